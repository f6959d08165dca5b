/*
 * Draws one hero as a tile with a head picture, a name and a small status line. The constructor
 * lays out the empty parts once from the tile's size, and Setup fills them and may run again for
 * another hero.
 */
using System.Numerics;
using Game.Characters;
using Game.Platform;

namespace Game.Screens;

/// <summary>A hero's head and name on a tile; a locked hero shows dimmed with the lock word.</summary>
public class HeroCard : Sprite
{
    private UiTexture? _head;
    private Label? _name;
    private Label? _line;

    public HeroCard(string name, float width = 150, float height = 170) : base(name)
    {
        Color = ScreenKit.Cell;
        BorderWidth = 2;
        BorderColor = ScreenKit.Border;
        Interactive = true;
        SetSize(width, height);
        // The head fills what the two text lines under it leave.
        float head = Math.Min(width - 40, height - 80);
        // At 150 by 170 the head is min(110, 90) = 90 units square, centred at y = 34.
        _head = Add(new UiTexture("head") { LocalPosition = new Vector2(0, height / 2 - 6 - head / 2) });
        _head.SetSize(head, head);
        _name = Add(new Label("name", "", 22) { LocalPosition = new Vector2(0, -height / 2 + 34), Shadow = true });
        _line = Add(new Label("line", "", 17) { Color = ScreenKit.Muted, LocalPosition = new Vector2(0, -height / 2 + 12) });
    }

    public HeroBase? Hero { get; private set; }

    public string Line
    {
        get => _line!.Text;
        set => ScreenKit.FitText(_line!, value, Width - 8, 17, 12);
    }

    public virtual void Setup(HeroBase hero)
    {
        Hero = hero;
        _head!.Texture = HeroAppearance.Head(hero);
        ScreenKit.FitText(_name!, HeroAppearance.Name(hero), Width - 8, 22, 16);
        // Both outcomes are assigned below, so a reused card keeps no dimming or lock word;
        // subclasses set their own Line after this.
        bool locked = hero._isLocked;
        Color = locked ? ScreenKit.Locked : ScreenKit.Cell;
        _head.Alpha = locked ? 0.35f : 1f;
        Line = locked ? ScreenKit.L("ui_hero_locked") : "";
    }
}
