/*
 * Exercises the shop from drawing its stock to paying for it, and the other ways goods reach the
 * player: paid orders, the monthly card, gift strings, server gifts, redeem codes and the daily
 * gift. xUnit builds a new instance of the class for each test, so the GameTest constructor first
 * makes a fresh platform, then the class's own constructor opens slot 1, and only then does the
 * test body run. Tests move time by setting Host.Clock, script server replies on Host.Http and let
 * pending work finish with Host.RunFrames. Results are read back from DataManager or from recorded
 * tips.
 */
using Game.Map;
using Game.Platform;
using Game.State;
using Game.Store;
using Game.Techniques;
using Game.Tests.Support;

namespace Game.Tests.Store;

public class StoreStockTests : GameTest
{
    public StoreStockTests() => DataManager.SetSlotIndex(1);

    private static DataManager Data => DataManager.Instance;

    [Fact]
    public void A_restock_offers_every_kind_of_goods_and_reads_back_as_saved()
    {
        // Hero 3 has to be opened to the store before the draw, because a later check expects an
        // offer for that hero at the hero's own cost.
        Data.GetHeroByIndex(3)!.UnlockForStore();
        var stock = StoreStock.RefreshStoreItems();
        Assert.InRange(stock.Count, 25, StoreStock.c_count);
        Assert.Contains(stock, o => o._wugong != null && o._isDiamond);
        Assert.Contains(stock, o => o._wugong_page != null);
        Assert.Contains(stock, o => o._equip != null && !o._isDiamond);
        Assert.Contains(stock, o => o._equip != null && o._isDiamond);
        Assert.Contains(stock, o => o._materialItem != null);
        Assert.Contains(stock, o => o._heroIndex == 3 && o._cost == Data.GetHeroByIndex(3)!.cost);
        // A price of zero, below zero, infinite or NaN fails here, and the message names the
        // offer.
        Assert.All(stock, o => Assert.True(o._cost > 0 && float.IsFinite(o._cost), "price of " + StoreCell.OfferName(o)));

        var again = StoreStock.Load();
        Assert.Equal(stock.Select(Describe), again.Select(Describe));
        // The equipment texts are kept under their own keys, which slot deletion walks too.
        Assert.True(DataManager.HasKey("store_equip_" + stock.FindIndex(o => o._equip != null)));
        DataManager.DeleteSlot(1);
        // Opening the deleted slot again before looking at the keys shows that opening it does not
        // bring any store keys back either.
        DataManager.SetSlotIndex(1);
        Assert.DoesNotContain(Store.Keys, k => k.Contains("store_", StringComparison.Ordinal));
    }

    [Fact]
    public void A_damaged_offer_is_left_out_and_the_rest_loads()
    {
        var stock = StoreStock.RefreshStoreItems();
        // The two offers are damaged in different ways: the first text lacks its closing brace and
        // so is not valid JSON, while the second is well formed but names a hero type that is
        // refused. Each must cost exactly its own offer, hence the count less 2.
        DataManager.WriteString("store_items_1", "{\"kind\":\"wugong\",\"name\":\"NoSuchBook\"");
        DataManager.WriteString("store_items_2", "{\"kind\":\"hero\",\"type\":99}");
        Assert.Equal(stock.Count - 2, StoreStock.Load().Count);
    }

    [Fact]
    public void The_stock_is_drawn_afresh_on_a_new_day()
    {
        // The two times are only 65 minutes apart but fall on different dates, so the redraw has
        // to follow the calendar day and not 24 elapsed hours.
        Host.Clock.Now = new DateTime(2026, 6, 3, 23, 0, 0);
        var first = StoreStock.LoadToday();
        Assert.Equal(first.Select(Describe), StoreStock.LoadToday().Select(Describe));
        Host.Clock.Now = new DateTime(2026, 6, 4, 0, 5, 0);
        // Load, unlike LoadToday, still gives the stock of the day before here. ToList builds the
        // texts at once, before LoadToday replaces what is saved.
        var saved = StoreStock.Load().Select(Describe).ToList();
        StoreStock.LoadToday();
        Assert.NotEqual(saved, StoreStock.Load().Select(Describe));
    }

    [Fact]
    public void The_stock_is_drawn_afresh_at_the_new_level_when_a_higher_story_is_cleared()
    {
        Host.Clock.Now = new DateTime(2026, 6, 3, 10, 0, 0);
        // At story level 100 the pieces lie between levels 1 and 200, and after the higher clear
        // they must all reach 250. The ranges do not overlap, so no piece of the old stock could
        // pass the second check.
        DataManager.SetMaxStoryLevel(100);
        var first = StoreStock.LoadToday();
        Assert.All(first.Where(o => o._equip != null), o => Assert.InRange(o._equip!._level, 1, 200));
        // A lower or the same level keeps the day's stock; a higher one draws it again at that level.
        JH_TileMap_Manager.Instance.SaveClearStroy("wujun");
        Assert.Equal(first.Select(Describe), StoreStock.LoadToday().Select(Describe));
        JH_TileMap_Manager.Instance.SaveClearStroy("shaolin");
        var after = StoreStock.LoadToday();
        Assert.NotEqual(first.Select(Describe), after.Select(Describe));
        Assert.All(after.Where(o => o._equip != null), o => Assert.True(o._equip!._level >= 250, "a piece of level " + o._equip._level));
        // The redraw must happen once per rise: the new stock is saved with its level, so the next
        // call returns it unchanged.
        Assert.Equal(after.Select(Describe), StoreStock.LoadToday().Select(Describe));
    }

    [Fact]
    public void A_stock_saved_before_its_story_level_was_kept_stays_for_its_day()
    {
        Host.Clock.Now = new DateTime(2026, 6, 3, 10, 0, 0);
        var first = StoreStock.LoadToday();
        // Walks every possible offer key, since a draw may fill fewer than c_count. A key without
        // text reads as the empty default and is written back as such. The level cut out is 0
        // because this slot has cleared no story yet.
        for (int n = 0; n < StoreStock.c_count; n++)
        {
            string key = "store_items_" + n;
            DataManager.WriteString(key, DataManager.ReadString(key, "").Replace(",\"storylevel\":0", "", StringComparison.Ordinal));
        }
        // Guards the setup: if the saved text were spelled differently, Replace would change
        // nothing and the test would no longer cover a stock without its level.
        Assert.DoesNotContain("storylevel", DataManager.ReadString("store_items_0", ""), StringComparison.Ordinal);
        DataManager.SetMaxStoryLevel(500);
        Assert.Equal(first.Select(Describe), StoreStock.LoadToday().Select(Describe));
    }

    /// <summary>
    /// Stocks are compared as lists of these texts, so the order of the offers counts as well as
    /// name, price, currency, sold-out mark and hero.
    /// </summary>
    private static string Describe(StoreItemData o)
        => StoreCell.OfferName(o) + "|" + o._cost + "|" + o._isDiamond + "|" + o._soldout + "|" + o._heroIndex;
}

public class StoreBuyingTests : GameTest
{
    private readonly List<string> _tips = new();

    public StoreBuyingTests()
    {
        DataManager.SetSlotIndex(1);
        Notifications.Instance.Attach(new TipRecorder(_tips));
    }

    private static DataManager Data => DataManager.Instance;

    /// <summary>
    /// Keeps the tip keys in the caller's list, in the order shown, and ignores the delay. It is
    /// internal because other test classes attach it too.
    /// </summary>
    internal sealed class TipRecorder(List<string> tips) : ITipSink
    {
        public void ShowTip(string tip, float delay = 0f) => tips.Add(tip);
    }

    /// <summary>
    /// Builds an offer of two pages, which is why a purchase must leave a count of 2 in the bag.
    /// The cutoff is in tenths of the price, so 10 means no discount.
    /// </summary>
    private static StoreItemData Page(float cost, bool diamond = false, int cutoff = 10)
        => new() { _wugong_page = new Wugong_page(new JiBenZhangFa(), 2), _cost = cost, _isDiamond = diamond, _cutoff = cutoff };

    /// <summary>
    /// The discount is applied first and the fraction is then dropped, not rounded: 999.9 at 10
    /// tenths costs 999, and 1000 at 8 tenths costs 800.
    /// </summary>
    [Theory]
    [InlineData(1000f, 10, 1000f)]
    [InlineData(999.9f, 10, 999f)]
    [InlineData(1000f, 8, 800f)]
    public void Buying_takes_the_discounted_price_in_whole_units_and_stores_the_goods(float cost, int cutoff, float paid)
    {
        Data.AddGold(5000);
        Assert.True(Page(cost, cutoff: cutoff).TryBuy());
        Assert.Equal(5000 - paid, Data.GetGold());
        Assert.Equal(2, Data._bagitems_wugong_page["JiBenZhangFa"]._count);
    }

    [Fact]
    public void A_refused_purchase_pays_nothing_and_says_why()
    {
        Data.AddGold(100);
        Assert.False(Page(1000).TryBuy());
        Assert.Contains("tip_notenough_tongqian", _tips);
        // The 100 gold would cover a price of 10, but this one is in diamonds, of which the slot
        // has none. One currency must not stand in for the other.
        Assert.False(Page(10, diamond: true).TryBuy());
        Assert.Equal(100f, Data.GetGold());

        // The price is affordable, so only the sold-out mark can cause the refusal. The same holds
        // for the hero below, who costs 1 but is already owned.
        var soldOut = Page(10);
        soldOut._soldout = true;
        Assert.False(soldOut.TryBuy());

        var hero = new StoreItemData { _heroIndex = 0, _cost = 1 };
        Assert.False(hero.TryBuy());
        Assert.Contains("tip_store_hero_owned", _tips);
        Assert.Equal(100f, Data.GetGold());
    }

    [Fact]
    public void Faction_shops_are_paid_with_their_contribution()
    {
        Data.AddGongXianSL(9999);
        var offers = GX_StoreController.Draw(GX_type.Shaolin);
        Assert.NotEmpty(offers);
        Assert.All(offers, o => Assert.Equal(GX_type.Shaolin, o._gX_Type));
        var cheapest = offers.OrderBy(o => o.GetCost()).First();
        float before = Data.GetGongXianSL();
        Assert.True(cheapest.TryBuy());
        // The price is cut to whole units here too, and the balances are compared to three
        // decimals because they are floats.
        Assert.Equal(before - (int)cheapest.GetCost(), Data.GetGongXianSL(), 3);
        // The slot never had gold, so a purchase that succeeds with gold still at zero can only
        // have been paid in contribution.
        Assert.Equal(0f, Data.GetGold());
    }
}

public class PurchaseTests : GameTest
{
    public PurchaseTests() => DataManager.SetSlotIndex(1);

    private static DataManager Data => DataManager.Instance;

    [Fact]
    public void On_the_desktop_every_purchase_fails_and_grants_nothing()
    {
        var tips = new List<string>();
        Notifications.Instance.Attach(new StoreBuyingTests.TipRecorder(tips));
        StoreManager.Instance.Buy("diamond_30");
        Host.RunFrames(2);
        Assert.Equal(new[] { "tip_pay_failed" }, tips);
        Assert.Equal(0f, Data._diamand);
        // A failed purchase must not mark the tier as paid, or the double payment for the first
        // purchase of that tier would be lost.
        Assert.False(Data.IsPayed(30));
    }

    /// <summary>
    /// The tier is worth 300 diamonds: the first order pays 2 x 300 = 600 and the second adds 300,
    /// making 900. The repeated order id and the unknown product return false and add nothing, so
    /// the total paid is 30 + 30 = 60.
    /// </summary>
    [Fact]
    public void A_paid_order_is_granted_once_and_the_first_of_a_tier_pays_double()
    {
        var shop = StoreManager.Instance;
        Assert.True(shop.GrantPayProduct("order-1", "diamond_30"));
        Assert.Equal(600f, Data._diamand);
        Assert.False(shop.GrantPayProduct("order-1", "diamond_30")); // a replayed success
        Assert.Equal(600f, Data._diamand);
        Assert.True(shop.GrantPayProduct("order-2", "diamond_30"));
        Assert.Equal(900f, Data._diamand);
        Assert.False(shop.GrantPayProduct("order-3", "no_such_product"));
        Assert.Equal(60, DataManager.GetTotalPay());
    }

    [Fact]
    public void The_first_98_pack_also_brings_the_sword_manual_at_cap_90()
    {
        StoreManager.Instance.GrantPayProduct("o", "diamond_98");
        // The 980 diamonds are doubled for the first purchase and the pack adds 1960 more, 3920 in
        // all.
        Assert.Equal(980 * 2 + 1960, Data._diamand);
        Assert.Equal(196000f, Data.GetGold());
        var manual = Assert.Single(Data._bagitems_wugong, w => w is TongGuiJianFa);
        Assert.Equal(90, manual._maxLevel);
        Assert.True(Data.IsPayed(98));
    }

    [Fact]
    public void The_monthly_card_runs_thirty_days_a_purchase()
    {
        Host.Clock.Now = new DateTime(2026, 6, 1, 10, 0, 0);
        Assert.Equal(0, YuekaManager.Instance.GetLeftDays());
        StoreManager.Instance.GrantPayProduct("a", StoreManager.c_yueka);
        Assert.Equal(30, YuekaManager.Instance.GetLeftDays());
        Host.Clock.Now = Host.Clock.Now.AddDays(10);
        // Buying again extends the running card instead of restarting it: 10 of 30 days are used,
        // so 20 + 30 = 50 remain.
        StoreManager.Instance.GrantPayProduct("b", StoreManager.c_yueka);
        Assert.Equal(50, YuekaManager.Instance.GetLeftDays());
        Host.Clock.Now = Host.Clock.Now.AddDays(50);
        Assert.Equal(0, YuekaManager.Instance.GetLeftDays());
    }
}

public class GiftTests : GameTest
{
    private const string c_server = "http://srv";

    public GiftTests() => DataManager.SetSlotIndex(1);

    private static DataManager Data => DataManager.Instance;

    /// <summary>
    /// Items are separated by semicolons and their fields by colons. Parse returns null for the
    /// whole string as soon as one item has an unknown kind, name or id, or an amount it does not
    /// accept, and also for an empty string.
    /// </summary>
    [Theory]
    [InlineData("diamond:10;gold:500", true)]
    [InlineData("gx:Shaolin:5;page:JiBenZhangFa:3;battle:4:2;material:200:1;attr:1:1;xiulian:1:1", true)]
    [InlineData("diamond:10;sword:1", false)]
    [InlineData("diamond:-10", false)]
    [InlineData("diamond:1e9", false)]
    [InlineData("gx:Nowhere:5", false)]
    [InlineData("wugong:NoSuchBook", false)]
    [InlineData("battle:9999:1", false)]
    [InlineData("", false)]
    public void A_gift_string_is_read_whole_or_refused(string text, bool valid)
        => Assert.Equal(valid, GiftString.Parse(text) != null);

    /// <summary>
    /// The table must be loaded before the lines are made. The same 12000 gold is grouped by ten
    /// thousands in Chinese (1万2000) and by thousands in English (12,000), and the lines keep the
    /// order of the items.
    /// </summary>
    [Theory]
    [InlineData(Game.Platform.Localization.c_table_zh, "元宝x10", "铜钱x1万2000", "少林贡献x30")]
    [InlineData(Game.Platform.Localization.c_table_en, "diamonds x10", "gold x12,000", "Shaolin merit x30")]
    public void A_gifts_lines_name_each_currency_with_its_amount(string table, string diamonds, string gold, string merit)
    {
        Game.Platform.PlatformServices.Current.Localization.Load(table);
        Assert.Equal(new[] { diamonds, gold, merit }, GiftString.Parse("diamond:10;gold:12000;gx:Shaolin:30")!.Lines);
    }

    [Fact]
    public void A_gift_that_names_one_unknown_thing_grants_nothing_at_all()
    {
        Assert.Null(GiftString.Parse("diamond:10;gold:500;nonsense:1"));
        GiftString.Parse("diamond:10;gold:500")!.Grant();
        // The exact totals show that the refused string left nothing behind, since its valid items
        // would have added the same amounts again.
        Assert.Equal((10f, 500f), (Data._diamand, Data.GetGold()));
    }

    [Fact]
    public void Server_gifts_are_claimed_once_and_a_damaged_one_is_refused()
    {
        // The setting must be in place before the request, and its value must match the start of
        // the scripted address for the reply to be found.
        Host.Services.Settings.Set("server", c_server);
        Host.Http.Reply(c_server + "/gifts?uuid=&device=Android",
            """{"gifts":[{"code":"g1","gift":"diamond:50","desc":"welcome"},{"code":"g2","gift":"diamond:5;bogus:1"},{"code":"a,b","gift":"diamond:1"}]}""");
        Utils.TryGetGifts();
        Host.RunFrames(2);
        // The entry whose code contains a comma is dropped from the list, whereas g2 is listed
        // despite its bad gift and is refused only when claimed.
        Assert.Equal(new[] { "g1", "g2" }, Utils._giftItems.Select(g => g._code));

        var gifts = ServerGifts.Instance;
        Assert.True(gifts.Claim(Utils._giftItems[0]));
        Assert.False(gifts.Claim(Utils._giftItems.Single(g => g._code == "g2")));
        // Still 50 and not 55: the sound half of g2's gift is not granted.
        Assert.Equal(50f, Data._diamand);
        Assert.True(Data.IsGiftCardUsed("g1"));

        Utils.TryGetGifts(); // the claimed gift is not offered again
        Host.RunFrames(2);
        Assert.DoesNotContain(Utils._giftItems, g => g._code == "g1");
    }

    [Theory]
    [InlineData("""{"gift":"gold:300"}""", "tip_code_ok", 300f)]
    [InlineData("""{"gift":"gold:300;what:1"}""", "tip_code_invalid", 0f)]
    [InlineData("""{"error":"no such code"}""", "tip_code_invalid", 0f)]
    [InlineData("<html>", "tip_code_invalid", 0f)]
    public void A_redeem_code_grants_what_a_sound_reply_names(string reply, string result, float gold)
    {
        Host.Services.Settings.Set("server", c_server);
        Host.Http.Reply(c_server + "/redeem", reply);
        string told = "";
        Utils.CheckGiftCardCode("SPRING", r => told = r);
        Host.RunFrames(2);
        Assert.Equal((result, gold), (told, Data.GetGold()));
        if (result == "tip_code_ok")
        {
            // A used code is recognised whatever its letter case, and the answer comes back within
            // the call, with no frames run.
            Utils.CheckGiftCardCode("spring", r => told = r);
            Assert.Equal("tip_code_used", told);
        }
    }

    [Fact]
    public void The_daily_gift_is_claimed_once_a_day()
    {
        Host.Clock.Now = new DateTime(2026, 6, 1, 9, 0, 0); // a Monday
        Assert.Equal("tip_daily_ok", DailyLibao.Claim());
        Assert.Equal("tip_daily_claimed", DailyLibao.Claim());
        // Checked after the second claim, so the 2000 gold comes from one grant only.
        Assert.Equal(2000f, Data.GetGold());
        Host.Clock.Now = Host.Clock.Now.AddDays(1);
        Assert.Equal("tip_daily_ok", DailyLibao.Claim());
    }
}
