using System.Numerics;
using Game.Platform;

namespace Game.Screens;

/// <summary>
/// One place of the world hub: a button on the world picture that carries the map id of its place
/// (<see cref="feature"/>), a name plate and the place's name. A cleared map shows the cleared plate
/// and its name in a paler gold.
/// </summary>
public sealed class MapItem : Button
{
    public const float c_width = 150f;
    public const float c_height = 44f;

    /// <summary>The width a name may take: the plate less its pointed ends.</summary>
    public const float c_text_width = c_width - 16;

    /// <summary>The smallest size a name is drawn at.</summary>
    public const int c_min_size = 13;

    public static readonly UiColor c_clear_color = new(231, 179, 114);
    public static readonly UiColor c_normal_color = new(255, 217, 50);

    // Plates drawn as plain bands while the pictures are missing.
    private static readonly UiColor s_normal_band = UiColor.Hex("5A3E22");
    private static readonly UiColor s_clear_band = UiColor.Hex("3E4A30");

    public Sprite labelback;
    public string feature = "";
    public ITexture? nomaltexture;
    public ITexture? cleartexture;
    public Label mapname;

    public MapItem(string feature, string name) : base("place_" + feature, null, c_width, c_height)
    {
        this.feature = feature;
        NormalColor = new UiColor(0, 0, 0, 0);
        PressedColor = new UiColor(255, 240, 200, 60);
        var resources = PlatformServices.Current.Resources;
        nomaltexture = resources.LoadTexture("ui/plate_normal");
        cleartexture = resources.LoadTexture("ui/plate_clear");
        labelback = Add(new Sprite("labelback"));
        labelback.SetSize(c_width, c_height);
        mapname = Add(new Label("mapname", name, 20) { Shadow = true });
        // A long name shrinks to the plate's flat middle, clear of its pointed ends, and takes two
        // lines rather than a size too small to read.
        ScreenKit.FitText(mapname, name, c_text_width, 20, c_min_size, maxLines: 2, maxHeight: c_height - 4);
        SetClear(false);
    }

    /// <summary>The centre of the button's touch area, relative to its position.</summary>
    public Vector2 TouchCentre => Vector2.Zero;

    /// <summary>True while the cleared plate is shown.</summary>
    public bool IsClearShown { get; private set; }

    public void SetClear(bool clear)
    {
        IsClearShown = clear;
        var texture = clear ? cleartexture : nomaltexture;
        labelback.Texture = texture;
        labelback.Color = texture != null ? UiColor.White : clear ? s_clear_band : s_normal_band;
        mapname.Color = clear ? c_clear_color : c_normal_color;
    }
}
