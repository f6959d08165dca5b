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
        for (int run = 0; run < 3; run++)
        {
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
            best = Math.Min(best, sw.Elapsed.TotalMilliseconds / frames);
            if (screen.ShowsResult) screen.OnEscape();
        }
        Console.WriteLine($"battle screen: the game's own work a frame in a 3-against-5 fight (headless, draw steps into a null painter): {best:F3} ms (best of 3 runs)");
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
    private const int c_from = 120, c_to = 600;
    private const string c_lineup = "Enemy_xiaoloulou,Enemy_xiaoloulou,Enemy_xiaoloulou,Enemy_xiaoloulou,Enemy_xiaoloulou@5;Friend_lsb_zuo,Friend_lsb_you";

    public static void Run(string folder)
    {
        RunHeadless();
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine("battle screen: skipped (no display; run under xvfb-run)");
            return;
        }
        var game = Path.Combine(AppContext.BaseDirectory, "Desktop.dll");
        var cpu = new List<double>();
        for (int run = 0; run < c_runs; run++)
        {
            var data = Path.Combine(folder, "battle" + run);
            Directory.CreateDirectory(data);
            File.WriteAllText(Path.Combine(data, "settings.json"), "{\"dev_battle\":\"" + c_lineup + "\"}");
            var args = new List<string> { "--hidden", "--fps", "60", "--frames", c_to.ToString(CultureInfo.InvariantCulture),
                "--measure", $"{c_from}:{c_to}", "--data", data,
                "--input", "10:click 640 280", "--input", "12:up 640 280", "--input", "20:key Enter",
                "--input", "50:click 280 62", "--input", "52:up 280 62" };
            for (int f = 70; f < c_to; f += 20) args.AddRange(new[] { "--input", $"{f}:click 280 652", "--input", $"{f + 2}:up 280 652" });
            cpu.Add(Parse(Measures.RunProgram(game, args)));
        }
        Console.WriteLine($"battle screen: 3 against 5 with effects at 60 fps: {Measures.Median(cpu):F2} ms cpu a frame (median of {c_runs}; frames {c_from}-{c_to})");
    }

    private static double Parse(string log)
    {
        var m = Regex.Match(log, @"measure: frames [^:]*: ([\d.]+) ms cpu a frame");
        if (!m.Success) throw new InvalidOperationException("nothing was measured:\n" + log);
        return double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
    }
}
