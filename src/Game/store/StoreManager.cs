using Game.Platform;
using Game.Services.Online;
using Game.State;
using Game.Techniques;

namespace Game.Store;

/// <summary>
/// Real-money purchases: diamond packs at six price tiers (the first purchase of a tier pays
/// double, the first 98 pack also a sword manual), and the monthly card. A purchase is granted
/// only when the payment service reports success for it, and once per order: a repeated or
/// replayed success of the same order grants nothing more. The desktop has no payment provider,
/// so every purchase there answers "failed", and the player is told so.
/// </summary>
public sealed class StoreManager
{
    public const string c_yueka = "yueka";
    public const string c_key_orders = "granted_orders";

    /// <summary>The products: price in money and diamonds granted.</summary>
    public static readonly IReadOnlyList<(string Id, int Price, int Diamonds)> Products =
    [
        ("diamond_6", 6, 60), ("diamond_30", 30, 300), ("diamond_98", 98, 980),
        ("diamond_198", 198, 1980), ("diamond_328", 328, 3280), ("diamond_648", 648, 6480),
        (c_yueka, 30, 300),
    ];

    private int _orderCounter;

    public static StoreManager Instance => GameContext.Current.Single<StoreManager>();

    /// <summary>Raised after a purchase was granted, so screens showing prices and marks redraw.</summary>
    public event Action<string>? Granted;

    /// <summary>Asks the payment service for a product; the result arrives on a later frame.</summary>
    public void Buy(string productId)
    {
        var product = Products.FirstOrDefault(p => p.Id == productId);
        if (product.Id == null) return;
        var data = DataManager.Instance;
        if (productId == c_yueka) data.SetBuyingYueka(true);
        string order = NewOrderId();
        var settings = PlatformServices.Current.Settings;
        var request = new PayRequest(productId, productId, product.Price, settings.Get("payAppId"), order);
        PlatformServices.Current.Payment.Pay(request, result => OnPayResult(order, productId, result));
    }

    /// <summary>The payment service's answer for one order: the product id on success, anything else a failure.</summary>
    public void OnPayResult(string order, string productId, string result)
    {
        var data = DataManager.Instance;
        if (result != productId)
        {
            if (productId == c_yueka) data.SetBuyingYueka(false);
            Notifications.Instance.ShowTip("tip_pay_failed");
            return;
        }
        GrantPayProduct(order, productId);
    }

    /// <summary>Grants a paid product once per order id; false when that order was granted before or the product is unknown.</summary>
    public bool GrantPayProduct(string order, string productId)
    {
        var product = Products.FirstOrDefault(p => p.Id == productId);
        if (product.Id == null || string.IsNullOrEmpty(order) || !MarkGranted(order)) return false;
        var data = DataManager.Instance;
        if (productId == c_yueka)
        {
            data.SetBuyingYueka(false);
            YuekaManager.Instance.Activate();
            data.AddDiamond(product.Diamonds);
        }
        else if (!data.IsPayed(product.Price))
        {
            data.AddDiamond(product.Diamonds * 2);
            if (product.Price == 98) OnPay98Success_first();
            else data.Payed(product.Price);
        }
        else data.AddDiamond(product.Diamonds);
        DataManager.AddTotalPay(product.Price);
        if (DataManager.GetCardId().Length > 0) DataManager.AddTotal(DataManager.GetCardId(), product.Price);
        PlatformServices.Current.Store.Save();
        Granted?.Invoke(productId);
        return true;
    }

    /// <summary>The first 98 pack also brings gold, diamonds and a sword manual raised to level cap 90.</summary>
    public void OnPay98Success_first()
    {
        var data = DataManager.Instance;
        data.AddGold(196000);
        data.AddDiamond(1960);
        var manual = new TongGuiJianFa();
        manual.SetMaxLevel(90);
        data.AddWugong(manual, false);
        data.Payed(98);
        var n = Notifications.Instance;
        n.ShowTip("tip_got_1960_yuanbao");
        n.ShowTip("tip_got_1960_tongqian");
        n.ShowTip(ItemText.L("fuben_Got_1") + manual.GetName() + ItemText.L("fuben_Got_10"));
    }

    /// <summary>Rewarded adverts: the desktop has no advert provider, and says so.</summary>
    public static void ShowAdvert() => Notifications.Instance.ShowTip("tip_no_ads");

    private string NewOrderId() => PlatformServices.Current.Device.NewGuid() + "-" + (++_orderCounter).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Records the order as granted, reading the list once; false (nothing written) when it was granted before.</summary>
    private static bool MarkGranted(string order)
    {
        var orders = DataManager.ReadList(c_key_orders);
        if (orders.Contains(order)) return false;
        orders.Add(order);
        // The newest orders are enough to refuse a replay; the list stays small.
        if (orders.Count > 200) orders.RemoveRange(0, orders.Count - 200);
        DataManager.WriteList(c_key_orders, orders);
        return true;
    }
}

/// <summary>
/// The monthly card: bought for 30 days at a time ("yuekabuytime", "yuekacount"); a positive
/// number of days left means it is active.
/// </summary>
public sealed class YuekaManager
{
    public const int c_days = 30;

    public static YuekaManager Instance => GameContext.Current.Single<YuekaManager>();

    /// <summary>Days left on the card, 0 when none is active; counted on the corrected clock.</summary>
    public int GetLeftDays()
    {
        string bought = DataManager.GetYuekaBuyTime();
        if (!Utils.IsValidTimeString(bought)) return 0;
        int passed = (TimeManager.CorrectedNow.Date - Utils.GetTimeFromString(bought).Date).Days;
        return Math.Max(0, DataManager.GetYuekaCount() * c_days - Math.Max(0, passed));
    }

    /// <summary>Adds 30 days: to the running card, or a new card from today.</summary>
    public void Activate()
    {
        if (GetLeftDays() <= 0)
        {
            DataManager.SetYuekaBuyTime(Utils.GetTimeStringFromDateTime(TimeManager.CorrectedNow.Date));
            DataManager.SetYuekaCount(1);
        }
        else DataManager.SetYuekaCount(DataManager.GetYuekaCount() + 1);
    }
}
