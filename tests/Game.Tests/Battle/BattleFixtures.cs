using Game.Battle;
using Game.Characters;
using Game.Platform;
using Game.Techniques;

namespace Game.Tests.Battle;

/// <summary>A hero whose battle numbers are what the test says (health, inner force, speed), over the hero rebuild.</summary>
public sealed class BattleHero : HeroBase
{
    public float MaxHp = 1000f, MaxMp = 500f, Speed = 1000f;
    public Action<CharAttribute>? Tweak;

    public BattleHero(int position, int index = 0)
    {
        _battlePositionIndex = position;
        _char_index = index;
        _name = "hero" + index;
        _iconName = "hero" + index;
    }

    public override void ResetAttribute()
    {
        base.ResetAttribute();
        var sheet = _charAttribute!;
        sheet._maxHp = MaxHp;
        sheet._maxMp = MaxMp;
        sheet._speed = Speed;
        Tweak?.Invoke(sheet);
    }
}

/// <summary>An enemy whose every turn runs a test-given rule on the battle instead of a technique.</summary>
public sealed class RuleEnemy : StandInEnemy
{
    private readonly Action<CharControl>? _onTurn;

    public RuleEnemy(string name, CharIdentity identity = CharIdentity.Enemy, Action<CharControl>? onTurn = null, float maxHp = 1000f, float speed = 1000f)
        : base(name, identity, maxHp, speed) => _onTurn = onTurn;

    public int Turns { get; private set; }

    public override Wugong? SeekCurrentWugong()
    {
        Turns++;
        var self = BattleController.Instance._allCharControl.First(s => s.GetCharacter() == this);
        _onTurn?.Invoke(self);
        return base.SeekCurrentWugong();
    }

    /// <summary>Kills every fighter of the other side.</summary>
    public static void KillOpponents(CharControl self)
    {
        var helper = BattleHelper.Instance;
        foreach (var slot in self.Battle._allCharControl.ToList())
            if (helper.isOpposite(self, slot) && !slot.IsDead()) helper.SetHp(slot, 0f, self);
    }
}

/// <summary>Base of the battle tests: a fresh game with its slot loaded (loading clears the map buffs, so it comes first).</summary>
public abstract class BattleTest : Support.GameTest
{
    protected BattleTest() => _ = Game.State.DataManager.Instance;
}

/// <summary>
/// The six start-of-battle map effects, each in force, over two heroes (party places 0 and 1) and
/// one enemy "E" of 1000 health, with rolls that always land.
/// </summary>
public static class StartEffectsBattle
{
    public static readonly BuffType[] Order = { BuffType.AddAct, BuffType.FullAct, BuffType.Shield, BuffType.Stun, BuffType.Storm, BuffType.Burn };
    private static readonly float[] s_values = { 50f, 25f, 3f, 2f, 10f, 6f };

    /// <summary>Puts the effects in force and makes the battle, not yet shown; <see cref="Show"/> opens it.</summary>
    public static BattleController Make(IBattleEffects? effects = null)
    {
        for (int i = 0; i < Order.Length; i++) JHGlobalBuff.Instance.AddBuff(new GlobalBuff(Order[i]) { _value = s_values[i] });
        var bed = new BattleBed(new HighRolls());
        bed.Hero(0);
        bed.Hero(1);
        bed.Enemy("E", () => new StandInEnemy("E", maxHp: 1000f));
        return bed.Make(effects: effects);
    }

    public static void Show(BattleController battle) => battle.Show(new ScriptedStage { Enemys = ["E"] });
}

/// <summary>A battle of test heroes against named test enemies, with recording views and a chosen random source.</summary>
public sealed class BattleBed
{
    public readonly List<HeroBase> Heroes = new();
    public readonly FactoryEnemyTable Enemies = new();
    public readonly Dictionary<(string Layout, int Index), RecordingCharControlView> Views = new();

    public BattleBed(IRandom? random = null)
    {
        Random = random ?? new SeededRandom(7);
    }

    public IRandom Random { get; }

    public BattleController? Battle { get; private set; }

    /// <summary>Adds a hero at a party position.</summary>
    public BattleHero Hero(int position, float maxHp = 1000f, float speed = 1000f)
    {
        var hero = new BattleHero(position, Heroes.Count) { MaxHp = maxHp, Speed = speed, _hp = maxHp, _mp = 500f };
        Heroes.Add(hero);
        return hero;
    }

    /// <summary>Registers an enemy class name made by <paramref name="make"/>.</summary>
    public BattleBed Enemy(string name, Func<Character> make)
    {
        Enemies.Enemy(name, make);
        return this;
    }

    public BattleController Make(Game.DevTools.TestBed? switches = null, IPlayerTurn? playerTurn = null, IBattleChooser? chooser = null, IBattleEffects? effects = null)
    {
        Battle = new BattleController(new BattleOptions
        {
            Random = Random,
            Enemies = Enemies,
            Heroes = () => Heroes,
            Switches = switches ?? new Game.DevTools.TestBed(),
            PlayerTurn = playerTurn,
            Chooser = chooser,
            Effects = effects,
            Views = (layout, i) => Views[(layout, i)] = new RecordingCharControlView(),
        });
        return Battle;
    }

    /// <summary>Makes the battle, shows it on the stage and runs it to its end.</summary>
    public (BattleController Battle, BattleRunner Runner) Run(ScriptedStage stage, int frameCap = 50_000)
    {
        var battle = Battle ?? Make();
        var runner = new BattleRunner(battle, frameCap);
        runner.Run(stage);
        return (battle, runner);
    }

    public RecordingCharControlView ViewOf(CharControl slot)
        => (RecordingCharControlView)slot.View;
}
