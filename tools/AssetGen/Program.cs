using AssetGen.Drawing;
using Game.Platform;

namespace AssetGen;

/// <summary>
/// Makes every picture and sound the game names and writes them under the assets folder.
///   dotnet run --project tools/AssetGen                      all of them (files that did not change are left alone)
///   dotnet run --project tools/AssetGen -- --only Enemy/     only the paths that begin so
///   dotnet run --project tools/AssetGen -- --list            print the catalogue: path and painter
///   dotnet run --project tools/AssetGen -- --prune           delete generated files that no name asks for any more
///   dotnet run --project tools/AssetGen -- --only Hero/ --sheet out.png   those pictures side by side on one sheet
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        string? only = Option(args, "--only");
        string assets = Option(args, "--out") ?? FolderResources.FindAssetsFolder();
        var specs = Catalogue.All().Where(s => only == null || s.Path.StartsWith(only, StringComparison.Ordinal)).ToList();

        if (args.Contains("--list"))
        {
            foreach (var s in specs) Console.WriteLine(s.Path + "\t" + s.Painter);
            return 0;
        }
        if (Option(args, "--sheet") is { } sheetFile)
        {
            var pictures = specs.Where(s => !s.IsSound).Take(48).Select(Maker.Paint).ToList();
            File.WriteAllBytes(sheetFile, Png.Encode(Sheet.Make(pictures, 8)));
            return 0;
        }

        if (args.Contains("--prune"))
        {
            foreach (var stray in Catalogue.Strays(assets)) { File.Delete(Path.Combine(assets, stray)); Console.WriteLine("removed " + stray); }
            return 0;
        }

        int written = 0;
        long bytes = 0;
        Parallel.ForEach(specs, spec =>
        {
            var data = Maker.Make(spec);
            var file = Path.Combine(assets, spec.File);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            Interlocked.Add(ref bytes, data.Length);
            if (File.Exists(file) && File.ReadAllBytes(file).AsSpan().SequenceEqual(data)) return;
            File.WriteAllBytes(file, data);
            Interlocked.Increment(ref written);
        });
        Console.WriteLine($"{specs.Count} assets ({bytes / 1024} KiB), {written} written to {assets}");
        return 0;
    }

    private static string? Option(string[] args, string name)
    {
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }
}
