using Game.Platform;
using Game.Services.Online;

namespace Game.Screens;

/// <summary>The account forms of a scene: phone and mail login and the real-name form.</summary>
public static class AccountScreens
{
    public static void AddTo(SceneRuntime runtime, Widget layer)
    {
        runtime.Add(new LoginPanel()).Build(layer);
        runtime.Add(new MailLoginPanel()).Build(layer);
        runtime.Add(new Shiming()).Build(layer);
    }

    public static bool IsAnyShowing
        => ScreenRegistry.Get<LoginPanel>() is { IsShowing: true } || ScreenRegistry.Get<MailLoginPanel>() is { IsShowing: true }
            || ScreenRegistry.Get<Shiming>() is { IsShowing: true };

    /// <summary>The account line of the settings: offline without a server, else the account or "not logged in".</summary>
    public static string AccountState()
    {
        var loc = PlatformServices.Current.Localization;
        if (!OnlineServer.IsConfigured) return loc.Get("setting_account_offline");
        var uuid = State.DataManager.GetUUID();
        return uuid.Length == 0 ? loc.Get("setting_account_none") : loc.Get("setting_account").Replace("{0}", uuid, StringComparison.Ordinal);
    }
}
