using System.Globalization;
using System.Text;

namespace Desktop.Platform;

/// <summary>
/// The lock file beside the store ("prefs.db.lock"): held open for writing and shared with no one
/// while a game writes the store, so a second copy started on the same data folder cannot take it.
/// The lock is the operating system's (an advisory whole-file lock on Unix), so it is released when
/// the process ends, however it ends. The file also holds the number of the store's last committed
/// write, which is how the next start sees that the store's journal was lost.
/// </summary>
public sealed class StoreLock : IDisposable
{
    public enum Outcome
    {
        Taken,
        /// <summary>Another running program holds the lock.</summary>
        HeldByAnother,
        /// <summary>The lock file cannot be created or written: the folder cannot be written.</summary>
        NotWritable,
    }

    private const int c_record_length = 21; // 20 digits and a line end: rewritten in place
    private readonly FileStream _stream;
    private readonly byte[] _record = new byte[c_record_length];

    private StoreLock(FileStream stream, long recorded)
    {
        _stream = stream;
        Recorded = recorded;
    }

    public string Path => _stream.Name;

    /// <summary>The number of the last committed write the file held when it was taken; -1 when it held none.</summary>
    public long Recorded { get; }

    /// <summary>Takes the lock, or says why it could not be taken (then <paramref name="taken"/> is null).</summary>
    public static Outcome TryTake(string path, out StoreLock? taken)
    {
        taken = null;
        FileStream stream;
        try
        {
            stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, 1, FileOptions.None);
        }
        catch (UnauthorizedAccessException)
        {
            return Outcome.NotWritable;
        }
        catch (IOException e)
        {
            return IsHeldByAnother(path, e) ? Outcome.HeldByAnother : Outcome.NotWritable;
        }
        taken = new StoreLock(stream, ReadRecord(stream));
        return Outcome.Taken;
    }

    /// <summary>
    /// The file is locked by another process: EWOULDBLOCK from the lock on Linux (11) and macOS (35),
    /// a sharing violation on Windows. Anything else (a read-only disk, no permission) means the
    /// folder cannot be written.
    /// </summary>
    internal static bool IsHeldByAnother(string path, IOException e)
        => e.HResult is 11 or 35 or unchecked((int)0x80070020) && File.Exists(path);

    private static long ReadRecord(FileStream stream)
    {
        try
        {
            var bytes = new byte[c_record_length];
            int read = RandomAccess.Read(stream.SafeFileHandle, bytes, 0);
            return long.TryParse(Encoding.ASCII.GetString(bytes, 0, read).Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out long n) ? n : -1;
        }
        catch (IOException)
        {
            return -1;
        }
    }

    /// <summary>Records the number of the write just committed (not flushed to the disk: a lost record only means no journal check).</summary>
    public void Record(long sequence)
    {
        string text = sequence.ToString(CultureInfo.InvariantCulture).PadLeft(c_record_length - 1) + "\n";
        Encoding.ASCII.GetBytes(text, _record);
        try
        {
            RandomAccess.Write(_stream.SafeFileHandle, _record, 0);
        }
        catch (IOException)
        {
            // a full disk: the next start cannot check the journal, nothing else is lost
        }
    }

    /// <summary>
    /// False once the lock file was deleted under the running game (the data folder was removed),
    /// or its name now stands for another file (made afresh by another copy of the game): the file
    /// at the name is not the one held, when their times of last writing differ.
    /// </summary>
    public bool StillThere
    {
        get
        {
            try
            {
                return File.Exists(Path) && File.GetLastWriteTimeUtc(Path) == File.GetLastWriteTimeUtc(_stream.SafeFileHandle);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }

    public void Dispose() => _stream.Dispose();
}
