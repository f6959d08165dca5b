/*
 * Checks the hub once a slot is entered: hiding and showing it, switching its tabs, and placing
 * its currency bar inside the device's safe area. EnterSlot comes first in the tests because it
 * brings up the main scene whose controllers, such as TopController.Instance and
 * BagController.Instance, the tests then reach. The two notch tests measure the bar through
 * BarOnScreen, one adjusting an already running hub by hand and the other setting the safe area
 * before the hub starts.
 */
using Game.Platform;
using Game.Screens;

namespace Game.Tests.Screens;

/// <summary>The hub's own show, hide and home, its tab strip, and its currency bar on a notched screen.</summary>
public class HubFrameTests : ScreenTest
{
    [Fact]
    public void Home_puts_the_hub_away_and_showing_it_again_redraws_it_with_a_sound()
    {
        var main = EnterSlot();
        Assert.True(main.IsShowing);
        main.OnHomeClicked();
        Assert.False(main.IsShowing);
        Assert.False(main.Ui!.Canvas.FindDescendant("place_wujun")!.IsActiveInHierarchy);

        // Fame earned while the hub was away shows once it is back.
        Data.AddShengWang(25f);
        // Counting starts only now, after the hide, so the single redraw expected below can come
        // from nothing but Show. The sound list is emptied for the same reason: an opening sound
        // left from entering the slot would satisfy the check by itself.
        int redraws = 0;
        main.Refreshed += () => redraws++;
        Host.Audio.PlayedSounds.Clear();
        main.Show();
        Assert.True(main.IsShowing);
        Assert.Equal(1, redraws);
        Assert.Contains("sounds/" + ScreenController.c_sound_open, Host.Audio.PlayedSounds);
        Assert.Contains("25", main._shengwang!.Text);
    }

    [Fact]
    public void A_tab_shows_its_container_alone_and_the_qita_tab_opens_the_bag_leaving_the_shown_one()
    {
        EnterSlot();
        // This strip is built by hand with bare widgets, apart from the hub's own. The entered
        // slot is still needed, since the qita tab reaches for the bag screen.
        var tabs = new MainTab
        {
            RenwuContainer = new Widget("renwu"), ZhuxianContainer = new Widget("zhuxian"), FubenContainer = new Widget("fuben"),
            QitaContainer = new Widget("qita"), ShangchengContainer = new Widget("shangcheng"),
        };
        var all = new[] { tabs.RenwuContainer, tabs.ZhuxianContainer, tabs.FubenContainer, tabs.QitaContainer, tabs.ShangchengContainer };
        foreach (var c in all) c.SetActive(false);
        bool[] Shown() => all.Select(c => c.IsActive).ToArray();

        Assert.Null(tabs._currentActiveContainer);
        tabs.OnRenwuClicked();
        // A second click on the open tab must leave it open; a toggle would hide renwu and fail
        // the next check.
        tabs.OnRenwuClicked();
        Assert.Equal(new[] { true, false, false, false, false }, Shown());
        tabs.OnZhuxianClicked();
        Assert.Equal(new[] { false, true, false, false, false }, Shown());
        tabs.OnShangchengClicked();
        tabs.OnFubenClicked();
        Assert.Equal(new[] { false, false, true, false, false }, Shown());

        tabs.OnQitaClicked();
        Assert.True(BagController.Instance!.IsShowing);
        Assert.Same(tabs.FubenContainer, tabs._currentActiveContainer);
        Assert.Equal(new[] { false, false, true, false, false }, Shown());
    }

    /// <summary>
    /// The bar's rectangle carried through its canvas matrix, so that its edges can be compared
    /// directly with the device's safe area. TopController and its background must exist already.
    /// </summary>
    private Bounds BarOnScreen()
    {
        var bar = TopController.Instance!._background!;
        return bar.LocalRect.Transform(bar.CanvasMatrix);
    }

    [Fact]
    public void On_a_notched_screen_the_currency_bar_moves_into_the_safe_area_and_elsewhere_keeps_its_place()
    {
        var plain = EnterSlot();
        var layout = BarOnScreen();
        // The untouched bar has to reach into both the top 60 and the strip right of 1200;
        // otherwise the checks on the moved bar could pass without any move.
        Assert.True(layout.MinY < 60 && layout.MaxX > 1200);
        var plainAt = TopController.Instance!._background!.LocalPosition;

        // The same hub on a device whose notch takes the top 60 and the right 80.
        Host.Device.SafeArea = new RectF(0, 60, 1200, 660);
        // Put back to the plain layout first, so the adjustment is measured from a known place and
        // not from whatever an earlier one left.
        TopController.Instance!._background!.LocalPosition = plainAt;
        TopController.Instance.AdjustForSafeArea();
        var moved = BarOnScreen();
        Assert.Equal(60f, moved.MinY, 2);
        Assert.Equal(1200f, moved.MaxX, 2);
        // An equal width shows that the bar was shifted as a whole and not squeezed to fit.
        Assert.Equal(layout.Width, moved.Width, 2);

        // A safe area the bar is already inside changes nothing.
        Host.Device.SafeArea = new RectF(0, 10, 1280, 710);
        TopController.Instance._background.LocalPosition = plainAt;
        TopController.Instance.AdjustForSafeArea();
        Assert.Equal(plainAt, TopController.Instance._background.LocalPosition);
        Assert.NotNull(plain);
    }

    [Fact]
    public void A_hub_started_on_a_notched_screen_starts_with_its_bar_inside_the_safe_area()
    {
        // Set before the slot is entered, because this test never calls AdjustForSafeArea itself:
        // the hub's own start has to bring the bar down to 70.
        Host.Device.SafeArea = new RectF(0, 70, 1280, 650);
        EnterSlot();
        Assert.InRange(BarOnScreen().MinY, 69.99f, 70.01f);
        Assert.True(TopController.Instance!.IsShowing);
    }
}
