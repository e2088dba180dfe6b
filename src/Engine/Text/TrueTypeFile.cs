/*
 * Reads a font once into plain metrics and a map from code point to glyph, then answers lookups
 * without keeping the bytes. Parse checks the signature, reads the table directory and cuts out
 * the required tables with Table. It passes the character map to ReadCharacterMap, which picks one
 * subtable and hands it to ReadFormat4 or ReadFormat12. The small big-endian readers check bounds
 * and throw InvalidDataException when a needed value lies past the end of their span.
 */
using System.Buffers.Binary;

namespace Engine.Text;

/// <summary>
/// The parts of a TrueType file that layout needs, read straight from its tables: the character map
/// (which code points the font really has), horizontal metrics and the vertical extents. Raylib claims
/// every code point exists, so fallback decisions must come from here.
/// </summary>
public sealed class TrueTypeFile
{
    /// <summary>
    /// Glyph 0 means a missing glyph and is not stored, so the presence of a key is enough to say
    /// that the font has the character.
    /// </summary>
    private readonly Dictionary<int, ushort> _glyphByCodepoint;
    private readonly ushort[] _advances;

    public int UnitsPerEm { get; }
    public int Ascender { get; }
    public int Descender { get; }
    public int LineGap { get; }
    public int GlyphCount { get; }

    private TrueTypeFile(int unitsPerEm, int ascender, int descender, int lineGap, int glyphCount,
        ushort[] advances, Dictionary<int, ushort> glyphByCodepoint)
    {
        UnitsPerEm = unitsPerEm;
        Ascender = ascender;
        Descender = descender;
        LineGap = lineGap;
        GlyphCount = glyphCount;
        _advances = advances;
        _glyphByCodepoint = glyphByCodepoint;
    }

    public int CodepointCount => _glyphByCodepoint.Count;

    public bool HasGlyph(int codepoint) => _glyphByCodepoint.ContainsKey(codepoint);

    /// <summary>Advance width in font units; 0 for a code point the font lacks.</summary>
    public int AdvanceOf(int codepoint)
    {
        if (!_glyphByCodepoint.TryGetValue(codepoint, out var glyph)) return 0;
        if (_advances.Length == 0) return 0;
        // A font may list fewer advances than glyphs, and the last one then holds for the rest:
        // with three advances, glyph 10 uses the one at index 2.
        return _advances[Math.Min(glyph, _advances.Length - 1)];
    }

    /// <summary>Reads a .ttf or .otf with TrueType outlines; collections (.ttc) are refused.</summary>
    public static TrueTypeFile Parse(ReadOnlySpan<byte> data)
    {
        if (data.Length < 12) throw new InvalidDataException("Font file is too short.");
        var tag = BinaryPrimitives.ReadUInt32BigEndian(data);
        if (tag == 0x74746366) throw new InvalidDataException("Font collections (.ttc) are not supported.");
        if (tag != 0x00010000 && tag != 0x4F54544F && tag != 0x74727565)
            throw new InvalidDataException("Not a TrueType font.");

        int tableCount = U16(data, 4);
        var tables = new Dictionary<string, (int Offset, int Length)>();
        for (var i = 0; i < tableCount; i++)
        {
            // The directory follows a 12-byte header with 16 bytes per table, so the third record
            // starts at 44. The name comes first, the offset at 8 and the length at 12.
            var record = 12 + i * 16;
            if (record + 16 > data.Length) throw new InvalidDataException("Font table directory is cut off.");
            var name = System.Text.Encoding.ASCII.GetString(data.Slice(record, 4));
            tables[name] = ((int)U32(data, record + 8), (int)U32(data, record + 12));
        }

        var head = Table(data, tables, "head");
        var hhea = Table(data, tables, "hhea");
        var maxp = Table(data, tables, "maxp");
        var hmtx = Table(data, tables, "hmtx");
        var cmap = Table(data, tables, "cmap");

        int unitsPerEm = U16(head, 18);
        // The vertical values are signed, as the descender is normally negative.
        int ascender = S16(hhea, 4);
        int descender = S16(hhea, 6);
        int lineGap = S16(hhea, 8);
        int metricCount = U16(hhea, 34);
        int glyphCount = U16(maxp, 4);

        // Each full entry is 4 bytes, an advance followed by a side bearing that is not needed
        // here. The smaller of both counts keeps the loop inside a table shorter than announced.
        var advances = new ushort[Math.Min(metricCount, hmtx.Length / 4)];
        for (var i = 0; i < advances.Length; i++) advances[i] = U16(hmtx, i * 4);

        return new TrueTypeFile(unitsPerEm, ascender, descender, lineGap, glyphCount, advances, ReadCharacterMap(cmap));
    }

    private static Dictionary<int, ushort> ReadCharacterMap(ReadOnlySpan<byte> cmap)
    {
        int subtableCount = U16(cmap, 2);
        var best = -1;
        var bestRank = 0;
        for (var i = 0; i < subtableCount; i++)
        {
            var record = 4 + i * 8;
            int platform = U16(cmap, record);
            int encoding = U16(cmap, record + 2);
            var offset = (int)U32(cmap, record + 4);
            if (offset + 4 > cmap.Length) continue;
            int format = U16(cmap, offset);
            // Maps that reach beyond 16-bit code points win over those limited to them. Rank 0
            // cannot beat the starting rank, so other encodings are ignored, and among equals the
            // first stays.
            var rank = (platform, encoding, format) switch
            {
                (3, 10, 12) or (0, 4, 12) or (0, 6, 12) => 3,
                (3, 1, 4) or (0, 3, 4) or (0, 1, 4) or (0, 0, 4) => 2,
                _ => 0,
            };
            if (rank > bestRank)
            {
                bestRank = rank;
                best = offset;
            }
        }
        if (best < 0) throw new InvalidDataException("Font has no Unicode character map.");

        var map = new Dictionary<int, ushort>();
        if (U16(cmap, best) == 12) ReadFormat12(cmap[best..], map);
        else ReadFormat4(cmap[best..], map);
        return map;
    }

    private static void ReadFormat4(ReadOnlySpan<byte> sub, Dictionary<int, ushort> map)
    {
        var segments = U16(sub, 6) / 2;
        var ends = 14;
        // Four parallel arrays follow each other, with two unused bytes after the first. Two
        // segments put them at 14, 20, 24 and 28.
        var starts = ends + segments * 2 + 2;
        var deltas = starts + segments * 2;
        var rangeOffsets = deltas + segments * 2;
        for (var s = 0; s < segments; s++)
        {
            int end = U16(sub, ends + s * 2);
            int start = U16(sub, starts + s * 2);
            var delta = S16(sub, deltas + s * 2);
            var rangeOffsetAt = rangeOffsets + s * 2;
            int rangeOffset = U16(sub, rangeOffsetAt);
            // 0xFFFF is left out because it only closes the segment list.
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                // The sum wraps at 16 bits, as the format requires: code point 65 with a delta of
                // -36 gives glyph 29.
                if (rangeOffset == 0) glyph = (c + delta) & 0xFFFF;
                else
                {
                    // The offset counts bytes from its own position in the table, not from the
                    // start of the subtable. An entry past the end is skipped, which leaves that
                    // character missing instead of failing the font.
                    var at = rangeOffsetAt + rangeOffset + (c - start) * 2;
                    if (at + 2 > sub.Length) continue;
                    glyph = U16(sub, at);
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }
                if (glyph != 0) map[c] = (ushort)glyph;
            }
        }
    }

    private static void ReadFormat12(ReadOnlySpan<byte> sub, Dictionary<int, ushort> map)
    {
        var groups = (int)U32(sub, 12);
        for (var g = 0; g < groups; g++)
        {
            // A group is 12 bytes: first code point, last code point and first glyph. The values
            // 100, 102 and 7 map to glyphs 7, 8 and 9. A list that is cut off keeps the groups
            // read so far.
            var at = 16 + g * 12;
            if (at + 12 > sub.Length) break;
            var start = (int)U32(sub, at);
            var end = (int)U32(sub, at + 4);
            var glyph = (int)U32(sub, at + 8);
            for (var c = start; c <= end; c++, glyph++)
                if (glyph is > 0 and <= ushort.MaxValue) map[c] = (ushort)glyph;
        }
    }

    private static ReadOnlySpan<byte> Table(ReadOnlySpan<byte> data, Dictionary<string, (int Offset, int Length)> tables, string name)
    {
        // Offsets and lengths above the int range arrive here as negative numbers after the cast,
        // hence the sign tests. The slice makes later positions relative to the table and confines
        // reads to it.
        if (!tables.TryGetValue(name, out var t) || t.Offset < 0 || t.Length < 0 || t.Offset + t.Length > data.Length)
            throw new InvalidDataException($"Font has no valid '{name}' table.");
        return data.Slice(t.Offset, t.Length);
    }

    private static ushort U16(ReadOnlySpan<byte> d, int at) =>
        at + 2 <= d.Length ? BinaryPrimitives.ReadUInt16BigEndian(d[at..]) : throw new InvalidDataException("Font table is cut off.");

    /// <summary>
    /// Reinterprets the same 16 bits, so 0xFF38 becomes -200.
    /// </summary>
    private static short S16(ReadOnlySpan<byte> d, int at) => unchecked((short)U16(d, at));

    private static uint U32(ReadOnlySpan<byte> d, int at) =>
        at + 4 <= d.Length ? BinaryPrimitives.ReadUInt32BigEndian(d[at..]) : throw new InvalidDataException("Font table is cut off.");
}
