using Game.Equipments;
using Game.NamedItems;
using Game.Platform;
using Game.State;
using Game.Screens;

namespace Game.Store;

/// <summary>
/// A faction's exchange shop: offers drawn when it opens, paid with that faction's contribution
/// (priced as their diamond price), among them now and then an artifact or a legend scroll.
/// </summary>
public sealed class GX_StoreController : ScreenController
{
    public const int c_equipment = FactionShop.c_equipment, c_items = FactionShop.c_items;

    private readonly List<StoreCell> _cells = new();
    private List<StoreItemData> _offers = new();
    private Grid? _grid;
    private Label? _title;
    private Label? _contribution;

    public static GX_StoreController? Instance => ScreenRegistry.Get<GX_StoreController>();

    public GX_type Kind { get; private set; }

    public IReadOnlyList<StoreItemData> Offers => _offers;

    protected override void BuildUi(Panel root)
    {
        var frame = ScreenKit.Frame(root, "frame", 860, 560);
        _title = ScreenKit.Text(frame, "title", "", 32, 0, 240);
        ScreenKit.CloseButton(frame, Hide);
        _contribution = ScreenKit.Text(frame, "contribution", "", 22, 0, 195, color: ScreenKit.Muted);
        _grid = ScreenKit.ScrollGrid(frame, "offers", 780, 400, 0, -60, StoreCell.c_width, StoreCell.c_height, 6);
    }

    public void Show(GX_type kind)
    {
        Kind = kind;
        _offers = FactionShop.Draw(kind);
        _title!.Text = L("ui_gx_store_" + kind.ToString().ToLowerInvariant());
        Refresh();
        Open();
    }

    private void Refresh()
    {
        _contribution!.Text = ScreenKit.F("ui_gx_have", L("ui_gx_" + Kind.ToString().ToLowerInvariant()), ScreenKit.Amount(GongXian.Get(Kind)));
        ScreenKit.ShowPool(_cells, _grid!, _offers.Count, i => new StoreCell("offer" + i), (cell, i) =>
        {
            cell.Setup(_offers[i]);
            cell.OfferClicked = o => Buy(o);
        });
        _grid!.Reposition();
    }

    /// <summary>Buys an offer with the contribution (<see cref="FactionShop.Buy"/>); shown sold out afterwards.</summary>
    public bool Buy(StoreItemData offer)
    {
        if (!FactionShop.Buy(offer)) return false;
        Refresh();
        return true;
    }

    /// <summary>The offers of a faction shop, by the current level.</summary>
    public static List<StoreItemData> Draw(GX_type kind) => FactionShop.Draw(kind);
}
