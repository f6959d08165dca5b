using Game.Characters;
using Game.NamedItems;
using Game.State;
using Game.Techniques;

namespace Game.Services;

/// <summary>
/// The game's single instances in one list, so a test, a benchmark or a headless run can start
/// from the state of a fresh program. A new singleton registers its reset here.
/// </summary>
public static class GameStatics
{
    public static void ResetForNewProgram()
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
