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
    private readonly Widget? _taps;

    /// <param name="onTap">With it, a tap on a shown point hands that point on (the world map names the place).</param>
    public MapSheetWidget(string name, Action<MapPoint>? onTap = null) : base(name)
    {
        _lines = Add(new Widget("lines"));
        _points = Add(new MapPointsLayer());
        if (onTap != null)
        {
            _taps = Add(new Widget("taps"));
            _onTap = onTap;
        }
    }

    private readonly Action<MapPoint>? _onTap;

    // One tap area over each shown point, as wide as its caption's room.
    private void PlaceTaps(MapSheet sheet)
    {
        if (_taps == null || _onTap == null) return;
        var areas = _taps.Children.ToList();
        int n = 0;
        foreach (var point in sheet.Points)
        {
            if (!point.Visible) continue;
            Widget area;
            if (n < areas.Count) area = areas[n];
            else
            {
                area = _taps.Add(new Widget("place_" + n) { Interactive = true });
                area.SetSize(MapPointsLayer.c_caption_width, 56);
                int index = n;
                area.Clicked += _ => { if (_tapped.Count > index) _onTap(_tapped[index]); };
            }
            area.SetActive(true);
            area.LocalPosition = point.Position - new Vector2(0, 14);
            if (n < _tapped.Count) _tapped[n] = point;
            else _tapped.Add(point);
            n++;
        }
        for (int i = n; i < areas.Count; i++) areas[i].SetActive(false);
        if (_tapped.Count > n) _tapped.RemoveRange(n, _tapped.Count - n);
    }

    private readonly List<MapPoint> _tapped = new();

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
        PlaceTaps(sheet);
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
        // A caption sits on a plate of the frame's ground, so the lines that pass under it never
        // cross its words; the plates go first, so that no plate hides a neighbour's point.
        _captions.Clear();
        foreach (var point in Sheet.Points)
        {
            if (!point.Visible || point.Caption.Length == 0) continue;
            var (block, size) = CaptionBlock(point.Caption);
            _captions.Add((point, block, size));
            painter.FillRect(Plate(block, point.Position), c_plate);
        }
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
        }
        foreach (var (point, block, size) in _captions)
        {
            var (r, g, bl) = MapPoint.ColorOf(point._pointType);
            DrawCaption(painter, block, size, point.Position, new UiColor(r, g, bl));
        }
    }

    private readonly List<(MapPoint Point, TextBlock Block, int Size)> _captions = new();

    /// <summary>The ground of a caption's plate: the overlay frame's.</summary>
    public static readonly UiColor c_plate = Game.Services.SceneStyle.Frame;

    /// <summary>Space left around a caption's words on its plate.</summary>
    private const float c_plate_pad = 3f;

    /// <summary>Where a caption's words begin below its point.</summary>
    private const float c_caption_drop = 22f;

    /// <summary>Room for a caption: a little less than the 120 between two points, so neighbours' names never touch.</summary>
    public const float c_caption_width = 112f;

    /// <summary>
    /// A caption laid out to stay under its point: 18 when it fits, smaller down to the smallest
    /// readable size for a long (English) name, wrapped at the width when even that is too wide.
    /// </summary>
    public static (TextBlock Block, int Size) CaptionBlock(string caption)
    {
        var metrics = TextMetrics.Current;
        int least = Game.Screens.ScreenKit.ReadableSize(caption);
        for (int size = 18; size > least; size--)
        {
            var block = TextLayout.Build(caption, size, 0, metrics);
            if (block.Width <= c_caption_width) return (block, size);
        }
        return (TextLayout.Build(caption, least, c_caption_width, metrics), least);
    }

    /// <summary>The plate under a caption: its lines' width and height with a little room around them.</summary>
    public static Bounds CaptionPlate(string caption, Vector2 point) => Plate(CaptionBlock(caption).Block, point);

    private static Bounds Plate(TextBlock block, Vector2 point)
    {
        float width = 0;
        foreach (var line in block.Lines) width = Math.Max(width, line.Width);
        float top = point.Y - c_caption_drop;
        return new Bounds(point.X - width / 2 - c_plate_pad, top - block.Lines.Count * block.LineHeight - c_plate_pad,
            point.X + width / 2 + c_plate_pad, top + c_plate_pad);
    }

    private static void DrawCaption(IPainter painter, TextBlock block, int size, Vector2 point, UiColor color)
    {
        float pad = (block.LineHeight - size) / 2;
        for (int i = 0; i < block.Lines.Count; i++)
            painter.Text(block.Lines[i], point.X - block.Lines[i].Width / 2, point.Y - c_caption_drop - i * block.LineHeight - pad, size, color);
    }
}
