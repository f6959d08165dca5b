using System.Numerics;
using Game.Characters;
using Game.Platform;
using Game.State;

namespace Game.Screens;

/// <summary>
/// The common frame of the item dialogs: icon, name in the star's colour, a line under it, a
/// scrolling description, the sell price, and a row of buttons of which each dialog shows those
/// that apply. Selling asks for confirmation, pays the price in whole gold, takes the item out of
/// the bag and redraws the bag.
/// </summary>
public abstract class ItemDialog : ScreenController
{
    public const string c_sell = "sell";

    private readonly Dictionary<string, Button> _actions = new();
    private UiTexture? _icon;
    private Label? _name, _sub, _desc, _price;
    private ScrollView? _descView;
    private Widget? _buttonRow;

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
        BuildActions();
    }

    /// <summary>Adds the dialog's own buttons (with <see cref="AddAction"/>).</summary>
    protected virtual void BuildActions() { }

    protected void AddAction(string name, string key, Action onClick)
        => _actions[name] = ScreenKit.Button(_buttonRow!, name, L(key), 0, 0, onClick, 170, 54);

    /// <summary>The "use" button of items used on a hero: the dialog closes and the hero picker opens.</summary>
    protected void AddUseOnHero(Action<SelectHeroItem> open) => AddAction("use", "ui_use", () =>
    {
        Hide();
        if (ScreenRegistry.Get<SelectHeroItem>() is { } picker) open(picker);
    });

    /// <summary>Fills the dialog and shows the named buttons, centred in their row; a sell price shows the sell button.</summary>
    protected void ShowItem(ItemBase item, string sub, string desc, float? sellPrice, params string[] actions)
    {
        ScreenKit.SetIcon(_icon!, item._iconPath, item._iconName);
        _name!.Text = Utils.GetColorByStar(item._star, item._isDarkGold) + (item.GetName() ?? "") + "[-]";
        _sub!.Text = sub;
        _desc!.Text = desc;
        _descView!.ResetPosition();
        _price!.SetActive(sellPrice != null);
        if (sellPrice is float p) _price.Text = ScreenKit.F("ui_sell_price", ScreenKit.Amount(p));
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

    /// <summary>The item on show, its price and how it leaves the bag; null when it cannot be sold.</summary>
    protected abstract (ItemBase Item, float Price, Action Remove)? SaleOf();

    /// <summary>Asks, then sells: a Yes pays the price and takes the item out of the bag.</summary>
    private void OnSellClicked()
    {
        if (SaleOf() is not var (item, price, remove)) return;
        var dlg = NormalDlgController.Instance;
        if (dlg == null)
        {
            Sell(price, remove);
            return;
        }
        dlg._YesEvent += (_, _) => Sell(price, remove);
        dlg.Show(ScreenKit.F("ui_sell_confirm", ScreenKit.Amount(price), item.GetName() ?? ""), NormalDlgController.DlgType.YesNo);
    }

    private void Sell(float price, Action remove)
    {
        float gold = MathF.Floor(price);
        remove();
        DataManager.Instance.AddGold(gold);
        Utils.Instance?.ShowTip(ScreenKit.F("tip_sold", ScreenKit.Amount(gold)));
        BagController.RefreshIfShowing();
        Hide();
    }

    /// <summary>Raises a dialog event with the hero and the object, after hiding (which drops the listeners).</summary>
    protected void Report(EventHandler<EventArgs_Data>? handlers, HeroBase? hero, DataBase? data)
    {
        Hide();
        handlers?.Invoke(this, new EventArgs_Data(hero, data));
    }
}
