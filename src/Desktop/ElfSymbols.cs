using System.Buffers.Binary;
using System.Text;

namespace IdleArcher.Desktop;

/// <summary>
/// Reads the full symbol table (.symtab, local symbols included) of a 64-bit little-endian ELF file: name to value,
/// the offset from the library's load address. Anything else (another format, a stripped file) gives no symbols.
/// </summary>
public static class ElfSymbols
{
    private const int SymbolTableType = 2;
    private const int SymbolSize = 24;
    private const int SectionHeaderSize = 64;

    /// <summary>The values of those of <paramref name="names"/> the file defines as functions.</summary>
    public static Dictionary<string, ulong> FindFunctions(string file, IReadOnlyCollection<string> names)
    {
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        byte[] data;
        try { data = File.ReadAllBytes(file); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return found; }
        // "\x7fELF", 64-bit, little-endian.
        if (data.Length < 64 || data[0] != 0x7F || data[1] != (byte)'E' || data[2] != (byte)'L' || data[3] != (byte)'F'
            || data[4] != 2 || data[5] != 1) return found;
        var sections = (long)BinaryPrimitives.ReadUInt64LittleEndian(data.AsSpan(0x28));
        var count = BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(0x3C));
        for (var i = 0; i < count; i++)
        {
            var header = sections + (long)i * SectionHeaderSize;
            if (header < 0 || header + SectionHeaderSize > data.Length) return found;
            if (BinaryPrimitives.ReadUInt32LittleEndian(data.AsSpan((int)header + 4)) != SymbolTableType) continue;
            var offset = (long)BinaryPrimitives.ReadUInt64LittleEndian(data.AsSpan((int)header + 0x18));
            var size = (long)BinaryPrimitives.ReadUInt64LittleEndian(data.AsSpan((int)header + 0x20));
            var link = BinaryPrimitives.ReadUInt32LittleEndian(data.AsSpan((int)header + 0x28));
            var strings = sections + (long)link * SectionHeaderSize;
            if (link >= count || strings + SectionHeaderSize > data.Length || offset < 0 || offset + size > data.Length) return found;
            var stringsAt = (long)BinaryPrimitives.ReadUInt64LittleEndian(data.AsSpan((int)strings + 0x18));
            var stringsSize = (long)BinaryPrimitives.ReadUInt64LittleEndian(data.AsSpan((int)strings + 0x20));
            if (stringsAt < 0 || stringsAt + stringsSize > data.Length) return found;
            for (var at = offset; at + SymbolSize <= offset + size; at += SymbolSize)
            {
                var symbol = data.AsSpan((int)at, SymbolSize);
                // Functions only (type 2 in the low bits of st_info), defined in some section.
                if ((symbol[4] & 0xF) != 2 || BinaryPrimitives.ReadUInt16LittleEndian(symbol[6..]) == 0) continue;
                var nameAt = BinaryPrimitives.ReadUInt32LittleEndian(symbol);
                if (nameAt >= stringsSize) continue;
                var name = ReadName(data, stringsAt + nameAt, stringsAt + stringsSize);
                if (names.Contains(name)) found[name] = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
            }
        }
        return found;
    }

    private static string ReadName(byte[] data, long start, long end)
    {
        var stop = start;
        while (stop < end && data[stop] != 0) stop++;
        return Encoding.ASCII.GetString(data, (int)start, (int)(stop - start));
    }
}
