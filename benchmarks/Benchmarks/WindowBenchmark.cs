using static Measures;
using System.Globalization;
using System.Text.RegularExpressions;

/// <summary>
/// The game's real window against a bare raylib window (benchmarks/BareWindow), each in its own
/// process, pairs interleaved, medians: the time from process start to the first drawn frame; CPU a
/// frame at 60 frames a second at the hub, the hero screen and a full bag of 200 pieces; peak memory
/// at the hub and with the full bag. The bare window runs twice: drawing the frame the game drew (the
/// game records it, the bare window draws the same pictures, rectangles and glyph quads with raylib's
/// own calls), which leaves only what the game adds to its drawing; and drawing only as many glyphs,
/// as a window with no pictures. Every screen is measured only after two seconds on it, when the
/// runtime has optimised the code that draws it.
/// </summary>
internal static class WindowBenchmark
{
    private const int c_pairs = 5;
    // A start is short and varies more with what else the machine does: more of them.
    private const int c_first_pairs = 11;
    private const int c_measured_frames = 180;
    private const int c_warmup_frames = 120;
    public const double c_first_frame_target = 1.2, c_empty_cache_target = 1.4, c_busy_target = 1.3, c_cpu_target = 1.1, c_hub_memory_target = 1.2, c_bag_memory_target = 1.25;

    // By the buttons' names: the title's first slot, the hub's hero button, the first hero's card; closing both and the bag's button (it opens on its equipment).
    private static readonly string[] _toHub = { "10:press slot1", "20:key Enter" };
    private static readonly string[] _toHero = _toHub.Concat(new[] { "50:press hub_hero", "70:press TeamController/hero0" }).ToArray();
    private static readonly string[] _toBag = _toHero.Concat(new[] { "100:press HeroController/close", "106:press TeamController/close",
        "112:press hub_bag" }).ToArray();

    /// <summary>A screen: where its input leaves it (the frame it is on), and whether its slot has a full bag.</summary>
    private sealed record Screen(string Name, int On, string[] Input, bool FullBag)
    {
        public int From => On + c_warmup_frames;
        public int To => From + c_measured_frames;
    }

    private static readonly Screen[] _screens =
    {
        new("hub", 30, _toHub, false),
        new("hero screen", 80, _toHero, false),
        new("full bag", 120, _toBag, true),
    };

    public sealed record Measure(double Cpu, double Wall, int Glyphs, double PeakMiB);

    public static void Run(string folder, string? only = null)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine("window: skipped (no display; run under xvfb-run)");
            return;
        }
        var game = GameDll();
        var bare = BareWindowDll();
        var fullBag = FullBagStore(folder);

        // Starts: warm (the caches of earlier starts in place), after install (an empty cache folder: no
        // start-up note, no GL shader cache), and warm with every core of the machine kept busy.
        var starts = new[] { "warm", "empty cache", "busy" }.ToDictionary(k => k, _ => (Game: new List<double>(), Same: new List<double>(), Bare: new List<double>()));
        var screens = _screens.Where(s => only == null || s.Name.StartsWith(only, StringComparison.Ordinal)).ToArray();
        bool first = only == null || only == "first";
        var frames = screens.ToDictionary(s => s.Name, _ => (Game: new List<Measure>(), Same: new List<Measure>(), Bare: new List<Measure>(), OneTexture: new List<Measure>()));
        if (first)
        {
            // The frame is recorded in a start of its own: writing the record is no part of a start.
            var firstRecord = Path.Combine(folder, "first.frame");
            RunProgram(game, new[] { "--hidden", "--frames", "2", "--data", Path.Combine(folder, "recorded"), "--record-frame", "1:" + firstRecord });
            foreach (var (kind, times) in starts)
            {
                using var busy = kind == "busy" ? new BusyCores() : null;
                for (int pair = 0; pair < c_first_pairs; pair++)
                {
                    Dictionary<string, string>? Cache() => kind == "empty cache"
                        ? new Dictionary<string, string> { ["XDG_CACHE_HOME"] = Directory.CreateDirectory(Path.Combine(folder, "cache-" + Guid.NewGuid().ToString("N"))).FullName }
                        : null;
                    times.Game.Add(FirstFrame(RunProgram(game, new[] { "--hidden", "--frames", "2", "--data", Path.Combine(folder, $"first-{kind}-{pair}") }, Cache())));
                    times.Same.Add(FirstFrame(RunProgram(bare, new[] { "--frames", "2", "--replay", firstRecord }, Cache())));
                    times.Bare.Add(FirstFrame(RunProgram(bare, new[] { "--frames", "2", "--glyphs", "2000" }, Cache())));
                }
            }
        }
        for (int pair = 0; pair < c_pairs; pair++)
        {
            foreach (var screen in screens)
            {
                var data = Path.Combine(folder, screen.Name.Replace(' ', '_') + pair);
                if (screen.FullBag) DataFolderWith(fullBag, data);
                var (g, same, b) = Pair(game, bare, screen.Input, screen.From, screen.To, data, Path.Combine(folder, $"{screen.Name}{pair}.frame"));
                frames[screen.Name].Game.Add(g);
                frames[screen.Name].Same.Add(same);
                frames[screen.Name].Bare.Add(b);
                frames[screen.Name].OneTexture.Add(LastOneTexture!);
            }
        }

        if (first)
            foreach (var (kind, (fg, fs, fb)) in starts)
            {
                double g = Median(fg), sm = Median(fs), b = Median(fb);
                Console.WriteLine($"window: first frame after process start, {kind}: game {g:F0} ms; bare window drawing the same frame {sm:F0} ms, drawing 2000 glyphs {b:F0} ms ({g / b:F2}x); medians of {c_first_pairs} pairs; " +
                    $"the game's starts from {fg.Min():F0} to {fg.Max():F0} ms, the bare window's from {fs.Min():F0} to {fs.Max():F0} ms");
                double target = kind switch { "empty cache" => c_empty_cache_target, "busy" => c_busy_target, _ => c_first_frame_target };
                Target($"first frame after process start, {kind}" + (kind == "busy" ? $" ({Environment.ProcessorCount} cores kept busy)" : ""),
                    "game", g, "bare window drawing the same frame", sm, "ms", target);
            }
        foreach (var (name, (g, same, b, one)) in frames)
        {
            double gc = Median(g.Select(m => m.Cpu)), sc = Median(same.Select(m => m.Cpu)), bc = Median(b.Select(m => m.Cpu));
            double oc = Median(one.Select(m => m.Cpu));
            Console.WriteLine($"window: {name}: the bare window drawing what the game drew of it after culling, with raylib's own font for every glyph (one texture) {oc:F2} ms cpu a frame ({gc / oc:F2}x); peak {Median(one.Select(m => m.PeakMiB)):F0} MiB");
            Console.WriteLine($"window: {name} at 60 fps, {g[0].Glyphs} glyphs: game {gc:F2} ms cpu a frame; bare window drawing the same frame {sc:F2} ms, " +
                $"drawing the glyphs only {bc:F2} ms ({gc / bc:F2}x); {Median(g.Select(m => m.Wall)):F2} against {Median(same.Select(m => m.Wall)):F2} ms a frame; medians of {c_pairs} pairs");
            Target($"CPU a frame, {name}", "game", gc, "bare window drawing the same frame", sc, "ms", c_cpu_target);
        }
        foreach (var (name, target) in new[] { ("hub", c_hub_memory_target), ("full bag", c_bag_memory_target) })
        {
            if (!frames.TryGetValue(name, out var f)) continue;
            double gp = Median(f.Game.Select(m => m.PeakMiB)), sp = Median(f.Same.Select(m => m.PeakMiB)), bp = Median(f.Bare.Select(m => m.PeakMiB));
            Console.WriteLine($"window: peak memory at the {name}: game {gp:F0} MiB; bare window drawing the same frame {sp:F0} MiB, the glyphs only {bp:F0} MiB ({gp / bp:F2}x)");
            Target($"peak memory, {name}", "game", gp, "bare window drawing the same frame", sp, "MiB", target);
        }
    }

    /// <summary>
    /// One interleaved triple on a screen: the game measured over frames from-to, the bare window
    /// drawing the frame the game draws at frame from, and the bare window drawing as many glyphs.
    /// The frame is recorded in a run of its own, up to frame from on a copy of the data folder as it
    /// was: writing the record (its text, the code that formats it) is no part of the screen, and in
    /// the measured run it would count in the game's peak memory.
    /// </summary>
    public static (Measure Game, Measure Same, Measure Bare) Pair(string game, string bare, IEnumerable<string> input, int from, int to, string data, string record,
        Action<string>? checkRecord = null)
    {
        var inputArgs = input.SelectMany(i => new[] { "--input", i }).ToArray();
        var recordData = CopyOfFolder(data, data + "-record");
        RunProgram(game, new[] { "--hidden", "--fps", "60", "--frames", Num(from), "--data", recordData, "--record-frame", $"{from}:{record}" }.Concat(inputArgs));
        checkRecord?.Invoke(record);
        var g = Parse(RunProgram(game, new[] { "--hidden", "--fps", "60", "--frames", Num(to), "--measure", $"{from}:{to}", "--data", data }.Concat(inputArgs)));
        string[] bareFrames = { "--fps", "60", "--frames", Num(to), "--measure", $"{from}:{to}" };
        var same = Parse(RunProgram(bare, bareFrames.Concat(new[] { "--replay", record })));
        var b = Parse(RunProgram(bare, bareFrames.Concat(new[] { "--glyphs", Num(g.Glyphs) })));
        s_lastOneTexture = Parse(RunProgram(bare, bareFrames.Concat(new[] { "--replay", record + ".culled", "--default-font" })));
        return (g, same, b);
    }

    /// <summary>Every core of the machine kept busy by a spinning thread until disposed.</summary>
    private sealed class BusyCores : IDisposable
    {
        private volatile bool _stop;
        private readonly List<Thread> _threads = new();

        public BusyCores()
        {
            for (int i = 0; i < Environment.ProcessorCount; i++)
            {
                var t = new Thread(() => { long n = 0; while (!_stop) n++; GC.KeepAlive(n); }) { IsBackground = true };
                t.Start();
                _threads.Add(t);
            }
        }

        public void Dispose()
        {
            _stop = true;
            foreach (var t in _threads) t.Join();
        }
    }

    /// <summary>
    /// The last pair's bare window drawing what the game drew of the frame after culling, every glyph
    /// from raylib's own font (one texture for all the text, where raylib keeps one a font and size):
    /// the tighter floor, of a program that culls as the game does.
    /// </summary>
    public static Measure? LastOneTexture => s_lastOneTexture;
    private static Measure? s_lastOneTexture;

    /// <summary>A new folder holding a copy of the files of <paramref name="folder"/> (none when it does not exist).</summary>
    private static string CopyOfFolder(string folder, string copy)
    {
        Directory.CreateDirectory(copy);
        if (Directory.Exists(folder))
            foreach (var file in Directory.GetFiles(folder)) File.Copy(file, Path.Combine(copy, Path.GetFileName(file)), overwrite: true);
        return copy;
    }

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The game's own build, the one run.sh starts (src/Desktop/bin/CONFIG/TFM, compiled ahead in
    /// Release); a copy of the build elsewhere runs the game beside it.
    /// </summary>
    public static string GameDll()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory); // benchmarks/Benchmarks/bin/CONFIG/TFM/
        var dll = Path.Combine(here.Parent!.Parent!.Parent!.Parent!.Parent!.FullName, "src", "Desktop", "bin", here.Parent!.Name, here.Name, "Desktop.dll");
        return File.Exists(dll) ? dll : Path.Combine(AppContext.BaseDirectory, "Desktop.dll");
    }

    /// <summary>The bare window's build, in its own project's output next to this one's (same configuration).</summary>
    public static string BareWindowDll()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory); // benchmarks/Benchmarks/bin/CONFIG/TFM/
        var tfm = here.Name;
        var config = here.Parent!.Name;
        var dll = Path.Combine(here.Parent!.Parent!.Parent!.Parent!.FullName, "BareWindow", "bin", config, tfm, "BareWindow.dll");
        // A copy of the build elsewhere carries the bare window beside it.
        if (!File.Exists(dll)) dll = Path.Combine(AppContext.BaseDirectory, "BareWindow.dll");
        if (!File.Exists(dll)) throw new FileNotFoundException("the bare window was not built", dll);
        return dll;
    }

    private static double FirstFrame(string log)
    {
        var line = log.Split('\n').FirstOrDefault(l => l.Contains("first frame drawn")) ?? throw new InvalidOperationException("no frame was drawn:\n" + log);
        return double.Parse(line.Split(' ').SkipWhile(w => w != "drawn").Skip(1).First(), CultureInfo.InvariantCulture);
    }

    /// <summary>"measure: frames A-B: X ms cpu a frame, Y ms a frame, G glyphs, peak P MiB".</summary>
    public static Measure Parse(string log)
    {
        var line = log.Split('\n').FirstOrDefault(l => l.Contains("measure: frames")) ?? throw new InvalidOperationException("nothing was measured:\n" + log);
        var m = Regex.Match(line, @"([\d.]+) ms cpu a frame, ([\d.]+) ms a frame, (\d+) glyphs, peak ([\d.]+) MiB");
        if (!m.Success) throw new InvalidOperationException("not a measure line: " + line);
        double At(int group) => double.Parse(m.Groups[group].Value, CultureInfo.InvariantCulture);
        return new Measure(At(1), At(2), (int)At(3), At(4));
    }
}
