/*
 * Configures footwear by layering constructor calls over UniqueEquipment_foot, which is
 * initialised with the name string before any attribute is added. Speed, dodge and protective
 * kinds recur, but each class chooses its own mix and calls its helpers in written order. On links
 * a kind and an amount to a string, and that string is not checked by the compiler. Drop level and
 * the never-drop flag are optional assignments, made only by the pieces that need them.
 */
using static Game.Equipments.EquipmentAtt.EquipmentAttType;

namespace Game.NamedItems;

// The named boots. Each piece is its icon name, drop level and rows on top of its slot base.

public sealed class UniqueEquipment_poshanxue : UniqueEquipment_foot
{
    public UniqueEquipment_poshanxue() : base("霸下破山靴")
    {
        // One call carries three different kinds and no amounts. With no drop level assigned
        // either, this constructor contributes no number at all.
        Rolled(Defence, Hp, Dodge);
    }
}

public sealed class UniqueEquipment_yinsuoxue : UniqueEquipment_foot
{
    public UniqueEquipment_yinsuoxue() : base("板甲银锁靴")
    {
        _dropLevel = 20;
        // Defence_percent is 25 here but 20 on xuanguixue, although both have drop level 20.
        // Changing the level doesn't recalculate this literal.
        Fixed(Defence_percent, 25);
        Rolled(Defence);
        Fixed(Reduce_pike_damage, 15);
    }
}

public sealed class UniqueEquipment_hongyunxue : UniqueEquipment_foot
{
    public UniqueEquipment_hongyunxue() : base("毕方红云靴")
    {
        _dropLevel = 100;
        Rolled(Hp, Hp_hit, Hp_kill);
    }
}

public sealed class UniqueEquipment_chuanyunxue : UniqueEquipment_foot
{
    public UniqueEquipment_chuanyunxue() : base("狴犴穿云靴")
    {
        _dropLevel = 100;
        _neverDrop = true;
        // Speed is 200 at level 100, while qiongqixue has 250 at that level. The figure is chosen
        // per piece and not computed from the level.
        Fixed(Speed, 200);
        Rolled(Dodge, Lucky);
        On(Levelup_wugong, 5, "ShunXiQianLi");
    }
}

public sealed class UniqueEquipment_caoshangfei : UniqueEquipment_foot
{
    public UniqueEquipment_caoshangfei() : base("草上飞靴")
    {
        _dropLevel = 1000;
        Fixed(Speed, 300);
        Rolled(Dodge);
        Fixed(Reduce_stay, 2);
        // Level_dodge is a different kind from the Dodge passed two calls earlier, so the pair is
        // not a duplicate.
        Rolled(Level_dodge);
    }
}

public sealed class UniqueEquipment_hundunciyunxue : UniqueEquipment_foot
{
    public UniqueEquipment_hundunciyunxue() : base("混沌刺云靴")
    {
        _dropLevel = 20;
        // Thorns and Reduce_Thorns are two kinds that both take 20 here. Neither cancels the other
        // in this constructor, since each is passed in its own call.
        Fixed(Thorns, 20);
        Fixed(Reduce_Thorns, 20);
        Fixed(Hp_percent, 20);
    }
}

public sealed class UniqueEquipment_leimingxue : UniqueEquipment_foot
{
    public UniqueEquipment_leimingxue() : base("夔牛雷鸣靴")
    {
        _dropLevel = 5000;
        Fixed(Increase_stun, 2);
        Fixed(Reduce_sleep, 3);
        Fixed(Defence_percent, 40);
        // The pattern for Reduce_cd among these boots is the amount 1, against 5 or 10 for
        // Levelup_wugong.
        On(Reduce_cd, 1, "ShiHouGong");
    }
}

public sealed class UniqueEquipment_qixingxue : UniqueEquipment_foot
{
    public UniqueEquipment_qixingxue() : base("七星乌牛靴")
    {
        _dropLevel = 1000;
        Rolled(Mp, Mp_hit);
        Fixed(Mp_percent, 30);
        Rolled(Level_dodge);
    }
}

public sealed class UniqueEquipment_qiongqixue : UniqueEquipment_foot
{
    public UniqueEquipment_qiongqixue() : base("穷奇鳞牙靴")
    {
        _dropLevel = 100;
        Fixed(Crit_chance, 20);
        Fixed(Speed, 250);
        Rolled(Hp_kill);
        // Uses 10, twice the 5 that chuanyunxue and yunyanxue give with Levelup_wugong, so
        // aligning the three would halve this bonus.
        On(Levelup_wugong, 10, "ShenXingBaiBian");
    }
}

public sealed class UniqueEquipment_foguangxue : UniqueEquipment_foot
{
    public UniqueEquipment_foguangxue() : base("狻猊佛光靴")
    {
        _dropLevel = 1000;
        Fixed(Hp_percent, 30);
        Rolled(Hp);
        Fixed(Reduce_strike_damage, 20);
        On(Reduce_cd, 1, "FoGuangPuZhao");
    }
}

public sealed class UniqueEquipment_baiyexue : UniqueEquipment_foot
{
    public UniqueEquipment_baiyexue() : base("梼杌百叶靴")
    {
        Rolled(Poison);
        // Increase_poison and Reduce_poison are opposite kinds with their own amounts, 1 and 2.
        // Swapping the names would still compile but exchange the values.
        Fixed(Increase_poison, 1);
        Fixed(Reduce_poison, 2);
    }
}

public sealed class UniqueEquipment_xuanguixue : UniqueEquipment_foot
{
    public UniqueEquipment_xuanguixue() : base("玄龟地符靴")
    {
        _dropLevel = 20;
        Fixed(Defence_percent, 20);
        Fixed(Reduce_pike_damage, 15);
        Fixed(Hp_percent, 20);
    }
}

public sealed class UniqueEquipment_baijiaxue : UniqueEquipment_foot
{
    public UniqueEquipment_baijiaxue() : base("银鹰百甲靴")
    {
        _dropLevel = 5000;
        Fixed(Defence_percent, 40);
        Fixed(Reduce_phy_damage, 20);
        // Fixed Hp_percent on the boots follows the level closely: 20 at level 20, 30 at 1000 and
        // 40 here at 5000.
        Fixed(Hp_percent, 40);
        On(Reduce_cd, 1, "YangGuanSanDie");
    }
}

public sealed class UniqueEquipment_yunyanxue : UniqueEquipment_foot
{
    public UniqueEquipment_yunyanxue() : base("云烟蒲牢靴")
    {
        _dropLevel = 1000;
        Fixed(Speed, 300);
        Rolled(Dodge);
        Fixed(Reduce_sleep, 3);
        On(Levelup_wugong, 5, "TiYunZong");
    }
}

public sealed class UniqueEquipment_zhuyunxue : UniqueEquipment_foot
{
    public UniqueEquipment_zhuyunxue() : base("竹韵轻影靴")
    {
        _dropLevel = 10000;
        Fixed(Speed, 400);
        // Level_all joins Dodge and Rate in a single call. Its amount, like theirs, is not given
        // here.
        Rolled(Dodge, Rate, Level_all);
    }
}

public sealed class UniqueEquipment_lanyuncuojinxue : UniqueEquipment_foot
{
    public UniqueEquipment_lanyuncuojinxue() : base("拦云错金靴")
    {
        _dropLevel = 6500;
        // Speed is 300 at level 6500, the same as caoshangfei at 1000, so a higher level doesn't
        // guarantee a faster boot.
        Fixed(Speed, 300);
        Rolled(Rate);
        Fixed(Hp_percent, 40);
        On(Reduce_cd, 1, "YuYiDao");
    }
}
