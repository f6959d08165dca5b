/*
 * Sets up an enemy healing skill that picks a single low-HP friend and adds a scaled Heal of 2.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_lin_zhiliao : Wugong_force
{
    public EW_lin_zhiliao()
    {
        EnemySkill("基本刀法", 3, TargetType.Friend_one_low_hp, "extra/治疗术");
        AddScaled(CType.Heal, 2);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
