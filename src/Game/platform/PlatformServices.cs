namespace Game.Platform;

/// <summary>
/// Everything the game needs from the machine it runs on, chosen once at start-up: the desktop
/// host fills it with the real implementations, tests and benchmarks with the headless ones
/// (<see cref="Headless.HeadlessServices"/>). The game's singletons reach the platform through
/// <see cref="Current"/>.
/// </summary>
public sealed class PlatformServices
{
    private static PlatformServices? _current;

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

    public static PlatformServices Current => _current ?? throw new InvalidOperationException("no platform services chosen yet");

    public static bool IsReady => _current != null;

    /// <summary>Makes these services the ones the game uses; ends the frame by committing the store.</summary>
    public static void Use(PlatformServices services)
    {
        if (_current != null) _current.Runtime.FrameEnded -= _current.Store.CommitFrame;
        _current = services;
        services.Runtime.FrameEnded += services.Store.CommitFrame;
    }
}
