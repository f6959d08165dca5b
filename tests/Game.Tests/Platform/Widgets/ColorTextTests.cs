/*
 * Checks how colour tags in a string become coloured runs, and how the same tags are removed for
 * plain text. Parsed runs are flattened to a compact string, so each case is one comparison.
 */
using Game.Platform;

namespace Game.Tests.Platform.Widgets;

public class ColorTextTests
{
    /// <summary>
    /// Writes each run as text@RRGGBBAA, with a dash for a run without a colour, and joins them
    /// with bars. Empty input gives no runs and so an empty string.
    /// </summary>
    private static string Describe(string text)
        => string.Join("|", ColorText.Parse(text).Select(r => r.Text + "@" + (r.Color?.ToHex() ?? "-")));

    [Theory]
    [InlineData("plain", "plain@-")]
    [InlineData("[C2B69C]gold", "gold@C2B69CFF")]                       // unclosed runs to the end
    [InlineData("[F6E9D2FF]line[-]", "line@F6E9D2FF")]
    [InlineData("[ff0000]low", "low@FF0000FF")]                          // either case
    [InlineData("a[FF0000]b[00FF0080]c[-]d[-]e", "a@-|b@FF0000FF|c@00FF0080|d@FF0000FF|e@-")] // nested
    [InlineData("[FF0000][00FF00][-]x", "x@FF0000FF")]
    [InlineData("[-]x[-]", "x@-")]                                       // nothing open: dropped
    [InlineData("[C2B6]x", "[C2B6]x@-")]                                 // wrong length
    [InlineData("[GGGGGG]x", "[GGGGGG]x@-")]                             // not hex
    [InlineData("[b]bold[/b]", "[b]bold[/b]@-")]                         // other markup is text
    [InlineData("[123456789]", "[123456789]@-")]
    [InlineData("a[", "a[@-")]
    [InlineData("[FF0000", "[FF0000@-")]
    [InlineData("[]", "[]@-")]
    [InlineData("[[FF0000]x", "[@-|x@FF0000FF")]
    [InlineData("", "")]
    public void Tags_parse_into_coloured_runs_and_malformed_ones_stay_text(string text, string expected)
        => Assert.Equal(expected, Describe(text));

    /// <summary>
    /// The [3] survives because it is not a valid tag, while both colour tags and both closers go.
    /// </summary>
    [Fact]
    public void Strip_keeps_only_the_shown_text()
        => Assert.Equal("得到 金币 x[3]", ColorText.Strip("[C2B69C]得到 [FFD700FF]金币[-] x[3][-]"));
}
