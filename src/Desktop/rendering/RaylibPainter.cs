using System.Numerics;
using Game.Platform;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// The painter on raylib. What a frame draws is recorded into a <see cref="DrawList"/> and drawn
/// when the frame ends, after dropping what later opaque rectangles hide. Every picture and glyph is
/// one quad through the corners of its rectangle, so moved, scaled and rotated widgets draw the same
/// way; plain rectangles are quads of the plain white picture, and lines, circles and polygons
/// triangles of it, turned to face the viewer (raylib culls back faces, and a mirrored widget
/// reverses every corner order). Clipping pushes a rectangle on a clip stack that intersects it with
/// the ones above (raylib's scissor alone does not nest); each command keeps the clip box it was
/// recorded under. Everything goes through the one batch, pictures shown at their own size too:
/// copying texels into the frame while it is being drawn would make a threaded software renderer
/// finish all that was drawn before the copy, and start over, which costs far more than sampling.
/// </summary>
public sealed class RaylibPainter : IPainter
{
    /// <summary>Most corners a circle is drawn with (a large one); small ones take fewer.</summary>
    private const int c_max_circle_corners = 96;

    private static readonly Bounds WholePicture = new(0, 0, 1, 1);

    private readonly GlyphCache _glyphs;
    private readonly TextureCache _textures;
    private readonly DrawList _list = new();
    private readonly ClipStack _clip;
    private int _currentClip = -1;
    private Matrix3x2 _m = Matrix3x2.Identity;
    private float _alpha = 1f;

    public RaylibPainter(GlyphCache glyphs, TextureCache textures)
    {
        _glyphs = glyphs;
        _textures = textures;
        _clip = new ClipStack((x, y, w, h) => _currentClip = _list.AddClip(x, y, w, h), () => _currentClip = -1);
    }

    /// <summary>The colour the canvas is cleared to under everything.</summary>
    public Color Background { get; set; } = FramePresenter.Background;

    /// <summary>Leave out what later opaque rectangles hide (off only to check that it changes no pixel).</summary>
    public bool TakesShortcuts { get; set; } = true;

    /// <summary>Writes the next frame's drawing to a file (<see cref="FrameRecord"/>).</summary>
    public void RecordNextFrame(string file) => _recordTo = file;

    private string? _recordTo;

    /// <summary>Glyph quads drawn in the last frame (not counting those hidden under opaque rectangles).</summary>
    public int GlyphsDrawn { get; private set; }

    public void BeginFrame()
    {
        _list.Clear();
        _clip.Clear();
        _currentClip = -1;
    }

    /// <summary>Draws what the frame recorded, less what is hidden, and drops any clip a draw step left pushed.</summary>
    public void EndFrame()
    {
        _clip.Clear();
        if (TakesShortcuts) _list.Cull(Widget.c_design_width, Widget.c_design_height);
        // Beside the whole frame, what the game drew of it after culling (the floor of a program that culls as the game does).
        var culled = _recordTo == null ? null : new FrameRecord(_textures.FileOf, _glyphs.FontFileOf);
        GlyphsDrawn = DrawListPlayer.Play(_list, Background, (int)Widget.c_design_width, (int)Widget.c_design_height, culled);
        if (culled == null) return;
        culled.Save(_recordTo! + ".culled");
        var record = new FrameRecord(_textures.FileOf, _glyphs.FontFileOf);
        DrawListPlayer.RecordWhole(_list, Background, record);
        record.Save(_recordTo!);
        _recordTo = null;
    }

    // ---- the painter ------------------------------------------------------------------------

    public Matrix3x2 Transform
    {
        get => _m;
        set => _m = value;
    }

    public float Alpha
    {
        get => _alpha;
        set => _alpha = value;
    }

    public void FillRect(Bounds rect, UiColor color) => Image(null, rect, WholePicture, color);

    public void Image(ITexture? texture, Bounds rect, Bounds uv, UiColor tint)
    {
        if (OutsideClip(rect)) return;
        var color = Tint(tint, _alpha);
        bool plain = texture == null;
        // Upright and not mirrored (the canvas's y runs down, so an unmirrored widget has M22 below 0).
        bool upright = _m.M12 == 0 && _m.M21 == 0 && _m.M11 > 0 && _m.M22 < 0;
        DrawCommand command;
        bool opaque;
        if (plain)
        {
            command = QuadCommand(_textures.White.Id, WholePicture, rect, color);
            opaque = upright && color.A == 255;
        }
        else
        {
            var picture = _textures.Get(texture!);
            command = QuadCommand(picture.Id, uv, rect, color);
            opaque = upright && color.A == 255 && _textures.IsOpaque(picture);
        }
        command.Plain = plain && upright;
        if (plain && opaque && DrawList.OnWholePixels(rect.Transform(_m))) command.Kind = DrawKind.Clear;
        _list.Add(command, opaque);
    }

    public void Text(TextLine line, float left, float emTop, int fontSize, UiColor color, UiColor? onlyColor = null)
    {
        const float c_page = GlyphCache.c_page_size;
        // Every glyph lies within an em of the pen's run and of the em box (two below, for descenders).
        if (OutsideClip(new Bounds(left - fontSize, emTop - 2 * fontSize, left + line.Width + fontSize, emTop + fontSize))) return;
        foreach (var g in line.Glyphs)
        {
            var glyph = _glyphs.Get(g.Codepoint, fontSize);
            if (!glyph.HasImage) continue;
            float x0 = left + g.X + glyph.OffsetX;
            float yTop = emTop - glyph.OffsetY;
            var rect = new Bounds(x0, yTop - glyph.Source.Height, x0 + glyph.Source.Width, yTop);
            var page = _glyphs.Pages[glyph.Page];
            var uv = new Bounds(glyph.Source.X / c_page, glyph.Source.Y / c_page,
                (glyph.Source.X + glyph.Source.Width) / c_page, (glyph.Source.Y + glyph.Source.Height) / c_page);
            var command = QuadCommand(page.Id, uv, rect, Tint(onlyColor ?? g.Color ?? color, _alpha));
            command.Glyph = true;
            command.Codepoint = g.Codepoint;
            command.FontSize = fontSize;
            _list.Add(command, opaque: false);
        }
    }

    public void Line(Vector2 from, Vector2 to, float width, UiColor color)
    {
        var along = to - from;
        float length = along.Length();
        if (length <= 0 || width <= 0) return;
        var side = new Vector2(-along.Y, along.X) * (width / 2 / length);
        Span<Vector2> corners = stackalloc Vector2[] { from - side, to - side, to + side, from + side };
        FillPolygon(corners, color);
    }

    public void Circle(Vector2 centre, float radius, UiColor color, float ringWidth = 0)
    {
        if (radius <= 0) return;
        // Enough corners that no edge is longer than about four pixels on the canvas.
        float scale = MathF.Sqrt(MathF.Abs(_m.GetDeterminant()));
        int n = Math.Clamp((int)MathF.Ceiling(MathF.Tau * radius * scale / 4), 12, c_max_circle_corners);
        Span<Vector2> outer = stackalloc Vector2[n];
        for (int i = 0; i < n; i++)
        {
            float a = MathF.Tau * i / n;
            outer[i] = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        }
        if (ringWidth <= 0 || ringWidth >= radius)
        {
            FillPolygon(outer, color);
            return;
        }
        float inner = (radius - ringWidth) / radius;
        int first = _list.Corners.Count;
        for (int i = 0; i < n; i++)
        {
            var a = outer[i];
            var b = outer[(i + 1) % n];
            var (ia, ib) = (centre + (a - centre) * inner, centre + (b - centre) * inner);
            Triangle(a, b, ib);
            Triangle(a, ib, ia);
        }
        AddTriangles(first, color);
    }

    public void FillPolygon(ReadOnlySpan<Vector2> corners, UiColor color)
    {
        if (corners.Length < 3) return;
        int first = _list.Corners.Count;
        for (int i = 1; i + 1 < corners.Length; i++) Triangle(corners[0], corners[i], corners[i + 1]);
        AddTriangles(first, color);
    }

    public bool PushClip(Bounds rect) => _clip.Push(rect.Transform(_m));

    public void PopClip() => _clip.Pop();

    // ---- recording --------------------------------------------------------------------------

    /// <summary>
    /// True when a rectangle of the widget's space lies wholly outside the clip box in force: what it
    /// would draw is left out when the frame is culled, so it is not recorded at all (a scrolled list
    /// draws only the rows in its view, however long it is).
    /// </summary>
    private bool OutsideClip(Bounds rect) => _list.ClipBox(_currentClip) is Bounds clip && rect.Transform(_m).Intersect(clip).IsEmpty;

    private void AddTriangles(int first, UiColor color)
    {
        var command = new DrawCommand
        {
            Kind = DrawKind.Triangles, Texture = _textures.White.Id, Uv = WholePicture, Color = Tint(color, _alpha),
            First = first, Count = _list.Corners.Count - first, Clip = _currentClip,
        };
        _list.Add(command, opaque: false);
    }

    /// <summary>A triangle of widget-space points, turned to face the viewer whatever their order (raylib culls back faces).</summary>
    private void Triangle(Vector2 a, Vector2 b, Vector2 c)
    {
        var (p, q, r) = (Vector2.Transform(a, _m), Vector2.Transform(b, _m), Vector2.Transform(c, _m));
        if (Cross(p, q, r) > 0) (q, r) = (r, q);
        _list.Corners.Add(p);
        _list.Corners.Add(q);
        _list.Corners.Add(r);
    }

    /// <summary>Below 0 when p, q, r turn the way raylib's front faces do on the canvas (y down).</summary>
    private static float Cross(Vector2 p, Vector2 q, Vector2 r) => (q.X - p.X) * (r.Y - p.Y) - (q.Y - p.Y) * (r.X - p.X);

    private static Color Tint(UiColor c, float alpha)
    {
        var faded = c.Faded(alpha);
        return new Color(faded.R, faded.G, faded.B, faded.A);
    }

    /// <summary>
    /// One textured quad: a rectangle of the widget's space (y up) through the widget's matrix, the
    /// picture's part given by u, v from its top left.
    /// </summary>
    private DrawCommand QuadCommand(uint texture, Bounds uv, Bounds rect, Color color) => new()
    {
        Kind = DrawKind.Quad,
        Texture = texture,
        A = Vector2.Transform(new Vector2(rect.MinX, rect.MaxY), _m),
        B = Vector2.Transform(new Vector2(rect.MinX, rect.MinY), _m),
        C = Vector2.Transform(new Vector2(rect.MaxX, rect.MinY), _m),
        D = Vector2.Transform(new Vector2(rect.MaxX, rect.MaxY), _m),
        Uv = uv,
        Color = color,
        Clip = _currentClip,
    };
}

/// <summary>Clears the canvas and draws a culled <see cref="DrawList"/> through raylib, in its order.</summary>
internal static class DrawListPlayer
{
    private const int c_no_clip = -1;
    private const int c_gl_one = 1;
    private const int c_gl_src_alpha = 0x0302;
    private const int c_gl_one_minus_src_alpha = 0x0303;
    private const int c_gl_func_add = 0x8006;

    /// <summary>
    /// Draws the list over a canvas cleared to the background colour; gives the number of glyph quads
    /// drawn. A record given is written with what is drawn, as it is drawn (after culling).
    /// </summary>
    public static int Play(DrawList list, Color background, int width, int height, FrameRecord? record = null)
    {
        int glyphs = 0;
        int active = c_no_clip;
        var backdrops = list.Backdrops;
        // One full clear first, before any other state: a software renderer fills it almost for free,
        // but not a second one, nor a scissored one.
        var clear = backdrops.Count > 0 ? list[backdrops[^1]].Color : background;
        Raylib.ClearBackground(clear);
        record?.Clear(clear);
        // Colours blend as usual, but the canvas itself stays opaque: with the plain blend a
        // translucent mask would lower the canvas's alpha, and screenshots and the window would
        // show what lies behind the canvas through it.
        Rlgl.SetBlendFactorsSeparate(c_gl_src_alpha, c_gl_one_minus_src_alpha, c_gl_one, c_gl_one_minus_src_alpha, c_gl_func_add, c_gl_func_add);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        if (backdrops.Count > 0)
        {
            // Each ring around a backdrop in the colour of the one outside it (the background's
            // around the outermost), as plain quads.
            var (white, whiteUv) = (list[backdrops[0]].Texture, list[backdrops[0]].Uv);
            var outer = new Bounds(0, 0, width, height);
            var outerColor = background;
            foreach (int b in backdrops)
            {
                var r = list[b].Box;
                Rect(white, whiteUv, new Bounds(outer.MinX, outer.MinY, outer.MaxX, r.MinY), outerColor, record);
                Rect(white, whiteUv, new Bounds(outer.MinX, r.MaxY, outer.MaxX, outer.MaxY), outerColor, record);
                Rect(white, whiteUv, new Bounds(outer.MinX, r.MinY, r.MinX, r.MaxY), outerColor, record);
                Rect(white, whiteUv, new Bounds(r.MaxX, r.MinY, outer.MaxX, r.MaxY), outerColor, record);
                (outer, outerColor) = (r, list[b].Color);
            }
        }
        for (int i = 0; i < list.Count; i++)
        {
            ref var c = ref list[i];
            if (c.Hidden || backdrops.Contains(i)) continue;
            if (c.Clip != active)
            {
                // A pop back to an outer clip registers its box again: the same box keeps the scissor
                // in force, as changing it would end the batch for nothing.
                var box = list.ClipBox(c.Clip);
                if (box != list.ClipBox(active))
                {
                    if (box is Bounds b) Scissor(b);
                    else Raylib.EndScissorMode();
                    record?.Scissor(box);
                }
                active = c.Clip;
            }
            switch (c.Kind)
            {
                case DrawKind.Triangles:
                    Begin(c.Texture, c.Uv, DrawMode.Triangles, c.Color);
                    for (int k = c.First; k < c.First + c.Count; k++) Rlgl.Vertex2f(list.Corners[k].X, list.Corners[k].Y);
                    End();
                    record?.Triangles(list.Corners, c.First, c.Count, c.Color);
                    break;
                default:
                    // A clear that is no backdrop is drawn as the quad it is.
                    for (int k = c.PieceFirst; k < c.PieceFirst + c.Pieces; k++) Rect(c.Texture, c.Uv, list.PieceList[k], c.Color, record);
                    if (c.Pieces == 0)
                    {
                        Quad(c.Texture, c.Uv, c.A, c.B, c.C, c.D, c.Color);
                        record?.Quad(c.Texture, c.Uv, c.A, c.B, c.C, c.D, c.Color, c.Plain, c.Glyph, c.Codepoint, c.FontSize);
                    }
                    if (c.Glyph) glyphs++;
                    break;
            }
        }
        if (active != c_no_clip) Raylib.EndScissorMode();
        Raylib.EndBlendMode();
        return glyphs;
    }

    /// <summary>A plain upright rectangle of the canvas.</summary>
    private static void Rect(uint white, Bounds uv, Bounds r, Color color, FrameRecord? record)
    {
        if (r.IsEmpty) return;
        Quad(white, uv, new Vector2(r.MinX, r.MinY), new Vector2(r.MinX, r.MaxY), new Vector2(r.MaxX, r.MaxY), new Vector2(r.MaxX, r.MinY), color);
        record?.Quad(white, uv, new Vector2(r.MinX, r.MinY), new Vector2(r.MinX, r.MaxY), new Vector2(r.MaxX, r.MaxY), new Vector2(r.MaxX, r.MinY), color, plain: true, glyph: false);
    }

    /// <summary>
    /// Writes the whole list as the widgets drew it, before culling: every command, hidden or not,
    /// whole, under its clip, over the background. A plain program drawing the record draws all the
    /// frame asked for, with none of the work the game saves by culling.
    /// </summary>
    public static void RecordWhole(DrawList list, Color background, FrameRecord record)
    {
        record.Clear(background);
        int active = c_no_clip;
        for (int i = 0; i < list.Count; i++)
        {
            ref var c = ref list[i];
            if (c.Clip != active)
            {
                var box = list.ClipBox(c.Clip);
                if (box != list.ClipBox(active)) record.Scissor(box);
                active = c.Clip;
            }
            if (c.Kind == DrawKind.Triangles) record.Triangles(list.Corners, c.First, c.Count, c.Color);
            else record.Quad(c.Texture, c.Uv, c.A, c.B, c.C, c.D, c.Color, c.Plain, c.Glyph, c.Codepoint, c.FontSize);
        }
        if (active != c_no_clip) record.Scissor(null);
    }

    private static void Scissor(Bounds b) => Raylib.BeginScissorMode((int)b.MinX, (int)b.MinY, (int)b.Width, (int)b.Height);

    private static void Begin(uint texture, Bounds uv, DrawMode mode, Color color)
    {
        Rlgl.SetTexture(texture);
        Rlgl.Begin((int)mode);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Normal3f(0, 0, 1);
        Rlgl.TexCoord2f(uv.MinX, uv.MinY);
    }

    private static void End()
    {
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Quad(uint texture, Bounds uv, Vector2 tl, Vector2 bl, Vector2 br, Vector2 tr, Color color)
    {
        Rlgl.SetTexture(texture);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Normal3f(0, 0, 1);
        Rlgl.TexCoord2f(uv.MinX, uv.MinY); Rlgl.Vertex2f(tl.X, tl.Y);
        Rlgl.TexCoord2f(uv.MinX, uv.MaxY); Rlgl.Vertex2f(bl.X, bl.Y);
        Rlgl.TexCoord2f(uv.MaxX, uv.MaxY); Rlgl.Vertex2f(br.X, br.Y);
        Rlgl.TexCoord2f(uv.MaxX, uv.MinY); Rlgl.Vertex2f(tr.X, tr.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }
}
