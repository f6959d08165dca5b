using Game.Tests.Support;

namespace Game.Tests.Desktop;

/// <summary>Quitting from the hub in the real window, as a desktop player does it.</summary>
public class QuitSmokeTests
{
    [Fact]
    public void Escape_on_the_hub_then_Yes_stops_the_window_long_before_its_frame_count()
    {
        var run = DesktopSmokeTests.RunDesktop(300,
            "--input", "10:click 640 280", "--input", "12:up 640 280", "--input", "20:key Enter",
            "--input", "60:key Escape",
            // The question's Yes, once it has popped in.
            "--input", "90:click 520 480", "--input", "92:up 520 480");

        Assert.Equal(0, run.ExitCode);
        Assert.DoesNotContain("Exception", run.Log);
        var stop = System.Text.RegularExpressions.Regex.Match(run.Log, @"stopped after (\d+) frames in scene Main");
        Assert.True(stop.Success, run.Log);
        Assert.InRange(int.Parse(stop.Groups[1].Value), 92, 100);
    }
}
