using Game.Locations;
using Game.Map;
using Game.Screens;
using Game.State;
using Game.Tests.Screens;
using Game.Tests.Support;

namespace Game.Tests.Locations;

/// <summary>
/// The main scene of a slot with its real pop-ups and dialogue box, and the registry standing on a
/// small map built in code: the tests enter a tile, read its lines and tap the pop-ups as a player.
/// </summary>
public abstract class ShopTest : ScreenTest
{
    protected readonly List<string> Read = new();

    protected ShopTest() : this(null)
    {
    }

    /// <param name="language">The table chosen in the settings before the game starts; null for the default.</param>
    protected ShopTest(string? language)
    {
        if (language != null) Store.SetString(Game.Services.GameLanguage.c_key, language);
        EnterSlot();
    }

    protected static JH_TileMap_Manager Registry => JH_TileMap_Manager.Instance;

    protected static SelectionPanelController Panel => SelectionPanelController.Instance!;

    /// <summary>The registry enters a map of these tiles (tile 1 its entrance, every other tile linked to it).</summary>
    protected static JHTileMapData OnMap(string name, params (int Id, string Kind)[] tiles)
    {
        var json = string.Join(",", tiles.Select((t, i) =>
            $"{{\"id\":{t.Id},\"x\":0,\"y\":{i},\"type\":\"{t.Kind}\"" + (i == 0 ? ",\"flags\":[\"entrance\"]" : "") + "}"));
        var map = TestMaps.Read(name, json);
        Registry.EnterMap(map);
        return map;
    }

    /// <summary>The controller of that tile, made from its kind and initialised with the registry on it.</summary>
    protected static T Tile<T>(JHTileMapData map, int tileId) where T : BaseTileController => TestMaps.StandOn<T>(map, tileId);

    /// <summary>Enters the tile and reads its lines.</summary>
    protected void Enter(BaseTileController tile)
    {
        Registry._currentTile = tile._tileData;
        Assert.True(tile.OnEnter());
        CloseDialogue();
    }

    /// <summary>Reads every page shown until the box closes; the texts land in <see cref="Read"/>, a line each (the gains of one event share a page).</summary>
    protected void CloseDialogue()
    {
        var box = ChatEventController.Instance!;
        for (int i = 0; i < 100 && box.IsShowing; i++)
        {
            if (box.CurrentLine is { } line) Read.AddRange(line._chat_content.Split('\n'));
            box.OnClickNext();
        }
        Assert.False(box.IsShowing);
        Host.RunFrames(2);
    }

    /// <summary>Taps the option panel's row.</summary>
    protected void Pick(int row)
    {
        Assert.True(Panel.IsShowing);
        Tap(Panel.Root, "row_" + row);
    }

    protected void AssertRead(string text) => Assert.Contains(Read, line => line.Contains(text, StringComparison.Ordinal));

    protected int CountRead(string text) => Read.Count(line => line.Contains(text, StringComparison.Ordinal));

    protected static List<string> Tips => Utils.Instance!._tips;
}
