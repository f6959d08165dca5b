using System.Numerics;
using Game.Platform;
using Game.Screens;
using Game.State;

namespace Game.Battle.Screen;

// The skill bar, the qi bar, the item panel, the hidden-weapon chooser and the held help.
public sealed partial class BattleScreen
{
    private const float c_bar_y = -292f;
    private const int c_item_cells = 10;
    private const int c_anqi_rows = 8;

    // A technique button: 104 square with a border of 3, the name's strip along its foot and the
    // icon above it.
    private const float c_skill_inner = 98f, c_skill_strip = 28f, c_skill_icon = 68f;
    private const float c_skill_icon_y = c_skill_strip / 2 + 1;

    private Widget _bar = null!;
    private readonly Sprite[] _skillButtons = new Sprite[BattleController.c_skill_buttons];
    private readonly UiTexture[] _skillIcons = new UiTexture[BattleController.c_skill_buttons];
    private readonly Label[] _skillNames = new Label[BattleController.c_skill_buttons];
    private readonly Label[] _skillCosts = new Label[BattleController.c_skill_buttons];
    private readonly Sprite[] _skillMasks = new Sprite[BattleController.c_skill_buttons];
    private readonly Button[] _skillChange = new Button[BattleController.c_skill_buttons];
    private readonly Sprite[] _qi = new Sprite[CharControl.c_maxEp];
    private Widget _itemPanel = null!;
    private readonly Sprite[] _itemCells = new Sprite[c_item_cells];
    private readonly UiTexture[] _itemIcons = new UiTexture[c_item_cells];
    private readonly Label[] _itemNames = new Label[c_item_cells], _itemCounts = new Label[c_item_cells];
    private readonly BattleUseItem?[] _itemOf = new BattleUseItem?[c_item_cells];
    private Label _itemsNone = null!;
    private bool _itemsOpen;
    private Widget _anqiPanel = null!;
    private readonly Sprite[] _anqiRows = new Sprite[c_anqi_rows];
    private readonly Label[] _anqiTexts = new Label[c_anqi_rows];
    private readonly BattleUseItem?[] _anqiOf = new BattleUseItem?[c_anqi_rows];
    private Label _anqiNone = null!;
    private SkillControl? _lastAnqiFor;
    private int _barTurn = -1;
    private Widget _help = null!;
    private Label _techniqueName = null!;
    private Sprite _techniquePlate = null!;
    private const float c_technique_y = c_bar_y, c_technique_width = 420f;
    private bool _wasWaiting;
    private Label _helpTitle = null!, _helpText = null!;

    /// <summary>The skill bar's widgets are up (for tests).</summary>
    public bool BarVisible => _bar.IsActive;

    /// <summary>The technique button widget at a place of the bar (for tests and scripted clicks).</summary>
    public Widget SkillButton(int index) => _skillButtons[index];

    public Widget SkipButton { get; private set; } = null!;

    public Widget ItemsButton { get; private set; } = null!;

    /// <summary>The item cell widgets of the open panel, in bag order.</summary>
    public IEnumerable<Widget> ItemCells => _itemCells.Where(c => c.IsActiveInHierarchy);

    public IEnumerable<Widget> AnqiRows => _anqiRows.Where(c => c.IsActiveInHierarchy);

    public Widget SpeedButton(int factor) => factor == 3 ? _x3 : _x2;

    private void BuildSkillBar(Panel root)
    {
        _bar = root.Add(new Widget("skillbar") { LocalPosition = new Vector2(0, c_bar_y) });
        for (int i = 0; i < BattleController.c_skill_buttons; i++)
        {
            int index = i;
            var button = _bar.Add(new Sprite("skill" + i) { Color = UiColor.Hex("3A3028"), BorderWidth = 3, BorderColor = UiColor.Hex("C8A050"), Interactive = true, LocalPosition = new Vector2(-360 + i * 120, 0) });
            button.SetSize(104, 104);
            // The technique's name has a strip of its own under the icon, clear of the icon's seal.
            _skillIcons[i] = button.Add(new UiTexture("icon") { LocalPosition = new Vector2(0, c_skill_icon_y) });
            _skillIcons[i].SetSize(c_skill_icon, c_skill_icon);
            var strip = button.Add(new Sprite("name_strip") { Color = UiColor.Hex("1A1410"), LocalPosition = new Vector2(0, c_skill_inner / -2 + c_skill_strip / 2) });
            strip.SetSize(c_skill_inner, c_skill_strip);
            _skillNames[i] = strip.Add(new Label("name", "", 18) { Color = UiColor.White, Shadow = true });
            var costBg = button.Add(new Sprite("cost_bg") { Color = UiColor.Hex("1E4A78"), LocalPosition = new Vector2(38, 38) });
            costBg.SetSize(28, 28);
            _skillCosts[i] = costBg.Add(new Label("cost", "", 18) { Color = UiColor.White });
            _skillMasks[i] = button.Add(new Sprite("mask") { Color = new UiColor(0, 0, 0, 150) });
            _skillMasks[i].SetSize(104, 104);
            _skillChange[i] = ScreenKit.Button(button, "change", "换", -38, 38, () => Battle._skillControls[index].OnChangeClicked(), 30, 30, 16);
            _skillChange[i].SetActive(false);
            // A press starts the hold (the marker runs fast); the click that ends it chooses through
            // the button's rules, and a hold long enough to open the help is a reading that chooses nothing.
            button.Pressed += _ => { Battle._skillControls[index].OnSkillPress(Now); Battle.OnSkillPress(); };
            button.Released += _ => Battle._skillControls[index].OnSkillRelease();
            button.Clicked += _ =>
            {
                var skill = Battle._skillControls[index];
                if (Battle._bSkillPress) Battle.OnSkillRelease(skill);
                else skill.OnSkillClicked();
            };
            _skillButtons[i] = button;
        }
        SkipButton = ScreenKit.Button(_bar, "skip", L("battle_ui_skip"), 250, 0, () => Battle.OnSkipClicked(), 110, 60, 26);
        ItemsButton = ScreenKit.Button(_bar, "items", L("battle_ui_items"), 380, 0, () => Battle.OnPullItemClicked(), 110, 60, 26);
        var qiLabel = ScreenKit.Text(_bar, "qi_label", L("battle_ui_qi"), 20, -470, 72);
        qiLabel.Color = UiColor.Hex("F2D27A");
        for (int i = 0; i < CharControl.c_maxEp; i++)
        {
            _qi[i] = _bar.Add(new Sprite("qi" + i) { Color = UiColor.Hex("F2D27A"), BorderWidth = 1, BorderColor = UiColor.Hex("1A1410"), LocalPosition = new Vector2(-420 + i * 34, 72) });
            _qi[i].SetSize(30, 12);
        }
        BuildMarker();
        _bar.SetActive(false);
        // The chosen technique's name shows on a plate where the skill bar was (it hides once the
        // hero has chosen), clear of every fighter, also of a card stepping toward its target.
        _techniquePlate = root.Add(new Sprite("technique_plate") { Color = new UiColor(26, 20, 16, 235), BorderWidth = 1, BorderColor = UiColor.Hex("C8A050"), LocalPosition = new Vector2(0, c_technique_y) });
        _techniquePlate.SetSize(c_technique_width, 38);
        _techniqueName = _techniquePlate.Add(new Label("technique_name", "", 28) { Color = UiColor.Hex("F2D27A"), FitWidth = c_technique_width - 20, MinFitSize = 16 });
        _techniquePlate.SetActive(false);
    }

    // The strip the marker slides over, its lit back while a button is held and its target window.
    private const float c_marker_y = 88f, c_marker_h = 10f;
    private Sprite _marker = null!, _backPress = null!, _backSuper = null!;

    private void BuildMarker()
    {
        var strip = _bar.Add(new Sprite("marker_strip") { Color = new UiColor(26, 20, 16, 200), BorderWidth = 1, BorderColor = UiColor.Hex("5A4A38"), LocalPosition = new Vector2(0, c_marker_y) });
        strip.SetSize(MovingItem.c_track, c_marker_h);
        _backPress = strip.Add(new Sprite("back_press") { Color = new UiColor(200, 160, 80, 110) });
        _backPress.SetSize(MovingItem.c_track, c_marker_h);
        var window = Battle._movingItem;
        var target = strip.Add(new Sprite("super_window") { Color = new UiColor(0, 0, 0, 0), BorderWidth = 1, BorderColor = UiColor.Hex("F2D27A"), LocalPosition = new Vector2(window._superPointX, 0) });
        target.SetSize(MovingItem.c_super_reach * 2, c_marker_h);
        _backSuper = target.Add(new Sprite("back_super") { Color = new UiColor(255, 220, 110, 235) });
        _backSuper.SetSize(MovingItem.c_super_reach * 2, c_marker_h);
        _marker = strip.Add(new Sprite("marker") { Color = UiColor.Hex("F6E9D2"), BorderWidth = 1, BorderColor = UiColor.Hex("1A1410") });
        _marker.SetSize(window.Width, c_marker_h + 6);
        _backPress.SetActive(false);
        _backSuper.SetActive(false);
    }

    /// <summary>The sliding marker's widget (for tests).</summary>
    public Widget Marker => _marker;

    private double Now => Runtime.Time.RealtimeSinceStartup;

    // A hold that ended away from every button lets the marker go without a choice; the buttons'
    // held time opens their help; the marker runs and is drawn where the battle has it.
    private void UpdateHold(BattleController battle, float frameSeconds)
    {
        if (battle._bSkillPress && !_skillButtons.Any(b => b.IsPressed)) battle.OnSkillRelease(null);
        foreach (var skill in battle._skillControls) skill.Update(Now);
        if (battle._bSkillPress) battle.PressingMovingItem(frameSeconds);
        var moving = battle._movingItem;
        moving.Update(frameSeconds);
        _marker.LocalPosition = new Vector2(moving.X, 0);
        if (_backPress.IsActive != moving._back_press) _backPress.SetActive(moving._back_press);
        if (_backSuper.IsActive != moving._back_super) _backSuper.SetActive(moving._back_super);
        for (int i = 0; i < BattleController.c_skill_buttons; i++)
            _skillIcons[i].Color = battle._skillControls[i].Tinted ? UiColor.Hex("E1C864") : UiColor.White;
        if (battle.HelperShown && !_skillHelpUp) ShowHelp(battle.HelperTitle, battle.HelperDesc);
        else if (!battle.HelperShown && _skillHelpUp) HideHelp();
        _skillHelpUp = battle.HelperShown;
    }

    private bool _skillHelpUp;

    // The chosen technique's name grows on its plate and fades.
    private void ShowTechniqueName(string name)
    {
        var plate = _techniquePlate;
        plate.StopTweens();
        _techniqueName.Text = name;
        plate.SetActive(true);
        plate.Alpha = 1f;
        plate.LocalScale = new Vector2(0.01f, 0.01f);
        plate.TweenScale(1f, 0.2f, Ease.OutCubic, () => plate.TweenAlpha(0f, 0.5f, onComplete: () => plate.SetActive(false)));
    }

    private void RefreshSkillBar()
    {
        for (int i = 0; i < BattleController.c_skill_buttons; i++)
        {
            var skill = Battle._skillControls[i];
            bool has = skill.HasSkill;
            var icon = has ? PlatformServices.Current.Resources.LoadTexture(skill.IconPath) : null;
            _skillIcons[i].Texture = icon;
            _skillIcons[i].SetActive(icon != null);
            BattleText.Fit(_skillNames[i], has ? skill._wugong!.GetName() ?? "" : "—", c_skill_inner - 4, c_skill_strip, 18);
            _skillCosts[i].Text = skill.CostLabel;
            _skillCosts[i].Parent!.SetActive(has);
            _skillChange[i].SetActive(skill.ChangeShown);
        }
    }

    /// <summary>Where the icon of technique button <paramref name="index"/> carries its seal, in the button's space (y up).</summary>
    public Bounds SkillSealArea(int index)
    {
        var icon = _skillIcons[index];
        return BattleText.Seal(icon.LocalRect.Offset(icon.LocalPosition.X, icon.LocalPosition.Y), 30f / 128f, 10f / 128f);
    }

    public Label SkillName(int index) => _skillNames[index];

    private void UpdateSkillBar(BattleController battle)
    {
        if (_wasWaiting && !battle._waiting_action && battle._current_action_wugong is { } chosen) ShowTechniqueName(chosen.GetName() ?? "");
        _wasWaiting = battle._waiting_action;
        bool shown = battle.SkillBarShown && battle._waiting_action;
        if (_bar.IsActive != shown) _bar.SetActive(shown);
        if (shown && _barTurn != battle.PlayerTurns)
        {
            _barTurn = battle.PlayerTurns;
            RefreshSkillBar();
        }
        if (!shown) return;
        UpdateHold(battle, (float)Runtime.Time.UnscaledDeltaTime);
        for (int i = 0; i < BattleController.c_skill_buttons; i++)
        {
            var skill = battle._skillControls[i];
            bool masked = !skill.HasSkill || skill.MaskShown;
            if (_skillMasks[i].IsActive != masked) _skillMasks[i].SetActive(masked);
        }
        int ep = battle._waiting_hero?.Ep ?? 0;
        for (int i = 0; i < _qi.Length; i++)
        {
            bool on = i < ep;
            if (_qi[i].IsActive != on) _qi[i].SetActive(on);
        }
    }

    private void BuildItemPanel(Panel root)
    {
        _itemPanel = ScreenKit.Frame(root, "itempanel", 1180, 150, 0, -160);
        for (int i = 0; i < c_item_cells; i++)
        {
            int index = i;
            var cell = _itemPanel.Add(new Sprite("item" + i) { Color = ScreenKit.Cell, BorderWidth = 2, BorderColor = ScreenKit.Border, Interactive = true, LocalPosition = new Vector2(-522 + i * 116, 5) });
            cell.SetSize(106, 130);
            _itemIcons[i] = cell.Add(new UiTexture("icon") { LocalPosition = new Vector2(0, 18) });
            _itemIcons[i].SetSize(72, 72);
            _itemNames[i] = cell.Add(new Label("name", "", 16) { Color = ScreenKit.Paper, LocalPosition = new Vector2(0, -36) });
            _itemCounts[i] = cell.Add(new Label("count", "", 18) { Color = UiColor.White, Shadow = true, LocalPosition = new Vector2(34, 46) });
            cell.Clicked += _ =>
            {
                if (_help.IsActive) { HideHelp(); return; } // the click that ends a help display
                if (_itemOf[index] is { } item) Battle.UseBattleItem(item);
            };
            cell.Held += _ => { if (_itemOf[index] is { } item) ShowHelp(item.GetName() ?? "", "－" + item.GetDesc()); };
            _itemCells[i] = cell;
        }
        _itemsNone = ScreenKit.Text(_itemPanel, "none", L("battle_ui_items_none"), 22, 0, 0, color: ScreenKit.Muted);
        _itemPanel.SetActive(false);
    }

    private void UpdateItemPanel(BattleController battle)
    {
        bool open = battle._showItemContainer && battle.SkillBarShown;
        if (open == _itemsOpen) return;
        _itemsOpen = open;
        _itemPanel.SetActive(open);
        if (!open) return;
        int n = 0;
        foreach (var item in battle.BagItems)
        {
            if (n == c_item_cells) break;
            _itemOf[n] = item;
            _itemIcons[n].Texture = Utils.LoadTexture((item._iconPath ?? "") + item._iconName);
            BattleText.Fit(_itemNames[n], item.GetName() ?? "", 98, 32, 16);
            _itemCounts[n].Text = item._count.ToString(System.Globalization.CultureInfo.InvariantCulture);
            n++;
        }
        for (int i = 0; i < c_item_cells; i++) _itemCells[i].SetActive(i < n);
        for (int i = n; i < c_item_cells; i++) _itemOf[i] = null;
        _itemsNone.SetActive(n == 0);
    }

    private void BuildAnqiChooser(Panel root)
    {
        _anqiPanel = ScreenKit.Frame(root, "anqi", 560, 470, 0, 40);
        ScreenKit.Text(_anqiPanel, "title", L("battle_ui_anqi"), 28, 0, 200);
        ScreenKit.CloseButton(_anqiPanel, () => Battle.OnAnqiChooserClosed());
        for (int i = 0; i < c_anqi_rows; i++)
        {
            int index = i;
            var row = _anqiPanel.Add(new Sprite("row" + i) { Color = ScreenKit.Cell, BorderWidth = 1, BorderColor = ScreenKit.Border, Interactive = true, LocalPosition = new Vector2(0, 150 - i * 46) });
            row.SetSize(500, 42);
            _anqiTexts[i] = ScreenKit.Text(row, "text", "", 20, -235, 0, TextAlign.Left);
            row.Clicked += _ => { if (_anqiOf[index] is { } item) Battle.OnSelectAnqi(item); };
            _anqiRows[i] = row;
        }
        _anqiNone = ScreenKit.Text(_anqiPanel, "none", L("battle_ui_anqi_none"), 22, 0, 0, color: ScreenKit.Muted);
        _anqiPanel.SetActive(false);
    }

    private void UpdateAnqiChooser(BattleController battle)
    {
        var forSkill = battle.AnqiChooserFor;
        if (forSkill == _lastAnqiFor) return;
        _lastAnqiFor = forSkill;
        _anqiPanel.SetActive(forSkill != null);
        if (forSkill == null)
        {
            RefreshSkillBar();
            return;
        }
        int n = 0;
        foreach (var item in battle.BagAnqi)
        {
            if (n == c_anqi_rows) break;
            _anqiOf[n] = item;
            _anqiTexts[n].Text = (item.GetName() ?? "") + "  x" + item._count.ToString(System.Globalization.CultureInfo.InvariantCulture) + "   " + item.GetSimpleDesc();
            n++;
        }
        for (int i = 0; i < c_anqi_rows; i++) _anqiRows[i].SetActive(i < n);
        for (int i = n; i < c_anqi_rows; i++) _anqiOf[i] = null;
        _anqiNone.SetActive(n == 0);
    }

    private void BuildHelp(Panel root)
    {
        _help = ScreenKit.Frame(root, "help", 640, 200, 0, 10);
        _helpTitle = ScreenKit.Text(_help, "title", "", 26, 0, 70);
        _helpText = ScreenKit.Paragraph(_help, "text", -300, 45, 600, 20);
        _help.SetActive(false);
    }

    private void ShowHelp(string title, string text)
    {
        _helpTitle.Text = title;
        _helpText.Text = text;
        _help.SetActive(true);
    }

    private void HideHelp()
    {
        if (_help != null) _help.SetActive(false);
    }
}
