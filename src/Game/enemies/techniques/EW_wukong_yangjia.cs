/*
 * Sets up an enemy pike attack that moves to one front target.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

public class EW_wukong_yangjia : Wugong_pike
{
    public EW_wukong_yangjia()
    {
        EnemySkill("基本刀法", 3, TargetType.Enemy_one_front, "pike/杨家枪法", MoveType.MoveNormal);
        AddDamage(1);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// Makes the damage ignore dodge and thorns, but not parry; bCrit is not checked, so ordinary
    /// hits qualify.
    /// </summary>
    protected override void DamageBonuses(SheetChange c, bool bCrit)
    {
        c.Count(ref c.Sheet._ignore_all_dodge);
        c.Count(ref c.Sheet._ignore_all_thorns);
    }
}
