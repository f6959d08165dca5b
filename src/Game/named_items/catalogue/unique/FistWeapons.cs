/*
 * Assembles hand-slot weapons by passing a name string to UniqueEquipment_hand and then adding
 * attributes in the body of each constructor. Offensive pieces lean on critical, force and strike
 * kinds, while others carry only defensive or resource kinds, so the slot doesn't dictate the mix.
 * Most amounts are literals in Fixed and On calls; kinds passed to Rolled come without one. The
 * classes are sealed and don't depend on one another, so each can be tuned alone.
 */
using static Game.Equipments.EquipmentAtt.EquipmentAttType;

namespace Game.NamedItems;

// The named fist weapons. Each piece is its icon name, drop level and rows on top of its slot base.

public sealed class UniqueEquipment_kaishanhuhuan : UniqueEquipment_hand
{
    public UniqueEquipment_kaishanhuhuan() : base("霸王开山护环")
    {
        _dropLevel = 20;
        // Crit_chance is already 25 at level 20 here, the same as biyunhuan and danfenghuwan at
        // 100.
        Fixed(Crit_chance, 25);
        Rolled(Crit_damage, Rate);
        On(Enhance_wugong, 20, "XiangMoZhangFa");
    }
}

public sealed class UniqueEquipment_biyunhuan : UniqueEquipment_hand
{
    public UniqueEquipment_biyunhuan() : base("碧云环")
    {
        _dropLevel = 100;
        Rolled(Poison);
        Fixed(Increase_poison, 2);
        Fixed(Crit_chance, 25);
        On(Enhance_wugong, 20, "碧波掌法");
    }
}

public sealed class UniqueEquipment_danfenghuwan : UniqueEquipment_hand
{
    public UniqueEquipment_danfenghuwan() : base("丹凤流云护腕")
    {
        _dropLevel = 100;
        Fixed(Crit_chance, 25);
        // Attack_Force_percent is fixed at 25, while luohanhuan hands the same kind to Rolled
        // without a number. Moving it between helpers means adding or removing the amount as well.
        Fixed(Attack_Force_percent, 25);
        Rolled(Hp_hit);
        On(Enhance_wugong, 20, "PiaoXueChuanYunZhang");
    }
}

public sealed class UniqueEquipment_luohanhuan : UniqueEquipment_hand
{
    public UniqueEquipment_luohanhuan() : base("佛门罗汉环")
    {
        // Sets the never-drop flag without assigning a drop level, so the inherited level remains
        // alongside the flag.
        _neverDrop = true;
        Rolled(Attack, Attack_Force_percent, Attack_percent);
        // The amount is 30, where the other Enhance_wugong calls among these hand pieces use 20. A
        // bulk edit of that common value would miss this one.
        On(Enhance_wugong, 30, "LuoHanQuan");
    }
}

public sealed class UniqueEquipment_lieyanzhua : UniqueEquipment_hand
{
    public UniqueEquipment_lieyanzhua() : base("红云烈焰爪")
    {
        _dropLevel = 9000;
        // All three fixed kinds sit at 40 with level 9000, the figure that other slots tend to
        // reach at 5000 or 10000.
        Fixed(Crit_chance, 40);
        Fixed(Attack_Force_percent, 40);
        Fixed(Enhance_boss, 40);
        On(Enhance_wugong, 20, "TianShanZheMeiShou");
    }
}

public sealed class UniqueEquipment_taiwutao : UniqueEquipment_hand
{
    public UniqueEquipment_taiwutao() : base("皇极太乌套")
    {
        _dropLevel = 20;
        // Increase_hurt_force takes 2 while Enhance_Strike takes 25 on the next line, since the
        // two kinds use different scales.
        Fixed(Increase_hurt_force, 2);
        Fixed(Enhance_Strike, 25);
        Rolled(Together_damage);
    }
}

public sealed class UniqueEquipment_jinsuotao : UniqueEquipment_hand
{
    public UniqueEquipment_jinsuotao() : base("金锁黄铜护套")
    {
        _dropLevel = 100;
        // Three protective kinds share the value 25 but are passed separately, so rebalancing the
        // set means editing three literals.
        Fixed(Defence_percent, 25);
        Fixed(Defence_Force_percent, 25);
        Fixed(Hp_percent, 25);
    }
}

public sealed class UniqueEquipment_biyunhuwan : UniqueEquipment_hand
{
    public UniqueEquipment_biyunhuwan() : base("九吞碧云护腕")
    {
        _dropLevel = 1000;
        Fixed(Hp_percent, 30);
        // Crit_chance stays at 25 at level 1000, below the 30 for Hp_percent and 35 for
        // Attack_Force_percent. The three amounts are independent.
        Fixed(Crit_chance, 25);
        Fixed(Attack_Force_percent, 35);
        On(Enhance_wugong, 20, "LanHuaFuXueShou");
    }
}

public sealed class UniqueEquipment_xuansitao : UniqueEquipment_hand
{
    public UniqueEquipment_xuansitao() : base("柳叶玄丝套")
    {
        _dropLevel = 5000;
        _neverDrop = true;
        // Thorns is fixed at 60, while the two damage kinds below have no number here, so only
        // this amount and the On value can be retuned in place.
        Fixed(Thorns, 60);
        Rolled(Crit_damage, Together_damage);
        On(Enhance_wugong, 20, "XuanTianZhi");
    }
}

public sealed class UniqueEquipment_longlinshou : UniqueEquipment_hand
{
    public UniqueEquipment_longlinshou() : base("四棱龙鳞手")
    {
        _dropLevel = 5000;
        Fixed(Crit_chance, 35);
        Rolled(Crit_damage, Together_damage);
        // Takes 1 with Reduce_cd where zidianhuan, also at level 5000, takes 20 with
        // Enhance_wugong. The amount must change together with the kind.
        On(Reduce_cd, 1, "XiangLongShiBaZhang");
    }
}

public sealed class UniqueEquipment_huangtonghuwan : UniqueEquipment_hand
{
    public UniqueEquipment_huangtonghuwan() : base("素银黄铜护腕")
    {
        _dropLevel = 20;
        Fixed(Mp_percent, 20);
        Fixed(Attack_Force_percent, 20);
        Fixed(Defence_Force_percent, 20);
    }
}

public sealed class UniqueEquipment_suimengshou : UniqueEquipment_hand
{
    public UniqueEquipment_suimengshou() : base("通灵碎梦护手")
    {
        _dropLevel = 100;
        Fixed(Enhance_Strike, 25);
        Fixed(Increase_sleep, 2);
        Rolled(Together_damage);
        On(Enhance_wugong, 20, "WuDangMianZhang");
    }
}

public sealed class UniqueEquipment_wujinshou : UniqueEquipment_hand
{
    public UniqueEquipment_wujinshou() : base("燕翅乌金护手")
    {
        _dropLevel = 1000;
        Fixed(Defence_Force_percent, 30);
        Fixed(Reduce_sword_damage, 15);
        Fixed(Hp_percent, 25);
        On(Enhance_wugong, 20, "QiShangQuan");
    }
}

public sealed class UniqueEquipment_hongyehuwan : UniqueEquipment_hand
{
    public UniqueEquipment_hongyehuwan() : base("皂金红叶护腕")
    {
        // The first statement is an attribute call, so this piece keeps the inherited drop level.
        Fixed(Increase_hurt_force, 2);
        Rolled(Hp);
        Fixed(Hp_percent, 20);
    }
}

public sealed class UniqueEquipment_zidianhuan : UniqueEquipment_hand
{
    public UniqueEquipment_zidianhuan() : base("紫电环")
    {
        _dropLevel = 5000;
        Fixed(Crit_chance, 35);
        Rolled(Crit_damage, Attack);
        On(Enhance_wugong, 20, "WuXingZhangFa");
    }
}

public sealed class UniqueEquipment_hongshanhuwan : UniqueEquipment_hand
{
    public UniqueEquipment_hongshanhuwan() : base("红杉护腕")
    {
        _dropLevel = 1000;
        // Lucky is passed three times in one call, as three arguments. The drop level of 1000 is
        // set separately and doesn't alter that count.
        Rolled(Lucky, Lucky, Lucky);
        On(Levelup_wugong, 5, "ZhiLiaoShu");
    }
}
