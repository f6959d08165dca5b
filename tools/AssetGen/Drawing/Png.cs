/*
 * Turns a canvas's float channels into the bytes of a PNG, built in memory. Encode packs the
 * pixels to 8 bits a channel, settles the colour type, then passes the sample rows through Filter
 * and Deflate into the IDAT chunk, while Chunk frames each block with its length and checksum. The
 * format fixes the chunk order: IHDR, PLTE, tRNS, IDAT, IEND. Calls share only the CRC table,
 * which is not written after it is built.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace AssetGen.Drawing;

/// <summary>
/// Writes a canvas as a PNG file: with 256 colours or fewer as a palette picture (much smaller),
/// otherwise as 8-bit RGB or RGBA; each row takes the filter that leaves the smallest numbers.
/// </summary>
public static class Png
{
    public static byte[] Encode(Canvas c)
    {
        int n = c.W * c.H;
        var px = new uint[n];
        bool alpha = false;
        for (int i = 0; i < n; i++)
        {
            uint r = To8(c.R[i]), g = To8(c.G[i]), b = To8(c.B[i]), a = To8(c.A[i]);
            // Colour under a fully clear pixel cannot be seen; zeroing it lets all such pixels
            // share one palette entry.
            if (a == 0) r = g = b = 0;
            if (a != 255) alpha = true;
            px[i] = r << 24 | g << 16 | b << 8 | a;
        }
        var palette = new Dictionary<uint, int>();
        foreach (var p in px)
        {
            if (palette.ContainsKey(p)) continue;
            // Only a 257th distinct colour gives up the palette, so indices run 0 to 255 and fit a
            // byte.
            if (palette.Count == 256) { palette = null!; break; }
            palette[p] = palette.Count;
        }
        using var ms = new MemoryStream();
        ms.Write(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 });
        int bpp;
        byte[] raw;
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(0), c.W);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), c.H);
        // Eight bits a sample; bytes 10 to 12 stay zero, meaning deflate, the standard filter set
        // and no interlacing.
        header[8] = 8;
        if (palette != null)
        {
            header[9] = 3;
            bpp = 1;
            raw = new byte[n];
            for (int i = 0; i < n; i++) raw[i] = (byte)palette[px[i]];
            Chunk(ms, "IHDR", header);
            var plte = new byte[palette.Count * 3];
            var trns = new byte[palette.Count];
            foreach (var (p, idx) in palette)
            {
                plte[idx * 3] = (byte)(p >> 24); plte[idx * 3 + 1] = (byte)(p >> 16); plte[idx * 3 + 2] = (byte)(p >> 8);
                trns[idx] = (byte)p;
            }
            Chunk(ms, "PLTE", plte);
            if (alpha) Chunk(ms, "tRNS", trns);
        }
        else
        {
            header[9] = (byte)(alpha ? 6 : 2);
            bpp = alpha ? 4 : 3;
            raw = new byte[n * bpp];
            for (int i = 0; i < n; i++)
            {
                raw[i * bpp] = (byte)(px[i] >> 24); raw[i * bpp + 1] = (byte)(px[i] >> 16); raw[i * bpp + 2] = (byte)(px[i] >> 8);
                if (alpha) raw[i * bpp + 3] = (byte)px[i];
            }
            Chunk(ms, "IHDR", header);
        }
        // Passing 0 for bpp tells Filter that the bytes are palette indices.
        Chunk(ms, "IDAT", Deflate(Filter(raw, c.W * bpp, c.H, palette != null ? 0 : bpp)));
        Chunk(ms, "IEND", Array.Empty<byte>());
        return ms.ToArray();
    }

    /// <summary>
    /// Clamped after rounding, so 1.2 gives 306 and then 255; 0.5 gives 127.5, which rounds to the
    /// even 128.
    /// </summary>
    private static uint To8(float v) => (uint)Math.Clamp((int)MathF.Round(v * 255), 0, 255);

    // A palette picture keeps filter 0 (its numbers are indices, not values that differ smoothly).
    private static byte[] Filter(byte[] raw, int stride, int h, int bpp)
    {
        var outBuf = new byte[(stride + 1) * h];
        var trial = new byte[stride];
        for (int y = 0; y < h; y++)
        {
            int best = 0; long bestSum = long.MaxValue;
            int types = bpp == 0 ? 1 : 5;
            for (int f = 0; f < types; f++)
            {
                long sum = 0;
                for (int x = 0; x < stride; x++)
                {
                    trial[x] = Apply(f, raw, y, x, stride, Math.Max(1, bpp));
                    // Bytes count as signed distances from zero: 250 stands for -6 and adds 6.
                    sum += trial[x] < 128 ? trial[x] : 256 - trial[x];
                }
                // Strictly smaller, so on a tie the lowest filter number wins.
                if (sum < bestSum) { bestSum = sum; best = f; }
            }
            // Each output row is stride + 1 bytes, led by the filter number the decoder needs to
            // undo it.
            outBuf[y * (stride + 1)] = (byte)best;
            for (int x = 0; x < stride; x++) outBuf[y * (stride + 1) + 1 + x] = Apply(best, raw, y, x, stride, Math.Max(1, bpp));
        }
        return outBuf;
    }

    /// <summary>
    /// Predicts from the unfiltered bytes to the left (a), above (b) and above left (c), taking 0
    /// outside the picture. Differences wrap modulo 256, so 3 - 5 is stored as 254 and the
    /// decoder's addition wraps back.
    /// </summary>
    private static byte Apply(int f, byte[] raw, int y, int x, int stride, int bpp)
    {
        int cur = raw[y * stride + x];
        int a = x >= bpp ? raw[y * stride + x - bpp] : 0;
        int b = y > 0 ? raw[(y - 1) * stride + x] : 0;
        int c = x >= bpp && y > 0 ? raw[(y - 1) * stride + x - bpp] : 0;
        return f switch
        {
            0 => (byte)cur,
            1 => (byte)(cur - a),
            2 => (byte)(cur - b),
            3 => (byte)(cur - (a + b) / 2),
            _ => (byte)(cur - Paeth(a, b, c)),
        };
    }

    /// <summary>
    /// Picks the neighbour nearest to a + b - c: for 10, 20, 10 the estimate is 20, so b wins. Ties
    /// must go a, b, c as in the decoder, or the pixels come back wrong.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    private static byte[] Deflate(byte[] data)
    {
        using var ms = new MemoryStream();
        // The inner using closes the compressor before ToArray, since closing writes the last
        // block and the checksum.
        using (var z = new ZLibStream(ms, CompressionLevel.SmallestSize, leaveOpen: true)) z.Write(data);
        return ms.ToArray();
    }

    private static void Chunk(Stream s, string type, byte[] data)
    {
        Span<byte> len = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(len, data.Length);
        s.Write(len);
        var typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
        s.Write(typeBytes);
        s.Write(data);
        // The checksum covers type and data but not the length; the first result carries into the
        // second call, and the final XOR inverts it.
        uint crc = Crc(typeBytes, 0xFFFFFFFF);
        crc = Crc(data, crc) ^ 0xFFFFFFFF;
        BinaryPrimitives.WriteUInt32BigEndian(len, crc);
        s.Write(len);
    }

    /// <summary>
    /// Entry n is n put through eight steps of the reflected CRC-32 polynomial; 128 shifts down to
    /// 1 in seven steps, and the eighth gives 0xEDB88320.
    /// </summary>
    private static readonly uint[] CrcTable = Enumerable.Range(0, 256).Select(n =>
    {
        uint c = (uint)n;
        for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
        return c;
    }).ToArray();

    private static uint Crc(byte[] data, uint crc)
    {
        foreach (var b in data) crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }
}
