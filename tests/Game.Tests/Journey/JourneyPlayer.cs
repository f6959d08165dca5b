using Game.Battle;
using Game.Map;
using Game.Platform.Headless;
using Game.Services;
using Game.State;

namespace Game.Tests.Journey;

/// <summary>
/// Plays a new slot along the story road the way a sensible player does, through the entry points a
/// player's taps reach: it opens each story's map as the hub's place does, walks the story's tiles in
/// order one tap a step, reads the lines and answers what tiles ask, fights every battle with
/// <see cref="JourneyChooser"/>, and between attempts grows the party (books learnt, techniques set,
/// caps raised with pages, best gear worn, cultivation running while the clock passes). No developer
/// command and no direct write of gold or levels. The seed makes every roll, so a seed replays the
/// same record. Split by concern: the road and its record here, the walk on a map (Walk), the
/// growth between attempts (Growth), the answers to what tiles ask (Prompts).
/// </summary>
public sealed partial class JourneyPlayer
{
    // The clock model. A visit takes the time of its play: each tap c_tap_seconds (the step, the
    // lines read, the answer given) and each fight its battle's frames at sixty a second (the battle
    // at its normal speed). After a lost visit the player looks after the party for c_wait_hours
    // (the hero screen, the shops, the queues training) before trying again. A player plays
    // c_play_hours_a_day a day; the rest of the day (24 h less that) passes offline, the queues
    // cultivating, before the next session. Every hour of it is game clock: a story's hours are the
    // clock from its first visit to its clear, sessions and nights together.

    /// <summary>Game-clock seconds one tap of the walk takes: the step, the lines read, the answer given.</summary>
    public const double c_tap_seconds = 5;

    /// <summary>Game-clock hours the player spends growing the party after a lost attempt before it tries again.</summary>
    public const double c_wait_hours = 0.5;

    /// <summary>Hours a day the player plays; the rest of the day passes offline, cultivating.</summary>
    public const double c_play_hours_a_day = 3;

    /// <summary>
    /// The most game-clock hours a story may take: a committed player's week, three hours of play
    /// a day and the rest of the day cultivating offline (7 × 24 h).
    /// </summary>
    public const double c_story_bound_hours = 7 * 24;

    public JourneyPlayer(int seed)
    {
        Seed = seed;
        Host = HeadlessServices.Create(seed: seed);
        DataManager.SetSlotIndex(1);
        _ = DataManager.Instance;
        Chooser = new JourneyChooser();
        StartPrompts();
        JiangHuTileController.Instance.View = new Game.Tests.Support.InstantView();
        _began = Host.Clock.Now;
        // The hub's start: the first time check settles cultivation time from now on.
        TimeService.Current.SettleElapsed();
    }

    public int Seed { get; }

    /// <summary>The game-clock hours a story may take before the journey gives up on it.</summary>
    public double BoundHours { get; init; } = c_story_bound_hours;

    /// <summary>The platform the journey plays on (its manual clock is the game clock).</summary>
    public HeadlessServices Host { get; }

    /// <summary>Who plays the heroes' turns.</summary>
    public JourneyChooser Chooser { get; }

    public static DataManager Data => DataManager.Instance;

    public static JH_TileMap_Manager Registry => JH_TileMap_Manager.Instance;

    /// <summary>One row a story, in the order played.</summary>
    public readonly List<JourneyRow> Record = new();

    /// <summary>Heard after a story is cleared, with the story's map id and story id: the place for the runs a story opens.</summary>
    public event Action<JourneyPlayer, StoryInfo>? StoryCleared;

    /// <summary>Actions to run after the story of that story id is cleared (the activity runs it opens).</summary>
    public readonly Dictionary<string, List<Action<JourneyPlayer>>> AfterStory = new(StringComparer.Ordinal);

    /// <summary>The game clock's hours since the journey began.</summary>
    public double Hours => (Host.Clock.Now - _began).TotalHours;

    private DateTime _began;

    /// <summary>The story rows in the order the road takes them.</summary>
    public static IReadOnlyList<StoryInfo> Road => Registry._storyInfos;

    /// <summary>Plays every story of the road in order; a story that cannot be cleared within the bound throws.</summary>
    public void PlayRoad()
    {
        foreach (var story in Road.ToList()) PlayStory(story);
    }

    /// <summary>Plays one story until it is cleared, growing and cultivating between attempts; throws when the bound runs out.</summary>
    public JourneyRow PlayStory(StoryInfo story)
    {
        var row = new JourneyRow(story._mapID, story._storyID, Snapshot());
        var start = Host.Clock.Now;
        float gold = Data.GetGold(), spent = Spent;
        _playSeconds = 0;
        VisitBlackMarket(row);
        Play(_playSeconds / 3600);
        Grow();
        while (!Registry.IsClearStory(story._storyID))
        {
            if ((Host.Clock.Now - start).TotalHours > BoundHours)
                throw new JourneyStalled(story, row, this);
            _playSeconds = 0;
            bool cleared = Attempt(story, row);
            // The visit's play, while the queues train.
            Play(_playSeconds / 3600);
            if (cleared) break;
            Play(c_wait_hours);
            Grow();
        }
        row.Hours = (Host.Clock.Now - start).TotalHours;
        row.StoryLevel = story._storyLevel;
        // The clear's own drops are put on (spares forged) before the gear is counted, as a player does on coming home.
        Forged += Forge();
        foreach (var hero in Party.ToList()) WearBest(hero);
        row.GearLevel = WornGearLevel();
        row.Gold = Data.GetGold() - gold + Spent - spent;
        Record.Add(row);
        StoryCleared?.Invoke(this, story);
        if (AfterStory.TryGetValue(story._storyID, out var actions))
            foreach (var action in actions) action(this);
        return row;
    }

    private double _playSeconds;
    private double _sessionHours;

    /// <summary>Hours of play: the day's session goes on, and when it is used up the rest of the day passes offline.</summary>
    private void Play(double hours)
    {
        Cultivate(hours);
        _sessionHours += hours;
        if (_sessionHours < c_play_hours_a_day) return;
        _sessionHours = 0;
        Cultivate(24 - c_play_hours_a_day);
    }

    /// <summary>The median level of the pieces the fighting party wears, the heroes in reserve left out (0 with none worn).</summary>
    public static float WornGearLevel()
    {
        var levels = Party.Where(h => h._battlePositionIndex >= 0).SelectMany(h => h.GetEquipments()).OfType<Game.Equipments.Equipment>()
            .Select(e => (float)e._level).OrderBy(l => l).ToList();
        return levels.Count == 0 ? 0 : levels[levels.Count / 2];
    }

    /// <summary>Lets game-clock time pass while the party cultivates, and settles it as the hub does on return.</summary>
    public void Cultivate(double hours)
    {
        // An hour at a time, the queue set again each hour, as a player looks in now and then.
        for (double left = hours; left > 0; left -= 1)
        {
            SetCultivation();
            Host.Clock.Advance(Math.Min(left, 1) * 3600);
            TimeService.Current.SettleElapsed();
        }
    }

    /// <summary>The party's strongest sheet values and technique levels now.</summary>
    public static PartySnapshot Snapshot()
    {
        var heroes = Data._heros.Where(h => !h._isLocked).ToList();
        foreach (var h in heroes) if (h._charAttribute == null) h.ResetAttribute();
        float Max(Func<Game.Characters.CharAttribute, float> f) => heroes.Max(h => f(h._charAttribute!));
        return new PartySnapshot(
            heroes.Count,
            heroes.Sum(h => h._wugongList.Sum(w => w._level)),
            heroes.Max(h => h._wugongList.Count == 0 ? 0 : h._wugongList.Max(w => w._level)),
            Max(a => a._maxHp), Max(a => Math.Max(a._attack, a._attack_force)), Max(a => Math.Max(a._defence, a._defence_force)), Max(a => a._speed));
    }
}

/// <summary>The party on arrival at a story: heroes won, technique levels summed and highest, strongest health, attack, defence and speed.</summary>
public readonly record struct PartySnapshot(int Heroes, int Levels, int TopLevel, float Hp, float Attack, float Defence, float Speed);

/// <summary>One story of the road: the party on arrival, fights won and lost, game-clock hours, gold earned.</summary>
public sealed class JourneyRow(string mapId, string storyId, PartySnapshot arrival)
{
    public string MapId { get; } = mapId;
    public string StoryId { get; } = storyId;
    public PartySnapshot Arrival { get; } = arrival;
    public int Won { get; set; }
    public int Lost { get; set; }
    public int Attempts { get; set; }
    public double Hours { get; set; }
    public float Gold { get; set; }

    /// <summary>The story's level, and the median level of the pieces the party wears when it is cleared.</summary>
    public float StoryLevel { get; set; }
    public float GearLevel { get; set; }
}

/// <summary>A story the journey could not clear within the bound: a fault of the content.</summary>
public sealed class JourneyStalled(StoryInfo story, JourneyRow row, JourneyPlayer player)
    : Exception($"the journey stalls on {story._mapID} {story._storyID} at tile {player.LastLostStage?._tileData?._tileID} beaten at a share of {player.BeatableShare():F4}; the journey stalls on {story._storyID} ({story._mapID}): {row.Won} won, {row.Lost} lost in {row.Attempts} attempts; last loss: {player.LastFight}; {player.LastLoss}; party now {JourneyPlayer.Snapshot()}\n{JourneyTable.Format(player.Record.Append(row))}");
