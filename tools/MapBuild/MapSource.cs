namespace MapBuild;

/// <summary>A source that cannot be built: the message names the file and line, or the map and tile.</summary>
public sealed class MapFault(string message) : Exception(message);

/// <summary>One dialogue line under a tile: the speaker's key ("-" for narration) and the text in both languages.</summary>
public sealed record DialogueLine(string Speaker, string Chinese, string English);

/// <summary>A tile as written: its place, its tokens, its four texts and its dialogue by kind (b, a, l).</summary>
public sealed class SourceTile(long id, long x, long y, List<string> tokens, string[] texts)
{
    public long Id { get; } = id;
    public long X { get; set; } = x;
    public long Y { get; set; } = y;
    public List<string> Tokens { get; } = tokens;

    /// <summary>Chinese name, English name, Chinese description, English description.</summary>
    public string[] Texts { get; } = texts;

    public Dictionary<string, List<DialogueLine>> Lines { get; } = new(StringComparer.Ordinal);

    /// <summary>The tiles a path joins this one to, in the order they were joined.</summary>
    public List<long> Links { get; } = new();
}

/// <summary>
/// A map source (tools/maps/src/*.map) as read: the map and story ids of its first line and its
/// tiles in the order they are written. The format is described in tools/maps/README.md.
/// </summary>
public sealed class MapSource
{
    private static readonly Dictionary<string, (int Dx, int Dy)> s_steps = new(StringComparer.Ordinal)
    {
        // A column sits two rows high on the screen: up and down are two rows, the diagonals one.
        ["r"] = (1, 0), ["l"] = (-1, 0), ["u"] = (0, -2), ["d"] = (0, 2), ["ru"] = (1, -1), ["rd"] = (1, 1), ["lu"] = (-1, -1), ["ld"] = (-1, 1),
    };

    private MapSource(string mapId, string story)
    {
        MapId = mapId;
        Story = story;
    }

    public string MapId { get; }
    public string Story { get; }
    public Dictionary<long, SourceTile> Tiles { get; } = new();
    public List<long> Order { get; } = new();

    /// <summary>Reads a source; <paramref name="path"/> names it in the messages.</summary>
    public static MapSource Parse(string path, string text)
    {
        var lines = SourceText.Lines(text);
        var head = lines.Count > 0 ? SourceText.Words(lines[0]) : new List<string>();
        if (head.Count < 2 || head[0] != "MAP")
            throw new MapFault(path + ": the first line must be MAP <map id> <story id>");
        if (head[1].IndexOfAny(['/', '\\']) >= 0 || head[1] is "." or "..")
            throw new MapFault(path + ": the map id " + head[1] + " cannot name a file");
        var map = new MapSource(head[1], head.Count > 2 ? head[2] : "");
        SourceTile? last = null;
        for (int n = 2; n <= lines.Count; n++)
        {
            string raw = lines[n - 1], line = SourceText.StripEnd(raw);
            if (SourceText.Strip(line).Length == 0 || SourceText.StripStart(line).StartsWith('#')) continue;
            string where = $"{path}:{n}";
            if (raw[0] is ' ' or '\t')
            {
                if (last == null) throw new MapFault(where + ": a dialogue line before any tile");
                map.AddLine(last, line, where);
                continue;
            }
            last = map.AddTile(line, where, last);
        }
        if (map.Order.Count == 0) throw new MapFault(path + ": a map needs at least one tile");
        return map;
    }

    private void AddLine(SourceTile tile, string line, string where)
    {
        var kindAndRest = SourceText.Words(SourceText.Strip(line), 1);
        var speakerAndText = kindAndRest.Count == 2 ? SourceText.Words(kindAndRest[1], 1) : new List<string>();
        var texts = speakerAndText.Count == 2 ? speakerAndText[1].Split('|') : [];
        if (texts.Length != 2)
            throw new MapFault(where + ": a dialogue line is its kind (b, a or l), its speaker (or -) and 中文 | English");
        string kind = kindAndRest[0];
        if (kind is not ("b" or "a" or "l"))
            throw new MapFault(where + ": a dialogue line is b, a or l (before, after, lose), not " + kind);
        if (!tile.Lines.TryGetValue(kind, out var list)) tile.Lines[kind] = list = new();
        list.Add(new DialogueLine(speakerAndText[0], SourceText.Strip(texts[0]), SourceText.Strip(texts[1])));
    }

    private SourceTile AddTile(string line, string where, SourceTile? last)
    {
        var columns = line.Split('|').Select(SourceText.Strip).ToList();
        if (columns.Count != 5) throw new MapFault(where + ": a tile needs its name and description in both languages");
        var parts = SourceText.Words(columns[0]);
        if (parts.Count < 2 || SourceText.Integer(parts[0]) is not { } id)
            throw new MapFault(where + ": a tile begins with its id and its place");
        if (Tiles.ContainsKey(id)) throw new MapFault(where + $": tile {id} twice");
        string place = parts[1];
        var unknown = new MapFault(where + ": unknown place " + place);
        SourceTile tile;
        if (place.StartsWith('@'))
        {
            var xy = place[1..].Split(',');
            if (xy.Length != 2 || SourceText.Integer(xy[0]) is not { } x || SourceText.Integer(xy[1]) is not { } y) throw unknown;
            tile = new SourceTile(id, x, y, parts.Skip(2).ToList(), columns.Skip(1).ToArray());
        }
        else
        {
            // A step from the tile before, or from a named one ("12.rd").
            var anchorAndStep = place.Split('.');
            if (anchorAndStep.Length > 2) throw unknown;
            string anchor = anchorAndStep.Length == 2 ? anchorAndStep[0] : "", step = anchorAndStep[^1];
            SourceTile? from = last;
            if (anchor.Length > 0)
                from = SourceText.Integer(anchor) is { } a && Tiles.TryGetValue(a, out var t) ? t : null;
            if (from == null || !s_steps.TryGetValue(step, out var d)) throw unknown;
            tile = new SourceTile(id, from.X + d.Dx, from.Y + d.Dy, parts.Skip(2).ToList(), columns.Skip(1).ToArray());
            tile.Links.Add(from.Id);
            from.Links.Add(id);
        }
        Tiles[id] = tile;
        Order.Add(id);
        return tile;
    }
}
