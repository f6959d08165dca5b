namespace Game.Map;

/// <summary>
/// One map template: every tile in the order the map is built, searched and saved, and the map id.
/// Templates are read from "maps/" + the map id (see <see cref="MapTemplates"/>); the tile-map
/// screen writes the name it asked for into <see cref="_mapName"/>.
/// </summary>
public sealed class JHTileMapData
{
    public readonly List<JHTileData> _tiles = new();
    public string? _mapName;

    // The paths between linked tiles, kept once the tiles are shared (see ShareTiles).
    private IReadOnlyList<LinkLine>? _lines;

    /// <summary>
    /// The path drawn between each linked pair (<see cref="LinkedPairs"/>), in their order. A map
    /// whose tiles are shared (a kept template and its visits) makes them once and keeps them, as
    /// its tiles no longer change; any other map makes them each time, so a change to it shows.
    /// </summary>
    public IReadOnlyList<LinkLine> LinkLines => _lines ?? MakeLines();

    private List<LinkLine> MakeLines()
    {
        var lines = new List<LinkLine>();
        foreach (var (a, b) in LinkedPairs(_tiles)) lines.Add(new LinkLine(a, b));
        return lines;
    }

    /// <summary>
    /// Each linked pair once, whichever of the two lists the other, in the order of the tiles: the
    /// lines the tile map, the mini-map and the map checks draw. A tile's link to itself draws nothing
    /// and is left out; tiles are told apart as objects, so a damaged map's repeated id joins nothing.
    /// </summary>
    public static IEnumerable<(JHTileData A, JHTileData B)> LinkedPairs(IReadOnlyList<JHTileData> tiles)
    {
        var seen = new HashSet<(JHTileData, JHTileData)>(tiles.Count * 2);
        foreach (var tile in tiles)
            foreach (var other in tile._linkTiles)
                if (other != tile && !seen.Contains((other, tile)) && seen.Add((tile, other)))
                    yield return (tile, other);
    }

    /// <summary>
    /// A record of its own over the same tiles and paths (a visit of the tile-map screen). From
    /// now on the tiles are fixed: neither this map nor the visit may change them.
    /// </summary>
    public JHTileMapData ShareTiles()
    {
        _lines ??= MakeLines();
        var visit = new JHTileMapData { _mapName = _mapName, _lines = _lines };
        visit._tiles.AddRange(_tiles);
        return visit;
    }

    /// <summary>A copy with tiles of its own, linked to one another as these are (a link to a tile off the map stays as it is).</summary>
    public JHTileMapData Copy()
    {
        var copy = new JHTileMapData { _mapName = _mapName };
        copy._tiles.Capacity = _tiles.Count;
        var of = new Dictionary<JHTileData, JHTileData>(_tiles.Count, ReferenceEqualityComparer.Instance);
        foreach (var tile in _tiles)
        {
            var t = tile.CopyUnlinked();
            copy._tiles.Add(t);
            of.TryAdd(tile, t);
        }
        for (int i = 0; i < _tiles.Count; i++)
            foreach (var link in _tiles[i]._linkTiles)
                copy._tiles[i]._linkTiles.Add(of.GetValueOrDefault(link, link));
        return copy;
    }
}

/// <summary>
/// One tile of a map template: grid position (x right, y down), kind text, story and level values,
/// entry rule, links to its neighbours, enemies, buffs, dialogue lines and one-time reward.
/// Read-only while the game runs: every visit of a map shares the tiles of its kept template.
/// </summary>
public sealed class JHTileData
{
    public int _tileID;
    public bool _isEntrance;
    public bool _isExit;
    public bool _isYizhan;
    public bool _isCenter;
    public bool _isLeiguang;
    public bool _isMengmian;
    public bool _isRefreshWeek;
    public string? _name;
    public string? _desc;
    public string? _type;
    public int _positionX;
    public int _positionY;
    public string? _storyName;
    public string? _storyRelation;
    public float _levelPercent;
    public float _enemyRatio;
    public float _fixedLevel;
    public float _hpRatio = 1f;
    public string? _canpass;
    // The lists are set only here and by a copy.
    public List<JHTileData> _linkTiles = new();
    public List<JHTileDataAddition> _additions = new();
    public string? _buff;
    public string? _rmbuff;
    public string? _transport;
    public string? _enemy;
    public string? _friend;
    public string _battleBack = "";
    public string? _rewardWugong;
    public string? _rewardEquipName;

    /// <summary>The lines of the first addition that answers for that kind (an empty list counts); null when none does.</summary>
    /// <param name="speakerOf">Who says a line written for a speaker key; the key itself when not given.</param>
    public List<ChatEvent>? GetChat(JHTileDataAddition.JHAddType type, Func<string, string>? speakerOf = null)
    {
        foreach (var addition in _additions)
            if (addition.GetChat(type, speakerOf) is { } lines) return lines;
        return null;
    }

    /// <summary>The first addition of that kind, or null.</summary>
    public JHTileDataAddition? GetAddtion(JHTileDataAddition.JHAddType type)
        => _additions.FirstOrDefault(a => a._type == type);

    /// <summary>The tile joins <paramref name="other"/> by a path, whichever of the two lists the other.</summary>
    public bool IsLinkedWith(JHTileData other) => _linkTiles.Contains(other) || other._linkTiles.Contains(this);

    public override string ToString() => "tile " + _tileID + " (" + _positionX + ", " + _positionY + ")";

    /// <summary>A copy with lists of its own and no links (the map's copy links its tiles).</summary>
    internal JHTileData CopyUnlinked()
    {
        var copy = (JHTileData)MemberwiseClone();
        copy._linkTiles = new List<JHTileData>(_linkTiles.Count);
        copy._additions = new List<JHTileDataAddition>(_additions.Count);
        foreach (var addition in _additions) copy._additions.Add(addition.Copy());
        return copy;
    }
}

/// <summary>A dialogue or reward record of one tile.</summary>
public sealed class JHTileDataAddition
{
    /// <summary>A dialogue line longer than this many UTF-16 units is cut into several lines.</summary>
    public const int c_line_length = 43;

    public enum JHAddType
    {
        Before = 0,
        After = 1,
        Lose = 2,
        Reward = 3,
    }

    public int _tileID;
    public int _positionX;
    public int _positionY;
    public JHAddType _type;
    // The lists are set only here and by a copy.
    public List<string> jHTileChatNames = new();
    public List<string> jHTileChatContents = new();
    public int _rewardHero;
    public int _storeHero;
    public int _likeHero;
    public float _rewardGold;
    public float _rewardDiamond;
    public float _rewardShengWang;
    public string? _rewardUnlockFeature;
    public string? _rewardUnlockStory;
    public string? _rewardWugong;
    public string? _rewardWugong_equip;
    public string? _rewardWugong_page;
    public string? _rewardBattleItem;
    public string? _rewardAttrItem;
    public string? _rewardGongxian;
    public string? _rewardMaterialItem;
    public string? _rewardArtifact;
    public string? _rewardScroll;
    public int _rewardCount;
    public string? _rewardEquipType;
    public int _rewardEquipLevel_add;
    public int _rewardEquipStar;
    public string? _rewardEquipName;
    public string? _rewardVelkor;

    /// <summary>
    /// The reward record hands out something: an amount, an unlock, a technique, a counted item or a
    /// piece. A counted item with a count of 0 hands out nothing.
    /// </summary>
    public bool Grants()
    {
        if (_type != JHAddType.Reward) return false;
        bool counted = _rewardCount > 0 && new[] { _rewardWugong_page, _rewardBattleItem, _rewardAttrItem, _rewardArtifact, _rewardScroll,
            _rewardMaterialItem, _rewardGongxian }.Any(v => !string.IsNullOrEmpty(v));
        return counted || _rewardHero > 0 || _storeHero > 0 || _likeHero > 0 || _rewardGold > 0 || _rewardDiamond > 0 || _rewardShengWang > 0
               || new[] { _rewardUnlockFeature, _rewardUnlockStory, _rewardWugong, _rewardWugong_equip, _rewardVelkor, _rewardEquipType, _rewardEquipName }
                   .Any(v => !string.IsNullOrEmpty(v));
    }

    /// <summary>
    /// The record's lines when it is of that kind (null otherwise): each content key localised and
    /// cut into pieces of at most 43 units, each piece a line of the same speaker; an empty text
    /// gives no line.
    /// </summary>
    public List<ChatEvent>? GetChat(JHAddType type, Func<string, string>? speakerOf = null)
    {
        if (type != _type) return null;
        var lines = new List<ChatEvent>();
        int count = Math.Min(jHTileChatNames.Count, jHTileChatContents.Count);
        for (int i = 0; i < count; i++)
        {
            string speaker = jHTileChatNames[i];
            if (speaker.Length > 0 && speakerOf != null) speaker = speakerOf(speaker);
            foreach (var piece in CutLine(Game.Platform.PlatformServices.Current.Localization.Get(jHTileChatContents[i])))
                lines.Add(new ChatEvent(speaker, piece, "", false));
        }
        return lines;
    }

    /// <summary>
    /// The letters of a text written with spaces between words (English) that one dialogue box
    /// shows: three of its lines, where a piece of <see cref="c_line_length"/> Chinese units fills two.
    /// </summary>
    public const int c_words_length = 170;

    /// <summary>
    /// The text in pieces of at most <see cref="c_line_length"/> units, in order; none for an empty text.
    /// A text written with spaces between words (English) takes up to <see cref="c_words_length"/>
    /// of its narrower letters a piece, as much as the box shows, and is cut after the last sentence
    /// that fits (one of at least a third of a piece), else after the last whole word, so no word is
    /// split across two boxes and no last word is left alone in a box of its own.
    /// </summary>
    public static IEnumerable<string> CutLine(string text)
    {
        if (!IsWordSeparated(text))
        {
            for (int start = 0; start < text.Length; start += c_line_length)
                yield return text.Substring(start, Math.Min(c_line_length, text.Length - start));
            yield break;
        }
        string rest = text.Trim();
        while (rest.Length > c_words_length)
        {
            int cut = SentenceEnd(rest, c_words_length);
            if (cut < 0) cut = rest.LastIndexOf(' ', c_words_length);
            if (cut <= 0) cut = c_words_length;
            yield return rest[..cut].TrimEnd();
            rest = rest[cut..].TrimStart();
        }
        if (rest.Length > 0) yield return rest;
    }

    // Just after the last ". ", "! " or "? " within the first letters, at a third of them or beyond; -1 for none.
    private static int SentenceEnd(string text, int within)
    {
        for (int i = Math.Min(within, text.Length - 1) - 1; i >= within / 3; i--)
            if (text[i] is '.' or '!' or '?' && text[i + 1] == ' ') return i + 1;
        return -1;
    }

    private static bool IsWordSeparated(string text) => text.Contains(' ') && !text.Any(c => c >= '\u2E80');

    /// <summary>A copy with lists of its own.</summary>
    internal JHTileDataAddition Copy()
    {
        var copy = (JHTileDataAddition)MemberwiseClone();
        copy.jHTileChatNames = new List<string>(jHTileChatNames);
        copy.jHTileChatContents = new List<string>(jHTileChatContents);
        return copy;
    }

    /// <summary>Appends a line written as speaker "#" content key; anything else (no "#", two of them, no key) is ignored.</summary>
    public void AddChat(string value)
    {
        var parts = value.Split('#');
        if (parts.Length != 2 || parts[1].Length == 0) return;
        jHTileChatNames.Add(parts[0]);
        jHTileChatContents.Add(parts[1]);
    }
}
