using Game.Store;

namespace Game.State;

// The gift operations the hub and the message board call on the shared utilities.
public partial class Utils
{
    /// <summary>Starts the server gift request unless one is running.</summary>
    public static void TryGetGifts() => ServerGifts.Instance.TryGetGifts();

    /// <summary>The server gifts received, in reply order.</summary>
    public static List<GiftItem> _giftItems => ServerGifts.Instance._giftItems;

    /// <summary>Checks a redeem code with the server.</summary>
    public static void CheckGiftCardCode(string code, Action<string> done) => ServerGifts.Instance.CheckGiftCardCode(code, done);
}
