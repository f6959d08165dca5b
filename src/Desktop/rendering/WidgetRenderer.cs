using System.Numerics;
using Game.Platform;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>Picks the renderer of the scene content.</summary>
public static class RendererFactory
{
    public static ISceneRenderer Create(string assets, ILog log, FontSet? fonts = null) => new WidgetRenderer(assets, log, fonts);
}

/// <summary>
/// Draws the widget trees of the current scene onto the design canvas: the game walks the trees
/// (<see cref="WidgetPainting"/>) and each widget draws itself through the <see cref="RaylibPainter"/>.
/// </summary>
public sealed class WidgetRenderer : ISceneRenderer
{
    private readonly GlyphCache _glyphs;
    private readonly TextureCache _textures;
    private readonly RaylibPainter _painter;

    /// <summary>A renderer over the assets' pictures and the given fonts (found on this machine when none are given).</summary>
    public WidgetRenderer(string assets, ILog log, FontSet? fonts = null)
    {
        _glyphs = new GlyphCache(fonts ?? FontSet.Find(log));
        _textures = new TextureCache(assets, log);
        _painter = new RaylibPainter(_glyphs, _textures);
        TextMetrics.Use(_glyphs);
    }

    public GlyphCache Glyphs => _glyphs;

    /// <summary>Glyph quads drawn in the last frame (for the benchmark).</summary>
    public int GlyphsDrawn => _painter.GlyphsDrawn;

    /// <summary>Writes the next frame's drawing to a file, for the benchmarks' bare window to draw the same.</summary>
    public void RecordNextFrame(string file) => _painter.RecordNextFrame(file);

    public void Draw(PlatformServices services)
    {
        _painter.BeginFrame();
        WidgetPainting.DrawScene(services.Runtime, _painter);
        _painter.EndFrame();
        _textures.EndFrame(services.Runtime.CurrentScene);
    }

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
