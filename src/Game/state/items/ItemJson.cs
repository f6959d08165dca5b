using System.Buffers;
using System.Globalization;
using System.Text;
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
            // The escape of a lone surrogate parses but would throw in whichever reader met it.
            return doc.RootElement.ValueKind == kind && Game.Platform.WellFormedText.IsWellFormed(doc.RootElement) ? doc.RootElement.Clone() : null;
        }
        // A lone surrogate (an imported or hand-edited save) fails the text's UTF-8 transcoding
        // with an ArgumentException rather than a JsonException: both are damaged text.
        catch (Exception e) when (e is JsonException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Reads one value off a forward reader standing before it; none for a value it does not take.</summary>
    public delegate T? Reading<T>(ref Utf8JsonReader reader) where T : class;

    // Text that is not valid UTF-16 (a lone surrogate) is damaged text, as the parsed document takes it.
    private static readonly UTF8Encoding s_strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// A whole text read in one forward pass, without building a document: what read makes of its
    /// one value, or none for empty text, text that does not parse, or anything after the value.
    /// </summary>
    public static T? Read<T>(string? text, Reading<T> read) where T : class
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        byte[] buffer = ArrayPool<byte>.Shared.Rent(s_strictUtf8.GetMaxByteCount(text.Length));
        try
        {
            var reader = new Utf8JsonReader(buffer.AsSpan(0, s_strictUtf8.GetBytes(text, buffer)));
            var value = read(ref reader);
            // The reader checks the rest of the text: more than one value throws.
            return value != null && !reader.Read() ? value : null;
        }
        // A string that will not transcode (the escape of a lone surrogate) or a number beyond a
        // double is damaged text as well.
        catch (Exception e) when (e is JsonException or ArgumentException or InvalidOperationException or FormatException)
        {
            return null;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    /// <summary>Steps onto the next value: a number as a single-precision float, or none (the value skipped whole).</summary>
    public static float? NextFloat(ref Utf8JsonReader reader)
    {
        reader.Read();
        return Float(ref reader);
    }

    /// <summary>The value the reader stands on as a single-precision float, or none (the value skipped whole).</summary>
    public static float? Float(ref Utf8JsonReader reader)
    {
        if (reader.TokenType == JsonTokenType.Number && reader.TryGetDouble(out double d)) return (float)d;
        reader.Skip();
        return null;
    }

    /// <summary>Steps onto the next value: a number truncated towards zero as <see cref="TryGetInt"/> takes it, or none.</summary>
    public static int? NextInt(ref Utf8JsonReader reader)
    {
        reader.Read();
        return Int(ref reader);
    }

    /// <summary>The value the reader stands on as a number truncated towards zero as <see cref="TryGetInt"/> takes it, or none (the value skipped whole).</summary>
    public static int? Int(ref Utf8JsonReader reader)
    {
        // Most saved numbers are whole: an int is exact in a double, so it rounds to the very float
        // the double would, and is read without the general number parse.
        if (reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out int whole)) return ToInt((float)whole);
        return Float(ref reader) is float f ? ToInt(f) : null;
    }

    /// <summary>Steps onto the next value: a string, or none (the value skipped whole).</summary>
    public static string? NextString(ref Utf8JsonReader reader)
    {
        reader.Read();
        if (reader.TokenType == JsonTokenType.String) return reader.GetString() ?? "";
        reader.Skip();
        return null;
    }

    /// <summary>Steps onto the next value: a string, or none (the value skipped whole); a short text the pool holds already is that one.</summary>
    public static string? NextString(ref Utf8JsonReader reader, TextPool pool)
    {
        reader.Read();
        if (reader.TokenType == JsonTokenType.String) return pool.Get(ref reader);
        reader.Skip();
        return null;
    }

    /// <summary>Steps onto the next value: true for an array (read its elements with <see cref="NextElement"/>), false with the value skipped whole.</summary>
    public static bool NextIsArray(ref Utf8JsonReader reader)
    {
        reader.Read();
        if (reader.TokenType == JsonTokenType.StartArray) return true;
        reader.Skip();
        return false;
    }

    /// <summary>Steps onto the next element of the array being read (each must be read or skipped whole); false at its end.</summary>
    public static bool NextElement(ref Utf8JsonReader reader) => reader.Read() && reader.TokenType != JsonTokenType.EndArray;

    /// <summary>Steps onto the next property name of the object being read; false at its end.</summary>
    public static bool NextProperty(ref Utf8JsonReader reader) => reader.Read() && reader.TokenType == JsonTokenType.PropertyName;

    /// <summary>Steps past the value of a property no reader asks for.</summary>
    public static void SkipNext(ref Utf8JsonReader reader)
    {
        reader.Read();
        reader.Skip();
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
        if (!obj.TryGetProperty(name, out var p) || p.ValueKind != JsonValueKind.Number || !p.TryGetDouble(out double d)) return false;
        value = (float)d;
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
        if (!obj.TryGetProperty(name, out var p) || p.ValueKind != JsonValueKind.String || !Game.Platform.WellFormedText.IsWellFormed(p)) return false;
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

/// <summary>
/// The short texts many saved items repeat (names, icons, name keys), each kept as one string that
/// every item read with the pool shares instead of a copy of its own. Texts longer than
/// <see cref="c_max_length"/> and texts met once the pool is full are made as usual, so a damaged
/// save cannot make it grow without bound.
/// </summary>
internal sealed class TextPool
{
    public const int c_max_length = 64;
    public const int c_max_count = 4096;

    private readonly Dictionary<string, string> _texts = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string>.AlternateLookup<ReadOnlySpan<char>> _bySpan;

    public TextPool() => _bySpan = _texts.GetAlternateLookup<ReadOnlySpan<char>>();

    public int Count => _texts.Count;

    /// <summary>The string the reader stands on (its escapes undone, as GetString gives it).</summary>
    public string Get(ref Utf8JsonReader reader)
    {
        // A UTF-8 or escaped text is never shorter in bytes than in UTF-16 units.
        if (reader.HasValueSequence || reader.ValueSpan.Length > c_max_length) return reader.GetString() ?? "";
        Span<char> buffer = stackalloc char[c_max_length];
        return Get(buffer[..reader.CopyString(buffer)]);
    }

    /// <summary>That text as a string: the pool's own when it holds it.</summary>
    public string Get(ReadOnlySpan<char> text)
    {
        if (text.Length > c_max_length) return text.ToString();
        if (_bySpan.TryGetValue(text, out var shared)) return shared;
        var made = text.ToString();
        if (_texts.Count < c_max_count) _texts.Add(made, made);
        return made;
    }
}

