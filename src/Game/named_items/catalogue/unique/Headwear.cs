/*
 * Creates head-slot pieces, each handing its name string to UniqueEquipment_head before its own
 * attributes go in. Defensive, resource and luck kinds make up the mixes, often with an On call
 * that ties a bonus to a string. Fixed and On calls state their amounts, whereas Rolled calls only
 * name kinds. A drop level or never-drop flag that a constructor doesn't assign keeps its
 * inherited value, and either can be set without the other.
 */
using static Game.Equipments.EquipmentAtt.EquipmentAttType;

namespace Game.NamedItems;

// The named crowns, hats and masks. Each piece is its icon name, drop level and rows on top of its slot base.

public sealed class UniqueEquipment_moxinmianju : UniqueEquipment_head
{
    public UniqueEquipment_moxinmianju() : base("黎人魔心面具")
    {
        _dropLevel = 100;
        // Thorns has the literal 25, while Dodge and Hp in the next call have no amount here.
        Fixed(Thorns, 25);
        Rolled(Dodge, Hp);
    }
}

public sealed class UniqueEquipment_huangjinguan : UniqueEquipment_head
{
    public UniqueEquipment_huangjinguan() : base("闹龙八宝黄金冠")
    {
        _dropLevel = 20;
        // Passes Gold three times instead of three different kinds. Replacing one argument changes
        // the mix without changing how many kinds are passed.
        Rolled(Gold, Gold, Gold);
        On(Levelup_wugong, 5, "QianZiWen");
    }
}

public sealed class UniqueEquipment_shufaguan : UniqueEquipment_head
{
    public UniqueEquipment_shufaguan() : base("清风束发冠")
    {
        _dropLevel = 20;
        Fixed(Defence_Force_percent, 20);
        Fixed(Reduce_blade_damage, 15);
        // Reduce_hurt_force is 2 beside 15 and 20 in the calls above, so the small figure belongs
        // to this kind's own scale.
        Fixed(Reduce_hurt_force, 2);
        On(Levelup_wugong, 5, "SanZiJing");
    }
}

public sealed class UniqueEquipment_shihuangguan : UniqueEquipment_head
{
    public UniqueEquipment_shihuangguan() : base("狮皇黄金冠")
    {
        _dropLevel = 5000;
        _neverDrop = true;
        // Fixed Crit_reduce steps up with level among the headwear: 25 on yexingmianju at 100, 35
        // here at 5000 and 40 on taijiguan at 10000.
        Fixed(Crit_reduce, 35);
        Fixed(Crit_res, 35);
        Fixed(Reduce_sword_damage, 25);
        On(Levelup_wugong, 5, "ShiJiaZhiXiangGong");
    }
}

public sealed class UniqueEquipment_taijiguan : UniqueEquipment_head
{
    public UniqueEquipment_taijiguan() : base("太极如意冠")
    {
        _dropLevel = 10000;
        Fixed(Crit_reduce, 40);
        Fixed(Crit_res, 40);
        Fixed(Reduce_force_damage, 20);
        On(Levelup_wugong, 5, "TaiJiQuan");
    }
}

public sealed class UniqueEquipment_yexingmianju : UniqueEquipment_head
{
    public UniqueEquipment_yexingmianju() : base("巫山夜行面具")
    {
        _dropLevel = 100;
        // Marks the piece as never dropping while the level of 100 stays assigned. Clearing the
        // flag later would leave that level in effect.
        _neverDrop = true;
        Rolled(Dodge);
        Fixed(Crit_reduce, 25);
        Fixed(Parry, 50);
        On(Levelup_wugong, 5, "YeChaGun");
    }
}

public sealed class UniqueEquipment_dizangguan : UniqueEquipment_head
{
    public UniqueEquipment_dizangguan() : base("吸星吞月地藏冠")
    {
        _dropLevel = 10000;
        Rolled(Mp, Mp_kill);
        // Mp_percent is 40 at level 10000 against 35 on suyinguan at 5000. Both are literals, so
        // changing a level doesn't move them.
        Fixed(Mp_percent, 40);
        On(Levelup_wugong, 5, "XiXingDaFa");
    }
}

public sealed class UniqueEquipment_tianjiguan : UniqueEquipment_head
{
    public UniqueEquipment_tianjiguan() : base("紫霞天机冠")
    {
        _dropLevel = 5000;
        // Limited to pike damage and set to 30, twice the 15 that shufaguan gives against blades
        // at level 20.
        Fixed(Reduce_pike_damage, 30);
        Fixed(Defence_Force_percent, 35);
        Fixed(Crit_reduce, 35);
        On(Levelup_wugong, 5, "ZiXiaShenGong");
    }
}

public sealed class UniqueEquipment_liwenguan : UniqueEquipment_head
{
    public UniqueEquipment_liwenguan() : base("螭纹冠")
    {
        // Defence is passed without a number and Defence_percent with 20. The two are separate
        // kinds, so both calls are needed for the full mix.
        Rolled(Defence);
        Fixed(Defence_percent, 20);
        Rolled(Mp);
    }
}

public sealed class UniqueEquipment_xiangyunguan : UniqueEquipment_head
{
    public UniqueEquipment_xiangyunguan() : base("赤金祥云冠")
    {
        // Mixes three kinds in one call, unlike fanyunguan, which passes Lucky three times. No
        // drop level is assigned here.
        Rolled(Lucky, Gold, ShengWang);
        On(Levelup_wugong, 5, "DaoDeJing");
    }
}

public sealed class UniqueEquipment_chujiangguan : UniqueEquipment_head
{
    public UniqueEquipment_chujiangguan() : base("楚江冠")
    {
        Rolled(Hp);
        Fixed(Hp_percent, 20);
        Rolled(Defence);
    }
}

public sealed class UniqueEquipment_zheshanguan : UniqueEquipment_head
{
    public UniqueEquipment_zheshanguan() : base("翠微遮山笠")
    {
        _dropLevel = 20;
        Rolled(Dodge);
        Fixed(Reduce_Thorns, 20);
        Fixed(Reduce_stay, 2);
        On(Levelup_wugong, 5, "KaiShandDaoFa");
    }
}

public sealed class UniqueEquipment_suyinguan : UniqueEquipment_head
{
    public UniqueEquipment_suyinguan() : base("凤翅聚灵素银冠")
    {
        _dropLevel = 5000;
        Rolled(Mp, Mp_hit);
        Fixed(Mp_percent, 35);
        // Uses the same string as yulinpao, but with Reduce_cd and 1 in place of Levelup_wugong
        // and 5. A rename has to reach both.
        On(Reduce_cd, 1, "BeiMingShenGong");
    }
}

public sealed class UniqueEquipment_yinyangguan : UniqueEquipment_head
{
    public UniqueEquipment_yinyangguan() : base("凤舞九天阴阳冠")
    {
        _dropLevel = 1000;
        Fixed(Reduce_strike_damage, 15);
        Fixed(Defence_percent, 30);
        Fixed(Defence_Force_percent, 30);
        On(Levelup_wugong, 5, "YinYangMo");
    }
}

public sealed class UniqueEquipment_haizhuguan : UniqueEquipment_head
{
    public UniqueEquipment_haizhuguan() : base("海珠祥云冠")
    {
        _dropLevel = 100;
        // Lucky gets a literal 400 here, where the other headwear passes it to Rolled without a
        // number. It is on a far larger scale than the percentage kinds.
        Fixed(Lucky, 400);
        Rolled(Hp, Gold);
    }
}

public sealed class UniqueEquipment_fanyunguan : UniqueEquipment_head
{
    public UniqueEquipment_fanyunguan() : base("翻云冠")
    {
        // The flag is set but no drop level is, so the level remains whatever the base
        // constructors left.
        _neverDrop = true;
        Rolled(Lucky, Lucky, Lucky);
    }
}
