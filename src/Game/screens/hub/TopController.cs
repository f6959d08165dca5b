using Game.Platform;
using Game.State;

namespace Game.Screens;

/// <summary>
/// The hub's currency bar: gold and diamonds at the top of the screen, following every change of
/// either while it is shown. It listens exactly while shown, so a bar hidden during a battle does
/// not redraw and shows the current amounts again when it is shown.
/// </summary>
public sealed class TopController : Behaviour
{
    /// <summary>The bar's band; inactive while the bar is hidden.</summary>
    public Panel? _background;
    public Label? _coin;
    public Label? _diamond;

    private DataManager? _data;

    public TopController(Panel? background = null, Label? coin = null, Label? diamond = null)
    {
        _background = background;
        _coin = coin;
        _diamond = diamond;
        Instance = this;
    }

    /// <summary>The current game's bar; null outside the hub.</summary>
    public static TopController? Instance
    {
        get => GameContext.Current.Find<TopController>();
        private set => GameContext.Current.Set(value);
    }

    /// <summary>Shown and following the amounts.</summary>
    public bool IsShowing => _data != null;

    /// <summary>The bar with its widgets at the top right of <paramref name="parent"/>.</summary>
    public static TopController CreateWithBar(Widget parent)
    {
        var (bar, gold, diamond) = TopBar.Build(parent);
        return new TopController(bar, gold, diamond);
    }

    // The bar starts inside the screen's safe area, and shown.
    protected internal override void Start()
    {
        AdjustForSafeArea();
        Show();
    }

    /// <summary>
    /// On a notched screen (a safe area shorter than the screen) the bar moves down and in by as
    /// much as it would stand outside the safe area; a screen without a notch keeps the layout.
    /// </summary>
    public void AdjustForSafeArea()
    {
        if (_background == null || !Utils.IsLiuhaiScreen()) return;
        var safe = PlatformServices.Current.Device.SafeArea;
        var shown = _background.LocalRect.Transform(_background.CanvasMatrix);
        float down = Math.Max(0, Utils.ScreenToUi(safe.Y) - shown.MinY);
        float inward = Math.Max(0, shown.MaxX - Utils.ScreenToUi(safe.Right));
        _background.LocalPosition -= new System.Numerics.Vector2(inward, down);
    }

    private bool _hiddenForBattle;

    // The bar hides while a battle shows and comes back, with the amounts of now, when it closes.
    protected internal override void Update()
    {
        bool battle = GameContext.Current.Find<Battle.BattleController>()?.IsShowing ?? false;
        if (battle && IsShowing)
        {
            Hide();
            _hiddenForBattle = true;
        }
        else if (!battle && _hiddenForBattle)
        {
            _hiddenForBattle = false;
            Show();
        }
    }

    protected internal override void OnDestroy()
    {
        StopListening();
        if (Instance == this) Instance = null;
    }

    /// <summary>Shows the bar with the current amounts and follows them from now on.</summary>
    public void Show()
    {
        _background?.SetActive(true);
        if (_data == null)
        {
            _data = DataManager.Instance;
            _data.GoldChangedEvent += OnGoldChange;
            _data.DiamondChangedEvent += OnDiamondChange;
        }
        RefreshUI();
    }

    /// <summary>Hides the bar; it stops following the amounts until shown again.</summary>
    public void Hide()
    {
        _background?.SetActive(false);
        StopListening();
    }

    private void StopListening()
    {
        if (_data == null) return;
        _data.GoldChangedEvent -= OnGoldChange;
        _data.DiamondChangedEvent -= OnDiamondChange;
        _data = null;
    }

    public void OnGoldChange(object? sender, EventArgs e) => RefreshUI();

    public void OnDiamondChange(object? sender, EventArgs e) => RefreshUI();

    public void RefreshUI() => TopBar.ShowAmounts(_coin, _diamond);
}
