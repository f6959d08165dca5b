/*
 * Defines the named rings and pendants, which share the misc slot base. Nearly every constructor
 * sets its own _dropLevel, and UniqueEquipmentManager reads it together with _neverDrop when it
 * picks at random. A pick at level 100 admits the pieces here whose drop level is 20 or 100, while
 * an exact pick admits only those at 100. Qualifying entries are equally likely, so a low drop
 * level makes a piece available earlier but gives it no extra weight.
 */
using static Game.Equipments.EquipmentAtt.EquipmentAttType;

namespace Game.NamedItems;

// The named rings and pendants. Each piece is its icon name, drop level and rows on top of its slot base.

public sealed class UniqueEquipment_beihaixuanbingjie : UniqueEquipment_misc
{
    public UniqueEquipment_beihaixuanbingjie() : base("北海玄冰戒")
    {
        // FindByLevel leaves the ring out for any lower level: asking with 9999 skips it, asking
        // with 10000 includes it.
        _dropLevel = 10000;
        Fixed(Increase_chill, 3);
        Rolled(Crit_damage);
        Fixed(Enhance_Strike, 40);
        On(Levelup_wugong, 5, "HanBingZhenQi");
    }
}

public sealed class UniqueEquipment_diyanchenghuojie : UniqueEquipment_misc
{
    public UniqueEquipment_diyanchenghuojie() : base("地炎承火戒")
    {
        _dropLevel = 20;
        Fixed(Enhance_boss, 25);
        Rolled(Together_damage, Hp);
        On(Levelup_wugong, 5, "LieHuoQiangFa");
    }
}

public sealed class UniqueEquipment_fanhuangjie : UniqueEquipment_misc
{
    public UniqueEquipment_fanhuangjie() : base("梵光戒")
    {
        _dropLevel = 1000;
        // LevelCandidates tests this flag before the level, so no level lets the ring into a
        // FindByLevel pick. Once registered, it can still be reached through FindByName and All.
        _neverDrop = true;
        Fixed(Thorns, 25);
        Rolled(Dodge, Rate);
        On(Levelup_wugong, 5, "FoGuangPuZhao");
    }
}

public sealed class UniqueEquipment_fantianjuqijie : UniqueEquipment_misc
{
    public UniqueEquipment_fantianjuqijie() : base("焚天聚气戒")
    {
        _dropLevel = 10000;
        // Level_all is rolled here, where pieces such as Legend_head1 fix it at 1, so this
        // constructor does not settle the amount.
        Rolled(Level_all);
        Fixed(Mp_percent, 40);
        Fixed(Hp_percent, 40);
        Rolled(Mp_hit);
        On(Levelup_wugong, 5, "YuLuoShu");
    }
}

public sealed class UniqueEquipment_jinlinjie : UniqueEquipment_misc
{
    public UniqueEquipment_jinlinjie() : base("金鳞戒")
    {
        // No _dropLevel is assigned, so the ring keeps whatever its base classes leave there, and
        // that value decides from which level it can be picked. The three Gold rolls are shown as
        // one summed line.
        Rolled(Gold, Gold, Gold);
    }
}

public sealed class UniqueEquipment_bihaichaoxinpei : UniqueEquipment_misc
{
    public UniqueEquipment_bihaichaoxinpei() : base("碧海潮心佩")
    {
        _dropLevel = 1000;
        Fixed(Thorns, 40);
        Fixed(Hp_percent, 30);
        Rolled(Hp);
        On(Levelup_wugong, 5, "ZhanYi");
    }
}

public sealed class UniqueEquipment_leiguangjie : UniqueEquipment_misc
{
    public UniqueEquipment_leiguangjie() : base("雷光戒")
    {
        _dropLevel = 20;
        Fixed(Hp_percent, 25);
        Rolled(Lucky, Hp);
    }
}

public sealed class UniqueEquipment_lieyanfanxinjie : UniqueEquipment_misc
{
    public UniqueEquipment_lieyanfanxinjie() : base("烈焰焚心戒")
    {
        _dropLevel = 10000;
        Fixed(Enhance_boss, 40);
        Fixed(Enhance_Pike, 40);
        Rolled(Rate, Level_all);
    }
}

public sealed class UniqueEquipment_yunbaozhuifengjie : UniqueEquipment_misc
{
    public UniqueEquipment_yunbaozhuifengjie() : base("云豹追风戒")
    {
        _dropLevel = 5000;
        Rolled(Level_dodge);
        Fixed(Speed, 300);
        Rolled(Dodge_grade, Rate);
    }
}

public sealed class UniqueEquipment_hunjinmoyupei : UniqueEquipment_misc
{
    public UniqueEquipment_hunjinmoyupei() : base("浑金墨玉佩")
    {
        _dropLevel = 20;
        Rolled(Gold, Lucky, Hp);
    }
}

public sealed class UniqueEquipment_yanmoshexinjie : UniqueEquipment_misc
{
    public UniqueEquipment_yanmoshexinjie() : base("眼魔摄心戒")
    {
        _dropLevel = 100;
        Fixed(Reduce_hurt, 2);
        Fixed(Reduce_hurt_force, 2);
        Fixed(Reduce_poison, 3);
        On(Levelup_wugong, 5, "BiXueGong");
    }
}

public sealed class UniqueEquipment_longyajie : UniqueEquipment_misc
{
    public UniqueEquipment_longyajie() : base("龙牙戒")
    {
        _dropLevel = 5000;
        Fixed(Enhance_Sword, 30);
        Fixed(Enhance_boss, 30);
        Rolled(Crit_damage);
        // UniqueEquipment_longyapei serves the same technique through Levelup_wugong with 5; this
        // ring uses Enhance_wugong with 20 and, unlike the pendant, sets no _neverDrop.
        On(Enhance_wugong, 20, "TianLongJian");
    }
}

public sealed class UniqueEquipment_longyapei : UniqueEquipment_misc
{
    public UniqueEquipment_longyapei() : base("龙牙佩")
    {
        _dropLevel = 1000;
        // The drop level of 1000 does not bring the pendant into FindByLevel picks, because this
        // flag rules it out first.
        _neverDrop = true;
        Fixed(Enhance_Sword, 25);
        Fixed(Enhance_boss, 25);
        Rolled(Crit_damage);
        On(Levelup_wugong, 5, "TianLongJian");
    }
}

public sealed class UniqueEquipment_manshupoluojie : UniqueEquipment_misc
{
    public UniqueEquipment_manshupoluojie() : base("曼殊婆罗戒")
    {
        _dropLevel = 10000;
        // Pike, sword and blade are covered but not strike, which Legend_body10 reduces as well.
        Fixed(Reduce_pike_damage, 30);
        Fixed(Reduce_sword_damage, 30);
        Fixed(Reduce_blade_damage, 30);
        Rolled(Level_all);
    }
}

public sealed class UniqueEquipment_shengxuejie : UniqueEquipment_misc
{
    public UniqueEquipment_shengxuejie() : base("圣血戒")
    {
        _dropLevel = 100;
        Fixed(Hp_percent, 25);
        Rolled(Hp_hit, Hp);
        On(Levelup_wugong, 5, "ZhiLiaoShu");
    }
}

public sealed class UniqueEquipment_shehunjie : UniqueEquipment_misc
{
    public UniqueEquipment_shehunjie() : base("噬魂戒")
    {
        _dropLevel = 1000;
        Fixed(Mp_percent, 25);
        // Three different kinds, so three separate lines; no technique row follows.
        Rolled(Mp_hit, Mp, Level_force);
    }
}

public sealed class UniqueEquipment_taoshengjuqijie : UniqueEquipment_misc
{
    public UniqueEquipment_taoshengjuqijie() : base("涛声聚气戒")
    {
        _dropLevel = 500;
        Fixed(Increase_chill, 2);
        Rolled(Rate, Dodge);
        On(Levelup_wugong, 5, "ChunFengHuaYu");
    }
}

public sealed class UniqueEquipment_xuanmingjie : UniqueEquipment_misc
{
    public UniqueEquipment_xuanmingjie() : base("玄冥戒")
    {
        _dropLevel = 100;
        // Lucky is fixed at 250 here, while UniqueEquipment_leiguangjie and
        // UniqueEquipment_hunjinmoyupei roll it, so a change to how luck is rolled need not reach
        // this ring.
        Fixed(Lucky, 250);
        Fixed(Increase_poison, 2);
        Rolled(Hp);
    }
}

public sealed class UniqueEquipment_lieyanjie : UniqueEquipment_misc
{
    public UniqueEquipment_lieyanjie() : base("烈炎戒")
    {
        _dropLevel = 5000;
        Fixed(Enhance_Blade, 30);
        Fixed(Enhance_boss, 30);
        Rolled(Crit_damage);
        // The piece repeats the level and numbers of UniqueEquipment_longyajie with blade in place
        // of sword. Legend_foot5 names the same technique and adds 30% to its stun chance.
        On(Enhance_wugong, 20, "BaWangDaoFa");
    }
}
