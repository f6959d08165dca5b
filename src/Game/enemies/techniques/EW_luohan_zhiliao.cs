/*
 * Sets up an enemy healing skill that reaches Friend_all and adds a scaled Heal of 1 to its
 * targets.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_luohan_zhiliao : Wugong_force
{
    public EW_luohan_zhiliao()
    {
        EnemySkill("基本刀法", 3, TargetType.Friend_all, "extra/治疗术");
        AddScaled(CType.Heal, 1);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
