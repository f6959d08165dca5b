using System.Diagnostics;
using Game.Tests.Journey;

/// <summary>
/// The whole story road played headless by the journey player of the tests (its files are linked
/// into this project), each activity run after the story that opens it, as the journey test plays
/// it: the wall-clock time of the road and of each story (with its runs), the journey's table and the runs.
/// </summary>
internal static class JourneyBenchmark
{
    public static void Run()
    {
        var total = Stopwatch.StartNew();
        var player = new JourneyPlayer(seed: 1);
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
        Console.WriteLine($"journey: {player.Record.Count} stories in {total.Elapsed.TotalSeconds:F1} s ({player.Record.Sum(r => r.Won + r.Lost)} fights, {player.Hours:F0} game-clock hours); {end}");
    }
}
