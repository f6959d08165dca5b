/*
 * Builds a blade attack on one front opponent, at 1.4 damage plus a Hurt status cell with 45, 2,
 * 15 and 0.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_chenjian_gefan : Wugong_blade
{
    public EW_chenjian_gefan()
    {
        EnemySkill(OwnName, 3, TargetType.Enemy_one_front, "blade/血刀刀法");
        AddDamage(1.4f);
        AddStatusEffect(CType.Hurt, 45, 2, 15, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
