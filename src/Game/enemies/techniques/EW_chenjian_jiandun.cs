/*
 * Builds a self-cast shield against all damage.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_chenjian_jiandun : Wugong_force
{
    public EW_chenjian_jiandun()
    {
        EnemySkill(OwnName, 4, TargetType.Self, "other/无相护体");
        // 60 is 0.6 as a percentage, so the two numbers change together.
        AddCell(ActiveSkillCell.Value(CType.Abs_All_Shield, 60, 0.6f));
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// The duration is 3, crit or not.
    /// </summary>
    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit) => 3;
}
