using System.Globalization;
using System.Text.Json;
using Game.State;

namespace Game.Techniques;

// The technique save text: one JSON object {"_level":..,"_exp":..,"_maxLevel":..,"_battleItemType":..}.
// The class name, star, passives, active skill and bonus levels are not in it: they come from the
// constructor of the saved class.
public partial class Wugong
{
    /// <summary>
    /// The save text. The experience is written in the shortest form that reads back to exactly the
    /// same float (a 7-digit form would lose the last digit of values such as 1234.5677), so saving
    /// and loading never moves a technique's progress. Also resynchronises the preview experience.
    /// </summary>
    public string Save()
    {
        _exptemp = _exp;
        var inv = CultureInfo.InvariantCulture;
        float exp = float.IsFinite(_exp) ? _exp : 0f;
        return "{\"_level\":" + _level.ToString(inv)
            + ",\"_exp\":" + exp.ToString("R", inv)
            + ",\"_maxLevel\":" + _maxLevel.ToString(inv)
            + ",\"_battleItemType\":" + _battleItemType.ToString(inv) + "}";
    }

    /// <summary>
    /// Reads a save text into this freshly constructed technique. Each member is handled on its own:
    /// a missing or unreadable one keeps the constructor's value; the integers are truncated toward
    /// zero; "_exp" sets both the experience and the preview. Text that is not a JSON object changes nothing.
    /// </summary>
    public void Load(string? wugongString)
    {
        if (ItemJson.Read(wugongString, ReadSaved) is not Saved saved) return;
        if (saved.Level is int level) _level = level;
        if (saved.Exp is float exp)
        {
            _exp = exp;
            _exptemp = exp;
        }
        if (saved.MaxLevel is int max) _maxLevel = max;
        if (saved.BattleItemType is int type) _battleItemType = type;
    }

    /// <summary>The members of a save text that read (the last of a name given twice); the text is read in one forward pass.</summary>
    private sealed class Saved
    {
        public int? Level, MaxLevel, BattleItemType;
        public float? Exp;
    }

    private static Saved? ReadSaved(ref Utf8JsonReader r)
    {
        if (!r.Read() || r.TokenType != JsonTokenType.StartObject) return null;
        var saved = new Saved();
        while (ItemJson.NextProperty(ref r))
        {
            if (r.ValueTextEquals("_level"u8)) saved.Level = NextLevel(ref r);
            else if (r.ValueTextEquals("_exp"u8)) saved.Exp = NextExp(ref r);
            else if (r.ValueTextEquals("_maxLevel"u8)) saved.MaxLevel = NextLevel(ref r);
            else if (r.ValueTextEquals("_battleItemType"u8)) saved.BattleItemType = NextInt(ref r);
            else ItemJson.SkipNext(ref r);
        }
        return saved;
    }

    /// <summary>A finite single-precision number; null for anything else.</summary>
    private static float? NextExp(ref Utf8JsonReader r)
        => NextIsNumber(ref r) && r.TryGetSingle(out float exp) && float.IsFinite(exp) ? exp : null;

    /// <summary>Steps onto the next value: true for a number, false with the value skipped whole.</summary>
    private static bool NextIsNumber(ref Utf8JsonReader r)
    {
        r.Read();
        if (r.TokenType == JsonTokenType.Number) return true;
        r.Skip();
        return false;
    }

    /// <summary>A number member truncated toward zero; null when not a number or out of the int range.</summary>
    private static int? NextInt(ref Utf8JsonReader r)
    {
        if (!NextIsNumber(ref r) || !r.TryGetDouble(out double d) || !double.IsFinite(d)) return null;
        d = Math.Truncate(d);
        return d is >= int.MinValue and <= int.MaxValue ? (int)d : null;
    }

    /// <summary>
    /// No save holds a level or cap beyond this; a larger one is damage, and kept it would make the
    /// experience sums run through billions of levels.
    /// </summary>
    public const int c_max_saved_level = 10000;

    /// <summary>A level or cap: as <see cref="NextInt"/>, and one below 0 or above <see cref="c_max_saved_level"/> is damage, not a level.</summary>
    private static int? NextLevel(ref Utf8JsonReader r)
        => NextInt(ref r) is int v && v is >= 0 and <= c_max_saved_level ? v : null;
}
