using System.Collections;
using System.IO.Compression;
using System.Text;
using Game.Platform;
using Game.State;

namespace Game.Services.Online;

/// <summary>What the cloud transfer holds and does; the settings screen calls it.</summary>
public interface ICloudController
{
    /// <summary>The text of the transfer: the export of the three slots.</summary>
    StringBuilder _allData { get; }

    /// <summary>Uploads the three slots; a refusal or failure is told as a tip.</summary>
    void _uploadDocument();

    /// <summary>Downloads the account's saves and, once they prove whole, replaces the three slots.</summary>
    void DownloadFromServer();
}

/// <summary>
/// The cloud save: the export of the three slots, compressed into "tenvik.zip" in the data folder,
/// uploaded for the logged-in account and downloaded back. A download replaces the slots only when
/// it unpacks and validates whole, and, when the local saves belong to another account, only after
/// the player agreed.
/// </summary>
public sealed class CloudController : ICloudController
{
    public const string c_file_name = "tenvik.zip";
    public const string c_entry_name = "save.txt";
    public const string c_upload_path = "cloud/upload";
    public const string c_download_path = "cloud/download";

    /// <summary>The largest unpacked save the game reads.</summary>
    public const int c_max_save_chars = 16 * 1024 * 1024;

    private bool _busy;

    public static ICloudController Instance => GameContext.Current.Single<ICloudController>(static () => new CloudController());

    public StringBuilder _allData { get; } = new();

    /// <summary>Asks the player a yes/no question and calls back with the answer; the settings screen fills it.</summary>
    public Action<string, Action<bool>>? AskPlayer { get; set; }

    /// <summary>The result of the last transfer, as a localisation key ("" while none ended).</summary>
    public string LastResult { get; private set; } = "";

    public void _uploadDocument()
    {
        if (_busy) return;
        if (!OnlineServer.IsConfigured) { End("tip_offline"); return; }
        _allData.Clear();
        DataManager.BeforeUploadSave();
        if (!DataManager.LocalAllSave(_allData) || _allData.Length == 0)
        {
            End("tip_cloud_nothing");
            return;
        }
        var url = OnlineServer.Url(c_upload_path);
        if (url == null) { End("tip_offline"); return; }
        var zip = Pack(_allData.ToString());
        KeepCopy(zip);
        var fields = AccountFields();
        _busy = true;
        var request = PlatformServices.Current.Http.PostMultipart(url, fields, "file", c_file_name, zip);
        PlatformServices.Current.Runtime.StartCoroutine(null, AwaitUpload(request));
    }

    private IEnumerator AwaitUpload(HttpRequest request)
    {
        while (!request.IsDone) yield return null;
        _busy = false;
        if (OnlineServer.ReadObject(request, out var error) == null)
        {
            PlatformServices.Current.Log.Warn("cloud upload not confirmed: " + error);
            End("tip_cloud_failed");
            yield break;
        }
        DataManager.SetDayUpload(DataManager.GetDayUpload() + 1);
        End("tip_cloud_uploaded");
    }

    public void DownloadFromServer()
    {
        if (_busy) return;
        if (!OnlineServer.IsConfigured) { End("tip_offline"); return; }
        if (string.IsNullOrEmpty(DataManager.GetUUID())) { End("tip_cloud_login"); return; }
        var url = OnlineServer.Url(c_download_path + "?" + string.Join("&", AccountFields().Select(f => f.Key + "=" + Uri.EscapeDataString(f.Value))));
        if (url == null) { End("tip_offline"); return; }
        _busy = true;
        var request = PlatformServices.Current.Http.Get(url);
        PlatformServices.Current.Runtime.StartCoroutine(null, AwaitDownload(request));
    }

    private IEnumerator AwaitDownload(HttpRequest request)
    {
        while (!request.IsDone) yield return null;
        _busy = false;
        if (request.IsError) { End("tip_cloud_failed"); yield break; }
        var text = Unpack(request.Bytes);
        if (text == null) { End("tip_cloud_damaged"); yield break; }
        string owner = DataManager.GetSaveCloudToken();
        string account = DataManager.GetUUID();
        bool othersSaves = !string.IsNullOrEmpty(owner) && owner != account && owner != DataManager.TryGetDeviceID();
        if (othersSaves && AskPlayer != null) AskPlayer("cloud_replace_other", yes => { if (yes) Restore(text); else End("tip_cloud_kept"); });
        else if (othersSaves) End("tip_cloud_kept");
        else Restore(text);
    }

    /// <summary>
    /// The validated import: a text that is not a whole export changes no slot; a whole text
    /// without our seal (written elsewhere, or cut at a record boundary) is read only once the
    /// player agreed, told how many slots and records it holds.
    /// </summary>
    private void Restore(string text)
    {
        _allData.Clear().Append(text);
        var check = DataManager.CheckSave(text);
        if (!check.Ok) { End("tip_cloud_damaged"); return; }
        if (check.Sealed) Replace(text, confirmed: false);
        else if (AskPlayer != null) AskPlayer(check.Message, yes => { if (yes) Replace(text, confirmed: true); else End("tip_cloud_kept"); });
        else End("tip_cloud_kept");
    }

    private void Replace(string text, bool confirmed)
    {
        if (!DataManager.RestoreAllSave(text, confirmed)) { End("tip_cloud_damaged"); return; }
        DataManager.SetSaveCloudToken(DataManager.GetUUID());
        DataManager.SetDayDownload(DataManager.GetDayDownload() + 1);
        PlatformServices.Current.Store.Save();
        End("tip_cloud_downloaded");
    }

    /// <summary>The archive is also left in the data folder; a folder that cannot be written only loses that copy.</summary>
    private static void KeepCopy(byte[] zip)
    {
        var folder = PlatformServices.Current.Device.PersistentDataPath;
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, c_file_name), zip);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            PlatformServices.Current.Log.Warn("cloud archive not kept: " + e.Message);
        }
    }

    private void End(string result)
    {
        LastResult = result;
        Notifications.Instance.ShowTip(result);
    }

    private static Dictionary<string, string> AccountFields() => new()
    {
        ["uuid"] = DataManager.GetUUID(),
        ["userid"] = DataManager.GetUserID(),
        ["device"] = Utils.GetDeviceType(),
    };

    /// <summary>The save text as UTF-8 in a zip archive of one entry.</summary>
    public static byte[] Pack(string text)
    {
        using var memory = new MemoryStream();
        using (var zip = new ZipArchive(memory, ZipArchiveMode.Create, leaveOpen: true))
        {
            using var entry = zip.CreateEntry(c_entry_name, CompressionLevel.Optimal).Open();
            var bytes = Encoding.UTF8.GetBytes(text);
            entry.Write(bytes, 0, bytes.Length);
        }
        return memory.ToArray();
    }

    /// <summary>The save text of a downloaded archive; null when it is not a zip, holds no save, or unpacks too large.</summary>
    public static string? Unpack(byte[] bytes)
    {
        try
        {
            using var zip = new ZipArchive(new MemoryStream(bytes), ZipArchiveMode.Read);
            var entry = zip.Entries.FirstOrDefault(e => e.FullName == c_entry_name) ?? (zip.Entries.Count == 1 ? zip.Entries[0] : null);
            if (entry == null || entry.Length > c_max_save_chars) return null;
            using var reader = new StreamReader(entry.Open(), new UTF8Encoding(false, throwOnInvalidBytes: true));
            var text = new StringBuilder();
            var chunk = new char[64 * 1024];
            int read;
            while ((read = reader.Read(chunk, 0, chunk.Length)) > 0)
            {
                // The entry's declared length can lie: stop reading as soon as the text is too long.
                if (text.Length + read > c_max_save_chars) return null;
                text.Append(chunk, 0, read);
            }
            return text.ToString();
        }
        catch (Exception e) when (e is InvalidDataException or DecoderFallbackException or IOException)
        {
            return null;
        }
    }
}
