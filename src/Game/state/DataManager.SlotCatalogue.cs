using System.Globalization;
using System.Text.Json;
using Game.Equipments;

namespace Game.State;

// The keys a save slot holds, in one fixed order: slot deletion deletes them and the cloud export
// writes them in this order. Where the keys depend on what the slot holds (a hero's techniques,
// the shop's stocked items, the bag's equipment ids, features opened by the map locations), the
// group reads the slot first. Keys outside the catalogue (the guides, "battletutorial",
// "userindex", "cheathour": c_keys_outside_catalogue) survive a deletion and are not exported; a
// played slot writes no other key that the catalogue does not list (SlotCatalogueTests).
public sealed partial class DataManager
{
    /// <summary>The world map's 28 map ids, in catalogue order.</summary>
    public static readonly string[] c_map_ids =
    {
        "wujun", "cangjianshanzhuang", "taohuadu", "zhongyuanbiaoju", "huashan", "luoshuibang",
        "gaibangzongduo", "shaolinsi", "juezhanxiongnu", "xuankongshi", "shamoloulan", "dali",
        "changan", "shuyuan", "tangmen", "shenjimen", "xueshan", "daomen", "chenjian",
        "_meiguan", "_jiangzhou", "_shushan", "_shanmen", "_bianhuang", "_suifeng", "_canger",
        "_yulong", "_longmen",
    };

    /// <summary>The same ids in the order of the story lists (luoshuibang moves up before zhongyuanbiaoju), and the dragon pit's map.</summary>
    private static readonly string[] s_story_map_ids =
        new[] { "wujun", "cangjianshanzhuang", "taohuadu", "luoshuibang", "zhongyuanbiaoju", "huashan" }
            .Concat(c_map_ids.Skip(6)).Append("z_longkeng").ToArray();

    /// <summary>Hero indices a slot may hold keys for; the roster uses 0 to 12.</summary>
    public const int c_catalogue_hero_count = 20;

    public const int c_store_item_count = 30;

    private const string c_feature_key = "unlock_feature";

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>Slot keys left out of the catalogue on purpose: they outlive a deletion and are not exported.</summary>
    public static readonly string[] c_keys_outside_catalogue = { "battletutorial", "userindex", "cheathour" };

    /// <summary>The beginnings of the slot keys left out of the catalogue on purpose (the guides' marks).</summary>
    public static readonly string[] c_prefixes_outside_catalogue = { "unlock_guide_", "show_guide_" };

    /// <summary>A key of the slot (without its prefix) that the catalogue leaves out on purpose.</summary>
    public static bool IsOutsideCatalogue(string key)
        => c_keys_outside_catalogue.Contains(key) || c_prefixes_outside_catalogue.Any(p => key.StartsWith(p, StringComparison.Ordinal));

    /// <summary>Every key of slot n's catalogue as the slot holds it now, in export order; the current slot stays current.</summary>
    public static List<string> SlotCatalogueKeys(int n)
    {
        using var _ = new SlotScope(n);
        return SlotCatalogue();
    }

    /// <summary>The catalogue's first keys, which every slot in play holds: asked first, they spare building the catalogue.</summary>
    private static readonly string[] s_summary_keys = { "startgametime", "lastreachmapdesc" };

    /// <summary>Every key of the current slot's catalogue, in export order (absent ones included).</summary>
    private static List<string> SlotCatalogue()
    {
        var keys = new List<string>(s_summary_keys);
        keys.AddRange(new[]
        {
            "_gold", "_diamand", "_orvanesuipian", "_artifactsuipian", "_shengwang", "_slGongxian",
            "_syGongxian", "_ctGongxian", "_lkGongxian", "_tjgGongxian", "_bjGongxian",
        });
        keys.AddRange(new[] { c_key_day_tiles, c_key_hour_tiles, c_key_week_tiles });
        for (int n = 0; n < c_catalogue_hero_count; n++) keys.AddRange(HeroKeys(n));
        keys.AddRange(new[] { "gameversion", "ispayed_6", "ispayed_30", "ispayed_98", "ispayed_198", "ispayed_328", "ispayed_648" });
        keys.AddRange(new[]
        {
            "tz_ratio_Enemy_tz_qigai", "tz_ratio_Enemy_tz_quanshi", "tz_ratio_Enemy_tz_jianke", "tz_ratio_Enemy_tz_daoke",
        });
        keys.AddRange(FeatureKeys());
        keys.AddRange(new[] { "lastmapname", "lastbattleimagename", "daoshenggold" });
        keys.AddRange(new[] { "tianjiindex", "yamenindex", "jiaofeiindex" });
        for (int n = 0; n < c_catalogue_hero_count; n++) keys.Add("helpheroindex_" + Num(n));
        keys.AddRange(new[] { "helpheroindex_101", "helpheroindex_102", "helpheroindex_103" });
        keys.AddRange(new[]
        {
            "killdaosheng", "gotjiuyang", "jumpxuanya", "dayequipcount", "storerefreshtimes",
            "heishirefreshtimes_gold", "heishirefreshtimes_diamond", "heishirefreshtimes_diamond_dg",
        });
        for (int n = 0; n < c_longkeng_types; n++) keys.Add("longkeng_reach" + Num(n));
        keys.AddRange(new[] { "addiamondtimes", "adgoldtimes", "adequiptimes" });
        keys.AddRange(new[] { "addiamondtimecount", "adgoldtimecount", "adequiptimecount", "maxstorylevel" });
        keys.AddRange(StoryKeys());
        keys.Add(ShipManager.c_save_key);
        keys.AddRange(StoreItemKeys());
        keys.AddRange(new[] { "lastrefreshday", "lastrefreshhour", "lastrefreshweek", "lastofflinetime", "time_offset" });
        keys.AddRange(BagKeys());
        keys.AddRange(new[]
        {
            c_key_giftcards, c_key_libaos, "daily_libao", "isbuyingyueka", "yuekabuytime", "yuekacount",
            "buyinglibao", "2_battle", "3_battle", "2_move", global::Game.Store.StoreManager.c_key_orders,
        });
        keys.Add(Equipment.c_max_index_key);
        return keys;
    }

    /// <summary>
    /// The slot holds some key of that hero index ("Hero_" + n + "_..." or its two item keys). A
    /// hero is saved when any of them is there, whatever its class name key holds.
    /// </summary>
    public static bool HasHeroKeys(int n)
    {
        string hero = _slotIndexPre + "Hero_" + Num(n);
        foreach (var key in HeroKeyCandidates(n))
        {
            if (!key.StartsWith(hero, StringComparison.Ordinal)) continue;
            var rest = key.AsSpan(hero.Length);
            if (rest.StartsWith("_") || rest.SequenceEqual("attritem_list") || rest.SequenceEqual("xiulianitem")) return true;
        }
        return false;
    }

    /// <summary>
    /// The technique classes a hero has keys for: those its "_wugongList" names (class names each
    /// followed by ","; the piece after the last comma is no class), in that order, then every
    /// other technique class whose "Hero_" + n + "_" + class key the slot holds, in key order. A
    /// damaged list so never hides a technique whose own key is intact.
    /// </summary>
    public static List<string> HeroWugongClasses(int n)
    {
        string hero = "Hero_" + Num(n) + "_";
        var listed = ReadString(hero + "wugongList", "").Split(',');
        var classes = new List<string>();
        for (int i = 0; i < listed.Length - 1; i++) classes.Add(listed[i]);
        // The keys are distinct, so keeping the unlisted classes before sorting keeps their key order.
        classes.AddRange(SlotKeysAfter(hero, HeroKeyCandidates(n), name => Techniques.WugongClassTable.Contains(name) && !classes.Contains(name)));
        return classes;
    }

    /// <summary>
    /// The keys among which hero n's are: while the roster loads, the current slot's keys of that
    /// hero number, gathered for every hero in one pass over the store (each of the heroes asks
    /// which keys it has, and would otherwise walk the whole store, bag pieces and all, to learn
    /// it); every key of the store otherwise.
    /// </summary>
    private static IReadOnlyCollection<string> HeroKeyCandidates(int n)
        => n >= 0 && Game.Instance?._loadingHeroKeys is { } byHero ? byHero.GetValueOrDefault(Num(n)) ?? [] : Store.Keys;

    /// <summary>
    /// Every key of the current slot that begins with "Hero_", by the number that follows it. A key
    /// of hero n begins with "Hero_" + n and goes on with no digit, so it is under n and no other.
    /// </summary>
    private static Dictionary<string, List<string>> SlotHeroKeys()
    {
        string heroes = _slotIndexPre + "Hero_";
        var byHero = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        var byNumber = byHero.GetAlternateLookup<ReadOnlySpan<char>>();
        foreach (var key in Store.Keys)
        {
            if (!key.StartsWith(heroes, StringComparison.Ordinal)) continue;
            var rest = key.AsSpan(heroes.Length);
            int end = rest.IndexOfAnyExceptInRange('0', '9');
            var number = end < 0 ? rest : rest[..end];
            if (!byNumber.TryGetValue(number, out var keys)) byNumber[number] = keys = new List<string>();
            keys.Add(key);
        }
        return byHero;
    }

    /// <summary>The current slot's keys of the heroes, by hero number, gathered for the roster's load; none otherwise.</summary>
    private Dictionary<string, List<string>>? _loadingHeroKeys;

    /// <summary>The rest of every key of the current slot among those given that begins with the prefix (and that keep takes), in ordinal order.</summary>
    internal static List<string> SlotKeysAfter(string prefix, IReadOnlyCollection<string> keys, Func<string, bool>? keep = null)
    {
        string full = _slotIndexPre + prefix;
        var rests = new List<string>();
        foreach (var key in keys)
        {
            if (key.Length <= full.Length || !key.StartsWith(full, StringComparison.Ordinal)) continue;
            string rest = key.Substring(full.Length);
            if (keep == null || keep(rest)) rests.Add(rest);
        }
        rests.Sort(StringComparer.Ordinal);
        return rests;
    }

    /// <summary>The keys of one hero index; none when the slot holds no key of it.</summary>
    private static List<string> HeroKeys(int n)
    {
        var keys = new List<string>();
        string hero = "Hero_" + Num(n);
        if (!HasHeroKeys(n)) return keys;

        foreach (var suffix in new[]
        {
            "_classname", "_battlePositionIndex", "_isLocked", "_isLockedForLike", "_like",
            "_isLockedForStore", "_isDead", "_hp", "_mp",
        })
            keys.Add(hero + suffix);
        for (int i = 0; i < 3; i++) keys.Add(hero + "_currentWugong_liangong_" + Num(i));
        foreach (var className in HeroWugongClasses(n)) keys.Add(hero + "_" + className);
        keys.Add(hero + "_wugongList");
        for (int set = 0; set < 3; set++)
            for (int slot = 0; slot < 8; slot++) keys.Add(hero + "_equip_wugong_" + Num(set) + "_" + Num(slot) + "_");
        keys.Add(hero + "_equip_wugong_suit_index");
        for (int suit = 0; suit < 3; suit++)
            for (int slot = 0; slot < 6; slot++) keys.Add(hero + "_equip_" + Num(suit) + "_" + Num(slot) + "_");
        keys.Add(hero + "_equip_suit_index");
        keys.Add(hero + "attritem_list");
        keys.Add(hero + "xiulianitem");
        return keys.Distinct().ToList();
    }

    /// <summary>
    /// "unlock_feature", the 28 maps, then every other feature the slot has opened (the map
    /// locations name their own), in ordinal order so the export is stable.
    /// </summary>
    private static List<string> FeatureKeys()
    {
        var keys = new List<string> { c_feature_key };
        keys.AddRange(c_map_ids.Select(id => c_feature_key + "_" + id));
        string prefix = _slotIndexPre + c_feature_key + "_";
        var named = Store.Keys
            .Where(k => k.StartsWith(prefix, StringComparison.Ordinal))
            .Select(k => k.Substring(_slotIndexPre.Length))
            .Except(keys, StringComparer.Ordinal)
            .Order(StringComparer.Ordinal);
        keys.AddRange(named);
        return keys;
    }

    private static List<string> StoryKeys()
    {
        // A waiting-rewards list that could not be read whole is kept beside it, and goes with it.
        var keys = new List<string> { "JH_trigger_list", "JH_clearstory_list", "JH_droptile_list", "JH_droptile_list" + c_damaged_suffix };
        keys.AddRange(s_story_map_ids.Select(id => "JH_oncerewardtile_list" + id));
        keys.AddRange(s_story_map_ids.Select(id => "JH_reachedtile_list" + id));
        return keys;
    }

    /// <summary>Each stock entry, preceded by the key of the equipment text it names in "_equip".</summary>
    private static List<string> StoreItemKeys()
    {
        var keys = new List<string>();
        for (int n = 0; n < c_store_item_count; n++)
        {
            string entry = "store_items_" + Num(n);
            if (ItemJson.Parse(ReadString(entry, ""), JsonValueKind.Object) is JsonElement root
                && ItemJson.TryGetString(root, "_equip", out var equipKey) && equipKey.Length > 0)
                keys.Add(equipKey);
            keys.Add(entry);
        }
        return keys;
    }

    private static List<string> BagKeys()
    {
        var keys = BagEquipmentIds().Select(id => c_key_bag_equipment + id).ToList();
        keys.AddRange(new[]
        {
            c_key_bag_equipment_list, c_key_bag_wugong, c_key_bag_wugong_page, c_key_bag_battleuseitem,
            c_key_bag_attritem, c_key_bag_materialitem, c_key_bag_xiulianitem, c_key_bag_lingpaiitem,
            // A stored artifact list that could not be read whole is kept beside it, and goes with it.
            VelkorManager.c_save_key, "JH_artifact_list", global::Game.NamedItems.ArtifactManager.c_damaged_key, c_key_bag_equipscroll,
        });
        return keys;
    }

    /// <summary>The current slot holds some key of its catalogue: a game was started in it (keys outside the catalogue, such as the guides, do not count).</summary>
    public static bool SlotHoldsAGame() => s_summary_keys.Any(HasKey) || SlotCatalogue().Any(HasKey);

    // ---- deletion ----------------------------------------------------------------------------

    /// <summary>
    /// Wipes slot n's catalogue. The slot that was current before stays current, so a game still
    /// loaded in memory never writes into the wiped slot (nor a wiped slot into another).
    /// </summary>
    public static void DeleteSlot(int n)
    {
        using var _ = new SlotScope(n);
        DeleteKeys(SlotCatalogue());
    }

    public static void DeleteHero(int n) => DeleteKeys(HeroKeys(n));
    public static void DeleteHeroKey(int n, string suffix) => DeleteKey("Hero_" + Num(n) + suffix);
    public static string LoadHeroString(int n, string suffix) => ReadString("Hero_" + Num(n) + suffix, "");
    public static void DeleteFeature() => DeleteKeys(FeatureKeys());

    /// <summary>Forgets the story: triggers, cleared stories and every map's tile lists.</summary>
    public static void DeleteStory() => DeleteKeys(StoryKeys());

    /// <summary>Wipes the shop's stock and the equipment texts it holds.</summary>
    public static void DeleteStoreItems() => DeleteKeys(StoreItemKeys());

    public static void DeleteBag() => DeleteKeys(BagKeys());

    // The key lists are built completely before the first deletion, so a group that reads the
    // slot (a list of ids, a hero's techniques) reads it whole.
    private static void DeleteKeys(List<string> keys)
    {
        foreach (var key in keys) DeleteKey(key);
    }

    /// <summary>
    /// Makes a slot current for one operation and then puts back the slot (and the title screen's
    /// remembered slot) that was current before.
    /// </summary>
    private readonly struct SlotScope : IDisposable
    {
        private readonly int _index;
        private readonly string _prefix;
        private readonly bool _hadRemembered;
        private readonly int _remembered;

        public SlotScope(int slot)
        {
            _index = _slotIndex;
            _prefix = _slotIndexPre;
            _hadRemembered = Store.HasKey(DeviceKeys.CurrentSlot.Name);
            _remembered = DeviceKeys.CurrentSlot.Get();
            SetSlotIndex(slot);
        }

        public void Dispose()
        {
            _slotIndex = _index;
            _slotIndexPre = _prefix;
            if (_hadRemembered) DeviceKeys.CurrentSlot.Set(_remembered);
            else Store.DeleteKey(DeviceKeys.CurrentSlot.Name);
        }
    }
}
