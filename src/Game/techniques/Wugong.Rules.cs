using System.Globalization;
using Game.Characters;
using static Game.Techniques.TechniqueText;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

// Rule helpers for the technique classes. A catalogue class should read as its data plus its one
// special rule, so the shapes that recur across the catalogue live here once:
//
//   Constructor (in this order): instance values; _iconName; _star; flags; the kind's
//   ConfigureGlobalPassive(); own passives (AddPassive, AddGlobalPassive); NewActiveSkill(...) and
//   its cells (AddDamage, AddScaled, AddStatus, AddEffect, AddStatusEffect, AddDuration); the kind's
//   ConfigureMpRatioWithStar() unless the class has "no cost step"; cost tweaks after it.
//   R (the star ratio) is read when the cells are made, so set _star first.
//
//   Values by tier:   TierValue(base, from30: .., from50: .., from70: .., from90: ..), first match from the top.
//   Tier ladders:     where one value steps by tier and each step's text is one key with that
//                     number, SetTierLadder(key, TextPercent, from30: ..) at the end of the constructor
//                     and LadderValue(base) in the hook; the ladder gives those tiers' texts.
//   Hook pairs:       override DamageBonuses / CritBonuses; the engine runs them with +1 before and -1
//                     after, so what the before hook raised is always taken back. Amounts of several
//                     tiers add up when each is its own `if`; use else-if where only one tier applies.
//   Target switch:    SwitchTargetAt(50, TargetType.Enemy_all) in the constructor.
//   Extra actions:    override GetActionCount (TierValue, a constant, or ep); CountText(n) for its text.
//   Tier texts:       override GetUnlockDesc3/5/7/9 with TextKey (a), TextPercent (b), TextFormat (c),
//                     TextNumber (d) or a literal (e). Numbers from instance values are read when the
//                     text is built, so they follow the grant.
//   Grants (expand):  override SetExpandValue, call base first, then set instance values with
//                     Grant(base, value) (or base + value); ScaleOwnPassivesWithExpand() at the end of
//                     the constructor makes the own passives rebuild themselves.
//
// Example (no real technique): a 3-star blade whose crit damage grows at 30 and 50, hitting
// every enemy from 50:
//
//   public class ExampleDaoFa : Wugong_blade
//   {
//       public float c_3_crit_damage = 30, c_5_crit_damage = 50;
//
//       public ExampleDaoFa()
//       {
//           _iconName = "示例刀法";
//           _star = 3;
//           ConfigureGlobalPassive();
//           NewActiveSkill(TargetType.Enemy_one_front, cd: 3, "blade/示例刀法", MoveType.MoveNormal);
//           AddDamage(1f);                               // Damage_main (r, 0.01r, 1)
//           SwitchTargetAt(50, TargetType.Enemy_all);
//           ConfigureMpRatioWithStar();
//       }
//
//       public override void SetExpandValue(float value)
//       {
//           base.SetExpandValue(value);
//           c_3_crit_damage = Grant(30, value);
//           c_5_crit_damage = Grant(50, value);
//       }
//
//       protected override void DamageBonuses(SheetChange change, bool bCrit)
//       {
//           if (L >= 30) change.Add(ref change.Sheet._crit_damage, c_3_crit_damage);
//           if (L >= 50) change.Add(ref change.Sheet._crit_damage, c_5_crit_damage);
//       }
//
//       public override string GetUnlockDesc3() => TextPercent("skill_desc_active_crit_damage", c_3_crit_damage);
//       public override string GetUnlockDesc5() => TextKey("skill_desc_active_damage_all");
//   }
//
// Register the class in its kind's folder (WugongClassTable.<Kind>.cs): r.Add(static () => new ExampleDaoFa());
public partial class Wugong
{
    private int? _targetSwitchLevel;
    private ActiveSkill.TargetType _targetSwitch;
    private List<(PassiveSkill.SkillType type, float ratio)>? _scaledPassives;

    /// <summary>L, the technique level every tier rule compares.</summary>
    protected int L => GetLevel();

    /// <summary>r, the star ratio; read it after the star is set.</summary>
    protected float R => GetRatioWithStar();

    // ---- values by tier ----------------------------------------------------------------------

    /// <summary>
    /// A value rule by tier: the value of the highest tier reached that names one (L ≥ 90, 70, 50,
    /// 30 in that order), else <paramref name="otherwise"/>. Leave a tier out where the rule has no
    /// step there: <c>TierValue(base, from30: 3, from70: 5)</c> gives 3 from 30 to 69.
    /// </summary>
    protected T TierValue<T>(T otherwise, T? from30 = null, T? from50 = null, T? from70 = null, T? from90 = null)
        where T : struct
    {
        int l = GetLevel();
        if (l >= 90 && from90.HasValue) return from90.Value;
        if (l >= 70 && from70.HasValue) return from70.Value;
        if (l >= 50 && from50.HasValue) return from50.Value;
        if (l >= 30 && from30.HasValue) return from30.Value;
        return otherwise;
    }

    // ---- tier ladders ------------------------------------------------------------------------

    /// <summary>
    /// A value that steps up by tier and the text each step shows: one text key in one form (e.g.
    /// <see cref="TextPercent"/>) with that tier's number. The hook that uses the value answers
    /// <see cref="LadderValue"/>; the tier texts of the tiers the ladder names come from it, so a
    /// class overrides GetUnlockDesc3/5/7/9 only for the tiers it describes otherwise.
    /// </summary>
    private sealed record TierLadder(string Key, Func<string, float, string> Form, float? From30, float? From50, float? From70, float? From90);

    private TierLadder? _tierLadder;

    /// <summary>Sets the technique's tier ladder; call it in the constructor. Leave out the tiers the ladder has no step at.</summary>
    protected void SetTierLadder(string key, Func<string, float, string> form,
        float? from30 = null, float? from50 = null, float? from70 = null, float? from90 = null)
        => _tierLadder = new TierLadder(key, form, from30, from50, from70, from90);

    /// <summary>The ladder's value of the highest tier reached, else <paramref name="otherwise"/> (as <see cref="TierValue"/>).</summary>
    protected float LadderValue(float otherwise)
    {
        var t = _tierLadder ?? throw new InvalidOperationException(GetType().Name + ": set the tier ladder in the constructor");
        return TierValue(otherwise, t.From30, t.From50, t.From70, t.From90);
    }

    /// <summary>The ladder's text for the tier from that level; "" where the ladder has no step there.</summary>
    private string LadderText(int tierLevel)
    {
        if (_tierLadder is not { } t) return "";
        float? number = tierLevel switch { 30 => t.From30, 50 => t.From50, 70 => t.From70, 90 => t.From90, _ => null };
        return number.HasValue ? t.Form(t.Key, number.Value) : "";
    }

    // ---- before/after pairs ------------------------------------------------------------------

    /// <summary>
    /// Declares what the technique raises on the caster's sheet around each damage step (the
    /// damage pair). Runs once with a raising change before the step and once with a lowering one
    /// after it, with the same L and bCrit, so the sheet is back as it was after the pair.
    /// </summary>
    protected virtual void DamageBonuses(SheetChange change, bool bCrit)
    {
    }

    /// <summary>Declares what the technique raises on the caster's sheet around the critical roll (the crit pair).</summary>
    protected virtual void CritBonuses(SheetChange change)
    {
    }

    /// <summary>The caster's final sheet, which the hook pairs change and the skill text reads.</summary>
    internal static CharAttribute? CasterSheet(Character? hero) => hero?._charAttribute;

    // ---- targets ------------------------------------------------------------------------------

    /// <summary>From that level on, <see cref="GetTargetType"/> answers the given target instead of the skill's.</summary>
    protected void SwitchTargetAt(int level, ActiveSkill.TargetType target)
    {
        _targetSwitchLevel = level;
        _targetSwitch = target;
    }

    // ---- tier texts --------------------------------------------------------------------------

    /// <summary>Form (a): the localised text of the key alone.</summary>
    protected static string TextKey(string key) => Loc(key);

    /// <summary>Form (b): the localised text, the number without decimals, "%".</summary>
    protected static string TextPercent(string key, float number) => Loc(key) + ToString0(number) + "%";

    /// <summary>Form (c): the localised text as a format string with the number, without decimals, as {0}.</summary>
    protected static string TextFormat(string key, float number) => Format(key, ToString0(number));

    /// <summary>Form (d): the localised text, then the number without decimals and without "%".</summary>
    protected static string TextNumber(string key, float number) => Loc(key) + ToString0(number);

    /// <summary>"skill_desc_active_count" with the number of repeats.</summary>
    protected static string CountText(int count) => Format("skill_desc_active_count", count.ToString(CultureInfo.InvariantCulture));

    // ---- grants --------------------------------------------------------------------------------

    /// <summary>A constructor amount raised by an equipment grant in percent: base x (value / 100 + 1).</summary>
    protected static float Grant(float baseValue, float expandValue) => baseValue * (expandValue / 100f + 1f);

    /// <summary>
    /// Makes every <see cref="SetExpandValue"/> rebuild the own passives from the amounts they have
    /// now, times (value / 100 + 1). Call at the end of the constructor, after the passives are added.
    /// </summary>
    protected void ScaleOwnPassivesWithExpand()
        => _scaledPassives = _passiveSkills.Select(p => (p._skillType, p._valueRatio)).ToList();

    private void RebuildScaledPassives()
    {
        if (_scaledPassives == null) return;
        _passiveSkills.Clear();
        foreach (var (type, ratio) in _scaledPassives) _passiveSkills.Add(new PassiveSkill(type, Grant(ratio, _expandValue)));
    }

    // ---- constructor helpers -------------------------------------------------------------------

    /// <summary>Appends an own passive (counted while the technique is equipped).</summary>
    protected void AddPassive(PassiveSkill.SkillType type, float valueRatio) => _passiveSkills.Add(new PassiveSkill(type, valueRatio));

    /// <summary>Appends a further global passive after the kind's (counted for every technique the character knows).</summary>
    protected void AddGlobalPassive(PassiveSkill.SkillType type, float valueRatio)
        => _global_passiveSkills.Add(new PassiveSkill(type, valueRatio));

    /// <summary>Creates the active skill with its shape; fields not named keep their defaults.</summary>
    protected ActiveSkill NewActiveSkill(
        ActiveSkill.TargetType target,
        int cd,
        string? effect,
        ActiveSkill.MoveType move = ActiveSkill.MoveType.NoMove,
        ActiveSkill.EffectPosType effectPos = ActiveSkill.EffectPosType.MultiTarget,
        ActiveSkill.CastType cast = ActiveSkill.CastType.Active)
    {
        _activeSkill = new ActiveSkill
        {
            _max_cd = cd,
            _targetType = target,
            _castType = cast,
            _moveType = move,
            _effectPosType = effectPos,
            _skill_effect = effect,
        };
        return _activeSkill;
    }

    private List<ActiveSkillCell> Cells
        => _activeSkill?._cells ?? throw new InvalidOperationException(GetType().Name + ": create the active skill before its cells");

    /// <summary>A Damage_main cell of k r with k r / 100 per level: the damage grows by one percent of its base per level.</summary>
    protected ActiveSkillCell AddDamage(float k) => AddScaled(CType.Damage_main, k);

    /// <summary>A value cell (damage, heal, shield) of k r with k r / 100 per level.</summary>
    protected ActiveSkillCell AddScaled(CType type, float k) => AddCell(ActiveSkillCell.Value(type, k * R, k * R / 100f, 1f));

    /// <summary>A status cell: (chanceBase, durationBase, activeLevel).</summary>
    protected ActiveSkillCell AddStatus(CType type, float chanceBase, float durationBase, int activeLevel)
        => AddCell(ActiveSkillCell.Status(type, chanceBase, durationBase, activeLevel));

    /// <summary>A status cell with an effect number: (chanceBase, durationBase, effectValue, activeLevel).</summary>
    protected ActiveSkillCell AddStatusEffect(CType type, float chanceBase, float durationBase, float effectValue, int activeLevel)
        => AddCell(ActiveSkillCell.StatusEffect(type, chanceBase, durationBase, effectValue, activeLevel));

    /// <summary>An effect cell: (effectValue, activeLevel).</summary>
    protected ActiveSkillCell AddEffect(CType type, float effectValue, int activeLevel)
        => AddCell(ActiveSkillCell.Effect(type, effectValue, activeLevel));

    /// <summary>A duration cell: (durationBase); its effect value comes from the class's hook.</summary>
    protected ActiveSkillCell AddDuration(CType type, float durationBase) => AddCell(ActiveSkillCell.Duration(type, durationBase));

    /// <summary>Appends any cell.</summary>
    protected ActiveSkillCell AddCell(ActiveSkillCell cell)
    {
        Cells.Add(cell);
        return cell;
    }
}

/// <summary>
/// One direction of a hook pair on the caster's sheet: raising (before) or lowering (after). A
/// technique's <c>DamageBonuses</c> and <c>CritBonuses</c> name each field and amount once; running
/// them in both directions takes back exactly what was added.
/// </summary>
public readonly ref struct SheetChange
{
    /// <summary>The caster's final sheet.</summary>
    public readonly CharAttribute Sheet;

    /// <summary>+1 in the before hook, -1 in the after hook.</summary>
    public readonly int Sign;

    public SheetChange(CharAttribute sheet, int sign)
    {
        Sheet = sheet;
        Sign = sign;
    }

    /// <summary>Raises (before) or lowers (after) a number by the amount.</summary>
    public void Add(ref float field, float amount) => field += Sign * amount;

    /// <summary>Raises (before) or lowers (after) an integer counter by one; it is on while above 0.</summary>
    public void Count(ref int counter) => counter += Sign;

    /// <summary>Raises (before) or lowers (after) a float counter (<c>_no_fuhuo</c>, <c>_add_ep_with_crit</c>) by one.</summary>
    public void Count(ref float counter) => counter += Sign;
}
