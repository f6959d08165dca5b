using Game.Platform;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// The pictures behind the game's texture handles, loaded on first use. A picture that cannot be
/// loaded is drawn as the "noicon" picture (or plain white when even that is missing), and the
/// failure is logged once. A while after the scene changes, the pictures that no frame has drawn
/// since are unloaded (the title's background once the game is entered): a scene left behind keeps
/// no memory, and a picture drawn again is loaded again.
/// </summary>
public sealed class TextureCache : IDisposable
{
    /// <summary>Frames after a scene change until the pictures of the scene left are unloaded.</summary>
    public const int c_scene_settle_frames = 60;

    /// <summary>A picture of a file, and the last frame that drew it.</summary>
    private sealed class Picture(Texture2D texture, bool loaded)
    {
        public Texture2D Texture { get; } = texture;
        /// <summary>False for a file that could not be loaded, drawn as the fallback picture (which is not its own to unload).</summary>
        public bool Loaded { get; } = loaded;
        public long LastDrawn { get; set; }
    }

    private readonly Dictionary<string, Picture> _byFile = new(StringComparer.Ordinal);
    private readonly List<Texture2D> _owned = new();
    private readonly HashSet<uint> _opaque = new();
    private readonly Dictionary<uint, string> _fileOfId = new();
    private readonly string _assets;
    private readonly ILog _log;
    private Texture2D? _fallback;
    private long _frame;
    private string? _scene;
    private long _sweepAt = -1;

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
        if (!_byFile.TryGetValue(file.File, out var picture))
        {
            var texture = Load(file.File);
            if (texture == null) _log.Warn("picture " + file.Path + " could not be loaded; showing " + ResourcesExtensions.c_default_texture);
            picture = new Picture(texture ?? Fallback, texture != null);
            _byFile[file.File] = picture;
        }
        picture.LastDrawn = _frame;
        return picture.Texture;
    }

    /// <summary>Pictures loaded from their files and held now.</summary>
    public int LoadedPictures => _byFile.Values.Count(p => p.Loaded);

    /// <summary>
    /// Ends a frame of the given scene; <see cref="c_scene_settle_frames"/> frames after the scene
    /// changed, the pictures not drawn since the change are unloaded.
    /// </summary>
    public void EndFrame(string? scene)
    {
        if (scene != _scene)
        {
            _scene = scene;
            _sweepAt = _frame + c_scene_settle_frames;
        }
        if (_frame == _sweepAt) UnloadDrawnBefore(_frame - c_scene_settle_frames);
        _frame++;
    }

    private void UnloadDrawnBefore(long frame)
    {
        var unused = _byFile.Where(p => p.Value.Loaded && p.Value.LastDrawn < frame).ToList();
        foreach (var (file, picture) in unused)
        {
            _byFile.Remove(file);
            var texture = picture.Texture;
            _opaque.Remove(texture.Id);
            _fileOfId.Remove(texture.Id);
            _owned.RemoveAll(t => t.Id == texture.Id);
            Raylib.UnloadTexture(texture);
        }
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
