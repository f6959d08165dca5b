using Game.State;

namespace Game.Locations;

// Items won on the tile that the full bag could not take: offered again at the next entry, and kept
// in the slot meanwhile, so leaving the map (or the game) loses none of them.
public abstract partial class BaseTileController
{
    public readonly List<ItemBase> _dropItems = new();

    private string? _dropKey;

    private void LoadDropItems()
    {
        _dropKey = PendingDrops.TileKey(Registry._currentTileMap?._mapName, TileId);
        _dropItems.Clear();
        _dropItems.AddRange(PendingDrops.Load(_dropKey));
    }

    private void SaveDropItems()
    {
        _dropKey ??= PendingDrops.TileKey(Registry._currentTileMap?._mapName, TileId);
        PendingDrops.Save(_dropKey, _dropItems);
    }
}
