using Game.Map;
using Game.Platform;
using Game.Screens;
using Game.Tests.Screens;

namespace Game.Tests.Map;

/// <summary>The quit question says what a stay on a map does not keep.</summary>
public class MapQuitTests : ScreenTest
{
    [Theory]
    [InlineData(Localization.c_table_zh)]
    [InlineData(Localization.c_table_en)]
    public void Closing_the_window_on_a_map_asks_and_says_the_stay_is_not_kept_and_on_the_hub_only_that_progress_is_saved(string language)
    {
        Game.Services.GameLanguage.Set(language);
        var hub = EnterSlot();
        var dialog = NormalDlgController.Instance!;
        var settings = SettingController.Instance!;

        settings.Show();
        Host.RunFrames(20);
        Tap(Descendant<Widget>(settings.Root, "quit"));
        Assert.Equal(L(SceneKeys.c_quit_ask), dialog.Content);
        Tap(dialog.Root, "no");
        settings.Hide();
        Host.RunFrames(20);

        // On the map the window's close button asks, and says what the stay does not keep.
        OpenWujun(hub);
        Assert.True(JiangHuTileController.Instance.IsShowing);
        Host.Runtime.RequestClose();
        Host.RunFrames(20);
        Assert.False(Host.Runtime.QuitRequested);
        Assert.Equal(L("ui_quit_ask_map"), dialog.Content);
        Tap(dialog.Root, "no");
        Assert.False(Host.Runtime.QuitRequested);

        // With a run under way the question says it ends; a second press while it shows changes nothing.
        Data.SetLunjianCount(0);
        Host.Runtime.RequestClose();
        Assert.Equal(L("ui_quit_ask_map_run"), dialog.Content);
        Host.RunFrames(20);
        Host.Runtime.RequestClose();
        Tap(dialog.Root, "yes");
        Assert.True(Host.Runtime.QuitRequested);
    }
}
