using System.Globalization;
using System.Text.Json;
using Game.Platform;
using Game.State;

namespace Game.Map;

/// <summary>
/// Reads map templates from the assets: "maps/" + the map id, a JSON text described in
/// assets/maps/README.md. A template's text is parsed once per game and kept. <see cref="Load"/>
/// gives a new copy of it, which the caller may change; a visit of the tile-map screen
/// (<see cref="ForVisit"/>) shares the kept tiles, which the rules only read. Problems are
/// collected as messages rather than thrown (and logged when the text is first parsed): the game
/// loads what it can, and the validator test fails on any message.
/// </summary>
public static class MapTemplates
{
    public const string c_folder = "maps/";

    private static readonly JsonDocumentOptions s_options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>The templates parsed so far in this game, by map id (null for a text that is no template).</summary>
    private sealed class Parsed
    {
        public readonly Dictionary<string, JHTileMapData?> ById = new(StringComparer.Ordinal);
    }

    /// <summary>A copy of the template of that map; null when the assets have none or its text is not JSON.</summary>
    public static JHTileMapData? Load(string mapName) => Kept(mapName)?.Copy();

    /// <summary>
    /// The map of a visit: a record of its own (the screen writes the map's name into it) over the
    /// kept template's tiles themselves, shared with every other visit, since no rule changes a
    /// tile; a large map is not copied tile by tile each time it is opened. Null as for <see cref="Load"/>.
    /// </summary>
    public static JHTileMapData? ForVisit(string mapName) => Kept(mapName)?.ShareTiles();

    // The template parsed once in this game (each time when no game runs); null as for Load.
    private static JHTileMapData? Kept(string mapName)
    {
        var parsed = GameContext.IsStarted ? GameContext.Current.Single<Parsed>() : null;
        if (parsed == null || !parsed.ById.TryGetValue(mapName, out var template))
        {
            var text = PlatformServices.Current.Resources.LoadText(c_folder + mapName);
            if (text == null)
            {
                PlatformServices.Current.Log.Warn(c_folder + mapName + ": the map template is missing");
                return null;
            }
            var errors = new List<string>();
            template = Read(text, errors);
            foreach (var error in errors) PlatformServices.Current.Log.Warn(c_folder + mapName + ": " + error);
            if (parsed != null) parsed.ById[mapName] = template;
        }
        return template;
    }

    /// <summary>Reads a template text; null when it is not JSON or has no tile list. Every problem is added to <paramref name="errors"/>.</summary>
    public static JHTileMapData? Read(string text, List<string> errors)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text, s_options);
        }
        catch (Exception e) when (e is JsonException or ArgumentException)
        {
            errors.Add("not a JSON text: " + e.Message);
            return null;
        }
        if (!WellFormedText.IsWellFormed(document.RootElement))
        {
            document.Dispose();
            errors.Add("a text of the template is not well formed");
            return null;
        }
        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("tiles", out var tiles) || tiles.ValueKind != JsonValueKind.Array)
            {
                errors.Add("the template needs an object with a \"tiles\" list");
                return null;
            }
            foreach (var p in root.EnumerateObject())
                if (p.Name is not ("tiles" or "map" or "note")) errors.Add("unknown key \"" + p.Name + "\"");

            var map = new JHTileMapData();
            if (root.TryGetProperty("map", out var name) && name.ValueKind == JsonValueKind.String) map._mapName = name.GetString();
            var links = new List<(JHTileData Tile, List<int> Ids)>();
            foreach (var element in tiles.EnumerateArray())
            {
                if (element.ValueKind != JsonValueKind.Object)
                {
                    errors.Add("a tile must be an object");
                    continue;
                }
                var tile = new JHTileData();
                var ids = new List<int>();
                TileReader.Read(element, tile, ids, errors);
                map._tiles.Add(tile);
                links.Add((tile, ids));
            }
            ResolveLinks(map, links, errors);
            return map;
        }
    }

    private static void ResolveLinks(JHTileMapData map, List<(JHTileData Tile, List<int> Ids)> links, List<string> errors)
    {
        var byId = new Dictionary<int, JHTileData>();
        foreach (var tile in map._tiles) byId.TryAdd(tile._tileID, tile);
        foreach (var (tile, ids) in links)
            foreach (int id in ids)
            {
                if (!byId.TryGetValue(id, out var other)) errors.Add(tile + ": link to " + Num(id) + ", which is not on the map");
                else if (other == tile) errors.Add(tile + ": links to itself");
                else if (!tile._linkTiles.Contains(other)) tile._linkTiles.Add(other);
            }
    }

    internal static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
