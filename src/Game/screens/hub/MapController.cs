using Game.Map;
using Game.Platform;
using Game.Services;
using Game.State;

namespace Game.Screens;

/// <summary>
/// The world hub, the root of the main scene: it loads the slot before any other object of the
/// scene starts, then builds the scene's layers: the hub's frame and title with the currency bar,
/// the world picture with its places and clouds, the sound manager, the tip line (which also takes
/// the model's tips), and the screens with the hub's buttons that open them. When it starts it
/// applies the story unlocks, starts the music and centres on the map visited last.
/// Split by concern: the world picture and its places (World), the message board (Messages), the
/// hub's buttons (Buttons).
/// </summary>
public sealed partial class MapController : Behaviour
{
    /// <summary>Tips show above every other root of the scene.</summary>
    public const int c_tip_sort_order = 1000;

    /// <summary>The hub's music, below "sounds/back/".</summary>
    public const string c_music = "main";

    public const string c_first_map = "wujun";
    public const string c_tip_unlock_map = "tip_unlock_map";

    /// <summary>(map unlocked, story that must be cleared), in the order they are checked.</summary>
    public static readonly (string Map, string Story)[] c_story_unlocks =
    {
        ("chenjian", "daomen"), ("daomen", "xueshan"), ("_yulong", "tianlong"), ("_longmen", "tangmen"),
    };

    /// <summary>(story, hero index): clearing the story makes the hero recruitable in the shop.</summary>
    public static readonly (string Story, int Hero)[] c_story_heroes = { ("changan", 11), ("xueshan", 12) };

    public UiRoot? Ui { get; private set; }

    /// <summary>The hub's currency bar.</summary>
    public TopController? Top { get; private set; }

    /// <summary>The layer of the game's screens above the hub.</summary>
    public UiRoot? Screens { get; private set; }

    public MapController()
    {
        Instance = this;
        _messageList = new List<MessgeData>();
    }

    /// <summary>The current game's hub; null outside the main scene.</summary>
    public static MapController? Instance
    {
        get => GameContext.Current.Find<MapController>();
        private set => GameContext.Current.Set(value);
    }

    protected internal override void Awake()
    {
        // The slot is loaded before any other object of the scene starts.
        DataManager.Instance.Init();
        Services.Online.TimeManager.AttachTo(Runtime);
        Ui = Runtime.Add(new UiRoot("MainUi"));
        var frame = SceneStyle.AddFrame(Ui.Canvas, "hub", 1240, 680);
        BuildWorld(frame);
        SceneStyle.AddTitle(Ui.Canvas, PlatformServices.Current.Localization.Get("main_hub_title"), 300, 44);
        Runtime.Add(new SoundManager());
        Utils.AddTipLayer(Runtime, c_tip_sort_order);
        Top = Runtime.Add(TopController.CreateWithBar(Ui.Canvas));
        Screens = ScreenSceneObjects.AddToMain(Runtime, Ui);
        Runtime.Add(new MessagePanelController()).Build(Screens.Canvas);
        BuildButtons(Ui.Canvas);
        Runtime.Add(new SceneKeys());
        Store.ServerGifts.Instance.GiftsChanged += OnGiftsChanged;
        JiangHuTileController.Instance.WentHome += RefreshUI;
        Services.Online.TimeManager.Instance.OfflineReported += OnOfflineReported;
    }

    protected internal override void OnDestroy()
    {
        Store.ServerGifts.Instance.GiftsChanged -= OnGiftsChanged;
        JiangHuTileController.Instance.WentHome -= RefreshUI;
        if (_fameSource != null) _fameSource.ShengwangChangedEvent -= OnFameChanged;
        if (GameContext.IsStarted) Services.Online.TimeManager.Instance.OfflineReported -= OnOfflineReported;
        if (Instance == this) Instance = null;
    }

    // The slot whose fame the hub follows.
    private DataManager? _fameSource;

    // The start's check grants the time the game was closed; later checks (the board's) grant time played.
    private bool _awaitingReturn;

    /// <summary>Back after a while away: a notice says how long it was and what the heroes' cultivation gained meanwhile.</summary>
    private void OnOfflineReported(Services.Online.OfflineReport report)
    {
        if (!_awaitingReturn) return;
        _awaitingReturn = false;
        if (IsInScene && report.IsWorthTelling) NormalDlgController.Instance?.Show(true, Services.Online.OfflineReport.c_title, report.Text(), true);
    }

    // A gift list that arrives while the hub shows is put on the board at once.
    private void OnGiftsChanged()
    {
        if (IsInScene) RefreshMessage();
    }

    protected internal override void Start()
    {
        // Cultivation time that passed while the game was closed (or on the title screen) is granted now, and told.
        _awaitingReturn = true;
        TimeService.Current.CheckServerTime(true);
        Utils.TryGetGifts();
        ApplyStoryUnlocks();
        SoundManager.Instance?.PlayBackGround(c_music);
        ApplyGameSpeed();
        string last = DataManager.Instance.GetLastMapName();
        CenterMapItemAsyc(last.Length == 0 ? c_first_map : last);
        RefreshUI();
        _fameSource = DataManager.Instance;
        _fameSource.ShengwangChangedEvent += OnFameChanged;
        ShowFirstGuide();
    }

    /// <summary>Maps and heroes that cleared stories open, each map with its one tip.</summary>
    public static void ApplyStoryUnlocks()
    {
        var data = DataManager.Instance;
        var registry = JH_TileMap_Manager.Instance;
        foreach (var (map, story) in c_story_unlocks)
        {
            if (!registry.IsClearStory(story) || !data.IsFeatureLocked(map)) continue;
            data.UnlockFeature(map);
            string desc = registry.GetMapDesc(map);
            Notifications.Instance.ShowTip(PlatformServices.Current.Localization.Get(c_tip_unlock_map) + desc);
            DataManager.SetLastReachMapDesc(desc);
        }
        foreach (var (story, hero) in c_story_heroes)
            if (registry.IsClearStory(story)) data.UnLockStoreHero(hero);
    }

    // The developer panel's game speed, the normal speed unless changed there.
    private void ApplyGameSpeed() => Runtime.GameSpeed = DevTools.TestBed.Instance._debug_gamescale;

    /// <summary>Redraws the fame, the places, the cultivation reminder and the message board.</summary>
    public void RefreshUI()
    {
        RefreshFame();
        RefreshPlaces();
        RefreshXiulianPoint();
        RefreshMessage();
        Refreshed?.Invoke();
    }

    // The count last shown on the cultivation reminder; -1 before the first.
    private int _shownNotXiulian = -1;

    /// <summary>The cultivation reminder: how many heroes cultivate nothing, hidden when none.</summary>
    private void RefreshXiulianPoint()
    {
        if (DataManager.Loaded == null) return;
        int notXiulian = CountNotXiulian();
        if (notXiulian == _shownNotXiulian) return;
        _shownNotXiulian = notXiulian;
        if (_notXiulianCount != null) _notXiulianCount.Text = notXiulian.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _notXiulianPoint?.SetActive(notXiulian > 0);
    }

    /// <summary>Unlocked heroes whose first cultivation slot is empty.</summary>
    public static int CountNotXiulian()
    {
        int count = 0;
        foreach (var h in DataManager.Instance._heros)
            if (!h._isLocked && (h._currentWugong_liangongs.Count == 0 || h._currentWugong_liangongs[0] == null)) count++;
        return count;
    }

    /// <summary>Taps on places, the board and the settings count only while neither a map nor a battle shows.</summary>
    public static bool IsCovered
        => JiangHuTileController.Instance.IsShowing || (GameContext.Current.Find<Battle.BattleController>()?.IsShowing ?? false);
}
