using Game.Platform;

namespace AssetGen;

/// <summary>What one run wrote: names asked for, files stored, their size, and how many changed on disk.</summary>
public sealed record GeneratorRun(int Names, int Files, long Bytes, int Written);

/// <summary>How a folder of assets differs from what the generator makes (paths relative, '/' between folders).</summary>
public sealed record AssetDifferences(IReadOnlyList<string> Differ, IReadOnlyList<string> Missing, IReadOnlyList<string> NotMade)
{
    public bool None => Differ.Count == 0 && Missing.Count == 0 && NotMade.Count == 0;

    public override string ToString()
    {
        var parts = new List<string>();
        if (Differ.Count > 0) parts.Add($"{Differ.Count} not what the generator makes: " + string.Join(", ", Differ));
        if (Missing.Count > 0) parts.Add($"{Missing.Count} missing: " + string.Join(", ", Missing));
        if (NotMade.Count > 0) parts.Add($"{NotMade.Count} the generator no longer makes: " + string.Join(", ", NotMade));
        return parts.Count == 0 ? "none" : string.Join("; ", parts);
    }
}

/// <summary>
/// Writes the catalogue's files under an assets folder. The bytes of a file depend on its entry
/// alone (painters seed their chance from the entry's words and path), never on the order or the
/// thread they are made on, so the files are made in parallel.
/// </summary>
public static class Generator
{
    /// <summary>Writes the alias list and the stored file of every entry (those of <paramref name="only"/>'s paths); unchanged files are left alone.</summary>
    public static GeneratorRun Write(string assets, IReadOnlyList<AssetSpec> all, string? only = null)
    {
        var specs = all.Where(s => only == null || s.Path.StartsWith(only, StringComparison.Ordinal)).ToList();
        // Names that make the same file share the first one's file; the list says which.
        var aliases = Catalogue.Aliases(all);
        Directory.CreateDirectory(assets);
        var list = Path.Combine(assets, AssetAliases.c_file_name);
        var text = AssetAliases.Format(aliases);
        if (!File.Exists(list) || File.ReadAllText(list) != text) File.WriteAllText(list, text);

        int written = 0;
        long bytes = 0;
        var stored = specs.Where(s => !aliases.ContainsKey(s.Path)).ToList();
        Parallel.ForEach(stored, spec =>
        {
            var data = Maker.Make(spec);
            var file = Path.Combine(assets, spec.File);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            Interlocked.Add(ref bytes, data.Length);
            if (File.Exists(file) && File.ReadAllBytes(file).AsSpan().SequenceEqual(data)) return;
            File.WriteAllBytes(file, data);
            Interlocked.Increment(ref written);
        });
        return new GeneratorRun(specs.Count, stored.Count, bytes, written);
    }

    /// <summary>
    /// Compares the generator's files in <paramref name="assets"/> (pictures, sounds and the alias list,
    /// not the hand-kept files beside them) with a folder a full run wrote, byte for byte.
    /// </summary>
    public static AssetDifferences Compare(string made, string assets)
    {
        var ours = Files(made).ToHashSet(StringComparer.Ordinal);
        var theirs = Files(assets).Where(IsGenerated).ToHashSet(StringComparer.Ordinal);
        var differ = new List<string>();
        foreach (var f in ours.Intersect(theirs))
            if (!File.ReadAllBytes(Path.Combine(made, f)).AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(assets, f))))
                differ.Add(f);
        return new AssetDifferences(Sorted(differ), Sorted(ours.Except(theirs)), Sorted(theirs.Except(ours)));
    }

    /// <summary>Files of the kinds the generator owns: its pictures and sounds, and the alias list.</summary>
    public static bool IsGenerated(string relativeFile) => relativeFile == AssetAliases.c_file_name || !Catalogue.IsHandMade(relativeFile);

    private static IEnumerable<string> Files(string folder)
        => Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(folder, f).Replace('\\', '/'));

    private static List<string> Sorted(IEnumerable<string> files) => files.OrderBy(f => f, StringComparer.Ordinal).ToList();
}
