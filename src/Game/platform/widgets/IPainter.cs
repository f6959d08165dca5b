using System.Numerics;

namespace Game.Platform;

/// <summary>
/// What a widget's draw step can put on the canvas. The desktop renderer implements it once;
/// <see cref="RecordingPainter"/> keeps the calls for tests. Every shape is given in the space of
/// the widget being drawn (y up, as its <see cref="Widget.LocalRect"/>): <see cref="Transform"/>
/// takes it to canvas pixels, so moved, scaled and turned widgets draw the same way. Every colour
/// is multiplied by <see cref="Alpha"/>. The walk over the tree (<see cref="WidgetPainting"/>)
/// sets both before each widget's <see cref="Widget.Draw"/>; a draw step may change them for a
/// part of what it draws and puts them back when done.
/// </summary>
public interface IPainter
{
    /// <summary>From the space of the widget being drawn to canvas pixels (origin top left, y down).</summary>
    Matrix3x2 Transform { get; set; }

    /// <summary>The opacity of the widget being drawn (its own times its parents'), 0..1.</summary>
    float Alpha { get; set; }

    /// <summary>A solid rectangle.</summary>
    void FillRect(Bounds rect, UiColor color);

    /// <summary>
    /// A picture (plain white when null) stretched over the rectangle and tinted; <paramref name="uv"/>
    /// is the part of the picture shown, u and v in 0..1 from its top left.
    /// </summary>
    void Image(ITexture? texture, Bounds rect, Bounds uv, UiColor tint);

    /// <summary>A straight line of the given width, with square ends at the points.</summary>
    void Line(Vector2 from, Vector2 to, float width, UiColor color);

    /// <summary>A disc, or a ring of the given width inside the radius when <paramref name="ringWidth"/> is above 0.</summary>
    void Circle(Vector2 centre, float radius, UiColor color, float ringWidth = 0);

    /// <summary>A filled convex polygon (a tile's outline, a wedge of an effect), its corners in either order.</summary>
    void FillPolygon(ReadOnlySpan<Vector2> corners, UiColor color);

    /// <summary>
    /// One laid-out line of text: the pen starts at <paramref name="left"/>, and each glyph sits in an
    /// em box whose top is <paramref name="emTop"/>. Glyphs keep the colours of their tags unless
    /// <paramref name="onlyColor"/> is set (a shadow); the others take <paramref name="color"/>.
    /// </summary>
    void Text(TextLine line, float left, float emTop, int fontSize, UiColor color, UiColor? onlyColor = null);

    /// <summary>
    /// Hides what is drawn outside the rectangle (and outside every rectangle pushed before) until the
    /// matching <see cref="PopClip"/>. False when nothing of it is visible; pop it all the same.
    /// </summary>
    bool PushClip(Bounds rect);

    void PopClip();

    /// <summary>
    /// The widget walk is about to draw this widget (its own part, then its clip): a painter that
    /// keeps what it was given notes the owner of each call; others ignore it.
    /// </summary>
    void Drawing(Widget widget) { }
}

public static class PainterExtensions
{
    /// <summary>
    /// A text laid out on the spot with the current metrics, its first line's top left at the point
    /// (for short effect texts; a <see cref="Label"/> keeps its layout between frames).
    /// </summary>
    public static void Text(this IPainter painter, string text, Vector2 topLeft, int fontSize, UiColor color)
    {
        var block = TextLayout.Build(text, fontSize, 0, TextMetrics.Current);
        float pad = (block.LineHeight - fontSize) / 2;
        for (int i = 0; i < block.Lines.Count; i++)
            painter.Text(block.Lines[i], topLeft.X, topLeft.Y - i * block.LineHeight - pad, fontSize, color);
    }

    /// <summary>An outline of the given width inside the rectangle.</summary>
    public static void StrokeRect(this IPainter painter, Bounds r, float width, UiColor color)
    {
        float b = Math.Min(width, Math.Min(r.Width, r.Height) / 2);
        painter.FillRect(new Bounds(r.MinX, r.MaxY - b, r.MaxX, r.MaxY), color);
        painter.FillRect(new Bounds(r.MinX, r.MinY, r.MaxX, r.MinY + b), color);
        painter.FillRect(new Bounds(r.MinX, r.MinY + b, r.MinX + b, r.MaxY - b), color);
        painter.FillRect(new Bounds(r.MaxX - b, r.MinY + b, r.MaxX, r.MaxY - b), color);
    }
}
