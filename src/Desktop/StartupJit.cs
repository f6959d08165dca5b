using System.Runtime;
using Desktop.Platform;

namespace Desktop;

/// <summary>
/// The runtime's own start-up aid: it notes which methods a start compiles, and on the next start
/// compiles them on other cores ahead of their first call, while the main thread opens the window.
/// The note lives in the program's cache folder (any start, of any data folder, learns for the
/// next); a note that is missing, stale or damaged only means no head start.
/// </summary>
internal static class StartupJit
{
    public const string c_profile = "startup.jitprofile";

    public static void Begin()
    {
        try
        {
            var folder = DesktopDevice.CacheFolder(DesktopHost.c_app_name);
            Directory.CreateDirectory(folder);
            ProfileOptimization.SetProfileRoot(folder);
            ProfileOptimization.StartProfile(c_profile);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // No cache folder: the start is as it would be without the aid.
        }
    }

    /// <summary>
    /// Ends the note once the first frame is shown: it then holds what a start compiles and no more,
    /// so the next start spends the other cores on the start alone (not on the screens this one
    /// went on to).
    /// </summary>
    public static void End() => ProfileOptimization.StartProfile(null);
}
