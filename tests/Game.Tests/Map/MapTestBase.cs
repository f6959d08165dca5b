using Game.Map;
using Game.State;
using Game.Tests.Support;

namespace Game.Tests.Map;

/// <summary>Slot 1 loaded, with small helpers to put the registry on a map built in code.</summary>
public abstract class MapTestBase : GameTest
{
    protected MapTestBase()
    {
        DataManager.SetSlotIndex(1);
        _ = DataManager.Instance;
    }

    protected static JH_TileMap_Manager Registry => JH_TileMap_Manager.Instance;

    protected static DataManager Data => DataManager.Instance;

    protected static JiangHuTileController Screen => JiangHuTileController.Instance;

    /// <summary>The screen's item of the tile with that id.</summary>
    protected static MapTileItem Item(int tileId) => Screen._tileItems.Single(i => i._tileData._tileID == tileId);

    protected string Raw(string key) => Store.GetString("Kvr_1_" + key, "<absent>");

    /// <summary>A map from a template text; the test fails on any problem in the text.</summary>
    protected static JHTileMapData Map(string name, string tilesJson) => TestMaps.Read(name, tilesJson);

    protected static JHTileMapData Enter(string name, string tilesJson)
    {
        var map = Map(name, tilesJson);
        Registry.EnterMap(map);
        return map;
    }
}
