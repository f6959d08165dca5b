/*
 * Deals 1 r at level 0 to one front opponent, with a stun cell after the damage; its cast type is
 * Start instead of the default Active.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_xieruyi_stun : Wugong_pike
{
    public EW_xieruyi_stun()
    {
        EnemySkill("打狗棒法", 4, TargetType.Enemy_one_front, "extra/仙人指路", cast: CastType.Start);
        AddDamage(1);
        AddStatus(CType.Stun, 100, 2, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
