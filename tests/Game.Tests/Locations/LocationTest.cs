using Game.Locations;
using Game.Map;
using Game.State;
using Game.Tests.Map;
using Game.Tests.Support;

namespace Game.Tests.Locations;

/// <summary>
/// A fake map in the registry, the dialogue box, and a battle that only records its stage: the
/// tests play the player by closing the lines and calling the stage's result by hand.
/// </summary>
public abstract class LocationTest : MapTestBase
{
    protected readonly RecordingBattle Battle = new();
    protected readonly ChatEventController Box = new();
    protected readonly List<string> Read = new();

    protected LocationTest()
    {
        GameContext.Current.Set(Box);
        TileBattle.Current = Battle;
    }

    /// <summary>Some lines of a tile are on screen, waiting to be read.</summary>
    protected bool LinesShowing => Box.IsShowing;

    /// <summary>Reads every line the box shows until it closes; the texts land in <see cref="Read"/>.</summary>
    protected void CloseDialogue()
    {
        while (Box.IsShowing)
        {
            if (Box.CurrentLine is { } line) Read.Add(line._chat_content);
            Box.OnClickNext();
        }
    }

    /// <summary>The registry stands on a map built from the tiles, and the controller of that tile (made from its kind) is initialised.</summary>
    protected static T Tile<T>(JHTileMapData map, int tileId) where T : BaseTileController => TestMaps.StandOn<T>(map, tileId);

    /// <summary>The party stands on the tile and enters it; every line it shows is read.</summary>
    protected T EnterTile<T>(JHTileMapData map, int tileId) where T : BaseTileController
    {
        var tile = Tile<T>(map, tileId);
        tile.OnEnter();
        CloseDialogue();
        return tile;
    }

    /// <summary>The tile's choice at the index is picked; every line it shows is read.</summary>
    protected void Pick(SelectionTileController tile, int index)
    {
        tile.GetSelection(index)!.OnSelected();
        CloseDialogue();
    }

    /// <summary>Some line read contains the text.</summary>
    protected void AssertRead(string text) => Assert.Contains(Read, line => line.Contains(text, StringComparison.Ordinal));
}
