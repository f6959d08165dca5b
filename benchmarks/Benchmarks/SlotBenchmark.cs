using static Measures;
using System.Diagnostics;
using Desktop.Platform;
using Game.Equipments;
using Game.Platform.Headless;
using Game.Services;
using Game.State;
using Game.Techniques;
using Microsoft.Data.Sqlite;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

/// <summary>
/// A save slot on the SQLite store: the thirteen heroes with their kits and 200 (a full bag), 800,
/// 3,200 or 6,400 equipment pieces and as many techniques. Measures loading the slot (the return to title and a
/// new start of it, through DataManager.Init) against a raw scan of the same rows straight from
/// SQLite, and one equipment addition with its save and frame commit.
///
/// The loads and the scans alternate one by one, so that both see the same machine, and both are
/// measured only after seconds of rounds, when their code runs in its optimised build: a few dozen
/// rounds of a few milliseconds end long before the runtime has replaced the first, unoptimised
/// build of the load path (the first size measured read 3 to 5 times slower than the same size
/// measured again), and would measure that instead of the load. Each load and each scan starts on a
/// collected heap: with the game's small young generation, the garbage one leaves (the last bag
/// loaded is dropped by the next load) was otherwise collected during the other, at random.
/// A bag of thousands is read by several workers: the load's time is the time the player waits,
/// and what it allocates counts every thread's allocations.
/// </summary>
internal static class SlotBenchmark
{
    private const int c_warmup = 60;
    private static readonly TimeSpan s_warmup = TimeSpan.FromSeconds(3);
    private const int c_runs = 61;
    private const int c_add_runs = 201;
    private const double c_target = 2.0, c_large_target = 1.5;

    public static void Run(string folder)
    {
        foreach (int items in new[] { 200, 800, 3200, 6400 })
        {
            var (init, raw) = Measure(folder, items);
            Target($"loading a slot of {items} pieces and {items} techniques", "DataManager.Init", init, "a raw scan of its rows", raw, "ms", items >= 3200 ? c_large_target : c_target);
        }
    }

    private static (double Init, double Raw) Measure(string folder, int items)
    {
        var file = Path.Combine(folder, $"slot{items}.db");
        using var store = new SqlitePreferenceStore(file);
        HeadlessServices.Create(store: store);
        DataManager.SetSlotIndex(1);
        var data = DataManager.Instance;
        data._max_equip = data._max_wugong = Math.Max(items, 200);

        var classes = WugongClassTable.ClassNames.Order(StringComparer.Ordinal).ToArray();
        for (int i = 0; data._bagitems_wugong.Count < items; i++)
            data.AddWugong(WugongClassTable.Create(classes[i % classes.Length])!, newWugong: false);
        var types = new[] { EquipmentType.Weapon_Sword, EquipmentType.Head, EquipmentType.Body, EquipmentType.Foot, EquipmentType.Misc };
        for (int i = 0; data._bagitems_equipment.Count < items; i++)
            data.AddEquipment(EquipmentGenerator.Instance.GeneratorWithTypeStar(1 + i * 37 % 500, 1 + i % 3, types[i % types.Length], false, false)!);
        store.Save();

        int rows = 0;
        long allocated = 0;
        TimeSpan paused = TimeSpan.Zero;
        (double Load, double Scan) LoadAndScan()
        {
            data._init = false;
            Settle();
            long before = GC.GetTotalAllocatedBytes(precise: true);
            var pause = GC.GetTotalPauseDuration();
            var sw = Stopwatch.StartNew();
            data.Init();
            double load = sw.Elapsed.TotalMilliseconds;
            allocated = GC.GetTotalAllocatedBytes(precise: true) - before;
            paused = GC.GetTotalPauseDuration() - pause;
            Settle();
            sw.Restart();
            rows = RawScan(file);
            return (load, sw.Elapsed.TotalMilliseconds);
        }

        var warming = Stopwatch.StartNew();
        int warmup = 0;
        for (; warmup < c_warmup || warming.Elapsed < s_warmup; warmup++) LoadAndScan();
        var loads = new List<double>();
        var scans = new List<double>();
        var pauses = new List<double>();
        for (int run = 0; run < c_runs; run++)
        {
            var (load, scan) = LoadAndScan();
            loads.Add(load);
            scans.Add(scan);
            pauses.Add(paused.TotalMilliseconds);
        }
        if (data._heros.Count != 13 || data._bagitems_equipment.Count != items || data._bagitems_wugong.Count != items)
            throw new InvalidOperationException("the slot did not load whole");
        double init = Median(loads), raw = Median(scans);
        Console.WriteLine($"slot: DataManager.Init of a slot of 13 heroes, {items} equipment, {items} techniques: {init:F2} ms, " +
            $"a raw scan of its {rows} rows {raw:F2} ms ({init / raw:F2}x; medians of {c_runs} alternating pairs after {warmup} unmeasured); " +
            $"the load allocates {allocated / 1024.0:F0} KiB, {Median(pauses):F2} ms of it in collections");
        if (items == 200) MeasureAdd(data, store);
        return (init, raw);
    }

    /// <summary>
    /// Collects the garbage left by what ran before, so that a measured load or scan pays for the
    /// collections its own allocations cause and not for the other's garbage or the last bag's.
    /// </summary>
    private static void Settle()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    private static void MeasureAdd(DataManager data, SqlitePreferenceStore store)
    {
        var adds = new List<double>();
        var commits = new List<double>();
        for (int run = 0; run <= c_add_runs; run++)
        {
            var piece = data._bagitems_equipment[^1];
            data.RemoveEquipment(piece);
            store.CommitFrame();
            var sw = Stopwatch.StartNew();
            data.AddEquipment(piece);
            double add = sw.Elapsed.TotalMilliseconds;
            store.CommitFrame();
            double commit = sw.Elapsed.TotalMilliseconds;
            if (run == 0) continue;
            adds.Add(add);
            commits.Add(commit);
        }
        Console.WriteLine($"slot: one equipment add into a bag of 199 with its save: {adds.Average():F3} ms mean, {Median(adds):F3} ms median; " +
            $"with the frame commit to disk: {commits.Average():F3} ms mean, {Median(commits):F3} ms median of {c_add_runs}");
    }

    /// <summary>Every row of the store file read straight from SQLite, each column taken as the store takes it.</summary>
    private static int RawScan(string file)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        connection.Open();
        using var cmd = connection.CreateCommand();
        cmd.CommandText = "SELECT key, kind, ival, fval, sval FROM prefs;";
        using var reader = cmd.ExecuteReader();
        int rows = 0;
        long check = 0;
        while (reader.Read())
        {
            check += reader.GetString(0).Length + reader.GetInt32(1);
            if (!reader.IsDBNull(2)) check += reader.GetInt64(2);
            if (!reader.IsDBNull(3)) check += (long)reader.GetDouble(3);
            if (!reader.IsDBNull(4)) check += reader.GetString(4).Length;
            rows++;
        }
        return check == long.MinValue ? 0 : rows;
    }
}
