using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>狮吼功: a weak blow on the back row that may stun it, more likely by tier; every foe from L 90.</summary>
public class ShiHouGong : Wugong_other
{
    public const float c_3_chance = 40f;
    public const float c_5_chance = 50f;
    public const float c_7_chance = 60f;

    public ShiHouGong()
    {
        _iconName = "狮吼功";
        _star = 3;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_back, cd: 4, "other/狮吼功", effectPos: EffectPosType.FixPos_EnemyAll);
        AddDamage(0.1f);
        AddStatus(CType.Stun, 30f, 2f, 0);
        SwitchTargetAt(90, TargetType.Enemy_all);
        ConfigureMpRatioWithStar();
        SetTierLadder("skill_desc_active_stun_chance", TextPercent, from30: c_3_chance, from50: c_5_chance, from70: c_7_chance);
    }

    // Applies to both cells alike; the damage cell does not read its chance.
    public override float GetCurrentChance(ActiveSkillCell cell, bool bCrit)
        => LadderValue(base.GetCurrentChance(cell, bCrit));

    public override string GetUnlockDesc9() => TextKey("skill_desc_active_damage_all");
}
