/*
 * Builds a small TrueType-style font in memory, so that tests can choose exact advances and
 * vertical metrics. Map calls collect an advance per codepoint; Build turns the sorted map into
 * glyph ids, encodes the tables and joins them behind a directory. Hhea, hmtx, maxp and cmap must
 * agree on glyph order and counts, which is why they derive from the same sorted arrays. Checksums
 * and search hints are written as zero, so the bytes suit a reader that does not depend on them.
 */
using System.Buffers.Binary;

namespace Platform.Tests.Text;

/// <summary>Writes the smallest font file the metrics reader accepts: head, hhea, maxp, hmtx and one cmap subtable.</summary>
sealed class TestFontBuilder
{
    /// <summary>
    /// Sorted order is what ties things together: a codepoint's position here, plus one, is its
    /// glyph id in both cmap and hmtx.
    /// </summary>
    readonly SortedDictionary<int, int> _advanceByCodepoint = [];

    /// <summary>
    /// Advances and vertical metrics are in these units: 500 of 1000 gives 5 at size 10.
    /// </summary>
    public int UnitsPerEm { get; init; } = 1000;

    public short Ascender { get; init; } = 800;

    public short Descender { get; init; } = -200;

    public short LineGap { get; init; }

    public int MissingGlyphAdvance { get; init; } = 500;

    /// <summary>12 writes a format-12 subtable (whole Unicode range), otherwise format 4 (BMP only).</summary>
    public int CmapFormat { get; init; } = 4;

    public TestFontBuilder Map(int first, int last, int advance)
    {
        // Both ends are included, and a later Map call overwrites the advance of a codepoint
        // already mapped.
        for (var cp = first; cp <= last; cp++)
            _advanceByCodepoint[cp] = advance;
        return this;
    }

    public TestFontBuilder Map(string characters, int advance)
    {
        // Runes rather than chars, so that a surrogate pair is mapped as one codepoint.
        foreach (var rune in characters.EnumerateRunes())
            _advanceByCodepoint[rune.Value] = advance;
        return this;
    }

    /// <summary>Glyph ids follow codepoint order from 1; glyph 0 is the missing glyph.</summary>
    public byte[] Build()
    {
        var codepoints = _advanceByCodepoint.Keys.ToArray();
        // The missing glyph is put first, which shifts the mapped glyphs to start at id 1.
        var advances = new[] { MissingGlyphAdvance }.Concat(_advanceByCodepoint.Values).ToArray();
        // The table directory must be in ascending tag order; the ordinal comparer gives byte
        // order whatever the culture.
        var tables = new SortedDictionary<string, byte[]>(StringComparer.Ordinal)
        {
            ["cmap"] = CmapFormat == 12 ? Format12(codepoints) : Format4(codepoints),
            ["head"] = Head(),
            ["hhea"] = Hhea(MetricCount(advances)),
            ["hmtx"] = Hmtx(advances),
            ["maxp"] = Maxp(advances.Length),
        };
        return Assemble(tables);
    }

    // Trailing glyphs of one advance share the last long metric, as real fonts store them.
    static int MetricCount(int[] advances)
    {
        // Example: advances 500, 600, 600 give 2, as the third glyph repeats the second; 500, 500,
        // 500 give 1. At least one metric stays.
        var count = advances.Length;
        while (count > 1 && advances[count - 2] == advances[^1])
            count--;
        return count;
    }

    byte[] Head()
    {
        var head = new byte[54];
        BinaryPrimitives.WriteUInt32BigEndian(head, 0x00010000);
        BinaryPrimitives.WriteUInt32BigEndian(head.AsSpan(12), 0x5F0F3CF5);
        BinaryPrimitives.WriteUInt16BigEndian(head.AsSpan(18), (ushort)UnitsPerEm);
        return head;
    }

    byte[] Hhea(int metricCount)
    {
        var hhea = new byte[36];
        BinaryPrimitives.WriteUInt32BigEndian(hhea, 0x00010000);
        BinaryPrimitives.WriteInt16BigEndian(hhea.AsSpan(4), Ascender);
        BinaryPrimitives.WriteInt16BigEndian(hhea.AsSpan(6), Descender);
        BinaryPrimitives.WriteInt16BigEndian(hhea.AsSpan(8), LineGap);
        // Must equal the number of long metrics Hmtx writes, or a reader would split that table at
        // the wrong place; both call MetricCount on the same advances.
        BinaryPrimitives.WriteUInt16BigEndian(hhea.AsSpan(34), (ushort)metricCount);
        return hhea;
    }

    static byte[] Hmtx(int[] advances)
    {
        var count = MetricCount(advances);
        // A long metric takes 4 bytes, advance then side bearing; the glyphs after them have only
        // a 2-byte bearing. Bearings stay zero.
        var hmtx = new byte[(count * 4) + ((advances.Length - count) * 2)];
        for (var i = 0; i < count; i++)
            BinaryPrimitives.WriteUInt16BigEndian(hmtx.AsSpan(i * 4), (ushort)advances[i]);
        return hmtx;
    }

    static byte[] Maxp(int glyphCount)
    {
        var maxp = new byte[6];
        BinaryPrimitives.WriteUInt32BigEndian(maxp, 0x00005000);
        BinaryPrimitives.WriteUInt16BigEndian(maxp.AsSpan(4), (ushort)glyphCount);
        return maxp;
    }

    /// <summary>Runs of consecutive codepoints become segments; every other run indexes the glyph array, the rest use a delta.</summary>
    static byte[] Format4(int[] codepoints)
    {
        // Dropping codepoints above 0xFFFF leaves the glyph ids right, because those sort last and
        // the indices before them do not move.
        var runs = Runs(codepoints.Where(cp => cp <= 0xFFFF).ToArray()).ToList();
        // Format 4 requires a final segment ending at 0xFFFF; it has no glyphs of its own.
        runs.Add((0xFFFF, 0xFFFF, 0));
        var segments = runs.Count;
        var glyphArray = new List<ushort>();
        var rangeOffsets = new ushort[segments];
        var deltas = new short[segments];
        for (var s = 0; s < segments - 1; s++)
        {
            var (start, end, firstGlyph) = runs[s];
            if (s % 2 == 1)
            {
                // The offset counts bytes from this segment's own entry in the offset array to its
                // first glyph. With 3 segments, s = 1 and an empty glyph array it is (3 - 1 + 0) *
                // 2 = 4, stepping over the last two offset entries.
                rangeOffsets[s] = (ushort)(((segments - s) + glyphArray.Count) * 2);
                for (var cp = start; cp <= end; cp++)
                    glyphArray.Add((ushort)(firstGlyph + (cp - start)));
            }
            else
            {
                // Readers add the delta modulo 65536, so a wrapped value still works. Start 0x20
                // with glyph 1 gives -31, and 0x41 (65) then maps to 34; start 0xFF01 with glyph 1
                // wraps to 256.
                deltas[s] = unchecked((short)(firstGlyph - start));
            }
        }

        // 0xFFFF + 1 wraps to 0, so the closing segment leads to the missing glyph.
        deltas[segments - 1] = 1;
        // 14 header bytes and the 2-byte pad after the end codes make 16; each segment has four
        // 2-byte values.
        var length = 16 + (segments * 8) + (glyphArray.Count * 2);
        var table = new byte[length];
        var w = new Writer(table);
        w.U16(4).U16((ushort)length).U16(0).U16((ushort)(segments * 2)).U16(0).U16(0).U16(0);
        foreach (var run in runs)
            w.U16((ushort)run.End);
        w.U16(0);
        foreach (var run in runs)
            w.U16((ushort)run.Start);
        foreach (var delta in deltas)
            w.U16(unchecked((ushort)delta));
        foreach (var offset in rangeOffsets)
            w.U16(offset);
        foreach (var glyph in glyphArray)
            w.U16(glyph);
        return Wrap(3, 1, table);
    }

    static byte[] Format12(int[] codepoints)
    {
        var runs = Runs(codepoints).ToList();
        var table = new byte[16 + (runs.Count * 12)];
        var w = new Writer(table);
        w.U16(12).U16(0).U32((uint)table.Length).U32(0).U32((uint)runs.Count);
        foreach (var (start, end, firstGlyph) in runs)
            w.U32((uint)start).U32((uint)end).U32((uint)firstGlyph);
        return Wrap(3, 10, table);
    }

    /// <summary>
    /// Yields inclusive ranges with the glyph id of their first codepoint. Input must be ascending
    /// and free of duplicates: 32, 33, 34, 160 gives (32, 34, 1) and (160, 160, 4). Empty input
    /// yields nothing.
    /// </summary>
    static IEnumerable<(int Start, int End, int FirstGlyph)> Runs(int[] codepoints)
    {
        var i = 0;
        while (i < codepoints.Length)
        {
            var j = i;
            while (j + 1 < codepoints.Length && codepoints[j + 1] == codepoints[j] + 1)
                j++;
            yield return (codepoints[i], codepoints[j], i + 1);
            i = j + 1;
        }
    }

    static byte[] Wrap(ushort platform, ushort encoding, byte[] subtable)
    {
        // 12 bytes are the 4-byte cmap header and one 8-byte encoding record, so the subtable
        // begins at offset 12.
        var cmap = new byte[12 + subtable.Length];
        new Writer(cmap).U16(0).U16(1).U16(platform).U16(encoding).U32(12);
        subtable.CopyTo(cmap, 12);
        return cmap;
    }

    static byte[] Assemble(SortedDictionary<string, byte[]> tables)
    {
        var offset = 12 + (tables.Count * 16);
        // Rounds each table up to a multiple of 4: head's 54 bytes take 56. The loop below must
        // advance by the same amount, or the data would not match the directory.
        var total = offset + tables.Values.Sum(t => (t.Length + 3) & ~3);
        var file = new byte[total];
        var w = new Writer(file);
        w.U32(0x00010000).U16((ushort)tables.Count).U16(0).U16(0).U16(0);
        foreach (var (tag, data) in tables)
        {
            // The directory records the unpadded length, while the offset moves on by the padded
            // one.
            w.U32(BinaryPrimitives.ReadUInt32BigEndian(System.Text.Encoding.ASCII.GetBytes(tag))).U32(0).U32((uint)offset).U32((uint)data.Length);
            data.CopyTo(file, offset);
            offset += (data.Length + 3) & ~3;
        }

        return file;
    }

    /// <summary>
    /// Appends big-endian values to a fixed buffer. The position lives in the instance, so chained
    /// and separate calls carry on from each other; writing past the end throws.
    /// </summary>
    sealed class Writer(byte[] buffer)
    {
        int _at;

        public Writer U16(ushort value)
        {
            BinaryPrimitives.WriteUInt16BigEndian(buffer.AsSpan(_at), value);
            _at += 2;
            return this;
        }

        public Writer U32(uint value)
        {
            BinaryPrimitives.WriteUInt32BigEndian(buffer.AsSpan(_at), value);
            _at += 4;
            return this;
        }
    }
}
