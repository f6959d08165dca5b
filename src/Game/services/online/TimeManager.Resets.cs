using Game.State;

namespace Game.Services.Online;

// The daily, hourly and weekly resets. Days, hours and weeks are counted on the corrected clock
// from the first day the game knows (2019-01-01, a Tuesday; weeks begin on Monday at midnight).
public sealed partial class TimeManager
{
    private static readonly DateTime s_epoch = new(2019, 1, 1);

    public static int DayNumber(DateTime t) => (int)(t.Date - s_epoch).TotalDays;

    public static int HourIndex(DateTime t) => DayNumber(t) * 24 + t.Hour;

    /// <summary>Midnight of the Monday that begins the week of <paramref name="t"/>.</summary>
    public static DateTime WeekStart(DateTime t) => t.Date.AddDays(-(((int)t.DayOfWeek + 6) % 7));

    /// <summary>
    /// Runs every reset whose period changed since it last ran: the day's reward tiles and daily
    /// counters, the hour slot's reward tiles, the week's reward tiles; and the device's daily
    /// cloud transfer counts. Each writes its marker so it runs once per period.
    /// </summary>
    public void CheckRefreshByDay()
    {
        var now = _last_time;
        var data = DataManager.Instance;
        int day = DayNumber(now);
        if (day != DataManager.GetLastRefreshDay())
        {
            data.ClearDayRewardTile();
            data.SetDayEquipCount(0);
            data.SetAdDiamondTimes(0);
            data.SetAdGoldTimes(0);
            data.SetAdEquipTimes(0);
            data.SetHeishiRefreshTimes_gold(0);
            data.SetHeishiRefreshTimes_diamond(0);
            data.SetHeishiRefreshTimes_diamond_dg(0);
            data.SetStoreRefreshTimes(0);
            DataManager.Neighbours.ClearNoDropNotice();
            DataManager.SetLastRefreshDay(day);
        }
        int hour = HourIndex(now);
        if (hour != DataManager.GetLastRefreshHourIndex())
        {
            data.ClearHourRewardTile();
            DataManager.SetLastRefreshHourIndex(hour);
        }
        var week = WeekStart(now);
        if (WeekStart(DataManager.GetLastRefreshWeek()) != week)
        {
            data.ClearWeekRewardTile();
            DataManager.SetLastRefreshWeek(week);
        }
        StartTimeManager.ResetCloudCounts(day);
    }
}
