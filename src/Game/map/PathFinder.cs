using System.Numerics;
using Game.State;

namespace Game.Map;

/// <summary>One grid cell of the path finder.</summary>
public sealed class Node
{
    public bool m_CanWalk;
    public int m_GridX;
    public int m_GridY;
    public int m_gCost;
    public int m_hCost;
    public Node? m_Parent;
    public readonly List<Node> _neighors = new();

    public Node(bool canWalk, int x, int y)
    {
        m_CanWalk = canWalk;
        m_GridX = x;
        m_GridY = y;
    }

    public int FCost => m_gCost + m_hCost;
}

/// <summary>
/// A shortest route between two grid positions of a map along its links (A*, 10 a straight cell,
/// 14 a diagonal one). The tile-map screen walks a tap on a far tile along it. A position outside
/// the grid, or a grid built from no tiles, gives an empty route.
/// </summary>
public sealed class PathFinder
{
    public static PathFinder Instance => GameContext.Current.Single<PathFinder>();

    public Node[,] m_Grid = new Node[0, 0];
    public int m_GridCountX;
    public int m_GridCountY;
    public int m_minx;
    public int m_miny;
    public int m_maxx;
    public int m_maxy;

    private readonly List<Node> openList = new();
    private readonly HashSet<Node> closeSet = new();

    public void CreateGrid(IReadOnlyList<JHTileData> tiles)
    {
        if (tiles.Count == 0)
        {
            m_Grid = new Node[0, 0];
            m_GridCountX = m_GridCountY = 0;
            return;
        }
        m_minx = tiles.Min(t => t._positionX);
        m_maxx = tiles.Max(t => t._positionX);
        m_miny = tiles.Min(t => t._positionY);
        m_maxy = tiles.Max(t => t._positionY);
        m_GridCountX = m_maxx - m_minx + 1;
        m_GridCountY = m_maxy - m_miny + 1;
        m_Grid = new Node[m_GridCountX, m_GridCountY];
        for (int x = 0; x < m_GridCountX; x++)
            for (int y = 0; y < m_GridCountY; y++)
                m_Grid[x, y] = new Node(false, x, y);
        foreach (var tile in tiles)
        {
            var node = m_Grid[tile._positionX - m_minx, tile._positionY - m_miny];
            node.m_CanWalk = true;
            foreach (var link in tile._linkTiles)
                if (CellOf(link._positionX, link._positionY) is { } next) node._neighors.Add(next);
        }
    }

    private Node? CellOf(int x, int y)
    {
        int cx = x - m_minx, cy = y - m_miny;
        return cx >= 0 && cy >= 0 && cx < m_GridCountX && cy < m_GridCountY ? m_Grid[cx, cy] : null;
    }

    /// <summary>The cell of a grid position (cut to whole numbers); null outside the grid.</summary>
    public Node? GetFromPosition(Vector2 pos) => CellOf((int)pos.X, (int)pos.Y);

    public List<Node> GetNeighor(Node node) => node._neighors;

    public static int GetDistanceNodes(Node a, Node b)
    {
        int dx = Math.Abs(a.m_GridX - b.m_GridX), dy = Math.Abs(a.m_GridY - b.m_GridY);
        return 14 * Math.Min(dx, dy) + 10 * (Math.Max(dx, dy) - Math.Min(dx, dy));
    }

    /// <summary>The route from start (left out) to end (included), first step first; empty when there is none.</summary>
    public List<Vector2> FindingPath(Vector2 start, Vector2 end)
    {
        var startNode = GetFromPosition(start);
        var endNode = GetFromPosition(end);
        if (startNode == null || endNode == null) return new List<Vector2>();
        openList.Clear();
        closeSet.Clear();
        openList.Add(startNode);
        while (openList.Count > 0)
        {
            var node = openList[0];
            for (int i = 1; i < openList.Count; i++)
            {
                var other = openList[i];
                if (other.FCost < node.FCost || (other.FCost == node.FCost && other.m_hCost < node.m_hCost)) node = other;
            }
            openList.Remove(node);
            closeSet.Add(node);
            if (node == endNode) return GeneratePath(startNode, endNode);
            foreach (var next in node._neighors)
            {
                if (!next.m_CanWalk || closeSet.Contains(next)) continue;
                int g = node.m_gCost + GetDistanceNodes(node, next);
                bool open = openList.Contains(next);
                if (g >= next.m_gCost && open) continue;
                next.m_gCost = g;
                next.m_hCost = GetDistanceNodes(next, endNode);
                next.m_Parent = node;
                if (!open) openList.Add(next);
            }
        }
        return new List<Vector2>();
    }

    public List<Vector2> GeneratePath(Node startNode, Node endNode)
    {
        var path = new List<Vector2>();
        var node = endNode;
        while (node != null && node != startNode)
        {
            path.Insert(0, new Vector2(m_minx + node.m_GridX, m_miny + node.m_GridY));
            node = node.m_Parent;
        }
        return path;
    }
}
