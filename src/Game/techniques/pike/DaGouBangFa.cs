using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>
/// 打狗棒法: strikes the front rank, all enemies from L 70; harder crits from L 30 and again from
/// L 50 (a grant scales both); from L 90 it can knock back action points, surely on a critical hit.
/// </summary>
public class DaGouBangFa : Wugong_pike
{
    public float c_3_super = 30f;
    public float c_5_super = 50f;

    public DaGouBangFa()
    {
        _iconName = "打狗棒法";
        _star = 4;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_front, cd: 4, "extra/打狗棒法", MoveType.MoveEnemyFront, EffectPosType.FixPos_EnemyAll);
        AddDamage(0.4f);
        AddStatus(CType.Sub_act, 30f, 0f, 90);
        SwitchTargetAt(70, TargetType.Enemy_all);
        ConfigureMpRatioWithStar();
    }

    public override void SetExpandValue(float value)
    {
        base.SetExpandValue(value);
        c_3_super = Grant(30f, value);
        c_5_super = Grant(50f, value);
    }

    public override float GetCurrentChance(ActiveSkillCell cell, bool bCrit)
        => bCrit && L >= 90 ? 100f : base.GetCurrentChance(cell, bCrit);

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        change.Add(ref change.Sheet._crit_damage, TierSum(from30: c_3_super, from50: c_5_super));
    }

    public override string GetUnlockDesc3() => TextPercent("skill_desc_active_crit_damage", c_3_super);
    public override string GetUnlockDesc5() => TextPercent("skill_desc_active_crit_damage_more", c_5_super);
    public override string GetUnlockDesc7() => TextKey("skill_desc_active_damage_all");
    public override string GetUnlockDesc9() => TextKey("skill_desc_active_subact_crit");
}
