using System.Globalization;

namespace Game.State;

// Times, reset markers and purchase markers of the slot. Dates are stored as
// "yyyy-MM-dd HH:mm:ss"; a stored date that is empty or damaged reads as its default.
public sealed partial class DataManager
{
    /// <summary>What the weekly reset compares with when it has never run (or its date is unreadable).</summary>
    public static readonly DateTime c_default_refresh_week = new(2019, 1, 1, 0, 0, 0);

    // ---- times and reset markers -----------------------------------------------------------

    public static void SetStartGameTime(DateTime time) => WriteString("startgametime", Utils.GetTimeStringFromDateTime(time));
    public static string GetStartGameTime() => ReadString("startgametime", "");
    public static void DeleteStartGameTime() => DeleteKey("startgametime");

    /// <summary>Seconds between the server clock and the device clock.</summary>
    public static void SetTimeOffset(float seconds) => WriteFloat("time_offset", seconds);
    public static float GetTimeOffset() => ReadFloat("time_offset", 0f);

    public static void SetLastRefreshWeek(DateTime date) => WriteString("lastrefreshweek", Utils.GetTimeStringFromDateTime(date));
    public static DateTime GetLastRefreshWeek() => Utils.GetTimeFromString(ReadString("lastrefreshweek", ""), c_default_refresh_week);

    public static void SetLastRefreshDay(int day) => WriteInt("lastrefreshday", day);
    public static int GetLastRefreshDay() => ReadInt("lastrefreshday", 0);
    public static void SetLastRefreshHourIndex(int index) => WriteInt("lastrefreshhour", index);
    public static int GetLastRefreshHourIndex() => ReadInt("lastrefreshhour", 0);

    public static void SetLastOfflineTime(string time) => WriteString("lastofflinetime", time);
    public static string GetLastOfflineTime() => ReadString("lastofflinetime", "");
    /// <summary>The last offline settlement of slot n (1 to 3), whichever slot is open.</summary>
    public static string GetLastOfflineTime(int slot) => Store.GetString(SlotPrefix(slot) + "lastofflinetime", "");

    // ---- purchases -------------------------------------------------------------------------

    /// <summary>The first purchase at a price tier (6, 30, 98, 198, 328, 648) was made.</summary>
    public void Payed(int cost) => WriteFlag(PayedKey(cost), true);
    public bool IsPayed(int cost) => ReadFlag(PayedKey(cost));
    private static string PayedKey(int cost) => "ispayed_" + cost.ToString(CultureInfo.InvariantCulture);

    public void SetBuyingYueka(bool buying) => WriteFlag("isbuyingyueka", buying);
    public bool IsBuyingYueka() => ReadFlag("isbuyingyueka");

    /// <summary>
    /// The gift pack whose purchase is under way ("" for none). A purchase begun must survive the
    /// game being killed while the payment runs, so a code is forced to disk at once.
    /// </summary>
    public void SetBuyingLibao(string code)
    {
        if (!IsStorableCode(code)) return;
        WriteString("buyinglibao", code);
        if (!string.IsNullOrEmpty(code)) FlushStore();
    }

    public string GetBuyingLibao() => ReadString("buyinglibao", "");

    public static void SetYuekaBuyTime(string time) => WriteString("yuekabuytime", time);
    public static string GetYuekaBuyTime() => ReadString("yuekabuytime", "");
    public static void SetYuekaCount(int count) => WriteInt("yuekacount", count);
    public static int GetYuekaCount() => ReadInt("yuekacount", 0);
}
