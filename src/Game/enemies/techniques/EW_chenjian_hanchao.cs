/*
 * Builds a strike on all opponents, at 0.65 damage plus a Chill status cell with 75 and 2 and an
 * effect value of 0.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_chenjian_hanchao : Wugong_strike
{
    public EW_chenjian_hanchao()
    {
        EnemySkill(OwnName, 4, TargetType.Enemy_all, "strike/寒冰绵掌", effectPos: EffectPosType.FixPos_HeroAll);
        AddDamage(0.65f);
        AddStatusEffect(CType.Chill, 75, 2, 0, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
