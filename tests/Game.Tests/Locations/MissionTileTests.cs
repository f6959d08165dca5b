/*
 * Checks tiles whose effects reach beyond one visit: missions taken on one tile and settled on
 * another, marks per day and per hour, and gifts that depend on fame or affection. A test prepares
 * the save through Data, Registry or VelkorManager, enters a tile by its id, picks an option by
 * index and then compares the save with the lines read. Map() enters the map afresh for each use,
 * so what links two visits within a test is the shared save and registry, not the controller. Read
 * keeps growing over the visits, which is why tests clear it before checking a later one.
 */
using Game.Characters;
using Game.Locations;
using Game.Map;
using Game.State;

namespace Game.Tests.Locations;

/// <summary>The mission offices, the bandit camp and the notice board, the mansion, the fortune teller, the cliff, Haoran and the hero rooms.</summary>
public class MissionTileTests : LocationTest
{
    /// <summary>
    /// A comma-joined run of tile objects without enclosing brackets. The tests find a tile by its
    /// id, so changing an id here means changing the calls too. Tile 222 has no type and carries
    /// the art and the enemy that the rumour test relies on.
    /// </summary>
    private const string c_tiles =
        "{\"id\":1,\"x\":0,\"y\":0,\"flags\":[\"entrance\"]}," +
        "{\"id\":2,\"x\":0,\"y\":1,\"type\":\"天机阁\"}," +
        "{\"id\":3,\"x\":0,\"y\":2,\"type\":\"衙门\"}," +
        "{\"id\":4,\"x\":0,\"y\":3,\"type\":\"剿匪点\"}," +
        "{\"id\":5,\"x\":0,\"y\":4,\"type\":\"告示\"}," +
        "{\"id\":6,\"x\":0,\"y\":5,\"type\":\"城主府\"}," +
        "{\"id\":7,\"x\":0,\"y\":6,\"type\":\"半仙卦\"}," +
        "{\"id\":8,\"x\":0,\"y\":7,\"type\":\"悬崖1\"}," +
        "{\"id\":9,\"x\":0,\"y\":8,\"type\":\"浩然亭\"}," +
        "{\"id\":10,\"x\":0,\"y\":9,\"type\":\"紫烟闺房\"}," +
        "{\"id\":11,\"x\":2,\"y\":9,\"type\":\"谢如意闺房\"}," +
        "{\"id\":12,\"x\":3,\"y\":9,\"type\":\"夏红妆闺房\"}," +
        "{\"id\":222,\"x\":1,\"y\":9,\"rewardWugong\":\"JiuYangShenGong\",\"enemy\":\"Enemy_xiaoloulou\"}";

    /// <summary>
    /// Enters the map again on every call, so a controller held from an earlier call is not the one
    /// a later visit works with.
    /// </summary>
    private JHTileMapData Map() => Enter("wujun", c_tiles);

    /// <summary>
    /// Returns after OnEnter has run and its lines have been read, so a tile that offers options is
    /// already waiting for Pick.
    /// </summary>
    private T Entered<T>(int id) where T : BaseTileController => EnterTile<T>(Map(), id);

    /// <summary>
    /// Follows a rumour through its whole life: bought at the pavilion, repeated on a second visit,
    /// then used up by a win on tile 222. The open rumour is index 0 from the purchase until the
    /// win and -1 afterwards.
    /// </summary>
    [Fact]
    public void A_bought_rumour_names_its_tile_where_the_rare_item_then_drops_for_sure_and_the_rumour_closes()
    {
        var data = Data;
        data.AddGold(100000);
        var pavilion = Entered<TianjiTileController>(2);
        float gold = data.GetGold();
        Pick(pavilion, 0);
        // Compared to one decimal place because the price can have a fractional part.
        Assert.Equal(gold - pavilion.Price, data.GetGold(), 1);
        Assert.Equal(0, data.GetTianjiIndex());
        Assert.True(data.IsDayRewardTile("tianji", 1));
        AssertRead(Registry.GetTianjiByIndex(0)!._desc!);

        // The same day the pavilion only repeats the open rumour.
        Read.Clear();
        Entered<TianjiTileController>(2);
        AssertRead(Registry.GetTianjiByIndex(0)!._desc!);

        // Built with Tile and not Entered, so OnEnter does not run and no battle is staged. The
        // enemy is therefore added by hand before the win is reported.
        var target = Tile<CommonTileController>(Map(), 222);
        target._enemys.Add("Enemy_xiaoloulou");
        data.SetDayEquipCount(600); // a tiring day: only the rumour makes the item drop
        target.OnStageWin(CharIdentity.Enemy);
        CloseDialogue();
        Assert.Equal(-1, data.GetTianjiIndex());
        Assert.Contains(data._bagitems_wugong, w => w.GetType().Name == "JiuYangShenGong");
    }

    [Fact]
    public void With_no_rumour_to_sell_no_gold_is_taken()
    {
        Data.AddGold(100000);
        // Emptied before the pavilion is entered, so the tile finds nothing to sell although the
        // party could pay.
        Registry._tianjiEndPoint.Clear();
        var pavilion = Entered<TianjiTileController>(2);
        float gold = Data.GetGold();
        Pick(pavilion, 0);
        Assert.Equal(gold, Data.GetGold());
        Assert.Equal(-1, Data.GetTianjiIndex());
        // A purchase would set this mark, so its absence shows that the day's rumour has not been
        // spent.
        Assert.False(Data.IsDayRewardTile("tianji", 1));
        AssertRead(L("fuben_Tianji_none"));
    }

    [Fact]
    public void A_rumour_costs_the_whole_gold_its_option_shows()
    {
        var data = Data;
        data.AddShengWang(100);
        data.AddGold(500);
        var pavilion = Entered<TianjiTileController>(2);
        // Guards the test itself: with a price that was already whole, rounding down would change
        // nothing and the checks below would prove nothing.
        Assert.NotEqual(MathF.Floor(pavilion._gold), pavilion._gold);
        string shown = MathF.Floor(pavilion._gold).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Contains(shown, Prompts.Choices![0]._desc);
        Pick(pavilion, 0);
        // Counts down from the 500 added above, so the test relies on a purse that starts empty. A
        // price of 120.7, for example, would leave 380.
        Assert.Equal(500 - MathF.Floor(pavilion._gold), data.GetGold());
    }

    [Fact]
    public void A_bounty_office_with_a_target_offers_it_and_gives_it()
    {
        // Clearing the story first is what gives the office a target; the next test leaves this
        // out and gets -1.
        Registry.SaveClearStroy("wujun");
        var office = Entered<YamenTileController>(3);
        Pick(office, 0);
        Assert.Equal(office._yamenIndex, Data.GetYamenIndex());
        Assert.True(Data.IsHourRewardTile("yamen", 1));
    }

    [Fact]
    public void A_bounty_office_with_no_target_says_so_at_once_and_offers_nothing()
    {
        var office = Entered<YamenTileController>(3);
        Assert.Equal(-1, office._yamenIndex);
        Assert.Null(Prompts.Choices);
        // Looks through the prompts raised so far as well as the current one, so a choice that was
        // shown and then withdrawn would also fail.
        Assert.DoesNotContain(Prompts.Prompts, p => p.Kind == Game.Platform.Headless.TilePromptKind.Choices);
        AssertRead(L("fuben_Yamen_none"));
        Assert.Equal(-1, Data.GetYamenIndex());
        Assert.False(Data.IsHourRewardTile("yamen", 1));
    }

    [Fact]
    public void The_notice_board_mission_is_finished_once_at_a_bandit_camp()
    {
        var data = Data;
        // Without a mission from the board the camp has nothing to say, which makes the later
        // lines and rewards attributable to the mission.
        Entered<JiaofeidianTileController>(4);
        Assert.Empty(Read);

        Pick(Entered<GaoshiTileController>(5), 0);
        Assert.Equal(0, data.GetJiaofeiIndex());
        // Read after the mission is accepted, so the gains of 1 fame and 5 court contribution
        // below come from the camp and not from the board.
        float fame = data.GetShengWang(), court = data.GetGongXianCT();
        Read.Clear();
        Entered<JiaofeidianTileController>(4);
        Assert.Equal(fame + 1, data.GetShengWang(), 2);
        Assert.Equal(court + 5, data.GetGongXianCT(), 2);
        Assert.Equal(-1, data.GetJiaofeiIndex());
        Read.Clear();
        // The index is back to -1, so a third visit to the camp is as silent as the first.
        Entered<JiaofeidianTileController>(4);
        Assert.Empty(Read);

        // Within the hour the board says the mission is done.
        Entered<GaoshiTileController>(5);
        AssertRead(L("fuben_Gaoshi_4"));
    }

    /// <summary>
    /// The rows 999 and 1000 sit on both sides of a step: pages go from 2 to 3 and tokens from 1 to
    /// 2. A gold of 0 in a row means that the amount is not checked.
    /// </summary>
    [Theory]
    [InlineData(0f, 100f, 1, 1)]
    [InlineData(999f, 0f, 2, 1)]
    [InlineData(1000f, 0f, 3, 2)]
    public void The_mansion_gift_grows_with_fame(float fame, float gold, int pages, int tokens)
    {
        var gift = ChengzhufuTileController.Gift(fame);
        if (gold > 0) Assert.Equal(gold, gift.Gold, 2);
        Assert.Equal((pages, tokens), (gift.Pages, gift.Tokens));
    }

    [Fact]
    public void The_mansion_gives_once_a_day()
    {
        Pick(Entered<ChengzhufuTileController>(6), 0);
        Assert.Equal(1, Data.FindLingpaiItemByType(LingpaiItem.LingpaiItemType.Chengzhufu)?._count);
        Read.Clear();
        Entered<ChengzhufuTileController>(6);
        // Compares the whole list, so the second visit must say this one line and nothing else.
        Assert.Equal([ChatEvent.c_color_tag + ChatEvent.c_indent + L("fuben_Chengzhufu_3")], Read);
    }

    /// <summary>
    /// Both rows use the same tile 6; the map id alone decides which lord speaks.
    /// </summary>
    [Theory]
    [InlineData("wujun", "NPC_ty_chengzhu")]
    [InlineData("shamoloulan", "NPC_chengzhu")]
    public void The_mansion_is_the_house_of_its_own_citys_lord(string mapId, string lord)
    {
        EnterTile<ChengzhufuTileController>(Enter(mapId, c_tiles), 6);
        // Needed because the check over all lines below would also pass on an empty list.
        Assert.NotEmpty(Prompts.Heard);
        Assert.All(Prompts.Heard, line => Assert.Equal(lord, line._speaker));
    }

    /// <summary>
    /// Goes through three states of the album in one day: empty, a glyph off the board, a glyph on
    /// the board. The first two leave the day mark unset, which is what allows the third visit to
    /// pay.
    /// </summary>
    [Fact]
    public void Haoran_refuses_an_empty_album_with_a_reason_and_keeps_the_days_visit()
    {
        var pavilion = Entered<HaoRanTingTileController>(9);
        Read.Clear();
        Pick(pavilion, 0);
        AssertRead(L("fuben_HaoRanTing_6"));
        Assert.False(Data.IsDayRewardTile("haoranting", 1));

        // A glyph owned but taken off the board: the hermit says that is what is missing.
        var album = VelkorManager.Instance;
        album.Add(new Velkor((int)Velkor.VelkorType.Shu));
        // Taken off explicitly, so the refusal rests on the board state and not on whatever Add
        // leaves behind.
        album.SetIsIn((int)Velkor.VelkorType.Shu, false);
        Read.Clear();
        Pick(Entered<HaoRanTingTileController>(9), 0);
        AssertRead(L("fuben_HaoRanTing_7"));
        Assert.False(Data.IsDayRewardTile("haoranting", 1));

        album.SetIsIn((int)Velkor.VelkorType.Shu, true);
        float gold = Data.GetGold();
        Pick(Entered<HaoRanTingTileController>(9), 0);
        Assert.True(Data.GetGold() > gold);
        Assert.True(Data.IsDayRewardTile("haoranting", 1));
    }

    [Fact]
    public void A_bought_hint_costs_the_whole_gold_shown_tells_a_failed_spot_and_moves_it_to_hint_bought()
    {
        var data = Data;
        // With no failed spot set up yet, the teller has a single line to say.
        Entered<BanXianTileController>(7);
        Assert.Single(Read);

        var spot = Registry._allTriggerTiles[0];
        // The spot must have failed before the teller is entered again, since the hint on offer is
        // about such a spot.
        Registry.SetTriggerTileState(spot, TriggerStates.Failed);
        data.AddGold(1000);
        data.AddShengWang(100);
        var teller = Entered<BanXianTileController>(7);
        float gold = data.GetGold(), tianji = data.GetGongXianTJG();
        // Guards the rounding check: a tenth of the rumour price has to be fractional here, or a
        // price that was not rounded would pass unnoticed.
        Assert.NotEqual(MathF.Floor(EconomicSystem.GetTianjiGold() / 10), EconomicSystem.GetTianjiGold() / 10);
        Assert.Contains(teller._gold.ToString(System.Globalization.CultureInfo.InvariantCulture), Prompts.Choices![0]._desc);
        Pick(teller, 0);
        Assert.Equal(gold - teller._gold, data.GetGold());
        Assert.Equal(tianji + 1, data.GetGongXianTJG(), 2);
        Assert.Equal(TriggerStates.HintBought, spot._state);
        // Looks at the stored text as well as the object: the spot's string followed by #2 shows
        // that the new state has been saved.
        Assert.Contains(spot._tileStr + "#2", Raw(JH_TileMap_Manager.c_key_trigger_list));
    }

    /// <summary>
    /// The two rolls lie on either side of the limit: 19 still finds the art and 20 no longer does,
    /// so 0 to 19 are the twenty winning rolls in a hundred.
    /// </summary>
    [Theory]
    [InlineData(19, true)]
    [InlineData(20, false)]
    public void The_cliff_finds_the_art_one_time_in_five(int roll, bool found)
    {
        var data = Data;
        data.AddShengWang(10);
        var cliff = Entered<XuanYa1TileController>(8);
        // Queued after the tile is entered and just before the pick, so the climb is what draws
        // it.
        Host.Random.Enqueue(roll);
        Pick(cliff, 0);
        Assert.Equal(found, data.IsGotJiuYang());
        Assert.Equal(found, data._bagitems_wugong.Any(w => w.GetType().Name == XuanYa1TileController.c_art));
        // A failed climb costs one point of fame, from 10 to 9; a successful one costs none.
        Assert.Equal(found ? 10f : 9f, data.GetShengWang(), 2);
        Assert.Equal(!found, DataManager.IsJumpXuanya());

        // Once found, every climb fails, whatever the roll.
        if (!found) return;
        // Zero would win on a first climb. Here it must still fail, so fame drops to 9 and the bag
        // keeps its single copy of the art.
        Host.Random.Enqueue(0);
        Pick(Entered<XuanYa1TileController>(8), 0);
        Assert.Equal(9f, data.GetShengWang(), 2);
        Assert.Single(data._bagitems_wugong, w => w.GetType().Name == XuanYa1TileController.c_art);
    }

    [Fact]
    public void Haorans_pieces_wait_on_the_tile_when_the_bag_is_full()
    {
        var album = VelkorManager.Instance;
        album.Add(new Velkor((int)Velkor.VelkorType.Zheng));
        album.SetIsIn((int)Velkor.VelkorType.Zheng, true);
        // A limit of zero makes the bag full before the first piece arrives.
        Data._max_equip = 0;
        var pavilion = Entered<HaoRanTingTileController>(9);
        Pick(pavilion, 0);
        Assert.Equal(3, pavilion._dropItems.Count);
        // The pieces are also stored under a key of map name and tile id, so they do not depend on
        // this controller. The visit counts as used even though nothing reached the bag.
        Assert.Equal(3, PendingDrops.Load(PendingDrops.TileKey("wujun", 9)).Count);
        Assert.True(Data.IsDayRewardTile("haoranting", 1));
    }

    [Fact]
    public void A_gift_token_raises_affection_and_the_line_never_shows_past_the_maximum()
    {
        var data = Data;
        data.UnLockLikeHero(5);
        var hero = data.GetHeroByIndex(5)!;
        // Leaves room for 10 points while a token is worth 25, so the sum would pass the maximum
        // by 15 and has to be cut to it. Reaching the maximum also unlocks the hero.
        hero.AddLike(hero._maxlike - 10);
        data.AddLingpaiItem(new LingpaiItem((int)LingpaiItem.LingpaiItemType.Gift_Ziyan, 2));
        Entered<Guifang_ziyan>(10);
        AssertRead("(" + hero._maxlike + "/" + hero._maxlike + ")");
        Assert.False(hero._isLocked);
        // Two tokens were added and one is left, so a visit uses up one. The next visit stays
        // silent although that token is still in the bag.
        Assert.Equal(1, data.FindLingpaiItemByType(LingpaiItem.LingpaiItemType.Gift_Ziyan)?._count);
        Read.Clear();
        Entered<Guifang_ziyan>(10);
        Assert.Empty(Read);
    }
    /// <summary>
    /// Each row ties a room to its hero index and gift token. The first visit has no token and ends
    /// in a polite excuse; the second has one and moves affection from 0 to 25.
    /// </summary>
    [Theory]
    [InlineData(10, 5, LingpaiItem.LingpaiItemType.Gift_Ziyan, "当日多谢公子仗义相助，不知今日公子来此所为何事？", "今日偶得一物，想来紫烟姑娘应该有兴趣，特来赠予姑娘。")]
    [InlineData(11, 3, LingpaiItem.LingpaiItemType.Gift_Xieruyi, "当日多亏了少侠仁肝义胆，我洛水帮上下永感大德。今日少侠来此所谓何事？", "当日蒙谢帮主相赠墨川诀，在下也是感激不尽，近日偶得一物，特来赠予谢帮主。")]
    [InlineData(12, 8, LingpaiItem.LingpaiItemType.Gift_Xiahongzhuang, "当初多谢诸位帮忙解决狂沙帮一事，今日诸位来此所谓何事？", "区区小事不足挂齿。只是在下等人近日偶得一物，特来赠予姑娘。")]
    public void A_hero_room_greets_takes_the_gift_and_tells_the_affection_in_its_own_words(int tileId, int heroIndex, LingpaiItem.LingpaiItemType gift, string greeting, string offer)
    {
        var data = Data;
        data.UnLockLikeHero(heroIndex);
        var hero = data.GetHeroByIndex(heroIndex)!;
        Entered<GuifangTileController>(tileId);
        Assert.Equal(new[] { greeting, "呵呵，没事，只是路过此地打声招呼。" }, Read.Select(Spoken));

        Read.Clear();
        data.AddLingpaiItem(new LingpaiItem((int)gift, 1));
        Entered<GuifangTileController>(tileId);
        // Takes the first three lines, so anything the room says after the affection line is left
        // unchecked.
        Assert.Equal(new[] { greeting, offer, hero.GetName() + "的好感度+25 (25/" + hero._maxlike + ")" }, Read.Select(Spoken).Take(3));
    }

    // The text of a line without the colour tag and the indent of spoken lines.
    private static string Spoken(string line) => line[ChatEvent.c_color_tag.Length..].TrimStart('\u3000');
}
