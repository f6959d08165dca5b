using System.Globalization;
using Game.NamedItems;
using Game.Services.Online;
using Game.State;

namespace Game.Map;

// The hidden spots of the world and their saved states ("JH_trigger_list": map id and tile id,
// "#", state; one entry a spot, in registry order).
public sealed partial class JH_TileMap_Manager
{
    public const string c_key_trigger_list = "JH_trigger_list";

    public readonly List<TriggerTile> _allTriggerTiles = new();

    private void InitTriggerTiles()
    {
        void Row(string map, int tile, string name, int type, string attr, int min)
            => _allTriggerTiles.Add(new TriggerTile(map, tile, name, attr, min, type));

        Row("wujun", 178, "诗兴亭", 0, "悟性", 1000);
        Row("wujun", 24, "废墟", 0, "内功修为", 500);
        Row("wujun", 235, "镜湖", 1, "Hero_mingyue", 0);
        Row("wujun", 239, "菜地", 1, "Hero_tangbiyao", 0);
        Row("cangjianshanzhuang", 26, "柴房", 0, "刀法修为", 10);
        Row("cangjianshanzhuang", 58, "剑林", 2, "JiBenJianFa", 9);
        Row("cangjianshanzhuang", 39, "梅香亭", 0, "剑法修为", 200);
        Row("cangjianshanzhuang", 43, "柳园", 0, "剑法修为", 500);
        Row("luoshuibang", 106, "小舟", 0, "枪棒修为", 500);
        Row("luoshuibang", 42, "莲韵塘", 0, "悟性", 3000);
        Row("luoshuibang", 1, "倦心亭", 0, "刀法修为", 800);
        Row("gaibangzongduo", 2, "藏经室", 4, "声望", 2000);
        Row("gaibangzongduo", 9, "禅室", 2, "XinJing", 9);
        Row("shaolinsi", 51, "钟楼", 0, "内功修为", 300);
        Row("shaolinsi", 88, "雪顶亭", 0, "轻功修为", 3000);
        Row("shaolinsi", 37, "山洞", 0, "幸运", 800);
        Row("shaolinsi", 3, "须弥殿", 0, "悟性", 9000);
        Row("shaolinsi", 94, "达摩院", 0, "枪棒修为", 800);
        Row("juezhanxiongnu", 53, "颖水", 4, "声望", 5000);
        Row("shamoloulan", 78, "破旧大宅", 0, "幸运", 1200);
        Row("shamoloulan", 79, "酿酒房", 0, "内力", 10000);
        Row("shamoloulan", 80, "凉亭", 3, "午时", 7);
        Row("xuankongshi", 20, "梨树", 0, "悟性", 3000);
        Row("xuankongshi", 75, "藏经楼", 2, "JiBenZhangFa", 9);
        Row("dali", 318, "养蚕室", 0, "拳掌修为", 5000);
        Row("dali", 149, "梯田", 2, "FoGuangPuZhao", 9);
        Row("dali", 103, "客房", 0, "幸运", 3000);
        Row("changan", 277, "圣夫亭", 2, "XianRenZhiLu", 9);
        Row("changan", 370, "松鹤楼二楼", 0, "悟性", 100);
        Row("changan", 367, "退思亭", 1, "Hero_xiahongzhuang", 0);
        Row("changan", 552, "甜池", 0, "内力", 1000);
        Row("changan", 354, "十里亭", 0, "轻功修为", 300);
        Row("tangmen", 37, "云梦泽", 2, "DuBaoShu", 9);
        Row("wujun", 21, "书房", 2, "QianZiWen", 8);
        Row("shamoloulan", 55, "月牙泉", 3, "戌时", 11);
        Row("tangmen", 232, "上房", 2, "DaQingNaShou", 7);
        Row("huashan", 314, "悬崖石洞", 2, "HuaShanJianFa", 8);
        Row("taohuadu", 305, "悬崖", 5, "", 15);
        Row("chenjian", 401, "海雾烽台", 0, "悟性", 12000);
        Row("chenjian", 426, "溟灯回航亭", 0, "拳掌修为", 15000);
        Row("chenjian", 420, "封渊祭坛", 0, "内功修为", 15000);
        Row("chenjian", 399, "咸风市集", 0, "", 0);
        Row("chenjian", 414, "幽蚌回廊", 0, "", 0);
        Row("chenjian", 421, "万剑沉淀池", 0, "", 0);
        Row("chenjian", 424, "沉渊剑冢", 0, "", 0);
        Row("chenjian", 425, "归墟裂隙", 0, "", 0);
        Row("chenjian", 451, "巨木舟", 0, "", 5);
    }

    /// <summary>
    /// Every state back to 0, then the saved entries. An entry that is not a key, "#" and a decimal
    /// state (a damaged or imported save) is skipped; the others still load.
    /// </summary>
    public void LoadTriggerTileStates()
    {
        foreach (var tile in _allTriggerTiles) tile._state = 0;
        string text = DataManager.ReadString(c_key_trigger_list, "");
        if (text.Length == 0) return;
        foreach (var entry in text.Split(','))
        {
            var parts = entry.Split('#');
            if (parts.Length != 2) continue;
            if (!int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int state)) continue;
            foreach (var tile in _allTriggerTiles)
                if (tile._tileStr == parts[0]) tile._state = state;
        }
    }

    public void SaveTriggerTileStates()
        => DataManager.WriteString(c_key_trigger_list, Utils.ListToString(_allTriggerTiles.Select(t => t.ToString())));

    /// <summary>The hidden spot of the current map with that tile id; null when none (or no current map).</summary>
    public TriggerTile? FindTriggerTile(int tileId)
    {
        if (_currentTileMap == null) return null;
        string key = _currentTileMap._mapName + tileId.ToString(CultureInfo.InvariantCulture);
        return _allTriggerTiles.FirstOrDefault(t => t._tileStr == key);
    }

    public void SetTriggerTileState(TriggerTile tile, int state)
    {
        tile._state = state;
        SaveTriggerTileStates();
    }

    /// <summary>The spots whose reward is an artifact, by the spot's name.</summary>
    public static readonly IReadOnlyDictionary<string, ArtifactType> c_trigger_artifacts = new Dictionary<string, ArtifactType>
    {
        ["诗兴亭"] = ArtifactType.A4_108, ["小舟"] = ArtifactType.A3_105, ["废墟"] = ArtifactType.A3_108,
        ["养蚕室"] = ArtifactType.A4_104, ["破旧大宅"] = ArtifactType.A4_114, ["雪顶亭"] = ArtifactType.A4_106,
        ["甜池"] = ArtifactType.A3_103, ["须弥殿"] = ArtifactType.A4_102, ["莲韵塘"] = ArtifactType.A4_103,
        ["倦心亭"] = ArtifactType.A3_101, ["藏经楼"] = ArtifactType.A4_105, ["菜地"] = ArtifactType.A3_106,
        ["梯田"] = ArtifactType.A4_111, ["云梦泽"] = ArtifactType.A4_109, ["圣夫亭"] = ArtifactType.A4_110,
        ["禅室"] = ArtifactType.A4_101, ["柳园"] = ArtifactType.A3_102, ["剑林"] = ArtifactType.A4_107,
        ["梨树"] = ArtifactType.A4_112, ["山洞"] = ArtifactType.A3_104, ["镜湖"] = ArtifactType.A3_107,
        ["退思亭"] = ArtifactType.A4_113,
    };

    /// <summary>
    /// The repair pass the remote switch turns on: an artifact spot marked done whose artifact the
    /// player does not own is found again (state 0), so its reward can still be had. Saved once.
    /// </summary>
    public void FixTriggerBug()
    {
        if (!GlobalTimes.Instance.IsFixTrigger()) return;
        var artifacts = ArtifactManager.Instance;
        foreach (var tile in _allTriggerTiles)
            if (tile._state == 3 && c_trigger_artifacts.TryGetValue(tile._spotName, out var type) && !artifacts.IsContain(type))
                tile._state = 0;
        SaveTriggerTileStates();
    }

    /// <summary>The spots found without their condition met, whose hint the fortune teller can sell.</summary>
    public List<TriggerTile> GetCanBuyTriggerTiles() => _allTriggerTiles.Where(t => t._state == 1).ToList();
}
