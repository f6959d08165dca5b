using Desktop.Rendering;

namespace AssetGen.Drawing;

/// <summary>
/// Characters drawn from the machine's Chinese font (the one the game itself shows text with),
/// rasterised at the size asked and centred by their ink, for the glyph seals and buff icons.
/// </summary>
public static class Glyphs
{
    private static readonly Lazy<FontSource> s_font = new(() =>
        FontFiles.FindCjk() is { } file && FontSource.TryLoad(file, null) is { } font
            ? font
            : throw new FileNotFoundException("no Chinese font found: install fonts-droid-fallback"));

    // Pictures are made on many threads; the native rasteriser is asked one glyph at a time.
    private static readonly Lock s_rasterise = new();

    /// <summary>Draws the character into the mask with its ink centred on (cx, cy) and about size pixels tall.</summary>
    public static Mask Draw(Mask m, int codepoint, float cx, float cy, int size, float strength = 1f, float bold = 0f)
    {
        var font = s_font.Value;
        (byte[] Pixels, int Width, int Height, float OffsetX, float OffsetY, float Advance)? raster;
        lock (s_rasterise) raster = font.Rasterise(codepoint, size);
        if (raster is not { Width: > 0 } glyph) return m;
        var (pixels, w, h, _, _, _) = glyph;
        float Cover(int x, int y) => pixels[(y * w + x) * 2 + 1] / 255f;
        int minX = w, maxX = -1, minY = h, maxY = -1;
        for (int y = 0; y < h; y++)
        for (int x = 0; x < w; x++)
            if (Cover(x, y) > 0.15f) { minX = Math.Min(minX, x); maxX = Math.Max(maxX, x); minY = Math.Min(minY, y); maxY = Math.Max(maxY, y); }
        if (maxX < 0) return m;
        int ox = (int)MathF.Round(cx - (minX + maxX + 1) / 2f), oy = (int)MathF.Round(cy - (minY + maxY + 1) / 2f);
        int grow = (int)MathF.Ceiling(bold);
        for (int y = 0; y < h; y++)
        for (int x = 0; x < w; x++)
        {
            float c = Cover(x, y);
            if (c <= 0) continue;
            // A bold stroke: the glyph spread over a small disc, as a fuller brush.
            for (int dy = -grow; dy <= grow; dy++)
            for (int dx = -grow; dx <= grow; dx++)
            {
                if (dx * dx + dy * dy > bold * bold + 0.01f) continue;
                int px = ox + x + dx, py = oy + y + dy;
                if ((uint)px >= (uint)m.W || (uint)py >= (uint)m.H) continue;
                int i = py * m.W + px;
                m.V[i] = Math.Max(m.V[i], c * strength);
            }
        }
        return m;
    }

    /// <summary>The first Chinese character of a name, else its first letter upper-cased, else none.</summary>
    public static int First(string name)
    {
        foreach (var r in name.EnumerateRunes())
            if (r.Value >= 0x4E00 && r.Value <= 0x9FFF) return r.Value;
        foreach (char ch in name)
            if (char.IsLetter(ch)) return char.ToUpperInvariant(ch);
        return 0;
    }
}
