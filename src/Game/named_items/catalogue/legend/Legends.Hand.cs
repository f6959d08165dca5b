/*
 * Assembles ten hand templates, each asking for three attribute rows and then one technique row.
 * Every name passed to Rolled counts as a row: Legend_hand3 gets Rate and Strike from a single
 * Rolled call, Speed from Fixed, and its technique row from On. The amounts of rolled rows are
 * left open here, while those of Fixed and On are written out.
 */
using static Game.Equipments.EquipmentAtt.EquipmentAttType;

namespace Game.NamedItems;

// The legendary hand pieces: each is only its rows on top of the legend base.

public sealed class Legend_hand1 : Legend_hand
{
    public Legend_hand1()
    {
        Fixed(Increase_hurt, 3);
        Rolled(Rate);
        Fixed(Speed, 350);
        On(Expand_wugong, 60, "FenJinCuoGuShou", "的受伤几率增加60%");
    }
}

public sealed class Legend_hand2 : Legend_hand
{
    public Legend_hand2()
    {
        Rolled(Crit_damage);
        Fixed(Enhance_Strike, 20);
        Fixed(Crit_chance, 45);
        On(Enhance_wugong, 40, "BaiHuaCuoQuan");
    }
}

public sealed class Legend_hand3 : Legend_hand
{
    public Legend_hand3()
    {
        Rolled(Rate, Strike);
        Fixed(Speed, 350);
        On(Expand_wugong, 40, "DaQingNaShou", "的禁疗几率增加40%");
    }
}

public sealed class Legend_hand4 : Legend_hand
{
    public Legend_hand4()
    {
        Rolled(Poison);
        // Increase_poison and the rolled Poison are different kinds, so EquipmentSetText keeps
        // them on separate lines and does not add the 4 to the roll.
        Fixed(Increase_poison, 4);
        Fixed(Enhance_boss, 35);
        On(Expand_wugong, 70, "DuShaZhang", "的中毒几率增加70%");
    }
}

public sealed class Legend_hand5 : Legend_hand
{
    public Legend_hand5()
    {
        Fixed(Enhance_Strike, 45);
        Fixed(Attack_Force_percent, 45);
        Fixed(Crit_chance, 45);
        // With no text argument, the row is described here by its kind, value and technique name
        // alone.
        On(Enhance_wugong, 40, "KongMingQuan");
    }
}

public sealed class Legend_hand6 : Legend_hand
{
    public Legend_hand6()
    {
        Fixed(Attack_Force_percent, 45);
        Rolled(Force_grade);
        Fixed(Crit_chance, 45);
        // Legend_hand7 and Legend_hand9 use the same 200 and the same wording, but each has its
        // own literals; tuning one leaves the others as they are.
        On(Expand_wugong, 200, "LiuMaiShenJian", "的暴伤效果提升200%");
    }
}

public sealed class Legend_hand7 : Legend_hand
{
    public Legend_hand7()
    {
        Fixed(Level_all, 1);
        Fixed(Enhance_Strike, 45);
        Fixed(Crit_chance, 45);
        On(Expand_wugong, 200, "TaiJiQuan", "的暴伤效果提升200%");
    }
}

public sealed class Legend_hand8 : Legend_hand
{
    public Legend_hand8()
    {
        Fixed(Mp_percent, 45);
        Rolled(Mp);
        Fixed(Increase_chill, 3);
        On(Expand_wugong, 50, "ShenTuoXueShanZhang", "的寒冷几率增加50%");
    }
}

public sealed class Legend_hand9 : Legend_hand
{
    public Legend_hand9()
    {
        Fixed(Speed, 450);
        Fixed(Enhance_Strike, 45);
        Fixed(Crit_chance, 45);
        On(Expand_wugong, 200, "XiangLongShiBaZhang", "的暴伤效果提升200%");
    }
}

public sealed class Legend_hand10 : Legend_hand
{
    public Legend_hand10()
    {
        Fixed(Speed, 400);
        Fixed(Enhance_boss, 40);
        Fixed(Crit_chance, 40);
        On(Expand_wugong, 40, "LanHuaFuXueShou", "的封穴几率增加40%");
    }
}
