namespace Game.Battle;

/// <summary>
/// The marker that slides across the strip above the skill bar: slowly on its own, fast while a
/// technique button is held. It wraps at the strip's ends, and while held it lights its window
/// when it is within 100 of <see cref="_superPointX"/>. The screen draws it from these fields.
/// </summary>
public sealed class MovingItem
{
    public const float c_idle_speed = 30f, c_press_speed = 1000f;
    public const float c_super_reach = 100f;

    /// <summary>The strip's width the marker runs over (its wrap points are half of it plus the marker's half width).</summary>
    public const int c_track = 960;

    /// <summary>The strip behind the marker is lit while pressed.</summary>
    public bool _back_press;

    /// <summary>The target window is lit while pressed with the marker inside it.</summary>
    public bool _back_super;

    public float _superPointX = 230f;
    public bool _press;

    /// <summary>The marker's local x, 0 at the strip's middle.</summary>
    public float X { get; set; }

    /// <summary>The pixel width of the marker's own picture.</summary>
    public int Width { get; set; } = 40;

    /// <summary>One frame: while not pressed the marker drifts.</summary>
    public void Update(float frameSeconds)
    {
        if (!_press) Moving(false, frameSeconds);
    }

    public void Moving(bool press, float frameSeconds)
    {
        float x = X + (press ? c_press_speed : c_idle_speed) * frameSeconds;
        if (x > (Width + c_track) / 2) x = (-Width - c_track) / 2;
        X = x;
        if (press) _back_super = IsSuper(x);
    }

    public void Press()
    {
        _press = true;
        _back_press = true;
    }

    public void Pressing(float frameSeconds) => Moving(true, frameSeconds);

    /// <summary>Lets go; true when the marker stopped inside the target window.</summary>
    public bool Release()
    {
        _press = false;
        _back_press = _back_super = false;
        return IsSuper(X);
    }

    public bool IsSuper(float x) => Math.Abs(x - _superPointX) < c_super_reach;
}
