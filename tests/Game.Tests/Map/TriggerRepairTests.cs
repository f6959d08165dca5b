using Game.Locations;
using Game.Map;
using Game.NamedItems;
using Game.Platform;
using Game.State;

namespace Game.Tests.Map;

/// <summary>The repair pass that gives back artifact spots marked done whose artifact the player lacks.</summary>
public class TriggerRepairTests : MapTestBase
{
    private static TriggerTile Spot(string name) => Registry._allTriggerTiles.First(t => t._spotName == name);

    [Fact]
    public void Every_named_spot_is_a_hidden_spot_whose_tile_gives_that_artifact()
    {
        foreach (var (name, type) in JH_TileMap_Manager.c_trigger_artifacts)
        {
            Assert.Contains(Registry._allTriggerTiles, t => t._spotName == name);
            var spot = Assert.IsAssignableFrom<StorySpotTileController>(TileKinds.CreateController(NamedTiles.SpotKind(name)));
            Assert.Equal(type, Assert.IsType<Artifact>(spot.MakeReward())._type);
        }
    }

    [Theory]
    // Switch off: nothing moves and nothing is written.
    [InlineData(false, false, "zh", 3, 3, false)]
    // On: the done spot without its artifact is found again; owned, it stays done.
    [InlineData(true, false, "zh", 0, 3, true)]
    [InlineData(true, true, "zh", 3, 3, true)]
    // The spot is known by its own name, not the shown one.
    [InlineData(true, false, "en", 0, 3, true)]
    public void The_repair_pass_reopens_a_done_artifact_spot_only_when_switched_on_and_the_artifact_is_missing(
        bool on, bool owned, string language, int poem, int boat, bool saved)
    {
        if (language == "en") PlatformServices.Current.Localization.Load(Localization.c_table_en);
        if (on) DeviceKeys.RemoteParameters.Set("fixtrigger", 1);
        if (owned) ArtifactManager.Instance.Add(new Artifact(ArtifactType.A4_108));
        var poemSpot = Spot("诗兴亭");
        poemSpot._state = 3;
        Spot("巨木舟")._state = 3;  // not an artifact spot: left alone
        Spot("废墟")._state = 1;    // found, not done: left alone

        Registry.FixTriggerBug();

        Assert.Equal((poem, boat, 1), (poemSpot._state, Spot("巨木舟")._state, Spot("废墟")._state));
        Assert.Equal(saved, Raw(JH_TileMap_Manager.c_key_trigger_list) != "<absent>");
        if (saved) Assert.Contains(poemSpot.ToString(), Raw(JH_TileMap_Manager.c_key_trigger_list));
    }
}
