namespace Game.State;

/// <summary>
/// Tokens and gifts: the city lord's token, the Luling token, the gifts that win a hero's
/// affection, the faction gifts and the stones that reopen a daily challenge.
/// </summary>
public class LingpaiItem : ItemBase
{
    /// <summary>Kind codes; stored in saves, never renumbered.</summary>
    public enum LingpaiItemType
    {
        None = 0,
        Chengzhufu = 1,
        Luling = 2,
        Gift_Ziyan = 101,
        Gift_Xieruyi = 102,
        Gift_Xiahongzhuang = 103,
        Gift_Biaoju = 201,
        Gift_Shaolin = 202,
        Gift_Shuyuan = 203,
        Gift_Tianjige = 204,
        Gift_Chaoting = 205,
        Reset_longkeng = 301,
        Reset_huashan = 302,
        Reset_leiguang = 303,
        Reset_tianji = 304,
    }

    /// <summary>
    /// One token kind. Name is a finished text, or a key to look up when <c>LocalisedName</c> is set.
    /// Flavour and UseLine make the two-line description of gifts and reset stones; DescKey (a
    /// localisation key) is the description of the others.
    /// </summary>
    private readonly record struct Row(string Name, bool LocalisedName, string Icon, string? DescKey = null, string? Flavour = null, string? UseLine = null);

    private static readonly Dictionary<LingpaiItemType, Row> s_rows = new()
    {
        [LingpaiItemType.Chengzhufu] = new("lingpai_Chengzhufu", true, "城主令", DescKey: "lingpai_Chengzhufu_desc"),
        [LingpaiItemType.Luling] = new("lingpai_Luling", true, "惊神令"),
        [LingpaiItemType.Gift_Ziyan] = new("蓝色妖姬", false, "gift_ziyan", Flavour: "一束幽蓝的奇花，据说采自西域雪山之巅", UseLine: "送给彭紫烟可增加25点好感度(江洲中原镖局闺房内)"),
        [LingpaiItemType.Gift_Xieruyi] = new("幻梦彩纱", false, "gift_xieruyi", Flavour: "轻如烟霞的彩纱，映着七色流光", UseLine: "送给谢如意可增加25点好感度(洛水帮的洛水居内)"),
        [LingpaiItemType.Gift_Xiahongzhuang] = new("深海明珠", false, "gift_xiahongzhuang", Flavour: "采自南海深处的明珠，入夜自生光华", UseLine: "送给夏红妆可增加25点好感度(楼兰城主府闺房内)"),
        [LingpaiItemType.Gift_Biaoju] = new("xxxx", false, "gift_biaoju"),
        [LingpaiItemType.Gift_Shaolin] = new("xxxx", false, "gift_shaolin"),
        [LingpaiItemType.Gift_Shuyuan] = new("xxxx", false, "gift_shuyuan"),
        [LingpaiItemType.Gift_Tianjige] = new("xxxx", false, "gift_tianjige"),
        [LingpaiItemType.Gift_Chaoting] = new("xxxx", false, "gift_chaoting"),
        [LingpaiItemType.Reset_longkeng] = new("龙晶石", false, "Reset_longkeng", Flavour: "龙坑深处凝成的晶石，隐隐透着龙气", UseLine: "使用后可重置龙坑探索任务"),
        [LingpaiItemType.Reset_huashan] = new("试剑石", false, "Reset_huashan", Flavour: "华山之巅的试剑石，剑痕纵横交错", UseLine: "使用后可重置华山论剑任务"),
        [LingpaiItemType.Reset_leiguang] = new("镇魔石", false, "Reset_leiguang", Flavour: "雷光寺中世代供奉的镇魔之石", UseLine: "使用后可重置雷光镇魔任务"),
        [LingpaiItemType.Reset_tianji] = new("五色石", false, "Reset_tianji", Flavour: "传说中补天所余的五色灵石", UseLine: "使用后可重置天机秘闻任务"),
    };

    public LingpaiItemType _itemType;

    /// <summary>Never set by any kind; 0.</summary>
    public float _value;

    public LingpaiItem(int itemType) : this(itemType, 1)
    {
    }

    public LingpaiItem(int itemType, int count)
    {
        _itemType = (LingpaiItemType)itemType;
        _count = count;
        Init();
    }

    private void Init()
    {
        _star = 4;
        _iconPath = "LingpaiItem/";
        if (s_rows.TryGetValue(_itemType, out var row))
        {
            _name = row.LocalisedName ? ItemText.L(row.Name) : row.Name;
            _iconName = row.Icon;
            if (row.DescKey != null) _desc = ItemText.L(row.DescKey);
            else if (row.Flavour != null) _desc = "[8D8D8D]" + row.Flavour + "\n\u3000\u3000[D16842]" + row.UseLine;
        }
        _desc += "。";
    }

    /// <summary>Four per Luling token in the stack; otherwise the (unset) value.</summary>
    public float GetValue() => _itemType == LingpaiItemType.Luling ? _count * 4 : _value;

    public string? GetDesc() => _itemType == LingpaiItemType.Luling ? ItemText.L("lingpai_Luling_desc") : _desc;

    /// <summary>Only the four reset stones can be used from the bag.</summary>
    public bool CanUse() => _itemType is >= LingpaiItemType.Reset_longkeng and <= LingpaiItemType.Reset_tianji;

    /// <summary>
    /// Uses a reset stone: reopens today's challenge unless a run of it is going on. True when the
    /// stone was used up; the caller then takes one token out of the bag.
    /// </summary>
    public bool Use()
    {
        var host = ItemHost.Current;
        switch (_itemType)
        {
            case LingpaiItemType.Reset_longkeng:
                return Reset(host.GetLongkengFloor() < 0, host.ClearLongkeng, "已重置龙坑探索任务", "正在龙坑中探索");
            case LingpaiItemType.Reset_huashan:
                return Reset(host.GetLunjianCount() < 0, host.ClearLunjian, "已重置华山论剑任务", "正在华山论剑中");
            case LingpaiItemType.Reset_leiguang:
                return Reset(host.GetLeiguangCount() < 0, host.ClearLeiguang, "已重置雷光镇魔任务", "正在雷光镇魔中");
            case LingpaiItemType.Reset_tianji:
                return Reset(true, host.ClearTianji, "已重置天机秘闻任务", "");
            default:
                return false;
        }

        bool Reset(bool idle, Action clear, string done, string busy)
        {
            if (!idle)
            {
                host.ShowTip(busy);
                return false;
            }
            clear();
            host.ShowTip(done);
            return true;
        }
    }

    /// <summary>
    /// A random token worth giving now: the gift of a hero whose affection route is open while the
    /// hero is not yet won, or a stone that reopens a challenge already reached. None when nothing fits.
    /// </summary>
    public static LingpaiItem? GeneratorRandomItem()
    {
        var host = ItemHost.Current;
        var candidates = new List<LingpaiItemType>();
        AddGiftIfWanted(LingpaiItemType.Gift_Ziyan, 5);
        AddGiftIfWanted(LingpaiItemType.Gift_Xieruyi, 3);
        AddGiftIfWanted(LingpaiItemType.Gift_Xiahongzhuang, 8);
        if (host.IsClearStory("luoshui")) candidates.Add(LingpaiItemType.Reset_longkeng);
        if (ItemText.Range(0, 3) == 0)
        {
            if (host.IsClearStory("huashan")) candidates.Add(LingpaiItemType.Reset_huashan);
            if (host.IsClearStory("shaolin")) candidates.Add(LingpaiItemType.Reset_leiguang);
        }
        if (candidates.Count == 0) return null;
        return new LingpaiItem((int)candidates[ItemText.Range(0, candidates.Count)], 1);

        void AddGiftIfWanted(LingpaiItemType gift, int heroIndex)
        {
            if (host.IsHeroLocked(heroIndex) && !host.IsHeroLikeLocked(heroIndex)) candidates.Add(gift);
        }
    }
}
