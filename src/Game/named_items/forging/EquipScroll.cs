using Game.Platform;
using Game.State;

namespace Game.NamedItems;

/// <summary>
/// The recipe scroll of one legend: holding it lets the forge turn a matching dark-gold piece and
/// runes into that legend; forging keeps it. The bag holds one per legend and saves only the name.
/// </summary>
public class EquipScroll : ItemBase
{
    /// <summary>The legend's class name; the scroll's identity.</summary>
    public string _legendEquipName;

    /// <summary>The legend recipe the scroll teaches; none for a name no recipe carries.</summary>
    public FormulaEquip? _formulaEquip;

    /// <summary>The candidates of the latest shop draw, kept with the game.</summary>
    public static List<string> _scrolls => GameContext.Current.Single(static () => new StoreDraw())._scrolls;

    private static readonly string[] s_storeScrolls =
    {
        "Legend_body1", "Legend_blade10", "Legend_hand8", "Legend_sword9", "Legend_foot10", "Legend_head7", "Legend_misc8",
        "Legend_sword8", "Legend_pike2", "Legend_body3", "Legend_foot8", "Legend_head5", "Legend_misc4", "Legend_hand2",
    };

    public EquipScroll(string legendEquipName)
    {
        _legendEquipName = legendEquipName;
        _iconPath = "EquipScroll/";
        _count = 1;
        Configure();
    }

    /// <summary>
    /// Star 4, the recipe, and for a registered legend the shown name (the legend's name and the
    /// scroll word) and icon "Formula/" + class name; false for a name the catalogue does not hold.
    /// </summary>
    public bool Configure()
    {
        _star = 4;
        _formulaEquip = FormulaManager.Instance.FindByEquipName(_legendEquipName);
        var entry = UniqueEquipmentManager.Instance.FindByName(_legendEquipName);
        if (entry == null) return false;
        var l = PlatformServices.Current.Localization;
        _name = l.Get(entry._descname) + l.Get("ui_scroll_type");
        _iconName = _legendEquipName;
        _iconPath = "Formula/";
        return true;
    }

    /// <summary>The scroll shows its name as it is (already localised).</summary>
    public override string? GetName() => _name;

    /// <summary>What its recipe asks for; empty when it teaches none.</summary>
    public override string GetSimpleDesc() => _formulaEquip?.GetNeedDesc() ?? "";

    /// <summary>Offers a legend for the shop draw unless the player holds its scroll already.</summary>
    public static void AddScroll(string name)
    {
        if (DataManager.Instance.FindEquipScroll(name) == null) _scrolls.Add(name);
    }

    /// <summary>A shop offer among the fourteen shop scrolls the player does not hold; none when all are held.</summary>
    public static EquipScroll? GeneratorRandomInStore()
    {
        var scrolls = _scrolls;
        scrolls.Clear();
        foreach (var name in s_storeScrolls) AddScroll(name);
        if (scrolls.Count == 0) return null;
        return new EquipScroll(scrolls[PlatformServices.Current.Random.Range(0, scrolls.Count)]);
    }

    /// <summary>The holder of the latest shop draw in the game context.</summary>
    public sealed class StoreDraw
    {
        public readonly List<string> _scrolls = new();
    }
}
