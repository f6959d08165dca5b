namespace Game.Map;

// Lookups over the tiles of the map the party is on, in template order. With no current map (or
// no current tile) every lookup finds nothing.
public sealed partial class JH_TileMap_Manager
{
    /// <summary>A linked tile lies at most this many columns from the tile it is linked to.</summary>
    public const int c_neighbour_dx = 1;

    /// <summary>A linked tile lies at most this many rows from the tile it is linked to.</summary>
    public const int c_neighbour_dy = 2;

    private IEnumerable<JHTileData> Tiles => _currentTileMap?._tiles ?? Enumerable.Empty<JHTileData>();

    /// <summary>The first tile whose transport names that map; null when none.</summary>
    public JHTileData? FindTransTile(string? transport) => Tiles.FirstOrDefault(t => t._transport == transport);

    /// <summary>Where the party enters the current map: the post station once the map's story is cleared, else the entrance.</summary>
    public JHTileData? FindEntra() => _currentTileMap == null ? null : FindEntra(_currentTileMap);

    /// <summary>Where the party would enter that map.</summary>
    public JHTileData? FindEntra(JHTileMapData map)
        => IsClearMap(map._mapName) ? map._tiles.FirstOrDefault(t => t._isYizhan) : map._tiles.FirstOrDefault(t => t._isEntrance);

    /// <summary>The tile is within a column and two rows of the current tile, and is not the current tile.</summary>
    public bool IsNeighbor(JHTileData tile)
    {
        var current = _currentTile;
        if (current == null || tile == current) return false;
        return IsWithinNeighbourWindow(current, tile);
    }

    /// <summary>Two grid positions lie within the window in which linked tiles must lie.</summary>
    public static bool IsWithinNeighbourWindow(JHTileData a, JHTileData b)
        => Math.Abs(b._positionX - a._positionX) <= c_neighbour_dx && Math.Abs(b._positionY - a._positionY) <= c_neighbour_dy;

    public List<JHTileData> FindNeighbor() => _currentTile == null ? new List<JHTileData>() : Tiles.Where(IsNeighbor).ToList();

    public JHTileData? FindOneNeighbor(int dx, int dy)
    {
        var current = _currentTile;
        if (current == null) return null;
        return Tiles.FirstOrDefault(t => t != current && t._positionX - current._positionX == dx && t._positionY - current._positionY == dy);
    }

    /// <summary>The tile of the current map with that id; null when there is none or no current map.</summary>
    public JHTileData? FindByTileId(int tileId) => Tiles.FirstOrDefault(t => t._tileID == tileId);
}
