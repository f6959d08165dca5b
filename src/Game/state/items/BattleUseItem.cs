using Game.Platform;
using static Game.State.BattleUseItem.SkillType;
using static Game.State.BattleUseItem.TargetType;

namespace Game.State;

/// <summary>
/// A consumable used in battle instead of a technique: sixteen medicines (codes 1 to 16) that act
/// on the party and twenty-two hidden weapons (17 to 38) thrown at the enemies.
/// </summary>
public class BattleUseItem : ItemBase
{
    /// <summary>Who an item acts on. Stored codes, never renumbered.</summary>
    public enum TargetType { None = 0, Self = 1, Friend_all = 2, Friend_one_dead = 3, Enemy = 4 }

    /// <summary>What a medicine does. Stored codes, never renumbered.</summary>
    public enum SkillType { None = 0, Addhp = 1, Addmp = 2, Addall = 3, Fuhuo = 4, Addqi = 5, Shield = 6, RmDebuff = 7 }

    /// <summary>Kind codes; stored in saves, never renumbered.</summary>
    public enum BattleUseItemType
    {
        None = 0,
        Biyeningxinlu = 1, Zhuqueliuyundan = 2, Tianlonghuitianshui = 3, Xiaohuandan = 4,
        Jiuhuayuluwan = 5, Biyuduanxulu = 6, Xuanwushewangdan = 7, Qinglongjuqidan = 8,
        Leihuoyaoxingwan = 9, Fulinshouwuwan = 10, Tianpinxuerunjiu = 11, Beiminxuanbingjiu = 12,
        Dilongxumingdan = 13, Baihuduomingdan = 14, Biekongyuye = 15, Jingangwan = 16,
        Biruishexinbiao = 17, Bingxinxueposhi = 18, Cuimofeisuo = 19, Cuigongsanyebiao = 20,
        Cuigongyueguangbiao = 21, Emeici = 22, Huangjinsuo = 23, Jinggangbiao = 24,
        Kongqueling = 25, Liniaozhuifengbiao = 26, Miaoshankuishebiao = 27, Pilidan = 28,
        Shengsifu = 29, Tangmenshanren = 30, Tangmenyanjiachong = 31, Tianjingbingpo = 32,
        Tielizi = 33, Xuanminpiliqiu = 34, Xuanfengbiao = 35, Xuanguangren = 36,
        Yuenvzhen = 37, Zimubiao = 38,
    }

    /// <summary>Codes up to this one are medicines, the rest hidden weapons.</summary>
    public const int c_last_medicine = 16;

    /// <summary>
    /// One row of the table. Hidden weapons cost their value, act on the enemy and have no skill
    /// type or effect name of their own.
    /// </summary>
    private readonly record struct Row(string Icon, float Value, float Cost, int Star, bool Extra, TargetType Target = Enemy, SkillType Skill = SkillType.None, string Effect = "");

    // Indexed by code - 1, in code order.
    private static readonly Row[] s_rows =
    {
        //  icon            value cost star extra  target           skill     effect
        new("碧叶凝心露",      10,  8,  2, false, Friend_all,      RmDebuff, "rmdebuff_all"),  // 1
        new("朱雀流云丹",      10, 10,  4, true,  Friend_all,      Addall,   "addall_all"),    // 2
        new("天龙回天水",      10,  8,  3, true,  Friend_one_dead, Fuhuo,    "fuhuo_all"),     // 3
        new("小还丹",           5,  3,  1, false, Self,            Addhp,    "addhp"),         // 4
        new("九花玉露丸",      10, 10,  3, true,  Friend_all,      Addhp,    "addhp_all"),     // 5
        new("碧玉断续露",       5,  8,  3, false, Friend_all,      Addhp,    "addhp_all"),     // 6
        new("玄武蛇王丹",      10, 10,  4, true,  Friend_all,      Shield,   "shield_all"),    // 7
        new("青龙聚气丹",       8, 10,  4, true,  Friend_all,      Addqi,    "addqi_all"),     // 8
        new("雷火曜星丸",       4,  8,  3, false, Self,            Addqi,    "addqi"),         // 9
        new("茯苓首乌丸",       2,  4,  2, false, Self,            Addqi,    "addqi"),         // 10
        new("天品雪涧酒",      10,  5,  2, false, Self,            Addmp,    "addmp"),         // 11
        new("北冥玄冰酒",       5,  1,  1, false, Self,            Addmp,    "addmp"),         // 12
        new("地龙续命丹",       5,  8,  3, true,  Friend_one_dead, Fuhuo,    "fuhuo_all"),     // 13
        new("白虎夺命丹",      10, 10,  4, true,  Friend_all,      Fuhuo,    "fuhuo_all"),     // 14
        new("紫龙血",          10,  6,  2, false, Self,            Addhp,    "addhp"),         // 15
        new("金刚淬体液",       5,  8,  3, false, Self,            Shield,   "shield"),        // 16
        new("碧蕊摄心镖",       4,  4,  3, true),   // 17
        new("冰心雪魄石",       7,  7,  3, true),   // 18
        new("淬魔飞梭",         5,  5,  3, true),   // 19
        new("翠宫三叶镖",       1,  1,  2, true),   // 20
        new("翠宫月光镖",      10, 10,  3, false),  // 21
        new("峨眉刺",           8,  8,  3, false),  // 22
        new("黄金梭",           9,  9,  3, false),  // 23
        new("精钢镖",           1,  1,  1, false),  // 24
        new("孔雀翎",          10, 10,  4, true),   // 25
        new("离鸟追风镖",       6,  6,  2, false),  // 26
        new("苗山奎蛇镖",       2,  2,  2, true),   // 27
        new("霹雳弹",           3,  3,  2, true),   // 28
        new("生死符",           8,  8,  4, true),   // 29
        new("唐门扇刃",         7,  7,  2, false),  // 30
        new("唐门炎甲虫",       6,  6,  3, true),   // 31
        new("天晶冰魄",         4,  4,  3, true),   // 32
        new("铁篱子",           6,  6,  2, false),  // 33
        new("玄冥霹雳球",       5,  5,  3, true),   // 34
        new("旋风镖",           2,  2,  1, false),  // 35
        new("炫光刃",           3,  3,  1, false),  // 36
        new("越女针",           5,  5,  2, false),  // 37
        new("子母镖",           4,  4,  2, false),  // 38
    };

    /// <summary>Number of kinds in the table.</summary>
    public static int RowCount => s_rows.Length;

    /// <summary>Effect path: "yaopin/" + effect name for medicines, "anqi/" + icon name for hidden weapons.</summary>
    public string? _skill_effect;

    /// <summary>Power line of a hidden weapon; none for medicines.</summary>
    public string? _simpleDesc;

    public float _value;
    public float _cost;
    public BattleUseItemType _battleUseItemType;

    /// <summary>Lowest level at which a random draw may pick the item.</summary>
    public float _dropLevel;

    /// <summary>A special item: never among normal-only draws, and its price is doubled.</summary>
    public bool _isExtra;

    public TargetType _targetType;
    public SkillType _skillType;

    // One template of each kind, made on the first random draw and only read afterwards.
    private static readonly List<BattleUseItem> _allItems = new();

    public BattleUseItem(int battleUseItemType, int count)
    {
        _isExtra = false;
        _targetType = Enemy;
        _battleUseItemType = (BattleUseItemType)battleUseItemType;
        _iconPath = "BattleUseItem/";
        _count = count;
        string effect = Init();
        _skill_effect = IsAnqi() ? "anqi/" + _iconName : "yaopin/" + effect;
    }

    // Fills the row and the description; gives the medicine's effect name ("" for the rest).
    private string Init()
    {
        int code = (int)_battleUseItemType;
        string effect = "";
        if (code >= 1 && code <= s_rows.Length)
        {
            var row = s_rows[code - 1];
            _value = row.Value;
            _cost = row.Cost;
            _star = row.Star;
            _name = "battleitem_" + _battleUseItemType;
            _iconName = row.Icon;
            _desc += ItemText.L(_name + "_desc");
            if (code <= c_last_medicine)
            {
                effect = row.Effect;
                _targetType = row.Target;
                _skillType = row.Skill;
            }
            else
            {
                _cost = _value;
                _simpleDesc = ItemText.L(_name + "_simpleDesc") + ItemText.NoDecimals(_value);
            }
            _isExtra = row.Extra;
        }
        if (IsAnqi())
        {
            CalAnqiDropLevel();
            _desc += ItemText.L("battleitem_weili") + ItemText.Number(_value);
        }
        _desc += ItemText.L("battleitem_use");
        return effect;
    }

    public bool IsAnqi() => (int)_battleUseItemType > c_last_medicine;
    public float GetValue() => _value;
    public float GetCost() => _cost;
    public bool IsExtraItem() => _isExtra;
    public override string GetSimpleDesc() => _simpleDesc ?? "";
    public string? GetDesc() => _desc;
    public string? GetIconName() => _iconName;

    /// <summary>A hidden weapon drops from 200 levels per point of value above 1.</summary>
    public void CalAnqiDropLevel() => _dropLevel = (int)_value * 200 - 200;

    public void Use() => _count--;

    /// <summary>
    /// A random item of the kind (hidden weapon or medicine) that may drop at the level, optionally
    /// without special items, with the given count. None when no kind qualifies. The pick is drawn
    /// from <paramref name="random"/> when given (a battle's own source, so the battle replays from
    /// its seed), else from the game's.
    /// </summary>
    public static BattleUseItem? GeneratorRandomItem(int level, int count, bool anqi, bool onlyNormal, IRandom? random = null)
    {
        if (_allItems.Count == 0)
            for (int code = 1; code <= s_rows.Length; code++) _allItems.Add(new BattleUseItem(code, 1));

        var candidates = _allItems
            .Where(t => t._dropLevel <= level && t.IsAnqi() == anqi && !(onlyNormal && t._isExtra))
            .ToList();
        if (candidates.Count == 0) return null;
        var pick = candidates[random?.Range(0, candidates.Count) ?? ItemText.Range(0, candidates.Count)];
        return new BattleUseItem((int)pick._battleUseItemType, count);
    }
}
