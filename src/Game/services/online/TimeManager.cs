using System.Collections;
using Game.Platform;
using Game.State;

namespace Game.Services.Online;

/// <summary>
/// The game's clock: the device clock corrected by the offset to the last server time (slot key
/// "time_offset"), re-synchronised every 600 s. A check with the offline reward grants every
/// unlocked hero's cultivation the seconds since the last settlement ("lastofflinetime"); every
/// check runs the daily, hourly and weekly resets. With no server configured the device clock is
/// the clock, the check finishes at the end of the frame, and the resets and rewards still run.
/// Requests made while a check is under way change nothing. Every frame it also runs the
/// cultivation preview's clock (<see cref="XiulianManager"/>), whatever screen is open.
/// </summary>
public sealed partial class TimeManager : Behaviour, ITimeManager
{
    public const string c_path = "time";
    public const float c_resync_seconds = 600f;

    private bool _checking;
    private bool _pendingReward;
    private bool _settling;
    private bool _synced;
    private double _sinceTick;
    private double _sinceSync;
    private double _lastDeltaCall = -1;

    public TimeManager() => _last_time = CorrectedNow;

    public static TimeManager Instance => GameContext.Current.Single<TimeManager>();

    /// <summary>The server-corrected time as last recorded; the double-hour tests read its hour.</summary>
    public DateTime _last_time;

    public DateTime LastTime => _last_time;

    /// <summary>A check is under way.</summary>
    public bool IsChecking => _checking;

    /// <summary>The last check reached the server.</summary>
    public bool IsSynced => _synced;

    /// <summary>Raised after the offline reward was granted, so screens showing cultivation or adverts redraw.</summary>
    public event Action<float>? OfflineRewardGranted;

    /// <summary>Raised at the end of every check with the offline reward: what the time it granted gave (none: 0 seconds), for the player.</summary>
    public event Action<OfflineReport>? OfflineReported;

    /// <summary>The device clock corrected by the stored offset: the server's time.</summary>
    public static DateTime ServerNow => PlatformServices.Current.Clock.Now.AddSeconds(DataManager.GetTimeOffset());

    /// <summary>
    /// The game's clock: the server's time, moved on by the test panel's clock shift (none unless
    /// set there). The resets, the shop's day, the daily gift and the monthly card count by it.
    /// </summary>
    public static DateTime CorrectedNow => ServerNow + DevTools.TestBed.ClockShift;

    /// <summary>Puts the clock into the running scenes once: it lives across scene loads.</summary>
    public static TimeManager AttachTo(SceneRuntime runtime)
    {
        var clock = Instance;
        if (!clock.IsInScene)
        {
            runtime.Add(clock);
            runtime.KeepAcrossScenes(clock);
            runtime.FocusChanged += clock.OnApplicationFocus;
            clock._focusSource = runtime;
        }
        return clock;
    }

    private SceneRuntime? _focusSource;

    protected internal override void OnDestroy()
    {
        if (_focusSource != null) _focusSource.FocusChanged -= OnApplicationFocus;
        _focusSource = null;
    }

    /// <summary>
    /// Back from another window, the clock is set right again at once: the player may have changed
    /// the device clock meanwhile. The game ran on while unfocused, so there is no offline time to grant.
    /// </summary>
    public void OnApplicationFocus(bool focused)
    {
        if (!focused) return;
        _sinceSync = 0;
        CheckServerTime(false);
    }

    public void CheckServerTime(bool withOfflineReward)
    {
        if (_checking) return;
        _checking = true;
        _pendingReward = withOfflineReward;
        if (!OnlineServer.IsConfigured)
        {
            PlatformServices.Current.Runtime.RunAtEndOfFrame(() => Finish(serverTime: null));
            return;
        }
        var url = OnlineServer.Url(c_path + "?device=" + Uri.EscapeDataString(Utils.GetDeviceType())
            + "&deviceid=" + Uri.EscapeDataString(DataManager.TryGetDeviceID()))!;
        var request = PlatformServices.Current.Http.Get(url);
        PlatformServices.Current.Runtime.StartCoroutine(null, AwaitReply(request));
    }

    private IEnumerator AwaitReply(HttpRequest request)
    {
        while (!request.IsDone) yield return null;
        var reply = OnlineServer.ReadObject(request, out var error);
        DateTime? time = null;
        if (reply != null)
        {
            var text = OnlineServer.Text(reply.Value, "time", 32);
            if (!Utils.IsValidTimeString(text)) error = "reply holds no valid time";
            else if (ServerTimeRule.Refusal(Utils.GetTimeFromString(text)) is { } refusal) error = "reply holds " + refusal;
            else time = Utils.GetTimeFromString(text);
            var userIndex = OnlineServer.Text(reply.Value, "userindex", 32);
            if (time != null && userIndex != null && DataManager.IsRecordSafe(userIndex)) DataManager.Instance.SetUserIndex(userIndex);
        }
        if (time == null)
        {
            _checking = false;
            _synced = false;
            PlatformServices.Current.Log.Warn("server time not read: " + error);
            ShowCheckFailed();
            yield break;
        }
        Finish(time);
    }

    /// <summary>Records the server time (when one came), then the resets, then the offline reward.</summary>
    private void Finish(DateTime? serverTime)
    {
        _checking = false;
        if (serverTime is { } server)
        {
            var device = PlatformServices.Current.Clock.Now;
            DataManager.SetTimeOffset((float)Math.Round((server - device).TotalSeconds));
            _synced = true;
            _sinceSync = 0;
        }
        _last_time = CorrectedNow;
        CheckRefreshByDay();
        if (_pendingReward)
        {
            // Settled whoever listens: the report is only told.
            var report = SettleOfflineTime(report: true) ?? OfflineReport.None;
            OfflineReported?.Invoke(report);
        }
        _pendingReward = false;
    }

    public void SettleElapsed()
    {
        if (DataManager.Loaded == null || _settling) return;
        SettleOfflineTime();
    }

    /// <summary>Grants the seconds since the last settlement and makes now the last settlement; with <paramref name="report"/>, what it gave (null when nothing was granted).</summary>
    private OfflineReport? SettleOfflineTime(bool report = false)
    {
        // Real time only: a shift of the test panel's clock grants no cultivation.
        var now = ServerNow;
        now = now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond)); // the stored form keeps whole seconds
        var last = DataManager.GetLastOfflineTime();
        DataManager.SetLastOfflineTime(Utils.GetTimeStringFromDateTime(now));
        if (!Utils.IsValidTimeString(last)) return null; // first settlement of the slot: nothing to grant yet
        double seconds = (now - Utils.GetTimeFromString(last)).TotalSeconds;
        if (!(seconds > 0)) return null;
        // A level gained on the way must not settle again from inside this settlement.
        _settling = true;
        var before = report ? OfflineReport.Snapshot() : null;
        try
        {
            GetRewardByDeltaTime((float)seconds);
        }
        finally
        {
            _settling = false;
        }
        return before == null ? null : OfflineReport.After((float)seconds, before);
    }

    /// <summary>Every unlocked hero of the roster cultivates for the given seconds; the advert cool-downs run down by them.</summary>
    public void GetRewardByDeltaTime(float seconds)
    {
        var data = DataManager.Instance;
        foreach (var hero in data._heros)
            if (!hero._isLocked) hero.XiulianForSeconds(seconds);
        data.SetAdDiamondTimeCount(Math.Max(0f, data.GetAdDiamondTimeCount() - seconds));
        data.SetAdGoldTimeCount(Math.Max(0f, data.GetAdGoldTimeCount() - seconds));
        data.SetAdEquipTimeCount(Math.Max(0f, data.GetAdEquipTimeCount() - seconds));
        OfflineRewardGranted?.Invoke(seconds);
    }

    /// <summary>Seconds of real time since the last call (0 on the first); the cultivation preview's clock (<see cref="XiulianManager"/>) reads it.</summary>
    public float GetDeltaTimeForUpdate()
    {
        double now = PlatformServices.Current.Runtime.Time.RealtimeSinceStartup;
        double delta = _lastDeltaCall < 0 ? 0 : now - _lastDeltaCall;
        _lastDeltaCall = now;
        return (float)Math.Max(0, delta);
    }

    protected internal override void Update()
    {
        double dt = Runtime.Time.UnscaledDeltaTime;
        XiulianManager.Instance.Tick(dt);
        _sinceTick += dt;
        _sinceSync += dt;
        if (_sinceTick >= 1)
        {
            _sinceTick = 0;
            _last_time = CorrectedNow;
        }
        if (_sinceSync >= c_resync_seconds)
        {
            _sinceSync = 0;
            CheckServerTime(false);
        }
    }

    /// <summary>The server could not be asked or answered nonsense: the player is told and sent back to the title.</summary>
    private void ShowCheckFailed()
    {
        if (ModalDialog.Current is not { } dialog)
        {
            Notifications.Instance.ShowTip("tip_time_check_failed");
            return;
        }
        dialog.Confirm(PlatformServices.Current.Localization.Get("tip_time_check_failed"), OnConfirm, canClose: false);
    }

    /// <summary>The confirmation of a failed time check: the slot is reloaded from the title screen.</summary>
    public void OnConfirm()
    {
        DataManager.Instance._init = false;
        PlatformServices.Current.Runtime.LoadSceneAsync(SceneRuntime.c_scene_start);
    }
}
