namespace Game.Platform;

/// <summary>The kind of value a preference key holds. Ints, floats and texts are kept apart.</summary>
public enum PrefKind
{
    None = 0,
    Int = 1,
    Float = 2,
    String = 3,
}

/// <summary>
/// The installation's key-value store. Reads and writes work on memory and are visible at once;
/// the writes of one frame are committed together when the frame ends (<see cref="CommitFrame"/>),
/// and <see cref="Save"/> commits at once. Reading a key with the wrong kind gives the default.
/// </summary>
public interface IPreferenceStore
{
    int GetInt(string key, int defaultValue = 0);
    void SetInt(string key, int value);
    float GetFloat(string key, float defaultValue = 0f);
    void SetFloat(string key, float value);
    string GetString(string key, string defaultValue = "");
    void SetString(string key, string value);

    bool HasKey(string key);
    PrefKind KindOf(string key);
    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>Every key currently held, in no particular order.</summary>
    IReadOnlyCollection<string> Keys { get; }

    /// <summary>Forced write: commits every pending change to durable storage now.</summary>
    void Save();

    /// <summary>Called by the frame loop at the end of each frame: commits that frame's writes.</summary>
    void CommitFrame();
}
