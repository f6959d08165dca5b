/*
 * Defines a blade technique that targets all enemies and pairs its damage with the Chill status,
 * using no overrides.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_4_chill : Wugong_blade
{
    public EW_4_chill()
    {
        EnemySkill("基本刀法", 4, TargetType.Enemy_all, "strike/寒冰绵掌");
        AddDamage(1);
        AddStatus(CType.Chill, 100, 5, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
