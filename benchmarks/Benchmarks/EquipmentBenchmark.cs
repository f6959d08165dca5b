using System.Diagnostics;
using Game.Equipments;
using Game.Platform.Headless;
using Game.State;

/// <summary>
/// Equipment generation on the headless platform: battle drops (star roll, type roll, attributes,
/// sockets, an id written to the memory store each) and the save text of each piece.
/// </summary>
internal static class EquipmentBenchmark
{
    private const int c_pieces = 20_000;

    public static void Run()
    {
        HeadlessServices.Create(seed: 7);
        DataManager.SetSlotIndex(1);
        var g = EquipmentGenerator.Instance;
        int[] levels = [1, 100, 1000, 5000, 9999];
        // Warm up for a second, so the timed runs see optimised code rather than the first JIT tier.
        var warm = Stopwatch.StartNew();
        for (int i = 0; warm.Elapsed.TotalSeconds < 1; i++) g.SaveEquipment(g.Generator(levels[i % levels.Length], 30, 1000));

        var drops = new List<Equipment?>(c_pieces);
        var sw = Stopwatch.StartNew();
        for (int i = 0; i < c_pieces; i++) drops.Add(g.Generator(levels[i % levels.Length], 30, 1000));
        double generate = sw.Elapsed.TotalSeconds;

        sw.Restart();
        long chars = 0;
        foreach (var e in drops) chars += g.SaveEquipment(e).Length;
        double save = sw.Elapsed.TotalSeconds;

        sw.Restart();
        var sheet = new Game.Characters.CharAttribute(null);
        for (int i = 0; i + 6 <= drops.Count; i += 6) g.CalculationBasicAttribute(drops.GetRange(i, 6), sheet);
        double sum = sw.Elapsed.TotalSeconds;

        var perStar = new List<string>();
        foreach (int star in new[] { 1, 3, 4, 5 })
        {
            sw.Restart();
            for (int i = 0; i < c_pieces; i++) g.GeneratorWithTypeStar(500, star, Equipment.EquipmentType.Body, false, false);
            perStar.Add($"star {star} {c_pieces / sw.Elapsed.TotalSeconds:F0}/s");
        }

        Console.WriteLine($"equipment: pieces of one star at level 500: {string.Join(", ", perStar)}");
        Console.WriteLine($"equipment: battle drops generated: {c_pieces / generate:F0} pieces/s ({generate * 1e6 / c_pieces:F1} us each; mf 30 + 1000, mixed levels)");
        Console.WriteLine($"equipment: save texts written: {c_pieces / save:F0} pieces/s (mean {chars / c_pieces} characters)");
        Console.WriteLine($"equipment: six-piece suits summed into a sheet: {c_pieces / 6 / sum:F0} suits/s");
    }
}
