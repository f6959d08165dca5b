/*
 * Sets up a single-target blade attack with a burn whose chance climbs by tier. The constructor
 * stores the tier ladder and GetCurrentChance reads it back through LadderValue; a positive grant
 * affects dodging only, not the chance.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>燃木刀法: a burning cut from L 30, surer at L 50, 70 and 90 (for every cell); a grant makes it undodgeable.</summary>
public class RanMuDaoFa : Wugong_blade
{
    public const float c_5_chance = 50f;
    public const float c_7_chance = 80f;
    public const float c_9_chance = 100f;

    public RanMuDaoFa()
    {
        _iconName = "燃木刀法";
        _star = 3;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 3, "blade/燃木刀法", MoveType.MoveNormal);
        AddDamage(0.7f);
        AddStatus(CType.Burn, 30f, 5f, 30);
        ConfigureMpRatioWithStar();
        // The ladder also takes the text key and formatter, so chances and wording are set
        // together; only the L 30 text is overridden below.
        SetTierLadder("skill_desc_active_burn_chance", TextPercent, from50: c_5_chance, from70: c_7_chance, from90: c_9_chance);
    }

    /// <summary>
    /// The cell type is not checked, so the damage cell follows the ladder too.
    /// </summary>
    public override float GetCurrentChance(ActiveSkillCell cell, bool bCrit)
        => LadderValue(base.GetCurrentChance(cell, bCrit));

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        if (_expandValue > 0f) change.Count(ref change.Sheet._ignore_all_dodge);
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_burn");
}
