/*
 * Drives the developer test panel inside a headless main scene, partly by tapping its buttons and
 * partly by calling TestBed directly. A test usually enters a slot, issues a command, lets some
 * frames run where the effect needs them, and then reads DataManager, the managers or the tips.
 * Tests about saving call Restart and load the slot again, so what they read has come back from
 * the store and not from memory. The later classes cover the buttons that open other screens, and
 * the tips and pickers behind the grants.
 */
using Game.DevTools;
using Game.Screens;
using Game.Services.Online;
using Game.State;
using Game.Tests.Screens;

namespace Game.Tests.TestPanel;

/// <summary>The test panel in the main scene: how it opens, what its commands grant and how the clock shift runs the resets.</summary>
public sealed class TestBedPanelTests : ScreenTest
{
    private void TypeText(string text)
    {
        // Gives each character a frame of its own, so the panel sees the word arrive letter by
        // letter, as from a keyboard.
        foreach (var c in text)
        {
            Host.Input.Type(c.ToString());
            Host.RunFrames(1);
        }
    }

    [Fact]
    public void The_panel_opens_only_on_its_word_and_its_buttons_set_the_switches()
    {
        EnterSlot();
        var panel = TestBedController.Instance!;
        // The two calls run together as "testbex testbex": the first word breaks off before its
        // "d" and the second ends in "x", so neither spelling completes the word.
        TypeText("testbe");
        TypeText("x testbex");
        Assert.False(panel.IsShowing);

        // A stray letter in front and mixed case do not stop the word from being recognised.
        TypeText("xTestBed");
        Assert.True(panel.IsShowing);
        Tap(panel.Root, "_debug_always_crit");
        // One tap takes the speed from its default of 1 to 2, and the runtime's own GameSpeed has
        // to follow without the scene being entered again.
        Tap(panel.Root, "_debug_gamescale");
        Assert.True(TestBed.Instance._debug_always_crit);
        Assert.Equal(2f, TestBed.Instance._debug_gamescale);
        Assert.Equal(2f, Host.Runtime.GameSpeed);
        Assert.Contains(ShownTexts(panel.Root), t => t.StartsWith("_debug_always_crit") && t.EndsWith(ScreenKit.L("ui_on")));
    }

    [Theory]
    [InlineData(Game.Platform.Localization.c_table_zh)]
    [InlineData(Game.Platform.Localization.c_table_en)]
    public void The_switch_column_keeps_its_margin_from_the_commands_and_its_captions_inside(string language)
    {
        Game.Services.GameLanguage.Set(language);
        EnterSlot();
        var panel = TestBedController.Instance!;
        panel.Show();
        // The buttons are measured in the frame's space: a button's LocalRect is relative to
        // itself, so it is moved by LocalPosition before edges are compared.
        var frame = Descendant<Game.Platform.Widget>(panel.Root, "frame");
        // Direct children of the frame, in its space (y up).
        var buttons = frame.Children.OfType<Game.Platform.Button>().Where(b => b.Name != "close")
            .Select(b => (b, Rect: b.LocalRect.Offset(b.LocalPosition.X, b.LocalPosition.Y))).ToList();
        // The column is picked out by name, as the buttons starting with an underscore plus
        // ClearAllData; what remains, apart from close, counts as commands. A new switch therefore
        // changes the expected 6 below.
        var column = buttons.Where(x => x.b.Name.StartsWith('_') || x.b.Name == "ClearAllData").ToList();
        var commands = buttons.Except(column).ToList();
        Assert.Equal(6, column.Count);
        float commandsLeft = commands.Min(x => x.Rect.MinX);
        foreach (var (button, rect) in column)
        {
            // Measured from the leftmost command: if that starts at x = 300, no button of the
            // column may reach past 276.
            Assert.True(commandsLeft - rect.MaxX >= 24, button.Name + " comes within " + (commandsLeft - rect.MaxX) + " of the commands");
            Assert.True(rect.MinX - frame.LocalRect.MinX >= 20, button.Name + " touches the frame");
            // The caption must be at least 8 units narrower than its button, checked in both
            // languages because the widths of the texts differ.
            Assert.True(button.Caption!.Layout.Width <= button.Width - 8, button.Name + "'s caption spills out");
        }
    }

    [Fact]
    public void The_hub_applies_the_panels_game_speed_when_it_starts()
    {
        // Set before the slot is entered, so the speed can reach the runtime only through the
        // start of the hub, with no tap on the panel.
        TestBed.Instance._debug_gamescale = 3f;
        EnterSlot();
        Assert.Equal(3f, Host.Runtime.GameSpeed);
    }

    [Fact]
    public void Granted_currencies_and_items_are_saved_in_the_slot()
    {
        EnterSlot();
        var bed = TestBed.Instance;
        bed.AddGold();
        bed.AllMax();
        // Drops the state in memory; choosing slot 1 and calling Init then rebuilds it from what
        // the grants saved.
        Restart();
        DataManager.SetSlotIndex(1);
        var data = DataManager.Instance;
        data.Init();
        Assert.Equal((TestBed.c_grant_gold, TestBed.c_grant_diamond, 9999f, 9999f, 9999f),
            (data.GetGold(), data.GetDiamond(), data.GetGongXianSL(), data.GetGongXianBJ(), data.GetShengWang()));
        Assert.All(data._heros, h => Assert.False(h._isLocked));
        // The types are bit flags, so a non-zero AND means the art suits the hero; each hero needs
        // at least one such art that is not a basic one.
        Assert.All(data._heros, h => Assert.Contains(h._wugongList, w => (w._wugongType & h._wugongType) != 0 && !w.isBasicWugong));
        // Single also demands that the grant made one stack of this type and did not spread it
        // over several entries.
        Assert.Equal(TestBed.c_grant_stack, data._bagitems_attritem.OfType<AttrItem>().Single(a => a._attrItemType == AttrItem.AttrItemType.Sword_grade)._count);
    }

    [Fact]
    public void Unlocking_every_feature_opens_every_map_and_redraws_the_hub()
    {
        var hub = EnterSlot();
        int redraws = 0;
        // Subscribed after the hub has been entered, so refreshes made while entering are not
        // counted.
        hub.Refreshed += () => redraws++;
        Assert.Equal(1, MapController.OpenPlaceCount());

        TestBedController.UnlockAllFeature(TestBed.Instance);

        Assert.True(redraws >= 1, "the hub did not redraw");
        Assert.Equal(DataManager.c_map_ids.Length, MapController.OpenPlaceCount());
        // "wujun" is exempt from the lock check: the condition is false for it whatever its lock
        // says, while any other map id must be unlocked.
        Assert.All(DataManager.c_map_ids, id => Assert.False(DataManager.Instance.IsFeatureLocked(id) && id != "wujun"));
    }

    [Theory]
    // hours shifted -> the day's counters and the hour's and week's markers move on as the resets say
    [InlineData(1, false, 1)]
    [InlineData(24, true, 24)]
    [InlineData(24 * 7, true, 24 * 7)]
    public void Shifting_the_clock_runs_the_resets_of_the_periods_it_crosses(int hours, bool dayReset, int hourSteps)
    {
        EnterSlot();
        var clock = TimeManager.Instance;
        var start = clock._last_time;
        var data = DataManager.Instance;
        // A counter of 3 makes the daily reset visible, since the reset brings it back to 0.
        data.SetStoreRefreshTimes(3);
        int day = DataManager.GetLastRefreshDay(), hour = DataManager.GetLastRefreshHourIndex();
        var week = DataManager.GetLastRefreshWeek();

        TestBed.Instance.ShiftTime(hours);
        // The shift is noticed by the running game, so frames must pass before the markers are
        // read.
        Host.RunFrames(2);

        Assert.Equal(hour + hourSteps, DataManager.GetLastRefreshHourIndex());
        // Even one hour can cross into the next day when the test runs late in the day, so the
        // expected reset is worked out from the real start time as well as from the row's flag.
        bool crossedDay = TimeManager.DayNumber(start.AddHours(hours)) != day;
        Assert.Equal(dayReset || crossedDay, data.GetStoreRefreshTimes() == 0);
        Assert.Equal(TimeManager.DayNumber(start.AddHours(hours)), DataManager.GetLastRefreshDay());
        // Whether the week changes also depends on the day the test runs: the marker must move
        // exactly when the shifted time belongs to another week, which 168 hours ensures and 24
        // may not.
        Assert.Equal(TimeManager.WeekStart(start.AddHours(hours)) != week, DataManager.GetLastRefreshWeek() != week);

        TestBed.Instance.ResetTimeShift();
        Host.RunFrames(2);
        Assert.Equal(0d, TestBed.Instance._timeShiftHours);
        // Taking the shift away moves the hour marker back to where it began, so it does not only
        // go forward.
        Assert.Equal(hour, DataManager.GetLastRefreshHourIndex());
    }

    [Fact]
    public void Clearing_all_data_empties_the_store_and_returns_to_the_title_without_writing_the_slot_back()
    {
        EnterSlot();
        TestBed.Instance.AddGold();
        TestBed.Instance.ClearAllData();
        Assert.True(Host.RunUntil(() => Host.Runtime.CurrentScene == Game.Platform.SceneRuntime.c_scene_start, 10));
        // Frames run on after the title appears, so a late save of the slot would show up in the
        // two checks below.
        Host.RunFrames(2);
        Assert.Equal("", DataManager.GetLastReachMapDesc(1));
        Assert.Equal(0f, Store.GetFloat("Kvr_1__gold"));
    }

    [Fact]
    public void Granted_equipment_goes_into_the_bag_until_it_is_full()
    {
        EnterSlot();
        var data = DataManager.Instance;
        int before = data._bagitems_equipment.Count;
        TestBed.Instance.AddAllLegendEquipment();
        int legends = Game.NamedItems.UniqueEquipmentManager.Instance.AllLegend().Count;
        // The count is taken right after the first grant, before other pieces compete for the room
        // in the bag.
        Assert.Equal(legends, data._bagitems_equipment.OfType<Game.Equipments.Equipment>().Count(e => e._style == Game.Equipments.Equipment.EquipmentStyle.Legend));
        TestBed.Instance.AddAllUniqueEquipment();
        TestBed.Instance.AddStar6Equipment();
        // The three grants together offer more than fits: the bag must end exactly at its limit,
        // neither short of it nor over.
        Assert.Equal(data._max_equip, data._bagitems_equipment.Count);
        // Confirms that the legends alone left room, so the equality above was not reached with a
        // bag already full.
        Assert.True(before + legends < data._max_equip);
    }

    [Fact]
    public void Clearing_the_story_forgets_it_in_memory_too_so_a_later_clear_does_not_write_it_back()
    {
        EnterSlot();
        var world = Game.Map.JH_TileMap_Manager.Instance;
        world.SaveClearStroy("wujun");
        TestBed.Instance.ClearStory();
        Assert.False(world.IsClearStory("wujun"));
        // Saving one more story writes the list out from memory. Had "wujun" survived there, the
        // stored value would hold both names instead of "huashan" alone.
        world.SaveClearStroy("huashan");
        Assert.Equal("huashan", DataManager.ReadString(Game.Map.JH_TileMap_Manager.c_key_clearstory_list, ""));
    }

    [Fact]
    public void The_collectibles_are_all_granted_then_taken_off_their_board()
    {
        EnterSlot();
        var velkors = VelkorManager.Instance;
        TestBed.Instance.GetAllVelkor();
        // Codes 0 to 10 must all be owned, while the board check below covers only 1 to 10.
        Assert.All(Enumerable.Range(0, 11), code => Assert.NotNull(velkors.FindByType(code)));
        Assert.Equal(TestBed.c_grant_suipian, DataManager.Instance.GetOrvaneSuipian());
        TestBed.Instance.SetAllVelkorOut();
        Assert.All(Enumerable.Range(1, 10), code => Assert.False(velkors.IsIn(code)));
    }

    [Fact]
    public void Technique_levels_set_from_the_panel_are_saved_with_the_heroes()
    {
        EnterSlot();
        TestBed.Instance.SetAllWugongLevel(50);
        TestBed.Instance.AllMaxBook();
        var hero = DataManager.Instance.GetHeroByIndex(0)!;
        // Summed before the restart, to be compared with the reloaded hero.
        float stones = hero._atrItemList.Sum(a => (float)a._count);
        Restart();
        DataManager.SetSlotIndex(1);
        DataManager.Instance.Init();
        var again = DataManager.Instance.GetHeroByIndex(0)!;
        // Assert.All passes on an empty list, so the list is first shown to hold something.
        Assert.NotEmpty(again._wugongList);
        Assert.All(again._wugongList, w => Assert.Equal(50, w._level));
        // Without this, 0 stones before and 0 after would pass as a successful save.
        Assert.True(stones > 0);
        Assert.Equal(stones, again._atrItemList.Sum(a => (float)a._count));
    }

    [Fact]
    public void The_shift_moves_the_daily_gift_to_the_next_day_and_grants_no_cultivation()
    {
        EnterSlot();
        string settled = DataManager.GetLastOfflineTime();
        Game.Store.DailyLibao.Claim();
        Assert.True(Game.Store.DailyLibao.ClaimedToday());

        // A full day's shift is enough to make the gift claimed a moment ago count as yesterday's.
        TestBed.Instance.ShiftTime(24);
        Host.RunFrames(2);
        Assert.False(Game.Store.DailyLibao.ClaimedToday());

        // A check with the offline reward grants only the real time since the last settlement.
        TimeManager.Instance.CheckServerTime(true);
        Host.RunFrames(2);
        var last = Utils.GetTimeFromString(DataManager.GetLastOfflineTime());
        // The settlement time is saved as text and parsed back; it may differ from ServerNow by
        // less than 5 seconds either way, which leaves room for the frames just run.
        Assert.True(Math.Abs((last - TimeManager.ServerNow).TotalSeconds) < 5);
        Assert.True(settled.Length > 0);
    }

    [Fact]
    public void Cultivation_hours_are_granted_and_counted_in_the_slot()
    {
        EnterSlot();
        TestBed.Instance.XiuLian_1hour();
        TestBed.Instance.XiuLian_1day();
        // 1 hour and 1 day add up in the same counter: 1 + 24 = 25.
        Assert.Equal(25, DataManager.GetCheatHour());
    }
}

/// <summary>The panel's row of screens that nothing on the hub opens yet.</summary>
public sealed class TestBedScreenRowTests : ScreenTest
{
    /// <summary>
    /// A null screen marks the guide's row, which opens no registered screen and is checked by its
    /// target instead.
    /// </summary>
    [Theory]
    [InlineData("open_selection", typeof(SingleSelectionController))]
    [InlineData("open_buy", typeof(SingleSelectionController))]
    [InlineData("open_removegem", typeof(SelectEquipController))]
    [InlineData("open_fenjie", typeof(SelectEquipController))]
    [InlineData("open_fenjie_wugong", typeof(FenjieSelectWugongController))]
    [InlineData("open_help", typeof(HelpController))]
    [InlineData("open_guide", null)]
    public void Each_button_opens_its_screen(string button, Type? screen)
    {
        EnterSlot();
        // Puts away any guide before the panel is used, so that the open_guide row starts without
        // one.
        GuideController.Instance!.Hide();
        var panel = TestBedController.Instance!;
        panel.Show();
        Host.RunFrames(2);
        Tap(panel.Root, button);
        if (screen == null)
        {
            // The guide points at a place on the hub, so the panel has to close itself for that
            // place to be reached.
            Assert.False(panel.IsShowing);
            Assert.Equal("place_wujun", GuideController.Instance.Target?.Name);
        }
        else Assert.Contains(ScreenRegistry.All, s => s.GetType() == screen && s.IsShowing);
    }
}

/// <summary>What the panel's grants and pickers tell and do, pressed as a tester presses them.</summary>
public sealed class TestBedGrantTests : ScreenTest
{
    /// <summary>
    /// Shows the panel directly instead of typing its word, then runs two frames before a test
    /// looks for buttons to tap.
    /// </summary>
    private TestBedController OpenPanel()
    {
        EnterSlot();
        var panel = TestBedController.Instance!;
        panel.Show();
        Host.RunFrames(2);
        return panel;
    }

    /// <summary>
    /// Hands out the game's own list and not a copy, so Clear on it really forgets the earlier
    /// tips.
    /// </summary>
    private static List<string> Tips => Utils.Instance!._tips;

    /// <summary>
    /// A negative expectation means any number above zero, for a grant whose size follows the
    /// catalogue; 8 and 0 are exact.
    /// </summary>
    [Theory]
    [InlineData("AddStar6Equipment", 8)]
    [InlineData("AddAllLegendEquipment", -1)]
    [InlineData("AddAllSetEquipment", 0)]
    public void A_piece_grant_says_how_many_pieces_went_into_the_bag(string button, int expected)
    {
        var panel = OpenPanel();
        int before = Data._bagitems_equipment.Count;
        Tap(panel.Root, button);
        int added = Data._bagitems_equipment.Count - before;
        if (expected >= 0) Assert.Equal(expected, added);
        else Assert.True(added > 0);
        // The set's pieces are not in the catalogue: the tip says there was none to make.
        Assert.Contains(added == 0 ? L(TestBed.c_tip_no_pieces) : Game.State.ItemText.Format(L(TestBed.c_tip_pieces), added), Tips);
    }

    [Fact]
    public void A_full_bag_is_told_with_what_did_not_fit()
    {
        var panel = OpenPanel();
        while (Data.HasEquipRoom(1)) Data.AddEquipment(Game.Equipments.EquipmentGenerator.Instance.GeneratorWithStar(100, 1, false, false)!);
        // Taking one piece out of the full bag leaves room for one: of the 8 pieces granted 1 goes
        // in and 7 are left, the two numbers in the tip.
        Data.RemoveEquipment(Data._bagitems_equipment.OfType<Game.Equipments.Equipment>().First());
        Tap(panel.Root, "AddStar6Equipment");
        Assert.Contains(Tips, t => t == Game.State.ItemText.Format(L(TestBed.c_tip_pieces_left), 1, 7));
    }

    [Fact]
    public void Max_everything_tells_what_it_gave_and_the_hub_shows_the_new_fame_at_once()
    {
        var panel = OpenPanel();
        var hub = MapController.Instance!;
        // Counted before the tap because the grant unlocks the heroes; afterwards the number the
        // tip reports could no longer be read.
        int locked = Data._heros.Count(h => h._isLocked);
        Tap(panel.Root, "AllMax");
        Assert.Contains(Game.State.ItemText.Format(L(TestBed.c_tip_all_max), "9999", locked), Tips);
        Assert.Equal(ScreenKit.F("ui_hub_shengwang", "9999"), hub._shengwang!.Text);
        // Fame lost while the hub shows is shown at once too.
        Data.AddShengWang(-999);
        // 9999 - 999 = 9000, read with no frame run in between, so the label must change within
        // the call itself.
        Assert.Equal(ScreenKit.F("ui_hub_shengwang", "9000"), hub._shengwang.Text);
    }

    [Fact]
    public void The_glyph_grant_says_how_many_were_new_and_twice_none()
    {
        var panel = OpenPanel();
        Tap(panel.Root, "GetAllVelkor");
        Assert.All(Enumerable.Range(0, 11), code => Assert.NotNull(VelkorManager.Instance.FindByType(code)));
        Assert.Contains(Game.State.ItemText.Format(L(TestBed.c_tip_glyphs), 11, "1000"), Tips);
        // Forgets the first press, so the tip with 0 new glyphs has to come from the second.
        Tips.Clear();
        Tap(panel.Root, "GetAllVelkor");
        Assert.Contains(Game.State.ItemText.Format(L(TestBed.c_tip_glyphs), 0, "1000"), Tips);
    }

    [Fact]
    public void The_artifact_grants_give_one_named_then_all_the_rest_then_say_none_is_left()
    {
        var panel = OpenPanel();
        var artifacts = Game.NamedItems.ArtifactManager.Instance;
        // One less than the enum has values, which is the number of artifacts held once all are
        // granted.
        int types = Enum.GetValues<Game.NamedItems.ArtifactType>().Length - 1;
        Tap(panel.Root, "AddArtifact");
        var one = Assert.Single(artifacts.GetList());
        Assert.Contains(Game.State.ItemText.Format(L(TestBed.c_tip_artifact), one.GetName()!), Tips);
        Tap(panel.Root, "AddAllArtifact");
        Assert.Equal(types, artifacts.GetList().Count);
        // One artifact is already held, so the second grant reports one fewer than the total; with
        // 10 types it would say 9.
        Assert.Contains(Game.State.ItemText.Format(L(TestBed.c_tip_artifacts), types - 1), Tips);
        Tap(panel.Root, "AddArtifact");
        Assert.Contains(L(TestBed.c_tip_no_artifact), Tips);
        // Saved like any other artifact.
        Restart();
        EnterSlot();
        Assert.Equal(types, Game.NamedItems.ArtifactManager.Instance.GetList().Count);
    }

    [Fact]
    public void Breaking_a_picked_legend_turns_it_into_its_runes_and_removing_stones_gives_them_back()
    {
        var panel = OpenPanel();
        TestBed.Instance.AddAllLegendEquipment();
        var legend = Data._bagitems_equipment.OfType<Game.Equipments.Equipment>().First(e => e._style == Game.Equipments.Equipment.EquipmentStyle.Legend);
        // The recipe is looked up by the legend's name, and its list of runes sets how many the
        // broken piece must return.
        var recipe = Game.NamedItems.FormulaManager.Instance.FindByEquipName(legend._legendEquipName)!;
        int runesBefore = Data._bagitems_materialitem.Sum(m => m._count);

        Tap(panel.Root, "open_fenjie");
        var picker = SelectEquipController.Instance!;
        Host.RunFrames(2);
        Tap(picker.Cells.First(c => c.Item == legend));
        Assert.DoesNotContain(legend, Data._bagitems_equipment);
        // The total over all materials is compared, so the recipe's runes must arrive and no other
        // material may come with them.
        Assert.Equal(runesBefore + recipe._fuwens.Count, Data._bagitems_materialitem.Sum(m => m._count));
        Assert.Contains(Tips, t => t.StartsWith(legend.GetName()!, StringComparison.Ordinal));

        var piece = Data._bagitems_equipment.OfType<Game.Equipments.Equipment>().First(e => e._slot_list.Count > 0);
        // Sets a stone straight into the first slot without taking one from the bag, so removing
        // it must raise the bag's count by one.
        piece.SetSlotGem(0, 200);
        int gems = Data.GetMaterialItemCount((Game.State.MaterialItem.MaterialItemType)200);
        Tap(panel.Root, "open_removegem");
        Host.RunFrames(2);
        Tap(SelectEquipController.Instance!.Cells.First(c => c.Item == piece));
        Assert.False(piece.HasGem());
        Assert.Equal(gems + 1, Data.GetMaterialItemCount((Game.State.MaterialItem.MaterialItemType)200));
        Assert.Contains(Game.State.ItemText.Format(L(TestBed.c_tip_stones), new Game.State.MaterialItem(200).GetName()!), Tips);
    }

    [Fact]
    public void Picking_an_art_to_break_says_the_picker_is_for_a_look_and_changes_nothing()
    {
        var panel = OpenPanel();
        // Counted first, because the proof that nothing was broken is that this number stays the
        // same after the pick.
        int arts = Data.GetHeroByIndex(0)!._wugongList.Count;
        Tap(panel.Root, "open_fenjie_wugong");
        Host.RunFrames(2);
        Tap(FenjieSelectWugongController.Instance!.Cells[0]);
        // This tip is matched as it stands, without going through L as the TestBed tips do.
        Assert.Contains(TestBedController.c_tip_look_only, Tips);
        Assert.Equal(arts, Data.GetHeroByIndex(0)!._wugongList.Count);
    }
}
