using Game.State;

namespace Game.Screens;

/// <summary>
/// The screens of the main scene, one per class: each registers itself when it is created and is
/// found here by its class, so that one screen can open another without holding a reference.
/// </summary>
public static class ScreenRegistry
{
    private sealed class Screens : Dictionary<Type, ScreenController>;

    /// <summary>The current game's screens.</summary>
    private static Screens s_screens => GameContext.Current.Single<Screens>();

    public static void Register(ScreenController screen) => s_screens[screen.GetType()] = screen;

    public static void Unregister(ScreenController screen)
    {
        if (s_screens.TryGetValue(screen.GetType(), out var registered) && registered == screen) s_screens.Remove(screen.GetType());
    }

    /// <summary>The registered screen of that class; null when the scene has none.</summary>
    public static T? Get<T>() where T : ScreenController => s_screens.TryGetValue(typeof(T), out var s) ? (T)s : null;

    public static IEnumerable<ScreenController> All => s_screens.Values;
}
