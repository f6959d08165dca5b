using System.Globalization;
using Game.State;

namespace Game.Map;

// The story rows in registry order, and every lookup over them: the first matching row wins and a
// lookup that finds nothing gives empty text, 0 or an empty list.
public sealed partial class JH_TileMap_Manager
{
    public const string c_longkeng_map = "z_longkeng";
    public const string c_world_map = "__world";
    public const string c_default_battle_back = "城郊";

    public readonly List<StoryInfo> _storyInfos = new();

    private void InitStroyInfos()
    {
        // The story's shown name is the text of "storyname_" + the story id. Each post road has a
        // picture of its own country (a plum pass, a river, a gorge, a desert, snow), not one shared
        // road picture; the Peach Blossom Ferry and the Shanmen road fight in the open, under their
        // peach grove and pines, not in a hall.
        void Row(string map, string story, string key, string back, string music, float level, string mapBack)
            => _storyInfos.Add(new StoryInfo(map, story, key, "storyname_" + story, back, map, music, level, mapBack));

        Row("wujun", "wujun", "mapname_wujun", "城内大街", "wujun", 2, "吴郡");
        Row("_meiguan", "meiguan", "mapname__meiguan", "树林", "_meiguan", 4, "梅关驿");
        Row("cangjianshanzhuang", "cangjian", "mapname_cangjianshanzhuang", "藏剑山庄内", "cangjian", 10, "藏剑山庄");
        Row("taohuadu", "taohuadu", "mapname_taohuadu", "桃花林", "taohuadu", 15, "桃花渡");
        Row("_jiangzhou", "jiangzhou", "mapname__jiangzhou", "驿路", "_jiangzhou", 20, "江州驿");
        Row("zhongyuanbiaoju", "biaoju", "mapname_zhongyuanbiaoju", "城内大街1", "jiangzhou", 30, "江洲");
        Row("_shushan", "shushan", "mapname__shushan", "木栈道挑战", "_shushan_suifeng", 40, "蜀山驿");
        Row("huashan", "huashan", "mapname_huashan", "少林寺石阶", "huashan", 50, "华山");
        Row("changan", "changan", "mapname_changan", "长安", "changan", 100, "长安");
        Row("luoshuibang", "luoshui", "mapname_luoshuibang", "洛水帮芦苇荡", "luoshuibang", 150, "洛水帮");
        Row("gaibangzongduo", "gaibang", "mapname_gaibangzongduo", "大理城内", "gaibang", 350, "姑苏1");
        Row("_shanmen", "shanmen", "mapname__shanmen", "松林", "_shanmen_bianhuang", 420, "山门驿");
        Row("shaolinsi", "shaolin", "mapname_shaolinsi", "少林寺内", "shaolinsi", 500, "嵩山");
        Row("_bianhuang", "bianhuang", "mapname__bianhuang", "黄土路", "_shanmen_bianhuang", 700, "边荒驿");
        Row("juezhanxiongnu", "xiongnu", "mapname_juezhanxiongnu", "大理城内", "bianhuang", 1000, "边荒集");
        Row("_suifeng", "suifeng", "mapname__suifeng", "沙漠废墟", "_shushan_suifeng", 1300, "燧锋驿");
        Row("xuankongshi", "xuankong", "mapname_xuankongshi", "黄土路", "xuankongsi", 1800, "天坑");
        Row("shamoloulan", "loulan", "mapname_shamoloulan", "城内大街1", "loulan", 2500, "楼兰");
        Row("_canger", "canger", "mapname__canger", "城郊", "_canger_yulong", 3000, "苍洱驿");
        Row("dali", "tianlong", "mapname_dali", "大理城内", "wujun", 4000, "大理1");
        Row("_yulong", "yulong", "mapname__yulong", "荒原雪原", "_canger_yulong", 5000, "玉龙驿");
        Row("tangmen", "tangmen", "mapname_tangmen", "山庄", "tangmen", 5500, "唐门");
        Row("_longmen", "longmen", "mapname__longmen", "荒原雪原", "_canger_yulong", 6000, "龙门驿");
        Row("shenjimen", "shenjimen", "mapname_shenjimen", "长安", "_canger_yulong", 6500, "神机门");
        Row("changan", "shuyuan", "mapname_shuyuan", "长安", "changan", 7000, "长安");
        Row("xueshan", "xueshan", "mapname_xueshan", "荒原雪原", "_canger_yulong", 8000, "雪山");
        Row("daomen", "daomen", "mapname_daomen", "刀门山门", "_shushan_suifeng", 9000, "刀门");
        Row("chenjian", "chenjian", "mapname_chenjian", "沉剑溟渊", "cangjian", 9999, "沉剑溟渊");
    }

    /// <summary>The distinct map ids of the rows, in registry order.</summary>
    public IEnumerable<string> MapIds => _storyInfos.Select(s => s._mapID).Distinct();

    private StoryInfo? ByStory(string? storyId) => _storyInfos.FirstOrDefault(s => s._storyID == storyId);
    private StoryInfo? ByMap(string? mapId) => _storyInfos.FirstOrDefault(s => s._mapID == mapId);
    private StoryInfo? ByFile(string? fileName) => _storyInfos.FirstOrDefault(s => s._mapFileName == fileName);

    public string GetMapID(string? storyId) => ByStory(storyId)?._mapID ?? "";

    /// <summary>The shown map name; the dragon pit shows its floor, counted from 1 ("mapdesc_longkeng_floor").</summary>
    public string GetMapDesc(string? mapId)
    {
        if (ByMap(mapId) is { } row) return row._mapDesc;
        if (mapId != c_longkeng_map) return "";
        int floor = DataManager.Instance.GetLongkengFloor();
        return ItemText.Format(ItemText.L("mapdesc_longkeng_floor"), (floor + 1).ToString(CultureInfo.InvariantCulture));
    }

    public string GetStoryDesc(string? storyId) => ByStory(storyId)?._storyDesc ?? "";

    public float GetStoryLevel(string? storyId) => ByStory(storyId)?._storyLevel ?? 0f;

    public List<StoryInfo> GetStories(string? mapId) => _storyInfos.Where(s => s._mapID == mapId).ToList();

    public string GetMapFileName(string? mapId) => ByMap(mapId)?._mapFileName ?? "";

    public string GetMusicName(string? mapFileName) => ByFile(mapFileName)?._musicName ?? "";

    public string GetMapBack(string? mapFileName) => ByFile(mapFileName)?._mapBack ?? "";

    /// <summary>
    /// The battle background of a tile's fight: the tile's own when it has one, else the current
    /// map's row, else "城郊" (also with no current map).
    /// </summary>
    public string GetBattleBack(Game.Locations.BaseTileController? controller)
    {
        if (controller != null && !string.IsNullOrEmpty(controller._battleBack)) return controller._battleBack;
        return ByMap(_currentTileMap?._mapName)?._battleBack ?? c_default_battle_back;
    }
}
