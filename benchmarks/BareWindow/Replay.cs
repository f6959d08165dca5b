using System.Globalization;
using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

/// <summary>
/// A frame the game recorded (its --record-frame file), drawn the way a plain raylib program would
/// draw it: each picture loaded once and drawn with DrawTexturePro, rectangles with DrawRectangleRec,
/// triangles with DrawTriangle, glyphs from the same font files at the same sizes, each font loaded
/// once as raylib's LoadFontEx would for the characters the frame shows, at the same places (a record
/// without the glyphs' characters draws raylib's own font there).
/// </summary>
internal sealed class Replay : IDisposable
{
    private readonly List<Action> _calls = new();
    private readonly Dictionary<string, Texture2D> _pictures = new(StringComparer.Ordinal);
    private readonly Dictionary<(string File, int Size), LoadedFont> _fonts = new();

    /// <summary>A font file at one size with the characters the frame draws in it, loaded once the record is read.</summary>
    private sealed class LoadedFont
    {
        public readonly HashSet<int> Codepoints = new();
        public Font Font;
    }

    public int Glyphs { get; private set; }

    /// <summary>A record read and drawn as it is: its fonts and pictures loaded now.</summary>
    public static Replay Load(string file, bool defaultFont = false)
    {
        var replay = Read(file, defaultFont);
        replay.LoadFonts();
        replay.LoadPictures();
        return replay;
    }

    /// <summary>A record read, nothing of it loaded yet (<see cref="LoadFonts"/>, <see cref="LoadPictures"/>).</summary>
    /// <param name="defaultFont">Draws every glyph as raylib's own font's "A" instead (one texture for all text).</param>
    public static Replay Read(string file, bool defaultFont)
    {
        var replay = new Replay { _defaultFont = defaultFont };
        foreach (var line in File.ReadLines(file))
            if (line.Length > 0) replay.Add(line.Split('\t'));
        return replay;
    }

    private bool _defaultFont;
    private readonly Dictionary<string, PictureRef> _pictureFiles = new(StringComparer.Ordinal);

    /// <summary>A picture file the record draws, loaded by <see cref="LoadPictures"/>.</summary>
    private sealed class PictureRef
    {
        public Texture2D Texture;
    }

    public void Draw()
    {
        foreach (var call in _calls) call();
    }

    private void Add(string[] v)
    {
        float F(int i) => float.Parse(v[i], CultureInfo.InvariantCulture);
        Color C(int i) => new((byte)F(i), (byte)F(i + 1), (byte)F(i + 2), (byte)F(i + 3));
        switch (v[0])
        {
            case "clear":
            {
                var c = C(1);
                _calls.Add(() => Raylib.ClearBackground(c));
                break;
            }
            case "scissor":
            {
                int x = (int)F(1), y = (int)F(2), w = (int)F(3), h = (int)F(4);
                _calls.Add(() => Raylib.BeginScissorMode(x, y, w, h));
                break;
            }
            case "noscissor":
                _calls.Add(Raylib.EndScissorMode);
                break;
            case "rect":
            {
                var r = new Rectangle(F(1), F(2), F(3) - F(1), F(4) - F(2));
                var c = C(5);
                _calls.Add(() => Raylib.DrawRectangleRec(r, c));
                break;
            }
            case "glyph":
            {
                var r = new Rectangle(F(1), F(2), F(3) - F(1), F(4) - F(2));
                var c = C(5);
                Glyphs++;
                if (!_defaultFont && v.Length >= 12 && v[11] != "-" && File.Exists(v[11]))
                {
                    int codepoint = (int)F(9);
                    var key = (v[11], (int)F(10));
                    if (!_fonts.TryGetValue(key, out var font)) _fonts[key] = font = new LoadedFont();
                    font.Codepoints.Add(codepoint);
                    _calls.Add(() => Raylib.DrawTexturePro(font.Font.Texture, Raylib.GetGlyphAtlasRec(font.Font, codepoint), r, Vector2.Zero, 0, c));
                    break;
                }
                _calls.Add(() =>
                {
                    var font = Raylib.GetFontDefault();
                    Raylib.DrawTexturePro(font.Texture, Raylib.GetGlyphAtlasRec(font, 'A'), r, Vector2.Zero, 0, c);
                });
                break;
            }
            case "picture":
            {
                if (!_pictureFiles.TryGetValue(v[1], out var picture)) _pictureFiles[v[1]] = picture = new PictureRef();
                Vector2 tl = new(F(2), F(3)), bl = new(F(4), F(5)), tr = new(F(8), F(9));
                float u0 = F(10), v0 = F(11), u1 = F(12), v1 = F(13);
                var c = C(14);
                // The quad as raylib's own call takes it: a box from its top left corner, turned about it.
                float w = Vector2.Distance(tl, tr), h = Vector2.Distance(tl, bl);
                float angle = MathF.Atan2(tr.Y - tl.Y, tr.X - tl.X) * 180 / MathF.PI;
                var dest = new Rectangle(tl.X, tl.Y, w, h);
                _calls.Add(() =>
                {
                    var texture = picture.Texture;
                    var source = new Rectangle(u0 * texture.Width, v0 * texture.Height, (u1 - u0) * texture.Width, (v1 - v0) * texture.Height);
                    Raylib.DrawTexturePro(texture, source, dest, Vector2.Zero, angle, c);
                });
                break;
            }
            case "triangles":
            {
                var c = C(1);
                int n = (int)F(5);
                var corners = new Vector2[n];
                for (int k = 0; k < n; k++) corners[k] = new Vector2(F(6 + 2 * k), F(7 + 2 * k));
                _calls.Add(() =>
                {
                    for (int k = 0; k + 2 < corners.Length; k += 3) Raylib.DrawTriangle(corners[k], corners[k + 1], corners[k + 2], c);
                });
                break;
            }
            default:
                throw new FormatException("not a recorded call: " + v[0]);
        }
    }

    /// <summary>Loads each font file at each size with the characters the record draws in it.</summary>
    public void LoadFonts()
    {
        foreach (var ((file, size), font) in _fonts) font.Font = LoadFont(file, size, font.Codepoints.ToArray());
    }

    private const int c_glyph_padding = 4; // what LoadFontEx pads each glyph with

    // What LoadFontEx does, but the atlas is packed by raylib's skyline packer. Its default row packer
    // sizes the atlas from the font size, so a few glyphs taller than that size (a large battle text
    // in a CJK font) overrun the atlas's last row and write past its end.
    private static unsafe Font LoadFont(string file, int size, int[] codepoints)
    {
        var font = new Font { BaseSize = size, GlyphCount = codepoints.Length, GlyphPadding = c_glyph_padding };
        // The file's bytes live outside the managed heap and go at once, as LoadFontEx's do: a CJK font
        // file kept in a managed array until some collection would add megabytes to the floor's peak.
        using (var stream = File.OpenRead(file))
        {
            int length = (int)stream.Length;
            byte* bytes = (byte*)NativeMemory.Alloc((nuint)length);
            try
            {
                stream.ReadExactly(new Span<byte>(bytes, length));
                fixed (int* cps = codepoints)
                    font.Glyphs = Raylib.LoadFontData(bytes, length, size, cps, codepoints.Length, FontType.Default);
            }
            finally { NativeMemory.Free(bytes); }
        }
        if (font.Glyphs == null) return Raylib.GetFontDefault();
        Rectangle* recs = null;
        var atlas = Raylib.GenImageFontAtlas(font.Glyphs, &recs, codepoints.Length, size, c_glyph_padding, 1);
        font.Recs = recs;
        font.Texture = Raylib.LoadTextureFromImage(atlas);
        Raylib.UnloadImage(atlas);
        return font;
    }

    /// <summary>Loads the record's pictures, each once.</summary>
    public void LoadPictures()
    {
        foreach (var (file, picture) in _pictureFiles)
        {
            if (_pictures.ContainsKey(file)) continue;
            var texture = File.Exists(file) ? Raylib.LoadTexture(file) : Raylib.LoadTextureFromImage(Raylib.GenImageColor(4, 4, Color.White));
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            _pictures[file] = picture.Texture = texture;
        }
    }

    public void Dispose()
    {
        foreach (var t in _pictures.Values) Raylib.UnloadTexture(t);
        foreach (var f in _fonts.Values) Raylib.UnloadFont(f.Font);
    }
}
