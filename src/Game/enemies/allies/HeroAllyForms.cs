/*
 * Defines three allies in the same two steps: the constructor lists the techniques, and Configure
 * runs the base scaling, equips a weapon for the given level and then adjusts the sheet. The base
 * call comes first so that the tweaks act on the sheet it leaves.
 */
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

// The ally forms of three heroes, who help the party while the hero is still locked.

public class Friend_xieruyi : FriendBase
{
    public Friend_xieruyi()
    {
        AddStartWugong(new EW_xieruyi_stun());
        AddOrderWugongs(new EW_gunfa(), new EW_xieruyi_all());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Pike);
        AddCritAndHealth(20, 50, 400);
        // Grades are multiplied, not added to: a grade of 100 leaves this line as 150.
        Sheet._force_grade *= 1.5f;
        Sheet._pike_grade *= 1.5f;
    }
}

public class NPC_gongzhu : FriendBase
{
    /// <summary>
    /// EW_gongzhu_yuyi is listed as two separate instances and so fills two of the three places in
    /// the order.
    /// </summary>
    public NPC_gongzhu() => AddOrderWugongs(new EW_gongzhu_yuluo(), new EW_gongzhu_yuyi(), new EW_gongzhu_yuyi());

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Blade);
        AddCritAndHealth(60, 200, 600);
        Sheet._blade_grade *= 1.5f;
        Sheet._dodge_grade *= 1.5f;
        Sheet._add_damage_low_hp_target += 100;
    }
}

public class NPC_ziyan : FriendBase
{
    public NPC_ziyan() => AddOrderWugongs(new EW_ziyan_tianyu(), new EW_ziyan_chunfeng(), new EW_jianfa());

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Sword);
        // Percentages and chances are added to whatever the base scaling and the sword left, while
        // the grade below is multiplied.
        Sheet._hp_percent += 600;
        Sheet._sword_grade *= 1.5f;
        Sheet._chill_reduce += 3;
        Sheet._freeze_reduce += 3;
        Sheet._crit_chance += 40;
    }
}
