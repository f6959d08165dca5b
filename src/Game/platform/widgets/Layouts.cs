using System.Numerics;

namespace Game.Platform;

public enum GridArrangement
{
    /// <summary>Fill a row left to right, then the next row down.</summary>
    Horizontal,
    /// <summary>Fill a column top to bottom, then the next column to the right.</summary>
    Vertical,
}

public enum ChildSorting
{
    /// <summary>The order the children were added in.</summary>
    None,
    /// <summary>By name, ordinal.</summary>
    Alphabetic,
}

/// <summary>Shared parts of the grid and the table: which children take part and in what order, and a pending re-layout.</summary>
public abstract class LayoutGroup : Widget
{
    protected LayoutGroup(string name) : base(name) { }

    /// <summary>Inactive children take no place.</summary>
    public bool HideInactive { get; set; } = true;

    public ChildSorting Sorting { get; set; }

    /// <summary>Set to lay the children out at the next layout pass (once per frame, before input and drawing).</summary>
    public bool RepositionNow { get; set; }

    public abstract void Reposition();

    protected List<Widget> LaidOutChildren()
    {
        var list = Children.Where(c => !c.IsDestroyed && (c.IsActive || !HideInactive)).ToList();
        if (Sorting == ChildSorting.Alphabetic) list.Sort((a, b) => string.CompareOrdinal(a.Name, b.Name));
        return list;
    }

    protected internal override void OnLayout()
    {
        if (!RepositionNow) return;
        RepositionNow = false;
        Reposition();
    }

    // A group switched on again lays out afresh, so hidden-and-shown lists show their new children.
    protected override void OnActivated() => RepositionNow = true;
}

/// <summary>
/// Places children on cells of a fixed size: with <see cref="MaxPerLine"/> n a line holds n cells
/// (0: one line). Cell 0 sits at the grid's origin when <see cref="ContentPivot"/> is (0, 1) (top
/// left); (0.5, 0.5) centres the block of cells on the origin.
/// </summary>
public class Grid : LayoutGroup
{
    public Grid(string name = "", float cellWidth = 100, float cellHeight = 100, int maxPerLine = 0) : base(name)
    {
        CellWidth = cellWidth;
        CellHeight = cellHeight;
        MaxPerLine = maxPerLine;
    }

    public float CellWidth { get; set; }
    public float CellHeight { get; set; }
    public int MaxPerLine { get; set; }
    public GridArrangement Arrangement { get; set; } = GridArrangement.Horizontal;
    public Vector2 ContentPivot { get; set; } = new(0, 1);

    public override void Reposition()
    {
        var list = LaidOutChildren();
        for (int i = 0; i < list.Count; i++) list[i].LocalPosition = CellPosition(i, list.Count);
    }

    /// <summary>The position of cell <paramref name="index"/> of <paramref name="count"/>.</summary>
    public Vector2 CellPosition(int index, int count)
    {
        int perLine = MaxPerLine > 0 ? MaxPerLine : Math.Max(count, 1);
        int lines = (count + perLine - 1) / perLine;
        int along = index % perLine, line = index / perLine;
        int cols, rows, col, row;
        if (Arrangement == GridArrangement.Horizontal)
        {
            cols = Math.Min(perLine, count); rows = lines; col = along; row = line;
        }
        else
        {
            rows = Math.Min(perLine, count); cols = lines; row = along; col = line;
        }
        float offX = -ContentPivot.X * Math.Max(cols - 1, 0) * CellWidth;
        float offY = (1 - ContentPivot.Y) * Math.Max(rows - 1, 0) * CellHeight;
        return new Vector2(offX + col * CellWidth, offY - row * CellHeight);
    }
}

/// <summary>
/// Places children in rows of <see cref="Columns"/> (0: one row) by their own sizes: a column is as
/// wide as its widest child, a row as tall as its tallest, with <see cref="Padding"/> between them.
/// Each child's top-left corner goes to its cell's top-left; rows go down from the table's origin.
/// </summary>
public class Table : LayoutGroup
{
    public Table(string name = "", int columns = 1) : base(name) => Columns = columns;

    public int Columns { get; set; }
    public Vector2 Padding { get; set; }

    public override void Reposition()
    {
        var list = LaidOutChildren();
        int cols = Columns > 0 ? Columns : Math.Max(list.Count, 1);
        int rows = (list.Count + cols - 1) / cols;
        var widths = new float[cols];
        var heights = new float[Math.Max(rows, 1)];
        var extents = new Bounds[list.Count];
        for (int i = 0; i < list.Count; i++)
        {
            var child = list[i];
            var b = child.BoundsInParent() ?? new Bounds(child.LocalPosition.X, child.LocalPosition.Y, child.LocalPosition.X, child.LocalPosition.Y);
            // The extent relative to the child's own position, which is what moves.
            extents[i] = b.Offset(-child.LocalPosition.X, -child.LocalPosition.Y);
            widths[i % cols] = Math.Max(widths[i % cols], extents[i].Width);
            heights[i / cols] = Math.Max(heights[i / cols], extents[i].Height);
        }
        for (int i = 0; i < list.Count; i++)
        {
            int col = i % cols, row = i / cols;
            float left = 0, top = 0;
            for (int c = 0; c < col; c++) left += widths[c] + Padding.X;
            for (int r = 0; r < row; r++) top -= heights[r] + Padding.Y;
            list[i].LocalPosition = new Vector2(left - extents[i].MinX, top - extents[i].MaxY);
        }
    }
}
