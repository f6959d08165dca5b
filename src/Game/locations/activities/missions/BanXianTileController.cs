using Game.Map;
using Game.State;

namespace Game.Locations;

/// <summary>The fortune teller: for a little gold, the condition of one hidden spot the party tried and failed (its state moves to "hint bought").</summary>
public class BanXianTileController : SelectionTileController
{
    private const string c_npc = "NPC_tianjige";

    public float _gold;

    public override void OnInit(JHTileData tileData)
    {
        base.OnInit(tileData);
        CheckServerTime();
        _gold = Math.Max(EconomicSystem.GetTianjiGold() / 10, 1);
        SetOptions(ItemText.Format(L("fuben_Banxian_1"), Utils.GetAmountStr(_gold)), L("fuben_Banxian_2"));
    }

    public override bool OnEnter()
    {
        if (base.OnEnter()) return true;
        if (Registry.GetCanBuyTriggerTiles().Count > 0)
        {
            Speak(c_npc, "fuben_Banxian_4");
            ShowSelectionAfterEvent();
        }
        else
        {
            Speak(c_npc, "fuben_Banxian_3");
            ShowEvent();
        }
        return true;
    }

    public override bool OnSelectionClicked(Tile_Selection selection)
    {
        base.OnSelectionClicked(selection);
        if (selection._index == 0) BuyHint();
        else Speak(c_npc, "fuben_Banxian_6");
        CloseAndShow();
        return true;
    }

    /// <summary>Why no hint is sold now, as the key of the teller's line (no spot left to tell of, too little gold); null when one is.</summary>
    public string? HintRefusal()
    {
        if (Registry.GetCanBuyTriggerTiles().Count == 0) return "fuben_Banxian_3";
        return Data.GetGold() < _gold ? "fuben_Banxian_5" : null;
    }

    /// <summary>Refused (the teller says why, nothing is charged), or pays and queues the hint of a random failed spot; true when bought.</summary>
    public bool BuyHint()
    {
        if (HintRefusal() is { } refused)
        {
            Speak(c_npc, refused);
            return false;
        }
        Data.AddGold(-_gold);
        var spots = Registry.GetCanBuyTriggerTiles();
        var spot = spots[Random.Range(0, spots.Count)];
        AddGongxianTJG(1);
        _events.Add(new ChatEvent(c_npc, ItemText.Format(L("fuben_Banxian_7"), spot._mapDesName, spot._tileName)));
        _events.Add(new ChatEvent(c_npc, spot._triggerDesc ?? ""));
        Registry.SetTriggerTileState(spot, TriggerStates.HintBought);
        return true;
    }
}
