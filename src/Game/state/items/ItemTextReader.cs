using System.Text.Json;

namespace Game.State;

/// <summary>
/// The steps an item reader takes through one item text, so that one reading body serves both
/// readers of a text: <see cref="JsonItemReader"/>, the general JSON reader, and
/// <see cref="ItemTextScanner"/>, which reads the compact form the game itself writes straight off
/// the text's characters and gives up on anything else.
/// </summary>
internal interface IItemTextReader
{
    /// <summary>Steps onto the next value: true for an object (read its properties with <see cref="NextProperty"/>).</summary>
    bool NextIsObject();

    /// <summary>Steps onto the next property name of the object being read; false at its end.</summary>
    bool NextProperty();

    /// <summary>The property name stood on is this one (an ASCII name).</summary>
    bool NameIs(ReadOnlySpan<byte> name);

    /// <summary>Steps onto the next value: a number truncated towards zero as <see cref="ItemJson.Int"/> takes it, or none.</summary>
    int? NextInt();

    /// <summary>Steps onto the next value: a number as a single-precision float, or none.</summary>
    float? NextFloat();

    /// <summary>Steps onto the next value: a string (shared through the pool), or none.</summary>
    string? NextString(TextPool pool);

    /// <summary>Steps onto the next value: true for an array (read its elements with <see cref="NextElement"/>).</summary>
    bool NextIsArray();

    /// <summary>Steps onto the next element of the array being read (each must be read or skipped whole); false at its end.</summary>
    bool NextElement();

    /// <summary>The element stood on is an object; its properties follow with <see cref="NextProperty"/>.</summary>
    bool ElementIsObject();

    /// <summary>The element stood on as a number truncated towards zero, or none (the element skipped whole).</summary>
    int? ElementInt();

    /// <summary>Steps past the element stood on.</summary>
    void SkipElement();

    /// <summary>Steps past the value of a property no reader asks for.</summary>
    void SkipNext();
}

/// <summary>
/// The general JSON reader behind <see cref="IItemTextReader"/>: every valid text, whatever its
/// spacing, escapes or extra fields. It reads on a copy of the reader it is given, which
/// <see cref="Reader"/> gives back where the reading stopped.
/// </summary>
internal ref struct JsonItemReader(Utf8JsonReader reader) : IItemTextReader
{
    private Utf8JsonReader _r = reader;

    public readonly Utf8JsonReader Reader => _r;

    public bool NextIsObject() => _r.Read() && _r.TokenType == JsonTokenType.StartObject;
    public bool NextProperty() => ItemJson.NextProperty(ref _r);
    public readonly bool NameIs(ReadOnlySpan<byte> name) => _r.ValueTextEquals(name);
    public int? NextInt() => ItemJson.NextInt(ref _r);
    public float? NextFloat() => ItemJson.NextFloat(ref _r);
    public string? NextString(TextPool pool) => ItemJson.NextString(ref _r, pool);
    public bool NextIsArray() => ItemJson.NextIsArray(ref _r);
    public bool NextElement() => ItemJson.NextElement(ref _r);
    public readonly bool ElementIsObject() => _r.TokenType == JsonTokenType.StartObject;
    public int? ElementInt() => ItemJson.Int(ref _r);
    public void SkipElement() => _r.Skip();
    public void SkipNext() => ItemJson.SkipNext(ref _r);
}
