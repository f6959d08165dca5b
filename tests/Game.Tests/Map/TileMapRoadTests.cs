using Game.Characters;
using Game.Map;
using Game.Platform;
using Game.Screens;
using Game.State;
using Game.Tests.Screens;

namespace Game.Tests.Map;

/// <summary>
/// What a new player meets on the first road of "wujun", played by taps and keys: the dialogue box
/// and the map answer the keyboard, the party's own tile opens again, and a lost fight says what it
/// costs and points at what makes the party stronger.
/// </summary>
public class TileMapRoadTests : ScreenTest
{
    private static JiangHuTileScreen Screen => JiangHuTileScreen.Instance!;
    private static JiangHuTileController Rules => JiangHuTileController.Instance;
    private static ChatEventController Box => ChatEventController.Instance!;
    private static int CurrentTile => JH_TileMap_Manager.Instance._currentTile!._tileID;

    private void Walk(int id)
    {
        Tap(Screen.TileButton(id)!);
        Host.RunFrames(30);
    }

    // Taps through the dialogue and gives back every line read.
    private List<string> ReadDialogue() => ReadLines();

    private static bool Covers(Bounds b, Widget w)
    {
        var mid = w.ToCanvas(new System.Numerics.Vector2(w.LocalRect.CenterX, w.LocalRect.CenterY));
        return b.Contains(mid.X, mid.Y);
    }

    private void Press(GameKey key)
    {
        Host.Input.PressKey(key);
        Host.RunFrames(1);
    }

    // From the hub onto the map, past the crossroads (whose bounty office has nothing to give yet) to
    // the medicine shop, which greets and offers its goods.
    private void ToTheShop()
    {
        var main = EnterSlot();
        OpenWujun(main);
        Walk(2);
        Walk(152);
        ReadDialogue();
        Walk(91);
        Assert.Equal(91, CurrentTile);
        Assert.True(Box.IsShowing);
    }

    [Fact]
    public void Enter_Space_and_Escape_step_the_dialogue_and_Escape_on_the_map_asks_to_leave()
    {
        ToTheShop();
        int lines = Box._events.Count;
        Assert.True(lines >= 1);
        // Each key steps one line, as a tap does; the last closes the box and the offers follow.
        var keys = new[] { GameKey.Enter, GameKey.Space, GameKey.Escape };
        for (int i = 0; i < lines; i++)
        {
            Assert.Equal(i, Box._cur_step);
            Press(keys[i % keys.Length]);
        }
        Assert.False(Box.IsShowing);
        // The key that closed the box went nowhere else: the map is still open and asks nothing.
        Assert.True(Screen.IsShowing);
        Assert.False(NormalDlgController.Instance!.IsShowing);
        var offers = SelectionPanelController.Instance!;
        Assert.True(offers.IsShowing);

        // Escape closes the offers (the topmost), then on the bare map asks to leave; Escape again keeps the map.
        Press(GameKey.Escape);
        Assert.False(offers.IsShowing);
        Press(GameKey.Escape);
        var dialog = NormalDlgController.Instance!;
        Assert.True(dialog.IsShowing);
        Assert.Equal(JiangHuTileController.LeaveText(), dialog.Content);
        Press(GameKey.Escape);
        Assert.False(dialog.IsShowing);
        Assert.True(Rules.IsShowing);

        // The map's overlay is closed by Escape before the question comes.
        Tap(Screen.Root, "map");
        Assert.True(Rules.Overlay.IsOpen);
        Press(GameKey.Escape);
        Assert.False(Rules.Overlay.IsOpen);
        Assert.False(dialog.IsShowing);
    }

    [Theory]
    [InlineData(Localization.c_table_zh)]
    [InlineData(Localization.c_table_en)]
    public void The_gate_points_a_new_player_to_the_black_tiger_hall_until_the_story_is_cleared_and_the_office_only_gives_bounties(string language)
    {
        Game.Services.GameLanguage.Set(language);
        var main = EnterSlot();
        // At the gate: what is wrong in the town, and the way there by the names the map shows.
        string heard = string.Join(" ", OpenWujun(main));
        Assert.Equal(1, CurrentTile);
        foreach (int tile in new[] { 152, 222 })
            Assert.Contains(L("tile_wujun_" + tile), heard, StringComparison.Ordinal);
        // The bounty office on the way keeps to its own errand.
        Walk(2);
        Walk(152);
        var office = ReadDialogue();
        Assert.Single(office);
        Assert.Contains(L("fuben_Yamen_none"), office[0], StringComparison.Ordinal);

        // A story left unfinished: the gate says it again on the next visit.
        Rules.GoHome(false);
        Host.RunFrames(30);
        Assert.Equal(heard, string.Join(" ", OpenWujun(main)));

        // Once the story is cleared the gate is quiet, and the office offers its bounty with its greeting only.
        Rules.GoHome(false);
        Host.RunFrames(30);
        JH_TileMap_Manager.Instance.SaveClearStroy("wujun");
        Assert.Empty(OpenWujun(main));
        Walk(2);
        Walk(152);
        Assert.EndsWith(L("fuben_Yamen_5"), Assert.Single(ReadDialogue()), StringComparison.Ordinal);
        Assert.True(SelectionPanelController.Instance!.IsShowing);
    }

    [Fact]
    public void Tapping_the_tile_the_party_stands_on_opens_its_people_and_offers_again()
    {
        ToTheShop();
        var first = ReadDialogue();
        var offers = SelectionPanelController.Instance!;
        Assert.True(offers.IsShowing);
        Tap(offers.Root, "close");
        Assert.False(offers.IsShowing);

        // The first tap after the pop-up closed is taken: the party's own tile speaks and offers again.
        Walk(91);
        Assert.Equal(91, CurrentTile);
        Assert.Equal(first, ReadDialogue());
        Assert.True(offers.IsShowing);

        // A tap on a tile beside the offers closes them and walks there: the tap is not lost on the pop-up.
        Host.RunFrames(20); // the panel has popped in to its full size
        var frame = offers.Root.FindDescendant("selection_frame")!;
        var bounds = frame.CanvasBounds(frame.LocalRect);
        // The shop's neighbours lie under the panel: a tile further off is tapped, and the party sets off there.
        var next = Rules._tileItems.Select(i => i._tileData).Where(t => t._tileID != 91)
            .Select(t => (Tile: t, Button: Screen.TileButton(t._tileID)!))
            .First(t => t.Button.IsActiveInHierarchy && !Covers(bounds, t.Button) && Covers(Screen.MapViewArea, t.Button)
                && Rules.FindRoute(JH_TileMap_Manager.Instance._currentTile!, t.Tile).Count > 0);
        Tap(next.Button);
        Assert.False(offers.IsShowing);
        Host.RunFrames(30);
        Assert.NotEqual(91, CurrentTile);
    }

    [Theory]
    [InlineData(Localization.c_table_zh)]
    [InlineData(Localization.c_table_en)]
    public void A_lost_fight_says_what_the_stay_loses_and_back_at_the_hub_offers_training(string language)
    {
        Game.Services.GameLanguage.Set(language);
        ToTheShop();
        ReadDialogue();
        Tap(SelectionPanelController.Instance!.Root, "close");
        Walk(259);
        // The party arrives worn out at the fight of the road.
        foreach (var hero in Data._heros) hero._hp = 1;
        Walk(35);
        ReadDialogue();
        var fight = Game.Battle.Screen.BattleScreen.Instance!;
        for (int i = 0; i < 60_000 && !fight.ShowsResult; i++)
        {
            if (fight.BarVisible) Tap(fight.SkillButton(0));
            else Host.RunFrames(1);
        }
        Assert.Equal(Game.Battle.BattleResult.Loss, fight.Battle.Result);
        Tap(fight.Root, "continue");

        // The defeat's lines end with what is lost, before the map closes.
        var read = ReadDialogue();
        Assert.Contains(L("ui_map_loss"), read[^1]);
        Host.RunFrames(1);
        Assert.False(Rules.IsShowing);
        Assert.False(JH_TileMap_Manager.Instance.IsClearTile("35"));

        // At the hub: what makes the party stronger, and Yes opens training.
        var dialog = NormalDlgController.Instance!;
        Assert.True(dialog.IsShowing);
        Assert.Equal(GrowthAdvice.Text(), dialog.Content);
        Assert.StartsWith(L(GrowthAdvice.c_text), dialog.Content);
        // The text stays above the dialog's buttons.
        var text = dialog.Root.SelfAndDescendants().OfType<Label>().First(l => l.Name == "content");
        var yes = Descendant<Button>(dialog.Root, "yes");
        Assert.True(text.LocalPosition.Y - text.Layout.Height > yes.LocalPosition.Y + yes.Height / 2, "the text runs into the buttons");
        Tap(dialog.Root, "yes");
        Assert.True(XiuLianController.Instance!.IsShowing);
    }

    [Fact]
    public void The_party_bars_show_the_health_a_won_fight_left_as_soon_as_the_map_is_back()
    {
        // The first fight of the Meiguan road says nothing after it: only its gains, on the result screen.
        EnterSlot();
        Assert.True(Rules.Show("_meiguan"));
        Host.RunFrames(2);
        ReadDialogue();
        Assert.Equal(1, CurrentTile);
        var hero = Data.GetHeroByBattleIndex(0)!;
        float max = hero._charAttribute!.GetMaxHp();
        Assert.Equal(JHHeroAvatar.BarWidth(hero._hp, max) - 4, HpFill(0));
        Walk(3);
        ReadDialogue();
        var fight = Game.Battle.Screen.BattleScreen.Instance!;
        for (int i = 0; i < 60_000 && !fight.ShowsResult; i++)
        {
            if (fight.BarVisible) Tap(fight.SkillButton(0));
            else Host.RunFrames(1);
        }
        Assert.Equal(Game.Battle.BattleResult.Win, fight.Battle.Result);
        Tap(fight.Root, "continue");
        ReadDialogue();
        Host.RunFrames(1);
        // The party has not moved since the fight, and the bar already shows what it left.
        Assert.Equal(3, CurrentTile);
        Assert.True(hero._hp < max, "the fight cost no health");
        Assert.Equal(JHHeroAvatar.BarWidth(hero._hp, max) - 4, HpFill(0));
    }

    private static float HpFill(int place) => Descendant<Sprite>(Descendant<Widget>(Screen.Root, "avatar_" + place), "hp").Width;

    [Fact]
    public void The_title_names_the_place_the_road_opened_last_also_after_the_panel_cleared_the_stories()
    {
        EnterSlot();
        Assert.True(TestBedController.ClearStoryTo(Game.DevTools.TestBed.Instance, "huashan"));
        Assert.Equal(L("mapname_changan"), DataManager.GetLastReachMapDesc(1));
        var title = OpenTitle();
        Assert.Contains(L("mapname_changan"), ShownTexts(title.Ui!.Canvas));
    }

    [Theory]
    [InlineData(Localization.c_table_zh)]
    [InlineData(Localization.c_table_en)]
    public void An_ally_that_joined_on_the_map_is_named_on_its_buff(string language)
    {
        Game.Services.GameLanguage.Set(language);
        var main = EnterSlot();
        OpenWujun(main);
        Assert.True(JHGlobalBuff.Instance.AddFriend("Friend_mingyue"));
        Rules.RefreshAll();
        Tap(Descendant<Widget>(Screen.Root, "buff_0").Parent!);
        var texts = string.Join(" ", ShownTexts(ScreenRegistry.Get<SingleGlobalBuffController>()!.Root));
        Assert.True(texts.Contains(string.Format(L("globalbuff_friend_desc"), new Game.Enemies.Friend_mingyue().GetName()), StringComparison.Ordinal), texts);
        Assert.DoesNotContain("Friend_", texts);
    }

    [Fact]
    public void The_help_names_only_what_the_hub_shows()
    {
        var main = EnterSlot();
        var buttons = main.Ui!.Canvas.SelfAndDescendants().OfType<Button>().Where(b => b.IsActiveInHierarchy).Select(b => b.Caption?.PlainText ?? "").ToHashSet();
        string first = L("help_text_0");
        Assert.DoesNotContain("“" + L("ui_hub_jianghu") + "”", first);
        // Every button the help names in quotes is on the hub.
        foreach (var page in Enumerable.Range(0, 4).Select(i => L("help_text_" + i)))
            foreach (System.Text.RegularExpressions.Match m in System.Text.RegularExpressions.Regex.Matches(page, "“([^”]+)”"))
                Assert.True(buttons.Contains(m.Groups[1].Value) || main.Ui.Canvas.SelfAndDescendants().OfType<Label>().Any(l => l.IsActiveInHierarchy && l.PlainText == m.Groups[1].Value), m.Value + " is not on the hub");
        Assert.Contains(L("ui_xiulian"), L("help_text_3"));
    }
}
