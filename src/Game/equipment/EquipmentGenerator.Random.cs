using System.Globalization;
using Game.Equipments.Templates;
using Game.Platform;
using Game.State;
using static Game.Equipments.Equipment;
using static Game.Equipments.EquipmentAtt;

namespace Game.Equipments;

// Random items: the star from the battle's magic find, the slot type, the quality, the name and
// icon, the main attribute, the random attributes and the sockets.
public sealed partial class EquipmentGenerator
{
    private static readonly int[] s_starWeights = [50, 1, -9, -49, -79];

    // The type roll walks these in this order, ten each.
    private static readonly EquipmentType[] s_typeOrder =
    [
        EquipmentType.Head, EquipmentType.Body, EquipmentType.Foot, EquipmentType.Misc,
        EquipmentType.Weapon_Sword, EquipmentType.Weapon_Pike, EquipmentType.Weapon_Blade, EquipmentType.Weapon_Force,
    ];

    private static readonly EquipmentType[] s_typesWithoutMisc =
    [
        EquipmentType.Head, EquipmentType.Body, EquipmentType.Foot, EquipmentType.Weapon_Force,
        EquipmentType.Weapon_Sword, EquipmentType.Weapon_Pike, EquipmentType.Weapon_Blade,
    ];

    private static readonly Dictionary<EquipmentType, string> s_iconFolders = new()
    {
        [EquipmentType.Weapon_Sword] = "sword/",
        [EquipmentType.Weapon_Pike] = "pike/",
        [EquipmentType.Weapon_Blade] = "blade/",
        [EquipmentType.Weapon_Force] = "hand/",
        [EquipmentType.Head] = "head/",
        [EquipmentType.Body] = "body/",
        [EquipmentType.Foot] = "foot/",
        [EquipmentType.Misc] = "misc/",
    };

    private static IRandom Random => Rolls;

    // The source of a build asked to draw from its own (a battle's, so the battle replays from its
    // seed), for as long as that build runs on this thread; none: the game's.
    [ThreadStatic] private static IRandom? t_drawFrom;

    /// <summary>Where every roll of the item builders and their attribute templates comes from now.</summary>
    public static IRandom Rolls => t_drawFrom ?? PlatformServices.Current.Random;

    /// <summary>Runs the build with every roll drawn from <paramref name="random"/>; with none, from the game's source.</summary>
    public static T DrawingFrom<T>(IRandom? random, Func<T> build)
    {
        if (random == null) return build();
        var earlier = t_drawFrom;
        t_drawFrom = random;
        try
        {
            return build();
        }
        finally
        {
            t_drawFrom = earlier;
        }
    }

    /// <summary>A battle drop: the star from the magic finds, a random slot type; none when a unique was rolled and none fits.</summary>
    public Equipment? Generator(int equipmentLevel, float enemyMf, float heroMf)
    {
        int star = GeneratorStar(equipmentLevel, enemyMf, heroMf);
        var type = GeneratorType();
        return GeneratorWithTypeStar(equipmentLevel, star, type, false, false);
    }

    /// <summary>
    /// The star 1 to 5, weighted by the magic find mf = heroMf x 100 / (2 x level + 100) + enemyMf.
    /// The level is raised to at least 1 first: a level of -50 would divide by zero.
    /// </summary>
    public int GeneratorStar(int equipmentLevel, float enemyMf, float heroMf)
    {
        float level = Math.Max(equipmentLevel, 1);
        float mf = heroMf * 100f / (2f * level + 100f) + enemyMf;
        float total = 0f;
        foreach (int w in s_starWeights)
            if (mf + w > 0f) total += mf + w;
        float r = Random.Range(0f, total);
        float sum = 0f;
        for (int s = 0; s < s_starWeights.Length; s++)
        {
            sum += mf + s_starWeights[s];
            if (sum >= r) return s + 1;
        }
        return 1;
    }

    /// <summary>One of the eight slot types: head 11 in 80, fist weapons 9 in 80, the others 10 in 80.</summary>
    public EquipmentType GeneratorType()
    {
        int r = Random.Range(0, 80);
        int sum = 0;
        foreach (var type in s_typeOrder)
        {
            sum += 10;
            if (sum >= r) return type;
        }
        return EquipmentType.Head;
    }

    /// <summary>Uniform among the seven slot types other than accessories.</summary>
    public EquipmentType GeneratorTypeWithoutMisc() => s_typesWithoutMisc[Random.Range(0, s_typesWithoutMisc.Length)];

    /// <summary>Diamond items are ancient, advert items excellent, others excellent 5 times in 100.</summary>
    public EquipmentQuality GeneratorQuality(bool diamond, bool ad)
    {
        int d = Random.Range(0, 100);
        int dm = diamond ? 100 : 0;
        int a = ad ? 100 : 5;
        return d < dm ? EquipmentQuality.Ancient : d < a + dm ? EquipmentQuality.Excellent : EquipmentQuality.Normal;
    }

    /// <summary>
    /// A random item of that star and slot type, which nobody holds yet; star 4 gives a random unique
    /// (or none). Every roll is drawn from <paramref name="random"/> when given (a battle's own
    /// source), else from the game's.
    /// </summary>
    public Equipment? GeneratorWithTypeStar(int equipmentLevel, int star, EquipmentType type, bool diamond, bool ad, IRandom? random = null)
        => random == null ? BuildWithTypeStar(equipmentLevel, star, type, diamond, ad) : DrawingFrom(random, () => BuildWithTypeStar(equipmentLevel, star, type, diamond, ad));

    private Equipment? BuildWithTypeStar(int equipmentLevel, int star, EquipmentType type, bool diamond, bool ad)
    {
        int level = ClampLevel(equipmentLevel);
        if (star == 4) return GeneratorUniqueEquipment(level, diamond, ad);

        var equipment = new Equipment { _indexID = Equipment.GeneratorIndex(), _level = level, _star = star };
        equipment._quality = GeneratorQuality(diamond, ad);
        equipment._type = type;
        GeneratorDescName(equipment);

        var mainKind = MainKind(type);
        if (mainKind != EquipmentAttType.None) AddRolled(equipment, FindEquipmentAttTemplate(mainKind), level);

        int count = star switch
        {
            1 => 1,
            2 => 3,
            3 => 5,
            5 => DarkGoldCount(equipment),
            6 => 8,
            _ => 0,
        };
        for (int i = 0; i < count; i++) GeneratorEquipmentAtt(equipment, level);
        SortByKind(equipment);

        GeneratorSlot(equipment);
        equipment._isnew = true;
        return equipment;
    }

    /// <summary>A random item of that star with a random slot type.</summary>
    public Equipment? GeneratorWithStar(int equipmentLevel, int star, bool diamond, bool ad)
        => GeneratorWithTypeStar(equipmentLevel, star, GeneratorType(), diamond, ad);

    // Star 5 makes a dark-gold item with 3 random attributes, 4 on a lucky roll (1 in 5 when ancient, 1 in 100 otherwise).
    private static int DarkGoldCount(Equipment equipment)
    {
        equipment._style = EquipmentStyle.DarkGold;
        int range = equipment._quality == EquipmentQuality.Ancient ? 5 : 100;
        return Random.Range(0, range) == 0 ? 4 : 3;
    }

    /// <summary>The main attribute kind of a slot type; None for a type with none of the slot bits.</summary>
    public static EquipmentAttType MainKind(EquipmentType type)
    {
        if ((type & EquipmentType.Weapon_phy) != 0) return EquipmentAttType.Attack_main;
        if ((type & EquipmentType.Armor) != 0) return EquipmentAttType.Defence_main;
        if ((type & EquipmentType.Misc) != 0) return EquipmentAttType.Hp_main;
        if ((type & EquipmentType.Weapon_Force) != 0) return EquipmentAttType.Mp_main;
        return EquipmentAttType.None;
    }

    /// <summary>Gives a random item its base name (with the quality prefix, and as its name key) and icon; a type without base names keeps neither.</summary>
    public void GeneratorDescName(Equipment equipment)
    {
        if (!_equipmentNames.TryGetValue(equipment._type, out var names)) return;
        int i = Random.Range(0, names.Length);
        string baseName = names[i];
        equipment._iconName = s_iconFolders[equipment._type] + (i + 1).ToString(CultureInfo.InvariantCulture) + "_" + baseName;
        Name(equipment, baseName);
    }

    /// <summary>The localised quality prefix; nothing for a normal item.</summary>
    public string GetDescNamePrefix(Equipment equipment) => Equipment.QualityPrefix(equipment._quality);

    // The name as text in the language in use, and the key it is made of, so that it follows a later
    // change of language.
    private void Name(Equipment equipment, string nameKey)
    {
        equipment._nameKey = nameKey;
        equipment._name = GetDescNamePrefix(equipment) + ItemText.L(nameKey);
    }

    /// <summary>
    /// Adds at most one random attribute: a weighted pick among the templates that are not main kinds,
    /// fit the item's slot type and level and are not already on it (unless they may repeat).
    /// </summary>
    public void GeneratorEquipmentAtt(Equipment equipment, int equipmentLevel)
    {
        // The eligible templates in list order, found once; the pick then walks them.
        var eligible = _eligible;
        eligible.Clear();
        float sum = 0f;
        foreach (var t in equipmentAttTemplateList)
        {
            if (!IsEligible(equipment, t, equipmentLevel)) continue;
            eligible.Add(t);
            sum += t.Weight;
        }
        float r = Random.Range(0f, 1f);
        float running = 0f;
        foreach (var t in eligible)
        {
            running += t.Weight / sum;
            if (running >= r)
            {
                AddRolled(equipment, t, equipmentLevel);
                return;
            }
        }
    }

    // Reused by the pick; the generator runs on the main thread only.
    private readonly List<EquipmentAttTemplate> _eligible = new(88);

    private bool IsEligible(Equipment equipment, EquipmentAttTemplate t, int level)
        => !t.IsMandatoryAtt && t.IsSupport(equipment._type) && t.IsSupportLevel(level) && !IsRepeat(equipment, t);

    /// <summary>True when the kind may not repeat and the item already has it.</summary>
    public bool IsRepeat(Equipment equipment, EquipmentAttTemplate attTemplate)
    {
        if (attTemplate.CanRepeat) return false;
        foreach (var att in equipment._equipmentAttList)
            if (att._type == attTemplate.Type) return true;
        return false;
    }

    /// <summary>Appends the rolled number of empty sockets: 2 to 4 on a dark-gold item, else up to the item's limit.</summary>
    public void GeneratorSlot(Equipment equipment)
    {
        int d = Random.Range(0, 100);
        int count;
        if (equipment._style == EquipmentStyle.DarkGold) count = d == 0 ? 4 : d < 10 ? 3 : 2;
        else
        {
            int c = d == 0 ? 4 : d == 1 ? 3 : d < 5 ? 2 : d < 10 ? 1 : 0;
            count = Math.Min(c, GetMaxSlotCount(equipment));
        }
        for (int i = 0; i < count; i++) equipment._slot_list.Add(0);
    }

    // The template builds the record at the item's star, type and quality; its text is filled and it is appended.
    private static void AddRolled(Equipment equipment, EquipmentAttTemplate? template, int level)
    {
        var att = template?.Generator(level, equipment._star, equipment._type, equipment._quality);
        if (att == null) return;
        template!.FillEquipmentAtt(att, 1f);
        equipment._equipmentAttList.Add(att);
    }

    // Stable, so records of one kind keep their order among themselves.
    private static void SortByKind(Equipment equipment) => Reorder(equipment, equipment._equipmentAttList.OrderBy(a => (int)a._type));

    // The item's records in that order (taken whole before the list is refilled).
    private static void Reorder(Equipment equipment, IEnumerable<EquipmentAtt> ordered)
    {
        var sorted = ordered.ToList();
        equipment._equipmentAttList.Clear();
        equipment._equipmentAttList.AddRange(sorted);
    }
}
