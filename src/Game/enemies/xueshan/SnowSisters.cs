/*
 * Defines the leader and the seven sisters, each with a Configure of her own instead of a shared
 * build. Constructors set identity and technique order, except that Enemy_xs_4 gets her order in
 * Configure. Configure lets the base class scale the sheet, then equips the weapon and adds the
 * tweaks; the base call must stay first, as the factors multiply its result. Added health falls in
 * steps, from 5000 for the leader through 4000, 3000 and 2000 to 1000 for the last two, and debuff
 * resistance falls with it from 4 to 2. All eight gain 3 freeze resistance.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using BattleUseItemType = Game.State.BattleUseItem.BattleUseItemType;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

// The sect leader and the seven sisters of the snow mountain: each a weapon, heavy tweaks and cold resistances.

public class Enemy_xs_zhangmen : EnemyBase
{
    public Enemy_xs_zhangmen()
    {
        _identity = CharIdentity.Boss;
        // EW_xs_dugu holds the third, fifth and seventh places, as three separate objects with
        // other techniques between them.
        AddOrderWugongs(new EW_manmiao_shanxian(), new EW_shutong_burn(), new EW_xs_dugu(), new EW_jianfa(),
            new EW_xs_dugu(), new EW_lg_boss_fuhuo(), new EW_xs_dugu());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Sword);
        // The three numbers are critical chance, critical damage and health percent; 450 and 5000
        // are the highest in this sect.
        AddCritAndHealth(50, 450, 5000);
        Sheet._speed_percent += 70;
        // Multiplies the scaled grade, so 20 becomes 80. The force grade is not raised here, while
        // the seven sisters all have theirs tripled.
        Sheet._sword_grade *= 4;
        Sheet._reduce_all_debuff += 4;
        Sheet._freeze_reduce += 3;
        Sheet._chill_reduce += 3;
        Sheet._stun_reduce += 3;
    }
}

/// <summary>Carries a blade yet quadruples her sword grade.</summary>
public class Enemy_xs_1 : EnemyBase
{
    public Enemy_xs_1()
    {
        _identity = CharIdentity.Boss;
        // The speed buff for all friends stands first in the order, ahead of three separate blows
        // of 3 r.
        AddOrderWugongs(new EW_xs_speed(), new EW_xs_crash(), new EW_xs_crash(), new EW_xs_crash());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Blade);
        AddCritAndHealth(50, 200, 4000);
        Sheet._speed_percent += 60;
        Sheet._sword_grade *= 4;
        Sheet._force_grade *= 3;
        Sheet._reduce_all_debuff += 3;
        Sheet._freeze_reduce += 3;
        Sheet._chill_reduce += 3;
        // Sleep resistance is hers alone; most sisters add one resistance of their own to the
        // shared ones.
        Sheet._sleep_reduce += 3;
    }
}

public class Enemy_xs_2 : EnemyBase
{
    public Enemy_xs_2()
    {
        _identity = CharIdentity.Elite;
        // Both techniques draw on the pike build set below; EW_xs_noheal is of the pike kind in
        // spite of its sword effect.
        AddOrderWugongs(new EW_xs_noheal(), new EW_shouzuo_hanbing());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Pike);
        AddCritAndHealth(50, 150, 3000);
        Sheet._speed_percent += 50;
        // Weapon grade and force grade are raised by the same factor, so the balance between them
        // stays as the base class scaled it.
        Sheet._pike_grade *= 3;
        Sheet._force_grade *= 3;
        Sheet._reduce_all_debuff += 3;
        Sheet._freeze_reduce += 3;
        Sheet._stay_reduce += 3;
    }
}

public class Enemy_xs_3 : EnemyBase
{
    public Enemy_xs_3()
    {
        _identity = CharIdentity.Elite;
        // EW_xs_liumai_one acts six times in one use; the cost-free palm closes the order.
        AddOrderWugongs(new EW_zhuchi_dun(), new EW_xs_liumai_one(), new EW_zhangfa());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        AddCritAndHealth(50, 150, 3000);
        // Stands in place of the speed bonus that the other six sisters get: she is harder to
        // hurt, not faster.
        Sheet._reduce_damage += 50;
        Sheet._force_grade *= 3;
        // A fist fighter uses the strike and the force grade, so both are tripled.
        Sheet._strike_grade *= 3;
        Sheet._reduce_all_debuff += 3;
        Sheet._freeze_reduce += 3;
        Sheet._blind_reduce += 3;
    }
}

/// <summary>Builds her three hidden-weapon throws when configured; a second configuration leaves the same three.</summary>
public class Enemy_xs_4 : EnemyBase
{
    /// <summary>
    /// No technique is added here; the order is filled only when Configure runs.
    /// </summary>
    public Enemy_xs_4() => _identity = CharIdentity.Elite;

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        // Has to replace the order and not append to it: appending would leave six throws after a
        // second configuration instead of three.
        RebuildAnqiOrder(80, BattleUseItemType.Bingxinxueposhi, BattleUseItemType.Shengsifu, BattleUseItemType.Tianjingbingpo);
        SetEquipment(level, EquipmentType.Weapon_Blade);
        // A separate critical chance for hidden weapons, on top of the general 50 added by the
        // next line.
        Sheet._anqi_crit_chance += 50;
        AddCritAndHealth(50, 150, 2000);
        Sheet._speed_percent += 30;
        Sheet._dodge_percent += 50;
        Sheet._force_grade *= 3;
        // Her throws depend on this grade, which gets the larger factor: 20 becomes 100, while a
        // blade grade of 20 becomes 60.
        Sheet._anqi_grade *= 5;
        Sheet._blade_grade *= 3;
        Sheet._reduce_all_debuff += 2;
        Sheet._freeze_reduce += 3;
        Sheet._poison_reduce += 3;
    }
}

public class Enemy_xs_5 : EnemyBase
{
    public Enemy_xs_5()
    {
        _identity = CharIdentity.Elite;
        // This sister's order holds only these two techniques, with no basic attack among them.
        AddOrderWugongs(new EW_xs_force_hurt_all(), new EW_xs_hurt_all());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Pike);
        AddCritAndHealth(40, 150, 2000);
        Sheet._speed_percent += 50;
        Sheet._force_grade *= 3;
        Sheet._pike_grade *= 3;
        Sheet._reduce_all_debuff += 2;
        Sheet._freeze_reduce += 3;
        // Resistance to the healing block that Enemy_xs_2 inflicts through EW_xs_noheal.
        Sheet._noheal_reduce += 3;
    }
}

public class Enemy_xs_6 : EnemyBase
{
    public Enemy_xs_6()
    {
        _identity = CharIdentity.Elite;
        // A single technique makes up the whole order, so she has no basic attack to turn to.
        AddOrderWugong(new EW_xs_chill_all());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Blade);
        AddCritAndHealth(30, 200, 1000);
        Sheet._speed_percent += 50;
        Sheet._dodge_percent += 10;
        Sheet._force_grade *= 3;
        // EW_xs_chill_all is of the blade kind, so this factor and the equipped blade belong
        // together; keep them in step if the technique changes.
        Sheet._blade_grade *= 3;
        Sheet._reduce_all_debuff += 2;
        Sheet._freeze_reduce += 3;
        Sheet._chill_reduce += 3;
    }
}

public class Enemy_xs_7 : EnemyBase
{
    public Enemy_xs_7()
    {
        _identity = CharIdentity.Elite;
        // Her one technique freezes a random opponent, and nothing else stands in the order.
        AddOrderWugong(new EW_xs_freeze());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        AddCritAndHealth(30, 150, 1000);
        // The same speed bonus as the leader's, the highest among the sisters.
        Sheet._speed_percent += 70;
        Sheet._dodge_percent += 40;
        Sheet._force_grade *= 3;
        // EW_xs_freeze is of the strike kind, so the strike grade is raised along with the force
        // grade.
        Sheet._strike_grade *= 3;
        Sheet._reduce_all_debuff += 2;
        Sheet._freeze_reduce += 3;
        Sheet._stun_reduce += 3;
    }
}
