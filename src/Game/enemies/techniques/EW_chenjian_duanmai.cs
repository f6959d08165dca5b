/*
 * Builds a strike on one front opponent, at 1.2 damage plus a Hurt status cell with 65, 2, 20 and
 * 0.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_chenjian_duanmai : Wugong_strike
{
    public EW_chenjian_duanmai()
    {
        EnemySkill(OwnName, 4, TargetType.Enemy_one_front, "strike/分筋错骨手");
        AddDamage(1.2f);
        AddStatusEffect(CType.Hurt, 65, 2, 20, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
