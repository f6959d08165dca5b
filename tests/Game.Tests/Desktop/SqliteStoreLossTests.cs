/*
 * Puts an SQLite preference store through ways of losing its content and checks what the next open
 * restores, reports and tells the player. The usual path is to fill a store in a temporary folder,
 * close it or copy its files as a crash would leave them, damage something on disk, then open a
 * second store on that path, because loss is detected and a backup restored during opening. Shared
 * helpers write and compare three save slots, and another runs the start scene without a window to
 * read its notice. Backups are listed newest first by the store's sequence number.
 */
using System.Globalization;
using Desktop.Platform;
using Game.Platform;
using Game.Platform.Headless;
using Game.Screens;
using Game.Services;
using Game.State;
using Game.Tests.Support;
using Microsoft.Data.Sqlite;

namespace Game.Tests.Desktop;

/// <summary>
/// A store that lost what it held without being damaged (its file missing or emptied, its journal
/// deleted or garbled) takes back the newest sound backup and says so; backups follow the store's
/// own numbering, not the clock.
/// </summary>
public class SqliteStoreLossTests : GameTest
{
    /// <summary>
    /// Fixed rather than read from the clock, so a test can expect the exact text "2026-06-01
    /// 21:30" in a notice and compare RestoredFrom for equality.
    /// </summary>
    private static readonly DateTime s_backupTime = new(2026, 6, 1, 21, 30, 0);

    /// <summary>Writes the fixture's slot into slots 1 to 3.</summary>
    internal static void WriteFixture(SqlitePreferenceStore store)
    {
        // Fixture values are strings whatever their kind, so each is parsed with the invariant
        // culture; a machine using a decimal comma would otherwise store other numbers.
        for (int slot = 1; slot <= 3; slot++)
            foreach (var (key, kind, value) in SqliteStoreDamageTests.FixtureSlot(slot))
            {
                if (kind == PrefKind.Int) store.SetInt(key, int.Parse(value, CultureInfo.InvariantCulture));
                else if (kind == PrefKind.Float) store.SetFloat(key, float.Parse(value, CultureInfo.InvariantCulture));
                else store.SetString(key, value);
            }
        // Forces the pending writes to disk, so that another connection or a copy of the files
        // sees the whole fixture.
        store.Save();
    }

    /// <summary>Every value of the fixture's three slots is in the store as written.</summary>
    internal static void AssertFixture(IPreferenceStore store)
    {
        // The fallbacks -1 and "absent" turn a missing key into a mismatch, instead of a default
        // such as 0 that could pass for a stored value.
        for (int slot = 1; slot <= 3; slot++)
            foreach (var (key, kind, value) in SqliteStoreDamageTests.FixtureSlot(slot))
                Assert.Equal(value, kind switch
                {
                    PrefKind.Int => store.GetInt(key, -1).ToString(CultureInfo.InvariantCulture),
                    PrefKind.Float => store.GetFloat(key, -1).ToString(CultureInfo.InvariantCulture),
                    _ => store.GetString(key, "absent"),
                });
    }

    /// <summary>The title screen over the store: what its notice says, after checking it shows three full slots when asked.</summary>
    internal static string Title(SqlitePreferenceStore store, bool slotsFull)
    {
        var host = HeadlessServices.Create(store: store);
        // The notices go to the shared instance before the scene loads, so the start scene can
        // show them in the single frame that is run.
        store.TellStartupNotices(StartupNotices.Instance);
        GameScenes.Register(host.Runtime);
        host.Runtime.LoadScene(SceneRuntime.c_scene_start);
        host.RunFrames(1);
        var title = host.Runtime.FindObjectOfType<StartSceneController>()!;
        string empty = PlatformServices.Current.Localization.Get("start_slot_empty");
        if (slotsFull) Assert.All(title.SlotButtons, b => Assert.NotEqual(empty, ((Label)b.FindChild("desc")!).Text));
        // An empty string means no dialog is showing, which lets callers tell a silent start from
        // one with a notice.
        return title.Dialog is { IsShowing: true } dialog ? dialog.Content : "";
    }

    private static string Text(string key) => PlatformServices.Current.Localization.Get(key);

    [Theory]
    [InlineData("missing")]
    [InlineData("empty")]
    public void A_missing_or_empty_store_beside_its_backups_starts_with_its_three_slots_back_and_says_so(string loss)
    {
        // Two backups are made: the first holds only the fixture, the second also holds
        // "after_backup" and is then overwritten with zeros. Restoring must pass over the second,
        // so the missing key and the earlier time later prove which one was used.
        string file = Path.Combine(TestPaths.NewTempFolder(), "prefs.db");
        using (var store = new SqlitePreferenceStore(file))
        {
            WriteFixture(store);
            Assert.True(store.Backup(s_backupTime));
            store.SetInt("after_backup", 1);
            Assert.True(store.Backup(s_backupTime.AddDays(1)));
            // The newest backup is damaged: the one before it is restored.
            File.WriteAllBytes(store.Backups()[0], new byte[8192]);
        }
        if (loss == "missing") File.Delete(file);
        else File.WriteAllBytes(file, Array.Empty<byte>());
        // File.Delete does nothing when the file is absent, so this works whether or not closing
        // the store left journal files behind.
        foreach (var journal in new[] { "-wal", "-shm" }) File.Delete(file + journal);

        using var reopened = new SqlitePreferenceStore(file, new MemoryLog());

        Assert.Equal(loss == "missing" ? StoreLoss.Missing : StoreLoss.Empty, reopened.Lost);
        Assert.Null(reopened.MovedAside);
        Assert.Equal(s_backupTime, reopened.RestoredFrom);
        AssertFixture(reopened);
        Assert.False(reopened.HasKey("after_backup"));
        string notice = Title(reopened, slotsFull: true);
        Assert.Contains("2026-06-01 21:30", notice);
        // Only the first 12 characters are compared, because the notice has values filled in where
        // the text has placeholders. Both texts must therefore be at least 12 characters long,
        // with no placeholder among those 12.
        Assert.StartsWith(Text(loss == "missing" ? StartupNotices.c_store_missing_restored : StartupNotices.c_store_empty_restored)[..12], notice);

        // Clean starts after it keep the good backups: the restored store is what the next ones copy.
        Assert.True(reopened.Backup(s_backupTime.AddDays(2)));
        // The damaged backup was exactly 8192 bytes, so a greater length shows that the head of
        // the list is now a new copy and not that file.
        Assert.True(new FileInfo(reopened.Backups()[0]).Length > 8192);
        Assert.Contains(reopened.Backups(), b => reopened.BackupNameOf(b)!.Value.Stamp == s_backupTime);
    }

    [Fact]
    public void A_store_gone_with_no_backup_to_take_says_the_saves_start_afresh()
    {
        string file = Path.Combine(TestPaths.NewTempFolder(), "prefs.db");
        // The using statement closes the store before the file is deleted. No backup is ever made,
        // so the reopened store knows of a loss but has nothing to restore.
        using (var store = new SqlitePreferenceStore(file)) WriteFixture(store);
        File.Delete(file);

        using var reopened = new SqlitePreferenceStore(file, new MemoryLog());
        Assert.Equal(StoreLoss.Missing, reopened.Lost);
        Assert.Null(reopened.RestoredFrom);
        Assert.Equal(Text(StartupNotices.c_store_missing_none), Title(reopened, slotsFull: false));
    }

    [Fact]
    public void A_fresh_store_with_no_backups_starts_empty_and_says_nothing()
    {
        // No store was opened in this folder before, so the absent file counts as a first start
        // and not as a loss.
        using var store = new SqlitePreferenceStore(Path.Combine(TestPaths.NewTempFolder(), "prefs.db"));
        Assert.Equal(StoreLoss.None, store.Lost);
        Assert.Empty(store.Keys);
        Assert.Equal("", Title(store, slotsFull: false));
    }

    private static void Raw(string file, string sql)
    {
        // Pooling is off so that disposing the connection really closes the file; a pooled one
        // would keep its handle open and could affect the later steps on the journal.
        using var c = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    /// <summary>
    /// Arguments reach the child process as strings, and the method is found by type and name, so a
    /// change to the order or format here must be matched where they are parsed.
    /// </summary>
    [Theory]
    [InlineData("deleted", true)]
    [InlineData("garbage", true)]
    [InlineData("header", true)]
    [InlineData("deleted", false)]
    [InlineData("garbage", false)]
    public void A_lost_or_damaged_journal_is_noticed_and_the_newest_backup_fills_what_it_held(string damage, bool backupAfterCheckpoint)
        => InChildProcess.Run(typeof(SqliteStoreLossTests), nameof(JournalLost), damage, backupAfterCheckpoint.ToString()); // the native library reads the damaged journal

    /// <summary>
    /// Builds a folder as a crash would leave it, damages its journal and reopens it. With a backup
    /// taken after the checkpoint, slot 2's gold comes back as 4002; without one it was only in the
    /// journal, so it reads as the fallback -1. The fixture survives in both cases because the
    /// checkpoint had moved it into the main file.
    /// </summary>
    internal static void JournalLost(string[] args)
    {
        string damage = args[0];
        bool backupAfterCheckpoint = bool.Parse(args[1]);
        string playing = Path.Combine(TestPaths.NewTempFolder(), "prefs.db"), crashed = Path.Combine(TestPaths.NewTempFolder(), "prefs.db");
        // Stays open until the end of the method: closing the last connection would make SQLite
        // fold the journal into the main file and leave nothing to lose.
        var store = new SqlitePreferenceStore(playing);
        WriteFixture(store);
        Raw(playing, "PRAGMA wal_checkpoint(TRUNCATE);"); // what SQLite does every thousand pages: the file holds the fixture
        for (int slot = 1; slot <= 3; slot++) store.SetFloat("Kvr_" + slot + "__gold", 4000 + slot);
        store.Save();
        // Taken between the two writes, so the backup holds the gold values but not
        // "after_backup".
        if (backupAfterCheckpoint) Assert.True(store.Backup(s_backupTime));
        store.SetInt("after_backup", 1);
        store.Save();
        // Guards the setup: with an empty journal, damaging it would prove nothing.
        Assert.True(new FileInfo(playing + "-wal").Length > 0);

        // The machine stops here: the file, its journal, its backups and its lock file as they are.
        foreach (var path in Directory.GetFiles(Path.GetDirectoryName(playing)!).Where(p => !p.EndsWith(".lock", StringComparison.Ordinal) && !p.EndsWith("-shm", StringComparison.Ordinal)))
            File.Copy(path, Path.Combine(Path.GetDirectoryName(crashed)!, Path.GetFileName(path)));
        // The lock file was left out of the copy, so one is made here with the sequence number the
        // running store had reached, which is later than what the main file alone holds. Disposing
        // it releases the lock so the reopened store can take it.
        Assert.Equal(StoreLock.Outcome.Taken, StoreLock.TryTake(crashed + ".lock", out var crashedLock));
        crashedLock!.Record(store.Sequence);
        crashedLock.Dispose();
        var journal = File.ReadAllBytes(crashed + "-wal");
        switch (damage)
        {
            case "deleted": File.Delete(crashed + "-wal"); break;
            case "garbage": File.WriteAllBytes(crashed + "-wal", System.Text.Encoding.ASCII.GetBytes(new string('#', journal.Length))); break;
            default:
                // The header of an SQLite write-ahead log is 32 bytes. Clearing only that leaves
                // the frames in place, but SQLite no longer accepts the journal that holds them.
                Array.Clear(journal, 0, 32);
                File.WriteAllBytes(crashed + "-wal", journal);
                break;
        }

        using var reopened = new SqlitePreferenceStore(crashed, new MemoryLog());

        Assert.Equal(StoreLoss.Journal, reopened.Lost);
        Assert.Null(reopened.MovedAside);
        AssertFixture(reopened);
        Assert.False(reopened.HasKey("after_backup")); // only the journal held it
        for (int slot = 1; slot <= 3; slot++)
            Assert.Equal(backupAfterCheckpoint ? 4000 + slot : -1, reopened.GetFloat("Kvr_" + slot + "__gold", -1));
        Assert.Equal(backupAfterCheckpoint ? s_backupTime : null, reopened.RestoredFrom);
        // Backups are ordered by this number, so if it fell after a restore, new backups would
        // sort behind older ones and be dropped first.
        Assert.True(reopened.Sequence >= store.Sequence, "the numbering went back");
        string notice = Title(reopened, slotsFull: true);
        Assert.Equal(TextFormat.Format(Text(backupAfterCheckpoint ? StartupNotices.c_store_journal_restored : StartupNotices.c_store_journal_lost), crashed, "2026-06-01 21:30", 0), notice);
        store.Dispose();
    }

    [Fact]
    public void After_a_clean_quit_a_deleted_journal_loses_nothing_and_nothing_is_said()
    {
        string file = Path.Combine(TestPaths.NewTempFolder(), "prefs.db");
        using (var store = new SqlitePreferenceStore(file))
        {
            WriteFixture(store);
            // Not saved explicitly: closing the store has to commit it, and the value 7 after
            // reopening shows that it did.
            store.SetInt("last", 7);
        }
        // A clean close has already moved the journal's content into the main file, so its absence
        // must not be taken for a loss.
        File.Delete(file + "-wal");
        using var reopened = new SqlitePreferenceStore(file);
        Assert.Equal(StoreLoss.None, reopened.Lost);
        Assert.Equal(7, reopened.GetInt("last"));
        AssertFixture(reopened);
    }

    [Fact]
    public void Backups_follow_the_stores_numbering_so_a_clock_set_ahead_and_back_never_costs_the_newest()
    {
        string file = Path.Combine(TestPaths.NewTempFolder(), "prefs.db");
        var now = new DateTime(2026, 6, 1, 12, 0, 0);
        using (var store = new SqlitePreferenceStore(file))
        {
            store.SetInt("day", 1);
            Assert.True(store.Backup(now.AddYears(1))); // the clock set a year ahead once
            // Back to the right time: a backup is due at once, not in a year.
            Assert.True(store.BackupIfDue(now));
            // Days 2 to 4 are stamped 3, 4 and 5 June, and subtracting the 1 of the starting date
            // gives 2, 3 and 4. Only these three remain, so the year-ahead backup and the one
            // stamped with the starting date are both gone. Ordering by time would have kept the
            // year-ahead one at the head.
            for (int day = 2; day <= 4; day++)
            {
                store.SetInt("day", day);
                Assert.True(store.Backup(now.AddDays(day)));
            }
            // The year-ahead backup is the oldest by the store's numbering: it went first.
            Assert.Equal(new[] { 4, 3, 2 }, store.Backups().Select(b => store.BackupNameOf(b)!.Value.Stamp.Day - now.Day));
        }
        // Zeros make the file unreadable rather than missing or empty, so the restore is checked
        // on that route too.
        File.WriteAllBytes(file, new byte[8192]);

        using var reopened = new SqlitePreferenceStore(file, new MemoryLog());
        Assert.Equal(now.AddDays(4), reopened.RestoredFrom);
        Assert.Equal(4, reopened.GetInt("day"));
    }

    [Fact]
    public void Backups_named_before_writes_were_numbered_are_still_found_and_count_as_the_oldest()
    {
        string file = Path.Combine(TestPaths.NewTempFolder(), "prefs.db");
        using (var store = new SqlitePreferenceStore(file))
        {
            store.SetInt("v", 1);
            Assert.True(store.Backup(new DateTime(2030, 1, 1)));
            // This name carries a time but no sequence number, which is why its sequence is read
            // as -1 below.
            File.Move(store.Backups()[0], file + ".backup-20300101-000000"); // as an earlier version named it
            store.SetInt("v", 2);
            // Stamped four years before the renamed backup, so ordering by time would restore v =
            // 1; ordering by sequence restores 2.
            Assert.True(store.Backup(new DateTime(2026, 1, 1)));
            Assert.Equal(new long[] { store.Sequence, -1 }, store.Backups().Select(b => store.BackupNameOf(b)!.Value.Sequence));
        }
        File.Delete(file);
        using var reopened = new SqlitePreferenceStore(file, new MemoryLog());
        Assert.Equal(2, reopened.GetInt("v"));
    }
}
