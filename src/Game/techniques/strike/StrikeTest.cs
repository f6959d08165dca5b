using System.Globalization;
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

    public override string GetUnlockDesc3() => "攻击全体敌人";
    public override string GetUnlockDesc5() => "伤害增加50%";
    public override string GetUnlockDesc7() => "眩晕时间增加到" + c_7_duration.ToString("F0", CultureInfo.InvariantCulture) + "回合";
    public override string GetUnlockDesc9() => "眩晕几率增加到" + c_9_chance.ToString("F0", CultureInfo.InvariantCulture) + "%";
}
