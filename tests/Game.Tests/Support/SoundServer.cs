using System.Diagnostics;

namespace Game.Tests.Support;

/// <summary>
/// A private PulseAudio server with one silent "null" sink, for a test to give the desktop program
/// a sound device on a machine without a sound card, and to record what the program plays from the
/// sink's monitor. It runs as this test's own child process in a folder of its own, and stops with it.
/// </summary>
public sealed class SoundServer : IDisposable
{
    public const int c_rate = 16000;
    private const string c_sink = "game";
    private readonly Process _server;
    private readonly string _folder;

    private SoundServer(Process server, string folder, string socket)
    {
        _server = server;
        _folder = folder;
        Address = "unix:" + socket;
    }

    /// <summary>The server's address for PULSE_SERVER.</summary>
    public string Address { get; }

    /// <summary>What a program needs in its environment to play to this server.</summary>
    public IReadOnlyDictionary<string, string> Environment => new Dictionary<string, string>
    {
        ["PULSE_SERVER"] = Address, ["XDG_RUNTIME_DIR"] = Path.Combine(_folder, "run"),
    };

    /// <summary>True when the server and its recorder are installed (scripts/system-packages.sh puts them in).</summary>
    public static bool IsInstalled => OnPath("pulseaudio") && OnPath("parec") && OnPath("pactl");

    /// <summary>Starts a server, or says why it could not.</summary>
    public static SoundServer? TryStart(out string why)
    {
        why = "";
        if (!IsInstalled) { why = "pulseaudio, parec and pactl are not installed"; return null; }
        var folder = TestPaths.NewTempFolder();
        var run = Directory.CreateDirectory(Path.Combine(folder, "run")).FullName;
        var socket = Path.Combine(run, "native");
        var start = new ProcessStartInfo("pulseaudio") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in new[]
                 {
                     "-n", "--daemonize=no", "--use-pid-file=no", "--exit-idle-time=-1", "--disallow-exit", "--disable-shm=yes",
                     "--realtime=no", "--high-priority=no", "--log-target=stderr",
                     "--load=module-native-protocol-unix socket=" + socket + " auth-anonymous=1",
                     "--load=module-null-sink sink_name=" + c_sink + " rate=" + c_rate,
                 })
            start.ArgumentList.Add(a);
        start.Environment["XDG_RUNTIME_DIR"] = run;
        start.Environment["HOME"] = folder;
        Process process;
        try { process = Process.Start(start)!; }
        catch (System.ComponentModel.Win32Exception e) { why = "pulseaudio could not run: " + e.Message; return null; }
        var log = process.StandardError.ReadToEndAsync();
        _ = process.StandardOutput.ReadToEndAsync();
        var server = new SoundServer(process, folder, socket);
        for (var wait = Stopwatch.StartNew(); wait.Elapsed < TimeSpan.FromSeconds(10); Thread.Sleep(100))
        {
            if (process.HasExited) break;
            if (server.Ctl("list", "short", "sinks").Contains(c_sink, StringComparison.Ordinal)) return server;
        }
        server.Dispose();
        why = "the sound server did not start: " + (log.Wait(2000) ? log.Result : "(no log)");
        return null;
    }

    /// <summary>Records the sink's monitor (mono, 16-bit, <see cref="c_rate"/> a second) while the action runs.</summary>
    public short[] Record(Action action)
    {
        var start = new ProcessStartInfo("parec") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { "--server=" + Address, "--device=" + c_sink + ".monitor", "--format=s16le", "--rate=" + c_rate, "--channels=1", "--raw", "--latency-msec=20" })
            start.ArgumentList.Add(a);
        using var recorder = Process.Start(start)!;
        var bytes = new MemoryStream();
        var copying = recorder.StandardOutput.BaseStream.CopyToAsync(bytes);
        _ = recorder.StandardError.ReadToEndAsync();
        try
        {
            Thread.Sleep(300);
            action();
            Thread.Sleep(500);
        }
        finally
        {
            if (!recorder.HasExited) recorder.Kill();
            recorder.WaitForExit(5000);
            copying.Wait(5000);
        }
        var raw = bytes.ToArray();
        var samples = new short[raw.Length / 2];
        Buffer.BlockCopy(raw, 0, samples, 0, samples.Length * 2);
        return samples;
    }

    /// <summary>How many 50 ms stretches of the recording carry sound (a root mean square above the floor).</summary>
    public static int LoudStretches(short[] samples, double floor = 200)
    {
        const int c_window = c_rate / 20;
        int loud = 0;
        for (int start = 0; start + c_window <= samples.Length; start += c_window)
        {
            double sum = 0;
            for (int i = start; i < start + c_window; i++) sum += (double)samples[i] * samples[i];
            if (Math.Sqrt(sum / c_window) > floor) loud++;
        }
        return loud;
    }

    private string Ctl(params string[] args)
    {
        var start = new ProcessStartInfo("pactl") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add("--server=" + Address);
        foreach (var a in args) start.ArgumentList.Add(a);
        using var ctl = Process.Start(start)!;
        var output = ctl.StandardOutput.ReadToEndAsync();
        _ = ctl.StandardError.ReadToEndAsync();
        if (!ctl.WaitForExit(3000)) { ctl.Kill(); return ""; }
        return output.Result;
    }

    private static bool OnPath(string program)
        => (System.Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Any(dir => File.Exists(Path.Combine(dir, program)));

    public void Dispose()
    {
        if (!_server.HasExited)
        {
            _server.Kill();
            _server.WaitForExit(5000);
        }
        _server.Dispose();
    }
}
