/*
 * Sets up an enemy pike attack against Enemy_all that pairs reduced damage of 0.5 with Poison
 * registered with 60 and 5.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_wue_yecha : Wugong_pike
{
    public EW_wue_yecha()
    {
        EnemySkill("基本刀法", 3, TargetType.Enemy_all, "extra/夜叉棍");
        AddDamage(0.5f);
        AddStatus(CType.Poison, 60, 5, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
