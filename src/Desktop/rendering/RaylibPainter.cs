using System.Numerics;
using Game.Platform;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// The painter on raylib, inside BeginTextureMode. Every picture and glyph is one quad through the
/// corners of its rectangle, so moved, scaled and rotated widgets draw the same way; lines, circles
/// and polygons are triangles of the plain white picture, turned to face the viewer (raylib culls
/// back faces, and a mirrored widget reverses every corner order). Clipping pushes a rectangle on a
/// clip stack that intersects it with the ones above (raylib's scissor alone does not nest).
/// </summary>
public sealed class RaylibPainter : IPainter
{
    /// <summary>Most corners a circle is drawn with (a large one); small ones take fewer.</summary>
    private const int c_max_circle_corners = 96;

    private readonly GlyphCache _glyphs;
    private readonly TextureCache _textures;
    private readonly ClipStack _clip = new(ApplyScissor, Raylib.EndScissorMode);
    private Matrix3x2 _m = Matrix3x2.Identity;
    private float _alpha = 1f;

    public RaylibPainter(GlyphCache glyphs, TextureCache textures)
    {
        _glyphs = glyphs;
        _textures = textures;
    }

    /// <summary>Glyph quads drawn since the frame began.</summary>
    public int GlyphsDrawn { get; private set; }

    public void BeginFrame() => GlyphsDrawn = 0;

    /// <summary>Drops any clip a draw step left pushed.</summary>
    public void EndFrame() => _clip.Clear();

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

    public void FillRect(Bounds rect, UiColor color)
        => Quad(_textures.White, new Bounds(0, 0, 1, 1), rect, _m, Tint(color, _alpha));

    public void Image(ITexture? texture, Bounds rect, Bounds uv, UiColor tint)
        => Quad(texture == null ? _textures.White : _textures.Get(texture), uv, rect, _m, Tint(tint, _alpha));

    public void Text(TextLine line, float left, float emTop, int fontSize, UiColor color, UiColor? onlyColor = null)
    {
        const float c_page = GlyphCache.c_page_size;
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
            Quad(page, uv, rect, _m, Tint(onlyColor ?? g.Color ?? color, _alpha));
            GlyphsDrawn++;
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
        var c = Tint(color, _alpha);
        BeginShape(DrawMode.Quads, c);
        for (int i = 0; i < n; i++)
        {
            var a = outer[i];
            var b = outer[(i + 1) % n];
            Corners(a, b, centre + (b - centre) * inner, centre + (a - centre) * inner);
        }
        EndShape();
    }

    public void FillPolygon(ReadOnlySpan<Vector2> corners, UiColor color)
    {
        if (corners.Length < 3) return;
        BeginShape(DrawMode.Triangles, Tint(color, _alpha));
        for (int i = 1; i + 1 < corners.Length; i++) Corners(corners[0], corners[i], corners[i + 1]);
        EndShape();
    }

    public bool PushClip(Bounds rect) => _clip.Push(rect.Transform(_m));

    public void PopClip() => _clip.Pop();

    // ---- raylib -----------------------------------------------------------------------------

    private void BeginShape(DrawMode mode, Color color)
    {
        Rlgl.SetTexture(_textures.White.Id);
        Rlgl.Begin((int)mode);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Normal3f(0, 0, 1);
        Rlgl.TexCoord2f(0.5f, 0.5f);
    }

    private static void EndShape()
    {
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>A triangle of widget-space points, turned to face the viewer whatever their order (raylib culls back faces).</summary>
    private void Corners(Vector2 a, Vector2 b, Vector2 c)
    {
        var (p, q, r) = (Vector2.Transform(a, _m), Vector2.Transform(b, _m), Vector2.Transform(c, _m));
        if (Cross(p, q, r) > 0) (q, r) = (r, q);
        Rlgl.Vertex2f(p.X, p.Y); Rlgl.Vertex2f(q.X, q.Y); Rlgl.Vertex2f(r.X, r.Y);
    }

    /// <summary>A convex quadrilateral of widget-space points, corners in order around it either way.</summary>
    private void Corners(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var (p, q, r, s) = (Vector2.Transform(a, _m), Vector2.Transform(b, _m), Vector2.Transform(c, _m), Vector2.Transform(d, _m));
        if (Cross(p, q, r) > 0) (q, s) = (s, q);
        Rlgl.Vertex2f(p.X, p.Y); Rlgl.Vertex2f(q.X, q.Y); Rlgl.Vertex2f(r.X, r.Y); Rlgl.Vertex2f(s.X, s.Y);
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
    private static void Quad(Texture2D texture, Bounds uv, Bounds rect, Matrix3x2 m, Color color)
    {
        var tl = Vector2.Transform(new Vector2(rect.MinX, rect.MaxY), m);
        var tr = Vector2.Transform(new Vector2(rect.MaxX, rect.MaxY), m);
        var br = Vector2.Transform(new Vector2(rect.MaxX, rect.MinY), m);
        var bl = Vector2.Transform(new Vector2(rect.MinX, rect.MinY), m);
        Rlgl.SetTexture(texture.Id);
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

    private static void ApplyScissor(int x, int y, int w, int h) => Raylib.BeginScissorMode(x, y, w, h);
}
