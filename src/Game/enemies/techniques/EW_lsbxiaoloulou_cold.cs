/*
 * Sets up an enemy attack on one front target, made without a move type, that deals damage and
 * adds Chill with 50.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_lsbxiaoloulou_cold : Wugong_blade
{
    public EW_lsbxiaoloulou_cold()
    {
        EnemySkill("寒冰绵掌", 1, TargetType.Enemy_one_front, "sword/雪山剑法");
        AddDamage(1);
        AddStatus(CType.Chill, 50, 3, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
