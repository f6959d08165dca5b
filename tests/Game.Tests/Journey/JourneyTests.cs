using Xunit.Abstractions;

namespace Game.Tests.Journey;

/// <summary>
/// A new slot played along the whole story road by a sensible player, with a few seeds. The clock
/// model (<see cref="JourneyPlayer"/>): a visit takes the time of its play (five seconds a tap, each
/// battle its frames at sixty a second), a lost visit half an hour of growing the party, and after
/// every three hours of play the rest of the day passes offline, cultivating. The bound: each
/// story is cleared within a committed player's week of that clock,
/// <see cref="JourneyPlayer.c_story_bound_hours"/>, and every story fight stands at its story's level.
/// </summary>
public class JourneyTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_journey_clears_every_story(int seed)
    {
        var player = new JourneyPlayer(seed);
        var cleared = new List<string>();
        player.StoryCleared += (_, story) => cleared.Add(story._storyID);
        // Each activity run is played from its entrance once the story that opens it is cleared.
        var runs = new List<RunRecord>();
        ActivityRuns.PlayAfterTheirStories(player, runs);
        try
        {
            player.PlayRoad();
        }
        finally
        {
            output.WriteLine(JourneyTable.Format(player.Record));
            foreach (var run in runs) output.WriteLine(run.ToString());
        }
        // Every story of the registry, in its order, each within the bound and without a developer command.
        Assert.Equal(JourneyPlayer.Road.Select(s => s._storyID), cleared);
        Assert.All(player.Record, r => Assert.InRange(r.Hours, 0, JourneyPlayer.c_story_bound_hours + 24));
        Assert.True(player.Chooser.StrongTurns > 0);
        // The heroes the story maps give have joined: the road is not walked alone.
        var given = JourneyPlayer.Road.Select(s => s._mapID).Distinct()
            .SelectMany(id => Game.Map.MapTemplates.Load(id)!._tiles)
            .SelectMany(t => t._additions).Select(a => a._rewardHero).Where(i => i > 0).ToList();
        Assert.NotEmpty(given);
        Assert.All(given, i => Assert.False(JourneyPlayer.Data.IsHeroLock(i), "hero " + i + " was never won"));
        Assert.Equal(ActivityRuns.OpenedBy.Count, runs.Count);
        Assert.All(runs, r => Assert.True(r.Entered && r.Ending is RunEnding.WonOut or RunEnding.Lost, r.ToString()));
        // A run is winnable to some depth: none is lost at its first fight.
        Assert.All(runs, r => Assert.False(r.Ending == RunEnding.Lost && r.Won == 0, "lost at its first fight: " + r));
        // The party grew as a player's does: stones set in what it wears, pieces forged at the road's level.
        Assert.True(player.Socketed > 0, "no stone was set");
        Assert.True(player.Forged > 0, "no spare piece was forged");
        // Every fight of the road stood at least at its story's level.
        Assert.All(player.Record, r => Assert.True(player.LowestFightLevel(r.StoryId) >= r.StoryLevel, r.StoryId + " fought below its level"));
    }

    [Fact]
    public void A_visit_after_one_lost_at_the_heart_of_the_abyss_walks_past_the_boat_won_for_good()
    {
        // A strong party before the Sunken Sword, as after a visit that won the five side battles and
        // the boat and then lost at the heart: the boat opens no fight again, and the walk goes on to the heart.
        var player = new JourneyPlayer(seed: 1);
        var bed = Game.DevTools.TestBed.Instance;
        bed.ClearStoryTo("daomen");
        bed.AllMax();
        bed.SetAllWugongLevel(Game.Techniques.Wugong.c_max_level);
        var sunken = JourneyPlayer.Road.Single(s => s._storyID == "chenjian");
        Game.State.DataManager.Instance.SetLastMapName(sunken._mapID);
        var registry = JourneyPlayer.Registry;
        foreach (var spot in registry._allTriggerTiles.Where(t => t._tileStr.StartsWith(sunken._mapID, StringComparison.Ordinal)))
            registry.SetTriggerTileState(spot, Game.Locations.TriggerStates.Done);
        var fought = new List<int>();
        player.FightEnded += (_, stage, _) => fought.Add(stage._tileData!._tileID);

        var row = player.PlayStory(sunken);

        Assert.True(registry.IsClearStory(sunken._storyID));
        Assert.Equal(1, row.Attempts);
        Assert.DoesNotContain(451, fought);
        Assert.Equal(452, fought[^1]);
    }

    [Fact]
    public void A_seed_replays_the_same_journey()
    {
        string Play()
        {
            var player = new JourneyPlayer(seed: 1);
            foreach (var story in JourneyPlayer.Road.Take(4).ToList()) player.PlayStory(story);
            return JourneyTable.Format(player.Record) + player.Prompts.Prompts.Count;
        }
        Assert.Equal(Play(), Play());
    }
}
