/*
 * Gives all of the caster's allies an Add_act effect of 100; it uses CastType.Start and has no
 * damage cell.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_huashan_shanxian : Wugong_dodge
{
    public EW_huashan_shanxian()
    {
        EnemySkill("基本刀法", 4, TargetType.Friend_all, "dodge/梯云纵", cast: CastType.Start);
        AddEffect(CType.Add_act, 100, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}
