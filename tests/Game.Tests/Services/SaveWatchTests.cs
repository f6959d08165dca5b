/*
 * Tests the tips that SaveWatch gives when the store reports that it cannot save. A store kept in
 * memory stands under a headless game, and the test sets the problem it reports; running frames
 * lets the watch notice, and a recorder collects the tips in a list. The long test is one story
 * whose counts build on each other, so its steps cannot be reordered. A second test checks that
 * the tip keys exist in both language tables.
 */
using Game.Platform;
using Game.Platform.Headless;
using Game.Services;
using Game.State;
using Game.Tests.Store;
using Game.Tests.Support;

namespace Game.Tests.Services;

/// <summary>What the player is told while the store cannot save, from a store that says so.</summary>
public class SaveWatchTests : GameTest
{
    /// <summary>A memory store whose saving fails as the test says.</summary>
    private sealed class FailingStore : IPreferenceStore
    {
        /// <summary>
        /// Holds the real values, so reading and writing go on working while a problem is reported.
        /// </summary>
        private readonly MemoryPreferenceStore _inner = new();
        public StoreProblem SaveProblem { get; set; }
        public string SaveProblemDetail { get; set; } = "";
        /// <summary>
        /// Raising this from 0 to 1 is what brings the "rewritten" tip below.
        /// </summary>
        public int Rewrites { get; set; }

        public int GetInt(string key, int defaultValue = 0) => _inner.GetInt(key, defaultValue);
        public void SetInt(string key, int value) => _inner.SetInt(key, value);
        public float GetFloat(string key, float defaultValue = 0f) => _inner.GetFloat(key, defaultValue);
        public void SetFloat(string key, float value) => _inner.SetFloat(key, value);
        public string GetString(string key, string defaultValue = "") => _inner.GetString(key, defaultValue);
        public void SetString(string key, string value) => _inner.SetString(key, value);
        public bool HasKey(string key) => _inner.HasKey(key);
        public PrefKind KindOf(string key) => _inner.KindOf(key);
        public void DeleteKey(string key) => _inner.DeleteKey(key);
        public void DeleteAll() => _inner.DeleteAll();
        public IReadOnlyCollection<string> Keys => _inner.Keys;
        /// <summary>
        /// Nothing is written or thrown here; a failure exists only as the value of SaveProblem.
        /// </summary>
        public void Save() { }
        public void CommitFrame() { }
    }

    private readonly FailingStore _store = new();
    private readonly List<string> _tips = new();

    public SaveWatchTests()
    {
        // Replaces the host made by the base class, so the game runs on the store whose problem
        // the tests control.
        Host = HeadlessServices.Create(store: _store);
        Notifications.Instance.Attach(new StoreBuyingTests.TipRecorder(_tips));
    }

    [Fact]
    public void A_failing_store_is_told_once_a_minute_and_in_each_new_scene_and_its_recovery_once()
    {
        Host.RunFrames(5);
        Assert.Empty(_tips);

        _store.SaveProblem = StoreProblem.DiskFull;
        Host.RunFrames(30, 1.0); // half a minute
        Assert.Equal(new[] { SaveWatch.c_tip_full }, _tips);
        // Together with the 30 seconds before, 62 have passed: enough for a second telling, too
        // few for a third.
        Host.RunFrames(32, 1.0); // a minute and more since it was told
        Assert.Equal(2, _tips.Count(t => t == SaveWatch.c_tip_full));

        // A new scene has a tip line of its own: it is told there at once.
        Game.Screens.GameScenes.Register(Host.Runtime);
        Host.Runtime.LoadScene(SceneRuntime.c_scene_start);
        // The new recorder fills the same list, so the count goes on from 2 to 3.
        Notifications.Instance.Attach(new StoreBuyingTests.TipRecorder(_tips));
        Host.RunFrames(2);
        Assert.Equal(3, _tips.Count(t => t == SaveWatch.c_tip_full));

        _store.SaveProblem = StoreProblem.Failing;
        _store.SaveProblemDetail = "disk I/O error";
        Host.RunFrames(1);
        // A different problem is told on the next frame without waiting out the minute. This tip
        // carries a detail, so it is recorded as finished text, while the others are compared by
        // key.
        Assert.Equal(TextFormat.Format(L(SaveWatch.c_tip_failing), "disk I/O error"), _tips[^1]);

        _store.SaveProblem = StoreProblem.None;
        _store.Rewrites = 1;
        Host.RunFrames(10);
        // The rewriting is told before the recovery, and ten frames later the recovery has still
        // been told only once.
        Assert.Equal(new[] { SaveWatch.c_tip_rewritten, SaveWatch.c_tip_works }, _tips.TakeLast(2));
        Assert.Equal(1, _tips.Count(t => t == SaveWatch.c_tip_works));
    }

    [Theory]
    [InlineData(SaveWatch.c_tip_full)]
    [InlineData(SaveWatch.c_tip_not_writable)]
    [InlineData(SaveWatch.c_tip_failing)]
    [InlineData(SaveWatch.c_tip_works)]
    [InlineData(SaveWatch.c_tip_rewritten)]
    public void Every_saving_tip_reads_in_both_languages(string key)
    {
        foreach (var table in new[] { Localization.c_table_zh, Localization.c_table_en })
        {
            PlatformServices.Current.Localization.Load(table);
            // The message names key and table, so a failure shows which translation is missing.
            Assert.True(PlatformServices.Current.Localization.Has(key), key + " in " + table);
        }
    }
}
