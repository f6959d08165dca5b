using Game.Platform;
using Game.Platform.Headless;

namespace Game.Tests.Support;

/// <summary>
/// Base of the headless tests: a fresh platform (memory store, manual clock, scripted random, no
/// audio, the real assets folder) and a data manager as at program start.
/// </summary>
public abstract class GameTest
{
    protected GameTest()
    {
        // A new platform starts a new game context: nothing of an earlier test is left behind.
        Host = HeadlessServices.Create(seed: 1);
    }

    protected HeadlessServices Host { get; set; }

    protected MemoryPreferenceStore Store => Host.Store;

    /// <summary>The localised text of a key in the table in use.</summary>
    protected static string L(string key) => PlatformServices.Current.Localization.Get(key);

    /// <summary>
    /// A fresh platform over the same store, as when the program is started again; optionally with
    /// other assets, or with its clock at a later time (the time the program was closed).
    /// </summary>
    protected void Restart(IPreferenceStore? store = null, IResources? resources = null, DateTime? now = null)
    {
        Host = HeadlessServices.Create(seed: 1, resources: resources, store: store ?? Host.Store, now: now);
    }

    /// <summary>The program started again over the same store, and slot n opened as the title screen opens it.</summary>
    protected void RestartInSlot(int slot = 1)
    {
        Restart();
        Game.State.DataManager.SetSlotIndex(slot);
    }
}
