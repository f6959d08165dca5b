using Xunit.Abstractions;

namespace Game.Tests.Journey;

/// <summary>A new slot played along the whole story road by a sensible player, each story within a week of game clock.</summary>
public class JourneyTests(ITestOutputHelper output)
{
    [Fact]
    public void The_journey_clears_every_story()
    {
        var player = new JourneyPlayer(seed: 1);
        var cleared = new List<string>();
        player.StoryCleared += (_, story) => cleared.Add(story._storyID);
        try
        {
            player.PlayRoad();
        }
        finally
        {
            output.WriteLine(JourneyTable.Format(player.Record));
        }
        // Every story of the registry, in its order, each within the bound and without a developer command.
        Assert.Equal(JourneyPlayer.Road.Select(s => s._storyID), cleared);
        Assert.All(player.Record, r => Assert.InRange(r.Hours, 0, JourneyPlayer.c_story_bound_hours + JourneyPlayer.c_wait_hours + JourneyPlayer.c_visit_hours));
        Assert.True(player.Chooser.StrongTurns > 0);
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
