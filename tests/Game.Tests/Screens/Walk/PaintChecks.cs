using System.Numerics;
using System.Text.RegularExpressions;
using Game.Platform;

namespace Game.Tests.Screens.Walk;

/// <summary>The kinds of fault the walk looks for in what a screen drew.</summary>
public enum FindingKind
{
    /// <summary>A text line leaves the box of the widget that holds it, the canvas, or a clip that does not scroll.</summary>
    Overflow,
    /// <summary>Two text lines of different labels on the same layer cross, a line drawn with no plate between runs through a text, or a text without a shadow lies on an icon.</summary>
    Overlap,
    /// <summary>A floating battle text lies over a fighter's name plate or bars.</summary>
    OverFighter,
    /// <summary>A text cut by a scrolling view that shows no scroll bar.</summary>
    Hidden,
    /// <summary>A localisation key, or something shaped like one, shown as text.</summary>
    RawKey,
    /// <summary>Han characters in the English game, or a Latin word glued to Chinese ones.</summary>
    MixedScript,
    /// <summary>A change of nothing shown as a change ("+0").</summary>
    ZeroChange,
    /// <summary>A picture drawn with the default icon.</summary>
    MissingPicture,
    /// <summary>A text whose colour stands out from what lies under it by less than 3:1.</summary>
    Unreadable,
    /// <summary>A text whose glyphs stand under 11 px high in a 1280x800 window, where the canvas is drawn at its own size.</summary>
    TooSmall,
}

/// <summary>One fault: what kind, on which screen, the text or picture concerned and where.</summary>
public sealed record Finding(FindingKind Kind, string Screen, string Text, string Detail, string Where)
{
    public override string ToString() => $"{Kind} on {Screen}: \"{Text}\" {Detail} [{Where}]";

    /// <summary>The kind and the widgets concerned, counted cells and rows alike ("cell#"): one entry of a list of known faults.</summary>
    public string Pattern => Kind + " " + System.Text.RegularExpressions.Regex.Replace(Where, "[0-9]+", "#");
}

/// <summary>
/// Looks at one recorded frame (<see cref="RecordingPainter"/> with the owners of the calls) the way
/// a player reads it, and lists what is out of place.
/// </summary>
public sealed class PaintChecks
{
    /// <summary>Less than this out of a box, a clip or a neighbour is the anti-aliasing of a glyph, not a fault.</summary>
    private const float c_slack = 1.5f;

    /// <summary>The contrast ratio below which a text cannot be read comfortably.</summary>
    public const double c_min_contrast = 3.0;

    /// <summary>Below this share of its own opacity a text is put in the background on purpose.</summary>
    private const float c_faint = 0.5f;

    /// <summary>A fill at least this opaque hides what was drawn before it.</summary>
    private const int c_opaque = 217;

    /// <summary>The least height of a glyph, in canvas pixels: a 1280x800 window shows the 1280x720 canvas at its own size.</summary>
    public const float c_min_glyph_height = 11f;

    /// <summary>
    /// How high the glyphs of the game's fonts stand, as a share of the font size: the capitals and
    /// figures of the Latin font, and the ideographs of the Chinese one.
    /// </summary>
    public const float c_latin_cap_height = 0.73f, c_han_height = 0.85f;

    /// <summary>How high the glyphs of a text drawn at that size stand: its Latin capitals and figures, or its ideographs when it has no Latin.</summary>
    public static float GlyphHeight(string text, float size)
        => size * (text.Any(c => c < 0x3000 && char.IsLetterOrDigit(c)) ? c_latin_cap_height : c_han_height);

    /// <summary>Pictures at most this large are icons; larger ones are backgrounds and portraits that texts may lie on.</summary>
    private const float c_icon_size = 160f;

    private static readonly HashSet<string> s_languageNames = new(StringComparer.Ordinal) { "简体中文", "English" };

    private static readonly Regex s_keyShape = new(@"\b[A-Za-z][A-Za-z0-9]*_[A-Za-z0-9_]*[A-Za-z0-9]", RegexOptions.Compiled);
    private static readonly Regex s_tag = new(@"\[[0-9A-Fa-f]{6}([0-9A-Fa-f]{2})?\]|\[-\]", RegexOptions.Compiled);
    private static readonly Regex s_zero = new(@"[+＋]\s?0(?![0-9.,%])|[+＋]0(\.0+)?%", RegexOptions.Compiled);
    private static readonly Regex s_latinInHan = new(@"\p{IsCJKUnifiedIdeographs}[A-Za-z]{2,}|[A-Za-z]{2,}\p{IsCJKUnifiedIdeographs}", RegexOptions.Compiled);

    public PaintChecks(string screen, bool english, IReadOnlySet<string> keys)
    {
        Screen = screen;
        English = english;
        Keys = keys;
    }

    public string Screen { get; }
    public bool English { get; }
    public IReadOnlySet<string> Keys { get; }

    /// <summary>
    /// A text line as the player sees it: the call, the widget that drew it (its label, or a widget
    /// that paints its texts itself, such as the map's captions) and where it is on the canvas.
    /// </summary>
    private sealed record Line(int Index, PaintCall Call, Widget Owner, string Text, Bounds Area)
    {
        public Label? Label => Owner as Label;

        /// <summary>What one text is: a label's lines belong together; each text a widget paints is one of its own.</summary>
        public object Source => (object?)Label ?? Index;
    }

    public List<Finding> Check(IReadOnlyList<PaintCall> calls)
    {
        var found = new List<Finding>();
        var lines = TextLines(calls);
        var shown = new List<Line>();
        foreach (var line in lines)
        {
            if (!Visible(line, calls, found)) continue;
            // Only the part inside its clip can lie over anything (a row half scrolled out of its view).
            shown.Add(line.Call.Clip is { } clip ? line with { Area = line.Area.Intersect(clip) } : line);
            CheckWords(line, found);
            if (CheckBox(line, found)) CheckFrames(line, calls, found);
            CheckHeight(line, found);
            CheckContrast(line, calls, found);
        }
        CheckCrossings(shown, calls, found);
        CheckLinesThrough(shown, calls, found);
        for (int i = 0; i < calls.Count; i++)
            if (calls[i].Kind == PaintKind.Image && calls[i].Texture == ResourcesExtensions.c_default_texture && !Covered(calls, i))
                found.Add(new Finding(FindingKind.MissingPicture, Screen, calls[i].Owner?.ToString() ?? "?", Path(calls[i].Owner), Path(calls[i].Owner)));
        return found;
    }

    /// <summary>Every text call of a label, its shadow copy left out, and every text a widget paints itself.</summary>
    private static List<Line> TextLines(IReadOnlyList<PaintCall> calls)
    {
        var lines = new List<Line>();
        var byLabel = new Dictionary<Label, List<int>>();
        for (int i = 0; i < calls.Count; i++)
            if (calls[i].Kind == PaintKind.Text && calls[i].Owner is Label label)
            {
                if (!byLabel.TryGetValue(label, out var list)) byLabel[label] = list = new List<int>();
                list.Add(i);
            }
            else if (calls[i].Kind == PaintKind.Text && calls[i].Owner is { } painter && !string.IsNullOrWhiteSpace(calls[i].Text) && calls[i].Color.A > 0)
                lines.Add(new Line(i, calls[i], painter, calls[i].Text!, calls[i].Area));
        foreach (var (label, indices) in byLabel)
        {
            // A label with a shadow draws its lines twice, the shadow first.
            int skip = label.Shadow ? indices.Count / 2 : 0;
            foreach (var i in indices.Skip(skip))
                if (!string.IsNullOrWhiteSpace(calls[i].Text) && calls[i].Color.A > 0)
                    lines.Add(new Line(i, calls[i], label, calls[i].Text!, calls[i].Area));
        }
        lines.Sort((a, b) => a.Index.CompareTo(b.Index));
        return lines;
    }

    /// <summary>
    /// Whether the line can be seen: not wholly under an opaque fill drawn after it, and inside its
    /// clip; a line cut by a scrolling view without a scroll bar, or by a clip that does not scroll, is a finding.
    /// </summary>
    private bool Visible(Line line, IReadOnlyList<PaintCall> calls, List<Finding> found)
    {
        if (Covered(calls, line.Index)) return false;
        if (line.Call.Clip is not { } clip) return true;
        var inside = line.Area.Intersect(clip);
        bool whole = Within(line.Area, clip);
        if (whole) return true;
        if (line.Call.ClipOwner is ScrollView view)
        {
            if (!view.ScrollBarShown)
                found.Add(new Finding(FindingKind.Hidden, Screen, line.Text, "cut by " + Path(view) + " which shows no scroll bar", Path(line.Owner)));
            return !inside.IsEmpty;
        }
        // The tile map's view is a camera over a larger world: tiles at its edges are cut by design.
        if (!inside.IsEmpty && !IsCamera(line.Call.ClipOwner))
            found.Add(new Finding(FindingKind.Overflow, Screen, line.Text, "cut by the clip of " + Path(line.Call.ClipOwner), Path(line.Owner)));
        return !inside.IsEmpty;
    }

    /// <summary>Whether an opaque fill drawn after the call lies over its middle (a screen above it).</summary>
    private static bool Covered(IReadOnlyList<PaintCall> calls, int index)
    {
        var call = calls[index];
        float x = call.Area.CenterX, y = call.Area.CenterY;
        for (int i = index + 1; i < calls.Count; i++)
        {
            var c = calls[i];
            if (c.Kind is not (PaintKind.Rect or PaintKind.Image) || c.Color.A < c_opaque) continue;
            if (c.Area.Contains(x, y) && (c.Clip is not { } clip || clip.Contains(x, y))) return true;
        }
        return false;
    }

    private void CheckWords(Line line, List<Finding> found) => found.AddRange(CheckWords(line.Label?.PlainText ?? line.Text, Path(line.Owner)));

    /// <summary>The checks of a text's words alone (a key, mixed scripts, a change of nothing), for a text shown at <paramref name="where"/>.</summary>
    public IEnumerable<Finding> CheckWords(string text, string where)
    {
        if (Keys.Contains(text.Trim()) || s_keyShape.IsMatch(text) || s_tag.IsMatch(text))
            yield return new Finding(FindingKind.RawKey, Screen, text, "", where);
        // A language's own name (the title's language button) is written in its own script in every language.
        if (s_languageNames.Contains(text.Trim())) yield break;
        if (English ? text.Any(c => c is >= '\u3400' and <= '\u9FFF' or >= '\u3000' and <= '\u303F' or >= '\uFF00' and <= '\uFF60') : s_latinInHan.IsMatch(text))
            yield return new Finding(FindingKind.MixedScript, Screen, text, "", where);
        if (s_zero.IsMatch(text))
            yield return new Finding(FindingKind.ZeroChange, Screen, text, "", where);
    }

    /// <summary>The line stays inside its label (when the label has a width to keep) and the box that holds the label; false when it does not.</summary>
    private bool CheckBox(Line line, List<Finding> found)
    {
        // A widget that paints its own texts keeps them where it means to; its clip is checked as any.
        if (line.Label is not { } label) return true;
        if (label.Overflow != LabelOverflow.AutoSize)
        {
            var own = label.CanvasBounds(label.LocalRect);
            bool fits = label.Overflow == LabelOverflow.Fixed ? Within(line.Area, own) : line.Area.MinX >= own.MinX - c_slack && line.Area.MaxX <= own.MaxX + c_slack;
            if (!fits)
            {
                found.Add(new Finding(FindingKind.Overflow, Screen, line.Text, "out of its own " + (int)label.Width + "x" + (int)label.Height, Path(label)));
                return false;
            }
        }
        var box = BoxOf(label);
        var area = box == null ? new Bounds(0, 0, Widget.c_design_width, Widget.c_design_height) : box.CanvasBounds(box.LocalRect);
        if (Within(line.Area, area)) return true;
        found.Add(new Finding(FindingKind.Overflow, Screen, line.Text, "out of " + (box == null ? "the canvas" : Path(box)) + " " + Describe(line.Area, area), Path(label)));
        return false;
    }

    /// <summary>
    /// The line stays inside the cell, plate or frame drawn around it: the nearest widget above the
    /// label that paints a fill or a picture, short of the scrolling view that clips it (whose clip
    /// is checked as any). A widget without a size of its own may hold it, so this is more than
    /// the box of <see cref="CheckBox"/>.
    /// </summary>
    private void CheckFrames(Line line, IReadOnlyList<PaintCall> calls, List<Finding> found)
    {
        if (line.Label is not { } label || Fading(label)) return;
        var painted = new Dictionary<Widget, Bounds>();
        for (int i = 0; i < line.Index; i++)
            if (calls[i].Kind is PaintKind.Rect or PaintKind.Image && calls[i].Owner is { } o && calls[i].Color.A > 0 && !painted.ContainsKey(o)) painted[o] = calls[i].Area;
        for (var w = label.Parent; w != null && w.Parent != null && w is not ScrollView; w = w.Parent)
        {
            if (!painted.TryGetValue(w, out var area)) continue;
            if (!Within(line.Area, area))
            {
                found.Add(new Finding(FindingKind.Overflow, Screen, line.Text, "out of the frame " + Path(w) + " " + Describe(line.Area, area), Path(label)));
                return;
            }
            break;
        }
    }

    /// <summary>The line is tall enough to read: a text growing in or out is read once it has arrived.</summary>
    private void CheckHeight(Line line, List<Finding> found)
    {
        float glyph = GlyphHeight(line.Text, line.Area.Height);
        if (Fading(line.Owner) || glyph >= c_min_glyph_height - 0.05f) return;
        if (Faint(line)) return;
        found.Add(new Finding(FindingKind.TooSmall, Screen, line.Text, $"glyphs {glyph:0.#} px high (size {line.Area.Height:0.#})", Path(line.Owner)));
    }

    /// <summary>The nearest widget above the label with a size of its own: the cell, button or frame the text belongs to.</summary>
    public static Widget? BoxOf(Widget label)
    {
        for (var w = label.Parent; w != null; w = w.Parent)
            if (w is not (Label or LayoutGroup) && w.Width > 0 && w.Height > 0 && w.Parent != null) return w;
        return null;
    }

    private void CheckContrast(Line line, IReadOnlyList<PaintCall> calls, List<Finding> found)
    {
        // A text fading in or out is read once it has arrived; one drawn faint on purpose (a fallen
        // fighter under the result) is not meant to be read.
        if (Fading(line.Owner) || Faint(line)) return;
        var under = Background(calls, line.Index, line.Area.CenterX, line.Area.CenterY);
        if (under == null) return;
        var bg = under.Value;
        var text = Blend(bg, line.Call.Color);
        double ratio = Contrast(text, bg);
        if (ratio < c_min_contrast)
            found.Add(new Finding(FindingKind.Unreadable, Screen, line.Text, $"contrast {ratio:0.00}:1 ({line.Call.Color.ToHex()} on {ToHex(bg)})", Path(line.Owner)));
    }

    /// <summary>
    /// The colour under a point just before call <paramref name="index"/>, blended from the fills
    /// drawn there; null when a picture lies under it, whose colours the test cannot know.
    /// </summary>
    public static (double R, double G, double B)? Background(IReadOnlyList<PaintCall> calls, int index, float x, float y)
    {
        (double R, double G, double B) c = (0, 0, 0);
        bool picture = false;
        for (int i = 0; i < index; i++)
        {
            var call = calls[i];
            if (call.Kind is not (PaintKind.Rect or PaintKind.Image or PaintKind.Circle or PaintKind.Polygon)) continue;
            if (!call.Area.Contains(x, y) || call.Clip is { } clip && !clip.Contains(x, y) || call.Color.A == 0) continue;
            // A circle or polygon is only known by the rectangle around it: the rectangle's middle is inside it.
            if (call.Kind is PaintKind.Circle or PaintKind.Polygon && !NearMiddle(call.Area, x, y)) continue;
            if (call.Kind == PaintKind.Image && call.Texture != null)
            {
                if (call.Color.A >= c_opaque) picture = true;
                continue;
            }
            if (call.Color.A >= c_opaque) picture = false;
            c = Blend(c, call.Color);
        }
        return picture ? null : c;
    }

    private static bool NearMiddle(Bounds area, float x, float y)
        => Math.Abs(x - area.CenterX) < area.Width / 4 && Math.Abs(y - area.CenterY) < area.Height / 4;

    private static (double R, double G, double B) Blend((double R, double G, double B) under, UiColor over)
    {
        double a = over.A / 255.0;
        return (under.R * (1 - a) + over.R * a, under.G * (1 - a) + over.G * a, under.B * (1 - a) + over.B * a);
    }

    /// <summary>The contrast ratio of two colours, 1 (the same) to 21 (black on white).</summary>
    public static double Contrast((double R, double G, double B) a, (double R, double G, double B) b)
    {
        double la = Luminance(a), lb = Luminance(b);
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    private static double Luminance((double R, double G, double B) c)
    {
        static double Channel(double v)
        {
            v /= 255.0;
            return v <= 0.03928 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
        }
        return 0.2126 * Channel(c.R) + 0.7152 * Channel(c.G) + 0.0722 * Channel(c.B);
    }

    /// <summary>Lines of different labels that cross; floating battle texts over fighters' plates and bars; texts lying on icons.</summary>
    private void CheckCrossings(List<Line> shown, IReadOnlyList<PaintCall> calls, List<Finding> found)
    {
        var reported = new HashSet<(object, object)>();
        for (int i = 0; i < shown.Count; i++)
            for (int j = i + 1; j < shown.Count; j++)
            {
                var (a, b) = (shown[i], shown[j]);
                if (a.Source.Equals(b.Source) || !Crosses(a.Area, b.Area)) continue;
                // A text drawn faint on purpose (a fallen fighter's card) lies in the background of the other.
                if (Faint(a) || Faint(b)) continue;
                // A fill between the two over the common part puts the later one on a layer above.
                var common = a.Area.Intersect(b.Area);
                if (OpaqueBetween(calls, a.Index, b.Index, common.CenterX, common.CenterY, OpaqueFor(b.Call.Color.A)) || !reported.Add((a.Source, b.Source))) continue;
                // A floating text over a fighter's plate has a rule of its own; one rises over its own card.
                if (IsFloatingText(a.Owner) && InFighterPart(b.Owner) || IsFloatingText(b.Owner) && InFighterPart(a.Owner)) continue;
                if (IsFloatingText(a.Owner) && OfItsFighter(a.Owner, b.Owner) || IsFloatingText(b.Owner) && OfItsFighter(b.Owner, a.Owner)) continue;
                found.Add(new Finding(FindingKind.Overlap, Screen, a.Text + "\" and \"" + b.Text, "", Path(a.Owner) + " and " + Path(b.Owner)));
            }
        var fighterParts = calls.Where((c, i) => c.Owner is { } o && IsFighterPart(o) && !Covered(calls, i)).ToList();
        var icons = calls.Select((c, i) => (c, i)).Where(x => x.c.Kind == PaintKind.Image && x.c.Texture != null && x.c.Owner is UiTexture
            && x.c.Area.Width <= c_icon_size && x.c.Area.Height <= c_icon_size).ToList();
        // A text that runs onto a button it is not part of reads as that button's, or covers its edge.
        var buttons = calls.Select((c, i) => (c, i)).Where(x => x.c.Kind is PaintKind.Rect or PaintKind.Image && x.c.Owner is Button).ToList();
        foreach (var line in shown)
        {
            if (IsFloatingText(line.Owner))
            {
                // It rises over its own card, and fades on its way past the others.
                if (Faint(line)) continue;
                foreach (var part in fighterParts.Where(p => Crosses(p.Area, line.Area) && !OfItsFighter(line.Owner, p.Owner!)).Select(p => p.Owner!).Distinct())
                    found.Add(new Finding(FindingKind.OverFighter, Screen, line.Text, "over " + Path(part), Path(line.Owner)));
                continue;
            }
            if (line.Label?.Shadow == true) continue;
            foreach (var (button, index) in buttons)
                if (Crosses(button.Area, line.Area) && !IsAncestor(button.Owner!, line.Owner) && !Covered(calls, index)
                    && !OpaqueBetween(calls, Math.Min(index, line.Index), Math.Max(index, line.Index), line.Area.Intersect(button.Area).CenterX, line.Area.Intersect(button.Area).CenterY, c_opaque))
                {
                    found.Add(new Finding(FindingKind.Overlap, Screen, line.Text, "on the button " + Path(button.Owner), Path(line.Owner)));
                    break;
                }
            foreach (var (icon, index) in icons)
                if (index < line.Index && icon.Owner != line.Owner && Crosses(icon.Clip is { } iconClip ? icon.Area.Intersect(iconClip) : icon.Area, line.Area) && !IsAncestor(icon.Owner!, line.Owner) && !Covered(calls, index)
                    && !Backed(calls, index, line))
                {
                    found.Add(new Finding(FindingKind.Overlap, Screen, line.Text, "on the icon " + Path(icon.Owner), Path(line.Owner)));
                    break;
                }
        }
    }

    /// <summary>
    /// A drawn line (a path on a map, a stroke) that runs through a text's words with no plate
    /// between the two: a caption crossed by its map's paths, whichever of the two came first.
    /// </summary>
    private void CheckLinesThrough(List<Line> shown, IReadOnlyList<PaintCall> calls, List<Finding> found)
    {
        var strokes = calls.Select((c, i) => (c, i)).Where(x => x.c.Kind == PaintKind.Line && x.c.Color.A > 0 && !Covered(calls, x.i)).ToList();
        foreach (var line in shown)
        {
            // A text drawn faint on purpose (a hidden passage's name) is not meant to be read.
            if (Faint(line)) continue;
            var words = new Bounds(line.Area.MinX + c_slack, line.Area.MinY + c_slack, line.Area.MaxX - c_slack, line.Area.MaxY - c_slack);
            foreach (var (stroke, index) in strokes)
            {
                if (stroke.Clip is { } clip && clip.Intersect(words).IsEmpty) continue;
                if (ThroughRect(stroke.From, stroke.To, words) is not { } at) continue;
                if (OpaqueBetween(calls, Math.Min(index, line.Index), Math.Max(index, line.Index), at.X, at.Y, OpaqueFor(line.Call.Color.A))) continue;
                found.Add(new Finding(FindingKind.Overlap, Screen, line.Text, "crossed by the line " + Path(stroke.Owner), Path(line.Owner)));
                break;
            }
        }
    }

    /// <summary>The middle of the part of the segment inside the rectangle, or null when it misses it.</summary>
    public static Vector2? ThroughRect(Vector2 from, Vector2 to, Bounds rect)
    {
        if (rect.IsEmpty) return null;
        // Liang-Barsky: the segment's parameters where it enters and leaves the rectangle.
        float t0 = 0, t1 = 1;
        var d = to - from;
        bool Clip(float p, float q)
        {
            if (p == 0) return q >= 0;
            float r = q / p;
            if (p < 0) { if (r > t1) return false; if (r > t0) t0 = r; }
            else { if (r < t0) return false; if (r < t1) t1 = r; }
            return true;
        }
        if (!Clip(-d.X, from.X - rect.MinX) || !Clip(d.X, rect.MaxX - from.X) || !Clip(-d.Y, from.Y - rect.MinY) || !Clip(d.Y, rect.MaxY - from.Y)) return null;
        return from + d * ((t0 + t1) / 2);
    }

    /// <summary>
    /// A line put in the background on purpose, not meant to be read: a label's drawn at well under
    /// its own opacity, or a text a widget paints itself while the widget is drawn at well under
    /// full opacity (the seal's letter on a fallen fighter's faded portrait).
    /// </summary>
    private static bool Faint(Line line) => line.Label is { } label ? line.Call.Color.A < label.Color.A * c_faint : line.Owner.EffectiveAlpha < c_faint;

    private static bool Fading(Widget w)
    {
        for (var v = w; v != null; v = v.Parent)
            if (v.Tweens.Count > 0) return true;
        return false;
    }

    private static bool OpaqueBetween(IReadOnlyList<PaintCall> calls, int from, int to, float x, float y, int opaque)
    {
        for (int i = from + 1; i < to; i++)
        {
            var c = calls[i];
            if (c.Kind is PaintKind.Rect or PaintKind.Image && c.Color.A >= opaque && c.Area.Contains(x, y) && (c.Clip is not { } clip || clip.Contains(x, y))) return true;
        }
        return false;
    }

    /// <summary>
    /// How opaque a plate must be to carry a text drawn at that opacity: a fading tip or card
    /// fades with its band or badge, which still hides what lies under it.
    /// </summary>
    private static int OpaqueFor(int textAlpha) => Math.Min(c_opaque, (int)(textAlpha * 0.85f));

    /// <summary>Whether the text has a plate of its own: an opaque fill drawn between the picture and the text under the text's middle.</summary>
    private static bool Backed(IReadOnlyList<PaintCall> calls, int picture, Line line)
    {
        // A faded card's badge still hides its faded portrait.
        return OpaqueBetween(calls, picture, line.Index, line.Area.CenterX, line.Area.CenterY, OpaqueFor(Math.Min(calls[picture].Color.A, line.Call.Color.A)));
    }

    /// <summary>The views that show a part of a world the party moves through (the tile map's), whose edges cut what lies beyond.</summary>
    public static bool IsCamera(Widget? w) => w?.Name is "map_view" or "map_clip";

    /// <summary>A floating battle text: one of the labels under a fighter's "texts" layer.</summary>
    public static bool IsFloatingText(Widget w) => w.Parent?.Name is { } layer && (layer == "texts" || layer.EndsWith(c_texts_layer, StringComparison.Ordinal))
        && w.Name.StartsWith("text", StringComparison.Ordinal);

    // The battle's floating texts rise in a layer of each fighter's own, named by its slot.
    private const string c_texts_layer = "_texts";

    /// <summary>Whether <paramref name="other"/> is part of the card of the fighter the floating text belongs to.</summary>
    private static bool OfItsFighter(Widget floating, Widget other)
    {
        string layer = floating.Parent!.Name;
        if (!layer.EndsWith(c_texts_layer, StringComparison.Ordinal)) return false;
        string slot = layer[..^c_texts_layer.Length];
        for (var v = other; v != null; v = v.Parent)
            if (v.Name == slot) return true;
        return false;
    }

    /// <summary>A fighter's name plate or one of its bars.</summary>
    public static bool IsFighterPart(Widget w) => w.Name is "name_plate" or "hp_bg" or "mp_bg" or "ap_bg";

    private static bool InFighterPart(Widget w)
    {
        for (var v = w.Parent; v != null; v = v.Parent)
            if (IsFighterPart(v)) return true;
        return false;
    }

    private static bool IsAncestor(Widget maybe, Widget of)
    {
        for (var w = of.Parent; w != null; w = w.Parent)
            if (w == maybe) return true;
        return false;
    }

    private static bool Crosses(Bounds a, Bounds b)
    {
        var i = a.Intersect(b);
        return i.Width > c_slack && i.Height > c_slack;
    }

    private static bool Within(Bounds inner, Bounds outer)
        => inner.MinX >= outer.MinX - c_slack && inner.MaxX <= outer.MaxX + c_slack && inner.MinY >= outer.MinY - c_slack && inner.MaxY <= outer.MaxY + c_slack;

    private static string Describe(Bounds a, Bounds box)
        => $"(text {a.MinX:0},{a.MinY:0}-{a.MaxX:0},{a.MaxY:0} in {box.MinX:0},{box.MinY:0}-{box.MaxX:0},{box.MaxY:0})";

    private static string ToHex((double R, double G, double B) c) => $"{(int)c.R:X2}{(int)c.G:X2}{(int)c.B:X2}";

    /// <summary>The widget's names from its screen down, to find it in the code.</summary>
    public static string Path(Widget? w)
    {
        var names = new List<string>();
        for (; w != null && w.Parent != null; w = w.Parent) names.Add(w.Name);
        names.Reverse();
        return string.Join("/", names);
    }
}
