using Game.Characters;
using Game.Platform;
using Game.State;
using Game.Techniques;

namespace Game.Battle;

/// <summary>How a battle ended.</summary>
public enum BattleResult
{
    /// <summary>Still running, or never started.</summary>
    None,
    Win,
    Loss,
    Escape,
    FullRound,
    /// <summary>A headless runner gave up at its frame cap; the stage heard nothing and no hero was changed.</summary>
    FrameCap,
}

/// <summary>
/// The battle driver: <see cref="Show"/> with a stage is the only way into a battle. Set-up, the
/// timeline and the results live in the partial files beside this one.
///
/// A battle runs in its own context: its random source, its scheduler and clock, its copies of the
/// heroes (see <see cref="CharControl"/>). It reads the heroes when it starts and writes their health,
/// inner force, qi and deaths back only when it leaves the screen with a result (<see cref="Hide"/>),
/// so a battle can be replayed from a seed, and run headless beside the game.
/// </summary>
public sealed partial class BattleController
{
    public enum BattleType
    {
        Zhuxian = 0,
        Migong = 1,
    }

    public const int c_enemy_slots = 5;
    public const int c_hero_slots = 3;
    public const int c_friend_slots = 2;

    [ThreadStatic] private static BattleController? t_running;

    /// <summary>
    /// The battle whose step runs now (a headless battle beside the game answers for itself while it
    /// runs), else the game's battle driver.
    /// </summary>
    public static BattleController Instance => t_running ?? GameContext.Current.Single(static () => new BattleController());

    /// <summary>The battle whose set-up or step runs now; null outside every battle.</summary>
    public static BattleController? Running => t_running;

    public BattleController(BattleOptions? options = null)
    {
        options ??= new BattleOptions();
        _givenRandom = options.Random;
        _givenSeed = options.Seed;
        Random = options.Random ?? new SeededRandom(options.Seed ?? 0);
        Switches = options.Switches ?? DevTools.TestBed.Instance;
        World = options.World ?? IBattleWorld.Current;
        Enemies = options.Enemies ?? IEnemyTable.Current;
        PlayerTurn = options.PlayerTurn ?? new AutoPlayerTurn();
        if (options.Chooser != null) Chooser = options.Chooser;
        Effects = options.Effects ?? NoBattleEffects.Instance;
        Heroes = options.Heroes ?? (() => DataManager.Instance._heros);
        Helper = new BattleHelper(this);
        var views = options.Views ?? ((_, _) => SilentCharControlView.Shared);
        _enemyControls_5 = Slots("enemy5", c_enemy_slots, views);
        _enemyControls_3 = Slots("enemy3", 3, views);
        _enemyControls_1 = Slots("enemy1", 1, views);
        _heroControls_3 = Slots("hero3", c_hero_slots, views);
        _heroControls_5 = Slots("hero5", c_hero_slots + c_friend_slots, views);
        _skillControls = new SkillControl[c_skill_buttons];
        for (int i = 0; i < c_skill_buttons; i++) _skillControls[i] = new SkillControl(this, i);
    }

    private CharControl[] Slots(string layout, int count, Func<string, int, ICharControlView> views)
    {
        var slots = new CharControl[count];
        for (int i = 0; i < count; i++) slots[i] = new CharControl(this, views(layout, i));
        return slots;
    }

    // ---- the battle's context -------------------------------------------------------------------

    private readonly IRandom? _givenRandom;
    private readonly int? _givenSeed;

    /// <summary>Every roll of this battle is drawn here: a source of its own, seeded anew by each <see cref="Show"/>.</summary>
    public IRandom Random { get; private set; }

    /// <summary>The seed of the running battle's rolls: the same seed and the same fighters replay the same battle.</summary>
    public int Seed { get; private set; }

    public BattleScheduler Scheduler { get; } = new();
    public DevTools.TestBed Switches { get; }
    public IBattleWorld World { get; }
    public IEnemyTable Enemies { get; }
    public IPlayerTurn PlayerTurn { get; set; }
    public IBattleEffects Effects { get; set; }
    public BattleHelper Helper { get; }

    /// <summary>The hero roster the party is placed from.</summary>
    public Func<IReadOnlyList<HeroBase>> Heroes { get; }

    // ---- driver data ----------------------------------------------------------------------------

    public readonly CharControl[] _enemyControls_5, _enemyControls_3, _enemyControls_1;
    public readonly CharControl[] _heroControls_3, _heroControls_5;

    public CharIdentity _identity = CharIdentity.Enemy;
    public IBattleStage? _jhStage;
    public BattleType _battleType = BattleType.Migong;
    public readonly List<CharControl> _allCharControl = new();

    /// <summary>The same slots in the order they were placed (heroes, allies, enemies); the loop re-sorts only <see cref="_allCharControl"/>.</summary>
    public readonly List<CharControl> Placed = new();
    public bool _inBattle;
    public bool _bFirstSkill;
    public bool _is_2battle;
    public bool _is_3battle;
    public float _timeScale = 1f;
    public int _round;
    public int _max_round = 10;
    public bool _canUseItem;
    public bool _anqiCrit;
    public bool _bSkillPress;

    /// <summary>The battle panel is shown: a battle is under way.</summary>
    public bool IsShowing { get; private set; }

    /// <summary>The background texture path and the round label (null while hidden).</summary>
    public string BackgroundPath { get; private set; } = "";
    public string? RoundLabel { get; private set; }

    public BattleResult Result { get; private set; }

    /// <summary>How many results were reported to the stage in this battle (exactly one when it ends).</summary>
    public int ReportsToStage { get; private set; }

    // ---- entry and exit ------------------------------------------------------------------------

    /// <summary>The only entry: sets a battle up from the stage and starts it.</summary>
    public void Show(IBattleStage stage)
    {
        using var _ = Enter();
        // A battle still on screen is dropped first: its routines must not run over the new one's slots.
        if (IsShowing) Scheduler.StopAll();
        World.ShowTopBar(false);
        World.PlayBackGround("battle");
        World.PlayEffect("");
        if (_givenRandom == null)
        {
            // Each battle's rolls come from its own source, seeded from the game's (or as asked).
            Seed = _givenSeed ?? PlatformServices.Current.Random.Range(0, int.MaxValue);
            Random = new SeededRandom(Seed);
        }
        _battleType = BattleType.Migong;
        _jhStage = stage;
        IsShowing = true;
        Result = BattleResult.None;
        ReportsToStage = 0;
        string back = World.GetBattleBack(stage);
        BackgroundPath = "BattleBackGround/" + back;
        DataManager.Instance.SetLastBattleImageName(back);
        _bSkillPress = false;
        _movingItem.Release();
        HideHelper();
        var enemys = CreateEnemys(stage.Enemys, stage.Level, stage.Ratio, stage);
        var friends = CreateFriends(stage.Friends, stage.Level, 1f);
        PrepareBattle(enemys, stage, friends);
        StartBattle();
    }

    /// <summary>Leaves the battle screen: the heroes get their battle state back, every routine of the battle ends.</summary>
    public void Hide()
    {
        foreach (var slot in _allCharControl) slot.ApplyToHero();
        World.ShowTopBar(true);
        string map = World.CurrentMapName;
        World.PlayBackGround(World.GetMusicName(map));
        World.PlayEffect(map);
        IsShowing = false;
        RoundLabel = null;
        Scheduler.StopAll();
    }

    /// <summary>Ends a battle without a result (a headless runner's frame cap): no report, no hero changed.</summary>
    public void Abandon()
    {
        _inBattle = false;
        IsShowing = false;
        Result = BattleResult.FrameCap;
        Scheduler.StopAll();
        Scheduler.Speed = 1f;
    }

    /// <summary>One displayed frame: the battle's routines advance and every slot's floating texts are pumped.</summary>
    public void Tick(double realSeconds)
    {
        if (!IsShowing) return;
        using var _ = Enter();
        Scheduler.Tick(realSeconds);
        if (!IsShowing) return;
        foreach (var slot in _allCharControl) slot.ShowBattleStatusMessage(false);
    }

    /// <summary>Starts a routine of this battle on its scheduler, in its scope (tests and the battle screen start casts this way).</summary>
    public Platform.Coroutine Start(System.Collections.IEnumerator routine)
    {
        using var _ = Enter();
        return Scheduler.Start(routine);
    }

    /// <summary>While the scope lasts, <see cref="Instance"/> and <see cref="BattleHelper.Instance"/> answer this battle.</summary>
    public Scope Enter()
    {
        var earlier = t_running;
        t_running = this;
        return new Scope(earlier);
    }

    public readonly struct Scope(BattleController? earlier) : IDisposable
    {
        public void Dispose() => t_running = earlier;
    }

    // ---- hooks of the battle screen -------------------------------------------------------------

    /// <summary>The qi bar of the hero whose turn it is; the screen listens.</summary>
    public event Action<CharControl>? EpChanged;

    public void RefreshEpShow(CharControl slot) => EpChanged?.Invoke(slot);
}
