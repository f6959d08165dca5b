using Game.Characters;

namespace Game.Techniques;

// The virtual hooks through which the battle and the attribute recalculation reach a technique.
//
// A cast in battle calls them in this fixed order, for a fighter acting with a technique that has
// an active skill:
//   1. Cost: GetMpRatio (inner force, when IsActive) and the skill's GetEpCost (qi).
//   2. Repeats: GetActionCount(qi paid), asked before every repeat.
//   3. Targets: GetTargetType, for every repeat.
//   4. Per target: TempAttrBeforeCrit, the critical roll, TempAttrAfterCrit.
//   5. Per cell with _active_level <= L: GetCurrentValue, GetCurrentEffectValue, GetCurrentChance,
//      GetCurrentDuration; around a Damage_main cell TempAttrBeforeDamage, the dodge check, the
//      damage, TempAttrAfterDamage (a dodge ends the cells for that target).
//   6. Joint attack: the damage step returns GetTogetherPercent(crit).
// A Wugong_use_anqi takes none of these steps; the battle throws its hidden weapon instead.
//
// The hooks from GetMpRatio to GetCurrentDuration read the active skill and are only meant for
// techniques that have one; asked of a purely passive technique they answer 0 or None, not a crash.
public partial class Wugong
{
    /// <summary>Stores the extension value from equipment. Overrides store it too, then rescale what they scale.</summary>
    public virtual void SetExpandValue(float value)
    {
        _expandValue = value;
        RebuildScaledPassives();
    }

    /// <summary>Text of what the tier from level 30 unlocks: the tier ladder's step there, else "" for none.</summary>
    public virtual string GetUnlockDesc3() => LadderText(30);

    /// <summary>Text of what the tier from level 50 unlocks: the tier ladder's step there, else "" for none.</summary>
    public virtual string GetUnlockDesc5() => LadderText(50);

    /// <summary>Text of what the tier from level 70 unlocks: the tier ladder's step there, else "" for none.</summary>
    public virtual string GetUnlockDesc7() => LadderText(70);

    /// <summary>Text of what the tier from level 90 unlocks: the tier ladder's step there, else "" for none.</summary>
    public virtual string GetUnlockDesc9() => LadderText(90);

    /// <summary>
    /// Just before a damage cell is resolved. The base applies <see cref="DamageBonuses"/> to the
    /// caster's final sheet; a catalogue class declares its bonuses there rather than overriding this.
    /// </summary>
    public virtual void TempAttrBeforeDamage(Character hero, bool bCrit)
    {
        var sheet = CasterSheet(hero);
        if (sheet != null) DamageBonuses(new SheetChange(sheet, +1), bCrit);
    }

    /// <summary>Just after a damage cell: takes back exactly what <see cref="TempAttrBeforeDamage"/> added.</summary>
    public virtual void TempAttrAfterDamage(Character hero, bool bCrit)
    {
        var sheet = CasterSheet(hero);
        if (sheet != null) DamageBonuses(new SheetChange(sheet, -1), bCrit);
    }

    /// <summary>Just before the critical roll. The base applies <see cref="CritBonuses"/>.</summary>
    public virtual void TempAttrBeforeCrit(Character hero)
    {
        var sheet = CasterSheet(hero);
        if (sheet != null) CritBonuses(new SheetChange(sheet, +1));
    }

    /// <summary>Just after the critical roll: takes back exactly what <see cref="TempAttrBeforeCrit"/> added.</summary>
    public virtual void TempAttrAfterCrit(Character hero)
    {
        var sheet = CasterSheet(hero);
        if (sheet != null) CritBonuses(new SheetChange(sheet, -1));
    }

    /// <summary>Inner-force cost of one cast as a multiple of the caster's force grade.</summary>
    public virtual float GetMpRatio() => _activeSkill?._mp_cost_ratio ?? 0f;

    /// <summary>Whom the cast hits. The base honours a target switch set with <see cref="SwitchTargetAt"/>.</summary>
    public virtual ActiveSkill.TargetType GetTargetType()
        => _targetSwitchLevel is int level && GetLevel() >= level
            ? _targetSwitch
            : _activeSkill?._targetType ?? ActiveSkill.TargetType.None;

    /// <summary>Joint-attack percent after a hit (crit ignored in the base).</summary>
    public virtual float GetTogetherPercent(bool crit) => _activeSkill?._togetherPercent ?? 0f;

    public virtual float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit) => cell._effect_value;

    public virtual float GetCurrentChance(ActiveSkillCell cell, bool bCrit) => cell._chanceBase;

    public virtual float GetCurrentDuration(ActiveSkillCell cell, bool bCrit) => cell._durationBase;

    /// <summary>How many times one cast repeats; ep is the qi paid.</summary>
    public virtual int GetActionCount(int ep) => 1;

    /// <summary>Extra line of the active-skill text about the repeats; "" for none.</summary>
    public virtual string GetActionCountDesc() => "";
}
