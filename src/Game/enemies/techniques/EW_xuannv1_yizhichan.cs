/*
 * Strikes the Enemy_back target for 1 r at level 0 and adds a Stay cell with the same numbers as
 * EW_xuannv2_lanhua, which aims at the front.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_xuannv1_yizhichan : Wugong_strike
{
    public EW_xuannv1_yizhichan()
    {
        EnemySkill("基本刀法", 3, TargetType.Enemy_back, "strike/一指禅");
        AddDamage(1);
        AddStatus(CType.Stay, 80, 3, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
