using Game.Platform;
using Microsoft.Data.Sqlite;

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
    private SqliteConnection? _connection;
    private readonly Dictionary<string, Entry> _values = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Entry?> _pending = new(StringComparer.Ordinal);
    private readonly ILog? _log;
    private bool _pendingClear;
    private SqliteCommand? _upsert, _delete;

    private readonly record struct Entry(PrefKind Kind, long I, double F, string S);

    /// <summary>Where a damaged store file was moved at opening; null when the file was sound.</summary>
    public string? MovedAside { get; private set; }

    // Opens the file, checks it and reads every row (with load; without, memory stays as it is);
    // a damaged file throws before anything is kept.
    private SqliteConnection Open(bool load = true)
    {
        ForgetCommands();
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = File,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        }.ToString());
        try
        {
            connection.Open();
            _connection = connection;
            string check = Scalar("PRAGMA quick_check;");
            if (check != "ok") throw new SqliteException("quick check: " + check, 11);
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
        using var cmd = _connection!.CreateCommand();
        cmd.CommandText = "SELECT value FROM meta WHERE key = '" + c_sequence_key + "';";
        return cmd.ExecuteScalar() is long n ? n : 0;
    }

    /// <summary>Moves the file and its journal files aside under a name with the time; gives the new name.</summary>
    private string MoveAside()
    {
        SqliteConnection.ClearAllPools();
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

    private void Execute(string sql)
    {
        using var cmd = _connection!.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    private string Scalar(string sql)
    {
        using var cmd = _connection!.CreateCommand();
        cmd.CommandText = sql;
        return Convert.ToString(cmd.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture) ?? "";
    }

    private void LoadAll()
    {
        using var cmd = _connection!.CreateCommand();
        cmd.CommandText = "SELECT key, kind, ival, fval, sval FROM prefs;";
        using var reader = cmd.ExecuteReader();
        while (reader.Read())
        {
            string key = reader.GetString(0);
            if (ReadRow(reader) is { } entry) _values[key] = entry;
            else _log?.Warn("store: the row " + key + " cannot be read as what it claims; it reads as absent");
        }
    }

    // A row as its kind says, or null for a row no write of this store makes.
    private static Entry? ReadRow(SqliteDataReader reader)
    {
        long kind = reader.GetInt64(1);
        try
        {
            switch (kind)
            {
                case (long)PrefKind.Int:
                    long i = reader.IsDBNull(2) ? 0 : reader.GetInt64(2);
                    return i is >= int.MinValue and <= int.MaxValue ? new Entry(PrefKind.Int, i, 0, "") : null;
                case (long)PrefKind.Float:
                    return new Entry(PrefKind.Float, 0, reader.IsDBNull(3) ? 0 : reader.GetDouble(3), "");
                case (long)PrefKind.String:
                    return new Entry(PrefKind.String, 0, 0, reader.IsDBNull(4) ? "" : reader.GetString(4));
                default:
                    return null;
            }
        }
        catch (Exception e) when (e is InvalidCastException or FormatException or OverflowException)
        {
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

    public void Save() => Commit();

    /// <summary>
    /// While set, the end of a frame commits nothing and its writes wait, in memory, for the next
    /// commit (a forced save still commits at once). The window holds the first frame's writes until
    /// that frame is shown, so the first commit (the store's slowest) is not on the way to the screen.
    /// </summary>
    public bool HoldFrameCommits { get; set; }

    public void CommitFrame()
    {
        if (HoldFrameCommits) return;
        // A failing disk is asked again every few seconds, not every frame.
        if (SaveProblem != StoreProblem.None && Environment.TickCount64 < _retryAt) return;
        Commit();
    }

    /// <summary>How long after a failed commit the end of a frame tries again.</summary>
    public static readonly TimeSpan s_retry_after = TimeSpan.FromSeconds(2);

    private long _retryAt;

    public StoreProblem SaveProblem { get; private set; }
    public string SaveProblemDetail { get; private set; } = "";
    public int Rewrites { get; private set; }

    // Commits what waits; false (nothing lost: it waits on, and the problem is recorded) when the disk refused it.
    private bool Commit()
    {
        if (_pending.Count == 0 && !_pendingClear) return true;
        if (ReadOnlyBecause != StoreReadOnly.None)
        {
            // A copy in memory: what changes is kept until the game ends, as the player was told.
            _pending.Clear();
            _pendingClear = false;
            return true;
        }
        try
        {
            if (_connection == null || !System.IO.File.Exists(File) || _lock is not { StillThere: true }) WriteAgainFromMemory();
            WritePending(_connection!);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Failed(e);
            return false;
        }
        Sequence++;
        _pending.Clear();
        _pendingClear = false;
        _lock?.Record(Sequence);
        if (SaveProblem != StoreProblem.None)
        {
            _log?.Info("store: saving works again");
            SaveProblem = StoreProblem.None;
            SaveProblemDetail = "";
        }
        return true;
    }

    private void WritePending(SqliteConnection connection)
    {
        using var tx = connection.BeginTransaction();
        if (_pendingClear)
        {
            using var clear = connection.CreateCommand();
            clear.Transaction = tx;
            clear.CommandText = "DELETE FROM prefs;";
            clear.ExecuteNonQuery();
        }
        SqliteCommand? upsert = null, delete = null;
        foreach (var (key, entry) in _pending)
        {
            if (entry is { } e)
            {
                upsert ??= Upsert(tx);
                upsert.Parameters["$k"].Value = key;
                upsert.Parameters["$kind"].Value = (int)e.Kind;
                upsert.Parameters["$i"].Value = e.Kind == PrefKind.Int ? e.I : DBNull.Value;
                upsert.Parameters["$f"].Value = e.Kind == PrefKind.Float ? e.F : DBNull.Value;
                upsert.Parameters["$s"].Value = e.Kind == PrefKind.String ? e.S : DBNull.Value;
                upsert.ExecuteNonQuery();
            }
            else
            {
                delete ??= Delete(tx);
                delete.Parameters["$k"].Value = key;
                delete.ExecuteNonQuery();
            }
        }
        using (var sequence = connection.CreateCommand())
        {
            sequence.Transaction = tx;
            sequence.CommandText = "INSERT INTO meta(key, value) VALUES('" + c_sequence_key + "', $n) ON CONFLICT(key) DO UPDATE SET value = excluded.value;";
            sequence.Parameters.AddWithValue("$n", Sequence + 1);
            sequence.ExecuteNonQuery();
        }
        tx.Commit();
    }

    /// <summary>For the tests of a full disk where no small disk can be mounted: SQLite refuses to grow the file past this many pages, as a full disk refuses it.</summary>
    internal void LimitPages(long pages) => Execute("PRAGMA max_page_count = " + pages.ToString(System.Globalization.CultureInfo.InvariantCulture) + ";");

    internal long PageCount => long.Parse(Scalar("PRAGMA page_count;"), System.Globalization.CultureInfo.InvariantCulture);

    private void Failed(Exception e)
    {
        var problem = e switch
        {
            SqliteException { SqliteErrorCode: 13 } => StoreProblem.DiskFull, // SQLITE_FULL
            SqliteException { SqliteErrorCode: 3 or 8 or 14 or 23 } => StoreProblem.NotWritable, // PERM, READONLY, CANTOPEN, AUTH
            IOException { HResult: 28 } => StoreProblem.DiskFull, // ENOSPC
            UnauthorizedAccessException or IOException { HResult: 13 or 30 } => StoreProblem.NotWritable, // EACCES, EROFS
            _ => StoreProblem.Failing,
        };
        if (problem != SaveProblem) _log?.Warn($"store: saving failed ({problem}), {PendingCount} writes wait in memory and are tried again: {e.Message}");
        SaveProblem = problem;
        SaveProblemDetail = e.Message;
        _retryAt = Environment.TickCount64 + (long)s_retry_after.TotalMilliseconds;
    }

    // The store's file is gone (its folder was removed while the game ran): a new one is made where
    // it was and everything in memory is written into it with the next commit.
    private void WriteAgainFromMemory()
    {
        _log?.Warn("store: " + File + " is gone; it is written again from memory");
        CloseConnection();
        Directory.CreateDirectory(Path.GetDirectoryName(File)!);
        if (_lock is not { StillThere: true })
        {
            _lock?.Dispose();
            _lock = null;
            switch (StoreLock.TryTake(File + c_lock_suffix, out _lock))
            {
                case StoreLock.Outcome.HeldByAnother: // another copy started on the new folder meanwhile: it writes there, this one must not
                    throw new IOException("another copy of the game now writes " + Path.GetDirectoryName(File));
                case StoreLock.Outcome.NotWritable:
                    throw new UnauthorizedAccessException("the data folder " + Path.GetDirectoryName(File) + " cannot be written");
            }
        }
        _connection = Open(load: false);
        _pendingClear = true;
        foreach (var (key, entry) in _values) _pending[key] = entry;
        Rewrites++;
    }

    private void ForgetCommands()
    {
        _upsert?.Dispose();
        _delete?.Dispose();
        _upsert = _delete = null;
    }

    private void CloseConnection()
    {
        ForgetCommands();
        try { _connection?.Dispose(); }
        catch (SqliteException e) { _log?.Warn("store: closing the old file failed: " + e.Message); }
        _connection = null;
        SqliteConnection.ClearAllPools();
    }

    private SqliteCommand Upsert(SqliteTransaction tx)
    {
        if (_upsert == null)
        {
            _upsert = _connection!.CreateCommand();
            _upsert.CommandText = "INSERT INTO prefs(key, kind, ival, fval, sval) VALUES($k, $kind, $i, $f, $s) " +
                                  "ON CONFLICT(key) DO UPDATE SET kind=excluded.kind, ival=excluded.ival, fval=excluded.fval, sval=excluded.sval;";
            foreach (var p in new[] { "$k", "$kind", "$i", "$f", "$s" }) _upsert.Parameters.Add(new SqliteParameter(p, DBNull.Value));
        }
        _upsert.Transaction = tx;
        return _upsert;
    }

    private SqliteCommand Delete(SqliteTransaction tx)
    {
        if (_delete == null)
        {
            _delete = _connection!.CreateCommand();
            _delete.CommandText = "DELETE FROM prefs WHERE key = $k;";
            _delete.Parameters.Add(new SqliteParameter("$k", DBNull.Value));
        }
        _delete.Transaction = tx;
        return _delete;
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
