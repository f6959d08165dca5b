using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

/// <summary>An ally's net of steps: the whole party hits more surely, by 40 for 3 turns whatever the cell says.</summary>
public class FW_xiao_tianluo : Wugong_dodge
{
    public FW_xiao_tianluo()
    {
        EnemySkill("基本刀法", 3, TargetType.Friend_all, "dodge/天罗地网式", effectPos: EffectPosType.FixPos_HeroAll);
        AddDuration(CType.Add_rate_buff, 3);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit) => 40;

    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit) => 3;
}
