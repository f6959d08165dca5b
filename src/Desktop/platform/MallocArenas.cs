using System.Runtime.InteropServices;

namespace Desktop.Platform;

/// <summary>
/// The C library's allocator gives every thread that allocates an arena of its own (up to eight a
/// core), and keeps what each arena once held: a game whose workers (the store's opening, the
/// start-up reads, the warmer, the graphics driver's) allocate a little each keeps a few megabytes
/// for nothing. Threads made after <see cref="Limit"/> share the arenas there are.
/// </summary>
internal static partial class MallocArenas
{
    private const int c_m_arena_max = -8; // glibc's mallopt parameter

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Mallopt(int parameter, int value);

    /// <summary>At most <paramref name="arenas"/> arenas from now on; false where the C library has no such setting.</summary>
    public static bool Limit(int arenas)
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            return Mallopt(c_m_arena_max, arenas) == 1;
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            return false; // another C library (musl): its allocator has no per-thread arenas to limit
        }
    }
}
