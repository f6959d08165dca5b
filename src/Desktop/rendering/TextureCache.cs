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
    private readonly HashSet<uint> _opaque = new();
    private readonly Dictionary<uint, string> _fileOfId = new();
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
        // White wherever it is sampled, so the nearest texel will do: a software renderer fills a
        // quad sampled so several times faster than one filtered from four texels.
        Raylib.SetTextureFilter(White, TextureFilter.Point);
        _owned.Add(White);
        _opaque.Add(White.Id);
    }

    /// <summary>
    /// A plain white picture: rectangles and shapes of one colour are drawn with it. Panels and
    /// dimming masks cover the canvas several times over, and drawn with the glyph atlas (filtered,
    /// for glyphs between whole pixels) they cost a software renderer more than the glyphs do;
    /// switching to it and back costs a draw call of the batch, not a new batch.
    /// </summary>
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

    /// <summary>The file a loaded picture came from; null for a texture of no file.</summary>
    public string? FileOf(uint texture) => _fileOfId.GetValueOrDefault(texture);

    /// <summary>True for a picture with no pixel that lets what is below show through.</summary>
    public bool IsOpaque(Texture2D texture) => _opaque.Contains(texture.Id);

    private Texture2D? Load(string file)
    {
        if (!File.Exists(file)) return null;
        var image = Raylib.LoadImage(file);
        if (image.Width == 0) return null;
        bool opaque = AllOpaque(image);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        if (texture.Id == 0) return null;
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        _fileOfId[texture.Id] = file;
        _owned.Add(texture);
        if (opaque) _opaque.Add(texture.Id);
        return texture;
    }

    private static unsafe bool AllOpaque(Image image)
    {
        switch (image.Format)
        {
            case PixelFormat.UncompressedGrayscale or PixelFormat.UncompressedR5G6B5 or PixelFormat.UncompressedR8G8B8:
                return true;
            case PixelFormat.UncompressedR8G8B8A8:
            {
                var pixels = new ReadOnlySpan<uint>(image.Data, image.Width * image.Height);
                uint alpha = BitConverter.IsLittleEndian ? 0xFF000000u : 0xFFu;
                foreach (var p in pixels)
                    if ((p & alpha) != alpha) return false;
                return true;
            }
            default:
                return false; // other layouts are rare: treat them as see-through
        }
    }

    public void Dispose()
    {
        foreach (var t in _owned) Raylib.UnloadTexture(t);
        _owned.Clear();
        _byFile.Clear();
        _opaque.Clear();
        _fileOfId.Clear();
    }
}
