/*
 * Turns a font's cmap table into arrays and looks up glyph numbers in them by binary search. Read
 * ranks the subtables, picks one and parses it with ReadFormat4 or ReadFormat12, each of which
 * fills its own set of arrays and leaves the other empty. GlyphIndex tells the two apart by
 * whether there are groups. Malformed tables are refused with FontFormatException while reading,
 * and a codepoint that is not mapped gives glyph 0.
 */
using System.Buffers.Binary;

namespace Platform.Text;

/// <summary>Codepoint to glyph lookup over a cmap subtable of format 4 (BMP segments) or 12 (sequential groups).</summary>
sealed class CharacterMap
{
    /// <summary>
    /// The first four arrays run in parallel, one element per segment; the search needs the end
    /// codes in ascending order.
    /// </summary>
    readonly ushort[] _endCodes = [];
    readonly ushort[] _startCodes = [];
    readonly short[] _deltas = [];
    readonly ushort[] _rangeOffsets = [];
    /// <summary>
    /// Starts with a copy of the range offsets, followed by the rest of the table as 16-bit words.
    /// </summary>
    readonly ushort[] _glyphArray = [];
    readonly uint[] _groupStarts = [];
    readonly uint[] _groupEnds = [];
    readonly uint[] _groupGlyphs = [];

    CharacterMap(ushort[] endCodes, ushort[] startCodes, short[] deltas, ushort[] rangeOffsets, ushort[] glyphArray)
    {
        _endCodes = endCodes;
        _startCodes = startCodes;
        _deltas = deltas;
        _rangeOffsets = rangeOffsets;
        _glyphArray = glyphArray;
    }

    CharacterMap(uint[] groupStarts, uint[] groupEnds, uint[] groupGlyphs)
    {
        _groupStarts = groupStarts;
        _groupEnds = groupEnds;
        _groupGlyphs = groupGlyphs;
    }

    /// <summary>
    /// A format 12 table without groups goes to BmpGlyph, whose empty arrays give 0. The result is
    /// not checked against the number of glyphs here; FontFace.GlyphIndex does that.
    /// </summary>
    public int GlyphIndex(int codepoint) =>
        _groupStarts.Length > 0 ? SegmentedGlyph(codepoint) : BmpGlyph(codepoint);

    /// <summary>Picks the widest Unicode subtable: full repertoire (format 12) first, then the BMP (format 4).</summary>
    public static CharacterMap Read(ReadOnlySpan<byte> cmap)
    {
        if (cmap.Length < 4)
            throw new FontFormatException("cmap table is truncated");
        var count = BinaryPrimitives.ReadUInt16BigEndian(cmap[2..]);
        var best = -1;
        var bestRank = 0;
        for (var i = 0; i < count; i++)
        {
            // Records of 8 bytes follow the 4-byte header: platform, encoding, then the subtable's
            // offset from the start of cmap.
            var record = Slice(cmap, 4 + (i * 8), 8);
            var platform = BinaryPrimitives.ReadUInt16BigEndian(record);
            var encoding = BinaryPrimitives.ReadUInt16BigEndian(record[2..]);
            var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(record[4..]);
            var format = BinaryPrimitives.ReadUInt16BigEndian(Slice(cmap, offset, 2));
            var rank = Rank(platform, encoding, format);
            // Strictly greater: the first of equally ranked subtables wins, and rank 0 is never
            // chosen.
            if (rank > bestRank)
            {
                bestRank = rank;
                best = offset;
            }
        }

        if (best < 0)
            throw new FontFormatException("cmap has no Unicode subtable of format 4 or 12");
        var subtable = cmap[best..];
        return BinaryPrimitives.ReadUInt16BigEndian(subtable) == 12 ? ReadFormat12(subtable) : ReadFormat4(subtable);
    }

    static int Rank(ushort platform, ushort encoding, ushort format)
    {
        // Platform 0 is Unicode; platform 3 is Windows, where encoding 1 is the BMP and 10 the
        // full repertoire.
        var unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
        if (!unicode)
            return 0;
        return format switch
        {
            12 => 2,
            4 => 1,
            _ => 0,
        };
    }

    static CharacterMap ReadFormat4(ReadOnlySpan<byte> table)
    {
        // The 16-bit length wraps in large fonts, so the glyph array is bounded by the cmap table instead.
        var segments = BinaryPrimitives.ReadUInt16BigEndian(Slice(table, 6, 2)) / 2;
        var ends = new ushort[segments];
        var starts = new ushort[segments];
        var deltas = new short[segments];
        var offsets = new ushort[segments];
        var endsAt = 14;
        // Two padding bytes separate end codes from start codes. With 3 segments the arrays begin
        // at 14, 22, 28 and 34.
        var startsAt = endsAt + (segments * 2) + 2;
        var deltasAt = startsAt + (segments * 2);
        var offsetsAt = deltasAt + (segments * 2);
        for (var i = 0; i < segments; i++)
        {
            ends[i] = BinaryPrimitives.ReadUInt16BigEndian(Slice(table, endsAt + (i * 2), 2));
            starts[i] = BinaryPrimitives.ReadUInt16BigEndian(Slice(table, startsAt + (i * 2), 2));
            deltas[i] = BinaryPrimitives.ReadInt16BigEndian(Slice(table, deltasAt + (i * 2), 2));
            offsets[i] = BinaryPrimitives.ReadUInt16BigEndian(Slice(table, offsetsAt + (i * 2), 2));
        }

        // Range offsets point into the glyph array that follows them; keeping it as an array indexed
        // from the offsets table's start makes the pointer arithmetic of the format a plain index.
        var arrayStart = offsetsAt;
        var glyphs = new ushort[(table.Length - arrayStart) / 2];
        for (var i = 0; i < glyphs.Length; i++)
            glyphs[i] = BinaryPrimitives.ReadUInt16BigEndian(table[(arrayStart + (i * 2))..]);
        return new CharacterMap(ends, starts, deltas, offsets, glyphs);
    }

    static CharacterMap ReadFormat12(ReadOnlySpan<byte> table)
    {
        var length = (int)BinaryPrimitives.ReadUInt32BigEndian(Slice(table, 4, 4));
        // Cuts the table to its stated length, so the group count is checked against this subtable
        // and not against what follows it.
        table = Slice(table, 0, length);
        var count = (int)BinaryPrimitives.ReadUInt32BigEndian(Slice(table, 12, 4));
        // Checked before the arrays are allocated: 16 header bytes, then 12 per group, so a length
        // of 40 has room for 2.
        if (count > (table.Length - 16) / 12)
            throw new FontFormatException("cmap format 12 group count exceeds the table");
        var starts = new uint[count];
        var ends = new uint[count];
        var glyphs = new uint[count];
        for (var i = 0; i < count; i++)
        {
            var group = table.Slice(16 + (i * 12), 12);
            starts[i] = BinaryPrimitives.ReadUInt32BigEndian(group);
            ends[i] = BinaryPrimitives.ReadUInt32BigEndian(group[4..]);
            glyphs[i] = BinaryPrimitives.ReadUInt32BigEndian(group[8..]);
        }

        return new CharacterMap(starts, ends, glyphs);
    }

    int BmpGlyph(int codepoint)
    {
        // The unsigned cast also turns negative codepoints into large values, which are refused
        // here.
        if ((uint)codepoint > 0xFFFF)
            return 0;
        // Finds the first segment whose end is not below the codepoint. If there is none, lo stops
        // at the last segment and the check after the loop rejects it.
        int lo = 0, hi = _endCodes.Length - 1;
        while (lo < hi)
        {
            var mid = (lo + hi) >> 1;
            if (_endCodes[mid] < codepoint)
                lo = mid + 1;
            else
                hi = mid;
        }

        if (lo >= _endCodes.Length || _startCodes[lo] > codepoint || _endCodes[lo] < codepoint)
            return 0;
        // The delta applies modulo 65536: codepoint 0xF000 with delta 4099 gives 65539, which
        // wraps to glyph 3.
        if (_rangeOffsets[lo] == 0)
            return (codepoint + _deltas[lo]) & 0xFFFF;
        // A range offset counts bytes from its own entry, which is word lo of the array. With 3
        // segments, lo 1, offset 4 and a codepoint 2 past the start, the index is 1 + 2 + 2 = 5,
        // the third word after the offsets.
        var index = lo + (_rangeOffsets[lo] / 2) + (codepoint - _startCodes[lo]);
        if ((uint)index >= (uint)_glyphArray.Length)
            return 0;
        var glyph = _glyphArray[index];
        // A stored 0 means no glyph, so the delta must not be added to it.
        return glyph == 0 ? 0 : (glyph + _deltas[lo]) & 0xFFFF;
    }

    /// <summary>
    /// Same search over the format 12 groups; it needs at least one group, which GlyphIndex
    /// ensures.
    /// </summary>
    int SegmentedGlyph(int codepoint)
    {
        var cp = (uint)codepoint;
        int lo = 0, hi = _groupEnds.Length - 1;
        while (lo < hi)
        {
            var mid = (lo + hi) >> 1;
            if (_groupEnds[mid] < cp)
                lo = mid + 1;
            else
                hi = mid;
        }

        if (_groupStarts[lo] > cp || _groupEnds[lo] < cp)
            return 0;
        // Glyphs run on with the codepoints: in a group from 0x1F600 at glyph 500, 0x1F602 gives
        // 502.
        return (int)(_groupGlyphs[lo] + (cp - _groupStarts[lo]));
    }

    static ReadOnlySpan<byte> Slice(ReadOnlySpan<byte> data, int offset, int length)
    {
        // Subtracting avoids the overflow that offset + length could cause with a large offset
        // from the file.
        if (offset < 0 || length < 0 || offset > data.Length - length)
            throw new FontFormatException("cmap subtable is truncated");
        return data.Slice(offset, length);
    }
}
