using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>玉女素心剑经: the caster becomes immune to damage for 2 turns, 3 from L 30, 4 from L 70.</summary>
public class YuNvSuXinJianJing : Wugong_sword
{
    public YuNvSuXinJianJing()
    {
        _iconName = "玉女素心剑经";
        _star = 3;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Self, cd: 3, "玉女素心剑经");
        AddScaled(CType.Abs_All_damage, 1f);
        ConfigureMpRatioWithStar();
    }

    // The duration is the technique's own; the cell's is never used.
    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit) => TierValue(2f, from30: 3f, from70: 4f);

    public override string GetUnlockDesc3() => TextFormat("skill_desc_active_lasts", 3f);
    public override string GetUnlockDesc7() => TextFormat("skill_desc_active_lasts", 4f);
}
