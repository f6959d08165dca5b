namespace Game.Platform;

/// <summary>A rectangle in design-canvas pixels.</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public bool Contains(float px, float py) => px >= X && py >= Y && px < Right && py < Bottom;
}

/// <summary>Facts of the device the game runs on, and the few things it may ask of it.</summary>
public interface IDevice
{
    /// <summary>The platform's unique identifier of this device; empty when it has none.</summary>
    string DeviceUniqueIdentifier { get; }

    /// <summary>A new GUID in its standard text form (lower case, hyphenated 8-4-4-4-12).</summary>
    string NewGuid();

    string ApplicationVersion { get; }

    /// <summary>The folder where the game keeps its store and files.</summary>
    string PersistentDataPath { get; }

    /// <summary>Width and height of the design canvas, and the area of it that is safe from notches.</summary>
    float ScreenWidth { get; }
    float ScreenHeight { get; }
    RectF SafeArea { get; }

    /// <summary>Opens a web page in the browser. Only http and https addresses are opened.</summary>
    bool OpenUrl(string url);
}

public static class UrlRules
{
    /// <summary>True for an absolute http or https address, the only kind the game hands to a browser.</summary>
    public static bool IsWebAddress(string url)
        => Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
}
