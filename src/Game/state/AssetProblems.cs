using Game.Platform;

namespace Game.State;

/// <summary>
/// A damaged or missing asset the game needs: named in the log, and, where the player would
/// otherwise see nothing (no places on the hub, bare keys, settings that did not apply), told in a
/// tip. The tip is queued at the end of the frame, when the scene's tip layer is there.
/// </summary>
public static class AssetProblems
{
    public const string c_tip_asset = "tip_asset_damaged";

    /// <summary>The tip's text for an asset, also when the texts themselves are what is missing.</summary>
    public static string TipText(string asset)
    {
        var loc = PlatformServices.Current.Localization;
        string format = loc.Get(c_tip_asset) is var text && text != c_tip_asset ? text : "游戏文件 {0} 已损坏或缺失。 A game file is damaged or missing: {0}";
        return format.Replace("{0}", asset, StringComparison.Ordinal);
    }

    /// <summary>Logs the problem of an asset and tells the player in a tip.</summary>
    public static void Tell(string asset, string problem)
    {
        PlatformServices.Current.Log.Warn(asset + ": " + problem);
        TellPlayer(asset);
    }

    /// <summary>Tells the player in a tip about an asset whose problem is logged already.</summary>
    public static void TellPlayer(string asset)
    {
        string tip = TipText(asset);
        PlatformServices.Current.Runtime.RunAtEndOfFrame(() => Notifications.Instance.ShowTip(tip));
    }

    /// <summary>The assets the start-up reads found damaged or missing (settings, texts): each told once, on the title screen.</summary>
    public static void TellStartupProblems()
    {
        var platform = PlatformServices.Current;
        foreach (var asset in platform.Settings.TakeProblems().Concat(platform.Localization.TakeProblems())) TellPlayer(asset);
    }
}
