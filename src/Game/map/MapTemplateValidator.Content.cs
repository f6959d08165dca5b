using Game.Enemies;
using Game.Platform;

namespace Game.Map;

// The checks of a template's content: kinds the tile-kind table knows, fights the roster can field,
// tiles the party can reach, and, for a template of the assets, the named tiles of its map, its
// stories, its transports both ways, its texts in both languages and the world's places.
public static partial class MapTemplateValidator
{
    /// <summary>Checks that need no other template: kinds, fights, reachability, and the world's points.</summary>
    private static void CheckContent(JHTileMapData map, Kind kind, List<string> errors)
    {
        var registry = JH_TileMap_Manager.Instance;
        foreach (var tile in map._tiles)
        {
            if (kind == Kind.World)
            {
                if (!registry.MapIds.Contains(tile._desc)) errors.Add(tile + ": the point stands for \"" + tile._desc + "\", which is not a map id");
                continue;
            }
            if (!string.IsNullOrEmpty(tile._type) && !TileKinds.All.ContainsKey(tile._type))
                errors.Add(tile + ": the kind \"" + tile._type + "\" is not in the tile-kind table");
            CheckFight(tile, errors);
            CheckRewards(tile, errors);
            foreach (var speaker in SpeakerKeys(tile).Where(k => Speakers.Find(k) == null))
                errors.Add(tile + ": the speaker \"" + speaker + "\" is neither in the character table nor a roster kind with a portrait");
        }
        if (kind == Kind.World) CheckReach(map, map._tiles.Take(1), undirected: true, "the point", errors);
        else if (kind == Kind.Story) CheckReach(map, map._tiles.Where(t => t._isEntrance), undirected: false, "the tile", errors);
    }

    private static IEnumerable<string> SpeakerKeys(JHTileData tile)
        => tile._additions.SelectMany(a => a.jHTileChatNames).Where(n => n.Length > 0).Distinct();

    private static void CheckFight(JHTileData tile, List<string> errors)
    {
        if (!string.IsNullOrEmpty(tile._enemy))
        {
            var names = tile._enemy.Split(',');
            if (names.Length > 5) errors.Add(tile + ": " + MapTemplates.Num(names.Length) + " enemies, at most 5 fight");
            foreach (var name in names.Where(n => !EnemyClassTable.Contains(n)))
                errors.Add(tile + ": the enemy \"" + name + "\" is not a class of the roster");
            // The enemies' grades are the level times the ratio: a ratio of 0 fields harmless dolls.
            if (tile._enemyRatio <= 0f) errors.Add(tile + ": a fight needs an enemyRatio above 0");
            CheckFixedLevel(tile, errors);
        }
        else if (RunFloorKinds.Contains(tile._type ?? "") && tile._enemyRatio <= 0f)
            errors.Add(tile + ": a run's floor of the kind \"" + tile._type + "\" draws its fights and needs an enemyRatio above 0");
        foreach (var ally in Allies(tile).Where(a => !EnemyClassTable.Contains(a)))
            errors.Add(tile + ": the ally \"" + ally + "\" is not a class of the roster");
        if ((!string.IsNullOrEmpty(tile._buff) || !string.IsNullOrEmpty(tile._rmbuff)) && !TileKinds.AppliesTileBuff(tile._type))
            errors.Add(tile + ": a tile of the kind \"" + tile._type + "\" never applies its buff or remove-buff; lend the ally or the effect on a plain tile");
    }

    /// <summary>The runs' floors, whose fights are drawn when the party arrives: the tile's ratio is theirs.</summary>
    public static readonly IReadOnlySet<string> RunFloorKinds = new HashSet<string>(StringComparer.Ordinal) { "雷光塔", "剑台", "龙坑" };

    /// <summary>
    /// The tile kinds whose fights stand at a level of their own rather than the story's: the
    /// training dummies and challenge masters, and the floors of the runs (tower, tournament, pit).
    /// </summary>
    public static readonly IReadOnlySet<string> FixedLevelKinds = new HashSet<string>(StringComparer.Ordinal) { "木人", "挑战", "雷光塔", "剑台", "龙坑" };

    /// <summary>
    /// A story's fight stands at least at its story's level: drops, gold and the shops' goods follow
    /// the tile's level, so a fight pinned below it starves the party's growth. Difficulty belongs to
    /// the ratio, the line-up and the allies.
    /// </summary>
    private static void CheckFixedLevel(JHTileData tile, List<string> errors)
    {
        if (tile._fixedLevel <= 1f || string.IsNullOrEmpty(tile._storyName) || FixedLevelKinds.Contains(tile._type ?? "")) return;
        float level = JH_TileMap_Manager.Instance.GetStoryLevel(tile._storyName);
        if (tile._fixedLevel < level)
            errors.Add(tile + ": a fight of the story \"" + tile._storyName + "\" fixed at level " + tile._fixedLevel.ToString(System.Globalization.CultureInfo.InvariantCulture)
                       + ", below the story's level " + level.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    private static IEnumerable<string> Allies(JHTileData tile)
    {
        if (!string.IsNullOrEmpty(tile._friend))
            foreach (var name in tile._friend.Split(',')) yield return name;
        foreach (var buff in new[] { tile._buff, tile._rmbuff })
            if (buff != null && buff.StartsWith("Friend#", StringComparison.Ordinal)) yield return buff["Friend#".Length..];
    }

    /// <summary>Every tile is reached from the starts, walking along each tile's own links (both ways on the world map).</summary>
    private static void CheckReach(JHTileMapData map, IEnumerable<JHTileData> starts, bool undirected, string what, List<string> errors)
    {
        var reached = new HashSet<JHTileData>(starts);
        if (reached.Count == 0) return;
        var queue = new Queue<JHTileData>(reached);
        while (queue.Count > 0)
        {
            var tile = queue.Dequeue();
            var next = undirected ? map._tiles.Where(t => t.IsLinkedWith(tile)) : tile._linkTiles;
            foreach (var other in next)
                if (reached.Add(other)) queue.Enqueue(other);
        }
        foreach (var tile in map._tiles.Where(t => !reached.Contains(t)))
            errors.Add(what + " " + tile + " cannot be reached from the " + (undirected ? "first point" : "entrance"));
    }

    /// <summary>Checks of a template of the assets against the rest of the game: named tiles, stories, transports, texts.</summary>
    private static void CheckAgainstGame(JHTileMapData map, string mapId, Kind kind, List<string> errors)
    {
        var registry = JH_TileMap_Manager.Instance;
        var byId = map._tiles.GroupBy(t => t._tileID).ToDictionary(g => g.Key, g => g.First());
        if (kind == Kind.World)
        {
            foreach (var id in registry.MapIds.Where(id => !map._tiles.Any(t => t._desc == id)))
                errors.Add("the map " + id + " has no point on the world map");
        }
        else
        {
            foreach (var named in NamedTiles.For(mapId))
            {
                if (!byId.TryGetValue(named.TileId, out var tile)) errors.Add("tile " + MapTemplates.Num(named.TileId) + " (" + named.Why + ") is missing");
                else if (named.Kind != null && tile._type != named.Kind)
                    errors.Add(tile + " (" + named.Why + ") must be of the kind \"" + named.Kind + "\", not \"" + tile._type + "\"");
            }
            // A rumour sold at the Tianji pavilion promises a treasure: the spot's fight pays its rare item for sure.
            foreach (var point in registry._tianjiEndPoint.Where(p => p._mapName == mapId))
                if (byId.TryGetValue(point._tileid, out var spot)
                    && (string.IsNullOrEmpty(spot._enemy) || string.IsNullOrEmpty(spot._rewardEquipName) && string.IsNullOrEmpty(spot._rewardWugong)))
                    errors.Add(spot + " (rumour end point) must be a fight with a rare piece or technique");
            // The Wanjie grounds open only with a token; a story of their own would open them for good once cleared.
            if (mapId == NamedTiles.c_wanjie_map)
                foreach (var id in NamedTiles.WanjieTiles)
                    if (byId.TryGetValue(id, out var ground) && !string.IsNullOrEmpty(ground._storyName))
                        errors.Add(ground + " (Wanjie grounds) must relate to a story, not have one, or its token rule falls away");
            // A story spot plays its scene from its trigger row; without one every visit does nothing.
            foreach (var tile in map._tiles.Where(t => TileKinds.CreateController(t._type) is Game.Locations.StorySpotTileController))
                if (!registry._allTriggerTiles.Any(r => r._tileStr == mapId + tile._tileID.ToString(System.Globalization.CultureInfo.InvariantCulture)))
                    errors.Add(tile + ": the story spot \"" + tile._type + "\" has no trigger row on " + mapId + ", so it does nothing");
            var stories = registry.GetStories(mapId).Select(s => s._storyID).ToHashSet();
            foreach (var tile in map._tiles)
                foreach (var story in new[] { tile._storyName, tile._storyRelation })
                    if (!string.IsNullOrEmpty(story) && !stories.Contains(story))
                        errors.Add(tile + ": the story \"" + story + "\" is not a story of " + mapId);
            CheckTransports(map, mapId, errors);
            if (kind == Kind.Tiles)
                CheckReach(map, NamedTiles.LongkengEntries.Where(byId.ContainsKey).Select(id => byId[id]), undirected: false, "the tile", errors);
        }
        CheckTexts(map, kind, errors);
    }

    /// <summary>A transport leads to a map whose template has a transport back, where the party arrives.</summary>
    private static void CheckTransports(JHTileMapData map, string mapId, List<string> errors)
    {
        foreach (var tile in map._tiles.Where(t => !string.IsNullOrEmpty(t._transport)))
        {
            var other = MapTemplates.Load(tile._transport!);
            if (other == null) errors.Add(tile + ": the transport leads to \"" + tile._transport + "\", which has no template");
            else if (!other._tiles.Any(t => t._transport == mapId))
                errors.Add(tile + ": " + tile._transport + " has no transport back to " + mapId);
        }
    }

    /// <summary>Every name, description and dialogue key of the template has its text in Chinese and in English.</summary>
    private static void CheckTexts(JHTileMapData map, Kind kind, List<string> errors)
    {
        foreach (var table in new[] { Localization.c_table_zh, Localization.c_table_en })
        {
            var texts = new Localization(PlatformServices.Current.Resources);
            texts.Load(table);
            foreach (var tile in map._tiles)
            {
                var keys = new List<string?> { tile._name };
                if (kind != Kind.World) keys.Add(tile._desc);
                foreach (var addition in tile._additions) keys.AddRange(addition.jHTileChatContents);
                // A speaker's shown name is a text of its own: without one the box shows the raw key.
                keys.AddRange(SpeakerKeys(tile).Select(k => Speakers.Find(k)?.NameKey));
                foreach (var key in keys.Where(k => !string.IsNullOrEmpty(k) && !texts.Has(k!)).Distinct())
                    errors.Add(tile + ": the text \"" + key + "\" is missing from " + table);
            }
        }
    }
}
