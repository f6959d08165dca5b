using Game.Equipments;

namespace Game.State;

// Setting stones into the sockets of bag equipment (the workshop takes them out again).
public sealed partial class DataManager
{
    /// <summary>The runes and gems of the bag, in bag order.</summary>
    public IEnumerable<MaterialItem> SocketStones()
        => _bagitems_materialitem.OfType<MaterialItem>().Where(m => m._count > 0 && (m.IsFuwen() || m.IsGem()));

    /// <summary>Whether a stone could go into the bag piece: it has an empty socket and the bag holds a stone.</summary>
    public bool CanSetGem(Equipment equipment)
        => _bagitems_equipment.Contains(equipment) && equipment._slot_list.Contains(0) && SocketStones().Any();

    /// <summary>
    /// Puts one stone of the stack into the first empty socket of the bag piece (which locks it),
    /// saves the piece and takes the stone from the bag; false, with nothing changed, for a piece
    /// outside the bag, a piece without an empty socket or a stack that is no stone of the bag.
    /// </summary>
    public bool SetGem(Equipment equipment, MaterialItem stone)
    {
        if (!_bagitems_equipment.Contains(equipment) || !SocketStones().Contains(stone)) return false;
        if (!equipment.SetSlotGem((int)stone._materialItemType)) return false;
        SaveEquip(equipment);
        RemoveMaterialItem(stone, 1);
        RaiseBagChanged();
        return true;
    }
}
