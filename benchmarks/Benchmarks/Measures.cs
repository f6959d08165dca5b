using System.Diagnostics;

/// <summary>What the benchmarks share: the median of a set of timings, and a built program run in its own process.</summary>
internal static class Measures
{
    public static double Median(IEnumerable<double> values)
    {
        var v = values.Order().ToArray();
        return v.Length % 2 == 1 ? v[v.Length / 2] : (v[v.Length / 2 - 1] + v[v.Length / 2]) / 2;
    }

    /// <summary>Runs a built program (its dll) with the arguments and returns what it wrote to stderr, where the game logs.</summary>
    public static string RunProgram(string dll, IEnumerable<string> args)
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        start.ArgumentList.Add(dll);
        foreach (var a in args) start.ArgumentList.Add(a);
        using var p = Process.Start(start)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var err = p.StandardError.ReadToEnd();
        p.WaitForExit();
        if (p.ExitCode != 0) throw new InvalidOperationException($"{Path.GetFileName(dll)} stopped with {p.ExitCode}:\n{err}{stdout.Result}");
        return err;
    }
}
