using Game.Characters;
using Game.Enemies;

namespace Game.Map;

/// <summary>
/// Who a dialogue line's speaker key stands for: the character table's row of that key, or else the
/// roster's kind of that class (the enemies and allies a map fields speak with the name and portrait
/// they wear in battle). A key that is neither has no speaker: the map checks refuse it.
/// </summary>
public static class Speakers
{
    /// <summary>A resolved speaker: the shown-name key, the portrait's folder and name, and the side of the box.</summary>
    public sealed record Speaker(string NameKey, string IconFolder, string IconName, bool IsPlayer)
    {
        /// <summary>The portrait's resource path.</summary>
        public string IconPath => IconFolder + IconName;
    }

    /// <summary>The speaker of that key; null for narration (empty) or a key nothing resolves.</summary>
    public static Speaker? Find(string? key)
    {
        if (string.IsNullOrEmpty(key)) return null;
        if (CharTable.Instance.FindCharInfo(key) is { } row)
            return new Speaker(row._name ?? key, row._iconPath ?? "", row._iconName ?? "", row._isPlayer);
        if (EnemyClassTable.Create(key) is { } kind && !string.IsNullOrEmpty(kind._iconName))
            return new Speaker(kind._name ?? key, kind._iconPath ?? "", kind._iconName, IsPlayer: false);
        return null;
    }
}
