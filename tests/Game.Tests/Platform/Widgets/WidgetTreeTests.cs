/*
 * Checks the widget tree: lookup, drawing order, destruction, inherited state, cloning and
 * coordinates. The tests build small trees under the canvas that the base class provides and read
 * the results straight from the widgets. Frames run only where an effect is due at the end of a
 * frame or a tap has to be delivered.
 */
using System.Numerics;
using Game.Platform;

namespace Game.Tests.Platform.Widgets;

public class WidgetTreeTests : WidgetTest
{
    [Fact]
    public void Children_are_found_by_name_path_and_in_depth()
    {
        var panel = Canvas.Add(new Widget("panel"));
        var frame = panel.Add(new Widget("frame"));
        frame.Add(new Sprite("icon"));
        Assert.Same(frame, panel.FindChild("frame"));
        Assert.Null(panel.FindChild("icon"));            // grandchildren are not direct children
        Assert.NotNull(panel.Find("frame/icon"));
        Assert.NotNull(panel.FindDescendant("icon"));
        Assert.Null(panel.Find("frame/none"));
    }

    [Fact]
    public void Roots_draw_by_sort_order_and_equal_orders_keep_the_order_they_were_added()
    {
        Host.Runtime.Add(new UiRoot("top", sortOrder: 5));
        Host.Runtime.Add(new UiRoot("low", sortOrder: -1));
        Host.Runtime.Add(new UiRoot("second", sortOrder: 0));
        var hidden = Host.Runtime.Add(new UiRoot("hidden", sortOrder: 1));
        hidden.IsActive = false;
        var names = UiRoot.InScene(Host.Runtime).Select(r => r.Name).ToList();
        // The base constructor added Root before the others, so it precedes "second", while the
        // inactive root is left out altogether.
        Assert.Equal(new[] { "low", Root.Name, "second", "top" }, names);
    }

    [Fact]
    public void Destroying_takes_effect_at_the_end_of_the_frame()
    {
        var list = Canvas.Add(new Widget("list"));
        for (int i = 0; i < 3; i++) list.Add(new Widget("c" + i));
        foreach (var c in list.Children) c.Destroy();
        // Destroy leaves the child list alone until the frame ends, so the count is still 3, yet
        // the children already count as inactive.
        Assert.Equal(3, list.ChildCount);
        Assert.False(list.Children[0].IsActiveInHierarchy);
        Frames();
        Assert.Equal(0, list.ChildCount);
    }

    [Fact]
    public void Destroying_many_at_once_removes_them_now_and_keeps_the_others_in_order()
    {
        var list = Canvas.Add(new Widget("list"));
        var other = Canvas.Add(new Widget("other"));
        var children = Enumerable.Range(0, 6).Select(i => list.Add(new Widget("c" + i))).ToList();
        var elsewhere = other.Add(new Widget("o"));
        var grandchild = children[1].Add(new Widget("g"));
        // Kept from before the removal to show below that a new list is handed out afterwards.
        var drawn = list.ChildrenInDrawOrder;

        // The batch spans two parents and names children[1] twice; the repeat must do no harm.
        Widget.DestroyImmediate(new[] { children[1], children[4], elsewhere, children[1] });

        Assert.Equal(new[] { "c0", "c2", "c3", "c5" }, list.Children.Select(c => c.Name));
        Assert.Equal(new[] { "c0", "c2", "c3", "c5" }, list.ChildrenInDrawOrder.Select(c => c.Name));
        Assert.NotSame(drawn, list.ChildrenInDrawOrder);
        Assert.Empty(other.Children);
        Assert.All(new[] { children[1], children[4], elsewhere, grandchild }, w => Assert.True(w.IsDestroyed));
        Assert.Null(children[1].Parent);
        // Only the top of a destroyed branch is unhooked: the grandchild is marked destroyed too
        // but keeps its link to its parent.
        Assert.Same(children[1], grandchild.Parent);
        Assert.False(children[0].IsDestroyed);
        Assert.Same(list, children[0].Parent);
    }

    [Fact]
    public void Opacity_multiplies_down_the_tree_and_activity_needs_every_parent()
    {
        var a = Canvas.Add(new Widget("a") { Alpha = 0.5f });
        var b = a.Add(new Widget("b") { Alpha = 0.5f });
        Assert.Equal(0.25f, b.EffectiveAlpha);
        a.IsActive = false;
        // The widget's own flag stays as it was; only the combined state takes the parent into
        // account.
        Assert.True(b.IsActive);
        Assert.False(b.IsActiveInHierarchy);
    }

    [Fact]
    public void A_copy_is_deep_has_no_handlers_and_points_at_its_own_parts()
    {
        var template = new Button("tpl", "text") { LocalPosition = new Vector2(5, 5) };
        template.Add(new Sprite("icon"));
        int clicks = 0;
        template.Clicked += _ => clicks++;

        var copy = Canvas.Add(template.Clone<Button>());
        // This moves the copy to the centre, where the tap below lands, and must leave the
        // template's position alone.
        copy.LocalPosition = Vector2.Zero;
        copy.Caption!.Text = "changed";
        Assert.Equal("text", template.Caption!.Text);
        // The caption must be the copy's own child; a reference still aimed at the template would
        // also have changed the template's text above.
        Assert.Same(copy, copy.Caption.Parent);
        Assert.NotNull(copy.FindChild("icon"));
        Assert.Null(template.Parent);

        Tap(At(0, 0));
        // The tap goes to the copy, so a count above zero would mean that the template's handler
        // had been carried over.
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Siblings_draw_by_depth_then_by_order_added()
    {
        var p = Canvas.Add(new Widget("p"));
        var a = p.Add(new Widget("a") { Depth = 2 });
        var b = p.Add(new Widget("b"));
        var c = p.Add(new Widget("c") { Depth = 2 });
        // b has the default depth and comes first; a and c tie at 2 and keep the order in which
        // they were added.
        Assert.Equal(new[] { b, a, c }, p.ChildrenInDrawOrder);
        // Changing the depth after the order has been read must show in the next read.
        b.Depth = 3;
        Assert.Equal(new[] { a, c, b }, p.ChildrenInDrawOrder);
    }

    [Fact]
    public void Positions_are_y_up_from_the_centre_and_convert_to_canvas_pixels()
    {
        var w = Canvas.Add(new Widget("w") { LocalPosition = new Vector2(100, 50) });
        // The canvas centre is (640, 360), so x is 640 + 100 = 740 and y is 360 - 50 = 310.
        Assert.Equal(new Vector2(740, 310), w.ToCanvas(Vector2.Zero));
        Assert.Equal(new Vector2(0, 0), w.FromCanvas(new Vector2(740, 310)));
    }
}
