using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>玉萧剑法: a flute-like blade that may put the enemy to sleep, for 4 turns from L 50 and 5 from L 90.</summary>
public class YuXiaoJianFa : Wugong_sword
{
    public YuXiaoJianFa()
    {
        _iconName = "玉萧剑法";
        _star = 3;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_back_center, cd: 3, "sword/玉箫剑法"); // the effect is spelt with 箫
        AddDamage(1f);
        AddStatus(CType.Sleep, 60, 3, 30);
        ConfigureMpRatioWithStar();
    }

    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit)
        => TierValue(base.GetCurrentDuration(cell, bCrit), from50: 4f, from90: 5f);

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_sleep");
    public override string GetUnlockDesc5() => TextKey("skill_desc_active_sleep");
    public override string GetUnlockDesc9() => TextKey("skill_desc_active_sleep");
}
