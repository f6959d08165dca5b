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
    public const int c_equipment = 4, c_items = 4;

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
        _offers = Draw(kind);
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

    /// <summary>Buys an offer with the contribution; shown sold out afterwards.</summary>
    public bool Buy(StoreItemData offer)
    {
        if (!offer.TryBuy()) return false;
        offer._soldout = true;
        Notifications.Instance.ShowTip("tip_store_bought");
        Refresh();
        return true;
    }

    /// <summary>The offers of a faction shop, by the current level.</summary>
    public static List<StoreItemData> Draw(GX_type kind)
    {
        var random = PlatformServices.Current.Random;
        int level = Math.Max(1, (int)DataManager.Instance.GetMaxLevel());
        var offers = new List<StoreItemData>();
        for (int i = 0; i < c_equipment; i++)
            if (EquipmentGenerator.Instance.GeneratorWithStar(level, i == 0 ? 4 : 3, true, false) is { } piece)
                offers.Add(new StoreItemData { _gX_Type = kind, _equip = piece, _cost = EconomicSystem.GetEquipBuyPrice(piece, true) });
        for (int i = 0; i < c_items; i++)
        {
            if (i % 2 == 0 && BattleUseItem.GeneratorRandomItem(level, 1, false, true) is { } item)
                offers.Add(new StoreItemData { _gX_Type = kind, _battleUseItem = item, _cost = EconomicSystem.GetBattleItemBuyPrice(item, true) });
            else
            {
                var gem = MaterialItem.GeneratorRandomGem();
                offers.Add(new StoreItemData { _gX_Type = kind, _materialItem = gem, _cost = EconomicSystem.GetMaterialItemBuyPrice(gem, true) });
            }
        }
        if (random.Range(0, 10) == 0 && ArtifactManager.Instance.GenerateInStore() is { } artifact)
            offers.Add(new StoreItemData { _gX_Type = kind, _artifact = artifact, _cost = 3000 });
        else if (EquipScroll.GeneratorRandomInStore() is { } scroll)
            offers.Add(new StoreItemData { _gX_Type = kind, _equipScroll = scroll, _cost = EconomicSystem.GetEquipScrollBuyPrice(scroll._formulaEquip?._quality ?? 0) });
        return offers;
    }
}
