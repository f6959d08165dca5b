using System.Diagnostics;
using System.Runtime.InteropServices;

/// <summary>
/// The run's own folder in the temp folder ("game-bench-" and a random name), which goes when the
/// run ends, however it ends: at the end, when a benchmark throws (on any thread), on a stop request
/// (SIGTERM) or Ctrl+C, and the programs it started (<see cref="Start"/>) are stopped first. The temp folder of this process and of the programs it starts is pointed into
/// it, so what they leave there goes with it.
/// </summary>
internal sealed class BenchFolder : IDisposable
{
    private readonly Lock _lock = new();
    private readonly List<PosixSignalRegistration> _signals = new();
    private bool _removed;

    public BenchFolder()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "game-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
        Environment.SetEnvironmentVariable("TMPDIR", Path);
        AppDomain.CurrentDomain.UnhandledException += (_, _) => Remove();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Remove();
        // The signal then ends the process as it would have, with the shell's code for it: a stopped run is no success.
        foreach (var (signal, number) in new[] { (PosixSignal.SIGINT, 2), (PosixSignal.SIGQUIT, 3), (PosixSignal.SIGTERM, 15) })
            _signals.Add(PosixSignalRegistration.Create(signal, _ =>
            {
                Environment.ExitCode = 128 + number;
                Remove();
            }));
    }

    public string Path { get; }

    private static readonly List<Process> s_started = new();

    /// <summary>Starts a program for the run (the game, the bare window, a seed's run): a run that is stopped stops it too, before its folder goes.</summary>
    public static Process Start(ProcessStartInfo start)
    {
        lock (s_started)
        {
            if (s_stopping) throw new OperationCanceledException("the run is being stopped");
            var process = Process.Start(start)!;
            s_started.Add(process);
            return process;
        }
    }

    private static bool s_stopping;

    private static void StopStarted()
    {
        lock (s_started)
        {
            s_stopping = true;
            foreach (var process in s_started)
            {
                try
                {
                    if (process.HasExited) continue;
                    process.Kill(entireProcessTree: true);
                    process.WaitForExit(5000);
                }
                catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception)
                {
                    // ended and let go of meanwhile
                }
            }
            s_started.Clear();
        }
    }

    private void Remove()
    {
        lock (_lock)
        {
            if (_removed) return;
            _removed = true;
            StopStarted();
            // A program this run started may still be writing into it while the run is stopped: what
            // cannot be removed on the first try is tried once more.
            for (int attempt = 0; attempt < 2 && Directory.Exists(Path); attempt++)
            {
                try
                {
                    Directory.Delete(Path, recursive: true);
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    if (attempt == 1) Console.Error.WriteLine("the benchmarks' folder " + Path + " could not be removed: " + e.Message);
                }
            }
        }
    }

    public void Dispose()
    {
        Remove();
        foreach (var signal in _signals) signal.Dispose();
    }
}
