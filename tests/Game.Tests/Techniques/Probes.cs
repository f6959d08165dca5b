using Game.Characters;
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Tests.Techniques;

// Small technique classes that exercise the engine's rule helpers the way catalogue classes do.

/// <summary>One technique per kind with an active skill and the kind's cost step, at a chosen star.</summary>
public static class KindProbe
{
    public sealed class Strike : Wugong_strike { public Strike(int star) { _star = star; ConfigureGlobalPassive(); NewActiveSkill(TargetType.Enemy_one_front, 1, null); ConfigureMpRatioWithStar(); } }
    public sealed class Sword : Wugong_sword { public Sword(int star) { _star = star; ConfigureGlobalPassive(); NewActiveSkill(TargetType.Enemy_one_front, 1, null); ConfigureMpRatioWithStar(); } }
    public sealed class Blade : Wugong_blade { public Blade(int star) { _star = star; ConfigureGlobalPassive(); NewActiveSkill(TargetType.Enemy_one_front, 1, null); ConfigureMpRatioWithStar(); } }
    public sealed class Pike : Wugong_pike { public Pike(int star) { _star = star; ConfigureGlobalPassive(); NewActiveSkill(TargetType.Enemy_one_front, 1, null); ConfigureMpRatioWithStar(); } }
    public sealed class Dodge : Wugong_dodge { public Dodge(int star) { _star = star; ConfigureGlobalPassive(); NewActiveSkill(TargetType.Self, 1, null); ConfigureMpRatioWithStar(); } }
    public sealed class Force : Wugong_force { public Force(int star) { _star = star; ConfigureGlobalPassive(); NewActiveSkill(TargetType.Self, 1, null); ConfigureMpRatioWithStar(); } }
    public sealed class Other : Wugong_other { public Other(int star) { _star = star; ConfigureGlobalPassive(); NewActiveSkill(TargetType.Self, 1, null); ConfigureMpRatioWithStar(); } }
    public sealed class Book : Wugong_book { public Book(int star) { _star = star; ConfigureGlobalPassive(); NewActiveSkill(TargetType.Self, 1, null); ConfigureMpRatioWithStar(); } }
    public sealed class Anqi : Wugong_anqi { public Anqi(int star) { _star = star; ConfigureGlobalPassive(); NewActiveSkill(TargetType.Self, 1, null); ConfigureMpRatioWithStar(); } }

    public static Wugong Create(string kind, int star) => kind switch
    {
        "strike" => new Strike(star),
        "sword" => new Sword(star),
        "blade" => new Blade(star),
        "pike" => new Pike(star),
        "dodge" => new Dodge(star),
        "force" => new Force(star),
        "other" => new Other(star),
        "book" => new Book(star),
        "anqi" => new Anqi(star),
        _ => throw new ArgumentException(kind),
    };
}

/// <summary>A technique of no kind, as enemy-only bases are.</summary>
public sealed class NoKindProbe : Wugong
{
}

/// <summary>
/// A blade technique shaped like the catalogue's crit classes: a damage cell, a stun from L 50, a
/// grant-scaled crit bonus by tier, a crit-roll counter, a target switch, repeats and tier texts.
/// </summary>
public sealed class CatalogueProbe : Wugong_blade
{
    public float c_3_crit_damage = 30;
    public float c_5_crit_damage = 50;

    public CatalogueProbe(int star = 3)
    {
        _iconName = "测试刀法";
        _star = star;
        ConfigureGlobalPassive();
        AddPassive(PassiveSkill.SkillType.Crit_damage, 5);
        ScaleOwnPassivesWithExpand();
        NewActiveSkill(TargetType.Enemy_one_front, 3, "blade/测试刀法", MoveType.MoveNormal);
        AddDamage(1f);
        AddStatus(CType.Stun, 40, 2, 50);
        SwitchTargetAt(70, TargetType.Enemy_all);
        ConfigureMpRatioWithStar();
    }

    public override void SetExpandValue(float value)
    {
        base.SetExpandValue(value);
        c_3_crit_damage = Grant(30, value);
        c_5_crit_damage = Grant(50, value);
    }

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        if (L >= 30) change.Add(ref change.Sheet._crit_damage, c_3_crit_damage);
        if (L >= 50) change.Add(ref change.Sheet._crit_damage, c_5_crit_damage);
        if (bCrit && L >= 90) change.Count(ref change.Sheet._ignore_phy_def);
    }

    protected override void CritBonuses(SheetChange change)
    {
        if (L >= 30) change.Count(ref change.Sheet._must_crit_low_hp);
        if (L >= 50) change.Count(ref change.Sheet._no_fuhuo);
    }

    public override float GetCurrentChance(ActiveSkillCell cell, bool bCrit)
        => TierValue(base.GetCurrentChance(cell, bCrit), from50: 50f, from90: 100f);

    public override int GetActionCount(int ep) => TierValue(1, from30: 3, from70: 5);

    public override string GetActionCountDesc() => CountText(GetActionCount(0));

    public override string GetUnlockDesc3() => TextPercent("skill_desc_active_crit_damage", c_3_crit_damage);
    public override string GetUnlockDesc5() => TextPercent("skill_desc_active_crit_damage_more", c_5_crit_damage);
    public override string GetUnlockDesc7() => TextKey("skill_desc_active_damage_all");

    public void AddOwn(PassiveSkill.SkillType type, float ratio) => AddPassive(type, ratio);

    /// <summary>Runs the damage pair on a sheet the way the battle's hooks do.</summary>
    public void DamagePair(CharAttribute sheet, bool bCrit, Action during)
    {
        DamageBonuses(new SheetChange(sheet, +1), bCrit);
        during();
        DamageBonuses(new SheetChange(sheet, -1), bCrit);
    }

    public void CritPair(CharAttribute sheet, Action during)
    {
        CritBonuses(new SheetChange(sheet, +1));
        during();
        CritBonuses(new SheetChange(sheet, -1));
    }
}

/// <summary>A skill with one cell of each text shape, for the skill-text lines.</summary>
public sealed class CellProbe : Wugong_force
{
    public float Effect;

    public CellProbe(ActiveSkillCell cell, CastType cast = CastType.Active)
    {
        _star = 1;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, 1, null, cast: cast);
        AddCell(cell);
    }

    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit) => Effect;
}

/// <summary>A hero with a final sheet, as the battle and the screens hand one to a technique.</summary>
public sealed class HeroProbe : HeroBase
{
    public HeroProbe()
    {
        _identity = CharIdentity.Hero;
        _charAttribute = new CharAttribute(this);
    }

    public CharAttribute Sheet => _charAttribute!;
}
