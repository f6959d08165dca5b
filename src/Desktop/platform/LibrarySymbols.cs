using System.Buffers.Binary;
using System.Globalization;
using System.IO.MemoryMappedFiles;
using System.Runtime.InteropServices;

namespace Desktop.Platform;

/// <summary>
/// Where the functions a loaded shared library keeps to itself lie in this process: read from the
/// library file's own symbol table (a 64-bit little-endian ELF file that was not stripped), placed
/// by one function the library exports. A name is given only when the code at its address is the
/// code the file holds for it, so a library that is not the file read (or a wrong reading) gives
/// nothing rather than an address to jump into.
/// </summary>
internal static unsafe class LibrarySymbols
{
    private const int c_check_bytes = 16;

    /// <summary>The addresses of <paramref name="names"/>; null when any is missing or does not check.</summary>
    public static Dictionary<string, nint>? Find(nint exported, string exportedName, params string[] names)
    {
        try
        {
            var file = MappedFileOf(exported);
            if (file == null) return null;
            using var map = MemoryMappedFile.CreateFromFile(file, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
            using var view = map.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
            byte* start = null;
            view.SafeMemoryMappedViewHandle.AcquirePointer(ref start);
            try
            {
                var elf = new ReadOnlySpan<byte>(start + view.PointerOffset, checked((int)new FileInfo(file).Length));
                return Find(elf, exported, exportedName, names);
            }
            finally
            {
                view.SafeMemoryMappedViewHandle.ReleasePointer();
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or OverflowException or FormatException)
        {
            return null;
        }
    }

    private static Dictionary<string, nint>? Find(ReadOnlySpan<byte> elf, nint exported, string exportedName, string[] names)
    {
        // "\x7fELF", 64-bit, little-endian.
        if (elf.Length < 64 || BinaryPrimitives.ReadUInt32LittleEndian(elf) != 0x464C457F || elf[4] != 2 || elf[5] != 1) return null;
        var wanted = new HashSet<string>(names, StringComparer.Ordinal) { exportedName };
        var values = SymbolValues(elf, wanted);
        if (values.Count != wanted.Count) return null;
        nint load = exported - (nint)values[exportedName];
        var found = new Dictionary<string, nint>(StringComparer.Ordinal);
        foreach (var (name, value) in values)
        {
            long offset = FileOffsetOf(elf, value);
            if (offset < 0 || offset + c_check_bytes > elf.Length) return null;
            var inMemory = new ReadOnlySpan<byte>((void*)(load + (nint)value), c_check_bytes);
            if (!inMemory.SequenceEqual(elf.Slice((int)offset, c_check_bytes))) return null;
            found[name] = load + (nint)value;
        }
        return found;
    }

    /// <summary>The values of the wanted names in the file's symbol tables (the full one, then the exported one).</summary>
    private static Dictionary<string, ulong> SymbolValues(ReadOnlySpan<byte> elf, HashSet<string> wanted)
    {
        long sectionsAt = (long)BinaryPrimitives.ReadUInt64LittleEndian(elf[0x28..]);
        int sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(elf[0x3A..]);
        int sections = BinaryPrimitives.ReadUInt16LittleEndian(elf[0x3C..]);
        var values = new Dictionary<string, ulong>(StringComparer.Ordinal);
        var encoded = wanted.Select(w => (Name: w, Bytes: System.Text.Encoding.ASCII.GetBytes(w))).ToArray();
        for (int i = 0; i < sections; i++)
        {
            var section = elf.Slice(checked((int)(sectionsAt + (long)i * sectionSize)), 64);
            uint type = BinaryPrimitives.ReadUInt32LittleEndian(section[4..]);
            if (type != 2 && type != 11) continue; // the symbol table, the exported symbols
            var symbols = Slice(elf, section[0x18..], section[0x20..]);
            int linked = (int)BinaryPrimitives.ReadUInt32LittleEndian(section[0x28..]);
            var namesSection = elf.Slice(checked((int)(sectionsAt + (long)linked * sectionSize)), 64);
            var strings = Slice(elf, namesSection[0x18..], namesSection[0x20..]);
            for (int at = 0; at + 24 <= symbols.Length; at += 24)
            {
                var symbol = symbols.Slice(at, 24);
                // Functions only, defined in the file.
                if ((symbol[4] & 0xF) != 2 || BinaryPrimitives.ReadUInt16LittleEndian(symbol[6..]) == 0) continue;
                var name = NameAt(strings, (int)BinaryPrimitives.ReadUInt32LittleEndian(symbol));
                foreach (var (w, bytes) in encoded)
                    if (name.SequenceEqual(bytes)) values.TryAdd(w, BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]));
            }
        }
        return values;
    }

    private static ReadOnlySpan<byte> Slice(ReadOnlySpan<byte> elf, ReadOnlySpan<byte> offset, ReadOnlySpan<byte> size)
        => elf.Slice(checked((int)BinaryPrimitives.ReadUInt64LittleEndian(offset)), checked((int)BinaryPrimitives.ReadUInt64LittleEndian(size)));

    private static ReadOnlySpan<byte> NameAt(ReadOnlySpan<byte> strings, int at)
    {
        if (at < 0 || at >= strings.Length) return default;
        var rest = strings[at..];
        int end = rest.IndexOf((byte)0);
        return end < 0 ? rest : rest[..end];
    }

    /// <summary>Where the file holds the bytes loaded at a virtual address (-1 when no loaded segment holds it).</summary>
    private static long FileOffsetOf(ReadOnlySpan<byte> elf, ulong address)
    {
        long headersAt = (long)BinaryPrimitives.ReadUInt64LittleEndian(elf[0x20..]);
        int headerSize = BinaryPrimitives.ReadUInt16LittleEndian(elf[0x36..]);
        int headers = BinaryPrimitives.ReadUInt16LittleEndian(elf[0x38..]);
        for (int i = 0; i < headers; i++)
        {
            var header = elf.Slice(checked((int)(headersAt + (long)i * headerSize)), 56);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header) != 1) continue; // a loaded segment
            ulong offset = BinaryPrimitives.ReadUInt64LittleEndian(header[8..]);
            ulong virtualAddress = BinaryPrimitives.ReadUInt64LittleEndian(header[16..]);
            ulong fileSize = BinaryPrimitives.ReadUInt64LittleEndian(header[32..]);
            if (address >= virtualAddress && address < virtualAddress + fileSize) return (long)(address - virtualAddress + offset);
        }
        return -1;
    }

    /// <summary>The file mapped at an address of this process (Linux), null when none is.</summary>
    private static string? MappedFileOf(nint address)
    {
        if (!OperatingSystem.IsLinux()) return null;
        ulong a = (ulong)address;
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            // "start-end perms offset dev inode path"
            int dash = line.IndexOf('-');
            int space = line.IndexOf(' ');
            if (dash < 0 || space < dash) continue;
            ulong from = ulong.Parse(line.AsSpan(0, dash), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            ulong to = ulong.Parse(line.AsSpan(dash + 1, space - dash - 1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            if (a < from || a >= to) continue;
            int path = line.IndexOf('/');
            return path < 0 ? null : line[path..];
        }
        return null;
    }

    /// <summary>The address of an exported function of the library that a P/Invoke of <paramref name="assembly"/> names <paramref name="library"/>.</summary>
    public static nint Exported(string library, System.Reflection.Assembly assembly, string name)
        => NativeLibrary.TryLoad(library, assembly, null, out var handle) && NativeLibrary.TryGetExport(handle, name, out var address) ? address : 0;
}
