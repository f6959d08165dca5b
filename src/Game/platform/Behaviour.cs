using System.Collections;

namespace Game.Platform;

/// <summary>
/// An object of a scene. The runtime calls <see cref="Awake"/> when it is added, <see cref="Start"/>
/// before its first update, <see cref="Update"/> once per frame while it is active, and
/// <see cref="OnDestroy"/> when its scene ends or it is destroyed.
/// </summary>
public abstract class Behaviour
{
    private SceneRuntime? _runtime;

    public string Name { get; set; }
    public bool IsActive { get; set; } = true;
    public bool IsDestroyed { get; internal set; }
    internal bool Started { get; set; }

    protected Behaviour() => Name = GetType().Name;

    public SceneRuntime Runtime => _runtime ?? throw new InvalidOperationException(Name + " is not part of a scene");
    public bool IsInScene => _runtime != null && !IsDestroyed;

    internal void Attach(SceneRuntime runtime) => _runtime = runtime;

    protected internal virtual void Awake() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>Runs an iterator of timed steps, advanced once per frame. See <see cref="Wait"/>.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => Runtime.StartCoroutine(this, routine);

    public void StopCoroutine(Coroutine coroutine) => coroutine.Stop();

    public void StopAllCoroutines() => _runtime?.StopCoroutines(this);
}
