using Game.Platform;

namespace Game.Characters;

/// <summary>
/// Base of every named game object: characters, items, techniques, table rows. <c>_name</c> is a
/// localisation key or a finished text; the shown name is its lookup, so a key with no entry shows
/// the key itself and a finished text shows unchanged.
/// </summary>
public class DataBase
{
    public string? _name;
    public string? _desc;
    public string? _iconName;
    public string? _iconPath;

    /// <summary>The raw key of the name, not the shown text.</summary>
    public string? Name
    {
        get => _name;
        set => _name = value;
    }

    /// <summary>The shown name; null when no name was ever set. Looked up afresh on every call.</summary>
    public virtual string? GetName()
        => string.IsNullOrEmpty(_name) ? null : PlatformServices.Current.Localization.Get(_name);

    /// <summary>
    /// The name in the Chinese table whatever the language in use (the class name when it has none):
    /// the name a rule compares, never the shown text.
    /// </summary>
    public string GetChineseName() => PlatformServices.Current.Localization.Chinese(_name);

    /// <summary>One line shown under the name in item lists; empty in the base.</summary>
    public virtual string GetSimpleDesc() => "";
}

/// <summary>What a dialog tells its listeners: the object it is about and the hero it is for (either may be null).</summary>
public sealed class EventArgs_Data : EventArgs
{
    public readonly DataBase? _data;
    public readonly HeroBase? _hero;

    public EventArgs_Data(HeroBase? hero, DataBase? data)
    {
        _data = data;
        _hero = hero;
    }
}

/// <summary>The empty payload of a tile's selection-menu entry.</summary>
public sealed class DataParam
{
}
