using System.Numerics;

namespace AssetGen.Drawing;

/// <summary>
/// Coverage from 0 to 1 per pixel. Shapes add to it by taking the larger coverage, so overlapping
/// parts of one shape do not darken where they cross: one mask is one pass of the brush.
/// </summary>
public sealed class Mask
{
    public readonly int W, H;
    public readonly float[] V;

    public Mask(int w, int h)
    {
        W = w; H = h;
        V = new float[w * h];
    }

    private void Put(int x, int y, float c)
    {
        if ((uint)x >= (uint)W || (uint)y >= (uint)H || c <= 0) return;
        int i = y * W + x;
        if (c > V[i]) V[i] = Math.Min(1f, c);
    }

    /// <summary>A filled ellipse, edges smoothed over one pixel.</summary>
    public Mask Ellipse(float cx, float cy, float rx, float ry, float strength = 1f)
    {
        int x0 = (int)MathF.Floor(cx - rx - 1), x1 = (int)MathF.Ceiling(cx + rx + 1);
        int y0 = (int)MathF.Floor(cy - ry - 1), y1 = (int)MathF.Ceiling(cy + ry + 1);
        float r = Math.Min(rx, ry);
        for (int y = y0; y <= y1; y++)
        for (int x = x0; x <= x1; x++)
        {
            float dx = (x + 0.5f - cx) / rx, dy = (y + 0.5f - cy) / ry;
            float d = (MathF.Sqrt(dx * dx + dy * dy) - 1) * r;
            Put(x, y, Math.Clamp(0.5f - d, 0, 1) * strength);
        }
        return this;
    }

    public Mask Circle(float cx, float cy, float r, float strength = 1f) => Ellipse(cx, cy, r, r, strength);

    /// <summary>A ring of the given line width.</summary>
    public Mask Ring(float cx, float cy, float r, float width, float strength = 1f)
    {
        int x0 = (int)(cx - r - width), x1 = (int)(cx + r + width) + 1;
        int y0 = (int)(cy - r - width), y1 = (int)(cy + r + width) + 1;
        for (int y = y0; y <= y1; y++)
        for (int x = x0; x <= x1; x++)
        {
            float d = MathF.Abs(MathF.Sqrt((x + 0.5f - cx) * (x + 0.5f - cx) + (y + 0.5f - cy) * (y + 0.5f - cy)) - r) - width / 2;
            Put(x, y, Math.Clamp(0.5f - d, 0, 1) * strength);
        }
        return this;
    }

    /// <summary>A filled polygon (any shape, even-odd rule), 4x4 samples a pixel.</summary>
    public Mask Polygon(IReadOnlyList<Vector2> pts, float strength = 1f)
    {
        if (pts.Count < 3) return this;
        float minX = pts.Min(p => p.X), maxX = pts.Max(p => p.X), minY = pts.Min(p => p.Y), maxY = pts.Max(p => p.Y);
        int x0 = Math.Max(0, (int)minX - 1), x1 = Math.Min(W - 1, (int)maxX + 1);
        int y0 = Math.Max(0, (int)minY - 1), y1 = Math.Min(H - 1, (int)maxY + 1);
        const int S = 4;
        var crossings = new List<float>();
        var row = new float[W];
        for (int y = y0; y <= y1; y++)
        {
            Array.Clear(row);
            for (int sy = 0; sy < S; sy++)
            {
                float py = y + (sy + 0.5f) / S;
                crossings.Clear();
                for (int i = 0, j = pts.Count - 1; i < pts.Count; j = i++)
                {
                    var a = pts[i]; var b = pts[j];
                    if ((a.Y > py) != (b.Y > py)) crossings.Add(a.X + (py - a.Y) / (b.Y - a.Y) * (b.X - a.X));
                }
                crossings.Sort();
                for (int k = 0; k + 1 < crossings.Count; k += 2)
                {
                    float l = crossings[k], r = crossings[k + 1];
                    for (int x = Math.Max(x0, (int)l); x <= Math.Min(x1, (int)r); x++)
                    {
                        float cover = Math.Clamp(Math.Min(x + 1, r) - Math.Max(x, l), 0, 1);
                        row[x] += cover / S;
                    }
                }
            }
            for (int x = x0; x <= x1; x++) Put(x, y, row[x] * strength);
        }
        return this;
    }

    public Mask Rect(float x, float y, float w, float h, float strength = 1f)
        => Polygon(new[] { new Vector2(x, y), new Vector2(x + w, y), new Vector2(x + w, y + h), new Vector2(x, y + h) }, strength);

    /// <summary>A line of even width with round ends.</summary>
    public Mask Line(Vector2 a, Vector2 b, float width, float strength = 1f) => Stroke(new[] { a, b }, width, width, strength);

    /// <summary>
    /// A brush stroke along the points: its width swells from <paramref name="w0"/> to <paramref name="w1"/>,
    /// with round ends, as a brush pressed harder or lighter.
    /// </summary>
    public Mask Stroke(IReadOnlyList<Vector2> pts, float w0, float w1, float strength = 1f)
    {
        float total = 0;
        for (int i = 1; i < pts.Count; i++) total += Vector2.Distance(pts[i - 1], pts[i]);
        if (total <= 0) return Circle(pts[0].X, pts[0].Y, w0 / 2, strength);
        float walked = 0;
        for (int i = 1; i < pts.Count; i++)
        {
            var a = pts[i - 1]; var b = pts[i];
            float len = Vector2.Distance(a, b);
            int steps = Math.Max(1, (int)(len * 2));
            for (int s = 0; s <= steps; s++)
            {
                float t = s / (float)steps;
                var p = Vector2.Lerp(a, b, t);
                float w = w0 + (w1 - w0) * ((walked + len * t) / total);
                Circle(p.X, p.Y, Math.Max(0.4f, w / 2), strength);
            }
            walked += len;
        }
        return this;
    }

    /// <summary>Points along a quadratic curve from a through the pull of c to b.</summary>
    public static Vector2[] Curve(Vector2 a, Vector2 c, Vector2 b, int n = 16)
    {
        var pts = new Vector2[n + 1];
        for (int i = 0; i <= n; i++)
        {
            float t = i / (float)n;
            pts[i] = (1 - t) * (1 - t) * a + 2 * (1 - t) * t * c + t * t * b;
        }
        return pts;
    }

    /// <summary>Softens the edges: a box blur of the given radius, three times (close to a Gaussian).</summary>
    public Mask Blur(int radius)
    {
        if (radius <= 0) return this;
        var tmp = new float[V.Length];
        for (int pass = 0; pass < 3; pass++)
        {
            BoxPass(V, tmp, W, H, radius, horizontal: true);
            BoxPass(tmp, V, W, H, radius, horizontal: false);
        }
        return this;
    }

    private static void BoxPass(float[] src, float[] dst, int w, int h, int r, bool horizontal)
    {
        int n = horizontal ? w : h, lines = horizontal ? h : w;
        for (int line = 0; line < lines; line++)
        {
            float sum = 0;
            int Idx(int k) => horizontal ? line * w + Math.Clamp(k, 0, n - 1) : Math.Clamp(k, 0, n - 1) * w + line;
            for (int k = -r; k <= r; k++) sum += src[Idx(k)];
            for (int k = 0; k < n; k++)
            {
                dst[Idx(k)] = sum / (2 * r + 1);
                sum += src[Idx(k + r + 1)] - src[Idx(k - r)];
            }
        }
    }

    /// <summary>Breaks the coverage up with soft noise, as ink that dried unevenly on the paper.</summary>
    public Mask Grain(int seed, float amount, float scale = 0.08f)
    {
        var noise = new ValueNoise(seed);
        for (int y = 0; y < H; y++)
        for (int x = 0; x < W; x++)
        {
            int i = y * W + x;
            if (V[i] <= 0) continue;
            V[i] *= 1 - amount + amount * noise.Fractal(x * scale, y * scale, 2) * 1.4f;
            V[i] = Math.Clamp(V[i], 0, 1);
        }
        return this;
    }

    /// <summary>Keeps only the coverage that lies inside the other mask.</summary>
    public Mask Within(Mask other)
    {
        for (int i = 0; i < V.Length; i++) V[i] *= other.V[i];
        return this;
    }

    /// <summary>Removes the other mask's coverage from this one.</summary>
    public Mask Cut(Mask other)
    {
        for (int i = 0; i < V.Length; i++) V[i] *= 1 - other.V[i];
        return this;
    }

    /// <summary>Coverage that fades from full at the top to none at the bottom (or the reverse).</summary>
    public Mask FadeVertical(float top, float bottom)
    {
        for (int y = 0; y < H; y++)
        {
            float k = top + (bottom - top) * (y / (float)Math.Max(1, H - 1));
            for (int x = 0; x < W; x++) V[y * W + x] *= k;
        }
        return this;
    }

    public Mask All(float strength = 1f)
    {
        Array.Fill(V, strength);
        return this;
    }
}
