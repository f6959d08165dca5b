using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop.Platform;

/// <summary>
/// The native libraries' messages (raylib's trace log and the ALSA sound library's errors) go to the
/// game's log file instead of the terminal.
/// </summary>
public static unsafe class NativeLog
{
    private const int c_line_bytes = 1024;
    private static FileLog? s_log;

    /// <summary>Routes raylib's messages to the log from now on (until <see cref="Stop"/>).</summary>
    public static void RouteTo(FileLog log)
    {
        s_log = log;
        Raylib.SetTraceLogCallback(&OnRaylibLine);
    }

    /// <summary>
    /// Routes ALSA's messages to the log too; called before the sound device opens (a game without
    /// one does not load the sound library at all).
    /// </summary>
    public static void RouteSoundLibrary()
    {
        // miniaudio opens the same libasound.so.2 later, so the handler set here is the one it reports to.
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa) &&
            NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void>, int>)setHandler)(&OnAlsaError);
    }

    /// <summary>Messages after this (the window closing after the log is shut) are dropped.</summary>
    public static void Stop() => s_log = null;

    private static string LevelOf(int raylibLevel) => (TraceLogLevel)raylibLevel switch
    {
        TraceLogLevel.Error or TraceLogLevel.Fatal => "ERROR",
        TraceLogLevel.Warning => "WARN",
        _ => "INFO",
    };

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void OnRaylibLine(int level, sbyte* format, sbyte* args)
    {
        try
        {
            var buffer = stackalloc byte[c_line_bytes];
            // The argument list can be read once: one formatting into a fixed buffer (a longer line is cut).
            int written = vsnprintf(buffer, c_line_bytes, format, args);
            var text = written < 0 ? new string(format) : Marshal.PtrToStringUTF8((nint)buffer) ?? "";
            s_log?.NativeLine(LevelOf(level), "raylib: " + text);
        }
        catch (Exception)
        {
            // Nothing may escape into native code.
        }
    }

    // ALSA's handler is variadic; its fixed arguments are read and the format is logged as it stands.
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void OnAlsaError(sbyte* file, int line, sbyte* function, int error, sbyte* format)
    {
        try
        {
            s_log?.NativeLine("WARN", $"ALSA: {new string(file)}:{line} ({new string(function)}) {new string(format)} (error {error})");
        }
        catch (Exception)
        {
            // Nothing may escape into native code.
        }
    }

    [DllImport("libc", EntryPoint = "vsnprintf")]
    private static extern int vsnprintf(byte* buffer, nuint size, sbyte* format, sbyte* args);
}
