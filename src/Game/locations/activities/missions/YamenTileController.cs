using Game.Map;
using Game.State;

namespace Game.Locations;

/// <summary>
/// The bounty office: once an hour a free bounty on a target tile, drawn when the office is set up.
/// With no target available the office says so at once, offers nothing and hands out nothing.
/// </summary>
public class YamenTileController : MissionOffice
{
    private const string c_npc = "NPC_bukuai";

    public int _yamenIndex = -1;

    protected override EndPoint? OpenMission => Registry.GetYamenByIndex(Data.GetYamenIndex());

    protected override string TeleportText(EndPoint point) => ItemText.Format(L("fuben_Yamen_6"), point._mapDesc ?? "", point._desc ?? "");

    private string BountyLine(EndPoint point) => ItemText.Format(L("fuben_Yamen_3"), point._mapDesc ?? "", point._desc ?? "");

    public override void OnInit(JHTileData tileData)
    {
        base.OnInit(tileData);
        CheckServerTime();
        _yamenIndex = Registry.GetRandomYamenEndPoint();
        SetOptions(L("fuben_Yamen_1"), L("fuben_Yamen_2"));
    }

    public override bool OnEnter()
    {
        if (base.OnEnter()) return true;
        CheckServerTime();
        if (Data.IsHourRewardTile("yamen", 1))
        {
            _events.Add(new ChatEvent(c_npc, OpenMission is { } open ? BountyLine(open) : L("fuben_Yamen_4")));
            ShowEvent();
            return true;
        }
        // With no target to give (no bounty's story is cleared yet) the office says so and offers nothing.
        if (Registry.GetYamenByIndex(_yamenIndex) == null)
        {
            AddChatEvent(JHTileDataAddition.JHAddType.Before);
            Speak(c_npc, "fuben_Yamen_none");
            ShowEvent();
            return true;
        }
        OfferOptions(c_npc, "fuben_Yamen_5");
        return true;
    }

    public override bool OnSelectionClicked(Tile_Selection selection)
    {
        base.OnSelectionClicked(selection);
        if (selection._index == 0)
        {
            if (Registry.GetYamenByIndex(_yamenIndex) is { } point)
            {
                Data.SaveHourRewardTile("yamen", 1);
                _events.Add(new ChatEvent(c_npc, BountyLine(point)));
                Data.SetYamenIndex(_yamenIndex);
            }
            else Speak(c_npc, "fuben_Yamen_none");
        }
        CloseAndShow();
        return true;
    }
}
