using System.Numerics;
using System.Text;

namespace Game.Platform;

public enum PaintKind
{
    Rect,
    Image,
    Line,
    Circle,
    Polygon,
    Text,
    PushClip,
    PopClip,
}

/// <summary>
/// One call a painter was given, as it lands on the canvas: the canvas rectangle around the shape
/// (for a clip push, the rectangle after intersecting), its colour with the opacity applied, the
/// picture's path (null for plain white), the text of a text line, and the clip rectangle in force
/// (null when nothing clips); when drawn by the widget walk, the widget that drew it and the
/// widget whose clip is in force; for a line, its two ends on the canvas.
/// </summary>
public readonly record struct PaintCall(PaintKind Kind, Bounds Area, UiColor Color, string? Texture, string? Text, Bounds? Clip, Widget? Owner = null, Widget? ClipOwner = null,
    Vector2 From = default, Vector2 To = default);

/// <summary>
/// A painter that draws nothing and keeps every call in order, so that tests can check what a
/// widget kind draws, where, in what colour and under which clip, without a window.
/// </summary>
public sealed class RecordingPainter : IPainter
{
    private readonly List<Bounds> _clips = new();
    private readonly List<Widget?> _clipOwners = new();
    private Widget? _drawing;

    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;
    public float Alpha { get; set; } = 1f;

    public List<PaintCall> Calls { get; } = new();

    /// <summary>Clip rectangles pushed and not yet popped.</summary>
    public int ClipDepth => _clips.Count;

    public void Drawing(Widget widget) => _drawing = widget;

    /// <summary>The calls of one kind, in order.</summary>
    public IEnumerable<PaintCall> OfKind(PaintKind kind) => Calls.Where(c => c.Kind == kind);

    /// <summary>Draws a scene's widget trees and hands back what was drawn.</summary>
    public static RecordingPainter DrawScene(SceneRuntime runtime)
    {
        var painter = new RecordingPainter();
        WidgetPainting.DrawScene(runtime, painter);
        return painter;
    }

    public void FillRect(Bounds rect, UiColor color) => Add(PaintKind.Rect, rect, color);

    public void Image(ITexture? texture, Bounds rect, Bounds uv, UiColor tint) => Add(PaintKind.Image, rect, tint, texture?.Path);

    public void Line(Vector2 from, Vector2 to, float width, UiColor color)
    {
        var along = to - from;
        var side = along == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(new Vector2(-along.Y, along.X)) * (width / 2);
        Add(PaintKind.Line, Around(stackalloc Vector2[] { from - side, to - side, to + side, from + side }), color);
        Calls[^1] = Calls[^1] with { From = Vector2.Transform(from, Transform), To = Vector2.Transform(to, Transform) };
    }

    public void Circle(Vector2 centre, float radius, UiColor color, float ringWidth = 0)
        => Add(PaintKind.Circle, new Bounds(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius), color);

    public void FillPolygon(ReadOnlySpan<Vector2> corners, UiColor color)
    {
        if (corners.Length > 0) Add(PaintKind.Polygon, Around(corners), color);
    }

    public void Text(TextLine line, float left, float emTop, int fontSize, UiColor color, UiColor? onlyColor = null)
    {
        var text = new StringBuilder();
        foreach (var g in line.Glyphs) text.Append(char.ConvertFromUtf32(g.Codepoint));
        var colors = line.Glyphs.Select(g => onlyColor ?? g.Color ?? color).Distinct().ToList();
        Add(PaintKind.Text, new Bounds(left, emTop - fontSize, left + line.Width, emTop), colors.Count == 1 ? colors[0] : color, null, text.ToString());
    }

    public bool PushClip(Bounds rect)
    {
        var canvas = rect.Transform(Transform);
        var r = _clips.Count == 0 ? canvas : _clips[^1].Intersect(canvas);
        _clips.Add(r);
        _clipOwners.Add(_drawing);
        Calls.Add(new PaintCall(PaintKind.PushClip, r, UiColor.Clear, null, null, r, _drawing, _drawing));
        return !r.IsEmpty;
    }

    public void PopClip()
    {
        if (_clips.Count > 0)
        {
            _clips.RemoveAt(_clips.Count - 1);
            _clipOwners.RemoveAt(_clipOwners.Count - 1);
        }
        Calls.Add(new PaintCall(PaintKind.PopClip, Bounds.Empty, UiColor.Clear, null, null, _clips.Count == 0 ? null : _clips[^1], _drawing, ClipOwner));
    }

    private static Bounds Around(ReadOnlySpan<Vector2> points)
    {
        var area = new Bounds(points[0].X, points[0].Y, points[0].X, points[0].Y);
        foreach (var p in points) area = area.Union(new Bounds(p.X, p.Y, p.X, p.Y));
        return area;
    }

    private void Add(PaintKind kind, Bounds rect, UiColor color, string? texture = null, string? text = null)
        => Calls.Add(new PaintCall(kind, rect.Transform(Transform), color.Faded(Alpha), texture, text, _clips.Count == 0 ? null : _clips[^1], _drawing, ClipOwner));

    private Widget? ClipOwner => _clipOwners.Count == 0 ? null : _clipOwners[^1];
}
