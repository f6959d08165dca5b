using Game.Platform;
using Game.Screens;
using Game.State;

namespace Game.Services;

/// <summary>The world hub of the main scene: its frame and title, the top panel and the buttons of the screens.</summary>
public sealed class MainSceneController : Behaviour
{
    public UiRoot? Ui { get; private set; }

    public TopPanelController? TopPanel { get; private set; }

    /// <summary>The layer of the game's screens above the hub.</summary>
    public UiRoot? Screens { get; private set; }

    protected internal override void Awake()
    {
        // The slot is loaded before any other object of the scene starts.
        DataManager.Instance.Init();
        Online.TimeManager.AttachTo(Runtime);
        Ui = Runtime.Add(new UiRoot("MainUi"));
        SceneStyle.AddFrame(Ui.Canvas, "hub", 1240, 680);
        SceneStyle.AddTitle(Ui.Canvas, PlatformServices.Current.Localization.Get("main_hub_title"), 300, 44);
        TopPanel = StateSceneObjects.AddToMain(Runtime, Ui);
        Screens = ScreenSceneObjects.AddToMain(Runtime, Ui);
    }

    protected internal override void Start()
    {
        // Cultivation time that passed while the game was closed (or on the title screen) is granted now.
        TimeService.Current.CheckServerTime(true);
    }
}
