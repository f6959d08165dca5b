using Desktop.Platform;
using Game.Platform;
using Game.Services.Online;
using Game.State;
using Game.Store;
using Game.Tests.Store;

namespace Game.Tests.Services;

/// <summary>
/// Replies that arrive whole but cannot be right: a redirect away from the web, a server time the
/// slot's own history rules out, a gift list worth more than any gift may be. Every request ends,
/// and none of them grants more than real time or the cap allows.
/// </summary>
public class ServerReplySanityTests : OnlineTestBase
{
    private readonly List<string> _tips = new();

    public ServerReplySanityTests() => Notifications.Instance.Attach(new StoreBuyingTests.TipRecorder(_tips));

    private TimeManager Clock => TimeManager.Instance;

    // Pumps the client until the request ends (or 15 s pass): one request at a time, as the loopback listener is not made for many at once.
    private static HttpRequest Finish(DesktopHttpClient http, HttpRequest request)
    {
        var deadline = DateTime.UtcNow.AddSeconds(15);
        while (!request.IsDone && DateTime.UtcNow < deadline)
        {
            Thread.Sleep(5);
            http.Pump();
        }
        return request;
    }

    [Theory]
    [InlineData("file:///etc/passwd", 302)]
    [InlineData("ftp://127.0.0.1/x", 301)]
    [InlineData("javascript:alert(1)", 307)]
    [InlineData("data:text/plain,hi", 308)]
    [InlineData("http://[not an address", 302)]
    [InlineData("", 302)]
    [InlineData("loop", 302)] // a redirect to itself, for ever
    public void A_redirect_away_from_the_web_fails_the_request_and_every_request_ends(string location, int status)
    {
        Server.Redirect("away", location == "loop" ? Server.BaseUrl + "away" : location, status);
        using var http = new DesktopHttpClient();
        var asks = new Func<HttpRequest>[]
        {
            () => http.Get(Server.BaseUrl + "away"),
            () => http.PostForm(Server.BaseUrl + "away", new Dictionary<string, string> { ["code"] = "x" }),
            () => http.PostJson(Server.BaseUrl + "away", "{}"),
            () => http.PostMultipart(Server.BaseUrl + "away", new Dictionary<string, string>(), "file", "save.zip", new byte[10]),
        };
        var errors = new List<string>();
        foreach (var ask in asks)
        {
            var request = Finish(http, ask());
            Assert.True(request.IsDone && request.IsError, $"{request.Url} ended: {request.IsDone}, {request.Error}");
            errors.Add(request.Error);
        }
        // The errors name why a request ended early, should the count ever come up short.
        string why = string.Join(" | ", errors);
        if (location == "loop")
        {
            Assert.All(errors, e => Assert.Equal("too many redirects", e));
            Assert.True(4 * (DesktopHttpClient.c_max_redirects + 1) == Server.Received.Count, $"{Server.Received.Count} requests: {why}");
        }
        else Assert.True(Server.Received.Count == 4, $"{Server.Received.Count} requests: {why}"); // nothing followed
    }

    [Fact]
    public void A_redirect_to_another_web_address_is_followed_and_a_see_other_asks_again_as_a_get()
    {
        Server.Answer("here", "fine");
        Server.Redirect("moved", "/here", 301);
        Server.Redirect("posted", Server.BaseUrl + "here", 303);
        using var http = new DesktopHttpClient();
        var get = Finish(http, http.Get(Server.BaseUrl + "moved"));
        var post = Finish(http, http.PostForm(Server.BaseUrl + "posted", new Dictionary<string, string> { ["a"] = "1" }));
        Assert.Equal(("fine", 200), (get.Text, get.StatusCode));
        Assert.Equal(("fine", 200), (post.Text, post.StatusCode));
        Assert.Equal("GET", Server.Received.Last().Method);
    }

    [Fact]
    public void A_time_check_redirected_to_a_file_ends_and_says_it_failed()
    {
        Server.Redirect("time", "file:///etc/passwd");
        Clock.CheckServerTime(true);
        RunUntil(() => !Clock.IsChecking);
        Assert.False(Clock.IsSynced);
        Assert.Contains("tip_time_check_failed", _tips);
    }

    // The slot last settled at noon on the 1st; the device says ten days later.
    [Theory]
    [InlineData("2019-06-01 00:00:00", false)] // years back: the next good reply would grant them
    [InlineData("2026-05-31 12:00:00", false)] // a day before the last known time
    [InlineData("2026-06-01 11:55:00", true)] // a server a few minutes behind
    [InlineData("2026-06-11 12:00:00", true)]
    [InlineData("2026-06-12 11:00:00", true)] // within a day of the device's clock
    [InlineData("2026-06-12 12:00:01", false)] // more than a day past the device's clock
    [InlineData("2099-12-31 00:00:00", false)]
    public void A_server_time_before_the_slots_last_known_time_or_far_ahead_is_refused_as_damage(string reply, bool believed)
    {
        DataManager.SetLastOfflineTime("2026-06-01 12:00:00");
        DataManager.SetTimeOffset(0);
        Host.Clock.Now = new DateTime(2026, 6, 11, 12, 0, 0);
        Server.Answer("time", "{\"time\":\"" + reply + "\"}");
        float granted = 0;
        Clock.OfflineRewardGranted += s => granted += s;

        Clock.CheckServerTime(true);
        RunUntil(() => !Clock.IsChecking);

        Assert.Equal(believed, Clock.IsSynced);
        if (believed)
        {
            var server = DateTime.Parse(reply, System.Globalization.CultureInfo.InvariantCulture);
            Assert.Equal(Math.Max(0, (server - new DateTime(2026, 6, 1, 12, 0, 0)).TotalSeconds), granted, 0);
            return;
        }
        Assert.Equal(0f, granted);
        Assert.Equal("2026-06-01 12:00:00", DataManager.GetLastOfflineTime());
        Assert.Equal(0f, DataManager.GetTimeOffset());
        Assert.Contains("tip_time_check_failed", _tips);
    }

    // The open slot (1) and another (2), either with a last settlement or none; the device says noon on the 11th.
    [Theory]
    [InlineData("", "2026-06-01 12:00:00", "2019-06-01 00:00:00", false)] // a new slot: years back from the newest slot's time
    [InlineData("", "2026-06-01 12:00:00", "2026-06-01 11:55:00", true)]
    [InlineData("", "2026-06-01 12:00:00", "2026-06-11 12:00:00", true)]
    [InlineData("", "", "2026-06-11 12:00:00", true)] // the first game on the device: only the range and the device's clock
    [InlineData("2026-06-01 12:00:00", "2026-06-10 12:00:00", "2026-06-05 12:00:00", true)] // a slot's own time comes first
    public void A_new_slots_first_server_time_is_measured_from_the_newest_time_another_slot_knows(string own, string other, string reply, bool believed)
    {
        if (own != "") DataManager.SetLastOfflineTime(own);
        if (other != "") Store.SetString(DataManager.SlotPrefix(2) + "lastofflinetime", other);
        Host.Clock.Now = new DateTime(2026, 6, 11, 12, 0, 0);
        Server.Answer("time", "{\"time\":\"" + reply + "\"}");

        Clock.CheckServerTime(true);
        RunUntil(() => !Clock.IsChecking);

        Assert.Equal(believed, Clock.IsSynced);
        Assert.Equal(believed ? reply : own, DataManager.GetLastOfflineTime());
        Assert.Equal(other, DataManager.GetLastOfflineTime(2)); // another slot's time is only read
    }

    [Fact]
    public void A_device_clock_set_back_before_the_slots_last_known_time_measures_ahead_from_that_time_and_no_reply_moves_the_limit()
    {
        DataManager.SetLastOfflineTime("2026-06-01 12:00:00");
        Host.Clock.Now = new DateTime(2001, 1, 1); // a device whose clock was reset
        Server.Answer("time", """{"time":"2026-06-01 20:00:00"}""");
        Clock.CheckServerTime(true);
        RunUntil(() => !Clock.IsChecking);
        Assert.True(Clock.IsSynced);

        // The device's clock right again: a reply more than a day past it is refused, whatever came before.
        Host.Clock.Now = new DateTime(2026, 6, 1, 20, 0, 0);
        for (int day = 1; day <= 3; day++)
        {
            Server.Answer("time", "{\"time\":\"2026-06-0" + (1 + day) + " 19:59:00\"}");
            Clock.CheckServerTime(true);
            RunUntil(() => !Clock.IsChecking);
        }
        Assert.Equal("2026-06-02 19:59:00", DataManager.GetLastOfflineTime());
    }

    [Fact]
    public void A_server_that_once_says_2019_grants_no_years_later_the_offline_reward_is_only_the_time_away()
    {
        DataManager.SetLastOfflineTime("2026-06-01 12:00:00");
        Host.Clock.Now = new DateTime(2026, 6, 1, 14, 0, 0);
        float granted = 0;
        Clock.OfflineRewardGranted += s => granted += s;
        Server.Answer("time", """{"time":"2019-06-01 12:00:00"}""");
        Clock.CheckServerTime(true);
        RunUntil(() => !Clock.IsChecking);

        Server.Answer("time", """{"time":"2026-06-01 14:00:00"}""");
        Clock.CheckServerTime(true);
        RunUntil(() => !Clock.IsChecking);

        Assert.Equal(2 * 3600f, granted);
    }

    [Fact]
    public void One_gift_or_one_gift_list_grants_at_most_the_cap_of_any_kind_in_all()
    {
        // One gift of many entries: each within the cap, together far past it.
        string many = string.Join(";", Enumerable.Repeat("gold:1000000", 300));
        Assert.Null(GiftString.Parse(many));
        Assert.NotNull(GiftString.Parse("gold:600000;gold:400000;diamond:1000000"));
        Assert.Null(GiftString.Parse("page:TongGuiJianFa:600000;page:TongGuiJianFa:400001"));

        // A list of many gifts each at the cap: the list grants the cap, the rest come with a later list.
        var gifts = Enumerable.Range(1, 50).Select(i => "{\"code\":\"G" + i + "\",\"gift\":\"gold:1000000\",\"desc\":\"x\"}")
            .Append("{\"code\":\"D1\",\"gift\":\"diamond:100\",\"desc\":\"x\"}")
            .Append("{\"code\":\"M1\",\"gift\":\"" + many + "\",\"desc\":\"x\"}");
        Server.Answer("gifts", "{\"gifts\":[" + string.Join(",", gifts) + "]}");
        ServerGifts.Instance.TryGetGifts();
        RunUntil(() => ServerGifts.Instance._giftItems.Count > 0);
        float gold = DataManager.Instance.GetGold();

        foreach (var item in ServerGifts.Instance._giftItems.ToList()) ServerGifts.Instance.Claim(item);

        Assert.Equal(GiftString.c_max_amount, DataManager.Instance.GetGold() - gold);
        Assert.True(DataManager.Instance.IsGiftCardUsed("G1"));
        Assert.False(DataManager.Instance.IsGiftCardUsed("G2"));
        Assert.False(DataManager.Instance.IsGiftCardUsed("M1")); // refused as damaged, so still to come right
    }
}
