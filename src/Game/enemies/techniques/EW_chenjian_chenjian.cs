/*
 * Builds a sword attack of 1.65 damage on the opponent with low health.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

public class EW_chenjian_chenjian : Wugong_sword
{
    public EW_chenjian_chenjian()
    {
        EnemySkill(OwnName, 4, TargetType.Enemy_low_hp, "sword/玄铁剑法");
        AddDamage(1.65f);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// Adds 100 to _crash_freeze for the hit, whether or not it crits.
    /// </summary>
    protected override void DamageBonuses(SheetChange c, bool bCrit) => c.Add(ref c.Sheet._crash_freeze, 100);
}
