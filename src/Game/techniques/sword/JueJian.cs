using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>
/// 绝剑: marks the enemy from L 30; from L 50 hits harder on enemies that bear the other sword's mark
/// (灭剑 marks, 绝剑 exploits them, and the other way round).
/// </summary>
public class JueJian : Wugong_sword
{
    public JueJian()
    {
        _iconName = "绝剑";
        _star = 3;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 3, "sword/绝剑");
        AddDamage(1f);
        AddStatus(CType.Jue, 100, 3, 30);
        ConfigureMpRatioWithStar();
    }

    // Only the highest tier reached counts.
    private float MarkBonus => TierValue(0f, from50: 50f, from70: 70f, from90: 100f);

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        if (MarkBonus > 0) change.Add(ref change.Sheet._add_damage_with_mie, MarkBonus);
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_mie_1");
    public override string GetUnlockDesc5() => TextPercent("skill_desc_active_mie", 50);
    public override string GetUnlockDesc7() => TextPercent("skill_desc_active_mie", 70);
    public override string GetUnlockDesc9() => TextPercent("skill_desc_active_mie", 100);
}
