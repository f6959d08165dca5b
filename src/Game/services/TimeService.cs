using Game.Platform;
using Game.State;

namespace Game.Services;

/// <summary>What the game state asks of the time service of start-up and the online checks.</summary>
public interface ITimeManager
{
    /// <summary>The last server time known; the double-hour tests read its hour.</summary>
    DateTime LastTime { get; }

    /// <summary>
    /// Starts a check of the time unless one is under way. A check started with the offline reward
    /// ends by granting the elapsed time to every unlocked hero's cultivation.
    /// </summary>
    void CheckServerTime(bool withOfflineReward);
}

/// <summary>Where the game finds its time service.</summary>
public static class TimeService
{
    /// <summary>The service in use; a local stand-in until the online one is set.</summary>
    public static ITimeManager Current
    {
        get => GameContext.Current.Single<ITimeManager>(static () => new LocalTimeManager());
        set => GameContext.Current.Set(value);
    }
}

/// <summary>
/// The time service without a server: the device clock is the time, and a check with the offline
/// reward grants every unlocked hero the real seconds since the last settlement (slot key
/// "lastofflinetime"), so cultivation commits at start-up and whenever a preview reaches a level,
/// also for the time the game was closed. Like the online check, a check finishes later (at the
/// end of the frame) and requests made while one is under way change nothing.
/// </summary>
public sealed class LocalTimeManager : ITimeManager
{
    private bool _checking;

    public int CheckRequests { get; private set; }
    public int RewardRequests { get; private set; }

    public DateTime LastTime => PlatformServices.Current.Clock.Now;

    public void CheckServerTime(bool withOfflineReward)
    {
        CheckRequests++;
        if (!withOfflineReward || _checking) return;
        RewardRequests++;
        _checking = true;
        if (PlatformServices.IsReady) PlatformServices.Current.Runtime.RunAtEndOfFrame(Settle);
    }

    /// <summary>Grants the seconds since the last settlement and makes now the last settlement.</summary>
    private void Settle()
    {
        _checking = false;
        var now = PlatformServices.Current.Clock.Now;
        now = now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond)); // the stored form keeps whole seconds
        var last = DataManager.GetLastOfflineTime();
        DataManager.SetLastOfflineTime(Utils.GetTimeStringFromDateTime(now));
        if (!Utils.IsValidTimeString(last)) return; // first settlement of the slot: nothing to grant yet
        double seconds = (now - Utils.GetTimeFromString(last)).TotalSeconds;
        if (seconds > 0) GetRewardByDeltaTime((float)seconds);
    }

    /// <summary>Every unlocked hero of the roster cultivates for the given seconds.</summary>
    public static void GetRewardByDeltaTime(float seconds)
    {
        foreach (var hero in DataManager.Instance._heros)
            if (!hero._isLocked) hero.XiulianForSeconds(seconds);
    }
}
