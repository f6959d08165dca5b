/*
 * Defines the temple's enemies. Eight of them pass identity, weapon, health and technique order to
 * TempleFighter, whose single Configure applies the shared build, so a change there reaches all
 * eight. The guard, the discipline monks and the abbot have a Configure of their own with other
 * numbers, and the last monk keeps the plain base scaling. In each Configure the base call comes
 * first, since the later lines add to or multiply the sheet it has scaled.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using Game.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

// The monks of the hanging temple.

/// <summary>
/// The temple's fighters that share one build: the weapon, critical chance +40, critical damage +50,
/// more health and the weapon's grade doubled (a fist weapon doubles the force grade too).
/// </summary>
public abstract class TempleFighter : EnemyBase
{
    /// <summary>
    /// Kept from construction because Configure runs later, when the level is known. Being
    /// read-only, they give the same build however often it is configured.
    /// </summary>
    private readonly EquipmentType _weapon;
    private readonly float _hpPercent;

    /// <summary>
    /// The order is kept as listed. A technique that should come twice is passed as two objects, as
    /// Enemy_jielvshouzuo does.
    /// </summary>
    protected TempleFighter(CharIdentity identity, EquipmentType weapon, float hpPercent, params Wugong[] order)
    {
        _identity = identity;
        _weapon = weapon;
        _hpPercent = hpPercent;
        AddOrderWugongs(order);
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, _weapon);
        AddCritAndHealth(40, 50, _hpPercent);
        // WeaponGrade returns a reference to the grade that belongs to the weapon, so this writes
        // into the sheet: a sword grade of 20 becomes 40.
        WeaponGrade(_weapon) *= 2;
        // Fist fighters draw on two grades, and the line above has doubled only the first. For the
        // other weapons the force grade stays as the base class scaled it.
        if (_weapon == EquipmentType.Weapon_Force) Sheet._force_grade *= 2;
    }
}

public class Enemy_banlv : TempleFighter
{
    public Enemy_banlv() : base(CharIdentity.Elite, EquipmentType.Weapon_Sword, 200, new EW_banlv_jue(), new EW_jianfa()) { }
}

public class Enemy_jielvshouzuo : TempleFighter
{
    public Enemy_jielvshouzuo() : base(CharIdentity.Elite, EquipmentType.Weapon_Pike, 200,
        new EW_shouzuo_hanbing(), new EW_gunfa(), new EW_shouzuo_hanbing()) { }
}

public class Enemy_wudizi : TempleFighter
{
    /// <summary>
    /// The weakest user of the shared build: plain Enemy identity and 100 health percent, where the
    /// other seven are Elite with 200.
    /// </summary>
    public Enemy_wudizi() : base(CharIdentity.Enemy, EquipmentType.Weapon_Force, 100,
        new EW_wudizi_qishang(), new EW_zhangfa(), new EW_wudizi_qishang()) { }
}

public class Enemy_wue : TempleFighter
{
    public Enemy_wue() : base(CharIdentity.Elite, EquipmentType.Weapon_Pike, 200, new EW_wue_yecha(), new EW_gunfa()) { }
}

public class Enemy_wukong : TempleFighter
{
    /// <summary>
    /// Opens with the basic staff blow, unlike Enemy_wue, who uses it second.
    /// </summary>
    public Enemy_wukong() : base(CharIdentity.Elite, EquipmentType.Weapon_Pike, 200,
        new EW_gunfa(), new EW_wukong_yangjia(), new EW_wukong_yangjia()) { }
}

public class Enemy_wunchen : TempleFighter
{
    public Enemy_wunchen() : base(CharIdentity.Elite, EquipmentType.Weapon_Pike, 200,
        new EW_wuchen_lingshe(), new EW_wuchen_lingshe(), new EW_gunfa()) { }
}

public class Enemy_wunian : TempleFighter
{
    /// <summary>
    /// The only TempleFighter whose order holds three different techniques.
    /// </summary>
    public Enemy_wunian() : base(CharIdentity.Elite, EquipmentType.Weapon_Force, 200,
        new EW_wunian_dusha(), new EW_wunian_wudang(), new EW_wunian_hanbing()) { }
}

public class Enemy_wuse : TempleFighter
{
    public Enemy_wuse() : base(CharIdentity.Elite, EquipmentType.Weapon_Force, 200, new EW_wuse_mie(), new EW_zhangfa()) { }
}

public class Enemy_jielvsengzhong : EnemyBase
{
    public Enemy_jielvsengzhong() => AddOrderWugong(new EW_zhangfa());

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        AddCritAndHealth(20, 20, 100);
        // Raises the force grade alone, by half; the strike grade is left as scaled, where a
        // TempleFighter with this weapon has both doubled.
        Sheet._force_grade *= 1.5f;
    }
}

public class Enemy_sengwei : EnemyBase
{
    public Enemy_sengwei() => AddOrderWugong(new EW_gunfa());

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Pike);
        // Half the added health of Enemy_jielvsengzhong, and no grade is raised.
        AddCritAndHealth(20, 20, 50);
    }
}

public class Enemy_xuankongzhuchi : EnemyBase
{
    public Enemy_xuankongzhuchi()
    {
        _identity = CharIdentity.Boss;
        // EW_zhuchi_qishang is listed second and last as two separate objects.
        AddOrderWugongs(new EW_zhuchi_dun(), new EW_zhuchi_qishang(), new EW_zhangfa(), new EW_zhuchi_zhiliao(), new EW_zhuchi_qishang());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        AddCritAndHealth(40, 50, 400);
        // Both grades of a fist fighter get the same factor, 2.5 against the 2 of TempleFighter,
        // so a grade of 20 becomes 50.
        Sheet._strike_grade *= 2.5f;
        Sheet._force_grade *= 2.5f;
        // Rises with level: level 100 adds 0.25, level 200 adds 0.5.
        Sheet._reduce_blade_damage += level / 400f;
        Sheet._stun_reduce += 2;
        Sheet._thorn_res += 60;
    }
}

/// <summary>A temple monk without a name of its own, named by map data only.</summary>
public class Enemy_sengzhong : EnemyBase
{
    /// <summary>
    /// With no Configure override, the sheet keeps the base scaling: no added weapon, health or
    /// criticals.
    /// </summary>
    public Enemy_sengzhong() => PalmOnly(CharIdentity.Enemy);
}
