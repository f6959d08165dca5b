/*
 * Sets up an enemy strike that moves to one front target, deals damage at 1 and also carries the
 * Blood_damage effect with 40.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_wudizi_qishang : Wugong_strike
{
    public EW_wudizi_qishang()
    {
        EnemySkill("基本刀法", 2, TargetType.Enemy_one_front, "strike/七伤拳", MoveType.MoveNormal);
        AddDamage(1);
        AddEffect(CType.Blood_damage, 40, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
