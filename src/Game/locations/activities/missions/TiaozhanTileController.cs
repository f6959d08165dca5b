/*
 * Runs in two halves: OnEnter queues the opening lines and starts the battle, and OnStageWin
 * queues the rewards and closing lines once it is won. The once-reward mark in Registry blocks
 * another fight and turns the tile type to None.
 */
using Game.Characters;
using Game.Map;

namespace Game.Locations;

/// <summary>A challenge: one fight set by the tile's data that pays its once-only bundle and then stays cleared for good.</summary>
public class TiaozhanTileController : BaseTileController
{
    public override bool OnEnter()
    {
        if (base.OnEnter()) return true;
        var tile = _tileData;
        if (tile == null || Registry.IsOnceRewardTile(TileId) || _hasEnter) return true;
        _hasEnter = true;
        AddChatEvent(JHTileDataAddition.JHAddType.Before);
        CheckTileBuff();
        // Without an enemy the opening lines and buff check have still run, but no battle starts.
        if (string.IsNullOrEmpty(tile._enemy)) return true;
        _isLeiguang = tile._isLeiguang;
        // Leiguang wins when the data sets both flags.
        _isMengmian = !tile._isLeiguang && tile._isMengmian;
        AddEnemy(tile._enemy);
        BattleAfterEvent();
        return true;
    }

    public override void OnStageWin(CharIdentity charIdentity)
    {
        GetBattleReward(charIdentity);
        AddChatEvent(JHTileDataAddition.JHAddType.After);
        GetAdditionReward();
        ShowEvent();
        RefreshTileType();
    }

    public override void RefreshTileType() => _tileType = _tileData != null && Registry.IsOnceRewardTile(TileId) ? TileType.None : TileType.Enemy;
}
