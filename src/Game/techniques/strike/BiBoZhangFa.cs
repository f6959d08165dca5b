using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>碧波掌法: from L 30 part of the damage heals the caster; from L 70 it strikes the whole front row.</summary>
public class BiBoZhangFa : Wugong_strike
{
    public const float c_3_steal = 10f;

    public BiBoZhangFa()
    {
        _iconName = "碧波掌法";
        _star = 3;
        ConfigureGlobalPassive();
        var skill = NewActiveSkill(TargetType.Enemy_one_front, cd: 2, "strike/碧波掌法");
        skill._force_ratio = 2f;
        AddDamage(1f);
        SwitchTargetAt(70, TargetType.Enemy_front);
        ConfigureMpRatioWithStar();
    }

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        if (L >= 30) change.Add(ref change.Sheet._steal_life, c_3_steal);
    }

    public override string GetUnlockDesc3() => TextFormat("skill_desc_active_steal_hp", c_3_steal);
    public override string GetUnlockDesc7() => TextKey("skill_desc_active_damage_front");
}
