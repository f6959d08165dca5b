using Game.Characters;
using Game.Locations;
using Game.Map;

namespace Game.Tests.Locations;

/// <summary>The roaming encounters of a plain tile on a cleared map, tried in their fixed order.</summary>
public class EncounterTests : LocationTest
{
    private const int c_tile = 67; // the first bounty end point of "wujun"

    private const string c_tiles =
        "{\"id\":1,\"x\":0,\"y\":0,\"flags\":[\"entrance\"]},{\"id\":67,\"x\":0,\"y\":1}," +
        "{\"id\":68,\"x\":0,\"y\":2,\"story\":\"wujun_x\",\"enemy\":\"Enemy_xiaoloulou\"}";

    private CommonTileController Entered(int id = c_tile)
    {
        Host.Random.Enqueue(50); // the escort-ambush roll of the tile: none
        return EnterTile<CommonTileController>(Enter("wujun", c_tiles), id);
    }

    public EncounterTests()
    {
        Registry.SaveClearStroy("wujun");
        Registry._helpHeroEndPoint.Add(new EndPoint("wujun", c_tile, "test", 1));
    }

    private int HelpIndex => Registry._helpHeroEndPoint.Count - 1;

    [Fact]
    public void Ally_help_then_hero_help_then_bounty_then_thief_then_master()
    {
        var data = Data;
        data.SetHelpHeroEndPointIndex(101, HelpIndex);
        data.UnLockLikeHero(8);
        data.SetHelpHeroEndPointIndex(8, HelpIndex);
        data.SetYamenIndex(0);
        data.AddShengWang(500);

        var tile = Entered();
        Assert.Same(tile, Battle.Stages[^1]);
        Assert.True(tile._isMengmian);
        Assert.Contains("Friend_shaolinshengren", tile._friends);

        data.SetHelpHeroEndPointIndex(101, -1);
        JHGlobalBuff.Instance.Clear();
        tile = Entered();
        Assert.Contains(data.GetHeroByIndex(8)!.GetFriendName(), tile._friends);

        data.SetHelpHeroEndPointIndex(8, -1);
        JHGlobalBuff.Instance.Clear();
        tile = Entered();
        Assert.Single(tile._enemys);
        Assert.True(tile._isMengmian);
        Assert.Equal(Registry.GetEnemyRatio(null, Registry.GetRoamingRatio(tile._tileData!, tile._level)) * 2, tile._ratio, 3);
        Assert.True(tile._ratio > 0f);

        data.SetYamenIndex(-1);
        Host.Random.Enqueue(50, 0); // the ambush roll, then the thief's one in two hundred
        tile = EnterTile<CommonTileController>(Enter("wujun", c_tiles), c_tile);
        Assert.Equal([BaseTileController.c_thief], tile._enemys);

        data.KilledDaosheng();
        Host.Random.Enqueue(50, 0, 0); // ambush roll, the master's one in a hundred, the master drawn
        tile = EnterTile<CommonTileController>(Enter("wujun", c_tiles), c_tile);
        string master = Assert.Single(tile._enemys);
        Assert.StartsWith("Enemy_tz_", master);
        Assert.Equal(master, Registry._currentTiaozhanEnemy);
        Assert.InRange(tile._ratio, 0.5f, 2.5f);
    }

    private const string c_changan =
        "{\"id\":1,\"x\":0,\"y\":0,\"flags\":[\"entrance\"]},{\"id\":2,\"x\":0,\"y\":1,\"storyRelation\":\"changan\"}," +
        "{\"id\":3,\"x\":0,\"y\":2,\"story\":\"changan\",\"enemy\":\"Enemy_xiaoloulou\",\"enemyRatio\":0.2}," +
        "{\"id\":4,\"x\":0,\"y\":3,\"story\":\"changan\",\"enemy\":\"Enemy_xiaoloulou\",\"enemyRatio\":0.8}," +
        "{\"id\":5,\"x\":0,\"y\":4,\"story\":\"changan\",\"enemy\":\"Enemy_xiaoloulou\",\"enemyRatio\":0.5}," +
        "{\"id\":6,\"x\":0,\"y\":5,\"type\":\"木人\",\"enemy\":\"Enemy_xiaoloulou\",\"enemyRatio\":9,\"fixedLevel\":500}";

    /// <summary>
    /// A roaming fight on a road takes the median of its map's story fights' ratios (a fixed-level
    /// fight left out); standing above the map's story level (Chang'an, 100), as an ambush at a
    /// great fame does, it lowers the ratio by as much, so its grades are those of the map's fights.
    /// </summary>
    [Theory]
    [InlineData(2, 100, 0.5)]
    [InlineData(2, 400, 0.125)]
    [InlineData(3, 50, 0.2)]
    [InlineData(3, 200, 0.1)]
    [InlineData(6, 1000, 0.9)]
    public void A_roaming_fight_takes_the_map_s_ratio_at_the_map_s_level(int tileId, float level, float ratio)
    {
        var map = Enter("changan", c_changan);
        Assert.Equal(ratio, Registry.GetRoamingRatio(map._tiles.Single(t => t._tileID == tileId), level), 4);
    }

    [Fact]
    public void A_road_on_a_map_without_fights_takes_ratio_one()
    {
        var map = Enter("changan", "{\"id\":1,\"x\":0,\"y\":0,\"flags\":[\"entrance\"]},{\"id\":2,\"x\":0,\"y\":1}");
        Assert.Equal(1f, Registry.GetRoamingRatio(map._tiles[1], 100), 4);
    }

    [Fact]
    public void Without_an_encounter_a_cleared_plain_tile_stays_quiet()
    {
        Host.Random.Enqueue(50, 5, 5);
        var tile = Tile<CommonTileController>(Enter("wujun", c_tiles), c_tile);
        tile.OnEnter();
        Assert.Empty(Battle.Stages);
        Assert.Empty(tile._events);
    }

    [Fact]
    public void A_tile_with_its_own_uncleared_fight_fights_it_even_at_a_help_end_point()
    {
        Registry._helpHeroEndPoint.Add(new EndPoint("wujun", 68, "test", 1));
        Data.SetHelpHeroEndPointIndex(101, Registry._helpHeroEndPoint.Count - 1);
        var tile = Entered(68);
        Assert.Equal(["Enemy_xiaoloulou"], tile._enemys);
        Assert.False(tile._isMengmian);

        // The win pays the request: the ally says goodbye and the request is closed.
        tile.OnStageWin(CharIdentity.Enemy);
        CloseDialogue();
        Assert.Equal(-1, Data.GetHelpHeroEndPointIndex(101));
        AssertRead(L("fuben_Base_29"));
    }
}
