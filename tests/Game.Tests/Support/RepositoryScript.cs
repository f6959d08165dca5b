using System.Diagnostics;

namespace Game.Tests.Support;

/// <summary>Runs a bash script in the repository's root, as a terminal's shell would, and waits for it.</summary>
public static class RepositoryScript
{
    /// <summary>The exit code and what the script wrote to its output and its errors.</summary>
    public static (int ExitCode, string Output) Run(string script, IReadOnlyDictionary<string, string> environment)
    {
        // The test host ignores SIGPIPE, and its children would inherit that: a terminal's shell does not.
        var start = new ProcessStartInfo("env") { WorkingDirectory = TestPaths.Root, UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { "--default-signal=PIPE", "bash", "-c", script }) start.ArgumentList.Add(a);
        foreach (var (name, value) in environment) start.Environment[name] = value;
        using var process = Process.Start(start)!;
        var stderr = process.StandardError.ReadToEndAsync();
        var stdout = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, stdout + stderr.Result);
    }
}
