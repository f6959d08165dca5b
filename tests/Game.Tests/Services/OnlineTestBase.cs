using Desktop.Platform;
using Game.Platform.Headless;
using Game.State;
using Game.Tests.Support;

namespace Game.Tests.Services;

/// <summary>
/// A headless game whose HTTP is the desktop client talking to a fake server on the loopback
/// address, configured as the game's server.
/// </summary>
public abstract class OnlineTestBase : GameTest, IDisposable
{
    protected readonly FakeServer Server = new();
    private readonly DesktopHttpClient _http = new();

    protected OnlineTestBase()
    {
        UseServer();
        DataManager.SetSlotIndex(1);
    }

    /// <summary>A fresh platform over the same store, with the fake server configured (optionally with cipher keys).</summary>
    protected void UseServer(string key = "", string iv = "")
    {
        var now = Host.Clock.Now;
        Host = HeadlessServices.Create(store: Host.Store, now: now, http: _http);
        Host.Services.Settings.Set("server", Server.BaseUrl);
        Host.Services.Settings.Set("encryptKey", key);
        Host.Services.Settings.Set("ivKey", iv);
    }

    /// <summary>Runs frames until the condition holds, giving the loopback answers real time to arrive; the game clock stands still meanwhile.</summary>
    protected void RunUntil(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "the fake server's answer never arrived");
            Thread.Sleep(2);
            Host.RunFrames(1, 0); // the game clock stands still while the loopback answer travels
        }
    }

    public void Dispose()
    {
        Server.Dispose();
        _http.Dispose();
        GC.SuppressFinalize(this);
    }
}
