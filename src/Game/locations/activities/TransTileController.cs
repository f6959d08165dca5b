using Game.Characters;
using Game.Map;
using Game.State;

namespace Game.Locations;

/// <summary>
/// A map teleport: it takes the party to the map it names, onto the tile that leads back. Entering
/// it ends the world-map buffs (unless an escort runs) and the tournament, tower and pit runs. It
/// refuses an escort bound for a map not yet cleared, and a running tournament or tower climb.
/// </summary>
public class TransTileController : SelectionTileController
{
    public override bool CanEnter() => base.CanEnter() && PassTransitGuard();

    public override bool OnEnter()
    {
        if (base.OnEnter()) return true;
        var tile = _tileData;
        if (tile == null || string.IsNullOrEmpty(tile._transport)) return true;
        if (!Registry.IsZouBiao()) JHGlobalBuff.Instance.Clear();
        Registry.EndLunjian();
        Registry.EndLeiguang();
        Registry.EndLongkeng();
        JiangHuTileController.Instance.TransMap(tile._transport);
        return true;
    }

    public override void RefreshTileType() => _tileType = TileType.Safe;
}
