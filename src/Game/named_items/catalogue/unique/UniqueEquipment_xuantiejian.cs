using static Game.Equipments.EquipmentAtt.EquipmentAttType;

namespace Game.NamedItems;

/// <summary>
/// A plain dark-iron sword kept outside the registry: its name is the fixed text "玄铁剑" and it has
/// no icon of its own. Nothing builds an item from it.
/// </summary>
public sealed class UniqueEquipment_xuantiejian : UniqueEquipment
{
    public UniqueEquipment_xuantiejian()
    {
        _type = Game.Equipments.Equipment.EquipmentType.Weapon_Sword;
        _descname = "玄铁剑";
        _randomAttrCount = 2;
        Fixed(Hp, 10000);
        Rolled(Mp, Hp_hit);
    }
}
