/*
 * Plays whole battles through the widgets of the main scene and compares what the player sees with
 * the state of the battle underneath. A battle starts in one of two ways: by storing a line-up and
 * pressing the hub's battle button, or by standing on a map tile and showing that tile's fight.
 * From there a test waits for the technique bar, taps or holds widgets and lets the host run
 * frames, because the battle advances with the frames. The save slot is entered before a battle is
 * opened, and the screen is then reached through its singleton.
 */
using Game.Battle;
using Game.Battle.Screen;
using Game.Locations;
using Game.Map;
using Game.Platform;
using Game.Screens;
using Game.State;
using Game.Tests.Screens;
using Game.Tests.Support;
using ItemType = Game.State.BattleUseItem.BattleUseItemType;

namespace Game.Tests.Battle;

/// <summary>The battle screen in the headless main scene, played through its widgets as a player would.</summary>
public class BattleScreenTests : ScreenTest
{
    /// <summary>
    /// Opens a battle by the hub's button. The line-up is stored before the press so that the
    /// battle opens with it, and the singleton is read after the press. The screen and the battle
    /// it holds each have their own showing flag, so both are asserted.
    /// </summary>
    private (MapController Map, BattleScreen Screen) OpenFromHub(string lineup)
    {
        Host.Services.Settings.Set(BattleDevEntry.c_setting, lineup);
        var map = EnterSlot();
        Press("hub_dev_battle");
        var screen = BattleScreen.Instance!;
        Assert.True(screen.IsShowing && screen.Battle.IsShowing, "the battle did not open");
        return (map, screen);
    }

    // Taps the basic technique whenever the bar is up, until the result panel shows.
    private void PlayWithTheBasicTechnique(BattleScreen screen, int frameCap = 40_000)
    {
        // The cap counts passes of this loop, each one tap or one frame, so a battle that never
        // ends fails at the assert below instead of hanging the run.
        for (int i = 0; i < frameCap && !screen.ShowsResult; i++)
        {
            // Without the bar there is no choice to make, so a single frame is run to bring the
            // next hero turn closer.
            if (screen.BarVisible) Tap(screen.SkillButton(0));
            else Host.RunFrames(1);
        }
        Assert.True(screen.ShowsResult, "the battle did not end");
    }

    /// <summary>
    /// The two line-ups are picked for opposite ends: repeating the basic technique beats the first
    /// and loses to the second. The same steps therefore cover both texts of the result panel and
    /// both states in which a hero can leave a battle.
    /// </summary>
    [Theory]
    [InlineData("1", BattleResult.Win)]
    [InlineData("Enemy_bangzhu,Enemy_zongtanghufa,Enemy_heihutangzhu@200", BattleResult.Loss)]
    public void A_battle_from_the_hub_is_played_with_the_mouse_to_its_result_and_the_hub_comes_back_with_health_kept(string lineup, BattleResult expected)
    {
        var (_, screen) = OpenFromHub(lineup);
        var battle = screen.Battle;
        // The slot is taken before the fight so that its final health can be compared with the
        // hero's own once the result is in.
        var heroSlot = battle.Placed.First(s => s.GetCharacter().IsPlayer());
        Assert.Contains(screen.Views, v => v.Home.IsActive && !v.IsPlayerSide);

        PlayWithTheBasicTechnique(screen);

        Assert.Equal(expected, battle.Result);
        Assert.Contains(expected == BattleResult.Win ? "胜利" : "战败", ShownTexts(screen.Root));
        var hero = heroSlot._hero!;
        // The slot's health must have been written back to the hero by the time the panel shows,
        // before Continue is tapped. A hero who loses stays dead, and a winner comes out alive.
        Assert.Equal((heroSlot.Hp, heroSlot.IsDead()), (hero._hp, hero.IsDead()));
        Assert.Equal(expected == BattleResult.Loss, hero.IsDead());
        Tap(screen.Root, "continue");
        Assert.False(screen.IsShowing);
    }

    /// <summary>
    /// Two linked tiles: the entrance, and a fight tile with lines to show afterwards and a reward
    /// of 50 gold. Tests refer to the fight tile by its id 2 and rely on the amount of 50.
    /// </summary>
    private const string c_fight_tiles =
        "{\"id\":1,\"x\":0,\"y\":0,\"flags\":[\"entrance\"],\"links\":[2]}," +
        "{\"id\":2,\"x\":0,\"y\":1,\"story\":\"wujun\",\"enemy\":\"Enemy_xiaoloulou\",\"after\":[\"#fuben_Common_13\"],\"reward\":{\"rewardGold\":50}}";

    /// <summary>A tile's fight opened on the battle screen of the main scene and played to its result panel.</summary>
    private (BattleScreen Screen, CommonTileController Tile) WinATileFightToTheResultPanel()
    {
        // The order matters: the slot is entered first, then the map, and the player must stand on
        // tile 2 before its fight is shown. The enemy is added to the tile's list by hand, ahead
        // of Show, so that the fight has someone in it.
        EnterSlot();
        var map = TestMaps.Read("testmap", c_fight_tiles);
        JH_TileMap_Manager.Instance.EnterMap(map);
        var tile = TestMaps.StandOn<CommonTileController>(map, 2);
        tile._enemys.Add("Enemy_xiaoloulou");
        TileBattle.Current.Show(tile);
        var screen = BattleScreen.Instance!;
        PlayWithTheBasicTechnique(screen);
        Assert.Equal(BattleResult.Win, screen.Battle.Result);
        return (screen, tile);
    }

    /// <summary>
    /// The panel is never dismissed here. Gold and the tile's spent reward must already be saved
    /// when the result appears, or a player who quits on the panel would lose them.
    /// </summary>
    [Fact]
    public void A_tile_fight_won_on_the_screen_is_kept_when_the_program_stops_on_the_result_panel()
    {
        float before = Data.GetGold();
        WinATileFightToTheResultPanel();
        float gold = Data.GetGold();
        // The check is a lower bound because the fight may pay more than the tile's own 50 gold.
        // It runs while the panel is still open.
        Assert.True(gold >= before + 50f, "the fight's reward waited for the result panel");
        Assert.False(ChatEventController.Instance!.IsShowing, "the tile's lines covered the result panel");

        // The restart drops the running state, so the gold read next has to come from what was
        // saved. The map is then built anew from the same text, which knows nothing of the fight,
        // so the mark on tile 2 must come from the save as well.
        RestartInSlot();
        Assert.Equal(gold, DataManager.Instance.GetGold());
        JH_TileMap_Manager.Instance.EnterMap(TestMaps.Read("testmap", c_fight_tiles));
        Assert.True(JH_TileMap_Manager.Instance.IsOnceRewardTile(2));
    }

    /// <summary>
    /// The counterpart of the test above: the reward was paid when the panel appeared, so Continue
    /// may close the panel and start the tile's lines but must leave the gold as it is. Paying in
    /// both places would show up here.
    /// </summary>
    [Fact]
    public void Continue_on_the_result_panel_shows_the_tiles_lines_and_grants_nothing_more()
    {
        var (screen, _) = WinATileFightToTheResultPanel();
        float gold = Data.GetGold();
        Tap(screen.Root, "continue");
        Assert.False(screen.IsShowing);
        Assert.True(ChatEventController.Instance!.IsShowing);
        Assert.Equal(gold, Data.GetGold());
    }

    [Fact]
    public void The_escape_button_ends_the_battle_as_an_escape()
    {
        var (_, screen) = OpenFromHub("1");
        Tap(screen.Root, "escape");
        // Escaping takes some frames to reach the result, so the loop waits for the panel, with a
        // cap of 2,000 frames.
        for (int i = 0; i < 2_000 && !screen.ShowsResult; i++) Host.RunFrames(1);
        Assert.Equal(BattleResult.Escape, screen.Battle.Result);
    }

    [Fact]
    public void Speed_item_and_skip_are_chosen_on_the_screen()
    {
        // Two pills are put in the bag before the battle opens, so that using one leaves a count
        // of 1 rather than an empty entry.
        Data.AddBattleUseItem(new BattleUseItem((int)ItemType.Xiaohuandan, 2));
        var (_, screen) = OpenFromHub("1");
        var battle = screen.Battle;
        // The speed choice has to reach two places: the saved setting, which outlives this battle,
        // and the scheduler, which runs the current one at 3.
        Tap(screen.SpeedButton(3));
        Assert.True(Data.GetIs3Battle());
        Assert.Equal(3f, battle.Scheduler.Speed);

        Assert.True(Host.RunUntil(() => screen.BarVisible, 2000));
        int qi = battle._waiting_hero!.Ep;
        Tap(screen.SkipButton);
        Assert.True(Host.RunUntil(() => screen.BarVisible, 2000));
        Assert.Equal(qi + 1, battle._waiting_hero!.Ep); // the skip paid nothing: the next turn at once, one more qi

        Tap(screen.ItemsButton);
        var cell = Assert.Single(screen.ItemCells);
        Assert.Contains("小还丹", ShownTexts(cell));
        Tap(cell);
        // Using the item plays out over frames, so the count is read after a wait. It drops from 2
        // to 1.
        Host.RunFrames(200);
        Assert.Equal(1, Data.FindBattleUseItemByType(ItemType.Xiaohuandan)!._count);
    }

    [Fact]
    public void Cards_bars_and_texts_follow_the_fight()
    {
        var (_, screen) = OpenFromHub("1");
        var battle = screen.Battle;
        Assert.True(Host.RunUntil(() => screen.BarVisible, 2000));
        // The views are collected into a list once, so the later checks look at the same enemies
        // whose bars were seen full. It is enough that any one of them is hit, since the test does
        // not fix the target.
        var enemies = battle.Placed.Where(s => !s.GetCharacter().IsPlayerSide()).Select(s => screen.ViewOf(s)!).ToList();
        Assert.All(enemies, v => Assert.Equal(1f, v.HpFill));
        Tap(screen.SkillButton(0));
        Assert.True(Host.RunUntil(() => enemies.Any(v => v.HpFill < 1f), 2000), "no bar went down");
        Assert.True(Host.RunUntil(() => enemies.Any(v => v.ShownTexts.Any(t => t.StartsWith('-'))), 200), "no damage text");
    }

    // Holds technique button 0 down for some frames; the marker and the help are read before letting go.
    private (Widget Help, bool BackPress, float MarkerFrom, float MarkerTo) HoldSkill(BattleScreen screen, int frames, bool releaseOnButton = true)
    {
        var button = screen.SkillButton(0);
        // The pointer works in canvas coordinates, so the centre of the button's local rectangle
        // is converted first.
        var at = button.ToCanvas(new System.Numerics.Vector2(button.LocalRect.CenterX, button.LocalRect.CenterY));
        Host.Input.MoveTo(at.X, at.Y);
        // The marker is read before the press and again before the release, so the difference
        // covers just the held frames.
        float from = screen.Marker.LocalPosition.X;
        Host.Input.SetDown(true);
        Host.RunFrames(frames);
        float to = screen.Marker.LocalPosition.X;
        bool backPress = Descendant<Widget>(screen.Root, "back_press").IsActiveInHierarchy;
        var help = Descendant<Widget>(screen.Root, "help");
        // Help opens once the hold is longer than 35 frames: a hold of 45 shows it, one of 10 does
        // not. The widget itself is returned so that a caller can check it again after the
        // release.
        Assert.Equal(frames > 35, help.IsActiveInHierarchy);
        // Moving 300 units away before letting go makes the release land off the button. The frame
        // run afterwards lets the screen handle that release.
        if (!releaseOnButton) Host.Input.MoveTo(at.X, at.Y + 300);
        Host.Input.SetDown(false);
        Host.RunFrames(1);
        return (help, backPress, from, to);
    }

    [Fact]
    public void Holding_a_technique_button_to_read_its_help_never_spends_the_turn()
    {
        var (_, screen) = OpenFromHub("1");
        Assert.True(Host.RunUntil(() => screen.BarVisible, 2000));
        // At 45 frames the hold counts as reading. Although the release lands on the button, the
        // help closes and the battle still waits for an action; the plain tap that follows is what
        // spends the turn.
        var (help, backPress, _, _) = HoldSkill(screen, 45);
        Assert.True(backPress);
        Assert.False(help.IsActiveInHierarchy);
        Assert.True(screen.Battle._waiting_action);
        Assert.True(screen.BarVisible);
        Tap(screen.SkillButton(0));
        Assert.False(screen.Battle._waiting_action);
    }

    [Fact]
    public void A_short_hold_runs_the_marker_fast_and_its_release_on_the_button_chooses_while_one_ended_off_it_does_not()
    {
        var (_, screen) = OpenFromHub("1");
        Assert.True(Host.RunUntil(() => screen.BarVisible, 2000));
        var (_, backPress, from, to) = HoldSkill(screen, 10, releaseOnButton: false);
        Assert.True(backPress);
        float run = to - from;
        // The marker jumps back to its start when it reaches the end of its track, so a fast run
        // reads either as more than 100 forward or as a large negative difference.
        Assert.True(run > 100f || run < -400f, $"the marker moved {run} in ten held frames"); // fast, or wrapped
        Assert.True(screen.Battle._waiting_action);
        // A hold that ends off the button must also clear the pressed state, or the battle would
        // go on acting as if the button were down. The same short hold released on the button then
        // picks the technique.
        Assert.False(screen.Battle._bSkillPress);
        HoldSkill(screen, 10);
        Assert.False(screen.Battle._waiting_action);
        Assert.NotNull(screen.Battle._current_action_wugong);
    }

    [Fact]
    public void The_blow_lands_when_its_effect_object_says_it_arrives_and_the_effect_draws_its_frames()
    {
        var (_, screen) = OpenFromHub("1");
        var battle = screen.Battle;
        Assert.True(Host.RunUntil(() => screen.BarVisible, 2000));
        var enemies = battle.Placed.Where(s => !s.GetCharacter().IsPlayerSide()).ToList();
        Tap(screen.SkillButton(0));
        Assert.True(Host.RunUntil(() => screen.Effects.Playing.Any(), 600), "no effect played");
        var effect = screen.Effects.Playing.First();
        double shown = battle.Scheduler.Time;
        // Health is noted when the effect first appears and matched to the enemies by index, so
        // the wait below ends at the first blow after that moment.
        var full = enemies.Select(e => e.Hp).ToList();
        var drawn = Game.Platform.RecordingPainter.DrawScene(Host.Runtime).OfKind(Game.Platform.PaintKind.Image).Select(c => c.Texture ?? "");
        Assert.Contains(drawn, t => t.StartsWith("SkillEffects/", StringComparison.Ordinal));
        Assert.True(Host.RunUntil(() => enemies.Where((e, i) => e.Hp < full[i]).Any(), 600), "no blow landed");
        double waited = battle.Scheduler.Time - shown;
        // The time between effect and blow must equal the effect's own cost time. The margins,
        // 0.02 below and 0.1 above, allow for time advancing in whole frames.
        Assert.InRange(waited, effect.GetCostTime() - 0.02, effect.GetCostTime() + 0.1);
    }

    [Fact]
    public void A_throwing_technique_without_a_weapon_opens_the_chooser_and_then_throws_the_chosen_one()
    {
        Data.AddBattleUseItem(new BattleUseItem((int)ItemType.Emeici, 2));
        Host.Services.Settings.Set(BattleDevEntry.c_setting, "1");
        // The hub steps are written out here because the technique must be learnt and equipped
        // after the slot is entered but before the battle opens.
        var map = EnterSlot();
        var hero = Data._heros.First(h => h._battlePositionIndex == 0);
        var throwing = new Game.Techniques.JiBenAnQi();
        hero.AddWugong(throwing);
        hero.ChangeEquipWugong(0, hero.GetWugongByClassName(throwing._name)!);
        Press("hub_dev_battle");
        var screen = BattleScreen.Instance!;
        Assert.True(Host.RunUntil(() => screen.BarVisible, 2000));

        // Button 0 is the basic technique, so the technique equipped at index 0 sits on button 1.
        // With no weapon chosen yet, the first tap opens the chooser, which has one row because a
        // single kind is owned.
        Tap(screen.SkillButton(1));
        var row = Assert.Single(screen.AnqiRows);
        Assert.Contains(ShownTexts(row), t => t.StartsWith("峨眉刺", StringComparison.Ordinal));
        Tap(row);
        Assert.Empty(screen.AnqiRows);
        Assert.Equal((int)ItemType.Emeici, hero.GetEquipWugong(0)!._battleItemType); // kept with the hero

        // The choice is now stored on the technique, so the second tap throws at once and the
        // count goes from 2 to 1.
        Tap(screen.SkillButton(1));
        Assert.True(Host.RunUntil(() => Data.FindBattleUseItemByType(ItemType.Emeici)?._count == 1, 600), "nothing was thrown");
    }
}
