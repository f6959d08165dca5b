using System.Globalization;
using System.Numerics;
using System.Text;
using Game.Platform;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// One frame's drawing written out as text, call by call as it reaches raylib: the benchmarks' bare
/// window reads it and draws the same pictures, rectangles, triangles and glyph quads with raylib's
/// own calls, so that the game can be held against a plain program drawing the same frame.
/// One call a line, its values after a tab each: "clear R G B A", "scissor X Y W H", "noscissor", "rect X0 Y0 X1 Y1 R G B A",
/// "glyph X0 Y0 X1 Y1 R G B A CODEPOINT SIZE FONTFILE", "picture FILE TLx TLy BLx BLy BRx BRy TRx TRy U0 V0 U1 V1 R G B A",
/// "triangles R G B A N x y ..." (N corners).
/// </summary>
public sealed class FrameRecord
{
    private readonly StringBuilder _text = new();
    private readonly Func<uint, string?> _fileOf;
    private readonly Func<int, string?> _fontOf;

    /// <param name="fileOf">The picture file behind a texture, null for one that is no picture file.</param>
    /// <param name="fontOf">The font file a character is drawn from, null for one no font has.</param>
    public FrameRecord(Func<uint, string?> fileOf, Func<int, string?> fontOf)
    {
        _fileOf = fileOf;
        _fontOf = fontOf;
    }

    public string Text => _text.ToString();

    public void Clear(Color c) => Line("clear", Rgba(c));

    public void Scissor(Bounds? box)
    {
        if (box is Bounds b) Line("scissor", N(b.MinX), N(b.MinY), N(b.Width), N(b.Height));
        else Line("noscissor");
    }

    /// <summary>A quad as the player draws it: a plain rectangle, a glyph, or a part of a picture.</summary>
    public void Quad(uint texture, Bounds uv, Vector2 tl, Vector2 bl, Vector2 br, Vector2 tr, Color color, bool plain, bool glyph, int codepoint = 0, int fontSize = 0)
    {
        if (plain) Line("rect", N(tl.X), N(tl.Y), N(br.X), N(br.Y), Rgba(color));
        else if (glyph)
            Line("glyph", N(tl.X), N(tl.Y), N(br.X), N(br.Y), Rgba(color), codepoint.ToString(CultureInfo.InvariantCulture),
                fontSize.ToString(CultureInfo.InvariantCulture), _fontOf(codepoint) ?? "-");
        else
            Line("picture", _fileOf(texture) ?? "-", N(tl.X), N(tl.Y), N(bl.X), N(bl.Y), N(br.X), N(br.Y), N(tr.X), N(tr.Y),
                N(uv.MinX), N(uv.MinY), N(uv.MaxX), N(uv.MaxY), Rgba(color));
    }

    public void Triangles(List<Vector2> corners, int first, int count, Color color)
    {
        var parts = new List<string> { Rgba(color), count.ToString(CultureInfo.InvariantCulture) };
        for (int k = first; k < first + count; k++)
        {
            parts.Add(N(corners[k].X));
            parts.Add(N(corners[k].Y));
        }
        Line("triangles", parts.ToArray());
    }

    public void Save(string file)
    {
        var full = Path.GetFullPath(file);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, Text);
    }

    private void Line(string word, params string[] values)
    {
        _text.Append(word);
        // Tabs between the values: a picture's file may hold spaces.
        foreach (var v in values) _text.Append('\t').Append(v);
        _text.Append('\n');
    }

    private static string N(float v) => v.ToString("0.####", CultureInfo.InvariantCulture);

    private static string Rgba(Color c) => string.Create(CultureInfo.InvariantCulture, $"{c.R}\t{c.G}\t{c.B}\t{c.A}");
}
