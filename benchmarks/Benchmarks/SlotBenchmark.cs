using System.Diagnostics;
using Desktop.Platform;
using Game.Equipments;
using Game.Platform.Headless;
using Game.Services;
using Game.State;
using Game.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

/// <summary>
/// A full save slot on the SQLite store: the thirteen heroes with their kits, 200 equipment pieces
/// and 200 techniques in the bag. Measures loading the slot (the return to title and a new start of
/// it, through DataManager.Init) and one equipment addition with its save and frame commit.
/// </summary>
internal static class SlotBenchmark
{
    private const int c_runs = 30;

    public static void Run(string folder)
    {
        using var store = new SqlitePreferenceStore(Path.Combine(folder, "slot.db"));
        HeadlessServices.Create(store: store);
        DataManager.SetSlotIndex(1);
        var data = DataManager.Instance;

        var classes = WugongClassTable.ClassNames.Order(StringComparer.Ordinal).ToArray();
        for (int i = 0; data._bagitems_wugong.Count < data._max_wugong; i++)
            data.AddWugong(WugongClassTable.Create(classes[i % classes.Length])!, newWugong: false);
        var types = new[] { EquipmentType.Weapon_Sword, EquipmentType.Head, EquipmentType.Body, EquipmentType.Foot, EquipmentType.Misc };
        for (int i = 0; data._bagitems_equipment.Count < data._max_equip; i++)
            data.AddEquipment(EquipmentGenerator.Instance.GeneratorWithTypeStar(1 + i * 37 % 500, 1 + i % 3, types[i % types.Length], false, false)!);
        store.Save();

        var loads = new List<double>();
        for (int run = 0; run <= c_runs; run++)
        {
            data._init = false;
            var sw = Stopwatch.StartNew();
            data.Init();
            if (run > 0) loads.Add(sw.Elapsed.TotalMilliseconds);
        }
        if (data._heros.Count != 13 || data._bagitems_equipment.Count != 200 || data._bagitems_wugong.Count != 200)
            throw new InvalidOperationException("the slot did not load whole");
        Console.WriteLine($"slot: DataManager.Init of a full slot (13 heroes, 200 equipment, 200 techniques): {loads.Average():F2} ms mean, {loads.Max():F2} ms worst of {c_runs}");

        var adds = new List<double>();
        var commits = new List<double>();
        for (int run = 0; run <= c_runs; run++)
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
        Console.WriteLine($"slot: one equipment add into a bag of 199 with its save: {adds.Average():F3} ms mean; with the frame commit to disk: {commits.Average():F3} ms mean of {c_runs}");
    }
}
