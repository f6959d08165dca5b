using System.Text;

namespace Game.Platform;

/// <summary>A stretch of text in one colour; a null colour is the label's own.</summary>
public readonly record struct ColorRun(string Text, UiColor? Color);

/// <summary>
/// The colour markup of the game's texts: "[RRGGBB]" or "[RRGGBBAA]" starts a colour, "[-]" goes back
/// to the colour before it, so colours nest. A colour left open runs to the end of the text. Anything
/// in brackets that is not one of these ("[b]", "[12345]", a lone "[") is ordinary text, so a malformed
/// tag is shown as written instead of failing. A "[-]" with nothing open is dropped.
/// </summary>
public static class ColorText
{
    public static IReadOnlyList<ColorRun> Parse(string? text)
    {
        var runs = new List<ColorRun>();
        if (string.IsNullOrEmpty(text)) return runs;
        var stack = new Stack<UiColor>();
        var current = new StringBuilder();

        void Flush()
        {
            if (current.Length == 0) return;
            runs.Add(new ColorRun(current.ToString(), stack.Count > 0 ? stack.Peek() : null));
            current.Clear();
        }

        int i = 0;
        while (i < text.Length)
        {
            if (text[i] == '[' && TryReadTag(text, i, out int length, out UiColor? color))
            {
                Flush();
                if (color is { } c) stack.Push(c);
                else if (stack.Count > 0) stack.Pop();
                i += length;
                continue;
            }
            current.Append(text[i]);
            i++;
        }
        Flush();
        return runs;
    }

    /// <summary>The text without its colour tags.</summary>
    public static string Strip(string? text)
    {
        var sb = new StringBuilder();
        foreach (var run in Parse(text)) sb.Append(run.Text);
        return sb.ToString();
    }

    /// <summary>A tag at <paramref name="start"/>: a colour, or null for "[-]".</summary>
    private static bool TryReadTag(string text, int start, out int length, out UiColor? color)
    {
        length = 0;
        color = null;
        int close = text.IndexOf(']', start + 1);
        if (close < 0 || close - start - 1 > 8) return false;
        var inner = text.AsSpan(start + 1, close - start - 1);
        length = close - start + 1;
        if (inner is "-") return true;
        if (UiColor.TryParseHex(inner, out var c))
        {
            color = c;
            return true;
        }
        return false;
    }
}
