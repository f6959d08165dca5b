using Game.Characters;
using Game.Enemies.Techniques;
using Game.State;
using Game.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;
using BattleUseItemType = Game.State.BattleUseItem.BattleUseItemType;

namespace Game.Enemies;

// Rule helpers of the enemy kinds. A kind's constructor reads as its data:
//
//   _identity = CharIdentity.Boss;            (Enemy is the default)
//   _randomWugong = true;                     (cyclic is the default)
//   AddOrderWugong(new EW_x());               learned and in the order list (twice: it comes up twice as often)
//   AddOrderWugongs(new EW_a(), new EW_b());  several, left to right
//   AddOrderAnqi(BattleUseItemType.Yuenvzhen, 80);   a hidden-weapon throw of that item
//   AddStartWugong(new EW_y());               a start-of-battle technique in slot 0
//   AddWugong(new EW_z());                    learned only
//
// and its Configure override calls base.Configure(level, ratio) first, then SetEquipment(level, type),
// then its constant tweaks on Sheet in their order (Sheet._crit_chance += 20; Sheet._dodge_grade *= 1.5f;
// AddCritAndHealth(crit, critDamage, hpPercent) for the usual opening three; WeaponGrade(type) and
// WeaponDamageReduction(type) where a shared base tweaks the fields of its weapon kind). A kind whose
// hidden-weapon throws are built when configured calls RebuildAnqiOrder there, after the base.
public partial class EnemyBase
{
    /// <summary>The configured sheet that a Configure override tweaks after the base scaling.</summary>
    protected CharAttribute Sheet
        => _charAttributeConfigure ?? throw new InvalidOperationException(GetType().Name + ": call base.Configure first");

    /// <summary>The three tweaks most kinds open with, each added: critical chance, critical damage, health percent.</summary>
    protected void AddCritAndHealth(float critChance, float critDamage, float hpPercent)
    {
        var s = Sheet;
        s._crit_chance += critChance;
        s._crit_damage += critDamage;
        s._hp_percent += hpPercent;
    }

    /// <summary>Learns each technique and appends it to the order list, left to right.</summary>
    protected void AddOrderWugongs(params Wugong[] order)
    {
        foreach (var wugong in order) AddOrderWugong(wugong);
    }

    /// <summary>
    /// Empties the order list (the learned list keeps what it holds) and fills it again with hidden-weapon
    /// throws of those item types: for the kinds that build their order when configured, so a second
    /// configuration leaves the same entries.
    /// </summary>
    protected void RebuildAnqiOrder(float allTargetChance, params BattleUseItemType[] types)
    {
        _activeWugongOrder.Clear();
        _current_wugong = 0;
        foreach (var type in types) AddOrderAnqi(type, allTargetChance);
    }

    /// <summary>The grade of the weapon kind: blade, sword, pike, or the strike grade for a fist weapon.</summary>
    protected ref float WeaponGrade(EquipmentType weapon)
    {
        var s = Sheet;
        switch (weapon)
        {
            case EquipmentType.Weapon_Blade: return ref s._blade_grade;
            case EquipmentType.Weapon_Sword: return ref s._sword_grade;
            case EquipmentType.Weapon_Pike: return ref s._pike_grade;
            case EquipmentType.Weapon_Force: return ref s._strike_grade;
            default: throw new ArgumentOutOfRangeException(nameof(weapon), weapon, "not a weapon kind");
        }
    }

    /// <summary>The reduction of damage dealt with that weapon kind (a fist weapon: strike damage).</summary>
    protected ref float WeaponDamageReduction(EquipmentType weapon)
    {
        var s = Sheet;
        switch (weapon)
        {
            case EquipmentType.Weapon_Blade: return ref s._reduce_blade_damage;
            case EquipmentType.Weapon_Sword: return ref s._reduce_sword_damage;
            case EquipmentType.Weapon_Pike: return ref s._reduce_pike_damage;
            case EquipmentType.Weapon_Force: return ref s._reduce_strike_damage;
            default: throw new ArgumentOutOfRangeException(nameof(weapon), weapon, "not a weapon kind");
        }
    }

    /// <summary>The generic kinds: that identity, the basic palm attack alone and a portrait of their own kind.</summary>
    protected void PalmOnly(CharIdentity identity)
    {
        _identity = identity;
        AddOrderWugong(new EW_zhangfa());
        OwnPortrait();
    }

    /// <summary>
    /// A kind with no row of its own in the character table wears a portrait drawn for it, named by
    /// its class (a bandit, a soldier and a novice monk do not share one face).
    /// </summary>
    protected void OwnPortrait() => _iconName = GetType().Name;

    /// <summary>Learns a start-of-battle technique and puts it into slot 0 of the active technique set (not into the order list).</summary>
    protected void AddStartWugong(Wugong wugong)
    {
        AddWugong(wugong);
        SetEquipWugongForEnemy(0, wugong);
    }

    /// <summary>A hidden-weapon throw of a fixed item type (count 1), at every opponent with the chance in percent.</summary>
    protected void AddOrderAnqi(BattleUseItemType type, float allTargetChance)
        => AddOrderWugong(new EW_anqi(new BattleUseItem((int)type, 1), allTargetChance));

    /// <summary>
    /// A hidden-weapon throw of an item drawn for the level (level + 600, hidden weapons only), at every
    /// opponent with the chance level / 150 + 30. When no item qualifies the throw is left out rather
    /// than built around nothing; returns whether it was added. Set up by a battle, the item is drawn
    /// from that battle's own source, so the battle replays from its seed.
    /// </summary>
    protected bool AddOrderRandomAnqi(float level)
    {
        var item = BattleUseItem.GeneratorRandomItem((int)(level + 600f), 1, true, false, Battle.BattleController.Running?.Random);
        if (item == null) return false;
        AddOrderWugong(new EW_anqi(item, level / 150f + 30f));
        return true;
    }
}
