using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>基本轻功: a try to escape from battle, with a fixed chance. Not marked basic: the screens offer it.</summary>
public class JiBenQingGong : Wugong_dodge
{
    public const float c_chance = 30f;

    public JiBenQingGong()
    {
        _iconName = "基本轻功";
        _star = 1;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Self, cd: 1, "dodge/神行百变");
        AddDuration(CType.Escape, 0f);
        ConfigureMpRatioWithStar();
    }

    public override float GetCurrentChance(ActiveSkillCell cell, bool bCrit) => c_chance;
}
