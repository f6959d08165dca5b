using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>不动神功: a physical shield on the caster for 2 turns and 1 qi, 2 qi from L 90. Costs no qi to cast.</summary>
public class BuDongShenGong : Wugong_other
{
    public const float c_duration = 2f;
    public const float c_9_ep = 2f;

    public BuDongShenGong()
    {
        _iconName = "不动神功";
        _star = 3;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Self, cd: 2, "extra/不动神功");
        AddScaled(CType.Abs_Phy_Shield, 1f);
        AddEffect(CType.Add_ep, 1f, 0);
        ConfigureMpRatioWithStar();
        _activeSkill!._ep_cost = 0;
    }

    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit) => c_duration;

    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit)
        => TierValue(base.GetCurrentEffectValue(cell, bCrit), from90: c_9_ep);

    public override string GetUnlockDesc9() => TextKey("skill_desc_active_qi_2");
}
