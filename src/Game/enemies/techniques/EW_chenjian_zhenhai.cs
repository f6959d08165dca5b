/*
 * Builds a force attack on the high-damage opponent, at 1.5 damage plus separate Hurt and
 * Hurt_Force cells, both with 70, 2, 25 and 0.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_chenjian_zhenhai : Wugong_force
{
    public EW_chenjian_zhenhai()
    {
        EnemySkill(OwnName, 4, TargetType.Enemy_high_damage, "strike/六脉神剑");
        AddDamage(1.5f);
        AddStatusEffect(CType.Hurt, 70, 2, 25, 0);
        AddStatusEffect(CType.Hurt_Force, 70, 2, 25, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
