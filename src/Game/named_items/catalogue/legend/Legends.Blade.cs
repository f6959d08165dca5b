/*
 * Defines ten blade templates whose constructors do all the work: Rolled names attributes without
 * giving an amount, Fixed pairs one attribute with a set amount, and On ties a row to a technique
 * named by a string. None of them sets a drop level, an icon or the legend flag, so those come
 * from Legend_blade or its bases. UniqueEquipmentManager keeps one shared entry per registered
 * class, so a constructor describes a kind of blade and not one player's copy.
 */
using static Game.Equipments.EquipmentAtt.EquipmentAttType;

namespace Game.NamedItems;

// The legendary blade pieces: each is only its rows on top of the legend base.

public sealed class Legend_blade1 : Legend_blade
{
    public Legend_blade1()
    {
        Rolled(Crit_damage);
        Fixed(Speed, 400);
        Fixed(Crit_chance, 40);
        On(Enhance_wugong, 40, "BaGuaDaoFa");
    }
}

public sealed class Legend_blade2 : Legend_blade
{
    public Legend_blade2()
    {
        Rolled(Blade, Attack);
        Fixed(Crit_chance, 35);
        On(Enhance_wugong, 60, "NanShanDaoFa");
    }
}

public sealed class Legend_blade3 : Legend_blade
{
    public Legend_blade3()
    {
        Rolled(Blade);
        Fixed(Enhance_Blade, 40);
        Fixed(Crit_chance, 40);
        // The 200 stands twice, as the row's value and inside the literal text, so changing one
        // means changing the other.
        On(Expand_wugong, 200, "HuJiaDaoFa", "的暴伤效果提升200%");
    }
}

public sealed class Legend_blade4 : Legend_blade
{
    public Legend_blade4()
    {
        Rolled(Rate);
        Fixed(Enhance_boss, 35);
        Fixed(Crit_chance, 35);
        On(Expand_wugong, 50, "JinWuDaoFa", "的失明几率增加50%");
    }
}

public sealed class Legend_blade5 : Legend_blade
{
    public Legend_blade5()
    {
        Rolled(Crit_damage, Rate);
        Fixed(Crit_chance, 35);
        On(Enhance_wugong, 40, "SiXiangLiuHeDao");
    }
}

public sealed class Legend_blade6 : Legend_blade
{
    public Legend_blade6()
    {
        Fixed(Noheal, 50);
        Rolled(Crit_damage);
        Fixed(Crit_chance, 40);
        // The text says the life-steal ratio grows by 20%, matching the value; Legend_foot3 serves
        // the same technique through Reduce_cd instead.
        On(Expand_wugong, 20, "XueDaoDaoFa", "的吸血比例增加20%");
    }
}

public sealed class Legend_blade7 : Legend_blade
{
    public Legend_blade7()
    {
        Fixed(Enhance_Blade, 45);
        Fixed(Enhance_boss, 45);
        Fixed(Crit_chance, 45);
        On(Expand_wugong, 200, "SongJiaDaoFa", "的暴伤效果提升200%");
    }
}

public sealed class Legend_blade8 : Legend_blade
{
    public Legend_blade8()
    {
        Fixed(Enhance_Blade, 45);
        Fixed(Enhance_boss, 45);
        Fixed(Crit_chance, 45);
        On(Enhance_wugong, 50, "PaoDingDaoFa");
    }
}

public sealed class Legend_blade9 : Legend_blade
{
    public Legend_blade9()
    {
        Fixed(Speed, 450);
        // Level_all counts technique levels, so the 1 is one level and not 1%.
        Fixed(Level_all, 1);
        Fixed(Crit_chance, 45);
        On(Enhance_wugong, 40, "RuYiDao");
    }
}

public sealed class Legend_blade10 : Legend_blade
{
    public Legend_blade10()
    {
        Rolled(Blade, Rate);
        Fixed(Crit_chance, 35);
        On(Expand_wugong, 200, "YuanYangDao", "的暴伤效果提升200%");
    }
}
