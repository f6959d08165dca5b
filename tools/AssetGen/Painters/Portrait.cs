/*
 * Paints one character picture in layers: paper and a wash of colour, then the figure's colours,
 * then the ink lines, then frame and seal. Paint works out the proportions and hands the figure to
 * Beast, Dummy or Person, and Person calls Face and Hair for the head. They share two masks:
 * figure gathers the solid shape for a silhouette, while ink gathers lines that Paint lays over
 * the colours at the end. They also draw from one seeded Dice, so the order and number of draws
 * decide who appears; a draw added or skipped in the middle changes what comes after it.
 */
using System.Numerics;
using AssetGen.Drawing;
using static AssetGen.Painters.Ink;

namespace AssetGen.Painters;

/// <summary>What a figure looks like, read from who the character is.</summary>
public enum Look { Man, Woman, Monk, Official, Beggar, Gang, Foreigner, Scholar, Masked, Tower, Beast, Dummy }

/// <summary>How strong the character is: the frame and seal tell a boss from a common foe.</summary>
public enum Rank { Normal, Elite, Boss }

/// <summary>
/// A character in ink: a bust (or, when the picture is tall, a standing figure) in the character's
/// colour on paper, hair and headwear by look, the frame by rank, and the name's glyph on a seal.
/// The same seed always paints the same person.
/// </summary>
public static class Portrait
{
    /// <param name="cutout">The figure alone on a clear ground, with its seal: for pictures laid over a background.</param>
    /// <param name="prop">The weapon the figure carries ("sword", "blade", "pike", "none"); null: by chance.</param>
    public static Canvas Paint(int w, int h, string seed, int glyph, Look look, Rank rank, bool silhouette = false, bool cutout = false,
        Rgb? accentOverride = null, string? prop = null)
    {
        var dice = new Dice(seed);
        // A silhouette or cutout starts from a clear canvas, since the paper and wash below are
        // left out for both.
        var c = new Canvas(w, h, opaque: !silhouette && !cutout);
        var accent = accentOverride ?? AccentFor(seed, look, rank);
        float u = w;                                // one unit: the picture's width
        // A picture counts as tall above 1.3 times its width: 300 by 400 is tall because 400 is
        // more than 390, while 300 by 390 is still a bust.
        bool tall = h > w * 1.3f;
        // Head height follows the picture's height but head size follows its width. At 200 by 400
        // the head centre is at 80 and its radius is 32, which puts the shoulders at 80 + 49.6 =
        // 129.6.
        float headY = tall ? h * 0.2f : h * 0.4f, headR = u * (tall ? 0.16f : 0.15f);
        float shoulderY = headY + headR * 1.55f;
        var figure = c.NewMask();
        var ink = c.NewMask();

        // The same draws of the dice in every form, so head, bust and standing figure show one person.
        float washX = dice.Range(-0.1f, 0.1f), washR = dice.Range(0.38f, 0.46f);
        if (!silhouette && !cutout)
        {
            // Paper, wash and ink grain take the seed's hash plus 0, 1 and 2, so each gets its own
            // seed without using up a draw of the dice.
            c.Paper(Dice.Hash(seed), PaperTone.Mix(accent, 0.06f), grain: 0.04f);
            Wash(c, w * 0.5f + washX * u, headY + headR * 0.8f, u * washR, accent, 0.18f, Dice.Hash(seed) + 1);
        }

        if (look == Look.Beast)
            Beast(c, figure, ink, dice, w, h, u, accent);
        else if (look == Look.Dummy)
            Dummy(c, figure, ink, w, h, u, headY, headR);
        else
            Person(c, figure, ink, dice, w, h, u, headY, headR, shoulderY, look, accent, silhouette, tall, prop);

        if (silhouette)
        {
            // A silhouette is the gathered shape alone, softened and painted black. It returns
            // here, so the ink, frame and seal are left out, and a part missing from figure would
            // be missing from the outline.
            figure.Blur(2);
            c.Paint(figure, Black, 0.85f);
            return c;
        }
        // Ink goes on after the figure's colours, so lines added to the mask early, such as the
        // face, are not covered by robe, skin or hair painted later.
        c.Paint(ink.Grain(Dice.Hash(seed) + 2, 0.2f, 0.15f), Black, 0.92f);

        // A cutout goes without the frame but still gets the seal below.
        if (!cutout)
        switch (rank)
        {
            // The narrow gold frame is painted second so that it lies over the wide red one.
            case Rank.Boss: Frame(c, SealRed, u * 0.035f, inner: true); Frame(c, Gold, u * 0.012f); break;
            case Rank.Elite: Frame(c, Grey, u * 0.03f, inner: true); break;
            default: Frame(c, Grey, u * 0.018f, opacity: 0.7f); break;
        }
        // The seal stands 6% of the width in from the right and bottom edges. At 200 by 400 it is
        // 40 wide and placed at 148, 348.
        float seal = u * (tall ? 0.2f : 0.26f);
        Seal(c, glyph, w - seal - u * 0.06f, h - seal - u * 0.06f, seal, rank == Rank.Boss ? Rgb.Hex(0x8E1410) : null);
        return c;
    }

    /// <summary>
    /// The arms are tried in order, so a look with its own colour keeps it even for a boss. Other
    /// bosses get red, and the rest choose from Accents by the seed's hash, which leaves the dice
    /// untouched.
    /// </summary>
    private static Rgb AccentFor(string seed, Look look, Rank rank) => look switch
    {
        Look.Monk => Rgb.Hex(0xB0702A),
        Look.Masked => Rgb.Hex(0x2A2A30),
        Look.Tower => Rgb.Hex(0x5A3E86),
        Look.Official => Rgb.Hex(0x7A2E2E),
        Look.Beggar => Rgb.Hex(0x7A6A4A),
        _ when rank == Rank.Boss => Rgb.Hex(0x8E2420),
        _ => Accents[Dice.Hash(seed) % Accents.Length],
    };

    /// <summary>
    /// Builds the figure from robe to head to weapon, each part covering the one before. Shapes go
    /// into figure and ink in every form, and only the colours depend on silhouette. Draws must
    /// stay outside those silhouette checks, or the silhouette would show a different person from
    /// the portrait.
    /// </summary>
    private static void Person(Canvas c, Mask figure, Mask ink, Dice dice, int w, int h, float u, float headY, float headR,
        float shoulderY, Look look, Rgb accent, bool silhouette, bool tall, string? prop)
    {
        float cx = w * 0.5f + dice.Range(-0.03f, 0.03f) * u;
        float sw = u * (look == Look.Woman ? 0.34f : 0.42f) * dice.Range(0.92f, 1.08f);   // half shoulder width
        // Two pixels below the picture, so the robe's lower edge falls outside it.
        float bottom = h + 2;
        float hem = tall ? sw * 1.25f : sw * 1.12f;

        // Robe: shoulders rounding down into a wide hem.
        var robe = new List<Vector2> { V(cx - hem, bottom) };
        // The list runs up the left side and then down the right. The outline strokes below split
        // it by position at 13, so changing the first point or the 12 here means changing that
        // split too.
        robe.AddRange(Mask.Curve(V(cx - hem, bottom), V(cx - sw * 1.05f, shoulderY + headR * 0.3f), V(cx - sw * 0.45f, shoulderY - headR * 0.15f), 12));
        robe.AddRange(Mask.Curve(V(cx + sw * 0.45f, shoulderY - headR * 0.15f), V(cx + sw * 1.05f, shoulderY + headR * 0.3f), V(cx + hem, bottom), 12));
        // The robe is kept as a mask of its own, because the folds, sash and patches are clipped
        // to it.
        var robeMask = c.NewMask().Polygon(robe);
        figure.Polygon(robe);
        // A masked figure's robe is a fixed dark grey whatever the accent, even one given by the
        // caller.
        var robeColour = look == Look.Masked ? Rgb.Hex(0x34343A) : accent.Mix(PaperTone, 0.25f);
        var folds = c.NewMask();
        // The folds are drawn even for a silhouette, which does not paint them, to keep the later
        // draws in step.
        for (int i = 0; i < 3; i++)
        {
            float fx = cx + dice.Range(-0.7f, 0.7f) * sw;
            folds.Stroke(Mask.Curve(V(fx, shoulderY + headR * 1.2f), V(fx + dice.Range(-8, 8), (shoulderY + bottom) / 2), V(fx + dice.Range(-12, 12), bottom)), u * 0.004f, u * 0.012f);
        }
        if (!silhouette)
        {
            c.PaintVertical(robeMask, robeColour, robeColour.Scale(0.7f), 0.9f);
            c.Paint(folds.Within(robeMask), Black, 0.28f);
        }
        // Outline of the robe and the crossed collar.
        ink.Stroke(robe.Take(13).ToList(), u * 0.012f, u * 0.022f);
        // The two widths are swapped from the left side's, since this side runs from shoulder to
        // hem: both are thin at the hem and thick at the shoulder.
        ink.Stroke(robe.Skip(13).ToList(), u * 0.022f, u * 0.012f);
        float collarY = shoulderY + headR * (tall ? 1.6f : 1.3f);
        ink.Stroke(new[] { V(cx - sw * 0.38f, shoulderY - headR * 0.1f), V(cx + sw * 0.12f, collarY) }, u * 0.02f, u * 0.012f);
        ink.Stroke(new[] { V(cx + sw * 0.38f, shoulderY - headR * 0.1f), V(cx - sw * 0.05f, collarY * 0.98f) }, u * 0.018f, u * 0.01f);
        if (tall)
        {
            var sash = c.NewMask().Rect(cx - sw * 0.8f, collarY + headR * 0.9f, sw * 1.6f, headR * 0.35f).Within(robeMask);
            // In a silhouette the sash is black, so no colour shows through the outline painted
            // over it.
            c.Paint(sash, silhouette ? Black : accent.Scale(0.55f), 0.9f);
            figure.Rect(cx - sw * 0.8f, collarY + headR * 0.9f, sw * 1.6f, headR * 0.35f);
        }

        // Neck and head.
        var neck = c.NewMask().Rect(cx - headR * 0.3f, headY + headR * 0.6f, headR * 0.6f, shoulderY - headY - headR * 0.4f);
        var head = c.NewMask().Ellipse(cx, headY, headR * 0.86f, headR);
        // The neck starts 0.6 of a head radius below the head's centre, inside the head, and ends
        // 0.2 below shoulderY, inside the robe. These overlaps prevent a gap, and painting the
        // neck before the head hides the upper one.
        figure.Ellipse(cx, headY, headR * 0.86f, headR).Rect(cx - headR * 0.3f, headY + headR * 0.6f, headR * 0.6f, shoulderY - headY - headR * 0.4f);
        if (!silhouette)
        {
            c.Paint(neck, Skin.Scale(0.92f));
            c.Paint(head, Skin);
        }
        // The ring is a circle while the head is an ellipse; 0.93 is midway between its half width
        // of 0.86 and its half height of 1.
        ink.Ring(cx, headY, headR * 0.93f, u * 0.008f, 0.55f);
        Face(ink, dice, cx, headY, headR, u, look);
        Hair(c, figure, ink, dice, cx, headY, headR, u, look, accent, silhouette);

        // Some carry a weapon over the shoulder; heroes always carry their own kind.
        bool armed = dice.Next() < 0.55f;
        float side = dice.Next() < 0.5f ? -1 : 1;
        // The two draws above are made even when the caller names a prop, so the choice of weapon
        // does not disturb later draws. Chance gives only a sword, and only to these four looks; a
        // blade or pike has to come from the caller.
        prop ??= armed && look is Look.Man or Look.Gang or Look.Woman or Look.Foreigner ? "sword" : "none";
        if (prop != "none")
        {
            // a is the lower end and b the upper one beside the head. At 200 by 400 a sword runs
            // from height 200 up to 32, and a pike from 273.6 up to 12.8.
            var a = V(cx + side * sw * 0.95f, shoulderY + headR * (prop == "pike" ? 4.5f : 2.2f));
            var b = V(cx + side * sw * 0.5f, headY - headR * (prop == "pike" ? 2.1f : 1.5f));
            var weapon = c.NewMask();
            if (prop == "blade")
            {
                // The lowest 30% is a straight handle; from there the blade bows outward by up to
                // 5% of the width at its control point and narrows toward b.
                var mid = Vector2.Lerp(a, b, 0.5f) + V(side * u * 0.05f, 0);
                weapon.Stroke(Mask.Curve(Vector2.Lerp(a, b, 0.3f), mid, b), u * 0.05f, u * 0.02f);
                weapon.Line(a, Vector2.Lerp(a, b, 0.3f), u * 0.02f);
            }
            else weapon.Line(a, b, u * (prop == "pike" ? 0.014f : 0.018f));
            if (!silhouette) c.Paint(weapon, prop == "pike" ? Rgb.Hex(0x6A4A2A) : Grey, 0.9f);
            // Taking the larger value at each pixel joins the two shapes without adding up where
            // they overlap.
            for (int i = 0; i < weapon.V.Length; i++) figure.V[i] = Math.Max(figure.V[i], weapon.V[i]);
            if (prop == "pike")
            {
                // b is the notch at the back of the pike's head: the point stands 0.6 of a head
                // radius above it and the two rear corners 0.5 below.
                var tip = new[] { b, b + V(side * -u * 0.03f, headR * 0.5f), b + V(0, -headR * 0.6f), b + V(side * u * 0.03f, headR * 0.5f) };
                ink.Polygon(tip);
                ink.Stroke(new[] { b + V(0, headR * 0.5f), b + V(side * u * 0.05f, headR * 1.1f) }, u * 0.012f, u * 0.004f);
            }
            else ink.Line(Vector2.Lerp(a, b, prop == "blade" ? 0.3f : 0.62f) + V(-u * 0.04f, 0), Vector2.Lerp(a, b, prop == "blade" ? 0.3f : 0.62f) + V(u * 0.04f, 0), u * 0.016f);
        }
        if (look == Look.Monk)
        {
            // Prayer beads across the chest.
            for (int i = 0; i < 9; i++)
            {
                // Dividing by 8 puts the nine beads at t from 0 to 1, both ends included. The sine
                // below lets the string sag: nothing at the ends and 0.2 of a head radius at the
                // middle bead, where t is 0.5.
                float t = i / 8f;
                var p = Vector2.Lerp(V(cx - sw * 0.5f, shoulderY), V(cx + sw * 0.3f, collarY + headR * 0.6f), t);
                ink.Circle(p.X, p.Y + MathF.Sin(t * MathF.PI) * headR * 0.2f, u * 0.018f);
            }
        }
        if (look == Look.Beggar)
        {
            for (int i = 0; i < 3; i++)
            {
                float px = cx + dice.Range(-0.8f, 0.6f) * sw, py = dice.Range(shoulderY + headR, h - headR * 0.5f);
                // Clipping keeps the patch's cloth from showing beyond the robe's edge.
                var patch = c.NewMask().Rect(px, py, u * 0.09f, u * 0.08f).Within(robeMask);
                if (!silhouette) c.Paint(patch, Rgb.Hex(0xB39A6A), 0.9f);
                ink.Stroke(new[] { V(px, py), V(px + u * 0.09f, py), V(px + u * 0.09f, py + u * 0.08f), V(px, py + u * 0.08f), V(px, py) }, u * 0.006f, u * 0.006f);
            }
        }
    }

    /// <summary>
    /// Adds only to the ink mask, so it needs no silhouette check. It is still called for a
    /// silhouette, because its draws come before those of Hair.
    /// </summary>
    private static void Face(Mask ink, Dice dice, float cx, float hy, float r, float u, Look look)
    {
        // Hair paints the eye slit and the eyes for this look, so nothing is drawn here and no
        // dice are used.
        if (look == Look.Masked)
        {
            return;
        }
        float ey = hy + r * 0.05f, ex = r * 0.36f;
        // One draw slants both brows as mirror images. At 0.12 the inner ends stand 0.36 of a
        // radius above the eyes and the outer ends 0.08, a worried look; at -0.12 they stand 0.12
        // and 0.32, a scowl.
        float brow = dice.Range(-0.12f, 0.12f);
        // Eyes: two short strokes; brows above them slant by temper.
        ink.Stroke(new[] { V(cx - ex - r * 0.14f, ey), V(cx - ex + r * 0.14f, ey + r * 0.02f) }, u * 0.012f, u * 0.008f);
        ink.Stroke(new[] { V(cx + ex - r * 0.14f, ey + r * 0.02f), V(cx + ex + r * 0.14f, ey) }, u * 0.008f, u * 0.012f);
        float bw = look == Look.Woman ? 0.006f : 0.014f;
        ink.Stroke(new[] { V(cx - ex - r * 0.2f, ey - r * (0.2f - brow)), V(cx - ex + r * 0.18f, ey - r * (0.24f + brow)) }, u * bw, u * bw * 0.6f);
        ink.Stroke(new[] { V(cx + ex - r * 0.18f, ey - r * (0.24f + brow)), V(cx + ex + r * 0.2f, ey - r * (0.2f - brow)) }, u * bw * 0.6f, u * bw);
        ink.Stroke(new[] { V(cx, ey + r * 0.12f), V(cx - r * 0.05f, ey + r * 0.32f) }, u * 0.006f, u * 0.004f, 0.7f);
        ink.Stroke(new[] { V(cx - r * 0.14f, ey + r * 0.52f), V(cx + r * 0.14f, ey + r * 0.5f) }, u * 0.008f, u * 0.006f, 0.8f);
        // The look is tested first, so other looks use no draw here. The same person under another
        // look may therefore differ in hair and weapon as well.
        if (look is Look.Man or Look.Gang or Look.Foreigner or Look.Official && dice.Next() < 0.45f)
        {
            // A beard or moustache.
            ink.Stroke(Mask.Curve(V(cx - r * 0.35f, ey + r * 0.45f), V(cx, ey + r * 0.35f), V(cx + r * 0.35f, ey + r * 0.45f)), u * 0.012f, u * 0.012f);
            if (dice.Next() < 0.5f)
                ink.Stroke(new[] { V(cx, ey + r * 0.65f), V(cx + dice.Range(-0.1f, 0.1f) * r, hy + r * 1.5f) }, u * 0.03f, u * 0.006f);
        }
        if (look == Look.Gang && dice.Next() < 0.5f)
            ink.Stroke(new[] { V(cx + ex - r * 0.1f, ey - r * 0.4f), V(cx + ex + r * 0.2f, ey + r * 0.35f) }, u * 0.006f, u * 0.006f, 0.7f);
    }

    /// <summary>
    /// Builds one hair mask, cuts the face out of it, joins it to figure, and then paints it with
    /// its extras. The straw hat and the turban replace all that and return early, each joining
    /// figure before the silhouette check so that its shape still shows in the outline.
    /// </summary>
    private static void Hair(Canvas c, Mask figure, Mask ink, Dice dice, float cx, float hy, float r, float u, Look look, Rgb accent, bool silhouette)
    {
        var hair = c.NewMask();
        // Common folk vary their headwear: a topknot, a headband, a straw hat or a hood.
        int wear = look is Look.Man or Look.Gang ? dice.Int(4) : -1;
        // wear is -1 for looks that do not draw one, so none of the tests on it match for them.
        if (wear == 2)
        {
            var hat = c.NewMask().Polygon(new[] { V(cx - r * 1.7f, hy - r * 0.45f), V(cx, hy - r * 1.55f), V(cx + r * 1.7f, hy - r * 0.45f), V(cx, hy - r * 0.6f) });
            for (int i = 0; i < hair.V.Length; i++) figure.V[i] = Math.Max(figure.V[i], hat.V[i]);
            if (silhouette) return;
            c.Paint(hat, Rgb.Hex(0xB8A070), 0.95f);
            ink.Stroke(new[] { V(cx - r * 1.7f, hy - r * 0.45f), V(cx, hy - r * 1.55f), V(cx + r * 1.7f, hy - r * 0.45f) }, u * 0.014f, u * 0.014f);
            for (int i = -2; i <= 2; i++) ink.Line(V(cx, hy - r * 1.5f), V(cx + i * r * 0.6f, hy - r * 0.55f), u * 0.004f, 0.5f);
            return;
        }
        // Only this method's own look changes: the hair, colour and eyes below become those of the
        // masked look, while the robe and face stay a gang member's. A Man who draws 3 falls
        // through to the plain topknot.
        if (wear == 3 && look == Look.Gang) look = Look.Masked;
        switch (look)
        {
            case Look.Monk:
                // Six dots in two rows of three, the column from i % 3 and the row from i / 3 in
                // whole numbers: i = 4 lands on the centre line, 0.8 of a radius up. The hair mask
                // stays empty for this look.
                for (int i = 0; i < 6; i++) ink.Circle(cx - r * 0.3f + (i % 3) * r * 0.3f, hy - r * (0.62f + (i / 3) * 0.18f), u * 0.008f, 0.8f);
                break;
            case Look.Woman:
                hair.Ellipse(cx, hy - r * 0.35f, r * 0.98f, r * 0.75f);
                hair.Polygon(new[] { V(cx - r * 0.95f, hy - r * 0.2f), V(cx - r * 1.15f, hy + r * 1.9f), V(cx - r * 0.6f, hy + r * 1.6f), V(cx - r * 0.7f, hy) });
                hair.Polygon(new[] { V(cx + r * 0.95f, hy - r * 0.2f), V(cx + r * 1.15f, hy + r * 1.9f), V(cx + r * 0.6f, hy + r * 1.6f), V(cx + r * 0.7f, hy) });
                int style = dice.Int(3);
                if (style == 0) { hair.Circle(cx - r * 0.65f, hy - r * 0.95f, r * 0.35f); hair.Circle(cx + r * 0.65f, hy - r * 0.95f, r * 0.35f); }
                else if (style == 1) hair.Ellipse(cx, hy - r * 1.15f, r * 0.55f, r * 0.38f);
                else
                {
                    // A knot at the side with a long tail down the back.
                    hair.Circle(cx + r * 0.75f, hy - r * 0.85f, r * 0.4f);
                    hair.Stroke(Mask.Curve(V(cx + r * 0.9f, hy - r * 0.6f), V(cx + r * 1.5f, hy + r * 0.8f), V(cx + r * 1.25f, hy + r * 2.6f)), r * 0.4f, r * 0.15f);
                }
                // The shared cut further down also applies to this look. This opening is taller
                // and narrower than that one, so together they clear the side locks and cap from
                // the face.
                hair.Cut(c.NewMask().Ellipse(cx, hy + r * 0.3f, r * 0.72f, r * 0.78f));
                break;
            case Look.Official:
                hair.Rect(cx - r * 0.85f, hy - r * 1.3f, r * 1.7f, r * 0.75f);
                hair.Rect(cx - r * 1.9f, hy - r * 0.95f, r * 3.8f, r * 0.14f);
                break;
            case Look.Foreigner:
                // Half of these figures wear the turban, and the others go on to a tall
                // flat-topped shape that takes the shared path below.
                if (dice.Next() < 0.5f)
                {
                    // A wound turban of cloth in the character's colour.
                    var turban = c.NewMask().Ellipse(cx, hy - r * 0.75f, r * 1.1f, r * 0.62f).Circle(cx, hy - r * 1.25f, r * 0.35f);
                    for (int i = 0; i < hair.V.Length; i++) figure.V[i] = Math.Max(figure.V[i], turban.V[i]);
                    if (silhouette) return;
                    c.Paint(turban, accent.Mix(Rgb.Hex(0xF4F0E6), 0.45f), 0.97f);
                    for (int k = 0; k < 3; k++)
                        ink.Stroke(Mask.Curve(V(cx - r * 1.0f, hy - r * (0.5f + k * 0.25f)), V(cx, hy - r * (0.85f + k * 0.3f)), V(cx + r * 1.0f, hy - r * (0.6f + k * 0.25f))), u * 0.008f, u * 0.008f, 0.8f);
                    return;
                }
                hair.Polygon(new[] { V(cx - r * 0.95f, hy - r * 0.45f), V(cx - r * 0.7f, hy - r * 1.6f), V(cx + r * 0.7f, hy - r * 1.6f), V(cx + r * 0.95f, hy - r * 0.45f) });
                break;
            case Look.Masked:
                // Hood and face cloth overlap and cover the whole face; the eyes are opened later
                // by painting skin over them.
                hair.Ellipse(cx, hy - r * 0.3f, r * 0.95f, r * 0.8f);
                hair.Rect(cx - r * 0.9f, hy + r * 0.15f, r * 1.8f, r * 0.95f);
                break;
            case Look.Tower:
                hair.Polygon(new[] { V(cx - r * 1.0f, hy + r * 0.1f), V(cx - r * 0.9f, hy - r * 1.0f), V(cx, hy - r * 1.5f), V(cx + r * 0.9f, hy - r * 1.0f), V(cx + r * 1.0f, hy + r * 0.1f), V(cx + r * 0.6f, hy - r * 0.3f), V(cx - r * 0.6f, hy - r * 0.3f) });
                hair.Stroke(new[] { V(cx, hy - r * 1.5f), V(cx + r * 0.3f, hy - r * 2.1f) }, u * 0.02f, u * 0.008f);
                break;
            case Look.Beggar:
                hair.Ellipse(cx, hy - r * 0.45f, r * 0.95f, r * 0.6f);
                for (int i = 0; i < 7; i++)
                {
                    // Height grows downward, so angles between one and two times pi point up. The
                    // seven tufts fan from 1.05 pi at the left to 1.95 pi at the right.
                    float a = MathF.PI * (1.05f + i * 0.15f);
                    hair.Stroke(new[] { V(cx + MathF.Cos(a) * r * 0.8f, hy + MathF.Sin(a) * r * 0.8f), V(cx + MathF.Cos(a) * r * 1.25f, hy + MathF.Sin(a) * r * 1.2f) }, u * 0.02f, u * 0.004f);
                }
                break;
            case Look.Scholar:
                hair.Ellipse(cx, hy - r * 0.45f, r * 0.92f, r * 0.6f);
                hair.Rect(cx - r * 0.45f, hy - r * 1.35f, r * 0.9f, r * 0.6f);
                hair.Stroke(new[] { V(cx + r * 0.4f, hy - r * 1.1f), V(cx + r * 1.2f, hy - r * 0.4f) }, u * 0.012f, u * 0.004f);
                break;
            default:
                hair.Ellipse(cx, hy - r * 0.42f, r * 0.94f, r * 0.62f);
                hair.Circle(cx, hy - r * 1.05f, r * 0.3f);
                break;
        }
        // Hats, helmets and hoods are cut with an empty mask, which takes nothing away; the face
        // opening would bite into them. The test uses the look as changed above, so a hooded gang
        // member keeps the cloth.
        hair.Cut(look is Look.Masked or Look.Official or Look.Tower or Look.Foreigner ? new Mask(c.W, c.H) : c.NewMask().Ellipse(cx, hy + r * 0.25f, r * 0.78f, r * 0.72f));
        for (int i = 0; i < hair.V.Length; i++) figure.V[i] = Math.Max(figure.V[i], hair.V[i]);
        // Every draw this method makes lies above this point, so leaving here keeps the dice in
        // step for the weapon that follows.
        if (silhouette) return;
        var hairColour = look switch
        {
            Look.Foreigner => Rgb.Hex(0x6A4A2A),
            Look.Tower => accent.Scale(0.6f),
            _ => Black,
        };
        c.Paint(hair, hairColour, 0.95f);
        if (look == Look.Masked)
        {
            // Only the eyes show above the cloth.
            var eyes = c.NewMask().Rect(cx - r * 0.7f, hy - r * 0.12f, r * 1.4f, r * 0.26f);
            c.Paint(eyes, Skin);
            ink.Stroke(new[] { V(cx - r * 0.5f, hy), V(cx - r * 0.15f, hy + r * 0.03f) }, u * 0.012f, u * 0.008f);
            ink.Stroke(new[] { V(cx + r * 0.15f, hy + r * 0.03f), V(cx + r * 0.5f, hy) }, u * 0.008f, u * 0.012f);
        }
        // A gang member without hat or hood gets the band whether wear is 0 or 1; a Man only when
        // it is 1.
        if (look is Look.Gang || wear == 1)
        {
            // The band is clipped to the head's shape first and its loose end added afterwards,
            // since clipping would cut that end off.
            var band = c.NewMask().Rect(cx - r * 0.92f, hy - r * 0.55f, r * 1.84f, r * 0.2f).Within(c.NewMask().Ellipse(cx, hy, r * 0.95f, r * 1.1f));
            band.Stroke(new[] { V(cx + r * 0.85f, hy - r * 0.45f), V(cx + r * 1.4f, hy - r * 0.1f) }, u * 0.02f, u * 0.008f);
            c.Paint(band, Rgb.Hex(0xA02A22));
        }
        if (look == Look.Woman)
        {
            var pin = c.NewMask().Line(V(cx + r * 0.2f, hy - r * 1.0f), V(cx + r * 0.95f, hy - r * 1.3f), u * 0.012f);
            pin.Circle(cx + r * 0.95f, hy - r * 1.3f, u * 0.018f);
            c.Paint(pin, accent.Mix(Gold, 0.5f));
        }
    }

    /// <summary>
    /// Takes its proportions from the picture's size alone and paints from back to front: body,
    /// head, eyes, legs. The accent colours only the eyes here.
    /// </summary>
    private static void Beast(Canvas c, Mask figure, Mask ink, Dice dice, int w, int h, float u, Rgb accent)
    {
        // A machine beast: a wooden body of plates with a horned head and glowing eyes.
        float cx = w * 0.5f, cy = h * 0.58f;
        var body = new List<Vector2>();
        for (int i = 0; i < 8; i++)
        {
            float a = MathF.PI * 2 * i / 8 + 0.3f;
            // Only the sideways reach is random, from about 0.31 to 0.4 of the width, so bodies
            // differ in outline while their height stays the same.
            body.Add(V(cx + MathF.Cos(a) * u * 0.36f * dice.Range(0.85f, 1.1f), cy + MathF.Sin(a) * u * 0.26f));
        }
        var bm = c.NewMask().Polygon(body);
        figure.Polygon(body);
        c.Paint(bm, Rgb.Hex(0x8A6A44), 0.95f);
        // The first point is repeated at the end to close the outline.
        ink.Stroke(body.Append(body[0]).ToList(), u * 0.02f, u * 0.02f);
        float hx = cx, hy = h * 0.3f;
        var head = c.NewMask().Ellipse(hx, hy, u * 0.17f, u * 0.13f);
        figure.Ellipse(hx, hy, u * 0.17f, u * 0.13f);
        c.Paint(head, Rgb.Hex(0x6E5434));
        ink.Ring(hx, hy, u * 0.15f, u * 0.012f);
        ink.Stroke(Mask.Curve(V(hx - u * 0.12f, hy - u * 0.08f), V(hx - u * 0.26f, hy - u * 0.2f), V(hx - u * 0.2f, hy - u * 0.3f)), u * 0.03f, u * 0.008f);
        ink.Stroke(Mask.Curve(V(hx + u * 0.12f, hy - u * 0.08f), V(hx + u * 0.26f, hy - u * 0.2f), V(hx + u * 0.2f, hy - u * 0.3f)), u * 0.03f, u * 0.008f);
        var eyes = c.NewMask().Circle(hx - u * 0.06f, hy, u * 0.025f).Circle(hx + u * 0.06f, hy, u * 0.025f);
        c.Paint(eyes, accent.Mix(Rgb.Hex(0xFFD040), 0.7f));
        for (int i = 0; i < 3; i++)
            ink.Line(V(cx - u * 0.25f + i * u * 0.25f, cy - u * 0.12f), V(cx - u * 0.25f + i * u * 0.25f, cy + u * 0.15f), u * 0.008f);
        for (int i = 0; i < 4; i++)
        {
            // The four legs stand at -0.27, -0.09, 0.09 and 0.27 of the width from the centre,
            // evenly spaced and balanced.
            float lx = cx - u * 0.27f + i * u * 0.18f;
            var leg = c.NewMask().Rect(lx - u * 0.03f, cy + u * 0.2f, u * 0.06f, u * 0.2f);
            c.Paint(leg, Rgb.Hex(0x5A4430));
            figure.Rect(lx - u * 0.03f, cy + u * 0.2f, u * 0.06f, u * 0.2f);
        }
    }

    /// <summary>
    /// Uses no dice, so the post has the same shape for every seed at a given size.
    /// </summary>
    private static void Dummy(Canvas c, Mask figure, Mask ink, int w, int h, float u, float hy, float r)
    {
        // A wooden training post with its arms.
        float cx = w * 0.5f;
        // The post is as high as the whole picture but starts at hy - r, so it runs off the bottom
        // edge whenever hy is greater than r.
        var post = c.NewMask().Rect(cx - u * 0.1f, hy - r, u * 0.2f, h);
        post.Ellipse(cx, hy - r, u * 0.1f, u * 0.03f);
        figure.Rect(cx - u * 0.1f, hy - r, u * 0.2f, h);
        c.Paint(post, Rgb.Hex(0x9A7448));
        ink.Stroke(new[] { V(cx - u * 0.1f, h), V(cx - u * 0.1f, hy - r) }, u * 0.014f, u * 0.01f);
        ink.Stroke(new[] { V(cx + u * 0.1f, hy - r), V(cx + u * 0.1f, h) }, u * 0.01f, u * 0.014f);
        for (int i = 0; i < 3; i++)
        {
            // The arms sit 0.6, 1.5 and 2.4 radii below hy and point right, left and right, each
            // rising slightly toward its end.
            float y = hy + r * (0.6f + i * 0.9f);
            float dir = i % 2 == 0 ? 1 : -1;
            var arm = c.NewMask().Line(V(cx, y), V(cx + dir * u * 0.3f, y - u * 0.05f), u * 0.05f);
            c.Paint(arm, Rgb.Hex(0x7A5A38));
            figure.Line(V(cx, y), V(cx + dir * u * 0.3f, y - u * 0.05f), u * 0.05f);
        }
        for (int i = 0; i < 5; i++) ink.Line(V(cx - u * 0.06f, hy + i * r * 0.7f), V(cx + u * 0.05f, hy + i * r * 0.7f + 3), u * 0.004f, 0.6f);
    }
}
