/*
 * Sets up an enemy sword attack that moves to one front target, deals damage at 1 and adds Noheal
 * registered with 100 and 4.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_ll_zuohufa_noheal : Wugong_sword
{
    public EW_ll_zuohufa_noheal()
    {
        EnemySkill("基本刀法", 3, TargetType.Enemy_one_front, "sword/苗家剑法", MoveType.MoveNormal);
        AddDamage(1);
        AddStatus(CType.Noheal, 100, 4, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
