using Game.Characters;
using Game.Enemies.Techniques;
using Game.State;
using Game.Techniques;
using BattleUseItemType = Game.State.BattleUseItem.BattleUseItemType;

namespace Game.Enemies;

// Rule helpers of the enemy kinds. A kind's constructor reads as its data:
//
//   _identity = CharIdentity.Boss;            (Enemy is the default)
//   _randomWugong = true;                     (cyclic is the default)
//   AddOrderWugong(new EW_x());               learned and in the order list (twice: it comes up twice as often)
//   AddOrderAnqi(BattleUseItemType.Yuenvzhen, 80);   a hidden-weapon throw of that item
//   AddStartWugong(new EW_y());               a start-of-battle technique in slot 0
//   AddWugong(new EW_z());                    learned only
//
// and its Configure override calls base.Configure(level, ratio) first, then SetEquipment(level, type),
// then its constant tweaks on Sheet in their order (Sheet._crit_chance += 20; Sheet._dodge_grade *= 1.5f).
public partial class EnemyBase
{
    /// <summary>The configured sheet that a Configure override tweaks after the base scaling.</summary>
    protected CharAttribute Sheet
        => _charAttributeConfigure ?? throw new InvalidOperationException(GetType().Name + ": call base.Configure first");

    /// <summary>The generic kinds: that identity, the basic palm attack alone and the common portrait.</summary>
    protected void PalmOnly(CharIdentity identity)
    {
        _identity = identity;
        AddOrderWugong(new EW_zhangfa());
        _iconName = "512慕容公子";
    }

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
    /// than built around nothing; returns whether it was added.
    /// </summary>
    protected bool AddOrderRandomAnqi(float level)
    {
        var item = BattleUseItem.GeneratorRandomItem((int)(level + 600f), 1, true, false);
        if (item == null) return false;
        AddOrderWugong(new EW_anqi(item, level / 150f + 30f));
        return true;
    }
}
