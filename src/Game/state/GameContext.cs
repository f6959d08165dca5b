using Game.Platform;

namespace Game.State;

/// <summary>
/// Everything one running game holds: the platform it runs on and every single instance the game
/// creates (the data manager, the registries, the screens, the managers of each subsystem). The
/// <c>Instance</c> accessors of the game's classes are views onto the current context, so starting a
/// new game, a new headless run or a new test makes a new context and nothing of an earlier one is
/// left behind.
///
/// The current context follows the flow of execution (an async continuation sees the context that
/// started it), so two headless games can run side by side on different threads.
/// </summary>
public sealed class GameContext
{
    private static readonly AsyncLocal<GameContext?> s_current = new();

    private readonly Dictionary<Type, object> _singles = new();

    // The types whose object is being made by Single right now.
    private readonly HashSet<Type> _creating = new();

    private GameContext(PlatformServices platform) => Platform = platform;

    /// <summary>The platform this game runs on.</summary>
    public PlatformServices Platform { get; }

    public static GameContext Current => s_current.Value ?? throw new InvalidOperationException("no game has been started yet");

    public static bool IsStarted => s_current.Value != null;

    /// <summary>Starts a new game on that platform: a new, empty context becomes the current one.</summary>
    public static GameContext Start(PlatformServices platform)
    {
        var context = new GameContext(platform);
        s_current.Value = context;
        return context;
    }

    /// <summary>The context's object of that type, created by its parameterless constructor on first use.</summary>
    public T Single<T>() where T : class, new() => Single(static () =>
    {
        try
        {
            return new T();
        }
        catch (System.Reflection.TargetInvocationException e) when (e.InnerException != null)
        {
            // The constructor's own error, not the reflection wrapper around it.
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(e.InnerException);
            throw;
        }
    });

    /// <summary>The context's object of that type, made by <paramref name="create"/> on first use.</summary>
    /// <remarks>The object is remembered once <paramref name="create"/> returns. A constructor that
    /// needs its own object while it runs registers itself first with <see cref="Set{T}"/>; a creation
    /// that asks for its object before that, or that leaves another object of the type registered,
    /// is a fault and throws instead of making two objects and silently dropping one.</remarks>
    public T Single<T>(Func<T> create) where T : class
    {
        if (_singles.TryGetValue(typeof(T), out var found)) return (T)found;
        if (!_creating.Add(typeof(T)))
            throw new InvalidOperationException($"The game's {typeof(T).Name} was asked for while it was being made: its constructor must register itself with Set before it needs itself.");
        T made;
        try
        {
            made = create();
        }
        finally
        {
            _creating.Remove(typeof(T));
        }
        if (_singles.TryGetValue(typeof(T), out found))
        {
            // The constructor registered itself: that is the one object.
            if (ReferenceEquals(found, made)) return made;
            throw new InvalidOperationException($"Another {typeof(T).Name} was registered while the game's {typeof(T).Name} was being made; the game must have one.");
        }
        _singles[typeof(T)] = made;
        return made;
    }

    /// <summary>The context's object of that type; null when none was made yet.</summary>
    public T? Find<T>() where T : class => _singles.TryGetValue(typeof(T), out var found) ? (T)found : null;

    /// <summary>Makes <paramref name="value"/> the context's object of that type (null forgets it).</summary>
    public void Set<T>(T? value) where T : class
    {
        if (value == null) _singles.Remove(typeof(T));
        else _singles[typeof(T)] = value;
    }
}
