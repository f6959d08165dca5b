using System.Text;

namespace MapBuild;

/// <summary>
/// Builds the map templates and their texts from tools/maps/src/*.map and writes them under assets/.
///   dotnet run -c Release --project tools/MapBuild                 every map
///   dotnet run -c Release --project tools/MapBuild -- wujun daomen  only the sources named so (without .map)
///   dotnet run -c Release --project tools/MapBuild -- --check      write nothing; name the built files that differ
///   --root DIR: the repository to build in (found from the working folder or the program's otherwise)
/// A source with a fault stops the build before anything is written; the message names the file and line.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var names = new List<string>();
        string? root = null;
        bool check = false;
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] == "--root" && i + 1 < args.Length) root = args[++i];
            else if (args[i] == "--check") check = true;
            else names.Add(args[i]);
        }
        root ??= FindRoot();
        if (root == null)
        {
            Console.Error.WriteLine("no " + MapBuilder.c_source_folder + " above the working folder: pass --root DIR");
            return 2;
        }

        List<BuiltFile> built;
        try
        {
            built = MapBuilder.BuildAll(root, names);
        }
        catch (MapFault fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }

        var stale = built.Where(f => !IsOnDisk(root, f)).ToList();
        if (check)
        {
            foreach (var f in stale) Console.WriteLine("not what the sources make: " + f.Path);
            return stale.Count == 0 ? 0 : 1;
        }
        foreach (var f in stale)
        {
            var file = Path.Combine(root, f.Path);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, f.Text, new UTF8Encoding(false));
        }
        foreach (var f in stale) Console.WriteLine("wrote " + f.Path);
        Console.WriteLine($"{built.Count / 3} maps, {built.Count} files, {stale.Count} written");
        return 0;
    }

    /// <summary>Whether the file under the root already holds exactly this text.</summary>
    public static bool IsOnDisk(string root, BuiltFile f)
    {
        var file = Path.Combine(root, f.Path);
        return File.Exists(file) && File.ReadAllBytes(file).AsSpan().SequenceEqual(Encoding.UTF8.GetBytes(f.Text));
    }

    private static string? FindRoot()
    {
        foreach (var start in new[] { Directory.GetCurrentDirectory(), AppContext.BaseDirectory })
            for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
                if (Directory.Exists(Path.Combine(dir.FullName, MapBuilder.c_source_folder))) return dir.FullName;
        return null;
    }
}
