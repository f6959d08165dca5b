namespace Game.Platform.Headless;

/// <summary>
/// The store in memory only. Counts frame commits and forced saves, and remembers every key ever
/// written (deleted ones included), for the tests.
/// </summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, (PrefKind Kind, int I, float F, string S)> _values = new();
    private readonly HashSet<string> _written = new();

    /// <summary>Every key a value was written under since the store was made, whether it is still held or not.</summary>
    public IReadOnlyCollection<string> WrittenKeys => _written;

    public int Saves { get; private set; }
    public int FrameCommits { get; private set; }

    public int GetInt(string key, int defaultValue = 0)
        => _values.TryGetValue(key, out var v) && v.Kind == PrefKind.Int ? v.I : defaultValue;
    public void SetInt(string key, int value) => Write(key, (PrefKind.Int, value, 0, ""));

    public float GetFloat(string key, float defaultValue = 0f)
        => _values.TryGetValue(key, out var v) && v.Kind == PrefKind.Float ? v.F : defaultValue;
    public void SetFloat(string key, float value) => Write(key, (PrefKind.Float, 0, value, ""));

    public string GetString(string key, string defaultValue = "")
        => _values.TryGetValue(key, out var v) && v.Kind == PrefKind.String ? v.S : defaultValue;
    public void SetString(string key, string value) => Write(key, (PrefKind.String, 0, 0, value ?? ""));

    private void Write(string key, (PrefKind, int, float, string) value)
    {
        _values[key] = value;
        _written.Add(key);
    }

    public bool HasKey(string key) => _values.ContainsKey(key);
    public PrefKind KindOf(string key) => _values.TryGetValue(key, out var v) ? v.Kind : PrefKind.None;
    public void DeleteKey(string key) => _values.Remove(key);
    public void DeleteAll() => _values.Clear();
    public IReadOnlyCollection<string> Keys => _values.Keys;

    public void Save() => Saves++;
    public void CommitFrame() => FrameCommits++;
}
