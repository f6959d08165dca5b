using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>疗伤: heals the ally of lowest health; from L 50 every heal may be critical, from L 90 it lifts debuffs.</summary>
public class ZhiLiaoShu : Wugong_force
{
    public ZhiLiaoShu()
    {
        _iconName = "治疗术";
        _star = 2;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Friend_one_low_hp, cd: 4, "extra/治疗术", MoveType.NoMove);
        AddScaled(CType.Heal, 2f);
        AddEffect(CType.Remove_debuff, 0f, 90);
        ConfigureMpRatioWithStar();
    }

    // An effect value above 0 lets the heal roll a critical hit; unlike the group heals it does not wait for a critical cast.
    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit) => TierValue(0f, from50: 1f);

    public override string GetUnlockDesc5() => TextKey("skill_desc_active_heal_crit");
    public override string GetUnlockDesc9() => TextKey("skill_desc_active_heal_removeall");
}
