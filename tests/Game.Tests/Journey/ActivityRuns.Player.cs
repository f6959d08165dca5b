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
/// has) among those that strike, never one that runs from the fight; the basic technique when
/// nothing else can be paid, a skip when even that is refused.
/// </summary>
public sealed class StrongestTechniqueChooser : IBattleChooser
{
    /// <summary>The move harms an enemy and does not run from the fight.</summary>
    private static bool Strikes(Game.Techniques.ActiveSkill? skill)
        => skill != null && skill._cells.Any(c => c._skillType == Game.Techniques.ActiveSkillCell.SkillType.Damage_main)
           && !skill._cells.Any(c => c._skillType == Game.Techniques.ActiveSkillCell.SkillType.Escape);

    public void ChooseAction(BattleController battle, CharControl hero)
    {
        SkillControl? best = null;
        int bestCost = -1;
        foreach (var button in battle._skillControls)
        {
            if (!button.HasSkill || button.CheckCanUse().Length > 0) continue;
            if (button._wugong!._isUseAnqi && !button.CanUseAnqi()) continue;
            var skill = button._wugong._activeSkill;
            if (button.Index > 0 && !Strikes(skill)) continue;
            int cost = skill?.GetEpCost() ?? 0;
            if (cost >= 100) cost = hero.Ep;
            if (cost <= bestCost) continue;
            best = button;
            bestCost = cost;
        }
        var basic = battle._skillControls[0];
        // The basic technique is the fallback below; it only leads when nothing dearer can be paid.
        if (best != null) best.OnSkillClicked();
        else if (basic.CheckCanUse().Length == 0) basic.OnSkillClicked();
        else battle.OnSkipClicked();
    }
}

/// <summary>
/// A player on the tile map, headless: taps tiles (a far tile is walked to step by step), answers
/// what the tiles ask through the scripted twin of the tile prompts (every line read, offers turned
/// down, options, buffs and questions answered by the run), and fights every battle a tile starts
/// with <see cref="StrongestTechniqueChooser"/>, counting wins and losses. While it plays it is the
/// tiles' battle and its twin their prompts; disposed, it gives the game's back.
/// </summary>
internal sealed class RunPlayer : ITileBattle, IDisposable
{
    // Enough for the longest walk of a map with every roaming fight on the way.
    private const int c_most_taps = 400;

    private readonly HeadlessServices _host;
    private readonly ITileBattle? _gameBattle;
    private readonly ITilePrompts? _gamePrompts;
    private readonly ScriptedTilePrompts _prompts = new() { BuyOffers = false };
    private BaseTileController? _pending;
    private int _seed;

    public int Won { get; private set; }
    public int Lost { get; private set; }

    /// <summary>Battles that ended neither won nor lost (an escape, or given up at the runner's frame cap).</summary>
    public int Unended { get; private set; }

    /// <summary>Of those, the tiles whose battles were fled because they went nowhere, in order.</summary>
    public readonly List<int> FledOn = new();

    public int Fled => FledOn.Count;

    /// <summary>How each battle that was neither won nor lost ended, and where.</summary>
    public readonly List<string> UnendedKinds = new();

    /// <summary>The stages of the battles fought, in order.</summary>
    public readonly List<BaseTileController> Fights = new();

    private readonly IBattleChooser _chooser;

    public RunPlayer(HeadlessServices host, int seed, IBattleChooser? chooser = null)
    {
        _host = host;
        _seed = seed;
        _chooser = chooser ?? new StrongestTechniqueChooser();
        var context = Game.State.GameContext.Current;
        _gameBattle = context.Find<ITileBattle>();
        _gamePrompts = context.Find<ITilePrompts>();
        TileBattle.Current = this;
        TilePrompts.Current = _prompts;
    }

    /// <summary>What the tiles asked during the run.</summary>
    public ScriptedTilePrompts Prompts => _prompts;

    public void Dispose()
    {
        var context = Game.State.GameContext.Current;
        context.Set(_gameBattle);
        context.Set(_gamePrompts);
    }

    public static JH_TileMap_Manager World => JH_TileMap_Manager.Instance;

    public static JiangHuTileController Screen => JiangHuTileController.Instance;

    public static DataManager Data => DataManager.Instance;

    /// <summary>The controller of the tile the party stands on.</summary>
    public static BaseTileController? Here => Screen.ItemOf(World._currentTile)?.GetOrMakeController();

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

    /// <summary>Fights the battle the tile started, and the next, until nothing waits (the twin reads the lines as they come).</summary>
    public void Settle()
    {
        for (int guard = 0; guard < 10_000; guard++)
        {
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
        throw new InvalidOperationException("the fights never end on tile " + World._currentTile?._tileID);
    }

    private void Fight(BaseTileController stage)
    {
        Fights.Add(stage);
        var battle = new BattleController(new BattleOptions { Seed = _seed++, Chooser = _chooser });
        // A fight that goes nowhere (no side can hurt the other) is fled as the journey flees it.
        var result = JourneyPlayer.RunOrFlee(battle, stage);
        if (result == BattleResult.Win) Won++;
        else if (result == BattleResult.Loss) Lost++;
        else
        {
            if (result == BattleResult.Escape && stage._tileData is { } tile) FledOn.Add(tile._tileID);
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
            // Warned of a hard fight with a worn-out party, the player goes on as before the warning was given.
            if (_prompts.Question?.Title == Game.Platform.PlatformServices.Current.Localization.Get(JiangHuTileController.c_wounded_title)) _prompts.Answer(true);
            Settle();
            // A refused step leaves the party where it stood.
            if (World._currentTile == at && Screen.IsShowing) return false;
        }
        return Screen.IsShowing && World._currentTile?._tileID == tileId;
    }

    /// <summary>Options left on show (a tile passed on the way offered its service) are closed: the player walks on.</summary>
    public void DismissOffer()
    {
        if (_prompts.Choices != null) _prompts.HideChoices();
    }

    /// <summary>Steps off the tile the party stands on and back, to enter it again.</summary>
    public bool Reenter()
    {
        var at = World._currentTile;
        if (at == null) return false;
        foreach (var next in at._linkTiles)
        {
            var item = Screen.ItemOf(next);
            if (item == null || !item.GetOrMakeController().CanEnter()) continue;
            Screen.OnTileClicked(item);
            Settle();
            if (World._currentTile != next || !Screen.IsShowing) continue;
            return WalkTo(at._tileID);
        }
        return false;
    }

    /// <summary>Picks an option on show of the tile the party stands on; false when no option of that number shows.</summary>
    public bool Choose(int index)
    {
        if (_prompts.Choices is not { } shown || index >= shown.Count || shown.Any(o => o._tile != Here)) return false;
        _prompts.Pick(index);
        Settle();
        return true;
    }

    /// <summary>Answers the question on show (a confirmation) and plays out what follows; false when none shows.</summary>
    public bool Answer(bool yes)
    {
        if (_prompts.Question == null) return false;
        _prompts.Answer(yes);
        Settle();
        return true;
    }

    /// <summary>Takes the buff on show (an escort job); false when none shows.</summary>
    public bool TakeBuff()
    {
        if (_prompts.PendingBuff == null) return false;
        _prompts.ChooseBuff();
        Settle();
        return true;
    }

    /// <summary>The leave button, answered yes: the tile the party stands on ends the stay (the tournament pays its prize).</summary>
    public void Leave()
    {
        if (!Screen.IsShowing) return;
        Screen.OnCloseClicked();
        if (_prompts.Question != null) _prompts.Answer(true);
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
