/*
 * Checks clipping, font file reading and glyph rasterising without opening a window. The font
 * tests share two paths, each the first entry of its candidate list, and pass them through a check
 * that fails with an install hint when the file is absent. Clip, character map and font search
 * checks run inside the test process. The two glyph checks are started by name in a child process,
 * where their assertions run, so a crash in native code stays out of the test run.
 */
using Desktop.Rendering;
using Game.Platform;
using Game.Tests.Support;
using Raylib_cs;

namespace Game.Tests.Desktop;

/// <summary>The renderer's parts that need no window: the clip stack, font files and glyph choice.</summary>
public class RenderingTests
{
    private static string Font(string path)
    {
        Assert.True(File.Exists(path), path + " is missing: ./test.sh installs fonts-dejavu-core and fonts-droid-fallback");
        return path;
    }

    private static readonly string Latin = FontFiles.LatinCandidates[0];
    private static readonly string Cjk = FontFiles.CjkCandidates[0];

    [Fact]
    public void The_clip_stack_intersects_nested_rectangles_and_restores_on_pop()
    {
        // Records each rectangle handed to the clip callback, in order, so that the restores made
        // by Pop are checked as well as the pushes.
        var applied = new List<string>();
        int ends = 0;
        var clip = new ClipStack((x, y, w, h) => applied.Add($"{x},{y} {w}x{h}"), () => ends++);
        Assert.True(clip.Push(new Bounds(100, 100, 500, 400)));
        // Fractional edges grow outwards to whole pixels: the overlap runs from 300.5 to 500 and
        // from 100 to 200.2, which becomes 300,100 with size 200x101.
        Assert.True(clip.Push(new Bounds(300.5f, 50, 700, 200.2f)));
        Assert.False(clip.Push(new Bounds(600, 0, 800, 100))); // outside what is left: nothing shows
        // The push that returned false still took a place on the stack, so three pops are needed.
        // The first two reapply the enclosing rectangles and the last calls the end callback once.
        clip.Pop();
        clip.Pop();
        clip.Pop();
        Assert.Equal(new[] { "100,100 400x300", "300,100 200x101", "600,100 0x0", "300,100 200x101", "100,100 400x300" }, applied);
        Assert.Equal(1, ends);
        Assert.Equal(0, clip.Count);
    }

    [Fact]
    public void Character_maps_tell_which_font_has_a_glyph()
    {
        var latin = TrueTypeCmap.TryRead(Font(Latin))!;
        var cjk = TrueTypeCmap.TryRead(Font(Cjk))!;
        Assert.True(latin.Has('A'));
        Assert.True(latin.Has('é'));
        Assert.False(latin.Has('中'));
        Assert.True(cjk.Has('中'));
        Assert.True(cjk.Has('，'));
        Assert.False(latin.Has(0xE000)); // private use: nobody has it
    }

    [Fact]
    public void Collections_and_damaged_files_are_refused()
    {
        var collection = new byte[64];
        "ttcf"u8.CopyTo(collection);
        Assert.Null(TrueTypeCmap.TryParse(collection));
        // Six bytes end before a font's 12-byte header does, so this covers input too short to
        // hold even that.
        Assert.Null(TrueTypeCmap.TryParse(new byte[] { 0, 1, 0, 0, 0, 9 }));
        var truncated = File.ReadAllBytes(Font(Latin))[..200];
        Assert.Null(TrueTypeCmap.TryParse(truncated));

        var dir = TestPaths.NewTempFolder();
        var ttc = Path.Combine(dir, "fonts.ttc");
        // The bytes are those of the Latin font accepted below, so the refusal comes from the
        // file's name, not its contents.
        File.Copy(Font(Latin), ttc);
        Assert.False(FontFiles.Usable(ttc, 'A'));   // raylib would swap a collection for its default font
        Assert.True(FontFiles.Usable(Latin, 'A'));
        Assert.False(FontFiles.Usable(Latin, '中')); // the Latin font cannot stand in for the Chinese one
    }

    [Fact]
    public void The_font_search_finds_a_latin_and_a_chinese_font()
    {
        Assert.NotNull(FontFiles.FindLatin());
        Assert.NotNull(FontFiles.FindCjk());
    }

    [Fact]
    public void A_glyph_no_font_has_is_a_blank_and_a_space_takes_room_without_a_picture()
        => InChildProcess.Run(typeof(RenderingTests), nameof(MissingAndBlankGlyphs)); // the fonts are rasterised by native code

    internal static void MissingAndBlankGlyphs()
    {
        var log = new MemoryLog();
        using var glyphs = new GlyphCache(new[] { Font(Latin), Font(Cjk), "/nonexistent/font.ttf" }, log);
        // The path that cannot be loaded is dropped and logged, while the others keep their order.
        Assert.Equal(new[] { Latin, Cjk }, glyphs.Fonts);
        Assert.Contains(log.Lines, l => l.Contains("/nonexistent/font.ttf"));

        var missing = glyphs.Get(0xE000, 20);
        Assert.False(missing.HasImage);
        // A missing glyph still advances by half the font size, here 20 / 2 = 10.
        Assert.Equal(10, missing.Advance);
        var space = glyphs.Get(' ', 20);
        Assert.False(space.HasImage);
        Assert.True(space.Advance > 0);
        Assert.Equal(0, glyphs.Get('\n', 20).Advance);
    }

    [Fact]
    public void Glyphs_read_from_a_font_as_they_are_needed_are_those_of_the_whole_file_which_is_not_all_read()
        => InChildProcess.Run(typeof(RenderingTests), nameof(GlyphsAsFromTheWholeFile)); // the fonts are rasterised by native code

    internal static unsafe void GlyphsAsFromTheWholeFile()
    {
        // Accented letters are made of other glyphs in the Latin font; the Chinese ones lie far apart in theirs.
        foreach (var (file, text) in new[] { (Latin, "Aé Ǻß€"), (Cjk, "中文，龍江湖") })
        {
            var source = FontSource.TryLoad(Font(file), null)!;
            var whole = File.ReadAllBytes(file);
            foreach (var rune in text.EnumerateRunes())
            {
                var got = source.Rasterise(rune.Value, 24)!.Value;
                int cp = rune.Value;
                // raylib allocates this array outside the garbage collector, so the finally block
                // must free it even when an assertion fails.
                GlyphInfo* expected;
                fixed (byte* bytes = whole)
                    expected = Raylib.LoadFontData(bytes, whole.Length, 24, &cp, 1, FontType.Default);
                try
                {
                    var g = expected[0];
                    var coverage = g.Image.Data == null ? Array.Empty<byte>() : new ReadOnlySpan<byte>(g.Image.Data, g.Image.Width * g.Image.Height).ToArray();
                    bool inked = coverage.Any(c => c != 0);
                    // A glyph without ink counts as 0x0 whatever image size raylib gives, but its
                    // offsets and advance must still match.
                    Assert.Equal((inked ? g.Image.Width : 0, inked ? g.Image.Height : 0, (float)g.OffsetX, (float)g.OffsetY, (float)g.AdvanceX),
                        (got.Width, got.Height, got.OffsetX, got.OffsetY, got.Advance));
                    // The rasterised pixels take two bytes each, and the second, at odd indexes,
                    // holds the coverage that raylib gives as one byte.
                    if (inked) Assert.Equal(coverage, got.Pixels.Where((_, i) => i % 2 == 1).ToArray());
                }
                finally
                {
                    Raylib.UnloadFontData(expected, 1);
                }
            }
            // Checked after all the runes, so the reads for the whole text together must stay
            // under a quarter of the file.
            if (file == Cjk) Assert.True(source.BytesRead < whole.Length / 4, $"{source.BytesRead} of {whole.Length} bytes read");
        }
    }
}
