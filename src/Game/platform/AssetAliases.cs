namespace Game.Platform;

/// <summary>
/// Names that share one picture or sound file. Many names show the same thing (the masked
/// ambushers, the towns' music, the items of one kind and star), so the file is stored once under
/// the first of them and the list "aliases.txt" at the top of the assets folder sends the others
/// to it: one "name&lt;TAB&gt;stored name" a line, both without extension, as the game asks for them.
/// A name without a line is its own file; a missing or damaged list sends nobody anywhere.
/// </summary>
public sealed class AssetAliases
{
    public const string c_file_name = "aliases.txt";

    private readonly Dictionary<string, string> _to;

    public AssetAliases(IReadOnlyDictionary<string, string> to) => _to = new Dictionary<string, string>(to, StringComparer.Ordinal);

    public static readonly AssetAliases None = new(new Dictionary<string, string>());

    public int Count => _to.Count;

    /// <summary>The name whose file holds the name's picture or sound (the name itself when it has no line).</summary>
    public string Resolve(string name) => _to.TryGetValue(name, out var stored) ? stored : name;

    /// <summary>The list in the assets folder; none when there is no file or it cannot be read.</summary>
    public static AssetAliases Read(string assetsRoot)
    {
        try
        {
            var file = Path.Combine(assetsRoot, c_file_name);
            return File.Exists(file) ? Parse(File.ReadAllText(file)) : None;
        }
        catch (IOException)
        {
            return None;
        }
        catch (UnauthorizedAccessException)
        {
            return None;
        }
    }

    /// <summary>Reads the list's lines; blank lines, "#" comments and lines without two names are passed over.</summary>
    public static AssetAliases Parse(string text)
    {
        var to = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var raw in text.Split('\n'))
        {
            var line = raw.TrimEnd('\r');
            if (line.Length == 0 || line[0] == '#') continue;
            int tab = line.IndexOf('\t');
            if (tab <= 0 || tab == line.Length - 1 || line.IndexOf('\t', tab + 1) >= 0) continue;
            string name = line[..tab], stored = line[(tab + 1)..];
            // One step only: a stored name is a file, never another alias, so no list can loop.
            if (name != stored) to[name] = stored;
        }
        foreach (var name in to.Keys.Where(k => to.ContainsKey(to[k])).ToList()) to.Remove(name);
        return new AssetAliases(to);
    }

    /// <summary>The list's text, sorted by name, as the asset generator writes it.</summary>
    public static string Format(IEnumerable<KeyValuePair<string, string>> pairs)
    {
        var sb = new System.Text.StringBuilder();
        sb.Append("# Names whose picture or sound is stored under another name (written by tools/AssetGen).\n");
        foreach (var (name, stored) in pairs.OrderBy(p => p.Key, StringComparer.Ordinal))
            sb.Append(name).Append('\t').Append(stored).Append('\n');
        return sb.ToString();
    }
}
