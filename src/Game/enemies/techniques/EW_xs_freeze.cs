/*
 * Strikes one random opponent for 1 r at level 0 with a freeze cell after the damage; Enemy_xs_7
 * is given this technique alone.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_xs_freeze : Wugong_strike
{
    public EW_xs_freeze()
    {
        EnemySkill("寒冰绵掌", 4, TargetType.Enemy_one_random, "strike/神驼雪山掌");
        AddDamage(1);
        AddStatus(CType.Freeze, 100, 3, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
