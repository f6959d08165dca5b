/*
 * Checks pressing a button by its name instead of by a point, and how a name or a path is resolved
 * to a widget. Input.PressNamed is followed by Frames, and the events are read from the log that
 * Watch returns; NamedPress.Find is also called directly to test the lookup alone.
 */
using System.Numerics;
using Game.Platform;

namespace Game.Tests.Platform.Widgets;

public class NamedPressTests : WidgetTest
{
    [Fact]
    public void A_press_by_name_reaches_a_covered_button_as_a_tap_would_and_nothing_else()
    {
        var button = Canvas.Add(new Button("go", "Go"));
        // A later button lies right over it: a tap at its middle reaches the cover.
        var cover = Canvas.Add(new Button("cover", "Cover"));
        var log = Watch(button, cover);
        Tap(At(0, 0));
        Assert.Equal(new[] { "cover:press", "cover:release", "cover:click" }, log);
        log.Clear();

        // The name bypasses the hit test, so the cover gets no event although it lies on top.
        // Press, release and click all arrive together, and the button is not left pressed.
        Input.PressNamed("go");
        Frames();
        Assert.Equal(new[] { "go:press", "go:release", "go:click" }, log);
        Assert.False(button.IsPressed);
        Frames();
        Assert.Single(log, l => l == "go:click"); // once: the press belongs to its frame
    }

    [Fact]
    public void A_path_picks_the_shown_button_under_the_named_parent_and_the_topmost_of_equal_names()
    {
        var first = Canvas.Add(new Widget("first"));
        var second = Canvas.Add(new Widget("second"));
        var a = first.Add(new Button("close"));
        var b = second.Add(new Button("close"));
        var hidden = Canvas.Add(new Widget("hidden"));
        hidden.Add(new Button("only_hidden"));
        hidden.SetActive(false);
        var disabled = Canvas.Add(new Button("off") { IsEnabled = false });

        // The second button wins because its parent was added later and is therefore on top;
        // hiding that parent further down makes the first one the answer.
        Assert.Same(b, NamedPress.Find(Host.Runtime, "close"));
        Assert.Same(a, NamedPress.Find(Host.Runtime, "first/close"));
        Assert.Same(b, NamedPress.Find(Host.Runtime, "second / close"));
        Assert.Null(NamedPress.Find(Host.Runtime, "only_hidden"));
        Assert.Null(NamedPress.Find(Host.Runtime, "off"));
        // A path has to follow real ancestry: "first" is a sibling of "second", not its child, so
        // nothing matches.
        Assert.Null(NamedPress.Find(Host.Runtime, "second/first/close"));
        Assert.Null(NamedPress.Find(Host.Runtime, ""));
        second.SetActive(false);
        Assert.Same(a, NamedPress.Find(Host.Runtime, "close"));
    }

    [Fact]
    public void A_press_of_a_name_nothing_shows_does_nothing_and_says_so_in_the_log()
    {
        var button = Canvas.Add(new Button("go") { LocalPosition = new Vector2(0, 0) });
        var log = Watch(button);
        // An unknown name must not fall back to the button that is there: no event is raised, and
        // a warning carries the name asked for.
        Input.PressNamed("og");
        Frames();
        Assert.Empty(log);
        Assert.Contains("WARN no shown widget to press: og", Host.Log.Lines);
    }
}
