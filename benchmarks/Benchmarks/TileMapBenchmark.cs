using System.Diagnostics;
using System.Numerics;
using System.Text;
using Desktop.Rendering;
using Game.Map;
using Game.Platform;
using Game.Platform.Headless;
using Game.State;
using Raylib_cs;

/// <summary>
/// The tile-map screen: building a map (opening its kept template, making every tile's item, the
/// widgets of the tiles near the view, and putting aside those of the map shown before) on made-up
/// grids of 100 and 6,400 linked tiles, which must grow no faster than the tiles (6,400 tiles
/// within 70 times 100), and on the largest authored template; what a template's first visit in a
/// game adds (its text parsed and its link lines made, once a game); then a frame with the party
/// walking in a hidden window on the largest template and a grid of 400 tiles, the game's share
/// (the frame step and the renderer's draw calls) and the whole frame with the buffer swap.
/// </summary>
internal static class TileMapBenchmark
{
    private const string c_small = "bench_grid_10";
    private const string c_large = "bench_grid_80";
    private const string c_frame = "bench_grid_20";
    private const double c_target = 70;
    private static readonly TimeSpan s_warmup = TimeSpan.FromSeconds(3);

    public static void Run(string folder)
    {
        var assets = FolderResources.FindAssetsFolder();
        var grids = new Dictionary<string, string> { [c_small] = Grid(10, 10), [c_large] = Grid(80, 80), [c_frame] = Grid(20, 20) };
        var resources = new WithGrids(new FolderResources(assets), grids);
        var host = HeadlessServices.Create(resources: resources);
        DataManager.SetSlotIndex(1);
        _ = DataManager.Instance;
        var ui = host.Runtime.Add(new UiRoot("bench"));
        var screen = host.Runtime.Add(new JiangHuTileScreen());
        screen.Build(ui.Canvas);
        var rules = JiangHuTileController.Instance;

        string largest = Directory.EnumerateFiles(Path.Combine(assets, "maps"), "*.json")
            .Select(Path.GetFileNameWithoutExtension)
            .Where(m => m != JH_TileMap_Manager.c_world_map)
            .OrderByDescending(m => MapTemplates.Load(m!)?._tiles.Count ?? 0).First()!;

        // One build: the map opened over the same map shown (as a jump inside a map does), so the
        // old tiles are destroyed and the new ones made.
        var allocated = new Dictionary<string, long>();
        var paused = new Dictionary<string, List<double>>();
        double Build(string map)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            var pause = GC.GetTotalPauseDuration();
            var sw = Stopwatch.StartNew();
            if (!rules.Show(map, EntryOf(map))) throw new InvalidOperationException("cannot open " + map);
            double ms = sw.Elapsed.TotalMilliseconds;
            allocated[map] = GC.GetAllocatedBytesForCurrentThread() - before;
            (paused.TryGetValue(map, out var p) ? p : paused[map] = new List<double>()).Add((GC.GetTotalPauseDuration() - pause).TotalMilliseconds);
            return ms;
        }
        var maps = new[] { c_small, c_large, largest };
        var warming = Stopwatch.StartNew();
        while (warming.Elapsed < s_warmup)
            foreach (var map in maps) { Build(map); Build(map); }
        var times = maps.ToDictionary(m => m, _ => new List<double>());
        for (int round = 0; round < 15; round++)
            foreach (var map in maps)
            {
                Build(map);
                times[map].Add(Build(map));
            }
        rules.GoHome();
        foreach (var map in maps)
            Console.WriteLine($"tilemap: building {map} ({MapTemplates.Load(map)!._tiles.Count} tiles): {Measures.Median(times[map]):F2} ms (median of 15 after {s_warmup.TotalSeconds:F0} s of warm-up), worst {times[map].Max():F2} ms; " +
                $"it allocates {allocated[map] / 1024.0:F0} KiB, {Measures.Median(paused[map]):F2} ms of it in collections");
        double small = Measures.Median(times[c_small]), large = Measures.Median(times[c_large]);
        Measures.Target("building a map, 6,400 tiles against 100 (linear is 64x)", "6,400 tiles", large, "100 tiles", small, "ms", c_target);
        foreach (var map in new[] { c_small, c_large }) FirstVisit(map, grids[map]);

        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine("tilemap: frame skipped (no display; run under xvfb-run)");
            return;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(1280, 720, "tile-map benchmark");
        Raylib.SetTargetFPS(0);
        using (var renderer = new WidgetRenderer(assets, host.Log))
        {
            foreach (var map in new[] { largest, c_frame })
            {
                rules.Show(map, EntryOf(map));
                var warm = Stopwatch.StartNew();
                for (int i = 0; warm.Elapsed.TotalSeconds < 2; i++) Walk(rules, renderer, host, i);
                var game = new List<double>();
                var whole = new List<double>();
                var record = Path.Combine(folder, "tilemap-" + Guid.NewGuid().ToString("N") + ".frame");
                renderer.RecordNextFrame(record);
                Walk(rules, renderer, host, 0);
                var processCpu = Process.GetCurrentProcess().TotalProcessorTime;
                for (int i = 0; i < 300; i++)
                {
                    var (cpu, all) = Walk(rules, renderer, host, i);
                    game.Add(cpu);
                    whole.Add(all);
                }
                double cpuAFrame = (Process.GetCurrentProcess().TotalProcessorTime - processCpu).TotalMilliseconds / 300;
                if (map == largest) CompareWithBareWindow(map, cpuAFrame, record);
                File.Delete(record);
                game.Sort();
                whole.Sort();
                Console.WriteLine($"tilemap: a frame on {map} while walking: the game's share (frame step and draw calls) {Measures.Median(game):F3} ms, " +
                    $"95th percentile {game[284]:F3} ms; the whole frame with the software GL's buffer swap {Measures.Median(whole):F2} ms, " +
                    $"95th percentile {whole[284]:F2} ms (game {Measures.Median(game) / Measures.Median(whole):P0} of it; medians of 300 after 2 s)");
                rules.GoHome();
            }
        }
        Raylib.CloseWindow();
    }

    /// <summary>
    /// The CPU a frame of this process walking the map (its frame step, the renderer's draw calls and
    /// the buffer swap) against the bare window drawing the frame recorded there, both uncapped.
    /// </summary>
    private static void CompareWithBareWindow(string map, double cpuAFrame, string record)
    {
        var bare = WindowBenchmark.Parse(Measures.RunProgram(WindowBenchmark.BareWindowDll(),
            new[] { "--fps", "0", "--frames", "420", "--replay", record, "--measure", "120:420" }));
        Console.WriteLine($"tilemap: CPU a frame walking {map} (uncapped): game {cpuAFrame:F2} ms, the bare window drawing its recorded frame {bare.Cpu:F2} ms");
        Measures.Target($"CPU a frame walking {map} ({MapTemplates.Load(map)!._tiles.Count} tiles)", "game", cpuAFrame, "bare window drawing the same frame", bare.Cpu, "ms", WindowBenchmark.c_cpu_target);
    }

    // The builds above open a template kept since its first visit; that visit also parses its
    // text and makes its link lines, once a game.
    private static void FirstVisit(string map, string text)
    {
        var times = new List<double>();
        for (int i = 0; i < 15; i++)
        {
            var sw = Stopwatch.StartNew();
            _ = MapTemplates.Read(text, new List<string>())!.ShareTiles();
            times.Add(sw.Elapsed.TotalMilliseconds);
        }
        Console.WriteLine($"tilemap: the first visit of {map} in a game adds {Measures.Median(times):F2} ms (the text parsed, the link lines made; median of 15)");
    }

    // Keeps the party walking: a tap on a linked tile whenever a move has ended; then one frame.
    private static (double Cpu, double Whole) Walk(JiangHuTileController rules, WidgetRenderer renderer, HeadlessServices host, int i)
    {
        if (!rules._movingTiles && JH_TileMap_Manager.Instance._currentTile is { } at && at._linkTiles.Count > 0)
            rules.ItemOf(at._linkTiles[i % at._linkTiles.Count])?.OnClicked();
        return Frame(host, renderer);
    }

    // A map without an entrance (the dragon pit is entered at its entry tiles) opens on its first tile.
    private static int EntryOf(string map)
    {
        if (map.StartsWith("bench_grid_", StringComparison.Ordinal)) return 1;
        var template = MapTemplates.Load(map)!;
        return JH_TileMap_Manager.Instance.FindEntra(template) != null ? -1 : template._tiles[0]._tileID;
    }

    /// <summary>One frame: the game's own CPU (step and draw calls) and the whole frame with the swap, in ms.</summary>
    private static (double Cpu, double Whole) Frame(HeadlessServices host, WidgetRenderer renderer)
    {
        var sw = Stopwatch.StartNew();
        host.RunFrames(1);
        Raylib.BeginDrawing();
        renderer.Draw(host.Services);
        double cpu = sw.Elapsed.TotalMilliseconds;
        Raylib.EndDrawing();
        return (cpu, sw.Elapsed.TotalMilliseconds);
    }

    /// <summary>A grid of w x h tiles, each linked to the tile on its right and the one below.</summary>
    private static string Grid(int w, int h)
    {
        var text = new StringBuilder("{\"tiles\":[");
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                int id = y * w + x + 1;
                var links = new List<int>();
                if (x + 1 < w) links.Add(id + 1);
                if (y + 1 < h) links.Add(id + w);
                if (id > 1) text.Append(',');
                text.Append($"{{\"id\":{id},\"x\":{x},\"y\":{y},\"name\":\"tile_{id}\",\"links\":[{string.Join(",", links)}]");
                if (id == 1) text.Append(",\"flags\":[\"entrance\",\"yizhan\"]");
                if (id % 7 == 0) text.Append(",\"enemy\":\"Enemy_xiaoloulou\"");
                text.Append('}');
            }
        return text.Append("]}").ToString();
    }

    private sealed class WithGrids(IResources inner, Dictionary<string, string> grids) : IResources
    {
        public string? LoadText(string path)
            => path.StartsWith(MapTemplates.c_folder, StringComparison.Ordinal) && grids.TryGetValue(path[MapTemplates.c_folder.Length..], out var grid) ? grid : inner.LoadText(path);
        public ITexture? LoadTexture(string path) => inner.LoadTexture(path);
        public IReadOnlyList<string> ListTexts(string folder) => inner.ListTexts(folder);
    }
}
