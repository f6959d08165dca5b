using Game.Equipments;
using Game.State;
using Game.Techniques;

namespace Game.NamedItems;

/// <summary>
/// What lies in the forging slots, sorted by kind. The entries are the bag's own objects (a stack
/// stands for its whole stack); the source owns none of them.
/// </summary>
public sealed class FormulaSource
{
    /// <summary>Items of the nine kinds below, one per item whatever its stack count.</summary>
    public int _count;

    public readonly List<Equipment> _equipments = new();
    public readonly List<Artifact> _artifacts = new();
    public readonly List<Wugong> _wugongs = new();
    public readonly List<Wugong_page> _wugong_pages = new();
    public readonly List<MaterialItem> _materials = new();
    public readonly List<AttrItem> _attrItems = new();
    public readonly List<BattleUseItem> _battleItems = new();
    public readonly List<XiulianItem> _xiulianItems = new();
    public readonly List<LingpaiItem> _lingpaiItems = new();

    /// <summary>Set by a recipe that would have matched but for stones in a piece it uses up.</summary>
    public bool _refusedForStones;

    /// <summary>Set by a recipe that would have matched but for a piece the player locked.</summary>
    public bool _refusedForLock;

    public const string c_tip_locked = "tip_forge_locked";
    public const string c_tip_stones = "tip_forge_remove_stones";

    /// <summary>The tip that says why a recipe that would have matched refused; null when none did.</summary>
    public string? RefusalTip => _refusedForLock ? c_tip_locked : _refusedForStones ? c_tip_stones : null;

    public FormulaSource()
    {
    }

    /// <summary>A source of these items in slot order; empty slots (nulls) and items of other kinds are not counted.</summary>
    public FormulaSource(IEnumerable<ItemBase?> slots)
    {
        foreach (var item in slots) Add(item);
    }

    /// <summary>Lists the item under its kind and counts it; false for a kind forging does not take.</summary>
    public bool Add(ItemBase? item)
    {
        switch (item)
        {
            case Equipment e: _equipments.Add(e); break;
            case Artifact a: _artifacts.Add(a); break;
            case Wugong w: _wugongs.Add(w); break;
            case Wugong_page p: _wugong_pages.Add(p); break;
            case MaterialItem m: _materials.Add(m); break;
            case AttrItem a: _attrItems.Add(a); break;
            case BattleUseItem b: _battleItems.Add(b); break;
            case XiulianItem x: _xiulianItems.Add(x); break;
            case LingpaiItem l: _lingpaiItems.Add(l); break;
            default: return false;
        }
        _count++;
        return true;
    }

    public bool HasMaterialItem(MaterialItem.MaterialItemType materialItemType, int count)
        => _materials.Exists(m => m._materialItemType == materialItemType && m._count >= count);

    public bool HasBattleItem(BattleUseItem.BattleUseItemType itemType, int count)
        => _battleItems.Exists(b => b._battleUseItemType == itemType && b._count >= count);

    /// <summary>
    /// True when a piece the recipe would use up is locked (the player's word that it must not be
    /// lost) or holds stones: the recipe then refuses, so forging never destroys either, and the
    /// screen can say why.
    /// </summary>
    public bool RefuseToConsume(IEnumerable<Equipment> consumed)
    {
        var pieces = consumed.ToList();
        if (pieces.Any(e => e._locked)) _refusedForLock = true;
        else if (pieces.Any(e => e.HasGem())) _refusedForStones = true;
        else return false;
        return true;
    }
}
