using Game.Map;
using Game.Screens;
using Game.Tests.Screens;

namespace Game.Tests.Map;

/// <summary>A screen test on the tile map: a tap walks to a tile, and the dialogue box is read through by taps.</summary>
public abstract class TileMapScreenTest : ScreenTest
{
    protected static JiangHuTileScreen Screen => JiangHuTileScreen.Instance!;
    protected static ChatEventController Box => ChatEventController.Instance!;
    protected static SelectionPanelController Offers => SelectionPanelController.Instance!;

    protected void Walk(int id)
    {
        Tap(Screen.TileButton(id)!);
        Host.RunFrames(40);
    }

    /// <summary>Taps through the dialogue and gives back every line read.</summary>
    protected List<string> ReadDialogue()
    {
        var read = new List<string>();
        for (int i = 0; i < 30 && Box.IsShowing; i++)
        {
            read.Add(Box.CurrentLine!._chat_content);
            Tap(Box.Ui!.Canvas.FindDescendant("chat_frame")!);
        }
        return read;
    }
}
