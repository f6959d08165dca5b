namespace Game.Locations;

/// <summary>
/// Member names written in the map data (item kinds, artifact kinds, equipment types) matched
/// exactly: a number, a case variant or a name with spaces names nothing.
/// </summary>
public static class MemberNames
{
    public static bool TryParse<T>(string? name, out T value) where T : struct, Enum
    {
        value = default;
        if (string.IsNullOrEmpty(name) || Array.IndexOf(Enum.GetNames<T>(), name) < 0) return false;
        value = Enum.Parse<T>(name, ignoreCase: false);
        return true;
    }
}
