/*
 * Checks tiles that serve the party through a pop-up or a shop. For an inn, teahouse or altar,
 * entry opens the choice panel, Pick opens a pop-up, and the tap on its select button carries the
 * service out; closing the pop-up instead leaves the service unused. Whether a tile serves again
 * depends on its entered mark, on a rebuilt map and on a running escort, so the tests vary these
 * three. Furnace and counter tests check which screen is open once the dialogue has ended.
 */
using Game.Characters;
using Game.Locations;
using Game.Screens;
using Game.State;
using Game.Store;

namespace Game.Tests.Locations;

/// <summary>The inn, teahouse and altar with their once-rules; the master smith and the smelting room; the faction counters.</summary>
public class ServiceTileTests : ShopTest
{
    /// <summary>
    /// Evaluated again at each use and limited to unlocked heroes, the ones whose health the tests
    /// lower and compare.
    /// </summary>
    private static List<HeroBase> Party => DataManager.Instance._heros.Where(h => !h._isLocked).ToList();

    /// <summary>
    /// Drops to 1 so that a restored share shows clearly and an untouched value can be recognised
    /// as still being 1.
    /// </summary>
    private static void Wound()
    {
        foreach (var hero in Party)
        {
            hero._hp = 1;
            hero._mp = 1;
        }
    }

    /// <summary>
    /// An escort is simulated by its buff alone; clearing JHGlobalBuff ends it.
    /// </summary>
    private static void StartEscort() => JHGlobalBuff.Instance.AddBuff(new GlobalBuff(BuffType.Zoubiao, "wujun"));

    /// <summary>
    /// Each kind has one option for health and one for inner force. The zero in a row checks that
    /// the other value is left alone.
    /// </summary>
    [Theory]
    // kind, option -> share of health and inner force restored
    [InlineData("客栈", 0, 1f, 0f)]
    [InlineData("客栈", 1, 0f, 1f)]
    [InlineData("茶馆", 0, 0.5f, 0f)]
    [InlineData("茶馆", 1, 0f, 0.5f)]
    public void A_rest_restores_its_share_once_a_visit_and_records_the_tile(string kind, int option, float hp, float mp)
    {
        var map = OnMap("testmap", (1, ""), (2, kind));
        var tile = Tile<RestTileController>(map, 2);
        Wound();
        Enter(tile);
        // The option says what it restores, as the pop-up does.
        string restores = L(kind == "客栈" ? "fuben_Kezhan_" + (option + 3) : "fuben_Chaguan_" + (option * 2 + 5));
        // The text keys differ by kind: 3 and 4 for the inn's two options, 5 and 7 for the
        // teahouse's.
        Assert.Contains(restores, tile._selections[option]._desc);
        Pick(option);
        var popup = SingleSelectionController.Instance!;
        Assert.True(popup.IsShowing);
        Tap(popup.Root, "select");
        CloseDialogue();

        foreach (var hero in Party)
        {
            var sheet = hero._charAttribute!;
            // Starts from the 1 set by Wound and caps at the maximum. With a maximum of 200, a
            // share of 0.5 gives 101, a share of 1 gives 200 and not 201, and a share of 0 stays
            // at 1.
            Assert.Equal(Math.Max(1, Math.Min(sheet.GetMaxHp(), 1 + sheet.GetMaxHp() * hp)), hero._hp, 1);
            Assert.Equal(Math.Max(1, Math.Min(sheet.GetMaxMp(), 1 + sheet.GetMaxMp() * mp)), hero._mp, 1);
        }
        AssertRead(option == 0 ? L("fuben_Base_27") : L("fuben_Base_28"));
        Assert.True(Registry.IsOnceRewardTile(2));
        Assert.False(Panel.IsShowing);

        // Used for this visit: nothing at all on the next entry; a rebuilt map serves again.
        Read.Clear();
        Enter(tile);
        Assert.Empty(Read);
        Assert.False(Panel.IsShowing);
        // The same kind on a newly built map offers its service again, although the once-mark was
        // set during the earlier visit.
        Enter(Tile<RestTileController>(OnMap("testmap", (1, ""), (2, kind)), 2));
        Assert.True(Panel.IsShowing);
    }

    [Fact]
    public void Closing_the_rest_pop_up_leaves_the_service_open()
    {
        var tile = Tile<KezhanTileController>(OnMap("testmap", (1, ""), (2, "客栈")), 2);
        Enter(tile);
        AssertRead("客官里面请！");
        Pick(1);
        // Hides the pop-up without tapping select, so neither the entered mark nor the once-mark
        // may be set.
        SingleSelectionController.Instance!.Hide();
        Assert.True(Panel.IsShowing);
        Assert.False(tile._hasEnter);
        Assert.False(Registry.IsOnceRewardTile(2));
    }

    [Fact]
    public void While_escorting_an_inn_serves_once_for_the_whole_run_even_on_a_rebuilt_map()
    {
        StartEscort();
        var tile = Tile<KezhanTileController>(OnMap("testmap", (1, ""), (2, "客栈")), 2);
        Enter(tile);
        Pick(0);
        Tap(SingleSelectionController.Instance!.Root, "select");
        CloseDialogue();
        // During an escort the entered mark stays unset after use, so the refusal on the rebuilt
        // map below cannot come from the controller.
        Assert.False(tile._hasEnter);

        var again = Tile<KezhanTileController>(OnMap("testmap", (1, ""), (2, "客栈")), 2);
        Read.Clear();
        Enter(again);
        Assert.Empty(Read);
        Assert.False(Panel.IsShowing);

        // The run over, the inn serves again on the next visit.
        JHGlobalBuff.Instance.Clear();
        Enter(Tile<KezhanTileController>(OnMap("testmap", (1, ""), (2, "客栈")), 2));
        Assert.True(Panel.IsShowing);
    }

    [Fact]
    public void The_altar_offers_its_buffs_adds_the_chosen_one_and_then_stays_shut_for_the_visit_and_the_run()
    {
        var tile = Tile<JitanTileController>(OnMap("testmap", (1, ""), (2, "祭坛")), 2);
        // Options and buffs must match in number, since each option carries the buff it would add.
        Assert.Equal(tile._buffs.Count, tile._selections.Count);
        Assert.NotEmpty(tile._buffs);
        Enter(tile);
        AssertRead(L("fuben_Jitan_1"));
        // Read before the pick, so the buff found afterwards can be compared with what the option
        // promised.
        var chosen = (GlobalBuff)tile._selections[0]._dataParam!;
        Pick(0);
        var popup = ScreenRegistry.Get<SingleGlobalBuffController>()!;
        Assert.True(popup.IsShowing);
        Tap(popup.Root, "select");
        CloseDialogue();
        Assert.Contains(JHGlobalBuff.Instance._buffs, b => b._buffType == chosen._buffType);
        Assert.True(tile._hasEnter);
        // Unlike the inn, the altar sets its entered mark and leaves no once-mark.
        Assert.False(Registry.IsOnceRewardTile(2));

        // Used before the run began: it stays shut when the escort starts.
        StartEscort();
        Read.Clear();
        Enter(tile);
        Assert.Empty(Read);
        Assert.False(Panel.IsShowing);
    }

    [Fact]
    public void The_altar_set_up_twice_offers_each_option_once()
    {
        var map = OnMap("testmap", (1, ""), (2, "祭坛"));
        var tile = Tile<JitanTileController>(map, 2);
        // The tile was already initialised by Tile, so this is a second OnInit on the same data.
        // Options that piled up would show as repeated indexes below.
        tile.OnInit(map._tiles[1]);
        Assert.InRange(tile._selections.Count, 1, JitanTileController.c_tries);
        Assert.Equal(tile._selections.Count, tile._selections.Select(s => s._index).Distinct().Count());
    }

    [Fact]
    public void The_master_smith_says_his_three_lines_every_time()
    {
        var tile = Tile<OuYeZiTileController>(OnMap("testmap", (1, ""), (2, "欧冶子")), 2);
        Enter(tile);
        Enter(tile);
        string[] lines = ["诸位来得不巧，家师前些天刚出远门去了。不过临行前他把百炼熔炉留下了，说是留待有缘人。", "百炼熔炉就在后院的熔炼房里，至于能炼出什么来就看诸位的造化了！", "对了，材料室里那些东西随便拿，家师说就送给各位了。"];
        // Turns each line read into the one sentence it contains, which ignores any tag in front.
        // Single throws when no sentence or more than one matches, and the result must be the
        // three sentences in order, twice.
        Assert.Equal(lines.Concat(lines), Read.Select(r => lines.Single(r.Contains)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_smelting_room_opens_the_furnace_unless_it_is_switched_off(bool enabled)
    {
        // Stored before the tile is built. The enabled case writes nothing, so the furnace has to
        // be on without a stored value.
        if (!enabled) Store.SetInt("p_enableronglian", 0);
        var tile = Tile<RongLianTileController>(OnMap("testmap", (1, ""), (2, "熔炼房")), 2);
        // Two visits show that neither an opened furnace nor the cooling message uses the room up.
        for (int visit = 0; visit < 2; visit++)
        {
            Read.Clear();
            Enter(tile);
            Assert.Empty(Read);
            Pick(0);
            CloseDialogue();
            Assert.False(Panel.IsShowing);
            Assert.Equal(enabled, MakeAllController.Instance!.IsShowing);
            Assert.Equal(enabled ? 0 : 1, CountRead("熔炉冷却中，请以后再来尝试。"));
            // Closed before the next round, or the second visit would find the furnace still
            // showing from the first.
            MakeAllController.Instance.Hide();
        }
    }

    [Theory]
    [InlineData("案牍室", GX_type.Chaoting, "Enemy_changanjinqingshan")]
    [InlineData("功德堂", GX_type.Shaolin, "Enemy_sl_fangzhang")]
    [InlineData("积威堂", GX_type.Biaoju, "NPC_pengbiaotou")]
    [InlineData("龙坑兑换", GX_type.Longkeng, "NPC_xiexuan")]
    [InlineData("天机小铺", GX_type.Tianjige, "NPC_tianjige")]
    [InlineData("筑心草堂", GX_type.Shuyuan, "Enemy_jiaoxishangrou")]
    public void A_faction_counter_greets_then_opens_its_faction_shop(string kind, GX_type shop, string speaker)
    {
        var tile = Tile<FactionCounterTileController>(OnMap("testmap", (1, ""), (2, kind)), 2);
        // OnEnter is called directly and its line left unread, so the speaker and greeting can be
        // examined first; the shop opens once CloseDialogue has read it.
        Registry._currentTile = tile._tileData;
        Assert.True(tile.OnEnter());
        var box = Game.Screens.ChatEventController.Instance!;
        Assert.Equal(speaker, tile.Speaker);
        // Checks the end of the line because formatting may stand before the greeting.
        Assert.EndsWith(L(tile.Greeting), box.CurrentLine!._chat_content);
        Assert.NotEqual("", box.CurrentLine._chat_char);
        CloseDialogue();
        var store = GX_StoreController.Instance!;
        Assert.True(store.IsShowing);
        Assert.Equal(shop, store.Kind);
    }

    /// <summary>
    /// Closing a refusal message also ends a dialogue, as closing the greeting does, so this makes
    /// sure that it does not lead to the shop.
    /// </summary>
    [Fact]
    public void A_counter_that_refused_the_party_with_a_message_opens_no_shop()
    {
        var map = OnMap("testmap", (1, ""), (2, "功德堂"));
        map._tiles[1]._canpass = "声望#500";
        var tile = Tile<GongDeTangTileController>(map, 2);
        Assert.False(tile.CanEnter());
        tile.ShowCantEnterEvent();
        CloseDialogue();
        Assert.False(GX_StoreController.Instance!.IsShowing);

        // Adding the 500 that the gate names is enough for the same controller to admit the party.
        Data.AddShengWang(500);
        Assert.True(tile.CanEnter());
        Enter(tile);
        Assert.True(GX_StoreController.Instance!.IsShowing);
    }
}
