/*
 * Defines a strike technique that targets all enemies at once and adds the Stay status to its
 * damage.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_3_stay : Wugong_strike
{
    public EW_3_stay()
    {
        EnemySkill("基本刀法", 4, TargetType.Enemy_all, "extra/兰花拂穴手");
        AddDamage(1);
        AddStatus(CType.Stay, 80, 3, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
