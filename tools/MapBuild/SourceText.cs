using System.Globalization;
using System.Text.RegularExpressions;

namespace MapBuild;

/// <summary>
/// How a map source is cut into lines, words and numbers. The rules are those the built files were
/// first made with, kept exactly so that a rebuild of an unchanged source gives the same bytes:
/// a line ends at any of the Unicode line breaks, a word at any Unicode space (the ideographic
/// space too), and numbers may group their digits with underscores ("1_000").
/// </summary>
public static partial class SourceText
{
    /// <summary>A space between words: the Unicode spaces and the four separator controls.</summary>
    public static bool IsSpace(char c) => char.IsWhiteSpace(c) || c is >= '\x1c' and <= '\x1f';

    private static bool IsLineBreak(char c) => c is '\n' or '\r' or '\v' or '\f' or '\x1c' or '\x1d' or '\x1e' or '\x85' or '\u2028' or '\u2029';

    /// <summary>The lines of a text; a break at the very end makes no empty last line, "\r\n" is one break.</summary>
    public static List<string> Lines(string text)
    {
        var lines = new List<string>();
        int start = 0;
        for (int i = 0; i < text.Length; i++)
        {
            if (!IsLineBreak(text[i])) continue;
            lines.Add(text[start..i]);
            if (text[i] == '\r' && i + 1 < text.Length && text[i + 1] == '\n') i++;
            start = i + 1;
        }
        if (start < text.Length) lines.Add(text[start..]);
        return lines;
    }

    public static string Strip(string s) => StripEnd(StripStart(s));

    public static string StripStart(string s)
    {
        int i = 0;
        while (i < s.Length && IsSpace(s[i])) i++;
        return s[i..];
    }

    public static string StripEnd(string s)
    {
        int n = s.Length;
        while (n > 0 && IsSpace(s[n - 1])) n--;
        return s[..n];
    }

    /// <summary>The words of a text, split at runs of spaces; with <paramref name="most"/> splits at most, the rest is the last word.</summary>
    public static List<string> Words(string s, int most = int.MaxValue)
    {
        var words = new List<string>();
        int i = 0;
        while (true)
        {
            while (i < s.Length && IsSpace(s[i])) i++;
            if (i == s.Length) break;
            if (words.Count == most)
            {
                words.Add(s[i..]);
                break;
            }
            int start = i;
            while (i < s.Length && !IsSpace(s[i])) i++;
            words.Add(s[start..i]);
        }
        return words;
    }

    /// <summary>A whole number, with an optional sign and underscores between digits; null when it is none.</summary>
    public static long? Integer(string s)
    {
        s = Strip(s);
        if (!IntegerPattern().IsMatch(s)) return null;
        return long.TryParse(s.Replace("_", ""), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var v) ? v : null;
    }

    /// <summary>A number with an optional fraction and exponent, or inf, infinity, nan; null when it is none.</summary>
    public static double? Number(string s)
    {
        s = Strip(s);
        var special = s.TrimStart('+', '-').ToLowerInvariant();
        bool negative = s.StartsWith('-');
        if (s.Length - special.Length <= 1)
        {
            if (special is "inf" or "infinity") return negative ? double.NegativeInfinity : double.PositiveInfinity;
            if (special == "nan") return double.NaN;
        }
        if (!NumberPattern().IsMatch(s)) return null;
        return double.Parse(s.Replace("_", ""), NumberStyles.Float, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex("^[+-]?[0-9](_?[0-9])*$")]
    private static partial Regex IntegerPattern();

    [GeneratedRegex("^[+-]?([0-9](_?[0-9])*(\\.([0-9](_?[0-9])*)?)?|\\.[0-9](_?[0-9])*)([eE][+-]?[0-9](_?[0-9])*)?$")]
    private static partial Regex NumberPattern();
}
