using Game.Locations;
using Game.Map;
using Game.Platform;
using Game.Screens;
using Game.Tests.Screens;

namespace Game.Tests.Map;

/// <summary>The option panel is as tall as the rows it shows, and its rows keep clear of its edges and its close button.</summary>
public class SelectionPanelLayoutTests : ScreenTest
{
    private sealed class Offers : SelectionTileController
    {
        public Offers(IEnumerable<string> texts) => SetOptions(texts.ToArray());
    }

    // A child's rectangle in its parent's space, in design units (y up).
    private static Bounds InParent(Widget w) => w.LocalRect.Offset(w.LocalPosition.X, w.LocalPosition.Y);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(6)]
    [InlineData(9)]
    public void The_frame_fits_the_rows_shown_and_no_row_runs_under_the_close_button(int options)
    {
        EnterSlot();
        var panel = SelectionPanelController.Instance!;
        var tile = new Offers(Enumerable.Range(0, options).Select(i => "option " + i));
        panel.Show(tile._selections);
        Host.RunFrames(1);

        var frameWidget = Descendant<Widget>(panel.Root, "selection_frame");
        var frame = frameWidget.LocalRect;
        var close = InParent(Descendant<Widget>(frameWidget, "close"));
        var rows = Enumerable.Range(0, SelectionPanelController.c_rows)
            .Select(i => Descendant<Widget>(frameWidget, "row_" + i)).Where(r => r.IsActiveInHierarchy).Select(InParent).ToList();
        Assert.Equal(Math.Min(options, SelectionPanelController.c_rows), rows.Count);
        Assert.Equal(SelectionPanelController.FrameHeight(rows.Count), frame.Height, 0.5f);
        foreach (var row in rows)
        {
            Assert.True(row.MinX >= frame.MinX + 20 && row.MaxX <= frame.MaxX - 20 && row.MaxY <= frame.MaxY - 20, "a row touches the frame's edge");
            Assert.True(row.Intersect(close).IsEmpty, "a row runs under the close button");
        }
        // No empty room for rows that are not there: the last row ends near the bottom edge.
        Assert.InRange(rows[^1].MinY - frame.MinY, 20f, 40f);
    }

    [Fact]
    public void A_long_option_shrinks_or_wraps_inside_its_row()
    {
        EnterSlot();
        var panel = SelectionPanelController.Instance!;
        panel.Show(new Offers(new[] { "Accept the bounty of the Black Tiger Gang's captain and hunt him down beyond the gate" })._selections);
        var row = Descendant<Button>(panel.Root, "row_0");
        var layout = row.Caption!.Layout;
        Assert.True(layout.Width <= row.Width && layout.Height <= row.Height, "the option spills out of its row");
    }
}
