using Game.Map;

namespace Game.Locations;

/// <summary>
/// The tile of every kind text without a kind of its own: roads, plain story tiles, tiles with
/// enemies and the map's exit. On its first entry of a visit it plays its authored story: the
/// Before lines and tile buffs, then its fight, or (without enemies) its After lines, after which
/// the exit clears the story and sends the party home. Once its story is cleared it is quiet; the
/// roaming encounters that meet the party there come with the activity pickers.
/// </summary>
public class CommonTileController : BaseTileController
{
    private bool HasEnemies => !string.IsNullOrEmpty(_tileData?._enemy);

    private bool StoryCleared => !string.IsNullOrEmpty(_tileData?._storyName) && Registry.IsClearStory(_tileData._storyName);

    public override bool OnEnter()
    {
        if (base.OnEnter() || _hasEnter) return true;
        var tile = _tileData;
        if (tile == null) return false;
        _hasEnter = true;
        _isMengmian = false;
        _isLeiguang = false;
        if (StoryCleared) return true;
        AddChatEvent(JHTileDataAddition.JHAddType.Before);
        CheckTileBuff();
        if (HasEnemies)
        {
            AddEnemy(tile._enemy);
            AddFriend();
            BattleAfterEvent();
            return true;
        }
        AddChatEvent(JHTileDataAddition.JHAddType.After);
        if (tile._isExit)
        {
            if (!string.IsNullOrEmpty(tile._storyName)) Registry.SaveClearStroy(tile._storyName);
            GoHomeAfterEvent(false);
        }
        else
        {
            Registry.ClearTile(JH_TileMap_Manager.TileKey(tile._tileID));
            ShowEvent();
        }
        return true;
    }

    public override void RefreshTileType()
    {
        if (_hasEnter) _tileType = TileType.None;
        else if (HasEnemies && !StoryCleared) _tileType = TileType.Enemy;
    }
}
