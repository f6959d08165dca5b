using System.Numerics;

namespace Game.Platform;

/// <summary>
/// An axis-aligned rectangle by its edges. Used both in a widget's own space (y up) and on the
/// canvas (y down): the edges mean the same either way, only the names top and bottom would not.
/// </summary>
public readonly record struct Bounds(float MinX, float MinY, float MaxX, float MaxY)
{
    public static readonly Bounds Empty = new(0, 0, 0, 0);

    public float Width => MaxX - MinX;
    public float Height => MaxY - MinY;
    public float CenterX => (MinX + MaxX) / 2;
    public float CenterY => (MinY + MaxY) / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Bounds FromSize(float x, float y, float width, float height) => new(x, y, x + width, y + height);

    public bool Contains(float x, float y) => x >= MinX && x < MaxX && y >= MinY && y < MaxY;

    /// <summary>The common part; empty (zero size) when they do not overlap.</summary>
    public Bounds Intersect(Bounds other)
    {
        float minX = Math.Max(MinX, other.MinX), minY = Math.Max(MinY, other.MinY);
        float maxX = Math.Min(MaxX, other.MaxX), maxY = Math.Min(MaxY, other.MaxY);
        return maxX <= minX || maxY <= minY ? new Bounds(minX, minY, minX, minY) : new Bounds(minX, minY, maxX, maxY);
    }

    public Bounds Union(Bounds other)
        => new(Math.Min(MinX, other.MinX), Math.Min(MinY, other.MinY), Math.Max(MaxX, other.MaxX), Math.Max(MaxY, other.MaxY));

    /// <summary>The axis-aligned rectangle around this one moved, scaled and turned by the matrix.</summary>
    public Bounds Transform(Matrix3x2 m)
    {
        var a = Vector2.Transform(new Vector2(MinX, MinY), m);
        var b = Vector2.Transform(new Vector2(MaxX, MinY), m);
        var c = Vector2.Transform(new Vector2(MaxX, MaxY), m);
        var d = Vector2.Transform(new Vector2(MinX, MaxY), m);
        return new Bounds(Math.Min(Math.Min(a.X, b.X), Math.Min(c.X, d.X)), Math.Min(Math.Min(a.Y, b.Y), Math.Min(c.Y, d.Y)),
            Math.Max(Math.Max(a.X, b.X), Math.Max(c.X, d.X)), Math.Max(Math.Max(a.Y, b.Y), Math.Max(c.Y, d.Y)));
    }

    public Bounds Offset(float dx, float dy) => new(MinX + dx, MinY + dy, MaxX + dx, MaxY + dy);
}
