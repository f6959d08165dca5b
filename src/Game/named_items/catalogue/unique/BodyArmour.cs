/*
 * Gives body armour its individual attributes in constructors that run once per instance, after
 * the UniqueEquipment_body constructor has received the name string. No state is shared between
 * the classes here, so retuning one piece leaves the others alone. Values written in Fixed and On
 * calls are set here, whereas a kind handed to Rolled carries no number and its amount can't be
 * tuned in these constructors. Pieces that skip the drop level assignment keep the inherited one.
 */
using static Game.Equipments.EquipmentAtt.EquipmentAttType;

namespace Game.NamedItems;

// The named body armour. Each piece is its icon name, drop level and rows on top of its slot base.

public sealed class UniqueEquipment_biaojifu : UniqueEquipment_body
{
    public UniqueEquipment_biaojifu() : base("骠骑服")
    {
        _dropLevel = 20;
        Fixed(Defence_percent, 20);
        // Parry goes in without a number here, while moyujia fixes it at 50. The same kind can be
        // used either way, depending on the helper called.
        Rolled(Parry);
        Fixed(Crit_res, 20);
        On(Levelup_wugong, 5, "TieMenShuang");
    }
}

public sealed class UniqueEquipment_huangjinjia : UniqueEquipment_body
{
    public UniqueEquipment_huangjinjia() : base("凤翅黄金甲")
    {
        _dropLevel = 20;
        // Gold has a literal amount here, 30, while the bare Defence kind below leaves its amount
        // out of this constructor.
        Fixed(Gold, 30);
        Fixed(Defence_percent, 20);
        Rolled(Defence);
        On(Levelup_wugong, 5, "JinZhongZhao");
    }
}

public sealed class UniqueEquipment_ruanweijia : UniqueEquipment_body
{
    public UniqueEquipment_ruanweijia() : base("寒山软猬甲")
    {
        _dropLevel = 5000;
        // Fixed Defence_Force_percent grows with drop level in this group: 20 on baguafu with no
        // level set, 30 at 1000, 35 here at 5000 and 40 at 10000.
        Fixed(Defence_Force_percent, 35);
        Fixed(Thorns, 50);
        Fixed(Hp_percent, 35);
        On(Levelup_wugong, 5, "QianKunDaNuoYi");
    }
}

public sealed class UniqueEquipment_baguafu : UniqueEquipment_body
{
    public UniqueEquipment_baguafu() : base("九宫八卦服")
    {
        // The constructor starts straight with its attributes, so the drop level stays as
        // inherited. Add an assignment only if this piece needs a level of its own.
        Fixed(Defence_Force_percent, 20);
        Rolled(Mp);
        Fixed(Crit_reduce, 20);
        On(Levelup_wugong, 5, "BaoYuanJin");
    }
}

public sealed class UniqueEquipment_yulinpao : UniqueEquipment_body
{
    public UniqueEquipment_yulinpao() : base("九宫鱼鳞袍")
    {
        _dropLevel = 1000;
        Fixed(Defence_Force_percent, 30);
        Fixed(Mp_percent, 30);
        Fixed(Crit_reduce, 30);
        On(Levelup_wugong, 5, "BeiMingShenGong");
    }
}

public sealed class UniqueEquipment_kuangshajinzhuang : UniqueEquipment_body
{
    public UniqueEquipment_kuangshajinzhuang() : base("狂沙劲装")
    {
        _dropLevel = 20;
        _neverDrop = true;
        // Has 25 at level 20, above the 20 that biaojifu and huangjinjia carry at that same level,
        // so equal levels don't imply equal values.
        Fixed(Defence_percent, 25);
        Rolled(Hp, Dodge);
        On(Levelup_wugong, 5, "NiQiuGong");
    }
}

public sealed class UniqueEquipment_liehuopao : UniqueEquipment_body
{
    public UniqueEquipment_liehuopao() : base("烈火袍")
    {
        _dropLevel = 100;
        Rolled(Hp, Hp_hit);
        // Hp_percent adds a fixed 30 beside the unnumbered Hp above. They are distinct kinds, so
        // neither call stands in for the other.
        Fixed(Hp_percent, 30);
    }
}

public sealed class UniqueEquipment_moyujia : UniqueEquipment_body
{
    public UniqueEquipment_moyujia() : base("墨鱼甲")
    {
        _dropLevel = 100;
        Rolled(Dodge);
        Fixed(Parry, 50);
        Fixed(Crit_res, 30);
    }
}

public sealed class UniqueEquipment_qingfengdaoyi : UniqueEquipment_body
{
    public UniqueEquipment_qingfengdaoyi() : base("清风道衣")
    {
        _dropLevel = 1000;
        Rolled(Mp);
        Fixed(Mp_percent, 30);
        Rolled(Mp_hit);
        On(Levelup_wugong, 5, "TaiJiGong");
    }
}

public sealed class UniqueEquipment_qixingpao : UniqueEquipment_body
{
    public UniqueEquipment_qixingpao() : base("霜风七星袍")
    {
        _dropLevel = 20;
        Rolled(Dodge);
        Fixed(Hp_percent, 20);
        // Reduce_stay uses a small number, 2, next to 20 for Hp_percent. Copying the neighbour's
        // figure would make it ten times larger.
        Fixed(Reduce_stay, 2);
        On(Levelup_wugong, 5, "DouZhuanXingYi");
    }
}

public sealed class UniqueEquipment_tiancanyi : UniqueEquipment_body
{
    public UniqueEquipment_tiancanyi() : base("天蚕衣")
    {
        _dropLevel = 10000;
        // Force and physical damage reduction are separate kinds, each set to 20. Changing one
        // leaves the other untouched, so keeping them equal takes two edits.
        Fixed(Reduce_force_damage, 20);
        Fixed(Reduce_phy_damage, 20);
        Fixed(Defence_Force_percent, 40);
        On(Levelup_wugong, 5, "JinGangBuHuaiTiShenGong");
    }
}

public sealed class UniqueEquipment_wusengpao : UniqueEquipment_body
{
    public UniqueEquipment_wusengpao() : base("武僧袍")
    {
        _dropLevel = 100;
        Fixed(Reduce_poison, 3);
        Fixed(Defence_percent, 25);
        Rolled(Hp);
        // Reduces by 1 for the string that huangjinjia raises with Levelup_wugong and 5. Renaming
        // that string means updating both constructors.
        On(Reduce_cd, 1, "JinZhongZhao");
    }
}

public sealed class UniqueEquipment_xuanhuangjinzhuang : UniqueEquipment_body
{
    public UniqueEquipment_xuanhuangjinzhuang() : base("玄黄劲装")
    {
        Rolled(Hp);
        Fixed(Defence_percent, 20);
        Rolled(Defence);
    }
}

public sealed class UniqueEquipment_xuelangpifeng : UniqueEquipment_body
{
    public UniqueEquipment_xuelangpifeng() : base("雪狼披风")
    {
        _dropLevel = 1000;
        // Both Reduce kinds take 2 while Hp_percent takes 30. With no Rolled call, each number
        // this constructor contributes is a literal.
        Fixed(Reduce_chill, 2);
        Fixed(Reduce_hurt_force, 2);
        Fixed(Hp_percent, 30);
    }
}

public sealed class UniqueEquipment_yanxinjia : UniqueEquipment_body
{
    public UniqueEquipment_yanxinjia() : base("紫金掩心甲")
    {
        _dropLevel = 5000;
        Fixed(Defence_percent, 35);
        Fixed(Hp_percent, 35);
        // Covers blade damage only and is set to 25, lower than the 35 used for the two percentage
        // kinds above.
        Fixed(Reduce_blade_damage, 25);
        On(Levelup_wugong, 5, "ChunYangWuJiGong");
    }
}
