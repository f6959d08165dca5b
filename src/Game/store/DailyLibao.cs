using Game.Platform;
using Game.Services.Online;
using Game.State;

namespace Game.Store;

/// <summary>
/// The shop's daily gift: the gift string of the weekday (asset "Store/DailyLibao", Monday first),
/// claimed once a day; the slot text "daily_libao" holds the day number it was last claimed.
/// </summary>
public static class DailyLibao
{
    public const string c_asset = "Store/DailyLibao";
    public const string c_key = "daily_libao";

    /// <summary>Today's gift; null when the asset has no readable gift for today.</summary>
    public static GiftString? Today()
    {
        var lines = (PlatformServices.Current.Resources.LoadText(c_asset) ?? "")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Where(l => !l.StartsWith('#')).ToList();
        int weekday = ((int)TimeManager.CorrectedNow.DayOfWeek + 6) % 7;
        return weekday < lines.Count ? GiftString.Parse(lines[weekday]) : null;
    }

    public static bool ClaimedToday() => DataManager.ReadString(c_key, "") == Today(TimeManager.CorrectedNow);

    /// <summary>Grants today's gift once; returns the tip to show.</summary>
    public static string Claim()
    {
        if (ClaimedToday()) return "tip_daily_claimed";
        var gift = Today();
        if (gift == null) return "tip_gift_damaged";
        gift.Grant();
        DataManager.WriteString(c_key, Today(TimeManager.CorrectedNow));
        return "tip_daily_ok";
    }

    private static string Today(DateTime now) => TimeManager.DayNumber(now).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
