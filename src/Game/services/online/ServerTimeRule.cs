using Game.Platform;
using Game.State;

namespace Game.Services.Online;

/// <summary>
/// Which server times the game believes. A time outside 2019..2100 is nonsense; one before the
/// slot's last known time ("lastofflinetime", less a few minutes for servers whose clocks differ)
/// would move the slot's clock back, and the next good reply would then grant the years between as
/// offline time; one more than a day past the device's own clock would grant time that never
/// passed. The device's clock is the measure ahead because no reply moves it (a limit from the last
/// offset or the last known time would let each accepted reply move the next limit a day on); only
/// a device clock more than that day behind the slot's last known time (set back, or reset) is not
/// believed, and then that time is the measure. Any of them is a damaged reply, refused as a malformed one is.
/// A new slot has no last known time of its own; the server's time is one for all three slots, so the
/// newest of the other slots' stands for it (else a first reply years back would set the new slot's
/// clock, and its next good reply would grant the years between).
/// </summary>
public static class ServerTimeRule
{
    public static readonly DateTime s_earliest = new(2019, 1, 1), s_latest = new(2100, 1, 1);

    /// <summary>How far before the slot's last known time a server may be and still be believed.</summary>
    public static readonly TimeSpan s_max_behind = TimeSpan.FromMinutes(10);

    /// <summary>How far past the device's clock a server may be and still be believed (a device clock a few hours off, a wrong time zone).</summary>
    public static readonly TimeSpan s_max_ahead = TimeSpan.FromDays(1);

    /// <summary>Null when the server time is believable; otherwise why it is refused.</summary>
    public static string? Refusal(DateTime server)
    {
        if (server < s_earliest || server >= s_latest) return "a time outside " + s_earliest.Year + ".." + s_latest.Year;
        var measure = PlatformServices.Current.Clock.Now;
        var lastText = LastKnownTime();
        if (Utils.IsValidTimeString(lastText))
        {
            var last = Utils.GetTimeFromString(lastText);
            if (server < last - s_max_behind) return "a time before the last known time " + lastText;
            // A last known time more than the slack past the device's clock: the device's clock was set back.
            if (last > measure + s_max_ahead) measure = last;
        }
        if (server > measure + s_max_ahead) return "a time far ahead of the device's clock";
        return null;
    }

    // The open slot's last settlement; for a slot with none yet, the newest of the others'.
    private static string LastKnownTime()
    {
        var own = DataManager.GetLastOfflineTime();
        if (Utils.IsValidTimeString(own)) return own;
        string newest = "";
        for (int slot = 1; slot <= c_slots; slot++)
        {
            var text = DataManager.GetLastOfflineTime(slot);
            if (Utils.IsValidTimeString(text) && (newest == "" || Utils.GetTimeFromString(text) > Utils.GetTimeFromString(newest))) newest = text;
        }
        return newest;
    }

    private const int c_slots = 3;
}
