/*
 * Runs the tournament's front desk, from refusal to start. CanEnter blocks escort runs, OnEnter
 * picks between silence, a "come back" line and the two options, and OnSelectionClicked begins the
 * tournament on index 0. Both read or write the same day mark, so the key and its argument 1 must
 * match in the two methods.
 */
using Game.Map;
using Game.Services.Online;

namespace Game.Locations;

/// <summary>The sword tournament's entrance: starts the day's tournament of single-hero duels, once a day.</summary>
public class LunjiankouTileController : SelectionTileController
{
    public const string c_host = "Enemy_huashanjieyinren";
    public const string c_day_mark = "lunjian";

    public override void OnInit(JHTileData tileData)
    {
        base.OnInit(tileData);
        TimeManager.Instance.CheckServerTime(true);
        _selections.Clear();
        _selections.Add(new Tile_Selection(L("fuben_Lunjiankou_1"), this, 0));
        _selections.Add(new Tile_Selection(L("fuben_Lunjiankou_2"), this, 1));
    }

    public override bool CanEnter()
    {
        if (!base.CanEnter()) return false;
        if (!Registry.IsZouBiao()) return true;
        _cantEnterString = L("fuben_Lunjiankou_6");
        return false;
    }

    public override bool OnEnter()
    {
        if (base.OnEnter()) return true;
        // A tournament in progress has a count of 0 or more; the entry is then swallowed without a
        // line, even though today's mark is already set.
        if (Data.GetLunjianCount() >= 0) return true;
        TimeManager.Instance.CheckServerTime(true);
        if (Data.IsDayRewardTile(c_day_mark, 1))
        {
            Speak(c_host, "fuben_Lunjiankou_3");
            ShowEvent();
            return true;
        }
        AddChatEvent(JHTileDataAddition.JHAddType.Before);
        if (_events.Count == 0) Speak(c_host, "fuben_Lunjiankou_4");
        ShowSelectionAfterEvent();
        return true;
    }

    public override bool OnSelectionClicked(Tile_Selection selection)
    {
        base.OnSelectionClicked(selection);
        if (selection._index == 0)
        {
            Data.SaveDayRewardTile(c_day_mark, 1);
            Speak(c_host, "fuben_Lunjiankou_5");
            Registry.BeginLunjian();
        }
        // Runs for both options: declining skips the block above but still has to close the panel
        // and refresh the tiles.
        SelectionPanelController.Instance?.Hide();
        JiangHuTileController.Instance.RefreshAll();
        ShowEvent();
        return true;
    }
}
