using System.Buffers.Binary;

namespace Platform.Text;

/// <summary>
/// One TrueType or OpenType face: the file's bytes for the glyph rasteriser and the metrics that text
/// layout needs, read here in managed code so that lines break the same with and without a window.
/// </summary>
public sealed class FontFace
{
    const uint TrueTypeVersion = 0x00010000;
    const uint AppleTrueType = 0x74727565; // 'true'
    const uint CffOpenType = 0x4F54544F; // 'OTTO'
    const uint Collection = 0x74746366; // 'ttcf'

    // The tables text layout reads; a face read from its file keeps only these until a rasteriser wants the rest.
    static readonly string[] LayoutTables = ["head", "hhea", "maxp", "hmtx", "cmap"];

    readonly string? _path;
    readonly CharacterMap _cmap;
    readonly ushort[] _advances;
    byte[]? _data;

    FontFace(string name, byte[]? data, string? path, CharacterMap cmap, ushort[] advances, int unitsPerEm, int ascender, int descender, int lineGap)
    {
        Name = name;
        _data = data;
        _path = path;
        _cmap = cmap;
        _advances = advances;
        UnitsPerEm = unitsPerEm;
        Ascender = ascender;
        Descender = descender;
        LineGap = lineGap;
    }

    public string Name { get; }

    /// <summary>The whole font file, as the glyph rasteriser reads it; a face loaded from a file reads it here the first time.</summary>
    public ReadOnlyMemory<byte> Data => _data ?? LazyInitializer.EnsureInitialized(ref _data, () => File.ReadAllBytes(_path!));

    public int UnitsPerEm { get; }

    /// <summary>Top of the tallest glyphs above the baseline, in font units (positive).</summary>
    public int Ascender { get; }

    /// <summary>Bottom of the deepest glyphs, in font units (negative below the baseline).</summary>
    public int Descender { get; }

    public int LineGap { get; }

    public int GlyphCount => _advances.Length;

    /// <summary>
    /// The pixel height (ascender to descender) that draws glyphs at an em size of <paramref name="em"/>
    /// pixels: what rasterisers that scale by pixel height must be asked for, so their ink matches layout.
    /// </summary>
    public float PixelHeightForEm(float em) => em * (Ascender - Descender) / UnitsPerEm;

    /// <summary>
    /// A face from its file: the tables layout needs are read now, the whole file only when a rasteriser asks for it
    /// (a headless game never does; the Japanese face alone is 4 MB).
    /// </summary>
    public static FontFace FromFile(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        return Parse(name, ReadLayoutTables(name, path), null, path);
    }

    public static FontFace Load(string name, byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        return Parse(name, data, data, null);
    }

    static FontFace Parse(string name, byte[] tablesData, byte[]? data, string? path)
    {
        var tables = new TableDirectory(name, tablesData);
        var head = tables.Require("head", 54);
        var hhea = tables.Require("hhea", 36);
        var maxp = tables.Require("maxp", 6);
        var unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(head[18..]);
        if (unitsPerEm is < 16 or > 16384)
            throw new FontFormatException($"{name}: units per em {unitsPerEm} is out of range");
        var glyphCount = BinaryPrimitives.ReadUInt16BigEndian(maxp[4..]);
        var metricCount = BinaryPrimitives.ReadUInt16BigEndian(hhea[34..]);
        if (metricCount == 0 || metricCount > glyphCount)
            throw new FontFormatException($"{name}: hhea holds {metricCount} metrics for {glyphCount} glyphs");
        var hmtx = tables.Require("hmtx", metricCount * 4);
        var cmap = CharacterMap.Read(tables.Require("cmap", 4));
        return new FontFace(
            name,
            data,
            path,
            cmap,
            ReadAdvances(hmtx, metricCount, glyphCount),
            unitsPerEm,
            BinaryPrimitives.ReadInt16BigEndian(hhea[4..]),
            BinaryPrimitives.ReadInt16BigEndian(hhea[6..]),
            BinaryPrimitives.ReadInt16BigEndian(hhea[8..]));
    }

    /// <summary>Glyph of the codepoint, 0 (the missing glyph) when the face has none.</summary>
    public int GlyphIndex(int codepoint)
    {
        var glyph = _cmap.GlyphIndex(codepoint);
        return (uint)glyph < (uint)_advances.Length ? glyph : 0;
    }

    public bool HasGlyph(int codepoint) => GlyphIndex(codepoint) != 0;

    /// <summary>Horizontal advance of the codepoint's glyph in font units (the missing glyph's when absent).</summary>
    public int Advance(int codepoint) => _advances[GlyphIndex(codepoint)];

    public int GlyphAdvance(int glyph) => (uint)glyph < (uint)_advances.Length ? _advances[glyph] : _advances[0];

    public override string ToString() => Name;

    /// <summary>
    /// A font file of the layout tables alone: the header, their directory entries at new offsets, and their bytes.
    /// A header or directory cut short is passed on as read, for the directory's own checks to refuse.
    /// </summary>
    static byte[] ReadLayoutTables(string name, string path)
    {
        using var file = File.OpenHandle(path);
        var fileLength = RandomAccess.GetLength(file);
        var head = new byte[12];
        var read = RandomAccess.Read(file, head, 0);
        if (read < head.Length)
            return head[..read];
        var directory = new byte[BinaryPrimitives.ReadUInt16BigEndian(head.AsSpan(4)) * 16];
        read = RandomAccess.Read(file, directory, head.Length);
        if (read < directory.Length)
            return [.. head, .. directory.AsSpan(0, read)];
        var kept = new List<(int Record, uint Offset, int Length)>();
        for (var record = 0; record < directory.Length; record += 16)
        {
            var tag = System.Text.Encoding.ASCII.GetString(directory, record, 4);
            if (Array.IndexOf(LayoutTables, tag) < 0)
                continue;
            var offset = BinaryPrimitives.ReadUInt32BigEndian(directory.AsSpan(record + 8));
            var length = BinaryPrimitives.ReadUInt32BigEndian(directory.AsSpan(record + 12));
            if (offset > fileLength || length > fileLength - offset)
                throw new FontFormatException($"{name}: table '{tag}' is truncated");
            kept.Add((record, offset, (int)length));
        }
        var start = head.Length + (kept.Count * 16);
        var total = start;
        foreach (var table in kept)
            total += table.Length;
        var compact = new byte[total];
        head.CopyTo(compact, 0);
        BinaryPrimitives.WriteUInt16BigEndian(compact.AsSpan(4), (ushort)kept.Count);
        var at = start;
        for (var i = 0; i < kept.Count; i++)
        {
            var (record, offset, length) = kept[i];
            var entry = compact.AsSpan(head.Length + (i * 16), 16);
            directory.AsSpan(record, 16).CopyTo(entry);
            BinaryPrimitives.WriteUInt32BigEndian(entry[8..], (uint)at);
            RandomAccess.Read(file, compact.AsSpan(at, length), offset);
            at += length;
        }
        return compact;
    }

    // Glyphs past the last long metric share its advance (monospaced tails of the table).
    static ushort[] ReadAdvances(ReadOnlySpan<byte> hmtx, int metricCount, int glyphCount)
    {
        var advances = new ushort[glyphCount];
        for (var i = 0; i < metricCount; i++)
            advances[i] = BinaryPrimitives.ReadUInt16BigEndian(hmtx[(i * 4)..]);
        Array.Fill(advances, advances[metricCount - 1], metricCount, glyphCount - metricCount);
        return advances;
    }

    readonly ref struct TableDirectory
    {
        readonly string _name;
        readonly ReadOnlySpan<byte> _data;
        readonly int _count;

        public TableDirectory(string name, ReadOnlySpan<byte> data)
        {
            _name = name;
            _data = data;
            if (data.Length < 12)
                throw new FontFormatException($"{name}: too short for a font file");
            var version = BinaryPrimitives.ReadUInt32BigEndian(data);
            if (version == Collection)
                throw new FontFormatException($"{name}: font collections are not supported; ship the face as a single font file");
            if (version is not (TrueTypeVersion or AppleTrueType or CffOpenType))
                throw new FontFormatException($"{name}: not a TrueType or OpenType file");
            _count = BinaryPrimitives.ReadUInt16BigEndian(data[4..]);
            if (12 + (_count * 16) > data.Length)
                throw new FontFormatException($"{name}: table directory is truncated");
        }

        public ReadOnlySpan<byte> Require(string tag, int minimumLength)
        {
            var wanted = BinaryPrimitives.ReadUInt32BigEndian(System.Text.Encoding.ASCII.GetBytes(tag));
            for (var i = 0; i < _count; i++)
            {
                var record = _data.Slice(12 + (i * 16), 16);
                if (BinaryPrimitives.ReadUInt32BigEndian(record) != wanted)
                    continue;
                var offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
                var length = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
                if (offset > (uint)_data.Length || length > (uint)_data.Length - offset || length < minimumLength)
                    throw new FontFormatException($"{_name}: table '{tag}' is truncated");
                return _data.Slice((int)offset, (int)length);
            }

            throw new FontFormatException($"{_name}: table '{tag}' is missing");
        }
    }
}
