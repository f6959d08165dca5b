using Game.Platform;

namespace Desktop.Platform;

/// <summary>Why a store runs on a copy in memory that keeps nothing.</summary>
public enum StoreReadOnly
{
    None,
    /// <summary>The data folder or the store's file cannot be written (permissions, a read-only disk).</summary>
    NotWritable,
    /// <summary>Another copy of the game holds the data folder's lock.</summary>
    OtherCopy,
    /// <summary>The disk is full: the store, sound, cannot even be opened for writing.</summary>
    DiskFull,
}

/// <summary>What the store found lost at opening though its file was not damaged.</summary>
public enum StoreLoss
{
    None,
    /// <summary>The store's file was missing beside its backups (or, with none, after the lock file recorded writes).</summary>
    Missing,
    /// <summary>The store's file was empty (no rows, never written) beside its backups (or, with none, after the lock file recorded writes).</summary>
    Empty,
    /// <summary>The journal held writes the store no longer has (deleted or damaged).</summary>
    Journal,
}

/// <summary>
/// Opening the store. First the lock file beside it is taken: with another copy of the game holding
/// it, or a folder (or store file) that cannot be written, the store is read into memory and runs
/// there, keeping nothing, and <see cref="ReadOnlyBecause"/> says why; such a store is never taken
/// for damaged. Then the file is opened and checked (a damaged one is moved aside, see the core),
/// and what may have been lost without damage is looked for: a missing or empty store beside
/// backups holding rows takes the newest sound backup; a store whose last committed write is older
/// than the one the lock file recorded lost its journal, and takes the newest sound backup when
/// that is newer than what remains. <see cref="Lost"/> and <see cref="RestoredFrom"/> say what happened.
/// </summary>
public sealed partial class SqlitePreferenceStore
{
    private const string c_lock_suffix = ".lock";

    private StoreLock? _lock;

    /// <summary>Why the store runs on a copy in memory that keeps nothing; None for a store that saves.</summary>
    public StoreReadOnly ReadOnlyBecause { get; private set; }

    /// <summary>What was found lost at opening though the file was not damaged.</summary>
    public StoreLoss Lost { get; private set; }

    public SqlitePreferenceStore(string file, ILog? log = null)
    {
        _log = log;
        File = Path.GetFullPath(file);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(File)!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log?.Warn("store: the data folder cannot be made: " + e.Message);
        }
        switch (StoreLock.TryTake(File + c_lock_suffix, out _lock))
        {
            case StoreLock.Outcome.HeldByAnother:
                OpenCopyInMemory(StoreReadOnly.OtherCopy);
                return;
            case StoreLock.Outcome.NotWritable:
                OpenCopyInMemory(StoreReadOnly.NotWritable);
                return;
        }
        try
        {
            OpenFile();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SqliteFailure)
        {
            // Whatever else the disk does while the store opens (fills up while a backup is copied
            // back, say), the game starts: on what could be read, keeping nothing, and says so.
            _log?.Error("store: " + File + " could not be opened for writing", e);
            CloseConnection();
            _values.Clear();
            PutBackWhatWasMovedAside();
            OpenCopyInMemory(StoreReadOnly.NotWritable);
        }
    }

    // A damaged file moved aside goes back where it was (over a half-copied backup), so the next
    // start mends it with everything it holds.
    private void PutBackWhatWasMovedAside()
    {
        if (MovedAside is not { } aside) return;
        try
        {
            foreach (var suffix in new[] { "", "-wal", "-shm" })
            {
                System.IO.File.Delete(File + suffix);
                if (System.IO.File.Exists(aside + suffix)) System.IO.File.Move(aside + suffix, File + suffix);
            }
            MovedAside = null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log?.Warn("store: the damaged file stays at " + aside + ": " + e.Message);
        }
    }

    private void OpenFile()
    {
        if (!FileCanBeWritten())
        {
            OpenCopyInMemory(StoreReadOnly.NotWritable);
            return;
        }
        bool missing = !System.IO.File.Exists(File);
        try
        {
            _connection = Open();
        }
        catch (SqliteFailure e) when (e.Code is 3 or 8 or 14 or 23)
        {
            // PERM, READONLY, CANTOPEN, AUTH: the file is sound but cannot be written (its journal
            // files belong to someone else, say); moving it aside would lose the way back to it.
            _log?.Warn("store: " + File + " cannot be opened for writing: " + e.Message);
            OpenCopyInMemory(StoreReadOnly.NotWritable);
            return;
        }
        catch (SqliteFailure e)
        {
            if (SoundRows(File) >= 0)
            {
                // The file reads and passes its check without a write: the disk is the trouble, not the file.
                bool full = FreeBytes() is < c_room_to_open;
                _log?.Warn("store: " + File + " is sound but cannot be opened for writing" + (full ? " (the disk is full)" : "") + ": " + e.Message);
                OpenCopyInMemory(full ? StoreReadOnly.DiskFull : StoreReadOnly.NotWritable);
                return;
            }
            _log?.Error("the store " + File + " is damaged", e);
            try
            {
                MovedAside = MoveAside();
            }
            catch (Exception moving) when (moving is IOException or UnauthorizedAccessException)
            {
                _log?.Warn("store: the damaged store cannot be moved aside: " + moving.Message);
                OpenCopyInMemory(StoreReadOnly.NotWritable);
                return;
            }
            _connection = RestoreAfterDamage(MovedAside);
        }
        long stored = StoredSequence();
        if (MovedAside == null) LookForLoss(missing, stored);
        Sequence = Math.Max(Math.Max(StoredSequence(), _lock?.Recorded ?? 0), Backups().Select(b => BackupNameOf(b)?.Sequence ?? 0).DefaultIfEmpty(0).Max());
        _lastBackup = NewestBackupTime();
    }

    /// <summary>Tells the title screen what opening found: a damaged or lost store and what came back, or why nothing will be kept.</summary>
    public void TellStartupNotices(Game.Services.StartupNotices notices)
    {
        string folder = Path.GetDirectoryName(File)!;
        if (ReadOnlyBecause == StoreReadOnly.OtherCopy) notices.AddStore(Game.Services.StartupNotices.c_store_other_copy, folder);
        else if (ReadOnlyBecause == StoreReadOnly.NotWritable) notices.AddStore(Game.Services.StartupNotices.c_store_not_writable, folder);
        else if (ReadOnlyBecause == StoreReadOnly.DiskFull) notices.AddStore(Game.Services.StartupNotices.c_store_disk_full, folder);
        else if (MovedAside != null) notices.AddStoreDamaged(MovedAside, RestoredFrom, Salvaged);
        else if (Lost != StoreLoss.None)
            notices.AddStore(Lost switch
            {
                StoreLoss.Missing => RestoredFrom != null ? Game.Services.StartupNotices.c_store_missing_restored : Game.Services.StartupNotices.c_store_missing_none,
                StoreLoss.Empty => RestoredFrom != null ? Game.Services.StartupNotices.c_store_empty_restored : Game.Services.StartupNotices.c_store_empty_none,
                _ when RestoredFrom != null => Game.Services.StartupNotices.c_store_journal_restored,
                _ => Game.Services.StartupNotices.c_store_journal_lost,
            }, File, RestoredFrom);
    }

    // What opening needs at least: the journal's shared memory file and a page or two.
    private const long c_room_to_open = 256 * 1024;

    // The free bytes of the store's disk; null when the disk does not say.
    private long? FreeBytes()
    {
        try
        {
            return new DriveInfo(Path.GetDirectoryName(File)!).AvailableFreeSpace;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    // The file is there (or not) and this process may write it; a probe, nothing is changed.
    private bool FileCanBeWritten()
    {
        foreach (var suffix in new[] { "", "-wal", "-shm" })
        {
            if (!System.IO.File.Exists(File + suffix)) continue;
            try
            {
                using var probe = new FileStream(File + suffix, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _log?.Warn("store: " + File + suffix + " cannot be written: " + e.Message);
                return false;
            }
        }
        return true;
    }

    // The store was read into memory only: every row that can be read is there, nothing is written.
    private void OpenCopyInMemory(StoreReadOnly because)
    {
        ReadOnlyBecause = because;
        _lock?.Dispose();
        _lock = null;
        string from = MovedAside ?? File;
        if (System.IO.File.Exists(from))
        {
            var (rows, _) = ReadWhatRemains(from, Array.Empty<string>());
            foreach (var (key, entry) in rows) _values[key] = entry;
        }
        _log?.Warn($"store: {File} is read into memory only ({because}); {_values.Count} rows, nothing will be saved");
    }

    // A sound store may still have lost what it held: its file (missing or emptied beside its
    // backups) or its journal (its last write older than the one the lock file recorded).
    private void LookForLoss(bool missing, long stored)
    {
        long recorded = _lock?.Recorded ?? -1;
        if (_values.Count == 0 && stored == 0)
        {
            foreach (var backup in Backups())
            {
                if (!TakeBackup(backup, needRows: true)) continue;
                Lost = missing ? StoreLoss.Missing : StoreLoss.Empty;
                return;
            }
            // Written before, and now nothing to take back: the whole store is gone, not a journal.
            if (recorded > 0) Lost = missing ? StoreLoss.Missing : StoreLoss.Empty;
        }
        if (recorded <= stored || Lost != StoreLoss.None) return;
        Lost = StoreLoss.Journal;
        _log?.Warn($"store: the journal was lost: the store's last write is number {stored}, the game had written number {recorded}");
        foreach (var backup in Backups())
        {
            if ((BackupNameOf(backup)?.Sequence ?? 0) <= stored) break; // what remains is newer than any backup
            if (TakeBackup(backup, needRows: false)) return;
        }
    }

    // Puts a backup in the store's place when it passes its check (and, with needRows, holds any row);
    // false, with the store as it was, otherwise.
    private bool TakeBackup(string backup, bool needRows)
    {
        long rows = SoundRows(backup);
        if (rows < 0 || (needRows && rows == 0))
        {
            _log?.Warn("store: the backup " + backup + " is not taken: " + (rows < 0 ? "it fails its check" : "it holds nothing"));
            return false;
        }
        CloseConnection();
        DeleteQuietly(File, "-wal", "-shm");
        System.IO.File.Copy(backup, File, overwrite: true);
        _connection = Open();
        RestoredFrom = BackupNameOf(backup)?.Stamp;
        _log?.Warn("store: restored the backup " + backup);
        return true;
    }
}
