using Game.State;

namespace Game.Locations;

/// <summary>A controller that keeps the number its kind row gives (the pit entrance's kind, the gem tile's colour).</summary>
public interface IKindArgument
{
    void SetKindArgument(int argument);
}

/// <summary>Every location controller class, found by its class name through the tile-kind table.</summary>
public static class TileControllerClassTable
{
    public static readonly ClassTable<BaseTileController> Table = new("Game.Locations", r =>
    {
        r.Add<CommonTileController>();
        StorySpots.Register(r);
        r.Add<RewardTileController>();
        r.Add<RewardGemTileControl>();
        r.Add<TransTileController>();
        r.Add<TransLongkengTileController>();
        r.Add<BaixiaoshengTileContrller>();
        r.Add<ChengYiTileController>();
        r.Add<ChenjianSideTileController>();
        r.Add<JuMuZhouTileController>();
    });
}
