using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>血刀刀法: drains life from L 30 (a grant adds its value in points) and hits the whole front rank from L 70.</summary>
public class XueDaoDaoFa : Wugong_blade
{
    public float c_3_steal = 30f;

    public XueDaoDaoFa()
    {
        _iconName = "血刀刀法";
        _star = 3;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 3, "blade/血刀刀法", MoveType.NoMove);
        AddDamage(1f);
        SwitchTargetAt(70, TargetType.Enemy_front);
        ConfigureMpRatioWithStar();
    }

    public override void SetExpandValue(float value)
    {
        base.SetExpandValue(value);
        c_3_steal = value + 30f;
    }

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        if (L >= 30) change.Add(ref change.Sheet._steal_life, c_3_steal);
    }

    public override string GetUnlockDesc3() => TextFormat("skill_desc_active_steal_hp", c_3_steal);
    public override string GetUnlockDesc7() => TextKey("skill_desc_active_damage_front");
}
