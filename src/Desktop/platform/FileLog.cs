using Game.Platform;

namespace Desktop.Platform;

/// <summary>Log lines to a file in the data folder and to standard error.</summary>
public sealed class FileLog : ILog, IDisposable
{
    private readonly StreamWriter? _writer;
    private readonly Lock _lock = new();

    public FileLog(string file)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
            _writer = new StreamWriter(file, append: false) { AutoFlush = true };
        }
        catch (IOException)
        {
            _writer = null;
        }
    }

    private void Write(string level, string message)
    {
        var line = $"{DateTime.Now:HH:mm:ss.fff} {level} {message}";
        // Start-up reads log from worker threads.
        lock (_lock)
        {
            _writer?.WriteLine(line);
            Console.Error.WriteLine(line);
        }
    }

    public void Info(string message) => Write("INFO", message);
    public void Warn(string message) => Write("WARN", message);
    public void Error(string message, Exception? exception = null) => Write("ERROR", exception == null ? message : message + ": " + exception);

    public void Dispose()
    {
        lock (_lock) _writer?.Dispose();
    }
}
