using Game.Characters;
using Game.Map;

namespace Game.Locations;

/// <summary>
/// A transport tile: entering it clears the world-map buffs (travelling allies included) and,
/// after its lines, takes the party to the map it names, onto the tile that leads back.
/// </summary>
public class TransTileController : BaseTileController
{
    public override bool OnEnter()
    {
        if (base.OnEnter()) return true;
        var tile = _tileData;
        if (tile == null || string.IsNullOrEmpty(tile._transport)) return false;
        JHGlobalBuff.Instance.Clear();
        AddChatEvent(JHTileDataAddition.JHAddType.Before);
        string target = tile._transport;
        AfterLines(() => JiangHuTileController.Instance.TransMap(target));
        return true;
    }

    public override void RefreshTileType() => _tileType = TileType.Safe;
}
