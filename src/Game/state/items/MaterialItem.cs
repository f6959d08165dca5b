/*
 * Models three families of stackable material under one integer code: crystals 1 to 3, runes 101
 * to 116 and gems 200 to 259. A constructor stores the code and count, then Init derives star,
 * icon, name and description from the code alone. The static generators draw a code or count
 * through ItemText.Range, whose upper bound is excluded, and build the result through the same
 * constructor. A code outside the three families still constructs, but gets only its icon folder,
 * with no star, name or description set here.
 */
using Game.Equipments;

namespace Game.State;

/// <summary>Artifact crystals, runes and gems.</summary>
public class MaterialItem : ItemBase
{
    /// <summary>
    /// Kind codes; stored in saves, never renumbered. Gems: 200 + 5 x (level - 1) + colour,
    /// colours Red 0, Green 1, Yellow 2, Purple 3, Blue 4, levels 1 to 12.
    /// </summary>
    public enum MaterialItemType
    {
        None = 0,
        Artifact2 = 1, Artifact3 = 2, Artifact4 = 3,
        /// <summary>
        /// Members without a value take the previous one plus 1, so Fuwen16 is 116. Inserting or
        /// reordering one would shift the codes after it. The member names matter too: Init builds
        /// icon names and text keys from them.
        /// </summary>
        Fuwen1 = 101, Fuwen2, Fuwen3, Fuwen4, Fuwen5, Fuwen6, Fuwen7, Fuwen8,
        Fuwen9, Fuwen10, Fuwen11, Fuwen12, Fuwen13, Fuwen14, Fuwen15, Fuwen16,
        GemRed1 = 200, GemGreen1, GemYellow1, GemPurple1, GemBlue1,
        GemRed2, GemGreen2, GemYellow2, GemPurple2, GemBlue2,
        GemRed3, GemGreen3, GemYellow3, GemPurple3, GemBlue3,
        GemRed4, GemGreen4, GemYellow4, GemPurple4, GemBlue4,
        GemRed5, GemGreen5, GemYellow5, GemPurple5, GemBlue5,
        GemRed6, GemGreen6, GemYellow6, GemPurple6, GemBlue6,
        GemRed7, GemGreen7, GemYellow7, GemPurple7, GemBlue7,
        GemRed8, GemGreen8, GemYellow8, GemPurple8, GemBlue8,
        GemRed9, GemGreen9, GemYellow9, GemPurple9, GemBlue9,
        GemRed10, GemGreen10, GemYellow10, GemPurple10, GemBlue10,
        GemRed11, GemGreen11, GemYellow11, GemPurple11, GemBlue11,
        GemRed12, GemGreen12, GemYellow12, GemPurple12, GemBlue12,
    }

    public const string c_color_attr = "[5997C8]";
    public const string c_color_special = "[FFAE2D]";

    private readonly record struct CrystalRow(int Star, string NameKey, string Icon);

    private static readonly Dictionary<MaterialItemType, CrystalRow> s_crystals = new()
    {
        [MaterialItemType.Artifact2] = new(2, "Material_artifact2", "蓝晶燧石"),
        [MaterialItemType.Artifact3] = new(3, "Material_artifact3", "紫晶燧石"),
        [MaterialItemType.Artifact4] = new(4, "Material_artifact4", "橙晶燧石"),
    };

    public MaterialItemType _materialItemType;

    public MaterialItem(int materialItemType) : this(materialItemType, 1)
    {
    }

    public MaterialItem(int materialItemType, int count)
    {
        // The cast accepts any integer unchecked. It must come before Init, which reads the field.
        _materialItemType = (MaterialItemType)materialItemType;
        _count = count;
        Init();
    }

    private void Init()
    {
        _iconPath = "MaterialItem/";
        int code = (int)_materialItemType;
        if (IsFuwen(code) || IsGem(code))
        {
            _star = 5;
            _isDarkGold = true;
            _iconName = _materialItemType.ToString();
            // The name stays a localisation key, while the description is looked up here and so
            // keeps the language in use at construction. Code 207 is GemYellow2, giving the key
            // "Material_GemYellow2".
            _name = "Material_" + _iconName;
            // The text takes two arguments in this order: the effect in a weapon, then the effect
            // in armour.
            _desc = ItemText.Format(ItemText.L("Material_desc_fuwen"),
                c_color_special + EquipmentGenerator.Instance.GetGemEffect((int)Equipment.EquipmentType.Weapon, code) + "[FFFFFFFF]",
                c_color_special + EquipmentGenerator.Instance.GetGemEffect((int)Equipment.EquipmentType.Armor, code));
        }
        else if (s_crystals.TryGetValue(_materialItemType, out var row))
        {
            _star = row.Star;
            _name = row.NameKey;
            _iconName = row.Icon;
            _desc = ItemText.L(row.NameKey + "_desc");
        }
    }

    public bool IsFuwen() => IsFuwen((int)_materialItemType);
    public bool IsGem() => IsGem((int)_materialItemType);
    /// <summary>
    /// These bounds must match the enum's first and last rune; codes 117 to 199 belong to no
    /// family.
    /// </summary>
    public static bool IsFuwen(int code) => code is >= 101 and <= 116;
    public static bool IsGem(int code) => code is >= 200 and <= 259;

    /// <summary>A rune of the first three tiers: four in five from the first, then four in five of the rest from the second.</summary>
    public static MaterialItem GeneratorRandomFuwen()
    {
        int code;
        // Yields 101 to 104. Overall the three tiers come up 80%, 16% and 4% of the time, and
        // runes 113 to 116 are never drawn here.
        if (ItemText.Range(0, 5) != 0) code = ItemText.Range(101, 105);
        else if (ItemText.Range(0, 5) != 0) code = ItemText.Range(105, 109);
        else code = ItemText.Range(109, 113);
        return new MaterialItem(code, 1);
    }

    /// <summary>A gem whose highest level grows with the player's fame.</summary>
    public static MaterialItem GeneratorRandomGem()
    {
        float fame = ItemHost.Current.GetShengWang();
        // The excluded upper bound rises by 5, one level of five colours, per step. Fame 500 gives
        // 215, so codes 200 to 214: levels 1 to 3, all equally likely.
        int upper = fame >= 2000 ? 225 : fame >= 1000 ? 220 : fame >= 500 ? 215 : fame >= 200 ? 210 : 205;
        return new MaterialItem(ItemText.Range(200, upper), 1);
    }

    /// <summary>One to three level-1 gems of one colour.</summary>
    public static MaterialItem GeneratorRandomGemLow()
    {
        int code = ItemText.Range(200, 205);
        return new MaterialItem(code, ItemText.Range(1, 4));
    }

    /// <summary>Artifact crystals, count scaled: 1 in 7 orange, 2 in 7 purple (x5), 4 in 7 blue (x25).</summary>
    public static MaterialItem GeneratorRandomItem(int count)
    {
        int draw = ItemText.Range(0, 7);
        // With count 3 the result is 3 orange, 15 purple or 75 blue.
        if (draw == 0) return new MaterialItem((int)MaterialItemType.Artifact4, count);
        if (draw <= 2) return new MaterialItem((int)MaterialItemType.Artifact3, 5 * count);
        return new MaterialItem((int)MaterialItemType.Artifact2, 25 * count);
    }

    /// <summary>One artifact crystal reward: 1 in 100 one orange, 10 in 100 five purple, else 25 blue.</summary>
    public static MaterialItem GeneratorRandomItem()
    {
        int draw = ItemText.Range(0, 100);
        if (draw == 0) return new MaterialItem((int)MaterialItemType.Artifact4, 1);
        // Draws 1 to 10 land here, leaving 11 to 99, or 89 in 100, for blue.
        if (draw <= 10) return new MaterialItem((int)MaterialItemType.Artifact3, 5);
        return new MaterialItem((int)MaterialItemType.Artifact2, 25);
    }
}
