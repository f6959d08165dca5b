/*
 * Describes ten head templates whose technique rows either shorten a cooldown (Legend_head1 to
 * Legend_head4) or lift a passive effect by 100% (Legend_head5 to Legend_head10). Once registered,
 * an entry is found by its class name, so the number in that name is part of the key, and
 * renumbering the classes would change what FindByName returns.
 */
using static Game.Equipments.EquipmentAtt.EquipmentAttType;

namespace Game.NamedItems;

// The legendary head pieces: each is only its rows on top of the legend base.

public sealed class Legend_head1 : Legend_head
{
    public Legend_head1()
    {
        Fixed(Level_all, 1);
        Fixed(Crit_res, 45);
        Fixed(Reduce_force_damage, 25);
        // The cut is 2, as in Legend_head3; Legend_head2 and Legend_head4 take 1.
        On(Reduce_cd, 2, "BeiMingShenGong");
    }
}

public sealed class Legend_head2 : Legend_head
{
    public Legend_head2()
    {
        Fixed(Heal_percent, 40);
        Fixed(Hp_percent, 40);
        Fixed(Mp_percent, 40);
        On(Reduce_cd, 1, "XingGuangShouHu");
    }
}

public sealed class Legend_head3 : Legend_head
{
    public Legend_head3()
    {
        Rolled(Crit_reduce, Crit_reduce, Crit_reduce);
        On(Reduce_cd, 2, "XiXingDaFa");
    }
}

public sealed class Legend_head4 : Legend_head
{
    public Legend_head4()
    {
        Rolled(Hp, Mp);
        Fixed(Mp_percent, 50);
        On(Reduce_cd, 1, "ZhiLiaoShu");
    }
}

public sealed class Legend_head5 : Legend_head
{
    public Legend_head5()
    {
        Fixed(Reduce_stay, 2);
        // Fixed amounts do not share one scale: this 50 stands between a 2 and a 3, so a number
        // can be judged only against other rows of its own kind.
        Fixed(Reduce_Thorns, 50);
        Fixed(Reduce_sleep, 3);
        On(Expand_wugong, 100, "HeTu", "的被动效果提升100%");
    }
}

public sealed class Legend_head6 : Legend_head
{
    public Legend_head6()
    {
        Fixed(Defence_Force_percent, 35);
        Fixed(Defence_percent, 35);
        Rolled(Defence);
        On(Expand_wugong, 100, "YiJing", "的被动效果提升100%");
    }
}

public sealed class Legend_head7 : Legend_head
{
    public Legend_head7()
    {
        Rolled(Defence);
        Fixed(Defence_percent, 35);
        Rolled(Parry);
        On(Expand_wugong, 100, "JinGangJing", "的被动效果提升100%");
    }
}

public sealed class Legend_head8 : Legend_head
{
    public Legend_head8()
    {
        // The three Gold rolls are displayed as one line of their sum, so repeating the name
        // raises the total without lengthening the list.
        Rolled(Gold, Gold, Gold);
        On(Expand_wugong, 100, "QianZiWen", "的被动效果提升100%");
    }
}

public sealed class Legend_head9 : Legend_head
{
    public Legend_head9()
    {
        Rolled(Lucky, Lucky, Lucky);
        On(Expand_wugong, 100, "XinJing", "的被动效果提升100%");
    }
}

public sealed class Legend_head10 : Legend_head
{
    public Legend_head10()
    {
        Rolled(ShengWang, ShengWang, ShengWang);
        On(Expand_wugong, 100, "DaoDeJing", "的被动效果提升100%");
    }
}
