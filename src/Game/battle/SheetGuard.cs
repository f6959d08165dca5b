using System.Linq.Expressions;
using System.Reflection;
using Game.Characters;

namespace Game.Battle;

/// <summary>
/// Keeps a technique's before/after hook pair from leaving anything behind on the caster's sheet:
/// the sheet's numbers are saved before the pair and put back after it (float sums like
/// x + a − a need not give x again). Only the once-a-battle save flag, which a blow during the hit
/// may use up, is kept as the hit left it.
/// </summary>
internal sealed class SheetGuard
{
    private static readonly Action<CharAttribute, CharAttribute> s_copy = BuildCopy();
    private readonly CharAttribute _saved = new(null);

    public void Save(CharAttribute sheet) => s_copy(sheet, _saved);

    public void Restore(CharAttribute sheet)
    {
        bool used = sheet._hasBihu;
        s_copy(_saved, sheet);
        sheet._hasBihu = used;
    }

    // from => to, every number and flag of the sheet (the per-technique tables and the owner are not hook data).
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
