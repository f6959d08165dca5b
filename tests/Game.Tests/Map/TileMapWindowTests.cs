/*
 * Plays the tile-map screen by tapping its widgets and checks the resulting map, dialogue, panel
 * and battle state. Walk and ReadDialogue are the building blocks: the first taps a tile and runs
 * frames, the second clicks the chat box until it closes. The long wujun test is one chain, where
 * each stage starts from the tile and the closed boxes the stage before left behind. The other
 * tests enter a slot of their own and cover name widths, the road between two maps, and the order
 * of greeting and options.
 */
using Game.Map;
using Game.Platform;
using Game.Screens;
using Game.State;
using Game.Tests.Screens;

namespace Game.Tests.Map;

/// <summary>The tile-map screen as a player meets it: from the hub onto "wujun", walking by taps on the tile buttons.</summary>
public class TileMapWindowTests : ScreenTest
{
    private static JiangHuTileScreen Screen => JiangHuTileScreen.Instance!;
    private static JiangHuTileController Rules => JiangHuTileController.Instance;

    private void TapTile(int id) => Tap(Screen.TileButton(id)!);

    /// <summary>
    /// Stops after 20 taps, so a box that will not close fails the assertion instead of hanging the
    /// run. With no box open it taps nothing and passes.
    /// </summary>
    private void ReadDialogue()
    {
        var box = ChatEventController.Instance!;
        for (int i = 0; i < 20 && box.IsShowing; i++) Tap(box.Ui!.Canvas.FindDescendant("chat_frame")!);
        Assert.False(box.IsShowing);
    }

    /// <summary>
    /// Runs 30 frames after the tap so the move can finish before the caller looks at the current
    /// tile. It does not read dialogue: after a tile that speaks, call ReadDialogue before going
    /// on.
    /// </summary>
    private void Walk(int id)
    {
        TapTile(id);
        Host.RunFrames(30);
    }

    [Fact]
    public void From_the_hub_the_party_walks_wujun_meets_its_people_and_fights_and_leaves()
    {
        var main = EnterSlot();
        OpenWujun(main);
        Assert.True(Screen.IsShowing);
        Assert.Equal(("wujun", 1), (Rules.MapName, JH_TileMap_Manager.Instance._currentTile!._tileID));
        Assert.Equal("-吴郡-", Descendant<Label>(Screen.Root, "title").Text);

        Walk(2);
        Assert.Equal(2, JH_TileMap_Manager.Instance._currentTile!._tileID);
        Assert.False(Rules._movingTiles);
        // The crossroads is the bounty office, whose constable speaks: with no bounty to give before
        // the story is cleared, it says so and offers nothing.
        Walk(152);
        Assert.Equal(152, JH_TileMap_Manager.Instance._currentTile!._tileID);
        Assert.Equal("NPC_bukuai", ChatEventController.Instance!.CurrentLine!._speaker);
        Assert.Contains(Game.State.ItemText.L("fuben_Yamen_none"), ChatEventController.Instance.CurrentLine._chat_content);
        ReadDialogue();
        var offers = SelectionPanelController.Instance!;
        Assert.False(offers.IsShowing);

        // The medicine shop on the way greets and offers its goods; the party walks on.
        Walk(91);
        ReadDialogue();
        Assert.True(SelectionPanelController.Instance!.IsShowing);
        Tap(SelectionPanelController.Instance.Root, "close");

        // A fight: its lines, the battle played to its end, the lines after.
        Walk(259);
        Walk(35);
        ReadDialogue();
        var battle = Game.Battle.BattleController.Instance;
        Assert.True(battle.IsShowing);
        // The hub's currency bar keeps out of the battle's way.
        Host.RunFrames(1);
        var bar = Game.Screens.TopController.Instance!;
        Assert.False(bar._background!.IsActive);
        // The map ignores taps while the battle is on.
        TapTile(259);
        Assert.Equal(35, JH_TileMap_Manager.Instance._currentTile!._tileID);
        // The hero's turns are played on the battle screen with the basic technique.
        var fight = Game.Battle.Screen.BattleScreen.Instance!;
        // Each pass either uses the first skill, when the bar is up, or advances one frame. The
        // cap turns a battle that never ends into a failure of the next assertion.
        for (int i = 0; i < 60_000 && battle.IsShowing; i++)
        {
            if (fight.BarVisible) Tap(fight.SkillButton(0));
            else Host.RunFrames(1);
        }
        // The battle controller closes before the battle screen does: the screen stays up with the
        // result until "continue" is tapped.
        Assert.False(battle.IsShowing);
        Assert.Equal(Game.Battle.BattleResult.Win, battle.Result);
        Host.RunFrames(1);
        Assert.True(bar._background.IsActive);
        // The result panel first; the tile's reward lines follow once the player leaves it.
        Assert.False(ChatEventController.Instance!.IsShowing);
        Tap(fight.Root, "continue");
        Assert.False(fight.IsShowing);
        ReadDialogue();
        Host.RunFrames(1);
        // Cleared tiles are looked up by their id as text, hence "35" for tile 35.
        Assert.True(JH_TileMap_Manager.Instance.IsClearTile("35"));

        Tap(Screen.Root, "map");
        Assert.True(Rules.Overlay.IsOpen);
        Tap(Screen.Root, "tab_world");
        Assert.Equal(1, Rules.Overlay.Tab);
        Tap(Screen.Root, "close");
        Assert.False(Rules.Overlay.IsOpen);

        Tap(Screen.Root, "leave");
        // Leaving asks for confirmation first, so frames run before the dialogue's "yes" is
        // tapped.
        Host.RunFrames(30);
        Tap(NormalDlgScreen(), "yes");
        Assert.False(Rules.IsShowing);
        Assert.False(Screen.IsShowing);
        // The map's name must outlast leaving it.
        Assert.Equal("wujun", DataManager.Instance.GetLastMapName());
    }

    [Fact]
    public void In_english_every_tile_name_and_the_party_names_stay_inside_their_buttons()
    {
        // Set before the slot is entered, so the screens are filled in English from the start.
        Game.Services.GameLanguage.Set(Localization.c_table_en);
        var main = EnterSlot();
        OpenWujun(main);
        // Guards the loop below: without at least one name over 25 characters, the fit check would
        // prove little.
        Assert.Contains(Rules._tileItems, t => t.NameText.Length > 25);
        foreach (var item in Rules._tileItems)
        {
            var button = Screen.TileButton(item._tileData._tileID)!;
            var layout = button.Caption!.Layout;
            Assert.True(layout.Width <= button.Width && layout.Height <= button.Height, item.NameText + " spills out of its tile");
        }
        var name = Descendant<Label>(Screen.Root, "name");
        Assert.Equal("Bai Zixuan", name.PlainText);
        // The lower bound rules out a label that was laid out empty.
        Assert.InRange(name.Layout.Width, 1, 76);
    }

    [Fact]
    public void The_road_out_of_wujun_jumps_to_the_meiguan_relay_and_back()
    {
        var main = EnterSlot();
        OpenWujun(main);
        Walk(2);
        // Stepping onto tile 3 changes the map at once, so the party ends on tile 2 of the relay,
        // not on tile 3.
        Walk(3);
        Assert.Equal(("_meiguan", 2), (Rules.MapName, JH_TileMap_Manager.Instance._currentTile!._tileID));
        Assert.Equal("-梅关驿-", Descendant<Label>(Screen.Root, "title").Text);
        Assert.Equal("往北的驿道回到吴郡。", Descendant<Label>(Screen.Root, "desc").Text);
        // The party already stands on the relay's tile 2, the way back, so it steps off to 1 and
        // onto 2 again to set off the jump to wujun's tile 3.
        Walk(1);
        Walk(2);
        Assert.Equal(("wujun", 3), (Rules.MapName, JH_TileMap_Manager.Instance._currentTile!._tileID));
    }

    /// <summary>
    /// A tile with a chosen number of options, indexed from 10, and an optional one-line greeting
    /// that has to be read before the options appear.
    /// </summary>
    private sealed class Choices : Game.Locations.SelectionTileController
    {
        public readonly List<int> Picked = new();

        public Choices(int count, bool greet)
        {
            for (int i = 0; i < count; i++) _selections.Add(new Game.Locations.Tile_Selection("option " + i, this, 10 + i));
            if (greet) _events.Add(new ChatEvent("", "hello"));
        }

        public void Enter() => ShowSelectionAfterEvent();

        /// <summary>
        /// Unlike a bare record of the pick, this also runs the base handling and hides the panel
        /// itself, which the test then checks.
        /// </summary>
        public override bool OnSelectionClicked(Game.Locations.Tile_Selection selection)
        {
            base.OnSelectionClicked(selection);
            Picked.Add(selection._index);
            SelectionPanelController.Instance!.Hide();
            return true;
        }
    }

    /// <summary>
    /// Eight options without a greeting test the cap at the panel's row count; two with a greeting
    /// test the waiting and a hidden third row.
    /// </summary>
    [Theory]
    [InlineData(8, false)]
    [InlineData(2, true)]
    public void A_choosing_tile_shows_its_options_after_its_lines_on_the_panel_rows_it_has(int options, bool greet)
    {
        EnterSlot();
        var tile = new Choices(options, greet);
        tile.Enter();
        var panel = SelectionPanelController.Instance!;
        // Exactly one of the two is open on entering: the chat box when there is a greeting,
        // otherwise the panel.
        Assert.Equal(greet, ChatEventController.Instance!.IsShowing);
        Assert.Equal(!greet, panel.IsShowing);
        ReadDialogue();
        Host.RunFrames(20);
        Assert.True(panel.IsShowing);
        Assert.Equal(Math.Min(options, SelectionPanelController.c_rows), panel.Shown.Count());
        Assert.Equal("[F6E9D2FF]◇ option 0", Descendant<Button>(panel.Root, "row_0").Caption!.Text);
        Assert.Equal(options > 2, Descendant<Widget>(panel.Root, "row_2").IsActive);
        Tap(panel.Root, "row_1");
        // The second row holds index 10 + 1 = 11.
        Assert.Equal(new[] { 11 }, tile.Picked);
        Assert.False(panel.IsShowing);
        // Positions start at 0, so asking for position "options" is one past the last and must
        // give null.
        Assert.Null(tile.GetSelection(options));
    }

    private static Widget NormalDlgScreen() => Game.Screens.NormalDlgController.Instance!.Root;
}
