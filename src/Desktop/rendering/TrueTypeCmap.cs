using System.Buffers.Binary;

namespace Desktop.Rendering;

/// <summary>
/// Which characters a TrueType/OpenType font has, read from its "cmap" table (formats 4 and 12),
/// so a glyph is taken from the font that really has it and a missing one is never drawn as the
/// font's empty box or a question mark.
/// </summary>
public sealed class TrueTypeCmap
{
    private readonly ReadOnlyMemory<byte> _data;
    private readonly int _table;
    private readonly int _format;

    private TrueTypeCmap(ReadOnlyMemory<byte> data, int table, int format)
    {
        _data = data;
        _table = table;
        _format = format;
    }

    /// <summary>The map of a font file; null for a collection (.ttc), a damaged file or a font without a Unicode map.</summary>
    public static TrueTypeCmap? TryRead(string file)
    {
        try
        {
            return TryParse(File.ReadAllBytes(file));
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>The map of a font file's bytes (kept, not copied); null as for <see cref="TryRead"/>.</summary>
    public static TrueTypeCmap? TryParse(ReadOnlyMemory<byte> font)
    {
        var data = font.Span;
        try
        {
            if (data.Length < 12) return null;
            uint version = U32(data, 0);
            // TrueType outlines, Apple 'true', or CFF 'OTTO'; 'ttcf' (a collection) is refused.
            if (version != 0x00010000 && version != 0x74727565 && version != 0x4F54544F) return null;
            int tables = U16(data, 4);
            int cmap = -1;
            for (int i = 0; i < tables; i++)
            {
                int rec = 12 + i * 16;
                if (U32(data, rec) == 0x636D6170) cmap = (int)U32(data, rec + 8); // "cmap"
            }
            if (cmap < 0) return null;
            int subtables = U16(data, cmap + 2);
            int best = -1, bestFormat = 0, bestRank = -1;
            for (int i = 0; i < subtables; i++)
            {
                int rec = cmap + 4 + i * 8;
                int platform = U16(data, rec), encoding = U16(data, rec + 2);
                int offset = cmap + (int)U32(data, rec + 4);
                int format = U16(data, offset);
                // Full Unicode (format 12) beats the basic plane (format 4).
                int rank = format == 12 && (platform == 0 || (platform == 3 && encoding == 10)) ? 2
                    : format == 4 && (platform == 0 || (platform == 3 && encoding is 1 or 10)) ? 1 : -1;
                if (rank > bestRank) { best = offset; bestFormat = format; bestRank = rank; }
            }
            return best < 0 ? null : new TrueTypeCmap(font, best, bestFormat);
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    public bool Has(int codepoint) => GlyphIndex(codepoint) != 0;

    /// <summary>The font's glyph number for a character; 0 when it has none.</summary>
    public int GlyphIndex(int cp)
    {
        try
        {
            return _format == 12 ? Format12(cp) : Format4(cp);
        }
        catch (ArgumentOutOfRangeException)
        {
            return 0;
        }
    }

    private int Format4(int cp)
    {
        if (cp > 0xFFFF) return 0;
        var d = _data.Span;
        int segX2 = U16(d, _table + 6);
        int ends = _table + 14, starts = ends + segX2 + 2, deltas = starts + segX2, ranges = deltas + segX2;
        int lo = 0, hi = segX2 / 2 - 1;
        while (lo <= hi)
        {
            int mid = (lo + hi) / 2;
            int end = U16(d, ends + mid * 2);
            if (end < cp) { lo = mid + 1; continue; }
            int start = U16(d, starts + mid * 2);
            if (start > cp) { hi = mid - 1; continue; }
            int delta = (short)U16(d, deltas + mid * 2);
            int rangeAt = ranges + mid * 2;
            int range = U16(d, rangeAt);
            if (range == 0) return (cp + delta) & 0xFFFF;
            int glyph = U16(d, rangeAt + range + (cp - start) * 2);
            return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
        }
        return 0;
    }

    private int Format12(int cp)
    {
        var d = _data.Span;
        long groups = U32(d, _table + 12);
        long lo = 0, hi = groups - 1;
        while (lo <= hi)
        {
            long mid = (lo + hi) / 2;
            int rec = _table + 16 + (int)mid * 12;
            uint start = U32(d, rec), end = U32(d, rec + 4);
            if (cp < start) hi = mid - 1;
            else if (cp > end) lo = mid + 1;
            else return (int)(U32(d, rec + 8) + (cp - start));
        }
        return 0;
    }

    private static int U16(ReadOnlySpan<byte> d, int at) => BinaryPrimitives.ReadUInt16BigEndian(d.Slice(at, 2));
    private static uint U32(ReadOnlySpan<byte> d, int at) => BinaryPrimitives.ReadUInt32BigEndian(d.Slice(at, 4));
}
