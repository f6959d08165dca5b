using System.Reflection;
using Xunit.Sdk;

[assembly: Game.Tests.Support.RunningTestMarker]

namespace Game.Tests.Support;

/// <summary>
/// Writes the name of the test that is running to the file the test command names in
/// GAME_TESTS_RUNNING_FILE, so that a test process that dies leaves behind which test it was in.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class RunningTestMarkerAttribute : BeforeAfterTestAttribute
{
    public const string c_variable = "GAME_TESTS_RUNNING_FILE";
    private static readonly string? s_file = Environment.GetEnvironmentVariable(c_variable);

    public override void Before(MethodInfo methodUnderTest) => Mark(Name(methodUnderTest));

    public override void After(MethodInfo methodUnderTest) => Mark("(between tests; the last to finish: " + Name(methodUnderTest) + ")");

    private static string Name(MethodInfo method) => method.DeclaringType?.FullName + "." + method.Name;

    private static void Mark(string text)
    {
        if (string.IsNullOrEmpty(s_file)) return;
        try { File.WriteAllText(s_file, text); }
        catch (IOException) { } // a marker that cannot be written must not fail the test
        catch (UnauthorizedAccessException) { }
    }
}
