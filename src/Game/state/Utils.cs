using System.Collections;
using Game.Platform;

namespace Game.State;

/// <summary>
/// The helpers every screen and manager uses: the floating-tip queue, dialog pop-in, widget
/// lookup and re-layout, textures with a fallback picture, colour tags, number, list and time
/// texts. One object of the main scene; the helpers that need a timed step run on it. Split by
/// concern into Utils.*.cs: the text, number, list and time helpers the model uses are here in the
/// state; the tip line and the widget helpers (tips on screen, pop-in, layout) are with the screens
/// in screens/Utils.Tips.cs and screens/Utils.Widgets.cs.
/// </summary>
public partial class Utils : Behaviour, ITipSink
{
    /// <summary>The scene's single object; set when it is created, cleared when its scene ends.</summary>
    public static Utils? Instance
    {
        get => GameContext.Current.Find<Utils>();
        private set => GameContext.Current.Set(value);
    }

    public Utils()
    {
        Instance = this;
        Notifications.Instance.Attach(this);
    }

    protected internal override void OnDestroy()
    {
        if (Instance == this) Instance = null;
        Notifications.Instance.Detach(this);
    }


    /// <summary>A routine that waits one frame and ends: the store-review request asks for nothing.</summary>
    public void RequestStoreReview()
    {
        if (IsInScene) StartCoroutine(WaitOneFrame());
    }

    private static IEnumerator WaitOneFrame()
    {
        yield return null;
    }

    // ---- screen facts ----------------------------------------------------------------------

    /// <summary>Width of the interface's design canvas.</summary>
    public const float c_design_width = 1280f;

    public static float UiToScreen(float value) => PlatformServices.Current.Device.ScreenWidth * value / c_design_width;
    public static float ScreenToUi(float value) => value * c_design_width / PlatformServices.Current.Device.ScreenWidth;

    /// <summary>A notched screen: the safe area is shorter than the screen.</summary>
    public static bool IsLiuhaiScreen()
    {
        var device = PlatformServices.Current.Device;
        return device.SafeArea.Height != device.ScreenHeight;
    }

    /// <summary>The device field of the account, cloud-save and gift requests.</summary>
    public static string GetDeviceType() => "Android";
}
