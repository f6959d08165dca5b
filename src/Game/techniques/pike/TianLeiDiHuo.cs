/*
 * Sets up a random-target skill that repeats three times a cast, with a burn cell whose chance is
 * looked up by level and bonuses added in the damage hook. It shares its icon name and effect path
 * with LiaoYuanBaiJi.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>
/// 天雷地火棍: three blows a cast at random enemies that burn from L 30, surer from L 50; harder
/// crits from L 70 and double damage on debuffed targets from L 90.
/// </summary>
public class TianLeiDiHuo : Wugong_pike
{
    public const float c_5_chance = 50f;
    public const float c_7_crit_damage = 70f;

    public TianLeiDiHuo()
    {
        _iconName = "天雷地火棍";
        _star = 4;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_random, cd: 1, "pike/天雷地火棍", MoveType.NoMove);
        AddDamage(0.5f);
        AddStatus(CType.Burn, 30f, 5f, 30);
        ConfigureMpRatioWithStar();
    }

    /// <summary>
    /// The count ignores ep, which is why the description below can pass 0 and still show the true
    /// number.
    /// </summary>
    public override int GetActionCount(int ep) => 3;

    public override string GetActionCountDesc() => CountText(GetActionCount(0));

    /// <summary>
    /// From L 50 the 50 replaces the cell's chance of 30 instead of adding to it, whichever cell is
    /// asked about.
    /// </summary>
    public override float GetCurrentChance(ActiveSkillCell cell, bool bCrit)
        => L >= 50 ? c_5_chance : base.GetCurrentChance(cell, bCrit);

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        // Still holds at L 90, where the blow gets both these 70 points and the doubling.
        if (L >= 70) change.Add(ref change.Sheet._crit_damage, c_7_crit_damage);
        if (L >= 90) change.Count(ref change.Sheet._double_damage_debuff_target);
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_burn");
    public override string GetUnlockDesc5() => TextPercent("skill_desc_active_burn_chance", c_5_chance);
    public override string GetUnlockDesc7() => TextPercent("skill_desc_active_crit_damage", c_7_crit_damage);
    public override string GetUnlockDesc9() => TextKey("skill_desc_active_adddamage_debuff");
}
