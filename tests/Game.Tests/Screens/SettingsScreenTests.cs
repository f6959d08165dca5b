/*
 * Drives the settings screen and the common yes/no dialog by taps, and checks what they leave in
 * the store, the runtime and the loaded game. The settings tests enter a slot, open the settings
 * from the hub and tap its switches by name. Going back to the title and changing the language
 * both load the game again, so a test must fetch the hub, the controllers and the bag's items anew
 * afterwards. The dialog tests cover its listeners and the touches outside it.
 */
using Game.Platform;
using Game.Screens;
using Game.Services;
using Game.State;

namespace Game.Tests.Screens;

public class SettingsScreenTests : ScreenTest
{
    /// <summary>
    /// Goes in through the hub's own button, so the hub must be shown with nothing over that
    /// button.
    /// </summary>
    private SettingController OpenSettings(MapController main)
    {
        Tap(main.Ui!.Canvas, "hub_setting");
        var settings = SettingController.Instance!;
        Assert.True(settings.IsShowing);
        return settings;
    }

    [Fact]
    public void The_switches_write_their_device_keys_and_show_their_state()
    {
        var main = EnterSlot();
        var settings = OpenSettings(main);
        Assert.Equal("开", settings.SwitchText("music"));

        // Music, sound and map effect start switched on and the low frame rate off, so one tap on
        // each turns the first three to 0 and the last to 1.
        foreach (var name in new[] { "music", "sound", "mapeffect", "lowfps" }) Tap(settings.Root, name);

        // Each fallback is the opposite of the expected value, so a key that was not written fails
        // instead of passing by its default.
        Assert.Equal(0, Store.GetInt("musicon", 1));
        Assert.Equal(0, Store.GetInt("soundon", 1));
        Assert.Equal(0, Store.GetInt("mapeffect", 1));
        Assert.Equal(1, Store.GetInt("lowfps", 0));
        Assert.Equal(30, Host.Runtime.TargetFrameRate);
        Assert.Equal(("关", "开"), (settings.SwitchText("music"), settings.SwitchText("lowfps")));

        // A second tap turns a switch back: the frame rate returns to 60 and the music key to 1.
        Tap(settings.Root, "lowfps");
        Tap(settings.Root, "music");
        Assert.Equal(60, Host.Runtime.TargetFrameRate);
        Assert.Equal(1, Store.GetInt("musicon", 0));
    }

    [Fact]
    public void Low_frame_rate_is_applied_when_the_title_screen_opens()
    {
        // Written before the title screen opens and with no settings screen involved, so the rate
        // has to come from the stored key.
        Store.SetInt("lowfps", 1);
        EnterSlot();
        Assert.Equal(30, Host.Runtime.TargetFrameRate);
    }

    [Fact]
    public void Returning_to_title_and_starting_again_reloads_the_slot_from_the_store()
    {
        var main = EnterSlot();
        Data.AddGold(700f);
        // A value changed behind the loaded game shows only after a reload.
        Store.SetFloat("Kvr_1__diamand", 5f);
        var settings = OpenSettings(main);

        Tap(settings.Root, "backhome");
        Host.RunFrames(1);
        Assert.Equal(SceneRuntime.c_scene_start, Host.Runtime.CurrentScene);
        // The loaded game is given up on the way to the title; this flag turning true again below
        // shows that entering loaded it anew.
        Assert.False(Data._init);

        var start = Host.Runtime.FindObjectOfType<StartSceneController>()!;
        // No slot is selected this time, yet the values checked below are those of slot 1.
        start.OnEnter();
        Assert.True(Host.RunUntil(() => Host.Runtime.CurrentScene == SceneRuntime.c_scene_main, 10));
        Assert.True(Data._init);
        // The gold shows that what was earned reached the store before the game was dropped, the
        // diamonds that the store was read again and not overwritten with the old amount.
        Assert.Equal((700f, 5f), (Data.GetGold(), Data.GetDiamond()));
    }

    [Fact]
    public void The_language_switch_stores_the_table_and_rebuilds_the_hub_in_English_with_the_settings_still_open()
    {
        var main = EnterSlot();
        Assert.Equal("设置", Descendant<Button>(main.Ui!.Canvas, "hub_setting").Caption!.Text);
        var settings = OpenSettings(main);

        Tap(settings.Root, "language");
        // The change of language rebuilds the scene, which needs frames to run before the new hub
        // can be looked up.
        Host.RunFrames(2);

        Assert.Equal(Localization.c_table_en, Store.GetString(GameLanguage.c_key, ""));
        Assert.Equal(Localization.c_table_en, PlatformServices.Current.Localization.TableName);
        var hub = Host.Runtime.FindObjectOfType<MapController>()!;
        // The labels get their words when the hub is built, so the change needs a new hub; the old
        // references in main and settings are of no use from here on.
        Assert.NotSame(main, hub);
        Assert.Equal("Settings", Descendant<Button>(hub.Ui!.Canvas, "hub_setting").Caption!.Text);
        Assert.True(Data._init);
        // The settings are open again over the new hub, labelled in English, once.
        var again = SettingController.Instance!;
        Assert.True(again.IsShowing);
        Assert.Equal(("English", "On"), (again.SwitchText("language"), again.SwitchText("music")));
        Assert.Equal("Settings", Descendant<Label>(again.Root, "title").Text);
        // Fails if the settings were opened twice or another screen came up with them.
        Assert.Single(ScreenRegistry.All, s => s.IsShowing);

        // And back: the Chinese labels, the settings still open.
        Tap(again.Root, "language");
        Host.RunFrames(2);
        Assert.Equal(Localization.c_table_zh, PlatformServices.Current.Localization.TableName);
        Assert.True(SettingController.Instance!.IsShowing);
        Assert.Equal(("简体中文", "开"), (SettingController.Instance.SwitchText("language"), SettingController.Instance.SwitchText("music")));
    }

    [Fact]
    public void After_a_change_of_language_the_bag_names_and_describes_its_items_in_the_new_one()
    {
        var main = EnterSlot();
        // One item of each kind is added while the game is in Chinese, so their names and
        // descriptions have to change along with the language.
        Data.AddXiulianItem(new XiulianItem((int)XiulianItem.XiulianItemType.Hundun, 1));
        Data.AddBattleUseItem(new BattleUseItem(1, 2));
        Data.AddGold(700f);
        Assert.Equal("星云之砂", Data.FindXiulianItemByType(XiulianItem.XiulianItemType.Hundun)!.GetName());

        Tap(OpenSettings(main).Root, "language");
        Host.RunFrames(2);

        // Looked up again because the game was loaded anew; an item fetched before the switch need
        // not be the one now in the bag.
        var booster = Data.FindXiulianItemByType(XiulianItem.XiulianItemType.Hundun)!;
        var medicine = Data.FindBattleUseItemByType((BattleUseItem.BattleUseItemType)1)!;
        Assert.Equal("Nebula Sand", booster.GetName());
        // Any character from U+4E00 to U+9FFF, the main block of Chinese characters, means that a
        // text was left in the old language.
        foreach (var text in new[] { booster._desc!, medicine.GetName()!, medicine._desc! })
            Assert.DoesNotContain(text, c => c is >= '\u4E00' and <= '\u9FFF');
        // The same game, read again: the bag and the purse are as they were.
        Assert.Equal((2, 700f), (medicine._count, Data.GetGold()));
    }

    [Fact]
    public void The_hubs_first_guide_survives_the_settings_and_a_change_of_language_until_it_is_followed()
    {
        var main = EnterSlot();
        var guide = GuideController.Instance!;
        Assert.Equal("place_wujun", guide.Target?.Name);

        var settings = OpenSettings(main);
        // The guide gives way to the open settings once a frame has run: it is hidden but still
        // waiting, which is not the same as being done.
        Host.RunFrames(1);
        Assert.False(guide.IsShowing);
        Assert.True(guide.IsWaiting);
        Tap(settings.Root, "language");
        Host.RunFrames(2);

        // Under the settings opened again it waits; once they close it points again, in English.
        guide = GuideController.Instance!;
        Assert.True(guide.IsWaiting);
        Assert.False(guide.IsShowing);
        SettingController.Instance!.Hide();
        Host.RunFrames(1);
        Assert.True(guide.IsShowing);
        Assert.Equal("place_wujun", guide.Target?.Name);
        Assert.Equal(L("guide_first"), guide.Text);
        // Being covered and rebuilt must not count as following the guide, so it is still due.
        Assert.True(Data.NeedShowGuide("first"));
    }

    /// <summary>
    /// An empty or unknown table name falls back to the Chinese table, "Localization".
    /// </summary>
    [Theory]
    [InlineData("Localization_en", "Localization_en")]
    [InlineData("", "Localization")]
    [InlineData("Klingon", "Localization")]
    public void The_title_screen_loads_the_stored_language(string stored, string loaded)
    {
        Store.SetString(GameLanguage.c_key, stored);
        EnterSlot();
        Assert.Equal(loaded, PlatformServices.Current.Localization.TableName);
    }
}

/// <summary>
/// Checks the dialog shared by the screens: one instance serves every question, so listeners or
/// settings left from one use would reach the next.
/// </summary>
public class NormalDialogTests : ScreenTest
{
    [Fact]
    public void Yes_raises_once_then_the_dialog_hides_and_forgets_its_listeners()
    {
        EnterSlot();
        var dlg = NormalDlgController.Instance!;
        int yes = 0, no = 0;
        dlg._YesEvent += (_, _) => yes++;
        dlg._NoEvent += (_, _) => no++;
        dlg.Show("ui_setting_backhome", NormalDlgController.DlgType.YesNo);
        Host.RunFrames(30);
        // Show was given a key and the dialog shows its text from the table.
        Assert.Equal("返回标题", dlg.Content);
        Assert.False(Descendant<Widget>(dlg.Root, "confirm").IsActive);

        Tap(dlg.Root, "yes");
        Assert.False(dlg.IsShowing);
        Assert.Equal((1, 0), (yes, no));

        // Shown again without new listeners: had the first ones been kept, this second yes would
        // raise the count to 2.
        dlg.Show("x", NormalDlgController.DlgType.YesNo);
        Host.RunFrames(30);
        Tap(dlg.Root, "yes");
        Assert.Equal(1, yes);
        Assert.Contains("sounds/ui/popup_panel", Host.Audio.PlayedSounds);
        Assert.Contains("sounds/ui/close_panel", Host.Audio.PlayedSounds);
    }

    [Fact]
    public void A_dialog_that_may_not_close_ignores_touches_outside_it()
    {
        EnterSlot();
        var dlg = NormalDlgController.Instance!;
        dlg.Show("x", NormalDlgController.DlgType.Confirm, canClose: false);
        Host.RunFrames(30);
        Assert.False(Descendant<Widget>(dlg.Root, "close").IsActive);
        // The point near the canvas corner lies outside the dialog's panel.
        TapCanvas(new(20, 20));
        Assert.True(dlg.IsShowing);

        // Shown again while still open, so the new canClose has to replace the old one.
        dlg.Show("x", NormalDlgController.DlgType.Confirm, canClose: true);
        // The mask takes the touch, so a tap beside the dialog closes it and does not reach the
        // hub below.
        Assert.Equal("mask", UiRoot.HitTest(Host.Runtime, new(20, 20))?.Name);
        TapCanvas(new(20, 20));
        Assert.False(dlg.IsShowing);
    }
}
