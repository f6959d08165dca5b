/*
 * Strikes one random opponent for 1 r at level 0 with a chill cell after the damage;
 * Enemy_xs_xiaoloulou is given this technique alone.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_xs_chill1 : Wugong_sword
{
    public EW_xs_chill1()
    {
        EnemySkill("寒冰绵掌", 2, TargetType.Enemy_one_random, "sword/雪山剑法");
        AddDamage(1);
        AddStatus(CType.Chill, 80, 3, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
