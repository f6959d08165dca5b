using System.Diagnostics;
using Game.Tests.Support;

namespace Game.Tests.Desktop;

/// <summary>Runs the real desktop program in a hidden window (the test command provides Xvfb).</summary>
public class DesktopSmokeTests
{
    /// <summary>A finished run: its exit code, its log file and terminal output together, its data folder, and the terminal output alone.</summary>
    public sealed record Run(int ExitCode, string Log, string Data, string Terminal);

    public static Run RunDesktop(int frames, params string[] extra) => RunDesktopIn(TestPaths.NewTempFolder(), frames, extra);

    /// <summary>Runs the program on a data folder the test may have prepared (a store to start from).</summary>
    public static Run RunDesktopIn(string data, int frames, params string[] extra) => RunDesktopIn(data, frames, null, extra);

    /// <summary>As above, with variables added to the program's environment (a sound server to play to).</summary>
    public static Run RunDesktopIn(string data, int frames, IReadOnlyDictionary<string, string>? environment, params string[] extra)
    {
        var start = new ProcessStartInfo("dotnet");
        start.ArgumentList.Add(TestPaths.BuiltDll("Desktop", "src"));
        return RunProgram(start, data, frames, environment, extra);
    }

    /// <summary>Runs a desktop program (the built one through dotnet, or a published one) in a hidden window and waits for it.</summary>
    public static Run RunProgram(ProcessStartInfo start, string data, int frames, IReadOnlyDictionary<string, string>? environment, params string[] extra)
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
            "the smoke test needs a display: run it through ./test.sh, which starts Xvfb");
        start.UseShellExecute = false;
        start.RedirectStandardError = start.RedirectStandardOutput = true;
        // A scripted run meets the same chances every time (a roaming encounter must not cut across its taps).
        var seed = extra.Contains("--seed") ? Array.Empty<string>() : new[] { "--seed", "1" };
        foreach (var a in new[] { "--hidden", "--frames", frames.ToString(), "--data", data }.Concat(seed).Concat(extra)) start.ArgumentList.Add(a);
        // The runtime's note of the start goes to a cache folder of the test's, not to the user's own.
        start.Environment["XDG_CACHE_HOME"] = TestPaths.NewTempFolder();
        foreach (var (name, value) in environment ?? new Dictionary<string, string>()) start.Environment[name] = value;
        using var process = Process.Start(start)!;
        var stderr = process.StandardError.ReadToEndAsync();
        var stdout = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(120_000))
        {
            process.Kill(true);
            Assert.Fail("the desktop program did not stop");
        }
        var logFile = Path.Combine(data, "game.log");
        var log = File.Exists(logFile) ? File.ReadAllText(logFile) : "";
        var terminal = stderr.Result + stdout.Result;
        return new Run(process.ExitCode, log + terminal, data, terminal);
    }

    /// <summary>Share of pixels that differ from the most common colour: 0 for a blank picture.</summary>
    public static double Variety(string png)
    {
        var bytes = File.ReadAllBytes(png);
        Assert.True(bytes.Length > 1000, "the screenshot is nearly empty");
        return PngPixels.NonDominantShare(png);
    }

    [Fact]
    public void The_window_runs_frames_and_exports_a_screenshot_without_errors()
    {
        var shot = Path.Combine(TestPaths.NewTempFolder(), "shot.png");
        var run = RunDesktop(20, "--screenshot", "10:" + shot);
        Assert.Equal(0, run.ExitCode);
        Assert.Contains("first frame drawn", run.Log);
        Assert.DoesNotContain("Exception", run.Log);
        Assert.DoesNotContain("ERROR", run.Log);
        Assert.True(File.Exists(shot), run.Log);
        Assert.True(Variety(shot) > 0.01, "the screenshot is blank");
    }

    [Fact]
    public void A_start_leaves_the_runtime_its_note_in_the_cache_folder_and_runs_as_well_without_one()
    {
        var cache = TestPaths.NewTempFolder();
        var run = RunDesktopIn(TestPaths.NewTempFolder(), 3, new Dictionary<string, string> { ["XDG_CACHE_HOME"] = cache });
        Assert.Equal(0, run.ExitCode);
        Assert.True(new FileInfo(Path.Combine(cache, "wuxia-rpg", "startup.jitprofile")).Length > 0, run.Log);
        // A cache folder that cannot be made (its parent is a file) only costs the head start.
        var file = Path.Combine(cache, "a file");
        File.WriteAllText(file, "");
        run = RunDesktopIn(TestPaths.NewTempFolder(), 3, new Dictionary<string, string> { ["XDG_CACHE_HOME"] = file });
        Assert.Equal(0, run.ExitCode);
        Assert.Contains("first frame drawn", run.Log);
        Assert.DoesNotContain("Exception", run.Log);
    }

    [Fact]
    public void A_resized_window_shows_the_same_canvas_and_a_last_frame_is_exported_either_way()
    {
        var folder = TestPaths.NewTempFolder();
        string Shots(params string[] window)
        {
            var last = Path.Combine(folder, Guid.NewGuid().ToString("N") + ".png");
            var run = RunDesktop(12, window.Concat(new[] { "--screenshot", "6:" + last + ".6.png", "--screenshot", last }).ToArray());
            Assert.Equal(0, run.ExitCode);
            Assert.DoesNotContain("no last frame", run.Log);
            return last;
        }
        var same = Shots();
        var resized = Shots("--window", "960x600");
        foreach (var (a, b) in new[] { (same, resized), (same + ".6.png", resized + ".6.png") })
        {
            var (wa, ha, pa) = PngPixels.Read(a);
            var (wb, hb, pb) = PngPixels.Read(b);
            Assert.Equal((1280, 720), (wa, ha));
            Assert.Equal((wa, ha), (wb, hb));
            Assert.True(pa.AsSpan().SequenceEqual(pb), "the canvas differs between a window of its size and a resized one");
        }
        Assert.True(Variety(same) > 0.01, "the screenshot is blank");
    }

    [Fact]
    public void A_recorded_frame_lists_what_it_drew_with_the_files_of_its_pictures()
    {
        var record = Path.Combine(TestPaths.NewTempFolder(), "title.frame");
        var run = RunDesktop(4, "--record-frame", "2:" + record);
        Assert.Equal(0, run.ExitCode);
        var lines = File.ReadAllLines(record).Select(l => l.Split('\t')).ToList();
        Assert.Equal("clear", lines[0][0]);
        Assert.All(lines, l => Assert.Contains(l[0], new[] { "clear", "scissor", "noscissor", "rect", "glyph", "picture", "triangles" }));
        var pictures = lines.Where(l => l[0] == "picture").Select(l => l[1]).ToList();
        Assert.Contains(pictures, p => p.EndsWith("title_back.png", StringComparison.Ordinal));
        Assert.All(pictures, p => Assert.True(File.Exists(p), p));
        Assert.True(lines.Count(l => l[0] == "glyph") > 20, "the title's texts are missing from the record");
        Assert.All(lines.Where(l => l[0] == "picture"), l => Assert.Equal(18, l.Length));
        // A glyph names its character, its text size and the font file it is drawn from.
        Assert.All(lines.Where(l => l[0] == "glyph"), l =>
        {
            Assert.Equal(12, l.Length);
            Assert.True(int.Parse(l[9]) > 32 && int.Parse(l[10]) >= 4, string.Join(' ', l));
            Assert.True(File.Exists(l[11]), l[11]);
        });
    }
}
