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
    /// Gifts and reset stones (<c>Lines</c>) have a two-line description: the texts of
    /// "lingpai_" + the kind + "_flavour" and "_use"; DescKey (a localisation key) is the description
    /// of the others.
    /// </summary>
    private readonly record struct Row(string Name, bool LocalisedName, string Icon, string? DescKey = null, bool Lines = false);

    private static readonly Dictionary<LingpaiItemType, Row> s_rows = new()
    {
        [LingpaiItemType.Chengzhufu] = new("lingpai_Chengzhufu", true, "城主令", DescKey: "lingpai_Chengzhufu_desc"),
        [LingpaiItemType.Luling] = new("lingpai_Luling", true, "惊神令"),
        [LingpaiItemType.Gift_Ziyan] = new("蓝色妖姬", false, "gift_ziyan", Lines: true),
        [LingpaiItemType.Gift_Xieruyi] = new("幻梦彩纱", false, "gift_xieruyi", Lines: true),
        [LingpaiItemType.Gift_Xiahongzhuang] = new("深海明珠", false, "gift_xiahongzhuang", Lines: true),
        [LingpaiItemType.Gift_Biaoju] = new("xxxx", false, "gift_biaoju"),
        [LingpaiItemType.Gift_Shaolin] = new("xxxx", false, "gift_shaolin"),
        [LingpaiItemType.Gift_Shuyuan] = new("xxxx", false, "gift_shuyuan"),
        [LingpaiItemType.Gift_Tianjige] = new("xxxx", false, "gift_tianjige"),
        [LingpaiItemType.Gift_Chaoting] = new("xxxx", false, "gift_chaoting"),
        [LingpaiItemType.Reset_longkeng] = new("龙晶石", false, "Reset_longkeng", Lines: true),
        [LingpaiItemType.Reset_huashan] = new("试剑石", false, "Reset_huashan", Lines: true),
        [LingpaiItemType.Reset_leiguang] = new("镇魔石", false, "Reset_leiguang", Lines: true),
        [LingpaiItemType.Reset_tianji] = new("五色石", false, "Reset_tianji", Lines: true),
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
            else if (row.Lines)
            {
                string key = "lingpai_" + _itemType;
                _desc = "[8D8D8D]" + ItemText.L(key + "_flavour") + "\n" + ItemText.Indent + "[D16842]" + ItemText.L(key + "_use");
            }
        }
        _desc += ItemText.DescEnd;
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
                return Reset(host.GetLongkengFloor() < 0, host.ClearLongkeng, "longkeng");
            case LingpaiItemType.Reset_huashan:
                return Reset(host.GetLunjianCount() < 0, host.ClearLunjian, "huashan");
            case LingpaiItemType.Reset_leiguang:
                return Reset(host.GetLeiguangCount() < 0, host.ClearLeiguang, "leiguang");
            case LingpaiItemType.Reset_tianji:
                return Reset(true, host.ClearTianji, "tianji");
            default:
                return false;
        }

        // The tips are the keys "tip_lingpai_reset_" and "tip_lingpai_busy_" + the challenge.
        bool Reset(bool idle, Action clear, string challenge)
        {
            if (!idle)
            {
                host.ShowTip("tip_lingpai_busy_" + challenge);
                return false;
            }
            clear();
            host.ShowTip("tip_lingpai_reset_" + challenge);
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
