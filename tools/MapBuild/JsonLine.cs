using System.Globalization;
using System.Text;

namespace MapBuild;

/// <summary>
/// A JSON object that keeps its keys in the order they were first set; setting a key again
/// changes its value in place. Values are texts, whole numbers (long), numbers (double), lists of
/// those, and objects.
/// </summary>
public sealed class JsonObject
{
    private readonly List<KeyValuePair<string, object>> _entries = new();

    public object? this[string key]
    {
        get => _entries.FirstOrDefault(e => e.Key == key).Value;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            int i = _entries.FindIndex(e => e.Key == key);
            if (i >= 0) _entries[i] = new(key, value);
            else _entries.Add(new(key, value));
        }
    }

    public bool Contains(string key) => _entries.Exists(e => e.Key == key);

    public int Count => _entries.Count;

    public IEnumerable<KeyValuePair<string, object>> Entries => _entries;
}

/// <summary>
/// Writes JSON on one line in the built maps' style: ", " between items, ": " after a key, Chinese
/// and other non-ASCII text as it is (or as \u escapes when asked), numbers with a fraction as
/// "1.0", "0.25", "1e+16" (the shortest digits that read back as the same number).
/// </summary>
public static class JsonLine
{
    public static string Write(object value, bool asciiOnly = false)
    {
        var sb = new StringBuilder();
        Append(sb, value, asciiOnly);
        return sb.ToString();
    }

    private static void Append(StringBuilder sb, object value, bool ascii)
    {
        switch (value)
        {
            case string s:
                AppendString(sb, s, ascii);
                break;
            case long n:
                sb.Append(n.ToString(CultureInfo.InvariantCulture));
                break;
            case double d:
                sb.Append(Number(d));
                break;
            case JsonObject o:
                sb.Append('{');
                bool first = true;
                foreach (var (k, v) in o.Entries)
                {
                    if (!first) sb.Append(", ");
                    first = false;
                    AppendString(sb, k, ascii);
                    sb.Append(": ");
                    Append(sb, v, ascii);
                }
                sb.Append('}');
                break;
            case System.Collections.IEnumerable list:
                sb.Append('[');
                bool firstItem = true;
                foreach (var item in list)
                {
                    if (!firstItem) sb.Append(", ");
                    firstItem = false;
                    Append(sb, item!, ascii);
                }
                sb.Append(']');
                break;
            default:
                throw new ArgumentException("no JSON form for " + value.GetType().Name);
        }
    }

    private static void AppendString(StringBuilder sb, string s, bool ascii)
    {
        sb.Append('"');
        foreach (char c in s)
        {
            switch (c)
            {
                case '"': sb.Append("\\\""); break;
                case '\\': sb.Append("\\\\"); break;
                case '\n': sb.Append("\\n"); break;
                case '\r': sb.Append("\\r"); break;
                case '\t': sb.Append("\\t"); break;
                case '\b': sb.Append("\\b"); break;
                case '\f': sb.Append("\\f"); break;
                default:
                    if (c < ' ' || (ascii && c > '~')) sb.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    else sb.Append(c);
                    break;
            }
        }
        sb.Append('"');
    }

    /// <summary>
    /// A number with a fraction: the shortest digits that read back as it, plain from 1e-4 up to
    /// below 1e16 and always with a point ("3.0"), else as "1.5e-05" or "1e+16"; NaN, Infinity, -Infinity.
    /// </summary>
    public static string Number(double d)
    {
        if (double.IsNaN(d)) return "NaN";
        if (double.IsInfinity(d)) return d > 0 ? "Infinity" : "-Infinity";
        string sign = double.IsNegative(d) ? "-" : "";
        if (d == 0) return sign + "0.0";

        // The shortest round-trip digits, whatever form .NET writes them in.
        string r = Math.Abs(d).ToString("R", CultureInfo.InvariantCulture);
        int exponent = 0, e = r.IndexOfAny(['E', 'e']);
        if (e >= 0)
        {
            exponent = int.Parse(r[(e + 1)..], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
            r = r[..e];
        }
        int dot = r.IndexOf('.');
        string whole = dot < 0 ? r : r[..dot], digits = whole + (dot < 0 ? "" : r[(dot + 1)..]);
        int point = whole.Length + exponent; // the value is 0.<digits> x 10^point
        int lead = digits.Length - digits.TrimStart('0').Length;
        digits = digits[lead..].TrimEnd('0');
        point -= lead;

        if (point > -4 && point <= 16)
        {
            if (point <= 0) return sign + "0." + new string('0', -point) + digits;
            if (point >= digits.Length) return sign + digits + new string('0', point - digits.Length) + ".0";
            return sign + digits[..point] + "." + digits[point..];
        }
        int exp = point - 1;
        string mantissa = digits.Length > 1 ? digits[..1] + "." + digits[1..] : digits;
        return sign + mantissa + "e" + (exp < 0 ? "-" : "+") + Math.Abs(exp).ToString("00", CultureInfo.InvariantCulture);
    }
}
