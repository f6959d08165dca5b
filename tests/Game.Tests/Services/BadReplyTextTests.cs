using System.Text;
using Game.Services.Online;
using Game.State;
using Game.Store;
using Game.Tests.Store;
using Game.Tests.Support;

namespace Game.Tests.Services;

/// <summary>
/// A reply whose text is not well formed (invalid UTF-8 bytes, or the escape of a lone surrogate) is
/// refused on every path like any malformed reply: a tip, nothing changed, the game goes on.
/// </summary>
public class BadReplyTextTests : OnlineTestBase, IServerPathRun
{
    private readonly List<string> _tips = new();
    private string _result = "";

    public BadReplyTextTests()
    {
        Notifications.Instance.Attach(new StoreBuyingTests.TipRecorder(_tips));
        DataManager.SetUUID("acc1");
        DataManager.SetUserID("u1");
        _ = DataManager.Instance; // the slot and the device id exist before any request
        DataManager.TryGetDeviceID();
    }

    public enum BadText { LoneSurrogateEscape, InvalidUtf8, HighSurrogateEscapeAlone }

    /// <summary>The bytes of a text value that is not well formed, as it stands between the quotes.</summary>
    public static byte[] BadBytes(BadText kind) => kind switch
    {
        BadText.LoneSurrogateEscape => Encoding.ASCII.GetBytes("\\udc00"),
        BadText.HighSurrogateEscapeAlone => Encoding.ASCII.GetBytes("ab\\ud800cd"),
        _ => new byte[] { 0xC3, 0x28, 0xFF, 0xFE },
    };

    /// <summary>A reply template with its text value "BAD" replaced by bad bytes.</summary>
    public static byte[] Reply(string template, BadText kind)
    {
        var parts = template.Split("BAD");
        var bytes = new List<byte>(Encoding.UTF8.GetBytes(parts[0]));
        for (int i = 1; i < parts.Length; i++)
        {
            bytes.AddRange(BadBytes(kind));
            bytes.AddRange(Encoding.UTF8.GetBytes(parts[i]));
        }
        return bytes.ToArray();
    }

    public string Result { get => _result; set => _result = value; }

    public CloudController Cloud { get; } = new();

    public static TheoryData<string, BadText> PathsAndTexts()
    {
        var data = new TheoryData<string, BadText>();
        foreach (var path in ServerPaths.All.Keys)
            foreach (var kind in Enum.GetValues<BadText>()) data.Add(path, kind);
        return data;
    }

    [Theory]
    [MemberData(nameof(PathsAndTexts))]
    public void A_reply_with_text_that_is_not_well_formed_is_refused_with_a_tip_and_changes_nothing(string path, BadText kind)
    {
        var (template, ask, told) = ServerPaths.All[path];
        Server.Answer(path, Reply(template, kind));

        ask(this);
        var before = StoreSnapshot.Of(Host.Store); // what the request itself writes (the upload's owner id) is not the reply's doing
        RunUntil(() => Server.Received.Count > 0 && (_tips.Count > 0 || _result != "" || Cloud.LastResult != ""));
        Host.RunFrames(5, 0); // the game goes on

        Assert.Equal(told, _result != "" ? _result : _tips.Last());
        Assert.Equal(before, StoreSnapshot.Of(Host.Store));
        Assert.Empty(ServerGifts.Instance._giftItems);
    }

    [Theory]
    [InlineData("ok")]
    [InlineData("\U0001F600 a pair is fine")]
    public void A_well_formed_text_still_reads(string text)
    {
        Server.Answer("redeem", Encoding.UTF8.GetBytes("{\"gift\":\"gold:100\",\"note\":\"" + text + "\"}"));
        ServerGifts.Instance.CheckGiftCardCode("CODE2", r => _result = r);
        RunUntil(() => _result != "");
        Assert.Equal("tip_code_ok", _result);
    }
}
