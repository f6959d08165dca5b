using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Game.State;

/// <summary>
/// Reading and writing the small JSON texts of item saves. Reading never throws: text that does
/// not parse, or a value of the wrong kind, reads as absent so the caller keeps its default.
/// </summary>
internal static class ItemJson
{
    private static readonly JsonWriterOptions s_writerOptions = new()
    {
        // Names are Chinese; keep them readable in the store instead of \u escapes.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>The root of the text when it is of the wanted kind; none for empty or damaged text.</summary>
    public static JsonElement? Parse(string? text, JsonValueKind kind)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        try
        {
            using var doc = JsonDocument.Parse(text);
            return doc.RootElement.ValueKind == kind ? doc.RootElement.Clone() : null;
        }
        // A lone surrogate (an imported or hand-edited save) fails the text's UTF-8 transcoding
        // with an ArgumentException rather than a JsonException: both are damaged text.
        catch (Exception e) when (e is JsonException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The objects of an array text, skipping elements that are not objects.</summary>
    public static IEnumerable<JsonElement> Objects(string? text)
    {
        if (Parse(text, JsonValueKind.Array) is not JsonElement array) yield break;
        foreach (var element in array.EnumerateArray())
            if (element.ValueKind == JsonValueKind.Object) yield return element;
    }

    public static bool TryGetFloat(JsonElement obj, string name, out float value)
    {
        value = 0;
        if (!obj.TryGetProperty(name, out var p) || p.ValueKind != JsonValueKind.Number) return false;
        value = (float)p.GetDouble();
        return true;
    }

    /// <summary>A number read as a single-precision float and truncated towards zero.</summary>
    public static bool TryGetInt(JsonElement obj, string name, out int value)
    {
        value = 0;
        if (!TryGetFloat(obj, name, out float f)) return false;
        value = ToInt(f);
        return true;
    }

    public static bool TryGetString(JsonElement obj, string name, out string value)
    {
        value = "";
        if (!obj.TryGetProperty(name, out var p) || p.ValueKind != JsonValueKind.String) return false;
        value = p.GetString() ?? "";
        return true;
    }

    public static bool TryGetBool(JsonElement obj, string name, out bool value)
    {
        value = false;
        if (!obj.TryGetProperty(name, out var p)) return false;
        if (p.ValueKind == JsonValueKind.True) value = true;
        else if (p.ValueKind != JsonValueKind.False) return false;
        return true;
    }

    /// <summary>Truncation towards zero, clamped into the int range (not-a-number gives 0).</summary>
    public static int ToInt(float f)
    {
        if (float.IsNaN(f)) return 0;
        if (f >= 2147483647f) return int.MaxValue;
        if (f <= -2147483648f) return int.MinValue;
        return (int)f;
    }

    /// <summary>Builds one compact JSON text.</summary>
    public static string Write(Action<Utf8JsonWriter> body)
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream, s_writerOptions)) body(writer);
        return System.Text.Encoding.UTF8.GetString(stream.ToArray());
    }

    /// <summary>
    /// A float with at most 7 significant digits where that reads back to the same float, otherwise
    /// its shortest exact form (53934.953, not 53934.95); a value that is not finite is written as 0.
    /// </summary>
    public static void WriteFloat(Utf8JsonWriter writer, string name, float value)
    {
        writer.WritePropertyName(name);
        writer.WriteRawValue(float.IsFinite(value) ? ExactText(value) : "0");
    }

    private static string ExactText(float value)
    {
        string g7 = value.ToString("G7", CultureInfo.InvariantCulture);
        return float.Parse(g7, CultureInfo.InvariantCulture) == value ? g7 : value.ToString("R", CultureInfo.InvariantCulture);
    }

    /// <summary>An integer stored as the float of the integer, printed without a fraction part.</summary>
    public static void WriteIntAsFloat(Utf8JsonWriter writer, string name, int value)
        => writer.WriteNumber(name, (long)(float)value);
}
