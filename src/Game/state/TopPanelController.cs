using System.Numerics;
using Game.Platform;

namespace Game.State;

/// <summary>The top bar's gold and diamonds, redrawn whenever either changes.</summary>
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

    /// <summary>The bar itself: an icon and an amount for gold, then for diamonds, under <paramref name="parent"/>.</summary>
    public static TopPanelController CreateWithBar(Widget parent)
    {
        var bar = parent.Add(new Panel("TopPanel", 420, 48));
        // Top right, inside the hub's frame.
        bar.LocalPosition = new Vector2(parent.Width / 2 - 250, parent.Height / 2 - 54);
        bar.Add(new Sprite("bg") { Color = new UiColor(30, 24, 20, 200) }).SetSize(420, 48);
        var gold = AddAmount(bar, "gold", -200, UiColor.Hex("E8C25A"));
        var diamond = AddAmount(bar, "diamond", 10, UiColor.Hex("9AD8F0"));
        return new TopPanelController(gold, diamond);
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

    public void RefreshUI()
    {
        var data = DataManager.Instance;
        if (_gold != null) _gold.Text = Utils.GetBattleNumberStr(data.GetGold());
        if (_diamond != null) _diamond.Text = Utils.GetBattleNumberStr(data.GetDiamond());
    }
}
