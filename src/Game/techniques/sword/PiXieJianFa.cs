using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>
/// 辟邪剑法: a quickening strike (speed for one turn from L 30); a kill restores action from L 50 and
/// shortens cooldowns from L 70.
/// </summary>
public class PiXieJianFa : Wugong_sword
{
    /// <summary>The speed gain in percent after an attack, from L 30.</summary>
    public const float c_3_speed = 10f;

    public PiXieJianFa()
    {
        _iconName = "辟邪剑法";
        _star = 4;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 2, "辟邪剑法");
        AddDamage(1f);
        AddEffect(CType.Add_self_speed_buff, c_3_speed, 30);
        ConfigureMpRatioWithStar();
    }

    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit) => 1f;

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        if (L >= 50) change.Count(ref change.Sheet._add_act_with_kill);
        if (L >= 70) change.Count(ref change.Sheet._reduce_cd_with_kill);
    }

    public override string GetUnlockDesc3() => TextFormat("skill_desc_active_speed_after", c_3_speed);
    public override string GetUnlockDesc5() => TextKey("skill_desc_active_kill_act");
    public override string GetUnlockDesc7() => TextKey("skill_desc_active_kill_cd");
}
