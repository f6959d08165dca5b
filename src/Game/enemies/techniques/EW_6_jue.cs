/*
 * Defines a sword technique on one front target that applies the Jue status and carries a damage
 * bonus.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_6_jue : Wugong_sword
{
    public EW_6_jue()
    {
        EnemySkill("基本刀法", 4, TargetType.Enemy_one_front, "sword/绝剑");
        AddDamage(1);
        AddStatus(CType.Jue, 100, 5, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// Raises the field by reference through the SheetChange, whether or not the hit is critical.
    /// </summary>
    protected override void DamageBonuses(SheetChange c, bool bCrit) => c.Add(ref c.Sheet._add_damage_with_mie, 100);
}
