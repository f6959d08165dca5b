/*
 * Builds square icon pictures by stacking translucent layers on a canvas. The main path lays paper
 * and a wash, has the symbol drawn into two masks (one for the accent inside, one for the ink),
 * then paints the inside before the ink so that outlines stay on top. Corner seal, pips and frame
 * follow in that order, each covering what lies below it. Symbol shapes are written on a grid of
 * 128 units and scaled to the real size. Buff icons take a separate, shorter path: a coloured
 * square, a glyph with its shadow, and a frame.
 */
using System.Numerics;
using AssetGen.Drawing;
using static AssetGen.Painters.Ink;

namespace AssetGen.Painters;

/// <summary>The symbols an icon can carry, one per kind of thing.</summary>
public enum Symbol
{
    /// <summary>
    /// The member's name, not its number, is joined to the seed when the paper is hashed. Renaming
    /// a member therefore changes the paper texture of its icons, while reordering members does
    /// not.
    /// </summary>
    Sword, Blade, Pike, Fist, Dodge, Force, Book, Scroll, Darts, Pill, Gourd, Stone, Gem, Crystal, Rune,
    /// <summary>
    /// A new member also needs its own case in Draw, which has no default. Without one both masks
    /// stay empty, and the icon shows only paper, wash, seal, pips and frame.
    /// </summary>
    Token, Letter, Coin, Boat, Cannon, Helmet, Armour, Boots, Gloves, Amulet, Vessel, Glyph,
}

/// <summary>
/// An item or technique icon: the kind's symbol in ink on paper, washed with the accent colour,
/// inside a frame of the star colour; optionally the name's glyph on a small seal.
/// </summary>
public static class Icon
{
    public static Canvas Paint(int size, Symbol symbol, int star, int seal = 0, string seed = "", Rgb? accentOverride = null, int pips = 0)
    {
        var c = new Canvas(size, size);
        // One grid unit in pixels: 0.5 at size 64, 2 at size 256. Positions, radii and line widths
        // are multiplied by it so that the proportions hold at any size.
        float u = size / 128f;
        var starColour = Star(star);
        // An override recolours only the wash and the symbol's inside. The frame keeps the star
        // colour, so the rank can still be read.
        var accent = accentOverride ?? starColour;
        c.Paper(Dice.Hash(seed + symbol), PaperTone, 0.2f, grain: 0.03f);
        Wash(c, size * 0.5f, size * 0.5f, size * 0.36f, accent, 0.16f, Dice.Hash(seed) + 3);
        var ink = c.NewMask();
        var fill = c.NewMask();
        // Draw returns nothing; its result is what it leaves in the two masks. Both must be
        // painted after this call, the fill first, or the accent would cover the outlines.
        Draw(symbol, ink, fill, u, seal, new Dice(seed + symbol));
        c.Paint(fill, accent.Mix(PaperTone, 0.35f), 0.9f);
        c.Paint(ink.Grain(Dice.Hash(seed), 0.18f, 0.2f), Black, 0.92f);
        // Rune, Token and Glyph draw the same glyph inside the symbol itself, so a corner seal
        // would show it twice. For the others the seal covers 88 to 118 on the grid, in both
        // directions.
        if (seal != 0 && symbol is not (Symbol.Rune or Symbol.Token or Symbol.Glyph)) Seal(c, seal, size - 40 * u, size - 40 * u, 30 * u);
        if (pips > 0)
        {
            // Grade pips along the foot, as the grade of a stone.
            var dots = c.NewMask();
            // The row is centred on 64 whatever the count: three pips stand at 55.5, 64 and 72.5,
            // and two at 59.75 and 68.25. Five end at 84.2, short of the seal's left edge at 88; a
            // sixth would reach 88.45.
            for (int i = 0; i < pips; i++) dots.Circle((64 + (i - (pips - 1) / 2f) * 8.5f) * u, 112 * u, 3.2f * u);
            c.Paint(dots, Black, 0.85f);
        }
        // Painted last so that the border lies over the wash and the seal. Four stars and more get
        // the second, inner line.
        Frame(c, starColour, 7 * u, inner: star >= 4, opacity: 0.95f);
        return c;
    }

    /// <summary>A buff icon: the glyph in paper white on a square of the buff's colour.</summary>
    public static Canvas Buff(int size, int glyph, Rgb colour, string seed)
    {
        // Sizes here are direct fractions of the icon's side, not grid units: at 64 pixels the
        // glyph is 46 high, its shadow sits 1.6 pixels right and down, and the frame is 4 wide.
        var c = new Canvas(size, size);
        c.Fill(colour);
        var shade = c.NewMask().All().FadeVertical(0f, 0.35f);
        c.Paint(shade, Black, 0.5f);
        var text = Glyphs.Draw(c.NewMask(), glyph, size / 2f, size / 2f, (int)(size * 0.72f), bold: size / 64f);
        var shadow = Glyphs.Draw(c.NewMask(), glyph, size / 2f + size / 40f, size / 2f + size / 40f, (int)(size * 0.72f), bold: size / 64f).Blur(1);
        // The shadow goes down before the text although its mask is made second; painted the other
        // way round, it would darken the white glyph.
        c.Paint(shadow, Black, 0.5f);
        c.Paint(text, PaperTone);
        Frame(c, colour.Scale(0.55f), size / 16f, opacity: 1f);
        _ = seed;
        return c;
    }

    // A closed shape: washed with the accent inside, outlined in ink.
    private static void Outlined(Mask fill, Mask ink, Vector2[] pts, float width)
    {
        // The polygon closes itself but a stroke does not, so the first point is added again for
        // the outline: four corners give a path of five points. The array must hold at least one
        // point.
        fill.Polygon(pts);
        ink.Stroke(pts.Append(pts[0]).ToList(), width, width);
    }

    /// <summary>
    /// Adds one symbol to the two masks and paints nothing itself. Only Rune, Token and Glyph read
    /// the seal, where 0 means no glyph.
    /// </summary>
    private static void Draw(Symbol s, Mask ink, Mask fill, float u, int seal, Dice dice)
    {
        // Scales a grid point to pixels: at size 64, P(64, 64) is (32, 32). Plain numbers such as
        // radii and widths do not pass through here and need their own factor u, or they would
        // stay the same thickness at every size.
        Vector2 P(float x, float y) => new(x * u, y * u);
        switch (s)
        {
            case Symbol.Sword:
                // The blade runs from lower left to upper right. The guard crosses it near (36,
                // 94), and grip, pommel and tassel carry on down to the left.
                fill.Polygon(new[] { P(30, 98), P(88, 32), P(96, 24), P(92, 36), P(36, 102) });
                ink.Stroke(new[] { P(32, 100), P(94, 28) }, 3 * u, 2 * u);
                ink.Stroke(new[] { P(26, 84), P(46, 104) }, 7 * u, 7 * u);
                ink.Stroke(new[] { P(32, 98), P(20, 112) }, 6 * u, 5 * u);
                ink.Circle(18 * u, 114 * u, 5 * u);
                ink.Stroke(Mask.Curve(P(18, 116), P(10, 122), P(24, 124)), 2 * u, 1 * u);
                break;
            case Symbol.Blade:
                // The first curve climbs one edge to the tip and the second comes back down the
                // other, so joined end to end they go once round the blade.
                var blade = Mask.Curve(P(36, 96), P(60, 40), P(98, 22), 14).Concat(Mask.Curve(P(92, 34), P(70, 60), P(44, 102), 14)).ToList();
                fill.Polygon(blade);
                // The split at 15 relies on a curve of 14 steps giving 15 points, both ends
                // included. Change the step count and this number and the Skip below must change
                // with it, or the thick edge runs round the tip.
                ink.Stroke(blade.Take(15).ToList(), 4 * u, 2 * u);
                ink.Stroke(blade.Skip(15).ToList(), 2 * u, 3 * u);
                ink.Stroke(new[] { P(28, 90), P(50, 106) }, 8 * u, 8 * u);
                ink.Stroke(new[] { P(38, 100), P(22, 118) }, 7 * u, 6 * u);
                break;
            case Symbol.Pike:
                ink.Stroke(new[] { P(22, 110), P(84, 40) }, 5 * u, 4 * u);
                Outlined(fill, ink, new[] { P(80, 44), P(90, 22), P(106, 16), P(100, 34), P(86, 50) }, 3 * u);
                ink.Stroke(Mask.Curve(P(78, 50), P(66, 56), P(70, 68)), 4 * u, 1 * u);
                ink.Stroke(Mask.Curve(P(80, 52), P(74, 64), P(82, 70)), 3 * u, 1 * u);
                break;
            case Symbol.Fist:
                // A clenched fist seen from the front: four folded fingers over the palm, the thumb across.
                var palm = new[] { P(34, 46), P(92, 46), P(96, 92), P(80, 104), P(44, 104), P(32, 90) };
                Outlined(fill, ink, palm, 4 * u);
                for (int i = 0; i < 4; i++)
                {
                    // Fingers start at 34, 48.5, 63 and 77.5. Each is 14 wide, so the last ends at
                    // 91.5, just inside the palm's right corner at 92.
                    float x = 34 + i * 14.5f;
                    // The ellipse reaches from 32 down to 52 and so overlaps the palm's top edge
                    // at 46, leaving no uncoloured gap. The palm's outline still shows there,
                    // since ink is painted over the fill.
                    fill.Ellipse((x + 7) * u, 42 * u, 8 * u, 10 * u);
                    ink.Stroke(Mask.Curve(P(x, 48), P(x + 1, 30), P(x + 7, 31)).Concat(Mask.Curve(P(x + 7, 31), P(x + 14, 30), P(x + 14, 48))).ToList(), 3.5f * u, 3.5f * u);
                }
                ink.Stroke(Mask.Curve(P(30, 62), P(52, 56), P(74, 66)), 5 * u, 3 * u);
                ink.Stroke(new[] { P(50, 104), P(48, 120) }, 4 * u, 3 * u);
                ink.Stroke(new[] { P(78, 104), P(80, 120) }, 4 * u, 3 * u);
                break;
            case Symbol.Dodge:
                // A swallow's sweep: the light step.
                ink.Stroke(Mask.Curve(P(20, 84), P(54, 86), P(70, 56)), 3 * u, 8 * u);
                // Starts where the first stroke ended, at (70, 56), and with the same width of 8,
                // so the two read as one brush sweep that swells and thins. Change the point or
                // the width in both places.
                ink.Stroke(Mask.Curve(P(70, 56), P(80, 30), P(110, 22)), 8 * u, 2 * u);
                ink.Stroke(Mask.Curve(P(70, 56), P(98, 62), P(114, 48)), 6 * u, 2 * u);
                for (int i = 0; i < 3; i++) ink.Stroke(new[] { P(14 + i * 12, 102 + i * 4), P(40 + i * 12, 100 + i * 4) }, 2 * u, 1 * u, 0.6f);
                break;
            case Symbol.Force:
                fill.Circle(64 * u, 64 * u, 36 * u);
                ink.Ring(64 * u, 64 * u, 36 * u, 5 * u);
                var swirl = new List<Vector2>();
                for (int i = 0; i <= 40; i++)
                {
                    // The angle runs to 3.2 pi, or 1.6 turns, while the radius grows from 4 to 30
                    // and stays inside the ring at 36. The loop includes 40, so t reaches exactly
                    // 1.
                    float t = i / 40f, a = t * MathF.PI * 3.2f, r = 4 + t * 26;
                    swirl.Add(P(64 + MathF.Cos(a) * r, 64 + MathF.Sin(a) * r));
                }
                ink.Stroke(swirl, 2 * u, 7 * u);
                break;
            case Symbol.Book:
                fill.Rect(30 * u, 24 * u, 68 * u, 82 * u);
                ink.Stroke(new[] { P(30, 24), P(98, 24), P(98, 106), P(30, 106), P(30, 24) }, 4 * u, 4 * u);
                for (int i = 0; i < 4; i++) ink.Circle(38 * u, (36 + i * 20) * u, 3 * u);
                // Only a quarter strength, so the title label becomes a pale grey panel in the ink
                // layer; the full-strength stroke after it gives the edge.
                ink.Rect(60 * u, 34 * u, 24 * u, 50 * u, 0.25f);
                ink.Stroke(new[] { P(60, 34), P(84, 34), P(84, 84), P(60, 84), P(60, 34) }, 2 * u, 2 * u);
                break;
            case Symbol.Scroll:
                fill.Rect(30 * u, 30 * u, 68 * u, 68 * u);
                ink.Stroke(new[] { P(24, 28), P(104, 28) }, 10 * u, 10 * u);
                ink.Stroke(new[] { P(24, 100), P(104, 100) }, 10 * u, 10 * u);
                for (int i = 0; i < 4; i++) ink.Stroke(new[] { P(44 + i * 12, 42), P(44 + i * 12, 86) }, 3 * u, 1 * u, 0.7f);
                break;
            case Symbol.Darts:
                for (int i = 0; i < 3; i++)
                {
                    float oy = i * 22;
                    fill.Polygon(new[] { P(26, 44 + oy), P(92, 34 + oy), P(108, 30 + oy), P(92, 40 + oy) });
                    ink.Stroke(new[] { P(26, 44 + oy), P(108, 30 + oy) }, 3 * u, 2 * u);
                    ink.Stroke(new[] { P(26, 44 + oy), P(16, 36 + oy) }, 2 * u, 1 * u);
                    ink.Stroke(new[] { P(26, 44 + oy), P(16, 50 + oy) }, 2 * u, 1 * u);
                }
                break;
            case Symbol.Pill:
                fill.Circle(64 * u, 70 * u, 28 * u);
                ink.Ring(64 * u, 70 * u, 28 * u, 4 * u);
                ink.Stroke(Mask.Curve(P(48, 60), P(54, 50), P(66, 48)), 4 * u, 1 * u, 0.6f);
                ink.Stroke(Mask.Curve(P(50, 30), P(60, 18), P(76, 22)), 3 * u, 1 * u);
                break;
            case Symbol.Gourd:
                // The centres are 36 apart and the radii add up to 43, so the bulbs overlap by 7
                // and fill as one body. The band drawn last crosses this waist.
                fill.Circle(64 * u, 82 * u, 26 * u).Circle(64 * u, 46 * u, 17 * u);
                ink.Ring(64 * u, 82 * u, 26 * u, 4 * u);
                ink.Ring(64 * u, 46 * u, 17 * u, 4 * u);
                ink.Stroke(new[] { P(64, 30), P(64, 18) }, 6 * u, 5 * u);
                ink.Stroke(Mask.Curve(P(48, 62), P(64, 56), P(80, 62)), 4 * u, 4 * u);
                break;
            case Symbol.Stone:
                var stone = new[] { P(30, 80), P(40, 42), P(70, 30), P(98, 48), P(100, 86), P(66, 102) };
                fill.Polygon(stone);
                // Closed by hand instead of through Outlined, because the line thins from 5 to 3
                // on its way round and Outlined takes a single width.
                ink.Stroke(stone.Append(stone[0]).ToList(), 5 * u, 3 * u);
                // The facet lines meet at (66, 60) and end on corners of the outline; if a corner
                // of the stone moves, these points must move too.
                ink.Stroke(new[] { P(40, 42), P(66, 60), P(98, 48) }, 2 * u, 2 * u, 0.6f);
                ink.Stroke(new[] { P(66, 60), P(66, 102) }, 2 * u, 2 * u, 0.6f);
                break;
            case Symbol.Gem:
                var gem = new[] { P(64, 22), P(100, 50), P(64, 108), P(28, 50) };
                Outlined(fill, ink, gem, 4 * u);
                ink.Stroke(new[] { P(28, 50), P(100, 50) }, 2 * u, 2 * u, 0.7f);
                ink.Stroke(new[] { P(50, 50), P(64, 22), P(78, 50), P(64, 108), P(50, 50) }, 2 * u, 2 * u, 0.5f);
                break;
            case Symbol.Crystal:
                for (int i = 0; i < 3; i++)
                {
                    // Shards stand at 42, 64 and 86, the middle one with its top at 26 and its
                    // neighbours at 42. Each is 20 wide, which leaves 2 units between them.
                    float x = 42 + i * 22, top = 26 + (i == 1 ? 0 : 16);
                    var shard = new[] { P(x - 10, 104), P(x - 10, top + 14), P(x, top), P(x + 10, top + 14), P(x + 10, 104) };
                    fill.Polygon(shard);
                    // The first point is not repeated, so the base at 104 has no ink line.
                    ink.Stroke(shard, 3 * u, 3 * u);
                }
                break;
            case Symbol.Rune:
                fill.Circle(64 * u, 64 * u, 40 * u);
                ink.Ring(64 * u, 64 * u, 40 * u, 3 * u);
                ink.Ring(64 * u, 64 * u, 30 * u, 2 * u, 0.6f);
                for (int i = 0; i < 8; i++)
                {
                    float a = i * MathF.PI / 4;
                    // Eight ticks, 45 degrees apart, bridge the two rings: their radii of 30 and
                    // 40 are those of the rings and must change with them.
                    ink.Line(P(64 + MathF.Cos(a) * 30, 64 + MathF.Sin(a) * 30), P(64 + MathF.Cos(a) * 40, 64 + MathF.Sin(a) * 40), 3 * u);
                }
                if (seal != 0) Glyphs.Draw(ink, seal, 64 * u, 64 * u, (int)(36 * u), bold: u);
                break;
            case Symbol.Token:
                var token = new[] { P(40, 20), P(88, 20), P(96, 30), P(96, 108), P(32, 108), P(32, 30) };
                Outlined(fill, ink, token, 4 * u);
                ink.Ring(64 * u, 36 * u, 6 * u, 3 * u);
                ink.Stroke(new[] { P(64, 30), P(64, 8) }, 3 * u, 2 * u);
                if (seal != 0) Glyphs.Draw(ink, seal, 64 * u, 74 * u, (int)(40 * u), bold: u);
                break;
            case Symbol.Letter:
                fill.Rect(24 * u, 36 * u, 80 * u, 56 * u);
                ink.Stroke(new[] { P(24, 36), P(104, 36), P(104, 92), P(24, 92), P(24, 36) }, 4 * u, 4 * u);
                ink.Stroke(new[] { P(24, 36), P(64, 68), P(104, 36) }, 3 * u, 3 * u);
                ink.Rect(56 * u, 60 * u, 16 * u, 16 * u, 0.0f);
                break;
            case Symbol.Coin:
                fill.Circle(64 * u, 64 * u, 38 * u);
                ink.Ring(64 * u, 64 * u, 38 * u, 5 * u);
                // The square hole is only an outline; the accent of the disc runs through it.
                ink.Stroke(new[] { P(54, 54), P(74, 54), P(74, 74), P(54, 74), P(54, 54) }, 4 * u, 4 * u);
                break;
            case Symbol.Boat:
                var hull = Mask.Curve(P(14, 74), P(64, 110), P(114, 74), 16).ToList();
                fill.Polygon(hull);
                ink.Stroke(hull, 5 * u, 5 * u);
                ink.Stroke(new[] { P(14, 74), P(114, 74) }, 3 * u, 3 * u);
                ink.Stroke(new[] { P(64, 74), P(64, 16) }, 4 * u, 3 * u);
                fill.Polygon(new[] { P(68, 20), P(100, 64), P(68, 64) });
                // The side along the mast is left open, as the mast stands just beside it at 64.
                ink.Stroke(new[] { P(68, 20), P(100, 64), P(68, 64) }, 2 * u, 2 * u);
                break;
            case Symbol.Cannon:
                Outlined(fill, ink, new[] { P(24, 62), P(96, 40), P(104, 58), P(30, 80) }, 4 * u);
                ink.Ring(48 * u, 88 * u, 16 * u, 5 * u);
                break;
            case Symbol.Helmet:
                var helm = Mask.Curve(P(26, 84), P(30, 20), P(64, 20), 12).Concat(Mask.Curve(P(64, 20), P(98, 20), P(102, 84), 12)).ToList();
                fill.Polygon(helm);
                ink.Stroke(helm, 5 * u, 5 * u);
                // Closes the open foot of the dome and juts 6 units past it on both sides as a
                // brim.
                ink.Stroke(new[] { P(20, 84), P(108, 84) }, 6 * u, 6 * u);
                ink.Stroke(new[] { P(64, 20), P(64, 8) }, 4 * u, 2 * u);
                ink.Stroke(new[] { P(40, 64), P(88, 64) }, 3 * u, 3 * u, 0.6f);
                break;
            case Symbol.Armour:
                var body = new[] { P(38, 22), P(90, 22), P(106, 40), P(96, 52), P(92, 106), P(36, 106), P(32, 52), P(22, 40) };
                Outlined(fill, ink, body, 4 * u);
                for (int i = 0; i < 3; i++) ink.Stroke(new[] { P(38, 60 + i * 14), P(90, 60 + i * 14) }, 2 * u, 2 * u, 0.7f);
                ink.Stroke(new[] { P(52, 22), P(64, 40), P(76, 22) }, 3 * u, 3 * u);
                break;
            case Symbol.Boots:
                var boot = new[] { P(44, 20), P(72, 20), P(72, 82), P(104, 90), P(104, 106), P(40, 106) };
                Outlined(fill, ink, boot, 4 * u);
                ink.Stroke(new[] { P(40, 96), P(104, 96) }, 3 * u, 3 * u, 0.7f);
                break;
            case Symbol.Gloves:
                var glove = new[] { P(40, 108), P(40, 60), P(30, 44), P(40, 40), P(48, 50), P(48, 24), P(58, 22), P(60, 46), P(62, 20), P(72, 20), P(74, 46), P(78, 24), P(88, 26), P(88, 108) };
                Outlined(fill, ink, glove, 3 * u);
                ink.Stroke(new[] { P(40, 92), P(88, 92) }, 4 * u, 4 * u);
                break;
            case Symbol.Amulet:
                ink.Stroke(Mask.Curve(P(34, 20), P(64, 60), P(94, 20)), 3 * u, 3 * u);
                fill.Circle(64 * u, 78 * u, 24 * u);
                ink.Ring(64 * u, 78 * u, 24 * u, 4 * u);
                ink.Ring(64 * u, 78 * u, 9 * u, 3 * u);
                break;
            case Symbol.Vessel:
                // The left side runs down and the right side runs up, so the joined points go
                // round the pot. If both ran downwards, the polygon would cross itself. The open
                // top is covered by the rim stroke.
                var pot = Mask.Curve(P(40, 30), P(14, 80), P(44, 104), 12).Concat(Mask.Curve(P(84, 104), P(114, 80), P(88, 30), 12)).ToList();
                fill.Polygon(pot);
                ink.Stroke(pot, 4 * u, 4 * u);
                ink.Stroke(new[] { P(34, 28), P(94, 28) }, 6 * u, 6 * u);
                ink.Stroke(new[] { P(30, 66), P(98, 66) }, 2 * u, 2 * u, 0.6f);
                ink.Stroke(new[] { P(46, 104), P(40, 116) }, 4 * u, 4 * u);
                ink.Stroke(new[] { P(82, 104), P(88, 116) }, 4 * u, 4 * u);
                break;
            case Symbol.Glyph:
                // The fill stays empty here, so the glyph stands directly on the washed paper;
                // with a seal of 0 no symbol is drawn at all.
                if (seal != 0) Glyphs.Draw(ink, seal, 64 * u, 64 * u, (int)(70 * u), bold: 2 * u);
                break;
        }
        _ = dice;
    }
}
