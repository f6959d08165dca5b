using Game.State;
using static Game.Equipments.EquipmentAtt;

namespace Game.Equipments;

// Sockets and the stones set into them. A socket holds 0 when empty, otherwise the material code of
// a rune (101 to 116) or a gem (200 to 259). What a stone gives depends on whether the item is a
// head, body or foot piece or not (weapons and accessories).
public partial class Equipment
{
    private readonly record struct RuneRow(float Value, float ArmorValue, EquipmentAttType NotArmor, EquipmentAttType Armor);

    // Fuwen1 .. Fuwen16 in order.
    private static readonly RuneRow[] s_runes =
    [
        new(10, 10, EquipmentAttType.Mp_percent, EquipmentAttType.Reduce_Thorns),
        new(10, 10, EquipmentAttType.Ignore_Parry, EquipmentAttType.Parry),
        new(10, 10, EquipmentAttType.Heal_percent, EquipmentAttType.Hp_percent),
        new(50, 100, EquipmentAttType.Speed, EquipmentAttType.Lucky),
        new(10, 10, EquipmentAttType.Enhance_boss, EquipmentAttType.Reduce_boss_damage),
        new(10, 10, EquipmentAttType.Attack_percent, EquipmentAttType.Defence_percent),
        new(10, 10, EquipmentAttType.Attack_Force_percent, EquipmentAttType.Defence_Force_percent),
        new(10, 10, EquipmentAttType.Crit_chance, EquipmentAttType.Crit_res),
        new(15, 15, EquipmentAttType.Enhance_Blade, EquipmentAttType.Reduce_blade_damage),
        new(15, 15, EquipmentAttType.Enhance_Pike, EquipmentAttType.Reduce_pike_damage),
        new(15, 15, EquipmentAttType.Enhance_Strike, EquipmentAttType.Reduce_strike_damage),
        new(15, 15, EquipmentAttType.Enhance_Sword, EquipmentAttType.Reduce_sword_damage),
        new(1, 1, EquipmentAttType.Level_blade, EquipmentAttType.Level_blade),
        new(1, 1, EquipmentAttType.Level_pike, EquipmentAttType.Level_book),
        new(1, 1, EquipmentAttType.Level_strike, EquipmentAttType.Level_force),
        new(1, 1, EquipmentAttType.Level_sword, EquipmentAttType.Level_dodge),
    ];

    private readonly record struct GemRow(EquipmentAttType NotArmor, float NotArmorUnit, EquipmentAttType Armor, float ArmorUnit);

    // By colour: red, green, yellow, purple, blue.
    private static readonly GemRow[] s_gems =
    [
        new(EquipmentAttType.Crit_damage, 2, EquipmentAttType.Blade, 50),
        new(EquipmentAttType.Rate, 150, EquipmentAttType.Sword, 50),
        new(EquipmentAttType.Attack, 125, EquipmentAttType.Pike, 50),
        new(EquipmentAttType.Together_damage, 3, EquipmentAttType.Strike, 50),
        new(EquipmentAttType.Mp, 2000, EquipmentAttType.Force_grade, 50),
    ];

    // Stone-level factors of levels 1 to 13: 1 + level x (level - 1) / 2.
    private static readonly float[] s_gemRatios = [1, 2, 4, 7, 11, 16, 22, 29, 37, 46, 56, 67, 79];

    /// <summary>The sound of a stone set into a socket.</summary>
    public const string c_gem_sound = "ui/eGem";

    /// <summary>True while the item has fewer sockets than its kind allows.</summary>
    public bool CanOpenSlot() => _slot_list.Count < EquipmentGenerator.Instance.GetMaxSlotCount(this);

    /// <summary>Adds one empty socket when the item may have another.</summary>
    public void OpenSlot()
    {
        if (CanOpenSlot()) _slot_list.Add(0);
    }

    /// <summary>
    /// Sets the stone into that socket, locks the item and plays the socket sound; an index outside the
    /// sockets changes nothing. A stone already in the socket goes back to the bag, so setting a stone
    /// never destroys one. Taking the new stone from the bag is the caller's work.
    /// </summary>
    public void SetSlotGem(int slotIndex, int gemtype)
    {
        if (slotIndex < 0 || slotIndex >= _slot_list.Count) return;
        int old = _slot_list[slotIndex];
        _slot_list[slotIndex] = gemtype;
        _locked = true;
        if (old > 0) ReturnStone(old);
        Notifications.Instance.PlaySound(c_gem_sound);
    }

    /// <summary>Sets the stone into the first empty socket; false, with nothing changed, when every socket is filled.</summary>
    public bool SetSlotGem(int gemtype)
    {
        int empty = _slot_list.IndexOf(0);
        if (empty < 0) return false;
        SetSlotGem(empty, gemtype);
        return true;
    }

    /// <summary>True when some socket holds a stone.</summary>
    public bool HasGem() => _slot_list.Exists(s => s > 0);

    /// <summary>One line per socket for the item's dialog: the stone's name and what it gives here, or an empty socket.</summary>
    public List<string> GetSlotDescs()
    {
        var lines = new List<string>();
        foreach (int stone in _slot_list)
        {
            if (IsStone(stone))
                lines.Add(ItemText.L("equip_slot_line") + ItemText.L("Material_" + (MaterialItem.MaterialItemType)stone) + " "
                    + EquipmentGenerator.Instance.GetGemEffect((int)_type, stone));
            else lines.Add(ItemText.L("equip_slot_line") + ItemText.L("equip_slot_empty"));
        }
        return lines;
    }

    /// <summary>True for the material code of a rune or a gem, the only things a socket holds.</summary>
    public static bool IsStone(int code) => MaterialItem.IsFuwen(code) || MaterialItem.IsGem(code);

    private static void ReturnStone(int stone)
    {
        if (IsStone(stone))
            DataManager.Instance.AddMaterialItem(new MaterialItem(stone, 1));
    }

    /// <summary>The factor of a stone level 1 to 13; 1 for any other level.</summary>
    public static float GemRatio(int level) => level is >= 1 and <= 13 ? s_gemRatios[level - 1] : 1f;

    /// <summary>
    /// A new record of what the stone gives in an item of that type; kind None and value 0 for a
    /// value that is neither a rune nor a gem.
    /// </summary>
    public static EquipmentAtt GetGemAtt(EquipmentType type, int gemtype)
    {
        bool armor = IsArmor(type);
        if (MaterialItem.IsFuwen(gemtype))
        {
            var rune = s_runes[gemtype - 101];
            return armor ? new EquipmentAtt(rune.Armor, rune.ArmorValue) : new EquipmentAtt(rune.NotArmor, rune.Value);
        }
        if (MaterialItem.IsGem(gemtype))
        {
            int g = gemtype - 200;
            var gem = s_gems[g % 5];
            float ratio = GemRatio(g / 5 + 1);
            return armor ? new EquipmentAtt(gem.Armor, gem.ArmorUnit * ratio) : new EquipmentAtt(gem.NotArmor, gem.NotArmorUnit * ratio);
        }
        return new EquipmentAtt();
    }
}
