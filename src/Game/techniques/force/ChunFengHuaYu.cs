/*
 * Builds an attack that pairs a small damage part with buff removal; the tiers alternate between
 * removing more buffs and reaching more foes.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>春风化雨: a light blow on the back row that strips its buffs; more buffs by tier, every foe from L 50.</summary>
public class ChunFengHuaYu : Wugong_force
{
    public const float c_3_remove = 3f;
    public const float c_7_remove = 5f;

    public ChunFengHuaYu()
    {
        _iconName = "春风化雨";
        _star = 2;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_back, cd: 2, "extra/春风化雨", effectPos: EffectPosType.FixPos_EnemyAll);
        AddDamage(0.1f);
        AddEffect(CType.Remove_buff, 1f, 0);
        // L 50 widens the target and leaves the count alone: at L 60 it strikes every foe but
        // still removes 3 buffs.
        SwitchTargetAt(50, TargetType.Enemy_all);
        ConfigureMpRatioWithStar();
    }

    /// <summary>
    /// The base supplies the 1 given to AddEffect below L 30; from there the tier value replaces
    /// it, whichever cell is asked about.
    /// </summary>
    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit)
        => TierValue(base.GetCurrentEffectValue(cell, bCrit), from30: c_3_remove, from70: c_7_remove);

    public override string GetUnlockDesc3() => TextFormat("skill_desc_active_remove", c_3_remove);
    public override string GetUnlockDesc5() => TextKey("skill_desc_active_damage_all");
    public override string GetUnlockDesc7() => TextFormat("skill_desc_active_remove", c_7_remove);
}
