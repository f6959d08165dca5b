using System.Globalization;
using Game.Characters;
using Game.Platform;
using Game.State;

namespace Game.Map;

// The mission end points: escorts, Tianji rumours, Yamen bounties and help requests, the escort
// distances, the random choosers, and the memory of the escort run under way. The Tianji, Yamen
// and help-hero lists are saved as indices, so their row order is part of the save format.
public sealed partial class JH_TileMap_Manager
{
    public readonly List<EndPoint> _zoubiaoEndPoint = new();
    public readonly List<EndPoint> _tianjiEndPoint = new();
    public readonly List<EndPoint> _yamenEndPoint = new();
    public readonly List<EndPoint> _helpHeroEndPoint = new();
    public readonly Dictionary<string, int> _zoubiaoDis = new();

    /// <summary>Maps passed during the escort run under way, the starting map included.</summary>
    public readonly List<string> _biaoPath = new();

    /// <summary>Tiles (map id + tile id) that gave their reward during the escort run under way.</summary>
    public readonly List<string> _biaoOnceRewardTile = new();

    // The shown texts of the rows are localisation keys: the escort tile names, the rumours and the
    // meeting places by row ("endpoint_biao_0" ...), the bounty huts by kind.
    private const string c_hut_small_thatched = "endpoint_hut_small_thatched";
    private const string c_hut_thatched_cottage = "endpoint_hut_thatched_cottage";
    private const string c_hut_wooden = "endpoint_hut_wooden";
    private const string c_hut_small_wooden = "endpoint_hut_small_wooden";
    private const string c_hut_thatched = "endpoint_hut_thatched";
    private const string c_hut_woodland = "endpoint_hut_woodland";

    private static string RowKey(string prefix, List<EndPoint> list) => prefix + list.Count.ToString(CultureInfo.InvariantCulture);

    private void InitBiaoEndPoint()
    {
        void Row(string story, int tile, string npc) => _zoubiaoEndPoint.Add(new EndPoint(story, tile, RowKey("endpoint_biao_", _zoubiaoEndPoint), npc));
        Row("wujun", 32, "NPC_bukuai");
        Row("wujun", 177, "NPC_kezhanzhanggui");
        Row("cangjian", 42, "Enemy_shenmmiren");
        Row("cangjian", 4, "Enemy_zhuangzhu");
        Row("luoshui", 120, "NPC_yufu");
        Row("luoshui", 9, "Enemy_youhufa");
        Row("gaibang", 43, "Friend_jianzhanglao");
        Row("gaibang", 44, "NPC_shipindian");
        Row("shaolin", 42, "NPC_sl_zhikeseng");
        Row("shaolin", 17, "Enemy_sl_fangzhang");
        Row("xiongnu", 50, "NPC_dajiangjun");
        Row("xiongnu", 5, "NPC_liufufeng");
        Row("xuankong", 34, "NPC_tianjianlaozhang");
        Row("loulan", 81, "NPC_chaguan");
        Row("loulan", 21, "NPC_chengzhu");
        Row("tianlong", 80, "Enemy_beizhanglao");
        Row("tianlong", 91, "Enemy_nanzhanglao");
        Row("tianlong", 38, "Enemy_zhutazhanglao");
    }

    private void InitTianjiEndPoint()
    {
        void Row(string story, int tile, int nearby) => _tianjiEndPoint.Add(new EndPoint(story, tile, RowKey("endpoint_tianji_", _tianjiEndPoint), nearby));
        Row("wujun", 222, 70);
        Row("meiguan", 76, 74);
        Row("cangjian", 65, 61);
        Row("jiangzhou", 36, 374);
        Row("biaoju", 218, 226);
        Row("shushan", 211, 210);
        Row("luoshui", 109, 14);
        Row("gaibang", 78, 56);
        Row("shaolin", 167, 85);
        Row("bianhuang", 408, 371);
        Row("xiongnu", 27, 24);
        Row("xuankong", 3, 92);
        Row("loulan", 69, 60);
    }

    private void InitBiaoDis()
    {
        string[] destinations =
        {
            "wujun", "zhongyuanbiaoju", "cangjianshanzhuang", "luoshuibang", "gaibangzongduo", "huashan",
            "shaolinsi", "juezhanxiongnu", "xuankongshi", "shamoloulan", "dali",
        };
        // 0 marks a pair without a key.
        void Row(string origin, params int[] distances)
        {
            for (int i = 0; i < destinations.Length; i++)
                if (distances[i] > 0) _zoubiaoDis[origin + "-" + destinations[i]] = distances[i];
        }
        Row("wujun", 0, 2, 1, 1, 2, 3, 4, 5, 5, 5, 3);
        Row("zhongyuanbiaoju", 2, 0, 1, 1, 1, 1, 2, 3, 3, 3, 3);
        Row("shamoloulan", 5, 3, 4, 4, 4, 2, 3, 4, 1, 0, 5);
        Row("juezhanxiongnu", 5, 3, 4, 4, 4, 2, 1, 0, 4, 4, 5);
    }

    private void InitYamenEndPoint()
    {
        void Row(string story, int tile, int nearby, string desc) => _yamenEndPoint.Add(new EndPoint(story, tile, desc, nearby));
        Row("wujun", 67, 47, c_hut_small_thatched);
        Row("wujun", 259, 35, c_hut_thatched_cottage);
        Row("meiguan", 162, 207, c_hut_wooden);
        Row("meiguan", 30, 148, c_hut_small_thatched);
        Row("meiguan", 134, 144, c_hut_small_wooden);
        Row("luoshui", 55, 87, c_hut_thatched_cottage);
        Row("luoshui", 44, 203, c_hut_small_thatched);
        Row("xiongnu", 108, 34, c_hut_thatched);
        Row("bianhuang", 334, 385, c_hut_small_wooden);
        Row("bianhuang", 384, 383, c_hut_wooden);
        Row("bianhuang", 337, 323, c_hut_small_thatched);
        Row("bianhuang", 339, 381, c_hut_thatched_cottage);
        Row("jiangzhou", 103, 374, c_hut_wooden);
        Row("jiangzhou", 325, 324, c_hut_small_wooden);
        Row("jiangzhou", 329, 330, c_hut_thatched_cottage);
        Row("jiangzhou", 322, 332, c_hut_small_thatched);
        Row("shanmen", 191, 190, c_hut_small_wooden);
        Row("shanmen", 165, 164, c_hut_wooden);
        Row("shanmen", 174, 193, c_hut_woodland);
        Row("suifeng", 228, 229, c_hut_small_wooden);
        Row("suifeng", 157, 176, c_hut_woodland);
        Row("yulong", 186, 187, c_hut_small_wooden);
        Row("yulong", 184, 185, c_hut_wooden);
    }

    private void InitHelpHeroEndPoint()
    {
        void Row(string story, int tile, int nearby) => _helpHeroEndPoint.Add(new EndPoint(story, tile, RowKey("endpoint_help_", _helpHeroEndPoint), nearby));
        Row("wujun", 33, 187);
        Row("wujun", 14, 44);
        Row("biaoju", 66, 148);
        Row("biaoju", 85, 74);
        Row("luoshui", 118, 101);
        Row("luoshui", 8, 2);
        Row("gaibang", 40, 44);
        Row("gaibang", 39, 35);
        Row("shaolin", 55, 57);
        Row("shaolin", 96, 62);
        Row("xiongnu", 34, 36);
        Row("loulan", 17, 83);
        Row("loulan", 75, 73);
        Row("tianlong", 164, 168);
        Row("tianlong", 126, 204);
    }

    private static int Draw(int count) => PlatformServices.Current.Random.Range(0, count);

    private bool IsEligible(EndPoint point) => IsClearStory(point._storyName);

    public bool IsBiaoEndPoint(string? mapId, int tileId) => _zoubiaoEndPoint.Any(p => p._mapName == mapId && p._tileid == tileId);

    /// <summary>Up to two escort offers for an agency on that map, on two different maps, neither of them the origin.</summary>
    public List<EndPoint> GetRandomBiaoEndPoint(string? origin)
    {
        var result = new List<EndPoint>();
        var first = _zoubiaoEndPoint.Where(p => IsEligible(p) && p._mapName != origin).ToList();
        if (first.Count == 0) return result;
        var offer = first[Draw(first.Count)];
        result.Add(offer);
        var second = _zoubiaoEndPoint.Where(p => IsEligible(p) && p._mapName != offer._mapName && p._mapName != origin).ToList();
        if (second.Count > 0) result.Add(second[Draw(second.Count)]);
        return result;
    }

    /// <summary>The distance 1 to 5 of the escort under way; 1 when none runs or the table has no such pair.</summary>
    public int GetBiaoDis()
    {
        var buffs = JHGlobalBuff.Instance;
        var end = buffs.GetEndPoint();
        if (end == null) return 1;
        string origin = buffs.GetBuffValueString(BuffType.Zoubiao);
        if (origin.Length == 0) return 1;
        return _zoubiaoDis.TryGetValue(origin + "-" + end._mapName, out int dis) ? dis : 1;
    }

    // A saved index comes from the slot store, which an import can fill with anything: outside the
    // list it reads as none.
    private static EndPoint? At(List<EndPoint> list, int index) => index >= 0 && index < list.Count ? list[index] : null;

    private static int InRange(List<EndPoint> list, int index) => index >= 0 && index < list.Count ? index : -1;

    public EndPoint? GetTianjiByIndex(int index) => At(_tianjiEndPoint, index);
    public EndPoint? GetYamenByIndex(int index) => At(_yamenEndPoint, index);
    public EndPoint? GetHelpHeroByIndex(int index) => At(_helpHeroEndPoint, index);

    /// <summary>The saved rumour errand, -1 for none (also for an index outside the list).</summary>
    public int GetSavedTianjiIndex() => InRange(_tianjiEndPoint, DataManager.Instance.GetTianjiIndex());

    /// <summary>The saved bounty errand, -1 for none (also for an index outside the list).</summary>
    public int GetSavedYamenIndex() => InRange(_yamenEndPoint, DataManager.Instance.GetYamenIndex());

    /// <summary>The saved help request of that hero (or mission), -1 for none (also for an index outside the list).</summary>
    public int GetSavedHelpHeroIndex(int heroIndex) => InRange(_helpHeroEndPoint, DataManager.Instance.GetHelpHeroEndPointIndex(heroIndex));

    private int DrawIndex(List<EndPoint> list, Func<EndPoint, bool> eligible)
    {
        var candidates = list.Where(eligible).ToList();
        if (candidates.Count == 0) return -1;
        return list.IndexOf(candidates[Draw(candidates.Count)]);
    }

    /// <summary>A random rumour among those of "wujun" and of cleared stories; -1 when none.</summary>
    public int GetRandomTianjiEndPoint() => DrawIndex(_tianjiEndPoint, p => p._storyName == "wujun" || IsEligible(p));

    /// <summary>The office has a bounty to give: one of a cleared story.</summary>
    public bool HasYamenEndPoint() => _yamenEndPoint.Any(IsEligible);

    /// <summary>A random bounty among those of cleared stories; -1 when none.</summary>
    public int GetRandomYamenEndPoint() => DrawIndex(_yamenEndPoint, IsEligible);

    /// <summary>The indices of every eligible help request, each once, in random order.</summary>
    public List<int> GetRandomHelpHeroEndPoints()
    {
        var candidates = _helpHeroEndPoint.Where(IsEligible).ToList();
        var result = new List<int>();
        while (candidates.Count > 0)
        {
            int k = Draw(candidates.Count);
            result.Add(_helpHeroEndPoint.IndexOf(candidates[k]));
            candidates.RemoveAt(k);
        }
        return result;
    }

    /// <summary>During an escort the current map joins the path; with none running the run's memory is forgotten.</summary>
    public void CheckBiaoPath()
    {
        if (IsZouBiao())
        {
            string? map = _currentTileMap?._mapName;
            if (map != null && !_biaoPath.Contains(map)) _biaoPath.Add(map);
            return;
        }
        _biaoPath.Clear();
        _biaoOnceRewardTile.Clear();
    }

    private string BiaoKey(int tileId) => (_currentTileMap?._mapName ?? "") + tileId.ToString(CultureInfo.InvariantCulture);

    public void AddBiaoOnceRewardTile(int tileId)
    {
        string key = BiaoKey(tileId);
        if (!_biaoOnceRewardTile.Contains(key)) _biaoOnceRewardTile.Add(key);
    }

    public bool IsBiaoOnceRewardTile(int tileId) => _biaoOnceRewardTile.Contains(BiaoKey(tileId));
}
