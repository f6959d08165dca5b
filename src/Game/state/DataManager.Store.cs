using System.Globalization;
using Game.Platform;

namespace Game.State;

// The save store and its key scheme. Slot keys live under "Kvr_" + slot + "_" + key so the three
// slots never collide; before a slot is chosen they land under "Kvr_0_", which is never shown,
// deleted or exported. Device-wide keys (settings, account, spending) are stored under bare names.
public sealed partial class DataManager
{
    public static int _slotIndex { get => Game.SlotIndex; set => Game.SlotIndex = value; }
    public static string _slotIndexPre { get => Game.SlotIndexPre; set => Game.SlotIndexPre = value; }

    /// <summary>The player's age in whole years, set by <see cref="SetAge"/>; read by the play-time rules.</summary>
    public static int _age { get => Game.Age; set => Game.Age = value; }

    public static string SlotPrefix(int slot) => "Kvr_" + slot.ToString(CultureInfo.InvariantCulture) + "_";

    // ---- slot keys -------------------------------------------------------------------------

    public static int ReadInt(string key, int defaultValue) => Store.GetInt(_slotIndexPre + key, defaultValue);
    public static void WriteInt(string key, int value) => Store.SetInt(_slotIndexPre + key, value);
    /// <summary>
    /// A stored float that is not a finite number (a damaged or doctored save) reads as the default:
    /// gold of infinity or "not a number" would never refuse a spend again.
    /// </summary>
    public static float ReadFloat(string key, float defaultValue)
    {
        float value = Store.GetFloat(_slotIndexPre + key, defaultValue);
        return float.IsFinite(value) ? value : defaultValue;
    }

    public static void WriteFloat(string key, float value) => Store.SetFloat(_slotIndexPre + key, value);
    public static string ReadString(string key, string defaultValue) => Store.GetString(_slotIndexPre + key, defaultValue);
    /// <summary>
    /// Writes a slot text. A key with a broken character (a lone UTF-16 surrogate) is refused, as a
    /// store in UTF-8 could make it one with another key; in a value each one is written as U+FFFD,
    /// which is what any store would give back, so the game goes on with what a reload reads.
    /// </summary>
    public static void WriteString(string key, string value)
    {
        if (!WellFormedText.IsWellFormed(key))
        {
            PlatformServices.Current.Log.Warn("store: a slot key with a broken character was not written");
            return;
        }
        Store.SetString(_slotIndexPre + key, WellFormedText.Repair(value));
    }
    public static bool HasKey(string key) => Store.HasKey(_slotIndexPre + key);
    public static void DeleteKey(string key) => Store.DeleteKey(_slotIndexPre + key);

    /// <summary>A slot flag: stored as 0 or 1, true only when exactly 1.</summary>
    public static bool ReadFlag(string key, bool defaultValue = false) => ReadInt(key, defaultValue ? 1 : 0) == 1;
    public static void WriteFlag(string key, bool value) => WriteInt(key, value ? 1 : 0);

    /// <summary>A slot key holding a comma list (see <see cref="Utils.StringToList"/>); absent reads as empty.</summary>
    public static List<string> ReadList(string key) => Utils.StringToList(ReadString(key, ""));
    public static void WriteList(string key, IEnumerable<string> items) => WriteString(key, Utils.ListToString(items));

    // ---- slot selection --------------------------------------------------------------------

    /// <summary>Makes slot n current for every later slot read and write, and remembers it for the title screen.</summary>
    public static void SetSlotIndex(int n)
    {
        Store.SetInt("currentslot", n);
        _slotIndex = n;
        _slotIndexPre = SlotPrefix(n);
    }

    public static int GetSlotIndex() => Store.GetInt("currentslot", 1);

    /// <summary>The summary text of any slot, without changing the current one; empty for an empty slot.</summary>
    public static string GetLastReachMapDesc(int index) => Store.GetString(SlotPrefix(index) + "lastreachmapdesc", "");

    public static string GetLastReachMapDesc() => GetLastReachMapDesc(_slotIndex);

    /// <summary>Forces the store to write itself to disk now.</summary>
    public static void FlushStore() => Store.Save();

    // ---- device-wide keys ------------------------------------------------------------------

    private static bool GetDeviceFlag(string key, bool defaultValue) => Store.GetInt(key, defaultValue ? 1 : 0) == 1;
    private static void SetDeviceFlag(string key, bool value) => Store.SetInt(key, value ? 1 : 0);

    public static void SetEffectOn(bool on) => SetDeviceFlag("mapeffect", on);
    public static bool IsEffectOn() => GetDeviceFlag("mapeffect", true);
    public static void SetLowfpsOn(bool on) => SetDeviceFlag("lowfps", on);
    public static bool IsLowfpsOn() => GetDeviceFlag("lowfps", false);
    public static void SetMusicOn(bool on) => SetDeviceFlag("musicon", on);
    public static bool IsMusicOn() => GetDeviceFlag("musicon", true);
    public static void SetSoundOn(bool on) => SetDeviceFlag("soundon", on);
    public static bool IsSoundOn() => GetDeviceFlag("soundon", true);
    public static void SetAgree(bool on) => SetDeviceFlag("agree", on);
    public static bool IsAgree() => GetDeviceFlag("agree", true);
    public static void Register() => Store.SetInt("IsRegister", 1);
    public static bool IsRegister() => GetDeviceFlag("IsRegister", false);

    // The identity-card number and the real name are personal data: they are kept for the
    // real-name rules and never logged or shown outside the real-name form.
    public static void SetCardId(string cardId) => Store.SetString("cardid", cardId);
    public static string GetCardId() => Store.GetString("cardid", "");
    public static void SetRealName(string name) => Store.SetString("realname", name);
    public static string GetRealName() => Store.GetString("realname", "");
    public static void SetShenfenPass(bool pass) => SetDeviceFlag("shenfenpass", pass);
    public static bool IsShenfenPass() => GetDeviceFlag("shenfenpass", false);

    /// <summary>Birth date as year x 366 + day of the year; the default is year 2020, day 0.</summary>
    public static void SetBirthDay(int value) => Store.SetInt("birthday", value);
    public static int GetBirthDay() => Store.GetInt("birthday", 739320);

    public static void SetGameSecond(float seconds) => Store.SetFloat("gamesecond", seconds);
    public static float GetGameSecond() => Store.GetFloat("gamesecond", 0f);
    public static void SetLastGameDay(int day) => Store.SetInt("lastgameday", day);
    public static int GetLastGameDay() => Store.GetInt("lastgameday", 0);

    public static void SetUUID(string uuid) => Store.SetString("uuid", uuid);
    public static string GetUUID() => Store.GetString("uuid", "");
    public static void SetUserID(string id) => Store.SetString("userid", id);
    public static string GetUserID() => Store.GetString("userid", "");
    public static void SetPhoneNum(string phone) => Store.SetString("phone", phone);
    public static string GetPhoneNum() => Store.GetString("phone", "");
    public static void SetEmail(string email) => Store.SetString("email", email);
    public static string GetEmail() => Store.GetString("email", "");

    public static void SetSaveCloudToken(string token) => Store.SetString("cloudid", token);
    public static string GetSaveCloudToken() => Store.GetString("cloudid", "");

    public static void SetLastDownloadDay(int day) => Store.SetInt("downloadpre", day);
    public static int GetLastDownloadDay() => Store.GetInt("downloadpre", 0);
    public static void SetDayDownload(int count) => Store.SetInt("download", count);
    public static int GetDayDownload() => Store.GetInt("download", 0);
    public static void SetLastUploadDay(int day) => Store.SetInt("uploadpre", day);
    public static int GetLastUploadDay() => Store.GetInt("uploadpre", 0);
    public static void SetDayUpload(int count) => Store.SetInt("upload", count);
    public static int GetDayUpload() => Store.GetInt("upload", 0);

    /// <summary>
    /// The platform's device identifier; else the stored generated one; else a new GUID, stored.
    /// </summary>
    public static string TryGetDeviceID()
    {
        var device = PlatformServices.Current.Device.DeviceUniqueIdentifier;
        if (!string.IsNullOrEmpty(device)) return device;
        var stored = Store.GetString("deviceuserid", "");
        if (!string.IsNullOrEmpty(stored)) return stored;
        var fresh = PlatformServices.Current.Device.NewGuid().ToLowerInvariant();
        Store.SetString("deviceuserid", fresh);
        return fresh;
    }

    /// <summary>Age in whole years from "birthday" and today's local date.</summary>
    public static void SetAge()
    {
        var today = PlatformServices.Current.Clock.Now;
        _age = (today.DayOfYear + today.Year * 366 - GetBirthDay()) / 366;
    }

    // ---- spending totals -------------------------------------------------------------------

    /// <summary>"total_" + year + "_" + month + "_" for the current local month.</summary>
    public static string GetTotalPre()
    {
        var now = PlatformServices.Current.Clock.Now;
        return "total_" + now.Year.ToString(CultureInfo.InvariantCulture) + "_" + now.Month.ToString(CultureInfo.InvariantCulture) + "_";
    }

    public static void AddTotal(string cardId, int cost) => Store.SetInt(GetTotalPre() + cardId, GetTotal(cardId) + cost);
    public static int GetTotal(string cardId) => Store.GetInt(GetTotalPre() + cardId, 0);
    public static void AddTotalPay(int cost) => Store.SetInt("totalpay", GetTotalPay() + cost);
    public static int GetTotalPay() => Store.GetInt("totalpay", 0);
}
