/*
 * Checks where grids and tables place their children, when a requested layout takes effect, and
 * which part of a sprite a partial fill covers. The layout tests build a small tree without a
 * host, run Reposition or LayoutTree themselves and compare local positions. Y grows upwards, so
 * later rows have negative y.
 */
using System.Numerics;
using Game.Platform;

namespace Game.Tests.Platform.Widgets;

public class LayoutTests
{
    /// <summary>
    /// The children are plain widgets given no size, so the expected positions follow from the cell
    /// size, the line limit and the arrangement.
    /// </summary>
    private static Grid GridOf(int children, float cw = 100, float ch = 50, int perLine = 3, GridArrangement arrangement = GridArrangement.Horizontal)
    {
        var grid = new Grid("grid", cw, ch, perLine) { Arrangement = arrangement };
        for (int i = 0; i < children; i++) grid.Add(new Widget("c" + i));
        return grid;
    }

    /// <summary>
    /// Lists positions in child order, not in order of place, rounded to whole units.
    /// </summary>
    private static string Positions(Widget parent)
        => string.Join(" ", parent.Children.Select(c => $"{c.LocalPosition.X:0},{c.LocalPosition.Y:0}"));

    [Theory]
    [InlineData(5, 3, GridArrangement.Horizontal, 0, 1, "0,0 100,0 200,0 0,-50 100,-50")]
    [InlineData(3, 2, GridArrangement.Vertical, 0, 1, "0,0 0,-50 100,0")]
    [InlineData(3, 0, GridArrangement.Horizontal, 0, 1, "0,0 100,0 200,0")]          // no line limit: one row
    [InlineData(3, 0, GridArrangement.Horizontal, 0.5f, 0.5f, "-100,0 0,0 100,0")]   // centred block
    [InlineData(4, 2, GridArrangement.Horizontal, 0.5f, 0.5f, "-50,25 50,25 -50,-25 50,-25")]
    public void A_grid_puts_children_on_cells(int count, int perLine, GridArrangement arrangement, float px, float py, string expected)
    {
        var grid = GridOf(count, perLine: perLine, arrangement: arrangement);
        // The pivot picks the point of the block that lands on the origin. Four children, two a
        // line, span x 0 to 100 and y 0 to -50; pivot 0.5, 0.5 subtracts the middle (50, -25), so
        // the first child lands on -50,25.
        grid.ContentPivot = new Vector2(px, py);
        grid.Reposition();
        Assert.Equal(expected, Positions(grid));
    }

    [Fact]
    public void Inactive_children_take_no_cell_and_names_can_order_the_cells()
    {
        var grid = GridOf(3);
        // The hidden first child leaves no gap: the second takes cell 0 and the third cell 1.
        grid.Children[0].IsActive = false;
        grid.Reposition();
        Assert.Equal(new Vector2(0, 0), grid.Children[1].LocalPosition);
        Assert.Equal(new Vector2(100, 0), grid.Children[2].LocalPosition);

        var named = new Grid("g", 10, 10);
        named.Add(new Widget("b")); named.Add(new Widget("a"));
        // "b" was added first but sorts after "a", so it gets the second cell, at x 10.
        named.Sorting = ChildSorting.Alphabetic;
        named.Reposition();
        Assert.Equal(new Vector2(10, 0), named.FindChild("b")!.LocalPosition);
    }

    [Fact]
    public void A_table_sizes_columns_and_rows_by_their_largest_child()
    {
        var table = new Table("t", columns: 2) { Padding = new Vector2(10, 5) };
        table.Add(new Sprite("a")).SetSize(100, 40);
        table.Add(new Sprite("b")).SetSize(50, 60);
        var c = table.Add(new Sprite("c"));
        c.SetSize(80, 20);
        c.Pivot = new Vector2(0, 1); // top-left pivot: its position is its corner
        // Padding separates the cells: column two starts at 100 + 10 = 110, so the middle of b is
        // at 110 + 25 = 135. Row two starts at -(60 + 5) = -65, which is c's own position because
        // of its pivot.
        table.Reposition();
        // Columns 100 and 50 wide, rows 60 and 20 tall; each child's top-left on its cell's.
        Assert.Equal("50,-20 135,-30 0,-65", Positions(table));
    }

    [Fact]
    public void A_table_measures_a_child_by_everything_under_it()
    {
        var table = new Table("t", columns: 1);
        var row = table.Add(new Widget("row"));
        // The row has no picture of its own, so its extent is that of its children. The background
        // reaches 100 to the left of the row's origin, which is why the row ends up at x 100.
        row.Add(new Sprite("bg")).SetSize(200, 30);
        row.Add(new Sprite("icon") { LocalPosition = new Vector2(0, -30) }).SetSize(40, 40);
        table.Add(new Sprite("next")).SetSize(10, 10);
        table.Reposition();
        // The row covers y from 15 down to -50: 65 tall; the next child starts under it.
        Assert.Equal(new Vector2(100, -15), row.LocalPosition);
        Assert.Equal(new Vector2(5, -65 - 5), table.Children[1].LocalPosition);
    }

    [Fact]
    public void A_requested_reposition_happens_in_the_next_layout_pass_and_on_reactivation()
    {
        var grid = GridOf(2);
        grid.Children[1].LocalPosition = new Vector2(7, 7);
        // Setting the flag only files a request; the child stays at (7, 7) until the layout pass
        // runs.
        grid.RepositionNow = true;
        Assert.Equal(new Vector2(7, 7), grid.Children[1].LocalPosition);
        grid.LayoutTree();
        Assert.Equal(new Vector2(100, 0), grid.Children[1].LocalPosition);

        grid.IsActive = false;
        grid.Add(new Widget("late"));
        // Reactivation is enough to have the late child placed, without setting RepositionNow
        // again.
        grid.IsActive = true;
        grid.LayoutTree();
        Assert.Equal(new Vector2(200, 0), grid.Children[2].LocalPosition);
    }
}

/// <summary>
/// Checks that the filled rectangle and the matching part of the picture shrink together. The 100
/// by 20 sprite is centred on its origin, so a quarter from the left covers x -50 to -25 and
/// picture u 0 to 0.25. Picture v runs downwards while y runs upwards, so the lower half is v 0.5
/// to 1.
/// </summary>
public class FillTests
{
    [Theory]
    [InlineData(FillDirection.Horizontal, false, 0.25f, "-50,-10,-25,10", "0,0,0.25,1")]
    [InlineData(FillDirection.Horizontal, true, 0.25f, "25,-10,50,10", "0.75,0,1,1")]
    [InlineData(FillDirection.Vertical, false, 0.5f, "-50,-10,50,0", "0,0.5,1,1")]   // from the bottom: the picture's lower half
    [InlineData(FillDirection.Vertical, true, 0.5f, "-50,0,50,10", "0,0,1,0.5")]
    [InlineData(FillDirection.Horizontal, false, 3f, "-50,-10,50,10", "0,0,1,1")]     // clamped to the whole
    public void A_sprite_fills_its_share_from_the_named_side(FillDirection direction, bool inverted, float amount, string rect, string uv)
    {
        var bar = new Sprite("bar") { Direction = direction, FillInverted = inverted, FillAmount = amount };
        bar.SetSize(100, 20);
        var (r, u) = bar.FilledArea();
        // Invariant formatting keeps the decimal point whatever the culture of the machine; a
        // decimal comma would break the comparison.
        static string S(Bounds b) => FormattableString.Invariant($"{b.MinX:0.##},{b.MinY:0.##},{b.MaxX:0.##},{b.MaxY:0.##}");
        Assert.Equal(rect, S(r));
        Assert.Equal(uv, S(u));
    }
}
