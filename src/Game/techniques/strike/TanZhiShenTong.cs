using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>弹指神通: flicks at the weakest enemy; may cost it action from L 30, always crits the badly wounded from L 50, harder crits from L 70.</summary>
public class TanZhiShenTong : Wugong_strike
{
    public const float c_7_super = 70f;

    public TanZhiShenTong()
    {
        _iconName = "弹指神通";
        _star = 3;
        ConfigureGlobalPassive();
        var skill = NewActiveSkill(TargetType.Enemy_low_hp, cd: 2, "strike/弹指神通");
        skill._force_ratio = 2f;
        AddDamage(1f);
        AddStatus(CType.Sub_act, 30, 0, 30);
        ConfigureMpRatioWithStar();
    }

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        if (L >= 70) change.Add(ref change.Sheet._crit_damage, c_7_super);
        if (L >= 50) change.Count(ref change.Sheet._must_crit_low_hp);
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_subact");
    public override string GetUnlockDesc5() => TextKey("skill_desc_active_crit_low30");
    public override string GetUnlockDesc7() => TextPercent("skill_desc_active_crit_damage", c_7_super);
}
