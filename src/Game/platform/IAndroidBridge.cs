namespace Game.Platform;

/// <summary>
/// Calls into the phone's Java side (community-group link, payment plug-in) and answers that come
/// back as string messages to named methods of a receiving object.
/// </summary>
public interface IAndroidBridge
{
    /// <summary>False on machines without the bridge; calls then do nothing.</summary>
    bool IsAvailable { get; }

    void Call(string receiver, string method, params string[] args);

    /// <summary>Raised with (receiver, method, message) when the Java side answers.</summary>
    event Action<string, string, string>? Message;
}

public sealed class NoAndroidBridge : IAndroidBridge
{
    public bool IsAvailable => false;
    public List<(string Receiver, string Method, string[] Args)> Calls { get; } = new();
    public void Call(string receiver, string method, params string[] args) => Calls.Add((receiver, method, args));
    public event Action<string, string, string>? Message { add { } remove { } }
}
