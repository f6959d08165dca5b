using System.Numerics;
using Game.Platform;
using Game.Services;
using Game.State;

namespace Game.Screens;

/// <summary>
/// The world hub, the root of the main scene: it loads the slot before any other object of the
/// scene starts, then builds the scene's layers: the hub's frame and title with the currency bar,
/// the sound manager, the tip line (which also takes the model's tips), and the screens with the
/// hub's buttons that open them.
/// </summary>
public sealed partial class MapController : Behaviour
{
    /// <summary>Tips show above every other root of the scene.</summary>
    public const int c_tip_sort_order = 1000;

    public const string c_world_picture = "ui/world_map";

    /// <summary>The hub's music, below "sounds/back/".</summary>
    public const string c_music = "main";

    public UiRoot? Ui { get; private set; }

    /// <summary>The hub's currency bar.</summary>
    public TopController? Top { get; private set; }

    /// <summary>The layer of the game's screens above the hub.</summary>
    public UiRoot? Screens { get; private set; }

    protected internal override void Awake()
    {
        // The slot is loaded before any other object of the scene starts.
        DataManager.Instance.Init();
        Services.Online.TimeManager.AttachTo(Runtime);
        Ui = Runtime.Add(new UiRoot("MainUi"));
        var hub = SceneStyle.AddFrame(Ui.Canvas, "hub", 1240, 680);
        // The world picture fills the hub between its title and its buttons.
        hub.Add(new UiTexture("world", Utils.LoadTexture(c_world_picture)) { LocalPosition = new Vector2(0, 15) }).SetSize(1220, 500);
        SceneStyle.AddTitle(Ui.Canvas, PlatformServices.Current.Localization.Get("main_hub_title"), 300, 44);
        Runtime.Add(new SoundManager());
        var tipsUi = Runtime.Add(new UiRoot("TipsUi", c_tip_sort_order));
        Runtime.Add(new Utils
        {
            _tip_dlg = tipsUi.Canvas,
            _tip_obj = TipControl.CreateTemplate(),
            _tip_buff_obj = TipControl.CreateTemplate(withIcon: true),
        });
        Top = Runtime.Add(TopController.CreateWithBar(Ui.Canvas));
        Screens = ScreenSceneObjects.AddToMain(Runtime, Ui);
        Runtime.Add(new SceneKeys());
    }

    protected internal override void Start()
    {
        // Cultivation time that passed while the game was closed (or on the title screen) is granted now.
        TimeService.Current.CheckServerTime(true);
        SoundManager.Instance?.PlayBackGround(c_music);
        Runtime.GameSpeed = DevTools.TestBed.Instance._debug_gamescale;
        ShowFirstGuide();
    }
}
