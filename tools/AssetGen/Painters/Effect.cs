/*
 * Draws a single effect frame as two masks, a sharp ink one and a broader, mostly blurred wash,
 * which are tinted onto a clear canvas at the end. The kind picks both the accent colour and the
 * shape, while the frame number sets how far the shape has grown and how faint it is. No state
 * passes between frames, so they can be painted in any order.
 */
using System.Numerics;
using AssetGen.Drawing;
using static AssetGen.Painters.Ink;

namespace AssetGen.Painters;

/// <summary>
/// One frame of a battle effect, by kind of blow: ink slashes for swords and blades, a thrust for
/// the pike, a burst for fists, a widening ring of inner force, a swirl for the light step, a
/// streak for thrown weapons, rising motes for medicines. Transparent around the ink; frame t of n
/// grows and fades the stroke.
/// </summary>
public static class Effect
{
    /// <summary>
    /// Some offsets below are plain pixels (8, 20, 40), so a new Size needs them looked at again.
    /// </summary>
    public const int Size = 128, Frames = 6;

    /// <summary>
    /// Expects frame 0 to Frames - 1 and does not check it; at frame 6 the fade is already 0.
    /// </summary>
    public static Canvas Paint(string kind, int frame)
    {
        var c = new Canvas(Size, Size, opaque: false);
        float t = (frame + 1) / (float)Frames;             // 0..1 through the effect
        // Full strength for frames 0 to 3, then 2/3 and 1/3, so the last frame still shows.
        float fade = frame < Frames - 2 ? 1f : 1 - (frame - (Frames - 3)) / 3f;
        var ink = c.NewMask();
        var wash = c.NewMask();
        // Seeded by kind alone, so every frame draws the same chances and rays or motes keep their
        // places instead of flickering. Adding or reordering draws changes the picture.
        var dice = new Dice(kind);
        float m = Size / 2f;
        // A kind not listed, "buff" among them, takes the last colour.
        Rgb accent = kind switch
        {
            "sword" => Rgb.Hex(0x3778A6), "blade" => Rgb.Hex(0xA03020), "pike" => Rgb.Hex(0x7A5A2A),
            "strike" => Rgb.Hex(0xC06A20), "force" => Rgb.Hex(0x6A3AA0), "dodge" => Rgb.Hex(0x3A8A6A),
            "anqi" => Rgb.Hex(0x4A4A4A), "yaopin" => Rgb.Hex(0x3A9A4A), "jiguang" => Rgb.Hex(0xD0A020),
            _ => Rgb.Hex(0x8A6A3A),
        };
        switch (kind)
        {
            case "sword":
            case "blade":
            {
                // A crescent slash sweeping across.
                float sweep = MathF.PI * (0.2f + 0.8f * t), r = m * 0.75f, w = kind == "blade" ? 14 : 6;
                var arc = new List<Vector2>();
                for (int i = 0; i <= 20; i++)
                {
                    // Starts at -135 degrees, upper left; the sweep grows from 60 degrees in frame
                    // 0 to 180 in the last.
                    float a = -MathF.PI * 0.75f + sweep * i / 20f;
                    arc.Add(new(m + MathF.Cos(a) * r, m + MathF.Sin(a) * r * 0.6f));
                }
                ink.Stroke(arc, 1, w);
                wash.Stroke(arc, 2, w * 2.5f).Blur(3);
                break;
            }
            case "pike":
            {
                // The tip moves from about x = 59 to x = 123, staying inside the 128 pixels.
                float len = Size * (0.3f + 0.6f * t);
                ink.Stroke(new Vector2[] { new(8, m + 4), new(8 + len, m - 4) }, 1, 8);
                wash.Stroke(new Vector2[] { new(8, m + 4), new(8 + len, m - 4) }, 4, 22).Blur(3);
                break;
            }
            case "strike":
            case "buff":
            {
                float r = m * (0.25f + 0.6f * t);
                wash.Circle(m, m, r).Blur(4);
                for (int i = 0; i < 9; i++)
                {
                    // Rays stand 40 degrees apart and stray by at most about 11, so neighbours
                    // cannot cross.
                    float a = i * MathF.PI * 2 / 9 + dice.Range(-0.2f, 0.2f);
                    ink.Stroke(new Vector2[] { new(m + MathF.Cos(a) * r * 0.5f, m + MathF.Sin(a) * r * 0.5f), new(m + MathF.Cos(a) * r, m + MathF.Sin(a) * r) }, 6, 1);
                }
                break;
            }
            case "force":
                // Subtracting from 1.2 rather than 1 keeps the last argument above zero at t = 1,
                // where it is 1.2.
                ink.Ring(m, m, m * (0.2f + 0.7f * t), 6 * (1.2f - t));
                wash.Ring(m, m, m * (0.2f + 0.7f * t), 18).Blur(4);
                break;
            case "dodge":
            {
                var swirl = new List<Vector2>();
                for (int i = 0; i <= 30; i++)
                {
                    // The radius span is the same in each frame; t only winds the curve further,
                    // to one full turn at the end.
                    float a = i / 30f * MathF.PI * 2 * t + 1, r = m * (0.2f + 0.6f * i / 30f);
                    swirl.Add(new(m + MathF.Cos(a) * r, m + MathF.Sin(a) * r));
                }
                ink.Stroke(swirl, 1, 5);
                wash.Stroke(swirl, 4, 14).Blur(3);
                break;
            }
            case "anqi":
            case "jiguang":
            {
                // The head runs from about x = 30 to 115; in frame 0 the ink's tail begins left of
                // the canvas, near -10.
                float x = Size * (0.1f + 0.8f * t);
                ink.Stroke(new Vector2[] { new(x - 40, m), new(x, m) }, 1, kind == "jiguang" ? 10 : 4);
                wash.Stroke(new Vector2[] { new(0, m), new(x, m) }, 2, kind == "jiguang" ? 26 : 8).Blur(2);
                break;
            }
            default:
                // Medicines and the rest: motes rising and a soft glow.
                wash.Circle(m, m + 10, m * 0.5f).Blur(8);
                for (int i = 0; i < 8; i++)
                {
                    // Only the 70 * t part changes between frames, so the motes rise together; the
                    // highest possible centre is y = 8.
                    float x = dice.Range(20, Size - 20), y = Size - 10 - (dice.Range(0, 40) + 70 * t);
                    ink.Circle(x, y, dice.Range(2, 4));
                }
                break;
        }
        // Wash goes first so that the ink lies over it.
        c.Paint(wash, accent, 0.45f * fade);
        c.Paint(ink, kind is "yaopin" ? accent.Scale(0.8f) : Black, 0.9f * fade);
        return c;
    }
}
