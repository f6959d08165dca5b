using System.Globalization;
using Game.Battle;
using Game.Map;
using Game.Tests.Journey;

/// <summary>
/// A tuning aid for the map sources: plays the road with one seed and, on arrival at each story,
/// finds for every fight of the story the largest enemy ratio the party as it stands beats in
/// each of three tries, sets the fight's ratio to a share of it for the rest of the road, and prints
/// the ratios found, one line a fight ("map tile old new"), for the sources' r= to take.
/// Usage: journey-tune [seed] [share]
/// With "journey-probe seed story map:tile [enemies[/friends]]...", the road is played as it stands
/// up to the story, and for the tile's line-up and each line-up given (enemies and allies
/// comma-separated, "Enemy_" and "Friend_" left out) the largest ratio the party beats is printed,
/// with how long the fight lasts at the tile's ratio.
/// </summary>
internal static class JourneyTuning
{
    public static void Run(string[] args)
    {
        int seed = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 1;
        float share = args.Length > 2 ? float.Parse(args[2], CultureInfo.InvariantCulture) : 0.5f;
        var player = new JourneyPlayer(seed);
        var runs = new List<RunRecord>();
        ActivityRuns.PlayAfterTheirStories(player, runs);
        foreach (var story in JourneyPlayer.Road.ToList())
        {
            var map = MapTemplates.ForVisit(story._mapID)!;
            foreach (var tile in map._tiles.Where(t => !string.IsNullOrEmpty(t._enemy) && (t._storyName == story._storyID
                         || story._storyID == "suifeng" && t._storyRelation == "suifeng" && t._canpass != null)))
            {
                float best = Beatable(player, tile);
                float ratio = Round(Math.Max(best * share, 1e-5f));
                Console.WriteLine(FormattableString.Invariant($"TUNE {story._mapID} {tile._tileID} {tile._enemyRatio:G3} {ratio:G3} {story._storyID}"));
                tile._enemyRatio = ratio;
            }
            try
            {
                var row = player.PlayStory(story);
                Console.WriteLine(FormattableString.Invariant($"PLAYED {story._storyID} hours {row.Hours:F1} attempts {row.Attempts} won {row.Won} lost {row.Lost} gear {row.GearLevel}"));
            }
            catch (JourneyStalled stall)
            {
                Console.WriteLine("STALL " + stall.Message.Split('\n')[0]);
                return;
            }
        }
        foreach (var run in runs) Console.WriteLine(run.ToString());
    }

    public static void Probe(string[] args)
    {
        var player = new JourneyPlayer(int.Parse(args[1], CultureInfo.InvariantCulture));
        string storyId = args[2];
        var place = args[3].Split(':');
        foreach (var story in JourneyPlayer.Road.ToList())
        {
            if (story._storyID == storyId)
            {
                var tile = MapTemplates.ForVisit(place[0])!._tiles.Single(t => t._tileID == int.Parse(place[1], CultureInfo.InvariantCulture));
                Console.WriteLine(FormattableString.Invariant($"PROBE {tile._enemy} / {tile._friend} {tile._buff}: now {tile._enemyRatio:G3}, beaten up to {Beatable(player, tile):G3}; {FightSeconds(player, tile)}"));
                foreach (var lineup in args.Skip(4))
                {
                    var parts = lineup.Split('/');
                    tile._enemy = string.Join(",", parts[0].Split(',').Select(e => "Enemy_" + e));
                    tile._buff = null;
                    tile._friend = parts.Length > 1 ? string.Join(",", parts[1].Split(',').Select(f => "Friend_" + f)) : null;
                    Console.WriteLine(FormattableString.Invariant($"PROBE {lineup}: beaten up to {Beatable(player, tile):G3}; {FightSeconds(player, tile)}"));
                }
                return;
            }
            player.PlayStory(story);
        }
    }

    private static float Round(float x)
    {
        if (x <= 0) return x;
        double mag = Math.Pow(10, Math.Floor(Math.Log10(x)) - 1);
        return (float)(Math.Round(x / mag) * mag);
    }

    /// <summary>
    /// The travelling allies with the party at the tile: those lent ("buff=Friend#...") by the tile
    /// itself and by the tiles of its map listed before it, which the walk of the story passes first
    /// (an ally lent on the way fights every later fight of the visit), but for an ally whose hero
    /// has joined.
    /// </summary>
    private static IEnumerable<string> TravellingAllies(JHTileData tile)
    {
        var map = JourneyPlayer.Registry._storyInfos.Select(s => MapTemplates.ForVisit(s._mapID)).FirstOrDefault(m => m != null && m._tiles.Contains(tile));
        var tiles = map == null ? new List<JHTileData> { tile } : map._tiles.TakeWhile(t => t != tile).Append(tile);
        // Only the kinds that set their buff on entry lend an ally (the map validator refuses one elsewhere).
        return tiles.Where(t => (t._storyName == tile._storyName || t._storyRelation == tile._storyName) && TileKinds.AppliesTileBuff(t._type)
                && t._buff != null && t._buff.StartsWith("Friend#", StringComparison.Ordinal))
            .Select(t => t._buff!["Friend#".Length..]).Distinct()
            // An ally whose hero has joined the roster does not come.
            .Where(ally => !JourneyPlayer.Data._heros.Any(h => !h._isLocked && h.GetType().Name == "Hero_" + ally["Friend_".Length..]));
    }

    /// <summary>How long the tile's fight lasts at its ratio now, the longest of three tries (battle seconds), and how many were won.</summary>
    private static string FightSeconds(JourneyPlayer player, JHTileData tile)
    {
        float level = JourneyPlayer.Registry.GetTileLevel(tile._storyName, tile._levelPercent, tile._storyRelation, tile._fixedLevel);
        var friends = (string.IsNullOrEmpty(tile._friend) ? new List<string>() : tile._friend.Split(',').ToList()).Concat(TravellingAllies(tile)).ToList();
        double longest = 0;
        int won = 0;
        for (int i = 0; i < 3; i++)
        {
            var test = new ScriptedStage { Enemys = tile._enemy!.Split(',').ToList(), Friends = friends, Level = level, Ratio = tile._enemyRatio, BattleBack = "城郊" };
            var battle = new BattleController(new BattleOptions { Seed = 9_000 + i, Chooser = player.Chooser });
            if (JourneyPlayer.RunOrFlee(battle, test, out int frames) == BattleResult.Win) won++;
            longest = Math.Max(longest, frames * BattleRunner.c_frame_seconds);
            foreach (var hero in JourneyPlayer.Data._heros) hero.Recover();
        }
        return FormattableString.Invariant($"at that ratio {won} of 3 won, the longest in {longest:F0} s");
    }

    /// <summary>The largest ratio (a step of 10 % in log) at which the party wins three of three at the tile's level.</summary>
    private static float Beatable(JourneyPlayer player, JHTileData tile)
    {
        var registry = JourneyPlayer.Registry;
        float level = registry.GetTileLevel(tile._storyName, tile._levelPercent, tile._storyRelation, tile._fixedLevel);
        var friends = string.IsNullOrEmpty(tile._friend) ? new List<string>() : tile._friend.Split(',').ToList();
        friends.AddRange(TravellingAllies(tile));
        bool Wins(float ratio)
        {
            for (int i = 0; i < 3; i++)
            {
                var test = new ScriptedStage { Enemys = tile._enemy!.Split(',').ToList(), Friends = friends, Level = level, Ratio = ratio, BattleBack = "城郊" };
                var battle = new BattleController(new BattleOptions { Seed = 9_000 + i, Chooser = player.Chooser });
                var result = JourneyPlayer.RunOrFlee(battle, test);
                foreach (var hero in JourneyPlayer.Data._heros) hero.Recover();
                if (result != BattleResult.Win) return false;
            }
            return true;
        }
        float lo = 1e-6f, hi = 8f;
        if (!Wins(lo)) return lo;
        if (Wins(hi)) return hi;
        while (hi / lo > 1.1f)
        {
            float mid = MathF.Sqrt(lo * hi);
            if (Wins(mid)) lo = mid;
            else hi = mid;
        }
        return lo;
    }
}
