using Game.Equipments;
using static Game.Equipments.Equipment;

namespace Game.NamedItems;

/// <summary>
/// One attribute row of a named piece. A value above 0 is fixed; 0 or less is rolled by the kind's
/// attribute template when an item is built. A required count above 0 makes it a set bonus that
/// counts only while that many pieces of the set are worn.
/// </summary>
public sealed class UniqueEquipmentAtt
{
    public readonly EquipmentAtt.EquipmentAttType _type;
    public readonly float _value;

    /// <summary>The technique the row acts on (class name, or in one case a shown name); empty for none.</summary>
    public readonly string _effectWugong;

    public readonly int _requireCount;

    /// <summary>Text shown after the localised technique name; empty for none.</summary>
    public readonly string _specialDesc;

    public UniqueEquipmentAtt(EquipmentAtt.EquipmentAttType type, float value, string effectWugong, int requireCount, string specialDesc)
    {
        _type = type;
        _value = value;
        _effectWugong = effectWugong ?? "";
        _requireCount = requireCount;
        _specialDesc = specialDesc ?? "";
    }

    /// <summary>True when the builder rolls the value instead of copying it.</summary>
    public bool IsRolled => _value <= 0;
}

/// <summary>
/// A catalogue entry of named equipment: the template a unique, set or legendary item is built from.
/// Entries are shared, read-only data; every item built from one holds its own copies, and nothing of
/// an entry is saved. Each named piece is its own class whose constructor carries its data; the slot
/// and legend bases give the shared parts and the row helpers keep a piece to its data.
/// </summary>
public abstract class UniqueEquipment
{
    /// <summary>Lowest equipment level (1 to 9999) at which a random pick by level may choose the entry.</summary>
    public int _dropLevel = 1;

    public EquipmentType _type;

    /// <summary>Localisation key of the item's name; the class name for every registered entry.</summary>
    public string _descname = "";

    /// <summary>Kept with the entry; built items are priced by the price formulas instead.</summary>
    public int _price;

    /// <summary>Icon path copied to the item; empty lets the builder choose one by slot.</summary>
    public string _icon = "";

    /// <summary>Excludes the entry from the random pick by level.</summary>
    public bool _neverDrop;

    /// <summary>Extra random attributes drawn when built as a unique or set item (not as a legend).</summary>
    public int _randomAttrCount;

    /// <summary>The rows, in order.</summary>
    public readonly List<UniqueEquipmentAtt> _atts = new();

    /// <summary>0: no set; above 0: the set the piece belongs to.</summary>
    public int _setId;

    public bool _isLegend;

    /// <summary>The entry's identity: its class name.</summary>
    public string ClassName => GetType().Name;

    /// <summary>A row of a fixed value.</summary>
    protected void Fixed(EquipmentAtt.EquipmentAttType type, float value) => _atts.Add(new(type, value, "", 0, ""));

    /// <summary>Rows whose values the templates roll, one per kind given (a kind given twice gives two rows).</summary>
    protected void Rolled(params EquipmentAtt.EquipmentAttType[] types)
    {
        foreach (var type in types) _atts.Add(new(type, 0, "", 0, ""));
    }

    /// <summary>A fixed row bound to one technique, with the text shown after the technique's name.</summary>
    protected void On(EquipmentAtt.EquipmentAttType type, float value, string wugong, string specialDesc = "")
        => _atts.Add(new(type, value, wugong, 0, specialDesc));
}
