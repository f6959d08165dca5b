/*
 * Builds a sword attack on the high-damage opponent, at 0.9 damage plus a Stay status cell with
 * 60, 1 and 0.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_chenjian_bixue : Wugong_sword
{
    public EW_chenjian_bixue()
    {
        EnemySkill(OwnName, 4, TargetType.Enemy_high_damage, "extra/兰花拂穴手");
        AddDamage(0.9f);
        AddStatus(CType.Stay, 60, 1, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
