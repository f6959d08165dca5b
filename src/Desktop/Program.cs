using Desktop;

const string c_usage = "usage: Desktop [--hidden] [--frames N] [--screenshot [FRAME:]FILE] [--input FRAME:COMMAND] [--data DIR] [--assets DIR] [--seed N] [--window WxH] [--fps N] [--measure FROM:TO] [--record-frame FRAME:FILE]";
DesktopOptions options;
try
{
    options = DesktopOptions.Parse(args);
}
catch (Exception e) when (e is ArgumentException or FormatException)
{
    Console.Error.WriteLine(e.Message);
    Console.Error.WriteLine(c_usage);
    return 64;
}
if (options.Help)
{
    Console.WriteLine(c_usage);
    Console.WriteLine("  FRAME:COMMAND injects input on a frame: \"click X Y\", \"down X Y\", \"up X Y\", \"move X Y\", \"key Enter\", \"text abc\",");
    Console.WriteLine("  or \"press NAME\" (the shown button of that name, e.g. hub_bag or BagController/close, wherever it is drawn)");
    Console.WriteLine("  --seed N seeds the game's chances, so that a scripted run plays the same every time");
    Console.WriteLine("  --fps N overrides the frame rate (0: uncapped); --measure FROM:TO logs CPU and time a frame and peak memory");
    Console.WriteLine("  --record-frame FRAME:FILE writes what that frame draws, for the benchmarks' bare window to draw the same");
    return 0;
}

// Before the first worker thread: every thread shares the C library's one arena (see MallocArenas).
Desktop.Platform.MallocArenas.Limit(1);
StartupJit.Begin();
DesktopHost host;
try
{
    host = new DesktopHost(options);
}
catch (DirectoryNotFoundException e)
{
    // No assets beside the program or up the tree from it, and none named: nothing to show.
    Console.Error.WriteLine(e.Message);
    return 66;
}
using (host) return host.Run();
