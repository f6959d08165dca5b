/*
 * Sets up an enemy sword attack that moves to a low-HP target.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

public class EW_muqiubai_nododge : Wugong_sword
{
    public EW_muqiubai_nododge()
    {
        EnemySkill("基本掌法", 4, TargetType.Enemy_low_hp, "sword/一字电剑", MoveType.MoveNormal);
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
