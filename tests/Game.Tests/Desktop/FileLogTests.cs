/*
 * Checks which file a log writes to when several copies share a data folder, and what becomes of
 * it when the folder or the store's file is deleted. A log takes the first name that no running
 * copy holds and empties that file. Once it follows a store, the store's making the folder again
 * leads it to open a new file. The tests dispose the logs before they read the files back.
 */
using Desktop.Platform;
using Game.Tests.Support;

namespace Game.Tests.Desktop;

/// <summary>
/// The game's log file beside the store: a second copy of the game on the same data folder never
/// empties the first one's log, and a data folder deleted under the running game gets its log again
/// once the store makes the folder again.
/// </summary>
public class FileLogTests
{
    /// <summary>
    /// Copies are counted from 1: the tests open logs with the first name, and expect the n-th copy
    /// running at once to end up at name n.
    /// </summary>
    private static string Log(string folder, int n = 1) => FileLog.NameFor(Path.Combine(folder, "game.log"), n);

    private static string Read(string file) => File.ReadAllText(file);

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(FileLog.c_most_files + 1)] // the ones past the last name log to the terminal only
    public void Later_copies_on_the_same_folder_each_log_to_a_file_of_their_own_and_the_first_ones_log_stays_whole(int copies)
    {
        string folder = TestPaths.NewTempFolder();
        var logs = new List<FileLog>();
        try
        {
            // The logs stay open until the finally block, because a disposed one would free its
            // name for the next copy.
            for (int copy = 1; copy <= copies; copy++)
            {
                var log = new FileLog(Log(folder));
                log.Info("line of copy " + copy);
                logs.Add(log);
            }
            // A copy past the last name has a null Path, yet taking its line above must not throw.
            for (int copy = 1; copy <= copies; copy++)
                Assert.Equal(copy <= FileLog.c_most_files ? Log(folder, copy) : null, logs[copy - 1].Path);
        }
        finally
        {
            foreach (var log in logs) log.Dispose();
        }
        for (int copy = 1; copy <= Math.Min(copies, FileLog.c_most_files); copy++)
        {
            var text = Read(Log(folder, copy));
            Assert.Contains("line of copy " + copy + Environment.NewLine, text, StringComparison.Ordinal);
            Assert.Equal(1, text.Split("line of copy").Length - 1); // its own line and no other copy's
        }
    }

    [Fact]
    public void A_second_copy_in_another_process_writes_its_own_log_and_the_next_start_empties_the_first_one_again()
    {
        string folder = TestPaths.NewTempFolder();
        using (var first = new FileLog(Log(folder)))
        {
            first.Info("first copy's line");
            // Runs while the first log is still open, so its name has to be held across processes.
            InChildProcess.Run(typeof(FileLogTests), nameof(SecondCopy), Log(folder));
            first.Info("first copy's last line");
        }
        Assert.Contains("first copy's line", Read(Log(folder)), StringComparison.Ordinal);
        Assert.Contains("first copy's last line", Read(Log(folder)), StringComparison.Ordinal);
        Assert.Contains("second copy's line", Read(Log(folder, 2)), StringComparison.Ordinal);

        // The first log is closed by now, so this one gets the first name again and starts it
        // empty.
        using (var next = new FileLog(Log(folder))) next.Info("next start");
        Assert.DoesNotContain("first copy's", Read(Log(folder)), StringComparison.Ordinal); // a new run begins a new log
    }

    /// <summary>
    /// Runs in the child process; args[0] is the log path that the parent holds open, and a failed
    /// assertion here fails the parent's test.
    /// </summary>
    internal static void SecondCopy(string[] args)
    {
        using (var second = new FileLog(args[0]))
        {
            Assert.Equal(FileLog.NameFor(args[0], 2), second.Path);
            second.Info("second copy's line");
        }
        Assert.Contains(args[0] + " is written by another copy", Read(FileLog.NameFor(args[0], 2)), StringComparison.Ordinal);
    }

    [Fact]
    public void The_data_folder_deleted_while_playing_gets_its_log_again_when_the_store_makes_it_again()
    {
        string folder = Path.Combine(TestPaths.NewTempFolder(), "data");
        var log = new FileLog(Log(folder));
        var store = new SqlitePreferenceStore(Path.Combine(folder, "prefs.db"), log);
        // Has to come before the deletion: through this the log learns that the store has made the
        // folder again.
        log.Follow(store);
        log.Info("before the folder went");

        Directory.Delete(folder, recursive: true);
        // On Linux a deleted file stays writable through its open handle, so this raises no error
        // though no path leads to the file any more.
        log.Info("into the deleted file");
        store.SetInt("after_delete", 1);
        // Save finds the database gone, makes the folder and writes the values out from memory,
        // which counts as one rewrite.
        store.Save();
        log.Info("after the store made the folder again");
        store.Dispose();
        log.Dispose();

        Assert.Equal(1, store.Rewrites);
        var text = Read(Log(folder));
        Assert.Contains("is gone; it is written again from memory", text, StringComparison.Ordinal); // the store's own line lands in the new file
        Assert.Contains("was deleted with the data folder", text, StringComparison.Ordinal);
        Assert.Contains("after the store made the folder again", text, StringComparison.Ordinal);
        Assert.DoesNotContain("before the folder went", text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_store_file_deleted_alone_leaves_the_log_writing_on_where_it_was()
    {
        string folder = TestPaths.NewTempFolder();
        var log = new FileLog(Log(folder));
        var store = new SqlitePreferenceStore(Path.Combine(folder, "prefs.db"), log);
        log.Follow(store);
        log.Info("before");
        // The pattern also takes the side files SQLite may keep beside the database, and spares
        // game.log.
        foreach (var file in Directory.GetFiles(folder, "prefs.db*")) File.Delete(file);
        store.SetInt("after_delete", 1);
        store.Save();
        log.Info("after");
        store.Dispose();
        log.Dispose();

        // The store rewrites its file here too, but the log's own file is still there; starting it
        // afresh would have lost "before".
        Assert.Equal(1, store.Rewrites);
        var text = Read(Log(folder));
        Assert.Contains("before", text, StringComparison.Ordinal);
        Assert.Contains("after", text, StringComparison.Ordinal);
        Assert.DoesNotContain("was deleted with the data folder", text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_data_folder_deleted_and_taken_by_another_copy_meanwhile_keeps_that_copys_log_whole()
    {
        string folder = Path.Combine(TestPaths.NewTempFolder(), "data"), prefs = Path.Combine(folder, "prefs.db");
        var log = new FileLog(Log(folder));
        var store = new SqlitePreferenceStore(prefs, log);
        log.Follow(store);
        Directory.Delete(folder, recursive: true);
        // The first copy's hold is on the deleted file, so the first name in the new folder is
        // free for this log.
        var otherLog = new FileLog(Log(folder)); // started on the folder made afresh
        var otherStore = new SqlitePreferenceStore(prefs, otherLog);
        otherLog.Info("the other copy's line");

        store.SetInt("first", 1);
        store.Save(); // refused: the other copy writes there now
        log.Info("the first copy goes on");
        store.Dispose();
        log.Dispose();
        otherLog.Info("the other copy's last line");
        otherStore.Dispose();
        otherLog.Dispose();

        // The first name was taken when the log needed a new file, so it moved to the second; Path
        // still names that file after Dispose.
        Assert.Equal(Log(folder, 2), log.Path);
        var others = Read(Log(folder));
        Assert.Contains("the other copy's line", others, StringComparison.Ordinal);
        Assert.Contains("the other copy's last line", others, StringComparison.Ordinal);
        Assert.DoesNotContain("the first copy goes on", others, StringComparison.Ordinal);
        Assert.Contains("the first copy goes on", Read(Log(folder, 2)), StringComparison.Ordinal);
    }
}
