/*
 * Checks map lines at two levels: a lone MapLine set up from a pair of tiles, and the lines a
 * MapSheet builds from the tiles' links and a MapSheetWidget paints. The sheet test goes from
 * linked tiles through Build, visibility and Set to the recorded paint calls, then builds the same
 * sheet again. Points and lines start from the sheet, so Set has to follow each Build for the
 * widget to show it.
 */
using System.Numerics;
using Game.Map;
using Game.Platform;
using Game.Tests.Platform.Widgets;

namespace Game.Tests.Map;

/// <summary>The lines of the map overlay: their turn and stretch, and the stroke they draw between their points.</summary>
public class MapLineTests : WidgetTest
{
    private static JHTileData Tile(int id, int x, int y, string? name = null) => new() { _tileID = id, _positionX = x, _positionY = y, _name = name };

    /// <summary>
    /// Only the direction of the step counts: (2,3) to (2,5) stays in its column and is unturned,
    /// (2,3) to (1,3) stays in its row and takes a quarter turn. Swapping the ends of a diagonal
    /// keeps 45 degrees, as the first two rows show.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 3, 4, 45f, 0.66f)]
    [InlineData(3, 4, 2, 3, 45f, 0.66f)]
    [InlineData(2, 3, 3, 2, -45f, 0.66f)]
    [InlineData(2, 3, 2, 5, 0f, 0.45f)]
    [InlineData(2, 3, 1, 3, 90f, 0.42f)]
    public void A_map_line_turns_like_a_link_line_with_the_shorter_diagonal(int x1, int y1, int x2, int y2, float turn, float stretch)
    {
        var line = new MapLine();
        line.Setup(Tile(1, x1, y1), Tile(2, x2, y2));
        Assert.Equal((turn, stretch, 1f), (line.Turn, line.Stretch, line.Alpha));
    }

    /// <summary>
    /// The name may sit on either end, so both orders must give the same alpha, 0.01 instead of the
    /// usual 1.
    /// </summary>
    [Theory]
    [InlineData("tile_name_andao", null)]
    [InlineData(null, "tile_name_andao")]
    public void A_line_to_a_hidden_passage_is_almost_clear(string? name1, string? name2)
    {
        var line = new MapLine();
        line.Setup(Tile(1, 0, 0, name1), Tile(2, 1, 0, name2));
        Assert.Equal(0.01f, line.Alpha);
    }

    [Fact]
    public void A_sheet_draws_its_visible_lines_from_point_to_point_below_the_points()
    {
        var a = Tile(1, 0, 0);
        var b = Tile(2, 1, 0);
        var c = Tile(3, 1, 1);
        // Three link entries make two pairs: a and b list each other, while c does not list b
        // back.
        a._linkTiles.Add(b);
        b._linkTiles.Add(a);
        b._linkTiles.Add(c);
        var sheet = new MapSheet();
        sheet.Build(new[] { a, b, c }, 0, 0, new Vector2(1000, 520));
        // Each pair once, whichever side lists it.
        Assert.Equal(2, sheet.Lines.Count);
        foreach (var p in sheet.Points) p.Visible = true;
        // All points are shown, so this predicate alone keeps the line from b to c out of the
        // painting.
        sheet.SetLineVisibility(l => l.Joins(a, b));
        var widget = Canvas.Add(new MapSheetWidget("sheet"));
        widget.Set(sheet, Vector2.Zero);

        var calls = RecordingPainter.DrawScene(Host.Runtime).Calls;
        var lines = calls.Where(k => k.Kind == PaintKind.Line).ToList();
        var line = Assert.Single(lines);
        // Calls are recorded in paint order, so a lower index means the line lies beneath the
        // first circle.
        Assert.True(calls.IndexOf(line) < calls.FindIndex(k => k.Kind == PaintKind.Circle));
        // From a's point to b's on the canvas, 120 apart in a row.
        var pa = sheet.Points[0].Position;
        var pb = sheet.Points[1].Position;
        var offset = widget.LocalPosition;
        Assert.Equal(At(pa.X + offset.X, 0).X, line.Area.MinX, 1);
        Assert.Equal(At(pb.X + offset.X, 0).X, line.Area.MaxX, 1);
        Assert.Equal(MapLine.c_thickness, line.Area.Height, 1);

        // A rebuilt sheet replaces its lines instead of adding to them.
        var d = Tile(4, 0, 0);
        d._linkTiles.Add(Tile(5, 0, 1));
        sheet.Build(new[] { d }, 0, 0, new Vector2(1000, 520));
        widget.Set(sheet, Vector2.Zero);
        Assert.Single(widget.Lines);
    }
}
