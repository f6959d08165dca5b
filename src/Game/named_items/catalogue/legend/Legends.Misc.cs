/*
 * Sets up twelve misc templates whose attributes reach across sword, strike, pike and blade.
 * Eleven of them close with an On row for a technique; Legend_misc1 does not. Technique names are
 * plain strings that the compiler does not check, and several recur in other catalogue classes, so
 * a change to one has to be traced by searching for the string.
 */
using static Game.Equipments.EquipmentAtt.EquipmentAttType;

namespace Game.NamedItems;

// The legendary misc pieces: each is only its rows on top of the legend base.

public sealed class Legend_misc1 : Legend_misc
{
    public Legend_misc1()
    {
        Fixed(Reduce_stun, 3);
        Fixed(Reduce_chill, 3);
        Fixed(Level_all, 1);
        // The piece closes with a fixed row where the other misc pieces call On, so no technique
        // name is attached to any row added here.
        Fixed(EnhanceChill, 1);
    }
}

public sealed class Legend_misc2 : Legend_misc
{
    public Legend_misc2()
    {
        Rolled(Attack, Defence, Rate);
        // The 1 is one more attack of the technique, as the text says, not a percentage.
        On(Expand_wugong, 1, "KuangFengDaoFa", "的攻击次数增加1");
    }
}

public sealed class Legend_misc3 : Legend_misc
{
    public Legend_misc3()
    {
        Rolled(Crit_damage);
        Fixed(Enhance_Sword, 40);
        Fixed(Enhance_boss, 40);
        // Legend_misc4 has the same three attribute rows and the same cut, and differs only in
        // naming JueJian, so a balance change here is worth checking against it.
        On(Reduce_cd, 1, "MieJian");
    }
}

public sealed class Legend_misc4 : Legend_misc
{
    public Legend_misc4()
    {
        Rolled(Crit_damage);
        Fixed(Enhance_Sword, 40);
        Fixed(Enhance_boss, 40);
        On(Reduce_cd, 1, "JueJian");
    }
}

public sealed class Legend_misc5 : Legend_misc
{
    public Legend_misc5()
    {
        // Four separate kinds share the value 35, so they stay four lines on display and have to
        // be tuned one by one.
        Fixed(Reduce_pike_damage, 35);
        Fixed(Reduce_sword_damage, 35);
        Fixed(Reduce_strike_damage, 35);
        Fixed(Reduce_blade_damage, 35);
        On(Reduce_cd, 1, "TianLongJian");
    }
}

public sealed class Legend_misc6 : Legend_misc
{
    public Legend_misc6()
    {
        Fixed(Speed, 450);
        Rolled(Dodge_grade);
        Fixed(Level_all, 1);
        On(Reduce_cd, 1, "TianYuQiJian");
    }
}

public sealed class Legend_misc7 : Legend_misc
{
    public Legend_misc7()
    {
        Rolled(Crit_damage);
        Fixed(Enhance_boss, 40);
        Fixed(Enhance_Strike, 40);
        On(Expand_wugong, 200, "TieZhang", "的击碎伤害增加200%");
    }
}

public sealed class Legend_misc8 : Legend_misc
{
    public Legend_misc8()
    {
        Rolled(Rate, Strike, Dodge_grade);
        On(Enhance_wugong, 40, "WuXingZhangFa");
    }
}

public sealed class Legend_misc9 : Legend_misc
{
    public Legend_misc9()
    {
        Rolled(Crit_damage);
        Fixed(Enhance_Pike, 45);
        Fixed(Enhance_boss, 45);
        On(Enhance_wugong, 40, "YueJiaQiangFa");
    }
}

public sealed class Legend_misc10 : Legend_misc
{
    public Legend_misc10()
    {
        Fixed(Increase_chill, 3);
        Fixed(Enhance_Pike, 45);
        Rolled(Rate);
        On(Enhance_wugong, 40, "HanBingChuFa");
    }
}

public sealed class Legend_misc11 : Legend_misc
{
    public Legend_misc11()
    {
        Fixed(Crit_chance, 25);
        Rolled(Crit_damage);
        Fixed(Enhance_Blade, 45);
        On(Enhance_wugong, 40, "YuYiDao");
    }
}

public sealed class Legend_misc12 : Legend_misc
{
    public Legend_misc12()
    {
        Fixed(Increase_sleep, 2);
        // Crit_res is fixed while Crit_reduce is rolled; being different kinds, they are not added
        // together on display.
        Fixed(Crit_res, 25);
        Rolled(Crit_reduce);
        On(Reduce_cd, 1, "CiBeiDaoFa");
    }
}
