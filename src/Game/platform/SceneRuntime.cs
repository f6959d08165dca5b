using System.Collections;

namespace Game.Platform;

/// <summary>An asynchronous scene load; done once the new scene's objects exist.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string sceneName) => SceneName = sceneName;
    public string SceneName { get; }
    public bool IsDone { get; internal set; }
}

/// <summary>
/// The scenes and their objects, driven one frame at a time by a host (the desktop window or the
/// headless test host). Everything runs on the one thread that calls <see cref="Tick"/>.
/// Per frame: a pending scene switch, then Start of new objects, Update of active objects, timed
/// steps, end-of-frame actions, and last the <see cref="FrameEnded"/> event (the store commits there).
/// </summary>
public sealed class SceneRuntime
{
    public const string c_scene_start = "Start";
    public const string c_scene_main = "Main";

    private readonly Dictionary<string, Action<SceneRuntime>> _scenes = new();
    private readonly List<Behaviour> _objects = new();
    private readonly HashSet<Behaviour> _persistent = new();
    private readonly List<Coroutine> _coroutines = new();
    private readonly List<Action> _endOfFrame = new();
    private readonly List<Action> _nextFrame = new();
    private readonly List<Behaviour> _objectBuffer = new();
    private readonly List<Coroutine> _coroutineBuffer = new();
    private SceneLoad? _pendingLoad;
    private int _targetFrameRate = 60;

    public GameTime Time { get; } = new();

    /// <summary>Name of the scene whose objects are live; null before the first load.</summary>
    public string? CurrentScene { get; private set; }

    public bool QuitRequested { get; private set; }

    /// <summary>Frames per second the host aims for: 30 or 60.</summary>
    public int TargetFrameRate
    {
        get => _targetFrameRate;
        set => _targetFrameRate = value <= 30 ? 30 : 60;
    }

    /// <summary>The game-speed factor (1 = normal).</summary>
    public float GameSpeed
    {
        get => Time.TimeScale;
        set => Time.TimeScale = Math.Max(0f, value);
    }

    /// <summary>Raised after every frame's work. The host commits the save store here.</summary>
    public event Action? FrameEnded;

    /// <summary>The window has the player's attention; the host reports every change with <see cref="SetFocus"/>.</summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>Raised when the window gains (true) or loses (false) the player's attention.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>The host's report of the window's focus, every frame or on change; only a change is passed on.</summary>
    public void SetFocus(bool focused)
    {
        if (focused == HasFocus) return;
        HasFocus = focused;
        FocusChanged?.Invoke(focused);
    }

    /// <summary>Raised with the scene name once a scene's objects have been built.</summary>
    public event Action<string>? SceneLoaded;

    public IReadOnlyList<Behaviour> Objects => _objects;

    public void RegisterScene(string name, Action<SceneRuntime> build) => _scenes[name] = build;

    public bool HasScene(string name) => _scenes.ContainsKey(name);

    /// <summary>Adds an object to the current scene and calls its Awake at once.</summary>
    public T Add<T>(T behaviour) where T : Behaviour
    {
        behaviour.Attach(this);
        _objects.Add(behaviour);
        behaviour.Awake();
        return behaviour;
    }

    /// <summary>Keeps the object alive across scene switches.</summary>
    public void KeepAcrossScenes(Behaviour behaviour) => _persistent.Add(behaviour);

    public void Destroy(Behaviour behaviour)
    {
        if (behaviour.IsDestroyed) return;
        behaviour.IsDestroyed = true;
        StopCoroutines(behaviour);
        _objects.Remove(behaviour);
        _persistent.Remove(behaviour);
        behaviour.OnDestroy();
    }

    /// <summary>The first active object of the given type, as scene managers are found.</summary>
    public T? FindObjectOfType<T>() where T : class
    {
        foreach (var o in _objects)
            if (o is T t && o.IsActive && !o.IsDestroyed) return t;
        return null;
    }

    /// <summary>Switches scene at the start of the next frame; the result reports when it is done.</summary>
    public SceneLoad LoadSceneAsync(string name)
    {
        if (!_scenes.ContainsKey(name)) throw new ArgumentException("unknown scene " + name, nameof(name));
        _pendingLoad = new SceneLoad(name);
        return _pendingLoad;
    }

    /// <summary>Switches scene now (used to enter the first scene).</summary>
    public void LoadScene(string name)
    {
        LoadSceneAsync(name);
        ApplyPendingLoad();
    }

    public void Quit() => QuitRequested = true;

    /// <summary>What the scene does when the window is asked to close (its quit question); with none, the program quits.</summary>
    public Action? CloseAsked { get; set; }

    /// <summary>The window's close button was pressed: the scene asks first when it has a question, else the program quits.</summary>
    public void RequestClose()
    {
        if (CloseAsked is { } ask) ask();
        else Quit();
    }

    public Coroutine StartCoroutine(Behaviour? owner, IEnumerator routine)
    {
        var coroutine = new Coroutine(owner, routine);
        // Runs to its first yield at once, as a started step does.
        coroutine.Step(this);
        if (!coroutine.IsDone) _coroutines.Add(coroutine);
        return coroutine;
    }

    public void StopCoroutines(Behaviour owner)
    {
        foreach (var c in _coroutines)
            if (c.Owner == owner) c.Stop();
    }

    /// <summary>Runs the action after this frame's updates and timed steps (dialogs open there).</summary>
    public void RunAtEndOfFrame(Action action) => _endOfFrame.Add(action);

    /// <summary>Runs the action at the start of the next frame.</summary>
    public void RunNextFrame(Action action) => _nextFrame.Add(action);

    /// <summary>One frame, given the real seconds since the last one.</summary>
    public void Tick(double unscaledDeltaSeconds)
    {
        Time.FrameCount++;
        Time.UnscaledDeltaTime = unscaledDeltaSeconds;
        Time.DeltaTime = unscaledDeltaSeconds * Time.TimeScale;
        Time.RealtimeSinceStartup += unscaledDeltaSeconds;
        Time.Time += Time.DeltaTime;

        ApplyPendingLoad();
        RunQueued(_nextFrame);

        // Objects added during these loops start next frame: iterate over a snapshot (one buffer
        // kept across frames, so the frame loop allocates nothing of its own).
        Snapshot(_objects, _objectBuffer);
        foreach (var o in _objectBuffer)
        {
            if (o.IsDestroyed || !o.IsActive) continue;
            if (!o.Started) { o.Started = true; o.Start(); }
        }
        Snapshot(_objects, _objectBuffer);
        foreach (var o in _objectBuffer)
        {
            if (o.IsDestroyed || !o.IsActive || !o.Started) continue;
            o.Update();
        }

        Snapshot(_coroutines, _coroutineBuffer);
        foreach (var c in _coroutineBuffer)
        {
            if (c.Owner is { } owner && (owner.IsDestroyed || !owner.IsActive)) continue;
            c.Step(this);
        }
        _coroutines.RemoveAll(s_isDone);
        _objectBuffer.Clear();
        _coroutineBuffer.Clear();

        RunQueued(_endOfFrame);
        FrameEnded?.Invoke();
    }

    private static readonly Predicate<Coroutine> s_isDone = c => c.IsDone;

    private static void Snapshot<T>(List<T> from, List<T> into)
    {
        into.Clear();
        into.AddRange(from);
    }

    private static void RunQueued(List<Action> queue)
    {
        if (queue.Count == 0) return;
        var actions = queue.ToArray();
        queue.Clear();
        foreach (var a in actions) a();
    }

    private void ApplyPendingLoad()
    {
        if (_pendingLoad == null) return;
        var load = _pendingLoad;
        _pendingLoad = null;

        foreach (var o in _objects.ToArray())
            if (!_persistent.Contains(o)) Destroy(o);
        _coroutines.RemoveAll(c => c.IsDone || (c.Owner != null && c.Owner.IsDestroyed));

        CurrentScene = load.SceneName;
        _scenes[load.SceneName](this);
        load.IsDone = true;
        SceneLoaded?.Invoke(load.SceneName);
    }
}
