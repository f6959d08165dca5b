/*
 * Checks tile shops from stock to sale on small maps built in code. Two tests work on the
 * controllers alone and compare goods, prices and option texts with the pricing rules. The
 * purchase tests follow a player's taps: entering the tile opens the option panel, a row opens the
 * item pop-up, and its buy button either completes the sale or refuses it. Gold, bag and day mark
 * live in the slot's shared data, so those tests set gold and bag room before they enter the tile
 * and read the outcome back from there.
 */
using Game.Equipments;
using Game.Locations;
using Game.Screens;
using Game.State;

namespace Game.Tests.Locations;

/// <summary>The five tile shops: their goods and prices, the purchase through the item pop-up, the day mark and the refusals.</summary>
public class ShopTileTests : ShopTest
{
    [Theory]
    [InlineData("饰品店")]
    [InlineData("铁匠铺")]
    [InlineData("药铺")]
    [InlineData("杂货铺")]
    [InlineData("珍宝斋")]
    public void Each_shop_offers_three_goods_of_its_kind_priced_by_the_economy(string kind)
    {
        // The fame must be in place before the controllers are made: with 300 of it, the equipment
        // goods are expected at level 301.
        Data.AddShengWang(300);
        var map = OnMap("testmap", (1, ""), (2, kind));
        for (int round = 0; round < 5; round++)
        {
            // A new controller is made on each pass, so the rules are held against five separately
            // made stocks and not just one.
            var shop = Tile<BaseTileController>(map, 2);
            var options = ((SelectionTileController)shop)._selections;
            Assert.Equal(Enumerable.Range(0, 3), options.Select(o => o._index));
            switch (shop)
            {
                case EquipmentShopController equipShop:
                    Assert.Equal([1, 2, 3], equipShop._equips.Select(e => e._star));
                    // The two equipment shops split the types between them: the 饰品店 sells Misc
                    // pieces only, the 铁匠铺 anything but Misc.
                    Assert.All(equipShop._equips, e => Assert.Equal(kind == "饰品店", e._type == Equipment.EquipmentType.Misc));
                    Assert.All(equipShop._equips, e => Assert.Equal(EconomicSystem.GetEquipBuyPrice(e, false), equipShop.PriceOf(e)));
                    Assert.All(equipShop._equips, e => Assert.Equal(301, e._level));
                    Assert.Equal(options.Select(o => o._desc), equipShop._equips.Select(e => Utils.GetColorByStar(e._star, false) + e._name));
                    break;
                case BattleItemShopController itemShop:
                    Assert.Equal(3, itemShop._battleUseItems.Count);
                    Assert.All(itemShop._battleUseItems, b => Assert.False(b._isExtra));
                    // Only the 药铺 must keep IsAnqi goods out; the 杂货铺 is left free to stock them.
                    if (kind == "药铺") Assert.All(itemShop._battleUseItems, b => Assert.False(b.IsAnqi()));
                    Assert.All(itemShop._battleUseItems, b => Assert.Equal(EconomicSystem.GetBattleItemBuyPrice(b, false), itemShop.PriceOf(b)));
                    Assert.All(options, o => Assert.EndsWith("x1", o._desc));
                    break;
                case ZhenbaoTileController gemShop:
                    Assert.All(gemShop._items, g => Assert.InRange((int)g._materialItemType, 200, 204));
                    Assert.All(gemShop._items, g => Assert.InRange(g._count, 1, 3));
                    // A stack is priced per gem, so two gems must cost 16000.
                    Assert.All(gemShop._items, g => Assert.Equal(8000f * g._count, gemShop.PriceOf(g)));
                    Assert.Equal(options.Select(o => o._desc), gemShop._items.Select(g => gemShop.GoodText(g)));
                    break;
                default:
                    Assert.Fail(kind + " made " + shop.GetType().Name);
                    break;
            }
        }
    }

    [Fact]
    public void A_gem_stack_of_three_costs_24000_and_says_x3()
    {
        var shop = Tile<ZhenbaoTileController>(OnMap("testmap", (1, ""), (2, "珍宝斋")), 2);
        var gems = new MaterialItem((int)MaterialItem.MaterialItemType.GemRed1, 3);
        Assert.Equal(24000f, shop.PriceOf(gems));
        // The offer handed to the pop-up must carry the price of the whole stack, not of one gem.
        Assert.Equal(24000f, shop.MakeOffer(gems).GetCost());
        Assert.EndsWith("x3", shop.GoodText(gems));
    }

    [Fact]
    public void Buying_in_a_shop_takes_the_shown_price_fills_the_bag_and_closes_the_tile_for_the_day()
    {
        Data.AddGold(1_000_000f);
        var map = OnMap("testmap", (1, ""), (2, "饰品店"), (3, "饰品店"));
        var shop = Tile<ShipinTileController>(map, 2);
        Enter(shop);
        AssertRead(L("fuben_Shipin_2"));
        // Index 1 is the two-star piece, as the stock runs 1, 2, 3 stars; the row picked and the
        // star colour expected further down both depend on it.
        var good = shop._equips[1];
        // The fraction is cut off as in the amount charged, so the gold left can be compared
        // exactly.
        float price = (int)shop.PriceOf(good);
        Pick(1);
        var popup = ScreenRegistry.Get<SingleEquipController>()!;
        Assert.True(popup.IsShowing);
        Assert.True(Panel.IsShowing); // the options stay open under the pop-up
        Assert.Contains(ShownTexts(popup.Root), t => t.Contains(ScreenKit.Amount(price)));

        Tap(popup.Root, ItemDialog.c_buy);
        // The sale's lines have to be read to the end first; this also runs two frames, after
        // which the pop-up and panel are expected to be gone.
        CloseDialogue();

        Assert.False(popup.IsShowing);
        Assert.False(Panel.IsShowing);
        Assert.Equal(1_000_000f - price, Data.GetGold());
        Assert.Contains(good, Data._bagitems_equipment);
        AssertRead(L("fuben_Shipin_3"));
        AssertRead(L("fuben_Got_1") + Utils.GetColorByStar(2, false) + good._name);
        Assert.True(Data.IsDayRewardTile("testmap", 2));
        Assert.DoesNotContain(good, shop._equips);
        // The sold piece is replaced in the stock, so the count stays at three although the good
        // itself is gone.
        Assert.Equal(3, shop._equips.Count);

        // The same day: this tile says it sold already, also on a rebuilt map; the other shop still sells.
        Read.Clear();
        Enter(shop);
        Assert.Contains(L("fuben_Shipin_1"), Assert.Single(Read));
        Assert.False(Panel.IsShowing);
        // The rebuilt map has new tile objects but the same name and tile id, which is what the
        // day mark is looked up by.
        Enter(Tile<ShipinTileController>(OnMap("testmap", (1, ""), (2, "饰品店"), (3, "饰品店")), 2));
        Assert.False(Panel.IsShowing);
        Enter(Tile<ShipinTileController>(map, 3));
        Assert.True(Panel.IsShowing);
    }

    [Theory]
    [InlineData(false)] // gold short
    [InlineData(true)] // bag full
    public void A_refused_purchase_pays_nothing_and_leaves_the_shop_open(bool bagFull)
    {
        // Ten coins are below the price of the good, while a million rules out a gold refusal in
        // the full-bag case.
        Data.AddGold(bagFull ? 1_000_000f : 10f);
        // Setting the limit to the number of pieces already held leaves no free slot, whatever the
        // bag starts with.
        if (bagFull) Data._max_equip = Data._bagitems_equipment.Count;
        var shop = Tile<TiejingpuTileController>(OnMap("testmap", (1, ""), (2, "铁匠铺")), 2);
        Enter(shop);
        float gold = Data.GetGold();
        Pick(0);
        var popup = ScreenRegistry.Get<SingleEquipController>()!;
        Tap(popup.Root, ItemDialog.c_buy);

        Assert.True(popup.IsShowing);
        Assert.Equal(gold, Data.GetGold());
        Assert.Contains(bagFull ? "tip_full_bag" : "tip_notenough_tongqian", Tips);
        Assert.False(Data.IsDayRewardTile("testmap", 2));
        Assert.DoesNotContain(Data._bagitems_equipment, e => shop._equips.Contains(e));
        Assert.True(Panel.IsShowing);
    }

    [Fact]
    public void A_shop_tile_with_its_own_lines_speaks_them_instead_of_the_greeting()
    {
        var map = OnMap("testmap", (1, ""), (2, "药铺"));
        // Index 1 is the tile with id 2. The lines are added before the controller is made from
        // that tile.
        map._tiles[1]._additions.Add(new Game.Map.JHTileDataAddition
        {
            _type = Game.Map.JHTileDataAddition.JHAddType.Before,
            jHTileChatNames = { "NPC_yaopu" },
            jHTileChatContents = { "own_line_key" },
        });
        Enter(Tile<YaopinTileController>(map, 2));
        // A single line read means the greeting was replaced, not merely preceded.
        Assert.Contains(L("own_line_key"), Assert.Single(Read));
        Assert.True(Panel.IsShowing);
    }
}
