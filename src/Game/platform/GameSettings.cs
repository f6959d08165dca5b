using System.Text.Json;

namespace Game.Platform;

/// <summary>
/// Configuration that must not live in the code: server hosts, application ids, cipher and signing
/// keys, the update page. Read from "settings.json" in the assets folder and then from the same file
/// in the persistent-data folder, whose values win. Every value defaults to the empty text, which
/// the online features treat as "not configured".
/// </summary>
public sealed class GameSettings
{
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);

    public const string c_file_name = "settings.json";

    public string Get(string name, string defaultValue = "") => _values.TryGetValue(name, out var v) ? v : defaultValue;

    public void Set(string name, string value) => _values[name] = value;

    public bool IsSet(string name) => !string.IsNullOrEmpty(Get(name));

    private readonly List<string> _problems = new();

    /// <summary>The settings files found damaged since the last call (the title tells the player).</summary>
    public List<string> TakeProblems()
    {
        lock (_problems)
        {
            var all = _problems.ToList();
            _problems.Clear();
            return all;
        }
    }

    /// <summary>
    /// Adds the flat string members of a JSON object. A malformed text is logged (naming
    /// <paramref name="source"/>, its file), kept in the problems for the title to tell, and ignored.
    /// </summary>
    public bool Merge(string json, ILog? log = null, string source = GameSettings.c_file_name)
    {
        try
        {
            using var doc = JsonDocument.Parse(json);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("not an object");
            if (!WellFormedText.IsWellFormed(doc.RootElement)) throw new JsonException("a text that is not well formed");
            foreach (var p in doc.RootElement.EnumerateObject())
                if (p.Value.ValueKind == JsonValueKind.String) _values[p.Name] = p.Value.GetString() ?? "";
            return true;
        }
        catch (Exception e) when (e is JsonException or ArgumentException)
        {
            log?.Warn("settings ignored: " + source + ": " + e.Message);
            lock (_problems) _problems.Add(source);
            return false;
        }
    }
}
