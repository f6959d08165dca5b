namespace AssetGen.Drawing;

/// <summary>Pictures side by side on one sheet, to look at many of them at once.</summary>
public static class Sheet
{
    public static Canvas Make(IReadOnlyList<Canvas> pictures, int perRow)
    {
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
}
