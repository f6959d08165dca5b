using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>霸王刀法: a heavy blow that drains life from L 30 and stuns from L 50, longer from L 70 and L 90.</summary>
public class BaWangDaoFa : Wugong_blade
{
    public const float c_3_steal = 20f;

    public BaWangDaoFa()
    {
        _iconName = "霸王刀法";
        _star = 4;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 4, "extra/霸王刀法", MoveType.MoveNormal);
        AddDamage(1f);
        AddStatus(CType.Stun, 40f, 2f, 50);
        ConfigureMpRatioWithStar();
    }

    // An equipment grant raises the chance of every cell by its value.
    public override float GetCurrentChance(ActiveSkillCell cell, bool bCrit) => base.GetCurrentChance(cell, bCrit) + _expandValue;

    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit)
        => TierValue(base.GetCurrentDuration(cell, bCrit), from70: 3f, from90: 4f);

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        if (L >= 30) change.Add(ref change.Sheet._steal_life, c_3_steal);
    }

    public override string GetUnlockDesc3() => TextFormat("skill_desc_active_steal_hp", c_3_steal);
    public override string GetUnlockDesc5() => TextKey("skill_desc_active_stun");
    public override string GetUnlockDesc7() => TextKey("skill_desc_active_stun1");
    public override string GetUnlockDesc9() => TextKey("skill_desc_active_stun1");
}
