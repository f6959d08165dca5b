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

    public TileSelectionItem(Button row, float textWidth)
    {
        _row = row;
        _textWidth = textWidth;
        _row.Clicked += _ => OnClicked();
    }

    public Label _desc => _row.Caption!;

    public void Setup(Tile_Selection? selection)
    {
        _selection = selection;
        Refresh();
    }

    /// <summary>A long option (English especially) shrinks, then wraps on two lines, inside its row; no option, no text.</summary>
    public void Refresh() => ScreenKit.FitText(_desc, _selection == null ? "" : c_prefix + _selection._desc, _textWidth, 24, 14, maxLines: 2, maxHeight: _row.Height - 4);

    /// <summary>The panel stays open: the tile hides it once it has acted on the pick.</summary>
    public void OnClicked() => _selection?.OnSelected();
}
