using Game.Characters;
using Game.State;

namespace Game.Locations;

/// <summary>Starts the battle of a tile, with the tile as its stage.</summary>
public interface ITileBattle
{
    void Show(BaseTileController stage);
}

/// <summary>
/// Where a tile's fight goes: the battle screen once it is in the game. Until then a stand-in
/// reports a win on the next frame, so a tile's road (lines, fight, rewards, exit) can be walked.
/// Tests set their own to script the result.
/// </summary>
public static class TileBattle
{
    public static ITileBattle Current
    {
        get => GameContext.Current.Find<ITileBattle>() ?? GameContext.Current.Single<ITileBattle>(() => new InstantWin());
        set => GameContext.Current.Set(value);
    }

    // Like a battle screen, it reports on a later frame, never from inside the dialogue's end report.
    private sealed class InstantWin : ITileBattle
    {
        public void Show(BaseTileController stage)
            => Game.Platform.PlatformServices.Current.Runtime.RunNextFrame(() => stage.OnStageWin(CharIdentity.Enemy));
    }
}
