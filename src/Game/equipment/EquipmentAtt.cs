using Game.Equipments.Templates;
using Game.Platform;

namespace Game.Equipments;

/// <summary>One attribute of an equipment item.</summary>
public class EquipmentAtt
{
    /// <summary>How a record is grouped on the item screen. Stored in saves.</summary>
    public enum AttGroup
    {
        None = 0,
        Mandatory = 1,
        Random = 2,
        Unique = 3,
        Special = 4,
        Set = 5,
    }

    /// <summary>Attribute kinds; the numbers are stored in saves and never change.</summary>
    public enum EquipmentAttType
    {
        None = 0,
        Attack_main = 1, Defence_main = 2, Hp_main = 3, Mp_main = 4,
        Attack = 5, Defence = 6, Hp = 7, Mp = 8,
        Strike = 11, Sword = 12, Blade = 13, Pike = 14, Dodge_grade = 15, Force_grade = 16,
        Rate = 21, Dodge = 22, Parry = 23, Ignore_Parry = 24, Crit_chance = 25, Crit_damage = 26,
        Crit_res = 27, Crit_reduce = 28, Together_damage = 29, Speed = 30,
        Hp_percent = 101, Mp_percent = 102, Attack_percent = 103, Attack_Force_percent = 104,
        Defence_percent = 105, Defence_Force_percent = 106, Heal_percent = 107,
        Enhance_boss = 121, Enhance_Strike = 122, Enhance_Sword = 123, Enhance_Blade = 124, Enhance_Pike = 125,
        Hp_hit = 141, Mp_hit = 142, Hp_kill = 143, Mp_kill = 144,
        Chill = 161, Noheal = 162, Poison = 163, Increase_stay = 164, Increase_stun = 165,
        Increase_chill = 166, Increase_sleep = 167, Increase_hurt = 168, Increase_hurt_force = 169,
        Increase_poison = 170, Reduce_stun = 171, Reduce_stay = 172, Reduce_chill = 173,
        Reduce_sleep = 174, Reduce_hurt = 175, Reduce_hurt_force = 176, Reduce_poison = 177, Reduce_noheal = 178,
        Thorns = 201, Reduce_Thorns = 202, Reduce_phy_damage = 203, Reduce_force_damage = 204,
        Reduce_blade_damage = 205, Reduce_strike_damage = 206, Reduce_sword_damage = 207,
        Reduce_pike_damage = 208, Reduce_boss_damage = 209,
        Lucky = 301, Gold = 302, Gold_sell = 303, Exp = 304, ShengWang = 305, EnhanceChill = 306,
        Enhance_wugong = 1001, Levelup_wugong = 1002, Reduce_cd = 1003, Level_all = 1004,
        Level_blade = 1005, Level_dodge = 1006, Level_force = 1007, Level_pike = 1008,
        Level_strike = 1009, Level_sword = 1010, Level_other = 1011, Bihu = 1012,
        Expand_wugong = 1013, Level_book = 1014, Level_anqi = 1015,
    }

    public EquipmentAttType _type;
    public AttGroup _attGroup = AttGroup.Random;

    /// <summary>
    /// Display text, worded by the kind's template in the language in use: built when first read, and
    /// again when the language has changed since. Never saved; none for a kind without a template.
    /// </summary>
    public string? _attFullDesc => Worded()?.FullDesc;

    public float _value;

    /// <summary>Technique class name for kinds bound to one technique.</summary>
    public string _effectWugongName = "";

    /// <summary>Extra text of a catalogue row.</summary>
    public string _specialDesc = "";

    /// <summary>Kept for the record's shape; nothing reads or changes it.</summary>
    public bool _fixedValue;

    /// <summary>Label of a main attribute, worded by the four main-attribute templates as the full text is; never saved.</summary>
    public string? _attDesc => Worded()?.Desc;

    /// <summary>Kept for the record's shape; nothing reads or changes it.</summary>
    public string? _attExt;

    /// <summary>Set bonus currently in force; recomputed at every attribute summation.</summary>
    public bool _active;

    /// <summary>Pieces of the same set that must be worn for the record to count; 0 or less = always.</summary>
    public int _requireCount;

    public EquipmentAtt()
    {
    }

    public EquipmentAtt(EquipmentAttType type, float value)
    {
        _type = type;
        _value = value;
    }

    /// <summary>A record of its own with the same fields, so two items never share one.</summary>
    public EquipmentAtt Clone() => (EquipmentAtt)MemberwiseClone();

    /// <summary>A copy of the record with another value, worded afresh (to show rows of one kind as their sum).</summary>
    public EquipmentAtt WithValue(float value)
    {
        var copy = Clone();
        copy._value = value;
        copy._worded = null;
        return copy;
    }

    // The template that words the texts and the forge ratio it words them with; the texts, with the
    // localisation table they were worded from, are made when first read. A bag of thousands of
    // records so loads without a text or a place for one, and a piece shows the language in use
    // however long ago it was made or loaded.
    private EquipmentAttTemplate? _wording;
    private float _wordingRatio;
    private Wording? _worded;

    /// <summary>The texts as worded from one table; never changed, so records cloned from one another may share it.</summary>
    private sealed record Wording(IReadOnlyDictionary<string, string> In, string FullDesc, string? Desc);

    /// <summary>From now on the texts are the template's, worded at that forge ratio when next read.</summary>
    internal void WordWith(EquipmentAttTemplate template, float forgeRatio)
    {
        _wording = template;
        _wordingRatio = forgeRatio;
        _worded = null;
    }

    private Wording? Worded()
    {
        if (_wording == null) return null;
        var table = PlatformServices.Current.Localization.Entries;
        if (!ReferenceEquals(table, _worded?.In))
        {
            var (fullDesc, desc) = _wording.Word(this, _wordingRatio);
            _worded = new Wording(table, fullDesc, desc);
        }
        return _worded;
    }
}
