using System.Numerics;

namespace Game.Platform;

/// <summary>Curves a tween follows from start (0) to end (1).</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    /// <summary>Quartic: starts slowly and speeds up to the end.</summary>
    InQuart,
    /// <summary>Quartic: fast at first, settling slowly on the end.</summary>
    OutQuart,
    InOutSine,
    InBack,
    /// <summary>Overshoots the end a little and settles back: the pop-in of dialogs.</summary>
    OutBack,
}

public enum TweenKind
{
    Alpha,
    Position,
    Scale,
    Rotation,
}

public enum TweenStyle
{
    /// <summary>Runs once, ends on the end value and calls its completion once.</summary>
    Once,
    /// <summary>Starts over from the start value until stopped.</summary>
    Loop,
    /// <summary>Goes to the end value and back, until stopped.</summary>
    PingPong,
}

/// <summary>
/// Moves one property of a widget from a start to an end value over a duration. Time is game time
/// (a game-speed factor of 2 halves the real time) unless <see cref="IgnoreTimeScale"/>. A tween
/// advances while its widget is active under a <see cref="UiRoot"/> and never in the frame it was
/// made, so "0.3 s at 60 frames a second" is exactly 18 frames. A new tween of the same property on
/// the same widget replaces the running one, whose completion is then never called.
/// </summary>
public sealed class Tween
{
    private readonly Action? _onComplete;
    private readonly int _createdFrame = -1;
    private double _elapsed;

    private Tween(Widget target, TweenKind kind, Vector2 from, Vector2 to, float duration, Ease ease, TweenStyle style, Action? onComplete)
    {
        Target = target;
        Kind = kind;
        From = from;
        To = to;
        Duration = duration;
        Ease = ease;
        Style = style;
        _onComplete = onComplete;
        if (PlatformServices.IsReady) _createdFrame = PlatformServices.Current.Runtime.Time.FrameCount;
    }

    public Widget Target { get; }
    public TweenKind Kind { get; }
    public Vector2 From { get; }
    public Vector2 To { get; }
    public float Duration { get; }
    public Ease Ease { get; }
    public TweenStyle Style { get; }

    /// <summary>Seconds before the value starts to move.</summary>
    public float Delay { get; init; }

    /// <summary>Real time: the game-speed factor does not change the duration.</summary>
    public bool IgnoreTimeScale { get; init; }

    public bool IsDone { get; private set; }

    /// <summary>Starts a tween of the property from its current value. A duration of 0 or less sets the end value at once.</summary>
    public static Tween Start(Widget target, TweenKind kind, Vector2 to, float duration, Ease ease = Ease.Linear,
        Action? onComplete = null, TweenStyle style = TweenStyle.Once, float delay = 0f, bool ignoreTimeScale = false)
    {
        var tween = new Tween(target, kind, Read(target, kind), to, duration, ease, style, onComplete)
        {
            Delay = delay,
            IgnoreTimeScale = ignoreTimeScale,
        };
        if (duration <= 0f && delay <= 0f && style == TweenStyle.Once)
        {
            tween.Finish();
            return tween;
        }
        target.AddTween(tween);
        return tween;
    }

    /// <summary>Ends the tween where it is; with <paramref name="restoreStart"/> the property goes back to its start value. No completion call.</summary>
    public void Stop(bool restoreStart = false)
    {
        if (IsDone) return;
        IsDone = true;
        if (restoreStart) Write(Target, Kind, From);
    }

    /// <summary>Jumps to the end value and calls the completion (only a tween that runs once has one).</summary>
    public void Complete()
    {
        if (IsDone) return;
        Finish();
    }

    internal void Advance(GameTime time)
    {
        if (IsDone || time.FrameCount == _createdFrame) return;
        _elapsed += IgnoreTimeScale ? time.UnscaledDeltaTime : time.DeltaTime;
        double run = _elapsed - Delay;
        if (run < 0) return;
        if (Style == TweenStyle.Once && run >= Duration - 1e-6)
        {
            Finish();
            return;
        }
        double phase = Duration > 0 ? run / Duration : 0;
        double t = Style switch
        {
            TweenStyle.Loop => phase - Math.Floor(phase),
            TweenStyle.PingPong => ((long)Math.Floor(phase) % 2 == 0) ? phase - Math.Floor(phase) : 1 - (phase - Math.Floor(phase)),
            _ => phase,
        };
        Apply((float)t);
    }

    private void Finish()
    {
        IsDone = true;
        Write(Target, Kind, To);
        _onComplete?.Invoke();
    }

    private void Apply(float t)
    {
        float e = Evaluate(Ease, t);
        Write(Target, Kind, From + (To - From) * e);
    }

    public static float Evaluate(Ease ease, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        const float c_back = 1.70158f;
        switch (ease)
        {
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return 1 - (1 - t) * (1 - t);
            case Ease.InOutQuad: return t < 0.5f ? 2 * t * t : 1 - MathF.Pow(-2 * t + 2, 2) / 2;
            case Ease.OutCubic: return 1 - MathF.Pow(1 - t, 3);
            case Ease.InQuart: return t * t * t * t;
            case Ease.OutQuart: return 1 - MathF.Pow(1 - t, 4);
            case Ease.InOutSine: return -(MathF.Cos(MathF.PI * t) - 1) / 2;
            case Ease.InBack: return (c_back + 1) * t * t * t - c_back * t * t;
            case Ease.OutBack:
            {
                float u = t - 1;
                return 1 + (c_back + 1) * u * u * u + c_back * u * u;
            }
            default: return t;
        }
    }

    private static Vector2 Read(Widget w, TweenKind kind) => kind switch
    {
        TweenKind.Alpha => new Vector2(w.Alpha, 0),
        TweenKind.Position => w.LocalPosition,
        TweenKind.Scale => w.LocalScale,
        _ => new Vector2(w.Rotation, 0),
    };

    private static void Write(Widget w, TweenKind kind, Vector2 v)
    {
        switch (kind)
        {
            case TweenKind.Alpha: w.Alpha = v.X; break;
            case TweenKind.Position: w.LocalPosition = v; break;
            case TweenKind.Scale: w.LocalScale = v; break;
            default: w.Rotation = v.X; break;
        }
    }
}

/// <summary>The usual tweens, started from the widget.</summary>
public static class TweenExtensions
{
    public static Tween TweenAlpha(this Widget w, float to, float duration, Ease ease = Ease.Linear, Action? onComplete = null)
        => Tween.Start(w, TweenKind.Alpha, new Vector2(to, 0), duration, ease, onComplete);

    public static Tween TweenPosition(this Widget w, Vector2 to, float duration, Ease ease = Ease.OutQuad, Action? onComplete = null)
        => Tween.Start(w, TweenKind.Position, to, duration, ease, onComplete);

    public static Tween TweenScale(this Widget w, Vector2 to, float duration, Ease ease = Ease.OutQuad, Action? onComplete = null)
        => Tween.Start(w, TweenKind.Scale, to, duration, ease, onComplete);

    public static Tween TweenScale(this Widget w, float to, float duration, Ease ease = Ease.OutQuad, Action? onComplete = null)
        => w.TweenScale(new Vector2(to, to), duration, ease, onComplete);

    public static Tween TweenRotation(this Widget w, float degrees, float duration, Ease ease = Ease.OutQuad, Action? onComplete = null)
        => Tween.Start(w, TweenKind.Rotation, new Vector2(degrees, 0), duration, ease, onComplete);

    /// <summary>
    /// An endless pulse between the current scale and <paramref name="to"/>, one way in
    /// <paramref name="halfPeriod"/> seconds. <c>Stop(restoreStart: true)</c> puts the scale back.
    /// </summary>
    public static Tween PulseScale(this Widget w, float to, float halfPeriod, Ease ease = Ease.InOutSine)
        => Tween.Start(w, TweenKind.Scale, new Vector2(to, to), halfPeriod, ease, style: TweenStyle.PingPong);
}
