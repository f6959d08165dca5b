using Game.Map;

namespace Game.Locations;

/// <summary>
/// What the rumour pavilion and the bounty office share: after every line sequence, while the
/// office's mission is open, the offer to teleport next to its target.
/// </summary>
public abstract class MissionOffice : SelectionTileController
{
    public EndPoint? _endPoint;

    /// <summary>The open mission's end point of this office, null when none is open.</summary>
    protected abstract EndPoint? OpenMission { get; }

    /// <summary>The dialog's question for that target.</summary>
    protected abstract string TeleportText(EndPoint point);

    public override void OnChatOver()
    {
        _endPoint = OpenMission;
        if (_endPoint is not { } point) return;
        Prompts.Ask(new TileQuestion(L("fuben_MissionOffice_1"), TeleportText(point)),
            () => JiangHuTileController.Instance.TransMapTile(point._mapName ?? "", point._nearbyId));
    }
}
