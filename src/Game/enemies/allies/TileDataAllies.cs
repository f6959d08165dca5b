/*
 * Defines allies that each list their techniques and then tune their sheet in Configure, after the
 * base scaling. Some call HeroPortrait in the constructor to show a hero's picture. The
 * AcademySister pair shares one Configure that calls back into the subclass through Tweaks, and
 * Friend_tangbiyao fills her technique order in Configure instead of in the constructor.
 */
using Game.Enemies.Techniques;
using BattleUseItemType = Game.State.BattleUseItem.BattleUseItemType;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

// Allies that only a tile's "Friend" buff brings: no operation of the game names them.

/// <summary>Wields a level-1 sword whatever the stage's level.</summary>
public class Friend_mingyue : FriendBase
{
    public Friend_mingyue()
    {
        // The FriendBase constructor has already run and set the enemy icon folder, so this call
        // replaces it with the hero folder.
        HeroPortrait("小魔女");
        AddOrderWugong(new EW_mingyue_jifeng());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        // Only the weapon is pinned to level 1; the base call above still scales with the stage's
        // level.
        SetEquipment(1f, EquipmentType.Weapon_Sword);
        Sheet._hp_percent += 50;
        Sheet._sword_grade *= 1.5f;
    }
}

public class Friend_songyuzhi : FriendBase
{
    public Friend_songyuzhi()
    {
        HeroPortrait("寇佟");
        // Two of the three places hold FW_tianlongjian, which strikes one opponent in front and
        // marks it as hurt.
        AddOrderWugongs(new EW_jianfa(), new FW_tianlongjian(), new FW_tianlongjian());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Sword);
        Sheet._reduce_damage += 50;
        Sheet._crit_chance += 50;
        Sheet._crit_damage += 50;
        Sheet._sword_grade *= 1.5f;
    }
}

/// <summary>The two academy sisters: huge health, fist weapons, and a strike reduction that grows with the level (not level × ratio).</summary>
public abstract class AcademySister : FriendBase
{
    /// <summary>
    /// The order is fixed for both sisters: base scaling, weapon, Tweaks, then the shared
    /// reductions. A subclass overrides Tweaks and leaves this method alone, so neither sister can
    /// miss a step.
    /// </summary>
    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Tweaks();
        // Adds to what is already on the sheet, and ratio plays no part: level 75 gives 0.5 and
        // level 150 gives 1.
        Sheet._reduce_strike_damage += level / 150f;
        Sheet._reduce_all_debuff += 4;
    }

    /// <summary>The sister's own tweaks, between the weapon and the strike reduction.</summary>
    protected abstract void Tweaks();
}

public class Friend_ruanqingwu : AcademySister
{
    /// <summary>
    /// Six different techniques, the longest order among these allies; the last one heals the whole
    /// party.
    /// </summary>
    public Friend_ruanqingwu() => AddOrderWugongs(new EW_xs_speed(), new EW_3_buff_atk(), new EW_7_stay(),
        new EW_manmiao_liumai(), new EW_zhangfa(), new FW_nvhufa_hellall());

    protected override void Tweaks()
    {
        // An addition in percent, not a factor: a value of 100 here would become 4100.
        Sheet._hp_percent += 4000;
        Sheet._speed_percent += 50;
        Sheet._force_grade *= 1.5f;
        Sheet._strike_grade *= 1.5f;
        Sheet._enhance_heal += 4000;
        Sheet._crit_chance += 30;
        Sheet._crit_damage += 100;
    }
}

public class Friend_sy_3 : AcademySister
{
    /// <summary>
    /// Shares EW_3_buff_atk and the party heal with Friend_ruanqingwu, each sister holding
    /// instances of her own.
    /// </summary>
    public Friend_sy_3() => AddOrderWugongs(new EW_3_buff_atk(), new FW_nvhufa_hellall(), new EW_3_stay());

    protected override void Tweaks()
    {
        Sheet._hp_percent += 3000;
        Sheet._speed_percent += 60;
        // Grades are tripled here against 1.5 for the other sister, while the health bonus is 3000
        // against her 4000.
        Sheet._force_grade *= 3;
        Sheet._strike_grade *= 3;
        Sheet._crit_chance += 60;
        Sheet._crit_damage += 200;
    }
}

/// <summary>Builds her three hidden-weapon throws when configured; a second configuration leaves the same three.</summary>
public class Friend_tangbiyao : FriendBase
{
    /// <summary>
    /// Sets the portrait alone; no technique is listed until Configure runs.
    /// </summary>
    public Friend_tangbiyao() => HeroPortrait("唐碧瑶");

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        // Comes after the base scaling and before the weapon. The three item types are given in
        // the order wanted, and the list is rebuilt instead of appended to, so configuring again
        // does not lengthen it.
        RebuildAnqiOrder(80, BattleUseItemType.Yuenvzhen, BattleUseItemType.Xuanfengbiao, BattleUseItemType.Huangjinsuo);
        SetEquipment(level, EquipmentType.Weapon_Blade);
        AddCritAndHealth(50, 50, 200);
        Sheet._speed_percent += 20;
        Sheet._anqi_grade *= 1.5f;
        Sheet._anqi_crit_chance += 30;
    }
}

public class Friend_wangxiaoxian : FriendBase
{
    public Friend_wangxiaoxian() => AddOrderWugongs(new EW_gunfa(), new EW_wangxiaoxian_all());

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Pike);
        AddCritAndHealth(20, 50, 200);
        Sheet._pike_grade *= 1.5f;
    }
}

public class Friend_wushiseng : FriendBase
{
    public Friend_wushiseng()
    {
        HeroPortrait("悟石僧");
        // Two strikes come before the party heal in the order.
        AddOrderWugongs(new EW_guanhai_xiangmo(), new EW_guanhai_xiangmo(), new FW_nvhufa_hellall());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        AddCritAndHealth(50, 20, 200);
        Sheet._force_grade *= 1.5f;
        Sheet._strike_grade *= 1.5f;
    }
}

public class Friend_xuanyuanpo : FriendBase
{
    public Friend_xuanyuanpo()
    {
        HeroPortrait("夏侯");
        AddOrderWugongs(new EW_nie_zhanyi(), new FW_bawangdaofa(), new EW_daofa());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Blade);
        AddCritAndHealth(30, 50, 400);
        Sheet._blade_grade *= 1.5f;
    }
}
