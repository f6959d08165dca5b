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
        string key = restoredFrom != null ? c_store_restored : salvaged > 0 ? c_store_salvaged : c_store_moved_aside;
        AddStore(key, movedAside, restoredFrom, salvaged);
    }

    public const string c_store_missing_restored = "store_missing_restored";
    public const string c_store_empty_restored = "store_empty_restored";
    public const string c_store_missing_none = "store_missing_none";
    public const string c_store_empty_none = "store_empty_none";
    public const string c_store_journal_restored = "store_journal_restored";
    public const string c_store_journal_lost = "store_journal_lost";
    public const string c_store_not_writable = "store_not_writable";
    public const string c_store_other_copy = "store_other_copy";
    public const string c_store_disk_full = "store_disk_full";

    /// <summary>
    /// A notice about the store: the text of <paramref name="key"/> with the folder or file
    /// (<c>{0}</c>), the time of the backup restored (<c>{1}</c>) and a count of records (<c>{2}</c>).
    /// </summary>
    public void AddStore(string key, string place, DateTime? restoredFrom = null, int records = 0)
        => Add(TextFormat.Format(Game.Platform.PlatformServices.Current.Localization.Get(key), place,
            restoredFrom?.ToString("yyyy-MM-dd HH:mm", System.Globalization.CultureInfo.InvariantCulture) ?? "", records));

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
