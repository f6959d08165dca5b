using Desktop.Platform;
using Desktop.Rendering;
using Game.Platform;
using Game.Screens;
using Game.Services;
using System.Numerics;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// The desktop program: one resizable window showing the 1280x720 design canvas letterboxed, a
/// frame loop at the game's target rate on the main thread, the mouse as the finger, and the
/// platform services on raylib and SQLite.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    public const int c_design_width = 1280;
    public const int c_design_height = 720;
    public const string c_app_name = "wuxia-rpg";

    private readonly DesktopOptions _options;
    private readonly FileLog _log;
    private readonly Task<SqlitePreferenceStore> _storeOpening;
    private readonly DesktopHttpClient _http = new();
    private RaylibAudio? _audio;
    private FramePresenter? _presenter;
    private ISceneRenderer? _renderer;
    private readonly ButtonEdges _buttons = new();
    private readonly string _assets;
    private readonly string _dataFolder;

    public DesktopHost(DesktopOptions options)
    {
        _options = options;
        _dataFolder = options.DataFolder ?? DesktopDevice.DefaultDataFolder(c_app_name);
        try
        {
            Directory.CreateDirectory(_dataFolder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The store says so on the title and runs in memory; the log goes to the terminal only.
        }
        _log = new FileLog(Path.Combine(_dataFolder, "game.log"));
        _assets = options.AssetsFolder ?? FolderResources.FindAssetsFolder();
        // Opening the store, like reading the fonts and texts, runs while the window opens.
        var file = Path.Combine(_dataFolder, "prefs.db");
        var log = _log;
        _storeOpening = Task.Run(() => new SqlitePreferenceStore(file, log));
    }

    /// <summary>The store, once it is open (its first use waits for it; an error opening it surfaces here).</summary>
    private SqlitePreferenceStore Store => _storeOpening.GetAwaiter().GetResult();

    public PlatformServices? Services { get; private set; }

    public int Run()
    {
        var startup = StartupReads.Begin(_assets, _dataFolder, _log);
        var flags = ConfigFlags.ResizableWindow;
        if (_options.Hidden) flags |= ConfigFlags.HiddenWindow;
        NativeLog.RouteTo(_log);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // The sound device opens on a worker while the window opens (raylib's audio shares nothing
        // with its window); the first sound waits for it below. Without a sound card or server it
        // is not opened at all.
        var soundDevice = SoundDevice.Find();
        var audioOpening = Task.Run(() =>
        {
            if (soundDevice == null) return false;
            NativeLog.RouteSoundLibrary();
            Raylib.InitAudioDevice();
            return (bool)Raylib.IsAudioDeviceReady();
        });
        Raylib.SetConfigFlags(flags);
        var (width, height) = _options.WindowSize ?? (c_design_width, c_design_height);
        Raylib.InitWindow(width, height, "江湖");
        if (!Raylib.IsWindowReady())
        {
            _log.Error("the window could not be opened (is there a display?)");
            if (audioOpening.GetAwaiter().GetResult()) Raylib.CloseAudioDevice();
            return 2;
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        if (!_options.Hidden) MouseButtonEvents.Hook(_log);
        IAudio audio;
        if (audioOpening.GetAwaiter().GetResult()) audio = _audio = new RaylibAudio(_assets);
        else
        {
            _log.Info(soundDevice == null
                ? "no audio device (no sound card or sound server found): running without sound"
                : "no audio device (" + soundDevice + " did not open): running without sound");
            audio = new NullAudio();
        }

        var runtime = new SceneRuntime();
        Services = new PlatformServices
        {
            Store = Store,
            Resources = startup.Resources,
            Audio = audio,
            Random = _options.Seed is int seed ? new SeededRandom(seed) : new SeededRandom(),
            Clock = new SystemClock(),
            Device = new DesktopDevice(_dataFolder, c_design_width, c_design_height),
            Http = _http,
            Payment = new UnavailablePayment(runtime),
            Android = new NoAndroidBridge(),
            Log = _log,
            Localization = startup.Localization,
            Settings = startup.Settings,
            Runtime = runtime,
            Input = new InputState(),
        };
        PlatformServices.Use(Services);
        Store.TellStartupNotices(StartupNotices.Instance);
        _log.Follow(Store);

        _presenter = new FramePresenter(c_design_width, c_design_height, _log);
        _renderer = RendererFactory.Create(_assets, _log, startup.Fonts);

        GameScenes.Register(runtime);
        runtime.LoadScene(SceneRuntime.c_scene_start);
        // A terminal's stop request ends the game as its window does: the frame loop stops, the store commits.
        using var sigterm = System.Runtime.InteropServices.PosixSignalRegistration.Create(System.Runtime.InteropServices.PosixSignal.SIGTERM, StopOnSignal);
        using var sigint = System.Runtime.InteropServices.PosixSignalRegistration.Create(System.Runtime.InteropServices.PosixSignal.SIGINT, StopOnSignal);

        try
        {
            Loop(Services);
            Store.Backup(); // a clean quit leaves a backup of the store
            return 0;
        }
        catch (Exception e)
        {
            _log.Error("the game stopped on an error", e);
            return 1;
        }
        finally
        {
            Store.Save();
        }
    }

    private void StopOnSignal(System.Runtime.InteropServices.PosixSignalContext context)
    {
        context.Cancel = true;
        _log.Info("stop requested by " + context.Signal);
        Services?.Runtime.Quit();
    }

    private void Loop(PlatformServices services)
    {
        var runtime = services.Runtime;
        int frame = 0;
        int appliedFps = -1;
        string titleTable = "";
        Action drawScene = () => _renderer?.Draw(services);
        // The first frame's writes commit as soon as it is shown (see HoldFrameCommits).
        Store.HoldFrameCommits = true;
        while (!runtime.QuitRequested)
        {
            // The close button asks the game, which puts its quit question (or quits at once).
            if (Raylib.WindowShouldClose())
            {
                runtime.RequestClose();
                if (runtime.QuitRequested) break;
            }
            // The window's title follows the language of the texts.
            if (services.Localization.TableName != titleTable)
            {
                titleTable = services.Localization.TableName;
                Raylib.SetWindowTitle(services.Localization.Get("window_title"));
            }
            int fps = _options.FrameRate ?? runtime.TargetFrameRate;
            if (appliedFps != fps)
            {
                appliedFps = fps;
                Raylib.SetTargetFPS(appliedFps);
            }

            frame++;
            runtime.SetFocus(Raylib.IsWindowFocused());
            ReadInput(services.Input, frame);
            _http.Pump();
            _audio?.Update();

            double dt = frame == 1 ? 0 : Math.Clamp(Raylib.GetFrameTime(), 0f, 0.25f);
            runtime.Tick(dt);
            Store.BackupIfDue();

            // With a last screenshot asked, a frame that may turn out to be the last (the window closed,
            // the game quit) stays readable after it is shown.
            bool last = _options.Frames > 0 && frame >= _options.Frames;
            string? shot = _options.Screenshots.TryGetValue(frame, out var s) ? s
                : last && _options.Screenshots.TryGetValue(-1, out var l) ? l : null;
            bool keepCanvas = !last && _options.Screenshots.ContainsKey(-1);
            if (_options.Records.TryGetValue(frame, out var record)) (_renderer as WidgetRenderer)?.RecordNextFrame(record);
            _presenter!.Present(drawScene, shot, keepCanvas);

            if (frame == 1)
            {
                _log.Info(FrameMeter.FirstFrameLine());
                StartupJit.End();
                FirstUseWarmer.Start();
                Store.HoldFrameCommits = false;
                Store.CommitFrame();
            }
            var measured = _options.Measure?.AfterFrame(frame, (_renderer as WidgetRenderer)?.GlyphsDrawn ?? 0);
            if (measured != null) _log.Info(measured);
            if (last) break;
        }
        bool stoppedByCount = _options.Frames > 0 && frame >= _options.Frames;
        if (!stoppedByCount && _options.Screenshots.TryGetValue(-1, out var end) && !_presenter!.ExportLast(end))
            _log.Warn("no last frame to export to " + end);
        _log.Info($"stopped after {frame} frames in scene {runtime.CurrentScene}");
    }

    private void ReadInput(InputState input, int frame)
    {
        input.BeginFrame();
        var view = _presenter!.Letterbox();
        float scale = view.Width / c_design_width;
        Vector2 ToCanvas(Vector2 at) => new((at.X - view.X) / scale, (at.Y - view.Y) / scale);
        // A scripted run plays its own input, in a visible window too: the real pointer would move
        // the finger away between a scripted press and its release (a real click still counts).
        bool real = !_options.Hidden, pointer = real && _options.Script.Count == 0;
        if (real && MouseButtonEvents.Hooked)
        {
            // The button's own events, one change a frame, each where it happened: a click quicker
            // than a frame is a press this frame and its release the next.
            MouseButtonEvents.DrainInto(_buttons.Pending);
            bool changed = _buttons.ApplyNext(input, ToCanvas);
            if (!changed && _buttons.Pending.Count == 0 && pointer)
            {
                var at = ToCanvas(Raylib.GetMousePosition());
                input.MoveTo(at.X, at.Y);
                // Had an event gone missing, the button's state puts it right.
                input.SetDown(Raylib.IsMouseButtonDown(MouseButton.Left));
            }
        }
        else if (pointer)
        {
            var at = ToCanvas(Raylib.GetMousePosition());
            input.MoveTo(at.X, at.Y);
            input.SetDown(Raylib.IsMouseButtonDown(MouseButton.Left));
        }
        if (pointer)
        {
            input.PointerHovers = true;
            input.Scroll(Raylib.GetMouseWheelMove());
            // Presses come from raylib's queue of this frame, so a key pressed and released
            // between two frames still counts (the key state alone would have lost it).
            for (int key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
                if (GameKeyOf((KeyboardKey)key) is { } pressed) input.PressKey(pressed);
            if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) input.PressKey(GameKey.Backspace);
            for (int c = Raylib.GetCharPressed(); c > 0; c = Raylib.GetCharPressed())
                if (c <= 0x10FFFF && !char.IsSurrogate((char)Math.Min(c, 0xFFFF))) input.Type(char.ConvertFromUtf32(c));
        }
        if (_options.Script.TryGetValue(frame, out var commands))
            foreach (var command in commands) ScriptedInput.Apply(input, command, _log);
    }

    private static GameKey? GameKeyOf(KeyboardKey key) => key switch
    {
        KeyboardKey.Enter or KeyboardKey.KpEnter => GameKey.Enter,
        KeyboardKey.Escape => GameKey.Escape,
        KeyboardKey.Up => GameKey.Up,
        KeyboardKey.Down => GameKey.Down,
        KeyboardKey.Left => GameKey.Left,
        KeyboardKey.Right => GameKey.Right,
        KeyboardKey.Backspace => GameKey.Backspace,
        KeyboardKey.Space => GameKey.Space,
        _ => null,
    };

    public void Dispose()
    {
        _renderer?.Dispose();
        if (Raylib.IsWindowReady())
        {
            _presenter?.Dispose();
            _audio?.Dispose();
            if (Raylib.IsAudioDeviceReady()) Raylib.CloseAudioDevice();
            Raylib.CloseWindow();
        }
        if (_storeOpening.Exception == null) Store.Dispose();
        else _log.Error("the store could not be opened", _storeOpening.Exception.InnerException);
        _http.Dispose();
        NativeLog.Stop();
        _log.Dispose();
    }
}
