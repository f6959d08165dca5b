using Game.Platform;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// The pictures behind the game's texture handles, loaded on first use. A picture that cannot be
/// loaded is drawn as the "noicon" picture (or plain white when even that is missing), and the
/// failure is logged once.
/// </summary>
public sealed class TextureCache : IDisposable
{
    private readonly Dictionary<string, Texture2D> _byFile = new(StringComparer.Ordinal);
    private readonly List<Texture2D> _owned = new();
    private readonly string _assets;
    private readonly ILog _log;
    private Texture2D? _fallback;

    public TextureCache(string assets, ILog log)
    {
        _assets = assets;
        _log = log;
        var white = Raylib.GenImageColor(4, 4, Color.White);
        White = Raylib.LoadTextureFromImage(white);
        Raylib.UnloadImage(white);
        _owned.Add(White);
    }

    /// <summary>A plain white picture: solid rectangles are drawn with it.</summary>
    public Texture2D White { get; }

    public Texture2D Get(ITexture handle)
    {
        if (handle is not FileTexture file) return Fallback;
        if (_byFile.TryGetValue(file.File, out var cached)) return cached;
        var texture = Load(file.File);
        if (texture == null) _log.Warn("picture " + file.Path + " could not be loaded; showing " + ResourcesExtensions.c_default_texture);
        _byFile[file.File] = texture ?? Fallback;
        return _byFile[file.File];
    }

    private Texture2D Fallback
    {
        get
        {
            _fallback ??= Load(Path.Combine(_assets, ResourcesExtensions.c_default_texture + ".png")) ?? White;
            return _fallback.Value;
        }
    }

    private Texture2D? Load(string file)
    {
        if (!File.Exists(file)) return null;
        var texture = Raylib.LoadTexture(file);
        if (texture.Id == 0) return null;
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        _owned.Add(texture);
        return texture;
    }

    public void Dispose()
    {
        foreach (var t in _owned) Raylib.UnloadTexture(t);
        _owned.Clear();
        _byFile.Clear();
    }
}
