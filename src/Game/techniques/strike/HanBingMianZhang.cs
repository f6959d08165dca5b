/*
 * Builds a one-target strike with two statuses that unlock apart, and leaves their chances and
 * durations to the base class.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>寒冰绵掌: chills from L 30 and may freeze from L 50.</summary>
public class HanBingMianZhang : Wugong_strike
{
    public HanBingMianZhang()
    {
        _iconName = "寒冰绵掌";
        _star = 3;
        ConfigureGlobalPassive();
        var skill = NewActiveSkill(TargetType.Enemy_one_front, cd: 3, "strike/寒冰绵掌", MoveType.MoveNormal);
        skill._force_ratio = 2f;
        AddDamage(1f);
        AddStatus(CType.Chill, 50, 3, 30);
        // Chance 30 for 2 turns; the chill above keeps its own chance of 50, so from L 50 both
        // cells are open.
        AddStatus(CType.Freeze, 30, 2, 50);
        ConfigureMpRatioWithStar();
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_chill");
    public override string GetUnlockDesc5() => TextKey("skill_desc_active_freeze");
}
