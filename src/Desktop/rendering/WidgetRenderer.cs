using System.Numerics;
using Game.Platform;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>Picks the renderer of the scene content.</summary>
public static class RendererFactory
{
    public static ISceneRenderer Create(string assets, ILog log) => new WidgetRenderer(assets, log);
}

/// <summary>
/// Draws the widget trees of the current scene onto the design canvas: each active
/// <see cref="UiRoot"/> in its order, each widget before its children, siblings by depth. Every
/// picture and glyph is one quad through the corners of its rectangle, so moved, scaled and rotated
/// widgets draw the same way. Clipping panels push their rectangle on a clip stack that intersects
/// it with the ones above (raylib's scissor alone does not nest).
/// </summary>
public sealed class WidgetRenderer : ISceneRenderer
{
    private readonly GlyphCache _glyphs;
    private readonly TextureCache _textures;
    private readonly ClipStack _clip = new(ApplyScissor, Raylib.EndScissorMode);

    public WidgetRenderer(string assets, ILog log)
    {
        var fonts = new[] { FontFiles.FindLatin(log), FontFiles.FindCjk(log) }.OfType<string>();
        _glyphs = new GlyphCache(fonts, log);
        _textures = new TextureCache(assets, log);
        TextMetrics.Use(_glyphs);
    }

    public GlyphCache Glyphs => _glyphs;

    /// <summary>Glyph quads drawn in the last frame (for the benchmark).</summary>
    public int GlyphsDrawn { get; private set; }

    public void Draw(PlatformServices services)
    {
        GlyphsDrawn = 0;
        foreach (var root in UiRoot.InScene(services.Runtime))
        {
            root.PrepareForDraw();
            DrawTree(root.Canvas, Widget.CanvasFromRoot, 1f);
        }
        _clip.Clear();
    }

    private void DrawTree(Widget w, Matrix3x2 parentToCanvas, float parentAlpha)
    {
        if (!w.IsActive || w.IsDestroyed) return;
        float alpha = parentAlpha * w.Alpha;
        if (alpha <= 0.002f) return;
        var m = w.LocalMatrix * parentToCanvas;
        switch (w)
        {
            case Label label: DrawLabel(label, m, alpha); break;
            case Sprite sprite: DrawSprite(sprite, m, alpha); break;
            case UiTexture texture: DrawTexture(texture, m, alpha); break;
        }

        var children = w.ChildrenInDrawOrder;
        if (children.Count == 0) return;
        bool clips = w.ClipsChildren;
        if (clips && !_clip.Push(w.ClipRect.Transform(m)))
        {
            _clip.Pop();
            return;
        }
        var childBase = Matrix3x2.CreateTranslation(w.ChildOffset) * m;
        foreach (var c in children) DrawTree(c, childBase, alpha);
        if (clips) _clip.Pop();
    }

    private void DrawSprite(Sprite s, Matrix3x2 m, float alpha)
    {
        var (rect, uv) = s.FilledArea();
        if (rect.Width > 0 && rect.Height > 0)
        {
            var texture = s.Texture == null ? _textures.White : _textures.Get(s.Texture);
            Quad(texture, uv, rect, m, Tint(s.Color, alpha));
        }
        if (s.BorderWidth <= 0) return;
        var r = s.LocalRect;
        float b = Math.Min(s.BorderWidth, Math.Min(r.Width, r.Height) / 2);
        var color = Tint(s.BorderColor, alpha);
        var whole = new Bounds(0, 0, 1, 1);
        Quad(_textures.White, whole, new Bounds(r.MinX, r.MaxY - b, r.MaxX, r.MaxY), m, color);
        Quad(_textures.White, whole, new Bounds(r.MinX, r.MinY, r.MaxX, r.MinY + b), m, color);
        Quad(_textures.White, whole, new Bounds(r.MinX, r.MinY + b, r.MinX + b, r.MaxY - b), m, color);
        Quad(_textures.White, whole, new Bounds(r.MaxX - b, r.MinY + b, r.MaxX, r.MaxY - b), m, color);
    }

    private void DrawTexture(UiTexture t, Matrix3x2 m, float alpha)
    {
        if (t.Texture == null) return;
        Quad(_textures.Get(t.Texture), t.UvRect, t.LocalRect, m, Tint(t.Color, alpha));
    }

    private void DrawLabel(Label label, Matrix3x2 m, float alpha)
    {
        var block = label.Layout;
        if (block.Lines.Count == 0) return;
        if (label.Shadow) DrawLabelGlyphs(label, block, Matrix3x2.CreateTranslation(1.5f, -1.5f) * m, alpha * 0.7f, UiColor.Black);
        DrawLabelGlyphs(label, block, m, alpha, null);
    }

    private void DrawLabelGlyphs(Label label, TextBlock block, Matrix3x2 m, float alpha, UiColor? only)
    {
        int size = label.FontSize;
        // Glyph offsets are from the top of an em box; centre that box in the line.
        float pad = (block.LineHeight - size) / 2;
        for (int i = 0; i < block.Lines.Count; i++)
        {
            var line = block.Lines[i];
            var (left, top) = label.LineOrigin(i);
            foreach (var g in line.Glyphs)
            {
                var glyph = _glyphs.Get(g.Codepoint, size);
                if (!glyph.HasImage) continue;
                float x0 = left + g.X + glyph.OffsetX;
                float yTop = top - pad - glyph.OffsetY;
                var rect = new Bounds(x0, yTop - glyph.Source.Height, x0 + glyph.Source.Width, yTop);
                var page = _glyphs.Pages[glyph.Page];
                const float c_page = GlyphCache.c_page_size;
                var uv = new Bounds(glyph.Source.X / c_page, glyph.Source.Y / c_page,
                    (glyph.Source.X + glyph.Source.Width) / c_page, (glyph.Source.Y + glyph.Source.Height) / c_page);
                Quad(page, uv, rect, m, Tint(only ?? g.Color ?? label.Color, alpha));
                GlyphsDrawn++;
            }
        }
    }

    private static Color Tint(UiColor c, float alpha) => new(c.R, c.G, c.B, (byte)Math.Clamp((int)MathF.Round(c.A * alpha), 0, 255));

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

    public void Dispose()
    {
        TextMetrics.Reset();
        _glyphs.Dispose();
        _textures.Dispose();
    }
}

/// <summary>
/// Nested clip rectangles on the canvas: each push shows only the part common to it and every
/// rectangle below it; a pop goes back to the one below (or to no clipping).
/// </summary>
public sealed class ClipStack
{
    private readonly List<Bounds> _stack = new();
    private readonly Action<int, int, int, int> _apply;
    private readonly Action _end;

    public ClipStack(Action<int, int, int, int> apply, Action end)
    {
        _apply = apply;
        _end = end;
    }

    public int Count => _stack.Count;
    public Bounds? Current => _stack.Count == 0 ? null : _stack[^1];

    /// <summary>Pushes a rectangle; false when nothing of it is visible (pop it all the same).</summary>
    public bool Push(Bounds rect)
    {
        var r = _stack.Count == 0 ? rect : _stack[^1].Intersect(rect);
        _stack.Add(r);
        Apply(r);
        return !r.IsEmpty;
    }

    public void Pop()
    {
        if (_stack.Count == 0) return;
        _stack.RemoveAt(_stack.Count - 1);
        if (_stack.Count > 0) Apply(_stack[^1]);
        else _end();
    }

    public void Clear()
    {
        if (_stack.Count > 0) _end();
        _stack.Clear();
    }

    private void Apply(Bounds r)
    {
        // Whole pixels that cover the rectangle.
        int x0 = (int)MathF.Floor(r.MinX), y0 = (int)MathF.Floor(r.MinY);
        int x1 = (int)MathF.Ceiling(r.MaxX), y1 = (int)MathF.Ceiling(r.MaxY);
        _apply(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}
