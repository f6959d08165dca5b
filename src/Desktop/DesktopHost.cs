using System.Numerics;
using Desktop.Platform;
using Desktop.Rendering;
using Game.Platform;
using Game.Services;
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

    private const int c_gl_one = 1;
    private const int c_gl_src_alpha = 0x0302;
    private const int c_gl_one_minus_src_alpha = 0x0303;
    private const int c_gl_func_add = 0x8006;

    private readonly DesktopOptions _options;
    private readonly FileLog _log;
    private readonly SqlitePreferenceStore _store;
    private readonly DesktopHttpClient _http = new();
    private RaylibAudio? _audio;
    private RenderTexture2D _canvas;
    private ISceneRenderer? _renderer;
    private readonly string _assets;
    private readonly string _dataFolder;

    public DesktopHost(DesktopOptions options)
    {
        _options = options;
        _dataFolder = options.DataFolder ?? DesktopDevice.DefaultDataFolder(c_app_name);
        Directory.CreateDirectory(_dataFolder);
        _log = new FileLog(Path.Combine(_dataFolder, "game.log"));
        _assets = options.AssetsFolder ?? FolderResources.FindAssetsFolder();
        _store = new SqlitePreferenceStore(Path.Combine(_dataFolder, "prefs.db"), _log);
    }

    public PlatformServices? Services { get; private set; }

    public int Run()
    {
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint;
        if (_options.Hidden) flags |= ConfigFlags.HiddenWindow;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(c_design_width, c_design_height, "江湖");
        if (!Raylib.IsWindowReady())
        {
            _log.Error("the window could not be opened (is there a display?)");
            return 2;
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.InitAudioDevice();
        IAudio audio;
        if (Raylib.IsAudioDeviceReady()) audio = _audio = new RaylibAudio(_assets);
        else
        {
            _log.Info("no audio device: running without sound");
            audio = new NullAudio();
        }

        var resources = new FolderResources(_assets);
        var runtime = new SceneRuntime();
        var localization = new Localization(resources, _log);
        var settings = new GameSettings();
        foreach (var file in new[] { Path.Combine(_assets, GameSettings.c_file_name), Path.Combine(_dataFolder, GameSettings.c_file_name) })
            if (File.Exists(file)) settings.Merge(File.ReadAllText(file), _log);

        Services = new PlatformServices
        {
            Store = _store,
            Resources = resources,
            Audio = audio,
            Random = new SeededRandom(),
            Clock = new SystemClock(),
            Device = new DesktopDevice(_dataFolder, c_design_width, c_design_height),
            Http = _http,
            Payment = new UnavailablePayment(runtime),
            Android = new NoAndroidBridge(),
            Log = _log,
            Localization = localization,
            Settings = settings,
            Runtime = runtime,
            Input = new InputState(),
        };
        PlatformServices.Use(Services);
        localization.Load(Localization.c_table_zh);
        if (_store.MovedAside != null)
            StartupNotices.Instance.Add(localization.Get(StartupNotices.c_store_moved_aside).Replace("{0}", _store.MovedAside, StringComparison.Ordinal));

        _canvas = Raylib.LoadRenderTexture(c_design_width, c_design_height);
        Raylib.SetTextureFilter(_canvas.Texture, TextureFilter.Bilinear);
        _renderer = RendererFactory.Create(_assets, _log);

        GameScenes.Register(runtime);
        runtime.LoadScene(SceneRuntime.c_scene_start);
        // A terminal's stop request ends the game as its window does: the frame loop stops, the store commits.
        using var sigterm = System.Runtime.InteropServices.PosixSignalRegistration.Create(System.Runtime.InteropServices.PosixSignal.SIGTERM, StopOnSignal);
        using var sigint = System.Runtime.InteropServices.PosixSignalRegistration.Create(System.Runtime.InteropServices.PosixSignal.SIGINT, StopOnSignal);

        try
        {
            Loop(Services);
            return 0;
        }
        catch (Exception e)
        {
            _log.Error("the game stopped on an error", e);
            return 1;
        }
        finally
        {
            _store.Save();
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
        while (!Raylib.WindowShouldClose() && !runtime.QuitRequested)
        {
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
            ReadInput(services.Input, frame);
            _http.Pump();
            _audio?.Update();

            double dt = frame == 1 ? 0 : Math.Clamp(Raylib.GetFrameTime(), 0f, 0.25f);
            runtime.Tick(dt);

            Raylib.BeginTextureMode(_canvas);
            Raylib.ClearBackground(new Color(24, 20, 18, 255));
            // Colours blend as usual, but the canvas itself stays opaque: with the plain blend a
            // translucent mask would lower the canvas's alpha, and screenshots and the window
            // would show what lies behind the canvas through it.
            Rlgl.SetBlendFactorsSeparate(c_gl_src_alpha, c_gl_one_minus_src_alpha, c_gl_one, c_gl_one_minus_src_alpha, c_gl_func_add, c_gl_func_add);
            Raylib.BeginBlendMode(BlendMode.CustomSeparate);
            _renderer?.Draw(services);
            Raylib.EndBlendMode();
            Raylib.EndTextureMode();

            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            var view = Letterbox();
            Raylib.DrawTexturePro(_canvas.Texture, new Rectangle(0, 0, c_design_width, -c_design_height), view, Vector2.Zero, 0, Color.White);
            Raylib.EndDrawing();

            if (frame == 1) _log.Info(FrameMeter.FirstFrameLine());
            var measured = _options.Measure?.AfterFrame(frame, (_renderer as WidgetRenderer)?.GlyphsDrawn ?? 0);
            if (measured != null) _log.Info(measured);
            if (_options.Screenshots.TryGetValue(frame, out var shot)) ExportCanvas(shot);

            if (_options.Frames > 0 && frame >= _options.Frames) break;
        }
        if (_options.Screenshots.TryGetValue(-1, out var last)) ExportCanvas(last);
        _log.Info($"stopped after {frame} frames in scene {runtime.CurrentScene}");
    }

    /// <summary>Where the canvas sits in the window: as large as fits, centred, bars around it.</summary>
    private static Rectangle Letterbox()
    {
        float sw = Raylib.GetScreenWidth(), sh = Raylib.GetScreenHeight();
        float scale = Math.Min(sw / c_design_width, sh / c_design_height);
        float w = c_design_width * scale, h = c_design_height * scale;
        return new Rectangle((sw - w) / 2, (sh - h) / 2, w, h);
    }

    private void ReadInput(InputState input, int frame)
    {
        input.BeginFrame();
        var view = Letterbox();
        var mouse = Raylib.GetMousePosition();
        float scale = view.Width / c_design_width;
        // A scripted run plays its own input, in a visible window too: the real mouse would move
        // the finger away between a scripted press and its release.
        if (!_options.Hidden && _options.Script.Count == 0)
        {
            input.MoveTo((mouse.X - view.X) / scale, (mouse.Y - view.Y) / scale);
            input.SetDown(Raylib.IsMouseButtonDown(MouseButton.Left));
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
        _ => null,
    };

    private void ExportCanvas(string file)
    {
        var image = Raylib.LoadImageFromTexture(_canvas.Texture);
        Raylib.ImageFlipVertical(ref image);
        var full = Path.GetFullPath(file);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        if (Raylib.ExportImage(image, full)) _log.Info("screenshot " + full);
        else _log.Warn("screenshot could not be written: " + full);
        Raylib.UnloadImage(image);
    }

    public void Dispose()
    {
        _renderer?.Dispose();
        if (Raylib.IsWindowReady())
        {
            Raylib.UnloadRenderTexture(_canvas);
            _audio?.Dispose();
            if (Raylib.IsAudioDeviceReady()) Raylib.CloseAudioDevice();
            Raylib.CloseWindow();
        }
        _store.Dispose();
        _http.Dispose();
        _log.Dispose();
    }
}
