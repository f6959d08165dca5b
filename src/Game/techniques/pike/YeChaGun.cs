using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>
/// 夜叉棍: poisons the three central enemies from L 30 (a grant raises the chance), a far surer hit
/// from L 50 and all enemies from L 70.
/// </summary>
public class YeChaGun : Wugong_pike
{
    public const float c_3_rate = 500f;

    public YeChaGun()
    {
        _iconName = "夜叉棍";
        _star = 3;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_center_3, cd: 1, "extra/夜叉棍", MoveType.NoMove);
        AddDamage(0.3f);
        AddStatus(CType.Poison, 30f, 5f, 30);
        SwitchTargetAt(70, TargetType.Enemy_all);
        ConfigureMpRatioWithStar();
    }

    public override float GetCurrentChance(ActiveSkillCell cell, bool bCrit) => base.GetCurrentChance(cell, bCrit) + _expandValue;

    // The hit bonus comes with the fifth tier, although its number is named after the third.
    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        if (L >= 50) change.Add(ref change.Sheet._rate, c_3_rate);
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_poison");
    public override string GetUnlockDesc5() => TextNumber("skill_desc_active_rate", c_3_rate);
    public override string GetUnlockDesc7() => TextKey("skill_desc_active_damage_all");
}
