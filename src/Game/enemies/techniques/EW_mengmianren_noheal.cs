/*
 * Sets up an enemy blade attack that moves to a low-HP target, deals damage at 1 and adds Noheal
 * registered with 90 and 3.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_mengmianren_noheal : Wugong_blade
{
    public EW_mengmianren_noheal()
    {
        EnemySkill("基本刀法", 4, TargetType.Enemy_low_hp, "sword/苗家剑法", MoveType.MoveNormal);
        AddDamage(1);
        AddStatus(CType.Noheal, 90, 3, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
