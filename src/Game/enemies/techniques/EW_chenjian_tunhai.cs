/*
 * Builds a force attack on all opponents, at 0.5 damage plus a Steal_Mp effect of 15 that makes up
 * for no extra status.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_chenjian_tunhai : Wugong_force
{
    public EW_chenjian_tunhai()
    {
        EnemySkill(OwnName, 4, TargetType.Enemy_all, "force/北冥神功", effectPos: EffectPosType.FixPos_HeroAll);
        AddDamage(0.5f);
        AddEffect(CType.Steal_Mp, 15, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
