namespace Game.Platform;

/// <summary>
/// The localisation tables "Localization" (simplified Chinese), "Localization_ct", "Localization_en"
/// and "Localization_jp". A table is every text file under "localization/&lt;table name&gt;/", one entry a
/// line: key, a tab, the text ("\n" for a line break). Lines starting with "#" are comments.
/// A key the table in use has no entry for reads from the Chinese table, the one every text is
/// written in first; a key neither has gives the key itself, and an empty key gives no text, so an
/// object may keep a finished text where others keep a key. A table that is missing (no file) or
/// holds no entry is logged by name and kept in <see cref="Problems"/>, for the title to tell.
/// </summary>
public sealed class Localization
{
    public const string c_table_zh = "Localization";
    public const string c_table_ct = "Localization_ct";
    public const string c_table_en = "Localization_en";
    public const string c_table_jp = "Localization_jp";

    public static readonly IReadOnlyList<string> TableNames = new[] { c_table_zh, c_table_ct, c_table_en, c_table_jp };

    private readonly IResources _resources;
    private readonly ILog? _log;
    private Dictionary<string, string> _entries = new();
    private Dictionary<string, string> _fallback = new();
    private readonly List<string> _problems = new();

    public Localization(IResources resources, ILog? log = null)
    {
        _resources = resources;
        _log = log;
    }

    /// <summary>Name of the table in use.</summary>
    public string TableName { get; private set; } = "";

    public int Count => _entries.Count;

    /// <summary>Loads a table by name, replacing the one in use. An unknown name falls back to "Localization".</summary>
    public void Load(string tableName)
    {
        if (!TableNames.Contains(tableName))
        {
            _log?.Warn("unknown localisation table " + tableName + ", using " + c_table_zh);
            tableName = c_table_zh;
        }
        _entries = Read(tableName);
        _fallback = tableName == c_table_zh ? _entries : Read(c_table_zh);
        TableName = tableName;
    }

    private Dictionary<string, string> Read(string tableName)
    {
        var entries = new Dictionary<string, string>();
        foreach (var path in _resources.ListTexts("localization/" + tableName))
        {
            var text = _resources.LoadText(path);
            if (text != null) Parse(text, entries, path, _log);
        }
        if (entries.Count == 0)
        {
            string problem = "localization/" + tableName;
            _log?.Warn("the localisation table " + problem + " is missing or empty; its texts read from " + c_table_zh);
            lock (_problems) if (!_problems.Contains(problem)) _problems.Add(problem);
        }
        return entries;
    }

    /// <summary>The assets of tables found missing or empty since the last call (read on the title screen).</summary>
    public List<string> TakeProblems()
    {
        lock (_problems)
        {
            var all = _problems.ToList();
            _problems.Clear();
            return all;
        }
    }

    public string Get(string? key)
    {
        if (string.IsNullOrEmpty(key)) return "";
        return _entries.TryGetValue(key, out var value) ? value : _fallback.TryGetValue(key, out var chinese) ? chinese : key;
    }

    /// <summary>
    /// The text of a key in the Chinese table, whatever the table in use: the name a rule compares,
    /// since records name things by their Chinese names. The key itself when the Chinese table has none.
    /// </summary>
    public string Chinese(string? key)
    {
        if (string.IsNullOrEmpty(key)) return "";
        return _fallback.TryGetValue(key, out var chinese) ? chinese : key;
    }

    /// <summary>The table in use has an entry for the key (a text read from the Chinese table does not count).</summary>
    public bool Has(string key) => _entries.ContainsKey(key);

    /// <summary>Every entry of the table in use.</summary>
    public IReadOnlyDictionary<string, string> Entries => _entries;

    /// <summary>Reads "key\ttext" lines into the entries; later lines win over earlier ones.</summary>
    public static void Parse(string text, Dictionary<string, string> into, string source = "", ILog? log = null)
    {
        int lineNo = 0;
        foreach (var raw in text.Split('\n'))
        {
            lineNo++;
            var line = raw.TrimEnd('\r');
            if (line.Length == 0 || line[0] == '#') continue;
            int tab = line.IndexOf('\t');
            if (tab <= 0)
            {
                log?.Warn($"{source}:{lineNo}: no tab between key and text");
                continue;
            }
            into[line[..tab]] = Unescape(line[(tab + 1)..]);
        }
    }

    private static string Unescape(string s)
    {
        if (s.IndexOf('\\') < 0) return s;
        var sb = new System.Text.StringBuilder(s.Length);
        for (int i = 0; i < s.Length; i++)
        {
            char c = s[i];
            if (c == '\\' && i + 1 < s.Length)
            {
                char n = s[++i];
                switch (n)
                {
                    case 'n': sb.Append('\n'); break;
                    case 't': sb.Append('\t'); break;
                    case '\\': sb.Append('\\'); break;
                    default: sb.Append('\\').Append(n); break;
                }
            }
            else sb.Append(c);
        }
        return sb.ToString();
    }
}
