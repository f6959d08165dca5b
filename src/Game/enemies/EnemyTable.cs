using Game.Battle;
using Game.Characters;

namespace Game.Enemies;

/// <summary>The game's enemy table for the battle: enemy and ally kinds by class name, from <see cref="EnemyClassTable"/>.</summary>
public sealed class EnemyTable : IEnemyTable
{
    public static readonly EnemyTable Instance = new();

    private EnemyTable()
    {
    }

    /// <summary>A new enemy kind; null for an unknown name or an ally kind.</summary>
    public Character? CreateEnemy(string className)
        => EnemyClassTable.Create(className) is { } enemy && enemy is not FriendBase ? enemy : null;

    /// <summary>A new ally kind (one derived from <see cref="FriendBase"/>); null for anything else.</summary>
    public Character? CreateFriend(string className) => EnemyClassTable.Create(className) as FriendBase;
}
