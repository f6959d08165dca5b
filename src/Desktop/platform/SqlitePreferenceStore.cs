using Game.Platform;
using Microsoft.Data.Sqlite;

namespace Desktop.Platform;

/// <summary>
/// The preference store in one SQLite file: WAL journal, synchronous=FULL, one table of
/// (key, kind, value). Everything is read into memory when the store opens; a write changes
/// memory at once and is queued, the queue commits in one transaction when the frame ends (or at
/// once on <see cref="Save"/>). A killed process loses at most the frame in progress, and never
/// leaves a half-written store: SQLite's journal rolls an unfinished transaction back.
/// </summary>
public sealed class SqlitePreferenceStore : IPreferenceStore, IDisposable
{
    private readonly SqliteConnection _connection;
    private readonly Dictionary<string, Entry> _values = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Entry?> _pending = new(StringComparer.Ordinal);
    private bool _pendingClear;
    private SqliteCommand? _upsert, _delete;

    private readonly record struct Entry(PrefKind Kind, long I, double F, string S);

    public SqlitePreferenceStore(string file)
    {
        File = Path.GetFullPath(file);
        Directory.CreateDirectory(Path.GetDirectoryName(File)!);
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = File,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        }.ToString());
        _connection.Open();
        Execute("PRAGMA journal_mode=WAL;");
        Execute("PRAGMA synchronous=FULL;");
        Execute("CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, ival INTEGER, fval REAL, sval TEXT) WITHOUT ROWID;");
        LoadAll();
    }

    public string File { get; }

    /// <summary>Writes waiting for the end of the frame.</summary>
    public int PendingCount => _pending.Count + (_pendingClear ? 1 : 0);

    private void Execute(string sql)
    {
        using var cmd = _connection.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    private void LoadAll()
    {
        using var cmd = _connection.CreateCommand();
        cmd.CommandText = "SELECT key, kind, ival, fval, sval FROM prefs;";
        using var reader = cmd.ExecuteReader();
        while (reader.Read())
        {
            var kind = (PrefKind)reader.GetInt32(1);
            var entry = kind switch
            {
                PrefKind.Int => new Entry(kind, reader.IsDBNull(2) ? 0 : reader.GetInt64(2), 0, ""),
                PrefKind.Float => new Entry(kind, 0, reader.IsDBNull(3) ? 0 : reader.GetDouble(3), ""),
                PrefKind.String => new Entry(kind, 0, 0, reader.IsDBNull(4) ? "" : reader.GetString(4)),
                _ => (Entry?)null,
            };
            if (entry.HasValue) _values[reader.GetString(0)] = entry.Value;
        }
    }

    private void Put(string key, Entry entry)
    {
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
    public void SetString(string key, string value) => Put(key, new Entry(PrefKind.String, 0, 0, value ?? ""));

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

    public void CommitFrame() => Commit();

    private void Commit()
    {
        if (_pending.Count == 0 && !_pendingClear) return;
        using var tx = _connection.BeginTransaction();
        if (_pendingClear)
        {
            using var clear = _connection.CreateCommand();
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
        tx.Commit();
        _pending.Clear();
        _pendingClear = false;
    }

    private SqliteCommand Upsert(SqliteTransaction tx)
    {
        if (_upsert == null)
        {
            _upsert = _connection.CreateCommand();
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
            _delete = _connection.CreateCommand();
            _delete.CommandText = "DELETE FROM prefs WHERE key = $k;";
            _delete.Parameters.Add(new SqliteParameter("$k", DBNull.Value));
        }
        _delete.Transaction = tx;
        return _delete;
    }

    public void Dispose()
    {
        Commit();
        _upsert?.Dispose();
        _delete?.Dispose();
        _connection.Dispose();
    }
}
