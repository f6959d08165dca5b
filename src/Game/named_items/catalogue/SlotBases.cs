using static Game.Equipments.Equipment;

namespace Game.NamedItems;

/// <summary>
/// The base of every unique and set piece: a slot, two random attributes on top of the rows, and the
/// icon "slot folder/_Chinese name". The name key is the class name.
/// </summary>
public abstract class UniqueSlotEquipment : UniqueEquipment
{
    protected UniqueSlotEquipment(EquipmentType type, string folder, string chineseName)
    {
        _type = type;
        _randomAttrCount = 2;
        _icon = folder + "_" + chineseName;
        _descname = ClassName;
    }
}

public abstract class UniqueEquipment_blade(string chineseName) : UniqueSlotEquipment(EquipmentType.Weapon_Blade, "blade/", chineseName);
public abstract class UniqueEquipment_body(string chineseName) : UniqueSlotEquipment(EquipmentType.Body, "body/", chineseName);
public abstract class UniqueEquipment_foot(string chineseName) : UniqueSlotEquipment(EquipmentType.Foot, "foot/", chineseName);
public abstract class UniqueEquipment_hand(string chineseName) : UniqueSlotEquipment(EquipmentType.Weapon_Force, "hand/", chineseName);
public abstract class UniqueEquipment_head(string chineseName) : UniqueSlotEquipment(EquipmentType.Head, "head/", chineseName);
public abstract class UniqueEquipment_misc(string chineseName) : UniqueSlotEquipment(EquipmentType.Misc, "misc/", chineseName);
public abstract class UniqueEquipment_pike(string chineseName) : UniqueSlotEquipment(EquipmentType.Weapon_Pike, "pike/", chineseName);
public abstract class UniqueEquipment_sword(string chineseName) : UniqueSlotEquipment(EquipmentType.Weapon_Sword, "sword/", chineseName);

/// <summary>
/// The base of every legend: never dropped, no random attributes, the icon "slot/legend/class name".
/// A legend's own constructor only appends its rows.
/// </summary>
public abstract class LegendEquipment : UniqueEquipment
{
    protected LegendEquipment(EquipmentType type, string slotWord)
    {
        _isLegend = true;
        _neverDrop = true;
        _randomAttrCount = 0;
        _type = type;
        _descname = ClassName;
        _icon = slotWord + "/legend/" + ClassName;
    }
}

public abstract class Legend_blade() : LegendEquipment(EquipmentType.Weapon_Blade, "blade");
public abstract class Legend_body() : LegendEquipment(EquipmentType.Body, "body");
public abstract class Legend_foot() : LegendEquipment(EquipmentType.Foot, "foot");
public abstract class Legend_hand() : LegendEquipment(EquipmentType.Weapon_Force, "hand");
public abstract class Legend_head() : LegendEquipment(EquipmentType.Head, "head");
public abstract class Legend_misc() : LegendEquipment(EquipmentType.Misc, "misc");
public abstract class Legend_pike() : LegendEquipment(EquipmentType.Weapon_Pike, "pike");
public abstract class Legend_sword() : LegendEquipment(EquipmentType.Weapon_Sword, "sword");
