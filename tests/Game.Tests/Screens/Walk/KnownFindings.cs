namespace Game.Tests.Screens.Walk;

/// <summary>
/// Faults the walk knows of and that are still to be mended, by <see cref="Finding.Pattern"/>: the
/// walk fails on any finding not listed here, and on an entry that no longer matches anything, so
/// the list only shrinks. Each group says whose mend it waits for.
/// </summary>
public static class KnownFindings
{
    public static readonly IReadOnlyList<string> Pending = new[]
    {
        // The tile-map screen's tile names (their size and colours on the tile plates): the map helpers' work.
        "Overflow JiangHuTileScreen/content/map_view/move_container/tile_#/Label",
        "Unreadable JiangHuTileScreen/content/map_view/move_container/tile_#/Label",
        // The battle screen: floating texts, the turn-order badge and the technique's name.
        // The screens of the hub and their pop-ups.
        "Overflow TestBedController/content/frame/info",
    };
}
