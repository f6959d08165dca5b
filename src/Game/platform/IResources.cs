namespace Game.Platform;

/// <summary>A picture the renderer can draw. The game only ever holds the handle.</summary>
public interface ITexture
{
    string Path { get; }
    int Width { get; }
    int Height { get; }
}

/// <summary>
/// Assets read by path, such as "Hero/zhujue", "maps/wujun" or "Localization".
/// A path names the asset without its file extension.
/// </summary>
public interface IResources
{
    /// <summary>The text of a text asset (localisation tables, map templates), or null when there is none.</summary>
    string? LoadText(string path);

    /// <summary>The texture at the path, or null when there is none.</summary>
    ITexture? LoadTexture(string path);

    /// <summary>Names (paths) of the text assets directly below a folder, e.g. every table file of a language.</summary>
    IReadOnlyList<string> ListTexts(string folder);
}

public static class ResourcesExtensions
{
    /// <summary>The picture every missing icon falls back to.</summary>
    public const string c_default_texture = "noicon";

    /// <summary>The texture at the path, else the default picture (which the desktop always has).</summary>
    public static ITexture? LoadTextureOrDefault(this IResources resources, string path)
        => resources.LoadTexture(path) ?? resources.LoadTexture(c_default_texture);
}
