/*
 * Takes messages at three levels; the in-memory log puts them all in one list, so their order
 * across levels is kept.
 */
namespace Game.Platform;

/// <summary>The game's log. Never given secrets or personal data.</summary>
public interface ILog
{
    void Info(string message);
    void Warn(string message);
    void Error(string message, Exception? exception = null);
}

public sealed class MemoryLog : ILog
{
    public List<string> Lines { get; } = new();
    public void Info(string message) => Lines.Add("INFO " + message);
    public void Warn(string message) => Lines.Add("WARN " + message);
    /// <summary>
    /// Appends the exception's whole text, not just its message, so one entry may span several
    /// lines.
    /// </summary>
    public void Error(string message, Exception? exception = null) => Lines.Add("ERROR " + message + (exception == null ? "" : " " + exception));
}
