using Game.Characters;
using Game.State;
using Game.Techniques;

namespace Game.Battle;

/// <summary>
/// What the battle needs of a computer-played fighter (every enemy kind and, through the ally base,
/// every ally): its configuration by the stage's level and ratio, and its technique for this turn.
/// The enemy base class implements it.
/// </summary>
public interface IBattleEnemy
{
    /// <summary>Builds the configured sheet; called once, after construction and the portrait adjustments.</summary>
    void Configure(float level, float ratio);

    /// <summary>
    /// The technique for this turn; null passes the turn without a cast. A random choice draws from
    /// the battle's own source, <c>BattleController.Instance.Random</c>, so a battle replays from its seed.
    /// </summary>
    Wugong? SeekCurrentWugong();
}

/// <summary>
/// The table from class name to enemy or ally kind: the enemy catalogue's, unless the game context
/// holds another (<c>GameContext.Current.Set&lt;IEnemyTable&gt;(...)</c>); tests hand a battle their
/// own. A name the table does not know gives null, which the battle treats as an empty slot.
/// </summary>
public interface IEnemyTable
{
    /// <summary>A new enemy kind of that class (it must be an <see cref="IBattleEnemy"/>); null when unknown.</summary>
    Character? CreateEnemy(string className);

    /// <summary>A new ally kind of that class (identity Friend); null when unknown.</summary>
    Character? CreateFriend(string className);

    /// <summary>The table set in the game context (tests and debug battles), else the game's enemy catalogue.</summary>
    public static IEnemyTable Current => GameContext.Current.Find<IEnemyTable>() ?? Enemies.EnemyTable.Instance;

    private sealed class NoEnemies : IEnemyTable
    {
        public static readonly NoEnemies Instance = new();
        public Character? CreateEnemy(string className) => null;
        public Character? CreateFriend(string className) => null;
    }
}
