using Game.Map;
using Game.Screens;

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
        if (_endPoint == null || NormalDlgController.Instance is not { } dialog) return;
        dialog._YesEvent += OnYes;
        dialog.Show(false, L("fuben_MissionOffice_1"), TeleportText(_endPoint), true);
    }

    private void OnYes(object? sender, EventArgs e)
    {
        if (sender is NormalDlgController dialog) dialog._YesEvent -= OnYes;
        if (_endPoint != null) JiangHuTileController.Instance.TransMapTile(_endPoint._mapName ?? "", _endPoint._nearbyId);
    }
}
