using System.Numerics;
using Game.Platform;

namespace Game.Tests.Platform.Widgets;

public class ClippingTests : WidgetTest
{
    [Fact]
    public void Nested_clipping_panels_clip_to_the_common_part()
    {
        var outer = Canvas.Add(new Panel("outer", 400, 300, clip: true));
        var inner = outer.Add(new Panel("inner", 200, 100, clip: true) { LocalPosition = new Vector2(150, 0) });
        var sprite = inner.Add(new Sprite("s"));
        sprite.SetSize(500, 500);
        // outer: canvas x 440..840, y 210..510; inner: x 690..890, y 310..410.
        Assert.Equal(new Bounds(690, 310, 840, 410), sprite.CanvasClip);
        Assert.Equal(new Bounds(440, 210, 840, 510), inner.CanvasClip);
        Assert.Null(outer.CanvasClip);

        outer.ClipOffset = new Vector2(100, 0); // the window of the outer panel moves right
        Assert.Equal(new Bounds(690, 310, 890, 410), sprite.CanvasClip);
    }

    [Fact]
    public void Clipped_and_covered_widgets_do_not_take_the_pointer()
    {
        var panel = Canvas.Add(new Panel("panel", 200, 100, clip: true));
        var inside = panel.Add(new Button("inside", width: 600, height: 50));
        var log = Watch(inside);
        Tap(At(250, 0)); // on the button, but outside the panel's window
        Assert.Empty(log);
        Tap(At(50, 0));
        Assert.Equal(new[] { "inside:press", "inside:release", "inside:click" }, log);

        log.Clear();
        var cover = Canvas.Add(new Sprite("cover") { Interactive = true });
        cover.SetSize(100, 100);
        Tap(At(0, 0));
        Assert.Empty(log); // the later sibling is drawn above and takes the tap
        cover.Depth = -1;
        Tap(At(0, 0));
        Assert.Contains("inside:click", log);
    }

    [Fact]
    public void A_scroll_view_moves_its_content_but_not_its_window()
    {
        var view = Canvas.Add(new ScrollView("view", 200, 100));
        var grid = view.Add(new Grid("grid", 200, 50, 1) { LocalPosition = new Vector2(0, 25) });
        for (int i = 0; i < 6; i++) grid.Add(new Sprite("row" + i)).SetSize(200, 50);
        grid.Reposition();
        view.ResetPosition();
        Assert.Equal(Vector2.Zero, view.ContentOffset); // the first row is already at the top

        view.ScrollBy(new Vector2(30, 1000)); // vertical only, kept inside: 300 tall content in a 100 window
        Assert.Equal(new Vector2(0, 200), view.ContentOffset);
        Assert.Equal(1f, view.VerticalAmount, 3);
        var last = grid.Children[5];
        Assert.Equal(new Vector2(640, 385), last.ToCanvas(Vector2.Zero)); // the last row now in the window's lower half
        Assert.Equal(new Bounds(540, 310, 740, 410), last.CanvasClip);

        view.VerticalAmount = 0;
        Assert.Equal(Vector2.Zero, view.ContentOffset);
    }
}
