using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>慈悲刀法: strikes the back rank and puts it to sleep from L 30, for longer from L 50 and L 90.</summary>
public class CiBeiDaoFa : Wugong_blade
{
    public CiBeiDaoFa()
    {
        _iconName = "慈悲刀法";
        _star = 3;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_back_center, cd: 3, "blade/慈悲刀法", MoveType.MoveNormal);
        AddDamage(1f);
        AddStatus(CType.Sleep, 60f, 3f, 30);
        ConfigureMpRatioWithStar();
    }

    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit)
        => TierValue(base.GetCurrentDuration(cell, bCrit), from50: 4f, from90: 5f);

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_sleep");
    public override string GetUnlockDesc5() => TextKey("skill_desc_active_sleep");
    public override string GetUnlockDesc9() => TextKey("skill_desc_active_sleep");
}
