namespace Game.State;

/// <summary>
/// The scene's one modal dialog as the services see it (the time check, the update offer): the
/// screens' dialog registers itself while its scene runs. Without one the caller decides what to do.
/// </summary>
public interface IModalDialog
{
    /// <summary>A text (a key or a finished text) with Confirm alone; <paramref name="confirmed"/> when it is pressed.</summary>
    void Confirm(string text, Action confirmed, bool canClose);

    /// <summary>A text (a key or a finished text) with Yes and No; <paramref name="yes"/> on Yes.</summary>
    void Ask(string text, Action yes);
}

/// <summary>The modal dialog of the running scene.</summary>
public static class ModalDialog
{
    /// <summary>The dialog shown last by a running scene; null when none runs.</summary>
    public static IModalDialog? Current => GameContext.IsStarted ? GameContext.Current.Find<IModalDialog>() : null;
}
