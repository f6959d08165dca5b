/*
 * Guards and starts the tower climb. CanEnter turns away a party on an escort run, OnEnter offers
 * the choice when no climb is running and today's mark is unset, and OnSelectionClicked acts on
 * index 0. The mark in the player data ties the last two together: the click writes it and the
 * next entry reads it.
 */
using Game.Map;
using Game.Services.Online;

namespace Game.Locations;

/// <summary>The thunder-light tower's entrance: starts the day's climb of ten floors, once a day.</summary>
public class LeiguangkouTileController : SelectionTileController
{
    public const string c_abbot = "Enemy_sl_fangzhang";
    public const string c_day_mark = "leiguang";

    public override void OnInit(JHTileData tileData)
    {
        base.OnInit(tileData);
        TimeManager.Instance.CheckServerTime(true);
        _selections.Clear();
        _selections.Add(new Tile_Selection(L("fuben_Leiguangkou_1"), this, 0));
        _selections.Add(new Tile_Selection(L("fuben_Leiguangkou_2"), this, 1));
    }

    public override bool CanEnter()
    {
        if (!base.CanEnter()) return false;
        if (!Registry.IsZouBiao()) return true;
        _cantEnterString = L("fuben_Leiguangkou_6");
        return false;
    }

    public override bool OnEnter()
    {
        if (base.OnEnter()) return true;
        // A count of 0 or more means a climb is already running, so the entry counts as handled
        // and nothing is offered.
        if (Data.GetLeiguangCount() >= 0) return true;
        TimeManager.Instance.CheckServerTime(true);
        if (Data.IsDayRewardTile(c_day_mark, 1))
        {
            Speak(c_abbot, "fuben_Leiguangkou_3");
            ShowEvent();
            return true;
        }
        AddChatEvent(JHTileDataAddition.JHAddType.Before);
        if (_events.Count == 0) Speak(c_abbot, "fuben_Leiguangkou_4");
        ShowSelectionAfterEvent();
        return true;
    }

    public override bool OnSelectionClicked(Tile_Selection selection)
    {
        base.OnSelectionClicked(selection);
        if (selection._index == 0)
        {
            // The day is used up when the climb starts, not when it ends, so winning few floors
            // does not keep the offer open.
            Data.SaveDayRewardTile(c_day_mark, 1);
            Speak(c_abbot, "fuben_Leiguangkou_5");
            Registry.BeginLeiguang();
        }
        SelectionPanelController.Instance?.Hide();
        JiangHuTileController.Instance.RefreshAll();
        ShowEvent();
        return true;
    }
}
