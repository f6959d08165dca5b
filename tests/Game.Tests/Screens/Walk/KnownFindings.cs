namespace Game.Tests.Screens.Walk;

/// <summary>
/// Faults the walk knows of and that are still to be mended, by <see cref="Finding.Pattern"/>: the
/// walk fails on any finding not listed here, and on an entry that no longer matches anything, so
/// the list only shrinks. Each group says whose mend it waits for.
/// </summary>
public static class KnownFindings
{
    public static readonly IReadOnlyList<string> Pending = new[]
    {
        // The shop's last row of prices reaches down onto the refresh button: waits for the shop's layout mend.
        "Overlap StoreController/content/frame/offers/grid/offer#/price",
    };

    /// <summary>Names of the catalogues still to be mended, by pattern and language.</summary>
    public static readonly IReadOnlyList<string> PendingNames = Array.Empty<string>();
}
