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

    /// <summary>
    /// Grants the seconds since the last settlement now, to the queues and boosters as they are:
    /// called just before a hero's cultivation queue or booster changes (or a hero is won), so each
    /// stretch of time goes to the queue that held it. Nothing while no slot is loaded.
    /// </summary>
    void SettleElapsed() { }
}

/// <summary>Where the game finds its time service.</summary>
public static class TimeService
{
    /// <summary>The service in use: the game's <see cref="Online.TimeManager"/> unless a test sets another.</summary>
    public static ITimeManager Current
    {
        get => GameContext.Current.Single<ITimeManager>(static () => Online.TimeManager.Instance);
        set => GameContext.Current.Set(value);
    }
}
