using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>魔炎刀法: burns the back rank from L 30, surer from L 50, all enemies from L 70, surer crits from L 90; a grant makes it undodgeable.</summary>
public class MoYanDaoFa : Wugong_blade
{
    public const float c_5_chance = 50f;
    public const float c_9_crit_chance = 40f;

    public MoYanDaoFa()
    {
        _iconName = "魔炎刀法";
        _star = 4;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_back, cd: 1, "pike/烈火枪法", MoveType.MoveEnemyFront, EffectPosType.FixPos_EnemyAll);
        AddDamage(0.4f);
        AddStatus(CType.Burn, 30f, 5f, 30);
        SwitchTargetAt(70, TargetType.Enemy_all);
        ConfigureMpRatioWithStar();
    }

    // Only the burn becomes surer; the damage cell keeps its own chance.
    public override float GetCurrentChance(ActiveSkillCell cell, bool bCrit)
        => cell._skillType == CType.Burn && L >= 50 ? c_5_chance : base.GetCurrentChance(cell, bCrit);

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        if (_expandValue > 0f) change.Count(ref change.Sheet._ignore_all_dodge);
    }

    protected override void CritBonuses(SheetChange change)
    {
        if (L >= 90) change.Add(ref change.Sheet._crit_chance, c_9_crit_chance);
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_burn");
    public override string GetUnlockDesc5() => TextPercent("skill_desc_active_burn_chance", c_5_chance);
    public override string GetUnlockDesc7() => TextKey("skill_desc_active_damage_all");
    public override string GetUnlockDesc9() => TextPercent("skill_desc_active_crit_chance", c_9_crit_chance);
}
