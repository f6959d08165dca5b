using System.Linq.Expressions;
using System.Reflection;

namespace Game.Characters;

// Copying a sheet: every number and flag at once (a compiled copy, cheap enough for every hit),
// and a whole copy for another owner with the per-technique tables.
public sealed partial class CharAttribute
{
    private static readonly Action<CharAttribute, CharAttribute> s_copyNumbers = BuildCopy();

    private static readonly FieldInfo[] s_tables = typeof(CharAttribute)
        .GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance)
        .Where(f => f.IsInitOnly && f.FieldType == typeof(Dictionary<string, int>))
        .ToArray();

    /// <summary>Writes every number and flag of this sheet into <paramref name="to"/> (not its owner, not its tables).</summary>
    public void CopyNumbersTo(CharAttribute to) => s_copyNumbers(this, to);

    /// <summary>A copy of the sheet for another owner, the per-technique tables included.</summary>
    public CharAttribute CopyFor(Character? owner)
    {
        var copy = new CharAttribute(owner);
        CopyNumbersTo(copy);
        foreach (var f in s_tables)
        {
            var to = (Dictionary<string, int>)f.GetValue(copy)!;
            foreach (var (key, value) in (Dictionary<string, int>)f.GetValue(this)!) to[key] = value;
        }
        return copy;
    }

    private static Action<CharAttribute, CharAttribute> BuildCopy()
    {
        var from = Expression.Parameter(typeof(CharAttribute), "from");
        var to = Expression.Parameter(typeof(CharAttribute), "to");
        var copies = typeof(CharAttribute).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(f => !f.IsInitOnly && f.FieldType.IsValueType)
            .Select(f => (Expression)Expression.Assign(Expression.Field(to, f), Expression.Field(from, f)))
            .ToList();
        return Expression.Lambda<Action<CharAttribute, CharAttribute>>(Expression.Block(copies), from, to).Compile();
    }
}
