using Xunit.Abstractions;

namespace Game.Tests.Journey;

/// <summary>A new slot played along the whole story road by a sensible player, each story within a week of game clock.</summary>
public class JourneyTests(ITestOutputHelper output)
{
    [Fact]
    public void The_journey_clears_every_story()
    {
        var player = new JourneyPlayer(seed: 1);
        try
        {
            player.PlayRoad();
        }
        finally
        {
            output.WriteLine(JourneyTable.Format(player.Record));
        }
        Assert.All(JourneyPlayer.Road, s => Assert.True(JourneyPlayer.Registry.IsClearStory(s._storyID), s._storyID));
    }
}
