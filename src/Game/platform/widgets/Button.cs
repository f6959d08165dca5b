namespace Game.Platform;

/// <summary>
/// A pressable rectangle with an optional caption. It reports press, release, hold (after
/// <see cref="Widget.HoldSeconds"/>) and click (a release over the button that was not a drag), and
/// shows its state by colour. A disabled button still takes the pointer but reports nothing.
/// </summary>
public class Button : Sprite
{
    private UiColor _normal = new(72, 58, 46);
    private bool _enabled = true;

    public Button(string name = "", string? text = null, float width = 160, float height = 56, int fontSize = 24) : base(name)
    {
        Interactive = true;
        SetSize(width, height);
        if (text != null) Caption = Add(new Label("Label", text, fontSize));
        Refresh();
    }

    /// <summary>The caption label, when the button has one.</summary>
    public Label? Caption { get; private set; }

    public UiColor NormalColor
    {
        get => _normal;
        set { _normal = value; Refresh(); }
    }

    public UiColor PressedColor { get; set; } = new(150, 120, 80);

    /// <summary>The colour under a resting mouse; null: the normal colour lightened.</summary>
    public UiColor? HoverColor { get; set; }
    public UiColor DisabledColor { get; set; } = new(70, 70, 70);

    public override bool IsEnabled
    {
        get => _enabled;
        set { _enabled = value; Refresh(); }
    }

    protected override void OnPressedChanged(bool pressed) => Refresh();

    protected override void OnHoverChanged(bool hovered) => Refresh();

    private void Refresh() => Color = !_enabled ? DisabledColor : IsPressed ? PressedColor : IsHovered ? HoverColor ?? Lighter(_normal) : _normal;

    private static UiColor Lighter(UiColor c)
        => new((byte)Math.Min(255, c.R + 28), (byte)Math.Min(255, c.G + 24), (byte)Math.Min(255, c.B + 18), c.A);

    protected override void OnCloned(Widget original, IReadOnlyDictionary<Widget, Widget> map)
    {
        Caption = Remap(Caption, map);
        Refresh();
    }
}
