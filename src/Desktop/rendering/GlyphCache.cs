using System.Runtime.InteropServices;
using Game.Platform;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>A glyph ready to draw: where it is in the atlas, where it sits relative to the pen and the line top, and the pen's advance.</summary>
public readonly record struct Glyph(int Page, Rectangle Source, float OffsetX, float OffsetY, float Advance)
{
    public bool HasImage => Source.Width > 0 && Source.Height > 0;
}

/// <summary>
/// The game's text glyphs, rasterised on first use at the size asked and packed into atlas pages.
/// Each character comes from the first font that has it (Latin, then Chinese); a character no font
/// has is a blank half an em wide. Lookups go through a dictionary keyed by size and codepoint:
/// raylib's own lookup scans every glyph of a font, which for thousands of Chinese glyphs costs a
/// whole frame.
/// </summary>
public sealed class GlyphCache : ITextMetrics, IDisposable
{
    /// <summary>
    /// A page's width and height. A page holds about a thousand glyphs of the game's text sizes, more
    /// than the busiest screens show (a full bag uses about five hundred); each page takes half a
    /// megabyte of texture memory, so a larger one would hold memory for glyphs that never come.
    /// </summary>
    public const int c_page_size = 512;
    private const int c_padding = 1;

    private readonly List<FontSource> _fonts = new();
    private readonly Dictionary<long, Glyph> _glyphs = new();
    private readonly List<Texture2D> _pages = new();
    private int _penX, _penY, _rowHeight;

    public GlyphCache(IEnumerable<string> fontFiles, ILog? log = null) : this(FontSet.Load(fontFiles, log)) { }

    /// <summary>A cache over fonts read before (they need no window; the atlas pages do).</summary>
    public GlyphCache(FontSet fonts) => _fonts.AddRange(fonts.Sources);

    /// <summary>The font files in use, in the order they are asked for a glyph.</summary>
    public IReadOnlyList<string> Fonts => _fonts.Select(f => f.File).ToList();

    public IReadOnlyList<Texture2D> Pages => _pages;

    public int GlyphCount => _glyphs.Count;

    /// <summary>The file of the font a character is drawn from; null when no font has it.</summary>
    public string? FontFileOf(int codepoint) => _fonts.FirstOrDefault(f => f.Cmap.Has(codepoint))?.File;

    public float Advance(int codepoint, int fontSize) => Get(codepoint, fontSize).Advance;

    public float LineHeight(int fontSize) => MathF.Ceiling(fontSize * 1.25f);

    public Glyph Get(int codepoint, int fontSize)
    {
        fontSize = Math.Clamp(fontSize, 4, 256);
        long key = (long)fontSize << 32 | (uint)codepoint;
        if (_glyphs.TryGetValue(key, out var glyph)) return glyph;
        glyph = Load(codepoint, fontSize);
        _glyphs[key] = glyph;
        return glyph;
    }

    private Glyph Load(int codepoint, int fontSize)
    {
        if (codepoint < 32) return new Glyph(0, default, 0, 0, 0);
        foreach (var font in _fonts)
        {
            if (!font.Cmap.Has(codepoint)) continue;
            var loaded = font.Rasterise(codepoint, fontSize);
            if (loaded == null) continue;
            var (pixels, w, h, offX, offY, advance) = loaded.Value;
            if (w == 0 || h == 0) return new Glyph(0, default, offX, offY, advance);
            var (page, rect) = Place(w, h);
            Raylib.UpdateTextureRec(_pages[page], rect, pixels);
            return new Glyph(page, rect, offX, offY, advance);
        }
        return new Glyph(0, default, 0, 0, MathF.Round(fontSize * 0.5f));
    }

    /// <summary>Shelf packing: left to right along a row, a new row when full, a new page when the rows are.</summary>
    private (int Page, Rectangle Rect) Place(int w, int h)
    {
        if (_pages.Count == 0 || _penX + w + c_padding > c_page_size)
        {
            _penX = c_padding;
            _penY += _rowHeight + c_padding;
            _rowHeight = 0;
        }
        if (_pages.Count == 0 || _penY + h + c_padding > c_page_size)
        {
            _pages.Add(NewPage());
            _penX = _penY = c_padding;
            _rowHeight = 0;
        }
        var rect = new Rectangle(_penX, _penY, w, h);
        _penX += w + c_padding;
        _rowHeight = Math.Max(_rowHeight, h);
        return (_pages.Count - 1, rect);
    }

    /// <summary>
    /// An empty page: transparent white, two bytes a pixel (grey, alpha), written directly (raylib's
    /// colour image and its conversion to grey took tens of milliseconds of the first frame).
    /// </summary>
    private static unsafe Texture2D NewPage()
    {
        // Outside the managed heap, so that the page's pixels are given back as soon as they are uploaded.
        nuint count = c_page_size * c_page_size;
        var data = (ushort*)NativeMemory.Alloc(count, sizeof(ushort));
        Texture2D texture;
        try
        {
            new Span<ushort>(data, (int)count).Fill(BitConverter.IsLittleEndian ? (ushort)0x00FF : (ushort)0xFF00);
            var image = new Image { Data = data, Width = c_page_size, Height = c_page_size, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
            texture = Raylib.LoadTextureFromImage(image);
        }
        finally
        {
            NativeMemory.Free(data);
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    public void Dispose()
    {
        foreach (var page in _pages) Raylib.UnloadTexture(page);
        _pages.Clear();
        _glyphs.Clear();
    }
}

/// <summary>The font files read into memory and checked, in the order a glyph is looked for in them.</summary>
public sealed class FontSet
{
    private FontSet(IReadOnlyList<FontSource> sources) => Sources = sources;

    internal IReadOnlyList<FontSource> Sources { get; }

    /// <summary>The Latin and the Chinese font of this machine, each file read once.</summary>
    public static FontSet Find(ILog log)
    {
        var latin = Pick(FontFiles.LatinCandidates, 'A', FontFiles.FindLatin, log);
        var cjk = Pick(FontFiles.CjkCandidates, '中', FontFiles.FindCjk, log);
        return Checked(new[] { latin, cjk }.OfType<FontSource>().ToList(), log);
    }

    /// <summary>Reads the files; one that cannot be used is logged and left out.</summary>
    public static FontSet Load(IEnumerable<string> files, ILog? log)
        => Checked(files.Select(f => FontSource.TryLoad(f, log)).OfType<FontSource>().ToList(), log);

    /// <summary>The first known place that holds a usable font with the glyph, else what the wider search finds.</summary>
    private static FontSource? Pick(IEnumerable<string> candidates, int mustHave, Func<ILog, string?> search, ILog log)
    {
        foreach (var path in candidates)
        {
            if (!FontFiles.IsFontFileName(path) || !File.Exists(path)) continue;
            var source = FontSource.TryLoad(path, log);
            if (source != null && source.Cmap.Has(mustHave)) return source;
        }
        var found = search(log);
        return found == null ? null : FontSource.TryLoad(found, log);
    }

    private static FontSet Checked(List<FontSource> sources, ILog? log)
    {
        if (sources.Count == 0) log?.Error("no usable font was found: texts will be blank (install fonts-dejavu-core and fonts-droid-fallback)");
        return new FontSet(sources);
    }
}

/// <summary>
/// One font file with its character map. The file is read as it is used (<see cref="FontFileBlock"/>):
/// its tables at once, a glyph's outline when that glyph is first rasterised, so that a Chinese
/// font of megabytes, of which a screen shows a few hundred glyphs, takes little memory.
/// </summary>
internal sealed unsafe class FontSource
{
    private readonly FontFileBlock _data;

    private FontSource(string file, FontFileBlock data, TrueTypeCmap cmap)
    {
        File = file;
        _data = data;
        Cmap = cmap;
    }

    public string File { get; }
    public TrueTypeCmap Cmap { get; }

    /// <summary>How much of the file has been read so far.</summary>
    public long BytesRead => _data.BytesFilled;

    public static FontSource? TryLoad(string file, ILog? log)
    {
        FontFileBlock data;
        try
        {
            data = FontFileBlock.Open(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            log?.Warn($"font {file} could not be read: {e.Message}");
            return null;
        }
        var cmap = TrueTypeCmap.TryParse(data.Memory);
        if (cmap == null)
        {
            log?.Warn($"font {file} is not a single TrueType/OpenType font (collections are not supported)");
            ((IDisposable)data).Dispose();
            return null;
        }
        var source = new FontSource(file, data, cmap);
        // A font raylib cannot rasterise gives empty glyphs; check one it must have.
        int probe = cmap.Has('A') ? 'A' : cmap.Has('中') ? '中' : -1;
        var sample = probe < 0 ? null : source.Rasterise(probe, 32);
        if (sample == null || sample.Value.Width == 0)
        {
            log?.Warn($"font {file} gives no glyph images and is not used");
            ((IDisposable)data).Dispose();
            return null;
        }
        log?.Info("font " + file);
        return source;
    }

    /// <summary>One glyph as grey-alpha pixels (white, coverage as alpha), or null when the font gives nothing.</summary>
    public (byte[] Pixels, int Width, int Height, float OffsetX, float OffsetY, float Advance)? Rasterise(int codepoint, int fontSize)
    {
        GlyphInfo* glyphs;
        int cp = codepoint;
        _data.FillGlyph(Cmap.GlyphIndex(codepoint));
        using (var pinned = _data.Memory.Pin())
            glyphs = Raylib.LoadFontData((byte*)pinned.Pointer, _data.Length, fontSize, &cp, 1, FontType.Default);
        if (glyphs == null) return null;
        try
        {
            var g = glyphs[0];
            int w = g.Image.Width, h = g.Image.Height;
            var pixels = new byte[Math.Max(w * h, 0) * 2];
            bool inked = false;
            if (g.Image.Data != null && w > 0 && h > 0)
            {
                var coverage = new ReadOnlySpan<byte>(g.Image.Data, w * h);
                for (int i = 0; i < coverage.Length; i++)
                {
                    pixels[i * 2] = 255;
                    pixels[i * 2 + 1] = coverage[i];
                    inked |= coverage[i] != 0;
                }
            }
            // raylib hands out a blank image for the space: it takes room, not a place in the atlas.
            if (!inked) w = h = 0;
            return (pixels, w, h, g.OffsetX, g.OffsetY, g.AdvanceX);
        }
        finally
        {
            Raylib.UnloadFontData(glyphs, 1);
        }
    }
}
