using Game.Services.Online;
using Game.State;

namespace Game.Tests.Services;

/// <summary>The game's clock set right again when the window comes back into focus.</summary>
public class FocusResyncTests : OnlineTestBase
{
    [Fact]
    public void Regaining_focus_resyncs_the_clock_once_and_losing_it_or_repeating_it_asks_nothing()
    {
        var clock = TimeManager.AttachTo(Host.Runtime);
        Host.Clock.Now = new DateTime(2026, 6, 1, 12, 0, 0);
        Server.Answer("time", """{"time":"2026-06-01 12:10:00"}""");

        Host.Runtime.SetFocus(false);
        Host.RunFrames(2);
        Assert.Empty(Server.Received);

        // The player moved the device clock while the game was in the background.
        Host.Clock.Now = new DateTime(2026, 6, 1, 11, 0, 0);
        Host.Runtime.SetFocus(true);
        Host.Runtime.SetFocus(true); // the host reports every frame: only the change counts
        RunUntil(() => !clock.IsChecking);

        Assert.Single(Server.Received);
        Assert.True(clock.IsSynced);
        Assert.Equal(4200f, DataManager.GetTimeOffset());
        // Only a re-sync: no offline time is granted for a window that kept running.
        Assert.Equal("", DataManager.GetLastOfflineTime());
    }

    [Fact]
    public void A_clock_taken_out_of_the_scenes_no_longer_follows_the_focus()
    {
        var clock = TimeManager.AttachTo(Host.Runtime);
        Host.Runtime.SetFocus(false);
        clock.Runtime.Destroy(clock);
        Host.RunFrames(1);
        Host.Runtime.SetFocus(true);
        Host.RunFrames(2);
        Assert.Empty(Server.Received);
    }
}
