/*
 * Equips pike-slot weapons by initialising UniqueEquipment_pike with a name string and then adding
 * attributes from the derived constructor. Critical kinds dominate, usually closed by an On call
 * that gives Enhance_wugong an amount of 20 for a string. Rolled names kinds without amounts, so
 * the tunable numbers are the literals in Fixed, On and the drop level. Those literals are
 * independent: raising a piece's level doesn't scale its attributes.
 */
using static Game.Equipments.EquipmentAtt.EquipmentAttType;

namespace Game.NamedItems;

// The named spears and staffs. Each piece is its icon name, drop level and rows on top of its slot base.

public sealed class UniqueEquipment_fengduzhang : UniqueEquipment_pike
{
    public UniqueEquipment_fengduzhang() : base("蜂毒杖")
    {
        _dropLevel = 20;
        Fixed(Crit_chance, 20);
        Rolled(Poison);
        Fixed(Increase_poison, 2);
        // The string also appears on yexingmianju, there with Levelup_wugong and 5. The two
        // bonuses differ in kind and amount but depend on the same spelling.
        On(Enhance_wugong, 20, "YeChaGun");
    }
}

public sealed class UniqueEquipment_liuyunqiang : UniqueEquipment_pike
{
    public UniqueEquipment_liuyunqiang() : base("凤舞流云枪")
    {
        _dropLevel = 100;
        Fixed(Speed, 250);
        Fixed(Crit_chance, 25);
        Rolled(Crit_damage);
        On(Enhance_wugong, 20, "YangJiaQiangFa");
    }
}

public sealed class UniqueEquipment_futou : UniqueEquipment_pike
{
    public UniqueEquipment_futou() : base("斧头")
    {
        // This single call is the whole body, so level and flag stay inherited, and no On bonus is
        // added.
        Rolled(Lucky, Lucky, Lucky);
    }
}

public sealed class UniqueEquipment_kaitianqiang : UniqueEquipment_pike
{
    public UniqueEquipment_kaitianqiang() : base("烈火开天枪")
    {
        _dropLevel = 5000;
        Rolled(Together_damage, Crit_damage);
        // Crit_chance is 40 at level 5000, above the 35 that biyueqiang and lvyanqiang carry at
        // that level.
        Fixed(Crit_chance, 40);
        On(Enhance_wugong, 20, "BaWangQiang");
    }
}

public sealed class UniqueEquipment_longtouchu : UniqueEquipment_pike
{
    public UniqueEquipment_longtouchu() : base("龙头杵")
    {
        _dropLevel = 100;
        Fixed(Crit_chance, 25);
        Rolled(Crit_damage);
        // Attack_percent is fixed at 25 here, 30 on suihunqiang, and passed without a number on
        // longweizhang.
        Fixed(Attack_percent, 25);
        On(Enhance_wugong, 20, "WuShangDaLiChu");
    }
}

public sealed class UniqueEquipment_longweizhang : UniqueEquipment_pike
{
    public UniqueEquipment_longweizhang() : base("龙猬杖")
    {
        _dropLevel = 30;
        Rolled(Attack);
        // Has 25 at level 30, already equal to liuyunqiang at 100, so the lower level costs
        // nothing in this kind.
        Fixed(Crit_chance, 25);
        Rolled(Attack_percent);
        On(Enhance_wugong, 20, "QiMeiGunFa");
    }
}

public sealed class UniqueEquipment_longtouzhnag : UniqueEquipment_pike
{
    public UniqueEquipment_longtouzhnag() : base("绿玉龙头杖")
    {
        _dropLevel = 1000;
        // Stops the piece from dropping by flag alone; its level of 1000 and its attributes are
        // still set as on any other pike.
        _neverDrop = true;
        Rolled(Poison);
        Fixed(Crit_chance, 30);
        Rolled(Crit_damage);
        On(Enhance_wugong, 20, "LingSheZhangFa");
    }
}

public sealed class UniqueEquipment_suihunqiang : UniqueEquipment_pike
{
    public UniqueEquipment_suihunqiang() : base("破灭碎魂枪")
    {
        _dropLevel = 300;
        // Increase_hurt takes 2 while the next two kinds take 30, so the amounts are not
        // interchangeable.
        Fixed(Increase_hurt, 2);
        Fixed(Attack_percent, 30);
        Fixed(Crit_chance, 30);
        On(Enhance_wugong, 20, "DuanHunQiang");
    }
}

public sealed class UniqueEquipment_suohunqiang : UniqueEquipment_pike
{
    public UniqueEquipment_suohunqiang() : base("青蛇锁魂枪")
    {
        _dropLevel = 10000;
        Fixed(Crit_chance, 40);
        // Noheal is 40, matching Crit_chance here, but luxinren pairs the same 40 with a
        // Crit_chance of 30. The two need not move together.
        Fixed(Noheal, 40);
        Rolled(Crit_damage);
        On(Enhance_wugong, 20, "DaGouBangFa");
    }
}

public sealed class UniqueEquipment_biyueqiang : UniqueEquipment_pike
{
    public UniqueEquipment_biyueqiang() : base("晴空碧月枪")
    {
        _dropLevel = 5000;
        Fixed(Crit_chance, 35);
        // Chill goes in without a number and Increase_chill follows with 2, the same split used
        // for Poison and Increase_poison on fengduzhang.
        Rolled(Chill);
        Fixed(Increase_chill, 2);
        On(Enhance_wugong, 20, "HanBingChuFa");
    }
}

public sealed class UniqueEquipment_lvyanqiang : UniqueEquipment_pike
{
    public UniqueEquipment_lvyanqiang() : base("游龙绿焰枪")
    {
        _dropLevel = 5000;
        Fixed(Crit_chance, 35);
        Rolled(Crit_damage);
        Fixed(Enhance_boss, 40);
        On(Enhance_wugong, 20, "LieHuoQiangFa");
    }
}

public sealed class UniqueEquipment_suyingqiang : UniqueEquipment_pike
{
    public UniqueEquipment_suyingqiang() : base("丈八素银枪")
    {
        _dropLevel = 1000;
        Fixed(Crit_chance, 30);
        // Speed is 300 at level 1000, against 250 on liuyunqiang at 100. Beside it, Crit_chance
        // uses 30, a tenth of the figure.
        Fixed(Speed, 300);
        Rolled(Rate);
        On(Enhance_wugong, 20, "YueJiaQiangFa");
    }
}
