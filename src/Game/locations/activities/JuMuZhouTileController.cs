using Game.Characters;
using Game.Map;

namespace Game.Locations;

/// <summary>The boat fight of the sunken-sword map: it opens only once all five side battles are won, and is fought once for good.</summary>
public class JuMuZhouTileController : BaseTileController
{
    public static readonly int[] requiredTiles = [399, 414, 421, 424, 425];

    private bool HasEnemies => !string.IsNullOrEmpty(_tileData?._enemy);

    private bool OwnSpotOpen => Registry.FindTriggerTile(TileId) is { } own && own._state != TriggerStates.Done;

    /// <summary>Every side battle of the map has its hidden spot finished.</summary>
    public static bool HasDefeatedSideEnemies()
        => requiredTiles.All(id => Registry.FindTriggerTile(id) is { _state: TriggerStates.Done });

    public override void RefreshTileType()
        => _tileType = OwnSpotOpen && !_hasEnter && HasDefeatedSideEnemies() && HasEnemies ? TileType.Enemy : TileType.None;

    /// <summary>Walking by, the boat fights only once its side battles are won; its lines wait for a party that stops here.</summary>
    public override void OnPass()
    {
        if (OwnSpotOpen && !_hasEnter && HasEnemies && HasDefeatedSideEnemies()) OnEnter();
    }

    public override bool OnEnter()
    {
        if (base.OnEnter()) return true;
        if (!OwnSpotOpen || _hasEnter) return true;
        AddChatEvent(JHTileDataAddition.JHAddType.Before);
        if (!HasDefeatedSideEnemies() || !HasEnemies)
        {
            ShowEvent();
            return true;
        }
        _hasEnter = true;
        _isMengmian = false;
        _isLeiguang = false;
        CheckTileBuff();
        FightTileEnemies(_tileData!._enemy);
        return true;
    }

    public override void OnStageWin(CharIdentity charIdentity)
    {
        GetAdditionReward();
        if (Registry.FindTriggerTile(TileId) is { } own) Registry.SetTriggerTileState(own, TriggerStates.Done);
        base.OnStageWin(charIdentity);
    }
}
