using Game.Battle;
using Game.Characters;
using Game.Locations;
using Game.Map;
using Game.Platform.Headless;
using Game.State;

namespace Game.Tests.Journey;

/// <summary>How an activity run ended.</summary>
public enum RunEnding
{
    /// <summary>The run was not started: its map or entrance is shut, or its day's (week's) run was taken.</summary>
    NotEntered,

    /// <summary>Played to its last fight and won (the escort delivered).</summary>
    WonOut,

    /// <summary>A fight was lost with nobody left (or fled as going nowhere, and the run given up), and the party went home.</summary>
    Lost,

    /// <summary>The player could go no further although the run had not ended: a fault of the run.</summary>
    Stalled,
}

/// <summary>What the slot gained during a run (what it has after less what it had before).</summary>
public sealed record RunRewards(
    float Gold, float Diamonds, float Fame, float ShaolinMerit, float PitMerit, float EscortMerit,
    int Equipment, int Techniques, int Materials, int LulingTokens)
{
    public static RunRewards Now()
    {
        var d = DataManager.Instance;
        return new RunRewards(d.GetGold(), d.GetDiamond(), d.GetShengWang(), d.GetGongXianSL(), d.GetGongXianLK(), d.GetGongXianBJ(),
            d._bagitems_equipment.Count, d._bagitems_wugong.Count, d._bagitems_materialitem.Sum(m => m._count),
            d.FindLingpaiItemByType(LingpaiItem.LingpaiItemType.Luling)?._count ?? 0);
    }

    public RunRewards Since(RunRewards before) => new(
        Gold - before.Gold, Diamonds - before.Diamonds, Fame - before.Fame, ShaolinMerit - before.ShaolinMerit,
        PitMerit - before.PitMerit, EscortMerit - before.EscortMerit, Equipment - before.Equipment,
        Techniques - before.Techniques, Materials - before.Materials, LulingTokens - before.LulingTokens);
}

/// <summary>
/// One activity run as played: whether it was entered, the fights won and lost, how far it went
/// (tournament wins, tower floors, the deepest pit floor, the maps an escort crossed, the Wanjie
/// fights won), how it ended, what it gave, and a line for the journey's record.
/// </summary>
public sealed record RunRecord(string Run, bool Entered, int Won, int Lost, int Unended, int Reached, RunEnding Ending, RunRewards Rewards, string Note = "")
{
    public override string ToString()
        => $"{Run}: {(Entered ? "entered" : "not entered")}, won {Won}, lost {Lost}, unended {Unended}, reached {Reached}, {Ending}; " +
           $"gold {Rewards.Gold:F0}, diamonds {Rewards.Diamonds:F0}, fame {Rewards.Fame:F0}, merit SL {Rewards.ShaolinMerit:F0} LK {Rewards.PitMerit:F0} BJ {Rewards.EscortMerit:F0}, " +
           $"pieces {Rewards.Equipment}, techniques {Rewards.Techniques}, materials {Rewards.Materials}, tokens {Rewards.LulingTokens}" +
           (Note.Length > 0 ? " (" + Note + ")" : "");
}

/// <summary>
/// The activity runs played from their entrance tiles to their natural end, as a player does it:
/// the map opened from the hub, the entrance walked to and its offer taken, every fight fought with
/// the strongest technique the hero can pay for, and the run followed until it is won out or lost.
/// Each needs the slot in the state a player reaches: the story that opens the run cleared (and for
/// the escort its agency's map), the party on the hub (no map showing), and the day's (week's) run
/// not yet taken. Nothing here grants anything: what the run gives is what the game gave. The
/// heroes' turns are played by the chooser given (the journey's own), else by
/// <see cref="StrongestTechniqueChooser"/>; each battle is seeded from <c>seed</c> on.
/// </summary>
public static class ActivityRuns
{
    public const string c_tournament_map = "huashan";
    public const string c_tower_map = "shaolinsi";
    public const string c_pit_gate_map = "changan";
    public const string c_escort_map = "zhongyuanbiaoju";
    public const string c_wanjie_map = "_suifeng";

    /// <summary>A run played from its entrance: the platform, the first battle seed, the chooser (null: the strongest technique).</summary>
    public delegate RunRecord Play(HeadlessServices host, int seed = 1, IBattleChooser? chooser = null);

    /// <summary>
    /// Every run with the story after which the journey plays it (the story that opens its entrance;
    /// for Wanjie, whose map opens a story earlier, the story after which the hub points to it), in
    /// story order.
    /// </summary>
    public static readonly IReadOnlyList<(string Story, string Name, Play Play)> OpenedBy =
    [
        ("biaoju", "escort", Escort),
        ("huashan", "tournament", Tournament),
        ("luoshui", "pit", DragonPit),
        ("shaolin", "tower", Tower),
        ("suifeng", "wanjie", Wanjie),
    ];

    /// <summary>
    /// Has the journey play each run from its entrance once the story that opens it is cleared,
    /// with the journey's platform, seed and chooser; the records are added to <paramref name="runs"/>.
    /// </summary>
    public static void PlayAfterTheirStories(JourneyPlayer player, List<RunRecord> runs)
    {
        foreach (var (story, _, play) in OpenedBy)
        {
            if (!player.AfterStory.TryGetValue(story, out var after)) player.AfterStory[story] = after = new();
            after.Add(p => runs.Add(play(p.Host, p.Seed, p.Chooser)));
        }
    }

    private static DataManager Data => DataManager.Instance;

    private static JiangHuTileController Screen => JiangHuTileController.Instance;

    /// <summary>Visits to reach a run's entrance when fights on the way are lost, before the way counts as shut.</summary>
    public const int c_approach_tries = 5;

    /// <summary>
    /// Opens the map and walks to its tile of that kind; null (with the reason) when the party cannot
    /// get there. A fight lost on the way sends the party home, and it sets out again as after any
    /// lost fight; the fights of the way are counted in the run's record.
    /// </summary>
    private static string? Approach(RunPlayer player, string mapId, string kind)
    {
        if (Data.IsFeatureLocked(mapId)) return "the map " + mapId + " is shut";
        for (int tries = 0; tries < c_approach_tries; tries++)
        {
            int lost = player.Lost;
            bool there = player.OpenMap(mapId) && RunPlayer.TilesOf(kind).FirstOrDefault() is { } entrance && player.WalkTo(entrance._tileID);
            if (there) return null;
            if (player.Lost == lost) break;
            player.Leave();
        }
        if (player.Lost > 0) return "fights on the way to the " + kind + " were lost " + c_approach_tries + " times";
        return "the way to the " + kind + " of " + mapId + " is shut";
    }

    /// <summary>The entrance reached and its offer (option 0) taken; null when the run has started, else why not.</summary>
    private static string? Start(RunPlayer player, string mapId, string kind, Func<bool> started)
    {
        if (Approach(player, mapId, kind) is { } shut) return shut;
        return player.Choose(0) && started() ? null : "the " + kind + " offered no run";
    }

    /// <summary>The run's record; a party still on the map (turned away, or done) leaves it first.</summary>
    private static RunRecord Record(string run, RunPlayer player, bool entered, int reached, RunEnding ending, RunRewards before, string note = "")
    {
        player.Leave();
        return new(run, entered, player.Won, player.Lost, player.Unended, reached, ending, RunRewards.Now().Since(before),
            string.Join("; ", new[] { note, string.Join(", ", player.UnendedKinds) }.Where(n => n.Length > 0)));
    }

    /// <summary>
    /// The sword tournament on Huashan (open once "huashan" is cleared): signed up at the entrance,
    /// then the terraces in order, a duel each; a lost duel with a hero still standing is fought
    /// again; fifty wins and the player leaves with the prize, a loss with nobody standing pays it at once.
    /// </summary>
    public static RunRecord Tournament(HeadlessServices host, int seed = 1, IBattleChooser? chooser = null)
    {
        const string run = "tournament";
        var before = RunRewards.Now();
        using var player = new RunPlayer(host, seed, chooser);
        if (Start(player, c_tournament_map, "论剑入口", () => Data.GetLunjianCount() == 0) is { } shut)
            return Record(run, player, false, 0, RunEnding.NotEntered, before, shut);
        var terraces = RunPlayer.TilesOf("剑台").OrderBy(t => Gate(t._canpass)).ToList();
        int best = 0;
        for (int tries = 0; tries < terraces.Count * 4 && Screen.IsShowing; tries++)
        {
            int wins = Data.GetLunjianCount();
            best = Math.Max(best, wins);
            if (wins >= terraces.Count) break;
            var terrace = terraces[wins];
            bool there = World()._currentTile == terrace ? player.Reenter() : player.WalkTo(terrace._tileID);
            if (!Screen.IsShowing) break;
            if (!there || !player.Choose(0)) return Record(run, player, true, best, RunEnding.Stalled, before, "terrace " + terrace._tileID + " could not be fought");
        }
        best = Math.Max(best, Data.GetLunjianCount());
        if (!Screen.IsShowing) return Record(run, player, true, best, RunEnding.Lost, before);
        if (Data.GetLunjianCount() < terraces.Count) return Record(run, player, true, best, RunEnding.Stalled, before, "the duels never ended");
        return Record(run, player, true, best, RunEnding.WonOut, before);
    }

    /// <summary>
    /// The thunder-light tower in the Shaolin temple (open once "shaolin" is cleared): the climb
    /// started at the entrance, then the ten floors in order, each a fight on arrival; the player
    /// leaves after the tenth, a lost floor sends the party home.
    /// </summary>
    public static RunRecord Tower(HeadlessServices host, int seed = 1, IBattleChooser? chooser = null)
    {
        const string run = "tower";
        var before = RunRewards.Now();
        using var player = new RunPlayer(host, seed, chooser);
        if (Start(player, c_tower_map, "雷光塔入口", () => Data.GetLeiguangCount() == 0) is { } shut)
            return Record(run, player, false, 0, RunEnding.NotEntered, before, shut);
        var floors = RunPlayer.TilesOf("雷光塔").OrderBy(t => Gate(t._canpass)).ToList();
        int best = 0;
        foreach (var floor in floors)
        {
            bool there = player.WalkTo(floor._tileID);
            // A floor whose fight went nowhere and was fled ends the climb: the player walks out.
            if (player.FledOn.Contains(floor._tileID)) return Record(run, player, true, best, RunEnding.Lost, before, "floor " + floor._tileID + " given up");
            if (!there && Screen.IsShowing)
                return Record(run, player, true, best, RunEnding.Stalled, before, "floor " + floor._tileID + " could not be reached");
            if (!Screen.IsShowing) return Record(run, player, true, best, RunEnding.Lost, before);
            best = Data.GetLeiguangCount();
            if (best != Gate(floor._canpass) + 1) return Record(run, player, true, best, RunEnding.Stalled, before, "floor " + floor._tileID + " was not won");
        }
        return Record(run, player, true, best, RunEnding.WonOut, before);
    }

    /// <summary>
    /// The dragon pit from its gate in Chang'an (open once "luoshui" is cleared): the descent started
    /// at the gate, then on every floor the nearest way down, fighting what guards it, until the
    /// fiftieth floor leads out onto Chang'an or a lost fight sends the party home.
    /// </summary>
    public static RunRecord DragonPit(HeadlessServices host, int seed = 1, IBattleChooser? chooser = null)
    {
        const string run = "dragon pit";
        var before = RunRewards.Now();
        using var player = new RunPlayer(host, seed, chooser);
        if (Start(player, c_pit_gate_map, "龙坑口", () => Data.GetLongkengFloor() >= 0) is { } shut)
            return Record(run, player, false, 0, RunEnding.NotEntered, before, shut);
        int deepest = Data.GetLongkengFloor();
        for (int step = 0; step <= TransLongkengTileController.c_last_floor + 1 && Screen.IsShowing; step++)
        {
            int floor = Data.GetLongkengFloor();
            if (floor < 0) break;
            deepest = Math.Max(deepest, floor);
            // The nearest way down first; when its guard's fight goes nowhere and is fled, the next nearest,
            // and when every way is guarded so the descent ends: the player walks out.
            var ways = RunPlayer.TilesOf("龙坑传送").Select(t => t._tileID).OrderBy(RunPlayer.Distance).ToList();
            int fled = player.Fled;
            foreach (var down in ways)
            {
                int tries = player.Fled;
                player.WalkTo(down, () => Data.GetLongkengFloor() != floor || player.Fled > tries);
                if (player.Fled == tries || !Screen.IsShowing) break;
            }
            if (Screen.IsShowing && Data.GetLongkengFloor() == floor && player.Fled > fled)
                return Record(run, player, true, deepest + 1, RunEnding.Lost, before, "floor " + (floor + 1) + " given up");
            if (Screen.IsShowing && Data.GetLongkengFloor() == floor)
                return Record(run, player, true, deepest + 1, RunEnding.Stalled, before, "no way down from floor " + (floor + 1));
        }
        if (Data.GetLongkengFloor() >= 0) return Record(run, player, true, deepest + 1, Screen.IsShowing ? RunEnding.Stalled : RunEnding.Lost, before);
        bool outside = Screen.IsShowing && Screen.MapName == TransLongkengTileController.c_exit_map;
        return Record(run, player, true, deepest + 1, outside ? RunEnding.WonOut : RunEnding.Lost, before);
    }

    /// <summary>Deliveries a player makes in one sitting at the escort agency.</summary>
    public const int c_escort_jobs = 3;

    /// <summary>
    /// Escorts from the agency of the Central Plains (open once "biaoju" is cleared), up to
    /// <see cref="c_escort_jobs"/> in a row as a player after the agency's pay does (the day's first
    /// pays diamonds and merit, every one gold and pieces): each time, of the jobs offered the one
    /// most maps away is taken (the farthest pays the most, and its road meets the most ambushes),
    /// the mercenary of the agency's map hired, then the party travels map by map through the
    /// teleports to the delivery point, fighting the ambushes, and comes home. A job lost or stalled
    /// ends the sitting; the maps reached are those of every job.
    /// </summary>
    public static RunRecord Escort(HeadlessServices host, int seed = 1, IBattleChooser? chooser = null)
    {
        const string run = "escort";
        var before = RunRewards.Now();
        using var player = new RunPlayer(host, seed, chooser);
        int maps = 0;
        var notes = new List<string>();
        for (int job = 0; job < c_escort_jobs; job++)
        {
            var (ending, reached, why) = EscortJob(player);
            maps += reached;
            if (ending == RunEnding.NotEntered && job > 0) break;
            notes.Add(why);
            if (ending != RunEnding.WonOut) return Record(run, player, job > 0 || ending != RunEnding.NotEntered, maps, ending, before, string.Join(", ", notes));
            player.Leave();
        }
        // The note names the deliveries in order ("to wujun 177, to wujun 32, ...").
        return Record(run, player, true, maps, RunEnding.WonOut, before, string.Join(", ", notes));
    }

    /// <summary>One escort job from the agency to its delivery point: how it ended, the maps crossed and a note.</summary>
    private static (RunEnding Ending, int Maps, string Note) EscortJob(RunPlayer player)
    {
        if (Approach(player, c_escort_map, "镖局") is { } shut) return (RunEnding.NotEntered, 0, shut);
        if (RunPlayer.Here is not BiaojuTileController agency || agency._buffs.Count == 0) return (RunEnding.NotEntered, 0, "no escort offered");
        var routes = agency._buffs.Select(b => MapRoute(c_escort_map, b._biaoEndpoint?._mapName ?? "")).ToList();
        int pick = Enumerable.Range(0, routes.Count).Where(i => routes[i] != null).OrderByDescending(i => routes[i]!.Count).DefaultIfEmpty(-1).First();
        if (pick < 0) return (RunEnding.NotEntered, 0, "no offered destination can be reached");
        // The job's pop-up shows its buff; taking it starts the run.
        if (player.Choose(pick)) player.TakeBuff();
        if (!World().IsZouBiao()) return (RunEnding.NotEntered, 0, "the job was not taken");
        var end = JHGlobalBuff.Instance.GetEndPoint()!;
        if (RunPlayer.TilesOf("佣兵营").FirstOrDefault() is { } camp) player.WalkTo(camp._tileID);

        int maps = 0;
        foreach (string next in routes[pick]!)
        {
            if (!Screen.IsShowing) break;
            UseEscortServices(player);
            RoamForAmbushes(player);
            if (!Screen.IsShowing) break;
            var gate = World()._currentTileMap!._tiles.FirstOrDefault(t => t._transport == next);
            // The walk ends where the gate lets out on the next map (a tile there may share the gate's id).
            if (gate == null || !player.WalkTo(gate._tileID, () => World()._currentTileMap?._mapName == next) && Screen.IsShowing && World()._currentTileMap?._mapName != next)
                return (RunEnding.Stalled, maps, "no way on to " + next + " from " + World()._currentTileMap?._mapName);
            if (Screen.IsShowing) maps++;
        }
        if (Screen.IsShowing && World().IsZouBiao())
        {
            UseEscortServices(player);
            RoamForAmbushes(player);
        }
        if (Screen.IsShowing && World().IsZouBiao() && !player.WalkTo(end._tileid) && Screen.IsShowing)
            return (RunEnding.Stalled, maps, "the delivery point " + end._mapName + " " + end._tileid + " could not be reached from " + World()._currentTile?._tileID);
        if (Screen.IsShowing && World().IsZouBiao()) return (RunEnding.Stalled, maps, "the delivery was not taken");
        bool delivered = Screen.IsShowing && !World().IsZouBiao();
        return (delivered ? RunEnding.WonOut : RunEnding.Lost, maps, "to " + end._mapName + " " + end._tileid);
    }

    /// <summary>Road tiles of a map an escort roams for ambushes before it goes on.</summary>
    public const int c_escort_roam_tiles = 12;

    /// <summary>
    /// On a map the escort crosses, the nearest road tiles not yet walked this visit (plain tiles
    /// without a fight of their own, where ambushes lie in wait), up to
    /// <see cref="c_escort_roam_tiles"/>: a player after the ambushes' drops and gold roams the
    /// roads before going on, and keeps away from the spots where a story's fighters stood.
    /// </summary>
    private static void RoamForAmbushes(RunPlayer player)
    {
        var walked = new HashSet<int>();
        for (int n = 0; n < c_escort_roam_tiles && Screen.IsShowing && World().IsZouBiao(); n++)
        {
            var next = World()._currentTileMap!._tiles
                .Where(t => string.IsNullOrEmpty(t._type) && string.IsNullOrEmpty(t._enemy) && !t._isExit && !walked.Contains(t._tileID)
                    && Screen.ItemOf(t)?._tileController is CommonTileController { _hasEnter: false })
                .Select(t => (Tile: t, Route: Screen.FindRoute(World()._currentTile!, t))).Where(x => x.Route.Count > 0 && x.Route.All(r => string.IsNullOrEmpty(r._enemy)))
                .OrderBy(x => x.Route.Count).Select(x => x.Tile).FirstOrDefault();
            if (next == null) return;
            walked.Add(next._tileID);
            player.WalkTo(next._tileID);
        }
    }

    /// <summary>Kinds of tile whose service an escort run may use once on every map it crosses.</summary>
    private static readonly string[] s_escortServices = ["客栈", "茶馆", "祭坛"];

    /// <summary>
    /// On a map the escort crosses, the inns, teahouses and altars it has not used this run are
    /// walked to and used (health restored, a buff taken), as a player after the run's rewards does;
    /// the roads walked to them meet the map's ambushes.
    /// </summary>
    private static void UseEscortServices(RunPlayer player)
    {
        foreach (var tile in s_escortServices.SelectMany(RunPlayer.TilesOf).OrderBy(t => RunPlayer.Distance(t._tileID)).ToList())
        {
            if (!Screen.IsShowing || !World().IsZouBiao()) return;
            if (World().IsBiaoOnceRewardTile(tile._tileID) || RunPlayer.Distance(tile._tileID) == int.MaxValue) continue;
            if (!player.WalkTo(tile._tileID)) continue;
            if (player.Choose(0) && !player.TakeBuff()) player.Answer(true);
            player.DismissOffer();
        }
    }

    /// <summary>
    /// Wanjie beyond the Suifeng road (open once "suifeng" is cleared): the week's token taken at its
    /// entrance, then its tiles walked in order, every fight fought and every chest opened, to the
    /// last fight; a lost fight sends the party home, and a fight that goes nowhere, fled, gives the valley up.
    /// </summary>
    public static RunRecord Wanjie(HeadlessServices host, int seed = 1, IBattleChooser? chooser = null)
    {
        const string run = "Wanjie";
        var before = RunRewards.Now();
        using var player = new RunPlayer(host, seed, chooser);
        if (Start(player, c_wanjie_map, "万劫口", () => Data.IsWeekRewardTile("wanjie", 1)) is { } shut)
            return Record(run, player, false, 0, RunEnding.NotEntered, before, shut);
        var gate = (WanjiekouTileController)RunPlayer.Here!;
        int won = 0;
        foreach (int id in gate._tileids)
        {
            int fights = player.Won;
            bool there = player.WalkTo(id);
            // A fight that went nowhere was fled: the valley is given up as a tower floor is.
            if (player.FledOn.Contains(id)) return Record(run, player, true, won, RunEnding.Lost, before, "tile " + id + " given up");
            if (!there && Screen.IsShowing)
                return Record(run, player, true, won, RunEnding.Stalled, before, "tile " + id + " could not be reached");
            if (!Screen.IsShowing) return Record(run, player, true, won, RunEnding.Lost, before);
            won += player.Won - fights;
        }
        return Record(run, player, true, won, RunEnding.WonOut, before);
    }

    private static JH_TileMap_Manager World() => JH_TileMap_Manager.Instance;

    private static int Gate(string? canpass) => canpass != null && canpass.Split('#') is [_, var n] && int.TryParse(n, out int g) ? g : int.MaxValue;

    /// <summary>The maps to travel through, in order, from one map to another by their teleports (the start left out); null when there is no way.</summary>
    public static List<string>? MapRoute(string from, string to)
    {
        if (to.Length == 0) return null;
        var cameFrom = new Dictionary<string, string> { [from] = "" };
        var open = new Queue<string>([from]);
        while (open.Count > 0)
        {
            string map = open.Dequeue();
            if (map == to) break;
            foreach (var next in MapTemplates.Load(map)?._tiles.Select(t => t._transport).OfType<string>().Distinct() ?? [])
                if (next.Length > 0 && !cameFrom.ContainsKey(next))
                {
                    cameFrom[next] = map;
                    open.Enqueue(next);
                }
        }
        if (!cameFrom.ContainsKey(to)) return null;
        var route = new List<string>();
        for (string at = to; at != from; at = cameFrom[at]) route.Insert(0, at);
        return route;
    }
}
