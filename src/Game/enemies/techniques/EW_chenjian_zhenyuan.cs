/*
 * Builds a self-cast technique with a Remove_debuff effect of 2, added before a shield cell of 75,
 * which is 0.75 as a percentage.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_chenjian_zhenyuan : Wugong_force
{
    public EW_chenjian_zhenyuan()
    {
        EnemySkill(OwnName, 4, TargetType.Self, "other/无相护体");
        AddEffect(CType.Remove_debuff, 2, 0);
        AddCell(ActiveSkillCell.Value(CType.Abs_All_Shield, 75, 0.75f));
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// The duration is 3 for both cells.
    /// </summary>
    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit) => 3;
}
