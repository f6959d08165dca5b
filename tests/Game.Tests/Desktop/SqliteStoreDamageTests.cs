/*
 * Writes a real SQLite preference store, damages its file or its rows, then opens it again and
 * checks what was moved aside, restored from a backup, salvaged or dropped. The tests that
 * overwrite the database file itself hand the name of an internal static method to
 * InChildProcess.Run, with the kind of damage as a string argument; the others work in the test
 * itself on _file. The store is disposed before its own file is altered, so that its writes are on
 * disk and do not land on top of the damage. The last assertions usually go through another
 * reopen, which shows that the result was saved and not just held in memory.
 */
using Desktop.Platform;
using Game.Platform;
using Game.Tests.Support;
using Microsoft.Data.Sqlite;

namespace Game.Tests.Desktop;

/// <summary>A damaged store file never stops the game; odd rows and broken keys lose nothing else.</summary>
public class SqliteStoreDamageTests : GameTest
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no two share this path. The static methods
    /// run in a child cannot reach it and make a folder of their own.
    /// </summary>
    private readonly string _file = Path.Combine(TestPaths.NewTempFolder(), "prefs.db");

    private void Raw(string sql)
    {
        // Without pooling, disposing the connection really closes the file, so no idle handle is
        // left on it when the store opens next.
        using var c = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = _file, Pooling = false }.ToString());
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("zeroed")]
    [InlineData("garbage")]
    public void A_file_that_does_not_open_is_moved_aside_and_the_game_starts_on_a_fresh_store(string damage)
        => InChildProcess.Run(typeof(SqliteStoreDamageTests), nameof(DamagedFileIsMovedAside), damage); // the native library reads the damaged bytes

    internal static void DamagedFileIsMovedAside(string[] args)
    {
        string damage = args[0], file = Path.Combine(TestPaths.NewTempFolder(), "prefs.db");
        using (var store = new SqlitePreferenceStore(file))
        {
            // 200 values of 100 characters are at least 20,000 bytes, several database pages, so
            // the third kept by "truncated" is more than the first page.
            for (int i = 0; i < 200; i++) store.SetString("k" + i, new string('x', 100));
            store.Save();
        }
        var bytes = File.ReadAllBytes(file);
        // "truncated" keeps the beginning of the file with its header, "zeroed" keeps just the
        // length, and "garbage" falls to the last arm, 5000 '#' characters.
        File.WriteAllBytes(file, damage switch
        {
            "truncated" => bytes[..(bytes.Length / 3)],
            "zeroed" => new byte[bytes.Length],
            _ => System.Text.Encoding.ASCII.GetBytes(new string('#', 5000)),
        });
        var log = new MemoryLog();

        using (var store = new SqlitePreferenceStore(file, log))
        {
            Assert.NotNull(store.MovedAside);
            Assert.True(File.Exists(store.MovedAside));
            Assert.Null(store.RestoredFrom); // there was no backup
            // What the damaged bytes still hold is read back as it was written, nothing else.
            Assert.Equal(store.Salvaged, store.Keys.Count);
            Assert.All(store.Keys, k => Assert.Equal(new string('x', 100), store.GetString(k)));
            // How many rows a truncated file gives back depends on which pages lie in its first
            // third, so no count is fixed; zeros and '#' hold no row at all.
            if (damage != "truncated") Assert.Empty(store.Keys);
            store.SetInt("fresh", 1);
            store.Save();
        }
        // This second opening proves that the replacement is a sound store: nothing is moved aside
        // again and the new key was saved.
        using var reopened = new SqlitePreferenceStore(file);
        Assert.Null(reopened.MovedAside);
        Assert.Equal(1, reopened.GetInt("fresh"));
        Assert.Contains(log.Lines, l => l.Contains("moved to", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("0.25")]
    [InlineData("0.5")]
    [InlineData("0.75")]
    [InlineData("header")]
    public void A_store_damaged_by_one_page_starts_with_its_three_slots_back(string where)
        => InChildProcess.Run(typeof(SqliteStoreDamageTests), nameof(OnePageDamaged), where); // the native library reads the damaged bytes

    /// <summary>The full slot of the fixture, under the prefix of slot <paramref name="slot"/>.</summary>
    internal static IEnumerable<(string Key, PrefKind Kind, string Value)> FixtureSlot(int slot)
    {
        foreach (var line in File.ReadAllLines(Path.Combine(TestPaths.Root, "tests", "Game.Tests", "State", "fixtures", "slot-saved.txt")))
        {
            // The limit of 3 splits off the key and the kind and leaves any further tab inside the
            // value.
            var parts = line.Split('\t', 3);
            if (!parts[0].StartsWith("Kvr_1_", StringComparison.Ordinal)) continue;
            // The slot number in the prefix is swapped and the rest of the key kept: for slot 2,
            // "Kvr_1_x" becomes "Kvr_2_x".
            yield return ("Kvr_" + slot + "_" + parts[0]["Kvr_1_".Length..], (PrefKind)int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture), parts[2]);
        }
    }

    internal static void OnePageDamaged(string[] args)
    {
        string folder = TestPaths.NewTempFolder(), file = Path.Combine(folder, "prefs.db");
        var backupTime = new DateTime(2026, 6, 1, 21, 30, 0);
        using (var store = new SqlitePreferenceStore(file))
        {
            for (int slot = 1; slot <= 3; slot++)
                foreach (var (key, kind, value) in FixtureSlot(slot))
                {
                    if (kind == PrefKind.Int) store.SetInt(key, int.Parse(value, System.Globalization.CultureInfo.InvariantCulture));
                    else if (kind == PrefKind.Float) store.SetFloat(key, float.Parse(value, System.Globalization.CultureInfo.InvariantCulture));
                    else store.SetString(key, value);
                }
            Assert.True(store.Backup(backupTime));
            // Played on after the backup: every slot gained gold and a new note.
            for (int slot = 1; slot <= 3; slot++)
            {
                // The amounts are 4001, 4002 and 4003, so gold salvaged into the wrong slot would
                // be noticed. No Save follows, as disposing the store writes what is pending.
                store.SetFloat("Kvr_" + slot + "__gold", 4000 + slot);
                store.SetString("Kvr_" + slot + "_note_after_backup", new string('n', 300));
            }
        }
        var bytes = File.ReadAllBytes(file);
        bool header = args[0] == "header";
        if (header) Array.Clear(bytes, 0, 16); // the 16 bytes that say "SQLite format 3"
        else
        {
            // The fraction picks a page counted from zero: in a file of 40 pages "0.25" gives page
            // 10, and the damage starts at byte 40960.
            int pageSize = 4096, page = (int)(bytes.Length / pageSize * double.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture));
            // The cast keeps the low byte, so the pattern runs A5, A4, A7 and repeats after 256
            // bytes. It covers the start of the page, where a SQLite b-tree page keeps its header
            // and cell pointers.
            for (int i = 0; i < 400; i++) bytes[page * pageSize + i] = (byte)(0xA5 ^ i);
        }
        File.WriteAllBytes(file, bytes);
        var log = new MemoryLog();

        using var reopened = new SqlitePreferenceStore(file, log);

        Assert.NotNull(reopened.MovedAside);
        Assert.Equal(backupTime, reopened.RestoredFrom);
        Assert.True(reopened.Salvaged > 0);
        // Every slot is back: what the backup held, and over it what the damaged file still held.
        int newer = 0;
        for (int slot = 1; slot <= 3; slot++)
        {
            // Numbers are turned back into text to compare with the fixture's own spelling. The
            // defaults -1 and "absent" make a lost key show up as a wrong value.
            foreach (var (key, kind, value) in FixtureSlot(slot))
                Assert.Equal(value, kind switch
                {
                    PrefKind.Int => reopened.GetInt(key, -1).ToString(System.Globalization.CultureInfo.InvariantCulture),
                    PrefKind.Float => reopened.GetFloat(key, -1).ToString(System.Globalization.CultureInfo.InvariantCulture),
                    _ => reopened.GetString(key, "absent"),
                });
            bool goldIsNew = reopened.GetFloat("Kvr_" + slot + "__gold", -1) == 4000 + slot;
            // The restored backup has no gold to fall back on, so a slot has either the later
            // amount or no such key; any other number would be a misread row.
            Assert.True(goldIsNew || !reopened.HasKey("Kvr_" + slot + "__gold"));
            // Gold and note count one each, so three slots give at most 6, which is what the
            // header case demands.
            newer += (goldIsNew ? 1 : 0) + (reopened.HasKey("Kvr_" + slot + "_note_after_backup") ? 1 : 0);
        }
        Assert.True(newer > 0, "nothing newer than the backup was salvaged");
        // Only the header was damaged: with it mended every row is read, nothing newer than the backup is lost.
        if (header) Assert.Equal(6, newer);

        // The title screen shows the three slots, and says what was restored and from when.
        var host = Game.Platform.Headless.HeadlessServices.Create(store: reopened);
        // The notice is handed over before the start scene is loaded, so that the title's dialog
        // can already show it after one frame.
        Game.Services.StartupNotices.Instance.AddStoreDamaged(reopened.MovedAside!, reopened.RestoredFrom, reopened.Salvaged);
        Game.Screens.GameScenes.Register(host.Runtime);
        host.Runtime.LoadScene(SceneRuntime.c_scene_start);
        host.RunFrames(1);
        var title = host.Runtime.FindObjectOfType<Game.Screens.StartSceneController>()!;
        Assert.All(title.SlotButtons, b => Assert.NotEqual(PlatformServices.Current.Localization.Get("start_slot_empty"), ((Game.Platform.Label)b.FindChild("desc")!).Text));
        Assert.Contains("2026-06-01 21:30", title.Dialog!.Content);
        Assert.Contains(reopened.MovedAside!, title.Dialog.Content);
        for (int slot = 1; slot <= 3; slot++)
        {
            Game.State.DataManager.SetSlotIndex(slot);
            var data = Game.State.DataManager.Instance;
            // Clearing the flag lets Init load the slot just chosen, even if this instance was
            // initialised before.
            data._init = false;
            data.Init();
            Assert.Equal(13, data._heros.Count);
            // The three slots were written from one fixture, so each must describe the same map
            // progress as slot 1.
            Assert.Equal(Game.State.DataManager.GetLastReachMapDesc(1), Game.State.DataManager.GetLastReachMapDesc(slot));
        }
    }

    [Fact]
    public void The_newest_backup_that_passes_its_check_is_restored()
        => InChildProcess.Run(typeof(SqliteStoreDamageTests), nameof(DamagedBackupIsSkipped));

    internal static void DamagedBackupIsSkipped()
    {
        string file = Path.Combine(TestPaths.NewTempFolder(), "prefs.db");
        using (var store = new SqlitePreferenceStore(file))
        {
            store.SetInt("day", 1);
            // Backup is called with no Save before it, so it has to include writes still pending;
            // day 1 is read back from this copy below.
            store.Backup(new DateTime(2026, 6, 1));
            store.SetInt("day", 2);
            store.Backup(new DateTime(2026, 6, 2));
            Assert.Equal(2, store.Backups().Count);
            // Backups lists the newest first, so index 0 is the copy of 2 June, and the one of 1
            // June stays intact.
            File.WriteAllBytes(store.Backups()[0], System.Text.Encoding.ASCII.GetBytes(new string('#', 5000)));
        }
        // A file of zeros has no rows to salvage, so the day read below can come from nowhere but
        // a backup.
        File.WriteAllBytes(file, new byte[8192]);

        using var reopened = new SqlitePreferenceStore(file, new MemoryLog());

        Assert.Equal(new DateTime(2026, 6, 1), reopened.RestoredFrom);
        Assert.Equal(1, reopened.GetInt("day"));
        Assert.Equal(0, reopened.Salvaged);
    }

    [Fact]
    public void Backups_roll_the_newest_three_are_kept_and_one_falls_due_a_day_after_the_last()
    {
        using var store = new SqlitePreferenceStore(_file);
        var day = new DateTime(2026, 6, 1, 8, 0, 0);
        for (int i = 0; i < 5; i++)
        {
            store.SetInt("round", i);
            Assert.True(store.Backup(day.AddDays(i)));
        }
        // Backups were made on days 0 to 4; the two oldest are gone and the rest are listed newest
        // first.
        Assert.Equal(new[] { 4, 3, 2 }.Select(d => day.AddDays(d)), store.Backups().Select(b => store.BackupNameOf(b)!.Value.Stamp));
        Assert.All(store.Backups(), b => Assert.StartsWith(Path.GetFileName(_file) + ".backup-", Path.GetFileName(b), StringComparison.Ordinal));
        // The last backup is from day 4 at 8:00: 23 hours later none is due, at exactly 24 hours
        // one is.
        Assert.False(store.BackupIfDue(day.AddDays(4).AddHours(23)));
        Assert.True(store.BackupIfDue(day.AddDays(5)));
        Assert.Equal(3, store.Backups().Count);

        // A backup is the whole store as it was, readable as a store of its own.
        store.SetInt("round", 99);
        store.Save();
        // The newest backup was taken while round was still 4, so the 99 saved afterwards must not
        // appear in it.
        using var copy = new SqlitePreferenceStore(store.Backups()[0]);
        Assert.Equal(4, copy.GetInt("round"));
        // Copies are written under a temporary name first; none of those may be left behind.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(_file)!, "*writing*"));
    }

    [Fact]
    public void A_backup_that_cannot_be_written_loses_nothing_and_is_tried_again_an_hour_later_not_every_frame()
    {
        var log = new MemoryLog();
        using var store = new SqlitePreferenceStore(_file, log);
        store.SetInt("kept", 1);
        Directory.CreateDirectory(_file + ".backup-writing"); // the copy's name is taken by a folder
        var now = DateTime.Now; // with no backup yet, the first falls due minutes into play

        // Two days ahead is well past the time the first backup falls due, so false here means
        // that the attempt failed.
        Assert.False(store.BackupIfDue(now.AddDays(2)));
        // Half an hour after the failure no new attempt is made, which is why the log has one line
        // and not two.
        Assert.False(store.BackupIfDue(now.AddDays(2).AddMinutes(30)));
        Assert.Single(log.Lines, l => l.Contains("backup was not written", StringComparison.Ordinal));
        Directory.Delete(_file + ".backup-writing");
        Assert.True(store.BackupIfDue(now.AddDays(2).AddHours(1)));

        Assert.Equal(1, store.GetInt("kept"));
        Assert.Single(store.Backups());
    }

    [Fact]
    public void Rows_no_write_makes_read_as_absent_and_the_others_load()
    {
        using (var store = new SqlitePreferenceStore(_file))
        {
            store.SetInt("good", 7);
            store.Save();
        }
        // These rows go in by plain SQL because the store's typed setters could not produce them.
        // 1099511627776 is 2 to the power 40, beyond a 32-bit int, and its low 32 bits are 0.
        Raw("INSERT INTO prefs VALUES ('huge_kind', 1099511627776, 1, NULL, NULL);");
        Raw("INSERT INTO prefs VALUES ('huge_int', 1, 1099511627777, NULL, NULL);");
        Raw("INSERT INTO prefs VALUES ('text_int', 1, 'abc', NULL, NULL);");
        var log = new MemoryLog();

        using var reopened = new SqlitePreferenceStore(_file, log);

        // Unreadable rows do not count as a damaged file, so the store stays where it is.
        Assert.Null(reopened.MovedAside);
        Assert.Equal(7, reopened.GetInt("good"));
        Assert.False(reopened.HasKey("huge_kind"));
        // The value is 2 to the power 40 plus 1; a cast that dropped the high bits would give 1,
        // whereas the default shows that the row is treated as absent.
        Assert.Equal(-1, reopened.GetInt("huge_int", -1));
        Assert.Equal(2, log.Lines.Count(l => l.Contains("cannot be read", StringComparison.Ordinal)));
    }

    [Fact]
    public void Keys_with_a_lone_surrogate_are_refused_and_texts_read_now_as_after_a_reopen()
    {
        // Each string has half of a surrogate pair without its partner, which has no valid UTF-8
        // form.
        string high = "a\ud800", low = "a\udc00", value = "x\ud800y";
        using (var store = new SqlitePreferenceStore(_file))
        {
            store.SetString("kept", "1");
            store.SetString(high, "h");
            store.SetString(low, "l");
            store.SetString("v", value);
            Assert.False(store.HasKey(high) || store.HasKey(low));
            // A bad value is kept, with U+FFFD for the lone half, and already before saving, so
            // the running game reads the same text as the next start.
            Assert.Equal("x\uFFFDy", store.GetString("v"));
            store.Save();
        }
        using var reopened = new SqlitePreferenceStore(_file);
        Assert.Equal(new[] { "kept", "v" }, reopened.Keys.Order(StringComparer.Ordinal));
        Assert.Equal("x\uFFFDy", reopened.GetString("v"));
    }
}
