using System.Numerics;
using Game.Locations;
using Game.Map;
using Game.Platform;

namespace Game.Screens;

/// <summary>
/// The option panel of the tile map: one row per option of a choosing tile, up to its fixed
/// number of rows; a tapped row hands the option to its tile, which hides the panel when it has
/// acted. The close button, or a tap beside the panel, hides it without a pick.
/// </summary>
public sealed class SelectionPanelController : ScreenController
{
    public const int c_rows = 6;
    public const string c_row_prefix = TileSelectionItem.c_prefix;

    private const float c_row_height = 64f;
    private const float c_row_width = 480f;
    private const float c_button_height = 54f;
    private const float c_width = 560f;

    // The rows begin under the close button (which sits 10 to 58 below the top edge).
    private const float c_top_room = 66f;
    private const float c_bottom_room = 36f;

    public static SelectionPanelController? Instance => ScreenRegistry.Get<SelectionPanelController>();

    public readonly TileSelectionItem[] _tileSelectionItems = new TileSelectionItem[c_rows];
    private Sprite? _frame;
    private Button? _close;

    protected override bool IsDialog => true;

    /// <summary>The frame's height for that many rows (one at least, so the close button has its room).</summary>
    public static float FrameHeight(int rows)
        => c_top_room + (Math.Clamp(rows, 1, c_rows) - 1) * c_row_height + c_button_height + c_bottom_room;

    protected override void BuildUi(Panel root)
    {
        _frame = ScreenKit.Frame(root, "selection_frame", c_width, FrameHeight(c_rows));
        for (int i = 0; i < c_rows; i++)
        {
            var row = ScreenKit.Button(_frame, "row_" + i, "", 0, 0, () => { }, c_row_width, c_button_height, 24);
            row.Caption!.Alignment = TextAlign.Center;
            _tileSelectionItems[i] = new TileSelectionItem(row, c_row_width - 16);
        }
        _close = ScreenKit.CloseButton(_frame, Hide);
        Fit(c_rows);
    }

    // The frame takes the height of the rows shown, and the rows and the close button follow its top edge.
    private void Fit(int rows)
    {
        float height = FrameHeight(rows);
        _frame!.SetSize(c_width, height);
        for (int i = 0; i < c_rows; i++)
            _tileSelectionItems[i]._row.LocalPosition = new Vector2(0, height / 2 - c_top_room - c_button_height / 2 - i * c_row_height);
        _close!.LocalPosition = new Vector2(c_width / 2 - 34, height / 2 - 34);
    }

    /// <summary>Shows the first rows' worth of options; the spare rows are hidden and the panel is as tall as the rows shown.</summary>
    public void Show(IReadOnlyList<Tile_Selection> selections)
    {
        for (int i = 0; i < c_rows; i++)
        {
            var selection = i < selections.Count ? selections[i] : null;
            _tileSelectionItems[i]._row.SetActive(selection != null);
            _tileSelectionItems[i].Setup(selection);
        }
        Fit(selections.Count);
        Open();
    }

    /// <summary>The options on the rows, in order (hidden rows left out).</summary>
    public IEnumerable<Tile_Selection> Shown => _tileSelectionItems.Select(r => r._selection).OfType<Tile_Selection>();

    /// <summary>
    /// A tap beside the panel closes it without a pick, as the close button does, and goes on to
    /// the tile under it: walking away from a shop takes one tap.
    /// </summary>
    protected override void OnMaskClicked()
    {
        Hide();
        var input = PlatformServices.Current.Input;
        JiangHuTileScreen.Instance?.TapThrough(new Vector2(input.X, input.Y));
    }
}
