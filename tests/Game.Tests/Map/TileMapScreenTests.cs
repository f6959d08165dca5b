/*
 * Drives JiangHuTileController through whole visits to a map, without a window or a real fight,
 * and checks the party's tile, the saved progress and the prompts. The constructor plugs a
 * recording view, battle and prompt object into the static seams that the controller talks to. A
 * typical step is a tap through OnTileClicked, then _view.Arrive() to end the move and enter the
 * tile, then CloseDialogue() to let the fight or the choices behind the lines come up, then
 * OnStageWin on the recorded stage. Skipping one of these leaves the screen waiting at that point.
 * The last tests check the drawing arithmetic of captions, link lines and health bars without
 * opening a map.
 */
using System.Numerics;
using Game.Characters;
using Game.Locations;
using Game.Map;
using Game.Platform.Headless;
using Game.State;
using Game.Tests.Support;

namespace Game.Tests.Map;

/// <summary>The rules of the tile-map screen on the authored maps, drawn by a fake view whose moves arrive when told.</summary>
public class TileMapScreenTests : MapTestBase
{
    /// <summary>
    /// Nothing is animated: a requested move is written down and its callback held, so a test can
    /// look at the screen in the middle of a move and choose when it ends.
    /// </summary>
    private sealed class FakeView : IJiangHuView
    {
        /// <summary>
        /// Grows by one for each animated move requested, so an unchanged count shows that a tap
        /// was ignored or refused.
        /// </summary>
        public readonly List<(Vector2 To, float Seconds)> Moves = new();
        /// <summary>
        /// The arrival callback of the move under way, or null when no move waits. There is room
        /// for one, so a second move before Arrive would replace the first.
        /// </summary>
        public Action? Pending;
        public bool Shown;
        public int Rebuilds;

        public void SetShown(bool shown) => Shown = shown;
        public void Rebuild() => Rebuilds++;
        /// <summary>
        /// Does not call arrived itself, which is why _movingTiles stays true until the test calls
        /// Arrive.
        /// </summary>
        public void MoveContainer(Vector2 to, float seconds, Action arrived)
        {
            Moves.Add((to, seconds));
            Pending = arrived;
        }
        /// <summary>
        /// Not recorded, so Moves holds animated moves and no direct placements.
        /// </summary>
        public void SetContainer(Vector2 to) { }
        public void Redraw() { }
        public void SetBackground(string name) { }

        /// <summary>The move animation ends.</summary>
        public void Arrive()
        {
            // Pending is emptied before the callback runs, because an arrival on a longer walk
            // starts the next move and sets Pending again. Emptying it afterwards would throw away
            // that next step, for example 2 to 152 on the way to 91.
            var arrived = Pending;
            Pending = null;
            arrived?.Invoke();
        }
    }

    private readonly FakeView _view = new();
    private readonly RecordingBattle _battle = new();
    /// <summary>
    /// With LinesAtOnce off, lines stay open until ContinueLines, so a test can check what has not
    /// happened yet while the party is still being spoken to.
    /// </summary>
    private readonly ScriptedTilePrompts _prompts = new() { LinesAtOnce = false };

    /// <summary>
    /// The seams are static, so they are set again for each test with this instance's own
    /// recorders, before a map is opened.
    /// </summary>
    public TileMapScreenTests()
    {
        TilePrompts.Current = _prompts;
        TileBattle.Current = _battle;
        Screen.View = _view;
    }

    /// <summary>
    /// Needs an open map, as there is no current tile to read otherwise.
    /// </summary>
    private static int CurrentId => Registry._currentTile!._tileID;

    /// <summary>
    /// What a tile does after speaking, such as starting its fight or offering its goods, waits for
    /// this call.
    /// </summary>
    private void CloseDialogue()
    {
        _prompts.ContinueLines();
    }

    /// <summary>
    /// With tile -1 the screen picks the entry itself: on "wujun" that is tile 1, or tile 2 once
    /// the story is cleared. The entry tile's lines are closed too, so opening on a fight tile such
    /// as 70 returns with its fight already in _battle.Stages.
    /// </summary>
    private void Open(string map = "wujun", int tile = -1)
    {
        Assert.True(Screen.Show(map, tile));
        CloseDialogue();
    }

    [Fact]
    public void Opening_a_map_starts_on_its_entry_tile_entered_and_saved_as_reached()
    {
        Open();
        Assert.Equal(1, CurrentId);
        Assert.True(Item(1).GetOrMakeController()._inited);
        // Entering tile 1 also readies its neighbour 2 but not the distant 17. GetOrMakeController
        // does not set _inited by itself, so asking here does not spoil the check.
        Assert.True(Item(2).GetOrMakeController()._inited && !Item(17).GetOrMakeController()._inited);
        Assert.Equal("1", Raw("JH_reachedtile_listwujun"));
        Assert.Equal(Screen._tileItems.Count, Registry._currentTileMap!._tiles.Count);
        Assert.Equal(Screen._linkLines.Count, Screen._linkLines.Select(l => (Math.Min(l._tile1._tileID, l._tile2._tileID), Math.Max(l._tile1._tileID, l._tile2._tileID))).Distinct().Count());
        Assert.Equal("-吴郡-", Screen.Title);
    }

    [Fact]
    public void A_tap_during_a_move_is_ignored_and_the_arrival_enters_the_tile_before_taps_count_again()
    {
        Open();
        Screen.OnTileClicked(Item(2));
        Assert.True(Screen._movingTiles);
        Assert.Equal((new Vector2(-235, -110), 0.3f), _view.Moves[^1]);
        // Both taps would be good moves at rest: the party already counts as on tile 2, so tile 1
        // is its neighbour.
        Screen.OnTileClicked(Item(44));
        Screen.OnTileClicked(Item(1));
        Assert.Single(_view.Moves);
        // The current tile changes when the move starts, not when it arrives.
        Assert.Equal(2, CurrentId);

        _view.Arrive();
        Assert.False(Screen._movingTiles);
        Assert.Same(Item(1), Screen._preTileItem);
        Assert.Equal("1,2", Raw("JH_reachedtile_listwujun"));

        // The current tile and tiles that are not linked (and have no route) do nothing.
        Screen.OnTileClicked(Item(2));
        Assert.Single(_view.Moves);
        // This setting shortens a step from 0.3 to 0.1 seconds.
        DataManager.Instance.SetIs2Move(true);
        Screen.OnTileClicked(Item(1));
        Assert.Equal(0.1f, _view.Moves[^1].Seconds);
    }

    /// <summary>
    /// Takes the place of a tile's own controller to note the state of the screen at the moment of
    /// entry, and to refuse entry on demand.
    /// </summary>
    private sealed class Probe : CommonTileController
    {
        public readonly List<bool> MovingOnEnter = new();
        public bool Refuse;
        public int Refusals;

        public override bool OnEnter()
        {
            // Read before the base method runs, so the value is the one the screen had when it
            // called in.
            MovingOnEnter.Add(JiangHuTileController.Instance._movingTiles);
            return base.OnEnter();
        }

        public override bool CanEnter() => !Refuse;
        public override void ShowCantEnterEvent() => Refusals++;
    }

    [Fact]
    public void The_arrival_is_entered_while_taps_are_still_ignored_and_a_refused_tile_is_not_entered()
    {
        Open();
        var probe = new Probe();
        // The controller is put in by hand, so it must also be given its tile data through OnInit
        // before the party walks there.
        Item(44)._tileController = probe;
        probe.OnInit(Item(44)._tileData);
        Screen.OnTileClicked(Item(44));
        Assert.Empty(probe.MovingOnEnter);
        _view.Arrive();
        // The flag is still true inside OnEnter and false once Arrive returns, so a tap cannot
        // slip in between the arrival and what the tile starts.
        Assert.Equal(new[] { true }, probe.MovingOnEnter);
        Assert.False(Screen._movingTiles);

        Screen.OnTileClicked(Item(1));
        _view.Arrive();
        probe.Refuse = true;
        Screen.OnTileClicked(Item(44));
        // One refusal, the party still on tile 1, and two moves in all (to 44 and back): the
        // refused tap started no third move.
        Assert.Equal((1, 1, 2), (probe.Refusals, CurrentId, _view.Moves.Count));
    }

    [Fact]
    public void A_walk_passes_the_greetings_on_its_way_and_stops_on_the_first_tile_that_starts_something()
    {
        Open();
        // 1 -> 2 -> 152 -> 91: the post station and the bounty office are passed without a word; the
        // medicine shop at the end greets and offers its goods.
        int asked = _prompts.Prompts.Count;
        Screen.OnTileClicked(Item(91));
        Assert.Equal(2, CurrentId);
        // Route holds the tiles still ahead. Tile 2 is already out of it because the step there is
        // under way.
        Assert.Equal(new[] { 152, 91 }, Screen.Route.Select(t => t._tileID));
        _view.Arrive();
        Assert.Equal(152, CurrentId);
        _view.Arrive();
        Assert.Equal(91, CurrentId);
        // The party counts as on 91 but has not arrived, so the prompt count still covers just the
        // tiles passed, 2 and 152.
        Assert.Equal(asked, _prompts.Prompts.Count);
        _view.Arrive();
        Assert.True(_prompts.LinesShowing);
        CloseDialogue();
        Assert.NotNull(_prompts.Choices);
        _prompts.HideChoices();

        // 91 -> 70 -> 177: the unfought fight on the way starts and the walk ends there; the inn waits.
        Assert.Equal(MapTileItem.Picture.Enemy, Item(70).Shown);
        Screen.OnTileClicked(Item(177));
        _view.Arrive();
        Assert.Equal(70, CurrentId);
        // The fight drops the rest of the route, so no move towards 177 is waiting.
        Assert.Empty(Screen.Route);
        Assert.Null(_view.Pending);
        CloseDialogue();
        var stage = Assert.Single(_battle.Stages);
        Assert.Equal(70, stage._tileData!._tileID);
        // Choices here would mean that the inn at 177 had been entered after all.
        Assert.Null(_prompts.Choices);
        stage.OnStageWin(CharIdentity.Enemy);
        CloseDialogue();
        // Fought: once the party walks on, the tile no longer shows a fight.
        Screen.OnTileClicked(Item(177));
        _view.Arrive();
        Assert.Equal(177, CurrentId);
        Assert.Equal(MapTileItem.Picture.Normal, Item(70).Shown);
        Assert.Single(_battle.Stages);
    }

    /// <summary>
    /// The story is cleared first, so the exit has no fight of its own left and the one found at
    /// 222 comes from the rumour. Index 0 is the rumour under way, and -1 after the win means there
    /// is none.
    /// </summary>
    [Fact]
    public void A_rumour_leading_to_a_cleared_storys_exit_is_fought_there_and_paid_off()
    {
        Registry.SaveClearStroy("wujun");
        Data.SetTianjiIndex(0);
        Assert.Equal(("wujun", 222), (Registry.GetTianjiByIndex(0)!._mapName, Registry.GetTianjiByIndex(0)!._tileid));
        Open("wujun", 70);
        // Tile 70 has a fight while the story is open. With the story cleared, opening on it
        // starts none, so the single stage found later belongs to 222.
        Assert.Empty(_battle.Stages);
        Assert.Equal(MapTileItem.Picture.Enemy, Item(222).Shown);

        Screen.OnTileClicked(Item(222));
        _view.Arrive();
        CloseDialogue();
        var stage = Assert.Single(_battle.Stages);
        Assert.Equal(222, stage._tileData!._tileID);
        stage.OnStageWin(CharIdentity.Boss);
        CloseDialogue();
        Assert.Equal(-1, Data.GetTianjiIndex());
        Assert.Contains(Data._bagitems_equipment, e => e._style == Game.Equipments.Equipment.EquipmentStyle.Unique);
        // The cleared exit does not send the party home.
        Assert.True(Screen.IsShowing);
    }

    [Fact]
    public void The_inn_tapped_again_offers_its_rest_until_used_and_then_says_it_was_used()
    {
        _prompts.AnswerQuestions = true;
        Open("wujun", 177);
        Assert.NotNull(_prompts.Choices);
        _prompts.HideChoices();
        // Closed without resting: a tap on the party's tile offers the rest again.
        Screen.OnTileClicked(Item(177));
        CloseDialogue();
        Assert.NotNull(_prompts.Choices);
        // Taking the first choice uses up the rest for this visit, while hiding the choices
        // earlier did not.
        _prompts.Pick(0);
        CloseDialogue();
        Assert.Null(_prompts.Choices);

        Screen.OnTileClicked(Item(177));
        Assert.Equal(Game.Platform.PlatformServices.Current.Localization.Get("fuben_Rest_used"), Plain(_prompts.OnShow.Single()._chat_content));
        CloseDialogue();
        Assert.Null(_prompts.Choices);
        // Walking onto it again shows nothing, as the rest is once a visit.
        Screen.OnTileClicked(Item(70));
        _view.Arrive();
        CloseDialogue();
        // Stepping off the inn leads onto the fight at 70, which is won here so that the party can
        // walk back.
        _battle.Stages[^1].OnStageWin(CharIdentity.Enemy);
        CloseDialogue();
        int asked = _prompts.Prompts.Count;
        Screen.OnTileClicked(Item(177));
        _view.Arrive();
        // A tap on the tile underfoot explains that the rest is used, but an arrival on it stays
        // silent: the prompt count does not change.
        Assert.Equal(asked, _prompts.Prompts.Count);
    }

    /// <summary>
    /// Drops the colour tag, so that a shown line can be compared with the bare text of the
    /// localization table.
    /// </summary>
    private static string Plain(string text) => text.Replace(ChatEvent.c_color_tag, "");

    /// <summary>
    /// Tile 259 is next to the fight at 35, so one tap and one arrival reach it. The fight must
    /// wait for the lines before it, and the tile is checked as cleared after the lines that follow
    /// the win.
    /// </summary>
    [Fact]
    public void A_fight_tile_starts_its_battle_after_its_lines_and_a_win_clears_it_for_the_visit()
    {
        Open("wujun", 259);
        Screen.OnTileClicked(Item(35));
        _view.Arrive();
        Assert.True(_prompts.LinesShowing);
        Assert.Empty(_battle.Stages);
        CloseDialogue();
        var stage = Assert.Single(_battle.Stages);
        Assert.Equal(new[] { "Enemy_xiaoloulou", "Enemy_xiaoloulou" }, stage._enemys);
        Assert.Equal(2f, stage._level);

        stage.OnStageWin(CharIdentity.Enemy);
        Assert.True(_prompts.LinesShowing);
        CloseDialogue();
        Assert.True(Registry.IsClearTile("35"));
        Assert.Equal(TileType.None, stage._tileType);
    }

    [Fact]
    public void Winning_the_exit_clears_the_story_and_sends_the_party_home()
    {
        // Puts a tournament under way, so that the -1 at the end shows that going home ended it.
        DataManager.Instance.SetLunjianCount(2);
        Open("wujun", 70);
        // Jumps straight to the exit. The fight that tile 70 started on opening is left unfought,
        // which is why the exit's stage is taken as the last one and not the first.
        Screen.TransTile(222);
        CloseDialogue();
        _battle.Stages[^1].OnStageWin(CharIdentity.Boss);
        CloseDialogue();
        Assert.True(Registry.IsClearStory("wujun"));
        Assert.False(Screen.IsShowing);
        Assert.False(_view.Shown);
        Assert.Equal(-1, DataManager.Instance.GetLunjianCount());
        // The story is cleared: the next visit starts at the post station.
        Open();
        Assert.Equal(2, CurrentId);
    }

    [Fact]
    public void A_transport_tile_takes_the_party_to_the_tile_of_the_next_map_that_leads_back()
    {
        Open("wujun", 2);
        // A tournament under way keeps the party on the map, with the reason.
        DataManager.Instance.SetLunjianCount(0);
        Screen.OnTileClicked(Item(3));
        // The refusal comes before any move: the party is still on 2 and nothing is moving. A
        // count of 0 is already a tournament under way, and -1 is none.
        Assert.Equal((2, false), (CurrentId, Screen._movingTiles));
        Assert.EndsWith("论剑大会尚未结束，不能离开。", _prompts.OnShow[0]._chat_content);
        CloseDialogue();
        DataManager.Instance.SetLunjianCount(-1);

        Screen.OnTileClicked(Item(3));
        _view.Arrive();
        Assert.Equal(("_meiguan", 2), (Screen.MapName, CurrentId));
        // A jump leaves no previous tile, since the last one belonged to the map just left.
        Assert.Null(Screen._preTileItem);
        Assert.True(Registry.IsReachedTile(2));

        // Given just a map name, TransMap finds the arrival tile itself: the one on "wujun" that
        // leads to the map being left, tile 3.
        Assert.True(Screen.TransMap("wujun"));
        Assert.Equal(("wujun", 3), (Screen.MapName, CurrentId));
    }

    [Fact]
    public void A_jump_to_a_tile_or_map_that_does_not_exist_changes_nothing()
    {
        Open("_meiguan", 1);
        // A copy of the list, because a jump that refilled the screen's own list would otherwise
        // be compared with itself.
        var items = Screen._tileItems.ToList();
        // The refused cases are an unknown tile on another map, an unknown map, an unknown tile on
        // this map, and Show with an unknown tile. In each the target has to be checked before the
        // open map is touched.
        Assert.False(Screen.TransMapTile("wujun", 9999));
        Assert.False(Screen.TransMapTile("no_such_map", 1));
        Assert.False(Screen.TransMapTile("_meiguan", 9999));
        Assert.False(Screen.Show("wujun", 9999));
        Assert.Equal(("_meiguan", 1), (Screen.MapName, CurrentId));
        Assert.Equal(items, Screen._tileItems);

        Assert.True(Screen.TransMapTile("wujun", 177));
        Assert.Equal(("wujun", 177), (Screen.MapName, CurrentId));
        // TransMapTile leaves the arrival tile's own controller without tile data, while the
        // neighbour 70 is initialised. Opening with Show differs: there the entry tile's
        // controller is initialised as well.
        Assert.Null(Screen._currentTileItem!.GetOrMakeController()._tileData);
        Assert.True(Item(70).GetOrMakeController()._inited);
    }

    /// <summary>
    /// A tower count of -1 means no run, which gives the general question about the story. A count
    /// of 3 gives the tower's question with that number in it.
    /// </summary>
    [Theory]
    [InlineData(-1, "离开后已完成的剧情会被重置", "a story you have not finished here start over")]
    [InlineData(3, "已战胜3人", "have beaten 3 floors")]
    public void The_leave_question_is_asked_in_the_players_language(int towerWins, string chinese, string english)
    {
        DataManager.Instance.SetLeiguangCount(towerWins);
        Assert.Contains(chinese, JiangHuTileController.LeaveText());
        Game.Platform.PlatformServices.Current.Localization.Load(Game.Platform.Localization.c_table_en);
        string text = JiangHuTileController.LeaveText();
        Assert.Contains(english, text);
        // The Chinese, Japanese and Korean blocks start at U+2E80, so a single untranslated
        // character fails this, while curly quotes and dashes lie below the limit.
        Assert.DoesNotContain(text, c => c >= '\u2E80');
    }

    [Fact]
    public void Going_home_ends_the_runs_and_buffs_and_a_restart_keeps_the_reached_tiles()
    {
        Open();
        Screen.OnTileClicked(Item(44));
        _view.Arrive();
        JHGlobalBuff.Instance.AddFriend("Friend_wushiseng");
        DataManager.Instance.SetLeiguangCount(3);
        Assert.Equal("正在雷光塔中镇魔，已战胜3人。请确认是否直接离开。", JiangHuTileController.LeaveText());
        // The close button just asks. The map, the tower count and the buffs are dropped once the
        // question is answered with yes.
        Screen.OnCloseClicked();
        Assert.Equal(JiangHuTileController.LeaveText(), _prompts.Question!.Text);
        _prompts.Answer(true);
        CloseDialogue();
        Assert.False(Screen.IsShowing);
        Assert.Equal(-1, DataManager.Instance.GetLeiguangCount());
        Assert.Empty(JHGlobalBuff.Instance._buffs);
        Assert.Empty(Screen._tileItems);

        Restart();
        // After the restart the slot is chosen before DataManager.Instance is read, and the
        // controller gets a view again before Show. Tile 44 can then be known as reached from the
        // saved list.
        DataManager.SetSlotIndex(1);
        _ = DataManager.Instance;
        JiangHuTileController.Instance.View = new FakeView();
        Assert.True(JiangHuTileController.Instance.Show("wujun"));
        Assert.True(Registry.IsReachedTile(44));
    }

    [Fact]
    public void The_mini_map_shows_reached_tiles_and_mission_targets_and_the_world_map_the_open_places()
    {
        // Bounty 0 has its target on tile 67 of "wujun". Its point is visible although the party
        // has not been there, unlike the unreached tile 2.
        DataManager.Instance.SetYamenIndex(0);
        Open();
        Screen.OnMapClicked();
        var mini = Screen.Overlay.Mini;
        var points = mini.Points.ToDictionary(p => p._tileData._tileID);
        Assert.Equal(MapPoint.PointType.Current, points[1]._pointType);
        Assert.Same(points[1], mini.CurrentPoint);
        Assert.Equal((MapPoint.PointType.Yamen, true), (points[67]._pointType, points[67].Visible));
        Assert.False(points[2].Visible);
        // A line from the reached tile 1 is shown even though its other end, 2, is still hidden.
        // Neither 17 nor 32 has been reached, so the line between them is not.
        Assert.Contains(mini.Lines, l => l.IsActive && l.Joins(Registry.FindByTileId(1)!, Registry.FindByTileId(2)!));
        Assert.DoesNotContain(mini.Lines, l => l.IsActive && l.Joins(Registry.FindByTileId(17)!, Registry.FindByTileId(32)!));

        var world = Screen.Overlay.World.Points.ToDictionary(p => p._tileData._desc!);
        Assert.Equal(27, world.Count);
        Assert.Equal(MapPoint.PointType.Current, world["wujun"]._pointType);
        Assert.False(world["dali"].Visible);
        DataManager.Instance.UnlockFeature("dali");
        // The dictionary made before this second call is used again below, so the call has to
        // update the existing points and not replace them.
        Screen.OnMapClicked();
        Assert.True(world["dali"].Visible);
        Assert.Equal("吴 郡", world["wujun"].Caption);
    }

    [Theory]
    [InlineData("十里亭", "木人巷")]
    [InlineData("Ten-Li Pavilion", "Wooden Dummy Lane")]
    [InlineData("Outside the Black Tiger Hall", "Spring Return Pharmacy")]
    public void Overlay_captions_stand_centred_under_their_points_clear_of_the_neighbour(string left, string right)
    {
        var sheet = new MapSheet();
        // The two points stand one grid step apart, the closest that neighbours in a row get here,
        // so captions that are too wide would run into each other.
        foreach (var (caption, x) in new[] { (left, 0f), (right, JiangHuTileController.c_PointW) })
            sheet.Points.Add(new MapPoint { Caption = caption, Visible = true, Position = new Vector2(x, 0) });
        var widget = new MapSheetWidget("sheet");
        widget.Set(sheet, Vector2.Zero);
        var painter = new Game.Platform.RecordingPainter();
        widget.FindChild("points")!.Draw(painter);
        var texts = painter.OfKind(Game.Platform.PaintKind.Text).ToList();
        foreach (var point in sheet.Points)
        {
            // Texts are matched to a point by their centre, within one unit. A point may have
            // several, as a long caption can be painted in more than one piece.
            var mine = texts.Where(t => Math.Abs(t.Area.CenterX - point.Position.X) < 1f).ToList();
            Assert.NotEmpty(mine);
            Assert.All(mine, t => Assert.InRange(t.Area.Width, 1f, MapPointsLayer.c_caption_width));
        }
        // Counts the texts centred on either point. If the total is larger, something was painted
        // off centre.
        Assert.Equal(texts.Count, texts.Count(t => Math.Abs(t.Area.CenterX) < 1f || Math.Abs(t.Area.CenterX - JiangHuTileController.c_PointW) < 1f));
    }

    /// <summary>
    /// The map is built from JSON with two tiles: one that speaks and changes buffs, and one with a
    /// fight. NoYao is added by hand first, so that "rmbuff" has something to remove.
    /// </summary>
    [Fact]
    public void A_plain_tile_plays_its_story_once_a_visit_with_its_buffs_and_is_quiet_once_its_story_is_cleared()
    {
        var map = Enter("wujun", "{\"id\":1,\"x\":0,\"y\":0,\"story\":\"wujun\",\"buff\":\"Friend#Friend_wushiseng\",\"rmbuff\":\"NoYao\"," +
            "\"before\":[\"#a\"],\"after\":[\"Hero_zhujue#b\"]},{\"id\":2,\"x\":0,\"y\":1,\"story\":\"wujun\",\"enemy\":\"Enemy_xiaoloulou\"}");
        JHGlobalBuff.Instance.AddBuff(BuffType.NoYao);
        var plain = new CommonTileController();
        plain.OnInit(map._tiles[0]);
        plain.OnEnter();
        // With no fight between them, the "before" and the "after" line are shown together, which
        // makes two.
        Assert.Equal(2, _prompts.OnShow.Count);
        CloseDialogue();
        Assert.True(JHGlobalBuff.Instance.HasFriend("Friend_wushiseng"));
        Assert.Equal(0f, JHGlobalBuff.Instance.GetBuffValue(BuffType.NoYao));
        Assert.True(Registry.IsClearTile("1"));
        plain.OnEnter();
        Assert.False(_prompts.LinesShowing);

        var fight = new CommonTileController();
        fight.OnInit(map._tiles[1]);
        Assert.Equal(TileType.Enemy, fight._tileType);
        Registry.SaveClearStroy("wujun");
        // The tile type is settled in OnInit, so a second controller is made for the same tile
        // after the story is cleared. The first keeps the Enemy type it was given.
        var quiet = new CommonTileController();
        quiet.OnInit(map._tiles[1]);
        quiet.OnEnter();
        Assert.Empty(_battle.Stages);
        Assert.NotEqual(TileType.Enemy, quiet._tileType);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_travelling_ally_whose_hero_has_joined_does_not_come_along_twice(bool heroJoined, bool allyComes)
    {
        var map = Enter("cangjianshanzhuang", "{\"id\":1,\"x\":0,\"y\":0,\"buff\":\"Friend#Friend_mingyue\"}");
        // Found by type name and not by a fixed index, and unlocked just in the case where the
        // hero has joined.
        var mingyue = Data._heros.First(h => h.GetType().Name == "Hero_mingyue");
        if (heroJoined) Data.UnLockHero(mingyue._char_index);
        var tea = new CommonTileController();
        tea.OnInit(map._tiles[0]);
        tea.OnEnter();
        Assert.Equal(allyComes, JHGlobalBuff.Instance.HasFriend("Friend_mingyue"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_escort_end_point_on_a_map_opened_during_the_escort_delivers_the_goods_though_it_is_first_asked_after(bool escort)
    {
        // Takes an end point whose tile exists and is not already of the kind "接镖点". On a tile of
        // that kind the runs with and without an escort would give the same controller and prove
        // nothing. A map without a template is passed over.
        var end = Registry._zoubiaoEndPoint.First(p => MapTemplates.Load(p._mapName!)?._tiles.Any(t => t._tileID == p._tileid && t._type != "接镖点") ?? false);
        if (escort) JHGlobalBuff.Instance.AddBuff(new GlobalBuff(BuffType.Zoubiao, "wujun"));
        Open(end._mapName!);
        // The escort ends before anything asks for the tile's controller: it is what the tile was when the map opened.
        JHGlobalBuff.Instance.Clear();
        var item = Item(end._tileid);
        Assert.Equal(escort ? nameof(JiebiaoTileController) : TileKinds.ClassNameOf(item._tileData._type), item.GetOrMakeController().GetType().Name);
    }

    private static HeroBase PartyHero => Data.GetHeroByBattleIndex(0)!;

    [Fact]
    public void A_worn_out_party_is_warned_before_the_exits_fight_and_No_keeps_it_where_it_stands()
    {
        Open("wujun", 70);
        // Opening on 70 starts its fight, which is won first so that the walk to the exit begins
        // from a settled tile.
        _battle.Stages[^1].OnStageWin(CharIdentity.Enemy);
        CloseDialogue();
        var hero = PartyHero;
        float max = hero._charAttribute!.GetMaxHp();
        hero._hp = max * 0.3f;

        Screen.OnTileClicked(Item(222));
        var question = _prompts.Question!;
        Assert.Equal(L(JiangHuTileController.c_wounded_title), question.Title);
        Assert.Contains(hero.GetName()!, question.Text);
        Assert.Contains("30%", question.Text);
        _prompts.Answer(false);
        // The question comes before the step: after No the party has neither changed tile nor
        // started a move.
        Assert.Equal(70, CurrentId);
        Assert.Null(_view.Pending);

        // Yes goes on to the fight.
        Screen.OnTileClicked(Item(222));
        _prompts.Answer(true);
        _view.Arrive();
        CloseDialogue();
        Assert.Equal(222, _battle.Stages[^1]._tileData!._tileID);
    }

    /// <summary>
    /// The first case is the exit with 34% health, just above the 30% that brings the warning in
    /// the test before. The second is a far weaker party, 10%, before an ordinary fight.
    /// </summary>
    [Theory]
    [InlineData(0.34f, 222)]
    [InlineData(0.1f, 35)]
    public void A_fit_party_or_a_common_fight_is_not_warned_about(float share, int tile)
    {
        // Each start is the neighbour of the tile under test, 259 for 35 and 70 for 222, so one
        // tap is a single step.
        Open("wujun", tile == 35 ? 259 : 70);
        if (tile == 222)
        {
            _battle.Stages[^1].OnStageWin(CharIdentity.Enemy);
            CloseDialogue();
        }
        PartyHero._hp = PartyHero._charAttribute!.GetMaxHp() * share;
        // Compared as a count before and after the tap, so that a question asked while the map
        // opened does not matter.
        int asked = _prompts.Of(TilePromptKind.Question).Count();
        Screen.OnTileClicked(Item(tile));
        Assert.Equal(asked, _prompts.Of(TilePromptKind.Question).Count());
        Assert.Equal(tile, CurrentId);
    }

    /// <summary>
    /// Tile 8 leads to another map, so stepping back onto it could be taken for leaving. Fleeing
    /// must end on 8 of this map, with the escort kept if there was one.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Fleeing_a_fight_beside_a_way_to_another_map_leaves_the_party_on_that_tile_of_this_map(bool escort)
    {
        Registry.SaveClearStroy("zhongyuanbiaoju");
        Open("wujun", 2);
        if (escort) JHGlobalBuff.Instance.AddBuff(new GlobalBuff(BuffType.Zoubiao, "zhongyuanbiaoju"));
        // Arrived through the checkpoint road's way from the agency, the party steps on to the ridge's fight.
        Assert.True(Screen.TransMapTile("_jiangzhou", 8));
        Screen.OnTileClicked(Item(7));
        _view.Arrive();
        CloseDialogue();
        var stage = _battle.Stages[^1];
        Assert.Equal(7, stage._tileData!._tileID);

        // Fleeing walks the party back to the tile it came from. That is a move like any other, so
        // it needs its own Arrive below.
        stage.OnStageEscape();
        CloseDialogue();
        _view.Arrive();
        CloseDialogue();
        Assert.Equal(("_jiangzhou", 8), (Screen.MapName, CurrentId));
        Assert.True(Screen.IsShowing);
        Assert.Equal(escort, Registry.IsZouBiao());
        // The fight waits for a second try.
        Screen.OnTileClicked(Item(7));
        _view.Arrive();
        CloseDialogue();
        Assert.Equal(7, _battle.Stages[^1]._tileData!._tileID);
    }

    [Fact]
    public void A_terrace_is_drawn_locked_until_the_tournament_opens_it()
    {
        // With the story of "huashan" cleared and no tournament under way, terrace 20 is locked.
        // Count 0 starts the tournament, and RefreshTiles is called before the picture is read
        // again.
        Registry.SaveClearStroy("huashan");
        Open("huashan", 74);
        _prompts.HideChoices();
        Assert.Equal(MapTileItem.Picture.Locked, Item(20).Shown);
        Data.SetLunjianCount(0);
        Screen.RefreshTiles();
        Assert.Equal(MapTileItem.Picture.Enemy, Item(20).Shown);
    }

    /// <summary>
    /// The rotation follows the step between the tiles: one across and one up gives 45, one across
    /// and one down -45, the same column 0 and the same row 90. The scales are compared exactly,
    /// without a tolerance.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 3, 4, 45f, 0.96f)]
    [InlineData(2, 3, 3, 2, -45f, 0.96f)]
    [InlineData(2, 3, 2, 5, 0f, 0.45f)]
    [InlineData(2, 3, 1, 3, 90f, 0.42f)]
    public void A_link_line_turns_and_stretches_by_the_grid_positions(int x1, int y1, int x2, int y2, float rotation, float scale)
    {
        var line = new LinkLine(new JHTileData { _positionX = x1, _positionY = y1 }, new JHTileData { _positionX = x2, _positionY = y2 });
        Assert.Equal((rotation, scale), (line.Rotation, line.ScaleY));
    }

    /// <summary>
    /// The width is value / max * 75, so 40 of 100 gives 30. A value above the maximum, 150 of 100,
    /// stops at 75. A maximum of 0 gives 0, where a plain division would give infinity for 5 / 0
    /// and NaN for 0 / 0.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 75)]
    [InlineData(40, 100, 30)]
    [InlineData(150, 100, 75)]
    [InlineData(5, 0, 0)]
    [InlineData(0, 0, 0)]
    public void An_avatar_bar_shows_its_share_of_75_units_and_an_empty_bar_for_a_maximum_of_0(float value, float max, float width)
        => Assert.Equal(width, JHHeroAvatar.BarWidth(value, max));
}
