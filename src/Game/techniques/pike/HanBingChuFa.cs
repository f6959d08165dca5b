using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>
/// 寒冰杵法: chills from L 30 and freezes from L 70, surely on a critical hit; spreads its debuffs
/// from L 50, and on a critical hit from L 90 always (the two spread chances never add up).
/// </summary>
public class HanBingChuFa : Wugong_pike
{
    public const float c_5_infect = 30f;
    public const float c_9_infect = 100f;

    public HanBingChuFa()
    {
        _iconName = "寒冰杵法";
        _star = 4;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 3, "pike/寒冰杵法", MoveType.NoMove);
        AddDamage(1f);
        AddStatus(CType.Chill, 50f, 3f, 30);
        AddStatus(CType.Freeze, 50f, 2f, 70);
        ConfigureMpRatioWithStar();
    }

    public override float GetCurrentChance(ActiveSkillCell cell, bool bCrit)
        => cell._skillType == CType.Freeze && bCrit && L >= 70 ? 100f : base.GetCurrentChance(cell, bCrit);

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        if (bCrit && L >= 90) change.Add(ref change.Sheet._infect_chance, c_9_infect);
        else if (L >= 50) change.Add(ref change.Sheet._infect_chance, c_5_infect);
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_chill");
    public override string GetUnlockDesc5() => TextFormat("skill_desc_active_freez_infect", c_5_infect);
    public override string GetUnlockDesc7() => TextKey("skill_desc_active_freez_crit");
    public override string GetUnlockDesc9() => TextFormat("skill_desc_active_freez_infect_crit", c_9_infect);
}
