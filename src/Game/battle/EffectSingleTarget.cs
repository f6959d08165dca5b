using System.Numerics;

namespace Game.Battle;

/// <summary>
/// One effect object of a cast or a throw: it shows at its target, or beams, fires or flies from
/// the caster to it, and says how long that takes (<see cref="GetCostTime"/>), which is what the
/// battle waits before the hit. Positions are in effect units (<see cref="c_pixels_per_unit"/>
/// canvas pixels each). It runs on the battle time it is given (<see cref="Advance"/>) and ends
/// itself on fixed timings; the screen draws it from its state.
/// </summary>
public sealed class EffectSingleTarget
{
    public const float c_pixels_per_unit = 100f;
    public const float c_over_life = 1f, c_laser_fade = 1f, c_draw_fade = 0.5f, c_end_after_arrival = 0.6f;

    /// <summary>The origin of the fired line (its second point is far along the way to the target).</summary>
    public static readonly Vector2 c_line_origin = new(32f, 50f);
    public const float c_line_reach = 1500f;

    public Vector2 _target_pos;
    public bool _isLaser;
    public bool _autoDestroy = true;

    /// <summary>False: stays at the target; true: flies from the caster.</summary>
    public bool _fly_or_static;

    public float _cost_time = 0.8f;
    public float _duration = 0.8f;
    public bool _towards_fire_obj;
    public bool _is_follow;
    public bool _reverse_fly;
    public float _speed = 1.8f;

    /// <summary>The object created on arrival (a frame folder), or null.</summary>
    public string? _over_obj;

    /// <summary>The object fired from the effect, or null.</summary>
    public string? _fire_obj;

    /// <summary>The effect draws a line toward the target, with this many further lines.</summary>
    public bool _line;
    public int _line_additional;

    public string _skillSound = "";
    public string _hitSound = "normal_attack";

    /// <summary>Where the effect is now.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Where a flight ends (the target, or the caster's place for a reverse flight).</summary>
    public Vector2 Destination { get; private set; }

    /// <summary>The effect's turn in degrees (toward the target for a laser or a fire object).</summary>
    public float Rotation { get; private set; }

    /// <summary>The fire object's particles turn this much (radians) when they face it.</summary>
    public float FireRotation { get; private set; }

    public float LaserLength { get; private set; }
    public bool LaserStopped { get; private set; }
    public bool FireObjectShown { get; private set; }
    public Vector2 LineEnd { get; private set; }

    /// <summary>The arrival ran: the "Draw" part fades, the "End" part shows.</summary>
    public bool Arrived { get; private set; }

    /// <summary>The battle time the arrival ran, and the time the beam stopped.</summary>
    public float ArrivedAt { get; private set; }
    public float LaserStoppedAt { get; private set; }

    /// <summary>The arrival object, while it lives: where it is.</summary>
    public Vector2? OverAt { get; private set; }

    public float Elapsed { get; private set; }
    public bool Started { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Nothing of it is left to draw: the effect and its arrival object are gone.</summary>
    public bool IsOver => IsDestroyed && OverAt == null;

    private Vector2 _flightFrom;
    private float _flightTime = -1f, _destroyAt = float.PositiveInfinity, _overEndsAt = float.PositiveInfinity;
    private float _stopLaserAt = float.PositiveInfinity, _fireAt = float.PositiveInfinity;

    /// <summary>Aims the effect from the source to the target and places it.</summary>
    public void SetTarget(Vector2 source, Vector2 target)
    {
        _target_pos = target;
        Position = _isLaser || _fire_obj != null ? source : _fly_or_static ? source : target;
    }

    /// <summary>What the battle waits before the hit.</summary>
    public float GetCostTime()
        => _isLaser || (!_fly_or_static && _fire_obj == null) ? _cost_time : Vector2.Distance(Position, _target_pos) / _speed;

    /// <summary>The effect begins (after <see cref="SetTarget"/>).</summary>
    public void Start()
    {
        if (Started) return;
        Started = true;
        var toTarget = _target_pos - Position;
        if (_isLaser)
        {
            Rotation = MathF.Atan2(toTarget.Y, toTarget.X) * 180f / MathF.PI;
            LaserLength = toTarget.Length();
            _stopLaserAt = GetCostTime();
            return;
        }
        if (_fire_obj != null)
        {
            // The signed angle from the way to the target to the up axis, around the back axis:
            // turning the effect by it makes its up point at the target.
            float a = toTarget.LengthSquared() > 0f ? -MathF.Atan2(toTarget.X, toTarget.Y) * 180f / MathF.PI : 0f;
            Rotation = a;
            FireObjectShown = true;
            if (_towards_fire_obj) FireRotation = a * -0.017453292f;
            _fireAt = toTarget.Length() / _speed;
            return;
        }
        if (!_fly_or_static)
        {
            Position = _target_pos;
            if (_autoDestroy) _destroyAt = _duration;
            return;
        }
        if (_line)
        {
            var d = _target_pos - c_line_origin;
            float len = d.Length();
            LineEnd = c_line_origin + (len > 0.00001f ? d / len * c_line_reach : Vector2.Zero);
            if (_autoDestroy) _destroyAt = _duration;
            return;
        }
        // The flight takes what the battle was told it takes, a reverse flight too (it covers the same way).
        _flightTime = GetCostTime();
        Destination = _target_pos;
        if (_reverse_fly)
        {
            Destination = Position;
            Position = _target_pos;
        }
        _flightFrom = Position;
        if (_autoDestroy) _destroyAt = _flightTime;
    }

    /// <summary>Runs the effect on by that much battle time.</summary>
    public void Advance(float seconds)
    {
        if (!Started || IsOver) return;
        Elapsed += seconds;
        if (_flightTime >= 0f && !Arrived)
        {
            float t = _flightTime > 0f ? Math.Min(1f, Elapsed / _flightTime) : 1f;
            Position = Vector2.Lerp(_flightFrom, Destination, MathF.Sin(t * MathF.PI / 2f));
            if (t >= 1f) OnMoveOver();
        }
        if (!LaserStopped && Elapsed >= _stopLaserAt) OnStopLaser();
        if (Elapsed >= _fireAt)
        {
            _fireAt = float.PositiveInfinity;
            FireObject();
        }
        if (Elapsed >= _overEndsAt)
        {
            OverAt = null;
            _overEndsAt = float.PositiveInfinity;
        }
        if (Elapsed >= _destroyAt) IsDestroyed = true;
    }

    /// <summary>The flight arrived: the "Draw" part fades, the "End" part shows, the arrival object is made.</summary>
    public void OnMoveOver()
    {
        Arrived = true;
        ArrivedAt = Elapsed;
        if (_autoDestroy) _destroyAt = Math.Min(_destroyAt, Elapsed + c_end_after_arrival);
        if (_over_obj == null) return;
        OverAt = Position;
        if (_autoDestroy) _overEndsAt = Elapsed + c_over_life;
    }

    /// <summary>The fire object reached the target: with an arrival object, it is made there and the effect ends.</summary>
    public void FireObject()
    {
        if (_over_obj == null) return;
        OverAt = _target_pos;
        if (!_autoDestroy) return;
        _overEndsAt = Elapsed + c_over_life;
        _destroyAt = Elapsed;
        IsDestroyed = true;
    }

    /// <summary>The beam fades out and the effect ends a second later.</summary>
    public void OnStopLaser()
    {
        LaserStopped = true;
        LaserStoppedAt = Elapsed;
        _destroyAt = Math.Min(_destroyAt, Elapsed + c_laser_fade);
    }

    /// <summary>Removes the effect at once (a battle that ends or is left).</summary>
    public void Destroy()
    {
        IsDestroyed = true;
        OverAt = null;
    }

    /// <summary>
    /// The effect objects of each kind of blow, by the folder of the effect's path: how each shows
    /// and how long the battle waits for it. A folder not listed gets the plain static effect.
    /// </summary>
    public static EffectSingleTarget ForFolder(string folder)
    {
        var e = new EffectSingleTarget();
        switch (folder)
        {
            case "strike": e._cost_time = 0.3f; e._duration = 0.5f; break;
            case "blade": e._cost_time = 0.3f; e._duration = 0.5f; break;
            case "extra": e._cost_time = 0.3f; e._duration = 0.5f; break;
            case "dodge": e._cost_time = 0.3f; e._duration = 0.5f; break;
            case "other": e._cost_time = 0.35f; e._duration = 0.6f; break;
            case "buff": e._cost_time = 0.4f; e._duration = 0.6f; break;
            case "force": e._cost_time = 0.45f; e._duration = 0.7f; break;
            case "yaopin": e._cost_time = 0.5f; e._duration = 0.7f; break;
            case "sword": e._isLaser = true; e._cost_time = 0.3f; break;
            case "pike": e._isLaser = true; e._cost_time = 0.35f; break;
            case "jiguang": e._isLaser = true; e._cost_time = 0.4f; break;
            case "anqi": e._fly_or_static = true; e._speed = 14f; e._over_obj = "anqi"; break;
        }
        return e;
    }
}
