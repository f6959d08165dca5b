using Game.Battle;
using Game.Locations;
using Game.Map;

namespace Game.Tests.Journey;

// The walk on a map: the hub's place opens it, the party walks to each tile of the story in the
// order the map lists them, one tap a step, and everything an arrival opens is played out.
public sealed partial class JourneyPlayer
{
    /// <summary>Taps (and rounds of choosing where to go) on one attempt before it is given up as going nowhere.</summary>
    private const int c_max_steps = 2000;

    /// <summary>What ended the last lost attempt, for the stall message.</summary>
    public string LastLoss { get; private set; } = "";

    /// <summary>The last fight lost: where, against whom, at what level.</summary>
    public string LastFight { get; private set; } = "";

    private static JiangHuTileController Screen => JiangHuTileController.Instance;

    // Tiles whose arrival takes the party elsewhere (a transport, an exit) are not walked through.
    private static bool Leaves(JHTileData tile) => tile._type is "传送" or "龙坑传送";

    /// <summary>One visit: the map opened from the hub, its story tiles walked in order. True when the story was cleared.</summary>
    private bool Attempt(StoryInfo story, JourneyRow row)
    {
        row.Attempts++;
        Data.SetLastMapName(story._mapID);
        if (!Screen.Show(story._mapID, -1)) throw new InvalidOperationException(story._mapID + ": the map does not open");
        int steps = 0;
        while (Screen.IsShowing && !Registry.IsClearStory(story._storyID))
        {
            // Every round counts as a tap, so a round that taps nothing cannot go round for ever.
            if (++steps > c_max_steps) throw new InvalidOperationException(story._mapID + ": the walk goes nowhere");
            var target = NextTarget(story, out bool errand);
            // A shop or the inn is looked into once a visit.
            if (errand) _shopped.Add(target!);
            if (target == null)
            {
                LastLoss = "no story tile left to walk to";
                break;
            }
            var path = PathTo(target);
            if (path == null)
            {
                LastLoss = "no way to tile " + target._tileID;
                break;
            }
            foreach (var step in path)
            {
                if (++steps > c_max_steps) throw new InvalidOperationException(story._mapID + ": the walk goes nowhere");
                var before = Registry._currentTile;
                _playSeconds += c_tap_seconds;
                Tap(step, row);
                if (!Screen.IsShowing || Registry._currentTile != step) break;
            }
            if (Screen.IsShowing && !Registry.IsClearStory(story._storyID) && NextTarget(story, out _) == target)
            {
                // Not reached, or reached and nothing to fight there (a fight won for good on an earlier visit,
                // such as the boat of the sunken swords): the party walks on to the next tile.
                LastLoss = Registry._currentTile != target ? "the party could not reach tile " + target._tileID : "tile " + target._tileID + " opened no fight";
                _blocked.Add(target);
            }
        }
        bool cleared = Registry.IsClearStory(story._storyID);
        if (Screen.IsShowing) Screen.GoHome(false);
        _blocked.Clear();
        _shopped.Clear();
        return cleared;
    }

    /// <summary>Gold gambles at most on one visit of the black market.</summary>
    public const int c_gambles_a_visit = 5;

    /// <summary>The map that holds the black market.</summary>
    public const string c_black_market_map = "changan";

    /// <summary>
    /// Between stories, when the black market's gamble is worth it, the player goes to it (the map
    /// opened from the hub, the party walked to the market, the gamble taken) and comes home; a
    /// fight on the way is fought as any other.
    /// </summary>
    private void VisitBlackMarket(JourneyRow row)
    {
        if (Data.IsFeatureLocked(c_black_market_map) || !GambleWanted()) return;
        Data.SetLastMapName(c_black_market_map);
        if (!Screen.Show(c_black_market_map, -1)) return;
        var market = Screen._tileItems.FirstOrDefault(i => i._tileController is HeishiTileController)?._tileData;
        if (market != null && PathTo(market) is { } path)
            foreach (var step in path)
            {
                _playSeconds += c_tap_seconds;
                Tap(step, row);
                if (!Screen.IsShowing || Registry._currentTile != step) break;
            }
        // Between gambles the pieces worth wearing are put on and the rest sold, and the market is
        // tapped again while a gamble still betters the party's gear.
        for (int again = 0; market != null && again < c_gambles_a_visit - 1 && Screen.IsShowing && Registry._currentTile == market; again++)
        {
            foreach (var hero in Party.ToList()) WearBest(hero);
            SellSpares();
            if (!GambleWanted()) break;
            _playSeconds += c_tap_seconds;
            Tap(market, row);
        }
        if (Screen.IsShowing) Screen.GoHome(false);
    }

    private readonly HashSet<JHTileData> _blocked = new();
    private readonly HashSet<JHTileData> _shopped = new();

    /// <summary>
    /// The first tile of the story not yet played this visit: fights first, in map order (a side
    /// battle whose spot an earlier visit finished left out), the exit last. The gear shops and chemists are looked into first while there is gold to spend there;
    /// the inn, which rests the party once a visit, when the party is hurt and only the exit's fight
    /// is left, or when it is badly hurt (<paramref name="errand"/> says so). It only looks: the
    /// caller marks the errand done.
    /// </summary>
    private JHTileData? NextTarget(StoryInfo story, out bool errand)
    {
        var map = Registry._currentTileMap!;
        var tiles = map._tiles.Where(t => t._storyName == story._storyID && !_blocked.Contains(t)).ToList();
        // A side battle whose hidden spot is finished is not sought out again: it is fought only where it stands on the way.
        var open = tiles.Where(t => !t._isExit && !string.IsNullOrEmpty(t._enemy) && !Registry.IsClearTile(JH_TileMap_Manager.TileKey(t._tileID))
            && Registry.FindTriggerTile(t._tileID) is not { _state: TriggerStates.Done }).ToList();
        bool rest = Hurt() && (open.Count == 0 || BadlyHurt());
        var shop = Screen._tileItems.FirstOrDefault(i => !_blocked.Contains(i._tileData) && !_shopped.Contains(i._tileData)
            && (i.GetOrMakeController() is EquipmentShopController s && !s.IsSoldToday && Data.GetGold() >= 1000
                || i.GetOrMakeController() is BattleItemShopController m && !m.IsSoldToday && MedicineCount() < c_medicine_stock && Data.GetGold() >= 1000
                || i.GetOrMakeController() is RestTileController && rest));
        errand = shop != null;
        if (shop != null) return shop._tileData;
        if (open.Count > 0) return open[0];
        return tiles.FirstOrDefault(t => t._isExit);
    }

    /// <summary>The tiles from the party's tile (left out) to the target along the links, the shortest way; null when there is none.</summary>
    private static List<JHTileData>? PathTo(JHTileData target)
    {
        var current = Registry._currentTile!;
        if (current == target) return new List<JHTileData>();
        var back = new Dictionary<JHTileData, JHTileData>();
        var queue = new Queue<JHTileData>();
        queue.Enqueue(current);
        while (queue.Count > 0 && !back.ContainsKey(target))
        {
            var at = queue.Dequeue();
            foreach (var next in at._linkTiles)
            {
                if (next == current || back.ContainsKey(next) || ((Leaves(next) || next._isExit) && next != target)) continue;
                back[next] = at;
                queue.Enqueue(next);
            }
        }
        if (!back.ContainsKey(target)) return null;
        var path = new List<JHTileData>();
        for (var at = target; at != current; at = back[at]) path.Insert(0, at);
        return path;
    }

    /// <summary>A tap on a linked tile, and everything its arrival opens played out.</summary>
    private void Tap(JHTileData to, JourneyRow row)
    {
        var item = Screen._tileItems.Single(i => i._tileData == to);
        Screen.OnTileClicked(item);
        PlayOut(row);
    }

    /// <summary>Reads the lines, answers what is asked and fights what starts, until nothing is open.</summary>
    private void PlayOut(JourneyRow row)
    {
        for (int guard = 0; guard < 1000; guard++)
        {
            if (AnswerPrompts()) continue;
            if (TakeBattle() is { } stage)
            {
                var result = Fight(stage);
                if (stage._tileData?._storyName is { Length: > 0 } fought)
                    _lowest[fought] = Math.Min(_lowest.GetValueOrDefault(fought, float.MaxValue), stage._level);
                FightEnded?.Invoke(this, stage, result);
                if (result == BattleResult.Win) row.Won++;
                else
                {
                    row.Lost++;
                    LastLostStage = stage;
                    LastFight = result + " at tile " + stage._tileData?._tileID + " against " + string.Join(",", stage._enemys)
                        + $" level {stage._level:F0} ratio {stage._ratio:F2}";
                }
                continue;
            }
            return;
        }
        throw new InvalidOperationException("a tile keeps asking");
    }

    private int _fights;

    private readonly Dictionary<string, float> _lowest = new(StringComparer.Ordinal);

    /// <summary>The lowest level of the story's own fights fought so far (float.MaxValue before any).</summary>
    public float LowestFightLevel(string storyId) => _lowest.GetValueOrDefault(storyId, float.MaxValue);

    /// <summary>Heard after every fight of the road, with its stage and result.</summary>
    public event Action<JourneyPlayer, BaseTileController, BattleResult>? FightEnded;

    /// <summary>
    /// Frames (at sixty a second) a fight may last before the player gives it up as going nowhere:
    /// three minutes of battle, where a won fight of the road takes well under one.
    /// </summary>
    public const int c_fight_frames = 3 * 60 * 60;

    /// <summary>
    /// The tile's fight on the game's battle, the chooser playing the heroes' turns at full speed; a
    /// fight that goes nowhere is fled with the escape button.
    /// </summary>
    private BattleResult Fight(BaseTileController stage)
    {
        var battle = new BattleController(new BattleOptions { Seed = Seed * 100_000 + ++_fights, Chooser = Chooser });
        var result = RunOrFlee(battle, stage, out int frames);
        _playSeconds += frames * BattleRunner.c_frame_seconds;
        return result;
    }

    /// <summary>Runs the battle on the stage; past the frames a player sits through, the escape button ends it.</summary>
    public static BattleResult RunOrFlee(BattleController battle, Game.Battle.IBattleStage stage) => RunOrFlee(battle, stage, out _);

    /// <summary>As <see cref="RunOrFlee(BattleController, Game.Battle.IBattleStage)"/>, with the frames the battle took.</summary>
    public static BattleResult RunOrFlee(BattleController battle, Game.Battle.IBattleStage stage, out int frames)
    {
        // A fight that does not end even when fled is abandoned soon after, so one attempt stays bounded.
        var runner = new BattleRunner(battle, frameCap: 2 * c_fight_frames);
        battle.Show(stage);
        runner.Run(c_fight_frames);
        if (battle.IsShowing) battle.OnEscapeClicked();
        var result = runner.RunToEnd();
        frames = runner.Frames;
        return result;
    }
}
