/*
 * Pins the behaviour game code relies on from the platform layer: random ranges, localisation,
 * resource loading, web addresses, settings, payments and HTTP. Some tests build the object
 * themselves, the others go through the test host. Payments and HTTP requests finish only when
 * Host.RunFrames advances the game, so their tests check the unanswered state first and the result
 * afterwards.
 */
using Game.Platform;
using Game.Tests.Support;

namespace Game.Tests.Platform;

public class PlatformBasicsTests : GameTest
{
    [Fact]
    public void Integer_ranges_exclude_the_upper_bound_and_float_ranges_include_both()
    {
        var random = new SeededRandom(7);
        var seen = new HashSet<int>();
        // The fixed seed makes the 2000 draws repeatable, so a missing value is a real change and
        // not bad luck.
        for (int i = 0; i < 2000; i++) seen.Add(random.Range(0, 4));
        Assert.Equal(new[] { 0, 1, 2, 3 }, seen.OrderBy(x => x));
        // An empty integer range returns its lower bound instead of throwing.
        Assert.Equal(5, random.Range(5, 5));
        for (int i = 0; i < 2000; i++) Assert.InRange(random.Range(1f, 2f), 1f, 2f);
    }

    [Fact]
    public void Scripted_draws_come_first_clamped_into_range_then_seeded()
    {
        // The leading 3 is not a scripted draw: the three calls below use up 9, 0.5 and -4 and
        // leave nothing pending.
        var random = new ScriptedRandom(3, 9, 0.5, -4);
        Assert.Equal(3, random.Range(0, 4));   // 9 clamps to the largest allowed
        Assert.Equal(0.5f, random.Range(0f, 1f));
        Assert.Equal(0, random.Range(0, 100)); // -4 clamps to the lower bound
        Assert.Equal(0, random.Pending);
        Assert.Equal(3, random.Draws);
    }

    [Theory]
    [InlineData("mapname_wujun", "吴郡")]
    [InlineData("no_such_key", "no_such_key")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void Localisation_falls_back_to_the_key_and_gives_nothing_for_no_key(string? key, string expected)
        => Assert.Equal(expected, Host.Services.Localization.Get(key));

    [Fact]
    public void Localisation_tables_parse_escapes_comments_and_skip_bad_lines()
    {
        var entries = new Dictionary<string, string>();
        var log = new MemoryLog();
        // The line without a tab is skipped and logged once. For b, the doubled backslash becomes
        // one, the unknown escape \q stays as written and the carriage return is dropped. The
        // second a replaces the first.
        Localization.Parse("# comment\na\tline one\\nline two\nbroken line\nb\tC:\\\\x \\q\r\na\tlater wins", entries, "t", log);
        Assert.Equal("later wins", entries["a"]);
        Assert.Equal("C:\\x \\q", entries["b"]);
        Assert.Equal(2, entries.Count);
        Assert.Single(log.Lines);
    }

    /// <summary>
    /// A refused path gives null, not an exception. Backslashes are refused even where the same
    /// path with forward slashes is found.
    /// </summary>
    [Theory]
    [InlineData("../settings", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("localization\\Localization\\common", false)]
    [InlineData("localization/Localization/common", true)]
    public void Resources_stay_inside_the_assets_folder(string path, bool found)
        => Assert.Equal(found, Host.Services.Resources.LoadText(path) != null);

    [Theory]
    [InlineData("https://example.org/page", true)]
    [InlineData("http://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("not a url", false)]
    public void Only_web_addresses_are_opened(string url, bool opened)
        => Assert.Equal(opened, Host.Device.OpenUrl(url));

    [Fact]
    public void Settings_merge_flat_strings_and_ignore_a_broken_file()
    {
        var settings = new GameSettings();
        Assert.True(settings.Merge("{\"host\":\"a\",\"n\":3}"));
        // A failed merge returns false and leaves earlier values alone, so host is still a. The
        // number n is not a string and reads as empty.
        Assert.False(settings.Merge("{broken"));
        Assert.Equal("a", settings.Get("host"));
        Assert.Equal("", settings.Get("n"));
        Assert.False(settings.IsSet("signing_key"));
    }

    [Fact]
    public void Payments_on_the_desktop_answer_failed_on_a_later_frame()
    {
        string? answer = null;
        Host.Services.Payment.Pay(new PayRequest("kvr_6", "", 6, "", ""), r => answer = r);
        // The callback must not run inside Pay, so a caller can finish its own setup before the
        // answer arrives.
        Assert.Null(answer);
        Host.RunFrames(1);
        Assert.Equal("failed", answer);
    }

    [Fact]
    public void Http_requests_complete_between_frames()
    {
        Host.Http.Reply("https://h/time.php", "12345");
        var ok = Host.Services.Http.Get("https://h/time.php");
        // No reply is registered for this address, so the request ends in an error, yet it is
        // still recorded as the second one sent.
        var missing = Host.Services.Http.PostForm("https://h/other", new Dictionary<string, string> { ["a"] = "b c" });
        Assert.False(ok.IsDone);
        Host.RunFrames(1);
        Assert.Equal("12345", ok.Text);
        Assert.True(missing.IsDone && missing.IsError);
        Assert.Equal("a=b%20c", Host.Http.Sent[1].Body);
    }
}
