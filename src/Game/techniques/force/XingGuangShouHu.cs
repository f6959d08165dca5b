using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>星光守护: heals every ally; a critical cast heals critically from L 50.</summary>
public class XingGuangShouHu : Wugong_force
{
    public XingGuangShouHu()
    {
        _iconName = "星光守护";
        _star = 3;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Friend_all, cd: 4, "extra/星光守护", effectPos: EffectPosType.FixPos_HeroAll);
        AddScaled(CType.Heal, 1f);
        ConfigureMpRatioWithStar();
    }

    // An effect value above 0 lets the heal roll a critical hit.
    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit) => bCrit && L >= 50 ? 1f : 0f;

    public override string GetUnlockDesc5() => TextKey("skill_desc_active_heal_crit");
}
