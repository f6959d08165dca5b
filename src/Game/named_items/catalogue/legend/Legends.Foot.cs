/*
 * Puts together eleven foot templates in which the closing On call either cuts a technique's
 * cooldown (Reduce_cd, without text) or changes what the technique does (Expand_wugong, with
 * text). The value of an Expand_wugong row has no unit of its own: it is a percentage in some of
 * these rows and a bare 1 in others, and only the text tells which.
 */
using static Game.Equipments.EquipmentAtt.EquipmentAttType;

namespace Game.NamedItems;

// The legendary foot pieces: each is only its rows on top of the legend base.

public sealed class Legend_foot1 : Legend_foot
{
    public Legend_foot1()
    {
        Fixed(Level_all, 1);
        Rolled(Crit_damage);
        Fixed(Speed, 450);
        // The text promises one automatic cast on entering, so the 1 is not a percentage.
        On(Expand_wugong, 1, "YuLuoShu", "进场时自动释放一次");
    }
}

public sealed class Legend_foot2 : Legend_foot
{
    public Legend_foot2()
    {
        Fixed(Speed, 450);
        Rolled(Dodge);
        Fixed(Crit_chance, 45);
        On(Expand_wugong, 20, "ShunXiQianLi", "的速度再增加20%");
    }
}

public sealed class Legend_foot3 : Legend_foot
{
    public Legend_foot3()
    {
        // Three rows of one kind, shown as one summed line; dropping a repeat would take one roll
        // out of the total.
        Rolled(Crit_damage, Crit_damage, Crit_damage);
        On(Reduce_cd, 1, "XueDaoDaoFa");
    }
}

public sealed class Legend_foot4 : Legend_foot
{
    public Legend_foot4()
    {
        Rolled(Crit_damage);
        Fixed(Ignore_Parry, 45);
        Fixed(Crit_chance, 45);
        // The text says the technique's attacks ignore dodging and names no amount, so there is no
        // figure in it to keep in step with the 1, unlike the 20 of Legend_foot2.
        On(Expand_wugong, 1, "MoYanDaoFa", "攻击时无视闪避");
    }
}

public sealed class Legend_foot5 : Legend_foot
{
    public Legend_foot5()
    {
        Fixed(Increase_stun, 2);
        Fixed(Reduce_stun, 2);
        Fixed(Reduce_phy_damage, 25);
        On(Expand_wugong, 30, "BaWangDaoFa", "的眩晕几率增加30%");
    }
}

public sealed class Legend_foot6 : Legend_foot
{
    public Legend_foot6()
    {
        Rolled(Rate, Dodge);
        Fixed(Ignore_Parry, 40);
        On(Expand_wugong, 1, "RanMuDaoFa", "攻击时无视闪避");
    }
}

public sealed class Legend_foot7 : Legend_foot
{
    public Legend_foot7()
    {
        Fixed(Defence_percent, 35);
        Fixed(Defence_Force_percent, 35);
        Fixed(Speed, 350);
        On(Reduce_cd, 1, "PiaoXueChuanYunZhang");
    }
}

public sealed class Legend_foot8 : Legend_foot
{
    public Legend_foot8()
    {
        Rolled(Crit_damage);
        Fixed(Reduce_force_damage, 20);
        Fixed(Speed, 350);
        On(Expand_wugong, 40, "XiangMoZhangFa", "的击退几率增加40%");
    }
}

public sealed class Legend_foot9 : Legend_foot
{
    public Legend_foot9()
    {
        Rolled(Mp, Mp_hit);
        Fixed(Mp_percent, 35);
        On(Expand_wugong, 40, "LuoHanQuan", "的合击几率增加40%");
    }
}

public sealed class Legend_foot10 : Legend_foot
{
    public Legend_foot10()
    {
        Rolled(Hp, Hp_hit);
        Fixed(Hp_percent, 35);
        On(Reduce_cd, 1, "YuXiaoJianFa");
    }
}

public sealed class Legend_foot11 : Legend_foot
{
    public Legend_foot11()
    {
        Rolled(Crit_damage);
        Fixed(Reduce_blade_damage, 45);
        Fixed(Level_all, 1);
        // Legend_blade9 enhances this same technique by 40. The two pieces meet only through the
        // string, so a renamed technique has to be changed in both.
        On(Reduce_cd, 1, "RuYiDao");
    }
}
