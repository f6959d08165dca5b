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
        DeviceKeys.CurrentSlot.Set(n);
        _slotIndex = n;
        _slotIndexPre = SlotPrefix(n);
    }

    public static int GetSlotIndex() => DeviceKeys.CurrentSlot.Get();

    /// <summary>The summary text of any slot, without changing the current one; empty for an empty slot.</summary>
    public static string GetLastReachMapDesc(int index) => Store.GetString(SlotPrefix(index) + "lastreachmapdesc", "");

    public static string GetLastReachMapDesc() => GetLastReachMapDesc(_slotIndex);

    /// <summary>Forces the store to write itself to disk now.</summary>
    public static void FlushStore() => Store.Save();

    // ---- device-wide keys ------------------------------------------------------------------
    // Declared once, with their kinds and defaults, in DeviceKeys; these are the game's names for them.

    public static void SetEffectOn(bool on) => DeviceKeys.MapEffect.Set(on);
    public static bool IsEffectOn() => DeviceKeys.MapEffect.Get();
    public static void SetLowfpsOn(bool on) => DeviceKeys.LowFps.Set(on);
    public static bool IsLowfpsOn() => DeviceKeys.LowFps.Get();
    public static void SetMusicOn(bool on) => DeviceKeys.MusicOn.Set(on);
    public static bool IsMusicOn() => DeviceKeys.MusicOn.Get();
    public static void SetSoundOn(bool on) => DeviceKeys.SoundOn.Set(on);
    public static bool IsSoundOn() => DeviceKeys.SoundOn.Get();
    public static void SetAgree(bool on) => DeviceKeys.Agree.Set(on);
    public static bool IsAgree() => DeviceKeys.Agree.Get();
    public static void Register() => DeviceKeys.IsRegister.Set(true);
    public static bool IsRegister() => DeviceKeys.IsRegister.Get();

    public static void SetCardId(string cardId) => DeviceKeys.CardId.Set(cardId);
    public static string GetCardId() => DeviceKeys.CardId.Get();
    public static void SetRealName(string name) => DeviceKeys.RealName.Set(name);
    public static string GetRealName() => DeviceKeys.RealName.Get();
    public static void SetShenfenPass(bool pass) => DeviceKeys.ShenfenPass.Set(pass);
    public static bool IsShenfenPass() => DeviceKeys.ShenfenPass.Get();

    public static void SetBirthDay(int value) => DeviceKeys.BirthDay.Set(value);
    public static int GetBirthDay() => DeviceKeys.BirthDay.Get();

    public static void SetGameSecond(float seconds) => DeviceKeys.GameSecond.Set(seconds);
    public static float GetGameSecond() => DeviceKeys.GameSecond.Get();
    public static void SetLastGameDay(int day) => DeviceKeys.LastGameDay.Set(day);
    public static int GetLastGameDay() => DeviceKeys.LastGameDay.Get();

    public static void SetUUID(string uuid) => DeviceKeys.Uuid.Set(uuid);
    public static string GetUUID() => DeviceKeys.Uuid.Get();
    public static void SetUserID(string id) => DeviceKeys.UserId.Set(id);
    public static string GetUserID() => DeviceKeys.UserId.Get();
    public static void SetPhoneNum(string phone) => DeviceKeys.Phone.Set(phone);
    public static string GetPhoneNum() => DeviceKeys.Phone.Get();
    public static void SetEmail(string email) => DeviceKeys.Email.Set(email);
    public static string GetEmail() => DeviceKeys.Email.Get();

    public static void SetSaveCloudToken(string token) => DeviceKeys.CloudId.Set(token);
    public static string GetSaveCloudToken() => DeviceKeys.CloudId.Get();

    public static void SetLastDownloadDay(int day) => DeviceKeys.LastDownloadDay.Set(day);
    public static int GetLastDownloadDay() => DeviceKeys.LastDownloadDay.Get();
    public static void SetDayDownload(int count) => DeviceKeys.DayDownload.Set(count);
    public static int GetDayDownload() => DeviceKeys.DayDownload.Get();
    public static void SetLastUploadDay(int day) => DeviceKeys.LastUploadDay.Set(day);
    public static int GetLastUploadDay() => DeviceKeys.LastUploadDay.Get();
    public static void SetDayUpload(int count) => DeviceKeys.DayUpload.Set(count);
    public static int GetDayUpload() => DeviceKeys.DayUpload.Get();

    /// <summary>
    /// The platform's device identifier; else the stored generated one; else a new GUID, stored.
    /// </summary>
    public static string TryGetDeviceID()
    {
        var device = PlatformServices.Current.Device.DeviceUniqueIdentifier;
        if (!string.IsNullOrEmpty(device)) return device;
        var stored = DeviceKeys.DeviceUserId.Get();
        if (!string.IsNullOrEmpty(stored)) return stored;
        var fresh = PlatformServices.Current.Device.NewGuid().ToLowerInvariant();
        DeviceKeys.DeviceUserId.Set(fresh);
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
    public static string GetTotalPre() => DeviceKeys.MonthTotals.Key(MonthOfTotals());

    private static string MonthOfTotals()
    {
        var now = PlatformServices.Current.Clock.Now;
        return now.Year.ToString(CultureInfo.InvariantCulture) + "_" + now.Month.ToString(CultureInfo.InvariantCulture) + "_";
    }

    public static void AddTotal(string cardId, int cost) => DeviceKeys.MonthTotals.Set(MonthOfTotals() + cardId, GetTotal(cardId) + cost);
    public static int GetTotal(string cardId) => DeviceKeys.MonthTotals.Get(MonthOfTotals() + cardId);
    public static void AddTotalPay(int cost) => DeviceKeys.TotalPay.Set(GetTotalPay() + cost);
    public static int GetTotalPay() => DeviceKeys.TotalPay.Get();
}
