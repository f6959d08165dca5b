using Game.Platform;

namespace Desktop.Platform;

/// <summary>
/// Log lines to a file in the data folder and to standard error; the native libraries' lines
/// (<see cref="NativeLine"/>) only to the file.
/// </summary>
public sealed class FileLog : ILog, IDisposable
{
    private readonly StreamWriter? _writer;
    private readonly Lock _lock = new();
    private bool _disposed;
    private bool _fileFailed;

    public FileLog(string file)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
            _writer = new StreamWriter(file, append: false) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _writer = null; // a folder that cannot be written: the terminal only
        }
    }

    private void Write(string level, string message, bool terminal = true)
    {
        var line = $"{DateTime.Now:HH:mm:ss.fff} {level} {message}";
        // Start-up reads and the sound device log from worker threads.
        lock (_lock)
        {
            if (!_disposed && !_fileFailed)
            {
                try
                {
                    _writer?.WriteLine(line);
                }
                catch (IOException)
                {
                    _fileFailed = true; // a full disk: the terminal only from now on, the game goes on
                }
            }
            if (terminal) Console.Error.WriteLine(line);
        }
    }

    /// <summary>A native library's message: kept in the file, kept off the terminal.</summary>
    public void NativeLine(string level, string message) => Write(level, message, terminal: false);

    public void Info(string message) => Write("INFO", message);
    public void Warn(string message) => Write("WARN", message);
    public void Error(string message, Exception? exception = null) => Write("ERROR", exception == null ? message : message + ": " + exception);

    public void Dispose()
    {
        lock (_lock)
        {
            _disposed = true;
            try { _writer?.Dispose(); }
            catch (IOException) { } // what a full disk did not take is lost from the file only
        }
    }
}
