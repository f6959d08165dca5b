namespace Game.Platform.Headless;

/// <summary>
/// The headless platform: memory store, scripted random and HTTP, a manual clock, the real assets
/// folder (or none) and no audio. Also the frame driver of a headless run.
/// </summary>
public sealed class HeadlessServices
{
    public const double c_frame_step = 1.0 / 60.0;

    private HeadlessServices(PlatformServices services) => Services = services;

    public PlatformServices Services { get; }
    public MemoryPreferenceStore Store => (MemoryPreferenceStore)Services.Store;
    public ManualClock Clock => (ManualClock)Services.Clock;
    public ScriptedRandom Random => (ScriptedRandom)Services.Random;
    /// <summary>The scripted client (a run given a real client has none).</summary>
    public ScriptedHttpClient Http => (ScriptedHttpClient)Services.Http;
    public HeadlessDevice Device => (HeadlessDevice)Services.Device;
    public NullAudio Audio => (NullAudio)Services.Audio;
    public MemoryLog Log => (MemoryLog)Services.Log;
    public SceneRuntime Runtime => Services.Runtime;

    /// <summary>The scripted player the tiles ask (the game's own until a test sets one); null once the main scene's screens answer.</summary>
    public ScriptedTilePrompts? Prompts => Locations.TilePrompts.Current as ScriptedTilePrompts;
    public InputState Input => Services.Input;

    /// <summary>Builds the headless platform and makes it current. Pass a store to reuse one across "restarts".</summary>
    public static HeadlessServices Create(int seed = 1, IResources? resources = null, IPreferenceStore? store = null, DateTime? now = null, IHttpClient? http = null)
    {
        var log = new MemoryLog();
        resources ??= new FolderResources(FolderResources.FindAssetsFolder());
        var runtime = new SceneRuntime();
        var localization = new Localization(resources, log);
        localization.Load(Localization.c_table_zh);
        var services = new PlatformServices
        {
            Store = store ?? new MemoryPreferenceStore(),
            Resources = resources,
            Audio = new NullAudio(),
            Random = new ScriptedRandom(seed),
            Clock = now.HasValue ? new ManualClock(now.Value) : new ManualClock(),
            Device = new HeadlessDevice(),
            Http = http ?? new ScriptedHttpClient(),
            Payment = new UnavailablePayment(runtime),
            Android = new NoAndroidBridge(),
            Log = log,
            Localization = localization,
            Settings = new GameSettings(),
            Runtime = runtime,
            Input = new InputState(),
        };
        PlatformServices.Use(services);
        return new HeadlessServices(services);
    }

    /// <summary>Runs frames of a fixed step; the clock moves with them.</summary>
    public void RunFrames(int frames, double step = c_frame_step)
    {
        for (int i = 0; i < frames; i++)
        {
            (Services.Http as IPumpedHttpClient)?.Pump();
            Clock.Advance(step);
            Runtime.Tick(step);
            Input.BeginFrame();
        }
    }

    /// <summary>Runs frames until the condition holds; false when it never did within the limit.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 10_000, double step = c_frame_step)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            RunFrames(1, step);
        }
        return condition();
    }
}
