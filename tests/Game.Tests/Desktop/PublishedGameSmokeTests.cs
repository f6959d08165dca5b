using System.Diagnostics;
using System.Runtime.InteropServices;
using Game.Tests.Support;

namespace Game.Tests.Desktop;

/// <summary>
/// The game folder that the README's `dotnet publish src/Desktop -c Release -r linux-x64 --self-contained false -o DIR`
/// makes, published once for the run from the build ./test.sh made (the project already names linux-x64
/// and framework-dependent): no second build, so the build folder the other tests start keeps its
/// compiled-ahead images and is never rewritten while they run.
/// </summary>
public sealed class PublishedGame : IDisposable
{
    public string Folder { get; } = TempFolders.NewKept();

    public PublishedGame()
    {
        var config = TestPaths.BuiltDll("Desktop", "src").Contains(Path.DirectorySeparatorChar + "Release" + Path.DirectorySeparatorChar) ? "Release" : "Debug";
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { "publish", Path.Combine(TestPaths.Root, "src", "Desktop", "Desktop.csproj"), "-c", config, "--no-build",
                                  "-o", Folder, "-nologo", "-v", "quiet", "--disable-build-servers" })
            start.ArgumentList.Add(a);
        start.Environment["DOTNET_NOLOGO"] = "1";
        start.Environment["DOTNET_CLI_TELEMETRY_OPTOUT"] = "1";
        using var process = Process.Start(start)!;
        var stderr = process.StandardError.ReadToEndAsync();
        var stdout = process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(300_000))
        {
            process.Kill(true);
            throw new TimeoutException("dotnet publish did not finish");
        }
        if (process.ExitCode != 0) throw new InvalidOperationException("dotnet publish failed: " + stdout + stderr.Result);
    }

    public void Dispose() => TempFolders.Release(Folder);
}

/// <summary>The published game folder starts from any working directory and draws from the assets it carries.</summary>
public class PublishedGameSmokeTests(PublishedGame game) : IClassFixture<PublishedGame>
{
    [Fact]
    public void The_published_folder_carries_every_asset_beside_the_program()
    {
        var source = FolderOf(Path.Combine(TestPaths.Root, "assets"));
        var published = FolderOf(Path.Combine(game.Folder, "assets"));
        Assert.Equal(source.Keys.Order(StringComparer.Ordinal), published.Keys.Order(StringComparer.Ordinal));
        Assert.All(source, file => Assert.True(File.ReadAllBytes(file.Value).AsSpan().SequenceEqual(File.ReadAllBytes(published[file.Key])), file.Key + " differs"));
    }

    [Fact]
    public void The_published_program_started_from_another_folder_draws_its_title_from_its_own_assets()
    {
        var elsewhere = TestPaths.NewTempFolder();
        var shot = Path.Combine(elsewhere, "shot.png");
        var record = Path.Combine(elsewhere, "title.frame");
        // The program itself (its launcher), as a player would start it, from a folder with nothing of the game's.
        var start = new ProcessStartInfo(Path.Combine(game.Folder, "Desktop")) { WorkingDirectory = elsewhere };
        start.Environment.Remove("GAME_ASSETS");
        var run = DesktopSmokeTests.RunProgram(start, TestPaths.NewTempFolder(), 20, null, "--screenshot", "10:" + shot, "--record-frame", "2:" + record);

        Assert.Equal(0, run.ExitCode);
        Assert.Contains("first frame drawn", run.Log);
        Assert.DoesNotContain("ERROR", run.Log);
        Assert.True(DesktopSmokeTests.Variety(shot) > 0.01, "the screenshot is blank");
        var pictures = File.ReadAllLines(record).Select(l => l.Split('\t')).Where(l => l[0] == "picture").Select(l => l[1]).ToList();
        Assert.NotEmpty(pictures);
        Assert.All(pictures, p => Assert.StartsWith(Path.Combine(game.Folder, "assets") + Path.DirectorySeparatorChar, p, StringComparison.Ordinal));
    }

    [Fact]
    public void The_published_folder_holds_the_native_libraries_of_this_platform_only()
    {
        var files = Directory.EnumerateFiles(game.Folder, "*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(game.Folder, f)).Where(f => !f.StartsWith("assets" + Path.DirectorySeparatorChar, StringComparison.Ordinal)).ToList();
        Assert.DoesNotContain(files, f => f.StartsWith("runtimes" + Path.DirectorySeparatorChar, StringComparison.Ordinal));
        // Only shared objects of this machine's kind: no other system's libraries (.dll, .dylib, .wasm, .a) but the program's own managed ones.
        var natives = files.Where(f => Path.GetExtension(f) switch
        {
            ".so" or ".dylib" or ".a" or ".wasm" => true,
            ".dll" => !IsManaged(Path.Combine(game.Folder, f)),
            _ => false,
        }).Order(StringComparer.Ordinal).ToList();
        Assert.Equal(new[] { "libe_sqlite3.so", "libraylib.so" }, natives);
        Assert.All(natives, n => Assert.Equal(ElfMachine(RuntimeInformation.OSArchitecture), ElfMachineOf(Path.Combine(game.Folder, n))));
    }

    private static bool IsManaged(string file)
    {
        try { System.Reflection.AssemblyName.GetAssemblyName(file); return true; }
        catch (BadImageFormatException) { return false; }
    }

    /// <summary>The machine field of an ELF file's header.</summary>
    private static int ElfMachineOf(string file)
    {
        var head = new byte[20];
        using (var stream = File.OpenRead(file)) stream.ReadExactly(head);
        Assert.True(head.AsSpan(0, 4).SequenceEqual("\u007fELF"u8), file + " is not an ELF shared object");
        return BitConverter.ToUInt16(head, 18);
    }

    private static int ElfMachine(Architecture architecture) => architecture switch
    {
        Architecture.X64 => 62,
        Architecture.Arm64 => 183,
        Architecture.X86 => 3,
        Architecture.Arm => 40,
        _ => -1,
    };

    [Fact]
    public async Task A_program_without_its_assets_says_so_and_stops()
    {
        // The published program alone, in a folder with no assets beside it or above it.
        var alone = TestPaths.NewTempFolder();
        foreach (var file in Directory.GetFiles(game.Folder)) File.Copy(file, Path.Combine(alone, Path.GetFileName(file)));
        var start = new ProcessStartInfo(Path.Combine(alone, "Desktop")) { WorkingDirectory = alone, RedirectStandardError = true, RedirectStandardOutput = true };
        start.Environment.Remove("GAME_ASSETS");
        start.ArgumentList.Add("--hidden");
        using var process = Process.Start(start)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = await process.StandardError.ReadToEndAsync();
        await stdout;
        Assert.True(process.WaitForExit(60_000), "the program did not stop");
        Assert.Equal(66, process.ExitCode);
        Assert.Contains("assets folder was not found", stderr);
        Assert.DoesNotContain("Unhandled exception", stderr);
    }

    [Fact]
    public void The_game_is_compiled_ahead_in_the_release_build_and_in_the_published_folder()
    {
        var built = Path.GetDirectoryName(TestPaths.BuiltDll("Desktop", "src"))!;
        bool release = built.Contains(Path.DirectorySeparatorChar + "Release" + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        foreach (var folder in new[] { built, game.Folder })
            foreach (var assembly in new[] { "Desktop.dll", "Game.dll", "Raylib-cs.dll" })
            {
                using var pe = new System.Reflection.PortableExecutable.PEReader(File.OpenRead(Path.Combine(folder, assembly)));
                // A ReadyToRun image carries its native code's header beside the IL.
                Assert.True(release == pe.PEHeaders.CorHeader!.ManagedNativeHeaderDirectory.Size > 0, $"{assembly} in {folder}: compiled ahead is {!release}");
            }
    }

    private static Dictionary<string, string> FolderOf(string root) =>
        Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories).ToDictionary(f => Path.GetRelativePath(root, f), StringComparer.Ordinal);
}
