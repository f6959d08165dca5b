/*
 * Sets up an enemy sword attack that moves to one front target.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

public class EW_nie_yizi : Wugong_sword
{
    public EW_nie_yizi()
    {
        EnemySkill("基本刀法", 3, TargetType.Enemy_one_front, "sword/一字电剑", MoveType.MoveNormal);
        AddDamage(1);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// Makes the damage ignore parry and dodge; bCrit is not checked, so ordinary hits get both
    /// flags.
    /// </summary>
    protected override void DamageBonuses(SheetChange c, bool bCrit)
    {
        c.Count(ref c.Sheet._ignore_all_parry);
        c.Count(ref c.Sheet._ignore_all_dodge);
    }
}
