using System.Diagnostics;
using System.Reflection;

namespace Game.Tests.Support;

/// <summary>
/// Runs a test's body in a child process of its own: the test assembly started again with
/// <c>dotnet exec</c>, which calls one public static method by name and exits. Native code that
/// could fault (a window and its GL driver, the audio library's decoders) is driven there, so a
/// fault fails that one test with what the child printed instead of taking the whole run down.
/// </summary>
public static class InChildProcess
{
    private const string c_flag = "--run-in-child";
    private const int c_failed = 42;
    private static readonly TimeSpan s_limit = TimeSpan.FromMinutes(3);

    /// <summary>Calls <paramref name="method"/> (static, taking nothing or the strings given) of <paramref name="type"/> in a child process; fails with the child's output if it throws, faults or hangs.</summary>
    public static void Run(Type type, string method, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in new[] { "exec", typeof(InChildProcess).Assembly.Location, c_flag, type.FullName!, method }.Concat(args))
            start.ArgumentList.Add(a);
        start.Environment["DOTNET_DbgEnableMiniDump"] = "0"; // a faulting child is reported here, not dumped
        start.Environment[TempFolders.c_shared_variable] = TempFolders.Run; // what the child leaves goes when the test ends
        using var process = Process.Start(start)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(s_limit))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            Assert.Fail($"{type.Name}.{method} did not finish in {s_limit.TotalMinutes} minutes in its child process\n{stdout.Result}{stderr.Result}");
        }
        process.WaitForExit();
        string output = stdout.Result + stderr.Result;
        if (process.ExitCode == c_failed) Assert.Fail(output);
        Assert.True(process.ExitCode == 0, $"{type.Name}.{method} ended its child process with the code {process.ExitCode} (a fault in native code, or a signal)\n{output}");
    }

    /// <summary>The child's side: true when the process was started to run one method, which has then run (the exit code says how).</summary>
    public static bool TryRunRequested(string[] args, out int exitCode)
    {
        exitCode = 0;
        if (args.Length < 3 || args[0] != c_flag) return false;
        try
        {
            var type = typeof(InChildProcess).Assembly.GetType(args[1], throwOnError: true)!;
            var method = type.GetMethod(args[2], BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
                         ?? throw new MissingMethodException(type.FullName, args[2]);
            method.Invoke(null, method.GetParameters().Length == 0 ? null : new object[] { args[3..] });
        }
        catch (Exception e)
        {
            Console.Error.WriteLine((e is TargetInvocationException { InnerException: { } inner } ? inner : e).ToString());
            exitCode = c_failed;
        }
        return true;
    }
}
