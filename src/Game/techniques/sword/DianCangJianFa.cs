using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>点苍剑法: a thrust at the front enemy that may seal its points from L 30.</summary>
public class DianCangJianFa : Wugong_sword
{
    public DianCangJianFa()
    {
        _iconName = "点苍剑法";
        _star = 2;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 2, "sword/点苍剑法", MoveType.MoveNormal);
        AddDamage(1f);
        AddStatus(CType.Stay, 40, 3, 30);
        ConfigureMpRatioWithStar();
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_stay");
}
