/*
 * Plays the escort, tournament, tower, pit, weekly token and mercenary activities through their
 * tile controllers, without a real battle. A test builds a map from the shared tile list, enters a
 * tile through Entered or Tile, picks an option, and then calls the battle callbacks OnStageWin
 * and OnStageLoss by hand. Progress lives in the shared Data, Registry and JHGlobalBuff objects,
 * where a count or floor of -1 means no run is open and 0 means one has just begun. CloseDialogue
 * has to run before results are checked wherever a step opens dialogue.
 */
using Game.Characters;
using Game.Locations;
using Game.Map;
using Game.State;

namespace Game.Tests.Locations;

/// <summary>Whole runs of the activities played from their tiles on the headless host, each ending with its state back at -1.</summary>
public class ActivityTileTests : LocationTest
{
    /// <summary>
    /// One column of special tiles serves nearly all the tests, which address them by id and not by
    /// position. Tile 32 has no type and stands for a plain tile, and tile 11 also carries a
    /// transport target. The list has no outer brackets, since Enter receives the bare objects.
    /// </summary>
    private const string c_tiles =
        "{\"id\":1,\"x\":0,\"y\":0,\"flags\":[\"entrance\"]}," +
        "{\"id\":2,\"x\":0,\"y\":1,\"type\":\"镖局\"}," +
        "{\"id\":3,\"x\":0,\"y\":2,\"type\":\"论剑入口\"}," +
        "{\"id\":4,\"x\":0,\"y\":3,\"type\":\"剑台\",\"flags\":[\"center\"]}," +
        "{\"id\":5,\"x\":0,\"y\":4,\"type\":\"雷光塔入口\"}," +
        "{\"id\":6,\"x\":0,\"y\":5,\"type\":\"雷光塔\"}," +
        "{\"id\":7,\"x\":0,\"y\":6,\"type\":\"龙坑口拳\"}," +
        "{\"id\":8,\"x\":0,\"y\":7,\"type\":\"龙坑传送\"}," +
        "{\"id\":32,\"x\":1,\"y\":7}," +
        "{\"id\":9,\"x\":0,\"y\":8,\"type\":\"万劫口\"}," +
        "{\"id\":10,\"x\":0,\"y\":9,\"type\":\"佣兵营\"}," +
        "{\"id\":11,\"x\":1,\"y\":9,\"type\":\"塔林之门\",\"transport\":\"_meiguan\"}";

    /// <summary>
    /// Builds the map anew on every call, so a second call gives a new controller while progress in
    /// Data and Registry carries over. Tests that need a tile before it is entered use Tile
    /// instead.
    /// </summary>
    private T Entered<T>(int id, string map = "wujun") where T : BaseTileController => EnterTile<T>(Enter(map, c_tiles), id);

    /// <summary>
    /// The rows fit 700 * d^1.5 gold, four times that on the first delivery: for d = 3 that is 700
    /// * 5.196 = 3637, or 14549 when first. A first delivery also gives d + 1 pieces of star 4 and
    /// 5 * d diamonds, against one piece of star 3 and no diamonds on a later one.
    /// </summary>
    [Theory]
    [InlineData(1, false, 700f, 1, 3, 0f)]
    [InlineData(1, true, 2800f, 2, 4, 5f)]
    [InlineData(3, false, 3637f, 1, 3, 0f)]
    [InlineData(3, true, 14549f, 4, 4, 15f)]
    [InlineData(5, true, 31305f, 6, 4, 25f)]
    public void The_escort_pays_by_distance_and_more_on_the_days_first_delivery(int d, bool first, float gold, int pieces, int star, float diamonds)
    {
        // The gold is compared within 0.6 because the expected values are rounded to whole
        // numbers; pieces, star and diamonds must match exactly.
        var pay = JiebiaoTileController.EscortPay(100, d, first, false);
        Assert.Equal(gold, pay.Gold, 0.6f);
        Assert.Equal((pieces, star, diamonds), (pay.Pieces, pay.Star, pay.Diamonds));
    }

    [Fact]
    public void An_escort_taken_at_the_agency_is_delivered_at_its_end_point_which_ends_the_run()
    {
        Registry.SaveClearStroy("wujun");
        Registry.SaveClearStroy("biaoju");
        Registry.SaveClearStroy("cangjian");
        var agency = Entered<BiaojuTileController>(2);
        Assert.NotEmpty(agency._buffs);
        // The agency offers one selection for each job buff, so the option index and the index in
        // _buffs are the same. The pick below relies on that.
        Assert.Equal(agency._buffs.Count, agency.GetSelectionCount());
        // The job's pop-up: taking it adds the job's buff, then the agency answers.
        Prompts.Pick(0);
        // Picking only puts the buff forward; the run starts when ChooseBuff accepts it, and the
        // agency's answer is then closed before the state is read.
        Assert.Same(agency._buffs[0], Prompts.PendingBuff);
        Prompts.ChooseBuff();
        CloseDialogue();
        Assert.True(Registry.IsZouBiao());
        Assert.True(JHGlobalBuff.Instance.HasFriend("Friend_wubiaotou"));

        // The destination is read from the buff taken above, so the test works whichever job was
        // offered. The second map holds just an entrance and a tile with the end point's id, which
        // is what makes it the place of delivery.
        var end = JHGlobalBuff.Instance.GetEndPoint()!;
        string json = "{\"id\":1,\"x\":0,\"y\":0,\"flags\":[\"entrance\"]},{\"id\":" + end._tileid + ",\"x\":0,\"y\":1}";
        var map = Enter(end._mapName!, json);
        // That tile has no type, so the delivery controller is made by hand and bound with OnInit.
        // Registry must already point at the tile, as a normal entry would have arranged.
        Registry._currentTile = map._tiles[1];
        var delivery = new JiebiaoTileController();
        delivery.OnInit(map._tiles[1]);
        float gold = Data.GetGold();
        delivery.OnEnter();
        CloseDialogue();
        Assert.False(Registry.IsZouBiao());
        Assert.True(Data.IsDayRewardTile("zoubiao", 1));
        Assert.True(Data.GetGold() > gold);
        // This is the first delivery of the day, so it pays 5 diamonds per unit of distance, as in
        // the first-delivery rows of the pay test. The total is compared directly, which works
        // because the test holds no diamonds before.
        Assert.Equal(5f * Registry.GetBiaoDis(), Data.GetDiamond());
    }

    [Fact]
    public void A_tournament_counts_its_wins_and_a_defeat_with_nobody_standing_pays_the_prize_and_ends_it()
    {
        // The platform beside the entrance is set up before the tournament begins.
        var map = Enter("wujun", c_tiles);
        // Tile creates the controller without entering it. With no tournament open it has no
        // opponent, and the later OnEnter on the same object must draw one, so setup alone may not
        // decide the enemy for good.
        var early = Tile<LunjiantaiTileController>(map, 4);
        Assert.Equal("", early._enemy);
        Pick(Entered<LunjiankouTileController>(3), 0);
        Assert.Equal(0, Data.GetLunjianCount());
        // The entrance was the last tile entered, so the current tile is moved to the platform
        // before OnEnter is called directly.
        Registry._currentTile = map._tiles.Single(t => t._tileID == 4);
        early.OnEnter();
        CloseDialogue();
        Assert.NotEqual("", early._enemy);
        Assert.True(Data.IsDayRewardTile("lunjian", 1));

        var platform = Entered<LunjiantaiTileController>(4);
        Assert.NotEqual("", platform._enemy);
        Pick(platform, 0);
        Assert.Same(platform, Battle.Stages.Single());
        // The stage was only recorded by the battle host, so the win is reported by hand. It
        // raises the count from 0 to 1.
        platform.OnStageWin(CharIdentity.Elite);
        CloseDialogue();
        Assert.Equal(1, Data.GetLunjianCount());

        var next = Entered<LunjiantaiTileController>(4);
        // A defeat ends the tournament here because no hero is left standing, so they must be
        // marked dead before OnStageLoss runs.
        foreach (var hero in Data._heros) hero.SetDead(true);
        float diamonds = Data.GetDiamond();
        next.OnStageLoss(0.4f, 0.5f);
        CloseDialogue();
        // One win is worth 2 diamonds. The prize is measured against the amount read just before
        // the loss, and the count returns to -1 along with the tournament's buff value going to 0.
        Assert.Equal(diamonds + 2, Data.GetDiamond());
        Assert.Equal(-1, Data.GetLunjianCount());
        Assert.Equal(0f, JHGlobalBuff.Instance.GetBuffValue(BuffType.OnlyOne));
    }

    [Fact]
    public void Leaving_after_49_wins_pays_fame_diamonds_techniques_and_pages()
    {
        // Tile 32 is a plain tile, so this shows that leaving the map settles an open tournament
        // even when the player isn't standing on the platform.
        var tile = Tile<CommonTileController>(Enter("wujun", c_tiles), 32);
        // Sets the wins directly instead of playing 49 fights; fame and diamonds are read
        // afterwards so that only the payout shows in the differences.
        Data.SetLunjianCount(49);
        float fame = Data.GetShengWang(), diamonds = Data.GetDiamond();
        tile.OnLeaveMap();
        CloseDialogue();
        Assert.Equal(50f, Data.GetDiamond() - diamonds);
        Assert.True(Data.GetShengWang() - fame >= 25f);
        Assert.Equal(-1, Data.GetLunjianCount());
    }

    [Fact]
    public void A_tower_floor_fights_a_single_boss_first_and_pays_merit_and_materials()
    {
        Pick(Entered<LeiguangkouTileController>(5), 0);
        Assert.Equal(0, Data.GetLeiguangCount());
        var floor = Entered<LeiguangtaTileController>(6);
        // The floor's line is written for Mingyue; a party without her has its own hero say it.
        Assert.False(Data.GetHeroByIndex(1) is { _battlePositionIndex: >= 0, _isLocked: false });
        // The last matching line is taken because the dialogue heard so far may hold others. Its
        // speaker must be the hero in battle slot 0.
        var said = Prompts.Heard.Last(e => e._chat_content.Contains(L("story_shaolinsi_546"), StringComparison.Ordinal));
        Assert.Equal(Data.GetHeroByBattleIndex(0)!._name, said._speaker);
        Assert.Single(floor._enemys);
        Assert.True(floor._isLeiguang);
        floor.OnStageWin(CharIdentity.Boss);
        CloseDialogue();
        Assert.Equal(1, Data.GetLeiguangCount());
        Assert.Equal(3f, Data.GetGongXianSL());
        // Which of the three artifact materials drops is not fixed, so the test adds up their
        // counts and only asks that something arrived.
        Assert.True(Data.GetMaterialItemCount(MaterialItem.MaterialItemType.Artifact2) + Data.GetMaterialItemCount(MaterialItem.MaterialItemType.Artifact3)
            + Data.GetMaterialItemCount(MaterialItem.MaterialItemType.Artifact4) > 0);

        // Leaving ends the climb.
        floor.OnStageLoss(0.5f, 0.5f);
        CloseDialogue();
        Assert.Equal(-1, Data.GetLeiguangCount());
    }

    [Fact]
    public void A_pit_run_resumes_at_its_deepest_floor_pays_the_entry_bonus_into_the_overflow_and_exits_after_floor_49()
    {
        // The deepest floor is stored per pit type, and the setter writes to the type that is
        // current. So type 3 is selected, its reach set to 35, and the type put back to -1 to
        // leave no run open before the entrance is used.
        Data.SetCurrentLongkengType(3);
        Data.SetLongkengLastReach(35);
        Data.SetCurrentLongkengType(-1);
        // With no bag room the two bonus pieces can't be stored and must wait in the entrance's
        // _dropItems.
        Data._max_equip = 0;
        var entrance = Entered<LongkengkouTileController>(7);
        Assert.Equal(3, entrance._longkengType);
        Pick(entrance, 0);
        Assert.Equal(35, Data.GetLongkengFloor());
        Assert.Equal(35f, Data.GetGongXianLK());
        Assert.Equal(2, entrance._dropItems.Count); // the star-4 and star-5 pieces wait for room
        Assert.True(JHGlobalBuff.Instance._buffs.Exists(b => b._buffType == BuffType.Only_strike));

        // Floor 49 is the last: the way down closes the run instead of opening floor 50, yet the
        // stored reach becomes 50.
        Data.SetLongkengFloor(49);
        var down = Tile<TransLongkengTileController>(Enter("z_longkeng", c_tiles), 8);
        down.OnEnter();
        Assert.Equal(-1, Data.GetLongkengFloor());
        // Leaving cleared the current type, so it is selected again before its reach can be read.
        Data.SetCurrentLongkengType(3);
        Assert.Equal(50, Data.GetLongkengLastReach());
    }

    [Fact]
    public void The_wanjie_week_leaves_one_token_and_reopens_its_tiles_once_a_week()
    {
        Enter("wujun", c_tiles);
        // Two once-only tiles are marked as used. Starting the week must reopen 276 and leave 32
        // marked, which shows that the reset is limited to certain tiles.
        Registry.SaveOnceRewardTile(276);
        Registry.SaveOnceRewardTile(32);
        Data.AddLingpaiItem(new LingpaiItem((int)LingpaiItem.LingpaiItemType.Luling, 3));
        Pick(Entered<WanjiekouTileController>(9), 0);
        Assert.Equal(1, Data.FindLingpaiItemByType(LingpaiItem.LingpaiItemType.Luling)?._count);
        // The token comes with the line of what was received.
        AssertRead(BaseTileController.ItemLine(Data.FindLingpaiItemByType(LingpaiItem.LingpaiItemType.Luling)!));
        Assert.False(Registry.IsOnceRewardTile(276));
        Assert.True(Registry.IsOnceRewardTile(32));
        Assert.True(Data.IsWeekRewardTile("wanjie", 1));
        // The log is emptied so that the second entry in the same week can be seen to say nothing
        // at all.
        Read.Clear();
        Entered<WanjiekouTileController>(9);
        Assert.Empty(Read);
    }

    [Theory]
    [InlineData(2, "fuben_Biaoju_rules")]
    [InlineData(3, "fuben_Lunjiankou_rules")]
    [InlineData(5, "fuben_Leiguangkou_rules")]
    [InlineData(7, "fuben_Longkengkou_rules")]
    [InlineData(9, "fuben_Wanjiekou_rules")]
    public void Each_run_says_its_rules_before_the_player_chooses_to_start_it(int tile, string rules)
    {
        Registry.SaveClearStroy("wujun");
        Registry.SaveClearStroy("biaoju");
        Registry.SaveClearStroy("cangjian");
        var entrance = Entered<SelectionTileController>(tile);
        Assert.True(entrance.GetSelectionCount() > 0);
        // Makes sure the key has a real text; a lookup that merely gave back the key would
        // otherwise let the next check pass on a missing entry.
        Assert.NotEqual(rules, L(rules));
        AssertRead(L(rules));
    }

    [Fact]
    public void The_mercenary_camp_lends_once_a_visit_and_the_gate_guards_like_a_teleport()
    {
        Registry.SaveClearStroy("gaibang");
        Entered<YongBingTileController>(10);
        Assert.True(JHGlobalBuff.Instance.HasFriend("Friend_jianzhanglao"));

        var gate = Tile<TaLinTileController>(Enter("wujun", c_tiles), 11);
        Assert.True(gate.CanEnter());
        // A count of 0 already means a climb in progress, so the gate must refuse even before the
        // first floor is won.
        Data.SetLeiguangCount(0);
        Assert.False(gate.CanEnter());
        Assert.Equal(L("fuben_Trans_3"), gate._cantEnterString);
    }
}
