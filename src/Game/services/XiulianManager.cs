using Game.Characters;
using Game.Services.Online;
using Game.State;

namespace Game.Services;

/// <summary>
/// The cultivation preview's clock, run by the time service whatever screen is open: once per
/// second of real time (the game speed does not count) it takes the seconds elapsed since its
/// last run and previews them on every won hero's cultivation, then tells who advanced. Nothing
/// is saved here: a preview that reaches a level asks the time service to commit.
/// </summary>
public sealed class XiulianManager
{
    public const float c_interval = 1f;

    private double _sinceRun;
    private bool _measuring;
    private readonly List<HeroBase> _advanced = new();

    public static XiulianManager Instance => GameContext.Current.Single<XiulianManager>();

    /// <summary>Raised after each second's preview with the heroes whose cultivation advanced (none: not raised).</summary>
    public event Action<IReadOnlyList<HeroBase>>? Advanced;

    /// <summary>The time service's frame: <paramref name="unscaledSeconds"/> of real time passed since the last one.</summary>
    public void Tick(double unscaledSeconds)
    {
        // The measure starts with the first frame, so the first second previews a whole second.
        if (!_measuring)
        {
            _measuring = true;
            TimeManager.Instance.GetDeltaTimeForUpdate();
        }
        _sinceRun += unscaledSeconds;
        if (_sinceRun < c_interval) return;
        _sinceRun = 0;
        // Measured even without a slot, so a slot entered later does not preview the time before it.
        float seconds = TimeManager.Instance.GetDeltaTimeForUpdate();
        if (DataManager.Loaded is not { } data) return;
        Advance(data._heros, seconds);
    }

    /// <summary>Previews the seconds on every won hero of the roster; the heroes that advanced are told.</summary>
    public void Advance(IEnumerable<HeroBase> roster, float seconds)
    {
        _advanced.Clear();
        foreach (var hero in roster)
            if (!hero._isLocked && hero.XiulianLocalTemp(seconds)) _advanced.Add(hero);
        if (_advanced.Count > 0) Advanced?.Invoke(_advanced);
    }
}
