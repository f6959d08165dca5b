using Game.Locations;
using Game.Platform;
using Game.Screens;

namespace Game.Tests.Screens;

/// <summary>The option panel of a shop tile says each good's price before its pop-up is opened.</summary>
public class ShopOptionTests : ScreenTest
{
    [Fact]
    public void A_shops_goods_show_their_gold_price_beside_their_names_and_other_options_none()
    {
        EnterSlot();
        var shop = new ZhenbaoTileController();
        shop.RefreshItems();
        var panel = SelectionPanelController.Instance!;
        panel.Show(shop._selections);
        Host.RunFrames(20);

        var rows = panel._tileSelectionItems.Where(r => r._row.IsActive).ToList();
        Assert.Equal(shop._items.Count, rows.Count);
        for (int i = 0; i < rows.Count; i++)
        {
            Assert.Equal(ScreenKit.Amount(shop.PriceOf(shop._items[i])) + " " + L("ui_artifact_gold"), rows[i].PriceText);
            // The option's own text is the good as the shop names it.
            Assert.Equal(TileSelectionItem.c_prefix + shop.GoodText(shop._items[i]), rows[i]._desc.Text);
            // Name and price keep apart on the row.
            var name = rows[i]._desc.CanvasBounds(rows[i]._desc.LocalRect);
            var price = Descendant<Label>(rows[i]._row, "price");
            Assert.True(name.MaxX <= price.CanvasBounds(price.LocalRect).MinX);
        }

        panel.Show(new[] { new Tile_Selection("离开", new ChengYiTileController(), 0) });
        Host.RunFrames(2);
        Assert.Equal("", panel._tileSelectionItems[0].PriceText);
    }
}
