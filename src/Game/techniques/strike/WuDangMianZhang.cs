using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>武当绵掌: may put the enemy to sleep from L 30; a crit makes it sleep 4 turns from L 50 and 5 from L 70.</summary>
public class WuDangMianZhang : Wugong_strike
{
    public WuDangMianZhang()
    {
        _iconName = "武当绵掌";
        _star = 3;
        ConfigureGlobalPassive();
        var skill = NewActiveSkill(TargetType.Enemy_back_center, cd: 3, "strike/武当绵掌", MoveType.MoveNormal);
        skill._force_ratio = 2f;
        AddDamage(1f);
        AddStatus(CType.Sleep, 60, 3, 30);
        ConfigureMpRatioWithStar();
    }

    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit)
    {
        float duration = base.GetCurrentDuration(cell, bCrit);
        return bCrit ? TierValue(duration, from50: 4f, from70: 5f) : duration;
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_sleep");
    public override string GetUnlockDesc5() => TextKey("skill_desc_active_sleep_crit1");
    public override string GetUnlockDesc7() => TextKey("skill_desc_active_sleep_crit1");
}
