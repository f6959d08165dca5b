using Game.State;

namespace Game.Battle;

/// <summary>The developer switches the battle reads; all off. The test panel sets them in the game context.</summary>
public sealed class BattleSwitches
{
    /// <summary>Every critical roll of casts, hidden weapons and heals succeeds.</summary>
    public bool _debug_always_crit;

    /// <summary>A hero's technique costs 1 qi; thorns always reflect; buttons skip their checks.</summary>
    public bool _debug_no_cd;

    /// <summary>No fighter's health is set below 1.</summary>
    public bool _debug_never_dead;

    /// <summary>Every slot shows its maximum health and speed.</summary>
    public bool _showbattlehp;

    public static BattleSwitches Instance => GameContext.Current.Single<BattleSwitches>();
}
