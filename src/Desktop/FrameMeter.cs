using System.Diagnostics;
using System.Globalization;

namespace Desktop;

/// <summary>
/// Measures a run of frames for the benchmarks: the process's CPU time and the wall time a frame
/// between two frame numbers, and the peak memory at the end. Shared as source with the bare window
/// the benchmarks compare against, so both report the same way ("measure: ..." on standard error).
/// </summary>
public sealed class FrameMeter
{
    private readonly int _from, _to;
    private TimeSpan _cpu;
    private long _wall;
    private long _jitted;
    private TimeSpan _jitTime;

    public FrameMeter(int from, int to)
    {
        _from = from;
        _to = to;
    }

    /// <summary>"FROM:TO", frame numbers counted from 1; null for an empty value.</summary>
    public static FrameMeter? Parse(string? value)
    {
        if (string.IsNullOrEmpty(value)) return null;
        var parts = value.Split(':');
        if (parts.Length != 2 || !int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int from)
            || !int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int to) || from < 1 || to <= from)
            throw new ArgumentException("--measure wants FROM:TO with 1 <= FROM < TO, got " + value);
        return new FrameMeter(from, to);
    }

    /// <summary>Called after each frame is shown; gives the report line once the last measured frame is done.</summary>
    public string? AfterFrame(int frame, int glyphs)
    {
        if (frame == _from)
        {
            _cpu = Process.GetCurrentProcess().TotalProcessorTime;
            _wall = Stopwatch.GetTimestamp();
            _jitted = System.Runtime.JitInfo.GetCompiledMethodCount();
            _jitTime = System.Runtime.JitInfo.GetCompilationTime();
            return null;
        }
        if (frame != _to) return null;
        double cpu = (Process.GetCurrentProcess().TotalProcessorTime - _cpu).TotalMilliseconds;
        double wall = Stopwatch.GetElapsedTime(_wall).TotalMilliseconds;
        int n = _to - _from;
        long jitted = System.Runtime.JitInfo.GetCompiledMethodCount() - _jitted;
        double jitMs = (System.Runtime.JitInfo.GetCompilationTime() - _jitTime).TotalMilliseconds;
        return string.Create(CultureInfo.InvariantCulture,
            $"measure: frames {_from}-{_to}: {cpu / n:F3} ms cpu a frame, {wall / n:F3} ms a frame, {glyphs} glyphs, peak {PeakMiB():F1} MiB; {jitted} methods compiled meanwhile in {jitMs:F1} ms");
    }

    /// <summary>The most resident memory the process has had (Linux), 0 when unknown.</summary>
    public static double PeakMiB()
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/status"))
                if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                    return double.Parse(line[6..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / 1024;
        }
        catch (IOException) { }
        return 0;
    }

    /// <summary>The line a program logs after its first frame.</summary>
    public static string FirstFrameLine()
    {
        var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
        return string.Create(CultureInfo.InvariantCulture, $"first frame drawn {sinceStart.TotalMilliseconds:F0} ms after process start");
    }
}
