using System.Numerics;
using Game.Platform;
using Game.Screens;
using Game.State;

namespace Game.Battle.Screen;

/// <summary>
/// The battle on screen: the background, both lines of fighter cards, the round label, the speed
/// buttons, the skill bar with its costs, masks and held help, the qi bar, the item panel, the
/// hidden-weapon chooser, the tutorial and the result panel. It shows the heroes' turns, which the
/// player answers through the battle's buttons, draws the battle's effects and follows the battle
/// each frame; it holds no rule.
/// </summary>
public sealed partial class BattleScreen : ScreenController
{
    public static BattleScreen? Instance => ScreenRegistry.Get<BattleScreen>();

    // The two lines far enough apart for a card, its name plate and bars under it and the buff
    // icons above the card below.
    public const float c_enemy_line = 185f;
    public const float c_hero_line = -55f;
    /// <summary>From one card of a line to the next.</summary>
    public const float c_slot_spacing = 230f;

    private static readonly float[] s_x = { 0f, -c_slot_spacing, c_slot_spacing, -2 * c_slot_spacing, 2 * c_slot_spacing };

    private BattleController? _battle;
    private Sprite _background = null!;
    private Widget _field = null!, _textField = null!;
    private readonly Dictionary<CharControl, BattleSlotView> _views = new();
    private BattleEffectsView _effects = null!;
    private Label _round = null!;
    private Button _x2 = null!, _x3 = null!;
    private Widget _resultPanel = null!;
    private Label _resultTitle = null!;
    private Widget _tutorial = null!;
    private Action? _onClosed;

    /// <summary>The stage's hearing of the result, held until the player leaves the result panel.</summary>
    private Action? _stageReport;
    private string? _roundShown;

    /// <summary>The battle shown (the game's, unless a test gave its own).</summary>
    public BattleController Battle => _battle ??= BattleController.Instance;

    /// <summary>The result panel is up: the battle is over and waits for the player to go on.</summary>
    public bool ShowsResult => _resultPanel.IsActive;

    public BattleSlotView? ViewOf(CharControl slot) => _views.GetValueOrDefault(slot);

    public IEnumerable<BattleSlotView> Views => _views.Values;

    public BattleEffectsView Effects => _effects;

    internal Label RoundLabel => _round;

    internal Widget TutorialFrame => _tutorial;

    protected override void BuildUi(Panel root)
    {
        _background = root.Add(new Sprite("background") { Color = UiColor.Hex("8A8070") });
        _background.SetSize(Widget.c_design_width, Widget.c_design_height);
        var veil = root.Add(new Sprite("veil") { Color = new UiColor(10, 8, 6, 90) });
        veil.SetSize(Widget.c_design_width, Widget.c_design_height);
        _field = root.Add(new Widget("field"));
        _textField = root.Add(new Widget("floating_texts"));
        _round = ScreenKit.Text(root, "round", "", c_round_size, c_round_left, 330, TextAlign.Left);
        _x2 = ScreenKit.Button(root, "x2", "x2", 470, 325, () => Battle.OnClickX2(), 80, 44, 24);
        _x3 = ScreenKit.Button(root, "x3", "x3", 565, 325, () => Battle.OnClickX3(), 80, 44, 24);
        // The party may always flee; the stage decides what an escape costs.
        ScreenKit.Button(root, "escape", L("battle_escape"), 540, c_bar_y, () => Battle.OnEscapeClicked(), 110, 60, 26);
        BuildSkillBar(root);
        BuildItemPanel(root);
        BuildAnqiChooser(root);
        BuildHelp(root);
        var effectLayer = root.Add(new Widget("effects"));
        _effects = new BattleEffectsView(effectLayer) { AnchorAt = AnchorAt };
        BuildTutorial(root);
        BuildResult(root);
    }

    /// <summary>Binds the battle's slots to cards and its effects and turns to this screen.</summary>
    public void Attach(BattleController battle)
    {
        _battle = battle;
        battle.WaitForThePlayer();
        battle.Effects = _effects;
        battle.ResultPresenter = PresentResult;
        if (_views.Count > 0) return;
        AddLine(battle._enemyControls_5, "enemy5", c_enemy_line, false);
        AddLine(battle._enemyControls_3, "enemy3", c_enemy_line, false);
        AddLine(battle._enemyControls_1, "enemy1", c_enemy_line, false);
        AddLine(battle._heroControls_3, "hero3", c_hero_line, true);
        AddLine(battle._heroControls_5, "hero5", c_hero_line, true);
    }

    private void AddLine(CharControl[] slots, string layout, float y, bool playerSide)
    {
        for (int i = 0; i < slots.Length; i++)
        {
            var view = new BattleSlotView(_field, layout + "_" + i, new Vector2(s_x[i], y), playerSide, _textField) { FrontOfOtherSide = FrontOf };
            slots[i].View = view;
            _views[slots[i]] = view;
        }
    }

    // A card stepping toward the other side stops in front of that line.
    private static Vector2 FrontOf(bool playerSide)
        => playerSide ? new Vector2(0, c_enemy_line - BattleSlotView.c_step_gap) : new Vector2(0, c_hero_line + BattleSlotView.c_step_gap);

    private static Vector2 AnchorAt(SlotPlace place) => place switch
    {
        SlotPlace.HeroCenter => new Vector2(0, c_hero_line),
        SlotPlace.EnemyFront => new Vector2(0, c_enemy_line - 60f),
        _ => new Vector2(0, c_enemy_line),
    };

    /// <summary>Opens a battle on the stage; <paramref name="onClosed"/> runs when the player leaves the result.</summary>
    public void Show(IBattleStage stage, Action? onClosed = null)
    {
        Attach(Battle);
        _onClosed = onClosed;
        _effects.Clear();
        _gains = Array.Empty<string>();
        _resultPanel.SetActive(false);
        _tutorial.SetActive(false);
        HideHelp();
        Battle.Show(stage);
        _background.Texture = Utils.LoadTexture(Battle.BackgroundPath);
        foreach (var (slot, view) in _views)
        {
            if (Battle._allCharControl.Contains(slot)) view.Bind(slot);
            else view.Unbind();
        }
        _lastAnqiFor = null;
        _barTurn = -1;
        _itemsOpen = false;
        Open();
    }

    protected internal override void Update()
    {
        if (!IsShowing || _battle == null) return;
        var battle = _battle;
        _effects.Advance((float)(Runtime.Time.UnscaledDeltaTime * battle.Scheduler.Speed));
        if (!ReferenceEquals(_roundShown, battle.RoundLabel))
        {
            _roundShown = battle.RoundLabel;
            ShowRound(_roundShown);
        }
        var (x2, x3) = battle.RefreshBattleBtns();
        _x2.Caption!.Color = x2 ? ScreenKit.Good : ScreenKit.Paper;
        _x3.Caption!.Color = x3 ? ScreenKit.Good : ScreenKit.Paper;
        UpdateSkillBar(battle);
        UpdateItemPanel(battle);
        UpdateAnqiChooser(battle);
        _tutorial.SetActive(battle.TutorialShown && battle.SkillBarShown);
        if (!battle.IsShowing && !_resultPanel.IsActive && battle.Result != BattleResult.None) ShowResult(battle.Result);
    }

    // The round label sits in the top left corner, left of the tutorial's frame, shrunk to fit there.
    private const int c_round_size = 26;
    private const float c_round_left = -620;
    internal const float c_round_width = 180;

    /// <summary>Shows the rounds left ("" for a battle without a round limit).</summary>
    internal void ShowRound(string? round)
        => ScreenKit.FitText(_round, round == null ? "" : L("battle_ui_round") + " " + round, c_round_width, c_round_size, 14);

    private void BuildTutorial(Panel root)
    {
        _tutorial = ScreenKit.Frame(root, "tutorial", 780, 86, -40, 300);
        var text = ScreenKit.Paragraph(_tutorial, "text", -375, 36, 750, 20);
        text.Text = L("battle_ui_tutorial");
        _tutorial.Clicked += _ => Battle.OnTutorialClicked();
        _tutorial.SetActive(false);
    }

    private Sprite _resultFrame = null!;
    private Label _resultGains = null!;
    private Button _resultContinue = null!;
    private IReadOnlyList<string> _gains = Array.Empty<string>();

    // The result frame: the title, what the battle gained below it (one line each), the button at the foot.
    private const float c_result_width = 620f;
    private const float c_result_bare_height = 240f;
    private const float c_result_gap = 24f;
    private const int c_gain_size = 24;
    private const int c_most_gains = 12;

    private void BuildResult(Panel root)
    {
        _resultPanel = root.Add(new Sprite("result") { Color = new UiColor(0, 0, 0, 150), Interactive = true });
        _resultPanel.SetSize(Widget.c_design_width, Widget.c_design_height);
        _resultFrame = ScreenKit.Frame(_resultPanel, "frame", c_result_width, c_result_bare_height);
        _resultTitle = ScreenKit.Text(_resultFrame, "title", "", 48, 0, 40);
        _resultGains = ScreenKit.Paragraph(_resultFrame, "gains", -c_result_width / 2 + 40, 0, c_result_width - 80, c_gain_size);
        _resultContinue = ScreenKit.Button(_resultFrame, "continue", L("battle_ui_continue"), 0, -60, CloseResult, 200, 56, 26);
        _resultPanel.SetActive(false);
    }

    /// <summary>The lines of what the battle gained, as the result panel shows them (empty before a result or with none).</summary>
    public IReadOnlyList<string> ShownGains => _gains;

    // The frame grows by the gains' height; the title keeps its place above them and the button below.
    private void LayOutResult()
    {
        var shown = _gains.Count > c_most_gains ? _gains.Take(c_most_gains - 1).Append("……").ToList() : _gains;
        _resultGains.Text = string.Join("\n", shown);
        _resultGains.SetActive(_gains.Count > 0);
        float gains = _gains.Count > 0 ? _resultGains.Layout.Height + c_result_gap : 0f;
        float height = c_result_bare_height + gains;
        _resultFrame.SetSize(c_result_width, height);
        _resultTitle.LocalPosition = new Vector2(0, height / 2 - 80);
        _resultGains.LocalPosition = new Vector2(_resultGains.LocalPosition.X, height / 2 - 130);
        _resultContinue.LocalPosition = new Vector2(0, -height / 2 + 60);
    }

    private void ShowResult(BattleResult result)
    {
        HideHelp();
        LayOutResult();
        _resultTitle.Text = L(result switch
        {
            BattleResult.Win => "battle_ui_win",
            BattleResult.Loss => "battle_ui_loss",
            BattleResult.Escape => "battle_ui_escape",
            _ => "battle_ui_fullround",
        });
        _resultTitle.Color = result == BattleResult.Win ? UiColor.Hex("F2D27A") : UiColor.Hex("E07060");
        _resultPanel.SetActive(true);
    }

    private void PresentResult(BattleResult result, Action tellStage)
    {
        _stageReport = tellStage;
        _gains = Battle._jhStage?.TakeGains() ?? Array.Empty<string>();
        ShowResult(result);
    }

    private void CloseResult()
    {
        _resultPanel.SetActive(false);
        _gains = Array.Empty<string>();
        Hide();
        var report = _stageReport;
        _stageReport = null;
        report?.Invoke();
        var then = _onClosed;
        _onClosed = null;
        then?.Invoke();
    }

    /// <summary>The battle screen stays until the result is closed; Escape does nothing during a fight.</summary>
    public override void OnEscape()
    {
        if (_resultPanel.IsActive) CloseResult();
    }
}
