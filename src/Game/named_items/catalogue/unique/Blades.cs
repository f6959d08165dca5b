/*
 * Builds blade items through constructors alone: creating one passes its name string up to
 * UniqueEquipment_blade, and the base constructors finish before the body here runs. The body then
 * assigns inherited members and calls inherited helpers, so it adjusts a piece that already has
 * its slot base. Rolled receives attribute kinds without numbers, Fixed pairs one kind with a
 * literal, and On takes a kind, a number and a string. The static using lets kinds such as
 * Crit_chance stand unqualified.
 */
using static Game.Equipments.EquipmentAtt.EquipmentAttType;

namespace Game.NamedItems;

// The named blades. Each piece is its icon name, drop level and rows on top of its slot base.

public sealed class UniqueEquipment_caidao : UniqueEquipment_blade
{
    public UniqueEquipment_caidao() : base("菜刀")
    {
        // No drop level is assigned in this constructor, so the inherited value stays. Repeating
        // Lucky passes three separate arguments, and dropping one would change what Rolled
        // receives.
        Rolled(Lucky, Lucky, Lucky);
        On(Enhance_wugong, 20, "PaoDingDaoFa");
    }
}

public sealed class UniqueEquipment_bixueren : UniqueEquipment_blade
{
    public UniqueEquipment_bixueren() : base("碧血刃")
    {
        _dropLevel = 20;
        Rolled(Poison);
        // Poison is named above without a number, while Increase_poison gets the literal 2, so
        // only this half of the pair can be tuned here.
        Fixed(Increase_poison, 2);
        Fixed(Crit_chance, 20);
    }
}

public sealed class UniqueEquipment_kunlongdao : UniqueEquipment_blade
{
    public UniqueEquipment_kunlongdao() : base("丹火困龙刀")
    {
        _dropLevel = 100;
        // Fixed Crit_chance tends to climb with drop level among the blades: 20 at level 20, 25 at
        // 100, 30 at 1000, 35 at 5000 and 40 at 10000.
        Fixed(Crit_chance, 25);
        Rolled(Crit_damage);
        Fixed(Enhance_boss, 30);
        // The last argument is a plain string, so a misspelling would still compile, whereas a
        // misspelt attribute kind would not.
        On(Enhance_wugong, 20, "RanMuDaoFa");
    }
}

public sealed class UniqueEquipment_zhanxiandao : UniqueEquipment_blade
{
    public UniqueEquipment_zhanxiandao() : base("乾坤斩仙刀")
    {
        _dropLevel = 10000;
        Fixed(Crit_chance, 40);
        Fixed(Enhance_Blade, 40);
        Fixed(Enhance_boss, 40);
        On(Enhance_wugong, 20, "RuYiDao");
    }
}

public sealed class UniqueEquipment_kongqueling : UniqueEquipment_blade
{
    public UniqueEquipment_kongqueling() : base("孔雀翎羽刃")
    {
        _dropLevel = 10000;
        Fixed(Crit_chance, 40);
        Rolled(Together_damage);
        // Speed runs on a larger scale than its neighbours: 400 here beside 40 for Crit_chance,
        // and 250 on liucairen at level 100. A number can't be carried over from one kind to
        // another.
        Fixed(Speed, 400);
        On(Enhance_wugong, 20, "YuYiDao");
    }
}

public sealed class UniqueEquipment_liucairen : UniqueEquipment_blade
{
    public UniqueEquipment_liucairen() : base("鎏彩瞬光刃")
    {
        _dropLevel = 100;
        Fixed(Speed, 250);
        Fixed(Increase_hurt, 2);
        Rolled(Crit_damage);
        On(Enhance_wugong, 20, "WuHuDuanMenDao");
    }
}

public sealed class UniqueEquipment_qumoren : UniqueEquipment_blade
{
    public UniqueEquipment_qumoren() : base("虬龙驱魔刃")
    {
        _dropLevel = 1000;
        Rolled(Blade);
        // This call sits between two Rolled calls, so the helpers receive Blade, then
        // Attack_percent, then Attack. Merging the Rolled calls would change that order.
        Fixed(Attack_percent, 30);
        Rolled(Attack);
    }
}

public sealed class UniqueEquipment_shixuedao : UniqueEquipment_blade
{
    public UniqueEquipment_shixuedao() : base("嗜血宝刀")
    {
        _dropLevel = 300;
        // The flag and the level are separate assignments, so setting one leaves the other as it
        // is and 300 remains stored.
        _neverDrop = true;
        Rolled(Mp_hit, Hp_kill, Hp_hit);
        On(Enhance_wugong, 20, "XueDaoDaoFa");
    }
}

public sealed class UniqueEquipment_tianedao : UniqueEquipment_blade
{
    public UniqueEquipment_tianedao() : base("天鳄宝刀")
    {
        _dropLevel = 300;
        Rolled(Blade);
        Fixed(Enhance_Blade, 25);
        Rolled(Rate);
    }
}

public sealed class UniqueEquipment_tianlongdao : UniqueEquipment_blade
{
    public UniqueEquipment_tianlongdao() : base("天龙暗光刀")
    {
        _dropLevel = 5000;
        Fixed(Enhance_Blade, 35);
        Rolled(Attack);
        Fixed(Crit_chance, 35);
        On(Enhance_wugong, 20, "BaWangDaoFa");
    }
}

public sealed class UniqueEquipment_yanlingren : UniqueEquipment_blade
{
    public UniqueEquipment_yanlingren() : base("雁翎刃")
    {
        _dropLevel = 1000;
        _neverDrop = true;
        Fixed(Speed, 300);
        Rolled(Rate, Ignore_Parry);
        On(Enhance_wugong, 20, "YuanYangDao");
    }
}

public sealed class UniqueEquipment_yinlongren : UniqueEquipment_blade
{
    public UniqueEquipment_yinlongren() : base("赢陇刃")
    {
        _dropLevel = 5000;
        // Stays at 30 although tianlongdao has 35 at the same level of 5000, so the usual climb
        // with level is a tendency and not a rule.
        Fixed(Crit_chance, 30);
        Fixed(Enhance_boss, 40);
        Fixed(Attack_percent, 35);
        Rolled(Level_blade);
    }
}

public sealed class UniqueEquipment_yuenvren : UniqueEquipment_blade
{
    public UniqueEquipment_yuenvren() : base("越女血刃")
    {
        _dropLevel = 1000;
        Fixed(Crit_chance, 30);
        Rolled(Together_damage, Crit_damage);
    }
}

public sealed class UniqueEquipment_yunluodao : UniqueEquipment_blade
{
    public UniqueEquipment_yunluodao() : base("陨落心炎刀")
    {
        _dropLevel = 2000;
        Fixed(Increase_hurt, 2);
        Fixed(Increase_hurt_force, 2);
        Fixed(Increase_stun, 2);
        On(Enhance_wugong, 20, "XuanXuDaoFa");
    }
}

public sealed class UniqueEquipment_luxinren : UniqueEquipment_blade
{
    public UniqueEquipment_luxinren() : base("紫烟戮心刃")
    {
        _dropLevel = 1000;
        Fixed(Crit_chance, 30);
        Rolled(Crit_damage);
        Fixed(Noheal, 40);
    }
}

public sealed class UniqueEquipment_gouloubaodao : UniqueEquipment_blade
{
    public UniqueEquipment_gouloubaodao() : base("勾搂宝刀")
    {
        _dropLevel = 5500;
        Fixed(Enhance_Blade, 35);
        Fixed(Enhance_boss, 35);
        Fixed(Crit_chance, 35);
        // Reduce_cd comes with 1, while tianlongdao gives Enhance_wugong 20 for the same string.
        // The scale of the number follows the kind, so changing the kind means changing the number
        // too.
        On(Reduce_cd, 1, "BaWangDaoFa");
    }
}
