using System.Numerics;
using Game.Platform;
using Raylib_cs;

namespace Desktop.Rendering;

public enum DrawKind : byte
{
    /// <summary>A textured quad through four corners.</summary>
    Quad,
    /// <summary>Triangles of the plain white picture.</summary>
    Triangles,
    /// <summary>An opaque plain rectangle on whole pixels: one may stand in for the background (<see cref="DrawList.Backdrops"/>); the others draw as quads.</summary>
    Clear,
}

/// <summary>One thing to draw, as recorded; <see cref="DrawList.Cull"/> fills the last fields.</summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public uint Texture;
    /// <summary>Quad corners on the canvas: top left, bottom left, bottom right, top right of the picture.</summary>
    public Vector2 A, B, C, D;
    public Bounds Uv;
    public Color Color;
    /// <summary>Triangles: the range of their corners in the list's corner buffer.</summary>
    public int First, Count;
    /// <summary>The clip box in force (an index into the list's clips), -1 for none.</summary>
    public int Clip;
    /// <summary>The canvas box around every pixel the command may change: its shape's box within its clip.</summary>
    public Bounds Box;
    /// <summary>The box of whole pixels the command surely paints opaque (empty when it paints none so).</summary>
    public Bounds Covers;
    /// <summary>A plain colour on an upright, unmirrored rectangle: parts of it can be drawn on their own.</summary>
    public bool Plain;
    public bool Glyph;
    /// <summary>A glyph's character and text size (what a frame record names it by).</summary>
    public int Codepoint, FontSize;

    // Set by Cull.
    public bool Hidden;
    /// <summary>When above 0, the command is drawn as these pieces of its rectangle (from <see cref="PieceFirst"/> in the pieces list).</summary>
    public int Pieces;
    public int PieceFirst;
}

/// <summary>
/// The frame's drawing, recorded before any of it reaches the window. Before it is drawn, what
/// later opaque rectangles cover is dropped: a command whose pixels all lie under a later opaque
/// rectangle is not drawn, and a plain translucent rectangle (a dialog's dimming mask) that such a
/// rectangle covers in part is drawn only where it shows. The pixels come out the same (an opaque
/// colour replaces whatever was below it), but a software renderer fills far fewer of them when
/// screens are stacked; and the largest opaque plain rectangles become the frame's clear colour.
/// </summary>
public sealed class DrawList
{
    /// <summary>Smaller opaque rectangles are not worth checking everything else against.</summary>
    private const float c_min_occluder_area = 64 * 64;
    private const int c_max_occluders = 16;

    private readonly List<Bounds> _clips = new();
    private readonly List<Bounds> _occluders = new();
    private DrawCommand[] _commands = new DrawCommand[256];

    public int Count { get; private set; }
    public List<Vector2> Corners { get; } = new();
    public List<Bounds> PieceList { get; } = new();

    public ref DrawCommand this[int index] => ref _commands[index];

    public void Clear()
    {
        Count = 0;
        Backdrops.Clear();
        Corners.Clear();
        PieceList.Clear();
        _clips.Clear();
    }

    /// <summary>Registers a clip box of whole pixels for the commands that follow; gives its index.</summary>
    public int AddClip(int x, int y, int w, int h)
    {
        _clips.Add(new Bounds(x, y, x + w, y + h));
        return _clips.Count - 1;
    }

    public Bounds? ClipBox(int clip) => clip < 0 ? null : _clips[clip];

    /// <summary>Adds a command, working out the box it may change and what it surely covers.</summary>
    public void Add(in DrawCommand command, bool opaque)
    {
        if (Count == _commands.Length) Array.Resize(ref _commands, Count * 2);
        ref var c = ref _commands[Count++];
        c = command;
        c.Hidden = false;
        c.Pieces = 0;
        var shape = c.Kind == DrawKind.Triangles ? Around(c.First, c.Count) : Around(c.A, c.B, c.C, c.D);
        var clip = ClipBox(c.Clip);
        c.Box = clip is Bounds cb ? shape.Intersect(cb) : shape;
        c.Covers = Bounds.Empty;
        if (opaque && c.Kind != DrawKind.Triangles)
        {
            // Whole pixels inside the shape: their centres are well inside, whatever the rounding.
            var inner = new Bounds(MathF.Ceiling(shape.MinX), MathF.Ceiling(shape.MinY), MathF.Floor(shape.MaxX), MathF.Floor(shape.MaxY));
            if (!inner.IsEmpty) c.Covers = clip is Bounds cc ? inner.Intersect(cc) : inner;
        }
    }

    /// <summary>True for a rectangle whose edges are all on whole pixels.</summary>
    public static bool OnWholePixels(Bounds b)
        => b.MinX == MathF.Round(b.MinX) && b.MinY == MathF.Round(b.MinY) && b.MaxX == MathF.Round(b.MaxX) && b.MaxY == MathF.Round(b.MaxY);

    /// <summary>
    /// Opaque rectangles that take the place of the frame's background, outermost first: clears on
    /// whole pixels, each at least a quarter of the canvas and inside the one before, that nothing
    /// else drawn before them touches. Clearing the whole canvas in the innermost one's colour and
    /// then only the rings between them in the outer colours (the background's outside them all)
    /// gives the same pixels, and a full clear costs a software renderer next to nothing where a
    /// partial one fills every pixel.
    /// </summary>
    public List<int> Backdrops { get; } = new();

    /// <summary>Marks what later opaque rectangles hide, last command first, then finds the <see cref="Backdrops"/>.</summary>
    public void Cull(float canvasWidth, float canvasHeight)
    {
        CullHidden();
        FindBackdrops(canvasWidth * canvasHeight / 4);
    }

    private void FindBackdrops(float minArea)
    {
        const int c_look_ahead = 96, c_most = 4;
        Backdrops.Clear();
        for (int i = 0, seen = 0; i < Count && seen < c_look_ahead && Backdrops.Count < c_most; i++)
        {
            ref var c = ref _commands[i];
            if (c.Hidden) continue;
            seen++;
            if (c.Kind != DrawKind.Clear || c.Box.Width * c.Box.Height < minArea) continue;
            if (Backdrops.Count > 0 && !Within(c.Box, _commands[Backdrops[^1]].Box)) continue;
            bool untouched = true;
            for (int k = 0; k < i && untouched; k++)
                if (!_commands[k].Hidden && !Backdrops.Contains(k) && Overlaps(_commands[k], c.Box)) untouched = false;
            if (untouched) Backdrops.Add(i);
        }
    }

    private static bool Within(Bounds inner, Bounds outer)
        => inner.MinX >= outer.MinX && inner.MinY >= outer.MinY && inner.MaxX <= outer.MaxX && inner.MaxY <= outer.MaxY;

    private bool Overlaps(in DrawCommand c, Bounds box)
    {
        if (c.Pieces == 0) return !c.Box.Intersect(box).IsEmpty;
        for (int p = c.PieceFirst; p < c.PieceFirst + c.Pieces; p++)
        {
            var piece = ClipBox(c.Clip) is Bounds clip ? PieceList[p].Intersect(clip) : PieceList[p];
            if (!piece.Intersect(box).IsEmpty) return true;
        }
        return false;
    }

    private void CullHidden()
    {
        _occluders.Clear();
        for (int i = Count - 1; i >= 0; i--)
        {
            ref var c = ref _commands[i];
            if (c.Box.IsEmpty || Inside(c.Box))
            {
                c.Hidden = true;
                continue;
            }
            if (c.Plain) Split(ref c);
            if (!c.Covers.IsEmpty && c.Covers.Width * c.Covers.Height >= c_min_occluder_area) AddOccluder(c.Covers);
        }
    }

    private bool Inside(Bounds box)
    {
        foreach (var o in _occluders)
            if (Within(box, o)) return true;
        return false;
    }

    /// <summary>A plain rectangle partly under a later opaque one is drawn as the up to four parts around it.</summary>
    private void Split(ref DrawCommand c)
    {
        var r = c.Box;
        Bounds best = Bounds.Empty;
        float bestArea = 0;
        foreach (var o in _occluders)
        {
            var overlap = r.Intersect(o);
            float area = overlap.IsEmpty ? 0 : overlap.Width * overlap.Height;
            if (area > bestArea) (best, bestArea) = (overlap, area);
        }
        if (bestArea < c_min_occluder_area) return;
        int first = PieceList.Count;
        void Piece(float x0, float y0, float x1, float y1)
        {
            var p = new Bounds(x0, y0, x1, y1);
            if (!p.IsEmpty && !Inside(p)) PieceList.Add(p);
        }
        Piece(r.MinX, r.MinY, r.MaxX, best.MinY);
        Piece(r.MinX, best.MaxY, r.MaxX, r.MaxY);
        Piece(r.MinX, best.MinY, best.MinX, best.MaxY);
        Piece(best.MaxX, best.MinY, r.MaxX, best.MaxY);
        c.PieceFirst = first;
        c.Pieces = PieceList.Count - first;
        if (c.Pieces == 0) c.Hidden = true;
    }

    private void AddOccluder(Bounds b)
    {
        if (_occluders.Count < c_max_occluders)
        {
            _occluders.Add(b);
            return;
        }
        int smallest = 0;
        for (int i = 1; i < _occluders.Count; i++)
            if (Area(_occluders[i]) < Area(_occluders[smallest])) smallest = i;
        if (Area(_occluders[smallest]) < Area(b)) _occluders[smallest] = b;
    }

    private static float Area(Bounds b) => b.Width * b.Height;

    private static Bounds Around(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
        => new(Math.Min(Math.Min(a.X, b.X), Math.Min(c.X, d.X)), Math.Min(Math.Min(a.Y, b.Y), Math.Min(c.Y, d.Y)),
            Math.Max(Math.Max(a.X, b.X), Math.Max(c.X, d.X)), Math.Max(Math.Max(a.Y, b.Y), Math.Max(c.Y, d.Y)));

    private Bounds Around(int first, int count)
    {
        if (count == 0) return Bounds.Empty;
        var p = Corners[first];
        float x0 = p.X, y0 = p.Y, x1 = p.X, y1 = p.Y;
        for (int i = first + 1; i < first + count; i++)
        {
            p = Corners[i];
            x0 = Math.Min(x0, p.X); y0 = Math.Min(y0, p.Y);
            x1 = Math.Max(x1, p.X); y1 = Math.Max(y1, p.Y);
        }
        return new Bounds(x0, y0, x1, y1);
    }
}
