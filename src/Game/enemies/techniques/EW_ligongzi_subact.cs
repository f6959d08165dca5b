/*
 * Sets up an enemy strike that moves to one front target, deals damage at 1 and adds the Sub_act
 * status with 50.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_ligongzi_subact : Wugong_strike
{
    public EW_ligongzi_subact()
    {
        EnemySkill("基本刀法", 2, TargetType.Enemy_one_front, "strike/武当长拳", MoveType.MoveNormal);
        AddDamage(1);
        AddStatus(CType.Sub_act, 50, 0, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
