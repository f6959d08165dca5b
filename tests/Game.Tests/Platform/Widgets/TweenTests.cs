/*
 * Checks how tweens change a widget's alpha, position, scale and rotation over time. Each test
 * adds a widget to the shared canvas, starts a tween and steps the headless host with Frames, so
 * time passes only when a test asks for it. At normal speed 60 frames make one second, so
 * durations turn into exact frame counts.
 */
using System.Numerics;
using Game.Platform;

namespace Game.Tests.Platform.Widgets;

public class TweenTests : WidgetTest
{
    /// <summary>
    /// The frame count is 0.5 s × 60, divided by the speed unless real time is used: at speed 2
    /// that is 30 / 2 = 15.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 30)]
    [InlineData(2f, false, 15)]   // double game speed: half the frames
    [InlineData(0.5f, false, 60)]
    [InlineData(2f, true, 30)]    // real time ignores the game speed
    public void A_tween_reaches_its_end_value_and_calls_back_once(float speed, bool realtime, int frames)
    {
        Host.Runtime.GameSpeed = speed;
        var w = Canvas.Add(new Widget("w") { Alpha = 0.1f });
        int calls = 0;
        Tween.Start(w, TweenKind.Alpha, new Vector2(1, 0), 0.5f, Ease.Linear, () => calls++, ignoreTimeScale: realtime);

        // Stopping one frame short pins the end to an exact frame, not merely to some time before
        // it.
        Frames(frames - 1);
        Assert.True(w.Alpha < 1f);
        Assert.Equal(0, calls);
        Frames(1);
        Assert.Equal(1f, w.Alpha);
        Assert.Equal(1, calls);
        Frames(10);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Position_scale_and_rotation_tweens_follow_their_curve()
    {
        var w = Canvas.Add(new Widget("w") { LocalScale = new Vector2(0.8f, 0.8f) });
        w.TweenPosition(new Vector2(0, 40), 0.5f);
        w.TweenScale(1f, 0.2f, Ease.OutBack);
        w.TweenRotation(90, 1f, Ease.Linear);
        Frames(9);    // 0.15 s: the pop-in is past its end value and coming back
        Assert.True(w.LocalScale.X > 1f, "ease-out-back overshoots");
        // Twelve frames are 0.2 s, the whole scale tween, so the overshoot must have settled on
        // exactly 1.
        Frames(3);
        Assert.Equal(new Vector2(1, 1), w.LocalScale);
        Frames(18);   // 0.5 s
        Assert.Equal(new Vector2(0, 40), w.LocalPosition);
        // Rotation is halfway through its one second, and linear easing gives 90 × 0.5 = 45.
        Assert.Equal(45f, w.Rotation, 3);
    }

    [Fact]
    public void A_new_tween_of_the_same_property_replaces_the_old_one()
    {
        var w = Canvas.Add(new Widget("w"));
        var calls = new List<string>();
        w.TweenAlpha(0f, 0.5f, onComplete: () => calls.Add("fade out"));
        Frames(5);
        w.TweenAlpha(1f, 0.1f, onComplete: () => calls.Add("fade in"));
        w.TweenPosition(new Vector2(10, 0), 0.1f, onComplete: () => calls.Add("move"));
        // Sixty frames run well past frame 30, where the replaced fade would have ended and called
        // back.
        Frames(60);
        Assert.Equal(new[] { "fade in", "move" }, calls);
        Assert.Equal(1f, w.Alpha);
    }

    [Fact]
    public void A_pulse_runs_until_stopped_and_can_put_the_scale_back()
    {
        var w = Canvas.Add(new Widget("w"));
        var pulse = w.PulseScale(1.2f, 0.5f);
        var seen = new List<float>();
        for (int i = 0; i < 180; i++) { Frames(); seen.Add(w.LocalScale.X); }
        Assert.False(pulse.IsDone);
        Assert.InRange(seen.Min(), 1f, 1.01f);
        // The frames need not land exactly on the peak, hence the 0.01 of slack below 1.2.
        Assert.InRange(seen.Max(), 1.19f, 1.2f);
        pulse.Stop(restoreStart: true);
        Frames(5);
        Assert.Equal(Vector2.One, w.LocalScale);
    }

    [Fact]
    public void Tweens_wait_while_their_widget_is_inactive_and_die_with_it()
    {
        var panel = Canvas.Add(new Widget("panel"));
        var w = panel.Add(new Widget("w"));
        int calls = 0;
        w.TweenAlpha(0f, 0.1f, onComplete: () => calls++);
        // The parent is switched off, not the widget itself, so the tween has to look up the tree.
        panel.IsActive = false;
        Frames(30);
        Assert.Equal(1f, w.Alpha);
        panel.IsActive = true;
        // Six frames are the full 0.1 s: the wait used up none of the duration.
        Frames(6);
        Assert.Equal(1, calls);

        w.TweenAlpha(1f, 0.1f, onComplete: () => calls++);
        w.Destroy();
        Frames(30);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_zero_duration_sets_the_end_value_at_once()
    {
        var w = Canvas.Add(new Widget("w") { Alpha = 0.3f });
        int calls = 0;
        w.TweenAlpha(1f, 0f, onComplete: () => calls++);
        // No frame has run, so both the value and the callback come from within the call.
        Assert.Equal(1f, w.Alpha);
        Assert.Equal(1, calls);
    }
}
