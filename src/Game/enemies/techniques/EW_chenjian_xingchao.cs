/*
 * Builds a pike attack on the opponents in front, at 1.05 damage plus a Noheal status cell with
 * 75, 2 and 0.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_chenjian_xingchao : Wugong_pike
{
    public EW_chenjian_xingchao()
    {
        EnemySkill(OwnName, 4, TargetType.Enemy_front, "pike/寒冰杵法");
        AddDamage(1.05f);
        AddStatus(CType.Noheal, 75, 2, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
