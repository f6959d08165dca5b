using Game.Map;
using Game.State;
using Game.Techniques;

namespace Game.Locations;

/// <summary>The city lord's mansion: once a day gold, technique pages and the lord's tokens, all growing with fame.</summary>
public class ChengzhufuTileController : SelectionTileController
{
    /// <summary>The lord of a city without a lord of its own in the table below.</summary>
    public const string c_npc = "NPC_ty_chengzhu";

    // A mansion's lord is the lord of the city it stands in.
    private static readonly Dictionary<string, string> s_lords = new(StringComparer.Ordinal)
    {
        ["shamoloulan"] = "NPC_chengzhu",
    };

    /// <summary>The lord who receives the party on the map of that id.</summary>
    public static string LordOf(string? mapId) => mapId != null && s_lords.TryGetValue(mapId, out var lord) ? lord : c_npc;

    private string Lord => LordOf(Registry._currentTileMap?._mapName);

    public override void OnInit(JHTileData tileData)
    {
        base.OnInit(tileData);
        CheckServerTime();
        SetOptions(L("fuben_Chengzhufu_1"), L("fuben_Chengzhufu_2"));
    }

    public override bool OnEnter()
    {
        if (base.OnEnter()) return true;
        CheckServerTime();
        if (Data.IsDayRewardTile("chengzhufu", 1))
        {
            Speak(Lord, "fuben_Chengzhufu_3");
            ShowEvent();
            return true;
        }
        if (_events.Count == 0)
        {
            Speak(Lord, "fuben_Chengzhufu_4");
            Speak(Lord, "fuben_Chengzhufu_5");
        }
        ShowSelectionAfterEvent();
        return true;
    }

    /// <summary>The gift at that fame: gold, the page count and the token count.</summary>
    public static (float Gold, int Pages, int Tokens) Gift(float fame)
    {
        int f = (int)fame;
        return (EconomicSystem.GetEnemyGold(fame) * 25, f / 500 + 1, f / 1000 + 1);
    }

    public override bool OnSelectionClicked(Tile_Selection selection)
    {
        base.OnSelectionClicked(selection);
        if (selection._index == 0)
        {
            Data.SaveDayRewardTile("chengzhufu", 1);
            var (gold, pages, tokens) = Gift(Data.GetShengWang());
            AddGold(gold);
            GetReward(WugongManager.Instance.GeneratorRandomWugong_page(pages, false));
            GetReward(new LingpaiItem((int)LingpaiItem.LingpaiItemType.Chengzhufu, tokens));
        }
        CloseAndShow();
        return true;
    }
}
