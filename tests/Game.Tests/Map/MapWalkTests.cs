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

    public static TheoryData<string> Maps => new(
        Directory.EnumerateFiles(Path.Combine(Game.Platform.FolderResources.FindAssetsFolder(), "maps"), "*.json")
            .Select(Path.GetFileNameWithoutExtension).Where(id => id != JH_TileMap_Manager.c_world_map).Order(StringComparer.Ordinal)!);

    // Tiles whose arrival takes the party elsewhere: they are reached as a step away.
    private static bool Leaves(JHTileData tile) => tile._type is "传送" or "龙坑传送";

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_party_walks_from_the_entry_to_every_tile(string mapId)
    {
        foreach (var story in Registry._storyInfos) Registry.SaveClearStroy(story._storyID);
        var screen = JiangHuTileController.Instance;
        int start = mapId == JH_TileMap_Manager.c_longkeng_map ? NamedTiles.LongkengEntries[0] : -1;
        Assert.True(screen.Show(mapId, start));
        DataManager.Instance.SetLunjianCount(50);
        DataManager.Instance.SetLeiguangCount(10);
        DataManager.Instance.AddLingpaiItem(new LingpaiItem((int)LingpaiItem.LingpaiItemType.Luling, 1));
        var map = Registry._currentTileMap!;
        var reached = new HashSet<JHTileData> { Registry._currentTile! };
        var queue = new Queue<JHTileData>(reached);
        while (queue.Count > 0)
        {
            var from = queue.Dequeue();
            foreach (var next in from._linkTiles.Where(t => !reached.Contains(t)))
            {
                reached.Add(next);
                if (Leaves(next)) continue;
                WalkTo(screen, from);
                Step(screen, next);
                Assert.True(Registry._currentTile == next, mapId + ": the party could not step from " + from + " onto " + next);
                queue.Enqueue(next);
            }
        }
        Assert.Empty(map._tiles.Where(t => !reached.Contains(t)).Select(t => mapId + ": " + t));
    }

    private void Step(JiangHuTileController screen, JHTileData to)
    {
        // The pagoda-forest gate, like a teleport, turns a tournament or a tower climb away: it is passed between runs.
        var data = DataManager.Instance;
        var (lunjian, leiguang) = (data.GetLunjianCount(), data.GetLeiguangCount());
        if (to._type == "塔林之门") { data.SetLunjianCount(-1); data.SetLeiguangCount(-1); }
        screen.OnTileClicked(screen._tileItems.Single(i => i._tileData == to));
        data.SetLunjianCount(lunjian);
        data.SetLeiguangCount(leiguang);
        _prompts.ContinueLines();
        SelectionPanelController.Instance?.Hide();
    }

    /// <summary>Back along the links to a tile already reached (the way the walk came, searched afresh).</summary>
    private void WalkTo(JiangHuTileController screen, JHTileData target)
    {
        var current = Registry._currentTile!;
        if (current == target) return;
        var back = new Dictionary<JHTileData, JHTileData>();
        var queue = new Queue<JHTileData>(new[] { current });
        while (queue.Count > 0 && !back.ContainsKey(target))
        {
            var at = queue.Dequeue();
            foreach (var next in at._linkTiles.Where(t => t != current && !back.ContainsKey(t) && !Leaves(t)))
            {
                back[next] = at;
                queue.Enqueue(next);
            }
        }
        var path = new List<JHTileData>();
        for (var at = target; at != current; at = back[at]) path.Insert(0, at);
        foreach (var step in path) Step(screen, step);
    }
}
