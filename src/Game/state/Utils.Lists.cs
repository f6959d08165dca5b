using System.Globalization;

namespace Game.State;

// Comma-joined lists, the save form of every list of ids or codes. Items are never escaped, so
// no item may contain a comma.
public partial class Utils
{
    /// <summary>The empty text gives an empty list; otherwise every comma splits, empty items kept ("a,,b" is three).</summary>
    public static List<string> StringToList(string? content)
        => string.IsNullOrEmpty(content) ? new List<string>() : content.Split(',').ToList();

    /// <summary>Items joined with "," and no trailing comma; the empty list gives the empty text.</summary>
    public static string ListToString(IEnumerable<string> list) => string.Join(",", list);

    /// <summary>
    /// Integers of a comma-joined text. A part that is not a decimal integer (a damaged save, a
    /// trailing comma) is skipped rather than failing the whole read.
    /// </summary>
    public static List<int> StringToIntList(string? content)
    {
        var result = new List<int>();
        if (string.IsNullOrEmpty(content)) return result;
        foreach (var part in content.Split(','))
            if (int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v)) result.Add(v);
        return result;
    }

    public static string IntListToString(IEnumerable<int> list)
        => string.Join(",", list.Select(i => i.ToString(CultureInfo.InvariantCulture)));
}
