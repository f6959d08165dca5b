using System.Globalization;

namespace Game.State;

// Reward tiles already taken this day, hour or week, and the redeem and gift-pack codes already
// used. Each lives in memory and in a comma-list slot key; an entry of a tile list is the map
// name followed by the tile id ("wujun12"), or a daily challenge's own entry ("tianji1").
public sealed partial class DataManager
{
    private const string c_key_day_tiles = "JH_dayrewardtile_list";
    private const string c_key_hour_tiles = "JH_hourrewardtile_list";
    private const string c_key_week_tiles = "JH_weekrewardtile_list";
    private const string c_key_giftcards = "giftcard_used";
    private const string c_key_libaos = "libao_used";
    private const string c_longkeng = "longkeng";

    /// <summary>The dragon pit has five types, each recorded as its own daily entry.</summary>
    public const int c_longkeng_types = 5;

    private void LoadDayRewardTile() => LoadList(_dayRewardTile, c_key_day_tiles);
    private void LoadHourRewardTile() => LoadList(_hourRewardTile, c_key_hour_tiles);
    private void LoadWeekRewardTile() => LoadList(_weekRewardTile, c_key_week_tiles);
    private void LoadGiftCardState() => LoadList(_giftcard_used, c_key_giftcards);
    private void LoadLiBaoState() => LoadList(_libao_used, c_key_libaos);

    private static void LoadList(List<string> list, string key)
    {
        list.Clear();
        list.AddRange(ReadList(key));
    }

    private static string TileEntry(string mapName, int tileID) => mapName + tileID.ToString(CultureInfo.InvariantCulture);

    /// <summary>Lists the entry once; the list is written either way.</summary>
    private static void SaveEntry(List<string> list, string key, string entry)
    {
        if (!list.Contains(entry)) list.Add(entry);
        WriteList(key, list);
    }

    private static void ClearList(List<string> list, string key)
    {
        list.Clear();
        DeleteKey(key);
    }

    public void SaveDayRewardTile(string mapName, int tileID) => SaveEntry(_dayRewardTile, c_key_day_tiles, TileEntry(mapName, tileID));
    public bool IsDayRewardTile(string mapName, int tileID) => _dayRewardTile.Contains(TileEntry(mapName, tileID));
    public void ClearDayRewardTile() => ClearList(_dayRewardTile, c_key_day_tiles);

    public void SaveHourRewardTile(string mapName, int tileID) => SaveEntry(_hourRewardTile, c_key_hour_tiles, TileEntry(mapName, tileID));
    public bool IsHourRewardTile(string mapName, int tileID) => _hourRewardTile.Contains(TileEntry(mapName, tileID));
    public void ClearHourRewardTile() => ClearList(_hourRewardTile, c_key_hour_tiles);

    public void SaveWeekRewardTile(string mapName, int tileID) => SaveEntry(_weekRewardTile, c_key_week_tiles, TileEntry(mapName, tileID));
    public bool IsWeekRewardTile(string mapName, int tileID) => _weekRewardTile.Contains(TileEntry(mapName, tileID));
    public void ClearWeekRewardTile() => ClearList(_weekRewardTile, c_key_week_tiles);

    // A token reopens a daily challenge by taking its entry off the day list.
    public void ClearTianji() => RemoveDayEntry("tianji1");
    public void ClearLunjian() => RemoveDayEntry("lunjian1");
    public void ClearLeiguang() => RemoveDayEntry("leiguang1");

    /// <summary>Reopens every dragon-pit type; the list is written even when none was taken.</summary>
    public void ClearLongkeng()
    {
        for (int type = 0; type < c_longkeng_types; type++) _dayRewardTile.Remove(TileEntry(c_longkeng, type));
        WriteList(c_key_day_tiles, _dayRewardTile);
    }

    /// <summary>All five dragon-pit types were taken today.</summary>
    public bool IsDayRewardLongkeng()
    {
        for (int type = 0; type < c_longkeng_types; type++)
            if (!IsDayRewardTile(c_longkeng, type)) return false;
        return true;
    }

    private void RemoveDayEntry(string entry)
    {
        if (_dayRewardTile.Remove(entry)) WriteList(c_key_day_tiles, _dayRewardTile);
    }

    // Codes are compared lower-cased. A code that holds the list separator would split into
    // two entries and could never be matched again, and one that holds a record separator of the
    // cloud export would break the export, so such a code is not recorded.

    public void SaveGiftCardState(string code) => SaveCode(_giftcard_used, c_key_giftcards, code);
    public bool IsGiftCardUsed(string code) => _giftcard_used.Contains(code.ToLowerInvariant());
    public void SaveLiBaoState(string code) => SaveCode(_libao_used, c_key_libaos, code);
    public bool IsLiBaoUsed(string code) => _libao_used.Contains(code.ToLowerInvariant());

    private static void SaveCode(List<string> list, string key, string code)
    {
        if (!IsStorableCode(code)) return;
        SaveEntry(list, key, code.ToLowerInvariant());
    }

    /// <summary>A redeem or gift-pack code that a comma list and the cloud export can hold: no ",", "^" or "$".</summary>
    public static bool IsStorableCode(string code) => !code.Contains(',') && IsRecordSafe(code);
}
