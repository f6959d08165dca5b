using System.Numerics;
using AssetGen.Drawing;
using static AssetGen.Painters.Ink;

namespace AssetGen.Painters;

/// <summary>The tile-map and hub pieces: tile stones, clouds, name plates and the world picture.</summary>
public static class Scenery
{
    /// <summary>A round stone step of the tile map: plain, the party's own (gold), or holding a foe (red, crossed blades).</summary>
    public static Canvas Tile(int size, string kind)
    {
        var c = new Canvas(size, size, opaque: false);
        float r = size * 0.42f, cx = size / 2f;
        var stone = c.NewMask().Ellipse(cx, cx, r, r * 0.92f);
        var shade = kind switch { "current" => Rgb.Hex(0xE8D49A), "enemy" => Rgb.Hex(0xE2C2B2), _ => Rgb.Hex(0xDCD2C0) };
        c.PaintVertical(stone, shade, shade.Scale(0.82f));
        var rim = c.NewMask().Ring(cx, cx, r * 0.96f, size * 0.05f).Grain(size, 0.25f, 0.12f);
        c.Paint(rim, kind switch { "current" => Gold.Scale(0.8f), "enemy" => SealRed, _ => Grey }, 0.95f);
        var inner = c.NewMask().Ring(cx, cx, r * 0.7f, size * 0.015f);
        c.Paint(inner, Grey, 0.4f);
        if (kind == "enemy")
        {
            var blades = c.NewMask();
            blades.Line(new(cx - r * 0.45f, cx + r * 0.45f), new(cx + r * 0.45f, cx - r * 0.45f), size * 0.05f);
            blades.Line(new(cx + r * 0.45f, cx + r * 0.45f), new(cx - r * 0.45f, cx - r * 0.45f), size * 0.05f);
            c.Paint(blades, Black, 0.85f);
        }
        if (kind == "current")
        {
            var dot = c.NewMask().Circle(cx, cx, r * 0.25f);
            c.Paint(dot, SealRed, 0.9f);
        }
        return c;
    }

    /// <summary>A cloud: white puffs with an ink outline, transparent around them (variant picks the shape).</summary>
    public static Canvas Cloud(int w, int h, int variant, bool cover)
    {
        var c = new Canvas(w, h, opaque: false);
        var dice = new Dice(variant * 31 + (cover ? 7 : 0));
        var body = c.NewMask();
        int puffs = cover ? 9 : 5;
        for (int i = 0; i < puffs; i++)
        {
            float t = (i + 0.5f) / puffs;
            float x = w * (0.12f + 0.76f * t), rr = h * dice.Range(0.18f, 0.3f) * (1 - MathF.Abs(t - 0.5f) * 0.8f);
            float y = h * 0.6f - rr * dice.Range(0.3f, 0.8f);
            body.Circle(x, y, rr);
        }
        body.Rect(w * 0.12f, h * 0.55f, w * 0.76f, h * 0.12f);
        if (cover) body.Blur(3);
        c.Paint(body, cover ? Rgb.Hex(0xF4F0E8) : Rgb.Hex(0xFCFBF7), cover ? 0.97f : 0.92f);
        // The outline: the body's edge, and a curl or two as on painted clouds.
        var edge = new Mask(w, h);
        for (int y = 1; y < h - 1; y++)
        for (int x = 1; x < w - 1; x++)
        {
            int i = y * w + x;
            float g = MathF.Abs(body.V[i + 1] - body.V[i - 1]) + MathF.Abs(body.V[i + w] - body.V[i - w]);
            edge.V[i] = Math.Min(1, g * 1.2f);
        }
        c.Paint(edge, Light, cover ? 0.4f : 0.75f);
        if (!cover)
        {
            var curl = c.NewMask();
            var spiral = new List<Vector2>();
            float sx = w * dice.Range(0.3f, 0.6f), sy = h * 0.45f;
            for (int i = 0; i <= 24; i++)
            {
                float a = i / 24f * MathF.PI * 1.7f, rr = h * 0.04f + i * h * 0.006f;
                spiral.Add(new(sx + MathF.Cos(a) * rr, sy + MathF.Sin(a) * rr));
            }
            curl.Stroke(spiral, 1, 3);
            c.Paint(curl, Light, 0.7f);
        }
        return c;
    }

    /// <summary>A plate behind a place name: a dark lacquer board, or a paper one once the place is cleared.</summary>
    public static Canvas Plate(int w, int h, bool clear)
    {
        var c = new Canvas(w, h, opaque: false);
        var board = c.NewMask().Polygon(new Vector2[] { new(h * 0.3f, 0), new(w - h * 0.3f, 0), new(w, h / 2f), new(w - h * 0.3f, h), new(h * 0.3f, h), new(0, h / 2f) });
        c.Paint(board, clear ? Rgb.Hex(0x6A5A48) : Rgb.Hex(0x2E2622), 0.92f);
        var rim = c.NewMask().Stroke(new Vector2[] { new(h * 0.3f + 3, 3), new(w - h * 0.3f - 3, 3), new(w - 4, h / 2f), new(w - h * 0.3f - 3, h - 3), new(h * 0.3f + 3, h - 3), new(4, h / 2f), new(h * 0.3f + 3, 3) }, 2, 2);
        c.Paint(rim, clear ? Rgb.Hex(0xE7B372) : Gold, 0.9f);
        return c;
    }

    /// <summary>
    /// The hub's world picture: a painted map of mountains, a river and lakes on paper, with a faint
    /// grid of fields; the place buttons sit on top of it.
    /// </summary>
    public static Canvas World(int w, int h, string seed)
    {
        var c = new Canvas(w, h);
        int s = Dice.Hash(seed);
        var dice = new Dice(seed);
        c.Paper(s, PaperTone, 0.3f);
        var noise = new ValueNoise(s);
        var hills = c.NewMask();
        for (int y = 0; y < h; y++)
        for (int x = 0; x < w; x++)
        {
            float n = noise.Fractal(x * 0.006f, y * 0.006f, 4);
            hills.V[y * w + x] = Math.Clamp((n - 0.52f) * 4, 0, 1);
        }
        c.Paint(hills.Grain(s + 1, 0.3f, 0.02f), Grey, 0.35f);
        // Mountain marks: little peaks drawn where the land rises.
        var marks = c.NewMask();
        for (int i = 0; i < 140; i++)
        {
            float x = dice.Range(0, w), y = dice.Range(0, h);
            if (noise.Fractal(x * 0.006f, y * 0.006f, 4) < 0.56f) continue;
            float ms = dice.Range(10, 22);
            marks.Stroke(new Vector2[] { new(x - ms, y), new(x, y - ms * 0.9f), new(x + ms, y) }, 2.5f, 1.2f);
        }
        c.Paint(marks, Black, 0.55f);
        // A river from the west mountains to the eastern sea.
        var river = new List<Vector2>();
        for (int i = 0; i <= 40; i++)
        {
            float t = i / 40f;
            river.Add(new(w * t, h * (0.45f + 0.12f * MathF.Sin(t * 7 + s % 5) + 0.05f * MathF.Sin(t * 17))));
        }
        var water = c.NewMask().Stroke(river, 4, 26);
        water.Ellipse(w * 0.3f, h * 0.7f, w * 0.06f, h * 0.05f).Ellipse(w * 0.75f, h * 0.25f, w * 0.05f, h * 0.04f);
        c.Paint(water.Blur(2), Rgb.Hex(0x8AA4A8), 0.55f);
        var grid = c.NewMask();
        for (int x = 0; x < w; x += 64) grid.Line(new(x, 0), new(x, h), 1);
        for (int y = 0; y < h; y += 64) grid.Line(new(0, y), new(w, y), 1);
        c.Paint(grid, Light, 0.12f);
        Frame(c, Rgb.Hex(0x6A5438), 10, inner: true);
        return c;
    }
}
