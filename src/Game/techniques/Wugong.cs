using Game.State;

namespace Game.Techniques;

/// <summary>
/// A martial-art technique: an item (so it can lie in the bag) with a kind, a star grade, an own
/// level under a level cap, bonus levels from the sheet, cultivation experience, two lists of
/// passive bonuses and an optional active skill.
///
/// Every concrete technique is a class derived from one of the nine kind classes
/// (<see cref="Wugong_blade"/> and the others in WugongKinds.cs). Its constructor holds its data
/// and its overrides of the virtual hooks (Wugong.Hooks.cs) hold its special rules; the rule helpers
/// for the shapes that recur in the catalogue are in Wugong.Rules.cs. A technique's identity is its
/// class name: it is created from it (<see cref="WugongClassTable"/>), saved under it and looked up
/// in the localisation table by it.
///
/// The file is split by concern: this file holds the fields, levels and grades; Hooks, Experience,
/// Texts, ActiveDesc, PassiveDesc, Save, Sheet and Rules hold the rest.
/// </summary>
public partial class Wugong : ItemBase
{
    /// <summary>Kinds of technique, stored as int and never renumbered.</summary>
    [Flags]
    public enum WugongType
    {
        None = 0,
        Strike = 1,
        Sword = 2,
        Blade = 4,
        Pike = 8,
        Dodge = 256,
        Force = 512,
        Other = 1024,
        UseAnqi = 2048,
        Book = 32768,
        Anqi = 65536,
        Attack = Strike | Sword | Blade | Pike,
        Normal = Dodge | Force | Other | Book | Anqi,
        All = Attack | Normal,
    }

    /// <summary>L never exceeds this, however many bonus levels are granted.</summary>
    public const int c_max_level = 109;

    // Colour tags of the description texts.
    public const string c_normal_color = "[5997C8FF]";
    public const string c_lock_color = "[8D8D8DFF]";
    public const string c_unlock_color = "[10ce10]";
    public const string c_value_color = "[5997C8FF]";
    public const string c_title_color = "[C2B69CFF]";

    /// <summary>The basic technique of a kind; the technique screens leave it out of the lists they offer.</summary>
    public bool isBasicWugong;

    /// <summary>Casting throws a hidden-weapon battle item of type <see cref="_battleItemType"/>.</summary>
    public bool _isUseAnqi;

    /// <summary>Set by some enemy techniques; nothing here reads it.</summary>
    public bool _isJiguang;

    /// <summary>The kind, set by the kind constructor.</summary>
    public WugongType _wugongType = WugongType.None;

    /// <summary>Bonuses that count for every technique the character knows; the kind-grade bonus is the first.</summary>
    /// <remarks>Sized for the kind-grade bonus, the only one nearly every technique has: a bag of thousands
    /// of techniques then holds no room for three more bonuses in each.</remarks>
    public readonly List<PassiveSkill> _global_passiveSkills = new(1);

    /// <summary>Bonuses that count only while the technique is in the current technique set.</summary>
    public readonly List<PassiveSkill> _passiveSkills = new();

    /// <summary>The castable skill; null for purely passive techniques.</summary>
    public ActiveSkill? _activeSkill;

    /// <summary>Own level, raised by cultivation.</summary>
    public int _level;

    /// <summary>Cultivation cap, raised by technique pages.</summary>
    public int _maxLevel = 30;

    /// <summary>Bonus levels, recomputed by every attribute recalculation; never saved.</summary>
    public int _tempLevel;

    /// <summary>Committed experience inside the current level.</summary>
    public float _exp;

    /// <summary>Running experience of the on-screen preview; set back to <see cref="_exp"/> on commit and save.</summary>
    public float _exptemp;

    /// <summary>Extension value from equipment; each technique decides what it scales.</summary>
    public float _expandValue;

    /// <summary>The hidden-weapon item type this technique throws (0: none chosen). Saved.</summary>
    public int _battleItemType;

    /// <summary>Percent added to every cell value, recomputed by every attribute recalculation.</summary>
    public float _enhanceValue;

    public Wugong()
    {
        _iconPath = "Wugong/";
    }

    // ---- level and grade ---------------------------------------------------------------------

    /// <summary>L: own level plus bonus levels, at most 109. Every tier rule compares this.</summary>
    public int GetLevel() => Math.Min(_level + _tempLevel, c_max_level);

    /// <summary>Plain setter: no clamping, experience untouched.</summary>
    public void SetLevel(int level) => _level = level;

    /// <summary>Plain setter: no clamping, experience untouched.</summary>
    public void SetMaxLevel(int level) => _maxLevel = level;

    /// <summary>The own level is below the cap (bonus levels do not count).</summary>
    public bool CanXiulian() => _level < _maxLevel;

    /// <summary>r, the star ratio: 1.5, 2, 3, 4 for stars 2 to 5, 1 for every other star.</summary>
    public float GetRatioWithStar() => _star switch
    {
        2 => 1.5f,
        3 => 2f,
        4 => 3f,
        5 => 4f,
        _ => 1f,
    };

    /// <summary>The qi cost a kind gives its active skill: the star.</summary>
    public int GetEpCostWithStar() => _star;

    /// <summary>The inner-force ratio a kind scales by its factor: 1.5, 2, 2.5, 3, 4 for stars 1 to 5, 1 otherwise.</summary>
    public float GetMpRatioWithStar() => _star switch
    {
        1 => 1.5f,
        2 => 2f,
        3 => 2.5f,
        4 => 3f,
        5 => 4f,
        _ => 1f,
    };

    /// <summary>The technique has an active skill chosen by the player in battle.</summary>
    public bool IsActive() => _activeSkill != null && _activeSkill._castType == ActiveSkill.CastType.Active;

    /// <summary>The technique has an active skill that fires by itself when a battle starts.</summary>
    public bool IsStart()
        => _activeSkill != null && (_activeSkill._castType == ActiveSkill.CastType.Start || _activeSkill._alsoStart);

    public float GetExpandValue() => _expandValue;

    public int GetBattleUseItem() => _battleItemType;

    public void SetBattleUseItem(int type) => _battleItemType = type;

    /// <summary>
    /// The value of a cell at L: (value + addition x L) x (1 + enhance / 100), capped by the cell's
    /// maximum when it has one. bCrit is not used.
    /// </summary>
    public float GetCurrentValue(ActiveSkillCell cell, bool bCrit)
    {
        float v = (cell._value + cell._valueAddition * GetLevel()) * (1f + _enhanceValue / 100f);
        if (cell._valueMax > 0f && v > cell._valueMax) v = cell._valueMax;
        return v;
    }

    /// <summary>Sets <c>_name</c> to the class name and <c>_desc</c> to the class name + "_desc", the localisation keys.</summary>
    public void ConfigureNameDesc()
    {
        _name = GetType().Name;
        _desc = s_descKeys.GetOrAdd(_name, static name => name + "_desc");
    }

    // One description key a class, which every technique of the class shares: a bag of thousands
    // holds no copy of its own in each. Techniques are made by several workers at once.
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, string> s_descKeys = new(StringComparer.Ordinal);
}
