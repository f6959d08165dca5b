/*
 * Touches all opponents lightly, for 0.2 r at level 0, and adds a Remove_buff cell, so its weight
 * lies in stripping buffs, not in damage.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_ziyan_chunfeng : Wugong_force
{
    public EW_ziyan_chunfeng()
    {
        EnemySkill("基本刀法", 2, TargetType.Enemy_all, "extra/春风化雨", effectPos: EffectPosType.FixPos_EnemyAll);
        AddDamage(0.2f);
        AddEffect(CType.Remove_buff, 1, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
