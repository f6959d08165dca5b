using static Measures;
using System.Globalization;
using System.Text.RegularExpressions;

/// <summary>
/// The game's real window against a bare raylib window (benchmarks/BareWindow), each in its own
/// process, pairs interleaved, medians: CPU a frame at 60 frames a second at the hub, the hero screen
/// and the bag, peak memory at the hub, and the time from process start to the first drawn frame.
/// The bare window runs twice: drawing the frame the game drew (the game records it, the bare window
/// draws the same pictures, rectangles and glyph quads with raylib's own calls), which leaves only
/// what the game adds to its drawing; and drawing only as many glyphs, as a window with no pictures.
/// </summary>
internal static class WindowBenchmark
{
    private const int c_pairs = 5;
    private const int c_measured_frames = 180;

    // The title's start, the hub's hero button, the first hero's card; closing both, the bag's button and its items tab.
    private static readonly string[] _toHub = { "10:click 640 280", "12:up 640 280", "20:key Enter" };
    private static readonly string[] _toHero = _toHub.Concat(new[] { "50:click 240 640", "52:up 240 640", "70:click 172 428", "72:up 172 428" }).ToArray();
    private static readonly string[] _toBag = _toHero.Concat(new[] { "100:click 1226 54", "102:up 1226 54", "106:click 1195 63", "108:up 1195 63",
        "112:click 440 640", "114:up 440 640", "120:click 770 130", "122:up 770 130" }).ToArray();

    private static readonly (string Name, int From, string[] Input)[] _screens =
    {
        ("hub", 60, _toHub),
        ("hero screen", 110, _toHero),
        ("bag", 160, _toBag),
    };

    private sealed record Measure(double Cpu, double Wall, int Glyphs, double PeakMiB);

    public static void Run(string folder)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine("window: skipped (no display; run under xvfb-run)");
            return;
        }
        var game = Path.Combine(AppContext.BaseDirectory, "Desktop.dll");
        var bare = BareWindowDll();
        if (!File.Exists(bare)) throw new FileNotFoundException("the bare window was not built", bare);

        var firstGame = new List<double>();
        var firstSame = new List<double>();
        var firstBare = new List<double>();
        var frames = _screens.ToDictionary(s => s.Name, _ => (Game: new List<Measure>(), Same: new List<Measure>(), Bare: new List<Measure>()));
        for (int pair = 0; pair < c_pairs; pair++)
        {
            var data = Path.Combine(folder, "first" + pair);
            var firstRecord = Path.Combine(folder, $"first{pair}.frame");
            firstGame.Add(FirstFrame(Run(game, "--hidden", "--frames", "2", "--data", data, "--record-frame", "1:" + firstRecord)));
            firstSame.Add(FirstFrame(Run(bare, "--frames", "2", "--replay", firstRecord)));
            firstBare.Add(FirstFrame(Run(bare, "--frames", "2", "--glyphs", "2000")));
            foreach (var (name, from, input) in _screens)
            {
                int to = from + c_measured_frames;
                var record = Path.Combine(folder, $"{name}{pair}.frame");
                var args = new List<string> { "--hidden", "--fps", "60", "--frames", to.ToString(CultureInfo.InvariantCulture),
                    "--measure", $"{from}:{to}", "--data", Path.Combine(folder, name + pair), "--record-frame", $"{from}:{record}" };
                foreach (var i in input) args.AddRange(new[] { "--input", i });
                var g = Parse(Run(game, args.ToArray()));
                frames[name].Game.Add(g);
                string[] bareFrames = { "--fps", "60", "--frames", to.ToString(CultureInfo.InvariantCulture), "--measure", $"{from}:{to}" };
                frames[name].Same.Add(Parse(Run(bare, bareFrames.Concat(new[] { "--replay", record }).ToArray())));
                frames[name].Bare.Add(Parse(Run(bare, bareFrames.Concat(new[] { "--glyphs", g.Glyphs.ToString(CultureInfo.InvariantCulture) }).ToArray())));
            }
        }

        Console.WriteLine($"window: first frame after process start: game {Median(firstGame):F0} ms; bare window drawing the same frame {Median(firstSame):F0} ms " +
            $"({Median(firstGame) / Median(firstSame):F2}x), drawing 2000 glyphs {Median(firstBare):F0} ms ({Median(firstGame) / Median(firstBare):F2}x); medians of {c_pairs} pairs");
        foreach (var (name, (g, same, b)) in frames)
        {
            double gc = Median(g.Select(m => m.Cpu)), sc = Median(same.Select(m => m.Cpu)), bc = Median(b.Select(m => m.Cpu));
            Console.WriteLine($"window: {name} at 60 fps, {g[0].Glyphs} glyphs: game {gc:F2} ms cpu a frame; bare window drawing the same frame {sc:F2} ms ({gc / sc:F2}x), " +
                $"drawing the glyphs only {bc:F2} ms ({gc / bc:F2}x); {Median(g.Select(m => m.Wall)):F2} against {Median(same.Select(m => m.Wall)):F2} ms a frame");
        }
        var (hub, hubSame, hubBare) = frames["hub"];
        double gp = Median(hub.Select(m => m.PeakMiB)), sp = Median(hubSame.Select(m => m.PeakMiB)), bp = Median(hubBare.Select(m => m.PeakMiB));
        Console.WriteLine($"window: peak memory at the hub: game {gp:F0} MiB; bare window drawing the same frame {sp:F0} MiB ({gp / sp:F2}x), the glyphs only {bp:F0} MiB ({gp / bp:F2}x)");
    }

    /// <summary>The bare window's build, in its own project's output next to this one's (same configuration).</summary>
    private static string BareWindowDll()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory); // benchmarks/Benchmarks/bin/CONFIG/TFM/
        var tfm = here.Name;
        var config = here.Parent!.Name;
        return Path.Combine(here.Parent!.Parent!.Parent!.Parent!.FullName, "BareWindow", "bin", config, tfm, "BareWindow.dll");
    }

    private static string Run(string dll, params string[] args) => Measures.RunProgram(dll, args);

    private static double FirstFrame(string log)
    {
        var line = log.Split('\n').FirstOrDefault(l => l.Contains("first frame drawn")) ?? throw new InvalidOperationException("no frame was drawn:\n" + log);
        return double.Parse(line.Split(' ').SkipWhile(w => w != "drawn").Skip(1).First(), CultureInfo.InvariantCulture);
    }

    /// <summary>"measure: frames A-B: X ms cpu a frame, Y ms a frame, G glyphs, peak P MiB".</summary>
    private static Measure Parse(string log)
    {
        var line = log.Split('\n').FirstOrDefault(l => l.Contains("measure: frames")) ?? throw new InvalidOperationException("nothing was measured:\n" + log);
        var m = Regex.Match(line, @"([\d.]+) ms cpu a frame, ([\d.]+) ms a frame, (\d+) glyphs, peak ([\d.]+) MiB");
        if (!m.Success) throw new InvalidOperationException("not a measure line: " + line);
        double At(int group) => double.Parse(m.Groups[group].Value, CultureInfo.InvariantCulture);
        return new Measure(At(1), At(2), (int)At(3), At(4));
    }
}
