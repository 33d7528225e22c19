/*
 * Checks how FontFace reads metrics and character maps, first on small fonts built in memory and
 * then on the shipped faces. Sample supplies a font with known numbers, which the tests load as it
 * is, with altered bytes, or through a temporary file, so that Load and FromFile can be held to
 * the same results. The later tests gather the characters the game needs and collect those without
 * a glyph, so a failure names them.
 */
using System.Globalization;
using System.Text;
using Platform.Text;

namespace Platform.Tests.Text;

public sealed class FontFaceTests
{
    /// <summary>
    /// The uneven numbers make a mixed-up field show. The maps hold 3 + 3 + 4 + 2 = 12 characters,
    /// and the last two lie above U+FFFF to tell the two cmap formats apart.
    /// </summary>
    static byte[] Sample(int cmapFormat = 4) => new TestFontBuilder { UnitsPerEm = 2048, Ascender = 1900, Descender = -500, LineGap = 67, CmapFormat = cmapFormat }
        .Map("ABC", 1200)
        .Map("ace", 1000)
        .Map(0x4E00, 0x4E03, 2048)
        .Map(0x1F600, 0x1F601, 2300)
        .Build();

    /// <summary>
    /// Format 4 holds 16-bit codepoints, so U+1F600 is absent there although the sample maps it,
    /// while format 12 finds U+1F601. An absent codepoint still has an advance, 500 here, so text
    /// can be measured without a glyph.
    /// </summary>
    [Theory]
    [InlineData(4, 'A', true, 1200)]
    [InlineData(4, 'b', false, 500)]
    [InlineData(4, 'e', true, 1000)]
    [InlineData(4, 0x4E03, true, 2048)]
    [InlineData(4, 0x1F600, false, 500)]
    [InlineData(12, 'C', true, 1200)]
    [InlineData(12, 0x4E02, true, 2048)]
    [InlineData(12, 0x1F601, true, 2300)]
    [InlineData(12, 0x1F602, false, 500)]
    public void Cmap_lookup_gives_glyph_and_advance(int format, int codepoint, bool present, int advance)
    {
        var face = FontFace.Load("sample", Sample(format));

        Assert.Equal(present, face.HasGlyph(codepoint));
        Assert.Equal(advance, face.Advance(codepoint));
    }

    [Fact]
    public void Vertical_metrics_come_from_head_and_hhea()
    {
        var face = FontFace.Load("sample", Sample());

        Assert.Equal((2048, 1900, -500, 67), (face.UnitsPerEm, face.Ascender, face.Descender, face.LineGap));
        // Twelve mapped characters plus glyph 0, the one for missing characters, make 13.
        Assert.Equal(13, face.GlyphCount);
    }

    [Fact]
    public void Cff_flavoured_OpenType_gives_the_same_metrics()
    {
        // Just the four-byte tag at the start changes; the tables stay, so the metrics must still
        // be read from them.
        var data = Sample();
        "OTTO"u8.CopyTo(data);
        var face = FontFace.Load("sample", data);

        Assert.Equal((2048, 1200), (face.UnitsPerEm, face.Advance('B')));
    }

    public static TheoryData<string, byte[], string> BadFiles()
    {
        var good = Sample();
        var collection = (byte[])good.Clone();
        "ttcf"u8.CopyTo(collection);
        // The table records start after the 12-byte header and the first one is cmap, so renaming
        // its tag hides that table and leaves the rest intact.
        var noCmap = (byte[])good.Clone();
        "xmap"u8.CopyTo(noCmap.AsSpan(12));
        return new()
        {
            { "empty", [], "too short" },
            { "text", "hello, this is not a font"u8.ToArray(), "not a TrueType" },
            { "collection", collection, "collections are not supported" },
            { "no cmap", noCmap, "'cmap' is missing" },
            { "cut short", good[..200], "truncated" },
        };
    }

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void Bad_font_data_is_refused_with_the_reason_from_bytes_and_from_a_file(string name, byte[] data, string reason)
    {
        var error = Assert.Throws<FontFormatException>(() => FontFace.Load(name, data));
        Assert.Contains(reason, error.Message);

        // The same bytes go through a file, since FromFile must refuse them for the same reason as
        // Load.
        var file = Path.Combine(Directory.CreateTempSubdirectory("font-").FullName, name + ".ttf");
        File.WriteAllBytes(file, data);
        Assert.Contains(reason, Assert.Throws<FontFormatException>(() => FontFace.FromFile(file)).Message);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(12)]
    public void A_face_from_its_file_lays_out_as_from_its_bytes_and_gives_the_whole_file_to_the_rasteriser(int cmapFormat)
    {
        var data = Sample(cmapFormat);
        var file = Path.Combine(Directory.CreateTempSubdirectory("font-").FullName, "sample.ttf");
        File.WriteAllBytes(file, data);

        var read = FontFace.FromFile(file);
        var loaded = FontFace.Load("sample", data);

        int[] codepoints = ['A', 'b', 'e', 0x4E02, 0x1F600, 0x1F601];
        // The list mixes present and absent codepoints. U+1F600 is absent in format 4 and present
        // in format 12, and both ways of loading must agree in either case.
        Assert.Equal(codepoints.Select(loaded.Advance), codepoints.Select(read.Advance));
        Assert.Equal((loaded.UnitsPerEm, loaded.Ascender, loaded.Descender, loaded.LineGap, loaded.GlyphCount),
            (read.UnitsPerEm, read.Ascender, read.Descender, read.LineGap, read.GlyphCount));
        Assert.Equal(data, read.Data.ToArray());
    }

    /// <summary>Every kanji of the JIS X 0208 first level (the common set a Japanese text is written in).</summary>
    [Fact]
    public void Shipped_faces_cover_the_common_kanji()
    {
        // .NET offers shift_jis only once the code pages provider is registered; without it
        // GetEncoding throws.
        Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);
        var shiftJis = Encoding.GetEncoding("shift_jis", EncoderFallback.ExceptionFallback, DecoderFallback.ReplacementFallback);
        var kanji = new StringBuilder();
        // These lead bytes span the first level. The last one also brings in the first 94 kanji of
        // the second level, so the count comes to 2965 + 94 = 3059.
        for (var lead = 0x88; lead <= 0x98; lead++)
        {
            for (var trail = 0x40; trail <= 0xFC; trail++)
            {
                var text = shiftJis.GetString([(byte)lead, (byte)trail]);
                // An invalid byte pair decodes to a replacement character or to two characters,
                // and this test drops both.
                if (text.Length == 1 && text[0] is >= '\u4E00' and <= '\u9FFF')
                    kanji.Append(text);
            }
        }

        var face = TestFonts.Shipped.Font.Fallbacks[0].Regular;
        var missing = kanji.ToString().Where(c => !face.HasGlyph(c)).ToArray();
        // Guards the check below: if the decoding gave few or no kanji, the list of missing ones
        // would be empty for the wrong reason.
        Assert.InRange(kanji.Length, 2900, 3100);
        Assert.Empty(missing);
    }

    /// <summary>Every character of the game's term table, in all seven languages, is drawn by a face of the chain.</summary>
    [Fact]
    public void Shipped_faces_draw_every_character_of_the_term_table()
    {
        // Tests run from a build output folder, so the search climbs until it meets the solution
        // file and takes the table from the source tree.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Bingo.sln")))
            folder = folder.Parent;
        var terms = File.ReadAllLines(Path.Combine(folder!.FullName, "src", "Client", "Resources", "Localization", "terms.tsv"));
        var font = TestFonts.Shipped.Font;
        var missing = new SortedSet<string>();
        foreach (var line in terms.Skip(1))
        {
            // The first column is left out and the others are joined. Runes keep a surrogate pair
            // together as one codepoint, which two separate chars would not.
            foreach (var rune in string.Join("", line.Split('\t').Skip(1)).EnumerateRunes())
            {
                if (!Rune.IsControl(rune) && !font.Regular.HasGlyph(rune.Value) && !font.Fallbacks.Any(f => f.Regular.HasGlyph(rune.Value)))
                    missing.Add($"U+{rune.Value:X4} {rune}");
            }
        }

        // A table with nothing below its first line would pass the other assertion without testing
        // a character.
        Assert.True(terms.Length > 1);
        Assert.Empty(missing);
    }

    /// <summary>The glyph ranges the seven languages need: the European ones from the Latin face in both weights, the rest from any face of the chain.</summary>
    [Theory]
    [InlineData(0x0020, 0x007E, true)]
    [InlineData(0x00A0, 0x00FF, true)]
    [InlineData(0x0100, 0x017F, true)]
    [InlineData(0x2010, 0x2027, true)]
    [InlineData(0x2030, 0x203A, true)]
    [InlineData(0x20AC, 0x20AC, true)]
    [InlineData(0x2122, 0x2122, true)]
    [InlineData(0x3001, 0x3020, false)]
    [InlineData(0x3030, 0x3037, false)]
    [InlineData(0x303B, 0x303D, false)]
    [InlineData(0x3041, 0x309F, false)]
    [InlineData(0x30A0, 0x30FF, false)]
    [InlineData(0xFF01, 0xFF9F, false)]
    [InlineData(0xFFE0, 0xFFE3, false)]
    [InlineData(0xFFE5, 0xFFE6, false)]
    public void Shipped_faces_cover_the_languages_of_the_game(int first, int last, bool latin)
    {
        var bold = TestFonts.Shipped.Font.Bold!;
        var missing = new List<string>();
        for (var cp = first; cp <= last; cp++)
        {
            // Codepoints with no visible form need no glyph, such as the unassigned U+3097 or the
            // soft hyphen U+00AD.
            if (CharUnicodeInfo.GetUnicodeCategory(cp) is UnicodeCategory.OtherNotAssigned or UnicodeCategory.Control or UnicodeCategory.Format)
                continue;
            var layout = TestFonts.Lay(char.ConvertFromUtf32(cp), new TextSettings { Font = TestFonts.Shipped, Width = 1000, Height = 1000 });
            // Some codepoints may lay out to nothing, which leaves no first glyph to inspect.
            if (layout.Glyphs.Length == 0)
                continue;
            var face = layout.Glyphs[0].Face!;
            // A different codepoint in the glyph means that the replacement character stood in.
            // Bold is checked only where the regular face passed, so each codepoint is listed once
            // at most.
            if (layout.Glyphs[0].Codepoint != cp || (latin && face.Name != "DejaVuSans"))
                missing.Add($"U+{cp:X4} from {face.Name}");
            else if (latin && !bold.HasGlyph(cp))
                missing.Add($"U+{cp:X4} in bold");
        }

        Assert.True(missing.Count == 0, string.Join(" ", missing));
    }
}
