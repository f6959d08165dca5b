using SQLitePCL;

namespace Desktop.Platform;

/// <summary>
/// One open SQLite database, on SQLite's own calls: the few the store makes (statements with named
/// values, rows read column by column, the online backup). A failure throws <see cref="SqliteFailure"/>
/// with SQLite's result code. Nothing is pooled: disposing closes the file.
/// </summary>
internal sealed class SqliteFile : IDisposable
{
    // Each statement waits this long for a file another connection holds, as a busy file is waited for elsewhere.
    private const int c_busy_wait_ms = 30_000;

    private static readonly Lazy<bool> s_ready = new(() =>
    {
        Batteries_V2.Init();
        return true;
    });

    private readonly sqlite3 _db;

    private SqliteFile(sqlite3 db) => _db = db;

    /// <summary>Opens (with <paramref name="create"/>, makes) the file; read only when asked; a "file:" name is read as a URI.</summary>
    public static SqliteFile Open(string file, bool readOnly = false, bool create = true)
    {
        _ = s_ready.Value;
        int flags = readOnly ? raw.SQLITE_OPEN_READONLY : raw.SQLITE_OPEN_READWRITE | (create ? raw.SQLITE_OPEN_CREATE : 0);
        if (file.StartsWith("file:", StringComparison.OrdinalIgnoreCase)) flags |= raw.SQLITE_OPEN_URI;
        int rc = raw.sqlite3_open_v2(file, out var db, flags, null);
        if (rc != raw.SQLITE_OK)
        {
            var failure = new SqliteFailure(db == null ? "SQLite could not open " + file : Message(db), rc);
            db?.Dispose();
            throw failure;
        }
        raw.sqlite3_busy_timeout(db, c_busy_wait_ms);
        return new SqliteFile(db);
    }

    /// <summary>Runs every statement of <paramref name="sql"/>.</summary>
    public void Execute(string sql) => Check(raw.sqlite3_exec(_db, sql));

    /// <summary>The first column of the first row (a long, a double, a string or bytes); null for none or NULL.</summary>
    public object? Scalar(string sql)
    {
        using var statement = Prepare(sql);
        return statement.Read() ? statement.Value(0) : null;
    }

    public SqliteStatement Prepare(string sql)
    {
        Check(raw.sqlite3_prepare_v2(_db, sql, out var statement));
        return new SqliteStatement(this, statement);
    }

    /// <summary>A transaction that takes the write lock at once; rolled back when disposed without <see cref="Transaction.Commit"/>.</summary>
    public Transaction Begin()
    {
        Execute("BEGIN IMMEDIATE;");
        return new Transaction(this);
    }

    /// <summary>Copies the whole database into <paramref name="target"/>, SQLite's online backup.</summary>
    public void BackupInto(SqliteFile target)
    {
        var backup = raw.sqlite3_backup_init(target._db, "main", _db, "main");
        if (backup == null) throw new SqliteFailure(Message(target._db), raw.sqlite3_errcode(target._db));
        int rc = raw.sqlite3_backup_step(backup, -1);
        raw.sqlite3_backup_finish(backup);
        if (rc != raw.SQLITE_DONE) throw new SqliteFailure(Message(target._db), rc);
        target.Check(raw.sqlite3_errcode(target._db));
    }

    internal void Check(int rc)
    {
        if (rc != raw.SQLITE_OK && rc != raw.SQLITE_ROW && rc != raw.SQLITE_DONE) throw new SqliteFailure(Message(_db), rc);
    }

    private static string Message(sqlite3 db) => raw.sqlite3_errmsg(db).utf8_to_string() ?? "SQLite failed";

    public void Dispose() => _db.Dispose();

    public sealed class Transaction : IDisposable
    {
        private readonly SqliteFile _file;
        private bool _done;

        internal Transaction(SqliteFile file) => _file = file;

        public void Commit()
        {
            _file.Execute("COMMIT;");
            _done = true;
        }

        public void Dispose()
        {
            if (_done) return;
            _done = true;
            // SQLite may have rolled it back itself (a full disk, say): then there is nothing to undo.
            if (raw.sqlite3_get_autocommit(_file._db) == 0) _file.Execute("ROLLBACK;");
        }
    }
}

/// <summary>A prepared statement: values bound by name, run or stepped row by row, used again after <see cref="Reset"/>.</summary>
internal sealed class SqliteStatement : IDisposable
{
    private readonly SqliteFile _file;
    private readonly sqlite3_stmt _statement;

    internal SqliteStatement(SqliteFile file, sqlite3_stmt statement)
    {
        _file = file;
        _statement = statement;
    }

    /// <summary>Binds a long, an int, a double, a string or null (NULL) to the named value ("$k").</summary>
    public SqliteStatement Bind(string name, object? value)
    {
        Reset(); // a statement stepped before takes new values only once reset
        int index = raw.sqlite3_bind_parameter_index(_statement, name);
        if (index == 0) throw new ArgumentException("the statement has no value named " + name, nameof(name));
        _file.Check(value switch
        {
            null => raw.sqlite3_bind_null(_statement, index),
            long l => raw.sqlite3_bind_int64(_statement, index, l),
            int i => raw.sqlite3_bind_int64(_statement, index, i),
            double d => raw.sqlite3_bind_double(_statement, index, d),
            string s => raw.sqlite3_bind_text(_statement, index, s),
            _ => throw new ArgumentException("no SQLite value for a " + value.GetType().Name, nameof(value)),
        });
        return this;
    }

    /// <summary>Runs the statement to its end (from the start: a statement run before is reset first).</summary>
    public void Run()
    {
        Reset();
        while (Read()) { }
    }

    /// <summary>Steps to the next row: true with one, false at the end.</summary>
    public bool Read()
    {
        int rc = raw.sqlite3_step(_statement);
        if (rc == raw.SQLITE_ROW) return true;
        _file.Check(rc);
        return false;
    }

    public void Reset() => raw.sqlite3_reset(_statement);

    public bool IsNull(int column) => raw.sqlite3_column_type(_statement, column) == raw.SQLITE_NULL;
    public long Int64(int column) => raw.sqlite3_column_int64(_statement, column);
    public double Double(int column) => raw.sqlite3_column_double(_statement, column);
    public string Text(int column) => raw.sqlite3_column_text(_statement, column).utf8_to_string() ?? "";
    public byte[] Bytes(int column) => raw.sqlite3_column_blob(_statement, column).ToArray();

    /// <summary>The column as SQLite holds it: a long, a double, a string, bytes, or null.</summary>
    public object? Value(int column) => raw.sqlite3_column_type(_statement, column) switch
    {
        raw.SQLITE_INTEGER => Int64(column),
        raw.SQLITE_FLOAT => Double(column),
        raw.SQLITE_TEXT => Text(column),
        raw.SQLITE_BLOB => Bytes(column),
        _ => null,
    };

    public void Dispose() => _statement.Dispose();
}

/// <summary>A failed SQLite call, with SQLite's result code (13 a full disk, 11 a damaged file, ...).</summary>
public sealed class SqliteFailure : Exception
{
    public SqliteFailure(string message, int code) : base(message) => Code = code;

    /// <summary>SQLite's primary result code.</summary>
    public int Code { get; }
}
