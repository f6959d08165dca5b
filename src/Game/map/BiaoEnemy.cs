using Game.Characters;

namespace Game.Map;

/// <summary>One row of the escort-enemy pool: an enemy class, the story that must be cleared, its identity.</summary>
public sealed record BiaoEnemy(string _enemyName, string _story, CharIdentity _charIdentity = CharIdentity.Enemy);

/// <summary>One row of the mercenary pool: an ally class and the story that must be cleared.</summary>
public sealed record YongBing(string _friendName, string _story);
