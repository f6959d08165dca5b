using System.Numerics;

namespace Game.Platform;

/// <summary>
/// A container that can hide what its children draw outside its rectangle (moved by
/// <see cref="ClipOffset"/>). Clipping panels inside clipping panels show only the common part.
/// </summary>
public class Panel : Widget
{
    public Panel(string name = "", float width = 0, float height = 0, bool clip = false) : base(name)
    {
        SetSize(width, height);
        Clip = clip;
    }

    public bool Clip { get; set; }

    /// <summary>Moves the clip rectangle relative to the panel.</summary>
    public Vector2 ClipOffset { get; set; }

    public override bool ClipsChildren => Clip;

    public override Bounds ClipRect => LocalRect.Offset(ClipOffset.X, ClipOffset.Y);
}

public enum ScrollMovement
{
    Horizontal,
    Vertical,
    Both,
}

/// <summary>
/// A clipping panel whose children move together by <see cref="ContentOffset"/>: dragging inside
/// it or turning the wheel over it scrolls, and the content is kept inside the view (a content
/// smaller than the view sits at its top or left edge).
/// </summary>
public class ScrollView : Panel
{
    public const float c_wheel_step = 60f;

    private Vector2 _offset;

    public ScrollView(string name = "", float width = 0, float height = 0, ScrollMovement movement = ScrollMovement.Vertical)
        : base(name, width, height, clip: true) => Movement = movement;

    public ScrollMovement Movement { get; set; }

    /// <summary>The width of the scroll bar along the view's right (or bottom) edge.</summary>
    public const float c_bar_width = 6f;

    public static readonly UiColor BarTrackColor = new(30, 26, 22, 200);
    public static readonly UiColor BarThumbColor = new(194, 182, 156);

    /// <summary>Show a scroll bar whenever the content is larger than the view, so that a player knows there is more.</summary>
    public bool ShowScrollBar { get; set; } = true;

    /// <summary>True when the bar is drawn: the content overflows the view along an axis the view scrolls.</summary>
    public bool ScrollBarShown
    {
        get
        {
            if (!ShowScrollBar) return false;
            var range = OffsetRange(ContentExtent());
            return Overflows(vertical: true, range) || Overflows(vertical: false, range);
        }
    }

    private bool Overflows(bool vertical, (Vector2 Min, Vector2 Max) range)
    {
        if (vertical ? Movement == ScrollMovement.Horizontal : Movement == ScrollMovement.Vertical) return false;
        var (min, max) = range;
        return vertical ? max.Y - min.Y > 0.5f : max.X - min.X > 0.5f;
    }

    public override bool DrawsOver => ShowScrollBar;

    /// <summary>The bar: a dark track and a light thumb as long as the share of the content in view, where the view is.</summary>
    public override void DrawOver(IPainter painter)
    {
        var view = ClipRect;
        // The content is measured once: its extent walks every widget in the view.
        var content = ContentExtent();
        if (content == null) return;
        var range = OffsetRange(content);
        var (min, max) = range;
        if (Overflows(vertical: true, range))
        {
            var track = new Bounds(view.MaxX - c_bar_width, view.MinY, view.MaxX, view.MaxY);
            float share = Math.Clamp(view.Height / content.Value.Height, 0.1f, 1f);
            float length = track.Height * share;
            float top = track.MaxY - (track.Height - length) * Share(_offset.Y, min.Y, max.Y);
            painter.FillRect(track, BarTrackColor);
            painter.FillRect(new Bounds(track.MinX + 1, top - length, track.MaxX - 1, top), BarThumbColor);
        }
        if (Overflows(vertical: false, range))
        {
            var track = new Bounds(view.MinX, view.MinY, view.MaxX, view.MinY + c_bar_width);
            float share = Math.Clamp(view.Width / content.Value.Width, 0.1f, 1f);
            float length = track.Width * share;
            float left = track.MinX + (track.Width - length) * Share(_offset.X, max.X, min.X);
            painter.FillRect(track, BarTrackColor);
            painter.FillRect(new Bounds(left, track.MinY + 1, left + length, track.MaxY - 1), BarThumbColor);
        }
    }

    /// <summary>Keep the content inside the view after every scroll.</summary>
    public bool KeepWithinBounds { get; set; } = true;

    /// <summary>Where the content is, relative to where its children put it.</summary>
    public Vector2 ContentOffset
    {
        get => _offset;
        set => _offset = value;
    }

    public override Vector2 ChildOffset => _offset;

    /// <summary>The rectangle the children cover, before the offset, in the view's space.</summary>
    public Bounds? ContentExtent()
    {
        Bounds? result = null;
        foreach (var c in Children)
        {
            if (!c.IsActive || c.IsDestroyed) continue;
            var b = c.BoundsInParent();
            if (b == null) continue;
            result = result == null ? b : result.Value.Union(b.Value);
        }
        return result;
    }

    /// <summary>The offsets the content may take: x from right-aligned to left-aligned, y from top-aligned to bottom-aligned.</summary>
    public (Vector2 Min, Vector2 Max) OffsetRange() => OffsetRange(ContentExtent());

    private (Vector2 Min, Vector2 Max) OffsetRange(Bounds? content)
    {
        var view = ClipRect;
        if (content == null) return (Vector2.Zero, Vector2.Zero);
        var c = content.Value;
        float left = view.MinX - c.MinX, right = view.MaxX - c.MaxX;
        float top = view.MaxY - c.MaxY, bottom = view.MinY - c.MinY;
        var min = new Vector2(Math.Min(left, right), top);
        var max = new Vector2(left, Math.Max(top, bottom));
        if (Movement == ScrollMovement.Vertical) min.X = max.X = _offset.X;
        if (Movement == ScrollMovement.Horizontal) min.Y = max.Y = _offset.Y;
        return (min, max);
    }

    /// <summary>Back to the start: content at the top (and left) edge.</summary>
    public void ResetPosition()
    {
        var view = ClipRect;
        var content = ContentExtent();
        if (content == null) return;
        var c = content.Value;
        var o = _offset;
        if (Movement != ScrollMovement.Horizontal) o.Y = view.MaxY - c.MaxY;
        if (Movement != ScrollMovement.Vertical) o.X = view.MinX - c.MinX;
        _offset = o;
    }

    /// <summary>Moves the content by a distance in the view's units, along the allowed axes.</summary>
    public void ScrollBy(Vector2 delta)
    {
        if (Movement == ScrollMovement.Horizontal) delta.Y = 0;
        if (Movement == ScrollMovement.Vertical) delta.X = 0;
        _offset += delta;
        if (KeepWithinBounds) Restrict();
    }

    public void Restrict()
    {
        var (min, max) = OffsetRange();
        _offset = Vector2.Clamp(_offset, min, max);
    }

    /// <summary>Vertical position as a share: 0 at the top, 1 at the bottom.</summary>
    public float VerticalAmount
    {
        get { var (min, max) = OffsetRange(); return Share(_offset.Y, min.Y, max.Y); }
        set { var (min, max) = OffsetRange(); _offset.Y = FromShare(value, min.Y, max.Y); }
    }

    /// <summary>Horizontal position as a share: 0 at the left, 1 at the right.</summary>
    public float HorizontalAmount
    {
        get { var (min, max) = OffsetRange(); return Share(_offset.X, max.X, min.X); }
        set { var (min, max) = OffsetRange(); _offset.X = FromShare(value, max.X, min.X); }
    }

    private static float Share(float value, float start, float end)
        => Math.Abs(end - start) < 0.001f ? 0 : (value - start) / (end - start);

    private static float FromShare(float share, float start, float end) => start + (end - start) * Math.Clamp(share, 0f, 1f);

    /// <summary>The wheel: positive turns show what is above.</summary>
    internal void Wheel(float amount)
    {
        if (Movement == ScrollMovement.Horizontal) ScrollBy(new Vector2(amount * c_wheel_step, 0));
        else ScrollBy(new Vector2(0, -amount * c_wheel_step));
    }
}
