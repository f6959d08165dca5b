using System.Diagnostics;
using System.Text.RegularExpressions;
using Game.Platform.Headless;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Game.Tests.Support;

/// <summary>
/// The tests' temp folders are the user's own and this run's, and what a test leaves in them goes when
/// it ends, passed or failed, as the folder itself goes at the end of the run.
/// </summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
public class TempFolderTests
{
    [Fact]
    public void The_run_folder_is_the_users_own_and_the_temp_folder_of_the_game_and_of_the_programs_the_tests_start()
    {
        var run = TempFolders.Run;
        Assert.StartsWith(TempFolders.c_prefix + TempFolders.UserName + "-", Path.GetFileName(run), StringComparison.Ordinal);
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(run));
        Assert.Equal(run, Path.TrimEndingDirectorySeparator(Path.GetTempPath()));
        Assert.StartsWith(run + Path.DirectorySeparatorChar, TestPaths.NewTempFolder(), StringComparison.Ordinal);
        Assert.StartsWith(run + Path.DirectorySeparatorChar, new HeadlessDevice().PersistentDataPath, StringComparison.Ordinal);
        Assert.NotEqual(new HeadlessDevice().PersistentDataPath, new HeadlessDevice().PersistentDataPath);
        var child = new ProcessStartInfo("sh", ["-c", "echo \"$TMPDIR\""]) { RedirectStandardOutput = true };
        using var shell = Process.Start(child)!;
        Assert.Equal(run, shell.StandardOutput.ReadToEnd().Trim());
        shell.WaitForExit();
    }

    /// <summary>
    /// Runs <see cref="TempFolderSteps"/> in a test run of its own, whose first step fails on purpose,
    /// on a temp folder of its own: the run fails that step, the next step finds the temp folder empty,
    /// and the run leaves nothing of the tests' in the temp folder.
    /// </summary>
    [Fact]
    public void A_run_whose_test_fails_on_purpose_leaves_nothing_of_its_own_in_the_temp_folder()
    {
        var temp = TestPaths.NewTempFolder();
        var results = TestPaths.NewTempFolder();
        Assert.Empty(Ours(temp));
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { "test", typeof(TempFolderTests).Assembly.Location, "--filter", "FullyQualifiedName~" + typeof(TempFolderSteps).FullName,
                                  "--logger", "trx;LogFileName=steps.trx", "--results-directory", results })
            start.ArgumentList.Add(a);
        start.Environment["TMPDIR"] = temp;
        start.Environment[TempFolderSteps.c_fail_variable] = "1";
        start.Environment.Remove(TempFolders.c_shared_variable);
        start.Environment.Remove(RunningTestMarkerAttribute.c_variable);
        var (exitCode, output) = Run(start);

        var counters = Regex.Match(File.ReadAllText(Path.Combine(results, "steps.trx")), "<Counters [^>]*>").Value;
        Assert.Contains("total=\"2\"", counters);
        Assert.Contains("passed=\"1\"", counters);
        Assert.Contains("failed=\"1\"", counters);
        Assert.Contains("failing on purpose", output);
        Assert.NotEqual(0, exitCode);
        Assert.Empty(Ours(temp));
    }

    private static (int ExitCode, string Output) Run(ProcessStartInfo start)
    {
        using var process = Process.Start(start)!;
        var stderr = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(120_000))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail("the test run did not finish\n" + output);
        }
        return (process.ExitCode, output + stderr.Result);
    }

    /// <summary>What the tests and the game name their temp folders with.</summary>
    private static List<string> Ours(string temp) =>
        Directory.EnumerateFileSystemEntries(temp).Select(Path.GetFileName).OfType<string>().Where(n => n.StartsWith("game-", StringComparison.Ordinal)).ToList();
}

/// <summary>A fixture that keeps a folder for its tests, and gives it back when they are done.</summary>
public sealed class KeptFolderFixture : IDisposable
{
    public string Folder { get; } = TempFolders.NewKept();

    public void Dispose() => TempFolders.Release(Folder);
}

/// <summary>
/// Two steps, in this order: the first fills the temp folder (a test's folder, the headless device's
/// data folder, a file of the temp folder's own), and fails when asked to; the second, which runs
/// after it, finds nothing left but the fixture's folder.
/// </summary>
[TestCaseOrderer("Game.Tests.Support.ByNameOrder", "Game.Tests")]
public class TempFolderSteps(KeptFolderFixture fixture) : IClassFixture<KeptFolderFixture>
{
    public const string c_fail_variable = "GAME_TESTS_FAIL_ON_PURPOSE";

    [Fact]
    public void Step1_a_test_fills_the_temp_folder()
    {
        File.WriteAllText(Path.Combine(TestPaths.NewTempFolder(), "save.db"), "");
        var host = HeadlessServices.Create();
        Directory.CreateDirectory(host.Device.PersistentDataPath);
        File.WriteAllText(Path.GetTempFileName(), "");
        File.WriteAllText(Path.Combine(fixture.Folder, "kept"), "");
        Assert.True(Directory.EnumerateFileSystemEntries(TempFolders.Run).Count() >= 4);
        if (Environment.GetEnvironmentVariable(c_fail_variable) == "1") throw new InvalidOperationException("failing on purpose");
    }

    [Fact]
    public void Step2_the_next_test_finds_only_the_fixtures_folder() =>
        Assert.Equal(new[] { fixture.Folder }, Directory.EnumerateFileSystemEntries(TempFolders.Run));
}

/// <summary>Runs a class's tests in the order of their names.</summary>
public sealed class ByNameOrder : ITestCaseOrderer
{
    public IEnumerable<TTestCase> OrderTestCases<TTestCase>(IEnumerable<TTestCase> testCases) where TTestCase : ITestCase =>
        testCases.OrderBy(c => c.TestMethod.Method.Name, StringComparer.Ordinal);
}
