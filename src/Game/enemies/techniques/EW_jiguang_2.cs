/*
 * Builds a force attack flagged _isJiguang on one front opponent, with a Hurt_Force status.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_jiguang_2 : Wugong_force
{
    public EW_jiguang_2()
    {
        EnemySkill("基本刀法", 3, TargetType.Enemy_one_front, "jiguang/jiguang2");
        _isJiguang = true;
        AddDamage(1);
        AddStatus(CType.Hurt_Force, 80, 3, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// Returns 50 for any cell, since the status is added without an effect value.
    /// </summary>
    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit) => 50;
}
