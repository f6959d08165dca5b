using System.Globalization;
using System.Text.Json;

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
        if (string.IsNullOrWhiteSpace(wugongString)) return;
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(wugongString);
        }
        catch (Exception e) when (e is JsonException or ArgumentException)
        {
            // ArgumentException: text that is not valid UTF-16 (a lone surrogate) cannot even be read.
            return;
        }
        using (doc)
        {
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return;
            if (ReadLevel(root, "_level") is int level) _level = level;
            if (root.TryGetProperty("_exp", out var e) && e.ValueKind == JsonValueKind.Number
                && e.TryGetSingle(out float exp) && float.IsFinite(exp))
            {
                _exp = exp;
                _exptemp = exp;
            }
            if (ReadLevel(root, "_maxLevel") is int max) _maxLevel = max;
            if (ReadInt(root, "_battleItemType") is int type) _battleItemType = type;
        }
    }

    /// <summary>A number member truncated toward zero; null when missing, not a number or out of the int range.</summary>
    private static int? ReadInt(JsonElement root, string name)
    {
        if (!root.TryGetProperty(name, out var e) || e.ValueKind != JsonValueKind.Number) return null;
        if (!e.TryGetDouble(out double d) || !double.IsFinite(d)) return null;
        d = Math.Truncate(d);
        return d is >= int.MinValue and <= int.MaxValue ? (int)d : null;
    }

    /// <summary>
    /// No save holds a level or cap beyond this; a larger one is damage, and kept it would make the
    /// experience sums run through billions of levels.
    /// </summary>
    public const int c_max_saved_level = 10000;

    /// <summary>A level or cap: as <see cref="ReadInt"/>, and one below 0 or above <see cref="c_max_saved_level"/> is damage, not a level.</summary>
    private static int? ReadLevel(JsonElement root, string name)
        => ReadInt(root, name) is int v && v is >= 0 and <= c_max_saved_level ? v : null;
}
