/*
 * Builds a sword attack on the Enemy_left_3 targets with a Hurt_Force status.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_chenjian_qingjiao : Wugong_sword
{
    public EW_chenjian_qingjiao()
    {
        EnemySkill(OwnName, 4, TargetType.Enemy_left_3, "sword/无量剑法");
        AddDamage(1.35f);
        AddStatusEffect(CType.Hurt_Force, 70, 2, 25, 0);
        ConfigureMpRatioWithStar();
        NoQi();
        // Must follow ConfigureMpRatioWithStar, so that 3 is the ratio that stands.
        _activeSkill!._mp_cost_ratio = 3;
    }
}
