using Game.Characters;
using Game.State;

namespace Game.Techniques;

/// <summary>
/// Raising a learned technique's level cap with pages of its class from the bag: what it costs,
/// why it is refused, and the paid raise itself. Every check comes before a page is spent.
/// </summary>
public static class WugongLevelUp
{
    /// <summary>A need above this means the cap is as high as it goes.</summary>
    public const int c_max_page_need = 1000;

    public const string c_tip_max = "tip_max_level_tupo";
    public const string c_tip_pages = "tip_notenough_canjuan";

    /// <summary>Pages the next raise takes; read before the raise, which makes the next step dearer.</summary>
    public static int GetCost(Wugong wugong) => wugong.GetLevelUpPageCount();

    /// <summary>Pages of the technique's class in the bag; 0 when there are none.</summary>
    public static int OwnedPages(Wugong wugong)
        => DataManager.Instance._bagitems_wugong_page.TryGetValue(wugong.GetType().Name, out var page) ? page._count : 0;

    /// <summary>The tip that refuses the raise; null when it can be paid.</summary>
    public static string? Refusal(Wugong wugong)
    {
        int need = GetCost(wugong);
        if (need > c_max_page_need) return c_tip_max;
        return OwnedPages(wugong) < need ? c_tip_pages : null;
    }

    /// <summary>Takes the pages and raises the hero's technique (saved with the hero); the refusing tip, and nothing spent, otherwise.</summary>
    public static string? TryLevelUp(Character hero, Wugong wugong)
    {
        var refusal = Refusal(wugong);
        if (refusal != null) return refusal;
        DataManager.Instance.RemoveWugongPage(wugong.GetType().Name, GetCost(wugong));
        hero.LevelUpWugong(wugong);
        return null;
    }
}
