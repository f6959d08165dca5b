using System.Numerics;
using Game.Platform;

namespace Game.Map;

/// <summary>The link lines of the shown map (the rules' lines, where the rules place their tiles), drawn in one step below the tile buttons.</summary>
public sealed class LinkLineLayer : Widget
{
    public static readonly UiColor c_line = MapLine.c_color;

    private JiangHuTileController? _rules;

    public LinkLineLayer() : base("link_lines") { }

    public void Set(JiangHuTileController rules) => _rules = rules;

    public override void Draw(IPainter painter)
    {
        if (_rules == null) return;
        float alpha = painter.Alpha;
        // Only the lines that cross the window: the layer moves with the map container.
        var offset = (Parent?.LocalPosition ?? Vector2.Zero) + LocalPosition;
        float hw = c_design_width / 2, hh = c_design_height / 2;
        foreach (var line in _rules._linkLines)
        {
            var from = _rules.CalTilePosition(line._tile1);
            var to = _rules.CalTilePosition(line._tile2);
            if (Math.Max(from.X, to.X) + offset.X < -hw || Math.Min(from.X, to.X) + offset.X > hw
                || Math.Max(from.Y, to.Y) + offset.Y < -hh || Math.Min(from.Y, to.Y) + offset.Y > hh)
                continue;
            painter.Alpha = alpha * line.Alpha;
            painter.Line(from, to, JiangHuTileController.c_link_line_width, c_line);
        }
        painter.Alpha = alpha;
    }
}

/// <summary>One side of the map overlay: its lines below its points, centred on the marked point.</summary>
public sealed class MapSheetWidget : Widget
{
    private MapSheet? _sheet;
    private readonly Widget _lines;
    private readonly MapPointsLayer _points;

    public MapSheetWidget(string name) : base(name)
    {
        _lines = Add(new Widget("lines"));
        _points = Add(new MapPointsLayer());
    }

    public void Set(MapSheet sheet, Vector2 view)
    {
        _sheet = sheet;
        _points.Sheet = sheet;
        // A rebuilt sheet brings new lines: the old ones go.
        foreach (var old in _lines.Children.ToList())
            if (!sheet.Lines.Contains(old)) old.DestroyImmediate();
        foreach (var line in sheet.Lines)
            if (line.Parent != _lines) _lines.Add(line);
        var centre = sheet.CurrentPoint?.Position ?? Vector2.Zero;
        LocalPosition = sheet.CenterOn(centre, view);
    }

    public IEnumerable<MapLine> Lines => _lines.Children.OfType<MapLine>();
}

/// <summary>The points of a map sheet with their captions, drawn in one step above its lines.</summary>
public sealed class MapPointsLayer : Widget
{
    public MapSheet? Sheet;

    public MapPointsLayer() : base("points") { }

    public override void Draw(IPainter painter)
    {
        if (Sheet == null) return;
        // A marked point pulses between 1.1 and 1 times its size, a second each way.
        float t = (float)(PlatformServices.Current.Runtime.Time.Time % 2.0);
        float pulse = 1f + 0.1f * MathF.Abs(1f - t);
        foreach (var point in Sheet.Points)
        {
            if (!point.Visible) continue;
            var (r, g, bl) = MapPoint.ColorOf(point._pointType);
            var color = new UiColor(r, g, bl);
            float radius = point.Pulses ? 11f * pulse : 9f;
            if (point.Pulses) painter.Circle(point.Position, radius + 6 * pulse, color, 3);
            painter.Circle(point.Position, radius, color);
            if (point.Caption.Length > 0) DrawCaption(painter, point.Caption, point.Position, color);
        }
    }

    /// <summary>Room for a caption: a little less than the 120 between two points, so neighbours' names never touch.</summary>
    public const float c_caption_width = 112f;

    /// <summary>
    /// A caption laid out to stay under its point: 18 when it fits, smaller down to 12 for a long
    /// (English) name, wrapped at the width when even that is too wide.
    /// </summary>
    public static (TextBlock Block, int Size) CaptionBlock(string caption)
    {
        var metrics = TextMetrics.Current;
        for (int size = 18; size > 12; size--)
        {
            var block = TextLayout.Build(caption, size, 0, metrics);
            if (block.Width <= c_caption_width) return (block, size);
        }
        return (TextLayout.Build(caption, 12, c_caption_width, metrics), 12);
    }

    private static void DrawCaption(IPainter painter, string caption, Vector2 point, UiColor color)
    {
        var (block, size) = CaptionBlock(caption);
        float pad = (block.LineHeight - size) / 2;
        for (int i = 0; i < block.Lines.Count; i++)
            painter.Text(block.Lines[i], point.X - block.Lines[i].Width / 2, point.Y - 22 - i * block.LineHeight - pad, size, color);
    }
}
