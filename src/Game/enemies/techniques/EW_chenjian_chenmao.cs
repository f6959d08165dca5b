/*
 * Builds a pike attack on one front opponent, at 1.45 damage plus a Sub_act status cell with 35, 0
 * and 0.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_chenjian_chenmao : Wugong_pike
{
    public EW_chenjian_chenmao()
    {
        EnemySkill(OwnName, 4, TargetType.Enemy_one_front, "pike/大力金刚杵");
        AddDamage(1.45f);
        AddStatus(CType.Sub_act, 35, 0, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
