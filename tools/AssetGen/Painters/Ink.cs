using System.Numerics;
using AssetGen.Drawing;

namespace AssetGen.Painters;

/// <summary>The shared palette and strokes of the ink-wash look.</summary>
public static class Ink
{
    public static readonly Rgb PaperTone = Rgb.Hex(0xEFE4CC);
    public static readonly Rgb Black = Rgb.Hex(0x1E1B18);
    public static readonly Rgb Grey = Rgb.Hex(0x5A544C);
    public static readonly Rgb Light = Rgb.Hex(0xA39A8A);
    public static readonly Rgb Skin = Rgb.Hex(0xF3E2C8);
    public static readonly Rgb SealRed = Rgb.Hex(0xB3261E);
    public static readonly Rgb Gold = Rgb.Hex(0xC9A13B);

    /// <summary>Accent colours of characters and places, all muted enough to sit on paper.</summary>
    public static readonly Rgb[] Accents =
    {
        Rgb.Hex(0x3F5E8C), Rgb.Hex(0x2F7268), Rgb.Hex(0xA5682A), Rgb.Hex(0x9A3030), Rgb.Hex(0x5E7A3A),
        Rgb.Hex(0x6E4A7E), Rgb.Hex(0x4E5A66), Rgb.Hex(0x8C4A2E), Rgb.Hex(0x2E5A7A), Rgb.Hex(0x7A6A2E),
    };

    /// <summary>The star colours of items (one to five stars; six and more take the fifth).</summary>
    public static Rgb Star(int star) => star switch
    {
        <= 1 => Rgb.Hex(0x8A8478),
        2 => Rgb.Hex(0x3778A6),
        3 => Rgb.Hex(0xC326C1),
        4 => Rgb.Hex(0xFF6E2D),
        _ => Rgb.Hex(0xE01818),
    };

    /// <summary>A red seal in the corner with the glyph cut out white, as a painter signs a picture.</summary>
    public static void Seal(Canvas c, int glyph, float x, float y, float size, Rgb? colour = null)
    {
        if (glyph == 0) return;
        var box = c.NewMask().Rect(x, y, size, size);
        box.Grain(glyph, 0.25f, 0.3f);
        c.Paint(box, colour ?? SealRed, 0.92f);
        var g = Glyphs.Draw(c.NewMask(), glyph, x + size / 2, y + size / 2, (int)(size * 0.78f), bold: size > 40 ? 1 : 0);
        c.Paint(g, PaperTone, 0.95f);
    }

    /// <summary>A frame of brush lines round the picture; a second, inner line when double.</summary>
    public static void Frame(Canvas c, Rgb colour, float width, bool inner = false, float opacity = 0.9f)
    {
        var m = c.NewMask();
        float h = width / 2 + 1;
        var pts = new[] { new Vector2(h, h), new Vector2(c.W - h, h), new Vector2(c.W - h, c.H - h), new Vector2(h, c.H - h), new Vector2(h, h) };
        m.Stroke(pts, width, width);
        if (inner)
        {
            float k = width * 2.2f;
            m.Stroke(new[] { new Vector2(k, k), new Vector2(c.W - k, k), new Vector2(c.W - k, c.H - k), new Vector2(k, c.H - k), new Vector2(k, k) }, width * 0.4f, width * 0.4f);
        }
        c.Paint(m, colour, opacity);
    }

    /// <summary>A soft round wash of colour, as water-thinned ink spreading on paper.</summary>
    public static void Wash(Canvas c, float cx, float cy, float r, Rgb colour, float opacity, int seed)
    {
        var m = c.NewMask().Circle(cx, cy, r).Blur(Math.Max(1, (int)(r / 5)));
        m.Grain(seed, 0.35f, 4f / r);
        c.Paint(m, colour, opacity);
    }

    public static Vector2 V(float x, float y) => new(x, y);
}
