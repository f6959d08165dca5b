using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>
/// 燎原百击 (icon 天雷地火棍): three blows a cast at random enemies; always crits targets at low
/// health from L 30, ignores parry from L 50, doubles damage on debuffed targets from L 70 and
/// hits far harder critically from L 90. Costs 4 qi although it has five stars.
/// </summary>
public class LiaoYuanBaiJi : Wugong_pike
{
    public const float c_9_crit_damage = 120f;

    public LiaoYuanBaiJi()
    {
        _iconName = "天雷地火棍";
        _star = 5;
        ConfigureGlobalPassive();
        var skill = NewActiveSkill(TargetType.Enemy_one_random, cd: 1, "pike/天雷地火棍", MoveType.NoMove);
        AddDamage(0.6f);
        ConfigureMpRatioWithStar();
        skill._ep_cost = 4;
    }

    public override int GetActionCount(int ep) => 3;

    public override string GetActionCountDesc() => CountText(GetActionCount(0));

    protected override void CritBonuses(SheetChange change)
    {
        if (L >= 30) change.Count(ref change.Sheet._must_crit_low_hp);
    }

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        var s = change.Sheet;
        if (L >= 50) change.Count(ref s._ignore_all_parry);
        if (L >= 70) change.Count(ref s._double_damage_debuff_target);
        if (L >= 90) change.Add(ref s._crit_damage, c_9_crit_damage);
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_crit_low30");
    public override string GetUnlockDesc5() => TextKey("skill_desc_active_ignore_parry");
    public override string GetUnlockDesc7() => TextKey("skill_desc_active_adddamage_debuff");
    public override string GetUnlockDesc9() => TextPercent("skill_desc_active_crit_damage", c_9_crit_damage);
}
