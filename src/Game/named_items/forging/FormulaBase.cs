using Game.State;

namespace Game.NamedItems;

/// <summary>
/// A forging recipe. <see cref="Make"/> either returns none and changes nothing, or consumes its
/// inputs, stores its product and returns it; every test comes before the first removal.
/// </summary>
public abstract class FormulaBase
{
    public virtual ItemBase? Make(FormulaSource formulaSource) => null;

    protected static DataManager Data => DataManager.Instance;

    /// <summary>Every one of those materials is placed with a stack of at least that count.</summary>
    protected static bool HasMaterials(FormulaSource s, int count, params MaterialItem.MaterialItemType[] types)
        => types.All(t => s.HasMaterialItem(t, count));

    protected static bool HasBattleItems(FormulaSource s, int count, params BattleUseItem.BattleUseItemType[] types)
        => types.All(t => s.HasBattleItem(t, count));

    /// <summary>Every placed material stack loses that many.</summary>
    protected static void UseMaterials(FormulaSource s, int count)
    {
        foreach (var m in s._materials.ToList()) Data.RemoveMaterialItem(m, count);
    }

    protected static void UseBattleItems(FormulaSource s, int count)
    {
        foreach (var b in s._battleItems.ToList()) Data.RemoveBattleTaskItem(b, count);
    }

    /// <summary>The type after that one in an upgrade chain; 0 for the last or one outside the chain.</summary>
    protected static T Next<T>(List<T> chain, T type) where T : struct, Enum
    {
        int i = chain.IndexOf(type);
        return i >= 0 && i + 1 < chain.Count ? chain[i + 1] : default;
    }
}
