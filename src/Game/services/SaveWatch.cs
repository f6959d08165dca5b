using Game.Platform;
using Game.State;

namespace Game.Services;

/// <summary>
/// Tells the player when the store stops saving (a full disk, a folder that cannot be written): a
/// tip when it starts, again every <see cref="c_repeat_seconds"/> while it lasts and in every scene
/// it reaches (a tip does not outlive its scene), and one when saving works again; and one when the store's file was found gone and written again from memory. It
/// looks after every frame's commit.
/// </summary>
public sealed class SaveWatch
{
    public const double c_repeat_seconds = 60;
    public const string c_tip_full = "tip_saving_full";
    public const string c_tip_not_writable = "tip_saving_not_writable";
    public const string c_tip_failing = "tip_saving_failing";
    public const string c_tip_works = "tip_saving_works";
    public const string c_tip_rewritten = "tip_store_rewritten";

    private StoreProblem _told;
    private double _toldAt;
    private string? _toldInScene;
    private int _rewritesTold;

    public static SaveWatch Instance => GameContext.Current.Single<SaveWatch>();

    /// <summary>The frame loop's hook: runs after the frame's commit.</summary>
    public static void AfterCommit()
    {
        if (GameContext.IsStarted) Instance.Look(PlatformServices.Current.Store);
    }

    public void Look(IPreferenceStore store)
    {
        var runtime = PlatformServices.Current.Runtime;
        double now = runtime.Time.RealtimeSinceStartup;
        if (store.Rewrites > _rewritesTold)
        {
            _rewritesTold = store.Rewrites;
            Notifications.Instance.ShowTip(c_tip_rewritten);
        }
        var problem = store.SaveProblem;
        if (problem == StoreProblem.None)
        {
            if (_told != StoreProblem.None) Notifications.Instance.ShowTip(c_tip_works);
            _told = StoreProblem.None;
            return;
        }
        if (problem == _told && now - _toldAt < c_repeat_seconds && runtime.CurrentScene == _toldInScene) return;
        _told = problem;
        _toldAt = now;
        _toldInScene = runtime.CurrentScene;
        Notifications.Instance.ShowTip(problem switch
        {
            StoreProblem.DiskFull => c_tip_full,
            StoreProblem.NotWritable => c_tip_not_writable,
            _ => TextFormat.Format(PlatformServices.Current.Localization.Get(c_tip_failing), store.SaveProblemDetail),
        });
    }
}
