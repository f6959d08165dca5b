using Game.Characters;
using Game.Enemies.Techniques;
using Game.State;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

/// <summary>
/// The roaming thief: its first action is an escape that always succeeds, and the escape costs the
/// player a hundredth of the gold, which the thief keeps on record until it is beaten.
/// </summary>
public class Enemy_ty_daosheng : EnemyBase
{
    public Enemy_ty_daosheng() => AddOrderWugongs(new EW_daosheng_pao(), new EW_zhangfa());

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._dodge_grade *= 2;
        Sheet._speed_percent += 100;
    }

    /// <summary>
    /// The thief got away: a hundredth of the player's gold goes with it and onto its record.
    /// Returns the gold taken (0 when the player has none, and then nothing is recorded).
    /// </summary>
    public static float StealGold(DataManager data)
    {
        float taken = data.GetGold() / 100f;
        if (!(taken > 0f)) return 0f;
        if (!data.AddGold(-taken)) return 0f;
        data.AddDaoShengGold(taken);
        return taken;
    }

    /// <summary>
    /// The thief was beaten: it is never met again, and the gold on its record goes back to the player.
    /// Returns the gold given back (0 when nothing was recorded).
    /// </summary>
    public static float Beaten(DataManager data)
    {
        float gold = data.GetDaoShengGold();
        data.KilledDaosheng();
        if (!(gold > 0f)) return 0f;
        data.AddGold(gold);
        return gold;
    }
}

/// <summary>A beggar met on the road: the basic palm alone, no weapon.</summary>
public class Enemy_ty_qigai : EnemyBase
{
    public Enemy_ty_qigai() => AddOrderWugong(new EW_zhangfa());
}

/// <summary>A pickpocket: the basic palm alone, with a sure hand.</summary>
public class Enemy_ty_xiaotou : EnemyBase
{
    public Enemy_ty_xiaotou() => AddOrderWugong(new EW_zhangfa());

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._rate_percent += 100;
    }
}
