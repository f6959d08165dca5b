using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Game.Platform;

namespace Game.State;

// The cloud save: the three slots as one text of records, type code + "^" + full store key + "^" +
// value + "$" (code 1 text, 2 int, 3 float), in catalogue order; and reading such a text back.
// The format has no escaping, so no key or value may hold "^" or "$".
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

    /// <summary>The only keys a downloaded file may write: those of the three save slots.</summary>
    private static readonly Regex s_importable_key = new(@"^Kvr_[123]_", RegexOptions.CultureInvariant);

    /// <summary>True when the text can be a record field: it holds neither separator.</summary>
    public static bool IsRecordSafe(string text) => text.IndexOf(c_record_field) < 0 && text.IndexOf(c_record_end) < 0;

    // ---- export ------------------------------------------------------------------------------

    /// <summary>
    /// Appends the export of slots 1 to 3 to the cloud transfer's buffer. Refused (false, nothing
    /// appended) without a logged-in account or without an owner id. Afterwards the owner id is
    /// the account id and the slot that was current before is current again.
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
        for (int n = 1; n <= 3; n++) LocalSave(n, allData);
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
            PrefKind.Float => (c_record_float, FloatRecord(Store.GetFloat(full, 0f))),
            _ => ("", ""),
        };
        if (code.Length == 0) return;
        if (!IsRecordSafe(full) || !IsRecordSafe(value))
        {
            PlatformServices.Current.Log.Warn("export: left out " + full + ", its text holds a record separator");
            return;
        }
        allData.Append(code).Append(c_record_field).Append(full).Append(c_record_field).Append(value).Append(c_record_end);
    }

    /// <summary>
    /// A float record: 7 significant digits when they read back to the same float, else the
    /// shortest text that does (at most 9 digits), so a download gives back exactly the gold,
    /// ratios and offsets that were uploaded rather than values rounded in their last digit.
    /// </summary>
    private static string FloatRecord(float value)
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

    // ---- reading back ------------------------------------------------------------------------

    private readonly record struct SaveRecord(string Code, string Key, string Value);

    /// <summary>
    /// Replaces slots 1 to 3 by a downloaded export. The whole text is checked before anything is
    /// deleted: an empty, truncated or damaged text (a record without its three fields, a number
    /// that does not parse, no slot record at all) is refused with false and every slot stays as it
    /// was. Records of other codes, and records whose key is not a key of slots 1 to 3 (device-wide
    /// keys: identity, spending, account, purchase markers), are never written. The slot that was
    /// current before stays current.
    /// </summary>
    public static bool RestoreAllSave(string? allData)
    {
        var records = ParseRecords(allData);
        if (records == null || records.Count == 0) return false;

        // DeleteSlot puts the current slot back each time; the records carry their full keys.
        for (int n = 1; n <= 3; n++) DeleteSlot(n);
        var inv = CultureInfo.InvariantCulture;
        foreach (var r in records)
        {
            switch (r.Code)
            {
                case c_record_text: Store.SetString(r.Key, r.Value); break;
                case c_record_int: Store.SetInt(r.Key, int.Parse(r.Value, NumberStyles.Integer, inv)); break;
                case c_record_float: Store.SetFloat(r.Key, float.Parse(r.Value, NumberStyles.Float, inv)); break;
            }
        }
        return true;
    }

    /// <summary>The slot records of an export text; null when the text is not a whole, readable export.</summary>
    private static List<SaveRecord>? ParseRecords(string? allData)
    {
        if (string.IsNullOrEmpty(allData) || allData[^1] != c_record_end) return null;
        var inv = CultureInfo.InvariantCulture;
        var records = new List<SaveRecord>();
        var pieces = allData.Split(c_record_end);
        // The piece after the final "$" is empty; every other piece is one record.
        for (int i = 0; i < pieces.Length - 1; i++)
        {
            var parts = pieces[i].Split(c_record_field);
            if (parts.Length != 3) return null;
            var record = new SaveRecord(parts[0], parts[1], parts[2]);
            bool valid = record.Code switch
            {
                c_record_text => true,
                c_record_int => int.TryParse(record.Value, NumberStyles.Integer, inv, out _),
                c_record_float => float.TryParse(record.Value, NumberStyles.Float, inv, out _),
                _ => true,
            };
            if (!valid) return null;
            bool writable = record.Code is c_record_text or c_record_int or c_record_float
                && s_importable_key.IsMatch(record.Key);
            if (writable) records.Add(record);
        }
        return records;
    }
}
