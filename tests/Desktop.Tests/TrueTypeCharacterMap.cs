/*
 * Answers whether a font has a glyph for a character by reading the font file's bytes directly.
 * The constructor finds the cmap table, picks one Unicode subtable and keeps its position and
 * format; HasGlyph then looks the character up in the way that format needs, with glyph 0 meaning
 * none. Positions are byte offsets into the whole file, and numbers are big-endian.
 */
using System.Buffers.Binary;

namespace IdleArcher.Desktop.Tests;

/// <summary>Reads which characters a TrueType font has glyphs for (its cmap, formats 4 and 12), without a renderer.</summary>
public sealed class TrueTypeCharacterMap
{
    private readonly byte[] font;
    private readonly int subtable;
    /// <summary>
    /// Stays 0 until a usable subtable is found, which the constructor relies on to take the first
    /// format 4 table and to detect that there is none.
    /// </summary>
    private readonly int format;

    public TrueTypeCharacterMap(byte[] font)
    {
        this.font = font;
        var cmap = FindTable("cmap");
        var count = U16(cmap + 2);
        for (var i = 0; i < count; i++)
        {
            var record = cmap + 4 + i * 8;
            var platform = U16(record);
            var encoding = U16(record + 2);
            // The record's offset counts from the start of cmap, not of the file.
            var at = cmap + (int)U32(record + 4);
            var kind = U16(at);
            // Prefer the full-Unicode table; keep a basic-plane one otherwise.
            if (kind == 12 && (platform == 3 && encoding == 10 || platform == 0)) { subtable = at; format = 12; return; }
            if (kind == 4 && (platform == 3 && encoding == 1 || platform == 0) && format == 0) { subtable = at; format = 4; }
        }
        if (format == 0) throw new InvalidDataException("The font has no Unicode character map.");
    }

    public bool HasGlyph(int codePoint) => (format == 12 ? Glyph12(codePoint) : Glyph4(codePoint)) != 0;

    private int Glyph4(int c)
    {
        if (c > 0xFFFF) return 0;
        // The font stores twice the segment count.
        var segments = U16(subtable + 6) / 2;
        var ends = subtable + 14;
        // The extra 2 skips a padding field between the end codes and the start codes.
        var starts = ends + segments * 2 + 2;
        var deltas = starts + segments * 2;
        var offsets = deltas + segments * 2;
        for (var i = 0; i < segments; i++)
        {
            // Segments are sorted by end code, so the first one ending at or after c is the only
            // one that can hold it. If that one starts after c, then c lies in a gap.
            if (U16(ends + i * 2) < c) continue;
            var start = U16(starts + i * 2);
            if (start > c) return 0;
            var delta = (short)U16(deltas + i * 2);
            var rangeOffset = U16(offsets + i * 2);
            // The mask wraps the sum to 16 bits. For c = 65 and delta = -29 the glyph is 36.
            if (rangeOffset == 0) return (c + delta) & 0xFFFF;
            // A nonzero range offset counts bytes from its own position in the table to the glyph
            // of the segment's first character.
            var glyph = U16(offsets + i * 2 + rangeOffset + 2 * (c - start));
            return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
        }
        return 0;
    }

    private int Glyph12(int c)
    {
        var groups = (int)U32(subtable + 12);
        for (var i = 0; i < groups; i++)
        {
            var g = subtable + 16 + i * 12;
            var start = U32(g);
            // Glyphs run on within a group: if it starts at 100 with glyph 5, character 102 has
            // glyph 7.
            if (c >= start && c <= U32(g + 4)) return (int)(U32(g + 8) + (uint)c - start);
        }
        return 0;
    }

    private int FindTable(string tag)
    {
        var tables = U16(4);
        for (var i = 0; i < tables; i++)
        {
            // The table directory follows a 12-byte header, with 16 bytes per table.
            var record = 12 + i * 16;
            if (System.Text.Encoding.ASCII.GetString(font, record, 4) == tag) return (int)U32(record + 8);
        }
        throw new InvalidDataException($"The font has no '{tag}' table.");
    }

    private int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(at));
    private uint U32(int at) => BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(at));
}
