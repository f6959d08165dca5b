namespace Game.Map;

/// <summary>
/// The checks a map template must pass before the tile-map screen can use it: unique tile ids, an
/// entrance (and, on a story map, a post station for when its story is cleared), links within the
/// window of a column and two rows (except on the world template), dialogue lists of equal length,
/// link lines that neither run under a tile they do not join nor cross each other
/// (MapTemplateValidator.Links.cs), and the content rules of MapTemplateValidator.Content.cs. Returns one message per problem; an
/// empty list means the template is sound.
/// </summary>
public static partial class MapTemplateValidator
{
    public enum Kind
    {
        /// <summary>A map of the registry: entrance and post station.</summary>
        Story,

        /// <summary>A map entered only at named tiles (the dragon pit): no entrance needed.</summary>
        Tiles,

        /// <summary>The world template: points for the maps.</summary>
        World,
    }

    /// <summary>The kind of template the map id names.</summary>
    public static Kind KindOf(string mapId) => mapId switch
    {
        JH_TileMap_Manager.c_world_map => Kind.World,
        JH_TileMap_Manager.c_longkeng_map => Kind.Tiles,
        _ => Kind.Story,
    };

    /// <summary>Reads the map's template from the assets and checks it.</summary>
    public static List<string> Check(string mapId)
    {
        var text = Game.Platform.PlatformServices.Current.Resources.LoadText(MapTemplates.c_folder + mapId);
        if (text == null) return new List<string> { "no template " + MapTemplates.c_folder + mapId };
        var errors = Check(text, KindOf(mapId), mapId, out var map);
        var named = map?._mapName;
        if (named != null && named != mapId) errors.Add("the template says it is \"" + named + "\" but is read as \"" + mapId + "\"");
        return errors;
    }

    /// <summary>
    /// Reads a template text and checks it; with a map id also against the rest of the game (its
    /// named tiles, stories, transports and texts, or on the world template every map's point).
    /// </summary>
    public static List<string> Check(string text, Kind kind, string? mapId = null) => Check(text, kind, mapId, out _);

    private static List<string> Check(string text, Kind kind, string? mapId, out JHTileMapData? map)
    {
        var errors = new List<string>();
        map = MapTemplates.Read(text, errors);
        if (map == null) return errors;
        errors.AddRange(Validate(map, kind));
        if (mapId != null) CheckAgainstGame(map, mapId, kind, errors);
        return errors;
    }

    public static List<string> Validate(JHTileMapData map, Kind kind)
    {
        var errors = new List<string>();
        if (map._tiles.Count == 0) errors.Add("the map has no tiles");
        foreach (var group in map._tiles.GroupBy(t => t._tileID).Where(g => g.Count() > 1))
            errors.Add("tile id " + MapTemplates.Num(group.Key) + " is used " + MapTemplates.Num(group.Count()) + " times");
        if (kind == Kind.Story)
        {
            if (!map._tiles.Any(t => t._isEntrance)) errors.Add("no tile is the entrance");
            if (!map._tiles.Any(t => t._isYizhan)) errors.Add("no tile is the post station");
        }
        foreach (var tile in map._tiles)
        {
            // The party walks only on maps; the world template's lines join places of any distance.
            foreach (var other in tile._linkTiles)
                if (kind != Kind.World && !JH_TileMap_Manager.IsWithinNeighbourWindow(tile, other))
                    errors.Add(tile + ": link to " + other + " is farther than a column and two rows");
            foreach (var addition in tile._additions)
                if (addition.jHTileChatNames.Count != addition.jHTileChatContents.Count)
                    errors.Add(tile + ": a " + addition._type + " record has " + MapTemplates.Num(addition.jHTileChatNames.Count)
                               + " speakers for " + MapTemplates.Num(addition.jHTileChatContents.Count) + " lines");
        }
        if (kind != Kind.World) CheckLinkLines(map, errors);
        CheckContent(map, kind, errors);
        return errors;
    }
}
