using System.Globalization;
using Game.State;

namespace Game.Map;

// What the world remembers: the cleared stories, and per map the tiles that gave their one-time
// reward and the tiles the party reached (keys "JH_oncerewardtile_list" and "JH_reachedtile_list"
// followed by the map id), plus the tiles cleared during this visit (memory only).
public sealed partial class JH_TileMap_Manager
{
    public const string c_key_clearstory_list = "JH_clearstory_list";
    public const string c_key_oncereward_list = "JH_oncerewardtile_list";
    public const string c_key_reached_list = "JH_reachedtile_list";

    public readonly List<string> _clearStroyNames = new();
    public readonly List<string> _clearTileIDs = new();
    public readonly List<int> _onceRewardTile = new();
    public readonly List<int> _reachedTile = new();

    /// <summary>Loads the cleared stories and the trigger states of the slot; the data manager calls it while loading.</summary>
    public void LoadAll()
    {
        LoadClearStory();
        LoadTriggerTileStates();
    }

    public void LoadClearStory()
    {
        _clearStroyNames.Clear();
        _clearStroyNames.AddRange(Utils.StringToList(DataManager.ReadString(c_key_clearstory_list, "")));
    }

    /// <summary>Marks the story cleared (saved) and raises the highest story level reached; it never falls.</summary>
    public void SaveClearStroy(string storyId)
    {
        if (!_clearStroyNames.Contains(storyId)) _clearStroyNames.Add(storyId);
        DataManager.WriteString(c_key_clearstory_list, Utils.ListToString(_clearStroyNames));
        int level = (int)GetStoryLevel(storyId);
        DataManager.SetMaxStoryLevel(Math.Max(DataManager.GetMaxStoryLevel(), level));
    }

    public bool IsClearStory(string? storyId) => storyId != null && _clearStroyNames.Contains(storyId);

    /// <summary>Some cleared story is played on that map.</summary>
    public bool IsClearMap(string? mapId) => _clearStroyNames.Any(story => GetMapID(story) == mapId);

    /// <summary>Makes the template the current map and loads its lists; the tiles cleared during a visit start empty.</summary>
    public void EnterMap(JHTileMapData map)
    {
        _currentTileMap = map;
        LoadOnceRewardTile();
        LoadReachedTile();
        _clearTileIDs.Clear();
        CheckBiaoPath();
    }

    private string MapKey(string prefix) => prefix + (_currentTileMap?._mapName ?? "");

    // The per-map lists need a current map: without one nothing is read or written.
    private void LoadList(List<int> list, string prefix)
    {
        list.Clear();
        if (_currentTileMap == null) return;
        // A part that is not a decimal integer (a damaged import) is skipped.
        list.AddRange(Utils.StringToIntList(DataManager.ReadString(MapKey(prefix), "")));
    }

    private void SaveList(List<int> list, string prefix)
    {
        if (_currentTileMap == null) return;
        DataManager.WriteString(MapKey(prefix), Utils.IntListToString(list));
    }

    public void LoadOnceRewardTile() => LoadList(_onceRewardTile, c_key_oncereward_list);

    public void LoadReachedTile() => LoadList(_reachedTile, c_key_reached_list);

    public void SaveOnceRewardTile(int tileId)
    {
        if (!_onceRewardTile.Contains(tileId)) _onceRewardTile.Add(tileId);
        SaveList(_onceRewardTile, c_key_oncereward_list);
    }

    public bool IsOnceRewardTile(int tileId) => _onceRewardTile.Contains(tileId);

    public void RemoveOnceRewardTile(int tileId)
    {
        if (_onceRewardTile.Remove(tileId)) SaveList(_onceRewardTile, c_key_oncereward_list);
    }

    public void SaveReachedTile(int tileId)
    {
        if (!_reachedTile.Contains(tileId)) _reachedTile.Add(tileId);
        SaveList(_reachedTile, c_key_reached_list);
    }

    public bool IsReachedTile(int tileId) => _reachedTile.Contains(tileId);

    public void ClearTile(string tileId)
    {
        if (!_clearTileIDs.Contains(tileId)) _clearTileIDs.Add(tileId);
    }

    public bool IsClearTile(string tileId) => _clearTileIDs.Contains(tileId);

    /// <summary>The tile id as the cleared-tile list names it.</summary>
    public static string TileKey(int tileId) => tileId.ToString(CultureInfo.InvariantCulture);
}
