using System.Numerics;
using Game.Platform;
using Game.State;

namespace Game.Screens;

/// <summary>
/// A bar of gold and diamonds that follows both for as long as its scene lives: it subscribes
/// when it starts and never lets go before its scene ends. The hub's own bar, which also hides
/// during a battle, is <see cref="TopController"/>.
/// </summary>
public sealed class TopPanelController : Behaviour
{
    public Label? _gold;
    public Label? _diamond;

    private DataManager? _data;

    public TopPanelController(Label? gold = null, Label? diamond = null)
    {
        _gold = gold;
        _diamond = diamond;
    }

    /// <summary>A panel with its own bar (see <see cref="TopBar"/>) under <paramref name="parent"/>.</summary>
    public static TopPanelController CreateWithBar(Widget parent)
    {
        var (_, gold, diamond) = TopBar.Build(parent);
        return new TopPanelController(gold, diamond);
    }

    protected internal override void Start()
    {
        _data = DataManager.Instance;
        RefreshUI();
        _data.GoldChangedEvent += OnChanged;
        _data.DiamondChangedEvent += OnChanged;
    }

    // A bar whose scene has ended has nothing left to redraw.
    protected internal override void OnDestroy()
    {
        if (_data == null) return;
        _data.GoldChangedEvent -= OnChanged;
        _data.DiamondChangedEvent -= OnChanged;
    }

    private void OnChanged(object? sender, EventArgs e) => RefreshUI();

    public void RefreshUI() => TopBar.ShowAmounts(_gold, _diamond);
}

/// <summary>The widgets of a currency bar: a dark band with an icon and an amount for gold, then for diamonds.</summary>
public static class TopBar
{
    public const float c_width = 420f;
    public const float c_height = 48f;

    /// <summary>Adds the bar at the top right of <paramref name="parent"/>: the band and its two amounts.</summary>
    public static (Panel Bar, Label Gold, Label Diamond) Build(Widget parent)
    {
        var bar = parent.Add(new Panel("TopPanel", c_width, c_height));
        // Top right, inside the hub's frame.
        bar.LocalPosition = new Vector2(parent.Width / 2 - 250, parent.Height / 2 - 54);
        bar.Add(new Sprite("bg") { Color = new UiColor(30, 24, 20, 200) }).SetSize(c_width, c_height);
        var gold = AddAmount(bar, "gold", -200, UiColor.Hex("E8C25A"));
        var diamond = AddAmount(bar, "diamond", 10, UiColor.Hex("9AD8F0"));
        return (bar, gold, diamond);
    }

    private static Label AddAmount(Widget bar, string name, float left, UiColor iconColor)
    {
        var icon = bar.Add(new Sprite(name + "_icon") { Color = iconColor });
        icon.SetSize(28, 28);
        icon.LocalPosition = new Vector2(left + 14, 0);
        var label = bar.Add(new Label(name, "0", 26) { Alignment = TextAlign.Left, Pivot = new Vector2(0, 0.5f) });
        label.LocalPosition = new Vector2(left + 36, 0);
        return label;
    }

    /// <summary>The current gold and diamonds, each as the short amount text (the fraction dropped, as everywhere).</summary>
    public static void ShowAmounts(Label? gold, Label? diamond)
    {
        var data = DataManager.Instance;
        if (gold != null) gold.Text = Utils.GetShortAmountStr(data.GetGold());
        if (diamond != null) diamond.Text = Utils.GetShortAmountStr(data.GetDiamond());
    }
}
