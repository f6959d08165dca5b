/*
 * Builds a blade attack on one front opponent, at damage 1 plus a small Noheal status cell with
 * 10, 1 and 0.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_hfl_daofei_noheal : Wugong_blade
{
    public EW_hfl_daofei_noheal()
    {
        EnemySkill("寒冰绵掌", 1, TargetType.Enemy_one_front, "sword/苗家剑法");
        AddDamage(1);
        AddStatus(CType.Noheal, 10, 1, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
