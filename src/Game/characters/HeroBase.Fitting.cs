using Game.Equipments;
using Game.State;
using Game.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Characters;

// What a hero may wear and use, and fitting it from the bag. The hero screen offers what these
// rules allow; the shop, the forge and the battle loot ask the same rules.
public abstract partial class HeroBase
{
    /// <summary>Technique slots 0 to 3 take active skills; 4 to 7 techniques without one.</summary>
    public const int c_active_wugong_slots = 4;

    public const string c_tip_wugong_known = "tip_wugong_known";
    public const string c_tip_wugong_learned = "tip_wugong_learned";

    /// <summary>What each equipment slot takes: slot 0 the weapon (of the hero's kinds), then head, body, feet and two trinkets.</summary>
    public static readonly EquipmentType[] c_equip_slot_types =
    {
        EquipmentType.Weapon, EquipmentType.Head, EquipmentType.Body, EquipmentType.Foot, EquipmentType.Misc, EquipmentType.Misc,
    };

    /// <summary>The equipment types the slot takes for this hero; None for no slot.</summary>
    public EquipmentType GetEquipSlotMask(int slot)
    {
        if (slot < 0 || slot >= c_equip_slot_types.Length) return EquipmentType.None;
        return slot == 0 ? c_equip_slot_types[0] & _equipType : c_equip_slot_types[slot];
    }

    /// <summary>The piece may go into the slot.</summary>
    public bool FitsEquipSlot(int slot, Equipment equip) => (equip._type & GetEquipSlotMask(slot)) != 0;

    public const string c_why_basic = "ui_wugong_why_basic";
    public const string c_why_in_set = "ui_wugong_why_in_set";
    public const string c_why_not_active = "ui_wugong_why_not_active";
    public const string c_why_not_kind = "ui_wugong_why_not_kind";
    public const string c_why_active = "ui_wugong_why_active";

    /// <summary>
    /// The technique may go into the slot: learned, not basic, with a move the player chooses in
    /// battle and of the hero's kinds for 0 to 3, without such a move (a passive technique, or one
    /// that casts itself when a battle starts) for 4 to 7.
    /// </summary>
    public bool FitsWugongSlot(int slot, Wugong w)
    {
        if (w.isBasicWugong || slot < 0 || slot >= c_equip_wugong_count || !_wugongList.Contains(w)) return false;
        return slot < c_active_wugong_slots
            ? w.IsActive() && (w._wugongType & _wugongType) != 0
            : !w.IsActive();
    }

    /// <summary>Why a learned technique does not go into the slot (a localisation key); null when it does.</summary>
    public string? WhyNotFitsWugongSlot(int slot, Wugong w)
    {
        if (w.isBasicWugong) return c_why_basic;
        if (GetEquipWugongs().Contains(w)) return c_why_in_set;
        if (slot < c_active_wugong_slots)
        {
            if (!w.IsActive()) return c_why_not_active;
            if ((w._wugongType & _wugongType) == 0) return c_why_not_kind;
            return null;
        }
        return w.IsActive() ? c_why_active : null;
    }

    /// <summary>What the slot's picker lists: the techniques that go in, then the other learned ones with why they do not; basic techniques are left out.</summary>
    public List<(Wugong Wugong, string? WhyNot)> GetWugongChoices(int slot)
    {
        var fit = GetFitWugongs(slot).Select(w => (w, (string?)null));
        var rest = _wugongList.Where(w => !w.isBasicWugong && !FitsWugongSlot(slot, w)).Select(w => (w, WhyNotFitsWugongSlot(slot, w)));
        return fit.Concat(rest).ToList();
    }

    /// <summary>Learned techniques, not yet in the active set, that the slot takes. Basic techniques never show.</summary>
    public List<Wugong> GetFitWugongs(int slot)
    {
        var equipped = GetEquipWugongs();
        return _wugongList.Where(w => !equipped.Contains(w) && FitsWugongSlot(slot, w)).ToList();
    }

    public bool HasFitWugong(int slot) => GetFitWugongs(slot).Count > 0;

    /// <summary>Bag pieces the slot takes, in bag order.</summary>
    public List<Equipment> GetFitEquipments(int slot)
        => DataManager.Instance._bagitems_equipment.Where(e => FitsEquipSlot(slot, e)).ToList();

    public bool HasFitEquipment(int slot) => GetFitEquipments(slot).Count > 0;

    /// <summary>Puts a bag piece that fits the slot on (what was worn goes back to the bag); false for a piece that does not fit.</summary>
    public bool EquipFromBag(int slot, Equipment equip)
    {
        if (!FitsEquipSlot(slot, equip)) return false;
        ChangeEquipment(slot, equip);
        return GetEquipment(slot) == equip;
    }

    /// <summary>Puts a learned technique that fits the slot into the active set; false for one that does not fit.</summary>
    public bool EquipWugong(int slot, Wugong w)
    {
        if (!FitsWugongSlot(slot, w)) return false;
        ChangeEquipWugong(slot, w);
        return true;
    }

    /// <summary>A won hero who may use techniques of that kind, so may learn the book.</summary>
    public bool CanLearnWugong(Wugong w) => !_isLocked && (_wugongType & w._wugongType) != 0;

    /// <summary>
    /// The hero learns a technique book: the book leaves the bag, the sheet is rebuilt (the
    /// technique's bonuses count from now on) and the tip names hero and technique. A technique the
    /// hero knows already is refused with its tip and the book stays.
    /// </summary>
    public bool LearnWugong(Wugong w)
    {
        if (CheckContainsWugong(w))
        {
            Notifications.Instance.ShowTip(c_tip_wugong_known);
            return false;
        }
        AddWugong(w);
        ResetAttribute();
        DataManager.Instance.RemoveWugong(w);
        Notifications.Instance.ShowTip(ItemText.Format(ItemText.L(c_tip_wugong_learned), GetName() ?? GetType().Name, w.GetName() ?? ""));
        return true;
    }
}
