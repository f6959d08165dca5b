/*
 * Drives the title screen through the test host, from the seeded store to what the player sees. A
 * test writes slot and device keys first, then opens the title, then taps widgets or presses keys
 * and runs frames so the input takes effect. Results are read back from three places: the widgets
 * of the start scene controller, the store, and the scene the runtime holds. Slots are numbered
 * from one in the store and in SelectedSlot, while SlotButtons and DeleteButtons are indexed from
 * zero, so slot 3 is index 2.
 */
using System.Numerics;
using Game.Platform;
using Game.Services;
using Game.State;
using Game.Tests.Screens;
using Game.Screens;

namespace Game.Tests.Services;

public class StartSceneTests : ScreenTest
{
    // A tap at the widget's top left corner, shown or not.
    private void TapCorner(Widget w) => TapCanvas(w.ToCanvas(Vector2.Zero));

    /// <summary>
    /// The cast and the null-forgiving mark make a slot button without a "desc" label fail by
    /// exception, not by a comparison of texts.
    /// </summary>
    private static string Summary(Button slot) => ((Label)slot.FindChild("desc")!).Text;

    [Fact]
    public void A_summary_saved_in_one_language_shows_in_the_language_of_the_title_screen()
    {
        // Both summaries are stored with the Chinese map name and the language is switched
        // afterwards. Only the name may change on display: "[C2B69C]吴郡[-] Lv.12" must keep its
        // colour marks and level and become "[C2B69C]Wujun[-] Lv.12".
        Store.SetString("Kvr_1_lastreachmapdesc", "吴郡");
        Store.SetString("Kvr_2_lastreachmapdesc", "[C2B69C]吴郡[-] Lv.12");
        GameLanguage.Set(Localization.c_table_en);

        var start = OpenTitle();

        Assert.Equal("Wujun", Summary(start.SlotButtons[0]));
        Assert.Equal("[C2B69C]Wujun[-] Lv.12", Summary(start.SlotButtons[1]));
    }

    [Fact]
    public void The_language_is_chosen_on_the_title_before_any_slot_and_the_game_then_starts_in_it()
    {
        Store.SetString("Kvr_2_lastreachmapdesc", "吴郡");
        var start = OpenTitle();
        // Selecting without entering leaves the choice in the controller alone, which makes the
        // later check of SelectedSlot a real test that the selection outlives the language change.
        start.Select(2);
        Assert.Equal("English", start.LanguageButton!.Caption!.Text); // the other language, in its own words
        Assert.Equal("开始游戏", start.StartButton!.Caption!.Text);

        Tap(start.LanguageButton);
        Host.RunFrames(3);
        // The controller is looked up again after the frames, so the assertions below read the one
        // the runtime holds once the language has changed.
        start = Host.Runtime.FindObjectOfType<StartSceneController>()!;
        Assert.Equal(Localization.c_table_en, GameLanguage.Current);
        Assert.Equal("简体中文", start.LanguageButton!.Caption!.Text);
        Assert.Equal(PlatformServices.Current.Localization.Get("start_enter"), start.StartButton!.Caption!.Text);
        // Missing English entries fall back to the Chinese table, so the comparison above could
        // pass with Chinese on both sides. Finding no character from U+4E00 to U+9FFF in the
        // caption rules that out.
        Assert.DoesNotContain(start.StartButton.Caption.Text, c => c >= '\u4E00' && c <= '\u9FFF');
        Assert.Equal("Wujun", Summary(start.SlotButtons[1]));
        Assert.Equal(2, start.SelectedSlot);

        start.OnEnter();
        // RunUntil reports whether the condition was met, so a scene that does not load in time
        // fails here and not in the text check below.
        Assert.True(Host.RunUntil(() => Host.Runtime.CurrentScene == SceneRuntime.c_scene_main, 10));
        Host.RunFrames(2);
        Assert.Equal("Settings", PlatformServices.Current.Localization.Get("ui_setting"));

        // And back: the choice is the device's, kept for the next start.
        GameLanguage.Set(Localization.c_table_zh);
        // The current language is Chinese again at this point, so one tap must move it to English.
        // The device key is then read directly, because that is what a later start goes by.
        start = OpenTitle();
        Tap(start.LanguageButton!);
        Host.RunFrames(3);
        Assert.Equal(Localization.c_table_en, DeviceKeys.Language.Get());
    }

    [Fact]
    public void Escape_on_the_title_screen_asks_whether_to_quit_and_Escape_again_keeps_playing()
    {
        var start = OpenTitle();

        // A key press is only acted on when a frame runs, hence one frame after each press. The
        // first Escape opens the question and the second closes it as a refusal, with no quit
        // requested and the start scene still current.
        Host.Input.PressKey(GameKey.Escape);
        Host.RunFrames(1);
        Assert.True(start.Dialog!.IsShowing);
        Host.Input.PressKey(GameKey.Escape);
        Host.RunFrames(1);

        Assert.False(start.Dialog.IsShowing);
        Assert.False(Host.Runtime.QuitRequested);
        Assert.Equal(SceneRuntime.c_scene_start, Host.Runtime.CurrentScene);
    }

    [Fact]
    public void What_went_wrong_before_the_window_opened_is_told_once_on_the_title_screen()
    {
        // The notice has to be waiting before the title opens, since opening the title is what
        // shows it. TakeAll coming back empty afterwards proves the title took the notice out, so
        // it can't be told again.
        StartupNotices.Instance.Add("store_moved_aside");

        var start = OpenTitle();

        Assert.True(start.Dialog!.IsShowing);
        Assert.Equal(PlatformServices.Current.Localization.Get("store_moved_aside"), start.Dialog.Content);
        Assert.Empty(StartupNotices.Instance.TakeAll());
    }

    [Fact]
    public void The_slots_show_their_summaries_and_the_last_slot_is_preselected()
    {
        Store.SetString("Kvr_2_lastreachmapdesc", "[C2B69C]吴郡[-] Lv.12");
        // Slot 1 gets no summary key and must show the empty text, while slot 2 is both filled and
        // preselected. That keeps "has a summary" and "is selected" apart from the default slot 1.
        Store.SetInt("currentslot", 2);
        var start = OpenTitle();
        Assert.Equal(3, start.SlotButtons.Count);
        Assert.Equal("空存档", Summary(start.SlotButtons[0]));
        Assert.Equal("[C2B69C]吴郡[-] Lv.12", Summary(start.SlotButtons[1]));
        Assert.Equal("存档 3", ((Label)start.SlotButtons[2].FindChild("name")!).Text);
        Assert.Equal(2, start.SelectedSlot);
    }

    /// <summary>
    /// The cases lie on both sides of the valid range 1 to 3: 0 and -1 below it, 7 above it. Each
    /// must end on slot 1, not on the nearest valid slot, which for 7 would be 3.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(-1)]
    public void A_stored_slot_outside_one_to_three_starts_on_the_first(int stored)
    {
        Store.SetInt("currentslot", stored);
        Assert.Equal(1, OpenTitle().SelectedSlot);
    }

    [Fact]
    public void The_empty_slot_text_follows_the_language()
    {
        // The title screen loads the language the device setting names.
        Store.SetString("LanguageFileName", Localization.c_table_en);
        // Nothing is stored for any slot, so the third button shows the empty text, here taken
        // from the English table.
        Assert.Equal("Empty slot", Summary(OpenTitle().SlotButtons[2]));
    }

    [Fact]
    public void Tapping_a_slot_and_pressing_Enter_stores_it_and_loads_the_main_scene()
    {
        var start = OpenTitle();
        // The tap only selects: the scene must still be the start scene before Enter is pressed.
        TapCorner(start.SlotButtons[2]);
        Assert.Equal(3, start.SelectedSlot);
        Assert.Equal(SceneRuntime.c_scene_start, Host.Runtime.CurrentScene);

        Host.Input.PressKey(GameKey.Enter);
        Host.RunFrames(2);
        Assert.Equal(SceneRuntime.c_scene_main, Host.Runtime.CurrentScene);
        // The chosen slot has to agree in three places: the stored "currentslot", the data
        // manager's index, and the key prefix built from it. A prefix left at another slot would
        // send later reads and writes to the wrong game.
        Assert.Equal(3, Store.GetInt("currentslot"));
        Assert.Equal(3, DataManager._slotIndex);
        Assert.Equal("Kvr_3_", DataManager._slotIndexPre);
        var hub = Host.Runtime.FindObjectOfType<MapController>()!;
        Assert.Equal("江湖天下", ((Label)hub.Ui!.Canvas.FindChild("title")!).Text);
    }

    [Fact]
    public void The_start_button_does_what_Enter_does()
    {
        var start = OpenTitle();
        TapCorner(start.SlotButtons[1]);
        // Slot 2 is tapped first because slot 1 is the default; a start button that ignored the
        // selection would store 1 and fail.
        TapCorner(start.StartButton!);
        Host.RunFrames(1);
        Assert.Equal(SceneRuntime.c_scene_main, Host.Runtime.CurrentScene);
        Assert.Equal(2, Store.GetInt("currentslot"));
    }

    // Slots 1 and 3 hold games, slot 2 is empty; slot 1 was played last.
    private StartSceneController OpenWithTwoGames()
    {
        // Gold and start time are seeded beside the summaries so the deletion tests can tell a
        // whole slot going from only its summary going. The gold key has two underscores: the slot
        // prefix "Kvr_1_" is followed by "_gold".
        Store.SetString("Kvr_1_lastreachmapdesc", "[C2B69C]吴郡[-] Lv.3");
        Store.SetString("Kvr_1_startgametime", "2026-12-01");
        Store.SetFloat("Kvr_1__gold", 120f);
        Store.SetString("Kvr_3_lastreachmapdesc", "[C2B69C]华山[-] Lv.30");
        Store.SetFloat("Kvr_3__gold", 900f);
        Store.SetInt("currentslot", 1);
        return OpenTitle();
    }

    /// <summary>
    /// Taps the dialog button of the given name, "yes" or "no". The dialog must be showing first,
    /// so calling this twice in a row also proves that the first answer led to a second question.
    /// </summary>
    private void Answer(StartSceneController start, string button)
    {
        Assert.True(start.Dialog!.IsShowing);
        TapCorner(start.Dialog.Root.FindDescendant(button)!);
    }

    [Fact]
    public void Only_a_slot_holding_a_game_offers_deletion()
    {
        var start = OpenWithTwoGames();
        // The flags are in slot order: slots 1 and 3 were seeded with games, slot 2 was not.
        Assert.Equal(new[] { true, false, true }, start.DeleteButtons.Select(b => b.IsActiveInHierarchy));
        Assert.False(start.Dialog!.IsShowing);
    }

    /// <summary>
    /// Step 1 refuses the first question; step 2 accepts the first and refuses the second.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void No_at_either_confirmation_keeps_the_slot(int step)
    {
        var start = OpenWithTwoGames();
        // The sorted copy freezes the key names before anything is tapped, so it can be compared
        // later whatever order the store lists them in.
        var before = Store.Keys.Order().ToList();
        TapCorner(start.DeleteButtons[0]);
        Assert.Equal("删除这个存档？", start.Dialog!.Content);
        if (step == 2)
        {
            Answer(start, "yes");
            Assert.Equal("真的要删除吗？删除后无法恢复。", start.Dialog.Content);
        }
        Answer(start, "no");

        Assert.False(start.Dialog.IsShowing);
        Assert.Equal(before, Store.Keys.Order().ToList());
        Assert.Equal("[C2B69C]吴郡[-] Lv.3", Summary(start.SlotButtons[0]));
        Assert.True(start.DeleteButtons[0].IsActiveInHierarchy);
        // The answered question leaves no listener behind: asked again, Yes leads to the second question.
        TapCorner(start.DeleteButtons[0]);
        Answer(start, "yes");
        Assert.Equal("真的要删除吗？删除后无法恢复。", start.Dialog.Content);
        // One Yes must not remove anything yet; the keys only go after the second.
        Assert.Equal(before, Store.Keys.Order().ToList());
    }

    [Fact]
    public void Yes_twice_deletes_only_that_slot_and_keeps_the_current_slot()
    {
        var start = OpenWithTwoGames();
        TapCorner(start.DeleteButtons[2]);
        Answer(start, "yes");
        Answer(start, "yes");

        Assert.False(start.Dialog!.IsShowing);
        // The prefix also covers "Kvr_3__gold", so data beyond the summary has to be gone as well.
        Assert.DoesNotContain(Store.Keys, k => k.StartsWith("Kvr_3_", StringComparison.Ordinal));
        Assert.Equal(120f, Store.GetFloat("Kvr_1__gold"));
        Assert.Equal("2026-12-01", Store.GetString("Kvr_1_startgametime"));
        // Slot 3 is deleted while slot 1 is current, so neither the stored slot nor the selection
        // may move.
        Assert.Equal(1, Store.GetInt("currentslot"));
        Assert.Equal("空存档", Summary(start.SlotButtons[2]));
        Assert.False(start.DeleteButtons[2].IsActiveInHierarchy);
        Assert.Equal(1, start.SelectedSlot);
        Assert.Equal(SceneRuntime.c_scene_start, Host.Runtime.CurrentScene);
    }

    [Fact]
    public void Enter_does_not_start_a_slot_while_its_deletion_is_asked()
    {
        var start = OpenWithTwoGames();
        TapCorner(start.DeleteButtons[0]);
        Host.Input.PressKey(GameKey.Enter);
        // Two frames are enough for Enter to load the main scene when no dialog is open, so still
        // being on the start scene shows that the dialog held the key back.
        Host.RunFrames(2);
        Assert.Equal(SceneRuntime.c_scene_start, Host.Runtime.CurrentScene);
        Assert.True(start.Dialog!.IsShowing);
    }
}
