using Game.Characters;
using Game.Map;
using Game.State;
using Game.Screens;

namespace Game.Locations;

/// <summary>
/// The escort agency: up to two escort jobs to tiles on other maps, offered once the map's story
/// and the agency's own story are cleared and no run is going. Taking one starts the run and brings
/// the escort leader along while an ally place is free.
/// </summary>
public class BiaojuTileController : SelectionTileController
{
    public const string c_npc = "NPC_biaoju";
    public const string c_leader = "Friend_wubiaotou";
    public const string c_story = "biaoju";

    private static readonly Dictionary<string, string> s_farewells = new(StringComparer.Ordinal)
    {
        ["wujun"] = "fuben_Biaoju_3",
        ["zhongyuanbiaoju"] = "fuben_Biaoju_4",
        ["juezhanxiongnu"] = "fuben_Biaoju_5",
        ["shamoloulan"] = "fuben_Biaoju_6",
    };

    public readonly List<GlobalBuff> _buffs = new();

    private static string MapId => Registry._currentTileMap?._mapName ?? "";

    public override void OnInit(JHTileData tileData)
    {
        base.OnInit(tileData);
        string origin = MapId;
        _buffs.Clear();
        _selections.Clear();
        foreach (var destination in Registry.GetRandomBiaoEndPoint(origin))
        {
            _selections.Add(new Tile_Selection(ItemText.Format(L("fuben_Biaoju_1"), destination._mapDesc ?? ""), this, _buffs.Count));
            _buffs.Add(new GlobalBuff(origin, destination));
        }
    }

    public override bool OnEnter()
    {
        if (base.OnEnter()) return true;
        if (!Registry.IsClearMap(MapId) || !Registry.IsClearStory(c_story) || Registry.IsZouBiao()) return true;
        AddChatEvent(JHTileDataAddition.JHAddType.Before);
        if (_events.Count == 0) Speak(c_npc, "fuben_Biaoju_2");
        ShowSelectionAfterEvent();
        return true;
    }

    public override bool OnSelectionClicked(Tile_Selection selection)
    {
        base.OnSelectionClicked(selection);
        if (selection._index < 0 || selection._index >= _buffs.Count) return true;
        if (ScreenRegistry.Get<SingleGlobalBuffController>() is not { } popup) return true;
        popup._SelectEvent += OnSelect;
        popup.Show(_buffs[selection._index], true);
        return true;
    }

    /// <summary>The job was taken (the pop-up added the escort buff): the farewell and the escort leader.</summary>
    public void OnSelect(object? sender, EventArgs e)
    {
        SelectionPanelController.Instance?.Hide();
        JiangHuTileController.Instance.RefreshAll();
        if (s_farewells.TryGetValue(MapId, out var key)) Speak(c_npc, key);
        Narrate(L("fuben_Biaoju_7"));
        if (!JHGlobalBuff.Instance.AddFriend(c_leader)) Narrate(L("fuben_YongBing_2"));
        ShowEvent();
    }
}
