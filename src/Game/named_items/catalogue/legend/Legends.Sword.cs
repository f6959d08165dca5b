/*
 * Lays out twelve sword templates, each tied to one technique by its closing On call. Seven
 * strengthen the technique through Enhance_wugong, three extend it through Expand_wugong with a
 * text, and two cut its cooldown through Reduce_cd. Pieces that name the same technique are linked
 * only by that string: Legend_sword4 enhances MieJian, and Legend_misc3 shortens its cooldown.
 */
using static Game.Equipments.EquipmentAtt.EquipmentAttType;

namespace Game.NamedItems;

// The legendary sword pieces: each is only its rows on top of the legend base.

public sealed class Legend_sword1 : Legend_sword
{
    public Legend_sword1()
    {
        Fixed(Enhance_boss, 45);
        Fixed(Enhance_Sword, 45);
        Fixed(Crit_chance, 45);
        On(Enhance_wugong, 40, "DaMoJianFa");
    }
}

public sealed class Legend_sword2 : Legend_sword
{
    public Legend_sword2()
    {
        // Noheal is 60 here, against 50 in Legend_blade6.
        Fixed(Noheal, 60);
        Fixed(Enhance_Sword, 45);
        Fixed(Crit_chance, 45);
        On(Enhance_wugong, 40, "DuGuJiuJian");
    }
}

public sealed class Legend_sword3 : Legend_sword
{
    public Legend_sword3()
    {
        Rolled(Poison);
        Fixed(Increase_poison, 4);
        Rolled(Rate);
        On(Expand_wugong, 50, "JinSheJianFa", "的中毒几率增加50%");
    }
}

public sealed class Legend_sword4 : Legend_sword
{
    public Legend_sword4()
    {
        Rolled(Sword);
        Fixed(Enhance_Sword, 40);
        Fixed(Enhance_boss, 40);
        On(Enhance_wugong, 40, "MieJian");
    }
}

public sealed class Legend_sword5 : Legend_sword
{
    public Legend_sword5()
    {
        Rolled(Rate);
        Fixed(Enhance_Sword, 40);
        Fixed(Crit_chance, 40);
        On(Enhance_wugong, 40, "JueJian");
    }
}

public sealed class Legend_sword6 : Legend_sword
{
    public Legend_sword6()
    {
        Fixed(Speed, 400);
        Rolled(Rate);
        Fixed(Attack_Force_percent, 40);
        // Technique names are compared exactly, capitals included, when rows are merged for
        // display, so the spelling has to be kept as it is.
        On(Enhance_wugong, 40, "LuoYIngShenJian");
    }
}

public sealed class Legend_sword7 : Legend_sword
{
    public Legend_sword7()
    {
        // Three different kinds in one Rolled call make three separate lines, unlike the repeated
        // names of Legend_head8, which are summed into one.
        Rolled(Crit_damage, Hp_hit, Rate);
        On(Enhance_wugong, 60, "QiXingJianFa");
    }
}

public sealed class Legend_sword8 : Legend_sword
{
    public Legend_sword8()
    {
        Rolled(Sword);
        Fixed(Enhance_Sword, 35);
        Fixed(Crit_chance, 35);
        On(Reduce_cd, 1, "SongShanJianFa");
    }
}

public sealed class Legend_sword9 : Legend_sword
{
    public Legend_sword9()
    {
        Rolled(Sword);
        Fixed(Enhance_boss, 35);
        Fixed(Crit_chance, 35);
        On(Reduce_cd, 1, "HuaShanJianFa");
    }
}

public sealed class Legend_sword10 : Legend_sword
{
    public Legend_sword10()
    {
        Fixed(Level_all, 1);
        Fixed(Enhance_Sword, 45);
        Fixed(Crit_chance, 45);
        On(Expand_wugong, 200, "TaiJiJian", "的暴伤效果提升200%");
    }
}

public sealed class Legend_sword11 : Legend_sword
{
    public Legend_sword11()
    {
        Fixed(Increase_stun, 2);
        Fixed(Enhance_boss, 45);
        Fixed(Crit_chance, 45);
        // Nothing here derives the text from the value, so both copies of 200 have to be edited
        // together.
        On(Expand_wugong, 200, "XuantieJianFa", "的暴伤效果提升200%");
    }
}

public sealed class Legend_sword12 : Legend_sword
{
    public Legend_sword12()
    {
        Rolled(Attack);
        Fixed(Attack_percent, 35);
        Fixed(Crit_chance, 35);
        On(Enhance_wugong, 60, "WuLiangJianFa");
    }
}
