using Game.Platform;
using Game.State;

namespace Game.Services.Online;

/// <summary>
/// The remote parameters: switches and numbers the maker can change without an update. Each is
/// kept device-wide under "p_" + its name and read with its built-in default while no reply has
/// stored it.
/// </summary>
public sealed class GlobalTimes
{
    public static string c_prefix => DeviceKeys.RemoteParameters.Name;

    /// <summary>The parameters the game reads, with their defaults and the range a reply may set.</summary>
    public static readonly IReadOnlyList<(string Name, int Default, int Min, int Max)> Parameters =
    [
        ("fixtrigger", 0, 0, 1),
        ("pilaomin", 200, 0, 100_000),
        ("pilaomid", 400, 0, 100_000),
        ("pilaomax", 600, 0, 100_000),
        ("enableronglian", 1, 0, 1),
    ];

    public static GlobalTimes Instance => GameContext.Current.Single<GlobalTimes>();

    public int Get(string name)
    {
        foreach (var p in Parameters)
            if (p.Name == name) return DeviceKeys.RemoteParameters.Get(name, p.Default);
        throw new ArgumentException("no remote parameter " + name, nameof(name));
    }

    /// <summary>The trigger repair pass of the world progress is switched on.</summary>
    public bool IsFixTrigger() => Get("fixtrigger") == 1;

    /// <summary>The fatigue bands of map battles.</summary>
    public int GetPilaoMin() => Get("pilaomin");
    public int GetPilaoMid() => Get("pilaomid");
    public int GetPilaoMax() => Get("pilaomax");

    /// <summary>Melting equipment down at the forge is offered.</summary>
    public bool IsEnableRonglian() => Get("enableronglian") != 0;

    /// <summary>
    /// Stores the parameters a reply names; a member of the wrong type or outside its range is
    /// ignored (the stored or built-in value stays). Returns how many were stored.
    /// </summary>
    public int Apply(System.Text.Json.JsonElement reply)
    {
        int stored = 0;
        foreach (var p in Parameters)
        {
            var value = OnlineServer.Integer(reply, p.Name, p.Min, p.Max);
            if (value == null) continue;
            DeviceKeys.RemoteParameters.Set(p.Name, (int)value.Value);
            stored++;
        }
        return stored;
    }
}

/// <summary>The request of the remote parameters.</summary>
public static class OnlineParam
{
    public const string c_path = "params";

    /// <summary>Starts a request of the remote parameters and returns at once; nothing when no server is configured or one is under way.</summary>
    public static void check()
    {
        var state = GameContext.Current.Single<CheckState>();
        if (!OnlineServer.IsConfigured || state.Busy) return;
        var url = OnlineServer.Url(c_path + "?device=" + Uri.EscapeDataString(Utils.GetDeviceType()))!;
        state.Busy = true;
        var request = PlatformServices.Current.Http.Get(url);
        PlatformServices.Current.Runtime.StartCoroutine(null, Await(request, state));
    }

    private sealed class CheckState { public bool Busy; }

    private static System.Collections.IEnumerator Await(HttpRequest request, CheckState state)
    {
        while (!request.IsDone) yield return null;
        state.Busy = false;
        var reply = OnlineServer.ReadObject(request, "remote parameters");
        if (reply == null) yield break;
        GlobalTimes.Instance.Apply(reply.Value);
    }
}
