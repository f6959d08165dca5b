// Stopwatch harness for the figures the foundation promises:
//   store: one write with its frame commit, and opening a store of 20,000 keys;
//   window: the game's window against a bare raylib window drawing as many glyphs: CPU a frame at
//     the hub, the hero screen and the bag, peak memory, first frame (needs a display; xvfb-run);
//   render: frame time of a screen of 2,000 Latin and Chinese glyphs (needs a display);
//   slot: loading a full save slot, and one bag addition with its save;
//   battle: timeline ticks per second of a headless 3-against-5 battle, and CPU a frame of the
//     battle screen in the window during a 3-against-5 fight with effects (needs a display);
//   equipment: pieces generated per second, their save texts, and suits summed into a sheet;
//   tilemap: building the largest map and the CPU of a frame on it while walking (the frame needs a display).
// Usage: dotnet run -c Release --project benchmarks/Benchmarks [store|window|render|slot|battle|equipment|tilemap|all]
using System.Diagnostics;
using Desktop.Platform;

var which = args.Length > 0 ? args[0] : "all";
var folder = Path.Combine(Path.GetTempPath(), "game-bench-" + Guid.NewGuid().ToString("N"));
Directory.CreateDirectory(folder);

if (which is "store" or "all")
{
    var file = Path.Combine(folder, "write.db");
    using (var store = new SqlitePreferenceStore(file))
    {
        for (int i = 0; i < 50; i++) { store.SetInt("warm" + i, i); store.CommitFrame(); }
        const int c_writes = 2000;
        var sw = Stopwatch.StartNew();
        for (int i = 0; i < c_writes; i++)
        {
            store.SetString("Kvr_1_bag_wugong_list", "JiBenQuanFa_" + i);
            store.CommitFrame();
        }
        sw.Stop();
        Console.WriteLine($"store: one write + frame commit: {sw.Elapsed.TotalMilliseconds / c_writes:F3} ms (mean of {c_writes})");
    }

    var big = Path.Combine(folder, "big.db");
    using (var store = new SqlitePreferenceStore(big))
    {
        for (int i = 0; i < 20_000; i++)
        {
            if (i % 3 == 0) store.SetInt("Kvr_1_int_" + i, i);
            else if (i % 3 == 1) store.SetFloat("Kvr_2_float_" + i, i * 0.5f);
            else store.SetString("Kvr_3_text_" + i, "{\"_level\":30,\"_exp\":1.8,\"_maxLevel\":40}" + i);
        }
        store.Save();
    }
    var times = new List<double>();
    for (int run = 0; run < 5; run++)
    {
        var sw = Stopwatch.StartNew();
        using var store = new SqlitePreferenceStore(big);
        if (store.Keys.Count != 20_000) throw new InvalidOperationException("lost keys");
        times.Add(sw.Elapsed.TotalMilliseconds);
    }
    Console.WriteLine($"store: open a store of 20,000 keys: {times.Skip(1).Average():F1} ms (mean of 4 after one warm-up)");
}

if (which is "window" or "all") WindowBenchmark.Run(folder);

if (which is "render" or "all") RenderBenchmark.Run();

if (which is "slot" or "all") SlotBenchmark.Run(folder);

if (which is "battle" or "all")
{
    BattleBenchmark.Run();
    BattleScreenBenchmark.Run(folder);
}

if (which is "equipment" or "all") EquipmentBenchmark.Run();

if (which is "tilemap" or "all") TileMapBenchmark.Run();

Directory.Delete(folder, recursive: true);
