using Game.Platform;
using Game.State;

namespace Game.Services.Online;

/// <summary>
/// Which server times the game believes. A time outside 2019..2100 is nonsense; one before the
/// slot's last known time ("lastofflinetime", less a few minutes for servers whose clocks differ)
/// would move the slot's clock back, and the next good reply would then grant the years between as
/// offline time; one more than a day past both the device's clock (as it is and as corrected by the
/// last offset) and the slot's last known time would grant time that never passed. Any of them is
/// a damaged reply, refused as a malformed one is.
/// </summary>
public static class ServerTimeRule
{
    public static readonly DateTime s_earliest = new(2019, 1, 1), s_latest = new(2100, 1, 1);

    /// <summary>How far before the slot's last known time a server may be and still be believed.</summary>
    public static readonly TimeSpan s_max_behind = TimeSpan.FromMinutes(10);

    /// <summary>How far past every clock the game knows a server may be and still be believed.</summary>
    public static readonly TimeSpan s_max_ahead = TimeSpan.FromDays(1);

    /// <summary>Null when the server time is believable; otherwise why it is refused.</summary>
    public static string? Refusal(DateTime server)
    {
        if (server < s_earliest || server >= s_latest) return "a time outside " + s_earliest.Year + ".." + s_latest.Year;
        var device = PlatformServices.Current.Clock.Now;
        var latest = device > TimeManager.ServerNow ? device : TimeManager.ServerNow;
        var lastText = DataManager.GetLastOfflineTime();
        if (Utils.IsValidTimeString(lastText))
        {
            var last = Utils.GetTimeFromString(lastText);
            if (server < last - s_max_behind) return "a time before the slot's last known time " + lastText;
            if (last > latest) latest = last;
        }
        if (server > latest + s_max_ahead) return "a time far ahead of every clock the game knows";
        return null;
    }
}
