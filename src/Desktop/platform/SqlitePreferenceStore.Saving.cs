using Game.Platform;

namespace Desktop.Platform;

/// <summary>
/// Committing what waits: one transaction of the frame's writes and the number of the write. A
/// disk that refuses it loses nothing (the writes wait in memory, <see cref="SaveProblem"/> says
/// why, the end of a frame tries again every <see cref="s_retry_after"/>), and a store file found
/// gone, or a lock file that is no longer the one held, is made again from memory.
/// </summary>
public sealed partial class SqlitePreferenceStore
{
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
        catch (Exception e) when (e is SqliteFailure or IOException or UnauthorizedAccessException or InvalidOperationException)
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

    private void WritePending(SqliteFile connection)
    {
        using var tx = connection.Begin();
        if (_pendingClear) connection.Execute("DELETE FROM prefs;");
        foreach (var (key, entry) in _pending)
        {
            if (entry is { } e)
                Upsert().Bind("$k", key).Bind("$kind", (int)e.Kind)
                    .Bind("$i", e.Kind == PrefKind.Int ? e.I : null)
                    .Bind("$f", e.Kind == PrefKind.Float ? e.F : null)
                    .Bind("$s", e.Kind == PrefKind.String ? e.S : null)
                    .Run();
            else Delete().Bind("$k", key).Run();
        }
        using (var sequence = connection.Prepare("INSERT INTO meta(key, value) VALUES('" + c_sequence_key + "', $n) ON CONFLICT(key) DO UPDATE SET value = excluded.value;"))
            sequence.Bind("$n", Sequence + 1).Run();
        tx.Commit();
    }

    /// <summary>For the tests of a full disk where no small disk can be mounted: SQLite refuses to grow the file past this many pages, as a full disk refuses it.</summary>
    internal void LimitPages(long pages) => Execute("PRAGMA max_page_count = " + pages.ToString(System.Globalization.CultureInfo.InvariantCulture) + ";");

    internal long PageCount => long.Parse(Scalar("PRAGMA page_count;"), System.Globalization.CultureInfo.InvariantCulture);

    private void Failed(Exception e)
    {
        var problem = e switch
        {
            SqliteFailure { Code: 13 } => StoreProblem.DiskFull, // SQLITE_FULL
            SqliteFailure { Code: 3 or 8 or 14 or 23 } => StoreProblem.NotWritable, // PERM, READONLY, CANTOPEN, AUTH
            IOException { HResult: 28 } => StoreProblem.DiskFull, // ENOSPC
            UnauthorizedAccessException or IOException { HResult: 13 or 30 } => StoreProblem.NotWritable, // EACCES, EROFS
            _ => StoreProblem.Failing,
        };
        if (problem != SaveProblem) _log?.Warn($"store: saving failed ({problem}), {PendingCount} writes wait in memory and are tried again: {e.Message}");
        SaveProblem = problem;
        SaveProblemDetail = e.Message;
        _retryAt = Environment.TickCount64 + (long)s_retry_after.TotalMilliseconds;
    }

    /// <summary>
    /// Raised when the store found its file gone and has made its folder again, before it writes the
    /// file there (the game's log follows it into the new folder).
    /// </summary>
    public event Action? MadeAgain;

    // The store's file is gone (its folder was removed while the game ran): a new one is made where
    // it was and everything in memory is written into it with the next commit.
    private void WriteAgainFromMemory()
    {
        CloseConnection();
        Directory.CreateDirectory(Path.GetDirectoryName(File)!);
        MadeAgain?.Invoke();
        _log?.Warn("store: " + File + " is gone; it is written again from memory");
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
        catch (SqliteFailure e) { _log?.Warn("store: closing the old file failed: " + e.Message); }
        _connection = null;
    }

    private SqliteStatement Upsert() => _upsert ??= _connection!.Prepare(
        "INSERT INTO prefs(key, kind, ival, fval, sval) VALUES($k, $kind, $i, $f, $s) " +
        "ON CONFLICT(key) DO UPDATE SET kind=excluded.kind, ival=excluded.ival, fval=excluded.fval, sval=excluded.sval;");

    private SqliteStatement Delete() => _delete ??= _connection!.Prepare("DELETE FROM prefs WHERE key = $k;");
}
