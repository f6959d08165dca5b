/*
 * Plays through the bag screen: selling, locking, tabs, live updates and using a token. A test
 * enters a save slot, fills the bag through Data, then opens a tab and taps cells and dialog
 * buttons. A sale passes through two dialogs, the item's own and then the yes/no question, and
 * each needs time to pop in before it is tapped. Gold, stacks, cells and the saved store are
 * compared afterwards. Several checks run no frame after a model change, because the open bag must
 * follow at once.
 */
using Game.Equipments;
using Game.Platform;
using Game.Screens;
using Game.State;
using Game.Techniques;

namespace Game.Tests.Screens;

public class BagScreenTests : ScreenTest
{
    /// <summary>
    /// Shows the bag on the given tab and runs two frames, so that callers tap a screen that has
    /// already been updated.
    /// </summary>
    private BagController OpenBag(BagController.Tab tab)
    {
        var bag = BagController.Instance!;
        bag.Show(tab);
        Host.RunFrames(2);
        return bag;
    }

    /// <summary>Taps the only cell of the tab, then the named button of the dialog once it has popped in.</summary>
    private void TapItemButton(BagController bag, BagController.Tab tab, ScreenController dialog, string button)
    {
        // Fails unless the tab lists exactly one cell, so callers must fill the bag to suit.
        Tap(Assert.Single(bag.ShownCells(tab)));
        Assert.True(dialog.IsShowing);
        Host.RunFrames(20);
        Tap(dialog.Root, button);
    }

    /// <summary>
    /// Call this only after a sell button has opened the question; the 20 frames, a third of a
    /// second, let it pop in.
    /// </summary>
    private void Confirm()
    {
        Host.RunFrames(20);
        Tap(NormalDlgController.Instance!.Root, "yes");
    }

    [Theory]
    [InlineData("attr")]
    [InlineData("battle")]
    [InlineData("material")]
    [InlineData("xiulian")]
    public void Selling_a_stack_pays_its_whole_price_and_empties_it(string kind)
    {
        float expected;
        EnterSlot();
        ItemBase stack;
        ScreenController dialog;
        switch (kind)
        {
            // Each case takes the stack back from the bag's own list, so the later count check
            // looks at the object the bag holds. Here the price is 2000 × 3 = 6000.
            case "attr": Data.AddAttrItem(new AttrItem(2, 3)); stack = Data._bagitems_attritem[0]; dialog = ScreenRegistry.Get<SingleAttrItemController>()!; expected = 2000f * 3; break;
            case "battle": Data.AddBattleUseItem(new BattleUseItem(1, 3)); stack = Data._bagitems_battleuseitem[0]; dialog = ScreenRegistry.Get<SingleBattleItemController>()!; expected = MathF.Floor(EconomicSystem.GetBattleItemSellPrice((BattleUseItem)stack)); break;
            case "material": Data.AddMaterialItem(new MaterialItem(200, 3)); stack = Data._bagitems_materialitem[0]; dialog = ScreenRegistry.Get<SingleMaterialItemController>()!; expected = EconomicSystem.GetMaterialItemSellPrice((MaterialItem)stack); break;
            default: Data.AddXiulianItem(new XiulianItem(2, 3)); stack = Data._bagitems_xiulianitem[0]; dialog = ScreenRegistry.Get<SingleXiulianItemController>()!; expected = 2000f * MathF.Pow(2, ((XiulianItem)stack)._value) * 3; break;
        }
        // With a price of zero the gold check below would pass even if nothing had been paid.
        Assert.True(expected > 0);
        // The rule prices a stack of three as three of one.
        ItemBase one = kind switch
        {
            "attr" => new AttrItem(2, 1),
            "battle" => new BattleUseItem(1, 1),
            "material" => new MaterialItem(200, 1),
            _ => new XiulianItem(2, 1),
        };
        // The comparison is exact, so rounding must not make three single sales differ from one
        // sale of three: for "attr", 3 × 2000 = 6000.
        Assert.Equal(3 * DataManager.SellGold(one), expected);
        var bag = OpenBag(BagController.Tab.Item);

        TapItemButton(bag, BagController.Tab.Item, dialog, "sell");
        // The question names how many go and the gold they bring in all.
        string total = ScreenKit.Amount(expected);
        // The question opens on top of the item dialog and needs its own time to pop in before its
        // text is read.
        Host.RunFrames(20);
        Assert.Equal(ScreenKit.F("ui_sell_confirm_stack", total, stack.GetName()!, 3), NormalDlgController.Instance!.Content);
        // The item dialog must quote the same total as the question, so the player never sees two
        // prices.
        Assert.Contains(ScreenKit.F("ui_sell_price_stack", total, 3), ShownTexts(dialog.Root));
        Confirm();

        Assert.Equal(expected, Data.GetGold());
        // The count is read from the object fetched before the sale, which shows that the sale
        // emptied that very stack.
        Assert.Equal(0, stack._count);
        Assert.Empty(bag.ShownCells(BagController.Tab.Item));
        Assert.False(dialog.IsShowing);
    }

    [Fact]
    public void Equipment_books_and_pages_sell_at_their_prices_and_leave_the_saved_bag()
    {
        EnterSlot();
        var piece = NewEquipment();
        Data.AddEquipment(piece);
        var book = WugongClassTable.Create("ShangTianTi")!;
        Data.AddWugong(book, false);
        // The pages get an instance of their own, so selling the book can't touch the object
        // behind them.
        Data.AddWugong_page(WugongClassTable.Create("ShangTianTi")!, 4);
        var page = Data._bagitems_wugong_page["ShangTianTi"];
        // Worked out before anything is sold, since the sales take these objects out of the bag.
        // The equipment price is rounded down here; the other two are taken as they come.
        float total = MathF.Floor(EconomicSystem.GetEquipSellPrice(piece)) + EconomicSystem.GetWugongSellPrice(book) + EconomicSystem.GetWugongPageSellPrice(page);
        var bag = OpenBag(BagController.Tab.Equip);

        TapItemButton(bag, BagController.Tab.Equip, ScreenRegistry.Get<SingleEquipController>()!, "sell");
        Confirm();
        // A cell can be tapped only on the tab in view, so each tab is opened before its sale.
        Tap(bag.Root, "tab_wugong");
        TapItemButton(bag, BagController.Tab.Wugong, ScreenRegistry.Get<SingleWugongController>()!, "sell");
        Confirm();
        Tap(bag.Root, "tab_page");
        TapItemButton(bag, BagController.Tab.Page, ScreenRegistry.Get<SinglePageController>()!, "sell");
        Confirm();

        Assert.Equal(total, Data.GetGold());
        Assert.Empty(Data._bagitems_equipment);
        Assert.Empty(Data._bagitems_wugong);
        Assert.Empty(Data._bagitems_wugong_page);
        // The fallback "x" would come back if the key were missing, so this shows that the emptied
        // list was really saved.
        Assert.Equal("", Store.GetString("Kvr_1_" + DataManager.c_key_bag_equipment_list, "x"));
    }

    [Fact]
    public void Answering_no_keeps_the_item_and_a_locked_piece_is_not_sold()
    {
        EnterSlot();
        var piece = NewEquipment();
        Data.AddEquipment(piece);
        var bag = OpenBag(BagController.Tab.Equip);
        var dialog = ScreenRegistry.Get<SingleEquipController>()!;

        TapItemButton(bag, BagController.Tab.Equip, dialog, "sell");
        Host.RunFrames(20);
        Tap(NormalDlgController.Instance!.Root, "no");
        Assert.Single(Data._bagitems_equipment);

        // Locks the piece while its dialog is still open from the refused sale, so the lock has to
        // be checked when "sell" is tapped, not only when the dialog opens.
        Data.LockEquipment(piece, true);
        Tap(dialog.Root, "sell");
        // A locked piece is refused before the question is asked; the player gets a tip instead.
        Assert.False(NormalDlgController.Instance.IsShowing);
        Assert.Contains("tip_equip_locked", Utils.Instance!._tips);
        Assert.Equal(0f, Data.GetGold());
    }

    [Fact]
    public void Each_tab_has_a_pool_as_large_as_its_part_of_the_bag_made_when_it_is_first_shown_and_lists_its_own_kinds()
    {
        EnterSlot();
        // Added lowest star first, so the order expected below can't come from the order of
        // adding.
        Data.AddEquipment(NewEquipment(1));
        Data.AddEquipment(NewEquipment(3));
        // The token and the material share the item tab, which makes the two kinds counted below.
        Data.AddLingpaiItem(new LingpaiItem((int)LingpaiItem.LingpaiItemType.Chengzhufu, 1));
        Data.AddMaterialItem(new MaterialItem(200, 1));
        VelkorManager.Instance.Add(new Velkor(0));
        // This one is not placed on the board, yet the artifact tab must list it as well.
        VelkorManager.Instance.Add(new Velkor(3) { _isIn = false });
        var bag = OpenBag(BagController.Tab.Equip);

        // Only the tab shown so far has built its 200 cells; the others stay at 0 until they are
        // opened.
        foreach (var tab in Enum.GetValues<BagController.Tab>()) Assert.Equal(tab == BagController.Tab.Equip ? 200 : 0, bag.PoolSize(tab));
        // Highest star first, as the bag keeps them.
        Assert.Equal(new[] { 3, 1 }, bag.ShownCells(BagController.Tab.Equip).Select(c => c.Item!._star));
        Assert.Equal("2/200", Descendant<Label>(bag.Root, "capacity").Text);
        Tap(bag.Root, "tab_item");
        Assert.Equal(2, bag.ShownCells(BagController.Tab.Item).Count);
        // The item tab has no limit but counts what it holds.
        Assert.Equal(ScreenKit.F("ui_bag_kinds", 2), Descendant<Label>(bag.Root, "capacity").Text);
        Tap(bag.Root, "tab_artifact");
        Assert.Equal(new[] { Velkor.VelkorType.Zong, Velkor.VelkorType.Tong }, bag.ShownCells(BagController.Tab.Artifact).Select(c => ((Velkor)c.Item!)._velkorType));
        // ShownCells tells what a tab lists, not what is on screen: the equipment cells are still
        // listed while their tab is hidden.
        Assert.False(bag.ShownCells(BagController.Tab.Equip)[0].IsActiveInHierarchy);
        // These two tabs have not been opened yet, and their pools would still be 0 in the check
        // below.
        Tap(bag.Root, "tab_wugong");
        Tap(bag.Root, "tab_page");
        foreach (var tab in Enum.GetValues<BagController.Tab>()) Assert.Equal(200, bag.PoolSize(tab));
    }

    [Fact]
    public void An_empty_tab_says_so_and_a_technique_without_tiers_shows_no_empty_tiers_heading()
    {
        EnterSlot();
        var bag = OpenBag(BagController.Tab.Equip);
        var empty = Descendant<Label>(bag.Root, "empty");
        Assert.True(empty.IsActiveInHierarchy);
        Data.AddEquipment(NewEquipment());
        // No frame runs in between, so the label must go away within the call that adds the piece.
        Assert.False(empty.IsActiveInHierarchy);

        // The line break is trimmed so that the heading is found whatever follows it in the
        // description.
        string heading = PlatformServices.Current.Localization.Get("skill_desc_lingwu").TrimEnd('\n');
        foreach (var name in WugongClassTable.ClassNames)
        {
            var w = WugongClassTable.Create(name)!;
            string shown = SingleWugongController.Describe(w, null);
            int at = shown.LastIndexOf(heading, StringComparison.Ordinal);
            // Removes colour tags such as [FF0000] and [-] from what follows the last heading; a
            // remainder of only blanks means the heading stands over nothing. Techniques without
            // the heading pass.
            if (at >= 0) Assert.False(string.IsNullOrWhiteSpace(System.Text.RegularExpressions.Regex.Replace(shown[(at + heading.Length)..], @"\[[0-9A-Fa-f]{6,8}\]|\[-\]", "")), name + " shows an empty tiers heading");
        }
    }

    [Fact]
    public void An_open_bag_follows_every_change_the_model_makes()
    {
        EnterSlot();
        var bag = OpenBag(BagController.Tab.Equip);
        var piece = NewEquipment();

        Data.AddEquipment(piece);
        Assert.Equal(new[] { piece }, bag.ShownCells(BagController.Tab.Equip).Select(c => c.Item));
        // Equipping takes the piece out of the bag, and its cell must go without a call to
        // Refresh.
        Data._heros[0].EquipFromBag(1, piece);
        Assert.Empty(bag.ShownCells(BagController.Tab.Equip));

        // A tab makes its cells when first shown, so it is opened before the model changes.
        bag.ShowTab(BagController.Tab.Artifact);
        VelkorManager.Instance.Add(new Velkor(3) { _isIn = false });
        Assert.Single(bag.ShownCells(BagController.Tab.Artifact));
    }

    [Fact]
    public void A_reset_stone_is_used_from_its_dialog_and_other_tokens_offer_no_use()
    {
        EnterSlot();
        Data.AddLingpaiItem(new LingpaiItem((int)LingpaiItem.LingpaiItemType.Reset_tianji, 2));
        var bag = OpenBag(BagController.Tab.Item);
        var dialog = ScreenRegistry.Get<SingleLingpaiItemController>()!;

        TapItemButton(bag, BagController.Tab.Item, dialog, "use");

        // One tap uses one token of the two and closes the dialog.
        Assert.Equal(1, Data._bagitems_lingpaiitem[0]._count);
        Assert.False(dialog.IsShowing);
        Assert.Equal("", dialog.PriceText);

        // The remaining token has to go first, because the tap below expects a single cell.
        Data.ClearLingpaiItem(LingpaiItem.LingpaiItemType.Reset_tianji);
        Data.AddLingpaiItem(new LingpaiItem((int)LingpaiItem.LingpaiItemType.Chengzhufu, 1));
        bag.Refresh();
        Tap(Assert.Single(bag.ShownCells(BagController.Tab.Item)));
        // The dialog is the one used before, so buttons left on by the earlier token must be
        // turned off again.
        Assert.False(Descendant<Widget>(dialog.Root, "use").IsActive);
        Assert.False(Descendant<Widget>(dialog.Root, "sell").IsActive);
    }
}
