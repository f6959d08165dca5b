using System.Text;

namespace MapBuild;

/// <summary>A file the builder makes: its path below the repository root ('/' between folders) and its text.</summary>
public sealed record BuiltFile(string Path, string Text);

/// <summary>
/// Builds the map templates (assets/maps/&lt;map id&gt;.json) and their texts
/// (assets/localization/Localization[_en]/map_&lt;map id&gt;.txt) from the sources in tools/maps/src.
/// Fight tiles carry the map's story; the other tiles relate to it, so that roaming fights on them
/// take the map's level.
/// </summary>
public static class MapBuilder
{
    public const string c_source_folder = "tools/maps/src";

    /// <summary>The first words of a built template's note and a built text file's first line: how to tell a built file from a hand-kept one.</summary>
    public const string c_note_start = "Built from " + c_source_folder + "/";
    public const string c_texts_start = "# Tiles and dialogue of the map ";
    public const string c_texts_end = " (built by tools/MapBuild).";

    private static readonly string[] s_flags = ["entrance", "exit", "yizhan", "center", "leiguang", "mengmian"];

    // Tokens that hold a value after "=" (k=客栈, e=Enemy_x*2, $=100, ...).
    private static readonly HashSet<string> s_options = new(StringComparer.Ordinal)
    {
        "k", "t", "e", "p", "r", "fix", "friend", "buff", "rmbuff", "pass", "story", "back", "named",
        "$", "dia", "fame", "unlock", "announce", "gx", "stone", "gem", "item", "uniq", "equip", "repeat", "hero", "like", "store",
    };

    // The tile kinds whose fights keep a level of their own: training dummies, challenge masters and
    // the runs' floors (the same list as the game's MapTemplateValidator.FixedLevelKinds).
    private static readonly string[] s_fixed_level_kinds = ["木人", "挑战", "雷光塔", "剑台", "龙坑"];

    // The tile kinds that set a tile's buff= and rmbuff= on entry besides a tile without k=: the
    // sunken-sword side battle, the challenge tile and the log boat (the same rule as the game's
    // TileKinds.AppliesTileBuff). A shop or an inn never lends its ally.
    private static readonly string[] s_buff_kinds = ["沉剑支线", "挑战", "巨木舟"];

    private static readonly UTF8Encoding s_utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// Every file built from the sources under <paramref name="root"/> (the repository), in the
    /// order of the sources' names; only the sources named so (without ".map") when names are given.
    /// Nothing is written: a fault in any source stops the whole build.
    /// </summary>
    public static List<BuiltFile> BuildAll(string root, IReadOnlyCollection<string>? names = null)
    {
        var folder = System.IO.Path.Combine(root, c_source_folder);
        if (!Directory.Exists(folder)) throw new MapFault("no folder " + c_source_folder + " in " + root);
        var files = Directory.EnumerateFiles(folder, "*.map").Select(f => System.IO.Path.GetFileName(f))
            .Where(f => names == null || names.Count == 0 || names.Contains(f[..^4]))
            .OrderBy(f => f, StringComparer.Ordinal);
        var built = new List<BuiltFile>();
        foreach (var file in files)
        {
            string path = c_source_folder + "/" + file;
            string text;
            try
            {
                text = s_utf8.GetString(File.ReadAllBytes(System.IO.Path.Combine(folder, file)));
            }
            catch (DecoderFallbackException)
            {
                throw new MapFault(path + ": not UTF-8 text");
            }
            built.AddRange(Build(file, text));
        }
        return built;
    }

    /// <summary>The template and the two text files of one source.</summary>
    public static List<BuiltFile> Build(string fileName, string text)
    {
        var map = MapSource.Parse(c_source_folder + "/" + fileName, text);
        var (tiles, zh, en) = Tiles(map);
        var json = new StringBuilder();
        json.Append("{\n");
        json.Append("  \"map\": ").Append(JsonLine.Write(map.MapId, asciiOnly: true)).Append(",\n");
        json.Append("  \"note\": ").Append(JsonLine.Write(c_note_start + fileName + "; edit the source and rebuild.")).Append(",\n");
        json.Append("  \"tiles\": [\n");
        json.Append(string.Join(",\n", tiles.Select(t => "    " + JsonLine.Write(t))));
        json.Append("\n  ]\n}\n");
        return
        [
            new BuiltFile($"assets/maps/{map.MapId}.json", json.ToString()),
            new BuiltFile($"assets/localization/Localization/map_{map.MapId}.txt", Texts(map.MapId, zh)),
            new BuiltFile($"assets/localization/Localization_en/map_{map.MapId}.txt", Texts(map.MapId, en)),
        ];
    }

    private static string Texts(string mapId, List<(string Key, string Text)> rows)
    {
        var sb = new StringBuilder();
        sb.Append(c_texts_start).Append(mapId).Append(c_texts_end).Append('\n');
        foreach (var (key, text) in rows)
        {
            if (text.Contains('\t') || text.Contains('\n')) throw new MapFault($"{key}: a text may not hold a tab or a line break");
            sb.Append(key).Append('\t').Append(text).Append('\n');
        }
        return sb.ToString();
    }

    private static (List<JsonObject> Tiles, List<(string, string)> Zh, List<(string, string)> En) Tiles(MapSource map)
    {
        var tiles = map.Tiles;
        // The grid starts at column 0 and row 0.
        long minX = tiles.Values.Min(t => t.X), minY = tiles.Values.Min(t => t.Y);
        foreach (var t in tiles.Values)
        {
            t.X -= minX;
            t.Y -= minY;
        }
        var cells = new Dictionary<(long, long), long>();
        foreach (var id in map.Order)
        {
            var t = tiles[id];
            if (cells.TryGetValue((t.X, t.Y), out var other))
                throw new MapFault($"{map.MapId}: tiles {other} and {id} share the cell ({t.X}, {t.Y})");
            cells[(t.X, t.Y)] = id;
        }
        // More paths: "+12,13".
        foreach (var id in map.Order)
        {
            var t = tiles[id];
            foreach (var token in t.Tokens.Where(k => k.StartsWith('+')))
            foreach (var word in token[1..].Split(','))
            {
                if (SourceText.Integer(word) is not { } o || !tiles.TryGetValue(o, out var joined))
                    throw new MapFault($"{map.MapId}: tile {id} joins {word}, which is not on the map");
                if (!t.Links.Contains(o)) t.Links.Add(o);
                if (!joined.Links.Contains(id)) joined.Links.Add(id);
            }
        }
        var output = new List<JsonObject>();
        var zh = new List<(string, string)>();
        var en = new List<(string, string)>();
        foreach (var id in map.Order)
        {
            var t = tiles[id];
            var j = Tile(map, t, zh, en);
            output.Add(j);
            string nameKey = $"tile_{map.MapId}_{id}";
            if ((string)j["name"]! == nameKey)
            {
                zh.Add((nameKey, t.Texts[0]));
                en.Add((nameKey, t.Texts[1]));
            }
            zh.Add((nameKey + "_desc", t.Texts[2]));
            en.Add((nameKey + "_desc", t.Texts[3]));
        }
        return (output, zh, en);
    }

    private static JsonObject Tile(MapSource map, SourceTile t, List<(string, string)> zh, List<(string, string)> en)
    {
        string nameKey = $"tile_{map.MapId}_{t.Id}";
        var j = new JsonObject { ["id"] = t.Id, ["x"] = t.X, ["y"] = t.Y, ["name"] = nameKey, ["desc"] = nameKey + "_desc" };
        var flags = new List<string>();
        var opts = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var token in t.Tokens)
        {
            if (s_flags.Contains(token)) flags.Add(token);
            else if (token == "hidden") j["name"] = "tile_name_andao";
            else if (token.StartsWith('+')) continue;
            else
            {
                int eq = token.IndexOf('=');
                string key = eq < 0 ? token : token[..eq];
                if (!s_options.Contains(key)) throw new MapFault($"{map.MapId}: tile {t.Id}: unknown token {token}");
                opts[key] = eq < 0 ? "" : token[(eq + 1)..];
            }
        }
        string Opt(string key) => opts[key];
        double Number(string key) => SourceText.Number(opts[key]) ?? throw new MapFault($"{map.MapId}: tile {t.Id}: {key}= needs a number, not {opts[key]}");
        long Whole(string key, string text) => SourceText.Integer(text) ?? throw new MapFault($"{map.MapId}: tile {t.Id}: {key}= needs whole numbers, not {opts[key]}");
        string[] Parts(string key, int count, string form)
        {
            var parts = opts[key].Split(':');
            return parts.Length == count ? parts : throw new MapFault($"{map.MapId}: tile {t.Id}: {key}= is {form}, not {opts[key]}");
        }

        if (flags.Count > 0) j["flags"] = flags;
        if (opts.ContainsKey("k")) j["type"] = Opt("k");
        if (opts.ContainsKey("t"))
        {
            j["type"] = opts.GetValueOrDefault("k", "传送");
            j["transport"] = Opt("t");
        }
        j["links"] = t.Links;
        var enemies = new List<string>();
        if (opts.ContainsKey("e"))
        {
            // "name*2,name": the "Enemy_" prefix may be left out.
            var named = Opt("e").Split(',').Select(part =>
            {
                int star = part.IndexOf('*');
                string name = star < 0 ? part : part[..star];
                bool prefixed = name.StartsWith("Enemy_", StringComparison.Ordinal) || name.StartsWith("NPC_", StringComparison.Ordinal) || name.StartsWith("Friend_", StringComparison.Ordinal);
                return (Name: prefixed ? name : "Enemy_" + name, Times: star < 0 || star == part.Length - 1 ? 1 : Whole("e", part[(star + 1)..]));
            }).ToList();
            long count = named.Sum(n => Math.Max(0, n.Times));
            if (count is < 1 or > 5) throw new MapFault($"{map.MapId}: tile {t.Id} names {count} enemies");
            foreach (var (name, times) in named)
                for (long i = 0; i < times; i++) enemies.Add(name);
        }
        string tileStory = opts.GetValueOrDefault("story", map.Story);
        if (opts.ContainsKey("repeat"))
            // A guarded spot whose fight comes back on every visit, at the level of the map's story.
            j["storyRelation"] = tileStory;
        else if (enemies.Count > 0 || flags.Contains("exit") || opts.ContainsKey("story"))
            j["story"] = tileStory;
        else if (map.Story.Length > 0)
            j["storyRelation"] = map.Story;
        if (enemies.Count > 0) j["enemy"] = string.Join(",", enemies);
        // A run's floor draws its fights on arrival: its r= is theirs, with no e= of its own.
        if (enemies.Count > 0 || opts.ContainsKey("r")) j["enemyRatio"] = opts.ContainsKey("r") ? Number("r") : 1.0;
        if (opts.ContainsKey("p")) j["levelPercent"] = Number("p");
        if (opts.ContainsKey("fix"))
        {
            // A story's fights stand at its story's level (the game's map validator refuses one below it);
            // only the kinds that keep a level of their own may fix one (a value of 1 or less fixes nothing).
            if (enemies.Count > 0 && Number("fix") > 1 && !s_fixed_level_kinds.Contains(opts.GetValueOrDefault("k", "")))
                throw new MapFault($"{map.MapId}: tile {t.Id}: fix= belongs only to a fight of the kinds {string.Join(", ", s_fixed_level_kinds)}; a story fight takes its story's level (set its difficulty with r=)");
            j["fixedLevel"] = Number("fix");
        }
        string tileKind = opts.GetValueOrDefault("k", "");
        if ((opts.ContainsKey("buff") || opts.ContainsKey("rmbuff")) && tileKind.Length > 0 && !s_buff_kinds.Contains(tileKind))
            throw new MapFault($"{map.MapId}: tile {t.Id}: a tile of the kind {tileKind} never applies buff= or rmbuff=; lend the ally or the effect on a plain tile or a fight");
        foreach (var (src, dst) in new[] { ("friend", "friend"), ("buff", "buff"), ("rmbuff", "rmbuff"), ("pass", "canpass"), ("back", "battleBack"), ("named", "rewardEquipName") })
            if (opts.ContainsKey(src)) j[dst] = Opt(src);

        string prefix = map.MapId.TrimStart('_');
        foreach (var (kind, key) in new[] { ("b", "before"), ("a", "after"), ("l", "lose") })
        {
            if (!t.Lines.TryGetValue(kind, out var lines)) continue;
            var keys = new List<string>();
            for (int i = 0; i < lines.Count; i++)
            {
                string k = $"{prefix}_{t.Id}_{key}_{i + 1}";
                keys.Add((lines[i].Speaker == "-" ? "" : lines[i].Speaker) + "#" + k);
                zh.Add((k, lines[i].Chinese));
                en.Add((k, lines[i].English));
            }
            j[key] = keys;
        }

        var reward = new JsonObject();
        // Heroes by index: won for good, their affection route opened, their store offer opened.
        foreach (var (key, field) in new[] { ("hero", "rewardHero"), ("like", "likeHero"), ("store", "storeHero") })
            if (opts.ContainsKey(key)) reward[field] = Whole(key, Opt(key));
        if (opts.ContainsKey("$")) reward["rewardGold"] = Number("$");
        if (opts.ContainsKey("dia")) reward["rewardDiamond"] = Number("dia");
        if (opts.ContainsKey("fame")) reward["rewardShengWang"] = Number("fame");
        if (opts.ContainsKey("unlock")) reward["rewardUnlockFeature"] = Opt("unlock");
        if (opts.ContainsKey("announce")) reward["rewardUnlockStory"] = Opt("announce");
        foreach (var (key, field) in new[] { ("gx", "rewardGongxian"), ("stone", "rewardAttrItem"), ("gem", "rewardMaterialItem"), ("item", "rewardBattleItem") })
        {
            if (!opts.ContainsKey(key)) continue;
            var parts = Parts(key, 2, "<kind>:<count>");
            reward[field] = parts[0];
            reward["rewardCount"] = Whole(key, parts[1]);
        }
        if (opts.ContainsKey("uniq")) reward["rewardEquipName"] = Opt("uniq");
        if (opts.ContainsKey("equip"))
        {
            var parts = Parts("equip", 3, "<type>:<star>:<level add>");
            reward["rewardEquipType"] = parts[0];
            reward["rewardEquipStar"] = Whole("equip", parts[1]);
            reward["rewardEquipLevel_add"] = Whole("equip", parts[2]);
        }
        if (reward.Count > 0) j["reward"] = reward;
        return j;
    }
}
