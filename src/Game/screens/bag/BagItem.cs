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

    private const float c_icon_size = 72f;

    /// <summary>The widest the count at the icon's corner may be: the icon's width less a margin, so a level such as "1级零重" stays on it.</summary>
    public const float c_count_width = c_icon_size - 8f;

    private UiTexture? _icon;
    private Label? _name;
    private Label? _count;

    public BagItem(string name) : base(name)
    {
        Color = ScreenKit.Cell;
        BorderWidth = 2;
        BorderColor = ScreenKit.Border;
        Interactive = true;
        SetSize(c_width - 6, c_height - 6);
        _icon = Add(new UiTexture("icon") { LocalPosition = new Vector2(0, 14) });
        _icon.SetSize(c_icon_size, c_icon_size);
        // Right-aligned just inside the icon's top right corner.
        _count = Add(new Label("count", "", 18) { Alignment = TextAlign.Right, Pivot = new Vector2(1, 0.5f), LocalPosition = new Vector2(c_icon_size / 2 - 3, 40), Shadow = true });
        _name = Add(new Label("name", "", c_name_size) { LocalPosition = new Vector2(0, -42) });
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
    public void SetName(string text) => ScreenKit.FitText(_name!, text, c_text_width, c_name_size, 13);

    /// <summary>The small text at the icon's top right, made to fit the cell.</summary>
    public void SetCount(string text) => ScreenKit.FitText(_count!, text, c_count_width, 18, 11);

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
        ItemClicked = null;
    }
}
