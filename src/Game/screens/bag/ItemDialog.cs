using System.Numerics;
using Game.Characters;
using Game.Platform;
using Game.State;
using Game.Store;

namespace Game.Screens;

/// <summary>
/// The common frame of the item dialogs: icon, name in the star's colour, a line under it, a
/// scrolling description, the sell price, and a row of buttons of which each dialog shows those
/// that apply. Selling asks for confirmation and then leaves the sale to the bag
/// (<see cref="DataManager.SellItem"/>), which pays, tells and makes the bag redraw.
/// </summary>
public abstract class ItemDialog : ScreenController
{
    public const string c_sell = "sell";
    public const string c_buy = "buy";

    /// <summary>From the name's left edge to the close button.</summary>
    private const float c_name_width = 440f;

    private readonly Dictionary<string, Button> _actions = new();
    private UiTexture? _icon;
    private Label? _name, _sub, _desc, _price;
    private ScrollView? _descView;
    private Widget? _buttonRow;
    private ItemBase? _forSale;
    private StoreItemData? _offer;

    /// <summary>The shop form's purchase went through (no hero, the item bought).</summary>
    public event EventHandler<EventArgs_Data>? _BuyEvent;

    protected override bool IsDialog => true;

    /// <summary>The description shown, colour tags included.</summary>
    public string Description => _desc?.Text ?? "";

    public string PriceText => _price is { IsActive: true } p ? p.Text : "";

    protected override void BuildUi(Panel root)
    {
        var frame = ScreenKit.Frame(root, "frame", 660, 580);
        ScreenKit.CloseButton(frame, Hide);
        _icon = ScreenKit.Icon(frame, "icon", 100, -250, 210);
        _name = ScreenKit.Text(frame, "name", "", 30, -180, 235, TextAlign.Left);
        _sub = ScreenKit.Text(frame, "sub", "", 22, -180, 190, TextAlign.Left, ScreenKit.Muted);
        _descView = frame.Add(new ScrollView("desc_view", 600, 290) { LocalPosition = new Vector2(0, 0) });
        _desc = ScreenKit.Paragraph(_descView, "desc", -295, 140, 590, 22);
        _price = ScreenKit.Text(frame, "price", "", 24, -295, -180, TextAlign.Left, UiColor.Hex("E8C25A"));
        _buttonRow = frame.Add(new Widget("buttons") { LocalPosition = new Vector2(0, -240) });
        AddAction(c_sell, "ui_sell", OnSellClicked);
        AddAction(c_buy, "ui_buy", OnBuyClicked);
        BuildActions();
    }

    /// <summary>Adds the dialog's own buttons (with <see cref="AddAction"/>).</summary>
    protected virtual void BuildActions() { }

    protected void AddAction(string name, string key, Action onClick)
        => _actions[name] = ScreenKit.Button(_buttonRow!, name, L(key), 0, 0, onClick, 170, 54);

    /// <summary>Fills the dialog and shows the named buttons, centred in their row; an item for sale that has a price shows the sell button.</summary>
    protected void ShowItem(ItemBase item, string sub, string desc, bool forSale, params string[] actions)
    {
        if (Array.IndexOf(actions, c_buy) < 0) _offer = null;
        float? sellPrice = forSale ? DataManager.GetSellPrice(item) : null;
        _forSale = sellPrice != null ? item : null;
        ScreenKit.SetIcon(_icon!, item._iconPath, item._iconName);
        // The name keeps clear of the close button and of the line under it.
        ScreenKit.FitText(_name!, Utils.GetColorByStar(item._star, item._isDarkGold) + (item.GetName() ?? "") + "[-]", c_name_width, 30, 16, maxLines: 2, maxHeight: 58);
        _sub!.Text = sub;
        _desc!.Text = desc;
        _descView!.ResetPosition();
        _price!.SetActive(sellPrice != null);
        if (sellPrice != null) _price.Text = SalePrice(item);
        var shown = new List<string>(actions);
        if (sellPrice != null) shown.Insert(0, c_sell);
        float x = -(shown.Count - 1) * 95f;
        foreach (var (name, button) in _actions)
        {
            bool on = shown.Contains(name);
            button.SetActive(on);
            if (!on) continue;
            button.LocalPosition = new Vector2(x + shown.IndexOf(name) * 190f, 0);
        }
        Open();
    }

    /// <summary>Scrolls the description to its last line.</summary>
    protected void ShowDescriptionEnd()
    {
        _descView!.Restrict();
        _descView.VerticalAmount = 1f;
    }

    /// <summary>Whether the description's last line is in view (it is scrolled to its end, or it is short).</summary>
    public bool DescriptionEndShown => _descView is { } v && v.ContentOffset.Y >= v.OffsetRange().Max.Y - 0.5f;

    /// <summary>
    /// The shop form: the item with a Buy button that shows the offer's price, whole, in its
    /// currency. Buying pays through the offer; a refused payment leaves the dialog open.
    /// </summary>
    protected void ShowOffer(ItemBase item, string sub, string desc, StoreItemData offer)
    {
        _offer = offer;
        _actions[c_buy].Caption!.Text = ScreenKit.F("ui_buy_for", ScreenKit.Amount((int)offer.GetCost()), CurrencyName(offer));
        ShowItem(item, sub, desc, forSale: false, c_buy);
    }

    /// <summary>The shown name of the offer's currency: a faction's contribution, diamonds or gold.</summary>
    public static string CurrencyName(StoreItemData offer)
        => offer._gX_Type != GX_type.None ? L("ui_gx_" + offer._gX_Type.ToString().ToLowerInvariant())
            : L(offer._isDiamond ? "ui_store_diamond" : "ui_artifact_gold");

    /// <summary>A full bag refuses equipment before anything is paid; a paid offer closes the dialog and reports the item.</summary>
    private void OnBuyClicked()
    {
        if (_offer is not { } offer || offer.Goods is not { } item) return;
        if (offer._equip != null && DataManager.Instance.CheckEquipFull(1)) return;
        if (!offer.TryBuy()) return;
        Report(_BuyEvent, null, item);
    }

    protected override void ClearEvents() => _BuyEvent = null;

    /// <summary>Asks, then sells: a Yes sells the item (a stack whole) and the dialog closes.</summary>
    private void OnSellClicked()
    {
        var data = DataManager.Instance;
        if (_forSale is not { } item || !data.CanSell(item)) return;
        var dlg = NormalDlgController.Instance;
        if (dlg == null)
        {
            Sell(item);
            return;
        }
        dlg._YesEvent += (_, _) => Sell(item);
        dlg.Show(SaleQuestion(item), NormalDlgController.DlgType.YesNo);
    }

    /// <summary>The price line: what the sale pays, and for a stack how many it takes.</summary>
    public static string SalePrice(ItemBase item)
    {
        int count = DataManager.SellCount(item);
        string gold = ScreenKit.Amount(DataManager.SellGold(item));
        return count > 1 ? ScreenKit.F("ui_sell_price_stack", gold, count) : ScreenKit.F("ui_sell_price", gold);
    }

    /// <summary>The question before a sale: the item, for a stack how many, and the gold it pays in all.</summary>
    public static string SaleQuestion(ItemBase item)
    {
        int count = DataManager.SellCount(item);
        string gold = ScreenKit.Amount(DataManager.SellGold(item));
        string name = item.GetName() ?? "";
        return count > 1 ? ScreenKit.F("ui_sell_confirm_stack", gold, name, count) : ScreenKit.F("ui_sell_confirm", gold, name);
    }

    private void Sell(ItemBase item)
    {
        if (DataManager.Instance.SellItem(item)) Hide();
    }

    /// <summary>Raises a dialog event with the hero and the object, after hiding (which drops the listeners).</summary>
    protected void Report(EventHandler<EventArgs_Data>? handlers, HeroBase? hero, DataBase? data)
    {
        Hide();
        handlers?.Invoke(this, new EventArgs_Data(hero, data));
    }
}
