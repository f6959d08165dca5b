using Game.Locations;
using Game.Map;

namespace Game.Tests.Support;

/// <summary>Maps built in code for the tile tests, and the registry standing on one of their tiles.</summary>
public static class TestMaps
{
    /// <summary>A map from a template text; the test fails on any problem in the text.</summary>
    public static JHTileMapData Read(string name, string tilesJson)
    {
        var errors = new List<string>();
        var map = MapTemplates.Read("{\"tiles\": [" + tilesJson + "]}", errors);
        Assert.Empty(errors);
        map!._mapName = name;
        return map;
    }

    /// <summary>The registry stands on the tile, and the controller of that tile (made from its kind) is initialised.</summary>
    public static T StandOn<T>(JHTileMapData map, int tileId) where T : BaseTileController
    {
        var tile = map._tiles.Single(t => t._tileID == tileId);
        JH_TileMap_Manager.Instance._currentTile = tile;
        var controller = Assert.IsAssignableFrom<T>(TileKinds.CreateController(tile._type));
        controller.OnInit(tile);
        return controller;
    }
}
