/*
 * Checks how time and parameters fetched from a server reach the game's state, and how the passing
 * of hours, days and weeks clears counters. The server tests prepare an answer, start a check and
 * run frames until the checking flag clears, because the reply arrives only while frames run. The
 * reset tests move the device clock instead and ask the current time service to check. The
 * parameter test waits for a stored key as the sign that its reply was handled.
 */
using Game.Services;
using Game.Services.Online;
using Game.State;

namespace Game.Tests.Services;

public class ServerTimeTests : OnlineTestBase
{
    private TimeManager Clock => TimeManager.Instance;

    [Fact]
    public void A_server_time_sets_the_offset_the_clock_and_the_user_number()
    {
        // The device stands at 12:00:00 and the server says 13:30:00, so the offset is 90 minutes,
        // or 5400 seconds.
        Host.Clock.Now = new DateTime(2026, 6, 1, 12, 0, 0);
        Server.Answer("time", """{"time":"2026-06-01 13:30:00","userindex":"4711"}""");

        Clock.CheckServerTime(false);
        Clock.CheckServerTime(false); // a second request while the first is under way asks nothing
        RunUntil(() => !Clock.IsChecking);

        Assert.Single(Server.Received);
        Assert.True(Clock.IsSynced);
        Assert.Equal(5400f, DataManager.GetTimeOffset());
        Assert.Equal(new DateTime(2026, 6, 1, 13, 30, 0), Clock._last_time, TimeSpan.FromSeconds(1));
        Assert.Equal("4711", DataManager.Instance.GetUserIndex());
        Assert.Contains("deviceid=", Server.Received[0].Query);
    }

    /// <summary>
    /// The replies are, in order: no JSON, a number where a string is due, a well-formed but
    /// refused date, JSON cut off in the middle, and an array in place of an object.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("""{"time":1780000000}""")]
    [InlineData("""{"time":"1900-01-01 00:00:00"}""")]
    [InlineData("""{"time":"2026-06-01 13:30""")]
    [InlineData("""["2026-06-01 13:30:00"]""")]
    public void A_malformed_reply_changes_nothing(string reply)
    {
        // An offset of 60 is set beforehand so that "unchanged" can be told from "reset to zero".
        DataManager.SetTimeOffset(60);
        Server.Answer("time", reply);

        Clock.CheckServerTime(true);
        RunUntil(() => !Clock.IsChecking);

        Assert.False(Clock.IsSynced);
        Assert.Equal(60f, DataManager.GetTimeOffset());
        Assert.Equal("", DataManager.GetLastOfflineTime());
        Assert.Equal("", DataManager.Instance.GetUserIndex());
    }

    [Fact]
    public void An_enciphered_reply_is_read_and_a_wrongly_enciphered_one_refused()
    {
        // EncryptBytes is given no key, so the key and iv are set through UseServer before the
        // reply is enciphered.
        UseServer(key: "0123456789abcdef", iv: "fedcba9876543210");
        var plain = System.Text.Encoding.UTF8.GetBytes("""{"time":"2026-06-01 12:00:10"}""");
        Server.Answer("time", Utils.EncryptBytes(plain)!);
        Host.Clock.Now = new DateTime(2026, 6, 1, 12, 0, 0);
        Clock.CheckServerTime(false);
        RunUntil(() => !Clock.IsChecking);
        Assert.Equal(10f, DataManager.GetTimeOffset());

        Server.Answer("time", plain); // not enciphered: refused
        Clock.CheckServerTime(false);
        RunUntil(() => !Clock.IsChecking);
        // A refused reply leaves the clock unsynced even though the reply before it was accepted.
        Assert.False(Clock.IsSynced);
    }

    [Fact]
    public void The_offline_reward_counts_time_on_the_server_clock()
    {
        // The last offline time and the device clock are equal, so device time alone would grant
        // nothing. The server is ten minutes ahead, which gives 600 seconds, and the server's time
        // then becomes the new last offline time.
        DataManager.SetLastOfflineTime("2026-06-01 12:00:00");
        Host.Clock.Now = new DateTime(2026, 6, 1, 12, 0, 0); // the device clock says no time passed
        Server.Answer("time", """{"time":"2026-06-01 12:10:00"}""");
        float granted = 0;
        // The handler is attached before the check, since the event is raised while the check
        // runs.
        Clock.OfflineRewardGranted += s => granted = s;

        Clock.CheckServerTime(true);
        RunUntil(() => !Clock.IsChecking);

        Assert.Equal(600f, granted);
        Assert.Equal("2026-06-01 12:10:00", DataManager.GetLastOfflineTime());
    }
}

public class ResetTests : Support.GameTest
{
    public ResetTests() => DataManager.SetSlotIndex(1);

    /// <summary>
    /// Moves the device clock, asks for a check and runs one frame so that any reset has happened
    /// before the caller reads the data.
    /// </summary>
    private void CheckAt(DateTime t)
    {
        Host.Clock.Now = t;
        TimeService.Current.CheckServerTime(false);
        Host.RunFrames(1, 0);
    }

    /// <summary>
    /// True means the reward of that tile is still marked as taken; a reset turns its flag back to
    /// false.
    /// </summary>
    private static (bool Day, bool Hour, bool Week) Taken()
    {
        var d = DataManager.Instance;
        return (d.IsDayRewardTile("wujun", 1), d.IsHourRewardTile("wujun", 1), d.IsWeekRewardTile("wujun", 1));
    }

    // 2026-06-03 is a Wednesday.
    [Theory]
    [InlineData("2026-06-03 10:59:59", true, true, true)]
    [InlineData("2026-06-03 11:00:00", true, false, true)]
    [InlineData("2026-06-04 00:00:00", false, false, true)]
    [InlineData("2026-06-07 23:59:59", false, false, true)]
    [InlineData("2026-06-08 00:00:00", false, false, false)]
    public void Each_reset_runs_at_its_own_boundary(string later, bool day, bool hour, bool week)
    {
        // This check comes before the marks are saved, so only the second one can clear them. From
        // Wednesday 10:00, 10:59:59 clears nothing and 11:00:00 clears the hour. Thursday midnight
        // clears hour and day; the week mark lasts through Sunday and goes on Monday the 8th at
        // 00:00:00.
        CheckAt(new DateTime(2026, 6, 3, 10, 0, 0));
        var data = DataManager.Instance;
        data.SaveDayRewardTile("wujun", 1);
        data.SaveHourRewardTile("wujun", 1);
        data.SaveWeekRewardTile("wujun", 1);
        data.SetStoreRefreshTimes(3);

        CheckAt(DateTime.Parse(later, System.Globalization.CultureInfo.InvariantCulture));

        Assert.Equal((day, hour, week), Taken());
        // The store refresh count goes with the day mark: 3 while the day lasts, 0 once it has
        // turned.
        Assert.Equal(day ? 3 : 0, data.GetStoreRefreshTimes());
    }

    [Fact]
    public void A_new_day_starts_the_cloud_transfer_counts_again()
    {
        // Thirteen hours later on the same date the count stays at 2; one minute past midnight it
        // is 0. The calendar date decides, not the hours elapsed.
        CheckAt(new DateTime(2026, 6, 3, 10, 0, 0));
        DataManager.SetDayUpload(2);
        CheckAt(new DateTime(2026, 6, 3, 23, 0, 0));
        Assert.Equal(2, DataManager.GetDayUpload());
        CheckAt(new DateTime(2026, 6, 4, 0, 1, 0));
        Assert.Equal(0, DataManager.GetDayUpload());
    }
}

public class RemoteParameterTests : OnlineTestBase
{
    [Fact]
    public void Parameters_read_their_defaults_until_a_reply_stores_them()
    {
        var p = GlobalTimes.Instance;
        // Read before any reply, these are the values a parameter falls back to when its member is
        // refused.
        Assert.Equal((false, 200, 400, 600, true), (p.IsFixTrigger(), p.GetPilaoMin(), p.GetPilaoMid(), p.GetPilaoMax(), p.IsEnableRonglian()));

        // A member of the wrong type or out of range is ignored; the others are stored.
        Server.Answer("params", """{"fixtrigger":1,"pilaomin":"150","pilaomid":-5,"pilaomax":{"x":1},"enableronglian":0}""");
        OnlineParam.check();
        // The stored key is the signal that the reply has been processed.
        RunUntil(() => Host.Store.HasKey("p_fixtrigger"));

        // The string "150" is accepted as a number, and 1 and 0 are read as true and false. The
        // negative -5 and the object are refused, so those two keep 400 and 600.
        Assert.Equal((true, 150, 400, 600, false), (p.IsFixTrigger(), p.GetPilaoMin(), p.GetPilaoMid(), p.GetPilaoMax(), p.IsEnableRonglian()));
    }
}
