using Game.State;

namespace Game.Services;

/// <summary>
/// What the player must be told that happened before anything could be shown (the save store was
/// found damaged, moved aside and what could be was given back): the title screen shows each once, in a dialog to confirm.
/// </summary>
public sealed class StartupNotices
{
    public const string c_store_moved_aside = "store_moved_aside";
    public const string c_store_restored = "store_restored";
    public const string c_store_salvaged = "store_salvaged";

    /// <summary>
    /// The notice of a store found damaged: where the damaged file went, the backup restored (its
    /// time) and how many records were read back from the damaged file.
    /// </summary>
    public void AddStoreDamaged(string movedAside, DateTime? restoredFrom, int salvaged)
    {
        var loc = Game.Platform.PlatformServices.Current.Localization;
        string key = restoredFrom != null ? c_store_restored : salvaged > 0 ? c_store_salvaged : c_store_moved_aside;
        Add(loc.Get(key)
            .Replace("{0}", movedAside, StringComparison.Ordinal)
            .Replace("{1}", restoredFrom?.ToString("yyyy-MM-dd HH:mm", System.Globalization.CultureInfo.InvariantCulture) ?? "", StringComparison.Ordinal)
            .Replace("{2}", salvaged.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal));
    }

    private readonly List<string> _notices = new();

    public static StartupNotices Instance => GameContext.Current.Single<StartupNotices>();

    /// <summary>Queues a notice: a localisation key or a finished text.</summary>
    public void Add(string notice) => _notices.Add(notice);

    /// <summary>The notices not yet shown, which count as shown from now on.</summary>
    public List<string> TakeAll()
    {
        var all = _notices.ToList();
        _notices.Clear();
        return all;
    }
}
