using System.Numerics;

namespace Game.Map;

// The checks of a map's link lines as the screen draws them: a line from centre to centre under the
// tile buttons. A line that runs under a tile it does not join makes that tile look linked to both
// ends, and two lines that cross look like a crossroads there is none of; either sends a tap on a
// long detour the player did not ask for.
public static partial class MapTemplateValidator
{
    /// <summary>Half the width of a drawn link line, by which a tile button is grown for the test.</summary>
    private const float c_line_half_width = JiangHuTileController.c_link_line_width / 2;

    private static void CheckLinkLines(JHTileMapData map, List<string> errors)
    {
        var lines = LinkPairs(map).ToList();
        var half = new Vector2(JiangHuTileController.c_tile_button_w / 2 + c_line_half_width,
            JiangHuTileController.c_tile_button_h / 2 + c_line_half_width);
        foreach (var (a, b) in lines)
            foreach (var tile in map._tiles.Where(t => t != a && t != b))
                if (SegmentMeetsBox(Centre(a), Centre(b), Centre(tile) - half, Centre(tile) + half))
                    errors.Add("the line from " + a + " to " + b + " passes under " + tile + ", which it does not join");
        for (int i = 0; i < lines.Count; i++)
            for (int j = i + 1; j < lines.Count; j++)
            {
                var (a, b) = lines[i];
                var (c, d) = lines[j];
                if (a == c || a == d || b == c || b == d) continue;
                if (SegmentsCross(Centre(a), Centre(b), Centre(c), Centre(d)))
                    errors.Add("the line from " + a + " to " + b + " crosses the line from " + c + " to " + d);
            }
    }

    private static IEnumerable<(JHTileData A, JHTileData B)> LinkPairs(JHTileMapData map) => JHTileMapData.LinkedPairs(map._tiles);

    private static Vector2 Centre(JHTileData tile)
        => new(tile._positionX * JiangHuTileController.c_tileW, tile._positionY * JiangHuTileController.c_tileH);

    /// <summary>The segment from p to q meets the box (clipping the segment's parameter to each slab).</summary>
    private static bool SegmentMeetsBox(Vector2 p, Vector2 q, Vector2 min, Vector2 max)
    {
        float t0 = 0, t1 = 1;
        var d = q - p;
        for (int axis = 0; axis < 2; axis++)
        {
            float start = axis == 0 ? p.X : p.Y, delta = axis == 0 ? d.X : d.Y;
            float lo = axis == 0 ? min.X : min.Y, hi = axis == 0 ? max.X : max.Y;
            if (Math.Abs(delta) < 1e-6f)
            {
                if (start < lo || start > hi) return false;
                continue;
            }
            float ta = (lo - start) / delta, tb = (hi - start) / delta;
            if (ta > tb) (ta, tb) = (tb, ta);
            t0 = Math.Max(t0, ta);
            t1 = Math.Min(t1, tb);
            if (t0 > t1) return false;
        }
        return true;
    }

    /// <summary>The two segments cross at a point inside both (lines that only touch or run side by side do not).</summary>
    private static bool SegmentsCross(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        static float Cross(Vector2 o, Vector2 p, Vector2 q) => (p.X - o.X) * (q.Y - o.Y) - (p.Y - o.Y) * (q.X - o.X);
        float d1 = Cross(c, d, a), d2 = Cross(c, d, b), d3 = Cross(a, b, c), d4 = Cross(a, b, d);
        return (d1 > 0 && d2 < 0 || d1 < 0 && d2 > 0) && (d3 > 0 && d4 < 0 || d3 < 0 && d4 > 0);
    }
}
