using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>
/// 玄铁剑法: a heavy blow on the front row that may stun from L 30; critical damage grows at L 50 and
/// L 70 (equipment grants raise both); from L 90 a crit stuns longer.
/// </summary>
public class XuantieJianFa : Wugong_sword
{
    public float c_5_crit_damage = 50f;
    public float c_7_crit_damage = 70f;

    public XuantieJianFa()
    {
        _iconName = "玄铁剑法";
        _star = 4;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_front, cd: 4, "sword/玄铁剑法", MoveType.MoveEnemyFront, EffectPosType.FixPos_EnemyAll);
        AddDamage(0.7f);
        AddStatus(CType.Stun, 40, 2, 30);
        ConfigureMpRatioWithStar();
    }

    public override void SetExpandValue(float value)
    {
        base.SetExpandValue(value);
        c_5_crit_damage = Grant(50f, value);
        c_7_crit_damage = Grant(70f, value);
    }

    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit)
        => bCrit && L >= 90 ? 3f : base.GetCurrentDuration(cell, bCrit);

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        change.Add(ref change.Sheet._crit_damage, TierSum(from50: c_5_crit_damage, from70: c_7_crit_damage));
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_stun");
    public override string GetUnlockDesc5() => TextPercent("skill_desc_active_crit_damage", c_5_crit_damage);
    public override string GetUnlockDesc7() => TextPercent("skill_desc_active_crit_damage_more", c_7_crit_damage);
    public override string GetUnlockDesc9() => TextKey("skill_desc_active_stun_crit_1");
}
