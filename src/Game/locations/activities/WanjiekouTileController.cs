/*
 * Renews the Wanjie grounds once a week. OnEnter shows the choice while the week's mark is unset,
 * and OnSelectionClicked on index 0 saves the mark, replaces the token and reopens the listed
 * tiles. Declining leaves the mark unset, so the offer returns on a later entry.
 */
using Game.Map;
using Game.Services.Online;
using Game.State;

namespace Game.Locations;

/// <summary>The Wanjie entrance: once a week a fresh Luling token, and the grounds' tiles pay their once-only rewards again.</summary>
public class WanjiekouTileController : SelectionTileController
{
    public const string c_speaker = "Enemy_heihutangzhu";
    public const string c_week_mark = "wanjie";

    /// <summary>
    /// Tile ids whose once-only marks are erased on renewal; a tile missing from this list keeps
    /// its mark and does not pay again.
    /// </summary>
    public readonly int[] _tileids = [276, 308, 278, 287, 288, 286, 289, 290, 292, 293, 294, 296, 297, 298, 301, 302, 303, 304, 305];

    public override void OnInit(JHTileData tileData)
    {
        base.OnInit(tileData);
        TimeManager.Instance.CheckServerTime(true);
        _selections.Clear();
        _selections.Add(new Tile_Selection(L("fuben_Wanjiekou_1"), this, 0));
        _selections.Add(new Tile_Selection(L("fuben_Wanjiekou_2"), this, 1));
    }

    public override bool CanEnter()
    {
        if (!base.CanEnter()) return false;
        if (!Registry.IsZouBiao()) return true;
        _cantEnterString = L("fuben_Wanjiekou_6");
        return false;
    }

    /// <summary>A line of the grounds' keeper, masked and under the keeper's title.</summary>
    private void Keeper(string key) => _events.Add(new ChatEvent(c_speaker, L(key), L("fuben_Wanjiekou_7"), true));

    public override bool OnEnter()
    {
        if (base.OnEnter()) return true;
        TimeManager.Instance.CheckServerTime(true);
        // Once the week's mark is set, the entry ends silently: no keeper line and no options.
        if (Data.IsWeekRewardTile(c_week_mark, 1)) return true;
        AddChatEvent(JHTileDataAddition.JHAddType.Before);
        if (_events.Count == 0) Keeper("fuben_Wanjiekou_3");
        ShowSelectionAfterEvent();
        return true;
    }

    public override bool OnSelectionClicked(Tile_Selection selection)
    {
        base.OnSelectionClicked(selection);
        if (selection._index == 0)
        {
            var data = Data;
            data.SaveWeekRewardTile(c_week_mark, 1);
            Keeper("fuben_Wanjiekou_5");
            // Clearing first stops tokens piling up: a player with one left over ends with 1, not
            // 2.
            data.ClearLingpaiItem(LingpaiItem.LingpaiItemType.Luling);
            data.AddLingpaiItem(new LingpaiItem((int)LingpaiItem.LingpaiItemType.Luling, 1));
            foreach (int id in _tileids) Registry.RemoveOnceRewardTile(id);
        }
        SelectionPanelController.Instance?.Hide();
        JiangHuTileController.Instance.RefreshAll();
        ShowEvent();
        return true;
    }
}
