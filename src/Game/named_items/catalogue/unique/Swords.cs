/*
 * Defines sixteen named swords, each a sealed class whose constructor passes a name to
 * UniqueEquipment_sword and then records its settings. Fixed takes an attribute type with its
 * amount, Rolled takes types without an amount, and On ties a type and amount to a string id.
 * Amounts climb with _dropLevel: where a drop level and Crit_chance are both set, the chance is 30
 * at 1000, 35 at 5000 and 6500, and 40 at 10000. Two of the names are also keys in Formula2, so
 * renaming those swords affects forging too.
 */
using static Game.Equipments.EquipmentAtt.EquipmentAttType;

namespace Game.NamedItems;

// The named swords. Each piece is its icon name, drop level and rows on top of its slot base.

public sealed class UniqueEquipment_bailongjian : UniqueEquipment_sword
{
    /// <summary>
    /// Sets no _dropLevel, unlike the other swords here, so the value it inherits stands.
    /// </summary>
    public UniqueEquipment_bailongjian() : base("白龙剑")
    {
        Rolled(Crit_damage);
        Fixed(Enhance_Sword, 20);
        Fixed(Crit_chance, 20);
        On(Enhance_wugong, 20, "WuLiangJianFa");
    }
}

public sealed class UniqueEquipment_qixingjian : UniqueEquipment_sword
{
    public UniqueEquipment_qixingjian() : base("北斗七星剑")
    {
        _dropLevel = 20;
        Rolled(Sword);
        Fixed(Enhance_Sword, 20);
        Fixed(Attack_percent, 20);
        On(Enhance_wugong, 20, "QiXingJianFa");
    }
}

public sealed class UniqueEquipment_biyuejian : UniqueEquipment_sword
{
    public UniqueEquipment_biyuejian() : base("碧月寒霜剑")
    {
        _dropLevel = 100;
        // Chill appears both as a flat 25 and through Increase_chill, and there is no On row tying
        // the sword to one id.
        Fixed(Chill, 25);
        Fixed(Increase_chill, 2);
        Rolled(Sword);
    }
}

public sealed class UniqueEquipment_baguajian : UniqueEquipment_sword
{
    /// <summary>
    /// This name is a key in Formula2, where three such pieces become the technique "MieJian";
    /// change both together.
    /// </summary>
    public UniqueEquipment_baguajian() : base("丹凤八卦剑")
    {
        _dropLevel = 1000;
        // The flag is set beside the drop level, not instead of it, so both values exist on the
        // piece.
        _neverDrop = true;
        // Two types go into a single Rolled call, where the other swords here pass one type at
        // most.
        Rolled(Crit_damage, Together_damage);
        Fixed(Crit_chance, 30);
        On(Enhance_wugong, 20, "TaiJiJian");
    }
}

public sealed class UniqueEquipment_juquejian : UniqueEquipment_sword
{
    /// <summary>
    /// This name is also a key in Formula2, where three such pieces give "NiXingJingMai".
    /// </summary>
    public UniqueEquipment_juquejian() : base("巨阙剑")
    {
        _dropLevel = 5000;
        _neverDrop = true;
        Fixed(Enhance_boss, 40);
        Fixed(Enhance_Sword, 40);
        Rolled(Crit_damage);
        On(Enhance_wugong, 20, "XuantieJianFa");
    }
}

public sealed class UniqueEquipment_taihejian : UniqueEquipment_sword
{
    public UniqueEquipment_taihejian() : base("魁皇太合剑")
    {
        _dropLevel = 100;
        // Three fixed rows and one On row: nothing on this sword is passed to Rolled.
        Fixed(Enhance_boss, 35);
        Fixed(Increase_sleep, 2);
        Fixed(Noheal, 30);
        On(Enhance_wugong, 20, "YuXiaoJianFa");
    }
}

public sealed class UniqueEquipment_longyuanjian : UniqueEquipment_sword
{
    public UniqueEquipment_longyuanjian() : base("龙渊剑")
    {
        _dropLevel = 5000;
        Fixed(Crit_chance, 35);
        Rolled(Crit_damage);
        Fixed(Attack_percent, 35);
        On(Enhance_wugong, 20, "TianLongJian");
    }
}

public sealed class UniqueEquipment_ningbijian : UniqueEquipment_sword
{
    public UniqueEquipment_ningbijian() : base("凝碧剑")
    {
        _dropLevel = 1000;
        // Shares its poison rows with 太阿神剑, which sits at drop level 10000 with Increase_poison 4
        // and Crit_chance 40 against 3 and 30 here.
        Rolled(Poison);
        Fixed(Increase_poison, 3);
        Fixed(Crit_chance, 30);
        On(Enhance_wugong, 20, "JiFengCi");
    }
}

public sealed class UniqueEquipment_saofengjian : UniqueEquipment_sword
{
    /// <summary>
    /// Has the same drop level and attribute rows as 北斗七星剑, less that sword's On row.
    /// </summary>
    public UniqueEquipment_saofengjian() : base("七星扫风剑")
    {
        _dropLevel = 20;
        Fixed(Enhance_Sword, 20);
        Rolled(Sword);
        Fixed(Attack_percent, 20);
    }
}

public sealed class UniqueEquipment_qinghongjian : UniqueEquipment_sword
{
    public UniqueEquipment_qinghongjian() : base("秋水青鸿剑")
    {
        _dropLevel = 5000;
        Fixed(Speed, 350);
        Rolled(Together_damage);
        Fixed(Crit_chance, 35);
        On(Enhance_wugong, 20, "DuJiuJian");
    }
}

public sealed class UniqueEquipment_chixiajian : UniqueEquipment_sword
{
    public UniqueEquipment_chixiajian() : base("融雪赤霞剑")
    {
        _dropLevel = 5000;
        Fixed(Increase_chill, 3);
        Rolled(Crit_damage);
        Fixed(Crit_chance, 35);
        On(Enhance_wugong, 20, "XueShanJianFa");
    }
}

public sealed class UniqueEquipment_taieshenjian : UniqueEquipment_sword
{
    public UniqueEquipment_taieshenjian() : base("太阿神剑")
    {
        _dropLevel = 10000;
        Rolled(Poison);
        Fixed(Increase_poison, 4);
        Fixed(Crit_chance, 40);
        On(Enhance_wugong, 20, "DuGuJiuJian");
    }
}

public sealed class UniqueEquipment_xuanminzhongjian : UniqueEquipment_sword
{
    public UniqueEquipment_xuanminzhongjian() : base("玄冥重剑")
    {
        _dropLevel = 10000;
        Fixed(Increase_stun, 2);
        Fixed(Enhance_Sword, 40);
        Fixed(Crit_chance, 40);
        On(Enhance_wugong, 20, "DaMoJianFa");
    }
}

public sealed class UniqueEquipment_yanhuangjian : UniqueEquipment_sword
{
    /// <summary>
    /// Matches 秋水青鸿剑 in drop level and rows; only the name and the On id differ, so a balance
    /// change to one probably concerns both.
    /// </summary>
    public UniqueEquipment_yanhuangjian() : base("炎黄开天剑")
    {
        _dropLevel = 5000;
        Fixed(Speed, 350);
        Rolled(Together_damage);
        Fixed(Crit_chance, 35);
        On(Enhance_wugong, 20, "LuoYIngShenJian");
    }
}

public sealed class UniqueEquipment_zhanxianjian : UniqueEquipment_sword
{
    public UniqueEquipment_zhanxianjian() : base("长虹斩仙剑")
    {
        _dropLevel = 10000;
        Fixed(Enhance_boss, 50);
        Fixed(Enhance_Sword, 30);
        Fixed(Crit_chance, 40);
        On(Enhance_wugong, 20, "TianYuQiJian");
    }
}

public sealed class UniqueEquipment_qinglongjian : UniqueEquipment_sword
{
    public UniqueEquipment_qinglongjian() : base("混元青龙剑")
    {
        _dropLevel = 6500;
        Fixed(Speed, 350);
        Rolled(Crit_damage);
        Fixed(Crit_chance, 35);
        // Uses Reduce_cd with 1 where the other On rows use Enhance_wugong with 20, so the two
        // amounts are not on one scale.
        On(Reduce_cd, 1, "KunLunJianFa");
    }
}
