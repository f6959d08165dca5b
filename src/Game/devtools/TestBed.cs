using Game.State;

namespace Game.DevTools;

/// <summary>
/// The developer test panel's state: the switches the battle and the hub read, and a shift of the
/// game's clock for trying the daily, hourly and weekly resets. Everything is off by default and
/// lives in memory only: a new game starts with every switch off and the clock unshifted. The
/// grant commands are in <c>TestBed.Commands.cs</c>; the panel that sets all this is
/// <see cref="Screens.TestBedController"/>.
/// </summary>
public sealed partial class TestBed
{
    /// <summary>Every critical roll of casts, hidden weapons and heals succeeds.</summary>
    public bool _debug_always_crit;

    /// <summary>A hero's technique costs 1 qi; thorns always reflect; technique and item buttons skip their checks.</summary>
    public bool _debug_no_cd;

    /// <summary>No fighter's health is set below 1, on either side.</summary>
    public bool _debug_never_dead;

    /// <summary>Every fighter slot shows its maximum health and speed.</summary>
    public bool _showbattlehp;

    /// <summary>The game-speed factor the hub applies when it starts.</summary>
    public float _debug_gamescale = 1f;

    /// <summary>Hours the game's clock runs ahead of the server's time (0: none).</summary>
    public double _timeShiftHours;

    /// <summary>The current game's test panel state.</summary>
    public static TestBed Instance => GameContext.Current.Single<TestBed>();

    /// <summary>The shift of the current game's clock; none before any game has started.</summary>
    public static TimeSpan ClockShift
        => GameContext.IsStarted && GameContext.Current.Find<TestBed>() is { } bed ? TimeSpan.FromHours(bed._timeShiftHours) : TimeSpan.Zero;

    /// <summary>Raised after a switch or command changed something the panel shows.</summary>
    public event Action? Changed;

    internal void RaiseChanged() => Changed?.Invoke();

    /// <summary>The game speeds the panel offers in turn.</summary>
    public static readonly float[] c_game_scales = { 1f, 2f, 3f, 5f, 0.5f };

    /// <summary>Switches to the next offered game speed (and applies it at once when a scene runs).</summary>
    public void NextGameScale()
    {
        int i = Array.IndexOf(c_game_scales, _debug_gamescale);
        _debug_gamescale = c_game_scales[(i + 1) % c_game_scales.Length];
        Platform.PlatformServices.Current.Runtime.GameSpeed = _debug_gamescale;
        RaiseChanged();
    }

    /// <summary>
    /// Moves the game's clock on by <paramref name="hours"/> (a negative shift takes it back) and
    /// runs the resets at once, as a time check would: a day or more on runs the daily resets, an
    /// hour the hourly ones, a week the weekly ones. Cultivation is not granted for the shift.
    /// </summary>
    public void ShiftTime(double hours)
    {
        if (!double.IsFinite(hours)) return;
        _timeShiftHours += hours;
        Services.Online.TimeManager.Instance.CheckServerTime(false);
        RaiseChanged();
    }

    /// <summary>Puts the clock back to the server's time.</summary>
    public void ResetTimeShift() => ShiftTime(-_timeShiftHours);
}
