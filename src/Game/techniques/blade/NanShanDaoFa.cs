using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>南山刀法: a cut that can knock back the target's action points from L 30.</summary>
public class NanShanDaoFa : Wugong_blade
{
    public NanShanDaoFa()
    {
        _iconName = "南山刀法";
        _star = 1;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 1, "blade/南山刀法", MoveType.MoveNormal);
        AddDamage(1f);
        AddStatus(CType.Sub_act, 30f, 0f, 30);
        ConfigureMpRatioWithStar();
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_subact");
}
