/*
 * Builds ten body templates, mostly from defensive attributes, with one technique row closing each
 * constructor. Legend_body1 uses Enhance_wugong, which passes no text, while the other pieces use
 * Expand_wugong with a phrase saying what grows. That phrase also gives the unit, since the bare
 * value may be a percentage or a number of turns.
 */
using static Game.Equipments.EquipmentAtt.EquipmentAttType;

namespace Game.NamedItems;

// The legendary body pieces: each is only its rows on top of the legend base.

public sealed class Legend_body1 : Legend_body
{
    public Legend_body1()
    {
        Rolled(Defence);
        Fixed(Defence_percent, 35);
        Fixed(Reduce_phy_damage, 15);
        On(Enhance_wugong, 50, "JinZhongZhao");
    }
}

public sealed class Legend_body2 : Legend_body
{
    public Legend_body2()
    {
        // Naming Crit_reduce three times asks for three rows, not one. EquipmentSetText.Lines adds
        // up plain rows of one kind, so rolls of 10, 12 and 8 would show as a single line worth
        // 30.
        Rolled(Crit_reduce, Crit_reduce, Crit_reduce);
        On(Expand_wugong, 50, "QiMenWuZhuan", "的被动效果提升50%");
    }
}

public sealed class Legend_body3 : Legend_body
{
    public Legend_body3()
    {
        Rolled(Hp);
        Fixed(Reduce_noheal, 3);
        Fixed(Hp_percent, 45);
        On(Expand_wugong, 100, "ZhanYi", "的回血效果提升100%");
    }
}

public sealed class Legend_body4 : Legend_body
{
    public Legend_body4()
    {
        Rolled(Defence);
        Fixed(Reduce_pike_damage, 20);
        Fixed(Defence_percent, 40);
        // The 1 is one extra turn of stun, as the text says, and not a percentage like the 50 or
        // 100 of the neighbouring pieces.
        On(Expand_wugong, 1, "XianRenZhiLu", "的眩晕时间增加1回合");
    }
}

public sealed class Legend_body5 : Legend_body
{
    public Legend_body5()
    {
        Fixed(Level_all, 1);
        Fixed(Reduce_force_damage, 25);
        Fixed(Crit_res, 45);
        On(Expand_wugong, 50, "JiuYangShenGong", "的被动效果提升50%");
    }
}

public sealed class Legend_body6 : Legend_body
{
    public Legend_body6()
    {
        Fixed(Level_all, 1);
        Fixed(Reduce_phy_damage, 25);
        Fixed(Crit_chance, 40);
        On(Expand_wugong, 50, "JiuYinShenGong", "的被动效果提升50%");
    }
}

public sealed class Legend_body7 : Legend_body
{
    public Legend_body7()
    {
        Fixed(Reduce_hurt, 3);
        Fixed(Reduce_hurt_force, 3);
        // Rolled here, whereas Legend_head5 pins the same attribute at 50.
        Rolled(Reduce_Thorns);
        On(Expand_wugong, 100, "ShenZhaoJing", "的被动效果提升100%");
    }
}

public sealed class Legend_body8 : Legend_body
{
    public Legend_body8()
    {
        Rolled(Crit_reduce, Crit_damage);
        Fixed(Hp_percent, 40);
        On(Expand_wugong, 200, "HunTianGong", "的被动效果提升200%");
    }
}

public sealed class Legend_body9 : Legend_body
{
    public Legend_body9()
    {
        Rolled(Defence);
        Fixed(Defence_percent, 35);
        Rolled(Hp);
        On(Expand_wugong, 200, "ZiXiaShenGong", "的被动效果提升200%");
    }
}

public sealed class Legend_body10 : Legend_body
{
    public Legend_body10()
    {
        Fixed(Reduce_strike_damage, 40);
        Fixed(Reduce_sword_damage, 40);
        Fixed(Reduce_pike_damage, 40);
        // Legend_misc5 carries the same four weapon reductions at 35.
        Fixed(Reduce_blade_damage, 40);
        On(Expand_wugong, 50, "ZhaiXingShou", "的被动效果提升50%");
    }
}
