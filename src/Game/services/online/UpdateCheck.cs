using System.Collections;
using Game.Platform;
using Game.State;

namespace Game.Services.Online;

/// <summary>
/// Asks the server for the newest version ("version" path, reply {"version": "1.2.0", "url":
/// "https://..."}); when it is newer than this build the title screen offers the download page,
/// which opens only when it is a web address.
/// </summary>
public static class UpdateCheck
{
    public const string c_path = "version";

    public static void Start(IModalDialog? dialog)
    {
        var url = OnlineServer.Url(c_path);
        if (url == null) return;
        var request = PlatformServices.Current.Http.Get(url);
        PlatformServices.Current.Runtime.StartCoroutine(null, Await(request, dialog));
    }

    private static IEnumerator Await(HttpRequest request, IModalDialog? dialog)
    {
        while (!request.IsDone) yield return null;
        var reply = OnlineServer.ReadObject(request, "update check");
        if (reply == null) yield break;
        var newest = OnlineServer.Text(reply.Value, "version", 32);
        var page = OnlineServer.Text(reply.Value, "url", 512);
        if (!IsNewer(newest, PlatformServices.Current.Device.ApplicationVersion) || page == null || !UrlRules.IsWebAddress(page)) yield break;
        if (dialog == null) yield break;
        string address = page;
        dialog.Ask(PlatformServices.Current.Localization.Get("start_update"), () => PlatformServices.Current.Device.OpenUrl(address));
    }

    /// <summary>True when <paramref name="newest"/> is a version above <paramref name="current"/>; false for anything unreadable.</summary>
    public static bool IsNewer(string? newest, string? current)
        => Version.TryParse(newest, out var n) && Version.TryParse(current, out var c) && n > c;
}
