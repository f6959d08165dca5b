/*
 * Calls the hub's screens and dialogs the way other scenes do, and checks what they show, raise
 * and leave behind. The tests enter a slot, take a shared screen instance, show it and then tap
 * buttons, press Escape or call a handler. Because those instances are reused from one Show to the
 * next, several checks are about state that must not carry over. Input and button taps are
 * followed by frames where the effect needs an update.
 */
using Game.Characters;
using Game.Platform;
using Game.Screens;
using Game.State;

namespace Game.Tests.Screens;

/// <summary>The calls the map, the locations and the battle make on the hub's screens and dialogs.</summary>
public class HubAndDialogTests : ScreenTest
{
    /// <summary>
    /// Counts the redraw calls, so a test can tell one from none or two.
    /// </summary>
    private sealed class AvatarScreen : IHeroAvatarScreen
    {
        public int Redraws;
        public void RefreshHeroAvatar() => Redraws++;
    }

    [Fact]
    public void The_party_screen_opened_from_a_map_redraws_its_avatars_once_when_it_closes()
    {
        EnterSlot();
        var team = TeamController.Instance!;
        var map = new AvatarScreen();

        team.Show(map);
        Assert.Equal(0, map.Redraws);
        team.Hide();
        // Opened this time without a map. If the screen still held the first one, this second
        // closing would redraw it again and the count would be 2.
        team.Show();
        team.Hide();

        Assert.Equal(1, map.Redraws);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(5, false)] // still locked
    [InlineData(42, false)] // no such hero
    public void The_hero_screen_opens_on_the_won_hero_of_an_index(int index, bool opens)
    {
        EnterSlot();
        var screen = HeroController.Instance!;

        screen.Show(index);

        Assert.Equal(opens, screen.IsShowing);
        if (opens) Assert.Same(Data.GetHeroByIndex(index), screen.Hero);
    }

    /// <summary>
    /// A confirm dialog offers a single button and hides "no"; a question offers both. Either
    /// accepting button must raise the same event.
    /// </summary>
    [Theory]
    [InlineData(true, "confirm")]
    [InlineData(false, "yes")]
    public void The_titled_dialog_raises_yes_for_yes_and_for_confirm(bool confirm, string button)
    {
        EnterSlot();
        var dlg = NormalDlgController.Instance!;
        int yes = 0;
        dlg._YesEvent += (_, _) => yes++;

        dlg.Show(confirm, "ui_tips", "ui_setting_backhome", false);
        Host.RunFrames(30);

        Assert.Equal(PlatformServices.Current.Localization.Get("ui_tips"), dlg.Title);
        Assert.Equal("返回标题", dlg.Content);
        Assert.Equal(!confirm, Descendant<Widget>(dlg.Root, "no").IsActive);
        Tap(dlg.Root, button);
        Assert.Equal(1, yes);
        Assert.False(dlg.IsShowing);

        // This overload takes no title, so the one from the Show before has to be cleared, not
        // kept.
        dlg.Show("x", NormalDlgController.DlgType.YesNo);
        Assert.Equal("", dlg.Title);
    }

    [Fact]
    public void A_buff_shown_only_to_be_read_offers_no_choice()
    {
        EnterSlot();
        var dlg = ScreenRegistry.Get<SingleGlobalBuffController>()!;

        dlg.Show(new GlobalBuff(BuffType.Luck), false);
        Host.RunFrames(20);

        Assert.False(Descendant<Widget>(dlg.Root, "select").IsActive);
        // Calls the handler directly, past the hidden button: the buff's value staying 0 shows
        // that the handler itself refuses.
        dlg.OnSelectClicked();
        Assert.Equal(0f, JHGlobalBuff.Instance.GetBuffValue(BuffType.Luck));
    }

    [Fact]
    public void A_hidden_currency_bar_stands_still_and_shows_the_current_gold_again_when_shown()
    {
        var main = EnterSlot();
        var top = TopController.Instance!;
        Assert.Same(main.Top, top);

        top.Hide();
        // Gold earned while the bar is hidden leaves its text at "0". Show catches up to 700, and
        // the next coin shows that it follows changes again.
        Data.AddGold(700f);
        Assert.False(top._background!.IsActive);
        Assert.Equal("0", top._coin!.Text);

        top.Show();
        Assert.Equal("700", top._coin.Text);
        Data.AddGold(1f);
        Assert.Equal("701", top._coin.Text);
    }

    private void Escape()
    {
        // The key is only queued here; the frame after it is what lets the screens react.
        Host.Input.PressKey(GameKey.Escape);
        Host.RunFrames(1);
    }

    [Fact]
    public void Escape_closes_the_topmost_screen_first_and_on_the_bare_hub_asks_whether_to_quit()
    {
        EnterSlot();
        var bag = BagController.Instance!;
        var dlg = NormalDlgController.Instance!;
        bag.Show();
        dlg.Show("x", NormalDlgController.DlgType.YesNo, canClose: false);

        Escape();
        Assert.True(dlg.IsShowing); // a dialog that may not be closed stays
        dlg.Hide();
        Escape();
        Assert.False(bag.IsShowing);

        // With nothing left open, Escape asks about quitting. A second press closes that question
        // and must not count as a yes.
        Escape();
        Assert.True(dlg.IsShowing);
        Assert.Equal(PlatformServices.Current.Localization.Get(SceneKeys.c_quit_ask), dlg.Content);
        Escape();
        Assert.False(dlg.IsShowing);
        Assert.False(Host.Runtime.QuitRequested);

        Tap(Descendant<Widget>(SettingsOpened().Root, "quit"));
        Host.RunFrames(20);
        // The question from the settings uses the same dialog instance, so the "yes" is looked up
        // on it.
        Tap(dlg.Root, "yes");
        Assert.True(Host.Runtime.QuitRequested);
    }

    private ScreenController SettingsOpened()
    {
        var settings = SettingController.Instance!;
        settings.Show();
        Host.RunFrames(2);
        return settings;
    }
}
