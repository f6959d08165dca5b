using System.Globalization;
using System.Text;

namespace Game.State;

/// <summary>
/// Reads an item text in the compact form the game writes (no spaces, no escapes, every field of a
/// kind the reader asks for) straight off its characters, without transcoding it for the general
/// JSON reader. It takes only what it is sure of: at the first thing it is not (a space, an escape,
/// a surrogate, a field no reader asks for, a value of another kind, a number it would have to
/// round differently) it stops, every step after that reads nothing, and <see cref="Completed"/> is
/// false; the caller then reads the text again with <see cref="JsonItemReader"/>. What it does read
/// is what the general reader reads: the same fields, the same floats, the same truncation.
/// </summary>
internal ref struct ItemTextScanner(ReadOnlySpan<char> text) : IItemTextReader
{
    // A number text this long or longer is left to the general reader (a hand-edited save).
    private const int c_max_number_length = 32;

    private readonly ReadOnlySpan<char> _text = text;
    private int _pos;
    private bool _failed;
    // A value has just ended (a comma or a closing bracket comes next), as against an opening one.
    private bool _afterValue;
    private ReadOnlySpan<char> _name;

    /// <summary>The whole text was read, and nothing of it had to be left to the general reader.</summary>
    public readonly bool Completed => !_failed && _pos == _text.Length;

    private bool Fail()
    {
        _failed = true;
        return false;
    }

    private readonly bool At(char c) => !_failed && _pos < _text.Length && _text[_pos] == c;

    private bool Take(char c)
    {
        if (!At(c)) return Fail();
        _pos++;
        return true;
    }

    public bool NextIsObject()
    {
        if (!Take('{')) return false;
        _afterValue = false;
        return true;
    }

    public bool NextIsArray()
    {
        if (!Take('[')) return false;
        _afterValue = false;
        return true;
    }

    public bool NextProperty()
    {
        if (!Separator('}')) return false;
        if (!PlainText(out _name)) return false;
        _afterValue = false;
        return Take(':');
    }

    public bool NextElement()
    {
        if (!Separator(']')) return false;
        // An element is stood on, not yet read: what it is decides how it is read.
        return !_failed && _pos < _text.Length || Fail();
    }

    // Before the next member of an object or array: a comma after a member, or the closing bracket
    // (false, the object or array having ended as a value of its own).
    private bool Separator(char close)
    {
        if (_failed) return false;
        if (At(close))
        {
            _pos++;
            _afterValue = true;
            return false;
        }
        if (_afterValue && !Take(',')) return false;
        // A comma straight before the closing bracket is not JSON.
        return !At(close) || Fail();
    }

    public readonly bool NameIs(ReadOnlySpan<byte> name) => !_failed && _name.Length == name.Length && Ascii.Equals(_name, name);

    public bool ElementIsObject() => At('{') && NextIsObject();

    public int? ElementInt() => Number(out float value) ? ItemJson.ToInt(value) : null;

    public int? NextInt() => ElementInt();

    public float? NextFloat() => Number(out float value) ? value : null;

    public string? NextString(TextPool pool)
    {
        if (!PlainText(out var value)) return null;
        _afterValue = true;
        return pool.Get(value);
    }

    // A quoted text without escapes, stepped past. Control characters are not JSON, and a
    // surrogate (even a sound pair) is left to the general reader's strict transcoding. The texts
    // are short: a plain loop finds their end sooner than a vector search sets itself up.
    private bool PlainText(out ReadOnlySpan<char> value)
    {
        value = default;
        if (!Take('"')) return false;
        for (int i = _pos; i < _text.Length; i++)
        {
            char c = _text[i];
            if (c == '"')
            {
                value = _text[_pos..i];
                _pos = i + 1;
                return true;
            }
            if (c == '\\' || c < ' ' || char.IsSurrogate(c)) break;
        }
        return Fail();
    }

    public void SkipElement() => Fail();

    public void SkipNext() => Fail();

    // Powers of ten exact in a double.
    private static readonly double[] s_powersOfTen = [1e0, 1e1, 1e2, 1e3, 1e4, 1e5, 1e6, 1e7, 1e8, 1e9, 1e10, 1e11, 1e12, 1e13, 1e14, 1e15];

    // A JSON number as the general reader takes it: the double nearest to it, made a float (a whole
    // number is exact in the double, so it rounds to the float the reader's integer would). With
    // at most 15 digits and no exponent, digits and power of ten are both exact in a double, and
    // their quotient is the nearest double, as the full parse finds it; any other is parsed in
    // full. A number that is not JSON, or that long, is left to the general reader.
    private bool Number(out float value)
    {
        value = 0;
        if (_failed) return false;
        int start = _pos;
        bool negative = At('-');
        if (negative) _pos++;
        long digits = 0;
        int count = 0, fraction = 0;
        int first = _pos;
        for (; _pos < _text.Length && char.IsAsciiDigit(_text[_pos]); _pos++, count++) digits = count < 18 ? digits * 10 + (_text[_pos] - '0') : digits;
        if (count == 0 || count > 1 && _text[first] == '0') return Fail();
        bool exact = true;
        if (At('.'))
        {
            _pos++;
            for (; _pos < _text.Length && char.IsAsciiDigit(_text[_pos]); _pos++, fraction++) digits = count + fraction < 18 ? digits * 10 + (_text[_pos] - '0') : digits;
            if (fraction == 0) return Fail();
        }
        if (At('e') || At('E'))
        {
            _pos++;
            if (At('+') || At('-')) _pos++;
            if (Digits() == 0) return Fail();
            exact = false;
        }
        var number = _text[start.._pos];
        if (number.Length >= c_max_number_length) return Fail();
        _afterValue = true;
        double d;
        if (exact && count + fraction <= 15) d = negative ? -(digits / s_powersOfTen[fraction]) : digits / s_powersOfTen[fraction];
        else if (!double.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out d) || !double.IsFinite(d)) return Fail();
        value = (float)d;
        return true;
    }

    private int Digits()
    {
        int from = _pos;
        while (_pos < _text.Length && char.IsAsciiDigit(_text[_pos])) _pos++;
        return _pos - from;
    }
}
