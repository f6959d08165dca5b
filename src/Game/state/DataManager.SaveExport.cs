using System.Globalization;
using System.Text;
using Game.Platform;

namespace Game.State;

// The cloud save: the three slots as one text of records, type code + "^" + full store key + "^" +
// value + "$" (code 1 text, 2 int, 3 float), in catalogue order, closed by a seal record. Reading
// such a text back is in DataManager.SaveImport.cs. The format has no escaping, so no key or
// value may hold "^" or "$".
public sealed partial class DataManager
{
    public const string c_record_text = "1";
    public const string c_record_int = "2";
    public const string c_record_float = "3";
    public const char c_record_field = '^';
    public const char c_record_end = '$';

    /// <summary>The account id while an export runs.</summary>
    public static string s_local_cloudToken { get => Game.LocalCloudToken; set => Game.LocalCloudToken = value; }

    /// <summary>The owner id of the saves while an export runs.</summary>
    public static string s_save_cloudToken { get => Game.SaveCloudToken; set => Game.SaveCloudToken = value; }

    /// <summary>True when the text can be a record field: it holds neither separator.</summary>
    public static bool IsRecordSafe(string text) => text.IndexOf(c_record_field) < 0 && text.IndexOf(c_record_end) < 0;

    // ---- export ------------------------------------------------------------------------------

    /// <summary>
    /// Appends the export of slots 1 to 3 to the cloud transfer's buffer, closed by its seal (see
    /// <see cref="AppendSeal"/>). Refused (false, nothing appended) without a logged-in account or
    /// without an owner id. Afterwards the owner id is the account id and the slot that was
    /// current before is current again.
    /// </summary>
    public static bool LocalAllSave(StringBuilder allData)
    {
        s_local_cloudToken = GetUUID();
        if (string.IsNullOrEmpty(s_local_cloudToken)) return false;
        // The owner id is only required to be set; it is not compared with the account, so one
        // account can upload saves another account owned on this device.
        s_save_cloudToken = GetSaveCloudToken();
        if (string.IsNullOrEmpty(s_save_cloudToken)) return false;
        ResetCloudID();
        int start = allData.Length;
        for (int n = 1; n <= 3; n++) LocalSave(n, allData);
        // Three empty slots export an empty text; anything else ends with its seal.
        if (allData.Length > start) AppendSeal(allData);
        SetSaveCloudToken(s_local_cloudToken);
        return true;
    }

    /// <summary>Appends one record per catalogue key that slot n holds, in catalogue order.</summary>
    public static void LocalSave(int n, StringBuilder allData)
    {
        using var _ = new SlotScope(n);
        LocalKeys(SlotCatalogue(), allData);
    }

    public static void LocalHero(int n, StringBuilder allData) => LocalKeys(HeroKeys(n), allData);
    public static void LocalFeature(StringBuilder allData) => LocalKeys(FeatureKeys(), allData);
    public static void LocalStory(StringBuilder allData) => LocalKeys(StoryKeys(), allData);
    public static void LocalBag(StringBuilder allData) => LocalKeys(BagKeys(), allData);

    private static void LocalKeys(List<string> keys, StringBuilder allData)
    {
        foreach (var key in keys) LocalKey(key, allData);
    }

    /// <summary>
    /// The record of one slot key, when the slot holds it, of the kind the store holds it as (so a
    /// round trip gives back exactly the stored value). A value that holds a separator cannot be
    /// written without breaking every later record; it is left out and logged.
    /// </summary>
    private static void LocalKey(string key, StringBuilder allData)
    {
        string full = _slotIndexPre + key;
        var inv = CultureInfo.InvariantCulture;
        (string code, string value) = Store.KindOf(full) switch
        {
            PrefKind.String => (c_record_text, Store.GetString(full, "")),
            PrefKind.Int => (c_record_int, Store.GetInt(full, 0).ToString(inv)),
            // A float that is no finite number is damage (it reads as its default) and no import takes it.
            PrefKind.Float when Store.GetFloat(full, 0f) is var f => float.IsFinite(f) ? (c_record_float, ExactFloat(f)) : ("", ""),
            _ => ("", ""),
        };
        if (code.Length == 0) return;
        // A value stored as another kind than the game keeps it (damage) reads as its default
        // anyway; written, it would make the whole export refused when it comes back.
        var expected = ExpectedKind(key);
        if (expected != PrefKind.None && RecordCode(expected) != code)
        {
            PlatformServices.Current.Log.Warn("export: left out " + full + ", stored as another kind than the game keeps it");
            return;
        }
        if (!IsRecordSafe(full) || !IsRecordSafe(value))
        {
            PlatformServices.Current.Log.Warn("export: left out " + full + ", its text holds a record separator");
            return;
        }
        allData.Append(code).Append(c_record_field).Append(full).Append(c_record_field).Append(value).Append(c_record_end);
    }

    /// <summary>
    /// A float as text that reads back to exactly the same float: 7 significant digits when they
    /// do, else the shortest text that does (at most 9 digits). Used by the export records (so a
    /// download gives back exactly the gold, ratios and offsets that were uploaded) and by every
    /// float the game keeps as text (a hero's health and inner force).
    /// </summary>
    public static string ExactFloat(float value)
    {
        var inv = CultureInfo.InvariantCulture;
        string text = value.ToString("G7", inv);
        return float.TryParse(text, NumberStyles.Float, inv, out float back) && back.Equals(value) ? text : value.ToString("R", inv);
    }

    // ---- owner id ----------------------------------------------------------------------------

    /// <summary>
    /// Gives the saves an owner before the first upload: this device's identifier, or the one the
    /// game generated and keeps where the platform has none (else the owner would stay empty and
    /// every upload be refused).
    /// </summary>
    public static void BeforeUploadSave()
    {
        if (string.IsNullOrEmpty(GetSaveCloudToken())) SetSaveCloudToken(TryGetDeviceID());
    }

    /// <summary>Saves owned by this device pass to the logged-in account; saves of another owner stay theirs.</summary>
    public static void ResetCloudID()
    {
        string owner = GetSaveCloudToken();
        if (string.IsNullOrEmpty(owner) || owner == TryGetDeviceID()) return;
        string uuid = GetUUID();
        if (!string.IsNullOrEmpty(uuid)) SetSaveCloudToken(uuid);
    }
}
