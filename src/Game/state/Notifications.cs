namespace Game.State;

/// <summary>Where the model's tips end up: the scene's tip line.</summary>
public interface ITipSink
{
    /// <summary>Queues a floating tip: a localisation key or a finished text.</summary>
    void ShowTip(string tip, float delay = 0f);

    /// <summary>Asks the device's store to invite a review; a scene without one ignores it.</summary>
    void RequestStoreReview() { }
}

/// <summary>Where the model's sound effects end up: the scene's sound players.</summary>
public interface ISoundSink
{
    void PlaySound(string sound_name);

    /// <summary>Plays background music (a name below "sounds/back/", e.g. "main"); a sink without music ignores it.</summary>
    void PlayMusic(string name) { }
}

/// <summary>
/// The model's one way to tell the player something: a tip, a sound effect, the background music or
/// a store-review request. The rules call it and never ask whether a scene is there. The scene's
/// tip line (the floating-tip queue the scene's helper object keeps, <see cref="Utils.ShowTip"/>
/// in screens/Utils.Tips.cs) and its sound manager (<see cref="SoundManager"/>) fill it when they
/// are created and empty it when their scene ends. Without a scene (a headless run, a test of the
/// model alone) nothing is shown and nothing plays.
/// </summary>
public sealed class Notifications
{
    private ITipSink? _tips;
    private ISoundSink? _sounds;

    public static Notifications Instance => GameContext.Current.Single<Notifications>();

    /// <summary>Queues a tip on the scene's tip line.</summary>
    public void ShowTip(string tip) => _tips?.ShowTip(tip, 0f);

    /// <summary>Plays a sound effect (a path below "sounds/", e.g. "ui/getgold"); an empty name plays nothing.</summary>
    public void PlaySound(string sound_name)
    {
        if (!string.IsNullOrEmpty(sound_name)) _sounds?.PlaySound(sound_name);
    }

    /// <summary>Plays background music (a name below "sounds/back/", e.g. "main"); an empty name changes nothing.</summary>
    public void PlayMusic(string name)
    {
        if (!string.IsNullOrEmpty(name)) _sounds?.PlayMusic(name);
    }

    /// <summary>Asks the device's store to invite a review (after a prize the player may be glad of).</summary>
    public void RequestStoreReview() => _tips?.RequestStoreReview();

    /// <summary>The scene's tip line takes the tips from now on.</summary>
    public void Attach(ITipSink tips) => _tips = tips;

    /// <summary>The scene's sound manager takes the sounds from now on.</summary>
    public void Attach(ISoundSink sounds) => _sounds = sounds;

    /// <summary>A sink whose scene ended is let go (a newer one stays).</summary>
    public void Detach(object sink)
    {
        if (ReferenceEquals(_tips, sink)) _tips = null;
        if (ReferenceEquals(_sounds, sink)) _sounds = null;
    }
}
