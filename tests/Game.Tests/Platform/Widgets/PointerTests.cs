/*
 * Checks how pointer input turns into press, hold, release, click, drag, drop and scroll events on
 * widgets. The tests move the pointer with Down, MoveTo, Up and Tap and compare the log returned
 * by Watch with an exact list, so the order of events matters as much as their presence. Points
 * given to At are measured from the middle of the canvas, with y upwards, which is also where a
 * widget without a position sits.
 */
using System.Numerics;
using Game.Platform;

namespace Game.Tests.Platform.Widgets;

public class PointerTests : WidgetTest
{
    [Fact]
    public void A_press_held_and_released_over_the_button_reports_press_hold_release_click()
    {
        var button = Canvas.Add(new Button("b", "OK"));
        var log = Watch(button);
        Down(At(10, 5));
        Assert.True(button.IsPressed);
        Assert.Equal(button.PressedColor, button.Color);
        Frames(28);
        Assert.Equal(new[] { "b:press" }, log);
        Frames(3);   // past 0.5 s of real time
        // Holding on for thirty more frames must not add a second hold; the exact list below
        // proves that it is reported once.
        Frames(30);
        Up(At(10, 5));
        Assert.Equal(new[] { "b:press", "b:hold", "b:release", "b:click" }, log);
        Assert.False(button.IsPressed);
        Assert.Equal(button.NormalColor, button.Color);
    }

    [Fact]
    public void Hold_time_is_real_time_whatever_the_game_speed()
    {
        // At normal speed a hold takes about 30 frames. Measured in game time at speed 4 it would
        // come after about 8, so its absence after 20 frames shows that the speed is ignored.
        Host.Runtime.GameSpeed = 4;
        var button = Canvas.Add(new Button("b"));
        var log = Watch(button);
        Down(At(0, 0));
        Frames(20);
        Assert.DoesNotContain("b:hold", log);
        Frames(15);
        Assert.Contains("b:hold", log);
    }

    [Fact]
    public void Releasing_elsewhere_releases_without_a_click()
    {
        var button = Canvas.Add(new Button("b"));
        var other = Canvas.Add(new Button("o") { LocalPosition = new Vector2(300, 0) });
        // Both buttons are watched, so a release or click wrongly sent to the one under the finger
        // would show up in the list.
        var log = Watch(button, other);
        Down(At(0, 0));
        Up(At(300, 0));
        Assert.Equal(new[] { "b:press", "b:release" }, log);
    }

    [Fact]
    public void A_tap_within_one_frame_and_a_press_while_down_both_count()
    {
        var button = Canvas.Add(new Button("b"));
        var log = Watch(button);
        Tap(At(0, 0));
        Assert.Equal(new[] { "b:press", "b:release", "b:click" }, log);

        log.Clear();
        Down(At(0, 0));
        // Up and down again in one frame (a second click while the first is still held).
        Input.SetDown(false); Input.SetDown(true); Frames();
        // The pointer is down both before and after that frame, so comparing only the state at
        // frame ends would miss the release, the click and the new press.
        Assert.Equal(new[] { "b:press", "b:release", "b:click", "b:press" }, log);
    }

    [Fact]
    public void A_disabled_button_reports_nothing_but_still_blocks_what_is_below()
    {
        var below = Canvas.Add(new Button("below"));
        var button = Canvas.Add(new Button("b") { IsEnabled = false });
        // The disabled button was added later and covers the other one. Watching both shows that
        // the tap neither triggers it nor falls through.
        var log = Watch(below, button);
        Tap(At(0, 0));
        Assert.Empty(log);
        Assert.Equal(button.DisabledColor, button.Color);
    }

    [Fact]
    public void A_button_hidden_or_destroyed_while_pressed_gets_no_click()
    {
        var button = Canvas.Add(new Button("b"));
        var log = Watch(button);
        Down(At(0, 0));
        // Hiding the button abandons the press altogether: not even a release is reported.
        button.IsActive = false;
        Up(At(0, 0));
        Assert.Equal(new[] { "b:press" }, log);

        // Once shown again the button takes a fresh press, so nothing of the abandoned one
        // lingers; destroying it then cuts that press short in the same way.
        button.IsActive = true;
        log.Clear();
        Down(At(0, 0));
        button.Destroy();
        Up(At(0, 0));
        Assert.Equal(new[] { "b:press" }, log);
    }

    [Fact]
    public void Rotated_and_scaled_widgets_are_hit_where_they_are_drawn()
    {
        // Scaling makes the bar 400 by 20 and the quarter turn stands it up, reaching 10 to each
        // side and 200 up and down. The first tap would hit an unturned bar, and the second would
        // miss an unscaled one, which reaches only 100.
        var bar = Canvas.Add(new Button("bar", width: 200, height: 20) { Rotation = 90, LocalScale = new Vector2(2, 1) });
        var log = Watch(bar);
        Tap(At(150, 0)); // outside: the bar now stands upright, 20 wide and 400 tall
        Tap(At(0, 190));
        Assert.Equal(new[] { "bar:press", "bar:release", "bar:click" }, log);
    }

    [Fact]
    public void Dragging_onto_a_drop_target_drops_and_no_click_follows()
    {
        var item = Canvas.Add(new Button("item") { Draggable = true, ReturnAfterDrag = true, LocalPosition = new Vector2(-200, 0) });
        var slot = Canvas.Add(new Sprite("slot") { AcceptsDrop = true, LocalPosition = new Vector2(200, 0) });
        slot.SetSize(100, 100);
        var log = Watch(item, slot);
        var moves = new List<Vector2>();
        item.Dragged += (_, d) => moves.Add(d);

        Down(At(-200, 0));
        MoveTo(At(-195, 0));                       // within the threshold: still a press
        Assert.Equal(new[] { "item:press" }, log);
        // Once the drag starts, the item moves by the whole distance from the press point,
        // including the few units spent within the threshold: -200 + 100 = -100.
        MoveTo(At(-100, 10));
        Assert.Equal(new Vector2(-100, 10), item.LocalPosition); // follows the finger
        MoveTo(At(200, 0));
        Up(At(200, 0));
        // The order is part of the contract: the release comes first, then the drop on the target,
        // and last the end of the drag, which names that target. No click appears.
        Assert.Equal(new[] { "item:press", "item:dragstart", "item:release", "slot:drop item", "item:dragend slot" }, log);
        Assert.Equal(new Vector2(-200, 0), item.LocalPosition); // went back after the drag
        // The reported steps add up to the full way from -200 to 200, so a handler that sums them
        // loses nothing to the threshold.
        Assert.Equal(new Vector2(400, 0), moves.Aggregate(Vector2.Zero, (a, b) => a + b));
    }

    [Fact]
    public void A_drag_released_over_nothing_ends_without_a_target()
    {
        // ReturnAfterDrag is not set here, so the item stays where it was let go.
        var item = Canvas.Add(new Button("item") { Draggable = true });
        var log = Watch(item);
        Down(At(0, 0));
        MoveTo(At(0, 100));
        Up(At(0, 100));
        Assert.Equal(new[] { "item:press", "item:dragstart", "item:release", "item:dragend none" }, log);
        Assert.Equal(new Vector2(0, 100), item.LocalPosition);
    }

    [Fact]
    public void Dragging_inside_a_scroll_view_scrolls_it_instead_of_clicking_and_the_wheel_scrolls_too()
    {
        var view = Canvas.Add(new ScrollView("view", 200, 100));
        // Six rows of 50 make 300 units of content in a window of 100, which leaves room to
        // scroll. The grid sits at y 25 so that the first row's top edge meets the top of the
        // window at 50.
        var grid = view.Add(new Grid("grid", 200, 50, 1) { LocalPosition = new Vector2(0, 25) });
        for (int i = 0; i < 6; i++) grid.Add(new Button("row" + i, width: 200, height: 50));
        grid.Reposition();
        var log = Watch(grid.Children.ToArray());

        Down(At(0, 25));
        MoveTo(At(0, 60));
        Up(At(0, 60));
        Assert.Equal(new[] { "row0:press", "row0:release" }, log);
        // The finger went up by 60 - 25 = 35 and the content followed by the same amount. The row
        // got its press and release but no click, because the movement became a scroll.
        Assert.Equal(new Vector2(0, 35), view.ContentOffset);

        Input.MoveTo(640, 360); Input.Scroll(1); Frames(); // back up, and no further than the top
        Assert.Equal(Vector2.Zero, view.ContentOffset);
    }
}
