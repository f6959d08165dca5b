namespace Game.Platform;

/// <summary>The kind of value a preference key holds. Ints, floats and texts are kept apart.</summary>
public enum PrefKind
{
    None = 0,
    Int = 1,
    Float = 2,
    String = 3,
}

/// <summary>What keeps a store from saving, as the player is told it.</summary>
public enum StoreProblem
{
    None = 0,
    /// <summary>The disk is full: writes wait in memory and are retried.</summary>
    DiskFull,
    /// <summary>The folder or file cannot be written (permissions, a read-only disk): writes wait in memory and are retried.</summary>
    NotWritable,
    /// <summary>Any other failure of the disk: writes wait in memory and are retried.</summary>
    Failing,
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

    /// <summary>Why the last commit failed (its writes wait in memory and are retried); None while saving works.</summary>
    StoreProblem SaveProblem => StoreProblem.None;

    /// <summary>The disk's own words for <see cref="SaveProblem"/>; empty while saving works.</summary>
    string SaveProblemDetail => "";

    /// <summary>How often the store's file was found gone while playing and written again from memory.</summary>
    int Rewrites => 0;
}
