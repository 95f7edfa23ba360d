/*
 * Parses big-endian font tables from the file's bytes into a FontMetrics. Read first maps table
 * tags to ranges, then slices out each table it needs; the later helpers count their offsets from
 * the start of their own slice. A missing table, no Unicode map or zero units per em gives an
 * InvalidDataException, while a read past the end of a span throws from Slice.
 */
using System.Buffers.Binary;

namespace Brakka.Platform.Text;

/// <summary>Reads what text layout needs from a TrueType file: the character map and the horizontal metrics.</summary>
public static class TrueTypeReader
{
    public static FontMetrics Read(string name, ReadOnlySpan<byte> file)
    {
        var tables = ReadTableDirectory(file);
        var head = Table(file, tables, "head");
        var hhea = Table(file, tables, "hhea");
        var unitsPerEm = U16(head, 18);
        var ascender = I16(hhea, 4);
        var descender = I16(hhea, 6);
        var lineGap = I16(hhea, 8);
        var metricCount = U16(hhea, 34);
        var advances = ReadAdvances(Table(file, tables, "hmtx"), metricCount);
        var glyphs = ReadCharacterMap(Table(file, tables, "cmap"));
        if (unitsPerEm == 0) throw new InvalidDataException($"Font '{name}' has no units per em.");
        return new FontMetrics(name, unitsPerEm, ascender, descender, lineGap, glyphs, advances);
    }

    private static Dictionary<string, (int Offset, int Length)> ReadTableDirectory(ReadOnlySpan<byte> file)
    {
        var count = U16(file, 4);
        var tables = new Dictionary<string, (int, int)>(StringComparer.Ordinal);
        for (var i = 0; i < count; i++)
        {
            // Records of 16 bytes follow the 12-byte header: tag, checksum, offset and length. The
            // checksum is skipped, and a repeated tag keeps its last record.
            var record = file.Slice(12 + i * 16, 16);
            var tag = string.Create(4, record[..4].ToArray(), static (chars, bytes) =>
            {
                for (var k = 0; k < 4; k++) chars[k] = (char)bytes[k];
            });
            tables[tag] = ((int)U32(record, 8), (int)U32(record, 12));
        }
        return tables;
    }

    private static ReadOnlySpan<byte> Table(ReadOnlySpan<byte> file, Dictionary<string, (int Offset, int Length)> tables, string tag)
    {
        if (!tables.TryGetValue(tag, out var table) || table.Offset < 0 || table.Offset + table.Length > file.Length)
            throw new InvalidDataException($"The font has no readable '{tag}' table.");
        return file.Slice(table.Offset, table.Length);
    }

    /// <summary>
    /// Each entry is four bytes, an advance and a side bearing, and only the advance is read. In
    /// the format, glyphs numbered metricCount or higher share the last advance, so they have no
    /// entry here.
    /// </summary>
    private static ushort[] ReadAdvances(ReadOnlySpan<byte> hmtx, int metricCount)
    {
        var advances = new ushort[metricCount];
        for (var i = 0; i < metricCount; i++) advances[i] = U16(hmtx, i * 4);
        return advances;
    }

    /// <summary>Glyph numbers by codepoint from the Unicode subtable: format 12 when present, else format 4.</summary>
    private static Dictionary<int, int> ReadCharacterMap(ReadOnlySpan<byte> cmap)
    {
        var count = U16(cmap, 2);
        int format4 = -1, format12 = -1;
        for (var i = 0; i < count; i++)
        {
            var platform = U16(cmap, 4 + i * 8);
            var encoding = U16(cmap, 6 + i * 8);
            var offset = (int)U32(cmap, 8 + i * 8);
            // Platform 0 is Unicode; platform 3 is Windows, where encoding 1 covers the basic
            // plane and 10 the full range.
            var unicode = platform == 0 || (platform == 3 && encoding is 1 or 10);
            if (!unicode || offset + 2 > cmap.Length) continue;
            var format = U16(cmap, offset);
            // The last format 12 subtable wins, but the first format 4 one. Format 12 is preferred
            // because it reaches past 0xFFFF.
            if (format == 12) format12 = offset;
            else if (format == 4 && format4 < 0) format4 = offset;
        }
        if (format12 >= 0) return ReadFormat12(cmap[format12..]);
        if (format4 >= 0) return ReadFormat4(cmap[format4..]);
        throw new InvalidDataException("The font has no Unicode character map.");
    }

    private static Dictionary<int, int> ReadFormat4(ReadOnlySpan<byte> table)
    {
        var map = new Dictionary<int, int>();
        var segments = U16(table, 6) / 2;
        var ends = 14;
        // Two padding bytes separate the end codes from the start codes.
        var starts = ends + segments * 2 + 2;
        var deltas = starts + segments * 2;
        var rangeOffsets = deltas + segments * 2;
        for (var s = 0; s < segments; s++)
        {
            int end = U16(table, ends + s * 2), start = U16(table, starts + s * 2);
            var delta = I16(table, deltas + s * 2);
            var rangeOffset = U16(table, rangeOffsets + s * 2);
            // 0xFFFF is the format's closing marker, not a character to map.
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                // The sum wraps at 16 bits: 40000 + 30000 gives glyph 4464.
                if (rangeOffset == 0) glyph = (c + delta) & 0xFFFF;
                else
                {
                    // The offset counts from the position of its own entry, not from the table's
                    // start: an entry at 42 with offset 6 puts the segment's third character at 42
                    // + 6 + 4 = 52.
                    var at = rangeOffsets + s * 2 + rangeOffset + (c - start) * 2;
                    if (at + 2 > table.Length) continue;
                    glyph = U16(table, at);
                    // Zero means a missing glyph, so delta must not turn it into a real one.
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }
                if (glyph != 0) map[c] = glyph;
            }
        }
        return map;
    }

    private static Dictionary<int, int> ReadFormat12(ReadOnlySpan<byte> table)
    {
        var map = new Dictionary<int, int>();
        var groups = (int)U32(table, 12);
        for (var g = 0; g < groups; g++)
        {
            var group = table.Slice(16 + g * 12, 12);
            uint start = U32(group, 0), end = U32(group, 4), glyph = U32(group, 8);
            // Glyph numbers run along with the codepoints: a group from 0x1F600 with glyph 500
            // maps 0x1F602 to 502. The 0x10FFFF limit also ends the loop when end is the largest
            // uint, which c could never pass.
            for (var c = start; c <= end && c <= 0x10FFFF; c++) map[(int)c] = (int)(glyph + (c - start));
        }
        return map;
    }

    private static ushort U16(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data.Slice(at, 2));
    private static short I16(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadInt16BigEndian(data.Slice(at, 2));
    private static uint U32(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt32BigEndian(data.Slice(at, 4));
}
