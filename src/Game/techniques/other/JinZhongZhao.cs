using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>金钟罩: a shield on the caster that lasts longer by tier.</summary>
public class JinZhongZhao : Wugong_other
{
    public const float c_duration = 2f;
    public const float c_3_duration = 3f;
    public const float c_5_duration = 4f;
    public const float c_7_duration = 5f;

    public JinZhongZhao()
    {
        _iconName = "金钟罩";
        _star = 2;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Self, cd: 2, "other/无相护体");
        AddScaled(CType.Abs_All_Shield, 1f);
        ConfigureMpRatioWithStar();
    }

    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit)
        => TierValue(c_duration, c_3_duration, c_5_duration, c_7_duration);

    public override string GetUnlockDesc3() => TextFormat("skill_desc_active_shield", c_3_duration);
    public override string GetUnlockDesc5() => TextFormat("skill_desc_active_shield", c_5_duration);
    public override string GetUnlockDesc7() => TextFormat("skill_desc_active_shield", c_7_duration);
}
