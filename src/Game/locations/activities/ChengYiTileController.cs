namespace Game.Locations;

/// <summary>The tailor's: nothing of its own yet; only items waiting on the tile are handed out.</summary>
public class ChengYiTileController : SelectionTileController
{
    /// <summary>Hands out the items waiting here, if any; the tailor shows nothing else. Always true: the entry is handled.</summary>
    public override bool OnEnter()
    {
        base.OnEnter();
        return true;
    }
}
