// Stopwatch harness for the figures the foundation promises. Every figure that has a target prints
// a "TARGET" line with the pair it compares, their ratio and the target; every measured case runs
// only after the runtime has optimised its code (seconds of unmeasured warm-up), pairs alternate.
//   store: one write with its frame commit, and opening a store of 20,000 keys;
//   window: the game's window against a bare raylib window drawing the same frame: first frame
//     after process start, CPU a frame at the hub, the hero screen and a full bag of 200 pieces,
//     peak memory at the hub and with the full bag (needs a display; xvfb-run; "window hub",
//     "window hero", "window full" or "window first" measures one case);
//   click: the frame that shows a click's screen, the first of a session (the first battle frame,
//     Mount Hua, the bag with a full bag), against the bare window going over to the same frame;
//   render: frame time of a screen of 2,000 Latin and Chinese glyphs (needs a display);
//   slot: loading a save slot of 200, 800 and 3,200 pieces against a raw scan of its rows, and one
//     bag addition with its save;
//   battle: timeline ticks per second of a headless 3-against-5 battle, and CPU a frame of the
//     battle screen in the window, reached through the hub's developer entry (needs a display);
//   equipment: pieces generated per second, their save texts, and suits summed into a sheet;
//   tilemap: building maps of 100 and 6,400 tiles and the largest authored one, and a frame on a
//     map while walking, the game's share and the whole frame (the frame needs a display);
//   journey: a new slot played along the whole story road headless, with its per-story table
//     ("journey 7" plays seed 7; "journey 1-20 [jobs]" plays the seeds, a process each, and prints
//     per story the median and worst game-clock hours, attempts and worn gear, and the runs).
// Usage: dotnet run -c Release --project benchmarks/Benchmarks [store|window [case]|click|render|slot|battle|equipment|tilemap|journey|all]
using System.Diagnostics;
using Desktop.Platform;

var which = args.Length > 0 ? args[0] : "all";
using var bench = new BenchFolder();
var folder = bench.Path;

if (which is "store" or "all")
{
    // One store write with its frame commit against the same upsert and commit done raw, interleaved.
    const int c_writes = 400, c_rounds = 5;
    var storeTimes = new List<double>();
    var rawTimes = new List<double>();
    using (var store = new SqlitePreferenceStore(Path.Combine(folder, "write.db")))
    using (var raw = RawStore.Open(Path.Combine(folder, "raw.db")))
    {
        for (int i = 0; i < 50; i++) { store.SetInt("warm" + i, i); store.CommitFrame(); raw.Upsert("warm" + i, "x"); }
        // Alternating one by one, so that both see the same disk.
        var sw = new Stopwatch();
        for (int round = 0; round < c_rounds; round++)
        {
            double storeMs = 0, rawMs = 0;
            for (int i = 0; i < c_writes; i++)
            {
                sw.Restart();
                store.SetString("Kvr_1_bag_wugong_list", "JiBenQuanFa_" + i);
                store.CommitFrame();
                storeMs += sw.Elapsed.TotalMilliseconds;
                sw.Restart();
                raw.Upsert("Kvr_1_bag_wugong_list", "JiBenQuanFa_" + i);
                rawMs += sw.Elapsed.TotalMilliseconds;
            }
            storeTimes.Add(storeMs / c_writes);
            rawTimes.Add(rawMs / c_writes);
        }
    }
    double storeWrite = Measures.Median(storeTimes), rawWrite = Measures.Median(rawTimes);
    Console.WriteLine($"store: one write + frame commit: {storeWrite:F3} ms, a raw SQLite upsert and commit {rawWrite:F3} ms ({storeWrite / rawWrite:F2}x; medians of {c_rounds} rounds of {c_writes})");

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

if (which is "window" or "all") WindowBenchmark.Run(folder, which == "window" && args.Length > 1 ? args[1] : null);

if (which is "click" or "all") ClickBenchmark.Run(folder);

if (which is "render" or "all") RenderBenchmark.Run();

if (which is "slot" or "all") SlotBenchmark.Run(folder);

if (which is "battle" or "all")
{
    BattleBenchmark.Run();
    BattleScreenBenchmark.Run(folder);
}

if (which is "equipment" or "all") EquipmentBenchmark.Run();

if (which is "tilemap" or "all") TileMapBenchmark.Run(folder);

if (which is "journey-tune") JourneyTuning.Run(args);
if (which is "journey-probe") JourneyTuning.Probe(args);
if (which is "journey" or "all") JourneyBenchmark.Run(args);

/// <summary>A bare SQLite table written as the store writes it (WAL, synchronous FULL, one upsert a transaction).</summary>
internal sealed class RawStore : IDisposable
{
    private readonly Microsoft.Data.Sqlite.SqliteConnection _connection;
    private readonly Microsoft.Data.Sqlite.SqliteCommand _upsert;

    private RawStore(string file)
    {
        _connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={file};Pooling=False");
        _connection.Open();
        foreach (var sql in new[] { "PRAGMA journal_mode=WAL;", "PRAGMA synchronous=FULL;",
            "CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, ival INTEGER, fval REAL, sval TEXT) WITHOUT ROWID;" })
        {
            using var cmd = _connection.CreateCommand();
            cmd.CommandText = sql;
            cmd.ExecuteNonQuery();
        }
        _upsert = _connection.CreateCommand();
        _upsert.CommandText = "INSERT INTO prefs(key, kind, ival, fval, sval) VALUES($k, $kind, $i, $f, $s) " +
                              "ON CONFLICT(key) DO UPDATE SET kind=excluded.kind, ival=excluded.ival, fval=excluded.fval, sval=excluded.sval;";
        foreach (var p in new[] { "$k", "$kind", "$i", "$f", "$s" }) _upsert.Parameters.Add(new Microsoft.Data.Sqlite.SqliteParameter(p, DBNull.Value));
    }

    public static RawStore Open(string file) => new(file);

    public void Upsert(string key, string value)
    {
        using var transaction = _connection.BeginTransaction();
        _upsert.Transaction = transaction;
        _upsert.Parameters[0].Value = key;
        _upsert.Parameters[1].Value = 3;
        _upsert.Parameters[4].Value = value;
        _upsert.ExecuteNonQuery();
        transaction.Commit();
    }

    public void Dispose()
    {
        _upsert.Dispose();
        _connection.Dispose();
    }
}
