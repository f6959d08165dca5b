/*
 * Gives the tower floors one shared fight setup. TowerFloorEnemy sets the identity, the single
 * technique and the numbers, and the numbered classes override nothing, so an edit in the base
 * reaches the ten of them at once. Being abstract, the base cannot be created itself.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

/// <summary>The ten tower floors: identical kinds, told apart only by their class name (and so their portrait).</summary>
public abstract class TowerFloorEnemy : EnemyBase
{
    protected TowerFloorEnemy()
    {
        _identity = CharIdentity.Boss;
        AddOrderWugong(new EW_jiguang_2());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._hp_percent += 10000;
        Sheet._reduce_damage += 75;
        Sheet._reduce_all_debuff += 6;
        Sheet._speed_percent += 60;
        Sheet._force_grade *= 3;
        Sheet._strike_grade *= 3;
        Sheet._crit_chance += 60;
        Sheet._crit_damage += 200;
        // level is a float, so the division keeps fractions: level 50 adds 0.5 and level 200 adds
        // 2.
        Sheet._reduce_strike_damage += level / 100;
        Sheet._reduce_sword_damage += level / 100;
    }
}

/// <summary>
/// The implicit constructor calls the protected one in TowerFloorEnemy, which is how a floor gets
/// its identity and technique.
/// </summary>
public class Enemy_tyt_1 : TowerFloorEnemy
{
}

public class Enemy_tyt_2 : TowerFloorEnemy
{
}

public class Enemy_tyt_3 : TowerFloorEnemy
{
}

public class Enemy_tyt_4 : TowerFloorEnemy
{
}

public class Enemy_tyt_5 : TowerFloorEnemy
{
}

public class Enemy_tyt_6 : TowerFloorEnemy
{
}

public class Enemy_tyt_7 : TowerFloorEnemy
{
}

public class Enemy_tyt_8 : TowerFloorEnemy
{
}

public class Enemy_tyt_9 : TowerFloorEnemy
{
}

public class Enemy_tyt_10 : TowerFloorEnemy
{
}
