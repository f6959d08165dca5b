using Game.Map;

namespace Game.Locations;

/// <summary>
/// The entrance of a daily run: while no run is under way, once a day its host offers to start it.
/// The kinds give the host, the text keys (their prefix and numbers 1 to 6: the two options, the
/// line once the day's run was taken, the greeting, the start line and the refusal while
/// escorting; and the rules, said before the options), the day mark and the run.
/// </summary>
public abstract class RunEntranceTileController : SelectionTileController
{
    protected abstract string Host { get; }

    /// <summary>The kind's text keys are this and a number.</summary>
    protected abstract string KeyPrefix { get; }

    /// <summary>The day mark of the run in the daily-reward list.</summary>
    protected abstract string DayMark { get; }

    /// <summary>A run is under way.</summary>
    protected abstract bool RunUnderWay { get; }

    protected abstract void BeginRun();

    private string Key(int number) => KeyPrefix + number;

    public override void OnInit(JHTileData tileData)
    {
        base.OnInit(tileData);
        CheckServerTime();
        SetOptions(L(Key(1)), L(Key(2)));
    }

    public override bool CanEnter() => RefuseDuringEscort(base.CanEnter(), Key(6));

    public override bool OnEnter()
    {
        if (base.OnEnter() || RunUnderWay) return true;
        CheckServerTime();
        if (Data.IsDayRewardTile(DayMark, 1))
        {
            Speak(Host, Key(3));
            ShowEvent();
            return true;
        }
        OfferOptions(Host, Key(4), KeyPrefix + "rules");
        return true;
    }

    public override bool OnSelectionClicked(Tile_Selection selection)
    {
        base.OnSelectionClicked(selection);
        if (selection._index == 0)
        {
            Data.SaveDayRewardTile(DayMark, 1);
            Speak(Host, Key(5));
            BeginRun();
        }
        CloseAndShow();
        return true;
    }
}
