using System.Numerics;
using Game.Characters;
using Game.State;

namespace Game.Map;

/// <summary>
/// The rules of the tile-map screen: builds a map from its template, keeps the party's tile in the
/// middle, moves the party along links when the player taps a tile (walking a route to a far
/// tile), hands every arrival to the tile's controller, jumps within and between maps, and leaves
/// for the hub. Split by concern: building and redrawing here, moves (Moves), jumps and leaving
/// (Jumps). The drawing is an <see cref="IJiangHuView"/>: the widget screen in the window, a fake
/// in tests; with none, moves arrive at once.
/// </summary>
public sealed partial class JiangHuTileController
{
    public const float c_tileW = 235f;
    public const float c_tileH = 110f;

    /// <summary>The size of a tile's button on the screen, and the width of a link line under it.</summary>
    public const float c_tile_button_w = 190f;
    public const float c_tile_button_h = 66f;
    public const float c_link_line_width = 8f;
    public const float c_PointW = 120f;
    public const float c_PointH = 60f;
    public const float c_move_seconds = 0.3f;
    public const float c_fast_move_seconds = 0.1f;
    public const string c_sound_step = "脚步声沙地";

    public static JiangHuTileController Instance => GameContext.Current.Single<JiangHuTileController>();

    public IJiangHuView? View { get; set; }

    public bool _movingTiles;

    /// <summary>Taps on the map count only when the party stands still and no battle is on.</summary>
    public bool IsBusy => _movingTiles || (GameContext.Current.Find<Battle.BattleController>()?.IsShowing ?? false);

    public JHTileData? _enterTile;
    public MapTileItem? _currentTileItem;
    public MapTileItem? _preTileItem;
    public JHTileMapData? _worldTileMap;

    public readonly List<MapTileItem> _tileItems = new();
    public readonly List<LinkLine> _linkLines = new();

    /// <summary>The screen is open.</summary>
    public bool IsShowing { get; private set; }

    /// <summary>The map's background picture name, empty when it has none.</summary>
    public string Background { get; private set; } = "";

    private static JH_TileMap_Manager Registry => JH_TileMap_Manager.Instance;

    /// <summary>The name of the map shown, or null.</summary>
    public string? MapName => Registry._currentTileMap?._mapName;

    // ---- opening a map ---------------------------------------------------------------------------

    /// <summary>Opens a map on a tile (-1: its entry tile). A map without template, or a tile not on it, changes nothing.</summary>
    public bool Show(string mapName, int tileId = -1)
    {
        var map = MapTemplates.ForVisit(mapName);
        if (map == null) return false;
        map._mapName = mapName;
        var start = tileId == -1 ? Registry.FindEntra(map) : map._tiles.FirstOrDefault(t => t._tileID == tileId);
        // Nothing is built when there is no such tile: the registry keeps the map and tile it had.
        if (start == null) return false;
        PlayMusicAndBackground(mapName);
        IsShowing = true;
        View?.SetShown(true);
        RecoverHeroes();
        LoadWorldMap();
        Clear();
        EnterOn(map, start);
        _currentTileItem?.GetOrMakeController().OnInit(start);
        _currentTileItem?.GetOrMakeController().OnEnter();
        RefreshAll();
        if (mapName == "wujun") DataManager.Instance.NeedShowGuide("wujuntile");
        return true;
    }

    /// <summary>The registry enters the map on the tile (saved as reached); its items and lines are built around it and its neighbours set up.</summary>
    private void EnterOn(JHTileMapData map, JHTileData tile)
    {
        var registry = Registry;
        registry.EnterMap(map);
        registry.SaveReachedTile(tile._tileID);
        _enterTile = tile;
        registry._currentTile = tile;
        _currentTileItem = BuildAllTile(tile);
        View?.SetContainer(Vector2.Zero);
        ConfigureNeighborTile();
    }

    private void PlayMusicAndBackground(string mapName)
    {
        var registry = Registry;
        Notifications.Instance.PlayMusic(registry.GetMusicName(mapName));
        PlayEffect(mapName);
        string back = registry.GetMapBack(mapName);
        if (back.Length > 0)
        {
            Background = back;
            View?.SetBackground(back);
        }
    }

    /// <summary>Map effects are left to the drawing; the name chosen is the map's music name.</summary>
    public string CurrentEffect { get; private set; } = "";

    public void PlayEffect(string? mapName)
        => CurrentEffect = DataManager.IsEffectOn() && !string.IsNullOrEmpty(mapName) ? Registry.GetMusicName(mapName) : "";

    private static void RecoverHeroes()
    {
        foreach (var hero in DataManager.Instance._heros) hero.Recover();
    }

    private void LoadWorldMap() => _worldTileMap ??= MapTemplates.Load(JH_TileMap_Manager.c_world_map);

    /// <summary>Drops the tile items and lines of the map shown (and the overlay built for it, and any route walked on it).</summary>
    private void Clear()
    {
        _route.Clear();
        _tileItems.Clear();
        _linkLines.Clear();
        _currentTileItem = null;
        _preTileItem = null;
        Overlay.Clear();
        View?.Rebuild();
    }

    /// <summary>
    /// Makes an item per tile and takes the map's line per linked pair; returns the item of
    /// <paramref name="current"/>. While an escort runs, its destination's item delivers the goods.
    /// </summary>
    public MapTileItem? BuildAllTile(JHTileData current)
    {
        MapTileItem? result = null;
        var registry = Registry;
        var map = registry._currentTileMap;
        bool escort = registry.IsZouBiao();
        var texts = Game.Platform.PlatformServices.Current.Localization;
        foreach (var tile in map?._tiles ?? [])
        {
            var item = new MapTileItem();
            item.Setup(tile, escort && registry.IsBiaoEndPoint(map!._mapName, tile._tileID));
            item.RefreshUI(registry._currentTile, texts);
            _tileItems.Add(item);
            if (tile == current) result = item;
        }
        if (map != null) _linkLines.AddRange(map.LinkLines);
        View?.Rebuild();
        return result;
    }

    /// <summary>Initialises the controllers of the tiles around the party that are not initialised yet.</summary>
    public void ConfigureNeighborTile()
    {
        foreach (var tile in Registry.FindNeighbor())
        {
            var item = ItemOf(tile);
            if (item == null || item.GetOrMakeController()._inited) continue;
            item.GetOrMakeController().OnInit(tile);
            item.RefreshUI();
        }
    }

    public MapTileItem? ItemOf(JHTileData? tile) => tile == null ? null : _tileItems.FirstOrDefault(i => i._tileData == tile);

    // ---- positions ------------------------------------------------------------------------------

    /// <summary>Where a tile's item stands, relative to the tile the map was built on.</summary>
    public Vector2 CalTilePosition(JHTileData tile)
    {
        var origin = _enterTile ?? tile;
        return new Vector2((tile._positionX - origin._positionX) * c_tileW, (origin._positionY - tile._positionY) * c_tileH);
    }

    public Vector2 CalLinePosition(JHTileData a, JHTileData b) => (CalTilePosition(a) + CalTilePosition(b)) / 2f;

    /// <summary>The container offset that brings the tile to the middle of the view.</summary>
    public Vector2 CalTileContainerPosition(JHTileData tile) => -CalTilePosition(tile);

    // ---- redrawing ------------------------------------------------------------------------------

    public void RefreshAll()
    {
        _currentTileItem?.RefreshUI();
        View?.Redraw();
    }

    public void RefreshHeroAvatar() => View?.Redraw();

    public void RefreshTiles()
    {
        var partyTile = Registry._currentTile;
        var texts = Game.Platform.PlatformServices.Current.Localization;
        foreach (var item in _tileItems) item.RefreshUI(partyTile, texts);
    }

    /// <summary>"-" + the map's shown name + "-".</summary>
    public string Title => "-" + Registry.GetMapDesc(MapName) + "-";

    /// <summary>The localised description of the party's tile.</summary>
    public string Description => Game.Platform.PlatformServices.Current.Localization.Get(Registry._currentTile?._desc);

    /// <summary>The hero at each of the three party places (null for an empty place).</summary>
    public Character?[] PartyHeroes()
    {
        var data = DataManager.Instance;
        return Enumerable.Range(0, 3).Select(i => (Character?)data.GetHeroByBattleIndex(i)).ToArray();
    }

    /// <summary>The mini-map and world map of the shown map, built when first opened.</summary>
    public MapOverlay Overlay { get; } = new();

    /// <summary>The map button: opens the overlay on the mini-map (ignored during a move).</summary>
    public void OnMapClicked()
    {
        if (IsBusy) return;
        var registry = Registry;
        Overlay.Open(registry._currentTileMap, registry._currentTile, _worldTileMap);
        View?.Redraw();
    }

    public void HideMapClicked()
    {
        Overlay.Hide();
        View?.Redraw();
    }

    public void SwitchMapTab(int index)
    {
        Overlay.SwitchMapTab(index);
        View?.Redraw();
    }
}
