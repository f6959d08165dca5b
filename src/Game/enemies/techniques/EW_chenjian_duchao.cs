/*
 * Builds a force attack on all opponents at a low 0.35 damage, paired with a Poison status cell
 * with 80, 4 and 0.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_chenjian_duchao : Wugong_force
{
    public EW_chenjian_duchao()
    {
        EnemySkill(OwnName, 4, TargetType.Enemy_all, "extra/五毒手", effectPos: EffectPosType.FixPos_HeroAll);
        AddDamage(0.35f);
        AddStatus(CType.Poison, 80, 4, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
