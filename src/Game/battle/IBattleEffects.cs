namespace Game.Battle;

/// <summary>
/// The effect objects of casts (animated frames under "SkillEffectsPrefab/"), as the battle screen
/// provides them. A headless battle has none: every effect fails to load, and hits happen at once.
/// </summary>
public interface IBattleEffects
{
    /// <summary>
    /// Plays the effect at that path aimed from the caster to a target slot or an anchor and plays its
    /// skill sound; null when the effect does not load. A loaded effect without an aiming part returns
    /// a cost time of null.
    /// </summary>
    BattleEffectShot? Play(string path, CharControl caster, CharControl? target, SlotPlace anchor);

    /// <summary>Shows a rising buff icon over a fighter, or over a line's centre (<paramref name="anchor"/>) when there is none.</summary>
    void Rise(BattleBuffItem item, CharControl? over, SlotPlace anchor) { }
}

/// <summary>One played effect: how long the cast waits for it, and the sound of its hits.</summary>
public sealed record BattleEffectShot(float? CostTime, string HitSound);

/// <summary>No effect loads.</summary>
public sealed class NoBattleEffects : IBattleEffects
{
    public static readonly NoBattleEffects Instance = new();
    public BattleEffectShot? Play(string path, CharControl caster, CharControl? target, SlotPlace anchor) => null;
}
