using Game.State;

namespace Game.Platform;

/// <summary>
/// Everything the game needs from the machine it runs on, chosen once at start-up: the desktop
/// host fills it with the real implementations, tests and benchmarks with the headless ones
/// (<see cref="Headless.HeadlessServices"/>). The game's singletons reach the platform through
/// <see cref="Current"/>, the platform of the current <see cref="GameContext"/>.
/// </summary>
public sealed class PlatformServices
{
    public required IPreferenceStore Store { get; init; }
    public required IResources Resources { get; init; }
    public required IAudio Audio { get; init; }
    public required IRandom Random { get; init; }
    public required IClock Clock { get; init; }
    public required IDevice Device { get; init; }
    public required IHttpClient Http { get; init; }
    public required IPaymentService Payment { get; init; }
    public required IAndroidBridge Android { get; init; }
    public required ILog Log { get; init; }
    public required Localization Localization { get; init; }
    public required GameSettings Settings { get; init; }
    public required SceneRuntime Runtime { get; init; }
    public required InputState Input { get; init; }

    /// <summary>The platform of the current game.</summary>
    public static PlatformServices Current => GameContext.Current.Platform;

    public static bool IsReady => GameContext.IsStarted;

    /// <summary>
    /// Starts a new game on these services: a fresh <see cref="GameContext"/> (so no single instance
    /// of an earlier game is left behind) whose frames end by committing the store.
    /// </summary>
    public static GameContext Use(PlatformServices services)
    {
        if (GameContext.IsStarted)
        {
            var earlier = Current;
            earlier.Runtime.FrameEnded -= earlier.Store.CommitFrame;
            earlier.Runtime.FrameEnded -= Game.Services.SaveWatch.AfterCommit;
        }
        services.Runtime.FrameEnded += services.Store.CommitFrame;
        services.Runtime.FrameEnded += Game.Services.SaveWatch.AfterCommit; // tells the player when saving fails
        return GameContext.Start(services);
    }
}
