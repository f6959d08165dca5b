using Game.Characters;
using Game.Platform;
using Game.Platform.Headless;
using Game.State;
using Game.Techniques;

namespace Game.Tests.Support;

/// <summary>
/// Base of the headless tests: a fresh platform (memory store, manual clock, scripted random, no
/// audio, the real assets folder) and a data manager as at program start.
/// </summary>
public abstract class GameTest
{
    protected GameTest()
    {
        Host = HeadlessServices.Create(seed: 1);
        DataManager.ResetForNewProgram();
        JHGlobalBuff.ResetForNewProgram();
        WugongManager.ResetForNewProgram();
    }

    protected HeadlessServices Host { get; private set; }

    protected MemoryPreferenceStore Store => Host.Store;

    /// <summary>A fresh platform over the same store, as when the program is started again.</summary>
    protected void Restart(IPreferenceStore? store = null)
    {
        Host = HeadlessServices.Create(seed: 1, store: store ?? Host.Store);
        DataManager.ResetForNewProgram();
        JHGlobalBuff.ResetForNewProgram();
        WugongManager.ResetForNewProgram();
    }
}
