using Game.Battle;
using Game.Platform;
using Game.State;

namespace Game.Locations;

/// <summary>Starts the battle of a tile, with the tile as its stage.</summary>
public interface ITileBattle
{
    void Show(BaseTileController stage);
}

/// <summary>
/// Where a tile's fight goes. The game's battle runs on the tile as its stage, on the battle screen
/// where the player plays the heroes' turns; the stage hears the result when it ends. Tests set
/// their own to script it.
/// </summary>
public static class TileBattle
{
    public static ITileBattle Current
    {
        get => GameContext.Current.Find<ITileBattle>() ?? GameContext.Current.Single<ITileBattle>(() => new GameBattle());
        set => GameContext.Current.Set(value);
    }

    private sealed class GameBattle : ITileBattle
    {
        // The battle screen shows the fight and the scene's battle driver runs it; without a screen
        // (a scene without one) a runner of the main scene advances it and the heroes act by themselves.
        public void Show(BaseTileController stage)
        {
            if (TilePrompts.Current.StartFight(stage)) return;
            var battle = BattleController.Instance;
            battle.Show(stage);
            var runtime = PlatformServices.Current.Runtime;
            runtime.StartCoroutine(null, Run(battle, runtime));
        }

        private static System.Collections.IEnumerator Run(BattleController battle, SceneRuntime runtime)
        {
            while (battle.IsShowing)
            {
                yield return null;
                battle.Tick(runtime.Time.UnscaledDeltaTime);
            }
        }
    }
}
