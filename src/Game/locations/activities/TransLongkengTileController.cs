using Game.Map;

namespace Game.Locations;

/// <summary>The pit's way down: one floor deeper onto a random entry tile, and after floor 49 out of the pit onto tile 272 of "changan".</summary>
public class TransLongkengTileController : SelectionTileController
{
    public const int c_last_floor = 49;
    public const string c_exit_map = "changan";
    public const int c_exit_tile = 272;

    public override bool OnEnter()
    {
        if (base.OnEnter()) return true;
        var data = Data;
        int floor = data.GetLongkengFloor();
        if (floor == c_last_floor)
        {
            data.SetLongkengLastReach(c_last_floor + 1);
            Registry.EndLongkeng();
            JiangHuTileController.Instance.TransMapTile(c_exit_map, c_exit_tile);
            return true;
        }
        data.SetLongkengFloor(floor + 1);
        data.SetLongkengLastReach(floor + 1);
        JiangHuTileController.Instance.TransTile(Registry.GetRandomLongkengEntra(), false);
        return true;
    }
}
