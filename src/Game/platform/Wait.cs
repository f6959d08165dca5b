using System.Collections;

namespace Game.Platform;

/// <summary>
/// What a timed step yields. Yielding null waits one frame; a nested iterator runs to its end first;
/// a <see cref="SceneLoad"/> waits until the scene is there.
/// </summary>
public abstract class Wait
{
    /// <summary>Game time: shortened by a game-speed factor above 1.</summary>
    public static Wait Seconds(float seconds) => new ForSeconds(seconds, scaled: true);

    /// <summary>Real time, whatever the game speed.</summary>
    public static Wait Realtime(float seconds) => new ForSeconds(seconds, scaled: false);

    public static Wait Until(Func<bool> condition) => new ForCondition(condition);

    public static Wait Frames(int frames) => new ForFrames(frames);

    internal abstract bool IsOver(SceneRuntime runtime);

    internal sealed class ForSeconds : Wait
    {
        private double _left;
        private readonly bool _scaled;
        private int _startFrame = -1;

        public ForSeconds(double seconds, bool scaled) { _left = seconds; _scaled = scaled; }

        internal override bool IsOver(SceneRuntime runtime)
        {
            // The frame that starts the wait does not count: a wait always resumes on a later frame.
            if (_startFrame < 0) { _startFrame = runtime.Time.FrameCount; return false; }
            _left -= _scaled ? runtime.Time.DeltaTime : runtime.Time.UnscaledDeltaTime;
            return _left <= 1e-6;
        }
    }

    internal sealed class ForCondition : Wait
    {
        private readonly Func<bool> _condition;
        public ForCondition(Func<bool> condition) => _condition = condition;
        internal override bool IsOver(SceneRuntime runtime) => _condition();
    }

    internal sealed class ForFrames : Wait
    {
        private int _left;
        public ForFrames(int frames) => _left = frames;
        internal override bool IsOver(SceneRuntime runtime) => --_left < 0;
    }
}

/// <summary>A running iterator of timed steps.</summary>
public sealed class Coroutine
{
    private readonly Stack<IEnumerator> _stack = new();
    private object? _waitingOn;
    private int _lastFrame = -1;

    internal Coroutine(Behaviour? owner, IEnumerator routine)
    {
        Owner = owner;
        _stack.Push(routine);
    }

    internal Behaviour? Owner { get; }
    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    /// <summary>Advances by one frame: resumes when what it waits on is over.</summary>
    internal void Step(SceneRuntime runtime)
    {
        if (IsDone) return;
        // At most one step per frame, so a step begun during a frame resumes on a later one.
        if (_lastFrame == runtime.Time.FrameCount) return;
        _lastFrame = runtime.Time.FrameCount;
        if (_waitingOn != null && !IsOver(_waitingOn, runtime)) return;
        _waitingOn = null;

        while (_stack.Count > 0)
        {
            var top = _stack.Peek();
            if (!top.MoveNext())
            {
                _stack.Pop();
                continue;
            }
            var yielded = top.Current;
            if (yielded is IEnumerator nested) { _stack.Push(nested); continue; }
            if (yielded is Wait wait && wait.IsOver(runtime)) continue;
            _waitingOn = yielded ?? NextFrame;
            return;
        }
        IsDone = true;
    }

    private static readonly object NextFrame = new();

    private static bool IsOver(object waitingOn, SceneRuntime runtime) => waitingOn switch
    {
        Wait wait => wait.IsOver(runtime),
        SceneLoad load => load.IsDone,
        Coroutine other => other.IsDone,
        _ => true, // null and unknown values wait exactly one frame
    };
}
