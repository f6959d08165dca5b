/*
 * Strikes all opponents for 0.8 r at level 0, with a poison cell after the damage cell, and ends
 * with no qi cost.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_xieruyi_all : Wugong_pike
{
    public EW_xieruyi_all()
    {
        EnemySkill("打狗棒法", 3, TargetType.Enemy_all, "extra/夜叉棍");
        AddDamage(0.8f);
        AddStatus(CType.Poison, 40, 5, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
