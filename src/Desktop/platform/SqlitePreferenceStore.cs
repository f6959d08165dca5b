using Game.Platform;

namespace Desktop.Platform;

/// <summary>
/// The preference store in one SQLite file: WAL journal, synchronous=FULL, one table of
/// (key, kind, value). Everything is read into memory when the store opens; a write changes
/// memory at once and is queued, the queue commits in one transaction when the frame ends (or at
/// once on <see cref="Save"/>). A killed process loses at most the frame in progress, and never
/// leaves a half-written store: SQLite's journal rolls an unfinished transaction back.
///
/// A file that cannot be opened or fails SQLite's quick check is moved aside (with its journal)
/// under a name with the time; the newest backup that passes its check takes its place, and every
/// row still readable from the damaged file is salvaged into it (see the backups' partial). With no
/// sound backup the store starts from the salvaged rows alone. <see cref="MovedAside"/>,
/// <see cref="RestoredFrom"/> and <see cref="Salvaged"/> say what happened, so the game can tell the player. A row that cannot be read as what it claims (an
/// unknown kind, an int beyond the int range) reads as absent and is logged. Keys holding a lone
/// UTF-16 surrogate are refused (SQLite's UTF-8 would make two such keys one), and lone surrogates
/// in a text are stored as U+FFFD, in memory too, so what is read now is what a reopen reads.
///
/// A commit that fails (a full disk, a folder that cannot be written) loses nothing: its writes
/// stay in memory, <see cref="SaveProblem"/> says why, and the commit is tried again a little later
/// (a forced save tries at once); neither saving nor closing ever throws. A store file deleted under
/// the running game (its folder removed) is written again from memory at the next commit. Every
/// commit is numbered; the number is kept in the store and in the lock file beside it (see the
/// opening's partial), which keeps a second copy of the game from writing the same store.
/// </summary>
public sealed partial class SqlitePreferenceStore : IPreferenceStore, IDisposable
{
    private SqliteFile? _connection;
    private readonly Dictionary<string, Entry> _values = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Entry?> _pending = new(StringComparer.Ordinal);
    private readonly ILog? _log;
    private bool _pendingClear;
    private SqliteStatement? _upsert, _delete;

    private readonly record struct Entry(PrefKind Kind, long I, double F, string S);

    /// <summary>Where a damaged store file was moved at opening; null when the file was sound.</summary>
    public string? MovedAside { get; private set; }

    // Opens the file, checks it and reads every row (with load; without, memory stays as it is);
    // a damaged file throws before anything is kept.
    private SqliteFile Open(bool load = true)
    {
        ForgetCommands();
        var connection = SqliteFile.Open(File);
        try
        {
            _connection = connection;
            string check = Scalar("PRAGMA quick_check;");
            if (check != "ok") throw new SqliteFailure("quick check: " + check, 11);
            Execute("PRAGMA journal_mode=WAL;");
            Execute("PRAGMA synchronous=FULL;");
            Execute("CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, ival INTEGER, fval REAL, sval TEXT) WITHOUT ROWID;");
            Execute(c_create_meta);
            if (load)
            {
                _values.Clear();
                LoadAll();
            }
            return connection;
        }
        catch
        {
            connection.Dispose();
            _connection = null;
            throw;
        }
    }

    // The store's own records beside its rows: the number of the last committed write.
    private const string c_create_meta = "CREATE TABLE IF NOT EXISTS meta (key TEXT PRIMARY KEY NOT NULL, value INTEGER) WITHOUT ROWID;";
    private const string c_sequence_key = "sequence";

    /// <summary>The number of the last committed write (it grows by one a commit and never goes back).</summary>
    public long Sequence { get; private set; }

    private long StoredSequence()
    {
        return _connection!.Scalar("SELECT value FROM meta WHERE key = '" + c_sequence_key + "';") is long n ? n : 0;
    }

    /// <summary>Moves the file and its journal files aside under a name with the time; gives the new name.</summary>
    private string MoveAside()
    {
        string stamped = File + ".damaged-" + DateTime.Now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        string aside = stamped;
        for (int n = 2; System.IO.File.Exists(aside); n++) aside = stamped + "-" + n;
        foreach (var suffix in new[] { "", "-wal", "-shm" })
            if (System.IO.File.Exists(File + suffix)) System.IO.File.Move(File + suffix, aside + suffix);
        _log?.Warn("the damaged store was moved to " + aside);
        return aside;
    }

    public string File { get; }

    /// <summary>Writes waiting for the end of the frame.</summary>
    public int PendingCount => _pending.Count + (_pendingClear ? 1 : 0);

    private void Execute(string sql) => _connection!.Execute(sql);

    private string Scalar(string sql) => Convert.ToString(_connection!.Scalar(sql), System.Globalization.CultureInfo.InvariantCulture) ?? "";

    private void LoadAll()
    {
        using var reader = _connection!.Prepare("SELECT key, kind, ival, fval, sval FROM prefs;");
        while (reader.Read())
        {
            string key = reader.Text(0);
            if (ReadRow(reader) is { } entry) _values[key] = entry;
            else _log?.Warn("store: the row " + key + " cannot be read as what it claims; it reads as absent");
        }
    }

    // A row as its kind says, or null for a row no write of this store makes.
    private static Entry? ReadRow(SqliteStatement reader)
    {
        switch (reader.Int64(1))
        {
            case (long)PrefKind.Int:
                long i = reader.IsNull(2) ? 0 : reader.Int64(2);
                return i is >= int.MinValue and <= int.MaxValue ? new Entry(PrefKind.Int, i, 0, "") : null;
            case (long)PrefKind.Float:
                return new Entry(PrefKind.Float, 0, reader.IsNull(3) ? 0 : reader.Double(3), "");
            case (long)PrefKind.String:
                return new Entry(PrefKind.String, 0, 0, reader.IsNull(4) ? "" : reader.Text(4));
            default:
                return null;
        }
    }

    // A key with a lone surrogate would reach the file as U+FFFD and could meet another key there.
    private bool Refused(string key)
    {
        if (WellFormedText.IsWellFormed(key)) return false;
        _log?.Warn("store: a key with a broken character was refused");
        return true;
    }

    private void Put(string key, Entry entry)
    {
        if (Refused(key)) return;
        _values[key] = entry;
        _pending[key] = entry;
    }

    public int GetInt(string key, int defaultValue = 0)
        => _values.TryGetValue(key, out var e) && e.Kind == PrefKind.Int ? (int)e.I : defaultValue;
    public void SetInt(string key, int value) => Put(key, new Entry(PrefKind.Int, value, 0, ""));

    public float GetFloat(string key, float defaultValue = 0f)
        => _values.TryGetValue(key, out var e) && e.Kind == PrefKind.Float ? (float)e.F : defaultValue;
    public void SetFloat(string key, float value) => Put(key, new Entry(PrefKind.Float, 0, value, ""));

    public string GetString(string key, string defaultValue = "")
        => _values.TryGetValue(key, out var e) && e.Kind == PrefKind.String ? e.S : defaultValue;
    public void SetString(string key, string value) => Put(key, new Entry(PrefKind.String, 0, 0, WellFormedText.Repair(value ?? "")));

    public bool HasKey(string key) => _values.ContainsKey(key);
    public PrefKind KindOf(string key) => _values.TryGetValue(key, out var e) ? e.Kind : PrefKind.None;
    public IReadOnlyCollection<string> Keys => _values.Keys;

    public void DeleteKey(string key)
    {
        if (_values.Remove(key)) _pending[key] = null;
    }

    public void DeleteAll()
    {
        _values.Clear();
        _pending.Clear();
        _pendingClear = true;
    }

    /// <summary>Commits what waits and closes the store; a disk that refuses it is logged, never thrown.</summary>
    public void Dispose()
    {
        if (!Commit()) _log?.Error($"store: {PendingCount} writes could not be saved when the game ended ({SaveProblem}: {SaveProblemDetail})");
        CloseConnection();
        _lock?.Dispose();
        _lock = null;
    }
}
