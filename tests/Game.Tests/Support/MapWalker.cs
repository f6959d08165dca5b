using Game.Map;
using Game.State;

namespace Game.Tests.Support;

/// <summary>
/// A party walking an authored map from its entry along the links, one tap a step, onto every tile;
/// each step reads every line the tile shows and closes its choices (<c>readLines</c>, the test's
/// player). The tournament and tower runs are as far as they go and the party holds a Wanjie token,
/// so the run tiles let it through.
/// </summary>
public sealed class MapWalker(Action readLines)
{
    // Tiles whose arrival takes the party elsewhere: they are reached as a step away.
    public static bool Leaves(JHTileData tile) => tile._type is "传送" or "龙坑传送";

    private static JH_TileMap_Manager Registry => JH_TileMap_Manager.Instance;

    /// <summary>Runs after each step's lines are read (a test that settles the fights the step started).</summary>
    public Action? AfterEachStep { get; init; }

    /// <summary>Opens the map and walks onto every tile; the tiles it could not step onto, as texts (none when the walk is complete).</summary>
    public List<string> WalkEveryTile(string mapId)
    {
        var screen = JiangHuTileController.Instance;
        int start = mapId == JH_TileMap_Manager.c_longkeng_map ? NamedTiles.LongkengEntries[0] : -1;
        if (!screen.Show(mapId, start)) return [mapId + ": the map did not open"];
        var data = DataManager.Instance;
        data.SetLunjianCount(50);
        data.SetLeiguangCount(10);
        data.AddLingpaiItem(new LingpaiItem((int)LingpaiItem.LingpaiItemType.Luling, 1));
        var map = Registry._currentTileMap!;
        var reached = new HashSet<JHTileData> { Registry._currentTile! };
        var queue = new Queue<JHTileData>(reached);
        var missed = new List<string>();
        _ended = false;
        while (queue.Count > 0 && !_ended)
        {
            var from = queue.Dequeue();
            foreach (var next in from._linkTiles.Where(t => !reached.Contains(t)))
            {
                reached.Add(next);
                if (Leaves(next)) continue;
                WalkTo(screen, from);
                Step(screen, next);
                if (_ended)
                {
                    missed.Add(mapId + ": the visit ended on the way to " + next);
                    break;
                }
                if (Registry._currentTile != next)
                {
                    missed.Add(mapId + ": the party could not step from " + from + " onto " + next);
                    continue;
                }
                queue.Enqueue(next);
            }
        }
        missed.AddRange(map._tiles.Where(t => !reached.Contains(t)).Select(t => mapId + ": " + t));
        return missed;
    }

    // The map was left during the walk (a story's exit, a lost fight) or the party taken off the walked
    // tiles: nothing more to step on.
    private bool _ended;

    private void Step(JiangHuTileController screen, JHTileData to)
    {
        if (_ended) return;
        var item = screen._tileItems.SingleOrDefault(i => i._tileData == to);
        if (item == null)
        {
            _ended = true;
            return;
        }
        // The pagoda-forest gate, like a teleport, turns a tournament or a tower climb away: it is passed between runs.
        var data = DataManager.Instance;
        var (lunjian, leiguang) = (data.GetLunjianCount(), data.GetLeiguangCount());
        if (to._type == "塔林之门") { data.SetLunjianCount(-1); data.SetLeiguangCount(-1); }
        screen.OnTileClicked(item);
        data.SetLunjianCount(lunjian);
        data.SetLeiguangCount(leiguang);
        readLines();
        AfterEachStep?.Invoke();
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
        if (!back.ContainsKey(target))
        {
            // The party was taken somewhere the walk cannot come back from.
            _ended = true;
            return;
        }
        var path = new List<JHTileData>();
        for (var at = target; at != current; at = back[at]) path.Insert(0, at);
        foreach (var step in path) Step(screen, step);
    }
}
