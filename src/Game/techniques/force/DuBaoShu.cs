using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>毒心手: a light blow on the front row that sets off the poison on it; stronger by tier, every foe from L 50.</summary>
public class DuBaoShu : Wugong_force
{
    public const float c_3_explode = 20f;
    public const float c_9_explode = 50f;

    public DuBaoShu()
    {
        _iconName = "五毒手";
        _star = 3;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_front, cd: 4, "extra/五毒手", effectPos: EffectPosType.FixPos_EnemyAll);
        AddDamage(0.1f);
        AddEffect(CType.Explode_dot, 0f, 0);
        SwitchTargetAt(50, TargetType.Enemy_all);
        ConfigureMpRatioWithStar();
    }

    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit)
        => TierValue(base.GetCurrentEffectValue(cell, bCrit), from30: c_3_explode, from90: c_9_explode);

    // A chance above 0 lets the explosion crit on a critical cast.
    public override float GetCurrentChance(ActiveSkillCell cell, bool bCrit) => TierValue(0f, from70: 1f);

    public override string GetUnlockDesc3() => TextPercent("skill_desc_active_explode", c_3_explode);
    public override string GetUnlockDesc5() => TextKey("skill_desc_active_damage_all");
    public override string GetUnlockDesc7() => TextKey("skill_desc_active_explode_crit");
    public override string GetUnlockDesc9() => TextPercent("skill_desc_active_explode", c_9_explode);
}
