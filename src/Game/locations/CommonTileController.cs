using Game.Map;

namespace Game.Locations;

/// <summary>
/// The tile of every kind text without a kind of its own: on entering, its Before lines, then its
/// fight when it has one not yet won during this visit (the After lines once it is won), or its
/// After lines when it has none; an exit without enemies clears the story and sends the party home.
/// </summary>
public class CommonTileController : BaseTileController
{
    /// <summary>The tile still holds a fight for this visit.</summary>
    protected bool HasFight
        => _tileData is { } tile && !string.IsNullOrEmpty(tile._enemy)
           && !Registry.IsClearTile(JH_TileMap_Manager.TileKey(tile._tileID));

    public override bool OnEnter()
    {
        if (base.OnEnter()) return true;
        var tile = _tileData;
        if (tile == null) return false;
        if (!_hasEnter) AddChatEvent(JHTileDataAddition.JHAddType.Before);
        _hasEnter = true;
        if (HasFight)
        {
            AddEnemy(tile._enemy);
            AddFriend();
            if (_enemys.Count > 0)
            {
                BattleAfterEvent();
                return true;
            }
        }
        if (string.IsNullOrEmpty(tile._enemy)) AddChatEvent(JHTileDataAddition.JHAddType.After);
        if (tile._isExit && string.IsNullOrEmpty(tile._enemy) && !Registry.IsClearStory(tile._storyName))
        {
            if (!string.IsNullOrEmpty(tile._storyName)) Registry.SaveClearStroy(tile._storyName);
            GoHomeAfterEvent(false);
            return true;
        }
        ShowEvent();
        return true;
    }

    public override void RefreshTileType() => _tileType = HasFight ? TileType.Enemy : TileType.Safe;
}
