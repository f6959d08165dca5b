using Game.Platform;

namespace Game.State;

/// <summary>
/// Base of the scene managers that are found by type: the first active object of type T in the
/// running scene, remembered until it is gone.
/// </summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>
{
    /// <summary>The scene's object of type T; none (after logging) when the scene has none.</summary>
    public static T? Instance
    {
        get
        {
            var game = GameContext.Current;
            var runtime = game.Platform.Runtime;
            var inst = game.Find<T>();
            // An object of a scene that has ended no longer counts.
            if (inst != null && (!inst.IsInScene || inst.Runtime != runtime)) inst = null;
            if (inst != null) return inst;
            inst = runtime.FindObjectOfType<T>();
            game.Set(inst);
            if (inst == null)
                game.Platform.Log.Error("An instance of " + typeof(T).Name + " is needed in the scene, but there is none.");
            return inst;
        }
    }
}
