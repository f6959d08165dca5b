using Game.Platform;

namespace Game.State;

// The value kind of each key of the slot catalogue (text, int or float), which is also the record
// code of the export. An import whose record gives a key another kind is damaged: gold written as
// a text would read back as 0.
public sealed partial class DataManager
{
    private static readonly HashSet<string> s_float_keys = new(StringComparer.Ordinal)
    {
        "_gold", "_diamand", "_orvanesuipian", "_artifactsuipian", "_shengwang", "_slGongxian", "_syGongxian",
        "_ctGongxian", "_lkGongxian", "_tjgGongxian", "_bjGongxian", "daoshenggold", "addiamondtimecount",
        "adgoldtimecount", "adequiptimecount", "time_offset",
    };

    private static readonly HashSet<string> s_int_keys = new(StringComparer.Ordinal)
    {
        "gameversion", "tianjiindex", "yamenindex", "jiaofeiindex", "killdaosheng", "gotjiuyang", "jumpxuanya",
        "dayequipcount", "storerefreshtimes", "heishirefreshtimes_gold", "heishirefreshtimes_diamond",
        "heishirefreshtimes_diamond_dg", "addiamondtimes", "adgoldtimes", "adequiptimes", "maxstorylevel",
        "lastrefreshday", "lastrefreshhour", "isbuyingyueka", "yuekacount", "2_battle", "3_battle", "2_move",
        "Item_max_index",
    };

    private static readonly HashSet<string> s_text_keys = new(StringComparer.Ordinal)
    {
        "startgametime", "lastreachmapdesc", c_key_day_tiles, c_key_hour_tiles, c_key_week_tiles, "lastmapname",
        "lastbattleimagename", "JH_trigger_list", "JH_clearstory_list", ShipManager.c_save_key, "lastrefreshweek",
        "lastofflinetime", VelkorManager.c_save_key, "JH_artifact_list", c_key_giftcards, c_key_libaos, "daily_libao",
        "yuekabuytime", "buyinglibao", global::Game.Store.StoreManager.c_key_orders,
    };

    // Families of keys named by a prefix, with their kind.
    private static readonly (string Prefix, PrefKind Kind)[] s_key_families =
    {
        ("Hero_", PrefKind.String), ("bag_", PrefKind.String), ("store_items_", PrefKind.String),
        ("JH_oncerewardtile_list", PrefKind.String), ("JH_reachedtile_list", PrefKind.String),
        ("tz_ratio_", PrefKind.Float),
        ("ispayed_", PrefKind.Int), ("unlock_feature", PrefKind.Int), ("helpheroindex_", PrefKind.Int),
        ("longkeng_reach", PrefKind.Int),
    };

    /// <summary>The kind the game keeps a slot key as (without the slot prefix); None for a key of no known kind.</summary>
    public static PrefKind ExpectedKind(string slotKey)
    {
        if (s_float_keys.Contains(slotKey)) return PrefKind.Float;
        if (s_int_keys.Contains(slotKey)) return PrefKind.Int;
        if (s_text_keys.Contains(slotKey)) return PrefKind.String;
        foreach (var (prefix, kind) in s_key_families)
            if (slotKey.StartsWith(prefix, StringComparison.Ordinal)) return kind;
        return PrefKind.None;
    }

    /// <summary>The record code of a kind.</summary>
    private static string RecordCode(PrefKind kind) => kind switch
    {
        PrefKind.String => c_record_text,
        PrefKind.Int => c_record_int,
        PrefKind.Float => c_record_float,
        _ => "",
    };
}
