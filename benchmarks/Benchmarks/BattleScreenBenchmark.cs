using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using Game.Battle.Screen;
using Game.Platform;
using Game.Platform.Headless;
using Game.Screens;
using Game.Services;

/// <summary>
/// The battle screen in the real window: a battle of the hero and two allies against five enemies
/// opened from the hub's developer entry, its turns answered by clicks on the skill bar, effects
/// and floating texts flying; CPU a frame at 60 frames a second over the fight (medians of runs),
/// and the game's own share of a frame (scene update, battle, widgets and their draw steps into a
/// painter that draws nothing) in the headless main scene.
/// </summary>
internal static class BattleScreenBenchmark
{
    private const int c_headless_frames = 3000;
    private static readonly TimeSpan s_warmup = TimeSpan.FromSeconds(2);

    /// <summary>The game's own work a frame: the runtime's frame and the walk of every draw step.</summary>
    public static void RunHeadless()
    {
        var host = HeadlessServices.Create(seed: 1);
        host.Services.Settings.Set(BattleDevEntry.c_setting, c_lineup);
        GameScenes.Register(host.Runtime);
        host.Runtime.LoadScene(SceneRuntime.c_scene_start);
        host.RunFrames(1);
        var start = host.Runtime.FindObjectOfType<StartSceneController>()!;
        start.Select(1);
        start.OnEnter();
        host.RunUntil(() => host.Runtime.CurrentScene == SceneRuntime.c_scene_main, 20);
        host.RunFrames(2);
        var painter = new NullPainter();
        double best = double.MaxValue;
        // Fights for two seconds first, unmeasured, so that the measured ones run optimised code.
        var warming = Stopwatch.StartNew();
        for (int runs = 0; runs < 3;)
        {
            bool measured = warming.Elapsed >= s_warmup;
            if (measured) runs++;
            BattleDevEntry.Open(c_lineup);
            var screen = BattleScreen.Instance!;
            host.RunFrames(60);
            var sw = new Stopwatch();
            int frames = 0;
            for (; frames < c_headless_frames && !screen.ShowsResult; frames++)
            {
                if (screen.BarVisible) screen.Battle._skillControls[0].OnSkillClicked();
                sw.Start();
                host.RunFrames(1);
                WidgetPainting.DrawScene(host.Runtime, painter);
                sw.Stop();
            }
            if (measured && frames > 0) best = Math.Min(best, sw.Elapsed.TotalMilliseconds / frames);
            if (screen.ShowsResult) screen.OnEscape();
        }
        Console.WriteLine($"battle screen: the game's own work a frame in a 3-against-5 fight (headless, draw steps into a null painter): {best:F3} ms (best of 3 runs after {s_warmup.TotalSeconds:F0} s of warm-up)");
    }

    private sealed class NullPainter : IPainter
    {
        public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;
        public float Alpha { get; set; } = 1f;
        public void FillRect(Bounds rect, UiColor color) { }
        public void Image(ITexture? texture, Bounds rect, Bounds uv, UiColor tint) { }
        public void Line(Vector2 from, Vector2 to, float width, UiColor color) { }
        public void Circle(Vector2 centre, float radius, UiColor color, float ringWidth = 0) { }
        public void FillPolygon(ReadOnlySpan<Vector2> corners, UiColor color) { }
        public void Text(TextLine line, float left, float emTop, int fontSize, UiColor color, UiColor? onlyColor = null) { }
        public bool PushClip(Bounds rect) => true;
        public void PopClip() { }
    }

    private const int c_runs = 5;
    private const int c_from = 240, c_to = 720;
    private const string c_lineup = "Enemy_xiaoloulou,Enemy_xiaoloulou,Enemy_xiaoloulou,Enemy_xiaoloulou,Enemy_xiaoloulou@5;Friend_lsb_zuo,Friend_lsb_you";

    public static void Run(string folder)
    {
        RunHeadless();
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine("battle screen: skipped (no display; run under xvfb-run)");
            return;
        }
        var game = WindowBenchmark.GameDll();
        var bare = WindowBenchmark.BareWindowDll();
        var measures = new List<(WindowBenchmark.Measure Game, WindowBenchmark.Measure Same, WindowBenchmark.Measure OneTexture)>();
        for (int run = 0; run < c_runs; run++)
        {
            var data = Path.Combine(folder, "battle" + run);
            Directory.CreateDirectory(data);
            File.WriteAllText(Path.Combine(data, "settings.json"), "{\"" + BattleDevEntry.c_setting + "\":\"" + c_lineup + "\"}");
            // The title's start, then the hub's developer entry (pressed by its name);
            // the fight's turns are answered by taps on the first skill, and it is measured from two
            // seconds after it opened.
            var input = new List<string> { "10:press slot1", "20:key Enter", "50:press hub_dev_battle" };
            for (int f = 70; f < c_to; f += 20) input.AddRange(new[] { $"{f}:click 280 652", $"{f + 2}:up 280 652" });
            var (g, same, _) = WindowBenchmark.Pair(game, bare, input, c_from, c_to, data, Path.Combine(folder, $"battle{run}.frame"), InTheBattle);
            measures.Add((g, same, WindowBenchmark.LastOneTexture!));
        }
        double gc = Measures.Median(measures.Select(m => m.Game.Cpu)), sc = Measures.Median(measures.Select(m => m.Same.Cpu));
        Console.WriteLine($"battle screen: 3 against 5 with effects at 60 fps: {gc:F2} ms cpu a frame (median of {c_runs}; frames {c_from}-{c_to}); " +
            $"the bare window drawing its first measured frame {sc:F2} ms, what the game drew of it after culling with raylib's own font for every glyph (one texture) {Measures.Median(measures.Select(m => m.OneTexture.Cpu)):F2} ms");
        Measures.Target("CPU a frame, battle screen (3 against 5 with effects)", "game", gc, "bare window drawing the same frame", sc, "ms", WindowBenchmark.c_cpu_target);
    }

    /// <summary>The measured frames are the battle's: the first of them draws its battleground.</summary>
    private static void InTheBattle(string record)
    {
        if (!File.ReadLines(record).Any(l => l.StartsWith("picture\t", StringComparison.Ordinal) && l.Contains("/BattleBackGround/", StringComparison.Ordinal)))
            throw new InvalidOperationException("the battle screen benchmark is not in a battle when it measures (no battleground drawn)");
    }
}
