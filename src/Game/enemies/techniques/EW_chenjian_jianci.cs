/*
 * Builds a sword attack on the Enemy_right_3 targets, at 1.3 damage plus a Hurt status cell with
 * 70, 2, 20 and 0.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_chenjian_jianci : Wugong_sword
{
    public EW_chenjian_jianci()
    {
        EnemySkill(OwnName, 4, TargetType.Enemy_right_3, "sword/同归剑法");
        AddDamage(1.3f);
        AddStatusEffect(CType.Hurt, 70, 2, 20, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
