using System.Numerics;
using Game.Platform;
using Game.State;

namespace Game.Screens;

/// <summary>
/// One cell of a bag list: the item's icon, its name in the colour of its star and its count.
/// Cells are made once per list and handed a new item on every refresh.
/// </summary>
public class BagItem : Sprite
{
    public const float c_width = 104f;
    public const float c_height = 124f;

    /// <summary>The widest a name or count may be: the cell's inner width.</summary>
    public const float c_text_width = c_width - 12f;
    private const int c_name_size = 17;

    /// <summary>Where the name starts below the cell's middle (under the icon), and the height it may take.</summary>
    private const float c_name_top = 16f, c_name_room = (c_height - 6) / 2 - c_name_top - 2;

    private const float c_icon_size = 68f, c_icon_y = 20f;

    /// <summary>The widest the count at the icon's corner may be: the cell's inner width less the plate's margins.</summary>
    public const float c_count_width = c_width - 6 - 16f;

    // The count's top right corner, by the cell's right edge at the icon's top.
    private const float c_count_right = (c_width - 6) / 2 - 7, c_count_top = c_icon_y + c_icon_size / 2 - 3;

    private UiTexture? _icon;
    private Sprite? _countPlate;
    private Label? _name;
    private Label? _count;

    public BagItem(string name) : base(name)
    {
        Color = ScreenKit.Cell;
        BorderWidth = 2;
        BorderColor = ScreenKit.Border;
        Interactive = true;
        SetSize(c_width - 6, c_height - 6);
        _icon = Add(new UiTexture("icon") { LocalPosition = new Vector2(0, c_icon_y) });
        _icon.SetSize(c_icon_size, c_icon_size);
        // In the icon's top right corner on a dark plate of its own, readable over any picture; a
        // longer text (a level, what a technique needs) wraps down over the icon on two lines at most.
        _countPlate = Add(new Sprite("count_bg") { Color = new UiColor(20, 16, 12, 225), Pivot = new Vector2(1, 1), LocalPosition = new Vector2(c_count_right + 3, c_count_top + 2) });
        _countPlate.SetActive(false);
        _count = Add(new Label("count", "", 18) { Alignment = TextAlign.Right, Pivot = new Vector2(1, 1), LocalPosition = new Vector2(c_count_right, c_count_top), Color = UiColor.White });
        // The name hangs below the icon, on one or two lines that end above the cell's bottom edge.
        _name = Add(new Label("name", "", c_name_size) { Pivot = new Vector2(0.5f, 1), LocalPosition = new Vector2(0, -c_name_top) });
        Clicked += _ => OnCellClicked();
    }

    /// <summary>The item the cell shows; null while the cell is unused.</summary>
    public ItemBase? Item { get; private set; }

    /// <summary>Raised with the cell's item when it is tapped.</summary>
    public event Action<ItemBase>? ItemClicked;

    public virtual void Setup(ItemBase item)
    {
        Item = item;
        ScreenKit.SetIcon(_icon!, item._iconPath, item._iconName);
        SetName(Utils.GetColorByStar(item._star, item._isDarkGold) + (item.GetName() ?? "") + "[-]");
        SetCount(item._count > 1 ? item._count.ToString(System.Globalization.CultureInfo.InvariantCulture) : "");
    }

    /// <summary>The line under the icon, made to fit the cell.</summary>
    public void SetName(string text) => ScreenKit.FitText(_name!, text, c_text_width, c_name_size, 12, maxLines: 2, maxHeight: c_name_room);

    /// <summary>The small text at the icon's top right, made to fit the cell.</summary>
    public void SetCount(string text)
    {
        ScreenKit.FitText(_count!, text, c_count_width, 18, 11, maxLines: 2);
        _countPlate!.SetActive(text.Length > 0);
        _countPlate.SetSize(_count!.Layout.Width + 6, _count.Layout.Height + 3);
    }

    public void Clear() => Item = null;

    protected virtual void OnCellClicked()
    {
        if (Item != null) ItemClicked?.Invoke(Item);
    }

    protected override void OnCloned(Widget original, IReadOnlyDictionary<Widget, Widget> map)
    {
        base.OnCloned(original, map);
        _icon = Remap(_icon, map);
        _name = Remap(_name, map);
        _count = Remap(_count, map);
        _countPlate = Remap(_countPlate, map);
        ItemClicked = null;
    }
}
