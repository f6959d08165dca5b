using System.Collections;
using System.Text.Json;
using Game.Platform;
using Game.Services.Online;
using Game.State;

namespace Game.Store;

/// <summary>One server gift: its claim code, the gift string of what it grants, its description.</summary>
public sealed class GiftItem
{
    public string _code = "";
    public string _gift = "";
    public string _desc = "";
}

/// <summary>
/// The gifts and codes the maker's server hands out: the player's server gifts ("gifts" path,
/// reply {"gifts": [{"code", "gift", "desc"}]}), their claim, and redeem codes ("redeem" path, reply
/// {"gift": "..."}). A gift is granted once per code (the used codes are kept in the slot), and a
/// reply that is malformed or names anything unknown grants nothing and says so. A gift list grants
/// at most <see cref="GiftString.c_max_amount"/> of any kind in all: the gifts that would go past it
/// are left out of this list (they come again with the next one, once the others are claimed). With
/// no server configured each of them says it is offline.
/// </summary>
public sealed class ServerGifts
{
    public const string c_gifts_path = "gifts";
    public const string c_redeem_path = "redeem";
    public const int c_max_gifts = 50;

    private bool _tryGetting;
    private bool _checking;

    public static ServerGifts Instance => GameContext.Current.Single<ServerGifts>();

    /// <summary>The server gifts received, in reply order, less those claimed.</summary>
    public readonly List<GiftItem> _giftItems = new();

    /// <summary>Raised when a gift list arrived (the hub rebuilds its message board).</summary>
    public event Action? GiftsChanged;

    /// <summary>Starts the gift request unless one is running.</summary>
    public void TryGetGifts()
    {
        if (_tryGetting || !OnlineServer.IsConfigured) return;
        _tryGetting = true;
        var url = OnlineServer.Url(c_gifts_path + "?uuid=" + Uri.EscapeDataString(DataManager.GetUUID())
            + "&device=" + Uri.EscapeDataString(Utils.GetDeviceType()))!;
        Await(PlatformServices.Current.Http.Get(url), tellRefusal: true, reply =>
        {
            _tryGetting = false;
            if (reply == null || !reply.Value.TryGetProperty("gifts", out var list) || list.ValueKind != JsonValueKind.Array) return;
            _giftItems.Clear();
            var listTotals = new Dictionary<string, long>(StringComparer.Ordinal);
            foreach (var g in list.EnumerateArray().Take(c_max_gifts))
            {
                if (g.ValueKind != JsonValueKind.Object) continue;
                var code = OnlineServer.Text(g, "code", 64);
                var gift = OnlineServer.Text(g, "gift", 4096);
                if (string.IsNullOrEmpty(code) || gift == null || !DataManager.IsRecordSafe(code) || code.Contains(',')) continue;
                if (DataManager.Instance.IsGiftCardUsed(code) || _giftItems.Any(i => i._code == code)) continue;
                if (GiftString.Parse(gift) is { } parsed && !FitsInList(parsed, listTotals))
                {
                    PlatformServices.Current.Log.Warn("gift " + code + " left out: the list would grant more than " + GiftString.c_max_amount + " of a kind");
                    continue;
                }
                _giftItems.Add(new GiftItem { _code = code, _gift = gift, _desc = OnlineServer.Text(g, "desc", 256) ?? "" });
            }
            GiftsChanged?.Invoke();
        });
    }

    // Adds the gift to the list's totals when they stay within the cap; false (totals unchanged) when not.
    private static bool FitsInList(GiftString gift, Dictionary<string, long> totals)
    {
        if (gift.Totals.Any(t => totals.GetValueOrDefault(t.Key) + t.Value > GiftString.c_max_amount)) return false;
        foreach (var (kind, amount) in gift.Totals) totals[kind] = totals.GetValueOrDefault(kind) + amount;
        return true;
    }

    /// <summary>Claims a received gift: grants it once and forgets it; a gift that names anything unknown is refused.</summary>
    public bool Claim(GiftItem item)
    {
        var data = DataManager.Instance;
        if (data.IsGiftCardUsed(item._code)) { _giftItems.Remove(item); return false; }
        var gift = GiftString.Parse(item._gift);
        if (gift == null)
        {
            Notifications.Instance.ShowTip("tip_gift_damaged");
            return false;
        }
        gift.Grant();
        data.SaveGiftCardState(item._code);
        _giftItems.Remove(item);
        foreach (var line in gift.Lines) Notifications.Instance.ShowTip(ItemText.L("fuben_Got_1") + line);
        GiftsChanged?.Invoke();
        return true;
    }

    /// <summary>Checks a redeem code with the server; the result (a localisation key) reaches <paramref name="done"/>.</summary>
    public void CheckGiftCardCode(string code, Action<string> done)
    {
        code = (code ?? "").Trim();
        if (!OnlineServer.IsConfigured) { done("tip_offline"); return; }
        if (code.Length is 0 or > 32 || !DataManager.IsRecordSafe(code) || code.Contains(',')) { done("tip_code_invalid"); return; }
        if (DataManager.Instance.IsGiftCardUsed(code)) { done("tip_code_used"); return; }
        if (_checking) return;
        _checking = true;
        var fields = new Dictionary<string, string> { ["code"] = code, ["uuid"] = DataManager.GetUUID(), ["device"] = Utils.GetDeviceType() };
        Await(PlatformServices.Current.Http.PostForm(OnlineServer.Url(c_redeem_path)!, fields), tellRefusal: false, reply =>
        {
            _checking = false;
            var gift = reply == null ? null : GiftString.Parse(OnlineServer.Text(reply.Value, "gift", 4096));
            if (gift == null) { done("tip_code_invalid"); return; }
            gift.Grant();
            DataManager.Instance.SaveGiftCardState(code);
            done("tip_code_ok");
        });
    }

    /// <summary>Reads the reply once it arrived; a refused one is told as a tip unless the caller tells its own.</summary>
    private static void Await(HttpRequest request, bool tellRefusal, Action<JsonElement?> done)
        => PlatformServices.Current.Runtime.StartCoroutine(null, Poll(request, tellRefusal, done));

    private static IEnumerator Poll(HttpRequest request, bool tellRefusal, Action<JsonElement?> done)
    {
        while (!request.IsDone) yield return null;
        JsonElement? reply;
        if (tellRefusal) reply = OnlineServer.ReadObject(request, "gift reply");
        else
        {
            reply = OnlineServer.ReadObject(request, out var error);
            if (reply == null) PlatformServices.Current.Log.Warn("gift reply refused: " + error);
        }
        done(reply);
    }
}
