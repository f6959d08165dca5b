using Game.Services.Online;
using Game.State;
using Game.Store;

namespace Game.Tests.Services;

/// <summary>What a request of one server path reports to: a result key, and the cloud transfer.</summary>
public interface IServerPathRun
{
    string Result { get; set; }
    CloudController Cloud { get; }
}

/// <summary>Every server path the game asks: a reply template (its text values "BAD"), the request, and what a refused reply tells.</summary>
public static class ServerPaths
{
    public static readonly Dictionary<string, (string Reply, Action<IServerPathRun> Ask, string Told)> All = new()
    {
        ["version"] = ("""{"version":"BAD","url":"https://example.com/"}""", _ => UpdateCheck.Start(null), OnlineServer.c_tip_refused),
        ["time"] = ("""{"time":"BAD","userindex":"BAD"}""", _ => TimeManager.Instance.CheckServerTime(true), "tip_time_check_failed"),
        ["params"] = ("""{"pilaomin":"BAD","BAD":3}""", _ => OnlineParam.check(), OnlineServer.c_tip_refused),
        ["login/code"] = ("""{"sent":"BAD"}""", t => Account.RequestCode("13800000000", r => t.Result = r), "tip_login_failed"),
        ["login/phone"] = ("""{"uuid":"BAD","userid":"u2"}""", t => Account.LoginByPhone("13800000000", "1234", r => t.Result = r), "tip_login_failed"),
        ["login/mail"] = ("""{"uuid":"acc2","userid":"BAD"}""", t => Account.LoginByMail("li@example.com", "pw", r => t.Result = r), "tip_login_failed"),
        ["cloud/upload"] = ("""{"stored":"BAD"}""", t => t.Cloud._uploadDocument(), "tip_cloud_failed"),
        ["cloud/download"] = ("""{"file":"BAD"}""", t => t.Cloud.DownloadFromServer(), "tip_cloud_damaged"),
        ["gifts"] = ("""{"gifts":[{"code":"BAD","gift":"gold:100","desc":"x"}]}""", _ => ServerGifts.Instance.TryGetGifts(), OnlineServer.c_tip_refused),
        ["redeem"] = ("""{"gift":"BAD"}""", t => ServerGifts.Instance.CheckGiftCardCode("CODE1", r => t.Result = r), "tip_code_invalid"),
    };

    /// <summary>A sound reply of the path: its text values filled in.</summary>
    public static string Sound(string path) => All[path].Reply.Replace("BAD", path switch
    {
        "version" => "9.0.0",
        "time" => "2026-06-01 12:00:00",
        "gifts" or "redeem" => "gold:100",
        _ => "acc3",
    }, StringComparison.Ordinal);
}
