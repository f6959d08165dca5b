/*
 * Strikes one front opponent for 1 r at level 0 with a Noheal cell whose numbers, 20 and 2, are
 * below the 100 and 4 of EW_xs_noheal.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_zhuqiang_noheal : Wugong_blade
{
    public EW_zhuqiang_noheal()
    {
        EnemySkill("寒冰绵掌", 2, TargetType.Enemy_one_front, "sword/苗家剑法");
        AddDamage(1);
        AddStatus(CType.Noheal, 20, 2, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
