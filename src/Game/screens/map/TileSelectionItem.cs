using System.Numerics;
using Game.Locations;
using Game.Platform;

namespace Game.Screens;

/// <summary>One row of the option panel: the option's text behind a diamond; a tap hands the option to its tile.</summary>
public sealed class TileSelectionItem
{
    public const string c_prefix = "[F6E9D2FF]◇ ";

    public readonly Button _row;
    public Tile_Selection? _selection;
    private readonly float _textWidth;

    private readonly Label _price;

    /// <summary>The room the price takes at the row's right end when the option is a shop's good.</summary>
    public const float c_price_width = 150f;

    public TileSelectionItem(Button row, float textWidth)
    {
        _row = row;
        _textWidth = textWidth;
        _row.Clicked += _ => OnClicked();
        _price = row.Add(new Label("price", "", 20)
        {
            Color = UiColor.Hex("E8C25A"), Alignment = TextAlign.Right, Pivot = new Vector2(1, 0.5f),
            LocalPosition = new Vector2(row.Width / 2 - 10, 0), FitWidth = c_price_width - 14, MinFitSize = 14,
        });
    }

    /// <summary>The price shown beside the option, "" when it has none.</summary>
    public string PriceText => _price.IsActive ? _price.Text : "";

    public Label _desc => _row.Caption!;

    public void Setup(Tile_Selection? selection)
    {
        _selection = selection;
        Refresh();
    }

    /// <summary>A long option (English especially) shrinks, then wraps on two lines, inside its row; no option, no text.</summary>
    public void Refresh()
    {
        // A shop's good says its price on the row, before its pop-up is opened.
        var offer = _selection?._tile is ITileShop shop ? shop.OfferOf(_selection._index) : null;
        _price.SetActive(offer != null);
        if (offer != null)
            _price.Text = ScreenKit.Amount(offer.Price) + " " + ScreenKit.L(offer.Currency == TileCurrency.Diamond ? "ui_store_diamond" : "ui_artifact_gold");
        float width = offer != null ? _textWidth - c_price_width : _textWidth;
        ScreenKit.FitText(_desc, _selection == null ? "" : c_prefix + _selection._desc, width, 24, 14, maxLines: 2, maxHeight: _row.Height - 4);
        // Beside a price the option keeps to the row's left part.
        _desc.LocalPosition = new Vector2(offer != null ? -c_price_width / 2 : 0, 0);
    }

    /// <summary>The panel stays open: the tile hides it once it has acted on the pick.</summary>
    public void OnClicked() => _selection?.OnSelected();
}
