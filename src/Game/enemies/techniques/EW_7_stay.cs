/*
 * Defines a strike technique with the same targets and Stay settings as EW_3_stay but a lower
 * damage value, 0.6 against 1.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_7_stay : Wugong_strike
{
    public EW_7_stay()
    {
        EnemySkill("基本刀法", 4, TargetType.Enemy_all, "strike/一指禅");
        AddDamage(0.6f);
        AddStatus(CType.Stay, 80, 3, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
