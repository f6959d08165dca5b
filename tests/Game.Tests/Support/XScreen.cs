using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Game.Tests.Support;

/// <summary>
/// The X display the tests run on, as a player meets it: real pointer clicks through xdotool (each
/// press and its release sent back to back, as a quick click or a touchpad tap) and what the screen
/// shows, read back from the display itself.
/// </summary>
public static unsafe class XScreen
{
    [DllImport("libX11.so.6")] private static extern nint XOpenDisplay(nint name);
    [DllImport("libX11.so.6")] private static extern int XCloseDisplay(nint display);
    [DllImport("libX11.so.6")] private static extern nint XDefaultRootWindow(nint display);
    [DllImport("libX11.so.6")] private static extern nint XGetImage(nint display, nint drawable, int x, int y, uint width, uint height, nuint planes, int format);
    [DllImport("libX11.so.6")] private static extern int XFree(nint data);

    /// <summary>The mean brightness (0-255) of a rectangle of the screen.</summary>
    public static double Brightness(int x, int y, int width, int height)
    {
        var display = XOpenDisplay(0);
        Assert.True(display != 0, "no X display");
        try
        {
            var image = XGetImage(display, XDefaultRootWindow(display), x, y, (uint)width, (uint)height, nuint.MaxValue, 2 /* ZPixmap */);
            Assert.True(image != 0, "the screen could not be read");
            // XImage: width, height, xoffset, format (ints), data (a pointer), ..., bytes_per_line at 44, bits_per_pixel at 48.
            byte* data = *(byte**)(image + 16);
            int stride = *(int*)(image + 44), bits = *(int*)(image + 48);
            Assert.Equal(32, bits);
            long sum = 0;
            for (int row = 0; row < height; row++)
                for (int col = 0; col < width; col++)
                {
                    byte* p = data + row * stride + col * 4; // blue, green, red
                    sum += p[0] + p[1] + p[2];
                }
            XFree((nint)data);
            XFree(image);
            return sum / (3.0 * width * height);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    /// <summary>Runs xdotool with the arguments and returns what it printed.</summary>
    public static string Xdotool(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) start.ArgumentList.Add(a);
        Process process;
        try { process = Process.Start(start)!; }
        catch (System.ComponentModel.Win32Exception) { throw new InvalidOperationException("xdotool is missing: ./test.sh installs it"); }
        using (process)
        {
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            Assert.True(process.ExitCode == 0, "xdotool " + string.Join(' ', args) + ": " + process.StandardError.ReadToEnd());
            return output;
        }
    }

    /// <summary>Waits until the condition holds; false when it did not within the time.</summary>
    public static bool WaitFor(Func<bool> condition, TimeSpan within)
    {
        var sw = Stopwatch.StartNew();
        while (sw.Elapsed < within)
        {
            if (condition()) return true;
            Thread.Sleep(20);
        }
        return condition();
    }
}
