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

    public Bounds Offset(float dx, float dy) => new(MinX + dx, MinY + dy, MaxX + dx, MaxY + dy);
}
