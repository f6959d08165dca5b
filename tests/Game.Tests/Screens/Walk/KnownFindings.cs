namespace Game.Tests.Screens.Walk;

/// <summary>
/// Faults the walk knows of and that are still to be mended, by <see cref="Finding.Pattern"/>: the
/// walk fails on any finding not listed here, and on an entry that no longer matches anything, so
/// the list only shrinks. Each group says whose mend it waits for.
/// </summary>
public static class KnownFindings
{
    public static readonly IReadOnlyList<string> Pending = Array.Empty<string>();

    /// <summary>Names of the catalogues still to be mended, by pattern and language.</summary>
    public static readonly IReadOnlyList<string> PendingNames = Array.Empty<string>();
}
