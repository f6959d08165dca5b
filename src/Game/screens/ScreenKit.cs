using System.Numerics;
using Game.Platform;
using Game.Services;
using Game.State;

namespace Game.Screens;

/// <summary>The few building blocks every screen is made of: frames, texts, buttons, icons and scrolling lists.</summary>
public static class ScreenKit
{
    public static readonly UiColor Paper = SceneStyle.Paper;
    public static readonly UiColor Muted = SceneStyle.Muted;
    public static readonly UiColor Border = SceneStyle.Border;
    public static readonly UiColor Cell = SceneStyle.Slot;
    public static readonly UiColor CellSelected = SceneStyle.SlotSelected;
    public static readonly UiColor Locked = UiColor.Hex("2E2824");
    public static readonly UiColor Good = UiColor.Hex("10CE10");
    public static readonly UiColor Bar = UiColor.Hex("5997C8");

    public static string L(string key) => ItemText.L(key);

    /// <summary>The localised format of the key filled with its arguments.</summary>
    public static string F(string key, params object[] args) => ItemText.Format(ItemText.L(key), args);

    /// <summary>A bordered panel that takes touches (so they do not reach the mask behind it).</summary>
    public static Sprite Frame(Widget parent, string name, float width, float height, float x = 0, float y = 0)
    {
        var frame = SceneStyle.AddFrame(parent, name, width, height);
        frame.LocalPosition = new Vector2(x, y);
        frame.Interactive = true;
        return frame;
    }

    public static Label Text(Widget parent, string name, string text, int size, float x, float y, TextAlign align = TextAlign.Center, UiColor? color = null)
    {
        var label = parent.Add(new Label(name, text, size)
        {
            Color = color ?? Paper,
            Alignment = align,
            LocalPosition = new Vector2(x, y),
        });
        if (align == TextAlign.Left) label.Pivot = new Vector2(0, 0.5f);
        else if (align == TextAlign.Right) label.Pivot = new Vector2(1, 0.5f);
        return label;
    }

    /// <summary>
    /// Sets a short text (a name, a level) that must stay inside a width in every language: the
    /// size steps down from size to minSize, and a text still too wide wraps at the width. With
    /// <paramref name="maxLines"/> above 0 the wrapped text keeps to that many lines, at the size
    /// that allows it, and a text that would need more ends in "…" on the last of them (the whole
    /// text is in the item's own dialog); <paramref name="maxHeight"/> above 0 bounds the lines' height too.
    /// </summary>
    public static void FitText(Label label, string text, float width, int size, int minSize, int maxLines = 0, float maxHeight = 0)
    {
        minSize = Math.Max(minSize, ReadableSize(text));
        size = Math.Max(size, minSize);
        label.Text = text;
        label.Overflow = LabelOverflow.AutoSize;
        label.FontSize = size;
        // With lines to spare, one line only while it stays readable (three sizes down): two full lines read better than one tiny one.
        int lineMin = maxLines > 1 ? Math.Max(minSize, size - 3) : minSize;
        while (label.FontSize > lineMin && label.Layout.Width > width) label.FontSize--;
        if (label.Layout.Width <= width) return;
        label.Overflow = LabelOverflow.AutoHeight;
        label.Width = width;
        if (maxLines <= 0) return;
        // The largest size at which the lines suffice.
        bool TooMany() => label.Layout.Lines.Count > maxLines || maxHeight > 0 && label.Layout.Height > maxHeight;
        for (label.FontSize = size; label.FontSize > minSize && TooMany();) label.FontSize--;
        if (!TooMany()) return;
        var (open, body, close) = SplitTags(text);
        for (int keep = body.Length - 1; keep > 0 && label.Layout.Lines.Count > maxLines; keep--)
            label.Text = open + body[..keep].TrimEnd() + "…" + close;
    }

    /// <summary>The smallest readable size of the text (<see cref="TextMetrics.ReadableSize"/>).</summary>
    public static int ReadableSize(string? text) => TextMetrics.ReadableSize(text);

    /// <summary>
    /// A text in one colour tag: the opening tag ("[rrggbb]" or "[rrggbbaa]" at the start), the words
    /// and the closing tag ("[-]" at the end); "" where there is none. A last line break goes with
    /// neither (nor with the words).
    /// </summary>
    internal static (string Open, string Body, string Close) SplitTags(string text)
    {
        int hex = 0;
        if (text.StartsWith('[')) while (1 + hex < text.Length && char.IsAsciiHexDigit(text[1 + hex])) hex++;
        int start = (hex == 6 || hex == 8) && 1 + hex < text.Length && text[1 + hex] == ']' ? hex + 2 : 0;
        int end = text.EndsWith('\n') ? text.Length - 1 : text.Length;
        bool closed = end - start >= 3 && text.AsSpan(end - 3, 3).SequenceEqual("[-]");
        int body = closed ? end - 3 : end;
        return (text[..start], text[start..body], closed ? "[-]" : "");
    }

    /// <summary>A text block of fixed width that wraps, its top left at (x, y).</summary>
    public static Label Paragraph(Widget parent, string name, float x, float y, float width, int size = 22)
        => parent.Add(new Label(name, "", size)
        {
            Color = Paper,
            Alignment = TextAlign.Left,
            Overflow = LabelOverflow.AutoHeight,
            Width = width,
            Pivot = new Vector2(0, 1),
            LineSpacing = 4,
            LocalPosition = new Vector2(x, y),
        });

    /// <summary>
    /// A text block of fixed width in a view of fixed size, its top left at (x, y): a text longer
    /// than the view scrolls, with the view's scroll bar showing that there is more. Set the text
    /// with <see cref="SetScrollText"/>.
    /// </summary>
    public static Label ScrollParagraph(Widget parent, string name, float x, float y, float width, float height, int size = 22)
    {
        var view = parent.Add(new ScrollView(name + "_view", width + ScrollView.c_bar_width + 6, height)
        {
            LocalPosition = new Vector2(x + (width + ScrollView.c_bar_width + 6) / 2, y - height / 2),
        });
        return Paragraph(view, name, -view.Width / 2, height / 2, width, size);
    }

    /// <summary>Sets the text of a <see cref="ScrollParagraph"/> and shows its beginning.</summary>
    public static void SetScrollText(Label paragraph, string text)
    {
        paragraph.Text = text;
        if (paragraph.Parent is ScrollView view) view.ResetPosition();
    }

    public static Button Button(Widget parent, string name, string text, float x, float y, Action onClick, float width = 150, float height = 52, int size = 24)
    {
        var button = parent.Add(new Button(name, text, width, height, size) { BorderWidth = 2, BorderColor = Border, LocalPosition = new Vector2(x, y) });
        button.Caption!.Color = Paper;
        // Every language's caption stays on the button.
        button.Caption.FitWidth = width - 12;
        button.Clicked += _ => onClick();
        return button;
    }

    /// <summary>The round "close" button at the top right of a frame.</summary>
    public static Button CloseButton(Widget frame, Action onClick)
        => Button(frame, "close", "X", frame.Width / 2 - 34, frame.Height / 2 - 34, onClick, 48, 48, 26);

    /// <summary>An icon square: a picture over a coloured cell, with an outline in the item's colour.</summary>
    public static UiTexture Icon(Widget parent, string name, float size, float x, float y)
    {
        var cell = parent.Add(new Sprite(name + "_bg") { Color = Cell, BorderWidth = 2, BorderColor = Border, LocalPosition = new Vector2(x, y) });
        cell.SetSize(size, size);
        var icon = cell.Add(new UiTexture(name));
        icon.SetSize(size - 8, size - 8);
        return icon;
    }

    /// <summary>Shows the picture at the path (the default icon when it is missing).</summary>
    public static void SetIcon(UiTexture icon, string? iconPath, string? iconName)
        => icon.Texture = Utils.LoadTexture((iconPath ?? "") + (iconName ?? ""));

    /// <summary>A vertical scrolling list whose grid puts its first cell at the top left.</summary>
    public static Grid ScrollGrid(Widget parent, string name, float width, float height, float x, float y, float cellWidth, float cellHeight, int perLine)
    {
        var view = parent.Add(new ScrollView(name, width, height) { LocalPosition = new Vector2(x, y) });
        var grid = view.Add(new Grid("grid", cellWidth, cellHeight, perLine)
        {
            LocalPosition = new Vector2(-width / 2 + cellWidth / 2, height / 2 - cellHeight / 2),
        });
        return grid;
    }

    /// <summary>
    /// Shows the first count cells of a pool under the grid and fills each of them; the pool grows
    /// with new cells from create (given their index) but never shrinks, hidden cells wait to be
    /// reused and are emptied with clear when one is given.
    /// </summary>
    public static void ShowPool<T>(List<T> pool, Widget grid, int count, Func<int, T> create, Action<T, int> fill, Action<T>? clear = null) where T : Widget
    {
        while (pool.Count < count) pool.Add(grid.Add(create(pool.Count)));
        for (int i = 0; i < pool.Count; i++)
        {
            bool used = i < count;
            pool[i].SetActive(used);
            if (used) fill(pool[i], i);
            else clear?.Invoke(pool[i]);
        }
    }

    /// <summary>A progress bar: a dark track and a fill from the left.</summary>
    public static Sprite ProgressBar(Widget parent, string name, float width, float height, float x, float y)
    {
        var track = parent.Add(new Sprite(name + "_bg") { Color = UiColor.Hex("1E1A16"), BorderWidth = 1, BorderColor = Border, LocalPosition = new Vector2(x, y) });
        track.SetSize(width, height);
        var fill = track.Add(new Sprite(name) { Color = Bar });
        fill.SetSize(width - 4, height - 4);
        return fill;
    }

    /// <summary>A whole amount of gold or diamonds as shown in dialogs: 1万2345 (12,345 in English).</summary>
    public static string Amount(float value) => Utils.GetAmountStr(value);
}
