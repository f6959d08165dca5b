using Game.Equipments;
using Game.State;

namespace Game.Characters;

/// <summary>What a character asks of the bag when equipment goes on and comes off.</summary>
public interface IEquipmentBag
{
    bool Contains(Equipment equip);

    /// <summary>True when count more items do not fit; then the bag shows the tip "tip_full_bag".</summary>
    bool CheckEquipFull(int count);

    /// <summary>False when the item does not fit (or is there already).</summary>
    bool AddEquipment(Equipment equip);

    void RemoveEquipment(Equipment equip);

    /// <summary>Sets or clears the item's new mark.</summary>
    void SetEquipmentNew(Equipment equip, bool isnew);
}

/// <summary>
/// The bag the characters use. Until the bag's own operations (with their save keys) exist, this
/// keeps the data manager's equipment list in memory with its capacity and full-bag tip.
/// </summary>
public static class EquipmentBag
{
    private static IEquipmentBag? s_current;

    public static IEquipmentBag Current
    {
        get => s_current ??= new MemoryEquipmentBag();
        set => s_current = value;
    }

    public static void ResetForNewProgram() => s_current = null;

    private sealed class MemoryEquipmentBag : IEquipmentBag
    {
        private const string c_tip_full_bag = "tip_full_bag";

        private static DataManager Data => DataManager.Instance;

        public bool Contains(Equipment equip) => Data._bagitems_equipment.Contains(equip);

        public bool CheckEquipFull(int count)
        {
            if (Data._bagitems_equipment.Count + count <= Data._max_equip) return false;
            Utils.Instance?.ShowTip(c_tip_full_bag);
            return true;
        }

        public bool AddEquipment(Equipment equip)
        {
            if (CheckEquipFull(1) || Contains(equip)) return false;
            Data._bagitems_equipment.Add(equip);
            return true;
        }

        public void RemoveEquipment(Equipment equip) => Data._bagitems_equipment.Remove(equip);

        public void SetEquipmentNew(Equipment equip, bool isnew) => equip._isnew = isnew;
    }
}
