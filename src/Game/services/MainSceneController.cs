using Game.Platform;
using Game.State;

namespace Game.Services;

/// <summary>The world hub of the main scene: for now its frame and title.</summary>
public sealed class MainSceneController : Behaviour
{
    public UiRoot? Ui { get; private set; }

    public TopPanelController? TopPanel { get; private set; }

    protected internal override void Awake()
    {
        // The slot is loaded before any other object of the scene starts.
        DataManager.Instance.Init();
        Ui = Runtime.Add(new UiRoot("MainUi"));
        SceneStyle.AddFrame(Ui.Canvas, "hub", 1240, 680);
        SceneStyle.AddTitle(Ui.Canvas, PlatformServices.Current.Localization.Get("main_hub_title"), 300, 44);
        TopPanel = StateSceneObjects.AddToMain(Runtime, Ui);
    }
}
