/*
 * Sends a blow of 3 r at the Enemy_low_hp target; the damage hook hands the hit to CrashThrough,
 * so thorns, parry, dodge and physical defence do not soften it.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

public class EW_xs_crash : Wugong_blade
{
    public EW_xs_crash()
    {
        EnemySkill("基本刀法", 4, TargetType.Enemy_low_hp, "blade/庖丁刀法", MoveType.MoveNormal);
        AddDamage(3);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    protected override void DamageBonuses(SheetChange c, bool bCrit) => CrashThrough(c);
}
