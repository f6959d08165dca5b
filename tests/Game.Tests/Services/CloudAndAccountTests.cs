/*
 * Tests what the game does with its online services: moving saves to and from the cloud, logging
 * in, and limiting when a minor may play. Most tests follow one path: prepare the slots, give the
 * fake server a reply, start the request with a callback or controller, run frames until a result
 * key appears, then compare that key and the stored data. The offline class at the end has no
 * server configured and expects its answer at once. Age checks use made-up identity numbers with a
 * computed check character, and set the host clock by hand.
 */
using System.Text;
using Game.Screens;
using Game.Services.Online;
using Game.State;

namespace Game.Tests.Services;

public class CloudSaveTests : OnlineTestBase
{
    private readonly CloudController _cloud = new();
    /// <summary>
    /// Null until the upload route has run; the round trip then serves these same bytes back as the
    /// download.
    /// </summary>
    private byte[]? _uploaded;

    /// <summary>
    /// The account is "acc1" from the start, which is what the tests later compare the save token
    /// with. The route cuts the archive out of the request before it answers with an empty JSON
    /// object.
    /// </summary>
    public CloudSaveTests()
    {
        DataManager.SetUUID("acc1");
        DataManager.SetUserID("u1");
        Server.Route("cloud/upload", r => { _uploaded = FileOf(r); return (200, Encoding.UTF8.GetBytes("{}")); });
    }

    /// <summary>The file part of a multipart upload.</summary>
    private static byte[] FileOf(Support.FakeServer.Request r)
    {
        // The header may quote the boundary, and in the body it is preceded by two dashes, so both
        // are evened out before searching.
        var boundary = "--" + r.ContentType.Split("boundary=")[1].Trim('"');
        var body = r.Body;
        // Latin-1 gives one character per byte, so a position found in the text is also a position
        // in the body. Decoding the binary archive as UTF-8 would shift them.
        var text = Encoding.Latin1.GetString(body);
        int fileHeader = text.IndexOf("filename=", StringComparison.Ordinal);
        // The file starts after the blank line that closes its part's headers, hence the 4 for the
        // two line breaks, and ends before the line break that belongs to the next boundary.
        int start = text.IndexOf("\r\n\r\n", fileHeader, StringComparison.Ordinal) + 4;
        int end = text.IndexOf("\r\n" + boundary, start, StringComparison.Ordinal);
        return body[start..end];
    }

    /// <summary>
    /// Ends as soon as LastResult is not empty, so it suits the first transfer of a controller.
    /// </summary>
    private void Wait() => RunUntil(() => _cloud.LastResult != "");

    [Fact]
    public void An_upload_then_a_download_brings_the_three_slots_back()
    {
        DataManager.Instance.AddGold(1234);
        float gold = DataManager.Instance._gold;
        _cloud._uploadDocument();
        Wait();
        Assert.Equal("tip_cloud_uploaded", _cloud.LastResult);
        Assert.NotNull(_uploaded);
        Assert.Equal(1, DataManager.GetDayUpload());

        // With the slot deleted, the gold compared below can only have come out of the download.
        DataManager.DeleteSlot(1);
        Assert.False(DataManager.HasKey("_gold"));
        Server.Answer("cloud/download", _uploaded!);
        // The first controller still holds "tip_cloud_uploaded", which could end the wait before
        // the download has answered; a new one starts empty.
        var cloud = new CloudController();
        cloud.DownloadFromServer();
        RunUntil(() => cloud.LastResult != "");

        Assert.Equal("tip_cloud_downloaded", cloud.LastResult);
        Assert.Equal(gold, DataManager.ReadFloat("_gold", 0));
        Assert.Equal("acc1", DataManager.GetSaveCloudToken());
    }

    [Theory]
    [InlineData("not a zip archive")]
    [InlineData("PK\u0003\u0004 truncated")]
    public void A_damaged_download_changes_no_slot(string body)
    {
        DataManager.Instance.AddGold(77);
        // Joins the text and the number read from a key, with -1 where no number is found, so the
        // comparison covers keys and values without knowing the kind of each.
        var before = Host.Store.Keys.ToDictionary(k => k, k => Host.Store.GetString(k) + Host.Store.GetFloat(k, -1));
        Server.Answer("cloud/download", Encoding.Latin1.GetBytes(body));
        _cloud.DownloadFromServer();
        Wait();

        Assert.Equal("tip_cloud_damaged", _cloud.LastResult);
        Assert.Equal(before, Host.Store.Keys.ToDictionary(k => k, k => Host.Store.GetString(k) + Host.Store.GetFloat(k, -1)));
    }

    [Fact]
    public void A_whole_archive_of_a_damaged_save_text_changes_no_slot()
    {
        DataManager.Instance.AddGold(77);
        Server.Answer("cloud/download", CloudController.Pack("1^Kvr_1_gold^")); // truncated record
        _cloud.DownloadFromServer();
        Wait();
        Assert.Equal("tip_cloud_damaged", _cloud.LastResult);
        Assert.True(DataManager.HasKey("_gold"));
    }

    [Fact]
    public void A_save_without_our_seal_is_read_only_after_the_player_saw_what_it_holds()
    {
        DataManager.Instance.AddGold(5);
        // Something is written to slot 2 so that the export holds two slots, then slot 1 is opened
        // again.
        DataManager.SetSlotIndex(2);
        DataManager.WriteString("lastreachmapdesc", "x");
        DataManager.SetSlotIndex(1);
        var export = new StringBuilder();
        DataManager.LocalSave(1, export); // two slots without a seal
        DataManager.LocalSave(2, export);
        Server.Answer("cloud/download", CloudController.Pack(export.ToString()));
        string? asked = null;
        // The player declines. The question must be the message CheckSave gives for the same text,
        // and the result "kept" shows that the refusal was obeyed.
        _cloud.AskPlayer = (question, answer) => { asked = question; answer(false); };

        _cloud.DownloadFromServer();
        Wait();

        Assert.Equal(DataManager.CheckSave(export.ToString()).Message, asked);
        Assert.Equal("tip_cloud_kept", _cloud.LastResult);
    }

    [Theory]
    [InlineData(false, "tip_cloud_kept")]
    [InlineData(true, "tip_cloud_downloaded")]
    public void Saves_of_another_account_are_replaced_only_when_the_player_agrees(bool agree, string result)
    {
        DataManager.Instance.AddGold(5);
        DataManager.SetSlotIndex(2);
        DataManager.WriteString("lastreachmapdesc", "x");
        DataManager.SetSlotIndex(1);
        // The token differs from the logged-in "acc1", which makes these the saves of another
        // account and brings up the replace question first.
        DataManager.SetSaveCloudToken("someone-else");
        var export = new StringBuilder();
        DataManager.LocalSave(1, export); // two slots without a seal
        DataManager.LocalSave(2, export);
        Server.Answer("cloud/download", CloudController.Pack(export.ToString()));
        string? asked = null;
        _cloud.AskPlayer = (question, answer) => { asked ??= question; answer(agree); }; // the first question; a text without a seal asks again

        _cloud.DownloadFromServer();
        Wait();

        Assert.Equal("cloud_replace_other", asked);
        Assert.Equal(result, _cloud.LastResult);
        // Agreeing hands the saves over to "acc1"; declining leaves the earlier owner in place.
        Assert.Equal(agree ? "acc1" : "someone-else", DataManager.GetSaveCloudToken());
    }
}

/// <summary>
/// Account reports through a callback, so the tests wait on _result instead of a controller.
/// </summary>
public class AccountTests : OnlineTestBase
{
    private string _result = "";

    [Fact]
    public void A_mail_login_stores_the_account_and_passes_this_devices_saves_to_it()
    {
        DataManager.SetSaveCloudToken("old-account");
        Server.Answer("login/mail", """{"uuid":"acc-9","userid":"u-9"}""");
        Account.LoginByMail("li@example.com", "secret", r => _result = r);
        RunUntil(() => _result != "");

        Assert.Equal("tip_login_ok", _result);
        Assert.Equal(("acc-9", "u-9", "li@example.com"), (DataManager.GetUUID(), DataManager.GetUserID(), DataManager.GetEmail()));
        Assert.Equal("acc-9", DataManager.GetSaveCloudToken());
        // Looks through the text of all stored keys, so the password may not turn up under any
        // name.
        Assert.DoesNotContain(Host.Store.Keys, k => Host.Store.GetString(k) == "secret");
        Assert.Contains("deviceid=", Encoding.UTF8.GetString(Server.Received[0].Body));
    }

    /// <summary>
    /// In order: a uuid with a comma in it, a missing userid, a uuid that is a number, and a reply
    /// that is not JSON.
    /// </summary>
    [Theory]
    [InlineData("""{"uuid":"a,b","userid":"u"}""")]
    [InlineData("""{"uuid":"acc"}""")]
    [InlineData("""{"uuid":5,"userid":"u"}""")]
    [InlineData("<html>")]
    public void A_malformed_login_reply_stores_nothing(string reply)
    {
        Server.Answer("login/phone", reply);
        Account.LoginByPhone("13800000000", "1234", r => _result = r);
        RunUntil(() => _result != "");
        Assert.Equal("tip_login_failed", _result);
        Assert.Equal("", DataManager.GetUUID());
        // The phone number was known before the request, yet it is stored only once the reply has
        // proved good.
        Assert.Equal("", DataManager.GetPhoneNum());
    }

    [Theory]
    [InlineData("12", "1234", "tip_login_bad_phone")]
    [InlineData("13800000000", "", "tip_login_bad_code")]
    public void A_form_that_is_not_filled_in_sends_nothing(string phone, string code, string result)
    {
        Account.LoginByPhone(phone, code, r => _result = r);
        // No frames are run: a form that fails its check calls back before the method returns.
        Assert.Equal(result, _result);
        Assert.Empty(Server.Received);
    }
}

public class PlayTimeTests : OnlineTestBase
{
    // 2026-06-05 is a Friday.
    [Theory]
    [InlineData("2026-06-05 19:59:59", false)]
    [InlineData("2026-06-05 20:00:00", true)]
    [InlineData("2026-06-05 20:59:59", true)]
    [InlineData("2026-06-05 21:00:00", false)]
    [InlineData("2026-06-07 20:30:00", true)]
    [InlineData("2026-06-08 20:30:00", false)]
    public void A_minor_plays_only_in_the_weekend_evening_hour(string at, bool can)
    {
        // On 1 June someone born on 15 June 2010 is still 15, and stays so through all the dates
        // tried, so the outcome depends on day and hour alone.
        Host.Clock.Now = new DateTime(2026, 6, 1);
        Assert.True(RealName.Submit("李四", IdCard("20100615")));
        Assert.Equal(15, DataManager._age);
        Host.Clock.Now = DateTime.Parse(at, System.Globalization.CultureInfo.InvariantCulture);
        // The hour includes its first second and excludes its end: on Friday 20:00:00 is let in
        // and 21:00:00 is not. Sunday the 7th counts, Monday the 8th does not.
        Assert.Equal(can, Chenmi.CanPlayNow());
    }

    [Fact]
    public void Adults_and_machines_without_a_server_are_not_limited()
    {
        // A Monday morning lies outside the hour for minors, so the adult is let in by age and not
        // by the time.
        Host.Clock.Now = new DateTime(2026, 6, 8, 9, 0, 0);
        Assert.True(RealName.Submit("王五", IdCard("19900101")));
        Assert.True(Chenmi.CanPlayNow());
        Assert.True(RealName.Submit("李四", IdCard("20100615")));
        Assert.False(Chenmi.CanPlayNow());
        // The same minor at the same moment is let in once the server address is empty.
        Host.Services.Settings.Set("server", "");
        Assert.True(Chenmi.CanPlayNow());
    }

    /// <summary>
    /// The first number has only 17 characters. The second has 18, but its weighted sum is 142,
    /// which leaves 10 on division by 11 and calls for a final 2, not 0.
    /// </summary>
    [Theory]
    [InlineData("11010520100615001")]
    [InlineData("110105201006150010")]
    [InlineData("110105202013150019")]
    public void An_identity_number_with_a_wrong_length_check_character_or_date_is_refused(string card)
    {
        Assert.False(RealName.Submit("李四", card));
        Assert.False(DataManager.IsShenfenPass());
        Assert.Equal("", DataManager.GetCardId());
    }

    /// <summary>A valid identity number of that birth date.</summary>
    public static string IdCard(string birth)
    {
        // Six digits of region, eight of birth date (yyyyMMdd) and three of sequence make the 17
        // that are weighted. A shorter date would run the loop past the end of the text.
        var first = "110105" + birth + "001";
        int[] w = [7, 9, 10, 5, 8, 4, 2, 1, 6, 3, 7, 9, 10, 5, 8, 4, 2];
        int sum = 0;
        for (int i = 0; i < 17; i++) sum += (first[i] - '0') * w[i];
        // The remainder picks the check character by position: 0 gives 1, 2 gives X, 10 gives 2.
        return first + "10X98765432"[sum % 11];
    }
}

/// <summary>
/// Built on GameTest directly, so no server address is set up as OnlineTestBase would do.
/// </summary>
public class OfflineCloudTests : Support.GameTest
{
    [Fact]
    public void Without_a_server_the_cloud_save_says_it_is_offline_and_touches_nothing()
    {
        DataManager.SetSlotIndex(1);
        DataManager.SetUUID("acc1");
        // Taken after the slot and account are set, so those writes are not blamed on the cloud
        // calls.
        var keys = Store.Keys.ToList();
        var cloud = new CloudController();
        cloud._uploadDocument();
        Assert.Equal("tip_offline", cloud.LastResult);
        cloud.DownloadFromServer();
        Assert.Equal("tip_offline", cloud.LastResult);
        Assert.Equal(keys, Store.Keys.ToList());
        Assert.Empty(Host.Http.Sent);
    }
}
