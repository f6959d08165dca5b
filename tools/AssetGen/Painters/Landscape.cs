/*
 * Paints a background of any width and height from back to front: tinted paper, sun or moon, two
 * far ranges, a band of mist, then the ground and details of the region. The hall branches off
 * right after the paper and paints an interior instead. Helpers gather shapes in masks and lay
 * them on the shared canvas, so the order of calls decides what covers what. Chance comes from two
 * sources: one Dice passed along and used up in call order, and a hash of the seed with small
 * offsets for noise and grain.
 */
using System.Numerics;
using AssetGen.Drawing;
using static AssetGen.Painters.Ink;

namespace AssetGen.Painters;

/// <summary>The kinds of place a background can show.</summary>
public enum Region { Town, Road, Mountain, Reeds, Desert, Snow, Temple, Abyss, Forest, Hall, Water, Title, Grove, Lake }

/// <summary>
/// A landscape in ink wash: a pale sky, ranges of mountains fading into mist, and the ground of the
/// region (roofs, reeds, dunes, snow, a temple, a chasm, a peach grove, a lake under high mountains). Soft and light, so text stays readable over it.
/// </summary>
public static class Landscape
{
    public static Canvas Paint(int w, int h, Region region, string seed)
    {
        // One sequence serves the whole picture, starting with the sun's place. An extra draw
        // anywhere shifts each value drawn after it, so a small change in one helper can move the
        // shapes of the next.
        var dice = new Dice(seed);
        var c = new Canvas(w, h);
        // Fixed offsets from this number give each range, the mist and the ground a pattern of its
        // own, independent of how many values the dice have handed out.
        int s = Dice.Hash(seed);
        var tint = region switch
        {
            Region.Desert => Rgb.Hex(0xF0DDB8),
            Region.Snow => Rgb.Hex(0xE6E8E6),
            Region.Abyss => Rgb.Hex(0xCFC8BC),
            Region.Hall => Rgb.Hex(0xE4D2B2),
            _ => PaperTone,
        };
        c.Paper(s, tint, 0.25f);
        // Leaves before sun, ranges and mist, which have no place indoors. This is why the last
        // switch has no case for the hall.
        if (region == Region.Hall) { Hall(c, dice, w, h); return c; }

        // The sun (or a pale moon in the snow and the abyss).
        float sunX = w * dice.Range(0.6f, 0.85f), sunY = h * dice.Range(0.14f, 0.26f);
        // The radius follows the shorter side, so the disc keeps its share in wide and in tall
        // pictures: 43.2 pixels at 640 by 360.
        var sun = c.NewMask().Circle(sunX, sunY, Math.Min(w, h) * 0.12f).Blur(2);
        c.Paint(sun, region is Region.Snow or Region.Abyss ? Rgb.Hex(0xF8F6F0) : Rgb.Hex(0xC8503A), region == Region.Title ? 0.75f : 0.45f);

        // The foot of the far range as a fraction of the height, counted from the top, so a larger
        // value lies lower. The near range and the mist are placed relative to it.
        float farBase = region switch { Region.Mountain or Region.Snow or Region.Temple or Region.Title or Region.Lake => 0.55f, Region.Desert => 0.7f, _ => 0.62f };
        float height = region switch { Region.Mountain or Region.Snow or Region.Title or Region.Lake => 0.38f, Region.Desert or Region.Reeds or Region.Water => 0.12f, _ => 0.22f };
        Range(c, s + 1, w, h, farBase, height, 0.9f, Light, 0.45f, blur: 3);
        // Nearer means lower by 0.08, darker, sharper and with more peaks. Painted after the far
        // range so that it stands in front.
        Range(c, s + 2, w, h, farBase + 0.08f, height * 0.8f, 1.6f, Grey, 0.5f, blur: 2);
        if (region == Region.Snow)
        {
            // Snow caps: the tops of the near range stay paper white.
            var caps = Ridge(c, s + 2, w, h, farBase + 0.08f, height * 0.8f, 1.6f);
            // Both ridges share seed, height and roughness, so they have the same outline, one
            // 0.035 of the height lower. Cutting it away leaves a band along the crest, 12.6
            // pixels deep at a height of 360. These arguments must match those of the near range,
            // or the snow leaves its crest.
            caps.Cut(Ridge(c, s + 2, w, h, farBase + 0.115f, height * 0.8f, 1.6f));
            c.Paint(caps.Blur(1), Rgb.Hex(0xFAFAF6), 0.85f);
        }
        // Mist across the foot of the mountains.
        var mist = c.NewMask();
        for (int y = 0; y < h; y++)
        {
            float d = MathF.Abs(y / (float)h - (farBase + 0.12f));
            // Full strength on the centre line, falling to nothing one ninth of the height away.
            // With a foot at 0.62 the centre is at 0.74 and the band runs from about 0.63 to 0.85.
            float k = Math.Max(0, 1 - d * 9);
            for (int x = 0; x < w; x++) mist.V[y * w + x] = k;
        }
        // Uses the paper's own tint, so the feet of the mountains seem to dissolve into the paper.
        // The grain breaks up rows that are otherwise even from side to side.
        c.Paint(mist.Grain(s + 3, 0.5f, 0.01f), tint, 0.8f);

        // Within a case the calls run from back to front, ground or water before what stands on
        // it. They also share the dice, so swapping two of them changes shapes as well as layers.
        switch (region)
        {
            case Region.Town: Ground(c, s, w, h, 0.8f, Grey, 0.3f); Roofs(c, dice, w, h, h * 0.8f, 7); break;
            case Region.Road: Ground(c, s, w, h, 0.78f, Rgb.Hex(0x8A7A5A), 0.3f); Path(c, w, h); Trees(c, dice, w, h, 4, h * 0.8f); break;
            case Region.Mountain: Range(c, s + 4, w, h, 0.82f, 0.3f, 2.4f, Black, 0.55f, blur: 1); Pines(c, dice, w, h, 3); break;
            case Region.Title: Range(c, s + 4, w, h, 0.86f, 0.3f, 2.4f, Black, 0.5f, blur: 1); Pines(c, dice, w, h, 2); Boat(c, w * 0.3f, h * 0.9f, h); break;
            // Snow falls last so that flakes lie over the pines.
            case Region.Snow: Ground(c, s, w, h, 0.8f, Rgb.Hex(0xFAFAF8), 0.9f); Pines(c, dice, w, h, 2); Snowfall(c, dice, w, h); break;
            case Region.Temple: Range(c, s + 4, w, h, 0.84f, 0.25f, 2f, Grey, 0.5f, blur: 1); Temple(c, w * 0.62f, h * 0.62f, h); Pines(c, dice, w, h, 2); break;
            case Region.Reeds: Water(c, w, h, 0.72f); Reeds(c, dice, w, h); break;
            case Region.Water: Water(c, w, h, 0.68f); Boat(c, w * 0.55f, h * 0.82f, h); Trees(c, dice, w, h, 2, h * 0.7f, blossom: true); break;
            case Region.Desert: Dunes(c, s, w, h); break;
            case Region.Abyss: Abyss(c, s, w, h); break;
            case Region.Forest: Ground(c, s, w, h, 0.82f, Rgb.Hex(0x5E6A4A), 0.35f); Trees(c, dice, w, h, 9, h * 0.84f); break;
            case Region.Grove: Ground(c, s, w, h, 0.8f, Rgb.Hex(0x8A8A5E), 0.25f); Path(c, w, h); Trees(c, dice, w, h, 7, h * 0.84f, blossom: true); break;
            case Region.Lake: Water(c, w, h, 0.7f); Boat(c, w * 0.35f, h * 0.86f, h); Trees(c, dice, w, h, 2, h * 0.72f); break;
        }
        return c;
    }

    private static Mask Ridge(Canvas c, int seed, int w, int h, float baseY, float height, float roughness)
    {
        // Builds a closed shape from the bottom left corner along the crest to the bottom right.
        // The same arguments give the same outline, which the snow caps rely on.
        var noise = new ValueNoise(seed);
        var pts = new List<Vector2> { new(0, h) };
        for (int x = 0; x <= w; x += 4)
        {
            // The position is taken as a share of the width, so a wider picture stretches the
            // ridge instead of adding peaks. Roughness adds them: 0.9 spans 2.7 noise units, 2.4
            // spans 7.2.
            float n = noise.Fractal(x / (float)w * 3 * roughness, seed * 0.1f, 4);
            // The power flattens low values and keeps high ones steep: 0.25 becomes about 0.17,
            // 0.5 about 0.53 and 1 becomes 1.6. It needs noise of 0 or more, since a negative base
            // would give NaN.
            float peak = MathF.Pow(n, 1.6f) * 1.6f;
            pts.Add(new(x, h * baseY - peak * height * h));
        }
        pts.Add(new(w, h));
        return c.NewMask().Polygon(pts);
    }

    private static void Range(Canvas c, int seed, int w, int h, float baseY, float height, float roughness, Rgb colour, float opacity, int blur)
    {
        var m = Ridge(c, seed, w, h, baseY, height, roughness);
        // Ink pools at the crest and thins down the slope.
        var slope = new Mask(w, h);
        for (int x = 0; x < w; x++)
        {
            // Walks down the column to the first cell that is at least half covered. The bound is
            // tested before the cell is read; a column without a ridge ends at h and stays empty.
            int top = 0;
            while (top < h && m.V[top * w + x] < 0.5f) top++;
            for (int y = top; y < h; y++)
                slope.V[y * w + x] = m.V[y * w + x] * Math.Max(0.15f, 1 - (y - top) / (h * 0.28f));
        }
        // Grain comes after the blur, which would otherwise smooth it away.
        slope.Blur(blur).Grain(seed, 0.4f, 0.03f);
        c.Paint(slope, colour, opacity);
    }

    private static void Ground(Canvas c, int seed, int w, int h, float top, Rgb colour, float opacity)
    {
        // The rectangle is a full picture height tall, so it runs past the bottom edge (288 to 648
        // at height 360 and top 0.8) and leaves no gap at the foot.
        var m = c.NewMask().Rect(0, h * top, w, h).FadeVertical(0.6f, 1f).Grain(seed + 9, 0.4f, 0.02f);
        c.Paint(m.Blur(2), colour, opacity);
    }

    private static void Roofs(Canvas c, Dice dice, int w, int h, float baseY, int count)
    {
        // Separate masks let the walls of the whole row go down before any roof or post, so no
        // wall covers a neighbour's roof.
        var ink = c.NewMask();
        var wall = c.NewMask();
        for (int i = 0; i < count; i++)
        {
            // Each house gets an equal slot and strays up to 20 pixels from its middle. With slots
            // of 100, roofs are 99 to 132 wide, so neighbours touch or overlap into a closed row.
            float cx = w * (i + 0.5f) / count + dice.Range(-20, 20), rw = w / (float)count * dice.Range(0.45f, 0.6f);
            float ry = baseY - h * dice.Range(0.08f, 0.2f);
            wall.Rect(cx - rw * 0.8f, ry, rw * 1.6f, baseY - ry + h);
            var roof = Mask.Curve(new(cx - rw * 1.1f, ry - 6), new(cx - rw * 0.5f, ry), new(cx, ry - rw * 0.45f), 10)
                .Concat(Mask.Curve(new(cx, ry - rw * 0.45f), new(cx + rw * 0.5f, ry), new(cx + rw * 1.1f, ry - 6), 10)).ToList();
            // The underside of the eaves, added right end first because the curve finishes on the
            // right; the other order would make the polygon cross itself.
            roof.Add(new(cx + rw * 1.1f, ry + 4)); roof.Add(new(cx - rw * 1.1f, ry + 4));
            ink.Polygon(roof);
            // Posts start 14 pixels below the eaves and end at the base line. At height 360 the
            // eaves are at least 28.8 above it, which leaves posts of 14.8 or more.
            for (int k = 0; k < 3; k++) ink.Rect(cx - rw * 0.5f + k * rw * 0.4f, ry + 14, 4, baseY - ry - 14, 0.5f);
        }
        c.Paint(wall.Blur(1), Rgb.Hex(0xD8CCB4), 0.9f);
        c.Paint(ink.Blur(1), Black, 0.8f);
    }

    private static void Path(Canvas c, int w, int h)
    {
        // Widening from 6 to 90 pixels makes the road come towards the viewer. It ends 10 pixels
        // below the picture, so its end is never seen.
        var path = c.NewMask().Stroke(Mask.Curve(new(w * 0.5f, h * 0.78f), new(w * 0.2f, h * 0.9f), new(w * 0.55f, h + 10), 24), 6, 90);
        c.Paint(path.Blur(2), Rgb.Hex(0xE8D8B8), 0.85f);
    }

    private static void Trees(Canvas c, Dice dice, int w, int h, int count, float baseY, bool blossom = false)
    {
        var trunk = c.NewMask();
        var leaves = c.NewMask();
        for (int i = 0; i < count; i++)
        {
            float x = dice.Range(0.05f, 0.95f) * w, th = h * dice.Range(0.18f, 0.3f), y = baseY + dice.Range(-4, 10);
            trunk.Stroke(Mask.Curve(new(x, y), new(x + dice.Range(-15, 15), y - th * 0.5f), new(x + dice.Range(-10, 10), y - th)), 7, 2);
            // Ten overlapping blobs around the upper trunk form the crown. Each tree makes 35
            // draws, 30 of them here, so changing the blob count moves the trees after it.
            for (int k = 0; k < 10; k++)
                leaves.Circle(x + dice.Range(-th * 0.4f, th * 0.4f), y - th * dice.Range(0.7f, 1.1f), th * dice.Range(0.16f, 0.26f));
        }
        // The grain is seeded by the count, not by the picture's seed. Leaves are painted before
        // trunks, so the wood shows through the crown.
        c.Paint(leaves.Blur(3).Grain(count, 0.45f, 0.06f), blossom ? Rgb.Hex(0xD88A94) : Rgb.Hex(0x3E4A36), 0.72f);
        c.Paint(trunk, Black, 0.85f);
    }

    private static void Pines(Canvas c, Dice dice, int w, int h, int count)
    {
        var ink = c.NewMask();
        for (int i = 0; i < count; i++)
        {
            // Even pines stand in the left fifth and odd ones in the right, which keeps the middle
            // open. Their feet are at or near the bottom edge, sometimes just below it.
            float x = (i % 2 == 0 ? dice.Range(0.02f, 0.2f) : dice.Range(0.8f, 0.98f)) * w, y = h * dice.Range(0.95f, 1.02f), th = h * dice.Range(0.35f, 0.5f);
            ink.Stroke(Mask.Curve(new(x, y), new(x + dice.Range(-20, 20), y - th * 0.5f), new(x + dice.Range(-10, 10), y - th)), 9, 3);
            for (int k = 0; k < 5; k++)
            {
                // Higher branches are shorter, from 0.32 of the tree's height down to 0.16, and
                // the long side alternates. The second stroke puts a branch of 60 percent on the
                // opposite side.
                float py = y - th * (0.4f + k * 0.13f), len = th * (0.32f - k * 0.04f), dir = k % 2 == 0 ? 1 : -1;
                ink.Stroke(new[] { new Vector2(x, py), new Vector2(x + dir * len, py - 6) }, 10, 3);
                ink.Stroke(new[] { new Vector2(x, py + 4), new Vector2(x - dir * len * 0.6f, py - 2) }, 7, 2);
            }
        }
        c.Paint(ink.Grain(count + 7, 0.3f, 0.1f), Black, 0.78f);
    }

    private static void Water(Canvas c, int w, int h, float top)
    {
        var water = c.NewMask().Rect(0, h * top, w, h);
        c.PaintVertical(water, Rgb.Hex(0xB8C4C0), Rgb.Hex(0x8A9A98), 0.45f);
        var lines = c.NewMask();
        for (int i = 0; i < 10; i++)
        {
            // Each ripple lies in the middle of one of ten equal bands. The step of 137 scatters
            // them without the dice: at width 640 they start at 0, 137, 274, 411, 548, then 45.
            // The width must not be 0, as the integer remainder would throw.
            float y = h * top + (h * (1 - top)) * (i + 0.5f) / 10, x = (i * 137) % w;
            lines.Stroke(new[] { new Vector2(x, y), new Vector2(x + w * 0.25f, y) }, 1, 2, 0.8f);
        }
        c.Paint(lines, Grey, 0.35f);
    }

    private static void Reeds(Canvas c, Dice dice, int w, int h)
    {
        var ink = c.NewMask();
        for (int i = 0; i < 60; i++)
        {
            float x = dice.Range(0, w), y = h * dice.Range(0.86f, 1.02f), len = h * dice.Range(0.15f, 0.35f), lean = dice.Range(-30, 30);
            ink.Stroke(Mask.Curve(new(x, y), new(x + lean * 0.3f, y - len * 0.5f), new(x + lean, y - len)), 3, 1);
            // The head sits on the stalk's tip, so its position repeats the end point of the curve
            // above. The draw is made for each reed, with or without a head.
            if (dice.Next() < 0.4f) ink.Ellipse(x + lean, y - len, 3, 10, 0.8f);
        }
        c.Paint(ink, Rgb.Hex(0x3A3A2A), 0.7f);
    }

    private static void Boat(Canvas c, float x, float y, int h)
    {
        // Offsets are written for a picture 360 high and scaled from there: the hull spans 100
        // pixels at that height and 200 at 720.
        float s = h / 360f;
        var ink = c.NewMask();
        ink.Stroke(Mask.Curve(new(x - 50 * s, y - 8 * s), new(x, y + 6 * s), new(x + 50 * s, y - 10 * s)), 7 * s, 3 * s);
        ink.Stroke(new[] { new Vector2(x + 10 * s, y - 6 * s), new Vector2(x + 16 * s, y - 26 * s) }, 5 * s, 4 * s);
        ink.Circle(x + 16 * s, y - 30 * s, 5 * s);
        ink.Stroke(new[] { new Vector2(x + 24 * s, y - 24 * s), new Vector2(x + 60 * s, y + 10 * s) }, 2 * s, 1 * s);
        c.Paint(ink, Black, 0.85f);
    }

    private static void Temple(Canvas c, float x, float y, int h)
    {
        float s = h / 360f;
        var ink = c.NewMask();
        var wall = c.NewMask().Rect(x - 50 * s, y, 100 * s, 50 * s);
        for (int tier = 0; tier < 2; tier++)
        {
            float ty = y - tier * 34 * s, rw = (80 - tier * 22) * s;
            var roof = Mask.Curve(new(x - rw, ty - 6 * s), new(x - rw * 0.5f, ty), new(x, ty - 22 * s), 10)
                .Concat(Mask.Curve(new(x, ty - 22 * s), new(x + rw * 0.5f, ty), new(x + rw, ty - 6 * s), 10)).ToList();
            roof.Add(new(x + rw, ty + 4 * s)); roof.Add(new(x - rw, ty + 4 * s));
            ink.Polygon(roof);
            // The upper roof is 34 units above the lower one, so a wall of 34 fills exactly the
            // space between them; change both numbers together.
            if (tier == 1) wall.Rect(x - 36 * s, ty, 72 * s, 34 * s);
        }
        // Steps begin where the lower wall ends, 50 units below y. Each moves in by 2 on both
        // sides, so the flight stays centred on x.
        for (int k = 0; k < 8; k++) ink.Rect(x - 70 * s + k * 2 * s, y + 50 * s + k * 8 * s, (140 - k * 4) * s, 2 * s, 0.6f);
        c.Paint(wall, Rgb.Hex(0x9A4A3A), 0.75f);
        c.Paint(ink.Blur(1), Black, 0.85f);
    }

    private static void Dunes(Canvas c, int seed, int w, int h)
    {
        for (int i = 0; i < 3; i++)
        {
            var noise = new ValueNoise(seed + i);
            var pts = new List<Vector2> { new(0, h) };
            for (int x = 0; x <= w; x += 6)
                pts.Add(new(x, h * (0.7f + i * 0.1f) - noise.At(x / (float)w * 2.5f, i) * h * 0.12f));
            pts.Add(new(w, h));
            // Each dune is a filled shape over the last, with its base a tenth of the height lower
            // and its colour scaled down, from 1 to 0.88 to 0.76.
            var m = c.NewMask().Polygon(pts).Blur(2);
            c.Paint(m, Rgb.Hex(0xC8A060).Scale(1 - i * 0.12f), 0.45f);
        }
        var ruin = c.NewMask();
        // The middle pillar starts lower than the outer two. At height 360 the lintel covers 198
        // to 206: the outer pillars begin at 201.6 and carry it, while the middle one begins at
        // 219.6 and stands broken.
        for (int k = 0; k < 3; k++) ruin.Rect(w * 0.18f + k * 26, h * (0.56f + (k % 2) * 0.05f), 14, h * 0.2f);
        ruin.Rect(w * 0.17f, h * 0.55f, 70, 8);
        c.Paint(ruin.Blur(1), Rgb.Hex(0x6A5A40), 0.7f);
    }

    private static void Abyss(Canvas c, int seed, int w, int h)
    {
        var left = c.NewMask().Polygon(new Vector2[] { new(0, h * 0.3f), new(w * 0.3f, h * 0.45f), new(w * 0.38f, h), new(0, h) });
        var right = c.NewMask().Polygon(new Vector2[] { new(w, h * 0.25f), new(w * 0.72f, h * 0.5f), new(w * 0.62f, h), new(w, h) });
        // Cliffs in a grey wash, not black: the tiles of a map over them still read.
        c.Paint(left.Blur(2).Grain(seed, 0.4f, 0.03f), Grey, 0.6f);
        c.Paint(right.Blur(2).Grain(seed + 1, 0.4f, 0.03f), Grey, 0.6f);
        // Painted after both cliffs and blurred widely, so the dark of the chasm spreads softly
        // over their inner edges.
        var depth = c.NewMask().Rect(w * 0.3f, h * 0.55f, w * 0.4f, h * 0.45f).Blur(20);
        c.Paint(depth, Rgb.Hex(0x2A2A34), 0.3f);
    }

    private static void Snowfall(Canvas c, Dice dice, int w, int h)
    {
        var m = c.NewMask();
        // The number of flakes is fixed and their size is in pixels, so a larger picture looks
        // more thinly snowed.
        for (int i = 0; i < 120; i++) m.Circle(dice.Range(0, w), dice.Range(0, h), dice.Range(0.8f, 2f));
        c.Paint(m, Rgb.Hex(0xFFFFFF), 0.9f);
    }

    private static void Hall(Canvas c, Dice dice, int w, int h)
    {
        // An inner hall: a floor in perspective, red pillars and hanging lanterns.
        var floor = c.NewMask().Rect(0, h * 0.68f, w, h);
        c.PaintVertical(floor, Rgb.Hex(0x9A8464), Rgb.Hex(0x6A5A44), 0.6f);
        var lines = c.NewMask();
        // Thirteen boards fan out from 30 pixels apart at the back to 120 at the front, which
        // gives the floor its depth; the middle one is upright.
        for (int i = -6; i <= 6; i++) lines.Line(new(w / 2f + i * 30, h * 0.68f), new(w / 2f + i * 120, h), 1.5f);
        c.Paint(lines, Black, 0.25f);
        var beam = c.NewMask().Rect(0, h * 0.08f, w, h * 0.05f);
        c.Paint(beam, Rgb.Hex(0x5A2A22), 0.85f);
        var pillars = c.NewMask();
        // Pillars reach down to 0.72 of the height, past the floor's back edge at 0.68, so they
        // stand on it. Painted after the beam, they cover it where they cross.
        for (int k = 0; k < 4; k++) pillars.Rect(w * (0.08f + k * 0.28f), h * 0.1f, w * 0.05f, h * 0.62f);
        c.Paint(pillars.Blur(1), Rgb.Hex(0x8E2E24), 0.85f);
        var lantern = c.NewMask();
        for (int k = 0; k < 3; k++)
        {
            float x = w * (0.25f + k * 0.26f);
            // The cord hangs from the beam's lower edge at 0.13. At height 360 it ends at 86.4,
            // just above the lantern's top at 88; the lantern's size is in pixels, so this fit
            // depends on the height.
            lantern.Line(new(x, h * 0.13f), new(x, h * 0.24f), 1.5f);
            lantern.Ellipse(x, h * 0.3f, 16, 20);
        }
        c.Paint(lantern, Rgb.Hex(0xC84A30), 0.8f);
        _ = dice;
    }
}
