/*
 * Checks the route search over tile links and the step costs it counts with. CreateGrid loads the
 * tiles into the one shared PathFinder and must come before FindingPath, which searches whatever
 * grid was set last.
 */
using System.Numerics;
using Game.Map;

namespace Game.Tests.Map;

public class PathFinderTests : MapTestBase
{
    // A line 0-1-2 along a row, a diagonal 2-3, a one-way step 3 -> 4, and an island 5.
    private const string Tiles =
        "{\"id\":0,\"x\":0,\"y\":0,\"links\":[1]},{\"id\":1,\"x\":1,\"y\":0,\"links\":[0,2]},{\"id\":2,\"x\":2,\"y\":0,\"links\":[1,3]}," +
        "{\"id\":3,\"x\":3,\"y\":1,\"links\":[2,4]},{\"id\":4,\"x\":3,\"y\":2},{\"id\":5,\"x\":0,\"y\":2}";

    /// <summary>
    /// A route leaves out its start and ends on the target. From (3,2) nothing leads back because
    /// the last step is one-way, a search from a tile to itself is empty, and (-4,0) and (9,9) are
    /// not on the map.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2, 0, "1,0 2,0")]
    [InlineData(0, 0, 3, 2, "1,0 2,0 3,1 3,2")]
    [InlineData(3, 2, 0, 0, "")]
    [InlineData(0, 0, 0, 2, "")]
    [InlineData(1, 0, 1, 0, "")]
    [InlineData(-4, 0, 2, 0, "")]
    [InlineData(0, 0, 9, 9, "")]
    public void Routes_follow_the_links_and_any_impossible_search_is_empty(int sx, int sy, int ex, int ey, string route)
    {
        var finder = PathFinder.Instance;
        finder.CreateGrid(Map("wujun", Tiles)._tiles);
        var path = finder.FindingPath(new Vector2(sx, sy), new Vector2(ex, ey));
        Assert.Equal(route, string.Join(" ", path.Select(p => p.X + "," + p.Y)));
    }

    [Fact]
    public void Costs_are_10_straight_and_14_diagonal_and_an_empty_map_finds_nothing()
    {
        Assert.Equal(14, PathFinder.GetDistanceNodes(new Node(true, 2, 0), new Node(true, 3, 1)));
        Assert.Equal(20, PathFinder.GetDistanceNodes(new Node(true, 0, 0), new Node(true, 2, 0)));
        // Three columns and one row apart: one diagonal step of 14 and two straight ones of 10
        // make 34.
        Assert.Equal(34, PathFinder.GetDistanceNodes(new Node(true, 0, 0), new Node(true, 3, 1)));
        var finder = PathFinder.Instance;
        // The empty list replaces the grid left in the shared finder by earlier searches.
        finder.CreateGrid(new List<JHTileData>());
        Assert.Empty(finder.FindingPath(Vector2.Zero, Vector2.Zero));
    }
}
