using System.Diagnostics;
using Desktop.Platform;
using Game.Platform;
using Game.Platform.Headless;
using Game.Services;
using Game.State;
using Game.Tests.Support;

namespace Game.Tests.Desktop;

/// <summary>
/// The machine's faults under a running game: a full disk, a folder that cannot be written, a second
/// copy of the game, the data folder deleted. None of them stops the game or loses what it holds,
/// and the player is told each.
/// </summary>
public class SqliteStoreFaultTests : GameTest
{
    /// <summary>A folder of its own filesystem (a small tmpfs), when this process may mount one; unmounted on dispose.</summary>
    internal sealed class SmallDisk : IDisposable
    {
        public string Folder { get; }

        private SmallDisk(string folder) => Folder = folder;

        public static bool CanMount => Environment.UserName == "root" && Run("mount", "--version") == 0;

        public static SmallDisk? TryMount(string size)
        {
            if (!CanMount) return null;
            string folder = TestPaths.NewTempFolder();
            return Run("mount", "-t", "tmpfs", "-o", "size=" + size, "tmpfs", folder) == 0 ? new SmallDisk(folder) : null;
        }

        public void Remount(string options) => Assert.Equal(0, Run("mount", "-o", "remount," + options, Folder));

        public void Dispose() => Run("umount", "-l", Folder);

        internal static int Run(string program, params string[] args)
        {
            var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var a in args) start.ArgumentList.Add(a);
            using var process = Process.Start(start)!;
            process.WaitForExit();
            return process.ExitCode;
        }
    }

    private readonly List<string> _tips = new();

    private void Play(SqlitePreferenceStore store)
    {
        Host = HeadlessServices.Create(store: store);
        Notifications.Instance.Attach(new Game.Tests.Store.StoreBuyingTests.TipRecorder(_tips));
    }

    // Fills the small disk up to its last bytes; the file returned frees them again.
    private static string FillUp(string folder)
    {
        string filler = Path.Combine(folder, "filler");
        using var stream = new FileStream(filler, FileMode.Create);
        var block = new byte[4096];
        try
        {
            while (true) stream.Write(block);
        }
        catch (IOException)
        {
        }
        return filler;
    }

    [Fact]
    public void A_full_disk_keeps_every_write_in_memory_tells_the_player_retries_and_quitting_never_throws()
    {
        using var disk = SmallDisk.TryMount("2m");
        string file = Path.Combine(disk?.Folder ?? TestPaths.NewTempFolder(), "prefs.db");
        var log = new MemoryLog();
        var store = new SqlitePreferenceStore(file, log);
        SqliteStoreLossTests.WriteFixture(store);
        Play(store);
        // A real full disk where a small one can be mounted; otherwise SQLite told the file may not grow, which fails the same way.
        string? filler = disk != null ? FillUp(disk.Folder) : null;
        if (disk == null) store.LimitPages(store.PageCount);

        for (int i = 0; i < 100; i++) store.SetString("after_full_" + i, new string('x', 3000) + i);
        Host.RunFrames(3);

        Assert.Equal(StoreProblem.DiskFull, store.SaveProblem);
        Assert.Contains(SaveWatch.c_tip_full, _tips);
        Assert.True(store.PendingCount >= 100, "the writes wait, every one"); 
        Assert.Equal(new string('x', 3000) + 7, store.GetString("after_full_7"));
        store.Save(); // a forced save fails as quietly
        Host.RunFrames(3);
        Assert.Single(_tips, SaveWatch.c_tip_full); // told once, not every frame

        // Room again: the next try saves everything.
        if (filler != null) File.Delete(filler);
        else store.LimitPages(1_000_000);
        store.Save();
        Host.RunFrames(1);
        Assert.Equal(StoreProblem.None, store.SaveProblem);
        Assert.Equal(0, store.PendingCount);
        Assert.Contains(SaveWatch.c_tip_works, _tips);

        // Full again when the game ends: closing logs what it could not save and throws nothing.
        filler = disk != null ? FillUp(disk.Folder) : null;
        if (disk == null) store.LimitPages(store.PageCount);
        for (int i = 0; i < 100; i++) store.SetString("at_quit_" + i, new string('q', 3000));
        store.Dispose();
        Assert.Contains(log.Lines, l => l.Contains("could not be saved when the game ended", StringComparison.Ordinal));
        if (filler != null) File.Delete(filler);

        using var reopened = new SqlitePreferenceStore(file);
        SqliteStoreLossTests.AssertFixture(reopened);
        for (int i = 0; i < 100; i++) Assert.Equal(new string('x', 3000) + i, reopened.GetString("after_full_" + i));
        Assert.Null(reopened.MovedAside);
    }

    // Makes the folder (or only the store's file) read-only as a normal user meets it: by its
    // permissions, or for the super-user, whom permissions do not stop, by a read-only mount.
    private static Action ReadOnly(string folder, string file, bool onlyTheFile)
    {
        if (Environment.UserName != "root" && !OperatingSystem.IsWindows())
        {
            string target = onlyTheFile ? file : folder;
            var mode = File.GetUnixFileMode(target);
            File.SetUnixFileMode(target, mode & ~(UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite));
            return () => { if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(target, mode); };
        }
        string mounted = onlyTheFile ? file : folder;
        Assert.Equal(0, SmallDisk.Run("mount", "--bind", mounted, mounted));
        Assert.Equal(0, SmallDisk.Run("mount", "-o", "remount,bind,ro", mounted));
        return () => SmallDisk.Run("umount", "-l", mounted);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_store_that_cannot_be_written_is_never_moved_aside_the_game_runs_in_memory_and_says_nothing_is_kept(bool onlyTheFile)
    {
        string folder = TestPaths.NewTempFolder(), file = Path.Combine(folder, "prefs.db");
        using (var store = new SqlitePreferenceStore(file)) SqliteStoreLossTests.WriteFixture(store);
        var before = Directory.GetFiles(folder).Order().ToList();
        var writable = ReadOnly(folder, file, onlyTheFile);
        try
        {
            var log = new MemoryLog();
            using var store = new SqlitePreferenceStore(file, log);

            Assert.Equal(StoreReadOnly.NotWritable, store.ReadOnlyBecause);
            Assert.True(store.Keys.Count > 0, string.Join("\n", log.Lines));
            Assert.Null(store.MovedAside);
            SqliteStoreLossTests.AssertFixture(store);
            store.SetInt("played", 1);
            store.Save();
            Assert.Equal(1, store.GetInt("played"));
            Assert.False(store.Backup());
            Assert.Equal(TextFormat.Format(L(StartupNotices.c_store_not_writable), folder), SqliteStoreLossTests.Title(store, slotsFull: true));
        }
        finally
        {
            writable();
        }
        Assert.Equal(before, Directory.GetFiles(folder).Order().ToList());
        using var reopened = new SqlitePreferenceStore(file);
        Assert.Equal(StoreReadOnly.None, reopened.ReadOnlyBecause);
        SqliteStoreLossTests.AssertFixture(reopened);
        Assert.False(reopened.HasKey("played"));
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_reads_the_saves_writes_nothing_and_says_another_copy_is_running()
    {
        string folder = TestPaths.NewTempFolder(), file = Path.Combine(folder, "prefs.db");
        using var first = new SqlitePreferenceStore(file);
        SqliteStoreLossTests.WriteFixture(first);
        first.SetFloat("Kvr_1__gold", 5_000_000);
        first.Save();

        using (var second = new SqlitePreferenceStore(file, new MemoryLog()))
        {
            Assert.Equal(StoreReadOnly.OtherCopy, second.ReadOnlyBecause);
            Assert.Equal(5_000_000, second.GetFloat("Kvr_1__gold"));
            second.SetFloat("Kvr_1__gold", 1);
            second.Save();
            Assert.False(second.Backup());
            Assert.Equal(TextFormat.Format(L(StartupNotices.c_store_other_copy), folder), SqliteStoreLossTests.Title(second, slotsFull: true));
        }
        first.SetFloat("Kvr_1__diamond", 500_000);
        first.Save();
        first.Dispose();

        using var reopened = new SqlitePreferenceStore(file);
        Assert.Equal(StoreReadOnly.None, reopened.ReadOnlyBecause); // the first copy's lock went with it
        Assert.Equal((5_000_000f, 500_000f), (reopened.GetFloat("Kvr_1__gold"), reopened.GetFloat("Kvr_1__diamond")));
    }

    [Fact]
    public void The_data_folder_deleted_while_playing_is_noticed_at_the_next_commit_and_written_again_from_memory()
    {
        string folder = Path.Combine(TestPaths.NewTempFolder(), "data"), file = Path.Combine(folder, "prefs.db");
        var store = new SqlitePreferenceStore(file, new MemoryLog());
        SqliteStoreLossTests.WriteFixture(store);
        Assert.True(store.Backup());
        Play(store);

        Directory.Delete(folder, recursive: true);
        store.SetInt("after_delete", 1);
        Host.RunFrames(1);

        Assert.Equal(1, store.Rewrites);
        Assert.Equal(StoreProblem.None, store.SaveProblem);
        Assert.True(File.Exists(file));
        Assert.Contains(SaveWatch.c_tip_rewritten, _tips);
        using (var other = new SqlitePreferenceStore(file)) Assert.Equal(StoreReadOnly.OtherCopy, other.ReadOnlyBecause); // the lock is held again
        store.Dispose();

        using var reopened = new SqlitePreferenceStore(file);
        Assert.Equal(StoreLoss.None, reopened.Lost);
        SqliteStoreLossTests.AssertFixture(reopened);
        Assert.Equal(1, reopened.GetInt("after_delete"));
    }

    [Fact]
    public void A_data_folder_deleted_and_taken_by_another_copy_meanwhile_is_never_written_by_both()
    {
        string folder = Path.Combine(TestPaths.NewTempFolder(), "data"), file = Path.Combine(folder, "prefs.db");
        var store = new SqlitePreferenceStore(file, new MemoryLog());
        store.SetInt("first", 1);
        store.Save();
        Directory.Delete(folder, recursive: true);
        using var second = new SqlitePreferenceStore(file); // started on the folder made afresh
        second.SetInt("second", 2);
        second.Save();

        store.SetInt("first", 3);
        store.Save();

        Assert.Equal(StoreProblem.Failing, store.SaveProblem);
        Assert.Contains("another copy", store.SaveProblemDetail, StringComparison.Ordinal);
        Assert.Equal(3, store.GetInt("first")); // kept in memory, told, never written over the other copy's
        store.Dispose();
        second.Dispose();
        using var reopened = new SqlitePreferenceStore(file);
        Assert.Equal((2, -1), (reopened.GetInt("second"), reopened.GetInt("first", -1)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_store_on_a_full_disk_is_never_taken_for_damaged_and_the_game_starts_on_what_could_be_read(bool damaged)
        => InChildProcess.Run(typeof(SqliteStoreFaultTests), nameof(OpenedOnAFullDisk), damaged.ToString()); // the native library reads the damaged bytes

    internal static void OpenedOnAFullDisk(string[] args)
    {
        bool damaged = bool.Parse(args[0]);
        using var disk = SmallDisk.TryMount("2m");
        if (disk == null) return; // only where a small disk can be mounted
        string file = Path.Combine(disk.Folder, "prefs.db");
        using (var store = new SqlitePreferenceStore(file))
        {
            for (int i = 0; i < 120; i++) store.SetString("k" + i, new string('x', 1000));
            Assert.True(store.Backup());
        }
        if (damaged)
        {
            var bytes = File.ReadAllBytes(file);
            for (int i = 4096 * 3; i < 4096 * 4; i++) bytes[i] = 0xA5; // one page
            File.WriteAllBytes(file, bytes);
        }
        FillUp(disk.Folder);
        var log = new MemoryLog();

        using var reopened = new SqlitePreferenceStore(file, log);

        Assert.Equal(damaged ? StoreReadOnly.NotWritable : StoreReadOnly.DiskFull, reopened.ReadOnlyBecause);
        Assert.Null(reopened.MovedAside); // a damaged file the full disk kept from mending is put back, to be mended once there is room
        Assert.DoesNotContain(Directory.GetFiles(disk.Folder), f => f.Contains(".damaged-", StringComparison.Ordinal));
        Assert.True(reopened.Keys.Count > (damaged ? 0 : 119), string.Join("\n", log.Lines));
        Assert.All(reopened.Keys, k => Assert.Equal(new string('x', 1000), reopened.GetString(k)));
        string notice = SqliteStoreLossTests.Title(reopened, slotsFull: false);
        if (!damaged) Assert.Equal(TextFormat.Format(PlatformServices.Current.Localization.Get(StartupNotices.c_store_disk_full), disk.Folder), notice);
        reopened.Dispose();

        // Room again: the next start opens the store (mending it when it was damaged) with every row.
        File.Delete(Path.Combine(disk.Folder, "filler"));
        using var later = new SqlitePreferenceStore(file, new MemoryLog());
        Assert.Equal(StoreReadOnly.None, later.ReadOnlyBecause);
        Assert.Equal(damaged, later.MovedAside != null);
        Assert.Equal(120, later.Keys.Count);
    }
}
