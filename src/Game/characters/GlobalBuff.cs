using System.Globalization;
using Game.Map;
using Game.State;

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

    public BuffType _buffType;
    public float _value;

    /// <summary>How many more times this type may be received; the random pool skips a type at 0 or below.</summary>
    public int _repeatTimes;

    /// <summary>
    /// Description format in the language in use (worded when read, so a buff held across a change of
    /// language reads in the new one); {0} stands for the value. Null for a type with no kind.
    /// </summary>
    public string? _desc => _buffType switch
    {
        BuffType.Friend1 or BuffType.Friend2 => ItemText.Format(ItemText.L("globalbuff_friend_desc"), ShownName(_valuestr)),
        BuffType.Zoubiao => EscortDesc(),
        _ => Array.Exists(s_kinds, k => k.Type == _buffType) ? ItemText.L("globalbuff_desc_" + _buffType) : null,
    };

    /// <summary>The key of the shown name (<see cref="GetName"/>), also the icon's name.</summary>
    public string? _name;

    /// <summary>The detail view offers a remove button (allies only).</summary>
    public bool _canRemove;

    public string? _iconPath;
    public string? _iconName;

    /// <summary>The ally's character class name (Friend1, Friend2) or the escort's origin (Zoubiao).</summary>
    public string? _valuestr;

    /// <summary>The escort's destination (Zoubiao only).</summary>
    public EndPoint? _biaoEndpoint;

    private readonly record struct Kind(BuffType Type, string Name, float Value, int Repeat);

    // Name (the key of the shown name and the icon's name), starting value and how often the type may
    // be received. The description format of a type is the text of "globalbuff_desc_" + the type.
    private static readonly Kind[] s_kinds =
    {
        new(BuffType.Strike_grade, "掌法精进", 20, 5),
        new(BuffType.Sword_grade, "剑法精进", 20, 5),
        new(BuffType.Blade_grade, "刀法精进", 20, 5),
        new(BuffType.Pike_grade, "棍法精进", 20, 5),
        new(BuffType.Force_grade, "内功精进", 20, 5),
        new(BuffType.Dodge_grade, "轻功精进", 20, 5),
        new(BuffType.Anqi_grade, "暗器精进", 20, 5),
        new(BuffType.Strike_Wugong_level, "拳掌精通", 5, 2),
        new(BuffType.Sword_Wugong_level, "剑技精通", 5, 2),
        new(BuffType.Blade_Wugong_level, "刀技精通", 5, 2),
        new(BuffType.Pike_Wugong_level, "棍技精通", 5, 2),
        new(BuffType.Force_Wugong_level, "内功精通", 5, 2),
        new(BuffType.Dodge_Wugong_level, "轻功精通", 5, 2),
        new(BuffType.Other_Wugong_level, "防技精通", 5, 2),
        new(BuffType.Strike_reduce, "拳掌抵抗", 10, 3),
        new(BuffType.Sword_reduce, "剑法抵抗", 10, 3),
        new(BuffType.Blade_reduce, "刀法抵抗", 10, 3),
        new(BuffType.Pike_reduce, "枪棒抵抗", 10, 3),
        new(BuffType.Protect, "无懈可击", 10, 3),
        new(BuffType.Shield, "护体神盾", 1, 3),
        new(BuffType.Stun, "暗箭伤人", 1, 3),
        new(BuffType.Luck, "福至心灵", 20, 5),
        new(BuffType.Gold, "财源滚滚", 20, 5),
        new(BuffType.FirstWithoutQi, "先发制人", 1, 1),
        new(BuffType.Storm, "雷霆霹雳", 10, 3),
        new(BuffType.Burn, "烈火焚城", 5, 1),
        new(BuffType.AddAct, "凭虚临风", 20, 1),
        new(BuffType.ReduceDebuff, "气守丹田", 1, 3),
        new(BuffType.CritWithLowHp, "背水一战", 30, 1),
        new(BuffType.DotIncrease, "不死不休", 2, 2),
        new(BuffType.TogetherChance, "分进合击", 10, 2),
        new(BuffType.JuqiIncrease, "三花聚顶", 1, 1),
        new(BuffType.FullAct, "追云赶月", 80, 1),
        new(BuffType.RecoverHp, "生生不息", 10, 3),
        new(BuffType.RecoverMp, "川流不息", 10, 3),
        new(BuffType.No_weapon, "赤手空拳", 1, 1),
        new(BuffType.Zoubiao, "镖行天下", 0, 1),
        new(BuffType.OnlyOne, "单枪匹马", 1, 1),
        new(BuffType.NoYao, "毒瘴之地", 1, 1),
        new(BuffType.Only_blade, "横刀立马", 1, 1),
        new(BuffType.Only_pike, "一骑当千", 1, 1),
        new(BuffType.Only_strike, "空手白刃", 1, 1),
        new(BuffType.Only_sword, "起剑回马", 1, 1),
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

    /// <summary>Sets the name, value, repetitions and remove button from the type.</summary>
    public void Init()
    {
        _iconPath = "GlobalBuff/";
        if (_buffType is BuffType.Friend1 or BuffType.Friend2)
        {
            _name = c_friend_name;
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
            _value = kind.Value;
            _repeatTimes = kind.Repeat;
        }
        _iconName = _name;
    }

    private string EscortDesc()
    {
        var end = _biaoEndpoint;
        return ItemText.Format(ItemText.L("globalbuff_escort_desc"), end?._mapDesc ?? "", end?._tileName ?? "", ShownName(end?._npcName));
    }

    // The shown name of a character by its class name: its row's name, else the name its class goes
    // by (allies that only tiles bring have no row, their class name is their name's key); a name
    // with neither shows the class name itself rather than failing.
    private static string ShownName(string? className)
    {
        if (string.IsNullOrEmpty(className)) return "";
        return CharTable.Instance.FindCharInfo(className)?.GetName() ?? ItemText.L(className);
    }

    /// <summary>The shown name: the name is its localisation key.</summary>
    public string? GetName() => string.IsNullOrEmpty(_name) ? _name : ItemText.L(_name);

    /// <summary>The description with the value filled in and whether it lasts the whole escort or only this map.</summary>
    public string GetDesc()
    {
        var text = (_desc ?? "").Replace("{0}", _value.ToString("F0", CultureInfo.InvariantCulture), StringComparison.Ordinal);
        if (_buffType != BuffType.Zoubiao)
            text += ItemText.L(JHGlobalBuff.Instance.IsZouBiao() ? "globalbuff_escort_run" : "globalbuff_this_map");
        return text + ItemText.L("globalbuff_end");
    }
}
