using Game.State;

namespace Game.Characters;

/// <summary>
/// Recomputes the attribute sheets of every unlocked hero after a change that reaches them all
/// (a world-map buff, an equipment change). The data manager owns the roster and installs itself
/// here; until it does, nothing is recomputed.
/// </summary>
public static class RosterReset
{
    /// <summary>What recomputes the roster in the current game; none until the data manager installs itself.</summary>
    public static Action? Handler
    {
        get => GameContext.Current.Find<HandlerBox>()?.Run;
        set => GameContext.Current.Set(value == null ? null : new HandlerBox(value));
    }

    private sealed record HandlerBox(Action Run);

    public static void Run() => Handler?.Invoke();
}
