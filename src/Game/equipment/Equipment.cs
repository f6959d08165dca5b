using System.Globalization;
using Game.Platform;
using Game.State;

namespace Game.Equipments;

/// <summary>
/// An equipment item: a weapon, a head, body or foot piece, or an accessory. Its name is stored as
/// the finished text it was built with; an item that also knows what its name is made of (its name
/// key and quality) shows that name in the language in use instead.
/// </summary>
public partial class Equipment : ItemBase
{
    /// <summary>Slot bits; a real item has exactly one. Heroes' allowed-equipment masks use the same bits. Stored in saves.</summary>
    [Flags]
    public enum EquipmentType
    {
        None = 0,
        Weapon_Sword = 1,
        Weapon_Pike = 2,
        Weapon_Blade = 4,
        Weapon_Force = 256,
        Head = 2048,
        Body = 4096,
        Foot = 8192,
        Misc = 131072,
        Weapon_phy = Weapon_Sword | Weapon_Pike | Weapon_Blade,
        Weapon = Weapon_phy | Weapon_Force,
        Armor = Head | Body | Foot,
        All = Weapon | Armor | Misc,
    }

    /// <summary>How the item was made. Stored in saves.</summary>
    public enum EquipmentStyle
    {
        Normal = 0,
        Unique = 1,
        Set = 2,
        DarkGold = 3,
        Legend = 4,
    }

    /// <summary>Name prefix and value factor. Stored in saves.</summary>
    public enum EquipmentQuality
    {
        Normal = 0,
        Excellent = 1,
        Ancient = 2,
    }

    // The localisation keys of the slot words ("剑", "枪棒", ...).
    private static readonly Dictionary<EquipmentType, string> s_typeWords = new()
    {
        [EquipmentType.Weapon_Sword] = "equip_type_sword",
        [EquipmentType.Weapon_Pike] = "equip_type_pike",
        [EquipmentType.Weapon_Blade] = "equip_type_blade",
        [EquipmentType.Weapon_Force] = "equip_type_hand",
        [EquipmentType.Head] = "equip_type_head",
        [EquipmentType.Body] = "equip_type_body",
        [EquipmentType.Foot] = "equip_type_foot",
        [EquipmentType.Misc] = "equip_type_misc",
    };

    /// <summary>Identity within a save slot; its decimal text keys the item in the bag. 0 until one is given.</summary>
    public int _indexID;

    /// <summary>Internal level 1 to 9999, shown as its integer square root.</summary>
    public int _level;

    public int _forgeLevel;
    public EquipmentType _type;
    public EquipmentStyle _style;
    public EquipmentQuality _quality;
    public bool _isnew;
    public bool _locked;

    /// <summary>0 = no set; above 0 = the set this piece belongs to.</summary>
    public int _setId;

    /// <summary>For legendary items the class name of their catalogue entry; none otherwise.</summary>
    public string? _legendEquipName;

    /// <summary>The item's attributes, in display order.</summary>
    public List<EquipmentAtt> _equipmentAttList = new();

    /// <summary>One entry per socket: 0 empty, else the material code of the rune or gem in it.</summary>
    public List<int> _slot_list = new();

    /// <summary>
    /// The localisation key of the name without its quality prefix (a random item's base name, a
    /// named piece's name key); none for an item whose name is only its stored text, as in saves
    /// written before the key was kept.
    /// </summary>
    public string? _nameKey;

    public Equipment()
    {
        _iconPath = "Equipments/";
    }

    /// <summary>
    /// The quality prefix and the text of the name key, in the language in use; the stored name,
    /// unchanged, for an item without a name key or whose key the table does not know (a damaged
    /// save, or a name this version no longer has).
    /// </summary>
    public override string? GetName()
    {
        if (string.IsNullOrEmpty(_nameKey)) return _name;
        var table = PlatformServices.Current.Localization.Entries;
        if (!ReferenceEquals(table, _namedIn) || _namedQuality != _quality || !ReferenceEquals(_namedKey, _nameKey))
        {
            _shownName = table.TryGetValue(_nameKey, out var text) ? QualityPrefix(_quality) + text : _name;
            (_namedIn, _namedQuality, _namedKey) = (table, _quality, _nameKey);
        }
        return _shownName;
    }

    /// <summary>The localised prefix of the quality; nothing for a normal item.</summary>
    public static string QualityPrefix(EquipmentQuality quality) => quality switch
    {
        EquipmentQuality.Excellent => ItemText.L("equip_quality_excellent"),
        EquipmentQuality.Ancient => ItemText.L("equip_quality_ancient"),
        _ => "",
    };

    // The shown name and what it was last worded from, so a bag of hundreds of pieces words each
    // name once per language rather than on every draw.
    private string? _shownName;
    private IReadOnlyDictionary<string, string>? _namedIn;
    private EquipmentQuality _namedQuality;
    private string? _namedKey;

    /// <summary>The type word, then the socket count when the item has sockets.</summary>
    public override string GetSimpleDesc()
        => _slot_list.Count > 0
            ? ItemText.Format(ItemText.L("equip_simple_desc_sockets"), GetTypeString(), _slot_list.Count)
            : GetTypeString();

    /// <summary>The word of the item's slot type; empty for anything but a single slot bit.</summary>
    public string GetTypeString() => s_typeWords.TryGetValue(_type, out var key) ? ItemText.L(key) : "";

    /// <summary>
    /// The square root of the internal level, which the shown level and the score grow with. A stored
    /// level of 0 or below (a damaged save) counts as 0 rather than giving not-a-number; the stored
    /// value itself is kept.
    /// </summary>
    public float GetLevelRoot() => MathF.Sqrt(Math.Max(_level, 0));

    /// <summary>The level the player sees: the whole square root of the internal level (1 to 99).</summary>
    public int GetLevelShow() => (int)GetLevelRoot();

    /// <summary>True when the type shares a bit with the weapons; tests the argument, not this item.</summary>
    public bool IsWeapon(EquipmentType type) => (type & EquipmentType.Weapon) != 0;

    /// <summary>True when the type shares a bit with the head, body and foot pieces.</summary>
    public static bool IsArmor(EquipmentType type) => (type & EquipmentType.Armor) != 0;

    /// <summary>
    /// The largest id the game hands out: a piece's id is saved as a single-precision number, which
    /// is exact up to 2^24. A stored id outside 1 to this is damage, and the piece gets a fresh id.
    /// </summary>
    public const int c_max_index = 1 << 24;

    public static bool IsSoundIndex(int id) => id is >= 1 and <= c_max_index;

    /// <summary>
    /// A fresh equipment id of the current slot: the counter "Item_max_index" plus one, written at
    /// once. A counter outside the ids the game hands out (damage) starts again above the highest
    /// sound id the slot holds, so it never wraps.
    /// </summary>
    public static int GeneratorIndex()
    {
        int current = DataManager.ReadInt(c_max_index_key, 0);
        if (current < 0 || current >= c_max_index) current = DataManager.RepairEquipIndex();
        int index = current + 1;
        DataManager.WriteInt(c_max_index_key, index);
        return index;
    }

    /// <summary>Raises the id counter to index when it is lower; an id outside the sound range raises nothing.</summary>
    public static void UpdateIndex(int index) => DataManager.RaiseEquipIndex(index);

    public const string c_max_index_key = "Item_max_index";
}
