using Game.Platform;

namespace Desktop.Platform;

/// <summary>
/// Log lines to a file in the data folder and to standard error; the native libraries' lines
/// (<see cref="NativeLine"/>) only to the file.
///
/// The file is held with the operating system's lock for as long as the game runs, and emptied
/// only once it is held, so a second copy of the game started on the same data folder never
/// empties the first one's log: it writes the next free name instead ("game-2.log", "game-3.log",
/// ...). The lock is the one the store's lock file uses (see <see cref="StoreLock"/>); tools such as
/// tail read the file as it grows. When the data folder is deleted under the running game and the store makes it again, the
/// log follows (<see cref="Follow"/>): it goes on in a new file in the new folder.
/// </summary>
public sealed class FileLog : ILog, IDisposable
{
    /// <summary>How many copies of the game on one folder get a file each; the ones after them log to the terminal only.</summary>
    public const int c_most_files = 9;

    private readonly string _first;
    private FileStream? _stream;
    private StreamWriter? _writer;
    private readonly Lock _lock = new();
    private bool _disposed;
    private bool _fileFailed;

    public FileLog(string file)
    {
        _first = System.IO.Path.GetFullPath(file);
        lock (_lock) Open();
        if (Path != null && Path != _first) Info("log: " + _first + " is written by another copy of the game running on this folder; this copy logs to " + Path);
    }

    /// <summary>The file the lines go to; null when no file could be written (the terminal only).</summary>
    public string? Path { get; private set; }

    /// <summary>The file name for the n-th copy of the game on the folder: "game.log", then "game-2.log", ...</summary>
    public static string NameFor(string first, int n)
        => n == 1 ? first : System.IO.Path.Combine(System.IO.Path.GetDirectoryName(first)!,
            System.IO.Path.GetFileNameWithoutExtension(first) + "-" + n + System.IO.Path.GetExtension(first));

    // Takes the first name no other running copy holds, and empties it only once it is held.
    private void Open()
    {
        _stream = null;
        _writer = null;
        Path = null;
        _fileFailed = false;
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(_first)!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return; // a folder that cannot be made: the terminal only
        }
        for (int n = 1; n <= c_most_files; n++)
        {
            string name = NameFor(_first, n);
            FileStream stream;
            try
            {
                // On Unix a share of None is the whole-file lock; Windows locks by the share itself.
                stream = new FileStream(name, FileMode.OpenOrCreate, FileAccess.Write,
                    OperatingSystem.IsWindows() ? FileShare.Read : FileShare.None);
            }
            catch (IOException e) when (StoreLock.IsHeldByAnother(name, e))
            {
                continue; // another copy of the game writes that one
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return; // a folder that cannot be written: the terminal only
            }
            try
            {
                stream.SetLength(0);
            }
            catch (IOException)
            {
                // a full disk: the old lines stay, the new ones are written over them
            }
            _stream = stream;
            _writer = new StreamWriter(stream) { AutoFlush = true };
            Path = name;
            return;
        }
    }

    /// <summary>Goes on in the store's folder whenever the store makes its file again (see <see cref="ReopenIfGone"/>).</summary>
    public void Follow(SqlitePreferenceStore store) => store.MadeAgain += ReopenIfGone;

    /// <summary>
    /// When the file written is no longer at its name (its folder was deleted, or another copy of
    /// the game made the name afresh), the log goes on in a new one, as at start.
    /// </summary>
    public void ReopenIfGone()
    {
        string? gone;
        lock (_lock)
        {
            if (_disposed || StillThere()) return;
            gone = Path;
            try { _writer?.Dispose(); }
            catch (IOException) { } // the old file is gone with what it held
            Open();
        }
        if (gone != null) Info("log: " + gone + " was deleted with the data folder; the log goes on in " + (Path ?? "the terminal only"));
    }

    // The file at the name is the one written: the same length and the same time of last writing.
    private bool StillThere()
    {
        if (_stream == null || Path == null) return false;
        try
        {
            var atName = new FileInfo(Path);
            return atName.Exists && atName.Length == _stream.Length && atName.LastWriteTimeUtc == File.GetLastWriteTimeUtc(_stream.SafeFileHandle);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            return false;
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
