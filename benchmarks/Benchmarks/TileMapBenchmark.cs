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
/// The tile-map screen on the largest map: the largest authored template and a made-up map of 400
/// linked tiles (a stand-in for the biggest story maps). Measures building the map (reading the
/// template, making every tile's item, controller and widget) and the CPU of a frame with the party
/// walking (the frame step plus the renderer's draw calls) in a hidden window.
/// </summary>
internal static class TileMapBenchmark
{
    private const string c_big = "bench_big";

    public static void Run()
    {
        var assets = FolderResources.FindAssetsFolder();
        var resources = new WithBigMap(new FolderResources(assets), BigMap(20, 20));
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
        foreach (var map in new[] { largest, c_big })
        {
            var builds = new List<double>();
            for (int i = 0; i < 12; i++)
            {
                var sw = Stopwatch.StartNew();
                if (!rules.Show(map, EntryOf(map))) throw new InvalidOperationException("cannot open " + map);
                builds.Add(sw.Elapsed.TotalMilliseconds);
                rules.GoHome();
            }
            Console.WriteLine($"tilemap: building {map} ({MapTemplates.Load(map)!._tiles.Count} tiles): {builds.Skip(2).Average():F2} ms (mean of 10 after warm-up), worst {builds.Skip(2).Max():F2} ms");
        }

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
            foreach (var map in new[] { largest, c_big })
            {
                rules.Show(map, EntryOf(map));
                for (int i = 0; i < 30; i++) Frame(host, renderer);
                var game = new List<double>();
                var whole = new List<double>();
                for (int i = 0; i < 300; i++)
                {
                    // Keep the party walking: a tap on a linked tile whenever a move has ended.
                    if (!rules._movingTiles && JH_TileMap_Manager.Instance._currentTile is { } at && at._linkTiles.Count > 0)
                        rules.ItemOf(at._linkTiles[i % at._linkTiles.Count])?.OnClicked();
                    var (cpu, all) = Frame(host, renderer);
                    game.Add(cpu);
                    whole.Add(all);
                }
                game.Sort();
                whole.Sort();
                Console.WriteLine($"tilemap: frame CPU on {map} while walking (frame step and draw calls): {game.Average():F3} ms (mean of 300), " +
                    $"{game[284]:F3} ms 95th percentile; with the buffer swap of the software GL {whole.Average():F2} ms");
                rules.GoHome();
            }
        }
        Raylib.CloseWindow();
    }

    // A map without an entrance (the dragon pit is entered at its entry tiles) opens on its first tile.
    private static int EntryOf(string map)
    {
        if (map == c_big) return 1;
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
    private static string BigMap(int w, int h)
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

    private sealed class WithBigMap(IResources inner, string big) : IResources
    {
        public string? LoadText(string path) => path == MapTemplates.c_folder + c_big ? big : inner.LoadText(path);
        public ITexture? LoadTexture(string path) => inner.LoadTexture(path);
        public IReadOnlyList<string> ListTexts(string folder) => inner.ListTexts(folder);
    }
}
