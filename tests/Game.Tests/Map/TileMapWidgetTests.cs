/*
 * Drives the buff icons, the option panel and the world map's place dialogue through their
 * widgets, then reads the outcome back from the controllers. Each test enters a slot before
 * touching the screens. The buff and world-map tests go on to open wujun, while the option test
 * hands the panel the options of its own small tile class.
 */
using Game.Characters;
using Game.Locations;
using Game.Map;
using Game.Platform;
using Game.Screens;
using Game.Tests.Screens;

namespace Game.Tests.Map;

/// <summary>The small widgets of the tile-map screen: the buff icons and the option rows.</summary>
public class TileMapWidgetTests : ScreenTest
{
    private static JiangHuTileScreen Screen => JiangHuTileScreen.Instance!;

    [Fact]
    public void Each_active_buff_has_an_icon_whose_tap_opens_its_detail_to_read_not_to_choose()
    {
        var main = EnterSlot();
        var buffs = JHGlobalBuff.Instance;
        // Both buffs are in place before the map opens, and no refresh is called, so opening alone
        // must build the icons.
        buffs.AddBuff(BuffType.Sword_grade);
        buffs.AddBuff(BuffType.Protect);
        OpenWujun(main);
        Assert.True(Screen.IsShowing);

        var items = Screen.Root.DescendantsOfType<JHGlobalBuffItem>().ToList();
        // Compares element by element: one icon per buff, in the order of the buff list.
        Assert.Equal(buffs._buffs, items.Select(i => i._buff));
        Assert.All(items, i => Assert.NotNull(i._icon.Texture));

        int count = buffs._buffs.Count;
        Tap(items[1]);
        var detail = ScreenRegistry.Get<SingleGlobalBuffController>()!;
        Assert.True(detail.IsShowing);
        // The button is hidden, so the handler is called directly below to show that it adds
        // nothing even when reached.
        Assert.False(Descendant<Widget>(detail.Root, "select").IsActive);
        // Nothing to pick: the active buff is not added a second time.
        detail.OnSelectClicked();
        Assert.Equal(count, buffs._buffs.Count);
    }

    /// <summary>
    /// Numbers its options from 10, so an index cannot be mistaken for a row position: the third
    /// row carries 12.
    /// </summary>
    private sealed class Choices : SelectionTileController
    {
        public readonly List<int> Picked = new();

        public Choices(int count)
        {
            for (int i = 0; i < count; i++) _selections.Add(new Tile_Selection("option " + i, this, 10 + i));
        }

        /// <summary>
        /// Records the pick without hiding the panel, so a panel still open after the tap shows
        /// that the row did not close it.
        /// </summary>
        public override bool OnSelectionClicked(Tile_Selection selection)
        {
            Picked.Add(selection._index);
            return true;
        }
    }

    [Fact]
    public void An_option_row_shows_its_option_behind_a_diamond_and_hands_the_tap_to_its_tile_leaving_the_panel_open()
    {
        EnterSlot();
        var tile = new Choices(3);
        var panel = SelectionPanelController.Instance!;
        panel.Show(tile._selections);
        var rows = panel._tileSelectionItems;
        Assert.Equal(new[] { "[F6E9D2FF]◇ option 0", "[F6E9D2FF]◇ option 1", "[F6E9D2FF]◇ option 2", "" },
            rows.Take(4).Select(r => r._desc.Text));
        Assert.Equal(new[] { true, true, true, false }, rows.Take(4).Select(r => r._row.IsActive));

        Tap(rows[2]._row);
        Assert.Equal(new[] { 12 }, tile.Picked);
        Assert.True(panel.IsShowing);

        // Shown again with fewer options: the rows refill, a spare row has no option to hand on.
        panel.Show(tile._selections.Take(1).ToList());
        Assert.Null(rows[2]._selection);
        Assert.Equal("", rows[2]._desc.Text);
        // Calls the spare row directly; a selection left over from the first showing would put a
        // second 12 in the list.
        rows[2].OnClicked();
        Assert.Equal(new[] { 12 }, tile.Picked);
    }

    [Theory]
    [InlineData(Localization.c_table_zh)]
    [InlineData(Localization.c_table_en)]
    public void A_place_tapped_on_the_world_map_says_what_it_is_and_how_to_go_there(string language)
    {
        Game.Services.GameLanguage.Set(language);
        var main = EnterSlot();
        OpenWujun(main);
        Tap(Screen.Root, "map");
        Tap(Screen.Root, "tab_world");
        var world = Descendant<Widget>(Screen.Root, "world_map");
        var places = world.FindDescendant("taps")!.Children.Where(c => c.IsActive).ToList();
        Assert.NotEmpty(places);
        Tap(places[0]);
        var dialog = NormalDlgController.Instance!;
        Assert.True(dialog.IsShowing);
        // Wujun is where the party stands; the place is named in the title.
        var wujun = Game.Map.JH_TileMap_Manager.Instance._currentTileMap!._mapName;
        // The first active place is not fixed, so four texts are accepted: "here" and "locked"
        // stand alone, "cleared" and "open" are followed by the travel line.
        Assert.Contains(dialog.Content, new[] { L("ui_world_place_here"), L("ui_world_place_locked") }.Concat(
            new[] { "ui_world_place_cleared", "ui_world_place_open" }.Select(k => L(k) + L("ui_world_place_travel"))));
        Assert.Equal("wujun", wujun);
        Assert.Equal(L("ui_world_place_here"), JiangHuTileScreen.WorldPlaceText("wujun"));
        Assert.Equal(L("ui_world_place_locked"), JiangHuTileScreen.WorldPlaceText("xueshan"));
    }
}
