/*
 * Hits all opponents for 1 r at level 0 with a Noheal cell; its kind is pike from the base class,
 * although the effect path names a sword art.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_xs_noheal : Wugong_pike
{
    public EW_xs_noheal()
    {
        EnemySkill("基本刀法", 4, TargetType.Enemy_all, "sword/苗家剑法");
        AddDamage(1);
        AddStatus(CType.Noheal, 100, 4, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
