/*
 * Prepares ten pike templates, each with three attribute rows followed by one technique row. Most
 * of the technique rows are Expand_wugong, where the number appears both as the value and in the
 * text; Legend_pike4 and Legend_pike10 use kinds that pass no text.
 */
using static Game.Equipments.EquipmentAtt.EquipmentAttType;

namespace Game.NamedItems;

// The legendary pike pieces: each is only its rows on top of the legend base.

public sealed class Legend_pike1 : Legend_pike
{
    public Legend_pike1()
    {
        Fixed(Enhance_boss, 45);
        Fixed(Attack_percent, 45);
        Fixed(Crit_chance, 45);
        On(Expand_wugong, 200, "BaWangQiang", "的暴伤效果提升200%");
    }
}

public sealed class Legend_pike2 : Legend_pike
{
    public Legend_pike2()
    {
        Rolled(Pike);
        Fixed(Crit_chance, 40);
        Fixed(Ignore_Parry, 40);
        On(Expand_wugong, 200, "DuanHunQiang", "的暴伤效果提升200%");
    }
}

public sealed class Legend_pike3 : Legend_pike
{
    public Legend_pike3()
    {
        Rolled(Rate);
        Fixed(Speed, 350);
        Fixed(Increase_poison, 3);
        On(Expand_wugong, 50, "LingSheZhangFa", "的中毒几率增加50%");
    }
}

public sealed class Legend_pike4 : Legend_pike
{
    public Legend_pike4()
    {
        Rolled(Pike, Attack);
        Fixed(Crit_chance, 35);
        On(Enhance_wugong, 60, "QiMeiGunFa");
    }
}

public sealed class Legend_pike5 : Legend_pike
{
    public Legend_pike5()
    {
        Fixed(Speed, 500);
        Fixed(Crit_chance, 45);
        Fixed(Level_all, 1);
        // The text says only that the technique's attacks ignore dodging, so the 1 is not a
        // percentage; compare the 20 of Legend_pike6, which its text repeats as 20%.
        On(Expand_wugong, 1, "LieHuoQiangFa", "攻击时无视闪避");
    }
}

public sealed class Legend_pike6 : Legend_pike
{
    public Legend_pike6()
    {
        Fixed(Speed, 450);
        Fixed(Ignore_Parry, 40);
        Rolled(Rate);
        On(Expand_wugong, 20, "YouMinBangFa", "的合击几率增加20%");
    }
}

public sealed class Legend_pike7 : Legend_pike
{
    public Legend_pike7()
    {
        Rolled(Poison);
        // The amount is 5 here, against 3 in Legend_pike3, which also expands the poison chance of
        // its technique by 50%.
        Fixed(Increase_poison, 5);
        Fixed(Crit_chance, 40);
        On(Expand_wugong, 50, "YeChaGun", "的中毒几率增加50%");
    }
}

public sealed class Legend_pike8 : Legend_pike
{
    public Legend_pike8()
    {
        Fixed(Enhance_Pike, 45);
        Fixed(Crit_chance, 45);
        Fixed(Attack_percent, 45);
        On(Expand_wugong, 200, "DaGouBangFa", "的暴伤效果提升200%");
    }
}

public sealed class Legend_pike9 : Legend_pike
{
    public Legend_pike9()
    {
        // Naming the attribute twice gives two rolls; amounts of 12 and 15 would be shown as one
        // line of 27.
        Rolled(Together_damage, Together_damage);
        Fixed(Crit_chance, 45);
        On(Expand_wugong, 30, "KongLingGunFa", "的封穴几率增加30%");
    }
}

public sealed class Legend_pike10 : Legend_pike
{
    public Legend_pike10()
    {
        Fixed(Attack_percent, 40);
        // The rolled Attack and the fixed Attack_percent above are different kinds, so display
        // never sums them.
        Rolled(Pike, Attack);
        On(Reduce_cd, 1, "LieHunQiangFa");
    }
}
