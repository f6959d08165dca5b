using System.Globalization;
using Game.Platform;
using Game.State;

namespace Game.Services.Online;

/// <summary>
/// The play-time rules for players under 18 (the age comes from the real-name check): they may
/// play only in the evening hour (20:00 to 21:00) of Fridays, Saturdays and Sundays, on the
/// corrected clock. Adults, and players on a machine with no server configured (where there is no
/// real-name check), are not limited.
/// </summary>
public static class Chenmi
{
    public const int c_adult_age = 18;
    public const int c_window_start_hour = 20;
    public const int c_window_end_hour = 21;

    /// <summary>The rules apply: a server is configured and the checked age is under 18.</summary>
    public static bool Applies => OnlineServer.IsConfigured && DataManager.IsShenfenPass() && DataManager._age < c_adult_age;

    /// <summary>A minor may play at that time: Friday, Saturday or Sunday, from 20:00 until 21:00.</summary>
    public static bool IsInWindow(DateTime t)
        => t.DayOfWeek is DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday
            && t.Hour >= c_window_start_hour && t.Hour < c_window_end_hour;

    /// <summary>The player may play now; true whenever the rules do not apply.</summary>
    public static bool CanPlayNow() => !Applies || IsInWindow(TimeManager.CorrectedNow);
}

/// <summary>
/// Counts the seconds played each day (device-wide "gamesecond", started afresh when "lastgameday"
/// is another day) and, while the minors' rules apply, ends the game when the window closes.
/// </summary>
public sealed class FaangChenMiControl : Behaviour
{
    /// <summary>The count is written every so often, not every frame.</summary>
    public const float c_write_every_seconds = 10f;

    private float _unsaved;

    /// <summary>Raised once when the window closed during play; the scene tells the player and quits.</summary>
    public event Action? WindowClosed;

    private bool _closed;

    protected internal override void Start()
    {
        int day = TimeManager.DayNumber(TimeManager.CorrectedNow);
        if (DataManager.GetLastGameDay() != day)
        {
            DataManager.SetLastGameDay(day);
            DataManager.SetGameSecond(0);
        }
        else DataManager.SetGameSecond(DataManager.GetGameSecond());
        DataManager.SetAge();
    }

    protected internal override void Update()
    {
        _unsaved += (float)Runtime.Time.UnscaledDeltaTime;
        if (_unsaved >= c_write_every_seconds)
        {
            DataManager.SetGameSecond(DataManager.GetGameSecond() + _unsaved);
            _unsaved = 0;
        }
        if (!_closed && !Chenmi.CanPlayNow())
        {
            _closed = true;
            WindowClosed?.Invoke();
        }
    }

    /// <summary>Empties the whole store, slots and device-wide keys alike.</summary>
    public static void ClearAllData()
    {
        PlatformServices.Current.Store.DeleteAll();
        PlatformServices.Current.Store.Save();
    }
}
