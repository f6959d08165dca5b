using System.Globalization;
using Game.Platform;
using Microsoft.Data.Sqlite;

namespace Desktop.Platform;

/// <summary>
/// The store's rolling backups and what a damaged store gives back. A backup is SQLite's online
/// copy of the whole store into "prefs.db.backup-yyyyMMdd-HHmmss" beside it, written under a
/// temporary name first so a half-written copy is never taken for a backup; the newest
/// <see cref="c_backups_kept"/> are kept. When the store is found damaged, the newest backup that
/// passes its check is restored, then every row still readable from the damaged file (which is
/// newer than any backup) is written over it, row by row, skipping what cannot be read.
/// </summary>
public sealed partial class SqlitePreferenceStore
{
    public const int c_backups_kept = 3;
    private const string c_backup_infix = ".backup-";
    private const string c_stamp_format = "yyyyMMdd-HHmmss";
    private static readonly TimeSpan s_backup_interval = TimeSpan.FromDays(1);

    private DateTime _lastBackup;

    /// <summary>The time of the backup restored after damage (local time); null when none was.</summary>
    public DateTime? RestoredFrom { get; private set; }

    /// <summary>How many rows were salvaged from the damaged file.</summary>
    public int Salvaged { get; private set; }

    /// <summary>The backups beside the store, newest first.</summary>
    public IReadOnlyList<string> Backups()
    {
        var folder = Path.GetDirectoryName(File)!;
        var prefix = Path.GetFileName(File) + c_backup_infix;
        return Directory.EnumerateFiles(folder, prefix + "*")
            .Where(f => StampOf(f) != null)
            .OrderByDescending(f => Path.GetFileName(f), StringComparer.Ordinal)
            .ToList();
    }

    private DateTime? StampOf(string backup)
    {
        var name = Path.GetFileName(backup);
        var prefix = Path.GetFileName(File) + c_backup_infix;
        if (!name.StartsWith(prefix, StringComparison.Ordinal)) return null;
        return DateTime.TryParseExact(name[prefix.Length..], c_stamp_format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var t) ? t : null;
    }

    // With no backup yet, the first falls due a few minutes into play (a clean quit writes one sooner).
    private DateTime NewestBackupTime()
        => Backups().Select(StampOf).FirstOrDefault() ?? DateTime.Now - s_backup_interval + TimeSpan.FromMinutes(10);

    /// <summary>
    /// Commits what waits and copies the whole store into a new backup, keeping the newest three;
    /// false (logged) when the copy could not be written, which loses nothing but that copy.
    /// </summary>
    public bool Backup(DateTime? now = null)
    {
        var at = now ?? DateTime.Now;
        string temporary = File + c_backup_infix + "writing";
        try
        {
            Commit();
            System.IO.File.Delete(temporary);
            using (var target = Connect(temporary, SqliteOpenMode.ReadWriteCreate))
            {
                target.Open();
                _connection.BackupDatabase(target);
            }
            string name = File + c_backup_infix + at.ToString(c_stamp_format, CultureInfo.InvariantCulture);
            System.IO.File.Move(temporary, name, overwrite: true);
            _lastBackup = at;
            foreach (var old in Backups().Skip(c_backups_kept)) System.IO.File.Delete(old);
            return true;
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            _log?.Warn("store: the backup was not written: " + e.Message);
            try { System.IO.File.Delete(temporary); } catch (IOException) { } catch (UnauthorizedAccessException) { }
            return false;
        }
    }

    /// <summary>Backs the store up when the newest backup is a day old or there is none; the host asks once a frame.</summary>
    public bool BackupIfDue(DateTime? now = null)
    {
        var at = now ?? DateTime.Now;
        if (at - _lastBackup < s_backup_interval) return false;
        if (Backup(at)) return true;
        _lastBackup = at - s_backup_interval + TimeSpan.FromHours(1); // a folder that refuses the copy is asked again in an hour, not every frame
        return false;
    }

    private static SqliteConnection Connect(string file, SqliteOpenMode mode) => new(new SqliteConnectionStringBuilder
    {
        DataSource = file,
        Mode = mode,
        Pooling = false,
    }.ToString());

    // The store's file was moved aside as damaged: the newest sound backup takes its place, then the
    // rows still readable from the damaged file are written over it.
    private SqliteConnection RestoreAfterDamage(string damaged)
    {
        SqliteConnection? connection = null;
        foreach (var backup in Backups())
        {
            try
            {
                System.IO.File.Copy(backup, File, overwrite: true);
                connection = Open();
                RestoredFrom = StampOf(backup);
                _log?.Warn("store: restored the backup " + backup);
                break;
            }
            catch (SqliteException e)
            {
                _log?.Warn("store: the backup " + backup + " fails its check too: " + e.Message);
                SqliteConnection.ClearAllPools();
                System.IO.File.Delete(File);
            }
        }
        connection ??= Open();
        _connection = connection;
        var (rows, whole) = ReadWhatRemains(damaged, _values.Keys.ToList());
        if (whole)
        {
            // Every row of the damaged file was read: it is the store as it was, deletions included.
            foreach (var key in _values.Keys.Where(k => !rows.ContainsKey(k)).ToList()) DeleteKey(key);
        }
        foreach (var (key, entry) in rows)
        {
            if (_values.TryGetValue(key, out var had) && had == entry) continue;
            Put(key, entry);
        }
        Salvaged = rows.Count;
        Commit();
        _log?.Warn($"store: {rows.Count} rows salvaged from the damaged file" + (whole ? " (all of them)" : ""));
        return connection;
    }

    /// <summary>
    /// The rows still readable from a damaged store file: a scan forwards and one backwards, each up
    /// to the first page that cannot be read, then a look-up of every key the restored backup holds.
    /// True with them when the forward scan read the whole table.
    /// </summary>
    private (Dictionary<string, Entry> Rows, bool Whole) ReadWhatRemains(string damaged, IReadOnlyList<string> knownKeys)
    {
        var rows = new Dictionary<string, Entry>(StringComparer.Ordinal);
        bool whole = false;
        // Reading may add journal files beside the damaged copy; those it had are kept with it.
        var added = new[] { "-wal", "-shm" }.Where(suffix => !System.IO.File.Exists(damaged + suffix)).ToList();
        try
        {
            using var connection = Connect(damaged, SqliteOpenMode.ReadOnly);
            connection.Open();
            whole = Scan(connection, "SELECT key, kind, ival, fval, sval FROM prefs ORDER BY key ASC;", rows);
            if (!whole) Scan(connection, "SELECT key, kind, ival, fval, sval FROM prefs ORDER BY key DESC;", rows);
            if (!whole)
            {
                using var lookUp = connection.CreateCommand();
                lookUp.CommandText = "SELECT key, kind, ival, fval, sval FROM prefs WHERE key = $k;";
                var k = lookUp.Parameters.Add(new SqliteParameter("$k", ""));
                foreach (var key in knownKeys)
                {
                    if (rows.ContainsKey(key)) continue;
                    k.Value = key;
                    try
                    {
                        using var reader = lookUp.ExecuteReader();
                        if (reader.Read()) Keep(reader, rows);
                    }
                    catch (SqliteException) { } // this key's page cannot be read
                }
            }
        }
        catch (SqliteException e)
        {
            _log?.Warn("store: the damaged file cannot be read at all: " + e.Message);
        }
        SqliteConnection.ClearAllPools();
        foreach (var suffix in added)
        {
            try { System.IO.File.Delete(damaged + suffix); }
            catch (IOException) { } // only tidiness is lost
        }
        return (rows, whole);
    }

    // Reads rows until the end (true: every row read and sound) or the first that cannot be read.
    private static bool Scan(SqliteConnection connection, string sql, Dictionary<string, Entry> rows)
    {
        bool sound = true;
        try
        {
            using var cmd = connection.CreateCommand();
            cmd.CommandText = sql;
            using var reader = cmd.ExecuteReader();
            while (reader.Read()) sound &= Keep(reader, rows);
            return sound;
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    private static readonly System.Text.UTF8Encoding s_strictUtf8 = new(false, throwOnInvalidBytes: true);

    // Keeps a row that reads as what it claims; false for one that does not. A text whose bytes are
    // not UTF-8 lay on a damaged page (SQLite does not check the pages a long value overflows onto),
    // so it is not taken over the backup's.
    private static bool Keep(SqliteDataReader reader, Dictionary<string, Entry> rows)
    {
        try
        {
            if (reader.IsDBNull(0) || reader.IsDBNull(1)) return false;
            string key = s_strictUtf8.GetString(reader.GetFieldValue<byte[]>(0));
            if (!WellFormedText.IsWellFormed(key)) return false;
            if (reader.GetInt64(1) == (long)PrefKind.String && !reader.IsDBNull(4)) s_strictUtf8.GetString(reader.GetFieldValue<byte[]>(4));
            if (ReadRow(reader) is not { } entry) return false;
            rows[key] = entry;
            return true;
        }
        catch (Exception e) when (e is InvalidCastException or FormatException or OverflowException or SqliteException or System.Text.DecoderFallbackException)
        {
            return false; // this row only
        }
    }
}
