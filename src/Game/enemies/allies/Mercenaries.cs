/*
 * Defines the hired allies, each with its techniques listed at construction and its sheet adjusted
 * in Configure. Two abstract classes hold the configuration that a pair of wardens shares, so
 * their subclasses supply only techniques and, for the LoulanWarden pair, a weapon. Each Configure
 * calls the base scaling first and then works on the result, with additions for percentages and
 * multiplications for grades.
 */
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

// The allies hired at the mercenary camp (the escort chief is with the plain allies).

public class Friend_jianzhanglao : FriendBase
{
    public Friend_jianzhanglao()
    {
        // Kept apart from the order below: this technique goes in through AddStartWugong and is
        // not one of the two ordered ones.
        AddStartWugong(new EW_liangzhanglao_speed());
        AddOrderWugongs(new EW_jianzhanglao_burn(), new EW_gunfa());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Pike);
        AddCritAndHealth(40, 40, 200);
    }
}

/// <summary>The two gang wardens: sword, more health and a little critical chance.</summary>
public abstract class LuoshuiWarden : FriendBase
{
    /// <summary>
    /// Both wardens run exactly this configuration, so a number changed here changes the two of
    /// them together.
    /// </summary>
    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Sword);
        Sheet._hp_percent += 200;
        Sheet._crit_chance += 20;
        Sheet._sword_grade *= 1.5f;
    }
}

public class Friend_lsb_zuo : LuoshuiWarden
{
    /// <summary>
    /// Two of the three places hold the basic EW_jianfa, each as its own instance.
    /// </summary>
    public Friend_lsb_zuo() => AddOrderWugongs(new EW_nanhufa_shield(), new EW_jianfa(), new EW_jianfa());
}

public class Friend_lsb_you : LuoshuiWarden
{
    /// <summary>
    /// The last place is a technique aimed at the whole party, so this warden can heal, which the
    /// other one's list does not offer.
    /// </summary>
    public Friend_lsb_you() => AddOrderWugongs(new EW_nvhufa_freeze(), new EW_jianfa(), new FW_nvhufa_hellall());
}

/// <summary>The two desert-city wardens: fast, sharp and lightly built; they differ in their weapon.</summary>
public abstract class LoulanWarden : FriendBase
{
    /// <summary>
    /// Set once by the subclass and read by Configure for both the equipment and the grade, so the
    /// two cannot drift apart.
    /// </summary>
    private readonly EquipmentType _weapon;

    protected LoulanWarden(EquipmentType weapon) => _weapon = weapon;

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, _weapon);
        AddCritAndHealth(40, 80, 50);
        // WeaponGrade returns a reference, so the multiplication writes into the grade itself.
        // With Friend_ll_you it is asked for Weapon_Blade, with Friend_ll_zuo for Weapon_Sword.
        WeaponGrade(_weapon) *= 1.5f;
        Sheet._speed_percent += 50;
    }
}

public class Friend_ll_you : LoulanWarden
{
    /// <summary>
    /// The base constructor stores the weapon before the body adds the technique; the weapon is not
    /// equipped until Configure runs.
    /// </summary>
    public Friend_ll_you() : base(EquipmentType.Weapon_Blade) => AddOrderWugong(new EW_ll_youhufa_hurt());
}

public class Friend_ll_zuo : LoulanWarden
{
    public Friend_ll_zuo() : base(EquipmentType.Weapon_Sword) => AddOrderWugong(new EW_ll_zuohufa_noheal());
}

public class Friend_miujinwei : FriendBase
{
    /// <summary>
    /// Two of the three places go to EW_zhufaxin_fuhu and the last to EW_gunfa.
    /// </summary>
    public Friend_miujinwei() => AddOrderWugongs(new EW_zhufaxin_fuhu(), new EW_zhufaxin_fuhu(), new EW_gunfa());

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Pike);
        Sheet._speed_percent += 20;
        AddCritAndHealth(20, 40, 400);
        // Doubles the grade, where the other weapon grades raised among these hired allies go up
        // by half.
        Sheet._pike_grade *= 2;
    }
}

public class Friend_xiaoyiqing : FriendBase
{
    /// <summary>
    /// FW_xiao_luoying takes the first and last of the four places, with a party buff and a basic
    /// technique between them.
    /// </summary>
    public Friend_xiaoyiqing()
        => AddOrderWugongs(new FW_xiao_luoying(), new FW_xiao_tianluo(), new EW_jianfa(), new FW_xiao_luoying());

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Sword);
        AddCritAndHealth(30, 60, 200);
        Sheet._sword_grade *= 1.5f;
        Sheet._speed_percent += 40;
        Sheet._dodge_percent += 40;
    }
}

public class Friend_guanhaiseng : FriendBase
{
    public Friend_guanhaiseng() => AddOrderWugongs(new EW_guanhai_xiangmo(), new EW_guanhai_xiangmo(), new EW_zhangfa());

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._parry += 30;
        AddCritAndHealth(20, 40, 200);
        Sheet._phy_defence_percent += 50;
        // Both the strike and the force grade are raised by half, each on its own: 100 and 80
        // become 150 and 120.
        Sheet._strike_grade *= 1.5f;
        Sheet._force_grade *= 1.5f;
    }
}
