/*
 * Builds a sword attack on one front opponent, at damage 1 plus a Mie status cell with 100, 5 and
 * 0.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_ksb_ren_mie : Wugong_sword
{
    public EW_ksb_ren_mie()
    {
        EnemySkill("基本刀法", 3, TargetType.Enemy_one_front, "sword/灭剑");
        AddDamage(1);
        AddStatus(CType.Mie, 100, 5, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// Adds 100 to _add_damage_with_jue, crit or not.
    /// </summary>
    protected override void DamageBonuses(SheetChange c, bool bCrit) => c.Add(ref c.Sheet._add_damage_with_jue, 100);
}
