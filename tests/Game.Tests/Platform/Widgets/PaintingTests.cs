using System.Numerics;
using Game.Platform;

namespace Game.Tests.Platform.Widgets;

/// <summary>The walk that draws the widget trees, and widget kinds drawing themselves through a painter.</summary>
public class PaintingTests : WidgetTest
{
    private sealed class Picture(string path) : ITexture
    {
        public string Path { get; } = path;
        public int Width => 64;
        public int Height => 32;
    }

    /// <summary>A kind of drawing the toolkit does not have: a line between two points with a dot at each end.</summary>
    private sealed class LinkLine(Vector2 from, Vector2 to) : Graphic("link")
    {
        public override void Draw(IPainter painter)
        {
            painter.Line(from, to, 4, Color);
            painter.Circle(from, 6, Color);
            painter.Circle(to, 6, Color, ringWidth: 2);
        }
    }

    [Fact]
    public void The_toolkits_widgets_draw_in_tree_order_with_their_parents_opacity()
    {
        var group = Canvas.Add(new Widget("group") { Alpha = 0.5f });
        var bar = group.Add(new Sprite("bar") { Color = new UiColor(200, 0, 0), FillAmount = 0.25f, BorderWidth = 2, BorderColor = UiColor.White });
        bar.SetSize(100, 20);
        var icon = group.Add(new UiTexture("icon", new Picture("Icon/sword")) { UvRect = new Bounds(0.5f, 0, 1, 1), Depth = -1 });
        icon.SetSize(64, 32);
        group.Add(new UiTexture("empty")).SetSize(10, 10); // no picture: draws nothing
        group.Add(new Sprite("hidden") { IsActive = false }).SetSize(10, 10);
        group.Add(new Sprite("faint") { Alpha = 0.001f }).SetSize(10, 10);
        var label = Canvas.Add(new Label("text", "ab[00FF00]c[-]", 20) { Shadow = true, LocalPosition = new Vector2(0, 100) });

        var calls = RecordingPainter.DrawScene(Host.Runtime).Calls;

        var half = (byte)128;
        Assert.Equal(new[]
        {
            // Each call names the widget that drew it. The picture has the lower depth and comes first; the bar is a quarter filled from the left, then its outline.
            new PaintCall(PaintKind.Image, new Bounds(608, 344, 672, 376), UiColor.White with { A = half }, "Icon/sword", null, null, icon),
            new PaintCall(PaintKind.Image, new Bounds(590, 350, 615, 370), new UiColor(200, 0, 0, half), null, null, null, bar),
            new PaintCall(PaintKind.Rect, new Bounds(590, 350, 690, 352), UiColor.White with { A = half }, null, null, null, bar),
            new PaintCall(PaintKind.Rect, new Bounds(590, 368, 690, 370), UiColor.White with { A = half }, null, null, null, bar),
            new PaintCall(PaintKind.Rect, new Bounds(590, 352, 592, 368), UiColor.White with { A = half }, null, null, null, bar),
            new PaintCall(PaintKind.Rect, new Bounds(688, 352, 690, 368), UiColor.White with { A = half }, null, null, null, bar),
        }, calls.Take(6));

        // The label: a black shadow at 0.7 opacity shifted 1.5 px right and down, then the text in its own colours.
        var texts = calls.Skip(6).ToList();
        Assert.All(texts, c => Assert.Equal(PaintKind.Text, c.Kind));
        Assert.Equal(2, texts.Count);
        Assert.Equal("abc", texts[0].Text);
        Assert.Equal(UiColor.Black with { A = 178 }, texts[0].Color);
        Assert.Equal(texts[1].Area.Offset(1.5f, 1.5f), texts[0].Area);
        Assert.Equal(label.LocalRect.Transform(label.CanvasMatrix).CenterX, texts[1].Area.CenterX, 3);
    }

    [Fact]
    public void A_new_kind_draws_through_its_widgets_transform_and_clip()
    {
        var panel = Canvas.Add(new Panel("map", 200, 100, clip: true) { LocalPosition = new Vector2(100, 0) });
        var link = panel.Add(new LinkLine(new Vector2(-10, 0), new Vector2(10, 0))
        {
            Color = new UiColor(10, 20, 30),
            LocalScale = new Vector2(2, 2),
            Rotation = 90,
        });
        var outside = panel.Add(new Panel("far", 50, 50, clip: true) { LocalPosition = new Vector2(2000, 0) });
        outside.Add(new LinkLine(Vector2.Zero, Vector2.One));

        var painter = RecordingPainter.DrawScene(Host.Runtime);
        var calls = painter.Calls;

        var window = new Bounds(640, 310, 840, 410); // the panel on the canvas
        Assert.Equal(new[] { PaintKind.PushClip, PaintKind.Line, PaintKind.Circle, PaintKind.Circle, PaintKind.PushClip, PaintKind.PopClip, PaintKind.PopClip },
            calls.Select(c => c.Kind));
        Assert.Equal(window, calls[0].Area);
        Assert.All(calls.Skip(1).Take(3), c => Assert.Equal(window, c.Clip));
        // Turned a quarter and doubled about the panel's centre (740, 360): the line now runs 40 px up and down, 8 px wide.
        Assert.Equal(new Bounds(736, 340, 744, 380), Round(calls[1].Area));
        Assert.Equal(new Bounds(728, 368, 752, 392), Round(calls[2].Area));
        Assert.Equal(new UiColor(10, 20, 30), calls[1].Color);
        // Nothing of the far panel shows inside the map: its children are skipped, its clip still popped.
        Assert.True(calls[4].Area.IsEmpty);
        Assert.Equal(0, painter.ClipDepth);

        link.Alpha = 0.5f;
        Assert.All(RecordingPainter.DrawScene(Host.Runtime).OfKind(PaintKind.Circle), c => Assert.Equal(128, c.Color.A));
    }

    [Fact]
    public void An_effect_text_is_laid_out_on_the_spot_one_call_a_line()
    {
        var painter = new RecordingPainter();
        painter.Text("暴击\n-120", new Vector2(0, 0), 20, UiColor.White);
        var lines = painter.OfKind(PaintKind.Text).ToList();
        Assert.Equal(new[] { "暴击", "-120" }, lines.Select(l => l.Text));
        Assert.Equal(new Bounds(0, -22.5f, 40, -2.5f), lines[0].Area); // one em below the top, centred in a 25 px line
        Assert.Equal(lines[0].Area.MinY - 25, lines[1].Area.MinY);
    }

    private static Bounds Round(Bounds b) => new(MathF.Round(b.MinX), MathF.Round(b.MinY), MathF.Round(b.MaxX), MathF.Round(b.MaxY));
}
