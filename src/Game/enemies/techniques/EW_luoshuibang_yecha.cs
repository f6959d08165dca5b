/*
 * Sets up an enemy pike attack that damages one front target and adds Poison.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_luoshuibang_yecha : Wugong_pike
{
    public EW_luoshuibang_yecha()
    {
        EnemySkill("寒冰绵掌", 3, TargetType.Enemy_one_front, "夜叉棍");
        AddDamage(1);
        AddStatus(CType.Poison, 100, 5, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// Adds 50 to the sheet's _rate without checking bCrit, so ordinary hits get it too.
    /// </summary>
    protected override void DamageBonuses(SheetChange c, bool bCrit) => c.Add(ref c.Sheet._rate, 50);
}
