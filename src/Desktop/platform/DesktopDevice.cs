using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Game.Platform;

namespace Desktop.Platform;

public sealed class DesktopDevice : IDevice
{
    public DesktopDevice(string dataPath, float width, float height)
    {
        PersistentDataPath = dataPath;
        ScreenWidth = width;
        ScreenHeight = height;
        ApplicationVersion = typeof(DesktopDevice).Assembly.GetName().Version?.ToString(3) ?? "1.0.0";
    }

    // Read on first use: the hash loads the TLS library, megabytes that a game played offline never needs.
    private readonly Lazy<string> _deviceId = new(ReadMachineIdentifier);

    public string DeviceUniqueIdentifier => _deviceId.Value;
    public string ApplicationVersion { get; }
    public string PersistentDataPath { get; }
    public float ScreenWidth { get; }
    public float ScreenHeight { get; }
    public RectF SafeArea => new(0, 0, ScreenWidth, ScreenHeight);

    public string NewGuid() => Guid.NewGuid().ToString("D");

    public bool OpenUrl(string url)
    {
        if (!UrlRules.IsWebAddress(url)) return false;
        try
        {
            // The address goes to the opener as one argument, never through a shell.
            var start = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : OperatingSystem.IsWindows() ? "explorer" : "xdg-open")
            {
                UseShellExecute = false,
            };
            start.ArgumentList.Add(url);
            Process.Start(start)?.Dispose();
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>
    /// The machine's id, hashed so the raw value never leaves the machine; empty when there is none
    /// (the game then generates and keeps its own).
    /// </summary>
    private static string ReadMachineIdentifier()
    {
        foreach (var file in new[] { "/etc/machine-id", "/var/lib/dbus/machine-id" })
        {
            try
            {
                if (!File.Exists(file)) continue;
                var id = File.ReadAllText(file).Trim();
                if (id.Length == 0) continue;
                var hash = SHA256.HashData(Encoding.UTF8.GetBytes("game-device:" + id));
                return Convert.ToHexString(hash, 0, 16).ToLowerInvariant();
            }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }
        return "";
    }

    /// <summary>$XDG_DATA_HOME/&lt;app&gt;, else ~/.local/share/&lt;app&gt; (the platform's application-data folder elsewhere).</summary>
    /// <summary>
    /// The folder for what the program keeps between starts that is no part of a game and may be
    /// lost at any time (what the runtime learnt of the last start): $XDG_CACHE_HOME, else ~/.cache.
    /// </summary>
    public static string CacheFolder(string appName)
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        string root;
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) root = xdg;
        else if (OperatingSystem.IsLinux()) root = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
        else root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        return Path.Combine(root, appName);
    }

    public static string DefaultDataFolder(string appName)
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        string root;
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) root = xdg;
        else if (OperatingSystem.IsLinux()) root = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        else root = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
        return Path.Combine(root, appName);
    }
}
