using Game.State;

namespace Game.Services;

/// <summary>
/// What the player must be told that happened before anything could be shown (the save store was
/// found damaged and moved aside): the title screen shows each once, in a dialog to confirm.
/// </summary>
public sealed class StartupNotices
{
    public const string c_store_moved_aside = "store_moved_aside";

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
