using Game.Characters;
using Game.Platform;
using Game.State;

namespace Game.Screens;

/// <summary>
/// Hero pictures. A portrait under "Hero/" may be swapped for its classic version by the device
/// setting "classic_hero_" + the rest of the path (1 = classic); every other path loads as is.
/// </summary>
public static class HeroAppearance
{
    public const string c_hero_folder = "Hero/";
    public static string c_classic_prefix => DeviceKeys.ClassicPortraits.Name;
    public const string c_classic_folder = "HeroClassic/";

    /// <summary>The picture at the path (the classic portrait when chosen); none when it is missing.</summary>
    public static ITexture? Load(string path)
    {
        var resources = PlatformServices.Current.Resources;
        if (path.StartsWith(c_hero_folder, StringComparison.Ordinal))
        {
            string rest = path.Substring(c_hero_folder.Length);
            if (DeviceKeys.ClassicPortraits.Get(rest) == 1)
                return resources.LoadTexture(c_classic_folder + rest);
        }
        return resources.LoadTexture(path);
    }

    /// <summary>A picture for a screen: <see cref="Load"/>, else the default icon.</summary>
    public static ITexture? LoadOrDefault(string path) => Load(path) ?? Utils.LoadTexture(ResourcesExtensions.c_default_texture);

    public static ITexture? Head(HeroBase hero) => LoadOrDefault("HeroHead/" + hero._headImage);

    /// <summary>The hero's shown name.</summary>
    public static string Name(HeroBase hero) => hero.GetName() ?? hero.GetType().Name;
}
