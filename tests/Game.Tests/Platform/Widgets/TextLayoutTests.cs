using Game.Platform;

namespace Game.Tests.Platform.Widgets;

/// <summary>Line breaking with the approximate metrics at size 20: wide glyphs 20, others 11, a space 6.</summary>
public class TextLayoutTests
{
    private static readonly ITextMetrics Metrics = new ApproximateTextMetrics();

    [Theory]
    [InlineData("你好世界", 45, "你好|世界")]
    [InlineData("hello world", 60, "hello|world")]
    [InlineData("hello world", 0, "hello world")]             // no width: no wrapping
    [InlineData("abcdefghij", 30, "ab|cd|ef|gh|ij")]          // a word longer than the line is cut
    [InlineData("你好，世界", 40, "你|好，|世界")]              // a comma never starts a line
    [InlineData("（你好）", 40, "（你|好）")]                    // nor an opening mark ends one
    [InlineData("a\nb", 0, "a|b")]
    [InlineData("得到abc", 50, "得到|abc")]                    // a break between Chinese and Latin
    [InlineData("[FF0000]你好[-]世界", 45, "你好|世界")]        // tags take no room
    [InlineData("Demon-Tempered", 90, "Demon-|Tempered")]       // after the hyphen of a compound word
    [InlineData("-120 x", 50, "-120|x")]                        // but never after a leading minus
    [InlineData("x ab-12", 56, "x|ab-12")]                      // nor between a word and its number
    [InlineData("x ab\u00A0cd", 60, "x|ab cd")]                 // a no-break space keeps its words together
    [InlineData("ab\u00A0cd\u00A0ef", 40, "ab c|d ef")]        // a glued group longer than the line is cut
    public void Lines_break_at_spaces_and_between_wide_glyphs(string text, float width, string expected)
        => Assert.Equal(expected, TextLayout.Describe(TextLayout.Build(text, 20, width, Metrics)));

    [Fact]
    public void Colours_follow_their_glyphs_across_a_break_and_sizes_add_up()
    {
        var block = TextLayout.Build("[FF0000]你好世[-]界", 20, 45, Metrics);
        Assert.Equal(2, block.Lines.Count);
        Assert.Equal(UiColor.Hex("FF0000"), block.Lines[1].Glyphs[0].Color);
        Assert.Null(block.Lines[1].Glyphs[1].Color);
        Assert.Equal(40, block.Width);
        Assert.Equal(2 * Metrics.LineHeight(20), block.Height);
    }

    [Fact]
    public void An_auto_sized_label_measures_its_text_and_a_wrapping_one_grows_in_height()
    {
        var label = new Label("l", "[C2B69C]ab[-] 你", 20);
        Assert.Equal(11 + 11 + 6 + 20, label.Width);
        var wrapping = new Label("w", "你好世界", 20) { Overflow = LabelOverflow.AutoHeight, Width = 45 };
        Assert.Equal(2 * Metrics.LineHeight(20), wrapping.Height);
        Assert.Equal(45, wrapping.Width);
    }
}
