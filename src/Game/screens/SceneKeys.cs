using Game.Platform;
using Game.State;

namespace Game.Screens;

/// <summary>
/// The desktop habits of a scene: while the dialogue box is open, Enter, Space and Escape step it
/// as a tap does; otherwise Escape closes the topmost dialog or screen, and with none open (the
/// bare hub or title screen) asks whether to quit the game (the settings and the window's close
/// button ask the same question; on a map it says what the stay does not keep).
/// </summary>
public sealed class SceneKeys : Behaviour
{
    public const string c_quit_title = "ui_quit_title";
    public const string c_quit_ask = "ui_quit_ask";

    private Action? _closeAsked;

    // The window's close button asks the quit question of this scene.
    protected internal override void Awake() => Runtime.CloseAsked = _closeAsked = AskQuitOnce;

    protected internal override void OnDestroy()
    {
        if (ReferenceEquals(Runtime.CloseAsked, _closeAsked)) Runtime.CloseAsked = null;
    }

    // A second press of the close button while the question shows changes nothing.
    private void AskQuitOnce()
    {
        if (NormalDlgController.Instance is { IsShowing: true }) return;
        AskQuit();
    }

    protected internal override void Update()
    {
        var input = PlatformServices.Current.Input;
        bool escape = input.KeyPressed(GameKey.Escape);
        if (ChatEventController.Instance is { IsShowing: true } box)
        {
            // The box lies above every screen: the key is its tap and goes nowhere else.
            if (escape || input.KeyPressed(GameKey.Enter) || input.KeyPressed(GameKey.Space)) box.OnClickNext();
            return;
        }
        if (!escape) return;
        if (ScreenController.Topmost() is { } top) top.OnEscape();
        else AskQuit();
    }

    /// <summary>
    /// Asks on the scene's dialog; Yes grants the cultivation of the time played since the last
    /// settlement (so the next start tells only of the time away) and ends the program, whose host
    /// then commits the store and stops.
    /// </summary>
    public static void AskQuit()
    {
        var runtime = PlatformServices.Current.Runtime;
        if (NormalDlgController.Instance is not { } dialog)
        {
            runtime.Quit();
            return;
        }
        dialog._YesEvent += (_, _) =>
        {
            Services.TimeService.Current.SettleElapsed();
            Map.JiangHuTileController.Instance.SettleOnQuit();
            DataManager.FlushStore();
            runtime.Quit();
        };
        // On a map the question also says what a stay does not keep.
        dialog.Show(false, c_quit_title, Map.JiangHuTileController.Instance.IsShowing ? Map.JiangHuTileController.QuitText() : c_quit_ask, true);
    }
}
