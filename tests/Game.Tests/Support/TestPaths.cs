namespace Game.Tests.Support;

public static class TestPaths
{
    /// <summary>The repository root (the folder holding Game.slnx).</summary>
    public static string Root
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "Game.slnx"))) return dir.FullName;
            throw new DirectoryNotFoundException("repository root not found");
        }
    }

    /// <summary>The build output of a project next to this test project's, same configuration.</summary>
    public static string BuiltDll(string project, string folder)
    {
        var config = AppContext.BaseDirectory.Contains(Path.DirectorySeparatorChar + "Release" + Path.DirectorySeparatorChar) ? "Release" : "Debug";
        var dll = Path.Combine(Root, folder, project, "bin", config, "net10.0", project + ".dll");
        if (!File.Exists(dll)) throw new FileNotFoundException("build " + project + " first", dll);
        return dll;
    }

    /// <summary>A new empty folder of this user's and this run's, removed when the test ends (see <see cref="TempFolders"/>).</summary>
    public static string NewTempFolder() => TempFolders.New();
}
