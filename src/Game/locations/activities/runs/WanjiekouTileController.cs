/*
 * Once a week, picking the first option swaps the Luling token for a new one and reopens a fixed
 * list of tiles. OnEnter makes the offer only while the weekly mark is unset, and
 * OnSelectionClicked sets that mark before giving anything.
 */
using Game.Map;
using Game.State;

namespace Game.Locations;

/// <summary>The Wanjie entrance: once a week a fresh Luling token, and 19 tiles of its map pay their once-only rewards again.</summary>
public class WanjiekouTileController : SelectionTileController
{
    private const string c_speaker = "Enemy_heihutangzhu";

    /// <summary>
    /// Ids whose once-only reward marks are removed when the offer is accepted.
    /// </summary>
    public readonly int[] _tileids = [276, 308, 278, 287, 288, 286, 289, 290, 292, 293, 294, 296, 297, 298, 301, 302, 303, 304, 305];

    public override void OnInit(JHTileData tileData)
    {
        base.OnInit(tileData);
        CheckServerTime();
        SetOptions(L("fuben_Wanjiekou_1"), L("fuben_Wanjiekou_2"));
    }

    public override bool CanEnter() => RefuseDuringEscort(base.CanEnter(), "fuben_Wanjiekou_6");

    private ChatEvent Line(string key) => new(c_speaker, L(key), L("fuben_Wanjiekou_7"), true);

    public override bool OnEnter()
    {
        if (base.OnEnter()) return true;
        CheckServerTime();
        // A week already used passes silently, with no line from the host.
        if (Data.IsWeekRewardTile("wanjie", 1)) return true;
        OfferOptions(() => _events.Add(Line("fuben_Wanjiekou_3")), "fuben_Wanjiekou_rules");
        return true;
    }

    public override bool OnSelectionClicked(Tile_Selection selection)
    {
        base.OnSelectionClicked(selection);
        if (selection._index == 0)
        {
            var data = Data;
            data.SaveWeekRewardTile("wanjie", 1);
            _events.Add(Line("fuben_Wanjiekou_5"));
            // Clearing must come before adding, or the new token would be cleared too; this way
            // tokens do not pile up from week to week.
            data.ClearLingpaiItem(LingpaiItem.LingpaiItemType.Luling);
            var token = new LingpaiItem((int)LingpaiItem.LingpaiItemType.Luling, 1);
            data.AddLingpaiItem(token);
            Narrate(ItemLine(token));
            foreach (int id in _tileids) Registry.RemoveOnceRewardTile(id);
        }
        CloseAndShow();
        return true;
    }
}
