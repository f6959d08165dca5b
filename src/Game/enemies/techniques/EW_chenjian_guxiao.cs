/*
 * Builds a force attack on all opponents, at 0.75 damage plus a Chill status cell with 70 and 2
 * and an effect value of 0.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_chenjian_guxiao : Wugong_force
{
    public EW_chenjian_guxiao()
    {
        EnemySkill(OwnName, 4, TargetType.Enemy_all, "other/狮吼功", effectPos: EffectPosType.FixPos_HeroAll);
        AddDamage(0.75f);
        AddStatusEffect(CType.Chill, 70, 2, 0, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
