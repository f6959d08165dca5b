using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>
/// 辟邪剑法: a quickening strike (speed for one turn from L 30); a kill restores action from L 50 and
/// shortens cooldowns from L 70.
/// </summary>
public class PiXieJianFa : Wugong_sword
{
    public PiXieJianFa()
    {
        _iconName = "辟邪剑法";
        _star = 4;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 2, "辟邪剑法");
        AddDamage(1f);
        AddEffect(CType.Add_self_speed_buff, 10, 30);
        ConfigureMpRatioWithStar();
    }

    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit) => 1f;

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        if (L >= 50) change.Count(ref change.Sheet._add_act_with_kill);
        if (L >= 70) change.Count(ref change.Sheet._reduce_cd_with_kill);
    }

    public override string GetUnlockDesc3() => "攻击后速度增加10%";
    public override string GetUnlockDesc5() => "杀死敌人后回复行动力";
    public override string GetUnlockDesc7() => "杀死敌人后减少冷却时间";
}
