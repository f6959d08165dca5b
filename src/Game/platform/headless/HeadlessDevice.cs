namespace Game.Platform.Headless;

public sealed class HeadlessDevice : IDevice
{
    private int _guids;

    public string DeviceUniqueIdentifier { get; set; } = "";
    public string ApplicationVersion { get; set; } = "1.0.0";
    /// <summary>A folder of this user's that no other device shares, under the temp folder; made only when something is written to it.</summary>
    public string PersistentDataPath { get; set; } = Path.Combine(Path.GetTempPath(), "game-headless-" + Environment.UserName + "-" + Guid.NewGuid().ToString("N"));
    public float ScreenWidth { get; set; } = 1280;
    public float ScreenHeight { get; set; } = 720;
    public RectF SafeArea { get; set; } = new(0, 0, 1280, 720);
    public List<string> OpenedUrls { get; } = new();

    /// <summary>Deterministic GUIDs: 00000000-0000-4000-8000-000000000001 and on.</summary>
    public string NewGuid() => $"00000000-0000-4000-8000-{++_guids:x12}";

    public bool OpenUrl(string url)
    {
        if (!UrlRules.IsWebAddress(url)) return false;
        OpenedUrls.Add(url);
        return true;
    }
}
