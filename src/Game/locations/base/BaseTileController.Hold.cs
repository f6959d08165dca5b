using Game.Battle;

namespace Game.Locations;

// A decided battle's result reaches the tile at once, so its rewards and cleared state are kept even
// when the game ends on the result screen; the lines and moves that end the tile's event are held
// (and a notice a reward brings) until the player leaves that screen, then run in the order they
// were asked for.
public abstract partial class BaseTileController
{
    private List<Action>? _heldUntilResultClosed;

    void IBattleStage.OnStageDecided() => _heldUntilResultClosed ??= new List<Action>();

    void IBattleStage.OnResultClosed()
    {
        var held = _heldUntilResultClosed;
        _heldUntilResultClosed = null;
        if (held == null) return;
        foreach (var next in held) next();
    }

    // The result screen shows what the battle gained; the lines that follow it keep the rest.
    IReadOnlyList<string> IBattleStage.TakeGains()
    {
        var gains = _events.Where(e => e._isGain).Select(e => e._chat_content).ToList();
        _events.RemoveAll(e => e._isGain);
        return gains;
    }

    /// <summary>A notice now, or once the player has left the result screen of the battle just decided.</summary>
    protected void NoticeAfterResult(string title, string text)
    {
        if (!HoldUntilResultClosed(() => Prompts.Notice(title, text))) Prompts.Notice(title, text);
    }

    /// <summary>True (and the step kept for later) while a result screen still shows the battle's result.</summary>
    private bool HoldUntilResultClosed(Action step)
    {
        if (_heldUntilResultClosed == null) return false;
        _heldUntilResultClosed.Add(step);
        return true;
    }
}
