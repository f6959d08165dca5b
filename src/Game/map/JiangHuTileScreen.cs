using System.Numerics;
using Game.Characters;
using Game.Platform;
using Game.Screens;
using Game.State;

namespace Game.Map;

/// <summary>
/// The tile-map screen in the window: the map's tiles as coloured buttons with their names, the
/// link lines below them, the party's avatars, the buffs, the leave, map, bag, party and fast-move
/// buttons, and the overlay with the mini-map and the world map. It draws what the rules
/// (<see cref="JiangHuTileController"/>) hold and hands every tap to them.
/// </summary>
public sealed class JiangHuTileScreen : ScreenController, IJiangHuView, IHeroAvatarScreen
{
    public static readonly UiColor c_tile_normal = UiColor.Hex("6E5A44");
    public static readonly UiColor c_tile_kind = UiColor.Hex("8C6D2E");
    public static readonly UiColor c_tile_enemy = UiColor.Hex("8E3328");
    public static readonly UiColor c_tile_current = UiColor.Hex("36B43F");
    public static readonly UiColor c_tile_transport = UiColor.Hex("3D6A8E");
    /// <summary>A tile closed for now: grey stone, not the red of a fight waiting.</summary>
    public static readonly UiColor c_tile_locked = UiColor.Hex("4A4A4E");

    private static readonly UiColor c_plain_ground = UiColor.Hex("2A2620");

    private const float c_buff_size = 48f;
    private const float c_buff_row_width = 760f;

    private const float c_tile_width = JiangHuTileController.c_tile_button_w;
    private const float c_tile_height = JiangHuTileController.c_tile_button_h;

    public static JiangHuTileScreen? Instance => ScreenRegistry.Get<JiangHuTileScreen>();

    private static JiangHuTileController Rules => JiangHuTileController.Instance;

    private Sprite? _back;
    private Panel? _view;
    private Widget? _moveContainer;
    private LinkLineLayer? _lines;
    // The button of each tile item of the rules (same index), made when the tile first comes near
    // the view: a large map's far tiles have none until the party walks near them.
    private readonly List<MapTileButton?> _tiles = new();
    // Buttons of the map built before, handed to the tiles of the next one as they come near.
    private readonly Stack<MapTileButton> _spare = new();
    private Label? _title, _desc;
    private Button? _fast;
    private Widget? _buffs;
    private readonly Avatar[] _avatars = new Avatar[3];
    private Widget? _overlay;
    private MapSheetWidget? _mini, _world;
    private Button? _tabMini, _tabWorld;

    public const string c_grow_title = "ui_grow_title";
    public const string c_grow_text = "ui_grow_text";

    protected internal override void Awake()
    {
        base.Awake();
        Rules.View = this;
        Rules.WentHomeDefeated += OfferTraining;
    }

    protected internal override void OnDestroy()
    {
        base.OnDestroy();
        if (GameContext.IsStarted) Rules.WentHomeDefeated -= OfferTraining;
    }

    /// <summary>Back at the hub after a defeat: says what makes the party stronger and offers the training screen.</summary>
    private static void OfferTraining()
    {
        if (NormalDlgController.Instance is not { } dialog) return;
        dialog._YesEvent += (_, _) => XiuLianController.Instance?.Show();
        dialog.Show(false, c_grow_title, GrowthAdvice.Text(), true);
    }

    protected override void BuildUi(Panel root)
    {
        _back = root.Add(new Sprite("map_back") { Color = c_plain_ground });
        _back.SetSize(Widget.c_design_width, Widget.c_design_height);
        _view = root.Add(new Panel("map_view", Widget.c_design_width, Widget.c_design_height, clip: true));
        _moveContainer = _view.Add(new Widget("move_container"));
        _lines = _moveContainer.Add(new LinkLineLayer());

        var top = root.Add(new Sprite("top_bar") { Color = new UiColor(20, 16, 12, 200), LocalPosition = new Vector2(0, 325) });
        top.SetSize(Widget.c_design_width, 70);
        _title = ScreenKit.Text(root, "title", "", 32, 0, 325);
        // A long map name keeps clear of the buttons on both sides: the Bag button's left edge, a gap short.
        _title.FitWidth = 2 * (280 - 130 / 2 - 10);
        _title.MinFitSize = 18;
        ScreenKit.Button(root, "leave", L("ui_map_leave"), -560, 325, Rules.OnCloseClicked, 130, 52);
        ScreenKit.Button(root, "map", L("ui_map_map"), 560, 325, Rules.OnMapClicked, 130, 52);
        ScreenKit.Button(root, "team", L("ui_map_team"), 420, 325, OnTeamClicked, 130, 52);
        ScreenKit.Button(root, "bag", L("ui_map_bag"), 280, 325, OnBagClicked, 130, 52);
        _fast = ScreenKit.Button(root, "fast_move", "", 510, 255, Rules.OnClickX2, 230, 48, 22);
        _buffs = root.Add(new Widget("buffs") { LocalPosition = new Vector2(-40, 258) });

        var bottom = root.Add(new Sprite("bottom_bar") { Color = new UiColor(20, 16, 12, 200), LocalPosition = new Vector2(0, -320) });
        bottom.SetSize(Widget.c_design_width, 80);
        FitView(_fast, bottom);
        _desc = ScreenKit.Paragraph(root, "desc", -120, -292, 740, 22);
        for (int i = 0; i < 3; i++) _avatars[i] = new Avatar(root, i, -560 + i * 150, -320);
        BuildOverlay(root);
    }

    /// <summary>
    /// The map is seen between the fast-move switch (the lowest thing of the top) and the bottom
    /// bar: nothing there covers a tile, and a tap on them never reaches a tile hidden behind. The
    /// moving container sits at the view's centre, so the current tile is brought to its middle.
    /// </summary>
    private void FitView(Widget lowestOfTop, Widget bottomBar)
    {
        float top = lowestOfTop.LocalPosition.Y - lowestOfTop.Height / 2;
        float bottom = bottomBar.LocalPosition.Y + bottomBar.Height / 2;
        _view!.SetSize(Widget.c_design_width, top - bottom);
        _view.LocalPosition = new Vector2(0, (top + bottom) / 2);
    }

    /// <summary>The part of the window the tiles are seen in (canvas pixels).</summary>
    public Bounds MapViewArea => _view!.CanvasBounds(_view.LocalRect);

    private void BuildOverlay(Widget root)
    {
        _overlay = root.Add(new Widget("map_panel"));
        var mask = _overlay.Add(new Sprite("map_mask") { Color = new UiColor(0, 0, 0, 150), Interactive = true });
        mask.SetSize(Widget.c_design_width, Widget.c_design_height);
        mask.Clicked += _ => Rules.HideMapClicked();
        var frame = ScreenKit.Frame(_overlay, "map_frame", 1080, 640);
        var clip = frame.Add(new Panel("map_clip", MapOverlay.c_view_size.X, MapOverlay.c_view_size.Y, clip: true) { LocalPosition = new Vector2(0, -30) });
        _mini = clip.Add(new MapSheetWidget("mini_map"));
        _world = clip.Add(new MapSheetWidget("world_map", OnWorldPlaceTapped));
        _tabMini = ScreenKit.Button(frame, "tab_current", L("ui_map_tab_current"), -120, 270, () => Rules.SwitchMapTab(0), 200, 48);
        _tabWorld = ScreenKit.Button(frame, "tab_world", L("ui_map_tab_world"), 120, 270, () => Rules.SwitchMapTab(1), 200, 48);
        ScreenKit.CloseButton(frame, Rules.HideMapClicked);
        _overlay.SetActive(false);
    }

    // ---- the view --------------------------------------------------------------------------------

    public void SetShown(bool shown)
    {
        if (shown) Open();
        else Hide();
    }

    /// <summary>The buttons of the map shown before become spares; the tiles near the view take theirs.</summary>
    public void Rebuild()
    {
        foreach (var button in _tiles)
        {
            if (button == null) continue;
            // A button held down is not handed to another tile: the press ends with the tile it was on.
            if (button.IsPressed) button.DestroyImmediate();
            else
            {
                button.Hide();
                _spare.Push(button);
            }
        }
        _tiles.Clear();
        var rules = Rules;
        for (int i = 0; i < rules._tileItems.Count; i++) _tiles.Add(null);
        _lines!.Set(rules);
        ShowNearTiles();
    }

    // One handler for every tile button: the button knows its item.
    private static readonly Action<Widget> s_tileClicked = w => ((MapTileButton)w).Item?.OnClicked();

    /// <summary>A button for the item at that index, taken from the spares or made; shown or not as <paramref name="near"/>.</summary>
    private MapTileButton MakeButton(int index, bool near)
    {
        var item = Rules._tileItems[index];
        if (!_spare.TryPop(out var button))
        {
            button = _moveContainer!.Add(new MapTileButton());
            button.Clicked += s_tileClicked;
        }
        button.Show(item, Rules.CalTilePosition(item._tileData));
        button.SetActive(near);
        _tiles[index] = button;
        Paint(button);
        return button;
    }

    public void MoveContainer(Vector2 to, float seconds, Action arrived)
    {
        _moveContainer!.StopTweens();
        _moveContainer.TweenPosition(to, seconds, Ease.OutQuad, arrived);
    }

    public void SetContainer(Vector2 to)
    {
        _moveContainer!.StopTweens();
        _moveContainer.LocalPosition = to;
        ShowNearTiles();
    }

    public void SetBackground(string name)
    {
        // The picture is shown in its own light colours, so the dark tiles read against it; a
        // missing one keeps the plain dark ground.
        var texture = PlatformServices.Current.Resources.LoadTexture("MapBackGround/" + name);
        _back!.Texture = texture;
        _back.Color = texture != null ? UiColor.White : c_plain_ground;
    }

    public void Redraw()
    {
        var rules = Rules;
        _title!.Text = rules.Title;
        _desc!.Text = rules.Description;
        _fast!.Caption!.Text = L("ui_map_fast") + ": " + L(DataManager.Instance.GetIs2Move() ? "ui_on" : "ui_off");
        var heroes = rules.PartyHeroes();
        for (int i = 0; i < _avatars.Length; i++) _avatars[i].Show(heroes[i]);
        RefreshBuff();
        RedrawTiles();
        RedrawOverlay();
    }

    /// <summary>
    /// Only the tile buttons in or near the window are drawn (and take taps) while the map moves; the
    /// avatars follow the heroes' health and inner force as soon as they change (a won fight, a
    /// potion), not only when the party next moves.
    /// </summary>
    protected internal override void Update()
    {
        if (!IsShowing) return;
        ShowNearTiles();
        foreach (var avatar in _avatars) avatar?.Follow();
    }

    /// <summary>
    /// The tile buttons in or near the window are switched on, the others off; a tile that comes
    /// near for the first time gets its button then. A button's name is fitted to it when it is
    /// switched on (or asked for), so a far tile of a large map lays out no text until the party
    /// comes near it.
    /// </summary>
    private void ShowNearTiles()
    {
        if (_moveContainer == null) return;
        var rules = Rules;
        var items = rules._tileItems;
        for (int i = 0; i < Math.Min(_tiles.Count, items.Count); i++)
        {
            bool near = IsNear(rules, items[i]);
            var button = _tiles[i];
            if (button == null)
            {
                if (near) MakeButton(i, near);
                continue;
            }
            if (button.IsActive == near) continue;
            button.SetActive(near);
            if (near) button.FitName();
        }
    }

    /// <summary>The tile is in the window or within a tile of it, where the container stands now.</summary>
    private bool IsNear(JiangHuTileController rules, MapTileItem item)
    {
        var p = rules.CalTilePosition(item._tileData) + _moveContainer!.LocalPosition;
        float hw = _view!.Width / 2 + c_tile_width, hh = _view.Height / 2 + c_tile_height;
        return p.X > -hw && p.X < hw && p.Y > -hh && p.Y < hh;
    }

    /// <summary>The party screen closed: the avatars follow its changes.</summary>
    public void RefreshHeroAvatar() => Redraw();

    /// <summary>A tap that closed a pop-up over the map goes on to the tile button under it, when there is one.</summary>
    public void TapThrough(Vector2 canvasPoint)
    {
        if (!IsShowing || !IsInScene) return;
        for (var w = UiRoot.HitTest(Runtime, canvasPoint); w != null; w = w.Parent)
            if (w is MapTileButton { Item: { } item } button && _tiles.Contains(button))
            {
                item.OnClicked();
                return;
            }
    }

    /// <summary>The button of a tile of the shown map, its name fitted; null when the map has no such tile.</summary>
    public Button? TileButton(int tileId)
    {
        var rules = Rules;
        var items = rules._tileItems;
        for (int i = 0; i < Math.Min(_tiles.Count, items.Count); i++)
        {
            if (items[i]._tileData._tileID != tileId) continue;
            var button = _tiles[i] ?? MakeButton(i, IsNear(rules, items[i]));
            button.FitName();
            return button;
        }
        return null;
    }

    private void RedrawTiles()
    {
        foreach (var button in _tiles)
            if (button != null) Paint(button);
    }

    /// <summary>The button shows its item: the name, the colour of its kind, how opaque it is.</summary>
    private static void Paint(MapTileButton button)
    {
        if (button.Item is not { } item) return;
        button.ShowName(item.NameText);
        if (button.IsActive) button.FitName();
        button.NormalColor = item.Shown switch
        {
            MapTileItem.Picture.Current => c_tile_current,
            MapTileItem.Picture.Enemy => c_tile_enemy,
            MapTileItem.Picture.Locked => c_tile_locked,
            _ => item._tileData._transport is { Length: > 0 } ? c_tile_transport
                : TileKinds.All.ContainsKey(item._tileData._type ?? "") ? c_tile_kind : c_tile_normal,
        };
        button.Alpha = item.Alpha;
        // The party's bright green tile carries its name in dark ink, which reads on it.
        button.Caption!.Color = item.Shown == MapTileItem.Picture.Current ? c_ink_on_current : ScreenKit.Paper;
    }

    /// <summary>A tile's button: its item, and the name it shows, fitted to it when it is seen.</summary>
    private sealed class MapTileButton : Button
    {
        /// <summary>The tile the button stands for; null for a spare.</summary>
        public MapTileItem? Item { get; private set; }
        private string _name = "";
        // The text metrics the name was fitted with; -1 while it waits to be fitted.
        private int _fittedWith = -1;

        public MapTileButton() : base("tile", "", c_tile_width, c_tile_height, 22)
        {
            BorderWidth = 2;
            BorderColor = ScreenKit.Border;
            Caption!.Color = ScreenKit.Paper;
        }

        /// <summary>The button stands for that item, there.</summary>
        public void Show(MapTileItem item, Vector2 position)
        {
            Item = item;
            Name = "tile_" + item._tileData._tileID;
            LocalPosition = position;
        }

        /// <summary>The button is put aside as a spare, holding nothing of the map it showed.</summary>
        public void Hide()
        {
            Item = null;
            SetActive(false);
        }

        /// <summary>The name to show, laid out at the next <see cref="FitName"/>.</summary>
        public void ShowName(string name)
        {
            if (name == _name) return;
            _name = name;
            _fittedWith = -1;
        }

        public void FitName()
        {
            if (_fittedWith == TextMetrics.Version) return;
            ScreenKit.FitText(Caption!, _name, c_tile_width - 12, 22, 14);
            _fittedWith = TextMetrics.Version;
        }
    }

    public static readonly UiColor c_ink_on_current = UiColor.Hex("1A1410");

    private void RefreshBuff()
    {
        foreach (var child in _buffs!.Children.ToList()) child.DestroyImmediate();
        // One row in the band between the top bar and the map's view, left of the fast-move switch:
        // many buffs crowd closer together rather than hang over the top row of tiles.
        var buffs = JHGlobalBuff.Instance._buffs;
        float step = Math.Min(c_buff_size + 8, c_buff_row_width / Math.Max(1, buffs.Count));
        for (int i = 0; i < buffs.Count; i++)
        {
            var item = _buffs.Add(new JHGlobalBuffItem("buff_" + i, c_buff_size, new Vector2(-c_buff_row_width / 2 + c_buff_size / 2 + step * i, 0)));
            item.Setup(buffs[i]);
        }
    }

    private void RedrawOverlay()
    {
        var overlay = Rules.Overlay;
        _overlay!.SetActive(overlay.IsOpen);
        if (!overlay.IsOpen) return;
        _mini!.SetActive(overlay.Tab == 0);
        _world!.SetActive(overlay.Tab == 1);
        _mini.Set(overlay.Mini, MapOverlay.c_view_size);
        _world.Set(overlay.World, MapOverlay.c_view_size);
        _tabMini!.NormalColor = overlay.Tab == 0 ? ScreenKit.CellSelected : ScreenKit.Cell;
        _tabWorld!.NormalColor = overlay.Tab == 1 ? ScreenKit.CellSelected : ScreenKit.Cell;
    }

    /// <summary>A place tapped on the world map: its name, how far its story is, and how to travel there.</summary>
    private static void OnWorldPlaceTapped(MapPoint point)
        => Locations.TilePrompts.Current.Notice(L(point._tileData._name ?? ""), WorldPlaceText(point._tileData._desc));

    /// <summary>What the world map says of a place (by its map id): here, cleared, open, or not yet open.</summary>
    public static string WorldPlaceText(string? mapId)
    {
        var registry = JH_TileMap_Manager.Instance;
        if (mapId == registry._currentTileMap?._mapName) return L("ui_world_place_here");
        if (mapId != "wujun" && DataManager.Instance.IsFeatureLocked(mapId ?? "")) return L("ui_world_place_locked");
        return L(registry.IsClearMap(mapId) ? "ui_world_place_cleared" : "ui_world_place_open") + L("ui_world_place_travel");
    }

    private static void OnBagClicked()
    {
        if (!Rules.IsBusy) BagController.Instance?.Show();
    }

    private static void OnTeamClicked()
    {
        if (!Rules.IsBusy && Instance is { } screen && TeamController.Instance is { } team) team.Show(screen);
    }

    protected override void OnMaskClicked() { }

    /// <summary>Escape closes the map overlay when it is open, otherwise asks to leave the map as the leave button does.</summary>
    public override void OnEscape()
    {
        if (Rules.Overlay.IsOpen) Rules.HideMapClicked();
        else Rules.OnCloseClicked();
    }

    /// <summary>One party place: the hero's card with health and inner-force bars; a tap opens the hero.</summary>
    private sealed class Avatar
    {
        private readonly Button _card;
        private readonly UiTexture _portrait;
        private readonly Label _name;
        private readonly Sprite _hp, _mp;
        private HeroBase? _hero;
        // What the bars were drawn from: health, inner force, their maxima and death.
        private (float Hp, float Mp, float MaxHp, float MaxMp, bool Dead) _shown;

        // The name and bars sit in the room right of the portrait (which ends 12 left of the middle).
        private const float c_text_x = 28f;
        private const float c_name_width = 76f;

        public Avatar(Widget root, int index, float x, float y)
        {
            _card = ScreenKit.Button(root, "avatar_" + index, "", x, y, OnClicked, 140, 70);
            _portrait = _card.Add(new UiTexture("portrait") { LocalPosition = new Vector2(-40, 0) });
            _portrait.SetSize(56, 56);
            _name = ScreenKit.Text(_card, "name", "", 18, c_text_x, 18);
            _hp = ScreenKit.ProgressBar(_card, "hp", JHHeroAvatar.c_bar_width, 10, c_text_x, -4);
            _hp.Color = UiColor.Hex("C8423A");
            _mp = ScreenKit.ProgressBar(_card, "mp", JHHeroAvatar.c_bar_width, 10, c_text_x, -20);
        }

        public void Show(Character? hero)
        {
            _hero = hero as HeroBase;
            _card.SetActive(_hero != null);
            if (_hero == null) return;
            _portrait.Texture = Utils.LoadTexture("Hero/" + (_hero._iconName ?? ""));
            ScreenKit.FitText(_name, _hero.GetName() ?? "", c_name_width, 18, 12);
            DrawBars(State(_hero));
        }

        /// <summary>The bars are drawn again when the hero's health, inner force or death changed since they were drawn.</summary>
        public void Follow()
        {
            if (_hero == null) return;
            var now = State(_hero);
            if (now != _shown) DrawBars(now);
        }

        private static (float, float, float, float, bool) State(HeroBase hero)
        {
            var sheet = hero._charAttribute;
            return (hero._hp, hero._mp, sheet?.GetMaxHp() ?? 0f, sheet?.GetMaxMp() ?? 0f, hero.IsDead());
        }

        private void DrawBars((float Hp, float Mp, float MaxHp, float MaxMp, bool Dead) state)
        {
            _shown = state;
            SetBar(_hp, JHHeroAvatar.BarWidth(state.Hp, state.MaxHp));
            SetBar(_mp, JHHeroAvatar.BarWidth(state.Mp, state.MaxMp));
            _card.Alpha = state.Dead ? 0.2f : 1f;
            _card.IsEnabled = !state.Dead;
            _hp.Parent!.SetActive(!state.Dead);
            _mp.Parent!.SetActive(!state.Dead);
        }

        private static void SetBar(Sprite fill, float width)
        {
            fill.SetSize(Math.Max(width - 4, 0), fill.Height);
            fill.LocalPosition = new Vector2(-(JHHeroAvatar.c_bar_width - 4 - fill.Width) / 2, 0);
        }

        private void OnClicked()
        {
            if (_hero == null || Rules.IsBusy) return;
            HeroController.Instance?.Show(_hero);
        }
    }
}
