namespace Game.Platform;

/// <summary>A widget that draws something in a colour (multiplied by the tree's opacity).</summary>
public abstract class Graphic : Widget
{
    protected Graphic(string name) : base(name) { }

    public UiColor Color { get; set; } = UiColor.White;
}

public enum FillDirection
{
    /// <summary>From the left edge to the right.</summary>
    Horizontal,
    /// <summary>From the bottom edge up.</summary>
    Vertical,
}

/// <summary>
/// A rectangle filled with a picture, or with its colour when it has none; a part of it can be
/// shown as a bar (<see cref="FillAmount"/>), and it can have an outline.
/// </summary>
public class Sprite : Graphic
{
    private float _fill = 1f;

    public Sprite(string name = "", ITexture? texture = null) : base(name) => Texture = texture;

    public ITexture? Texture { get; set; }

    /// <summary>The share of the rectangle drawn, 0..1, from the side that <see cref="Direction"/> and <see cref="FillInverted"/> name.</summary>
    public float FillAmount
    {
        get => _fill;
        set => _fill = Math.Clamp(value, 0f, 1f);
    }

    public FillDirection Direction { get; set; } = FillDirection.Horizontal;

    /// <summary>Fill from the right (or the top) instead.</summary>
    public bool FillInverted { get; set; }

    public float BorderWidth { get; set; }
    public UiColor BorderColor { get; set; } = UiColor.Black;

    /// <summary>The drawn part of the rectangle in the widget's space, and the matching share of the picture (u, v from the top left).</summary>
    public (Bounds Rect, Bounds Uv) FilledArea()
    {
        var r = LocalRect;
        float f = FillAmount;
        if (Direction == FillDirection.Horizontal)
        {
            float w = r.Width * f;
            return FillInverted
                ? (new Bounds(r.MaxX - w, r.MinY, r.MaxX, r.MaxY), new Bounds(1 - f, 0, 1, 1))
                : (new Bounds(r.MinX, r.MinY, r.MinX + w, r.MaxY), new Bounds(0, 0, f, 1));
        }
        float h = r.Height * f;
        return FillInverted
            ? (new Bounds(r.MinX, r.MaxY - h, r.MaxX, r.MaxY), new Bounds(0, 0, 1, f))
            : (new Bounds(r.MinX, r.MinY, r.MaxX, r.MinY + h), new Bounds(0, 1 - f, 1, 1));
    }

    public override void Draw(IPainter painter)
    {
        var (rect, uv) = FilledArea();
        if (rect.Width > 0 && rect.Height > 0) painter.Image(Texture, rect, uv, Color);
        if (BorderWidth > 0) painter.StrokeRect(LocalRect, BorderWidth, BorderColor);
    }
}

/// <summary>A picture shown whole or by a sub-rectangle of it (u, v in 0..1 from the top left).</summary>
public class UiTexture : Graphic
{
    public UiTexture(string name = "", ITexture? texture = null) : base(name) => Texture = texture;

    public ITexture? Texture { get; set; }

    public Bounds UvRect { get; set; } = new(0, 0, 1, 1);

    public override void Draw(IPainter painter)
    {
        if (Texture == null) return;
        if (UvRect == s_whole && DrawWhole?.Invoke(painter, Texture, LocalRect, Color) == true) return;
        painter.Image(Texture, LocalRect, UvRect, Color);
    }

    private static readonly Bounds s_whole = new(0, 0, 1, 1);

    /// <summary>
    /// How the game draws a whole picture when it draws it its own way (with the seal of its name
    /// in the language in use): given the painter, the picture, where to draw it (y up) and its
    /// tint; true when it drew the picture, false to have it drawn as it is.
    /// </summary>
    public static Func<IPainter, ITexture, Bounds, UiColor, bool>? DrawWhole { get; set; }

    /// <summary>Gives the widget the picture's own size.</summary>
    public void MakePixelPerfect()
    {
        if (Texture != null) SetSize(Texture.Width, Texture.Height);
    }
}
