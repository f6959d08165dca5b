/*
 * Defines the Wujun enemies, each in two stages. The constructor sets what does not depend on
 * level: the techniques in order and, for some, identity and name. Configure then lets the base
 * class scale the sheet by level and ratio, equips a weapon where there is one, and adjusts the
 * sheet. The base call has to come first, because the adjustments add to or multiply what it has
 * put there.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

// The Black Tiger gang of Wujun, its leaders and the young master of the snow mountain.

public class Enemy_heihutangzhu : EnemyBase
{
    public Enemy_heihutangzhu()
    {
        _identity = CharIdentity.Elite;
        AddOrderWugongs(new EW_daofa(), new EW_qiuqiancun_stun());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Blade);
        // A factor, not an addition: it acts on the grade already scaled for the level, so a grade
        // of 20 becomes 30.
        Sheet._blade_grade *= 1.5f;
        Sheet._hp_percent += 200;
    }
}

public class Enemy_xiaotoumu : EnemyBase
{
    /// <summary>
    /// Sets no identity, so the one from EnemyBase stays.
    /// </summary>
    public Enemy_xiaotoumu() => AddOrderWugong(new EW_daofa());

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Blade);
        Sheet._hp_percent += 100;
    }
}

/// <summary>The gang's lowest: the base sheet and a blade.</summary>
public class Enemy_xiaoloulou : EnemyBase
{
    public Enemy_xiaoloulou() => AddOrderWugong(new EW_daofa());

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Blade);
    }
}

public class Enemy_xueshanshaozhu : EnemyBase
{
    public Enemy_xueshanshaozhu()
    {
        _identity = CharIdentity.Boss;
        // The cost-free palm stands between the two stronger techniques in the order.
        AddOrderWugongs(new EW_tanyongling_cold_all(), new EW_zhangfa(), new EW_tanyongling_damage_3());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._dodge_percent += 20;
        Sheet._hp_percent += 400;
        Sheet._force_grade *= 1.5f;
        // Grows with level by a quarter per hundred: level 100 adds 0.25 and level 200 adds 0.5.
        // The level is a float, so low levels are not rounded down to 0.
        Sheet._reduce_sword_damage += level / 400f;
        Sheet._chill_reduce += 3;
        Sheet._freeze_reduce += 2;
    }
}

/// <summary>The gang's leader, bare-handed; no table row, so it names itself.</summary>
public class Enemy_bangzhu : EnemyBase
{
    public Enemy_bangzhu()
    {
        _identity = CharIdentity.Boss;
        AddOrderWugongs(new EW_bangzhu_front(), new EW_zhangfa());
        _iconName = "帮主";
        _name = "帮主";
    }

    /// <summary>
    /// SetEquipment is not called here; the strength comes from added critical chance, health and
    /// parry alone.
    /// </summary>
    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        Sheet._crit_chance += 10;
        Sheet._hp_percent += 200;
        Sheet._parry += 20;
    }
}

/// <summary>The head-hall guardian: its sword is always of level 1, whatever its own level.</summary>
public class Enemy_zongtanghufa : EnemyBase
{
    public Enemy_zongtanghufa()
    {
        AddOrderWugong(new EW_jianfa());
        _iconName = "总堂护法";
        _name = "总堂护法";
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        // The fixed 1 replaces the level that the other classes pass on; the sheet itself is still
        // scaled by the real level above.
        SetEquipment(1f, EquipmentType.Weapon_Sword);
        Sheet._rate_percent += 50;
    }
}
