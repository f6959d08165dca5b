/*
 * Checks the registry's lists of errand destinations: escorts, rumours (tianji), bounties (yamen)
 * and help requests. An errand is saved as its row number, so the order and length of the lists
 * matter, and a number outside the list must read as none. Offers are drawn from rows whose story
 * is cleared, with Host.Random queued so that the chosen row is known. The running escort is kept
 * as a buff in JHGlobalBuff, while its path and collected rewards are kept in the registry. The
 * last test compares every mission row with the real map it points to.
 */
using Game.Characters;
using Game.Map;
using Game.State;

namespace Game.Tests.Map;

public class EndPointTests : MapTestBase
{
    private void Clear(params string[] stories)
    {
        foreach (var story in stories) Registry.SaveClearStroy(story);
    }

    [Fact]
    public void The_lists_are_built_with_their_map_ids_in_saved_order()
    {
        var r = Registry;
        // These sizes are the limits for saved row numbers: 13 rumours end at row 12, 23 bounties
        // at 22 and 15 help requests at 14.
        Assert.Equal((18, 13, 23, 15, 40), (r._zoubiaoEndPoint.Count, r._tianjiEndPoint.Count, r._yamenEndPoint.Count, r._helpHeroEndPoint.Count, r._zoubiaoDis.Count));
        // Row 17 is the last of the 18, so a row missing or added earlier in the list would show
        // up here.
        Assert.Equal(("dali", 38, "清心阁"), (r._zoubiaoEndPoint[17]._mapName, r._zoubiaoEndPoint[17]._tileid, r._zoubiaoEndPoint[17]._tileName));
        Assert.Equal(("_jiangzhou", 374), (r._tianjiEndPoint[3]._mapName, r._tianjiEndPoint[3]._nearbyId));
        Assert.Equal("天龙寺", r._helpHeroEndPoint[14]._mapDesc);
        // Map and tile must both match: the right map with tile 39 fails, and so does tile 38 on
        // another map.
        Assert.True(r.IsBiaoEndPoint("dali", 38));
        Assert.False(r.IsBiaoEndPoint("dali", 39));
        Assert.False(r.IsBiaoEndPoint("tianlong", 38));
    }

    // The registry's shown texts: Chinese as the rows always read, then the same records after the
    // player switched to English (the registry was built before the switch).
    private static string[] ShownTexts(JH_TileMap_Manager r)
    {
        // Single throws if the id is missing or listed twice, so these lookups also check that the
        // rows are unique.
        var spot = r._allTriggerTiles.Single(t => t._tileStr == "wujun178");
        var gaibang = r._storyInfos.Single(s => s._storyID == "gaibang");
        // The order here must match the expected arrays in the test below, which are compared
        // place by place.
        return
        [
            r._tianjiEndPoint[3]._desc!, r._yamenEndPoint[18]._desc!, r._helpHeroEndPoint[14]._desc!, r._zoubiaoEndPoint[1]._tileName!,
            r._helpHeroEndPoint[14]._mapDesc!, gaibang._storyDesc, gaibang._mapDesc, r.GetMapDesc(JH_TileMap_Manager.c_longkeng_map),
            spot._tileName, spot._triggerDesc!, r._allTriggerTiles.Single(t => t._tileStr == "shamoloulan55")._triggerDesc!,
            new ChatEvent("Hero_zhujue", "x")._chat_content,
        ];
    }

    [Fact]
    public void The_shown_texts_read_in_the_language_in_use_also_after_a_switch()
    {
        var r = Registry;
        // Floors are counted from 0 but shown from 1, so floor 2 reads as the third in both
        // languages.
        DataManager.Instance.SetLongkengFloor(2);
        string[] chinese =
        [
            "听说，，黑风岭群盗封锁了江州驿密林，好像是发现了什么宝物。", "林间木屋", "茶花山", "醉仙客栈二楼",
            "天龙寺", "丐帮", "丐帮总舵", "望龙坑3层",
            "诗兴亭", "需要悟性达到1000", "需要在戌时前来",
            ChatEvent.c_color_tag + "\u3000\u3000x",
        ];
        Assert.Equal(chinese, ShownTexts(r));

        var texts = Game.Platform.PlatformServices.Current.Localization;
        // Only the language table changes. The same registry object is read again, so its texts
        // must be looked up on reading and not stored when it was built.
        texts.Load(Game.Platform.Localization.c_table_en);
        Assert.Equal(
        [
            "They say the Black Wind Ridge bandits have sealed off the woods of the Jiangzhou road. It seems they have found some treasure.",
            "Woodland Cabin", "Camellia Hill", "Drunken Immortal Inn, Upper Floor",
            "Tianlong Temple", "Beggars' Sect", "Beggars' Sect Headquarters", "Dragon Pit, Floor 3",
            "Poetry Pavilion", "Needs Insight of at least 1000", "Come back at dusk",
            ChatEvent.c_color_tag + "x",
        ], ShownTexts(r));

        texts.Load(Game.Platform.Localization.c_table_zh);
        // Switching back shows that reading in English did not overwrite the Chinese records.
        Assert.Equal(chinese, ShownTexts(r));
    }

    [Fact]
    public void Rumours_offer_wujun_even_with_nothing_cleared_and_bounties_need_a_cleared_story()
    {
        // Row 0 is the wujun rumour, offered without any cleared story; the bounties have no such
        // row and answer -1.
        Assert.Equal(0, Registry.GetRandomTianjiEndPoint());
        Assert.Equal(-1, Registry.GetRandomYamenEndPoint());
        Clear("wujun", "luoshui");
        // Candidates wujun 0, 1 and luoshui 5, 6: the third draw is row 5.
        Host.Random.Enqueue(2);
        Assert.Equal(5, Registry.GetRandomYamenEndPoint());
        // Draw 1 takes the second rumour candidate, which is row 6: the number drawn is a place
        // among the candidates, not a row.
        Host.Random.Enqueue(1);
        Assert.Equal(6, Registry.GetRandomTianjiEndPoint());
    }

    [Fact]
    public void Escort_offers_lie_on_two_maps_other_than_the_origin()
    {
        // With no story cleared there is no destination, and the list is empty rather than null.
        Assert.Empty(Registry.GetRandomBiaoEndPoint("wujun"));
        // The origin wujun is cleared too but may not be a destination, so one map is left and
        // only one offer can be made.
        Clear("wujun", "cangjian");
        Host.Random.Enqueue(1);
        var one = Registry.GetRandomBiaoEndPoint("wujun");
        Assert.Equal(new[] { 4 }, one.Select(p => p._tileid));
        Clear("tianlong");
        // Draw 3 picks tile 91 in dali; that map is then out, so draw 0 lands on the other one.
        Host.Random.Enqueue(3, 0);
        var two = Registry.GetRandomBiaoEndPoint("wujun");
        Assert.Equal(new[] { ("dali", 91), ("cangjianshanzhuang", 42) }, two.Select(p => (p._mapName!, p._tileid)));
    }

    [Fact]
    public void Help_requests_come_each_once_in_drawn_order()
    {
        Assert.Empty(Registry.GetRandomHelpHeroEndPoints());
        Clear("wujun", "biaoju");
        // Each draw is a place among the rows not yet taken. From 0, 1, 2, 3 draw 3 takes row 3,
        // draw 0 takes row 0, draw 1 takes row 2 out of 1 and 2, and draw 0 takes the remaining
        // row 1.
        Host.Random.Enqueue(3, 0, 1, 0);
        Assert.Equal(new[] { 3, 0, 2, 1 }, Registry.GetRandomHelpHeroEndPoints());
    }

    /// <summary>
    /// An empty origin means that no escort is running, and the distance is then 1.
    /// </summary>
    [Theory]
    [InlineData("zhongyuanbiaoju", 3)]
    [InlineData("huashan", 1)]
    [InlineData("", 1)]
    public void The_escort_distance_comes_from_its_origin_and_destination(string origin, int distance)
    {
        var dali = Registry._zoubiaoEndPoint[15];
        // The buff carries both ends of the escort, and GetBiaoDis takes no arguments, so the buff
        // must be added first.
        if (origin.Length > 0) JHGlobalBuff.Instance.AddBuff(new GlobalBuff(origin, dali));
        Assert.Equal(distance, Registry.GetBiaoDis());
    }

    /// <summary>
    /// 12 is the last rumour row, so 13 is none for rumours but still valid for help requests; 15
    /// is past the end of both.
    /// </summary>
    [Theory]
    [InlineData(12, 12, 12)]
    [InlineData(13, -1, 13)]
    [InlineData(15, -1, -1)]
    [InlineData(-5, -1, -1)]
    [InlineData(999999, -1, -1)]
    public void A_saved_errand_outside_its_list_reads_as_none(int saved, int tianji, int help)
    {
        DataManager.Instance.SetTianjiIndex(saved);
        DataManager.Instance.SetYamenIndex(saved);
        DataManager.Instance.SetHelpHeroEndPointIndex(101, saved);
        Assert.Equal((tianji, help), (Registry.GetSavedTianjiIndex(), Registry.GetSavedHelpHeroIndex(101)));
        // The bounty list has 23 rows, so 12, 13 and 15 are all kept there while the negative and
        // the huge value give -1.
        Assert.Equal(saved is >= 0 and < 23 ? saved : -1, Registry.GetSavedYamenIndex());
        // Looking up a row outside the list must give null, in the same cases in which the saved
        // number reads as none.
        Assert.Equal(tianji == -1, Registry.GetTianjiByIndex(saved) == null);
    }

    [Fact]
    public void An_escort_run_remembers_its_maps_and_rewards_until_it_ends()
    {
        JHGlobalBuff.Instance.AddBuff(new GlobalBuff("zhongyuanbiaoju", Registry._zoubiaoEndPoint[15]));
        var agency = Enter("zhongyuanbiaoju", "{\"id\":12,\"x\":0,\"y\":0}");
        Registry.AddBiaoOnceRewardTile(12);
        // The second call repeats the first on purpose: a tile is recorded once, as the count
        // further down shows.
        Registry.AddBiaoOnceRewardTile(12);
        // This map has a tile 12 as well, and it must not count as rewarded; the record belongs to
        // a map and tile together.
        Enter("_jiangzhou", "{\"id\":12,\"x\":0,\"y\":0}");
        Assert.False(Registry.IsBiaoOnceRewardTile(12));
        Registry.EnterMap(agency);
        Assert.True(Registry.IsBiaoOnceRewardTile(12));
        // Returning to the agency does not add it again, so the path holds two maps after three
        // entries.
        Assert.Equal(new[] { "zhongyuanbiaoju", "_jiangzhou" }, Registry._biaoPath);
        Assert.Single(Registry._biaoOnceRewardTile);

        // Removing the buff ends the escort, and CheckBiaoPath then finds none running and empties
        // both records. The order matters, since the check looks at the state at that moment.
        JHGlobalBuff.Instance.Clear();
        Registry.CheckBiaoPath();
        Assert.Empty(Registry._biaoPath);
        Assert.Empty(Registry._biaoOnceRewardTile);
    }

    /// <summary>
    /// One case per list. The last name, help, is picked by the default branch of the switch in the
    /// test.
    /// </summary>
    public static TheoryData<string> Offices => new() { "tianji", "yamen", "help" };

    [Theory]
    [MemberData(nameof(Offices))]
    public void Every_mission_target_is_a_plain_visible_tile_beside_the_tile_its_teleport_arrives_on(string office)
    {
        var points = office switch
        {
            "tianji" => Registry._tianjiEndPoint,
            "yamen" => Registry._yamenEndPoint,
            _ => Registry._helpHeroEndPoint,
        };
        foreach (var point in points)
        {
            var map = MapTemplates.Load(point._mapName!);
            Assert.True(map != null, point._mapName + " has no map");
            // SingleOrDefault gives null for a missing tile, which is reported with its place
            // below, and throws if two tiles share the id.
            var target = map!._tiles.SingleOrDefault(t => t._tileID == point._tileid);
            var nearby = map._tiles.SingleOrDefault(t => t._tileID == point._nearbyId);
            string where = point._mapName + " " + point._tileid;
            Assert.True(target != null && nearby != null, where + ": a tile is missing");
            Assert.False(MapTileItem.IsHiddenPassage(target!), where + " is a hidden passage");
            // A link in either direction is enough, because it may be recorded on only one of the
            // two tiles.
            Assert.True(target!._linkTiles.Contains(nearby!) || nearby!._linkTiles.Contains(target), where + " is not linked to " + point._nearbyId);
            // A rumour's tile has guards to fight and the rare item the rumour promises.
            if (office == "tianji")
                Assert.True(!string.IsNullOrEmpty(target._enemy) && (!string.IsNullOrEmpty(target._rewardEquipName) || !string.IsNullOrEmpty(target._rewardWugong)), where + " has no fight or no rare item");
        }
    }
}
