using Game.Map;

namespace Game.Tests.Map;

public class TowerReachTests : MapTestBase
{
    // A teleport-like gate turns a running climb away, so the floors must lie beyond the entrance
    // without one between them.
    [Fact]
    public void The_tower_floors_are_reached_from_the_tower_entrance_without_crossing_a_gate()
    {
        var map = MapTemplates.Load("shaolinsi")!;
        var entrance = map._tiles.Single(t => t._type == "雷光塔入口");
        var floors = map._tiles.Where(t => t._type == "雷光塔").Select(t => t._tileID).ToHashSet();
        var seen = new HashSet<int> { entrance._tileID };
        var open = new Queue<JHTileData>([entrance]);
        while (open.Count > 0)
        {
            var tile = open.Dequeue();
            foreach (var next in map._tiles.Where(t => tile.IsLinkedWith(t) && t._type is not ("塔林之门" or "传送")))
                if (seen.Add(next._tileID)) open.Enqueue(next);
        }
        Assert.Subset(seen, floors);
    }
}
