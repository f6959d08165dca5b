/*
 * Gives all of the caster's allies a physical shield.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_chenjian_suolan : Wugong_other
{
    public EW_chenjian_suolan()
    {
        EnemySkill(OwnName, 4, TargetType.Friend_all, "other/金钟罩", effectPos: EffectPosType.FixPos_EnemyAll);
        // 36 is 0.36 as a percentage, so the two numbers change together.
        AddCell(ActiveSkillCell.Value(CType.Abs_Phy_Shield, 36, 0.36f));
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// The duration is 3, crit or not.
    /// </summary>
    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit) => 3;
}
