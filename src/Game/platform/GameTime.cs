namespace Game.Platform;

/// <summary>Frame timing as the objects of a scene see it.</summary>
public sealed class GameTime
{
    /// <summary>The game-speed factor; 1 is normal speed. Scales <see cref="DeltaTime"/>, timed waits and tweens.</summary>
    public float TimeScale { get; set; } = 1f;

    public int FrameCount { get; internal set; }

    /// <summary>Seconds of game time in this frame (real seconds times <see cref="TimeScale"/>).</summary>
    public double DeltaTime { get; internal set; }

    public double UnscaledDeltaTime { get; internal set; }

    /// <summary>Game seconds since the runtime began.</summary>
    public double Time { get; internal set; }

    /// <summary>Real seconds since the runtime began.</summary>
    public double RealtimeSinceStartup { get; internal set; }
}
