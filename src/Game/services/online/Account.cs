using System.Collections;
using System.Text.RegularExpressions;
using Game.Platform;
using Game.State;

namespace Game.Services.Online;

/// <summary>
/// The account requests of the two login forms: by phone number and code, or by mail address and
/// password. A successful reply names the account ("uuid") and the user ("userid"); they are
/// stored device-wide with the phone or mail used, and the saves owned by this device pass to the
/// account. The password is sent, never stored.
/// </summary>
public static class Account
{
    public const string c_phone_path = "login/phone";
    public const string c_code_path = "login/code";
    public const string c_mail_path = "login/mail";

    private static readonly Regex s_phone = new(@"^\+?[0-9]{6,15}$", RegexOptions.CultureInvariant);
    private static readonly Regex s_mail = new(@"^[^@\s,^$]{1,64}@[^@\s,^$]{1,190}\.[^@\s,^$]{1,63}$", RegexOptions.CultureInvariant);
    private static readonly Regex s_id = new(@"^[A-Za-z0-9_\-]{1,64}$", RegexOptions.CultureInvariant);

    public static bool IsLoggedIn => !string.IsNullOrEmpty(DataManager.GetUUID());

    public static bool IsValidPhone(string? phone) => phone != null && s_phone.IsMatch(phone);
    public static bool IsValidMail(string? mail) => mail != null && s_mail.IsMatch(mail);

    /// <summary>Asks the server to send a login code to the phone; the result key reaches <paramref name="done"/>.</summary>
    public static void RequestCode(string phone, Action<string> done)
    {
        if (!IsValidPhone(phone)) { done("tip_login_bad_phone"); return; }
        Send(c_code_path, new() { ["phone"] = phone }, reply => done(reply == null ? "tip_login_failed" : "tip_login_code_sent"));
    }

    public static void LoginByPhone(string phone, string code, Action<string> done)
    {
        if (!IsValidPhone(phone)) { done("tip_login_bad_phone"); return; }
        if (string.IsNullOrWhiteSpace(code) || code.Length > 16) { done("tip_login_bad_code"); return; }
        Send(c_phone_path, new() { ["phone"] = phone, ["code"] = code }, reply => done(Accept(reply, phone: phone, mail: null)));
    }

    public static void LoginByMail(string mail, string password, Action<string> done)
    {
        if (!IsValidMail(mail)) { done("tip_login_bad_mail"); return; }
        if (string.IsNullOrEmpty(password) || password.Length > 128) { done("tip_login_bad_password"); return; }
        Send(c_mail_path, new() { ["email"] = mail, ["password"] = password }, reply => done(Accept(reply, phone: null, mail: mail)));
    }

    /// <summary>Forgets the account on this device; the saves stay.</summary>
    public static void Logout()
    {
        DataManager.SetUUID("");
        DataManager.SetUserID("");
    }

    /// <summary>Stores a reply that names a well-formed account; any other reply stores nothing.</summary>
    private static string Accept(System.Text.Json.JsonElement? reply, string? phone, string? mail)
    {
        if (reply == null) return "tip_login_failed";
        var uuid = OnlineServer.Text(reply.Value, "uuid", 64);
        var userId = OnlineServer.Text(reply.Value, "userid", 64);
        if (uuid == null || userId == null || !s_id.IsMatch(uuid) || !s_id.IsMatch(userId)) return "tip_login_failed";
        DataManager.SetUUID(uuid);
        DataManager.SetUserID(userId);
        if (phone != null) DataManager.SetPhoneNum(phone);
        if (mail != null) DataManager.SetEmail(mail);
        DataManager.ResetCloudID();
        return "tip_login_ok";
    }

    private static void Send(string path, Dictionary<string, string> fields, Action<System.Text.Json.JsonElement?> done)
    {
        var url = OnlineServer.Url(path);
        if (url == null) { done(null); return; }
        fields["device"] = Utils.GetDeviceType();
        fields["deviceid"] = DataManager.TryGetDeviceID();
        var request = PlatformServices.Current.Http.PostForm(url, fields);
        PlatformServices.Current.Runtime.StartCoroutine(null, Await(request, done));
    }

    private static IEnumerator Await(HttpRequest request, Action<System.Text.Json.JsonElement?> done)
    {
        while (!request.IsDone) yield return null;
        var reply = OnlineServer.ReadObject(request, out var error);
        if (reply == null) PlatformServices.Current.Log.Warn("login not answered: " + error);
        done(reply);
    }
}
