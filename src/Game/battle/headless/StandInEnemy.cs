using Game.Characters;
using Game.Techniques;

namespace Game.Battle;

/// <summary>
/// A computer-played fighter with a fixed sheet and an order list of techniques walked in turn, for
/// headless battles and benchmarks before (and beside) the enemy catalogue. Its sheet is set up by
/// <see cref="Configure"/> from the numbers given at construction; recalculating keeps them.
/// </summary>
public class StandInEnemy : Character, IBattleEnemy
{
    private readonly CharAttribute _template;
    private int _next;

    public StandInEnemy(string name, CharIdentity identity = CharIdentity.Enemy, float maxHp = 1000f, float speed = 1000f)
    {
        _name = name;
        _iconName = name;
        _iconPath = "Enemy/";
        _identity = identity;
        _template = new CharAttribute(this) { _maxHp = maxHp, _maxMp = 1000f, _speed = speed };
    }

    /// <summary>The sheet the fighter starts each battle with; change it before the battle.</summary>
    public CharAttribute Template => _template;

    /// <summary>The techniques used turn by turn, in order.</summary>
    public readonly List<Wugong> Order = new();

    public float ConfiguredLevel { get; private set; }
    public float ConfiguredRatio { get; private set; }

    public virtual void Configure(float level, float ratio)
    {
        ConfiguredLevel = level;
        ConfiguredRatio = ratio;
    }

    /// <summary>A fresh copy of the template: recalculating twice gives the same sheet.</summary>
    public override void ResetAttribute()
    {
        var sheet = new CharAttribute(this);
        _template.CopyNumbersTo(sheet);
        _charAttribute = sheet;
    }

    public virtual Wugong? SeekCurrentWugong()
    {
        if (Order.Count == 0) return null;
        var w = Order[_next % Order.Count];
        _next++;
        return w;
    }
}

/// <summary>An enemy table of factories by class name, for tests and debug battles.</summary>
public sealed class FactoryEnemyTable : IEnemyTable
{
    private readonly Dictionary<string, Func<Character>> _enemies = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<Character>> _friends = new(StringComparer.Ordinal);

    public FactoryEnemyTable Enemy(string className, Func<Character> create)
    {
        _enemies[className] = create;
        return this;
    }

    public FactoryEnemyTable Friend(string className, Func<Character> create)
    {
        _friends[className] = create;
        return this;
    }

    public Character? CreateEnemy(string className) => _enemies.TryGetValue(className, out var f) ? f() : null;

    public Character? CreateFriend(string className) => _friends.TryGetValue(className, out var f) ? f() : null;
}
