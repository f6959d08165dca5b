/*
 * Pairs each escort destination with a dialog option when the tile is set up, then turns the
 * chosen option into a running escort. OnInit fills _buffs and _selections together, so an
 * option's index is also the index of its job. OnSelectionClicked only opens a prompt; OnSelect,
 * its confirm callback, is what adds the buff and starts the run.
 */
using Game.Characters;
using Game.Map;
using Game.State;

namespace Game.Locations;

/// <summary>The escort agency: up to two escort jobs to tiles on other maps; taking one starts an escort run with its leader along.</summary>
public class BiaojuTileController : SelectionTileController
{
    private const string c_npc = "NPC_biaoju";

    public readonly List<GlobalBuff> _buffs = new();

    public override void OnInit(JHTileData tileData)
    {
        base.OnInit(tileData);
        string origin = Registry._currentTileMap?._mapName ?? "";
        _buffs.Clear();
        _selections.Clear();
        foreach (var destination in Registry.GetRandomBiaoEndPoint(origin))
        {
            _buffs.Add(new GlobalBuff(origin, destination));
            // Count is read before the option is added, so the first gets index 0, the same place
            // as its job in _buffs.
            _selections.Add(new Tile_Selection(ItemText.Format(L("fuben_Biaoju_1"), destination._mapDesc ?? ""), this, _selections.Count));
        }
    }

    public override bool OnEnter()
    {
        if (base.OnEnter()) return true;
        // Jobs are offered only on a cleared map, after the biaoju story, and while no other
        // escort is under way.
        if (!Registry.IsClearMap(Registry._currentTileMap?._mapName) || !Registry.IsClearStory("biaoju") || Registry.IsZouBiao()) return true;
        OfferOptions(c_npc, "fuben_Biaoju_2", "fuben_Biaoju_rules");
        return true;
    }

    public override bool OnSelectionClicked(Tile_Selection selection)
    {
        base.OnSelectionClicked(selection);
        if (selection._index < 0 || selection._index >= _buffs.Count) return true;
        var job = _buffs[selection._index];
        Prompts.OfferBuff(job, () => OnSelect(job));
        return true;
    }

    /// <summary>The job was confirmed: its buff is added, the leader joins and the run is on.</summary>
    public void OnSelect(GlobalBuff job)
    {
        JHGlobalBuff.Instance.AddBuff(job);
        ClosePanel();
        // The extra line depends on the map the agency stands on; on other maps only the narration
        // follows.
        string? line = Registry._currentTileMap?._mapName switch
        {
            "wujun" => "fuben_Biaoju_3",
            "zhongyuanbiaoju" => "fuben_Biaoju_4",
            "juezhanxiongnu" => "fuben_Biaoju_5",
            "shamoloulan" => "fuben_Biaoju_6",
            _ => null,
        };
        if (line != null) Speak(c_npc, line);
        Narrate(L("fuben_Biaoju_7"));
        // A leader who cannot be added only brings one more line; the job is already running by
        // then.
        if (!JHGlobalBuff.Instance.AddFriend("Friend_wubiaotou")) Narrate(L("fuben_YongBing_2"));
        ShowEvent();
    }
}
