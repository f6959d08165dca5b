using System.Text;

namespace Game.Platform;

/// <summary>One glyph of a laid-out line: its codepoint, its pen position from the line's left edge, its advance and colour (null: the label's).</summary>
public readonly record struct PlacedGlyph(int Codepoint, float X, float Advance, UiColor? Color);

public sealed class TextLine
{
    internal TextLine(List<PlacedGlyph> glyphs, float width)
    {
        Glyphs = glyphs;
        Width = width;
    }

    public IReadOnlyList<PlacedGlyph> Glyphs { get; }
    public float Width { get; }
}

/// <summary>A text broken into lines at a font size: the part of a label the renderer draws.</summary>
public sealed class TextBlock
{
    internal TextBlock(IReadOnlyList<TextLine> lines, float lineHeight)
    {
        Lines = lines;
        LineHeight = lineHeight;
        Width = lines.Count == 0 ? 0 : lines.Max(l => l.Width);
        Height = lines.Count * lineHeight;
    }

    public IReadOnlyList<TextLine> Lines { get; }
    public float LineHeight { get; }
    public float Width { get; }
    public float Height { get; }
    public int GlyphCount => Lines.Sum(l => l.Glyphs.Count);
}

/// <summary>
/// Breaks a colour-tagged text into lines no wider than a width: at spaces between words, after
/// the hyphen of a compound word, and between any two Chinese or Japanese characters; a word
/// longer than the width is cut. "\n" always breaks. The spaces where a line breaks are not drawn.
/// A no-break space (<see cref="c_no_break_space"/>) is laid out as a space but never breaks, so
/// that a label stays with its value ("Outer defence+4").
/// </summary>
public static class TextLayout
{
    public const char c_no_break_space = '\u00A0';

    public static TextBlock Build(string? text, int fontSize, float wrapWidth, ITextMetrics metrics, float lineSpacing = 0f)
    {
        var lines = new List<TextLine>();
        float lineHeight = metrics.LineHeight(fontSize) + lineSpacing;
        if (string.IsNullOrEmpty(text)) return new TextBlock(lines, lineHeight);

        var line = new List<PlacedGlyph>();
        float x = 0;
        int breakAt = -1; // index in line of the first glyph after the last break opportunity

        void EndLine(int count)
        {
            // Trailing spaces of a broken line take no room.
            int end = count;
            while (end > 0 && line[end - 1].Codepoint == ' ') end--;
            var glyphs = line.GetRange(0, end);
            float width = end == 0 ? 0 : glyphs[end - 1].X + glyphs[end - 1].Advance;
            lines.Add(new TextLine(glyphs, width));
            // What follows the break starts the next line, its leading spaces dropped.
            var rest = line.GetRange(count, line.Count - count);
            int skip = 0;
            while (skip < rest.Count && rest[skip].Codepoint == ' ') skip++;
            line.Clear();
            x = 0;
            for (int i = skip; i < rest.Count; i++)
            {
                var g = rest[i];
                line.Add(g with { X = x });
                x += g.Advance;
            }
            breakAt = -1;
        }

        foreach (var run in ColorText.Parse(text))
        {
            foreach (var rune in run.Text.EnumerateRunes())
            {
                int cp = rune.Value;
                if (cp == '\r') continue;
                if (cp == '\n')
                {
                    EndLine(line.Count);
                    continue;
                }
                if (cp == '\t') cp = ' ';
                bool glued = cp == c_no_break_space;
                if (glued) cp = ' ';
                float adv = metrics.Advance(cp, fontSize);
                // A line may break next to a wide glyph, but a closing mark stays with what it
                // closes and an opening mark with what it opens; and after the hyphen between
                // the letters of a compound word ("Demon-/Tempered"), never before a number ("defence-42").
                if (cp != ' ' && line.Count > 0)
                {
                    int prev = line[^1].Codepoint;
                    if ((ApproximateTextMetrics.IsWide(cp) || ApproximateTextMetrics.IsWide(prev)) && !NoBreakBefore(cp) && !NoBreakAfter(prev))
                        breakAt = line.Count;
                    if (prev == '-' && line.Count > 1 && IsLetter(cp) && IsLetter(line[^2].Codepoint)) breakAt = line.Count;
                }
                if (wrapWidth > 0 && cp != ' ' && x + adv > wrapWidth + 0.01f && line.Count > 0)
                {
                    EndLine(breakAt > 0 ? breakAt : line.Count);
                }
                line.Add(new PlacedGlyph(cp, x, adv, run.Color));
                x += adv;
                if (cp == ' ' && !glued) breakAt = line.Count;
            }
        }
        if (line.Count > 0 || lines.Count > 0) EndLine(line.Count);
        return new TextBlock(lines, lineHeight);
    }

    private const string c_no_break_before = "，。、！？；：）」』】》〉…—～·,.!?;:)]";
    private const string c_no_break_after = "（「『【《〈([";

    private static bool IsLetter(int cp) => cp < 0x10000 && char.IsLetter((char)cp) && !ApproximateTextMetrics.IsWide(cp);

    private static bool NoBreakBefore(int cp) => cp < 0x10000 && c_no_break_before.Contains((char)cp);
    private static bool NoBreakAfter(int cp) => cp < 0x10000 && c_no_break_after.Contains((char)cp);

    internal static string Describe(TextBlock block)
    {
        var sb = new StringBuilder();
        foreach (var l in block.Lines)
        {
            if (sb.Length > 0) sb.Append('|');
            foreach (var g in l.Glyphs) sb.Append(char.ConvertFromUtf32(g.Codepoint));
        }
        return sb.ToString();
    }
}
