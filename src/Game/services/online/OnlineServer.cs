using System.Text.Json;
using Game.Platform;
using Game.State;

namespace Game.Services.Online;

/// <summary>
/// The maker's server as the game speaks to it: one base address from the settings ("server"), a
/// path per service, and replies that are JSON objects, encrypted when the settings hold the
/// cipher keys ("encryptKey", "ivKey"). With no server configured every online feature is off and
/// says so; nothing waits for it.
/// </summary>
public static class OnlineServer
{
    public const string c_setting_server = "server";
    public const string c_setting_key = "encryptKey";
    public const string c_setting_iv = "ivKey";

    /// <summary>The largest reply the game reads; anything longer is refused unread.</summary>
    public const int c_max_reply_bytes = 4 * 1024 * 1024;

    public static bool IsConfigured => PlatformServices.Current.Settings.IsSet(c_setting_server);

    /// <summary>The full address of a service path; null while no server is configured.</summary>
    public static string? Url(string path)
    {
        if (!IsConfigured) return null;
        return PlatformServices.Current.Settings.Get(c_setting_server).TrimEnd('/') + "/" + path;
    }

    /// <summary>
    /// The JSON object of a finished reply, decrypted when the keys are configured; null (with the
    /// reason) for a failed, oversized, undecipherable or malformed reply.
    /// </summary>
    public static JsonElement? ReadObject(HttpRequest request, out string error)
    {
        error = "";
        if (request.IsError) { error = request.Error; return null; }
        var bytes = request.Bytes;
        if (bytes.Length > c_max_reply_bytes) { error = "reply too long"; return null; }
        if (PlatformServices.Current.Settings.IsSet(c_setting_key))
        {
            var plain = Utils.DecryptBytes(bytes);
            if (plain == null) { error = "reply not deciphered"; return null; }
            bytes = plain;
        }
        try
        {
            using var doc = JsonDocument.Parse(bytes, new JsonDocumentOptions { MaxDepth = 16 });
            if (doc.RootElement.ValueKind != JsonValueKind.Object) { error = "reply is not an object"; return null; }
            if (!WellFormedText.IsWellFormed(doc.RootElement)) { error = "malformed reply: a text that is not well formed"; return null; }
            return doc.RootElement.Clone();
        }
        catch (JsonException e)
        {
            error = "malformed reply: " + e.Message;
            return null;
        }
    }

    /// <summary>
    /// The reply of <paramref name="request"/> as <see cref="ReadObject(HttpRequest, out string)"/> reads
    /// it; a refused reply is logged under <paramref name="what"/>, and one that arrived but could not be
    /// read is also told to the player (a failed connection only in the log).
    /// </summary>
    public static JsonElement? ReadObject(HttpRequest request, string what)
    {
        var reply = ReadObject(request, out var error);
        if (reply != null) return reply;
        PlatformServices.Current.Log.Warn(what + " refused: " + error);
        if (!request.IsError) Notifications.Instance.ShowTip(c_tip_refused);
        return null;
    }

    /// <summary>The tip of a reply that arrived but was refused.</summary>
    public const string c_tip_refused = "tip_server_refused";

    /// <summary>A text member of a reply; null when absent or not a text (or longer than <paramref name="maxLength"/>).</summary>
    public static string? Text(JsonElement reply, string name, int maxLength = 256)
        => reply.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String && WellFormedText.IsWellFormed(v) && v.GetString() is { } s && s.Length <= maxLength ? s : null;

    /// <summary>An integer member of a reply (also written as a text); null when absent, not whole or outside the range.</summary>
    public static long? Integer(JsonElement reply, string name, long min = long.MinValue, long max = long.MaxValue)
    {
        if (!reply.TryGetProperty(name, out var v)) return null;
        long value;
        if (v.ValueKind == JsonValueKind.Number && v.TryGetInt64(out value)) { }
        else if (v.ValueKind == JsonValueKind.String && WellFormedText.IsWellFormed(v) && long.TryParse(v.GetString(), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out value)) { }
        else return null;
        return value >= min && value <= max ? value : null;
    }
}

