using Game.Platform;
using Game.State;

namespace Game.Screens;

/// <summary>
/// The cultivation preview's clock: once per second of real time (the game speed does not
/// count) it takes the seconds elapsed since its last run and hands them to the open cultivation
/// screen, or else to every won hero's preview. Nothing is saved here: the time service commits.
/// </summary>
public sealed class XiulianManager : Behaviour
{
    public const float c_interval = 1f;

    private double _sinceRun;
    private double _lastRealtime = -1;

    /// <summary>Seconds since the last call; the real time of the scene unless a time service is plugged in.</summary>
    public Func<float>? DeltaTimeSource { get; set; }

    public static XiulianManager? Instance
    {
        get => GameContext.Current.Find<XiulianManager>();
        private set => GameContext.Current.Set(value);
    }

    public XiulianManager() => Instance = this;

    protected internal override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected internal override void Start() => _lastRealtime = Runtime.Time.RealtimeSinceStartup;

    protected internal override void Update()
    {
        _sinceRun += Runtime.Time.UnscaledDeltaTime;
        if (_sinceRun < c_interval) return;
        _sinceRun = 0;
        float seconds = DeltaTimeSource?.Invoke() ?? GetDeltaTimeForUpdate();
        if (XiuLianController.Instance is { IsShowing: true } screen)
        {
            screen.UpdateForXiulian(seconds);
            return;
        }
        foreach (var hero in DataManager.Instance._heros)
            if (!hero._isLocked) hero.XiulianLocalTemp(seconds);
    }

    /// <summary>Real seconds since the previous call (since the updater started, the first time).</summary>
    public float GetDeltaTimeForUpdate()
    {
        double now = Runtime.Time.RealtimeSinceStartup;
        double delta = _lastRealtime < 0 ? 0 : now - _lastRealtime;
        _lastRealtime = now;
        return (float)Math.Max(delta, 0);
    }
}
