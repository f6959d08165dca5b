using System.Numerics;

namespace Game.Platform;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}

public enum LabelOverflow
{
    /// <summary>The label is as large as its text, on one line per "\n".</summary>
    AutoSize,
    /// <summary>The text wraps at the label's width; the height follows the text.</summary>
    AutoHeight,
    /// <summary>The text wraps at the label's width and is aligned inside its fixed rectangle.</summary>
    Fixed,
}

/// <summary>
/// A text with inline colour tags ("[C2B69C]gold[-]", see <see cref="ColorText"/>), laid out by
/// the game with the current <see cref="TextMetrics"/>.
/// </summary>
public class Label : Graphic
{
    private string _text = "";
    private TextBlock? _block;
    private (string Text, int Size, float Wrap, int Metrics, float Spacing, float Fit) _blockKey;
    private int _laidOutSize;

    public Label(string name = "", string text = "", int fontSize = 24) : base(name)
    {
        _text = text;
        FontSize = fontSize;
    }

    public string Text
    {
        get => _text;
        set => _text = value ?? "";
    }

    public int FontSize { get; set; }

    /// <summary>
    /// Above 0, a one-line text (<see cref="LabelOverflow.AutoSize"/>) wider than this is laid out
    /// smaller, down to <see cref="MinFitSize"/> (never below the text's readable size,
    /// <see cref="TextMetrics.ReadableSize"/>), so that it stays inside its button or cell.
    /// </summary>
    public float FitWidth { get; set; }

    public int MinFitSize { get; set; } = 12;

    /// <summary>The size the text is drawn at: <see cref="FontSize"/>, or smaller to keep within <see cref="FitWidth"/>.</summary>
    public int LaidOutSize
    {
        get
        {
            _ = Layout;
            return _laidOutSize;
        }
    }
    public TextAlign Alignment { get; set; } = TextAlign.Center;
    public VerticalAlign VerticalAlignment { get; set; } = VerticalAlign.Middle;
    public LabelOverflow Overflow { get; set; } = LabelOverflow.AutoSize;

    /// <summary>Extra space between lines.</summary>
    public float LineSpacing { get; set; }

    /// <summary>A dark copy drawn one pixel below and right, to keep light text readable on pictures.</summary>
    public bool Shadow { get; set; }

    public override float Width
    {
        get => Overflow == LabelOverflow.AutoSize ? Layout.Width : base.Width;
        set => base.Width = value;
    }

    public override float Height
    {
        get => Overflow == LabelOverflow.Fixed ? base.Height : Layout.Height;
        set => base.Height = value;
    }

    /// <summary>The text broken into lines (cached until the text, size, width or metrics change).</summary>
    public TextBlock Layout
    {
        get
        {
            float wrap = Overflow == LabelOverflow.AutoSize ? 0 : base.Width;
            float fit = Overflow == LabelOverflow.AutoSize ? FitWidth : 0;
            var key = (_text, FontSize, wrap, TextMetrics.Version, LineSpacing, fit);
            if (_block == null || key != _blockKey)
            {
                int size = FontSize;
                _block = TextLayout.Build(_text, size, wrap, TextMetrics.Current, LineSpacing);
                while (fit > 0 && _block.Width > fit && size > Math.Max(MinFitSize, TextMetrics.ReadableSize(_text)))
                    _block = TextLayout.Build(_text, --size, wrap, TextMetrics.Current, LineSpacing);
                _laidOutSize = size;
                _blockKey = key;
            }
            return _block;
        }
    }

    /// <summary>Where line <paramref name="index"/> starts in the widget's space: its left edge and its top (y up).</summary>
    public (float Left, float Top) LineOrigin(int index)
    {
        var block = Layout;
        var rect = LocalRect;
        var line = block.Lines[index];
        float left = Alignment switch
        {
            TextAlign.Center => rect.MinX + (rect.Width - line.Width) / 2,
            TextAlign.Right => rect.MaxX - line.Width,
            _ => rect.MinX,
        };
        float blockTop = VerticalAlignment switch
        {
            VerticalAlign.Middle => rect.CenterY + block.Height / 2,
            VerticalAlign.Bottom => rect.MinY + block.Height,
            _ => rect.MaxY,
        };
        return (left, blockTop - index * block.LineHeight);
    }

    public override void Draw(IPainter painter)
    {
        var block = Layout;
        if (block.Lines.Count == 0) return;
        if (Shadow)
        {
            var (m, alpha) = (painter.Transform, painter.Alpha);
            painter.Transform = Matrix3x2.CreateTranslation(1.5f, -1.5f) * m;
            painter.Alpha = alpha * 0.7f;
            DrawLines(painter, block, UiColor.Black);
            (painter.Transform, painter.Alpha) = (m, alpha);
        }
        DrawLines(painter, block, null);
    }

    private void DrawLines(IPainter painter, TextBlock block, UiColor? only)
    {
        // Glyph offsets are from the top of an em box; centre that box in the line.
        float pad = (block.LineHeight - _laidOutSize) / 2;
        for (int i = 0; i < block.Lines.Count; i++)
        {
            var (left, top) = LineOrigin(i);
            painter.Text(block.Lines[i], left, top - pad, _laidOutSize, Color, only);
        }
    }

    /// <summary>The text without its colour tags.</summary>
    public string PlainText => ColorText.Strip(_text);
}
