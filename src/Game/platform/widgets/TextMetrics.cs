namespace Game.Platform;

/// <summary>
/// Sizes of glyphs, so that texts are laid out (wrapped, aligned, measured by tables) in the game
/// rather than in the renderer. The desktop renderer supplies its fonts' real advances; tests and
/// headless runs use <see cref="ApproximateTextMetrics"/>.
/// </summary>
public interface ITextMetrics
{
    /// <summary>How far the pen moves after the glyph at this font size; a glyph no font has is a blank of some width, never a "?".</summary>
    float Advance(int codepoint, int fontSize);

    /// <summary>Distance between the tops of two lines.</summary>
    float LineHeight(int fontSize);
}

/// <summary>Full-width glyphs one em wide, others a little over half: close enough to lay out without fonts.</summary>
public sealed class ApproximateTextMetrics : ITextMetrics
{
    public float Advance(int codepoint, int fontSize)
    {
        if (codepoint == ' ') return fontSize * 0.3f;
        return IsWide(codepoint) ? fontSize : fontSize * 0.55f;
    }

    public float LineHeight(int fontSize) => MathF.Ceiling(fontSize * 1.25f);

    /// <summary>Chinese, Japanese and Korean glyphs and full-width forms.</summary>
    public static bool IsWide(int cp)
        => cp is >= 0x1100 and <= 0x115F or >= 0x2E80 and <= 0xA4CF or >= 0xAC00 and <= 0xD7A3
            or >= 0xF900 and <= 0xFAFF or >= 0xFE30 and <= 0xFE4F or >= 0xFF00 and <= 0xFF60
            or >= 0xFFE0 and <= 0xFFE6 or >= 0x20000 and <= 0x3FFFD;
}

/// <summary>The metrics in use: the renderer's when one runs.</summary>
public static class TextMetrics
{
    /// <summary>
    /// The smallest size a text is drawn at, so that its glyphs stand at least 11 px high in a
    /// 1280x800 window (which shows the 1280x720 canvas at its own size): the Latin font's capitals
    /// and figures stand at 0.73 of the size, the Chinese font's ideographs at 0.85.
    /// </summary>
    public const int c_min_latin_size = 15, c_min_han_size = 13;

    /// <summary>The smallest readable size of a text: the Latin one when it holds a Latin letter or a figure (colour tags aside).</summary>
    public static int ReadableSize(string? text)
    {
        if (string.IsNullOrEmpty(text)) return c_min_han_size;
        bool inTag = false;
        foreach (char c in text)
        {
            if (c == '[') inTag = true;
            else if (c == ']') inTag = false;
            else if (!inTag && c < 0x3000 && char.IsLetterOrDigit(c)) return c_min_latin_size;
        }
        return c_min_han_size;
    }

    private static readonly ITextMetrics _approximate = new ApproximateTextMetrics();

    public static ITextMetrics Current { get; private set; } = _approximate;

    /// <summary>Incremented on every change, so labels know to lay out again.</summary>
    public static int Version { get; private set; }

    public static void Use(ITextMetrics metrics)
    {
        Current = metrics;
        Version++;
    }

    public static void Reset() => Use(_approximate);
}
