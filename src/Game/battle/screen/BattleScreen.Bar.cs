using System.Numerics;
using Game.Platform;
using Game.Screens;
using Game.State;

namespace Game.Battle.Screen;

// The skill bar, the qi bar, the item panel, the hidden-weapon chooser and the held help.
public sealed partial class BattleScreen
{
    private const float c_bar_y = -292f;

    // A technique button: 104 square with a border of 3, the name's strip along its foot and the
    // icon above it.
    private const float c_skill_inner = 98f, c_skill_strip = 40f, c_skill_icon = 56f;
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
    private Grid _itemGrid = null!;
    private readonly List<Sprite> _itemCells = new();
    private readonly List<BattleUseItem?> _itemOf = new();
    private Label _itemsNone = null!;
    private bool _itemsOpen;
    private Widget _anqiPanel = null!;
    private Grid _anqiGrid = null!;
    private readonly List<Sprite> _anqiRows = new();
    private readonly List<BattleUseItem?> _anqiOf = new();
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

    /// <summary>The item cell widgets of the open panel, in bag order (those scrolled out of view too).</summary>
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
        // The plate is built at twice the size it shows at: it pops up to half its scale.
        _techniquePlate = root.Add(new Sprite("technique_plate") { Color = new UiColor(26, 20, 16, 235), BorderWidth = 2, BorderColor = UiColor.Hex("C8A050"), LocalPosition = new Vector2(0, c_technique_y) });
        _techniquePlate.SetSize(c_technique_width / c_technique_scale, 38 / c_technique_scale);
        _techniqueName = _techniquePlate.Add(new Label("technique_name", "", (int)(28 / c_technique_scale)) { Color = UiColor.Hex("F2D27A"), FitWidth = (c_technique_width - 20) / c_technique_scale, MinFitSize = (int)(16 / c_technique_scale) });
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

    /// <summary>The scale the technique's name pops up to, and when and how fast it fades.</summary>
    public const float c_technique_scale = 0.5f, c_technique_grow = 0.2f, c_technique_fade_at = 0.2f, c_technique_fade = 0.5f;

    /// <summary>The plate of the chosen technique's name (for tests).</summary>
    public Widget TechniquePlate => _techniquePlate;

    // The chosen technique's name grows on its plate from nothing to half its size, and from 0.2 s fades out over 0.5 s.
    private void ShowTechniqueName(string name)
    {
        var plate = _techniquePlate;
        plate.StopTweens();
        _techniqueName.Text = name;
        plate.SetActive(true);
        plate.Alpha = 1f;
        plate.LocalScale = Vector2.Zero;
        plate.TweenScale(c_technique_scale, c_technique_grow, Ease.OutQuart);
        Tween.Start(plate, TweenKind.Alpha, Vector2.Zero, c_technique_fade, delay: c_technique_fade_at, onComplete: () => plate.SetActive(false));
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
            // Two lines at most: a name longer than that ends in "…", the whole of it is in the held help.
            ScreenKit.FitText(_skillNames[i], has ? skill._wugong!.GetName() ?? "" : "—", c_skill_inner - 6, 18, 15, maxLines: 2, maxHeight: c_skill_strip - 2);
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

    // The item panel: cells of ten a row, two rows in view, the rest reached by scrolling.
    private const int c_item_per_row = 10;
    private const float c_item_cell_w = 106f, c_item_cell_h = 128f, c_item_pitch_w = 114f, c_item_pitch_h = 134f;
    private const float c_item_view_w = c_item_per_row * c_item_pitch_w + ScrollView.c_bar_width + 8, c_item_view_h = 2 * c_item_pitch_h;

    private void BuildItemPanel(Panel root)
    {
        _itemPanel = ScreenKit.Frame(root, "itempanel", c_item_view_w + 24, c_item_view_h + 20, 0, -95);
        _itemGrid = ScreenKit.ScrollGrid(_itemPanel, "items_view", c_item_view_w, c_item_view_h, 0, 0, c_item_pitch_w, c_item_pitch_h, c_item_per_row);
        _itemsNone = ScreenKit.Text(_itemPanel, "none", L("battle_ui_items_none"), 22, 0, 0, color: ScreenKit.Muted);
        _itemPanel.SetActive(false);
    }

    private Sprite CreateItemCell(int index)
    {
        var cell = new Sprite("item" + index) { Color = ScreenKit.Cell, BorderWidth = 2, BorderColor = ScreenKit.Border, Interactive = true };
        cell.SetSize(c_item_cell_w, c_item_cell_h);
        var icon = cell.Add(new UiTexture("icon") { LocalPosition = new Vector2(0, 22) });
        icon.SetSize(72, 72);
        // The name hangs under the icon on one or two lines.
        cell.Add(new Label("name", "", 16) { Color = ScreenKit.Paper, Pivot = new Vector2(0.5f, 1), LocalPosition = new Vector2(0, -20) });
        // The count on a dark badge in the icon's corner, readable over any picture.
        var badge = cell.Add(new Sprite("count_bg") { Color = new UiColor(20, 16, 12, 230), LocalPosition = new Vector2(30, 48) });
        badge.SetSize(40, 22);
        badge.Add(new Label("count", "", 16) { Color = UiColor.White });
        cell.Clicked += _ =>
        {
            if (_help.IsActive) { HideHelp(); return; } // the click that ends a help display
            if (index < _itemOf.Count && _itemOf[index] is { } item) Battle.UseBattleItem(item);
        };
        cell.Held += _ => { if (index < _itemOf.Count && _itemOf[index] is { } item) ShowHelp(item.GetName() ?? "", "－" + item.GetDesc()); };
        return cell;
    }

    private void FillItemCell(Sprite cell, int index)
    {
        var item = _itemOf[index]!;
        ((UiTexture)cell.FindChild("icon")!).Texture = Utils.LoadTexture((item._iconPath ?? "") + item._iconName);
        ScreenKit.FitText((Label)cell.FindChild("name")!, item.GetName() ?? "", c_item_cell_w - 8, 16, 15, maxLines: 2, maxHeight: 40);
        var count = (Label)cell.FindChild("count_bg")!.FindChild("count")!;
        ScreenKit.FitText(count, item._count.ToString(System.Globalization.CultureInfo.InvariantCulture), 36, 16, 11);
    }

    private void UpdateItemPanel(BattleController battle)
    {
        bool open = battle._showItemContainer && battle.SkillBarShown;
        if (open == _itemsOpen) return;
        _itemsOpen = open;
        _itemPanel.SetActive(open);
        if (!open) return;
        _itemOf.Clear();
        _itemOf.AddRange(battle.BagItems);
        ScreenKit.ShowPool(_itemCells, _itemGrid, _itemOf.Count, CreateItemCell, FillItemCell);
        _itemGrid.Reposition();
        ((ScrollView)_itemGrid.Parent!).ResetPosition();
        _itemsNone.SetActive(_itemOf.Count == 0);
    }

    // The hidden-weapon chooser: one row a weapon, its icon in the frame of its star, six rows in view.
    private const float c_anqi_row_w = 500f, c_anqi_row_h = 58f, c_anqi_pitch = 62f, c_anqi_view_h = 6 * c_anqi_pitch;
    private const float c_anqi_icon = 48f;

    private void BuildAnqiChooser(Panel root)
    {
        _anqiPanel = ScreenKit.Frame(root, "anqi", 560, 490, 0, 40);
        ScreenKit.Text(_anqiPanel, "title", L("battle_ui_anqi"), 28, 0, 205);
        ScreenKit.CloseButton(_anqiPanel, () => Battle.OnAnqiChooserClosed());
        _anqiGrid = ScreenKit.ScrollGrid(_anqiPanel, "anqi_view", c_anqi_row_w + ScrollView.c_bar_width + 8, c_anqi_view_h, 0, -25, c_anqi_row_w + ScrollView.c_bar_width + 8, c_anqi_pitch, 1);
        _anqiNone = ScreenKit.Text(_anqiPanel, "none", L("battle_ui_anqi_none"), 22, 0, 0, color: ScreenKit.Muted);
        _anqiPanel.SetActive(false);
    }

    /// <summary>The colours of the star frames 1 to 4 of a chooser row's icon (other stars show none).</summary>
    public static readonly UiColor[] AnqiFrameColors = { UiColor.Hex("F6E9D2"), UiColor.Hex("3778A6"), UiColor.Hex("C326C1"), UiColor.Hex("FF6E2D") };

    private Sprite CreateAnqiRow(int index)
    {
        var row = new Sprite("row" + index) { Color = ScreenKit.Cell, BorderWidth = 1, BorderColor = ScreenKit.Border, Interactive = true, LocalPosition = new Vector2(-(ScrollView.c_bar_width + 8) / 2, 0) };
        row.SetSize(c_anqi_row_w, c_anqi_row_h);
        float iconX = -c_anqi_row_w / 2 + 8 + c_anqi_icon / 2;
        for (int star = 1; star <= AnqiFrameColors.Length; star++)
        {
            var frame = row.Add(new Sprite("frame" + star) { Color = AnqiFrameColors[star - 1], LocalPosition = new Vector2(iconX, 0) });
            frame.SetSize(c_anqi_icon + 6, c_anqi_icon + 6);
            frame.SetActive(false);
        }
        var icon = row.Add(new UiTexture("icon") { LocalPosition = new Vector2(iconX, 0) });
        icon.SetSize(c_anqi_icon, c_anqi_icon);
        float textX = iconX + c_anqi_icon / 2 + 10;
        ScreenKit.Text(row, "name", "", 20, textX, 13, TextAlign.Left);
        ScreenKit.Text(row, "desc", "", 16, textX, -14, TextAlign.Left, ScreenKit.Muted);
        ScreenKit.Text(row, "count", "", 20, c_anqi_row_w / 2 - 12, 13, TextAlign.Right);
        row.Clicked += _ => { if (index < _anqiOf.Count && _anqiOf[index] is { } item) Battle.OnSelectAnqi(item); };
        return row;
    }

    private void FillAnqiRow(Sprite row, int index)
    {
        var item = _anqiOf[index]!;
        ((UiTexture)row.FindChild("icon")!).Texture = Utils.LoadTexture((item._iconPath ?? "") + item._iconName);
        for (int star = 1; star <= AnqiFrameColors.Length; star++) row.FindChild("frame" + star)!.SetActive(star == item._star);
        float textWidth = c_anqi_row_w - c_anqi_icon - 40;
        var count = (Label)row.FindChild("count")!;
        count.Text = "x" + item._count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        ScreenKit.FitText((Label)row.FindChild("name")!, item.GetName() ?? "", textWidth - count.Layout.Width - 12, 20, 14);
        ScreenKit.FitText((Label)row.FindChild("desc")!, item.GetSimpleDesc(), textWidth, 16, 12);
    }

    /// <summary>The star frame shown around a chooser row's icon: 1 to 4, or 0 when none shows.</summary>
    public static int ShownStarFrame(Widget row)
    {
        for (int star = 1; star <= AnqiFrameColors.Length; star++)
            if (row.FindChild("frame" + star) is { IsActive: true }) return star;
        return 0;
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
        _anqiOf.Clear();
        _anqiOf.AddRange(battle.BagAnqi);
        ScreenKit.ShowPool(_anqiRows, _anqiGrid, _anqiOf.Count, CreateAnqiRow, FillAnqiRow);
        _anqiGrid.Reposition();
        ((ScrollView)_anqiGrid.Parent!).ResetPosition();
        _anqiNone.SetActive(_anqiOf.Count == 0);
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
