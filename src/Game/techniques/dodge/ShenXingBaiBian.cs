using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;
using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>
/// 神行百变: a try to escape from battle whose chance grows by tier, certain from L 90. Known, it
/// also raises the hit rating of every technique. Costs 1 qi and no inner force.
/// </summary>
public class ShenXingBaiBian : Wugong_dodge
{
    public const float c_chance = 50f;
    public const float c_chance_3 = 70f;
    public const float c_chance_5 = 90f;
    public const float c_chance_7 = 95f;
    public const float c_chance_9 = 100f;

    public ShenXingBaiBian()
    {
        _iconName = "神行百变";
        _star = 3;
        ConfigureGlobalPassive();
        _global_passiveSkills.Add(new PassiveSkill(PType.Rate, 2f * R));
        NewActiveSkill(TargetType.Self, cd: 4, "dodge/神行百变");
        AddDuration(CType.Escape, 0f);
        ConfigureMpRatioWithStar();
        _activeSkill!._ep_cost = 1;
        _activeSkill._mp_cost_ratio = 0f;
        SetTierLadder("skill_desc_active_escape", TextPercent, from30: c_chance_3, from50: c_chance_5, from70: c_chance_7, from90: c_chance_9);
    }

    public override float GetCurrentChance(ActiveSkillCell cell, bool bCrit)
        => LadderValue(c_chance);
}
