namespace AssetGen.Drawing;

/// <summary>Pictures side by side on one sheet, to look at many of them at once.</summary>
public static class Sheet
{
    /// <param name="zoom">Each picture's pixel as a square of this many pixels, to see what the palette made of it.</param>
    public static Canvas Make(IReadOnlyList<Canvas> pictures, int perRow, int zoom = 1)
    {
        if (zoom > 1) pictures = pictures.Select(p => Enlarge(p, zoom)).ToList();
        int cw = pictures.Max(p => p.W), ch = pictures.Max(p => p.H);
        int rows = (pictures.Count + perRow - 1) / perRow;
        var sheet = new Canvas(cw * Math.Min(perRow, pictures.Count), ch * rows);
        sheet.Fill(new Rgb(0.3f, 0.3f, 0.3f));
        for (int k = 0; k < pictures.Count; k++)
        {
            var p = pictures[k];
            int ox = k % perRow * cw, oy = k / perRow * ch;
            for (int y = 0; y < p.H; y++)
            for (int x = 0; x < p.W; x++)
            {
                int s = y * p.W + x, d = (oy + y) * sheet.W + ox + x;
                float a = p.A[s];
                sheet.R[d] = p.R[s] * a + sheet.R[d] * (1 - a);
                sheet.G[d] = p.G[s] * a + sheet.G[d] * (1 - a);
                sheet.B[d] = p.B[s] * a + sheet.B[d] * (1 - a);
            }
        }
        return sheet;
    }

    private static Canvas Enlarge(Canvas p, int k)
    {
        var big = new Canvas(p.W * k, p.H * k, opaque: false);
        for (int y = 0; y < big.H; y++)
        for (int x = 0; x < big.W; x++)
        {
            int s = y / k * p.W + x / k, d = y * big.W + x;
            big.R[d] = p.R[s]; big.G[d] = p.G[s]; big.B[d] = p.B[s]; big.A[d] = p.A[s];
        }
        return big;
    }
}
