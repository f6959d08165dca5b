using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>测试拳: a free test fist: stuns, hits every enemy from L 30, stuns 2 turns from L 70 and always from L 90.</summary>
public class StrikeTest : Wugong_strike
{
    public const float c_7_duration = 2f;
    public const float c_9_chance = 100f;

    public StrikeTest()
    {
        _iconName = "luohanquan";
        _star = 1;
        ConfigureGlobalPassive();
        var skill = NewActiveSkill(TargetType.Enemy_center_3, cd: 1, "测试拳");
        skill._force_ratio = 2f;
        AddDamage(1f);
        AddStatus(CType.Stun, 20, 1, 30);
        SwitchTargetAt(30, TargetType.Enemy_all);
        // no cost step: casting it is free
    }

    public override float GetCurrentChance(ActiveSkillCell cell, bool bCrit)
        => TierValue(base.GetCurrentChance(cell, bCrit), from90: c_9_chance);

    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit)
        => TierValue(base.GetCurrentDuration(cell, bCrit), from70: c_7_duration);

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_hit_all");
    public override string GetUnlockDesc5() => TextFormat("skill_desc_active_damage_more", 50f);
    public override string GetUnlockDesc7() => TextFormat("skill_desc_active_stun_duration", c_7_duration);
    public override string GetUnlockDesc9() => TextFormat("skill_desc_active_stun_chance_to", c_9_chance);
}
