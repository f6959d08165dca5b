/*
 * Sets up a one-star, single-target blade attack in the constructor and raises critical damage on
 * the character sheet from L 30.
 */
using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>柴刀十八路: a woodcutter's chop; harder crits from L 30.</summary>
public class ChaiDaoShiBaLu : Wugong_blade
{
    public const float c_3_super = 30f;

    public ChaiDaoShiBaLu()
    {
        _iconName = "柴刀十八路";
        _star = 1;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 1, "blade/柴刀十八路", MoveType.MoveNormal);
        AddDamage(1f);
        ConfigureMpRatioWithStar();
    }

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        // bCrit is not consulted here: at L 29 nothing is added, at L 30 the full 30.
        if (L >= 30) change.Add(ref change.Sheet._crit_damage, c_3_super);
    }

    public override string GetUnlockDesc3() => TextPercent("skill_desc_active_crit_damage", c_3_super);
}
