using Game.Tests.Support;

/// <summary>
/// The test assembly's entry point. The test runner loads the assembly and never calls it; a test
/// that isolates native code starts the assembly again through it (see <see cref="InChildProcess"/>).
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (InChildProcess.TryRunRequested(args, out int code)) return code;
        Console.Error.WriteLine("this is the test assembly: run it with dotnet test");
        return 2;
    }
}
