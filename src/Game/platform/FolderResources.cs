namespace Game.Platform;

/// <summary>
/// Assets in a folder on disk: "maps/wujun" is "maps/wujun.txt" (or .json), a texture "Hero/zhujue"
/// is "Hero/zhujue.png". Texture handles carry the file and its size; the renderer turns them into
/// pictures. Paths are kept inside the folder: "..", rooted paths and backslashes find nothing.
/// A picture several names share is one file: <see cref="AssetAliases"/> says which.
/// </summary>
public sealed class FolderResources : IResources
{
    private static readonly string[] TextExtensions = { ".txt", ".json", ".tsv", ".bytes" };
    private readonly Dictionary<string, ITexture?> _textures = new();
    private readonly Lazy<AssetAliases> _aliases;

    public FolderResources(string root)
    {
        Root = Path.GetFullPath(root);
        _aliases = new Lazy<AssetAliases>(() => AssetAliases.Read(Root));
    }

    public string Root { get; }

    /// <summary>The names whose pictures and sounds are stored under another name (read on first use).</summary>
    public AssetAliases Aliases => _aliases.Value;

    public string? LoadText(string path)
    {
        var file = Resolve(path, TextExtensions);
        return file == null ? null : File.ReadAllText(file);
    }

    public ITexture? LoadTexture(string path)
    {
        if (_textures.TryGetValue(path, out var cached)) return cached;
        var file = Resolve(Aliases.Resolve(path), new[] { ".png" });
        ITexture? texture = null;
        if (file != null && PngSize.TryRead(file, out int w, out int h)) texture = new FileTexture(path, file, w, h);
        // A picture that is there but does not read as one is damage: named in the log, drawn as a missing one.
        else if (file != null && PlatformServices.IsReady) PlatformServices.Current.Log.Warn("the picture " + file + " is damaged; it is drawn as missing");
        _textures[path] = texture;
        return texture;
    }

    public IReadOnlyList<string> ListTexts(string folder)
    {
        var dir = SafeCombine(folder);
        if (dir == null || !Directory.Exists(dir)) return Array.Empty<string>();
        return Directory.EnumerateFiles(dir)
            .Where(f => TextExtensions.Contains(Path.GetExtension(f)))
            .OrderBy(f => f, StringComparer.Ordinal)
            .Select(f => folder.TrimEnd('/') + "/" + Path.GetFileNameWithoutExtension(f))
            .ToList();
    }

    private string? Resolve(string path, string[] extensions)
    {
        var basePath = SafeCombine(path);
        if (basePath == null) return null;
        foreach (var ext in extensions)
            if (File.Exists(basePath + ext)) return basePath + ext;
        return null;
    }

    private string? SafeCombine(string path)
    {
        if (string.IsNullOrEmpty(path) || path.Contains('\\') || Path.IsPathRooted(path)) return null;
        var full = Path.GetFullPath(Path.Combine(Root, path));
        return full.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }

    /// <summary>Where the assets folder is: $GAME_ASSETS, next to the program, or up the tree from it.</summary>
    public static string FindAssetsFolder()
    {
        var env = Environment.GetEnvironmentVariable("GAME_ASSETS");
        if (!string.IsNullOrEmpty(env) && Directory.Exists(env)) return env;
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets");
            if (Directory.Exists(Path.Combine(candidate, "localization"))) return candidate;
        }
        throw new DirectoryNotFoundException("the game's assets folder was not found; set GAME_ASSETS");
    }
}

/// <summary>A picture file on disk.</summary>
public sealed record FileTexture(string Path, string File, int Width, int Height) : ITexture;

internal static class PngSize
{
    public static bool TryRead(string file, out int width, out int height)
    {
        width = height = 0;
        try
        {
            using var s = File.OpenRead(file);
            Span<byte> header = stackalloc byte[24];
            if (s.Read(header) < 24 || header[1] != 'P' || header[2] != 'N' || header[3] != 'G') return false;
            width = header[16] << 24 | header[17] << 16 | header[18] << 8 | header[19];
            height = header[20] << 24 | header[21] << 16 | header[22] << 8 | header[23];
            return width > 0 && height > 0;
        }
        catch (IOException)
        {
            return false;
        }
    }
}
