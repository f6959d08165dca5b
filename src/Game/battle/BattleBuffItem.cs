using System.Numerics;

namespace Game.Battle;

/// <summary>
/// The rising icon of a world-map buff over a fighter or a line of the battle: it shows at
/// (0, 100) above what it rises over, waits 0.3 s, then in 0.5 s rises to (r, 250) with r a whole
/// number from -100 to 99, grows to 1.5 times its size and fades out; it is gone 1 s after it showed.
/// It runs on the battle time it is given (<see cref="Advance"/>); the screen draws it from its state.
/// </summary>
public sealed class BattleBuffItem
{
    public const float c_rise_after = 0.3f, c_rise_seconds = 0.5f, c_life = 1f;
    public static readonly Vector2 c_start = new(0f, 100f);
    public const float c_end_y = 250f, c_end_scale = 1.5f;
    public const int c_drift_min = -100, c_drift_max = 100;

    // Where the icon drifts sideways is only for the eye: it draws from dice of its own, not from
    // the battle's, so a shown icon never changes a roll of the fight; they start the same every
    // run, so a scripted run draws the same frames.
    private static readonly Random s_drift = new(7);

    /// <summary>The icon's picture (a resource path).</summary>
    public string _texture = "";

    /// <summary>The buff it stands for, when it is a world-map buff's (its name on a tap, its letters in English).</summary>
    public Characters.BuffType Buff { get; private set; }

    /// <summary>How far sideways the rise ends (r).</summary>
    public int Drift { get; private set; }

    public float Elapsed { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Where the icon is, from the middle of what it rises over (y up).</summary>
    public Vector2 LocalPosition { get; private set; } = c_start;

    public float Scale { get; private set; } = 1f;
    public float Alpha { get; private set; } = 1f;

    /// <summary>Sets the picture from its resource path.</summary>
    public void Setup(string iconname) => _texture = iconname ?? "";

    /// <summary>Sets the picture of a world-map buff and remembers the buff.</summary>
    public void Setup(Characters.BuffType buff, string iconname)
    {
        Buff = buff;
        Setup(iconname);
    }

    /// <summary>Starts the icon with a drift drawn uniformly from -100 to 99.</summary>
    public BattleBuffItem Start()
    {
        int drift;
        lock (s_drift) drift = s_drift.Next(c_drift_min, c_drift_max);
        return Start(drift);
    }

    public BattleBuffItem Start(int drift)
    {
        Drift = drift;
        Elapsed = 0f;
        Place();
        return this;
    }

    /// <summary>Moves the icon on by that much battle time.</summary>
    public void Advance(float seconds)
    {
        if (IsDestroyed) return;
        Elapsed += seconds;
        if (Elapsed >= c_life - 1e-6f)
        {
            IsDestroyed = true;
            Elapsed = c_life;
        }
        Place();
    }

    // Every part of the rise is linear: position, scale and fade over the same 0.5 s.
    private void Place()
    {
        float t = Math.Clamp((Elapsed - c_rise_after) / c_rise_seconds, 0f, 1f);
        LocalPosition = Vector2.Lerp(c_start, new Vector2(Drift, c_end_y), t);
        Scale = 1f + (c_end_scale - 1f) * t;
        Alpha = 1f - t;
    }
}
