using System.Globalization;
using System.Numerics;
using Game.Locations;
using Game.State;

namespace Game.Map;

// Jumps within and between maps, the leave dialog and going home.
public sealed partial class JiangHuTileController
{
    public const string c_leave_zoubiao = "ui_map_leave_ask_zoubiao";
    public const string c_leave_default = "ui_map_leave_ask";

    /// <summary>Raised after the party went home (the hub redraws on it).</summary>
    public event Action? WentHome;

    /// <summary>Raised after a lost fight sent the party home, once the hub is back (the screen points at what makes the party stronger).</summary>
    public event Action? WentHomeDefeated;

    /// <summary>Jumps to a tile of the current map: it is initialised and entered at once, without a move.</summary>
    public void TransTile(int tileId, bool bAni = false)
    {
        var registry = JH_TileMap_Manager.Instance;
        var tile = registry.FindByTileId(tileId);
        if (tile == null) return;
        _route.Clear();
        registry.SaveReachedTile(tile._tileID);
        _preTileItem = null;
        registry._currentTile = tile;
        _currentTileItem = ItemOf(tile);
        _currentTileItem?.GetOrMakeController().OnInit(tile);
        ConfigureNeighborTile();
        View?.SetContainer(CalTileContainerPosition(tile));
        _currentTileItem?.GetOrMakeController().OnEnter();
        RefreshTiles();
        View?.Redraw();
    }

    /// <summary>
    /// Jumps to a tile of any map; on another map the party stands on the tile without entering it.
    /// The template and tile are found first: when either is missing nothing changes.
    /// </summary>
    public bool TransMapTile(string mapName, int tileId)
    {
        if (mapName == MapName)
        {
            if (JH_TileMap_Manager.Instance.FindByTileId(tileId) == null) return false;
            TransTile(tileId, false);
            return true;
        }
        var map = MapTemplates.ForVisit(mapName);
        var tile = map?._tiles.FirstOrDefault(t => t._tileID == tileId);
        if (map == null || tile == null) return false;
        SwitchMap(mapName, map, tile);
        return true;
    }

    /// <summary>Through a transport tile: to another map, arriving on the tile whose transport names the map left.</summary>
    public bool TransMap(string mapName)
    {
        string? left = MapName;
        var map = MapTemplates.ForVisit(mapName);
        var tile = map?._tiles.FirstOrDefault(t => t._transport == left);
        if (map == null || tile == null) return false;
        SwitchMap(mapName, map, tile);
        return true;
    }

    private void SwitchMap(string mapName, JHTileMapData map, JHTileData tile)
    {
        _route.Clear();
        PlayMusicAndBackground(mapName);
        Clear();
        map._mapName = mapName;
        EnterOn(map, tile);
        RefreshAll();
    }

    /// <summary>Leaves the map for the hub: music, runs and buffs ended, heroes healed, the map dropped.</summary>
    public void GoHome(bool loss = false)
    {
        _route.Clear();
        Notifications.Instance.PlayMusic("main");
        PlayEffect(null);
        JH_TileMap_Manager.Instance.LeaveMap();
        RecoverHeroes();
        Clear();
        _movingTiles = false;
        IsShowing = false;
        View?.SetShown(false);
        WentHome?.Invoke();
    }

    /// <summary>Home after a lost fight: as any return home, then the defeat is reported.</summary>
    public void GoHomeDefeated()
    {
        GoHome(true);
        WentHomeDefeated?.Invoke();
    }

    /// <summary>
    /// What a lost fight costs, read before the map closes, in the player's language: the escort or
    /// the run under way ends; a fight in the Wanjie valley (a tile its token opens) ends the trip but
    /// keeps the token; otherwise the stories and fights done on this visit start over.
    /// </summary>
    public static string LossText(JHTileData? tile = null)
    {
        var data = DataManager.Instance;
        var loc = Game.Platform.PlatformServices.Current.Localization;
        if (JH_TileMap_Manager.Instance.IsZouBiao()) return loc.Get("ui_map_loss_zoubiao");
        if (data.GetLunjianCount() >= 0 || data.GetLeiguangCount() >= 0 || data.GetLongkengFloor() >= 0) return loc.Get("ui_map_loss_run");
        if (tile?._canpass is { } pass && pass.StartsWith(c_wanjie_pass, StringComparison.Ordinal)) return loc.Get("ui_map_loss_wanjie");
        return loc.Get("ui_map_loss");
    }

    /// <summary>The entry-rule kind of the Wanjie valley's tiles: the token they ask for.</summary>
    private const string c_wanjie_pass = "万劫令";

    /// <summary>
    /// The quit question while the party is on a map, in the player's language: what was gained is
    /// saved, but the next start is at the hub and the stay's own progress is not kept (the stories
    /// and fights done on this visit, the map's buffs and travelling allies; an escort or a run under
    /// way ends).
    /// </summary>
    public static string QuitText()
    {
        var data = DataManager.Instance;
        var loc = Game.Platform.PlatformServices.Current.Localization;
        bool run = JH_TileMap_Manager.Instance.IsZouBiao() || data.GetLunjianCount() >= 0 || data.GetLeiguangCount() >= 0 || data.GetLongkengFloor() >= 0;
        return loc.Get(run ? "ui_quit_ask_map_run" : "ui_quit_ask_map");
    }

    /// <summary>
    /// The game quits while the party is on a map: a run that pays at its end pays what it has
    /// earned so far (the tournament's prize for the wins), as leaving the map would, since the next
    /// start finds the run over.
    /// </summary>
    public void SettleOnQuit()
    {
        if (IsShowing) _currentTileItem?.GetOrMakeController().SettleOnQuit();
    }

    /// <summary>The text of the leave dialog, in the player's language: the activity under way, or the plain question.</summary>
    public static string LeaveText()
    {
        var data = DataManager.Instance;
        var loc = Game.Platform.PlatformServices.Current.Localization;
        string Counted(string key, int n) => TextFormat.Format(loc.Get(key), n.ToString(CultureInfo.InvariantCulture));
        if (JH_TileMap_Manager.Instance.IsZouBiao()) return loc.Get(c_leave_zoubiao);
        if (data.GetLunjianCount() >= 0) return Counted("ui_map_leave_ask_lunjian", data.GetLunjianCount());
        if (data.GetLeiguangCount() >= 0) return Counted("ui_map_leave_ask_leiguang", data.GetLeiguangCount());
        if (data.GetLongkengFloor() >= 0) return Counted("ui_map_leave_ask_longkeng", data.GetLongkengFloor());
        return loc.Get(c_leave_default);
    }

    /// <summary>The leave button: asks first (ignored during a move); yes ends the stay through the tile's controller.</summary>
    public void OnCloseClicked()
    {
        if (IsBusy) return;
        TilePrompts.Current.Ask(new TileQuestion("", LeaveText()), Leave);
    }

    private void Leave()
    {
        if (_currentTileItem != null) _currentTileItem.GetOrMakeController().OnLeaveMap();
        else GoHome(true);
    }
}
