/*
 * Decodes a PNG into RGBA bytes, so that tests can measure a screenshot by its colours. Read
 * collects the compressed data from the chunks, inflates it, undoes each row's filter and widens
 * RGB to RGBA. NonDominantShare and Count work on that layout of four bytes a pixel, row by row
 * from the top.
 */
using System.IO.Compression;

namespace Game.Tests.Support;

/// <summary>Reads 8-bit RGB/RGBA PNG files (what raylib exports) well enough to judge a screenshot.</summary>
public static class PngPixels
{
    public static (int Width, int Height, byte[] Rgba) Read(string file)
    {
        var data = File.ReadAllBytes(file);
        // Starts after the 8-byte signature. Each chunk is a big-endian length, a 4-byte type, the
        // data and a 4-byte checksum, hence the step of 12 + len.
        int pos = 8, width = 0, height = 0, colorType = 0;
        using var idat = new MemoryStream();
        while (pos < data.Length)
        {
            int len = data[pos] << 24 | data[pos + 1] << 16 | data[pos + 2] << 8 | data[pos + 3];
            var type = System.Text.Encoding.ASCII.GetString(data, pos + 4, 4);
            if (type == "IHDR")
            {
                width = data[pos + 8] << 24 | data[pos + 9] << 16 | data[pos + 10] << 8 | data[pos + 11];
                height = data[pos + 12] << 24 | data[pos + 13] << 16 | data[pos + 14] << 8 | data[pos + 15];
                colorType = data[pos + 17];
            }
            else if (type == "IDAT") idat.Write(data, pos + 8, len);
            pos += 12 + len;
        }
        // Type 6 is RGBA and type 2 is RGB; palette and grey images are refused.
        int channels = colorType == 6 ? 4 : colorType == 2 ? 3 : throw new NotSupportedException("PNG colour type " + colorType);
        idat.Position = 0;
        // The IDAT chunks form one zlib stream cut into pieces, so they are joined before
        // inflating.
        using var z = new ZLibStream(idat, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        z.CopyTo(raw);
        var bytes = raw.ToArray();
        int stride = width * channels;
        var rgba = new byte[width * height * 4];
        // Stays all zero for the first row, which has no row above it.
        var prev = new byte[stride];
        var cur = new byte[stride];
        for (int y = 0; y < height; y++)
        {
            // Every row is preceded by one filter byte, so rows lie stride + 1 bytes apart.
            int filter = bytes[y * (stride + 1)];
            Array.Copy(bytes, y * (stride + 1) + 1, cur, 0, stride);
            for (int i = 0; i < stride; i++)
            {
                // The left, upper and upper-left neighbours are one whole pixel away, not one
                // byte, and count as 0 beyond the left edge. They are already restored values, so
                // bytes must be processed in order.
                int a = i >= channels ? cur[i - channels] : 0, b = prev[i], c = i >= channels ? prev[i - channels] : 0;
                cur[i] = (byte)(cur[i] + filter switch
                {
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => 0,
                });
            }
            for (int x = 0; x < width; x++)
            {
                int o = (y * width + x) * 4;
                rgba[o] = cur[x * channels];
                rgba[o + 1] = cur[x * channels + 1];
                rgba[o + 2] = cur[x * channels + 2];
                rgba[o + 3] = channels == 4 ? cur[x * channels + 3] : (byte)255;
            }
            (prev, cur) = (cur, prev);
        }
        return (width, height, rgba);
    }

    /// <summary>
    /// Picks the neighbour nearest to a + b - c, with ties going to a, then b. For 10, 20 and 15
    /// the estimate is 15, so c is chosen.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    /// <summary>Share of pixels whose colour is not the most common one.</summary>
    public static double NonDominantShare(string file)
    {
        var (w, h, rgba) = Read(file);
        var counts = new Dictionary<int, int>();
        for (int i = 0; i < w * h; i++)
        {
            int key = rgba[i * 4] << 16 | rgba[i * 4 + 1] << 8 | rgba[i * 4 + 2];
            counts[key] = counts.TryGetValue(key, out var n) ? n + 1 : 1;
        }
        // If 90 of 100 pixels share one colour, the result is 0.1; a blank image gives 0.
        return 1.0 - (double)counts.Values.Max() / (w * h);
    }

    /// <summary>Pixels of the rectangle x0..x1, y0..y1 (ends excluded) whose red, green and blue match.</summary>
    public static int Count((int Width, int Height, byte[] Rgba) image, int x0, int y0, int x1, int y1, Func<byte, byte, byte, bool> match)
    {
        int n = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                int o = (y * image.Width + x) * 4;
                if (match(image.Rgba[o], image.Rgba[o + 1], image.Rgba[o + 2])) n++;
            }
        return n;
    }
}
