using System.Runtime.InteropServices;
using Game.Tests.Support;
using Xunit.Sdk;

namespace Game.Tests.Desktop;

/// <summary>What a check run in a child process reports: a failed assertion with its message, a native fault as a failure of that check only.</summary>
public class InChildProcessTests
{
    internal static void Passes(string[] args) => Assert.Equal(["a", "b"], args);

    internal static void FailsAnAssertion() => Assert.Fail("the child's own message");

    [DllImport("libc", EntryPoint = "strlen")]
    private static extern nuint NativeLength(IntPtr text);

    internal static void FaultsInNativeCode() => NativeLength(IntPtr.Zero); // reads address 0 inside the C library

    [Fact]
    public void A_passing_check_passes_with_its_arguments()
        => InChildProcess.Run(typeof(InChildProcessTests), nameof(Passes), "a", "b");

    [Fact]
    public void A_failed_assertion_fails_the_test_with_the_childs_message()
    {
        var failure = Assert.ThrowsAny<XunitException>(() => InChildProcess.Run(typeof(InChildProcessTests), nameof(FailsAnAssertion)));
        Assert.Contains("the child's own message", failure.Message);
    }

    [Fact]
    public void A_fault_in_native_code_fails_the_test_and_leaves_the_test_process_running()
    {
        var failure = Assert.ThrowsAny<XunitException>(() => InChildProcess.Run(typeof(InChildProcessTests), nameof(FaultsInNativeCode)));
        Assert.Contains("a fault in native code", failure.Message);
    }
}
