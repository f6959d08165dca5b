using System.Numerics;
using Game.Platform;
using Game.Tests.Platform.Widgets;

namespace Game.Tests.Screens.Walk;

/// <summary>Each check of the walk on a small fixture that must fail it, and on one that must pass.</summary>
public class PaintCheckTests : WidgetTest
{
    private static readonly UiColor Brown = UiColor.Hex("4A3C32");
    private static readonly UiColor Paper = UiColor.Hex("F6E9D2");

    private sealed class Picture(string path) : ITexture
    {
        public string Path { get; } = path;
        public int Width => 64;
        public int Height => 64;
    }

    private Sprite Cell(string name, float width = 100, float height = 40, float x = 0, float y = 0)
    {
        var cell = Canvas.Add(new Sprite(name) { Color = Brown, LocalPosition = new Vector2(x, y) });
        cell.SetSize(width, height);
        return cell;
    }

    private static Label Text(Widget parent, string name, string text, float x = 0, float y = 0, UiColor? color = null)
        => parent.Add(new Label(name, text, 20) { Color = color ?? Paper, LocalPosition = new Vector2(x, y) });

    private List<Finding> Check(bool english = false)
        => new PaintChecks("fixture", english, new HashSet<string> { "ui_help" }).Check(RecordingPainter.DrawScene(Host.Runtime).Calls);

    private static FindingKind[] Kinds(List<Finding> found) => found.Select(f => f.Kind).Distinct().Order().ToArray();

    [Fact]
    public void A_readable_text_inside_its_cell_is_no_finding()
    {
        Text(Cell("cell"), "name", "铁剑");
        Assert.Empty(Check());
    }

    [Fact]
    public void A_name_wider_than_its_cell_overflows_it()
    {
        Text(Cell("cell", width: 60), "name", "独孤九剑·传世剑");
        var found = Check();
        var overflow = Assert.Single(found);
        Assert.Equal(FindingKind.Overflow, overflow.Kind);
        Assert.Equal("cell/name", overflow.Where);
    }

    [Fact]
    public void Two_labels_of_one_place_overlap_and_a_plain_text_on_an_icon_too()
    {
        var cell = Cell("cell", 300, 200);
        Text(cell, "price", "8000");
        Text(cell, "name", "铁剑", x: 10);
        Assert.Equal(new[] { FindingKind.Overlap }, Kinds(Check()));

        Canvas.Children.ToList().ForEach(c => c.DestroyImmediate());
        var other = Cell("other", 300, 200);
        other.Add(new UiTexture("icon", new Picture("Icon/sword"))).SetSize(64, 64);
        var count = Text(other, "count", "99");
        count.Shadow = true;
        Assert.Empty(Check());
        Text(other, "name", "铁剑", y: 20);
        var onIcon = Assert.Single(Check());
        Assert.Equal((FindingKind.Overlap, "other/name"), (onIcon.Kind, onIcon.Where));
    }

    [Theory]
    // the layer the text rises in, the fighter whose plate it lies on, the text's opacity
    [InlineData("texts", "enemy5_1", 1f, true)]
    [InlineData("enemy5_0_texts", "enemy5_1", 1f, true)]   // a fighter's text over another fighter's name
    [InlineData("enemy5_0_texts", "enemy5_0", 1f, false)]  // over its own card, as it is meant to rise
    [InlineData("enemy5_0_texts", "enemy5_1", 0.3f, false)] // fading on its way past another card
    public void A_floating_battle_text_over_a_fighters_name_plate_is_a_finding_of_its_own(string layer, string fighter, float alpha, bool finding)
    {
        var plate = Canvas.Add(new Widget(fighter)).Add(new Sprite("name_plate") { Color = Brown });
        plate.SetSize(120, 38);
        Text(plate, "name", "木桩");
        var texts = Canvas.Add(new Widget(layer));
        Text(texts, "text0", "-120", color: UiColor.Hex("FF6060")).Alpha = alpha;
        var found = Check();
        Assert.Equal(finding, found.Any(f => f.Kind == FindingKind.OverFighter && f.Detail.EndsWith("name_plate", StringComparison.Ordinal)));
        Assert.DoesNotContain(found, f => f.Kind == FindingKind.Overlap);
    }

    [Theory]
    [InlineData(false, FindingKind.Hidden)]
    [InlineData(true, null)]
    public void A_text_cut_by_a_scrolling_view_needs_a_scroll_bar(bool bar, FindingKind? expected)
    {
        var view = Canvas.Add(new ScrollView("view", 300, 60) { ShowScrollBar = bar });
        for (int i = 0; i < 4; i++) Text(view, "line" + i, "第" + i + "行", y: 20 - i * 30);
        var found = Check();
        Assert.Equal(bar, view.ScrollBarShown);
        Assert.Equal(expected == null ? Array.Empty<FindingKind>() : new[] { expected.Value }, Kinds(found));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Only_the_part_of_a_text_inside_its_scrolling_view_can_lie_on_a_button_below_it(bool inView, bool onButton)
    {
        // A row half scrolled out of its view, just above a button under the view.
        var view = Canvas.Add(new ScrollView("view", 300, 60) { ShowScrollBar = true });
        Text(inView ? view : Canvas, "price", "8000", y: -30);
        Canvas.Add(new Button("refresh", "", 200, 20, 20) { LocalPosition = new Vector2(0, -45) });
        Assert.Equal(onButton, Check().Any(f => f.Kind == FindingKind.Overlap && f.Detail.StartsWith("on the button", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_text_cut_by_a_clip_that_does_not_scroll_overflows()
    {
        var panel = Canvas.Add(new Panel("panel", 100, 30, clip: true));
        Text(panel, "line", "这一行比面板更宽一些");
        Assert.Contains(Check(), f => f.Kind == FindingKind.Overflow && f.Detail.StartsWith("cut by the clip of panel", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("ui_help", false, FindingKind.RawKey)]
    [InlineData("Friend_mingyue会与你共同作战", false, FindingKind.RawKey)]
    [InlineData("木桩boss", false, FindingKind.MixedScript)]
    [InlineData("Sells for 4,000 铜钱", true, FindingKind.MixedScript)]
    [InlineData("内功攻击+0", false, FindingKind.ZeroChange)]
    [InlineData("Inner attack +0", true, FindingKind.ZeroChange)]
    [InlineData("内功攻击+10", false, null)]
    [InlineData("Lv.3 (+0.5%)", true, null)]
    [InlineData("HP 气血", false, null)]
    public void Words_that_are_keys_mixed_scripts_or_changes_of_nothing_are_found(string text, bool english, FindingKind? expected)
    {
        Text(Cell("cell", 600, 40), "line", text);
        var kinds = Kinds(Check(english));
        if (expected == null) Assert.Empty(kinds);
        else Assert.Contains(expected.Value, kinds);
    }

    [Theory]
    // Latin capitals and figures stand at 0.73 of the size, ideographs at 0.85: 11 px needs 15 and 13.
    [InlineData("Bare hands or fist", 14, true)]
    [InlineData("Bare hands or fist", 15, false)]
    [InlineData("1/10, tier 0", 14, true)]
    [InlineData("需空手或拳", 12, true)]
    [InlineData("需空手或拳", 13, false)]
    [InlineData("1级零重", 13, true)]
    public void A_text_whose_glyphs_stand_under_eleven_pixels_is_too_small(string text, int size, bool small)
    {
        var cell = Cell("cell", 600, 60);
        cell.Add(new Label("line", text, size) { Color = Paper });
        Assert.Equal(small, Check(english: text.Any(char.IsAsciiLetter)).Any(f => f.Kind == FindingKind.TooSmall && f.Where == "cell/line"));
    }

    [Fact]
    public void A_text_too_small_while_it_grows_in_is_read_once_it_has_arrived()
    {
        var cell = Cell("cell", 600, 60);
        var label = cell.Add(new Label("line", "Critical", 24) { Color = Paper, LocalScale = new Vector2(0.2f, 0.2f) });
        label.TweenScale(1f, 0.5f);
        Assert.DoesNotContain(Check(english: true), f => f.Kind == FindingKind.TooSmall);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(40f, true)]
    public void A_text_poking_out_of_the_cell_drawn_around_it_overflows_even_when_what_holds_it_is_larger(float up, bool out_)
    {
        // The cell's text sits in a holder that draws nothing and is taller than the cell.
        var frame = Cell("frame", 600, 400);
        var cell = frame.Add(new Sprite("cell") { Color = Brown });
        cell.SetSize(100, 60);
        var holder = cell.Add(new Widget("holder"));
        holder.SetSize(100, 200);
        Text(holder, "count", "99", y: up);
        var found = Check().Where(f => f.Kind == FindingKind.Overflow).ToList();
        Assert.Equal(out_, found.Any(f => f.Where == "frame/cell/holder/count" && f.Detail.StartsWith("out of the frame frame/cell", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_picture_drawn_with_the_default_icon_is_missing()
    {
        Cell("cell", 80, 80).Add(new UiTexture("icon", new Picture(ResourcesExtensions.c_default_texture))).SetSize(64, 64);
        var missing = Assert.Single(Check());
        Assert.Equal((FindingKind.MissingPicture, "cell/icon"), (missing.Kind, missing.Where));
    }

    [Theory]
    [InlineData("7A6A5A", true)]
    [InlineData("FF0000", true)]
    [InlineData("F6E9D2", false)]
    public void A_dim_text_on_brown_is_unreadable(string color, bool unreadable)
    {
        Text(Cell("cell", 200, 40), "tip", "铜钱不足", color: UiColor.Hex(color));
        Assert.Equal(unreadable, Check().Any(f => f.Kind == FindingKind.Unreadable));
    }

    [Fact]
    public void Contrast_is_measured_as_the_ratio_of_luminances()
    {
        Assert.Equal(21.0, PaintChecks.Contrast((0, 0, 0), (255, 255, 255)), 2);
        Assert.Equal(1.0, PaintChecks.Contrast((74, 60, 50), (74, 60, 50)), 2);
        Assert.InRange(PaintChecks.Contrast((255, 0, 0), (74, 60, 50)), 2.6, 2.7);
    }

    /// <summary>A widget that paints a path and then a caption of its own, as the mini-map does, the path at the given slant and with or without a plate under the caption.</summary>
    private sealed class Captioned(Vector2 from, Vector2 to, bool plate) : Widget("points")
    {
        public override void Draw(IPainter painter)
        {
            painter.Line(from, to, 4, Brown);
            if (plate) painter.FillRect(new Bounds(-40, -14, 40, 14), UiColor.Hex("2E2620"));
            painter.Text("吴郡衙门", new Vector2(-36, 10), 18, Paper);
        }
    }

    [Theory]
    [InlineData(0, 60, 0, -60, false, true)]
    [InlineData(-80, 30, 80, -30, false, true)]
    [InlineData(0, 60, 0, -60, true, false)]
    [InlineData(-80, 60, 80, 30, false, false)]
    public void A_path_through_a_painted_caption_crosses_it_unless_a_plate_lies_between(float x1, float y1, float x2, float y2, bool plate, bool crossed)
    {
        Canvas.Add(new Captioned(new Vector2(x1, y1), new Vector2(x2, y2), plate));
        var found = Check();
        Assert.Equal(crossed, found.Any(f => f.Kind == FindingKind.Overlap && f.Detail == "crossed by the line points" && f.Where == "points"));
        Assert.DoesNotContain(found, f => f.Kind != FindingKind.Overlap);
    }

    [Fact]
    public void A_screen_above_hides_what_lies_under_it()
    {
        Text(Cell("below", 60), "name", "独孤九剑·传世剑");
        var cover = Canvas.Add(new Sprite("mask") { Color = UiColor.Hex("101010") });
        cover.SetSize(Widget.c_design_width, Widget.c_design_height);
        Assert.Empty(Check());
    }
}
