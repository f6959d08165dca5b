using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>天音琴诀: fires by itself when a battle starts and gives the caster qi, more from L 70. Costs nothing.</summary>
public class TianYinQinJue : Wugong_force
{
    public const float c_7_ep = 2f;

    public TianYinQinJue()
    {
        _iconName = "天音琴诀";
        _star = 4;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Self, cd: 1, "force/天音琴诀", cast: CastType.Start);
        AddEffect(CType.Add_ep, 1f, 0);
        // no cost step
    }

    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit)
        => TierValue(base.GetCurrentEffectValue(cell, bCrit), from70: c_7_ep);

    public override string GetUnlockDesc7() => TextFormat("skill_desc_active_recover_qi", c_7_ep);
}
