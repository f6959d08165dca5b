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

    private void InitBiaoEndPoint()
    {
        void Row(string story, int tile, string name, string npc) => _zoubiaoEndPoint.Add(new EndPoint(story, tile, name, npc));
        Row("wujun", 32, "吴郡北门", "NPC_bukuai");
        Row("wujun", 177, "醉仙客栈二楼", "NPC_kezhanzhanggui");
        Row("cangjian", 42, "茶亭", "Enemy_shenmmiren");
        Row("cangjian", 4, "藏剑主厅", "Enemy_zhuangzhu");
        Row("luoshui", 120, "渔村小屋", "NPC_yufu");
        Row("luoshui", 9, "赏鱼台", "Enemy_youhufa");
        Row("gaibang", 43, "放生池", "Friend_jianzhanglao");
        Row("gaibang", 44, "天香楼", "NPC_shipindian");
        Row("shaolin", 42, "听涧阁", "NPC_sl_zhikeseng");
        Row("shaolin", 17, "禅心堂", "Enemy_sl_fangzhang");
        Row("xiongnu", 50, "议事大厅", "NPC_dajiangjun");
        Row("xiongnu", 5, "第一楼", "NPC_liufufeng");
        Row("xuankong", 34, "菩提佛树", "NPC_tianjianlaozhang");
        Row("loulan", 81, "茶馆二楼", "NPC_chaguan");
        Row("loulan", 21, "书房", "NPC_chengzhu");
        Row("tianlong", 80, "慈悲院", "Enemy_beizhanglao");
        Row("tianlong", 91, "般若台", "Enemy_nanzhanglao");
        Row("tianlong", 38, "清心阁", "Enemy_zhutazhanglao");
    }

    private void InitTianjiEndPoint()
    {
        void Row(string story, int tile, int nearby, string desc) => _tianjiEndPoint.Add(new EndPoint(story, tile, desc, nearby));
        Row("wujun", 222, 70, "据可靠消息，黑虎堂密室中，藏有秘宝。");
        Row("meiguan", 76, 74, "有消息称洛水帮分舵正在梅关驿山道挖掘宝物。");
        Row("cangjian", 65, 61, "公子可曾听闻，藏剑山庄庄主正邀人前往琴音小院品茶，论剑。");
        Row("jiangzhou", 36, 374, "听说，，黑风岭群盗封锁了江州驿密林，好像是发现了什么宝物。");
        Row("biaoju", 218, 226, "据可靠消息，江州太守府库房之中藏有重宝。");
        Row("shushan", 211, 210, "江湖传闻，朝廷人马包围了蜀山驿的附近一座小山头，不知意欲何为？");
        Row("luoshui", 109, 14, "收到洛水帮紧急求援，魔教部分余孽正在围攻洛水涛声洞，抢夺帮中宝物。");
        Row("gaibang", 78, 56, "我们收到密报，姑苏城王府中出现丐帮污衣派身影，不知他们为何跟官府搅在一处？");
        Row("shaolin", 167, 85, "看公子武艺高强，可去闯一闯少林寺的木人巷，必有收获。");
        Row("bianhuang", 408, 371, "收到线报，边荒驿松树林中有魔教妖人秘密集会。");
        Row("xiongnu", 27, 24, "边荒集汉帮飞书求援，有匈奴高手正在围攻总舵。");
        Row("xuankong", 3, 92, "听说悬空寺的欢喜殿，不是什么干净的地方，公子可愿去为民除害？");
        Row("loulan", 69, 60, "听好了，楼兰城外，月牙小筑，藏有狂沙帮镇帮之宝。");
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
        Row("wujun", 67, 47, "小茅屋");
        Row("wujun", 259, 35, "茅草屋");
        Row("meiguan", 162, 207, "木屋");
        Row("meiguan", 30, 148, "小茅屋");
        Row("meiguan", 134, 144, "小木屋");
        Row("luoshui", 55, 87, "茅草屋");
        Row("luoshui", 44, 203, "小茅屋");
        Row("xiongnu", 108, 34, "茅屋");
        Row("bianhuang", 334, 385, "小木屋");
        Row("bianhuang", 384, 383, "木屋");
        Row("bianhuang", 337, 323, "小茅屋");
        Row("bianhuang", 339, 381, "茅草屋");
        Row("jiangzhou", 103, 374, "木屋");
        Row("jiangzhou", 325, 324, "小木屋");
        Row("jiangzhou", 329, 330, "茅草屋");
        Row("jiangzhou", 322, 332, "小茅屋");
        Row("shanmen", 191, 190, "小木屋");
        Row("shanmen", 165, 164, "木屋");
        Row("shanmen", 174, 193, "林间木屋");
        Row("suifeng", 228, 229, "小木屋");
        Row("suifeng", 157, 176, "林间木屋");
        Row("yulong", 186, 187, "小木屋");
        Row("yulong", 184, 185, "木屋");
    }

    private void InitHelpHeroEndPoint()
    {
        void Row(string story, int tile, int nearby, string desc) => _helpHeroEndPoint.Add(new EndPoint(story, tile, desc, nearby));
        Row("wujun", 33, 187, "观星台");
        Row("wujun", 14, 44, "十里亭");
        Row("biaoju", 66, 148, "南郊草坡");
        Row("biaoju", 85, 74, "西郊密林");
        Row("luoshui", 118, 101, "晒网场");
        Row("luoshui", 8, 2, "听雨居");
        Row("gaibang", 40, 44, "秦淮楼船");
        Row("gaibang", 39, 35, "柴房");
        Row("shaolin", 55, 57, "槐树林");
        Row("shaolin", 96, 62, "古井");
        Row("xiongnu", 34, 36, "雪涧泉");
        Row("loulan", 17, 83, "废墟");
        Row("loulan", 75, 73, "清泉河");
        Row("tianlong", 164, 168, "林中山涧");
        Row("tianlong", 126, 204, "茶花山");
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
