/*
 * Buys from the shop as a player does and checks purse, bag and labels afterwards. Each test
 * enters a slot and opens the shop from the hub; purchases then go through the common yes/no
 * dialog or, for gear, through the dialog of the piece itself. The offers are picked by their
 * properties and not by their place, and amounts are compared with those read before the purchase,
 * so no test relies on a certain stock or price.
 */
using Game.Store;

namespace Game.Tests.Screens;

public class StoreScreenTests : ScreenTest
{
    [Fact]
    public void The_shop_opens_from_the_hub_and_a_confirmed_purchase_lands_in_the_bag()
    {
        var hub = EnterSlot();
        // Enough gold that the price of whichever offer is found below does not decide the
        // outcome.
        Data.AddGold(1_000_000);
        Tap(hub.Ui!.Canvas, "hub_store");
        var shop = StoreController.Instance!;
        Assert.True(shop.IsShowing);
        int pages = Data._bagitems_wugong_page.Values.Sum(p => p._count);
        // The first shown offer of a _wugong_page sold for gold. Diamond offers are left out
        // because the checks below follow the gold.
        var cell = shop.Cells.First(c => c.IsActive && c.Offer is { _wugong_page: not null, _isDiamond: false });
        float gold = Data.GetGold();
        // Finds the label and reads it at each call, so the same helper serves before and after
        // the purchase.
        string Balance() => Descendant<Game.Platform.Label>(shop.Root, "balance").Text;
        Assert.Equal(Game.Screens.ScreenKit.F("ui_store_balance", Game.Screens.ScreenKit.Amount(Data.GetDiamond()), Game.Screens.ScreenKit.Amount(gold)), Balance());
        Tap(cell);
        Tap(Game.Screens.NormalDlgController.Instance!.Root, "yes");
        // The balance beside the title follows the purchase.
        Assert.Contains(Game.Screens.ScreenKit.Amount(Data.GetGold()), Balance());

        Assert.True(cell.Offer!._soldout);
        // The price is cut to a whole number before it is taken off: a cost of 1200.7 lowers the
        // gold by 1200.
        Assert.Equal(gold - (int)cell.Offer.GetCost(), Data.GetGold());
        // The bag gains as many pages as the offer holds, which may be more than one.
        Assert.Equal(pages + cell.Offer._wugong_page!._count, Data._bagitems_wugong_page.Values.Sum(p => p._count));
        Assert.Contains(ShownTexts(cell), t => t == Game.Platform.PlatformServices.Current.Localization.Get("ui_store_soldout"));
    }

    [Fact]
    public void A_piece_of_gear_on_offer_shows_its_lines_and_price_and_is_bought_from_its_own_dialog()
    {
        var hub = EnterSlot();
        Data.AddGold(1_000_000);
        // Gear may be offered for either currency, so both purses are filled.
        Data.AddDiamond(100_000);
        Tap(hub.Ui!.Canvas, "hub_store");
        var shop = StoreController.Instance!;
        var cell = shop.Cells.First(c => c.IsActive && c.Offer is { _equip: not null, _soldout: false });
        var offer = cell.Offer!;
        var piece = offer._equip!;
        var detail = Game.Screens.ScreenRegistry.Get<Game.Screens.SingleEquipController>()!;
        // Reads the purse the offer is paid from, so the checks hold for gold and diamonds alike.
        float Purse() => offer._isDiamond ? Data.GetDiamond() : Data.GetGold();
        float before = Purse();

        // Looked at and closed: nothing paid, nothing sold.
        Tap(cell);
        Assert.True(detail.IsShowing);
        Assert.False(Game.Screens.NormalDlgController.Instance!.IsShowing);
        // Both sides lose their colour tags first, so the words are compared and not their
        // colouring.
        Assert.Contains(Game.Platform.ColorText.Strip(Game.NamedItems.EquipmentSetText.Lines(piece).First()), Game.Platform.ColorText.Strip(detail.Description));
        string price = Game.Screens.ScreenKit.F("ui_buy_for", Game.Screens.ScreenKit.Amount((int)offer.GetCost()), Game.Screens.ItemDialog.CurrencyName(offer));
        Assert.Contains(price, ShownTexts(detail.Root));
        // Closing without buying must leave the purse and the offer untouched, and the same cell
        // must open the dialog again.
        detail.Hide();
        Assert.Equal(before, Purse());
        Assert.False(offer._soldout);

        // Bought through the dialog's Buy: paid once, in the bag, shown sold out.
        Tap(cell);
        Tap(detail.Root, "buy");
        Assert.False(detail.IsShowing);
        Assert.Equal(before - (int)offer.GetCost(), Purse());
        Assert.Contains(piece, Data._bagitems_equipment);
        Assert.True(offer._soldout);
        Assert.Contains(ShownTexts(cell), t => t == Game.Platform.PlatformServices.Current.Localization.Get("ui_store_soldout"));
    }

    [Fact]
    public void The_daily_gift_names_what_it_gave_and_a_second_claim_says_it_was_claimed()
    {
        var hub = EnterSlot();
        Tap(hub.Ui!.Canvas, "hub_store");
        var shop = StoreController.Instance!;
        // Today's gift is read before it is claimed, so that its lines can be compared with the
        // tip.
        var gift = DailyLibao.Today()!;
        float diamonds = Data.GetDiamond(), gold = Data.GetGold();
        Tap(shop.Root, "daily");
        // The gift may hold either currency, so a rise in one of them is enough.
        Assert.True(Data.GetDiamond() > diamonds || Data.GetGold() > gold);
        string tip = Assert.Single(Game.State.Utils.Instance!._tips);
        // Every line of the gift has to appear in the one tip shown.
        Assert.All(gift.Lines, line => Assert.Contains(line, tip));
        Host.RunFrames(90);
        Tap(shop.Root, "daily");
        Assert.Contains("tip_daily_claimed", Game.State.Utils.Instance._tips);
    }

    [Fact]
    public void In_english_every_pay_button_says_its_price_is_in_yuan()
    {
        // Set before the slot is entered, so that the shop is built with its English captions.
        Game.Services.GameLanguage.Set(Game.Platform.Localization.c_table_en);
        var hub = EnterSlot();
        Tap(hub.Ui!.Canvas, "hub_store");
        var shop = StoreController.Instance!;
        // Each product has a button named "pay_" and its id; with a price of 6 the caption has to
        // end in "(6 yuan)".
        foreach (var (id, price, _) in StoreManager.Products)
            Assert.EndsWith("(" + price + " yuan)", Descendant<Game.Platform.Button>(shop.Root, "pay_" + id).Caption!.Text);
    }
}
