using Game.Platform;
using Game.Screens;
using Game.Tests.Platform.Widgets;

namespace Game.Tests.Screens.Walk;

/// <summary>The shared rules that keep texts inside their widgets: fitted names, fitted captions and scroll bars.</summary>
public class FittingTests : WidgetTest
{
    [Theory]
    [InlineData("铁剑", 1, 17, false)]
    [InlineData("[FF0000FF]独孤九剑·传世剑[-]", 2, 16, false)]
    [InlineData("[FF0000FF]Iron Sword of Lake Tai[-]", 2, 16, false)]
    [InlineData("[FF0000FF]As-You-Will Blade · Legendary Blade of the Southern Sea[-]", 2, 15, true)]
    public void A_fitted_name_keeps_to_two_lines_of_its_width_and_ends_in_an_ellipsis_when_longer(string text, int lines, int size, bool cut)
    {
        var label = Canvas.Add(new Label("name", "", 17));
        ScreenKit.FitText(label, text, 92, 17, 12, maxLines: 2, maxHeight: 40);
        Assert.Equal(lines, label.Layout.Lines.Count);
        Assert.Equal(size, label.FontSize);
        Assert.True(label.Layout.Width <= 92.01f && label.Layout.Height <= 40);
        Assert.Equal(cut, label.PlainText.EndsWith('…'));
        // The colour tag survives the cut.
        Assert.Equal(text.StartsWith('['), label.Text.StartsWith("[FF0000FF]", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Bare hands or fist", 15)]
    [InlineData("1级零重", 15)]
    [InlineData("[FF0000FF]需空手或拳需空手或拳需空手或拳[-]", 13)]
    public void A_fitted_text_is_never_drawn_below_its_readable_size_whatever_the_least_size_asked(string text, int least)
    {
        var label = Canvas.Add(new Label("name", "", 17));
        ScreenKit.FitText(label, text, 40, 17, 8);
        Assert.Equal(least, label.FontSize);
        var caption = Canvas.Add(new Label("caption", text, 17) { FitWidth = 20, MinFitSize = 8 });
        Assert.Equal(least, caption.LaidOutSize);
    }

    [Fact]
    public void Without_a_line_limit_a_fitted_text_wraps_whole()
    {
        var label = Canvas.Add(new Label("name", "", 17));
        ScreenKit.FitText(label, "As-You-Will Blade · Legendary Blade", 92, 17, 12);
        Assert.True(label.Layout.Lines.Count > 2);
        Assert.Equal("As-You-Will Blade · Legendary Blade", label.PlainText);
    }

    [Fact]
    public void A_caption_wider_than_its_button_is_drawn_smaller_and_a_short_one_at_its_size()
    {
        var button = ScreenKit.Button(Canvas, "download", "Download saves", 0, 0, () => { }, 170, 52, 24);
        Assert.True(button.Caption!.Layout.Width <= 170 - 12);
        Assert.True(button.Caption.LaidOutSize < 24);
        Assert.Equal(24, button.Caption.FontSize);
        var text = RecordingPainter.DrawScene(Host.Runtime).OfKind(PaintKind.Text).Single();
        Assert.True(text.Area.Width <= 158.01f);
        var other = ScreenKit.Button(Canvas, "ok", "OK", 0, 100, () => { }, 170, 52, 24);
        Assert.Equal(24, other.Caption!.LaidOutSize);
    }

    [Fact]
    public void A_view_shows_a_scroll_bar_only_while_its_content_is_taller_and_the_thumb_follows_the_content()
    {
        var paragraph = ScreenKit.ScrollParagraph(Canvas, "desc", -200, 100, 380, 100, 22);
        var view = (ScrollView)paragraph.Parent!;
        ScreenKit.SetScrollText(paragraph, "一行");
        Assert.False(view.ScrollBarShown);
        Assert.DoesNotContain(RecordingPainter.DrawScene(Host.Runtime).Calls, c => c.Owner == view && c.Kind == PaintKind.Rect);

        ScreenKit.SetScrollText(paragraph, string.Join("\n", Enumerable.Range(1, 12).Select(i => "第" + i + "行")));
        Assert.True(view.ScrollBarShown);
        Bounds Thumb() => RecordingPainter.DrawScene(Host.Runtime).Calls.Where(c => c.Owner == view && c.Kind == PaintKind.Rect).Last().Area;
        var top = Thumb();
        view.VerticalAmount = 1;
        var bottom = Thumb();
        Assert.True(bottom.MinY > top.MinY, "the thumb moves down as the text scrolls");
        Assert.True(top.Height < 100, "the thumb is as long as the share in view");
    }
}
