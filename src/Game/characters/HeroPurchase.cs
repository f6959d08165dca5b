using Game.State;

namespace Game.Characters;

/// <summary>
/// Buying a hero not yet won for its price in diamonds: why it is refused, then the diamonds paid,
/// then the hero won. Nothing is spent on a refused purchase.
/// </summary>
public static class HeroPurchase
{
    public const string c_tip_joined_already = "tip_store_hero_owned";
    public const string c_tip_diamond = "tip_notenough_yuanbao";

    /// <summary>The tip that refuses the purchase; null when it can be paid.</summary>
    public static string? Refusal(HeroBase hero)
    {
        if (!hero._isLocked) return c_tip_joined_already;
        // A price that is no number (bad data) is refused like a price too high.
        return float.IsFinite(hero.cost) && hero.cost >= 0f && DataManager.Instance.GetDiamond() >= hero.cost ? null : c_tip_diamond;
    }

    /// <summary>Pays the diamonds and wins the hero; the refusing tip, and nothing spent, otherwise.</summary>
    public static string? TryBuy(HeroBase hero)
    {
        var refusal = Refusal(hero);
        if (refusal != null) return refusal;
        var data = DataManager.Instance;
        data.AddDiamond(-hero.cost);
        data.UnLockHero(hero._char_index);
        return null;
    }
}
