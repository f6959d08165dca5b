using System.Globalization;
using System.Reflection;
using Game.Characters;

namespace Game.Tests.Techniques;

/// <summary>Reads an attribute sheet's numbers by field name, to see what a hook changed.</summary>
public static class SheetDiff
{
    private static readonly FieldInfo[] s_fields = typeof(CharAttribute)
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(f => !f.IsInitOnly && (f.FieldType == typeof(float) || f.FieldType == typeof(int)))
        .ToArray();

    public static Dictionary<string, double> Snapshot(CharAttribute sheet)
        => s_fields.ToDictionary(f => f.Name, f => Convert.ToDouble(f.GetValue(sheet), CultureInfo.InvariantCulture));

    /// <summary>Sets every field back to its number in the snapshot.</summary>
    public static void Restore(CharAttribute sheet, Dictionary<string, double> snapshot)
    {
        foreach (var f in s_fields) f.SetValue(sheet, f.FieldType == typeof(int) ? (object)(int)snapshot[f.Name] : (float)snapshot[f.Name]);
    }

    /// <summary>
    /// Gives every field a distinct value off its default (counters 2, as if another source already
    /// held them on), so that a hook that sets a field instead of adding to it shows.
    /// </summary>
    public static void Scramble(CharAttribute sheet)
    {
        for (int i = 0; i < s_fields.Length; i++)
        {
            var f = s_fields[i];
            f.SetValue(sheet, f.FieldType == typeof(int) ? 2 : (object)(float)(101.7 + i * 3.3));
        }
    }

    /// <summary>
    /// "field=amount" for every field that differs from the snapshot, sorted by name and joined by
    /// ",". Counters compare exactly; numbers within a thousandth, because adding an amount such as
    /// 39.9 and taking it back can leave the last bit of a float changed.
    /// </summary>
    public static string Changes(Dictionary<string, double> before, CharAttribute sheet)
        => string.Join(",", Snapshot(sheet)
            .Where(kv => Math.Abs(kv.Value - before[kv.Key]) > 1e-3)
            .OrderBy(kv => kv.Key, StringComparer.Ordinal)
            .Select(kv => kv.Key + "=" + (kv.Value - before[kv.Key]).ToString("0.###", CultureInfo.InvariantCulture)));
}
