using System.Diagnostics;
using Desktop.Platform;
using Game.Equipments;
using Game.Platform.Headless;
using Game.State;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

/// <summary>What the benchmarks share: the median of a set of timings, a built program run in its own process, and a slot with a full bag.</summary>
internal static class Measures
{
    public static double Median(IEnumerable<double> values)
    {
        var v = values.Order().ToArray();
        return v.Length % 2 == 1 ? v[v.Length / 2] : (v[v.Length / 2 - 1] + v[v.Length / 2]) / 2;
    }

    /// <summary>Runs a built program (its dll) with the arguments and returns what it wrote to stderr, where the game logs.</summary>
    public static string RunProgram(string dll, IEnumerable<string> args, IReadOnlyDictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        start.ArgumentList.Add(dll);
        foreach (var a in args) start.ArgumentList.Add(a);
        foreach (var (name, value) in environment ?? new Dictionary<string, string>()) start.Environment[name] = value;
        using var p = BenchFolder.Start(start);
        var stdout = p.StandardOutput.ReadToEndAsync();
        var err = p.StandardError.ReadToEnd();
        p.WaitForExit();
        if (p.ExitCode != 0) throw new InvalidOperationException($"{Path.GetFileName(dll)} stopped with {p.ExitCode}:\n{err}{stdout.Result}");
        return err;
    }

    /// <summary>A store file whose first slot holds a started game with a full bag of <paramref name="pieces"/> equipment pieces.</summary>
    public static string FullBagStore(string folder, int pieces = 200)
    {
        var file = Path.Combine(folder, $"full-bag-{pieces}.db");
        if (File.Exists(file)) return file;
        using var store = new SqlitePreferenceStore(file);
        HeadlessServices.Create(store: store);
        DataManager.SetSlotIndex(1);
        var data = DataManager.Instance;
        data._max_equip = Math.Max(data._max_equip, pieces);
        var types = new[] { EquipmentType.Weapon_Sword, EquipmentType.Head, EquipmentType.Body, EquipmentType.Foot, EquipmentType.Misc };
        for (int i = 0; data._bagitems_equipment.Count < pieces; i++)
            data.AddEquipment(EquipmentGenerator.Instance.GeneratorWithTypeStar(1 + i * 37 % 500, 1 + i % 3, types[i % types.Length], false, false)!);
        store.Save();
        return file;
    }

    /// <summary>A new data folder holding a copy of the store file.</summary>
    public static string DataFolderWith(string store, string folder)
    {
        Directory.CreateDirectory(folder);
        File.Copy(store, Path.Combine(folder, "prefs.db"), overwrite: true);
        return folder;
    }

    /// <summary>
    /// One target's line: the pair compared, their ratio and the target, and whether it is met
    /// ("TARGET" lines are what a run of all the benchmarks is read by).
    /// </summary>
    public static void Target(string what, string name, double value, string against, double other, string unit, double target)
    {
        double ratio = value / other;
        Console.WriteLine(string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"TARGET {what}: {name} {value:F2} {unit} against {against} {other:F2} {unit}: {ratio:F2}x (target: within {target:F2}x) {(ratio <= target ? "met" : "MISSED")}"));
    }
}
