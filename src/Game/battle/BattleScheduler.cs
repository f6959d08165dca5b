using System.Collections;
using Game.Platform;

namespace Game.Battle;

/// <summary>
/// The battle's own clock and timed routines. Every routine of a battle (the loop, turns, casts,
/// waits, slides) runs here as an iterator yielding the platform's <see cref="Wait"/>; one
/// <see cref="Tick"/> is one displayed frame, and waits run on battle time, which the speed
/// factor (x1, x2, x3) makes faster. <see cref="StopAll"/> ends every routine at once; a routine
/// that calls it still finishes the step it is in.
/// </summary>
public sealed class BattleScheduler
{
    private readonly SceneRuntime _clock = new();
    private Owner _owner = new();
    private readonly List<Coroutine> _running = new();

    /// <summary>The speed factor: 1, 2 or 3.</summary>
    public float Speed
    {
        get => _clock.GameSpeed;
        set => _clock.GameSpeed = value;
    }

    /// <summary>Frames (ticks of the timeline) so far.</summary>
    public int Frame => _clock.Time.FrameCount;

    /// <summary>Battle seconds so far (scaled by the speed).</summary>
    public double Time => _clock.Time.Time;

    /// <summary>True while any routine runs.</summary>
    public bool IsBusy
    {
        get
        {
            _running.RemoveAll(static c => c.IsDone);
            return _running.Count > 0;
        }
    }

    /// <summary>Starts a routine; it runs to its first wait at once.</summary>
    public Coroutine Start(IEnumerator routine)
    {
        var c = _clock.StartCoroutine(_owner, routine);
        if (!c.IsDone) _running.Add(c);
        return c;
    }

    /// <summary>Ends every routine of the battle.</summary>
    public void StopAll()
    {
        _clock.StopCoroutines(_owner);
        foreach (var c in _running) c.Stop();
        _running.Clear();
        _owner = new Owner();
    }

    /// <summary>One frame of <paramref name="realSeconds"/>.</summary>
    public void Tick(double realSeconds) => _clock.Tick(realSeconds);

    private sealed class Owner : Behaviour;
}
