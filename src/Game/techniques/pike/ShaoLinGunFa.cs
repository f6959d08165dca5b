using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>少林棍法: a blow that can knock back the target's action points from L 30.</summary>
public class ShaoLinGunFa : Wugong_pike
{
    public ShaoLinGunFa()
    {
        _iconName = "少林棍法";
        _star = 1;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 1, "pike/少林棍法", MoveType.MoveNormal);
        AddDamage(1f);
        AddStatus(CType.Sub_act, 30f, 0f, 30);
        ConfigureMpRatioWithStar();
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_subact");
}
