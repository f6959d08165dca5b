/*
 * Builds a strike on the opponents in front, at 0.55 damage plus a Freeze status cell with 65, 2
 * and 0.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_chenjian_fenglan : Wugong_strike
{
    public EW_chenjian_fenglan()
    {
        EnemySkill(OwnName, 4, TargetType.Enemy_front, "strike/神驼雪山掌");
        AddDamage(0.55f);
        AddStatus(CType.Freeze, 65, 2, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
