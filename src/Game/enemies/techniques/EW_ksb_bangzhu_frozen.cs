/*
 * Builds a strike on one random opponent, using MoveNormal, at damage 1 plus a Freeze status cell
 * with 50, 2 and 0.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_ksb_bangzhu_frozen : Wugong_strike
{
    public EW_ksb_bangzhu_frozen()
    {
        EnemySkill("基本刀法", 4, TargetType.Enemy_one_random, "strike/寒冰绵掌", MoveType.MoveNormal);
        AddDamage(1);
        AddStatus(CType.Freeze, 50, 2, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
