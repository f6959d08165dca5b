namespace Game.Characters;

/// <summary>
/// Recomputes the attribute sheets of every unlocked hero after a change that reaches them all
/// (a world-map buff, an equipment change). The data manager owns the roster and installs itself
/// here; until it does, nothing is recomputed.
/// </summary>
public static class RosterReset
{
    public static Action? Handler { get; set; }

    public static void Run() => Handler?.Invoke();
}
