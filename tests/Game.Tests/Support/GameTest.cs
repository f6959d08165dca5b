using Game.Characters;
using Game.NamedItems;
using Game.Platform;
using Game.Platform.Headless;
using Game.Services;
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
        ResetStatics();
    }

    protected HeadlessServices Host { get; private set; }

    protected MemoryPreferenceStore Store => Host.Store;

    /// <summary>A fresh platform over the same store, as when the program is started again; optionally with other assets.</summary>
    protected void Restart(IPreferenceStore? store = null, IResources? resources = null)
    {
        Host = HeadlessServices.Create(seed: 1, resources: resources, store: store ?? Host.Store);
        ResetStatics();
    }

    // The statics of the game, as at program start.
    private static void ResetStatics()
    {
        DataManager.ResetForNewProgram();
        JHGlobalBuff.ResetForNewProgram();
        ArtifactManager.ResetForNewProgram();
        RosterReset.Handler = null;
        Utils.ResetForNewProgram();
        SoundManager.ResetForNewProgram();
        TipsManager.ResetForNewProgram();
        ItemHost.ResetForNewProgram();
        VelkorManager.ResetForNewProgram();
        ShipManager.ResetForNewProgram();
        WugongManager.ResetForNewProgram();
        TimeService.ResetForNewProgram();
    }
}
