using Game.Locations;
using Game.Platform;
using Game.Screens;

namespace Game.Map;

/// <summary>
/// The option panel of the tile map: one row per option of a choosing tile, up to its fixed
/// number of rows; a tapped row hands the option to its tile, which hides the panel when it has
/// acted. The close button hides it without a pick.
/// </summary>
public sealed class SelectionPanelController : ScreenController
{
    public const int c_rows = 6;
    public const string c_row_prefix = "[F6E9D2FF]◇ ";

    private const float c_row_height = 64f;

    public static SelectionPanelController? Instance => ScreenRegistry.Get<SelectionPanelController>();

    private readonly Button[] _rows = new Button[c_rows];
    private readonly Tile_Selection?[] _shown = new Tile_Selection?[c_rows];

    protected override bool IsDialog => true;

    protected override void BuildUi(Panel root)
    {
        var frame = ScreenKit.Frame(root, "selection_frame", 560, c_rows * c_row_height + 90);
        for (int i = 0; i < c_rows; i++)
        {
            int row = i;
            _rows[i] = ScreenKit.Button(frame, "row_" + i, "", 0, frame.Height / 2 - 60 - i * c_row_height, () => OnRowClicked(row), 480, 54, 24);
            _rows[i].Caption!.Alignment = TextAlign.Center;
        }
        ScreenKit.CloseButton(frame, Hide);
    }

    /// <summary>Shows the first rows' worth of options; the spare rows are hidden.</summary>
    public void Show(IReadOnlyList<Tile_Selection> selections)
    {
        for (int i = 0; i < c_rows; i++)
        {
            var selection = i < selections.Count ? selections[i] : null;
            _shown[i] = selection;
            _rows[i].SetActive(selection != null);
            _rows[i].Caption!.Text = selection == null ? "" : c_row_prefix + selection._desc;
        }
        Open();
    }

    /// <summary>The options on the rows, in order (hidden rows left out).</summary>
    public IEnumerable<Tile_Selection> Shown => _shown.Where(s => s != null)!;

    private void OnRowClicked(int row) => _shown[row]?.OnSelected();

    // A tap beside the panel does not close it: the tile waits for a pick or the close button.
    protected override void OnMaskClicked() { }
}
