using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>一指禅: may seal the enemy's points; a likelier joint attack (already from L 30, though the text shows it at the fifth tier).</summary>
public class YiZhiChan : Wugong_strike
{
    public const float c_5_together = 15f;

    public YiZhiChan()
    {
        _iconName = "一指禅";
        _star = 3;
        ConfigureGlobalPassive();
        var skill = NewActiveSkill(TargetType.Enemy_back_center, cd: 2, "strike/一指禅");
        skill._force_ratio = 2f;
        AddDamage(1f);
        AddStatus(CType.Stay, 40, 3, 30);
        ConfigureMpRatioWithStar();
    }

    public override float GetTogetherPercent(bool crit)
        => L >= 30 ? _activeSkill!._togetherPercent + c_5_together : base.GetTogetherPercent(crit);

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_stay");
    public override string GetUnlockDesc5() => TextPercent("skill_desc_active_together", c_5_together);
}
