using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Game.Tests.Journey;

/// <summary>
/// The whole story road played headless by the journey player of the tests (its files are linked
/// into this project), each activity run after the story that opens it, as the journey test plays
/// it. One seed ("journey", seed 1; or "journey 7"): the wall-clock time of the road and of each
/// story, the journey's table and the runs. A seed range ("journey 1-20 [jobs]"): every seed in a
/// process of its own (the game's state is one per process), a few at a time (4 unless told), and
/// per story the median and worst game-clock hours, the attempts, the party's worn gear level
/// against the story's level, and each run's fights won; then every aim of the curve the median
/// seed misses ("MISSED ..."), or that every aim is met.
/// </summary>
internal static class JourneyBenchmark
{
    public static void Run(string[] args)
    {
        if (args.Length > 1 && args[1] == "--record" && args.Length > 2) { Record(Seed(args[2])); return; }
        if (args.Length > 1 && args[1].Contains('-'))
        {
            var ends = args[1].Split('-');
            int jobs = args.Length > 2 ? Seed(args[2]) : 4;
            Range(Seed(ends[0]), Seed(ends[1]), jobs);
            return;
        }
        One(args.Length > 1 ? Seed(args[1]) : 1);
    }

    private static int Seed(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static void One(int seed)
    {
        var total = Stopwatch.StartNew();
        var player = new JourneyPlayer(seed);
        var runs = new List<RunRecord>();
        ActivityRuns.PlayAfterTheirStories(player, runs);
        var times = new List<(string Story, double Ms)>();
        var story = Stopwatch.StartNew();
        player.StoryCleared += (_, s) =>
        {
            times.Add((s._storyID, story.Elapsed.TotalMilliseconds));
            story.Restart();
        };
        string end = "every story cleared";
        try
        {
            player.PlayRoad();
        }
        catch (JourneyStalled stall)
        {
            end = stall.Message.Split('\n')[0];
        }
        total.Stop();
        Console.WriteLine(JourneyTable.Format(player.Record));
        foreach (var run in runs) Console.WriteLine(run.ToString());
        Console.WriteLine("journey: " + string.Join(", ", times.Select(t => $"{t.Story} {t.Ms:F0} ms")));
        Console.WriteLine($"journey: {player.Forged} pieces forged, {player.Socketed} stones set, {player.Raised} artifact and glyph levels raised ({Game.NamedItems.ArtifactManager.Instance._allArtifact.Count} artifacts, {Game.State.VelkorManager.Instance._list.Count} glyphs owned, {JourneyPlayer.Data.GetOrvaneSuipian():F0} glyph fragments, {JourneyPlayer.Data.GetArtifactSuipian():F0} artifact fragments)");
        Console.WriteLine($"journey: {player.Record.Count} stories in {total.Elapsed.TotalSeconds:F1} s ({player.Record.Sum(r => r.Won + r.Lost)} fights, {player.Hours:F0} game-clock hours); {end}");
    }

    /// <summary>What one seed's process reports: a row a story, a run's fights won, and how the road ended.</summary>
    private sealed record SeedRecord(int Seed, List<StoryRecord> Stories, List<RunLine> Runs, string End);

    private sealed record StoryRecord(string Story, float Level, double Hours, int Attempts, int Won, int Lost, float Gear);

    private sealed record RunLine(string Run, bool Entered, int Won, int Lost, int Reached, string Ending);

    private const string c_prefix = "JOURNEY-RECORD ";

    /// <summary>Plays one seed and prints its record as one line of JSON.</summary>
    private static void Record(int seed)
    {
        var player = new JourneyPlayer(seed);
        var runs = new List<RunRecord>();
        ActivityRuns.PlayAfterTheirStories(player, runs);
        string end = "cleared";
        try
        {
            player.PlayRoad();
        }
        catch (Exception e)
        {
            end = e.Message.Split('\n')[0];
        }
        var record = new SeedRecord(seed,
            player.Record.Select(r => new StoryRecord(r.StoryId, r.StoryLevel, r.Hours, r.Attempts, r.Won, r.Lost, r.GearLevel)).ToList(),
            runs.Select(r => new RunLine(r.Run, r.Entered, r.Won, r.Lost, r.Reached, r.Ending.ToString())).ToList(), end);
        Console.WriteLine(c_prefix + JsonSerializer.Serialize(record));
    }

    private static void Range(int from, int to, int jobs)
    {
        var total = Stopwatch.StartNew();
        var records = new System.Collections.Concurrent.ConcurrentBag<SeedRecord>();
        string self = Environment.ProcessPath!;
        string dll = typeof(JourneyBenchmark).Assembly.Location;
        Parallel.For(from, to + 1, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, jobs) }, seed =>
        {
            var start = new ProcessStartInfo(self) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            if (Path.GetFileNameWithoutExtension(self) == "dotnet") start.ArgumentList.Add(dll);
            foreach (var a in new[] { "journey", "--record", seed.ToString(CultureInfo.InvariantCulture) }) start.ArgumentList.Add(a);
            using var process = BenchFolder.Start(start);
            var err = process.StandardError.ReadToEndAsync();
            string output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            var line = output.Split('\n').FirstOrDefault(l => l.StartsWith(c_prefix, StringComparison.Ordinal));
            records.Add(line != null ? JsonSerializer.Deserialize<SeedRecord>(line[c_prefix.Length..])!
                : new SeedRecord(seed, new(), new(), "the seed's process failed: " + err.Result.Split('\n').FirstOrDefault()));
        });
        Console.WriteLine(Table(records.OrderBy(r => r.Seed).ToList()));
        Console.WriteLine($"journey: seeds {from}-{to} in {total.Elapsed.TotalSeconds:F0} s");
    }

    // The aims of the curve, for the median seed: hours of a story, of the first six stories and of
    // the road; a story's hours against its neighbours'; the fights each run wins.
    private const double c_story_most_hours = 24, c_first_six_most_hours = 3, c_road_most_hours = 400, c_neighbour_factor = 3;
    private const int c_run_least_wins = 3;

    /// <summary>
    /// A story's hours are held against the median of the two stories around it (the one beside it
    /// at either end of the road), but never against less than an hour: stories that take minutes
    /// (a tenth of an hour rounds to nothing) are not held to three times a few minutes.
    /// </summary>
    private const double c_neighbour_floor_hours = 1;

    private static double Neighbours(List<double> hours, int i)
    {
        var around = new List<double>();
        if (i > 0) around.Add(hours[i - 1]);
        if (i < hours.Count - 1) around.Add(hours[i + 1]);
        return Math.Max(c_neighbour_floor_hours, around.Count == 0 ? 0 : Median(around));
    }

    private static double Median(IEnumerable<double> values)
    {
        var v = values.OrderBy(x => x).ToList();
        if (v.Count == 0) return double.NaN;
        return v.Count % 2 == 1 ? v[v.Count / 2] : (v[v.Count / 2 - 1] + v[v.Count / 2]) / 2;
    }

    /// <summary>The per-story table over the seeds, the runs' fights won, and each seed's end.</summary>
    private static string Table(List<SeedRecord> seeds)
    {
        var text = new StringBuilder();
        int cleared = seeds.Count(s => s.End == "cleared");
        text.AppendLine($"{cleared} of {seeds.Count} seeds clear the road");
        text.AppendLine("| # | story | level | hours median | hours worst | attempts median | attempts worst | gear median | gear worst | gear/level | seeds |");
        text.AppendLine("|---|---|---|---|---|---|---|---|---|---|---|");
        var order = seeds.SelectMany(s => s.Stories.Select((r, i) => (r.Story, i))).GroupBy(x => x.Story).OrderBy(g => g.Min(x => x.i)).Select(g => g.Key).ToList();
        double road = 0;
        int n = 0;
        var checks = new List<string>();
        var medianHours = order.Select(story => Median(seeds.SelectMany(s => s.Stories.Where(r => r.Story == story)).Select(r => r.Hours))).ToList();
        foreach (var story in order)
        {
            var rows = seeds.SelectMany(s => s.Stories.Where(r => r.Story == story)).ToList();
            double level = rows[0].Level;
            double gear = Median(rows.Select(r => (double)r.Gear));
            double hours = medianHours[n];
            if (hours > c_story_most_hours) checks.Add($"{story} takes {hours:F1} h for the median seed, more than {c_story_most_hours} h");
            if (hours > c_neighbour_factor * Neighbours(medianHours, n))
                checks.Add($"{story} takes {hours * 60:F0} min for the median seed, more than {c_neighbour_factor} times {Neighbours(medianHours, n) * 60:F0} min (its neighbours' median, an hour at least)");
            if (gear < level / 2) checks.Add($"{story}: the party's median gear {gear:F0} is below half the story's level {level:F0}");
            text.AppendLine(string.Format(CultureInfo.InvariantCulture,
                "| {0} | {1} | {2:F0} | {3:F1} | {4:F1} | {5} | {6} | {7:F0} | {8:F0} | {9:F2} | {10} |",
                ++n, story, level, Median(rows.Select(r => r.Hours)), rows.Max(r => r.Hours), Median(rows.Select(r => (double)r.Attempts)),
                rows.Max(r => r.Attempts), gear, rows.Min(r => r.Gear), gear / level, rows.Count));
        }
        // The road's hours for the median seed: the median of the seeds' road totals (cleared seeds).
        var totals = seeds.Where(s => s.End == "cleared").Select(s => s.Stories.Sum(r => r.Hours)).ToList();
        road = Median(totals);
        var firstSix = seeds.Where(s => s.End == "cleared").Select(s => s.Stories.Take(6).Sum(r => r.Hours)).ToList();
        text.AppendLine(string.Format(CultureInfo.InvariantCulture, "road: median {0:F0} h, worst {1:F0} h; stories 1-6: median {2:F1} h, worst {3:F1} h",
            road, totals.DefaultIfEmpty(double.NaN).Max(), Median(firstSix), firstSix.DefaultIfEmpty(double.NaN).Max()));
        if (cleared < seeds.Count) checks.Add($"{seeds.Count - cleared} of {seeds.Count} seeds do not clear the road");
        if (!(Median(firstSix) <= c_first_six_most_hours)) checks.Add($"stories 1-6 take {Median(firstSix):F1} h for the median seed, more than {c_first_six_most_hours} h");
        if (!(road <= c_road_most_hours)) checks.Add($"the road takes {road:F0} h for the median seed, more than {c_road_most_hours} h");
        text.AppendLine();
        text.AppendLine("| run | entered | won median | won worst | won best | lost at first fight | endings |");
        text.AppendLine("|---|---|---|---|---|---|---|");
        foreach (var run in seeds.SelectMany(s => s.Runs.Select(r => r.Run)).Distinct())
        {
            var rows = seeds.SelectMany(s => s.Runs.Where(r => r.Run == run)).ToList();
            text.AppendLine(string.Format(CultureInfo.InvariantCulture, "| {0} | {1}/{2} | {3:F0} | {4} | {5} | {6} | {7} |",
                run, rows.Count(r => r.Entered), rows.Count, Median(rows.Select(r => (double)r.Won)), rows.Min(r => r.Won), rows.Max(r => r.Won),
                rows.Count(r => r.Entered && r.Won == 0),
                string.Join(", ", rows.GroupBy(r => r.Ending).Select(g => g.Key + " " + g.Count()))));
        }
        foreach (var s in seeds.Where(s => s.End != "cleared")) text.AppendLine($"seed {s.Seed}: {s.End}");
        foreach (var run in seeds.SelectMany(s => s.Runs.Select(r => r.Run)).Distinct())
        {
            double won = Median(seeds.SelectMany(s => s.Runs.Where(r => r.Run == run)).Select(r => (double)r.Won));
            if (won < c_run_least_wins) checks.Add($"the {run} wins {won:F0} fights for the median seed, fewer than {c_run_least_wins}");
        }
        text.AppendLine();
        text.AppendLine(checks.Count == 0 ? "every aim of the curve is met" : string.Join(Environment.NewLine, checks.Select(c => "MISSED " + c)));
        return text.ToString();
    }
}
