using Game.Characters;
using Game.Locations;
using Game.Platform;

namespace Game.Screens;

/// <summary>
/// The option pop-up of the map's places: a title and a text with one button. In its select form
/// the button chooses the option; in its buy form it shows an offer's whole price in diamonds or
/// gold, and Buy is the offer's purchase: a refused one closes the pop-up without choosing.
/// </summary>
public sealed class SingleSelectionController : ScreenController
{
    private Label? _name, _desc, _cost;
    private Sprite? _currency;
    private Button? _select, _buy;
    private TileOffer? _offer;
    private Action<bool>? _bought;

    /// <summary>The select form's button was pressed (no hero, no object).</summary>
    public event EventHandler<EventArgs_Data>? _SelectEvent;

    /// <summary>The buy form's price was paid (no hero, no object).</summary>
    public event EventHandler<EventArgs_Data>? _BuyEvent;

    public static SingleSelectionController? Instance => ScreenRegistry.Get<SingleSelectionController>();

    protected override bool IsDialog => true;

    public string CostText => _cost is { IsActive: true } c ? c.Text : "";

    protected override void BuildUi(Panel root)
    {
        var frame = ScreenKit.Frame(root, "frame", 600, 380);
        ScreenKit.CloseButton(frame, Hide);
        _name = ScreenKit.Text(frame, "name", "", 30, 0, 140);
        _desc = ScreenKit.ScrollParagraph(frame, "desc", -265, 95, 520, 140, 24);
        _cost = ScreenKit.Text(frame, "cost", "", 26, 0, -70, color: UiColor.Hex("E8C25A"));
        // The currency's mark, the colours of the top bar's.
        _currency = frame.Add(new Sprite("currency"));
        _currency.SetSize(28, 28);
        _select = ScreenKit.Button(frame, "select", L("ui_select"), 0, -135, OnSelectClicked);
        _buy = ScreenKit.Button(frame, "buy", L("ui_buy"), 0, -135, OnBuyClicked);
    }

    /// <summary>The select form: <paramref name="name"/> and <paramref name="desc"/> are keys or finished texts.</summary>
    public void Show(string name, string desc)
    {
        Fill(name, desc, buy: false);
        Open();
    }

    /// <summary>The buy form of a bare price (nothing is handed over): the cost, without decimals, in diamonds or gold.</summary>
    public void Show(string name, string desc, float cost, bool isDiamond)
        => Show(new TileOffer(name, desc, cost, isDiamond ? TileCurrency.Diamond : TileCurrency.Gold, () => null, () => { }), null);

    /// <summary>The buy form of the offer: its title, text and whole price; <paramref name="bought"/> hears whether Buy went through.</summary>
    public void Show(TileOffer offer, Action<bool>? bought)
    {
        _offer = offer;
        _bought = bought;
        bool isDiamond = offer.Currency == TileCurrency.Diamond;
        Fill(offer.Title, offer.Text, buy: true);
        _cost!.Text = ScreenKit.Amount(offer.Price) + " " + L(isDiamond ? "ui_store_diamond" : "ui_artifact_gold");
        _currency!.Color = UiColor.Hex(isDiamond ? "9AD8F0" : "E8C25A");
        _currency.LocalPosition = new System.Numerics.Vector2(-_cost.Layout.Width / 2 - 24, -70);
        Open();
    }

    private void Fill(string name, string desc, bool buy)
    {
        _name!.Text = L(name);
        ScreenKit.SetScrollText(_desc!, L(desc));
        _cost!.SetActive(buy);
        _currency!.SetActive(buy);
        _select!.SetActive(!buy);
        _buy!.SetActive(buy);
    }

    public void OnSelectClicked()
    {
        if (!_select!.IsActive) return;
        Raise(_SelectEvent);
    }

    /// <summary>Makes the offer's purchase; a refusal (its tip told by the offer) closes without raising.</summary>
    public void OnBuyClicked()
    {
        if (!_buy!.IsActive || _offer is not { } offer) return;
        var bought = _bought;
        bool paid = offer.Buy() == null;
        if (!paid) Hide();
        else Raise(_BuyEvent);
        bought?.Invoke(paid);
    }

    private void Raise(EventHandler<EventArgs_Data>? handlers)
    {
        Hide();
        handlers?.Invoke(this, new EventArgs_Data(null, null));
    }

    protected override void ClearEvents()
    {
        _SelectEvent = null;
        _BuyEvent = null;
        _bought = null;
    }
}
