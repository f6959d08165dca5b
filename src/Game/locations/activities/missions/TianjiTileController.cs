using Game.Map;
using Game.State;

namespace Game.Locations;

/// <summary>
/// The rumour pavilion: once a day a rumour for gold names a tile where a rare item waits (it then
/// drops for sure). A rumour is sold only when some target qualifies, so no gold is taken for
/// nothing.
/// </summary>
public class TianjiTileController : MissionOffice
{
    private const string c_npc = "NPC_tianjige";

    public float _gold;

    protected override EndPoint? OpenMission => Registry.GetTianjiByIndex(Data.GetTianjiIndex());

    protected override string TeleportText(EndPoint point) => ItemText.Format(L("fuben_Tianji_7"), point._mapDesc ?? "");

    public override void OnInit(JHTileData tileData)
    {
        base.OnInit(tileData);
        CheckServerTime();
        _gold = EconomicSystem.GetTianjiGold();
        SetOptions(ItemText.Format(L("fuben_Tianji_1"), Utils.GetAmountStr(MathF.Floor(_gold))), L("fuben_Tianji_2"));
    }

    public override bool OnEnter()
    {
        if (base.OnEnter()) return true;
        CheckServerTime();
        if (Data.IsDayRewardTile("tianji", 1))
        {
            _events.Add(new ChatEvent(c_npc, OpenMission?._desc ?? L("fuben_Tianji_3")));
            ShowEvent();
            return true;
        }
        OfferOptions(c_npc, "fuben_Tianji_4");
        return true;
    }

    public override bool OnSelectionClicked(Tile_Selection selection)
    {
        base.OnSelectionClicked(selection);
        if (selection._index == 0) BuyRumour(Registry.GetRandomTianjiEndPoint());
        else Speak(c_npc, "fuben_Tianji_6");
        CloseAndShow();
        return true;
    }

    /// <summary>Why the rumour of that target (an index of the rumour table, -1 for none) is not sold, as the key of the line; null when it is.</summary>
    public string? RumourRefusal(int index)
    {
        if (index < 0 || Registry.GetTianjiByIndex(index) == null) return "fuben_Tianji_none";
        return Data.GetGold() < _gold ? "fuben_Tianji_5" : null;
    }

    /// <summary>Refused (the keeper says why, nothing is charged), or pays, marks the day and queues the rumour; true when bought.</summary>
    public bool BuyRumour(int index)
    {
        if (RumourRefusal(index) is { } refused)
        {
            Speak(c_npc, refused);
            return false;
        }
        var data = Data;
        data.AddGold(-_gold);
        data.SaveDayRewardTile("tianji", 1);
        AddGongxianTJG(20);
        _events.Add(new ChatEvent(c_npc, Registry.GetTianjiByIndex(index)!._desc ?? ""));
        data.SetTianjiIndex(index);
        return true;
    }
}
