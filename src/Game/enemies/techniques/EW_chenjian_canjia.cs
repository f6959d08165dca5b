/*
 * Builds a self-cast shield with thorns; its cell holds 45 and 0.45.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_chenjian_canjia : Wugong_other
{
    public EW_chenjian_canjia()
    {
        EnemySkill(OwnName, 4, TargetType.Self, "other/乾坤大挪移");
        AddCell(ActiveSkillCell.Value(CType.Abs_All_Shield_Thorn, 45, 0.45f));
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// Both overrides ignore the cell and the crit flag, so the effect value stays 0.25 and the
    /// duration 3.
    /// </summary>
    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit) => 0.25f;

    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit) => 3;
}
