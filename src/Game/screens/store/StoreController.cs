using System.Numerics;
using Game.Platform;
using Game.Services.Online;
using Game.State;
using Game.Screens;

namespace Game.Store;

/// <summary>
/// The shop: thirty offers drawn afresh each day (or for diamonds on a refresh), bought for gold
/// or diamonds after a confirmation; the diamond packs and the monthly card, which need a payment
/// provider (the desktop has none and says so); the daily gift; rewarded adverts (none on the
/// desktop); and redeem codes.
/// </summary>
public sealed class StoreController : ScreenController
{
    public const int c_refresh_cost = 20;

    private readonly List<StoreCell> _cells = new();
    private List<StoreItemData> _stock = new();
    private Grid? _grid;
    private Label? _yueka, _balance;
    private TextField? _code;

    public static StoreController? Instance => ScreenRegistry.Get<StoreController>();

    /// <summary>The offers on show, in order.</summary>
    public IReadOnlyList<StoreItemData> Stock => _stock;

    public IReadOnlyList<StoreCell> Cells => _cells;

    protected override void BuildUi(Panel root)
    {
        var frame = ScreenKit.Frame(root, "frame", 1200, 660);
        ScreenKit.Text(frame, "title", L("ui_store"), 34, 0, 292);
        // What the player has to spend, beside the title.
        _balance = ScreenKit.Text(frame, "balance", "", 20, -575, 292, TextAlign.Left, ScreenKit.Muted);
        _balance.FitWidth = 440;
        ScreenKit.CloseButton(frame, Hide);
        _grid = ScreenKit.ScrollGrid(frame, "offers", 780, 500, -190, -8, StoreCell.c_width, StoreCell.c_height, 6);
        ScreenKit.Button(frame, "refresh", L("ui_store_refresh"), -190, -290, OnRefreshClicked, 300, 44);

        float y = 240;
        foreach (var (id, price, diamonds) in StoreManager.Products)
        {
            string product = id;
            string caption = id == StoreManager.c_yueka ? F("ui_store_yueka", price) : F("ui_store_pack", ScreenKit.Amount(diamonds), price);
            ScreenKit.Button(frame, "pay_" + id, caption, 400, y, () => StoreManager.Instance.Buy(product), 340, 44, 20);
            y -= 52;
        }
        _yueka = ScreenKit.Text(frame, "yueka", "", 20, 400, y + 10, color: ScreenKit.Muted);
        ScreenKit.Button(frame, "daily", L("ui_store_daily"), 310, y - 40, OnDailyClicked, 160, 44, 20);
        ScreenKit.Button(frame, "advert", L("ui_store_advert"), 490, y - 40, StoreManager.ShowAdvert, 160, 44, 20);
        _code = frame.Add(new TextField("code", L("ui_store_code"), 220, 44, 20) { MaxLength = 32, LocalPosition = new Vector2(340, y - 100) });
        ScreenKit.Button(frame, "redeem", L("ui_store_redeem"), 525, y - 100, OnRedeemClicked, 110, 44, 20);
    }

    public void Show()
    {
        _stock = StoreStock.LoadToday();
        Refresh();
        Open();
    }

    protected internal override void Update()
    {
        if (IsShowing) _code?.TakeInput();
    }

    private void Refresh()
    {
        ScreenKit.ShowPool(_cells, _grid!, _stock.Count, i => new StoreCell("offer" + i), (cell, i) =>
        {
            cell.Setup(_stock[i]);
            cell.OfferClicked = OnOfferClicked;
        });
        _grid!.Reposition();
        var data = DataManager.Instance;
        _balance!.Text = F("ui_store_balance", ScreenKit.Amount(data.GetDiamond()), ScreenKit.Amount(data.GetGold()));
        int days = YuekaManager.Instance.GetLeftDays();
        _yueka!.Text = days > 0 ? F("ui_store_yueka_left", days) : L("ui_store_yueka_none");
    }

    /// <summary>
    /// A tap on an offer asks before it buys. A piece of gear opens in its own dialog, its lines
    /// above a Buy button with the price, so the player sees what it gives before paying.
    /// </summary>
    private void OnOfferClicked(StoreItemData offer)
    {
        if (offer._soldout) return;
        if (offer._equip is { } piece && ScreenRegistry.Get<SingleEquipController>() is { } detail)
        {
            detail.Show(piece, offer);
            detail._BuyEvent += (_, _) => Bought(offer);
            return;
        }
        if (ScreenRegistry.Get<NormalDlgController>() is not { } dialog) return;
        string price = ScreenKit.Amount(offer.GetCost()) + " " + L(offer._isDiamond ? "ui_store_diamond" : "ui_artifact_gold");
        dialog.Show(false, L("ui_store"), F("ui_store_confirm", StoreCell.OfferName(offer), price), true);
        dialog._YesEvent += (_, _) => Buy(offer);
    }

    /// <summary>Buys an offer: paid and stored, then shown sold out.</summary>
    public bool Buy(StoreItemData offer)
    {
        if (!offer.TryBuy()) return false;
        Bought(offer);
        return true;
    }

    // A paid offer: kept sold out for the day, told, and the balance and cells shown afresh.
    private void Bought(StoreItemData offer)
    {
        StoreStock.SaveSoldOut(_stock, offer);
        Notifications.Instance.ShowTip("tip_store_bought");
        Refresh();
    }

    /// <summary>A fresh stock for diamonds, dearer with each refresh of the day.</summary>
    public void OnRefreshClicked()
    {
        var data = DataManager.Instance;
        int times = data.GetStoreRefreshTimes();
        if (!data.AddDiamond(-c_refresh_cost * (times + 1))) return;
        data.SetStoreRefreshTimes(times + 1);
        _stock = StoreStock.RefreshStoreItems();
        Refresh();
    }

    /// <summary>Claims today's gift; a claim that went through names what it gave.</summary>
    private void OnDailyClicked()
    {
        var gift = DailyLibao.Today();
        string tip = DailyLibao.Claim();
        if (tip == c_daily_ok && gift != null) tip = F("tip_daily_got", string.Join("  ", gift.Lines));
        Notifications.Instance.ShowTip(tip);
        Refresh();
    }

    private const string c_daily_ok = "tip_daily_ok";

    private void OnRedeemClicked()
        => ServerGifts.Instance.CheckGiftCardCode(_code!.Text, result => Notifications.Instance.ShowTip(result));

    private static string F(string key, params object[] args) => ScreenKit.F(key, args);
}

/// <summary>One offer of the shop: its goods' icon and name, and its price, or "sold out".</summary>
public sealed class StoreCell : Sprite
{
    public const float c_width = 128f;
    public const float c_height = 160f;
    private const float c_text_width = c_width - 20;

    private readonly UiTexture _icon;
    private readonly Label _name;
    private readonly Label _price;

    public StoreCell(string name) : base(name)
    {
        Color = ScreenKit.Cell;
        BorderWidth = 2;
        BorderColor = ScreenKit.Border;
        Interactive = true;
        SetSize(c_width - 8, c_height - 8);
        _icon = Add(new UiTexture("icon") { LocalPosition = new Vector2(0, 44) });
        _icon.SetSize(56, 56);
        // The name hangs under the icon on up to two lines, the price under it on up to two more.
        _name = Add(new Label("name", "", 16) { Pivot = new Vector2(0.5f, 1), LocalPosition = new Vector2(0, 12) });
        _price = Add(new Label("price", "", 16) { Pivot = new Vector2(0.5f, 1), LocalPosition = new Vector2(0, -30), Color = ScreenKit.Muted });
        Clicked += _ => { if (Offer != null) OfferClicked?.Invoke(Offer); };
    }

    public StoreItemData? Offer { get; private set; }

    public Action<StoreItemData>? OfferClicked { get; set; }

    public void Setup(StoreItemData offer)
    {
        Offer = offer;
        var goods = offer.Goods;
        var hero = offer._heroIndex >= 0 ? DataManager.Instance.GetHeroByIndex(offer._heroIndex) : null;
        ScreenKit.SetIcon(_icon, goods?._iconPath ?? hero?._iconPath, goods?._iconName ?? hero?._iconName);
        ScreenKit.FitText(_name, OfferName(offer), c_text_width, 16, 11, maxLines: 2, maxHeight: 40);
        ScreenKit.FitText(_price, offer._soldout ? ScreenKit.L("ui_store_soldout") : ScreenKit.Amount(offer.GetCost()) + " " + ItemDialog.CurrencyName(offer), c_text_width, 16, 11, maxLines: 2, maxHeight: 40);
    }

    /// <summary>The goods' shown name in its star colour (a hero's name for a hero).</summary>
    public static string OfferName(StoreItemData offer)
    {
        if (offer.Goods is { } goods)
        {
            bool darkGold = goods is Equipments.Equipment e ? e._style == Equipments.Equipment.EquipmentStyle.DarkGold : goods._isDarkGold;
            string count = goods._count > 1 ? " x" + goods._count.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
            return Utils.GetColorByStar(goods._star, darkGold) + (goods.GetName() ?? "") + "[-]" + count;
        }
        var hero = offer._heroIndex >= 0 ? DataManager.Instance.GetHeroByIndex(offer._heroIndex) : null;
        return hero?.GetName() ?? "";
    }
}
