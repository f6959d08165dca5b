/*
 * Drives the item, shop, picker, guide and help screens as a player would: a slot is entered, gold
 * or items are put into the shared Data, a dialog is shown, frames are run and a widget is tapped
 * by name. Results are read from the dialog, from Data and, where a dialog reports a choice, from
 * a Heard recorder subscribed to its event. Several tests show the same dialog again without
 * subscribing anew, because a dialog must forget its listeners once it has closed. Every test
 * enters a slot before it touches Data or a dialog.
 */
using Game.Characters;
using Game.Equipments;
using Game.NamedItems;
using Game.Screens;
using Game.State;
using Game.Store;
using Game.Techniques;

namespace Game.Tests.Screens;

/// <summary>The option pop-up, the shop forms of the item dialogs, the workshop and decomposition pickers, the guide and the help.</summary>
public class DialogScreenTests : ScreenTest
{
    /// <summary>
    /// Keeps the arguments of each event in arrival order, so a test can check both how often a
    /// dialog raised it and what it carried. It never unsubscribes itself: a count that stays put
    /// after a second choice shows that the dialog dropped the listener.
    /// </summary>
    private sealed class Heard
    {
        public readonly List<EventArgs_Data> Args = new();
        public void On(object? sender, EventArgs_Data e) => Args.Add(e);
    }

    [Theory]
    // form, gold held, cost, diamond -> raised, gold left
    [InlineData("select", 0f, 0f, false, true, 0f)]
    [InlineData("buy", 500f, 120.9f, false, true, 380f)] // the cost is paid whole, its fraction dropped
    [InlineData("buy", 100f, 120f, false, false, 100f)] // too little gold: closed, nothing raised
    [InlineData("buy", 500f, 10f, true, false, 500f)] // no diamonds
    public void The_option_pop_up_raises_its_event_only_when_its_choice_went_through(string form, float gold, float cost, bool diamond, bool raised, float goldLeft)
    {
        EnterSlot();
        // The expected remainders are counted from this amount alone, so they rely on a new slot
        // holding no gold.
        Data.AddGold(gold);
        var dlg = SingleSelectionController.Instance!;
        // Each event has its own recorder, so a purchase that also raised the select event, or the
        // reverse, is caught by the empty check below.
        var select = new Heard();
        var buy = new Heard();
        dlg._SelectEvent += select.On;
        dlg._BuyEvent += buy.On;
        // The overload decides the form: without a cost the pop-up offers "select" and has no cost
        // text, with one it offers "buy".
        if (form == "select") dlg.Show("name", "desc");
        else dlg.Show("name", "desc", cost, diamond);
        Host.RunFrames(20);
        Assert.Equal(form == "buy", dlg.CostText.Length > 0);

        Tap(dlg.Root, form);

        Assert.False(dlg.IsShowing);
        var heard = form == "select" ? select : buy;
        Assert.Equal(raised ? 1 : 0, heard.Args.Count);
        // The event tells only that a choice was made. Hero and data are both null, so a caller
        // has to remember what it asked about.
        Assert.All(heard.Args, a => Assert.True(a._hero == null && a._data == null));
        Assert.Empty((form == "select" ? buy : select).Args);
        // Exact float equality is fine here, because only whole amounts are taken: 500 - 120 is
        // exactly 380.
        Assert.Equal(goldLeft, Data.GetGold());
        // Only the lack of gold is checked for its tip. The diamond row is judged by the silent
        // event and the untouched 500 gold.
        if (form == "buy" && !diamond && !raised) Assert.Contains("tip_notenough_tongqian", Utils.Instance!._tips);

        // Hiding dropped the listeners: the next caller's choice is its own.
        dlg.Show("name", "desc");
        Host.RunFrames(20);
        Tap(dlg.Root, "select");
        // The second tap is on "select" in every row, so the old recorder holds 1 only where the
        // first tap put it there. In the buy rows it must still be 0.
        Assert.Equal(form == "select" ? 1 : 0, select.Args.Count);
    }

    [Theory]
    [InlineData(1000f, true)]
    [InlineData(10f, false)] // a refused payment keeps the dialog open
    public void A_shop_form_buys_the_stack_and_reports_it(float gold, bool bought)
    {
        EnterSlot();
        Data.AddGold(gold);
        var item = new BattleUseItem(1, 3);
        // The half coin shows that label and payment agree: the text contains 99, and 1000 gold
        // becomes 901.
        var offer = new StoreItemData { _battleUseItem = item, _cost = 99.5f };
        var dlg = ScreenRegistry.Get<SingleBattleItemController>()!;
        var heard = new Heard();
        dlg._BuyEvent += heard.On;
        dlg.Show(item, offer);
        Host.RunFrames(20);
        Assert.Contains(ShownTexts(dlg.Root), t => t.Contains("99"));

        Tap(dlg.Root, ItemDialog.c_buy);

        Assert.Equal(!bought, dlg.IsShowing);
        // Comparing whole arrays checks count and content at once: one event carrying the shown
        // item after a purchase, none after a refusal.
        Assert.Equal(bought ? new DataBase[] { item } : Array.Empty<DataBase>(), heard.Args.Select(a => a._data!).ToArray());
        Assert.Equal(bought ? gold - 99f : gold, Data.GetGold());
        // The bag is searched by type and not by object, so the check also holds if the bought
        // items join another stack.
        Assert.Equal(bought, Data._bagitems_battleuseitem.OfType<BattleUseItem>().Any(b => b._battleUseItemType == item._battleUseItemType));

        // Closing dropped the listener: a later purchase is the next caller's alone.
        dlg.Hide();
        // The refused row still has its dialog open, hence the Hide before this. The added gold
        // lets the next purchase go through in both rows, so an unchanged count is due to the
        // dropped listener and not to another refusal.
        Data.AddGold(1000f);
        dlg.Show(item, new StoreItemData { _battleUseItem = new BattleUseItem(1, 1), _cost = 1f });
        Host.RunFrames(20);
        Tap(dlg.Root, ItemDialog.c_buy);
        Assert.Equal(bought ? 1 : 0, heard.Args.Count);
    }

    [Fact]
    public void The_equipment_shop_form_refuses_a_full_bag_before_paying()
    {
        EnterSlot();
        Data.AddGold(10_000f);
        // Setting the limit to the current count makes the bag full whatever the slot starts with.
        // As 10,000 gold easily covers a cost of 50, only the bag can cause the refusal.
        Data._max_equip = Data._bagitems_equipment.Count;
        var piece = NewEquipment();
        var dlg = ScreenRegistry.Get<SingleEquipController>()!;
        var heard = new Heard();
        dlg._BuyEvent += heard.On;
        dlg.Show(piece, new StoreItemData { _equip = piece, _cost = 50f });
        Host.RunFrames(20);

        Tap(dlg.Root, ItemDialog.c_buy);

        Assert.True(dlg.IsShowing);
        Assert.Empty(heard.Args);
        // Room has to be checked before payment; the other order would leave 9,950 here.
        Assert.Equal(10_000f, Data.GetGold());
    }

    [Fact]
    public void Use_on_a_stone_tells_the_caller_then_opens_the_hero_picker()
    {
        EnterSlot();
        var stone = new AttrItem(1, 2);
        Data.AddAttrItem(stone);
        var dlg = ScreenRegistry.Get<SingleAttrItemController>()!;
        var heard = new Heard();
        dlg._UseEvent += heard.On;
        dlg.Show(stone);
        Host.RunFrames(20);
        Tap(dlg.Root, "use");
        Assert.Same(stone, Assert.Single(heard.Args)._data);
        Assert.True(ScreenRegistry.Get<SelectHeroItem>()!.IsShowing);

        ScreenRegistry.Get<SelectHeroItem>()!.Hide();
        dlg.Show(stone);
        Host.RunFrames(20);
        Tap(dlg.Root, "use");
        // The recorder was subscribed once, before the first use, so the second use must not reach
        // it.
        Assert.Single(heard.Args);
    }

    [Theory]
    [InlineData("removegem")]
    [InlineData("fenjie")]
    public void The_workshop_pickers_list_their_pieces_and_report_the_one_picked(string picker)
    {
        EnterSlot();
        var plain = NewEquipment();
        var socketed = NewEquipment();
        // Each entry of _slot_list is one socket: 0 is an empty one, any other number a stone set
        // in it.
        socketed._slot_list.Add(201);
        var legend = NewEquipment(5);
        legend._style = Equipment.EquipmentStyle.Legend;
        var socketedLegend = NewEquipment(5);
        socketedLegend._style = Equipment.EquipmentStyle.Legend;
        // An empty socket comes before the filled one, so a picker that looked only at the first
        // entry would misjudge this piece.
        socketedLegend._slot_list.Add(0);
        socketedLegend._slot_list.Add(202);
        foreach (var e in new[] { plain, socketed, legend, socketedLegend }) Data.AddEquipment(e);
        var dlg = SelectEquipController.Instance!;
        var heard = new Heard();
        dlg._SelectEquipEvent += heard.On;

        if (picker == "removegem") dlg.ShowRemoveGem();
        else dlg.ShowFenjie();
        Host.RunFrames(20);

        // Removing gems needs a filled socket, whatever the style. Decomposition takes legends but
        // leaves out one that still holds a stone, so the four pieces give two cells in one case
        // and one in the other.
        var expected = picker == "removegem" ? new[] { socketed, socketedLegend } : new[] { legend };
        // Sorting both sides by _indexID leaves the picker's own order out of the test.
        Assert.Equal(expected.OrderBy(e => e._indexID), dlg.Cells.Select(c => (Equipment)c.Item!).OrderBy(e => e._indexID));
        Tap(dlg.Cells[0]);
        Assert.False(dlg.IsShowing);
        var args = Assert.Single(heard.Args);
        Assert.Null(args._hero);
        Assert.Contains((Equipment)args._data!, expected);

        // This opening ends without a pick. The recorder was subscribed only before the first
        // pick, so neither this nor the tap that follows may add to its single entry.
        dlg.ShowRemoveGem();
        dlg.Hide();
        dlg.ShowFenjie();
        Host.RunFrames(20);
        if (dlg.Cells.Count > 0) Tap(dlg.Cells[0]);
        Assert.Single(heard.Args);
    }

    [Fact]
    public void The_decomposition_picker_lists_each_technique_ever_obtained()
    {
        EnterSlot();
        var got = WugongManager.Instance._wugongs.Where(r => r._got).Select(r => r._className).ToList();
        var dlg = FenjieSelectWugongController.Instance!;
        var heard = new Heard();
        dlg._SelectEvent += heard.On;
        dlg.Show();
        Host.RunFrames(20);
        // Two empty lists would pass the comparison below and leave no cell to tap.
        Assert.NotEmpty(got);
        // The order counts too: the picker has to follow the manager's records, with each _name
        // equal to the record's class name.
        Assert.Equal(got, dlg.Cells.Select(c => ((Wugong)c.Item!)._name));
        Tap(dlg.Cells[0]);
        Assert.Equal(got[0], ((Wugong)Assert.Single(heard.Args)._data!)._name);
    }

    [Fact]
    public void A_new_slot_points_its_first_guide_at_the_way_onto_the_world_until_the_player_follows_it()
    {
        var hub = EnterSlot();
        var guide = GuideController.Instance!;
        Assert.True(guide.IsShowing);
        Assert.Equal("place_wujun", guide.Target!.Name);

        // A press elsewhere leaves the slot's guide in place; a press on its object follows it.
        TapCanvas(new System.Numerics.Vector2(5, 5));
        Assert.True(guide.IsShowing);
        Assert.True(Data.NeedShowGuide("first"));
        Tap(Descendant<Game.Platform.Widget>(hub.Ui!.Canvas, "place_wujun"));
        Assert.False(guide.IsWaiting);
        // Following the guide clears the slot's own flag, and that must outlast the restart below
        // for the guide to stay away.
        Assert.False(Data.NeedShowGuide("first"));
        Restart();
        hub = EnterSlot();
        // Hub and guide are fetched again, since the earlier references belong to the run before
        // the restart.
        guide = GuideController.Instance!;
        Assert.False(guide.IsShowing);

        // A guide of the moment goes at the first press, or under a screen opened over its object; one inside it stays.
        guide.Show(Descendant<Game.Platform.Widget>(hub.Ui!.Canvas, "place_wujun"));
        Host.RunFrames(1);
        Assert.True(guide.IsShowing);
        TapCanvas(new System.Numerics.Vector2(5, 5));
        Assert.False(guide.IsShowing);
        guide.Show(Descendant<Game.Platform.Widget>(hub.Ui!.Canvas, "place_wujun"));
        Host.RunFrames(1);
        Assert.True(guide.IsShowing);
        HelpController.Instance!.Show();
        Host.RunFrames(1);
        Assert.False(guide.IsShowing);
        // "page1" lies inside the help screen that is now open, so the guide's object is not
        // covered this time.
        guide.Show(Descendant<Game.Platform.Widget>(HelpController.Instance.Root, "page1"));
        Host.RunFrames(1);
        Assert.True(guide.IsShowing);
    }

    [Theory]
    [InlineData("place_wujun", false)]
    [InlineData("hub_help", false)]
    [InlineData("hub_help", true)]
    [InlineData("hub_store", true)]
    public void A_guides_text_stays_on_the_screen_and_off_the_hubs_row_of_buttons(string target, bool english)
    {
        // Stored before the slot is entered, so the screens come up in English, where texts have
        // other lengths.
        if (english) Store.SetString(Game.Services.GameLanguage.c_key, Game.Platform.Localization.c_table_en);
        var hub = EnterSlot();
        var guide = GuideController.Instance!;
        guide.Show(Descendant<Game.Platform.Widget>(hub.Ui!.Canvas, target), "guide_first");
        Host.RunFrames(1);
        var plate = guide.Plate!;
        // Plate, screen and buttons each have a rectangle in their own coordinates; CanvasBounds
        // brings them into those of the canvas, where they can be compared.
        var bounds = plate.CanvasBounds(plate.LocalRect);
        var screen = hub.Ui.Canvas.CanvasBounds(hub.Ui.Canvas.LocalRect);
        Assert.True(bounds.MinX >= screen.MinX && bounds.MaxX <= screen.MaxX && bounds.MinY >= screen.MinY && bounds.MaxY <= screen.MaxY, "the guide's text leaves the screen: " + bounds);
        foreach (var button in Descendant<Game.Platform.Widget>(hub.Ui.Canvas, "hub_buttons").Children)
        {
            var b = button.CanvasBounds(button.LocalRect);
            var common = b.Intersect(bounds);
            // Both sides of the common area must be positive to count as covering. A button that
            // merely touches the plate's edge shares zero width or height and passes.
            Assert.False(common.Width > 0 && common.Height > 0, "the guide's text covers " + button.Name);
        }
    }

    [Fact]
    public void The_help_opens_from_the_hub_and_turns_its_pages()
    {
        var hub = EnterSlot();
        Tap(Descendant<Game.Platform.Widget>(hub.Ui!.Canvas, "hub_help"));
        var help = HelpController.Instance!;
        Host.RunFrames(2);
        Assert.True(help.IsShowing);
        string first = help.PageText;
        Tap(help.Root, "page2");
        Assert.Equal(2, help.Page);
        Assert.NotEqual(first, help.PageText);
        // A page showing its bare text key would also differ from the first page, so the check
        // above alone would not notice it.
        Assert.DoesNotContain("help_text", help.PageText);
    }

    [Fact]
    public void A_scroll_of_the_bag_opens_its_own_dialog()
    {
        EnterSlot();
        var name = UniqueEquipmentManager.Instance.AllLegend()[0].GetType().Name;
        var dlg = SingleEquipScrollController.Instance!;
        var scroll = new EquipScroll(name);
        dlg.Show(scroll);
        Assert.True(dlg.IsShowing);
        Assert.Contains(ShownTexts(dlg.Root), t => t.Contains(scroll.GetName()!.Replace("[-]", "")));
    }

    [Fact]
    public void A_bag_piece_with_an_empty_socket_takes_a_stone_picked_from_the_bag()
    {
        EnterSlot();
        var piece = NewEquipment(3);
        piece._slot_list.Add(0);
        Data.AddEquipment(piece);
        var plain = NewEquipment(1);
        Data.AddEquipment(plain);
        Data.AddMaterialItem(new MaterialItem((int)MaterialItem.MaterialItemType.Fuwen3, 2));
        Data.AddMaterialItem(new MaterialItem((int)MaterialItem.MaterialItemType.Artifact2, 1)); // no stone
        var dlg = ScreenRegistry.Get<SingleEquipController>()!;
        dlg.Show(plain);
        Host.RunFrames(20);
        // This piece was given no socket entry, so the button must be hidden; the next one has a
        // single 0 and gets it.
        Assert.False(Descendant<Game.Platform.Widget>(dlg.Root, "socket").IsActiveInHierarchy);

        dlg.Show(piece);
        Host.RunFrames(20);
        Tap(dlg.Root, "socket");
        var picker = SelectFuwenController.Instance!;
        Host.RunFrames(20);
        Assert.Same(piece, picker.For);
        // Single checks the filter as well: the bag also holds an Artifact2, which must not get a
        // cell.
        var stone = (MaterialItem)Assert.Single(picker.Cells).Item!;
        Tap(picker.Cells[0]);

        // The stone's type number replaces the 0 in its socket and is not appended, so the list
        // keeps its length. One stone of the two is used, and the piece becomes locked.
        Assert.Equal(new[] { (int)MaterialItem.MaterialItemType.Fuwen3 }, piece._slot_list);
        Assert.True(piece._locked);
        Assert.Equal(1, stone._count);
        // The player is told, and the piece shows again with the end of its text, where the stone is listed, in view.
        Assert.Contains(Utils.Instance!._tips, t => t.Contains(stone.GetName()!, StringComparison.Ordinal) && t.Contains(piece.GetName()!, StringComparison.Ordinal));
        Host.RunFrames(20);
        Assert.True(dlg.IsShowing);
        Assert.Contains(stone.GetName()!, dlg.Description);
        Assert.True(dlg.DescriptionEndShown);
        // One stone is still in the stack, so neither refusal can come from a lack of stones.
        Assert.False(Data.SetGem(piece, stone)); // no empty socket left
        Assert.False(Data.SetGem(NewEquipment(3), stone)); // not a bag piece
    }
}
