/*
 * Checks what the map registry answers about stories, maps and tiles. Story lookups run against
 * the registry's own rows, while tile lookups need a current map, which Enter builds from a short
 * JSON text and hands to the registry. Tests that skip Enter rely on there being no current map.
 * Cleared stories, the pit floor and the current tile also change the answers, so each test sets
 * these before it asks.
 */
using Game.Locations;
using Game.Map;
using Game.State;

namespace Game.Tests.Map;

public class MapRegistryTests : MapTestBase
{
    /// <summary>
    /// An unknown or unsuited argument gives an empty text or level 0 instead of an exception; a
    /// map without stories gives an empty list, which joins to "".
    /// </summary>
    [Theory]
    [InlineData("GetMapID", "shuyuan", "changan")]
    [InlineData("GetMapID", "biaoju", "zhongyuanbiaoju")]
    [InlineData("GetMapID", "nowhere", "")]
    [InlineData("GetMapDesc", "changan", "长安")]
    [InlineData("GetMapDesc", "__world", "")]
    [InlineData("GetMapDesc", "z_longkeng", "望龙坑0层")]
    [InlineData("GetStoryDesc", "shuyuan", "长安书院")]
    [InlineData("GetStoryLevel", "chenjian", "9999")]
    [InlineData("GetStoryLevel", "nowhere", "0")]
    [InlineData("GetMusicName", "zhongyuanbiaoju", "jiangzhou")]
    [InlineData("GetMapBack", "gaibangzongduo", "姑苏1")]
    [InlineData("GetMapFileName", "dali", "dali")]
    [InlineData("GetStories", "changan", "changan,shuyuan")]
    [InlineData("GetStories", "z_longkeng", "")]
    public void Story_rows_answer_in_registry_order_with_empty_fallbacks(string lookup, string argument, string expected)
    {
        var r = Registry;
        // Each lookup is turned into text so that one theory can hold them all. The default arm
        // serves GetStories, so a further lookup needs an arm of its own above it.
        string answer = lookup switch
        {
            "GetMapID" => r.GetMapID(argument),
            "GetMapDesc" => r.GetMapDesc(argument),
            "GetStoryDesc" => r.GetStoryDesc(argument),
            "GetStoryLevel" => r.GetStoryLevel(argument).ToString(System.Globalization.CultureInfo.InvariantCulture),
            "GetMusicName" => r.GetMusicName(argument),
            "GetMapBack" => r.GetMapBack(argument),
            "GetMapFileName" => r.GetMapFileName(argument),
            _ => string.Join(",", r.GetStories(argument).Select(s => s._storyID)),
        };
        Assert.Equal(expected, answer);
    }

    [Fact]
    public void The_rows_keep_the_registry_rules_and_the_pit_names_its_floor()
    {
        var rows = Registry._storyInfos;
        Assert.Equal(28, rows.Count);
        Assert.Equal(27, Registry.MapIds.Count());
        // Each row is paired with the next one, so levels must rise strictly: two rows with the
        // same level fail as well.
        Assert.True(rows.Zip(rows.Skip(1)).All(p => p.First._storyLevel < p.Second._storyLevel));
        // The name shows the stored floor plus one, so 4 reads as floor 5. With no floor set in
        // the slot it reads 0, as the theory above expects.
        DataManager.Instance.SetLongkengFloor(4);
        Assert.Equal("望龙坑5层", Registry.GetMapDesc("z_longkeng"));
    }

    /// <summary>
    /// A common tile whose own battle background is given by the test, through the inherited field.
    /// </summary>
    private sealed class Plain : CommonTileController
    {
        public Plain(string back) => _battleBack = back;
    }

    [Fact]
    public void Tile_lookups_with_no_current_map_find_nothing_and_the_battle_back_falls_back()
    {
        var r = Registry;
        Assert.Null(r.FindByTileId(1));
        Assert.Null(r.FindEntra());
        Assert.Null(r.FindTransTile("wujun"));
        Assert.Empty(r.FindNeighbor());
        Assert.Equal("城郊", r.GetBattleBack(new Plain("")));
        Assert.Equal("城郊", r.GetBattleBack(null));
        Assert.Equal("雪地", r.GetBattleBack(new Plain("雪地")));

        // The background is chosen in order: the tile's own, then the map's, then 城郊. Being on a
        // map is not enough to leave the fallback, as _canger shows; dali brings its own.
        Enter("_canger", "{\"id\":1,\"x\":0,\"y\":0}");
        Assert.Equal("城郊", r.GetBattleBack(new Plain("")));
        Enter("dali", "{\"id\":1,\"x\":0,\"y\":0}");
        Assert.Equal("大理城内", r.GetBattleBack(new Plain("")));
        Assert.Equal("雪地", r.GetBattleBack(new Plain("雪地")));
    }

    [Theory]
    [InlineData(1, -1, true)]
    [InlineData(1, 2, true)]
    [InlineData(-1, -2, true)]
    [InlineData(0, 1, true)]
    [InlineData(2, 0, false)]
    [InlineData(0, 3, false)]
    public void A_neighbour_lies_within_a_column_and_two_rows(int dx, int dy, bool neighbour)
    {
        // The moving tile is placed relative to (5,5): an offset of (1,2) puts it at (6,7), a
        // neighbour, and (2,0) at (7,5), one column too far. The tiles carry no links, so position
        // alone decides.
        var map = Enter("wujun", "{\"id\":1,\"x\":5,\"y\":5},{\"id\":2,\"x\":" + (5 + dx) + ",\"y\":" + (5 + dy) + "}");
        Registry._currentTile = map._tiles[0];
        Assert.Equal(neighbour, Registry.IsNeighbor(map._tiles[1]));
        // The current tile is at distance zero, yet does not count as its own neighbour.
        Assert.False(Registry.IsNeighbor(map._tiles[0]));
    }

    [Fact]
    public void The_entry_is_the_post_station_once_the_map_is_cleared_and_transports_name_their_map()
    {
        var map = Enter("changan", "{\"id\":1,\"x\":0,\"y\":0,\"flags\":[\"entrance\"]},{\"id\":2,\"x\":1,\"y\":0,\"flags\":[\"yizhan\"],\"transport\":\"_shushan\"}");
        Assert.Same(map._tiles[0], Registry.FindEntra());
        // shuyuan is a story of the map changan, and clearing it moves the entry from the tile
        // flagged entrance to the one flagged yizhan.
        Registry.SaveClearStroy("shuyuan");
        Assert.Same(map._tiles[1], Registry.FindEntra());
        Assert.Same(map._tiles[1], Registry.FindTransTile("_shushan"));
        Assert.Same(map._tiles[1], Registry.FindByTileId(2));
    }
}
