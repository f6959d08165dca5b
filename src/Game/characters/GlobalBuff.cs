using System.Globalization;
using Game.Map;

namespace Game.Characters;

/// <summary>Kinds of world-map buff. The codes are fixed: tiles and tests name them by number.</summary>
public enum BuffType
{
    None = 0,
    Strike_grade = 1,
    Sword_grade = 2,
    Blade_grade = 3,
    Pike_grade = 4,
    Force_grade = 5,
    Dodge_grade = 6,
    Anqi_grade = 7,
    Strike_Wugong_level = 21,
    Sword_Wugong_level = 22,
    Blade_Wugong_level = 23,
    Pike_Wugong_level = 24,
    Force_Wugong_level = 25,
    Dodge_Wugong_level = 26,
    Other_Wugong_level = 27,
    Strike_reduce = 31,
    Sword_reduce = 32,
    Blade_reduce = 33,
    Pike_reduce = 34,
    Protect = 41,
    Shield = 42,
    Stun = 43,
    Luck = 44,
    Gold = 45,
    FirstWithoutQi = 46,
    Storm = 47,
    Burn = 48,
    AddAct = 49,
    ReduceDebuff = 50,
    CritWithLowHp = 51,
    DotIncrease = 52,
    TogetherChance = 53,
    JuqiIncrease = 54,
    FullAct = 55,
    RecoverHp = 56,
    RecoverMp = 57,
    Friend1 = 91,
    Friend2 = 92,
    No_weapon = 101,
    Zoubiao = 102,
    OnlyOne = 103,
    NoYao = 104,
    Only_blade = 105,
    Only_pike = 106,
    Only_strike = 107,
    Only_sword = 108,
}

/// <summary>
/// One world-map buff: a bonus, a handicap, an escort mission or a temporary ally that lasts until
/// it is removed or the party leaves the map. Buffs of one type stack by adding their values.
/// </summary>
public sealed class GlobalBuff
{
    private const string c_friend_name = "同舟共济";
    private const string c_friend_desc = "会与你共同作战";

    public BuffType _buffType;
    public float _value;

    /// <summary>How many more times this type may be received; the random pool skips a type at 0 or below.</summary>
    public int _repeatTimes;

    /// <summary>Description format; {0} stands for the value.</summary>
    public string? _desc;

    /// <summary>Shown name, also the icon's name.</summary>
    public string? _name;

    /// <summary>The detail view offers a remove button (allies only).</summary>
    public bool _canRemove;

    public string? _iconPath;
    public string? _iconName;

    /// <summary>The ally's character class name (Friend1, Friend2) or the escort's origin (Zoubiao).</summary>
    public string? _valuestr;

    /// <summary>The escort's destination (Zoubiao only).</summary>
    public EndPoint? _biaoEndpoint;

    private readonly record struct Kind(BuffType Type, string Name, string Desc, float Value, int Repeat);

    // Name, description format, starting value and how often the type may be received.
    private static readonly Kind[] s_kinds =
    {
        new(BuffType.Strike_grade, "掌法精进", "拳掌修为 +{0}%", 20, 5),
        new(BuffType.Sword_grade, "剑法精进", "剑法修为 +{0}%", 20, 5),
        new(BuffType.Blade_grade, "刀法精进", "刀法修为 +{0}%", 20, 5),
        new(BuffType.Pike_grade, "棍法精进", "枪棒修为 +{0}%", 20, 5),
        new(BuffType.Force_grade, "内功精进", "内功修为 +{0}%", 20, 5),
        new(BuffType.Dodge_grade, "轻功精进", "轻功修为 +{0}%", 20, 5),
        new(BuffType.Anqi_grade, "暗器精进", "暗器修为 +{0}%", 20, 5),
        new(BuffType.Strike_Wugong_level, "拳掌精通", "拳掌类武功等级 +{0}", 5, 2),
        new(BuffType.Sword_Wugong_level, "剑技精通", "剑法类武功等级 +{0}", 5, 2),
        new(BuffType.Blade_Wugong_level, "刀技精通", "刀法类武功等级 +{0}", 5, 2),
        new(BuffType.Pike_Wugong_level, "棍技精通", "枪棒类武功等级 +{0}", 5, 2),
        new(BuffType.Force_Wugong_level, "内功精通", "内功类武功等级 +{0}", 5, 2),
        new(BuffType.Dodge_Wugong_level, "轻功精通", "轻功类武功等级 +{0}", 5, 2),
        new(BuffType.Other_Wugong_level, "防技精通", "辅助类武功等级 +{0}", 5, 2),
        new(BuffType.Strike_reduce, "拳掌抵抗", "受拳掌伤害减免 +{0}%", 10, 3),
        new(BuffType.Sword_reduce, "剑法抵抗", "受剑法伤害减免 +{0}%", 10, 3),
        new(BuffType.Blade_reduce, "刀法抵抗", "受刀法伤害减免 +{0}%", 10, 3),
        new(BuffType.Pike_reduce, "枪棒抵抗", "受枪棒伤害减免 +{0}%", 10, 3),
        new(BuffType.Protect, "无懈可击", "战斗中有{0}%几率使对方攻击无效", 10, 3),
        new(BuffType.Shield, "护体神盾", "战斗开始给中间队员释放一个护盾，抵挡{0}次伤害", 1, 3),
        new(BuffType.Stun, "暗箭伤人", "战斗开始使随机一个敌人眩晕{0}回合", 1, 3),
        new(BuffType.Luck, "福至心灵", "所有队员幸运增加{0}%", 20, 5),
        new(BuffType.Gold, "财源滚滚", "战斗后铜钱获得增加{0}%", 20, 5),
        new(BuffType.FirstWithoutQi, "先发制人", "每场战斗第一个释放的技能不消耗聚气", 1, 1),
        new(BuffType.Storm, "雷霆霹雳", "战斗开始使所有敌人受到雷击，损失{0}%气血", 10, 3),
        new(BuffType.Burn, "烈火焚城", "战斗开始使所有敌人受到灼烧，持续{0}回合", 5, 1),
        new(BuffType.AddAct, "凭虚临风", "战斗开始所有队员增加{0}%行动力", 20, 1),
        new(BuffType.ReduceDebuff, "气守丹田", "所有队员异常状态时间减少{0}回合", 1, 3),
        new(BuffType.CritWithLowHp, "背水一战", "所有队员血量少于20%时暴击几率增加{0}%", 30, 1),
        new(BuffType.DotIncrease, "不死不休", "所有持续性伤害增加{0}回合", 2, 2),
        new(BuffType.TogetherChance, "分进合击", "合击几率增加{0}%", 10, 2),
        new(BuffType.JuqiIncrease, "三花聚顶", "每场战斗开始聚气增加{0}", 1, 1),
        new(BuffType.FullAct, "追云赶月", "战斗开始使随机一个队员行动力增加{0}%", 80, 1),
        new(BuffType.RecoverHp, "生生不息", "每场战斗结束气血恢复{0}%", 10, 3),
        new(BuffType.RecoverMp, "川流不息", "每场战斗结束内力恢复{0}%", 10, 3),
        new(BuffType.No_weapon, "赤手空拳", "无法使用武器", 1, 1),
        new(BuffType.Zoubiao, "镖行天下", "", 0, 1),
        new(BuffType.OnlyOne, "单枪匹马", "只能一人上场，优先选择队伍中间的人", 1, 1),
        new(BuffType.NoYao, "毒瘴之地", "无法使用药品", 1, 1),
        new(BuffType.Only_blade, "横刀立马", "佩刀之人才能上场", 1, 1),
        new(BuffType.Only_pike, "一骑当千", "装备枪棒之人才能上场", 1, 1),
        new(BuffType.Only_strike, "空手白刃", "装备拳掌武器之人才能上场", 1, 1),
        new(BuffType.Only_sword, "起剑回马", "佩剑之人才能上场", 1, 1),
    };

    public GlobalBuff() : this(BuffType.None)
    {
    }

    public GlobalBuff(BuffType type) : this(type, null)
    {
    }

    public GlobalBuff(BuffType type, string? valuestr)
    {
        _buffType = type;
        _valuestr = valuestr;
        Init();
    }

    /// <summary>An escort mission from <paramref name="biaoFrom"/> to the end point.</summary>
    public GlobalBuff(string biaoFrom, EndPoint biaoEndpoint)
    {
        _buffType = BuffType.Zoubiao;
        _valuestr = biaoFrom;
        _biaoEndpoint = biaoEndpoint;
        Init();
    }

    /// <summary>Sets the texts, value, repetitions and remove button from the type.</summary>
    public void Init()
    {
        _iconPath = "GlobalBuff/";
        if (_buffType is BuffType.Friend1 or BuffType.Friend2)
        {
            _name = c_friend_name;
            _desc = ShownName(_valuestr) + c_friend_desc;
            _value = 1;
            _repeatTimes = 1;
            _canRemove = true;
        }
        else
        {
            int i = Array.FindIndex(s_kinds, k => k.Type == _buffType);
            if (i < 0) return;
            var kind = s_kinds[i];
            _name = kind.Name;
            _desc = _buffType == BuffType.Zoubiao ? EscortDesc() : kind.Desc;
            _value = kind.Value;
            _repeatTimes = kind.Repeat;
        }
        _iconName = _name;
    }

    private string EscortDesc()
    {
        var end = _biaoEndpoint;
        return "护送镖银，请将其送往" + end?._mapDesc + "的" + end?._tileName + "，交给" + ShownName(end?._npcName);
    }

    // The shown name of a character by its class name. Tiles only pass names that have a row; a name
    // without one shows the class name itself rather than failing.
    private static string ShownName(string? className)
    {
        if (string.IsNullOrEmpty(className)) return "";
        return CharTable.Instance.FindCharInfo(className)?.GetName() ?? className;
    }

    public string? GetName() => _name;

    /// <summary>The description with the value filled in and whether it lasts the whole escort or only this map.</summary>
    public string GetDesc()
    {
        var text = (_desc ?? "").Replace("{0}", _value.ToString("F0", CultureInfo.InvariantCulture), StringComparison.Ordinal);
        if (_buffType != BuffType.Zoubiao)
            text += JHGlobalBuff.Instance.IsZouBiao() ? "，整个走镖过程中一直有效" : "，只在当前地图中有效";
        return text + "。";
    }
}
