/*
 * Turns the JSON object of one map tile into the fields of a JHTileData. Read walks the keys in
 * document order: the structural ones have their own case, the others are looked up in static
 * tables that pair a key with a setter. Rewards, additions and chat lines become
 * JHTileDataAddition objects on the tile, while link ids go to the caller's list. A wrong value
 * does not stop the reading: the small typed readers at the end add a message to the error list
 * and hand back a neutral value, so one pass collects the faults of the whole tile.
 */
using System.Text.Json;

namespace Game.Map;

/// <summary>The keys of one tile of a template text and of its additions (see assets/maps/README.md).</summary>
internal static class TileReader
{
    /// <summary>
    /// Keys match exactly, case included, so "Name" is reported as unknown. Adding a plain text key
    /// takes one row here and no change in Read.
    /// </summary>
    private static readonly Dictionary<string, Action<JHTileData, string>> s_texts = new()
    {
        ["name"] = (t, v) => t._name = v,
        ["desc"] = (t, v) => t._desc = v,
        ["type"] = (t, v) => t._type = v,
        ["story"] = (t, v) => t._storyName = v,
        ["storyRelation"] = (t, v) => t._storyRelation = v,
        ["canpass"] = (t, v) => t._canpass = v,
        ["buff"] = (t, v) => t._buff = v,
        ["rmbuff"] = (t, v) => t._rmbuff = v,
        ["transport"] = (t, v) => t._transport = v,
        ["enemy"] = (t, v) => t._enemy = v,
        ["friend"] = (t, v) => t._friend = v,
        ["battleBack"] = (t, v) => t._battleBack = v,
        ["rewardWugong"] = (t, v) => t._rewardWugong = v,
        ["rewardEquipName"] = (t, v) => t._rewardEquipName = v,
    };

    private static readonly Dictionary<string, Action<JHTileData, float>> s_numbers = new()
    {
        ["levelPercent"] = (t, v) => t._levelPercent = v,
        ["enemyRatio"] = (t, v) => t._enemyRatio = v,
        ["fixedLevel"] = (t, v) => t._fixedLevel = v,
        ["hpRatio"] = (t, v) => t._hpRatio = v,
    };

    private static readonly Dictionary<string, Action<JHTileData>> s_flags = new()
    {
        ["entrance"] = t => t._isEntrance = true,
        ["exit"] = t => t._isExit = true,
        ["yizhan"] = t => t._isYizhan = true,
        ["center"] = t => t._isCenter = true,
        ["leiguang"] = t => t._isLeiguang = true,
        ["mengmian"] = t => t._isMengmian = true,
        ["refreshWeek"] = t => t._isRefreshWeek = true,
    };

    /// <summary>
    /// rewardWugong and rewardEquipName are tile keys too: directly on the tile they set the tile's
    /// own field, inside a reward or addition they set the addition's.
    /// </summary>
    private static readonly Dictionary<string, Action<JHTileDataAddition, string>> s_rewardTexts = new()
    {
        ["rewardUnlockFeature"] = (a, v) => a._rewardUnlockFeature = v,
        ["rewardUnlockStory"] = (a, v) => a._rewardUnlockStory = v,
        ["rewardWugong"] = (a, v) => a._rewardWugong = v,
        ["rewardWugong_equip"] = (a, v) => a._rewardWugong_equip = v,
        ["rewardWugong_page"] = (a, v) => a._rewardWugong_page = v,
        ["rewardBattleItem"] = (a, v) => a._rewardBattleItem = v,
        ["rewardAttrItem"] = (a, v) => a._rewardAttrItem = v,
        ["rewardGongxian"] = (a, v) => a._rewardGongxian = v,
        ["rewardMaterialItem"] = (a, v) => a._rewardMaterialItem = v,
        ["rewardArtifact"] = (a, v) => a._rewardArtifact = v,
        ["rewardScroll"] = (a, v) => a._rewardScroll = v,
        ["rewardEquipType"] = (a, v) => a._rewardEquipType = v,
        ["rewardEquipName"] = (a, v) => a._rewardEquipName = v,
        ["rewardVelkor"] = (a, v) => a._rewardVelkor = v,
    };

    /// <summary>
    /// Values arrive as finite floats; the casts to int cut the fraction off, so a rewardCount of
    /// 2.9 becomes 2.
    /// </summary>
    private static readonly Dictionary<string, Action<JHTileDataAddition, float>> s_rewardNumbers = new()
    {
        ["rewardHero"] = (a, v) => a._rewardHero = (int)v,
        ["storeHero"] = (a, v) => a._storeHero = (int)v,
        ["likeHero"] = (a, v) => a._likeHero = (int)v,
        ["rewardGold"] = (a, v) => a._rewardGold = v,
        ["rewardDiamond"] = (a, v) => a._rewardDiamond = v,
        ["rewardShengWang"] = (a, v) => a._rewardShengWang = v,
        ["rewardCount"] = (a, v) => a._rewardCount = (int)v,
        ["rewardEquipLevel_add"] = (a, v) => a._rewardEquipLevel_add = (int)v,
        ["rewardEquipStar"] = (a, v) => a._rewardEquipStar = (int)v,
    };

    /// <summary>
    /// Short forms on the tile itself: the key gives the addition's type and its value is just the
    /// list of lines. Reward is absent because its key takes an object.
    /// </summary>
    private static readonly Dictionary<string, JHTileDataAddition.JHAddType> s_lineKinds = new()
    {
        ["before"] = JHTileDataAddition.JHAddType.Before,
        ["after"] = JHTileDataAddition.JHAddType.After,
        ["lose"] = JHTileDataAddition.JHAddType.Lose,
    };

    /// <summary>
    /// The element must be a JSON object, since property access throws on another kind. Additions
    /// copy the tile's id at the moment their key is met, so "id" has to stand before them in the
    /// object.
    /// </summary>
    public static void Read(JsonElement element, JHTileData tile, List<int> links, List<string> errors)
    {
        // Looked up before the loop so that a message about a key standing ahead of "id" names the
        // tile as well, as in "tile 12: unknown flag x".
        string where = element.TryGetProperty("id", out var idElement) ? "tile " + idElement : "a tile without id";
        void Error(string message) => errors.Add(where + ": " + message);

        // These become true on a usable value, not on mere presence: a malformed "x" gives its own
        // message and then the one about needed keys.
        bool hasX = false, hasY = false, hasId = false;
        foreach (var p in element.EnumerateObject())
        {
            var v = p.Value;
            switch (p.Name)
            {
                case "id": hasId = Int(v, Error, p.Name, out tile._tileID); break;
                case "x": hasX = Int(v, Error, p.Name, out tile._positionX); break;
                case "y": hasY = Int(v, Error, p.Name, out tile._positionY); break;
                case "links":
                    // A bad entry is reported and left out while the rest of the list is kept.
                    // Whether a linked tile exists is not checked here.
                    foreach (var item in Array(v, Error, p.Name))
                        if (Int(item, Error, "links", out int id)) links.Add(id);
                    break;
                case "flags":
                    foreach (var item in Array(v, Error, p.Name))
                    {
                        // The kind is tested first because GetString throws on a number or an
                        // object. A flag can be switched on but not off; one not listed leaves the
                        // tile's value as it was.
                        if (item.ValueKind == JsonValueKind.String && s_flags.TryGetValue(item.GetString()!, out var set)) set(tile);
                        else Error("unknown flag " + item);
                    }
                    break;
                case "additions":
                    foreach (var item in Array(v, Error, p.Name)) ReadAddition(item, tile, Error);
                    break;
                case "reward":
                    // The type is fixed here, and a "type" key inside the object is skipped by
                    // ReadAdditionKeys, so it cannot change it.
                    var reward = new JHTileDataAddition { _type = JHTileDataAddition.JHAddType.Reward, _tileID = tile._tileID };
                    ReadAdditionKeys(v, reward, Error);
                    tile._additions.Add(reward);
                    break;
                default:
                    // Null means the value was refused and already reported, so the setter is not
                    // run and the field keeps its value. An empty text is not null and is stored.
                    if (s_texts.TryGetValue(p.Name, out var text)) { if (Text(v, Error, p.Name) is { } s) text(tile, s); }
                    else if (s_numbers.TryGetValue(p.Name, out var number)) { if (Number(v, Error, p.Name) is float f) number(tile, f); }
                    else if (s_lineKinds.TryGetValue(p.Name, out var kind))
                    {
                        // One key makes one addition however many lines it has: "before" with two
                        // lines gives a single Before addition holding both.
                        var lines = new JHTileDataAddition { _type = kind, _tileID = tile._tileID };
                        AddLines(v, lines, Error);
                        tile._additions.Add(lines);
                    }
                    else Error("unknown key \"" + p.Name + "\"");
                    break;
            }
        }
        // Checked after the loop because the keys may come in any order.
        if (!hasId || !hasX || !hasY) Error("needs \"id\", \"x\" and \"y\"");
    }

    private static void ReadAddition(JsonElement element, JHTileData tile, Action<string> error)
    {
        if (element.ValueKind != JsonValueKind.Object)
        {
            error("an addition must be an object");
            return;
        }
        var addition = new JHTileDataAddition { _tileID = tile._tileID };
        // Enum.TryParse also accepts digits, so IsDefined is needed to refuse a number that names
        // no member. Case counts: "Before" is accepted here, "before" is not. After an error the
        // other keys are still read, so their faults show in the same pass.
        if (!element.TryGetProperty("type", out var type) || type.ValueKind != JsonValueKind.String
            || !Enum.TryParse(type.GetString(), ignoreCase: false, out addition._type) || !Enum.IsDefined(addition._type))
            error("an addition needs a \"type\": Before, After, Lose or Reward");
        ReadAdditionKeys(element, addition, error);
        tile._additions.Add(addition);
    }

    private static void ReadAdditionKeys(JsonElement element, JHTileDataAddition addition, Action<string> error)
    {
        // EnumerateObject throws on anything but an object. The message speaks of a reward because
        // ReadAddition has tested its element before calling.
        if (element.ValueKind != JsonValueKind.Object)
        {
            error("a reward must be an object");
            return;
        }
        foreach (var p in element.EnumerateObject())
        {
            var v = p.Value;
            switch (p.Name)
            {
                // Already handled by ReadAddition; without this case it would be reported as an
                // unknown key.
                case "type": break;
                case "chat": AddLines(v, addition, error); break;
                case "names":
                    // An entry that is not a text still adds an empty one, so the entries after it
                    // keep their positions.
                    foreach (var item in Array(v, error, p.Name)) addition.jHTileChatNames.Add(Text(item, error, p.Name) ?? "");
                    break;
                case "contents":
                    foreach (var item in Array(v, error, p.Name)) addition.jHTileChatContents.Add(Text(item, error, p.Name) ?? "");
                    break;
                default:
                    if (s_rewardTexts.TryGetValue(p.Name, out var text)) { if (Text(v, error, p.Name) is { } s) text(addition, s); }
                    else if (s_rewardNumbers.TryGetValue(p.Name, out var number)) { if (Number(v, error, p.Name) is float f) number(addition, f); }
                    else error("unknown key \"" + p.Name + "\"");
                    break;
            }
        }
    }

    /// <summary>Lines written "speaker#content key" ("#key" for narration).</summary>
    private static void AddLines(JsonElement v, JHTileDataAddition addition, Action<string> error)
    {
        foreach (var item in Array(v, error, "lines"))
        {
            string line = Text(item, error, "lines") ?? "";
            // AddChat's refusal of a line is recognised by the name list not growing, so an
            // accepted line must add a name, also for narration.
            int before = addition.jHTileChatNames.Count;
            addition.AddChat(line);
            if (addition.jHTileChatNames.Count == before) error("line \"" + line + "\" is not speaker#key");
        }
    }

    /// <summary>
    /// Not an iterator method, so the error is reported at the call itself and not when the result
    /// is walked. The empty result lets callers loop without a test.
    /// </summary>
    private static IEnumerable<JsonElement> Array(JsonElement v, Action<string> error, string key)
    {
        if (v.ValueKind == JsonValueKind.Array) return v.EnumerateArray();
        error("\"" + key + "\" must be a list");
        // The namespace is needed because plain Array means the method here.
        return System.Array.Empty<JsonElement>();
    }

    /// <summary>
    /// On failure value is set to 0, which overwrites the field passed as out. 1.5 and 3000000000
    /// are both refused: neither fits an int.
    /// </summary>
    private static bool Int(JsonElement v, Action<string> error, string key, out int value)
    {
        if (v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out value)) return true;
        error("\"" + key + "\" must be a whole number, not " + v);
        value = 0;
        return false;
    }

    private static float? Number(JsonElement v, Action<string> error, string key)
    {
        // An oversized number such as 1e60 can be read as infinity without failing, hence the
        // finite test.
        if (v.ValueKind == JsonValueKind.Number && v.TryGetSingle(out float f) && float.IsFinite(f)) return f;
        error("\"" + key + "\" must be a number, not " + v);
        return null;
    }

    /// <summary>
    /// A JSON null is reported like any other wrong kind and is not taken as an empty text.
    /// </summary>
    private static string? Text(JsonElement v, Action<string> error, string key)
    {
        if (v.ValueKind == JsonValueKind.String) return v.GetString();
        error("\"" + key + "\" must be a text, not " + v);
        return null;
    }
}
