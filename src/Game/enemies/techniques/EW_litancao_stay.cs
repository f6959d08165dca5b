/*
 * Sets up an enemy strike on one front target, made without a move type, that deals damage and
 * adds Stay with 80.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_litancao_stay : Wugong_strike
{
    public EW_litancao_stay()
    {
        EnemySkill("寒冰绵掌", 3, TargetType.Enemy_one_front, "strike/一指禅");
        AddDamage(1);
        AddStatus(CType.Stay, 80, 3, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
