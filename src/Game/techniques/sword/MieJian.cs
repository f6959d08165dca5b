using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>
/// 灭剑: marks the enemy from L 30; from L 50 hits harder on enemies that bear the other sword's mark
/// (the partner of 绝剑, each exploiting the mark the other leaves).
/// </summary>
public class MieJian : Wugong_sword
{
    public MieJian()
    {
        _iconName = "灭剑";
        _star = 3;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 3, "sword/灭剑");
        AddDamage(1f);
        AddStatus(CType.Mie, 100, 3, 30);
        ConfigureMpRatioWithStar();
    }

    // Only the highest tier reached counts.
    private float MarkBonus => TierValue(0f, from50: 50f, from70: 70f, from90: 100f);

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        if (MarkBonus > 0) change.Add(ref change.Sheet._add_damage_with_jue, MarkBonus);
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_jue_1");
    public override string GetUnlockDesc5() => TextKey("skill_desc_active_jue") + "50%";
    public override string GetUnlockDesc7() => TextKey("skill_desc_active_jue") + "70%";
    public override string GetUnlockDesc9() => TextKey("skill_desc_active_jue") + "100%";
}
