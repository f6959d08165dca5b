using Game.Platform;
using Game.Services.Online;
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

    /// <summary>Seconds since the last call; the clock's <see cref="TimeManager.GetDeltaTimeForUpdate"/> unless a test plugs in another.</summary>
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

    // The clock starts measuring when the updater does.
    protected internal override void Start() => TimeManager.Instance.GetDeltaTimeForUpdate();

    protected internal override void Update()
    {
        _sinceRun += Runtime.Time.UnscaledDeltaTime;
        if (_sinceRun < c_interval) return;
        _sinceRun = 0;
        float seconds = DeltaTimeSource?.Invoke() ?? TimeManager.Instance.GetDeltaTimeForUpdate();
        if (XiuLianController.Instance is { IsShowing: true } screen)
        {
            screen.UpdateForXiulian(seconds);
            return;
        }
        foreach (var hero in DataManager.Instance._heros)
            if (!hero._isLocked) hero.XiulianLocalTemp(seconds);
    }
}
