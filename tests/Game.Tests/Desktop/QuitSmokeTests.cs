using Game.Tests.Support;

namespace Game.Tests.Desktop;

/// <summary>Desktop habits in the real window: quitting from the hub, buttons lighting under the mouse.</summary>
public class QuitSmokeTests
{
    [Fact]
    public void The_button_under_a_resting_mouse_lights_up()
    {
        var shots = TestPaths.NewTempFolder();
        string before = Path.Combine(shots, "before.png"), over = Path.Combine(shots, "over.png");

        var run = DesktopSmokeTests.RunDesktop(40,
            "--screenshot", "8:" + before, "--input", "10:move 640 615", "--screenshot", "30:" + over);

        Assert.Equal(0, run.ExitCode);
        // The start button's face, left of its caption.
        static int Light(string file) => PngPixels.Count(PngPixels.Read(file), 520, 595, 580, 635, (r, g, b) => r > 80);
        Assert.True(Light(over) > Light(before) + 500, $"the start button did not light: {Light(before)} then {Light(over)}");
    }

    [Fact]
    public void Escape_on_the_hub_then_Yes_stops_the_window_long_before_its_frame_count()
    {
        var run = DesktopSmokeTests.RunDesktop(300,
            "--input", "10:press slot1", "--input", "20:key Enter",
            "--input", "60:key Escape",
            // The question's Yes, once it has popped in.
            "--input", "90:press NormalDlgController/yes");

        Assert.Equal(0, run.ExitCode);
        Assert.DoesNotContain("Exception", run.Log);
        var stop = System.Text.RegularExpressions.Regex.Match(run.Log, @"stopped after (\d+) frames in scene Main");
        Assert.True(stop.Success, run.Log);
        // The press of Yes is its click on frame 90; the window closes within a few frames of it.
        Assert.InRange(int.Parse(stop.Groups[1].Value), 90, 100);
    }
}
