using Game.Map;
using Game.Platform;
using Game.Screens;

namespace Game.Tests.Screens;

/// <summary>The hub's drifting and swaying clouds in the running main scene, and their standstill under the tile map.</summary>
public class CloudTests : ScreenTest
{
    [Fact]
    public void A_swaying_cloud_turns_at_ten_either_side_of_where_it_stands()
    {
        var cloud = new MovingCloud(50, 0);
        var seen = new List<float>();
        for (int i = 0; i < 200; i++)
        {
            cloud.Sway(0.1f);
            seen.Add(cloud.LocalPosition.X);
        }
        // 3 a second: it reaches each end and comes back, never more than a step past it.
        Assert.InRange(seen.Min(), 40 - 0.3f, 40.01f);
        Assert.InRange(seen.Max(), 59.99f, 60 + 0.3f);
        Assert.Equal(3f, Math.Abs(cloud.speed));
    }

    [Fact]
    public void The_hub_fills_forty_drifting_clouds_replaces_those_that_finish_and_all_clouds_hold_still_under_the_tile_map()
    {
        var main = EnterSlot();
        var clouds = CloudManager.Instance!;
        Assert.True(clouds._clouds.Count < CloudManager.maxclouds);
        Host.RunFrames(300);
        Assert.Equal(CloudManager.maxclouds, clouds._clouds.Count);
        Assert.All(clouds._clouds, c => Assert.InRange(c.Alpha, 0f, c.maxalpha));

        // A cloud at the end of its path goes and a new one takes its place within a second.
        var done = clouds._clouds[0];
        done.LocalPosition = done.LocalPosition with { X = done.orgx + done.max };
        Host.RunFrames(2);
        Assert.True(done.destroied);
        Assert.DoesNotContain(done, clouds._clouds);
        Host.RunFrames(70);
        Assert.Equal(CloudManager.maxclouds, clouds._clouds.Count);

        var swaying = clouds._moving[0];
        float swayX = swaying.LocalPosition.X;
        Host.RunFrames(10);
        Assert.NotEqual(swayX, swaying.LocalPosition.X);

        Tap(main.Ui!.Canvas, "place_wujun");
        Assert.True(JiangHuTileController.Instance.IsShowing);
        var drifting = clouds._clouds.ToList();
        var before = drifting.Select(c => (c.LocalPosition, c.Alpha)).ToList();
        swayX = swaying.LocalPosition.X;
        Host.RunFrames(120);
        Assert.Equal(drifting, clouds._clouds);
        Assert.Equal(before, drifting.Select(c => (c.LocalPosition, c.Alpha)));
        Assert.Equal(swayX, swaying.LocalPosition.X);

        // Home again: they go on from where they stood.
        JiangHuTileController.Instance.GoHome();
        Host.RunFrames(1);
        Assert.NotEqual(swayX, swaying.LocalPosition.X);
        Assert.InRange(Math.Abs(swaying.LocalPosition.X - swayX), 0.001f, 1f);
        Assert.All(drifting.Zip(before), p => Assert.InRange(p.First.LocalPosition.X - p.Second.LocalPosition.X, 0.001f, 1f));
    }

    [Fact]
    public void All_clouds_hold_still_while_a_battle_shows()
    {
        Host.Services.Settings.Set(Game.Battle.Screen.BattleDevEntry.c_setting, "1");
        var main = EnterSlot();
        Host.RunFrames(60);
        var clouds = CloudManager.Instance!;
        Press("hub_dev_battle");
        Assert.True(Game.Battle.Screen.BattleScreen.Instance!.Battle.IsShowing);
        int count = clouds._clouds.Count;
        var before = clouds._clouds.Select(c => c.LocalPosition).Concat(clouds._moving.Select(c => c.LocalPosition)).ToList();
        Host.RunFrames(90);
        Assert.True(Game.Battle.Screen.BattleScreen.Instance.Battle.IsShowing);
        // No new cloud either: the spawner waits with the rest.
        Assert.Equal(count, clouds._clouds.Count);
        Assert.Equal(before, clouds._clouds.Select(c => c.LocalPosition).Concat(clouds._moving.Select(c => c.LocalPosition)));
    }
}
