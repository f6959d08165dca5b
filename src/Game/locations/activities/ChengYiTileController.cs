namespace Game.Locations;

/// <summary>The tailor's: nothing of its own yet; only items waiting on the tile are handed out.</summary>
public class ChengYiTileController : SelectionTileController
{
}
