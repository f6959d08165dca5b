using Game.Characters;
using Game.Map;

namespace Game.Locations;

/// <summary>A side battle of the sunken-sword map: an ordinary encounter tile whose win also finishes its hidden spot.</summary>
public class ChenjianSideTileController : CommonTileController
{
    public override void OnStageWin(CharIdentity charIdentity)
    {
        if (Registry.FindTriggerTile(TileId) is { _state: not TriggerStates.Done } trigger) Registry.SetTriggerTileState(trigger, TriggerStates.Done);
        // An escort run pays only the extra reward on a win; the side battle's bundle is paid all the same.
        if (Registry.IsZouBiao()) GetAdditionReward();
        base.OnStageWin(charIdentity);
    }
}
