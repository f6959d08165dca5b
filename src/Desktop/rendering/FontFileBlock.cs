using System.Buffers;
using System.Buffers.Binary;
using System.IO.MemoryMappedFiles;
using Microsoft.Win32.SafeHandles;

namespace Desktop.Rendering;

/// <summary>
/// A font file seen as one block of bytes the size of the file (what the rasteriser reads), filled
/// from the file as the font is used: every table but the glyph outlines when it is opened, the
/// outline of a glyph when that glyph is first rasterised. The block is memory that takes room only
/// where it is filled, so a Chinese font of megabytes, of which a screen shows a few hundred glyphs,
/// holds little more than its tables and those outlines. (Mapping the file instead brought in the
/// pages around every outline read too, which for such a font came to most of the file.)
/// A font without TrueType outlines (CFF) is read whole.
/// </summary>
internal sealed unsafe class FontFileBlock : MemoryManager<byte>
{
    private const int c_page = 4096;
    private const int c_max_component_depth = 8;

    private readonly SafeFileHandle _file;
    private readonly MemoryMappedFile _memory;
    private readonly MemoryMappedViewAccessor _view;
    private readonly bool[] _filled;
    private byte* _pointer;
    private int _glyf = -1, _loca = -1, _locaLength;
    private bool _longLoca;

    private FontFileBlock(SafeFileHandle file, int length)
    {
        _file = file;
        Length = length;
        _memory = MemoryMappedFile.CreateNew(null, length, MemoryMappedFileAccess.ReadWrite);
        _view = _memory.CreateViewAccessor(0, length, MemoryMappedFileAccess.ReadWrite);
        byte* p = null;
        _view.SafeMemoryMappedViewHandle.AcquirePointer(ref p);
        _pointer = p + _view.PointerOffset;
        _filled = new bool[(length + c_page - 1) / c_page];
    }

    public int Length { get; }

    /// <summary>How much of the file has been read into the block.</summary>
    public long BytesFilled => (long)_filled.Count(f => f) * c_page;

    /// <summary>Opens a font file and fills in its tables; an empty file or one beyond 2 GB cannot be (an ArgumentException or IOException).</summary>
    public static FontFileBlock Open(string path)
    {
        var file = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        FontFileBlock? block = null;
        try
        {
            long length = RandomAccess.GetLength(file);
            if (length is <= 0 or > int.MaxValue) throw new ArgumentException("not a font file's size: " + length + " bytes");
            block = new FontFileBlock(file, (int)length);
            block.FillTables();
            return block;
        }
        catch
        {
            if (block != null) ((IDisposable)block).Dispose();
            else file.Dispose();
            throw;
        }
    }

    /// <summary>Makes sure the outline of a glyph, and of the glyphs a composite one is made of, is in the block.</summary>
    public void FillGlyph(int glyph) => FillGlyph(glyph, 0);

    public override Span<byte> GetSpan() => _pointer == null ? Span<byte>.Empty : new Span<byte>(_pointer, Length);

    public override MemoryHandle Pin(int elementIndex = 0) => new(_pointer + elementIndex);

    public override void Unpin() { }

    /// <summary>The table directory, then every table but the outlines ("glyf"); all of it when the font has no "glyf" and "loca".</summary>
    private void FillTables()
    {
        Fill(0, 12);
        var d = GetSpan();
        int tables = U16(d, 4);
        Fill(12, 12 + tables * 16);
        int head = -1;
        for (int i = 0; i < tables; i++)
        {
            int rec = 12 + i * 16;
            uint tag = U32(d, rec);
            int offset = (int)Math.Min(U32(d, rec + 8), (uint)Length), length = (int)Math.Min(U32(d, rec + 12), (uint)(Length - offset));
            if (tag == 0x676C7966) { _glyf = offset; continue; } // "glyf"
            Fill(offset, offset + length);
            if (tag == 0x6C6F6361) { _loca = offset; _locaLength = length; } // "loca"
            if (tag == 0x68656164) head = offset; // "head"
        }
        if (_glyf < 0 || _loca < 0 || head < 0 || head + 52 > Length)
        {
            _glyf = -1;
            Fill(0, Length);
            return;
        }
        _longLoca = U16(d, head + 50) == 1; // indexToLocFormat
    }

    private void FillGlyph(int glyph, int depth)
    {
        if (_glyf < 0 || depth > c_max_component_depth) return;
        var d = GetSpan();
        int entry = _longLoca ? 4 : 2;
        if (glyph < 0 || (glyph + 2) * entry > _locaLength) return;
        long start = _glyf + (_longLoca ? U32(d, _loca + glyph * 4) : U16(d, _loca + glyph * 2) * 2L);
        long end = _glyf + (_longLoca ? U32(d, _loca + glyph * 4 + 4) : U16(d, _loca + glyph * 2 + 2) * 2L);
        if (end - start < 10 || end > Length) return; // no outline (a space), or not a glyph's header
        Fill((int)start, (int)end);
        if ((short)U16(d, (int)start) >= 0) return; // a simple glyph: its contours are all there
        // A composite glyph: its parts, each a glyph number with offsets and perhaps a scale.
        const int c_words = 0x1, c_scale = 0x8, c_more = 0x20, c_xy_scale = 0x40, c_two_by_two = 0x80;
        int at = (int)start + 10;
        int flags;
        do
        {
            if (at + 4 > end) return;
            flags = U16(d, at);
            FillGlyph(U16(d, at + 2), depth + 1);
            at += 4 + ((flags & c_words) != 0 ? 4 : 2);
            at += (flags & c_scale) != 0 ? 2 : (flags & c_xy_scale) != 0 ? 4 : (flags & c_two_by_two) != 0 ? 8 : 0;
        }
        while ((flags & c_more) != 0);
    }

    /// <summary>Reads the whole pages of the file that hold bytes start to end (not included) into the block, those not read before.</summary>
    private void Fill(int start, int end)
    {
        end = Math.Min(end, Length);
        for (int page = start / c_page; page * c_page < end; page++)
        {
            if (_filled[page]) continue;
            int from = page * c_page, count = Math.Min(c_page, Length - from);
            var target = new Span<byte>(_pointer + from, count);
            for (int read = 0; read < count;)
            {
                int n = RandomAccess.Read(_file, target[read..], from + read);
                if (n <= 0) throw new IOException("the font file ended early");
                read += n;
            }
            _filled[page] = true;
        }
    }

    private static int U16(ReadOnlySpan<byte> d, int at) => BinaryPrimitives.ReadUInt16BigEndian(d.Slice(at, 2));
    private static uint U32(ReadOnlySpan<byte> d, int at) => BinaryPrimitives.ReadUInt32BigEndian(d.Slice(at, 4));

    protected override void Dispose(bool disposing)
    {
        if (_pointer == null) return;
        _pointer = null;
        _view.SafeMemoryMappedViewHandle.ReleasePointer();
        _view.Dispose();
        _memory.Dispose();
        _file.Dispose();
    }
}
