using Game.Equipments;
using Game.State;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Characters;

// Equipment: always the active suit, slots 0-5, slot 0 the weapon. Equipped items belong to the
// character; taken off, they go back to the bag, and an item is never dropped for want of room.
public partial class Character
{
    private static DataManager Bag => DataManager.Instance;

    public int GetEquipmentSuitIndex() => _current_equip_suit;

    /// <summary>A new list of the six slots of the active suit in slot order, empty slots as null.</summary>
    public List<Equipment?> GetEquipments() => GridRow(_equipments, _current_equip_suit);

    public Equipment? GetEquipment(int position)
        => InRange(position, c_equip_count) ? _equipments[_current_equip_suit, position] : null;

    /// <summary>The type of the item in the weapon slot; None when it is empty.</summary>
    public EquipmentType GetWeaponType() => GetEquipment(0)?._type ?? EquipmentType.None;

    /// <summary>Equips an enemy or ally: no save, no bag, no recalculation.</summary>
    public void SetEquipmentForEnemy(int position, Equipment? equip)
    {
        if (InRange(position, c_equip_count)) _equipments[_current_equip_suit, position] = equip;
    }

    /// <summary>Rewrites an equipped item's save text (after a rune was set into it) and recalculates.</summary>
    public void SaveEquip(int position, Equipment equip)
    {
        SaveEquip(equip, _current_equip_suit, position);
        ResetAttribute();
    }

    /// <summary>
    /// Puts a bag item on; the item that was there goes back into the bag. When that item would not
    /// fit (the new one did not come from the bag and the bag is full), nothing changes and the bag
    /// shows its full tip, so no item is ever lost.
    /// </summary>
    public void ChangeEquipment(int position, Equipment? equip)
    {
        if (equip == null || !InRange(position, c_equip_count)) return;
        var previous = _equipments[_current_equip_suit, position];
        if (previous != null && !Bag._bagitems_equipment.Contains(equip) && Bag.CheckEquipFull(1)) return;

        Bag.SetEquipmentNew(equip, false);
        _equipments[_current_equip_suit, position] = equip;
        SaveEquip(equip, _current_equip_suit, position);
        Bag.RemoveEquipment(equip);
        if (previous != null) ReturnToBag(previous);
        RosterReset.Run();
    }

    /// <summary>Takes an item off into the bag; a full bag refuses with its tip and the item stays on.</summary>
    public void DropEquipment(int position)
    {
        // The bag is asked first, so a full bag shows its tip even for a bad position.
        if (Bag.CheckEquipFull(1) || !InRange(position, c_equip_count)) return;
        var equip = _equipments[_current_equip_suit, position];
        if (equip == null) return;

        _equipments[_current_equip_suit, position] = null;
        SaveEquip(null, _current_equip_suit, position);
        ReturnToBag(equip);
        RosterReset.Run();
    }

    // Room was checked before: a refusal now means a bag piece already has this id (a worn piece
    // can share one with a bag piece). The worn piece then takes a fresh id rather than be lost.
    private static void ReturnToBag(Equipment equip)
    {
        if (Bag.AddEquipment(equip)) return;
        equip._indexID = Equipment.GeneratorIndex();
        Bag.AddEquipment(equip);
    }

    /// <summary>Makes another suit active; false when the index is out of range or already active.</summary>
    public bool ChangeEquipmentSuit(int suitIndex)
    {
        if (!InRange(suitIndex, c_suit_count) || suitIndex == _current_equip_suit) return false;
        _current_equip_suit = suitIndex;
        SaveInt("_equip_suit_index", suitIndex);
        ResetAttribute();
        return true;
    }

    /// <summary>The grade that a weapon of this type trains: sword, pike or blade; strike for anything else and for none.</summary>
    public float GetXiuweiByEquip(Equipment? equip)
    {
        var sheet = _charAttribute ?? new CharAttribute(this);
        return (equip?._type ?? EquipmentType.None) switch
        {
            EquipmentType.Weapon_Sword => sheet.GetSwordGrade(),
            EquipmentType.Weapon_Pike => sheet.GetPikeGrade(),
            EquipmentType.Weapon_Blade => sheet.GetBladeGrade(),
            _ => sheet.GetStrikeGrade(),
        };
    }
}
