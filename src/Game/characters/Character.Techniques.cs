using Game.Equipments;
using Game.Techniques;
using BattleUseItemType = Game.State.BattleUseItem.BattleUseItemType;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;
using WugongType = Game.Techniques.Wugong.WugongType;

namespace Game.Characters;

// Techniques: the learned list, the technique grid (active set, slots 0-7) and the plain attack.
// A technique's class name is its identity: it is learned once per class and saved under it.
public partial class Character
{
    // The technique the registry must not count as obtained when a hero learns it.
    private const string c_unregistered_wugong = "DaoDeJing";

    // By class, not by shown-name key: enemy techniques of different classes share name literals.
    public bool CheckContainsWugong(Wugong w) => _wugongList.Exists(x => x.GetType() == w.GetType());

    /// <summary>The first learned technique of that class name, or null.</summary>
    public Wugong? GetWugongByClassName(string? className)
        => className == null ? null : _wugongList.Find(w => w._name == className);

    /// <summary>Learns a technique once per class; heroes record it with the registry and save it.</summary>
    public void AddWugong(Wugong w)
    {
        if (CheckContainsWugong(w)) return;
        _wugongList.Add(w);
        if (!IsPlayer()) return;
        if (!_isLocked && w._name != c_unregistered_wugong) WugongManager.Instance.UpdateWugongInfo(w._name!);
        SaveWugongIds();
        SaveWugong(w);
    }

    /// <summary>Raises the technique's level cap with a page and saves it.</summary>
    public void LevelUpWugong(Wugong w)
    {
        w.LevelUpWithPage();
        SaveWugong(w);
    }

    /// <summary>Chooses the hidden-weapon item the technique throws and saves it.</summary>
    public void ChangeBattleItemForWugong(Wugong w, BattleUseItemType type)
    {
        w._battleItemType = (int)type;
        SaveWugong(w);
    }

    public int GetWugongSuitIndex() => _current_equip_wugong_suit;

    /// <summary>A new list of the eight slots of the active set, empty slots as null.</summary>
    public List<Wugong?> GetEquipWugongs() => GridRow(_equip_wugongs, _current_equip_wugong_suit);

    public Wugong? GetEquipWugong(int position)
        => InRange(position, c_equip_wugong_count) ? _equip_wugongs[_current_equip_wugong_suit, position] : null;

    /// <summary>Puts a technique (or none) into a slot of the active set, saves the cell and recalculates.</summary>
    public void ChangeEquipWugong(int position, Wugong? w)
    {
        if (!InRange(position, c_equip_wugong_count)) return;
        _equip_wugongs[_current_equip_wugong_suit, position] = w;
        SaveEquipWugong(w, _current_equip_wugong_suit, position);
        ResetAttribute();
    }

    public void DropEquipWugong(int position)
    {
        if (GetEquipWugong(position) == null) return;
        _equip_wugongs[_current_equip_wugong_suit, position] = null;
        SaveEquipWugong(null, _current_equip_wugong_suit, position);
        ResetAttribute();
    }

    /// <summary>Sets up an enemy's or ally's technique: no save, no recalculation.</summary>
    public void SetEquipWugongForEnemy(int position, Wugong? w)
    {
        if (InRange(position, c_equip_wugong_count)) _equip_wugongs[_current_equip_wugong_suit, position] = w;
    }

    public bool ChangeEquipWugongSuit(int suitIndex)
    {
        if (!InRange(suitIndex, c_suit_count) || suitIndex == _current_equip_wugong_suit) return false;
        _current_equip_wugong_suit = suitIndex;
        SaveInt("_equip_wugong_suit_index", suitIndex);
        ResetAttribute();
        return true;
    }

    /// <summary>The equipped techniques of the active set that cast themselves when a battle starts, in slot order.</summary>
    public virtual List<Wugong> SeekStartWugongs()
        => GetEquipWugongs().Where(w => w != null && w.IsStart()).Select(w => w!).ToList();

    // The weapon as the rules see it: the No_weapon buff leaves every hero bare-handed.
    private Equipment? EffectiveWeapon()
        => JHGlobalBuff.Instance.GetBuffValue(BuffType.No_weapon) > 0 ? null : GetEquipment(0);

    /// <summary>The learned technique of a plain attack with the current weapon; null when it was not learned.</summary>
    public Wugong? GetBasicWugong()
    {
        string name = EffectiveWeapon()?._type switch
        {
            EquipmentType.Weapon_Blade => "JiBenDaoFa",
            EquipmentType.Weapon_Pike => _char_index == 11 ? "JiBenGunFa_all" : "JiBenGunFa",
            EquipmentType.Weapon_Sword => "JiBenJianFa",
            _ => "JiBenZhangFa",
        };
        return GetWugongByClassName(name);
    }

    /// <summary>Whether the technique can be used with the current weapon: weapon kinds need their weapon, fists a free hand or a fist weapon.</summary>
    public bool IsWugongFitEquip(Wugong w)
    {
        var weapon = EffectiveWeapon()?._type;
        return w._wugongType switch
        {
            WugongType.Strike => weapon is null or EquipmentType.Weapon_Force,
            WugongType.Sword => weapon == EquipmentType.Weapon_Sword,
            WugongType.Blade => weapon == EquipmentType.Weapon_Blade,
            WugongType.Pike => weapon == EquipmentType.Weapon_Pike,
            _ => true,
        };
    }
}
