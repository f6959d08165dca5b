namespace AssetGen.Drawing;

/// <summary>
/// Cuts a canvas down to at most 256 colours (or fewer when asked) (median cut over 5-bit colour boxes), so that it is
/// written as a small palette PNG. Ink-wash pictures have few hues and lose nothing that shows.
/// </summary>
public static class Quantize
{
    public static void To256(Canvas c, int colours = 256)
    {
        int n = c.W * c.H;
        var keys = new int[n];
        var counts = new Dictionary<int, int>();
        for (int i = 0; i < n; i++)
        {
            int a = (int)MathF.Round(Math.Clamp(c.A[i], 0, 1) * 15);
            int k = a == 0 ? 0 : Q(c.R[i]) << 19 | Q(c.G[i]) << 14 | Q(c.B[i]) << 9 | a << 4 | 1;
            keys[i] = k;
            counts[k] = counts.GetValueOrDefault(k) + 1;
        }
        var boxes = new List<List<int>> { counts.Keys.ToList() };
        while (boxes.Count < colours)
        {
            // Split the box with the widest channel range (weighted by how many pixels it holds).
            int best = -1; long bestScore = 0; int bestChannel = 0;
            for (int b = 0; b < boxes.Count; b++)
            {
                if (boxes[b].Count < 2) continue;
                for (int ch = 0; ch < 4; ch++)
                {
                    int lo = int.MaxValue, hi = int.MinValue;
                    foreach (var k in boxes[b]) { int v = Channel(k, ch); lo = Math.Min(lo, v); hi = Math.Max(hi, v); }
                    long weight = boxes[b].Sum(k => (long)counts[k]);
                    long score = (hi - lo) * (long)Math.Sqrt(weight);
                    if (score > bestScore) { bestScore = score; best = b; bestChannel = ch; }
                }
            }
            if (best < 0) break;
            var box = boxes[best].OrderBy(k => Channel(k, bestChannel)).ToList();
            long half = box.Sum(k => (long)counts[k]) / 2, acc = 0;
            int cut = 1;
            for (int i = 0; i < box.Count - 1; i++) { acc += counts[box[i]]; if (acc >= half) { cut = i + 1; break; } }
            boxes[best] = box.Take(cut).ToList();
            boxes.Add(box.Skip(cut).ToList());
        }
        // Each box's colour is the pixel-weighted mean of its members, taken from the real pixels.
        var boxOf = new Dictionary<int, int>();
        for (int b = 0; b < boxes.Count; b++) foreach (var k in boxes[b]) boxOf[k] = b;
        var sum = new double[boxes.Count, 5];
        for (int i = 0; i < n; i++)
        {
            int b = boxOf[keys[i]];
            sum[b, 0] += c.R[i]; sum[b, 1] += c.G[i]; sum[b, 2] += c.B[i]; sum[b, 3] += c.A[i]; sum[b, 4] += 1;
        }
        for (int i = 0; i < n; i++)
        {
            int b = boxOf[keys[i]];
            double cnt = sum[b, 4];
            c.R[i] = Round8(sum[b, 0] / cnt); c.G[i] = Round8(sum[b, 1] / cnt); c.B[i] = Round8(sum[b, 2] / cnt);
            c.A[i] = keys[i] == 0 ? 0 : Round8(sum[b, 3] / cnt);
        }
    }

    private static float Round8(double v) => MathF.Round((float)v * 255) / 255;

    private static int Q(float v) => Math.Clamp((int)(v * 31.99f), 0, 31);

    private static int Channel(int k, int ch) => ch switch
    {
        0 => (k >> 19) & 31,
        1 => (k >> 14) & 31,
        2 => (k >> 9) & 31,
        _ => (k >> 4) & 15,
    };
}
