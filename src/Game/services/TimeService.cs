using Game.Platform;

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
    private static ITimeManager? s_current;

    /// <summary>The service in use; a local stand-in until the online one is set.</summary>
    public static ITimeManager Current
    {
        get => s_current ??= new LocalTimeManager();
        set => s_current = value;
    }

    public static void ResetForNewProgram() => s_current = null;
}

/// <summary>
/// The time service without a server: the last time known is the device clock, and a requested
/// check only counts itself (there is no server whose reply could grant time).
/// </summary>
public sealed class LocalTimeManager : ITimeManager
{
    public int CheckRequests { get; private set; }
    public int RewardRequests { get; private set; }

    public DateTime LastTime => PlatformServices.Current.Clock.Now;

    public void CheckServerTime(bool withOfflineReward)
    {
        CheckRequests++;
        if (withOfflineReward) RewardRequests++;
    }
}
