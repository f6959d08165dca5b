// Writes frame after frame into a store until it is killed. After each committed frame it prints
// the frame number, so the test that kills it knows which frames must survive.
// With --fill FIXTURE it instead writes the fixture's slot 1 into all three slots and backs the
// store up (a data folder to try the game's store faults on by hand), then ends.
using System.Globalization;
using Desktop.Platform;
using Game.Platform;

if (args.Length < 1)
{
    Console.Error.WriteLine("usage: StoreWriter DBFILE [--fill FIXTURE]");
    return 64;
}
var store = new SqlitePreferenceStore(args[0]);
if (args.Length == 3 && args[1] == "--fill")
{
    foreach (var line in File.ReadAllLines(args[2]))
    {
        var parts = line.Split('\t', 3);
        var keys = parts[0].StartsWith("Kvr_1_", StringComparison.Ordinal)
            ? Enumerable.Range(1, 3).Select(slot => "Kvr_" + slot + "_" + parts[0]["Kvr_1_".Length..])
            : new[] { parts[0] };
        foreach (var key in keys)
        {
            switch ((PrefKind)int.Parse(parts[1], CultureInfo.InvariantCulture))
            {
                case PrefKind.Int: store.SetInt(key, int.Parse(parts[2], CultureInfo.InvariantCulture)); break;
                case PrefKind.Float: store.SetFloat(key, float.Parse(parts[2], CultureInfo.InvariantCulture)); break;
                default: store.SetString(key, parts[2]); break;
            }
        }
    }
    bool backedUp = store.Backup();
    store.Dispose();
    Console.Out.WriteLine(backedUp ? "filled and backed up" : "filled, the backup failed");
    return backedUp ? 0 : 1;
}
var filler = new string('x', 2000);
for (int frame = 1; ; frame++)
{
    store.SetInt("frame_" + frame, frame);
    store.SetFloat("progress", frame * 0.5f);
    store.SetString("bag_" + (frame % 50), filler + frame);
    store.SetInt("last", frame);
    store.CommitFrame();
    Console.Out.WriteLine(frame);
    Console.Out.Flush();
}
