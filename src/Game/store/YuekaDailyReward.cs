using Game.State;

namespace Game.Store;

/// <summary>
/// The monthly card's diamonds of the day, taken from the message board: refused without an active
/// card or once taken today; otherwise the day is marked taken, then the diamonds are paid.
/// </summary>
public static class YuekaDailyReward
{
    /// <summary>Diamonds of the monthly card's daily reward.</summary>
    public const int c_diamond = 100;

    /// <summary>The day-reward mark of the card's diamonds ("yueka", 1).</summary>
    public const string c_tile = StoreManager.c_yueka;
    public const int c_index = 1;

    public const string c_tip_no_card = "ui_store_yueka_none";
    public const string c_tip_taken = "tip_yueka_taken";
    public const string c_tip_got = "ui_hub_yueka_got";

    /// <summary>The diamonds can be taken now: a card with days left, and not taken today.</summary>
    public static bool IsWaiting => Refusal() == null;

    /// <summary>The tip that refuses the reward; null when it can be taken.</summary>
    public static string? Refusal()
    {
        if (YuekaManager.Instance.GetLeftDays() <= 0) return c_tip_no_card;
        return DataManager.Instance.IsDayRewardTile(c_tile, c_index) ? c_tip_taken : null;
    }

    /// <summary>Marks today taken and pays the diamonds, with the tip that says so; the refusing tip, and nothing paid, otherwise.</summary>
    public static string? TryClaim()
    {
        var refusal = Refusal();
        if (refusal != null) return refusal;
        var data = DataManager.Instance;
        // The mark goes first: a second claim can never find the day open after the diamonds are paid.
        data.SaveDayRewardTile(c_tile, c_index);
        data.AddDiamond(c_diamond);
        Notifications.Instance.ShowTip(ItemText.Format(ItemText.L(c_tip_got), c_diamond));
        return null;
    }
}
