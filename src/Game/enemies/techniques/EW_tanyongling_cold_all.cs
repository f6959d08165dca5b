/*
 * Sets up an enemy strike against Enemy_all that pairs reduced damage of 0.5 with a Chill status
 * registered with 100 and 3.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_tanyongling_cold_all : Wugong_strike
{
    public EW_tanyongling_cold_all()
    {
        EnemySkill("基本掌法", 4, TargetType.Enemy_all, "strike/寒冰绵掌");
        AddDamage(0.5f);
        AddStatus(CType.Chill, 100, 3, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
