using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>
/// 烈火枪法: burns the three central enemies from L 30, surer at L 50 and L 70 (for every cell), all
/// enemies from L 90; a grant makes it undodgeable at any level.
/// </summary>
public class LieHuoQiangFa : Wugong_pike
{
    public const float c_5_chance = 50f;
    public const float c_7_chance = 80f;

    public LieHuoQiangFa()
    {
        _iconName = "烈火枪法";
        _star = 4;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_center_3, cd: 4, "pike/烈火枪法", MoveType.MoveEnemyFront, EffectPosType.FixPos_EnemyAll);
        AddDamage(0.4f);
        AddStatus(CType.Burn, 30f, 5f, 30);
        SwitchTargetAt(90, TargetType.Enemy_all);
        ConfigureMpRatioWithStar();
        SetTierLadder("skill_desc_active_burn_chance", TextPercent, from50: c_5_chance, from70: c_7_chance);
    }

    public override float GetCurrentChance(ActiveSkillCell cell, bool bCrit)
        => LadderValue(base.GetCurrentChance(cell, bCrit));

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        if (_expandValue > 0f) change.Count(ref change.Sheet._ignore_all_dodge);
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_burn");
    public override string GetUnlockDesc9() => TextKey("skill_desc_active_damage_all");
}
