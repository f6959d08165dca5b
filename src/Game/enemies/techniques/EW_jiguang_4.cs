/*
 * Builds a force attack flagged _isJiguang on one front opponent, at damage 1 plus a Burn status
 * cell with 100, 5 and 0.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_jiguang_4 : Wugong_force
{
    public EW_jiguang_4()
    {
        EnemySkill("基本刀法", 3, TargetType.Enemy_one_front, "jiguang/jiguang4");
        _isJiguang = true;
        AddDamage(1);
        AddStatus(CType.Burn, 100, 5, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
