using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>佛光普照: heals every ally; a critical cast heals critically from L 50, and it lifts debuffs from L 90.</summary>
public class FoGuangPuZhao : Wugong_force
{
    public FoGuangPuZhao()
    {
        _iconName = "佛光普照";
        _star = 3;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Friend_all, cd: 4, "force/佛光普照", effectPos: EffectPosType.FixPos_HeroAll);
        AddScaled(CType.Heal, 1f);
        AddEffect(CType.Remove_debuff, 0f, 90);
        ConfigureMpRatioWithStar();
    }

    // An effect value above 0 lets the heal roll a critical hit.
    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit) => bCrit && L >= 50 ? 1f : 0f;

    public override string GetUnlockDesc5() => TextKey("skill_desc_active_heal_crit");
    public override string GetUnlockDesc9() => TextKey("skill_desc_active_heal_remove");
}
