using Game.Map;

namespace Game.Locations;

/// <summary>A treasure chest: its Before lines and its once-only reward bundle, the first time it is opened.</summary>
public class RewardTileController : BaseTileController
{
    public override bool OnEnter()
    {
        if (base.OnEnter()) return true;
        if (_tileData == null || Registry.IsOnceRewardTile(TileId) || _hasEnter) return true;
        _hasEnter = true;
        AddChatEvent(JHTileDataAddition.JHAddType.Before);
        GetAdditionReward();
        ShowEvent();
        return true;
    }
}
