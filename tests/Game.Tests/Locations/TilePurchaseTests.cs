/*
 * Drives tiles through their prompts and checks the player's data afterwards. A test usually sets
 * the purse or bag first, enters a tile through Entered or Office, picks an option by index,
 * answers the pop-up, and closes the dialogue before reading the results. Picking only opens an
 * offer or question; the later Buy or Answer call settles it, unless the scripted player has a
 * policy that answers at once. Tips and sounds arrive through sinks that the constructor attaches,
 * while prompts and spoken lines are read from the scripted player. The later tests check that
 * player's own policies and the fallback used when none is registered.
 */
using Game.Characters;
using Game.Equipments;
using Game.Locations;
using Game.Map;
using Game.Platform.Headless;
using Game.State;
using Game.Store;

namespace Game.Tests.Locations;

/// <summary>
/// Every tile that sells or offers, played headless through the scripted player: what it asks
/// (kind, texts, price, currency), what the purchase takes and what it hands over, and what a
/// refusal leaves untouched.
/// </summary>
public class TilePurchaseTests : LocationTest
{
    /// <summary>
    /// Holds tip ids such as tip_notenough_tongqian, not translated text. xUnit builds a new
    /// instance of the class for each test case, so the list starts empty.
    /// </summary>
    private readonly List<string> _tips = new();
    private readonly List<string> _sounds = new();

    /// <summary>
    /// One recorder serves both roles, and the casts choose which sink each Attach call registers.
    /// It must be attached before a tile is entered, or tips and sounds raised on entry would be
    /// missed.
    /// </summary>
    public TilePurchaseTests()
    {
        var recorder = new Recorder(_tips, _sounds);
        Notifications.Instance.Attach((ITipSink)recorder);
        Notifications.Instance.Attach((ISoundSink)recorder);
    }

    /// <summary>
    /// Writes into the lists passed by the test class, so the tests see entries as soon as they are
    /// raised. The delay of a tip is dropped.
    /// </summary>
    private sealed class Recorder(List<string> tips, List<string> sounds) : ITipSink, ISoundSink
    {
        public void ShowTip(string tip, float delay = 0f) => tips.Add(tip);
        public void PlaySound(string sound_name) => sounds.Add(sound_name);
    }

    /// <summary>The party enters the tile of that kind (tile 2 of a small map) and reads its lines.</summary>
    private T Entered<T>(string kind) where T : BaseTileController
        => EnterTile<T>(Enter("wujun", "{\"id\":1,\"x\":0,\"y\":0,\"flags\":[\"entrance\"]},{\"id\":2,\"x\":0,\"y\":1,\"type\":\"" + kind + "\"}"), 2);

    /// <summary>
    /// Needs an offer to have been shown already. Last returns null when there was none, which the
    /// bounty test relies on, so use Prompts.Last directly to check for absence.
    /// </summary>
    private TilePrompt LastOffer => Prompts.Last(TilePromptKind.Offer)!;

    /// <summary>
    /// Counted afresh at each use, so a test must store the number before buying to have something
    /// to compare with.
    /// </summary>
    private static int Pieces => DataManager.Instance._bagitems_equipment.Count;

    // ---- the black market ----------------------------------------------------------------------

    [Theory]
    // offer -> currency, pieces made
    [InlineData(0, TileCurrency.Gold, 10)]
    [InlineData(1, TileCurrency.Diamond, 1)]
    [InlineData(2, TileCurrency.Diamond, 1)]
    public void A_black_market_gamble_takes_its_whole_price_and_hands_over_its_pieces(int offer, TileCurrency currency, int made)
    {
        // Both purses are filled so that the test can also prove that the currency not asked for
        // stays untouched.
        Data.AddGold(1_000_000f);
        Data.AddDiamond(10_000f);
        var market = Entered<HeishiTileController>("黑市");
        // The price depends on the gamble level, so both are read before the purchase can change
        // anything.
        float price = HeishiTileController.Price(offer, HeishiTileController.GambleLevel());
        int pieces = Pieces;

        // Opens the pop-up without paying. Buy then returns null when the purchase went through,
        // or the id of the tip that explains the refusal.
        Prompts.Pick(offer);
        Assert.Equal((price, currency), (LastOffer.Price, LastOffer.Currency));
        Assert.Equal(L("fuben_Heishi_" + (offer + 1)), LastOffer.Title);
        Assert.Null(Prompts.Buy());
        CloseDialogue();

        // Offer 0 lowers the gold by the price and leaves 10,000 diamonds; offers 1 and 2 leave
        // the gold at 1,000,000 and lower the diamonds.
        Assert.Equal(1_000_000f - (currency == TileCurrency.Gold ? price : 0), Data.GetGold());
        Assert.Equal(10_000f - (currency == TileCurrency.Diamond ? price : 0), Data.GetDiamond());
        Assert.Equal(pieces + made, Pieces);
        // Each offer has its own counter, and it counts pieces rather than purchases: one gold
        // gamble moves its counter from 0 to 10.
        Assert.Equal(made, offer switch { 0 => Data.GetHeishiRefreshTimes_gold(), 1 => Data.GetHeishiRefreshTimes_diamond(), _ => Data.GetHeishiRefreshTimes_diamond_dg() });
        Assert.Null(Prompts.Choices);
        // One line is read per piece, so the gold gamble gives ten of them and a diamond gamble
        // one.
        Assert.Equal(made, Read.Count(l => l.Contains(L("fuben_Got_1"), StringComparison.Ordinal)));
        Assert.Equal(offer, market._curIndex);
    }

    [Theory]
    [InlineData(0, "tip_notenough_tongqian")]
    [InlineData(1, "tip_notenough_yuanbao")]
    public void Short_of_the_currency_a_gamble_makes_nothing_and_counts_nothing(int offer, string tip)
    {
        // No currency is added here: the case relies on a new game starting with too little for
        // either gamble.
        Entered<HeishiTileController>("黑市");
        int pieces = Pieces;
        Prompts.Pick(offer);
        // The same id comes back from Buy and goes to the tip sink, so both the caller and the
        // player learn the reason.
        Assert.Equal(tip, Prompts.Buy());
        Assert.Contains(tip, _tips);
        Assert.Equal(pieces, Pieces);
        Assert.Equal((0, 0), (Data.GetHeishiRefreshTimes_gold(), Data.GetHeishiRefreshTimes_diamond()));
        // A refused gamble closes its pop-up, unlike a refused shop purchase, which keeps it open.
        Assert.Null(Prompts.PendingOffer);
        Assert.NotNull(Prompts.Choices); // the options stay for another pick
    }

    // ---- the tile shops ------------------------------------------------------------------------

    public static TheoryData<string> Shops => new() { "饰品店", "铁匠铺", "药铺", "杂货铺", "珍宝斋" };

    /// <summary>
    /// Equipment is looked up as the piece itself, a battle item by its type, and a material by
    /// having at least the count on offer: a good of 2 needs 2 or more in the bag. Other kinds give
    /// false, so a shop selling a new kind needs a case here. Tests check for false before buying,
    /// as an item of the same type already in the bag would also give true.
    /// </summary>
    private static bool Holds(ItemBase good) => good switch
    {
        Equipment e => DataManager.Instance._bagitems_equipment.Contains(e),
        BattleUseItem b => DataManager.Instance._bagitems_battleuseitem.OfType<BattleUseItem>().Any(x => x._battleUseItemType == b._battleUseItemType),
        MaterialItem m => DataManager.Instance.GetMaterialItemCount(m._materialItemType) >= m._count,
        _ => false,
    };

    [Theory]
    [MemberData(nameof(Shops))]
    public void A_shop_sells_the_picked_good_for_its_whole_gold_price_once_a_day(string kind)
    {
        Data.AddGold(1_000_000f);
        var shop = Entered<SelectionTileController>(kind);
        // The index is the same one that Pick takes below, so the good examined here is the good
        // bought.
        var offer = ((ITileShop)shop).OfferOf(1)!;
        var good = offer.Goods!;
        Assert.False(Holds(good));

        Prompts.Pick(1);
        Assert.Equal((OfferForm.Item, TileCurrency.Gold, offer.Price), (LastOffer.Subject is TileOffer o ? o.Form : default, LastOffer.Currency, LastOffer.Price));
        Assert.Null(Prompts.Buy());
        CloseDialogue();

        // The charge is the price rounded down: a price of 120.5 would take 120. The offer itself
        // keeps the unrounded price.
        Assert.Equal(1_000_000f - MathF.Floor(offer.Price), Data.GetGold());
        Assert.True(Holds(good));
        AssertRead(L("fuben_Shipin_3"));
        Assert.True(((ITileShop)shop).IsSoldToday);

        // The same day the shop only says it has sold.
        Read.Clear();
        // Read was emptied just before, so the sold line found next can only come from this second
        // visit. With no choices shown there is nothing left to pick.
        Entered<SelectionTileController>(kind);
        AssertRead(L("fuben_Shipin_1"));
        Assert.Null(Prompts.Choices);
    }

    [Theory]
    [MemberData(nameof(Shops))]
    public void Short_of_gold_a_shop_keeps_its_good_and_its_pop_up(string kind)
    {
        Entered<SelectionTileController>(kind);
        Prompts.Pick(0);
        // Taken while the pop-up is open, to check afterwards that this very good did not reach
        // the bag.
        var good = Prompts.PendingOffer!.Goods!;
        Assert.Equal("tip_notenough_tongqian", Prompts.Buy());
        Assert.Equal(0f, Data.GetGold());
        Assert.False(Holds(good));
        Assert.NotNull(Prompts.PendingOffer); // the item pop-up stays open for another try
        // The tile is looked up in the current map because the result of Entered was not kept. A
        // refusal must not use up the sale of the day.
        Assert.False(((ITileShop)Tile<SelectionTileController>(Registry._currentTileMap!, 2)).IsSoldToday);
    }

    [Fact]
    public void A_full_bag_refuses_a_piece_before_any_gold_is_taken()
    {
        Data.AddGold(1_000_000f);
        Entered<ShipinTileController>("饰品店");
        // Setting the limit to the present count makes the bag full without adding anything. Gold
        // is plentiful, so room is the only thing lacking.
        Data._max_equip = Pieces;
        Prompts.Pick(0);
        Assert.Equal(DataManager.c_tip_full_bag, Prompts.Buy());
        Assert.Equal(1_000_000f, Data.GetGold());
        Assert.Contains(DataManager.c_tip_full_bag, _tips);
    }

    // ---- the market ----------------------------------------------------------------------------

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_market_sells_the_chosen_stars_only_when_the_player_agrees(bool yes)
    {
        var piece = EquipmentGenerator.Instance.GeneratorWithTypeStar(30, 1, Equipment.EquipmentType.Head, false, false)!;
        Assert.True(Data.AddEquipment(piece));
        // Valued while the piece is still in the bag, since after a sale the test only has the
        // gold to compare it with.
        float value = EconomicSystem.GetEquipSellPrice(piece);
        Entered<JishiTileController>("集市");

        Prompts.Pick(0);
        Assert.Equal(L("fuben_Jishi_5"), Prompts.Question!.Text);
        Prompts.Answer(yes);

        // The purse starts at zero, so after a yes it holds just the value of this piece, compared
        // to one decimal place. After a no it stays empty and the piece stays in the bag.
        Assert.Equal(yes ? value : 0f, Data.GetGold(), 1);
        Assert.Equal(!yes, Data._bagitems_equipment.Contains(piece));
    }

    // ---- the inn and the teahouse --------------------------------------------------------------

    [Theory]
    [InlineData("客栈", 1f)]
    [InlineData("茶馆", 0.5f)]
    public void A_rest_is_free_and_given_once_the_player_chooses_it(string kind, float share)
    {
        Data.AddGold(500f);
        var hero = Data._heros.First(h => !h._isLocked);
        // Health is set to 1 so that the two shares heal by clearly different amounts.
        hero._hp = 1;
        var rest = Entered<RestTileController>(kind);

        Prompts.Pick(0);
        Assert.Equal(QuestionForm.Select, Prompts.Question!.Form);
        Prompts.Answer(true);
        CloseDialogue();

        float max = hero._charAttribute!.GetMaxHp();
        // The share is taken from the maximum, added to the current health and capped. With a
        // maximum of 200 the inn gives min(200, 201) = 200 and the teahouse 1 + 100 = 101.
        Assert.Equal(Math.Min(max, 1 + max * share), hero._hp, 1);
        Assert.Equal(500f, Data.GetGold());
        Assert.Equal(share, rest.Ratio);
        // Tile 2 is the id that Entered gives the tile under test. The mark is what records that
        // the rest was given.
        Assert.True(Registry.IsOnceRewardTile(2));
    }

    // ---- the altar and the escort agency -------------------------------------------------------

    [Fact]
    public void The_altar_makes_the_chosen_buff_active_and_then_shuts_for_the_visit()
    {
        var altar = Entered<JitanTileController>("祭坛");
        var buff = altar._buffs[0];
        Prompts.Pick(0);
        // Picking only puts the buff up for confirmation; ChooseBuff is what accepts it.
        Assert.Same(buff, Prompts.PendingBuff);
        Prompts.ChooseBuff();
        CloseDialogue();

        Assert.Contains(JHGlobalBuff.Instance._buffs, b => b._buffType == buff._buffType);
        Assert.Null(Prompts.Choices);
        // The player keeps a history of its prompts, so an unchanged count after entering again
        // means that no further options were put up.
        int shown = Prompts.Of(TilePromptKind.Choices).Count();
        altar.OnEnter();
        Assert.Equal(shown, Prompts.Of(TilePromptKind.Choices).Count());
    }

    [Fact]
    public void A_buff_closed_without_choosing_is_not_added()
    {
        var altar = Entered<JitanTileController>("祭坛");
        // Must be set before Pick, because the policy is applied as the buff pop-up appears. The
        // options then remain, whereas choosing a buff removes them.
        Prompts.ChooseBuffs = false;
        Prompts.Pick(0);
        Assert.DoesNotContain(JHGlobalBuff.Instance._buffs, b => b._buffType == altar._buffs[0]._buffType);
        Assert.NotNull(Prompts.Choices);
    }

    // ---- the workshop --------------------------------------------------------------------------

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_workshop_takes_the_asked_gold_and_returns_the_stones_or_refuses_with_nothing_paid(bool rich)
    {
        var piece = EquipmentGenerator.Instance.GeneratorWithTypeStar(80, 3, Equipment.EquipmentType.Weapon_Sword, false, false)!;
        piece._slot_list.Clear();
        // A slot holds the material type number of its stone, or 0 when empty. So 201 is one
        // stone, and the same number is cast to MaterialItemType below to count what came back.
        piece._slot_list.AddRange([201, 0]);
        Assert.True(Data.AddEquipment(piece));
        // Asked for once the stones are in place, so the cost is worked out for the piece as the
        // tile will find it.
        float cost = XiangqianTileController.CostOf(0, piece);
        // The rich case ends with 5 gold left over; the poor one is a single gold short, which
        // tests the limit closely.
        Data.AddGold(rich ? cost + 5 : cost - 1);
        Entered<XiangqianTileController>("镶嵌坊");

        Prompts.Pick(0);
        Assert.Equal(EquipmentPick.WithStones, Prompts.PendingPick);
        Prompts.PickPiece(piece);
        Assert.Equal(XiangqianTileController.Question(0, piece), Prompts.Question!.Text);
        // The player agrees in both cases, so the refusal comes from the gold check after the
        // answer, not from a declined question.
        Prompts.Answer(true);
        CloseDialogue();

        Assert.Equal(rich ? 5f : cost - 1, Data.GetGold(), 1);
        Assert.Equal(rich ? [0, 0] : [201, 0], piece._slot_list);
        Assert.Equal(rich ? 1 : 0, Data.GetMaterialItemCount((MaterialItem.MaterialItemType)201));
        if (!rich) Assert.Contains(TileOffer.c_tip_gold, _tips);
    }

    // ---- the smelting room and the faction counters --------------------------------------------

    [Fact]
    public void The_smelting_room_opens_the_forge()
    {
        Entered<RongLianTileController>("熔炼房");
        Prompts.Pick(0);
        Assert.Single(Prompts.Of(TilePromptKind.Forge));
    }

    [Theory]
    [InlineData("功德堂", GX_type.Shaolin)]
    [InlineData("案牍室", GX_type.Chaoting)]
    [InlineData("积威堂", GX_type.Biaoju)]
    [InlineData("龙坑兑换", GX_type.Longkeng)]
    [InlineData("天机小铺", GX_type.Tianjige)]
    [InlineData("筑心草堂", GX_type.Shuyuan)]
    public void A_faction_counter_opens_its_shop_whose_goods_are_paid_with_that_contribution_once(string kind, GX_type faction)
    {
        Entered<FactionCounterTileController>(kind);
        Assert.Equal(faction, Prompts.Last(TilePromptKind.FactionShop)!.Subject);

        // Only battle items and materials are considered. Holds recognises them by type or count,
        // so the bought object need not be the same instance as the one in the bag.
        var offer = FactionShop.Draw(faction).First(o => o._battleUseItem != null || o._materialItem != null);
        // The cost is cut to a whole number, matching what is taken. The balance is read after the
        // top-up, so any contribution held earlier does not disturb the comparison.
        float price = (int)offer.GetCost();
        GongXian.Add(faction, price + 3);
        float before = GongXian.Get(faction);
        // The tile only opens the shop, so the purchase is made on FactionShop directly. A second
        // Buy of the same offer returns false and takes nothing.
        Assert.True(FactionShop.Buy(offer));
        Assert.Equal(before - price, GongXian.Get(faction), 1);
        Assert.True(Holds(offer.Goods!));
        Assert.True(offer._soldout);
        Assert.False(FactionShop.Buy(offer));
        Assert.Equal(before - price, GongXian.Get(faction), 1);
    }

    // ---- the rumour pavilion, the bounty office and the fortune teller -------------------------

    private const string c_missions =
        "{\"id\":1,\"x\":0,\"y\":0,\"flags\":[\"entrance\"]},{\"id\":2,\"x\":0,\"y\":1,\"type\":\"天机阁\"}," +
        "{\"id\":3,\"x\":0,\"y\":2,\"type\":\"衙门\"},{\"id\":7,\"x\":0,\"y\":6,\"type\":\"半仙卦\"}";

    /// <summary>
    /// All three offices share one map: id 2 opens the rumour pavilion, 3 the bounty office and 7
    /// the fortune teller. The type argument must match the id.
    /// </summary>
    private T Office<T>(int id) where T : BaseTileController => EnterTile<T>(Enter("wujun", c_missions), id);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_rumour_is_sold_for_its_gold_and_short_of_it_the_keeper_says_so(bool rich)
    {
        // Entered before any gold is added, because the price is read from the tile itself.
        var pavilion = Office<TianjiTileController>(2);
        Data.AddGold(rich ? pavilion._gold + 7 : pavilion._gold - 1);
        float gold = Data.GetGold();
        Prompts.Pick(0);
        CloseDialogue();

        Assert.Equal(rich ? gold - pavilion._gold : gold, Data.GetGold(), 1);
        Assert.Equal(rich, Data.IsDayRewardTile("tianji", 1));
        // The index turns non-negative only when a rumour was bought, so it and the day mark must
        // change together or not at all.
        Assert.Equal(rich, Data.GetTianjiIndex() >= 0);
        if (!rich) AssertRead(L("fuben_Tianji_5"));
        else Assert.Equal(L("fuben_MissionOffice_1"), Prompts.Question!.Title); // the offer to go there
    }

    [Fact]
    public void A_bounty_is_free_and_its_office_offers_the_way_to_the_target()
    {
        Data.AddGold(100f);
        // Must come before the office is entered, since the check on _yamenIndex right after entry
        // expects a bounty to be ready.
        Registry.SaveClearStroy("wujun");
        var office = Office<YamenTileController>(3);
        Assert.True(office._yamenIndex >= 0);
        Prompts.Pick(0);
        CloseDialogue();
        Assert.Equal(100f, Data.GetGold());
        Assert.Equal(office._yamenIndex, Data.GetYamenIndex());
        Assert.Equal(L("fuben_MissionOffice_1"), Prompts.Question!.Title);
        Assert.Null(Prompts.Last(TilePromptKind.Offer)); // nothing was sold
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hint_is_sold_for_its_gold_and_short_of_it_nothing_changes(bool rich)
    {
        var spot = Registry._allTriggerTiles[0];
        // The spot is put in the Failed state before the teller is entered, so that there is a
        // hint to sell. Payment moves it to HintBought; otherwise it stays Failed.
        Registry.SetTriggerTileState(spot, TriggerStates.Failed);
        var teller = Office<BanXianTileController>(7);
        Data.AddGold(rich ? teller._gold + 2 : teller._gold / 2);
        float gold = Data.GetGold();
        Prompts.Pick(0);
        CloseDialogue();

        Assert.Equal(rich ? gold - teller._gold : gold, Data.GetGold(), 2);
        Assert.Equal(rich ? TriggerStates.HintBought : TriggerStates.Failed, spot._state);
        if (!rich) AssertRead(L("fuben_Banxian_5"));
    }

    // ---- the scripted player's policies --------------------------------------------------------

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_player_with_a_policy_answers_every_offer_at_once(bool buys)
    {
        var player = buys ? ScriptedTilePrompts.BuyingEverything() : ScriptedTilePrompts.Declining();
        // Replaced before the tile is entered, so the tile talks to this player. The test must
        // then read from player and not from Prompts.
        TilePrompts.Current = player;
        Data.AddGold(1_000_000f);
        Entered<HeishiTileController>("黑市");
        player.Pick(0);
        // The policy settles the offer inside Pick, so nothing is pending even though Buy was not
        // called.
        Assert.Null(player.PendingOffer);
        Assert.Equal(buys ? HeishiTileController.c_gold_pieces : 0, Data.GetHeishiRefreshTimes_gold());
        Assert.Equal(buys, player.Read.Any(l => l.Contains(L("fuben_Got_1"), StringComparison.Ordinal)));
    }

    [Fact]
    public void Queued_answers_go_first_then_the_policy()
    {
        var player = new ScriptedTilePrompts { AnswerQuestions = false };
        player.Answers.Enqueue(true);
        int yes = 0;
        // Takes the queued true, so yes becomes 1. The next question finds the queue empty and
        // falls back to AnswerQuestions, which is false, so yes stays 1. Both questions are still
        // kept in the history.
        player.Ask(new TileQuestion("", "a"), () => yes++);
        player.Ask(new TileQuestion("", "b"), () => yes++);
        Assert.Equal(1, yes);
        Assert.Null(player.Question);
        Assert.Equal(["a", "b"], player.Of(TilePromptKind.Question).Select(p => p.Text));
    }

    [Fact]
    public void Without_a_player_registered_the_lines_are_done_at_once()
    {
        // Clears the registered player. TilePrompts.Current then supplies a scripted one, which is
        // why the tile is entered directly through OnEnter here.
        GameContext.Current.Set<ITilePrompts>(null);
        Data.AddGold(1_000_000f);
        var market = Tile<HeishiTileController>(Enter("wujun", "{\"id\":1,\"x\":0,\"y\":0,\"flags\":[\"entrance\"]},{\"id\":2,\"x\":0,\"y\":1,\"type\":\"黑市\"}"), 2);
        market.OnEnter();
        var player = Assert.IsType<ScriptedTilePrompts>(TilePrompts.Current);
        Assert.False(player.LinesShowing);
        Assert.NotNull(player.Choices); // the greeting was read and the options followed
        player.Pick(0);
        Assert.NotNull(player.PendingOffer); // nobody presses Buy: nothing is spent
        Assert.Equal(1_000_000f, Data.GetGold());
    }

    // ---- sounds --------------------------------------------------------------------------------

    [Fact]
    public void A_gem_handed_out_by_a_tile_rings_through_the_notifications()
    {
        // Entering is enough: this tile hands out its gem without a pick, and the sound reaches
        // the list through the attached sink.
        Entered<RewardGemTileControl>("宝石红");
        Assert.Contains("ui/eGem", _sounds);
    }
}
