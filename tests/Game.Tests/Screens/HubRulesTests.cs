using System.Numerics;
using Game.Platform;
using Game.Screens;
using Game.Tests.Support;

namespace Game.Tests.Screens;

/// <summary>The hub's rules that need no scene: centring bounds, the cover clouds, the drifting clouds' fading and the tab strip.</summary>
public class HubRulesTests : GameTest
{
    [Theory]
    // wanted, picture size, view size, offset
    [InlineData(-472f, 2000f, 1220f, -390f)]   // a place near the right edge stops at the edge
    [InlineData(100f, 2000f, 1220f, 100f)]
    [InlineData(600f, 2000f, 1220f, 390f)]
    [InlineData(300f, 1000f, 1220f, -110f)]    // a picture smaller than the view sits at (W - VW) / 2
    [InlineData(-300f, 1000f, 1220f, -110f)]
    public void Centring_never_shows_beyond_the_picture(float wanted, float size, float view, float expected)
        => Assert.Equal(expected, MapController.Bound(wanted, size, view), 3);

    private static MapItem Place(string feature, float x, float y)
        => new(feature, feature) { LocalPosition = new Vector2(x, y) };

    [Fact]
    public void Background_clouds_keep_strictly_away_from_the_places_and_clearing_a_place_fades_its_neighbours()
    {
        var picture = new Widget("picture");
        var cover = new CloudsCover(picture, new[] { Place("wujun", 0, 0), Place("_meiguan", 0, 0), Place("taohuadu", 1000, 600) });

        Assert.Equal(3, cover._featureCloud.Count);
        // Exactly 640 across is not near: a grid point may stand there.
        Assert.False(cover.IsNearFeature(640, 0));
        Assert.True(cover.IsNearFeature(639, 119));
        Assert.False(cover.IsNearFeature(0, 120));
        Assert.DoesNotContain(cover._otherCloud, c => Math.Abs(c.LocalPosition.X) < 640 && Math.Abs(c.LocalPosition.Y) < 120);
        Assert.True(cover._otherCloud.Count <= 126);

        var second = cover._featureCloud[1];
        cover.ClearByFeature("wujun");
        cover.ClearByFeature("nowhere");

        Assert.Equal(new[] { "_meiguan", "taohuadu" }, cover._featureCloud.Select(c => c._feature));
        Assert.Equal(0.1f, second.Alpha);
        Assert.Equal(1f, cover._featureCloud[1].Alpha);
        Assert.All(cover._otherCloud.Where(c => CloudsCover.IsNear(second, c)), c => Assert.Equal(0.1f, c.Alpha));
    }

    [Fact]
    public void A_cover_cloud_sways_twenty_to_either_side()
    {
        var cloud = new CoverCloud();
        cloud.Setup(100, 0);
        cloud.speed = 4;
        for (int i = 0; i < 100; i++)
        {
            cloud.Sway(1f);
            Assert.InRange(cloud.LocalPosition.X, 100 - 24, 100 + 24);
        }
        Assert.Equal(CoverCloud.c_depth, cloud.Depth);
    }

    [Theory]
    [InlineData(0f, 0f)]      // unseen where it starts
    [InlineData(25f, 0.5f)]   // fading in over the first 50 with no floor
    [InlineData(50f, 0.8f)]   // capped at its most
    [InlineData(100f, 0.2f)]  // never below its least on the way
    [InlineData(975f, 0.5f)]
    [InlineData(1000f, 0f)]   // unseen at the end
    public void A_drifting_cloud_fades_with_its_path(float travelled, float alpha)
    {
        var cloud = new WhiteCloud { maxalpha = 0.8f, minalpha = 0.2f };
        Assert.Equal(alpha, cloud.AlphaAt(travelled), 3);
    }

    [Fact]
    public void A_drifting_cloud_goes_once_at_the_end_of_its_path()
    {
        var cloud = new WhiteCloud();
        cloud.Begin(0);
        Assert.Equal(0f, cloud.Alpha);
        Assert.InRange(cloud.speed, 5, 14);
        Assert.Equal(5f / cloud.speed, cloud.LocalScale.X, 4);
        cloud.Drift(1001f / cloud.speed);
        Assert.True(cloud.destroied);
        cloud.Drift(1f);
        Assert.True(cloud.IsDestroyed);
    }

    [Fact]
    public void A_tab_shows_its_container_and_the_same_tab_twice_keeps_it()
    {
        var tabs = new MainTab { RenwuContainer = new Widget("renwu"), FubenContainer = new Widget("fuben") };
        tabs.RenwuContainer.SetActive(false);
        tabs.FubenContainer.SetActive(false);

        tabs.OnRenwuClicked();
        tabs.OnRenwuClicked();
        Assert.True(tabs.RenwuContainer.IsActive);
        tabs.OnFubenClicked();
        tabs.OnQitaClicked();
        Assert.Equal((false, true), (tabs.RenwuContainer.IsActive, tabs.FubenContainer.IsActive));
        Assert.Same(tabs.FubenContainer, tabs._currentActiveContainer);
    }
}
