/*
 * Sets up an enemy strike against Enemy_all that pairs reduced damage of 0.6 with a Sleep status
 * registered with 60 and 3.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_wangdaozhang_sleep : Wugong_strike
{
    public EW_wangdaozhang_sleep()
    {
        EnemySkill("基本刀法", 3, TargetType.Enemy_all, "strike/武当绵掌");
        AddDamage(0.6f);
        AddStatus(CType.Sleep, 60, 3, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
