namespace Game.Map;

/// <summary>
/// The tiles that the game names by map and tile id, and the tile kind it expects of them: the
/// hidden spots, the mission end points and the tiles beside them (all read from the registry),
/// the message board's and the mini-map's fixed targets, the Wanjie grounds, the dragon pit's entry
/// tiles and its exit. A map template must hold every one of its map's named tiles.
/// </summary>
public static class NamedTiles
{
    /// <summary>A named tile; <see cref="Kind"/> is the kind text it must have, null when any will do.</summary>
    public readonly record struct Named(int TileId, string? Kind, string Why);

    /// <summary>The hidden spots whose trigger name is not their kind text.</summary>
    private static readonly Dictionary<string, string> s_spotKinds = new()
    {
        ["废墟"] = "废墟1",
        ["书房"] = "吴郡书房",
        ["悬崖"] = "悬崖2",
        ["咸风市集"] = "沉剑支线",
        ["幽蚌回廊"] = "沉剑支线",
        ["万剑沉淀池"] = "沉剑支线",
        ["沉渊剑冢"] = "沉剑支线",
        ["归墟裂隙"] = "沉剑支线",
    };

    /// <summary>The kind text of the tile of a hidden spot of that name.</summary>
    public static string SpotKind(string spotName) => s_spotKinds.TryGetValue(spotName, out var kind) ? kind : spotName;

    /// <summary>The message board's and the mini-map's own targets: (map, tile, kind).</summary>
    private static readonly (string Map, int Tile, string? Kind, string Why)[] s_fixed =
    {
        ("taohuadu", 343, "浩然亭", "message board"), ("taohuadu", 342, null, "message board"),
        ("wujun", 17, "天机阁", "message board"), ("wujun", 59, null, "message board"),
        ("changan", 15, "龙坑口", "message board"), ("changan", 272, null, "dragon pit exit"),
        ("huashan", 74, "论剑入口", "message board"), ("huashan", 73, null, "message board"),
        ("zhongyuanbiaoju", 62, "镖局", "message board"), ("zhongyuanbiaoju", 184, null, "message board"),
        ("zhongyuanbiaoju", 106, "告示", "message board"), ("zhongyuanbiaoju", 113, null, "message board"),
        ("zhongyuanbiaoju", 278, "剿匪点", "mini-map"),
        ("shaolinsi", 10, "雷光塔入口", "message board"), ("shaolinsi", 189, null, "message board"),
        ("wujun", 152, "衙门", "message board"), ("wujun", 91, null, "message board"),
        ("_suifeng", 267, "万劫口", "message board"), ("_suifeng", 84, null, "message board"),
        ("chenjian", 451, "巨木舟", "boat fight"),
    };

    /// <summary>The tiles whose once-only rewards the Wanjie entrance reopens each week.</summary>
    public static readonly IReadOnlyList<int> WanjieTiles = new[]
    {
        276, 308, 278, 287, 288, 286, 289, 290, 292, 293, 294, 296, 297, 298, 301, 302, 303, 304, 305,
    };

    /// <summary>The dragon pit's entry tiles, where a run starts and a descent lands.</summary>
    public static readonly IReadOnlyList<int> LongkengEntries = new[]
    {
        314, 327, 340, 355, 432, 868, 885, 929, 949, 301, 369, 543, 556, 569, 382, 408, 514, 980, 996, 1124,
        1155, 1196, 445, 582, 595, 609, 635, 967, 1017, 655, 684, 701, 720, 746, 766, 789, 795, 817, 836, 849,
    };

    /// <summary>The wanjie grounds lie on the map of their entrance.</summary>
    public const string c_wanjie_map = "_suifeng";

    /// <summary>Every named tile of that map, in no particular order; a tile may be named more than once.</summary>
    public static List<Named> For(string mapId)
    {
        var registry = JH_TileMap_Manager.Instance;
        var named = new List<Named>();
        foreach (var spot in registry._allTriggerTiles)
        {
            string prefix = spot._tileStr.TrimEnd('0', '1', '2', '3', '4', '5', '6', '7', '8', '9');
            if (prefix != mapId || !int.TryParse(spot._tileStr.AsSpan(prefix.Length), out int id)) continue;
            string kind = SpotKind(spot._spotName);
            named.Add(new Named(id, TileKinds.All.ContainsKey(kind) ? kind : null, "hidden spot " + spot._spotName));
        }
        void Points(IEnumerable<EndPoint> points, string why)
        {
            foreach (var p in points.Where(p => p._mapName == mapId))
            {
                named.Add(new Named(p._tileid, null, why));
                if (p._nearbyId > 0) named.Add(new Named(p._nearbyId, null, why + " (beside)"));
            }
        }
        Points(registry._zoubiaoEndPoint, "escort end point");
        Points(registry._tianjiEndPoint, "rumour end point");
        Points(registry._yamenEndPoint, "bounty end point");
        Points(registry._helpHeroEndPoint, "help end point");
        foreach (var f in s_fixed.Where(f => f.Map == mapId)) named.Add(new Named(f.Tile, f.Kind, f.Why));
        if (mapId == c_wanjie_map) named.AddRange(WanjieTiles.Select(id => new Named(id, null, "Wanjie grounds")));
        if (mapId == JH_TileMap_Manager.c_longkeng_map) named.AddRange(LongkengEntries.Select(id => new Named(id, null, "pit entry")));
        return named;
    }
}
