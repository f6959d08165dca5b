using Game.Platform;

namespace Game.State;

// Pictures by resource path. A missing picture shows the default icon instead of nothing.
public partial class Utils
{
    /// <summary>The picture at the path, or the default icon "noicon" when there is none.</summary>
    public static ITexture? LoadTexture(string path) => PlatformServices.Current.Resources.LoadTextureOrDefault(path);

    // The icons of the six faction currencies, by faction code.
    private static readonly Dictionary<int, string> GongxianIcons = new()
    {
        [1] = "LingpaiItem/少林功德1",
        [2] = "LingpaiItem/学宫名望1",
        [3] = "LingpaiItem/天机贡献1",
        [4] = "LingpaiItem/朝廷功勋1",
        [5] = "LingpaiItem/镖局义气1",
        [6] = "LingpaiItem/龙吟古币1",
    };

    /// <summary>The icon of a faction currency; none for a code that names no faction.</summary>
    public static ITexture? GetGongxianIcon(int gX_Type)
        => GongxianIcons.TryGetValue(gX_Type, out var path) ? LoadTexture(path) : null;
}
