using Game.Battle;
using Game.Characters;
using Game.Locations;
using Game.Map;
using Game.Platform.Headless;
using Game.State;

namespace Game.Tests.Journey;

/// <summary>
/// The battle chooser of a sensible player: every turn the strongest technique the hero can pay for
/// (the highest qi cost the bar lets it use; a technique that takes all the qi counts what the hero
/// has), the basic technique when nothing else can be paid, a skip when even that is refused.
/// </summary>
public sealed class StrongestTechniqueChooser : IBattleChooser
{
    public void ChooseAction(BattleController battle, CharControl hero)
    {
        SkillControl? best = null;
        int bestCost = -1;
        foreach (var button in battle._skillControls)
        {
            if (!button.HasSkill || button.CheckCanUse().Length > 0) continue;
            if (button._wugong!._isUseAnqi && !button.CanUseAnqi()) continue;
            int cost = button._wugong._activeSkill?.GetEpCost() ?? 0;
            if (cost >= 100) cost = hero.Ep;
            if (cost <= bestCost) continue;
            best = button;
            bestCost = cost;
        }
        var basic = battle._skillControls[0];
        if (best != null) best.OnSkillClicked();
        else if (basic.CheckCanUse().Length == 0) basic.OnSkillClicked();
        else battle.OnSkipClicked();
    }
}

/// <summary>
/// A player on the tile map, headless: taps tiles (a far tile is walked to step by step), reads every
/// line to its end, picks an option of the tile it stands on, and fights every battle a tile starts
/// with <see cref="StrongestTechniqueChooser"/>, counting wins and losses. It stands in as the tiles'
/// battle while it plays and gives the game's back when disposed.
/// </summary>
internal sealed class RunPlayer : ITileBattle, IDisposable
{
    // Enough for the longest walk of a map with every roaming fight on the way.
    private const int c_most_taps = 400;

    private readonly HeadlessServices _host;
    private readonly ITileBattle? _gameBattle;
    private readonly ChatEventController _box;
    private BaseTileController? _pending;
    private int _seed;

    public int Won { get; private set; }
    public int Lost { get; private set; }

    /// <summary>Battles that ended neither won nor lost (an escape, or given up at the runner's frame cap).</summary>
    public int Unended { get; private set; }

    /// <summary>How each battle that was neither won nor lost ended, and where.</summary>
    public readonly List<string> UnendedKinds = new();

    /// <summary>The stages of the battles fought, in order.</summary>
    public readonly List<BaseTileController> Fights = new();

    public RunPlayer(HeadlessServices host, int seed)
    {
        _host = host;
        _seed = seed;
        _gameBattle = Game.State.GameContext.Current.Find<ITileBattle>();
        TileBattle.Current = this;
        _box = ChatEventController.Instance ?? Add(new ChatEventController());
    }

    private static ChatEventController Add(ChatEventController box)
    {
        Game.State.GameContext.Current.Set(box);
        return box;
    }

    public void Dispose()
    {
        if (_gameBattle != null) TileBattle.Current = _gameBattle;
        else Game.State.GameContext.Current.Set<ITileBattle>(null);
    }

    public static JH_TileMap_Manager World => JH_TileMap_Manager.Instance;

    public static JiangHuTileController Screen => JiangHuTileController.Instance;

    public static DataManager Data => DataManager.Instance;

    /// <summary>The controller of the tile the party stands on.</summary>
    public static BaseTileController? Here => Screen.ItemOf(World._currentTile)?._tileController;

    public void Show(BaseTileController stage) => _pending = stage;

    /// <summary>Opens the map from the hub's place, as its tap does; false when the map is still locked or has no template.</summary>
    public bool OpenMap(string mapId)
    {
        if (Data.IsFeatureLocked(mapId)) return false;
        if (Game.Screens.MapController.Instance is { } hub) hub.OnMapItemClicked(mapId);
        else Screen.Show(mapId);
        Settle();
        return Screen.IsShowing && Screen.MapName == mapId;
    }

    /// <summary>A finger's tap at the middle of the widget: down for a frame, then up.</summary>
    public void Tap(Game.Platform.Widget widget)
    {
        var p = widget.ToCanvas(new System.Numerics.Vector2(widget.LocalRect.CenterX, widget.LocalRect.CenterY));
        _host.Input.MoveTo(p.X, p.Y);
        _host.Input.SetDown(true);
        _host.RunFrames(1);
        _host.Input.SetDown(false);
        _host.RunFrames(1);
    }

    /// <summary>Taps the named button of the screen when it shows; false when it does not.</summary>
    public bool TapOn(Game.Screens.ScreenController? screen, string button)
    {
        if (screen is not { IsShowing: true } || screen.Root.FindDescendant(button) is not { IsActiveInHierarchy: true } widget) return false;
        _host.RunFrames(30);
        Tap(widget);
        return true;
    }

    /// <summary>Reads the lines, fights the battle they lead to, and again, until nothing waits.</summary>
    public void Settle()
    {
        for (int guard = 0; guard < 10_000; guard++)
        {
            if (_box.IsShowing)
            {
                _box.OnClickNext();
                continue;
            }
            if (_pending is { } stage)
            {
                _pending = null;
                Fight(stage);
                continue;
            }
            if (Screen.IsBusy)
            {
                _host.RunFrames(1);
                continue;
            }
            return;
        }
        throw new InvalidOperationException("the lines and fights never end on tile " + World._currentTile?._tileID);
    }

    private void Fight(BaseTileController stage)
    {
        Fights.Add(stage);
        var battle = new BattleController(new BattleOptions { Seed = _seed++, Chooser = new StrongestTechniqueChooser() });
        var result = new BattleRunner(battle).Run(stage);
        if (result == BattleResult.Win) Won++;
        else if (result == BattleResult.Loss) Lost++;
        else
        {
            Unended++;
            UnendedKinds.Add(result + " on " + stage._tileData?._tileID);
        }
    }

    /// <summary>
    /// Walks to the tile (tapping it again after every stop on the way) while the map shows; true
    /// when the party stands on it. A refused step, a lost fight or a way that ends stops the walk.
    /// </summary>
    public bool WalkTo(int tileId, Func<bool>? until = null)
    {
        for (int tap = 0; tap < c_most_taps && Screen.IsShowing && until?.Invoke() != true; tap++)
        {
            var target = Screen._tileItems.FirstOrDefault(i => i._tileData._tileID == tileId);
            var at = World._currentTile;
            if (target == null || at == null) return false;
            if (at == target._tileData) return true;
            DismissOffer();
            if (!at._linkTiles.Contains(target._tileData) && Screen.FindRoute(at, target._tileData).Count == 0) return false;
            Screen.OnTileClicked(target);
            Settle();
            // A refused step leaves the party where it stood.
            if (World._currentTile == at && Screen.IsShowing) return false;
        }
        return Screen.IsShowing && World._currentTile?._tileID == tileId;
    }

    /// <summary>An option panel left open on the way (the tile offers its service after its lines) is closed: the player walks on.</summary>
    public void DismissOffer() => TapOn(SelectionPanelController.Instance, "close");

    /// <summary>Steps off the tile the party stands on and back, to enter it again.</summary>
    public bool Reenter()
    {
        var at = World._currentTile;
        if (at == null) return false;
        foreach (var next in at._linkTiles)
        {
            var item = Screen.ItemOf(next);
            if (item == null || !item._tileController.CanEnter()) continue;
            Screen.OnTileClicked(item);
            Settle();
            if (World._currentTile != next || !Screen.IsShowing) continue;
            return WalkTo(at._tileID);
        }
        return false;
    }

    /// <summary>
    /// Picks an option the tile offers, by its row in the map's option panel; false when no option of
    /// that number shows. Without the panel (a game context without screens) the options of the tile
    /// the party stands on are taken as offered.
    /// </summary>
    public bool Choose(int index)
    {
        if (SelectionPanelController.Instance is { } panel)
        {
            if (!panel.IsShowing || index >= panel.Shown.Count() || panel.Shown.Any(o => o._tile != Here)) return false;
            TapOn(panel, "row_" + index);
        }
        else if (Here is SelectionTileController tile && tile.GetSelection(index) is { } option) option.OnSelected();
        else return false;
        Settle();
        return true;
    }

    /// <summary>The leave button, answered yes: the tile the party stands on ends the stay (the tournament pays its prize).</summary>
    public void Leave()
    {
        if (!Screen.IsShowing) return;
        Screen.OnCloseClicked();
        TapOn(Game.Screens.NormalDlgController.Instance, "yes");
        Settle();
    }

    /// <summary>The tiles of the current map of that kind, in map order.</summary>
    public static List<JHTileData> TilesOf(string kind) => World._currentTileMap?._tiles.Where(t => t._type == kind).ToList() ?? new();

    /// <summary>The steps of the shortest walk to the tile; int.MaxValue when there is no way.</summary>
    public static int Distance(int tileId)
    {
        var at = World._currentTile;
        var to = World._currentTileMap?._tiles.FirstOrDefault(t => t._tileID == tileId);
        if (at == null || to == null) return int.MaxValue;
        if (at == to) return 0;
        int steps = Screen.FindRoute(at, to).Count;
        return steps == 0 ? int.MaxValue : steps;
    }
}
