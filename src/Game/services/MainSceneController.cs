using Game.Platform;

namespace Game.Services;

/// <summary>The world hub of the main scene: for now its frame and title.</summary>
public sealed class MainSceneController : Behaviour
{
    public UiRoot? Ui { get; private set; }

    protected internal override void Awake()
    {
        Ui = Runtime.Add(new UiRoot("MainUi"));
        SceneStyle.AddFrame(Ui.Canvas, "hub", 1240, 680);
        SceneStyle.AddTitle(Ui.Canvas, PlatformServices.Current.Localization.Get("main_hub_title"), 300, 44);
    }
}
