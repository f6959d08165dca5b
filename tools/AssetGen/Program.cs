using AssetGen.Drawing;
using Game.Platform;

namespace AssetGen;

/// <summary>
/// Makes every picture and sound the game names and writes them under the assets folder.
///   dotnet run --project tools/AssetGen                      all of them (files that did not change are left alone)
///   dotnet run --project tools/AssetGen -- --only Enemy/     only the paths that begin so
///   dotnet run --project tools/AssetGen -- --list            print the catalogue: path and painter
///   dotnet run --project tools/AssetGen -- --prune           delete generated files that no name asks for any more
///   dotnet run --project tools/AssetGen -- --check           make everything in a temporary folder and name the files under assets that differ
/// Names that make the same file (same painter and words) share one: the first is written, and
/// the assets' "aliases.txt" sends the others to it.
///   dotnet run --project tools/AssetGen -- --only Hero/ --sheet out.png   those pictures side by side on one sheet, as written
///                                                            (--zoom N: each pixel N times as large)
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        string? only = Option(args, "--only");
        string assets = Option(args, "--out") ?? FolderResources.FindAssetsFolder();
        var all = Catalogue.All();
        var specs = all.Where(s => only == null || s.Path.StartsWith(only, StringComparison.Ordinal)).ToList();

        if (args.Contains("--list"))
        {
            foreach (var s in specs) Console.WriteLine(s.Path + "\t" + s.Painter);
            return 0;
        }
        if (Option(args, "--sheet") is { } sheetFile)
        {
            // As written: cut to the palette of the file.
            int zoom = int.TryParse(Option(args, "--zoom"), out var z) ? Math.Clamp(z, 1, 8) : 1;
            var pictures = specs.Where(s => !s.IsSound).Take(48).Select(Maker.Picture).ToList();
            File.WriteAllBytes(sheetFile, Png.Encode(Sheet.Make(pictures, zoom > 1 ? 4 : 8, zoom)));
            return 0;
        }

        if (args.Contains("--prune"))
        {
            foreach (var stray in Catalogue.Strays(assets)) { File.Delete(Path.Combine(assets, stray)); Console.WriteLine("removed " + stray); }
            return 0;
        }

        if (args.Contains("--check"))
        {
            // Made afresh beside the assets, never over them: which files differ, by name.
            var made = Path.Combine(Path.GetTempPath(), "assetgen-" + Guid.NewGuid().ToString("N"));
            try
            {
                Generator.Write(made, all);
                var differences = Generator.Compare(made, assets);
                Console.WriteLine(differences.None ? "every picture and sound is what the generator makes" : differences.ToString());
                return differences.None ? 0 : 1;
            }
            finally
            {
                Directory.Delete(made, recursive: true);
            }
        }

        var run = Generator.Write(assets, all, only);
        Console.WriteLine($"{run.Names} names, {run.Files} files ({run.Bytes / 1024} KiB), {run.Written} written to {assets}");
        var strays = Catalogue.Strays(assets);
        if (strays.Count > 0) Console.WriteLine($"{strays.Count} files no name asks for any more: remove them with --prune");
        return 0;
    }

    private static string? Option(string[] args, string name)
    {
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }
}
