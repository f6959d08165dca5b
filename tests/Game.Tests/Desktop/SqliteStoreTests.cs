/*
 * Checks the everyday contract of the SQLite preference store: typed values, when writes reach
 * disk, deletion, and survival of a restart or a killed process. Writes stay pending in the store
 * that made them until a frame commit, a save or closing, so the tests open a second store on the
 * same file to see what is really on disk. The last test uses a separate writer process, because
 * only a real kill skips the orderly close.
 */
using System.Diagnostics;
using Desktop.Platform;
using Game.Platform;
using Game.State;
using Game.Tests.Support;

namespace Game.Tests.Desktop;

public class SqliteStoreTests : GameTest
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each gets its own folder and
    /// file.
    /// </summary>
    private readonly string _file = Path.Combine(TestPaths.NewTempFolder(), "prefs.db");

    [Fact]
    public void Kinds_stay_apart_and_every_change_survives_a_reopen()
    {
        using (var store = new SqlitePreferenceStore(_file))
        {
            store.SetInt("i", 42);
            store.SetFloat("f", 1.8f);
            store.SetString("s", "吴郡,,x");
            store.SetString("gone", "soon");
            // Commits first, so the delete and the overwrite that follow must change rows already
            // on disk and not merely replace pending writes.
            store.CommitFrame();
            store.DeleteKey("gone");
            store.SetInt("i", 43);
            store.Save();

            // Reading a key as another kind gives the default and does not convert: the float 1.8
            // reads as 0, not 1, and the integer 43 reads as "dflt".
            Assert.Equal(0, store.GetInt("f"));
            Assert.Equal("dflt", store.GetString("i", "dflt"));
        }
        using var reopened = new SqlitePreferenceStore(_file);
        Assert.Equal(43, reopened.GetInt("i"));
        Assert.Equal(1.8f, reopened.GetFloat("f"));
        Assert.Equal("吴郡,,x", reopened.GetString("s"));
        Assert.False(reopened.HasKey("gone"));
        Assert.Equal(PrefKind.Float, reopened.KindOf("f"));
    }

    [Fact]
    public void Writes_are_visible_at_once_and_reach_disk_with_the_frame_commit()
    {
        using var store = new SqlitePreferenceStore(_file);
        store.SetInt("a", 1);
        Assert.Equal(1, store.GetInt("a"));
        Assert.Equal(1, store.PendingCount);

        // A separate store sees only what was committed, so the missing key proves that the write
        // is still pending.
        using (var other = new SqlitePreferenceStore(_file)) Assert.False(other.HasKey("a"));
        store.CommitFrame();
        Assert.Equal(0, store.PendingCount);
        using (var other = new SqlitePreferenceStore(_file)) Assert.Equal(1, other.GetInt("a"));
    }

    [Fact]
    public void Held_frame_commits_wait_for_the_next_commit_and_a_forced_save_never_waits()
    {
        using var store = new SqlitePreferenceStore(_file);
        store.HoldFrameCommits = true;
        store.SetInt("a", 1);
        // With commits held, this leaves the write pending; it is neither lost nor written.
        store.CommitFrame();
        Assert.Equal(1, store.PendingCount);
        using (var other = new SqlitePreferenceStore(_file)) Assert.False(other.HasKey("a"));
        store.SetInt("b", 2);
        // Saves the held "a" together with "b", whatever the hold flag says.
        store.Save();
        using (var other = new SqlitePreferenceStore(_file)) Assert.Equal((1, 2), (other.GetInt("a"), other.GetInt("b")));

        store.SetInt("c", 3);
        store.HoldFrameCommits = false;
        store.CommitFrame();
        Assert.Equal(0, store.PendingCount);
        using (var other = new SqlitePreferenceStore(_file)) Assert.Equal(3, other.GetInt("c"));
    }

    [Fact]
    public void Delete_all_empties_both_key_spaces_for_good()
    {
        using (var store = new SqlitePreferenceStore(_file))
        {
            store.SetInt("Kvr_1__gold", 5);
            store.SetInt("musicon", 0);
            store.Save();
            // The first save puts both keys on disk, so this has to remove stored rows. "after" is
            // set before the next save, so the delete must take effect ahead of that write or it
            // would wipe it too.
            store.DeleteAll();
            store.SetInt("after", 1);
            store.Save();
        }
        using var reopened = new SqlitePreferenceStore(_file);
        Assert.Equal(new[] { "after" }, reopened.Keys);
    }

    [Fact]
    public void The_chosen_slot_survives_a_restart_of_the_program()
    {
        using (var store = new SqlitePreferenceStore(_file))
        {
            // Points the game's data layer at this store, so the DataManager calls below write
            // through it. The second restart does the same with the reopened store.
            Restart(store);
            DataManager.SetSlotIndex(2);
            DataManager.WriteString("lastreachmapdesc", "吴郡");
            Host.RunFrames(1);
        }
        using var reopened = new SqlitePreferenceStore(_file);
        Restart(reopened);
        Assert.Equal(2, DataManager.GetSlotIndex());
        Assert.Equal("吴郡", DataManager.GetLastReachMapDesc(2));
    }

    [Fact]
    public void A_store_killed_mid_write_reopens_intact_with_every_committed_frame()
    {
        var writer = TestPaths.BuiltDll("StoreWriter", "tests");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(writer);
        start.ArgumentList.Add(_file);
        using var process = Process.Start(start)!;
        int lastCommitted = 0;
        var deadline = DateTime.UtcNow.AddSeconds(60);
        bool secondCopyAsked = false;
        // Each line the writer prints is the number of a frame it has committed. The loop ends at
        // frame 300, at the deadline or when the output closes; the assertion after the kill tells
        // the first case from the others.
        while (lastCommitted < 300 && DateTime.UtcNow < deadline)
        {
            var line = process.StandardOutput.ReadLine();
            if (line == null) break;
            lastCommitted = int.Parse(line);
            if (lastCommitted < 100 || secondCopyAsked) continue;
            // Another copy of the game on the same folder while the writer runs only reads.
            using (var second = new SqlitePreferenceStore(_file)) Assert.Equal(StoreReadOnly.OtherCopy, second.ReadOnlyBecause);
            secondCopyAsked = true;
        }
        process.Kill(entireProcessTree: true);
        // Waits until the process is really gone, since its hold on the lock would make the
        // reopened store read-only.
        process.WaitForExit();
        Assert.True(lastCommitted >= 300, "the writer committed only " + lastCommitted + " frames");

        using var reopened = new SqlitePreferenceStore(_file);
        Assert.Null(reopened.MovedAside); // a killed writer leaves a sound file, never one to move aside
        Assert.Equal(StoreReadOnly.None, reopened.ReadOnlyBecause); // and its lock went with it
        Assert.Equal(StoreLoss.None, reopened.Lost);
        int last = reopened.GetInt("last");
        // The writer may commit more frames between the last line read and the kill, so the store
        // may hold more than was reported but never less.
        Assert.True(last >= lastCommitted, $"frame {lastCommitted} was reported committed, the store holds {last}");
        for (int frame = 1; frame <= last; frame++)
            Assert.Equal(frame, reopened.GetInt("frame_" + frame, -1));
        Assert.Equal(last * 0.5f, reopened.GetFloat("progress"));
        // Bag keys repeat every 50 frames: if the last frame is 312, "bag_12" must end in 312.
        // Along with "progress" at 156, this shows that the last frame was stored whole.
        Assert.Equal(new string('x', 2000) + last, reopened.GetString("bag_" + (last % 50)));
    }
}
