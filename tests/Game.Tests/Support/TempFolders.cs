using System.Reflection;
using System.Runtime.CompilerServices;
using Xunit.Sdk;

[assembly: Game.Tests.Support.TempFolderCleanup]

namespace Game.Tests.Support;

/// <summary>
/// The temp folder of a test process: a folder of its own under the system's temp folder, named for
/// the user and made fresh for each run (readable by its owner only), to which the process's temp
/// folder (TMPDIR) then points, so that whatever a test, the game or a program a test starts puts in
/// the temp folder lands in it. What a test leaves there is removed when the test ends, whether it
/// passed or failed; the folder itself when the process exits. Nothing is shared with another user
/// or another run. A test body run in a child process (<see cref="InChildProcess"/>) uses its
/// parent's folder, which its parent cleans.
/// </summary>
public static class TempFolders
{
    /// <summary>Names the parent's folder to a child process that shares it.</summary>
    public const string c_shared_variable = "GAME_TESTS_TEMP";
    public const string c_prefix = "game-tests-";

    private static readonly object s_lock = new();
    private static readonly HashSet<string> s_kept = new(StringComparer.Ordinal);
    private static string? s_run;

    /// <summary>This run's temp folder, made as soon as the test assembly's code first runs.</summary>
    public static string Run
    {
        get
        {
            lock (s_lock) return s_run ??= Start();
        }
    }

    /// <summary>The user's name as it goes into a file name.</summary>
    public static string UserName
    {
        get
        {
            var name = new string(Environment.UserName.Select(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '_' or '-' ? c : '_').ToArray());
            return name.Length > 0 ? name : "user";
        }
    }

    [ModuleInitializer]
    internal static void StartWhenLoaded() => _ = Run;

    private static string Start()
    {
        var shared = Environment.GetEnvironmentVariable(c_shared_variable);
        if (!string.IsNullOrEmpty(shared) && Directory.Exists(shared))
        {
            Environment.SetEnvironmentVariable("TMPDIR", shared);
            return shared;
        }
        // Made with mkdtemp: a fresh name, mode 0700.
        var run = Directory.CreateTempSubdirectory(c_prefix + UserName + "-").FullName;
        Environment.SetEnvironmentVariable("TMPDIR", run);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Remove(run);
        return run;
    }

    /// <summary>A new empty folder for one test, removed when the test ends.</summary>
    public static string New()
    {
        // Short: a sound server's socket goes a few levels below it, and a socket's path is short.
        var folder = Path.Combine(Run, Guid.NewGuid().ToString("N")[..12]);
        Directory.CreateDirectory(folder);
        return folder;
    }

    /// <summary>A new empty folder for a fixture that serves several tests: it stays until <see cref="Release"/>.</summary>
    public static string NewKept()
    {
        var folder = New();
        lock (s_lock) s_kept.Add(folder);
        return folder;
    }

    /// <summary>Removes a kept folder.</summary>
    public static void Release(string folder)
    {
        lock (s_lock) s_kept.Remove(folder);
        Remove(folder);
    }

    /// <summary>Removes everything in this run's folder but the fixtures' kept folders.</summary>
    public static void RemoveLeftovers()
    {
        string run;
        HashSet<string> kept;
        lock (s_lock)
        {
            run = s_run ?? "";
            kept = new HashSet<string>(s_kept, StringComparer.Ordinal);
        }
        if (run == "" || !Directory.Exists(run)) return;
        foreach (var entry in Directory.EnumerateFileSystemEntries(run).Where(e => !kept.Contains(e)).ToList())
            Remove(entry);
    }

    private static void Remove(string path)
    {
        try
        {
            if (Directory.Exists(path) && !File.GetAttributes(path).HasFlag(FileAttributes.ReparsePoint)) Directory.Delete(path, recursive: true);
            else File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Something still writing there (a program a test started that is still ending): what is
            // left goes with the run's folder at exit.
        }
    }
}

/// <summary>Removes what a test left in the temp folder when it ends, passed or failed.</summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class TempFolderCleanupAttribute : BeforeAfterTestAttribute
{
    public override void After(MethodInfo methodUnderTest) => TempFolders.RemoveLeftovers();
}
