/*
 * Drives the black market and the market through their panels: a tile is entered, an option
 * picked, and a button tapped in the pop-up or dialogue, after which bag, money and counters are
 * checked. The black market keeps three daily counters in Data, one for each offer, shared between
 * its tiles. Its first entry of the day sets them to zero, so tests must enter before they set a
 * counter. A completed purchase or sale closes the panel, while a refused or cancelled one leaves
 * it open.
 */
using Game.Equipments;
using Game.Locations;
using Game.Screens;
using Game.State;

namespace Game.Tests.Locations;

/// <summary>The black market's offers, prices and shared daily counters; the market's bulk sale.</summary>
public class BlackMarketAndMarketTests : ShopTest
{
    /// <summary>
    /// Entering opens the option panel that Pick works on, and it also uses up the day's first
    /// entry, so counters set after this call stay as they were set.
    /// </summary>
    private HeishiTileController BlackMarket()
    {
        var market = Tile<HeishiTileController>(OnMap("testmap", (1, ""), (2, "黑市")), 2);
        Enter(market);
        return market;
    }

    private static SingleSelectionController Popup => SingleSelectionController.Instance!;

    /// <summary>
    /// Adds cheap pieces until the bag holds the wanted number. The loop watches the bag's real
    /// count, so the number asked for must fit in the bag or it would not end.
    /// </summary>
    private void FillBag(int pieces)
    {
        while (Data._bagitems_equipment.Count < pieces)
            Data.AddEquipment(EquipmentGenerator.Instance.GeneratorWithTypeStar(10, 1, Equipment.EquipmentType.Head, false, false)!);
    }

    /// <summary>
    /// The gold offer makes ten pieces at once. From 190 it just reaches the limit of 200, and with
    /// 191 pieces in the bag it would need room for 201, so it is refused where the single-piece
    /// offer 1 still passes.
    /// </summary>
    [Theory]
    // gold counter, pieces in the bag, offer -> pop-up shown, tip
    [InlineData(190, 0, 0, true, "")]
    [InlineData(200, 0, 0, false, "tip_no_goods")]
    [InlineData(0, 191, 0, false, "tip_full_bag")]
    [InlineData(0, 191, 1, true, "")]
    [InlineData(0, 200, 2, false, "tip_full_bag")]
    public void An_offer_is_shown_only_within_its_daily_limit_and_with_bag_room(int goldCounter, int pieces, int offer, bool shown, string tip)
    {
        var market = BlackMarket();
        Data.SetHeishiRefreshTimes_gold(goldCounter);
        FillBag(pieces);
        Pick(offer);
        Assert.Equal(shown, Popup.IsShowing);
        if (tip.Length > 0) Assert.Contains(tip, Tips);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_diamond_offers_stop_at_fifty_a_day_each(int offer)
    {
        // The counter is set after entry, because the first entry of the day would wipe it.
        BlackMarket();
        if (offer == 1) Data.SetHeishiRefreshTimes_diamond(50);
        else Data.SetHeishiRefreshTimes_diamond_dg(50);
        Pick(offer);
        Assert.False(Popup.IsShowing);
        Assert.Contains("tip_no_goods1", Tips);
        // 3 - offer turns 1 into 2 and 2 into 1. The other offer must still open, which shows that
        // the two diamond counters are separate.
        Pick(3 - offer);
        Assert.True(Popup.IsShowing);
    }

    [Fact]
    public void Ten_pieces_for_gold_are_paid_whole_queue_ten_lines_and_count_ten()
    {
        // Fame is 100 and the story level 420; the gamble uses the higher, so both price and piece
        // level follow from 420.
        Data.AddShengWang(100);
        DataManager.SetMaxStoryLevel(420);
        var market = BlackMarket();
        // Worked out: sqrt(420) is about 20.494, plus 4 is 24.494, times 200 for ten pieces gives
        // 48987.8, cut to 48987.
        float price = (int)(10 * (MathF.Sqrt(420) + 4) * 200);
        Assert.Equal(price, HeishiTileController.Price(0, HeishiTileController.GambleLevel()));
        Data.SetHeishiRefreshTimes_gold(190);
        // The extra half coin must be left over, which proves that the whole shown price is taken
        // and not the unrounded one.
        Data.AddGold(price + 0.5f);
        Pick(0);
        Assert.Equal(ScreenKit.Amount(price), Popup.CostText.Split(' ')[0]);
        Tap(Popup.Root, "buy");
        CloseDialogue();

        Assert.Equal(0.5f, Data.GetGold());
        Assert.Equal(10, Data._bagitems_equipment.Count);
        Assert.All(Data._bagitems_equipment, e => Assert.Equal(420, e._level)); // the story level, above the fame
        Assert.Equal(10, CountRead(L("fuben_Got_1")));
        Assert.Equal(200, Data.GetHeishiRefreshTimes_gold());
        Assert.False(Panel.IsShowing);
    }

    /// <summary>
    /// The rows fit 2.5 * (sqrt(fame) + 4) made whole: fame 0 gives 10, fame 1 gives 12.5 and so
    /// 12, fame 420 gives 61.2 and so 61. The label and the amount taken must be rounded alike.
    /// </summary>
    [Theory]
    // fame -> the diamond price shown and taken (12.5 at level 1 is 12 both ways)
    [InlineData(0, 10)]
    [InlineData(1, 12)]
    [InlineData(420, 61)]
    public void A_diamond_gamble_shows_and_takes_the_same_whole_price(int fame, int price)
    {
        Data.AddShengWang(fame);
        Data.AddDiamond(100);
        BlackMarket();
        Pick(2);
        Assert.Equal(price.ToString(), Popup.CostText.Split(' ')[0]);
        Tap(Popup.Root, "buy");
        CloseDialogue();
        Assert.Equal(100 - price, Data.GetDiamond());
        var piece = Assert.Single(Data._bagitems_equipment);
        Assert.Equal((5, Equipment.EquipmentStyle.DarkGold), (piece._star, piece._style));
        Assert.Equal(1, Data.GetHeishiRefreshTimes_diamond_dg());
    }

    /// <summary>The four-star gamble gives a piece of star 4 of any slot, and its words promise no more than that.</summary>
    [Fact]
    public void The_four_star_gamble_gives_a_piece_of_any_slot_as_its_words_say()
    {
        Data.AddDiamond(100000);
        var market = BlackMarket();
        // Thirty purchases stay below the daily limit of fifty, and the large stock of diamonds
        // keeps price out of the test.
        for (int i = 0; i < 30; i++)
        {
            // A purchase closes the panel, so the same market is entered again before the next
            // pick.
            if (!Panel.IsShowing) Enter(market);
            Pick(1);
            Tap(Popup.Root, "buy");
            CloseDialogue();
        }
        Assert.Equal(30, Data._bagitems_equipment.Count);
        Assert.All(Data._bagitems_equipment, p => Assert.Equal(4, p._star));
        // The slot is drawn at random, so the check needs only one piece among the thirty without
        // the weapon bit.
        Assert.Contains(Data._bagitems_equipment, p => (p._type & Equipment.EquipmentType.Weapon) == 0);
        foreach (var table in new[] { Game.Platform.Localization.c_table_zh, Game.Platform.Localization.c_table_en })
        {
            Game.Services.GameLanguage.Set(table);
            var words = L("fuben_Heishi_2") + " " + L("fuben_Heishi_6");
            // Chinese and English words are looked for in both tables, ignoring case, so a promise
            // left in the wrong language is found too.
            foreach (var promise in new[] { "神兵", "兵器", "weapon", "named" })
                Assert.DoesNotContain(promise, words, StringComparison.OrdinalIgnoreCase);
        }
    }

    /// <summary>
    /// With no gold the pop-up still opens; the purchase fails at the buy button. Unlike after a
    /// sale, the panel stays open for another choice.
    /// </summary>
    [Fact]
    public void Short_of_gold_the_pop_up_closes_and_nothing_is_made_or_counted()
    {
        BlackMarket();
        Pick(0);
        Tap(Popup.Root, "buy");
        Assert.False(Popup.IsShowing);
        Assert.Contains("tip_notenough_tongqian", Tips);
        Assert.Empty(Data._bagitems_equipment);
        Assert.Equal(0, Data.GetHeishiRefreshTimes_gold());
        Assert.True(Panel.IsShowing);
    }

    /// <summary>
    /// The rows mark the edges of the bands: 0 gives star 4, 1 to 10 star 3, 11 to 50 star 2, and
    /// 51 to 99 star 1. With an even draw from 0 to 99 that is 1, 10, 40 and 49 in a hundred.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, 3)]
    [InlineData(10, 3)]
    [InlineData(11, 2)]
    [InlineData(50, 2)]
    [InlineData(51, 1)]
    [InlineData(99, 1)]
    public void A_gold_gamble_rolls_its_star(int roll, int star) => Assert.Equal(star, HeishiTileController.GoldStar(roll));

    [Fact]
    public void The_first_entry_of_a_day_starts_the_shared_counters_at_zero()
    {
        Data.SetHeishiRefreshTimes_gold(50);
        Data.SetHeishiRefreshTimes_diamond(3);
        Data.SetHeishiRefreshTimes_diamond_dg(4);
        BlackMarket();
        Assert.Equal((0, 0, 0), (Data.GetHeishiRefreshTimes_gold(), Data.GetHeishiRefreshTimes_diamond(), Data.GetHeishiRefreshTimes_diamond_dg()));
        Data.SetHeishiRefreshTimes_gold(50);
        // Another black market the same day keeps the counts.
        Enter(Tile<HeishiTileController>(OnMap("other", (1, ""), (5, "黑市")), 5));
        // The reset belongs to the day and not to the tile, so a second market on another map must
        // not hand out fresh limits.
        Assert.Equal(50, Data.GetHeishiRefreshTimes_gold());
    }

    // ---- the market ---------------------------------------------------------------------------

    private Equipment Piece(int star, bool locked = false)
    {
        var piece = EquipmentGenerator.Instance.GeneratorWithTypeStar(50, star, Equipment.EquipmentType.Body, false, false)!;
        piece._locked = locked;
        Assert.True(Data.AddEquipment(piece));
        return piece;
    }

    [Theory]
    [InlineData(0, new[] { 1, 2 })]
    [InlineData(1, new[] { 3 })]
    [InlineData(2, new[] { 4 })]
    public void The_market_sells_every_unlocked_piece_of_the_option_stars_for_their_summed_price(int option, int[] stars)
    {
        // The locked piece of star 3 is there for option 1, which must sell its unlocked neighbour
        // and keep this one.
        var pieces = new[] { Piece(1), Piece(2), Piece(2), Piece(3), Piece(3, locked: true), Piece(4) };
        var sold = pieces.Where(p => stars.Contains(p._star) && !p._locked).ToList();
        float sum = 0f;
        // Prices are added up before the sale, while the pieces are still in the bag, and compared
        // with the gold to two decimals.
        foreach (var p in sold) sum += EconomicSystem.GetEquipSellPrice(p);
        var market = Tile<JishiTileController>(OnMap("testmap", (1, ""), (2, "集市")), 2);
        Enter(market);
        AssertRead(L("fuben_Jishi_4"));
        Pick(option);
        var dlg = NormalDlgController.Instance!;
        // The question for options 0, 1 and 2 is text 5, 6 and 7 of the market's lines.
        Assert.Equal(L("fuben_Jishi_" + (option + 5)), dlg.Content);
        Tap(dlg.Root, "yes");

        Assert.Equal(sum, Data.GetGold(), 2);
        // Both sides are sorted by _indexID, so the order of the bag after the sale doesn't
        // matter.
        Assert.Equal(pieces.Except(sold).OrderBy(p => p._indexID), Data._bagitems_equipment.OrderBy(p => p._indexID));
        Assert.False(Panel.IsShowing);
        Assert.Empty(Read.Skip(1)); // no line follows a sale
    }

    [Fact]
    public void Saying_no_at_the_market_sells_nothing_and_an_empty_choice_only_closes_the_panel()
    {
        var piece = Piece(1);
        var market = Tile<JishiTileController>(OnMap("testmap", (1, ""), (2, "集市")), 2);
        Enter(market);
        Pick(0);
        Tap(NormalDlgController.Instance!.Root, "no");
        Assert.Contains(piece, Data._bagitems_equipment);
        Assert.True(Panel.IsShowing);
        // Option 2 sells star 4 and the bag holds only a star 1 piece, so the confirmed sale is
        // empty: no gold comes in, but the panel closes. No new entry is needed, since the earlier
        // no left it open.
        Pick(2);
        Tap(NormalDlgController.Instance!.Root, "yes");
        Assert.Equal(0f, Data.GetGold());
        Assert.False(Panel.IsShowing);
    }
}
