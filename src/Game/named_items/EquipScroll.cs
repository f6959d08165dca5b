using Game.State;

namespace Game.NamedItems;

/// <summary>
/// A forging scroll of one legend equipment, named by it. The bag keeps one per name. What the
/// scroll makes comes with the forging catalogue; until then it carries only its name.
/// </summary>
public class EquipScroll : ItemBase
{
    /// <summary>The name of the legend equipment the scroll makes.</summary>
    public string _legendEquipName;

    public EquipScroll(string legendEquipName)
    {
        _legendEquipName = legendEquipName;
        _iconPath = "EquipScroll/";
        _count = 1;
    }
}
