using System.Numerics;
using Game.Characters;
using Game.Locations;
using Game.State;

namespace Game.Map;

// Moving the party: a tap on a linked tile steps there; a tap on a far tile walks the shortest
// route along the links one step at a time. A tile on the way is passed, not entered: what waits
// for the party there (a fight, a find, the story) happens and the walk stops on it; a shop's or an
// inn's greeting waits until the party stops there. A refused step stops the walk too.
public sealed partial class JiangHuTileController
{
    private readonly Queue<JHTileData> _route = new();

    /// <summary>The tiles still to walk of a route to a far tile.</summary>
    public IReadOnlyCollection<JHTileData> Route => _route;

    /// <summary>
    /// The player tapped a tile: ignored during a move; a linked tile is stepped onto, a far one
    /// walked to, and the party's own tile is entered again (its shop or inn opens once more).
    /// </summary>
    public void OnTileClicked(MapTileItem item)
    {
        if (IsBusy) return;
        var current = JH_TileMap_Manager.Instance._currentTile;
        if (current == null) return;
        _route.Clear();
        if (item._tileData == current)
        {
            if (!TilePrompts.Current.LinesShowing) item.GetOrMakeController().OnTapAgain();
            return;
        }
        if (current._linkTiles.Contains(item._tileData))
        {
            StepOnto(item);
            return;
        }
        foreach (var tile in FindRoute(current, item._tileData)) _route.Enqueue(tile);
        WalkRoute();
    }

    /// <summary>The tiles from the party's tile (left out) to the target (included) along the links; empty when there is no way.</summary>
    public List<JHTileData> FindRoute(JHTileData from, JHTileData to)
    {
        var map = JH_TileMap_Manager.Instance._currentTileMap;
        if (map == null) return new List<JHTileData>();
        var finder = PathFinder.Instance;
        finder.CreateGrid(map._tiles);
        var steps = finder.FindingPath(new Vector2(from._positionX, from._positionY), new Vector2(to._positionX, to._positionY));
        var route = new List<JHTileData>();
        var at = from;
        foreach (var step in steps)
        {
            var next = at._linkTiles.FirstOrDefault(t => t._positionX == (int)step.X && t._positionY == (int)step.Y);
            if (next == null) return new List<JHTileData>();
            route.Add(next);
            at = next;
        }
        return route;
    }

    private void WalkRoute()
    {
        if (_movingTiles || _route.Count == 0) return;
        var next = ItemOf(_route.Dequeue());
        if (next == null || !JH_TileMap_Manager.Instance._currentTile!._linkTiles.Contains(next._tileData))
        {
            _route.Clear();
            return;
        }
        StepOnto(next);
        if (!_movingTiles) _route.Clear();
    }

    // The steps of a tap on a linked tile: the entry rule, a warning before a hard fight with a
    // worn-out party, then the move.
    private void StepOnto(MapTileItem item, bool warned = false)
    {
        var controller = item.GetOrMakeController();
        if (!controller.CanEnter())
        {
            _route.Clear();
            controller.ShowCantEnterEvent();
            return;
        }
        if (!warned && controller.AwaitsHardFight() && WoundedWarning() is { } warning)
        {
            _route.Clear();
            TilePrompts.Current.Ask(new TileQuestion(L(c_wounded_title), warning), () => StepOnto(item, true));
            return;
        }
        var registry = JH_TileMap_Manager.Instance;
        _preTileItem = _currentTileItem;
        registry._currentTile = item._tileData;
        _currentTileItem = item;
        RefreshTiles();
        ConfigureNeighborTile();
        _movingTiles = true;
        Notifications.Instance.PlaySound(c_sound_step);
        registry.SaveReachedTile(item._tileData._tileID);
        MoveTileContainer(item._tileData);
        View?.Redraw();
    }

    public const string c_wounded_title = "ui_map_wounded_title";
    public const string c_wounded_text = "ui_map_wounded_text";

    /// <summary>A fighting hero under this share of full health is warned about before a boss's or an exit's fight.</summary>
    public const float c_wounded_share = 1f / 3f;

    /// <summary>
    /// The warning before a boss's or an exit's fight when a living party hero has less than a third
    /// of full health: who, and how much is left; null when the party is fit for it.
    /// </summary>
    public string? WoundedWarning()
    {
        var worn = PartyHeroes().OfType<Character>()
            .Where(h => !h.IsDead() && h._charAttribute?.GetMaxHp() is > 0f and var max && h._hp < max * c_wounded_share)
            .Select(h => TextFormat.Format(L("ui_map_wounded_hero"), h.GetName() ?? "", Percent(h)))
            .ToList();
        if (worn.Count == 0) return null;
        return TextFormat.Format(L(c_wounded_text), string.Join("\n", worn));
    }

    private static string Percent(Character hero)
        => Math.Max(1, (int)MathF.Floor(100f * hero._hp / hero._charAttribute!.GetMaxHp())).ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static string L(string key) => Game.Platform.PlatformServices.Current.Localization.Get(key);

    /// <summary>The arrival opened something that waits for the player (a fight, options): a walk ends on this tile.</summary>
    public void StopWalk() => _route.Clear();

    /// <summary>Moves the map so the tile comes to the middle: 0.3 s, or 0.1 s with fast moves; then the arrival.</summary>
    public void MoveTileContainer(JHTileData tile)
    {
        float seconds = DataManager.Instance.GetIs2Move() ? c_fast_move_seconds : c_move_seconds;
        var to = CalTileContainerPosition(tile);
        if (View == null) OnMoveTileComplete();
        else View.MoveContainer(to, seconds, OnMoveTileComplete);
    }

    /// <summary>
    /// The party arrived: the tile's enter event runs while taps are still ignored (on a tile the
    /// walk only passes, its pass event); then the walk goes on if the tile asked nothing of the
    /// player (no line, option, question, offer or fight).
    /// </summary>
    public void OnMoveTileComplete()
    {
        var item = _currentTileItem;
        var prompts = TilePrompts.Current;
        int asked = prompts.Asks;
        // Back on a way out after an escape, the party only stands there.
        bool standOnly = _steppingBack && item != null && IsWayOut(item._tileData);
        _steppingBack = false;
        if (!standOnly)
        {
            if (_route.Count > 0) item?.GetOrMakeController().OnPass();
            else item?.GetOrMakeController().OnEnter();
        }
        _movingTiles = false;
        bool quiet = prompts.Asks == asked && !prompts.LinesShowing && !IsBusy;
        if (_route.Count > 0 && IsShowing && quiet && _currentTileItem == item) WalkRoute();
        else _route.Clear();
    }

    // The party is stepping back after an escape.
    private bool _steppingBack;

    /// <summary>A tile that takes the party to another map when entered.</summary>
    private static bool IsWayOut(JHTileData tile) => !string.IsNullOrEmpty(tile._transport);

    /// <summary>
    /// Back to the tile the party came from (after an escape); the arrival enters it again, except a
    /// way to another map: fleeing never carries the party off the map (an escort under way stays on
    /// its road), it stands on that tile as it did when it arrived there.
    /// </summary>
    public void RestoreToPreTile()
    {
        if (_preTileItem == null) return;
        _route.Clear();
        _steppingBack = true;
        _currentTileItem = _preTileItem;
        _preTileItem = null;
        JH_TileMap_Manager.Instance._currentTile = _currentTileItem._tileData;
        RefreshTiles();
        _movingTiles = true;
        MoveTileContainer(_currentTileItem._tileData);
        View?.Redraw();
    }

    /// <summary>The fast-move switch.</summary>
    public void OnClickX2()
    {
        var data = DataManager.Instance;
        data.SetIs2Move(!data.GetIs2Move());
        View?.Redraw();
    }
}
