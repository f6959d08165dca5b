using System.Diagnostics;

namespace Game.Tests.Support;

/// <summary>The benchmarks' run leaves nothing in the temp folder when a benchmark throws.</summary>
public class BenchmarkFolderTests
{
    [Fact]
    public async Task A_benchmark_run_that_throws_removes_its_folder_and_fails()
    {
        var temp = TestPaths.NewTempFolder();
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        // The journey probe throws at once, before anything is played: its seed and place are missing.
        foreach (var arg in new[] { TestPaths.BuiltDll("Benchmarks", "benchmarks"), "journey-probe" }) start.ArgumentList.Add(arg);
        start.Environment["TMPDIR"] = temp;
        start.Environment["DOTNET_DbgEnableMiniDump"] = "0";
        start.Environment["DOTNET_EnableDiagnostics"] = "0"; // the runtime's own sockets in the temp folder
        using var process = Process.Start(start)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(60_000))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail("the benchmark did not end");
        }
        string output = await stdout + await stderr;

        Assert.True(process.ExitCode != 0, output);
        Assert.Contains("IndexOutOfRangeException", output, StringComparison.Ordinal);
        Assert.Empty(Directory.EnumerateFileSystemEntries(temp));
    }
}
