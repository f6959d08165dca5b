using Game.Battle;
using Game.Locations;

namespace Game.Map;

/// <summary>What the battle reads of the world map: the backgrounds and music of the map shown, and its map effects.</summary>
public sealed class MapBattleWorld : StandInBattleWorld
{
    private static JH_TileMap_Manager Registry => JH_TileMap_Manager.Instance;

    public override string GetBattleBack(IBattleStage stage)
        => stage is BaseTileController tile ? Registry.GetBattleBack(tile)
            : !string.IsNullOrEmpty(stage.BattleBack) ? stage.BattleBack
            : Registry.GetBattleBack(null);

    public override string CurrentMapName => Registry._currentTileMap?._mapName ?? "";

    public override string GetMusicName(string mapName) => Registry.GetMusicName(mapName);

    public override void PlayEffect(string mapName) => JiangHuTileController.Instance.PlayEffect(mapName);
}
