/*
 * Duplicates a CharAttribute by reflection, so the copy needs no hand-written list of its fields.
 * Two field lists are gathered once, and CopyFor walks both against a sheet newly constructed for
 * the other owner.
 */
using System.Reflection;
using Game.Characters;

namespace Game.Enemies;

/// <summary>A field-by-field copy of an attribute sheet for another owner; the per-technique tables are copied too.</summary>
internal static class SheetCopy
{
    /// <summary>
    /// Assignable fields are copied as they stand, so a field that holds an object leaves both
    /// sheets pointing at that same object.
    /// </summary>
    private static readonly FieldInfo[] s_valueFields = typeof(CharAttribute)
        .GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance)
        .Where(f => !f.IsInitOnly)
        .ToArray();

    /// <summary>
    /// Readonly dictionaries are filled entry by entry, so the copy keeps the ones its constructor
    /// made.
    /// </summary>
    private static readonly FieldInfo[] s_tables = typeof(CharAttribute)
        .GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance)
        .Where(f => f.IsInitOnly && f.FieldType == typeof(Dictionary<string, int>))
        .ToArray();

    internal static CharAttribute CopyFor(this CharAttribute source, Character? owner)
    {
        var copy = new CharAttribute(owner);
        foreach (var f in s_valueFields) f.SetValue(copy, f.GetValue(source));
        foreach (var f in s_tables)
        {
            var to = (Dictionary<string, int>)f.GetValue(copy)!;
            // The indexer overwrites a key the constructor may already have put there, where Add
            // would throw.
            foreach (var (key, value) in (Dictionary<string, int>)f.GetValue(source)!) to[key] = value;
        }
        return copy;
    }
}
