using System.Diagnostics;
using System.Globalization;
using Game.Tests.Support;

namespace Game.Tests.Desktop;

/// <summary>A test that needs xdotool, which ./test.sh installs as root and names in its install line otherwise.</summary>
public sealed class XdotoolFactAttribute : FactAttribute
{
    private static readonly Lazy<bool> s_found = new(() =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(d => d != "" && File.Exists(Path.Combine(d, "xdotool"))));

    public XdotoolFactAttribute()
    {
        if (!s_found.Value) Skip = "no xdotool here: install it for the quick-click test";
    }
}

/// <summary>Real clicks in the visible window, each press and release sent back to back (quicker than a frame).</summary>
public class QuickClickSmokeTests
{
    [XdotoolFact]
    public void Ten_quick_clicks_on_the_hubs_bag_button_open_the_bag_ten_times()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "run it through ./test.sh, which starts Xvfb");
        var data = TestPaths.NewTempFolder();
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        // The title's start button, then the first slot; the hub follows. No --hidden: the clicks are the display's.
        foreach (var a in new[] { TestPaths.BuiltDll("Desktop", "src"), "--frames", "100000", "--fps", "60", "--data", data, "--seed", "1",
                     "--input", "10:click 640 280", "--input", "12:up 640 280", "--input", "20:key Enter" })
            start.ArgumentList.Add(a);
        using var game = Process.Start(start)!;
        var log = new System.Text.StringBuilder();
        game.ErrorDataReceived += (_, e) => { lock (log) log.AppendLine(e.Data); };
        game.OutputDataReceived += (_, e) => { lock (log) log.AppendLine(e.Data); };
        game.BeginErrorReadLine();
        game.BeginOutputReadLine();
        string Log() { lock (log) return log.ToString(); }
        try
        {
            var window = XScreen.Xdotool("search", "--sync", "--onlyvisible", "--pid", game.Id.ToString(CultureInfo.InvariantCulture)).Split('\n')[0].Trim();
            var (left, top) = Origin(window);
            // The middle of the hub's map is light; the bag, a full screen, covers it with its dark panel.
            double Middle() => XScreen.Brightness(left + 560, top + 440, 160, 80);
            bool HubShown() => Middle() > 120;
            bool BagShown() => Middle() < 80;
            Assert.True(XScreen.WaitFor(HubShown, TimeSpan.FromSeconds(60)), "the hub was not reached:\n" + Log());
            // Once shown, the hub takes clicks from its next frame.
            Thread.Sleep(300);
            for (int i = 1; i <= 10; i++)
            {
                XScreen.Xdotool("mousemove", "--window", window, "440", "640", "click", "1");
                Assert.True(XScreen.WaitFor(BagShown, TimeSpan.FromSeconds(5)), $"quick click {i} on the bag button was lost:\n" + Log());
                // Its close button, as quick.
                XScreen.Xdotool("mousemove", "--window", window, "1196", "63", "click", "1");
                Assert.True(XScreen.WaitFor(HubShown, TimeSpan.FromSeconds(5)), $"quick click {i} on the bag's close button was lost:\n" + Log());
            }
            Assert.DoesNotContain("mouse buttons are read once a frame", Log());
            Assert.DoesNotContain("Exception", Log());
        }
        finally
        {
            if (!game.HasExited) game.Kill(true);
            game.WaitForExit();
        }
    }

    private static (int Left, int Top) Origin(string window)
    {
        // "WINDOW=..\nX=0\nY=0\nWIDTH=..": the window's place on the screen.
        var shell = XScreen.Xdotool("getwindowgeometry", "--shell", window).Split('\n').Select(l => l.Split('=')).Where(p => p.Length == 2)
            .ToDictionary(p => p[0], p => int.Parse(p[1], CultureInfo.InvariantCulture));
        return (shell["X"], shell["Y"]);
    }
}
