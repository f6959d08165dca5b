using Game.Locations;
using Game.Map;
using Game.Platform.Headless;
using Game.Screens;
using Game.State;
using Game.Tests.Support;

namespace Game.Tests.Map;

/// <summary>
/// The authored maps open in the tile-map screen, and a party walking from the entry tile along the
/// links, one tap a step, stands on every tile. The stories are cleared first, so that fights stay
/// quiet and story gates are open; the tournament and tower runs are as far as they go, and the
/// party holds a Wanjie token.
/// </summary>
public class MapWalkTests : MapTestBase
{
    private sealed class NoBattle : ITileBattle
    {
        public void Show(BaseTileController stage) { }
    }

    private readonly ScriptedTilePrompts _prompts = new() { LinesAtOnce = false };

    public MapWalkTests()
    {
        TilePrompts.Current = _prompts;
        TileBattle.Current = new NoBattle();
        JiangHuTileController.Instance.View = new InstantView();
    }

    /// <summary>The ids of the authored maps (the world map aside), in ordinal order.</summary>
    public static IEnumerable<string> MapIds
        => Directory.EnumerateFiles(Path.Combine(Game.Platform.FolderResources.FindAssetsFolder(), "maps"), "*.json")
            .Select(f => Path.GetFileNameWithoutExtension(f)!).Where(id => id != JH_TileMap_Manager.c_world_map).Order(StringComparer.Ordinal);

    public static TheoryData<string> Maps => new(MapIds);

    private void ReadLines()
    {
        _prompts.ContinueLines();
        SelectionPanelController.Instance?.Hide();
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_party_walks_from_the_entry_to_every_tile(string mapId)
    {
        foreach (var story in Registry._storyInfos) Registry.SaveClearStroy(story._storyID);
        Assert.Empty(new MapWalker(ReadLines).WalkEveryTile(mapId));
    }
}
