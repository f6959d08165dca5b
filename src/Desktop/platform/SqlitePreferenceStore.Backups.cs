using System.Globalization;
using Game.Platform;

namespace Desktop.Platform;

/// <summary>
/// The store's rolling backups and what a damaged store gives back. A backup is SQLite's online
/// copy of the whole store into "prefs.db.backup-yyyyMMdd-HHmmss-N" beside it (N the number of the
/// store's last write, older backups have none), written under a temporary name first so a
/// half-written copy is never taken for a backup. Backups are ordered by that number, not by the
/// time in their names, which follows a clock the player may set; the newest <see cref="c_backups_kept"/>
/// are kept. When the store is found damaged, the newest backup that passes its check is restored,
/// then every row still readable from the damaged file (which is newer than any backup) is written
/// over it, row by row, skipping what cannot be read; a damaged file header is mended first.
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

    /// <summary>The backups beside the store, newest first (by the number of the store's last write, then by time).</summary>
    public IReadOnlyList<string> Backups()
    {
        var folder = Path.GetDirectoryName(File)!;
        var prefix = Path.GetFileName(File) + c_backup_infix;
        try
        {
            return Directory.EnumerateFiles(folder, prefix + "*")
                .Select(f => (File: f, Name: BackupNameOf(f)))
                .Where(b => b.Name != null)
                .OrderByDescending(b => b.Name!.Value.Sequence)
                .ThenByDescending(b => b.Name!.Value.Stamp)
                .Select(b => b.File)
                .ToList();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Array.Empty<string>(); // the folder is gone or cannot be read: no backups
        }
    }

    /// <summary>A backup's time and the number of the store's last write in it (-1 for a backup named before writes were numbered).</summary>
    public readonly record struct BackupName(DateTime Stamp, long Sequence);

    /// <summary>What a backup's name says; null for a file that is not one of this store's backups.</summary>
    public BackupName? BackupNameOf(string backup)
    {
        var name = Path.GetFileName(backup);
        var prefix = Path.GetFileName(File) + c_backup_infix;
        if (!name.StartsWith(prefix, StringComparison.Ordinal) || name.Length < prefix.Length + c_stamp_format.Length) return null;
        var rest = name.AsSpan(prefix.Length);
        if (!DateTime.TryParseExact(rest[..c_stamp_format.Length], c_stamp_format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var stamp)) return null;
        rest = rest[c_stamp_format.Length..];
        if (rest.IsEmpty) return new BackupName(stamp, -1);
        return rest[0] == '-' && long.TryParse(rest[1..], NumberStyles.None, CultureInfo.InvariantCulture, out long n) ? new BackupName(stamp, n) : null;
    }

    // With no backup yet, the first falls due a few minutes into play (a clean quit writes one sooner).
    private DateTime NewestBackupTime()
        => Backups().Select(b => BackupNameOf(b)?.Stamp).FirstOrDefault() ?? DateTime.Now - s_backup_interval + TimeSpan.FromMinutes(10);

    /// <summary>
    /// Commits what waits and copies the whole store into a new backup, keeping the newest three;
    /// false (logged) when the copy could not be written, which loses nothing but that copy.
    /// </summary>
    public bool Backup(DateTime? now = null)
    {
        var at = now ?? DateTime.Now;
        // A copy in memory keeps nothing, and a store that cannot commit would copy an older state.
        if (ReadOnlyBecause != StoreReadOnly.None || !Commit()) return false;
        string temporary = File + c_backup_infix + "writing";
        try
        {
            System.IO.File.Delete(temporary);
            using (var target = SqliteFile.Open(temporary)) _connection!.BackupInto(target);
            string name = File + c_backup_infix + at.ToString(c_stamp_format, CultureInfo.InvariantCulture) + "-" + Sequence.ToString(CultureInfo.InvariantCulture);
            System.IO.File.Move(temporary, name, overwrite: true);
            _lastBackup = at;
            // The one just written has the highest number: the oldest by number go, whatever their times say.
            foreach (var old in Backups().Skip(c_backups_kept)) System.IO.File.Delete(old);
            return true;
        }
        catch (Exception e) when (e is SqliteFailure or IOException or UnauthorizedAccessException)
        {
            _log?.Warn("store: the backup was not written: " + e.Message);
            try { System.IO.File.Delete(temporary); } catch (IOException) { } catch (UnauthorizedAccessException) { }
            return false;
        }
    }

    /// <summary>
    /// Backs the store up when the newest backup is a day old or there is none, or when the clock went
    /// back past the newest backup's time (a clock set ahead and back); the host asks once a frame.
    /// </summary>
    public bool BackupIfDue(DateTime? now = null)
    {
        var at = now ?? DateTime.Now;
        if (ReadOnlyBecause != StoreReadOnly.None) return false;
        if (at >= _lastBackup && at - _lastBackup < s_backup_interval) return false;
        if (Backup(at)) return true;
        _lastBackup = at - s_backup_interval + TimeSpan.FromHours(1); // a folder that refuses the copy is asked again in an hour, not every frame
        return false;
    }

    // The store's file was moved aside as damaged: the newest sound backup takes its place, then the
    // rows still readable from the damaged file are written over it.
    private SqliteFile RestoreAfterDamage(string damaged)
    {
        SqliteFile? connection = null;
        foreach (var backup in Backups())
        {
            try
            {
                System.IO.File.Copy(backup, File, overwrite: true);
                connection = Open();
                RestoredFrom = BackupNameOf(backup)?.Stamp;
                _log?.Warn("store: restored the backup " + backup);
                break;
            }
            catch (SqliteFailure e)
            {
                _log?.Warn("store: the backup " + backup + " fails its check too: " + e.Message);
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
        Sequence = Math.Max(StoredSequence(), _lock?.Recorded ?? 0);
        Commit();
        _log?.Warn($"store: {rows.Count} rows salvaged from the damaged file" + (whole ? " (all of them)" : ""));
        return connection;
    }

    /// <summary>
    /// The rows still readable from a damaged store file: a scan forwards and one backwards, each up
    /// to the first page that cannot be read, then a look-up of every key the restored backup holds.
    /// True with them when the forward scan read the whole table. A file whose 16-byte header was
    /// damaged is read from a copy with the header mended.
    /// </summary>
    private (Dictionary<string, Entry> Rows, bool Whole) ReadWhatRemains(string damaged, IReadOnlyList<string> knownKeys)
    {
        var rows = new Dictionary<string, Entry>(StringComparer.Ordinal);
        bool whole = false;
        string? mended = MendHeader(damaged);
        ReadOnly(mended ?? damaged, connection =>
        {
            whole = Scan(connection, "SELECT key, kind, ival, fval, sval FROM prefs ORDER BY key ASC;", rows);
            if (!whole) Scan(connection, "SELECT key, kind, ival, fval, sval FROM prefs ORDER BY key DESC;", rows);
            if (whole) return;
            SqliteStatement lookUp;
            try
            {
                lookUp = connection.Prepare("SELECT key, kind, ival, fval, sval FROM prefs WHERE key = $k;");
            }
            catch (SqliteFailure)
            {
                return; // the table itself cannot be found
            }
            using (lookUp)
                foreach (var key in knownKeys)
                {
                    if (rows.ContainsKey(key)) continue;
                    try
                    {
                        if (lookUp.Bind("$k", key).Read()) Keep(lookUp, rows);
                    }
                    catch (SqliteFailure) { } // this key's page cannot be read
                }
        });
        if (mended != null) DeleteQuietly(mended, "", "-wal", "-shm");
        return (rows, whole);
    }

    // A store file passes SQLite's check and holds rows (how many; -1 when it fails the check or cannot be read).
    private long SoundRows(string file)
    {
        long rows = -1;
        ReadOnly(file, connection =>
        {
            if (Convert.ToString(connection.Scalar("PRAGMA quick_check;"), CultureInfo.InvariantCulture) != "ok") return;
            rows = connection.Scalar("SELECT count(*) FROM prefs;") is long n ? n : -1;
        });
        return rows;
    }

    // Reads a store file without writing it: journal files reading adds beside it are removed after
    // (those it had are left); a folder where they cannot be made is read as an unchanging file.
    private void ReadOnly(string file, Action<SqliteFile> read)
    {
        var added = new[] { "-wal", "-shm" }.Where(suffix => !System.IO.File.Exists(file + suffix)).ToArray();
        try
        {
            bool opened = false;
            try
            {
                using var connection = SqliteFile.Open(file, readOnly: true);
                connection.Scalar("SELECT count(*) FROM sqlite_master;"); // the journal is opened with the first read
                opened = true;
                read(connection);
            }
            catch (SqliteFailure e) when (!opened && e.Code is 14 or 8 or 10 or 13) // CANTOPEN, READONLY, IOERR, FULL: no journal files can be made here
            {
                using var connection = SqliteFile.Open("file:" + Uri.EscapeDataString(file).Replace("%2F", "/", StringComparison.Ordinal) + "?immutable=1", readOnly: true);
                read(connection);
            }
        }
        catch (SqliteFailure e)
        {
            _log?.Warn("store: " + file + " cannot be read: " + e.Message);
        }
        DeleteQuietly(file, added);
    }

    private static void DeleteQuietly(string file, params string[] suffixes)
    {
        foreach (var suffix in suffixes)
        {
            try { System.IO.File.Delete(file + suffix); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { } // only tidiness is lost
        }
    }

    private static readonly byte[] s_header = "SQLite format 3\0"u8.ToArray();

    // A copy of the file (and its journal) with the 16-byte header written as it must be; null when
    // the header was sound, or the copy cannot be made.
    private string? MendHeader(string file)
    {
        try
        {
            var head = new byte[s_header.Length];
            using (var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite))
                if (stream.Read(head) < head.Length || head.AsSpan().SequenceEqual(s_header)) return null;
            string mended = file + ".mended";
            System.IO.File.Copy(file, mended, overwrite: true);
            if (System.IO.File.Exists(file + "-wal")) System.IO.File.Copy(file + "-wal", mended + "-wal", overwrite: true);
            using (var stream = new FileStream(mended, FileMode.Open, FileAccess.Write)) stream.Write(s_header);
            _log?.Warn("store: the damaged file's header was mended to read its rows");
            return mended;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    // Reads rows until the end (true: every row read and sound) or the first that cannot be read.
    private static bool Scan(SqliteFile connection, string sql, Dictionary<string, Entry> rows)
    {
        bool sound = true;
        try
        {
            using var reader = connection.Prepare(sql);
            while (reader.Read()) sound &= Keep(reader, rows);
            return sound;
        }
        catch (SqliteFailure)
        {
            return false;
        }
    }

    private static readonly System.Text.UTF8Encoding s_strictUtf8 = new(false, throwOnInvalidBytes: true);

    // Keeps a row that reads as what it claims; false for one that does not. A text whose bytes are
    // not UTF-8 lay on a damaged page (SQLite does not check the pages a long value overflows onto),
    // so it is not taken over the backup's.
    private static bool Keep(SqliteStatement reader, Dictionary<string, Entry> rows)
    {
        try
        {
            if (reader.IsNull(0) || reader.IsNull(1)) return false;
            string key = s_strictUtf8.GetString(reader.Bytes(0));
            if (!WellFormedText.IsWellFormed(key)) return false;
            if (reader.Int64(1) == (long)PrefKind.String && !reader.IsNull(4)) s_strictUtf8.GetString(reader.Bytes(4));
            if (ReadRow(reader) is not { } entry) return false;
            rows[key] = entry;
            return true;
        }
        catch (Exception e) when (e is SqliteFailure or System.Text.DecoderFallbackException)
        {
            return false; // this row only
        }
    }
}
