using Platform.Text;

namespace Platform.Tests.Text;

/// <summary>
/// A monospaced test family with round numbers (at size 10: Latin 5 wide, kana and ideographs 10 wide,
/// lines 10 high; its bold cut is 6 wide), and the shipped faces of the game.
/// </summary>
static class TestFonts
{
    public const float Size = 10f;

    static readonly Lazy<FontAsset> _mono = new(() =>
    {
        var regular = FontFace.Load("Mono", MonoFile(500));
        var bold = FontFace.Load("Mono-Bold", MonoFile(600));
        return new FontAsset("Mono", new Font("Mono", regular, bold));
    });

    static readonly Lazy<FontAsset> _shipped = new(() => Fonts.LoadBuiltIn(Path.Combine(AppContext.BaseDirectory, "Fonts")));

    public static FontAsset Mono => _mono.Value;

    public static FontAsset Shipped => _shipped.Value;

    public static byte[] MonoFile(int latinAdvance) => new TestFontBuilder()
        .Map(0x20, 0x7E, latinAdvance)
        .Map(0xA0, 0xFF, latinAdvance)
        .Map("\u2010\u2013\u2014\u2026", latinAdvance)
        .Map(0x3000, 0x30FF, 1000)
        .Map(0x4E00, 0x9FFF, 1000)
        .Map(0xFF01, 0xFF5E, 1000)
        .Build();

    public static TextSettings Settings(float width = 1000f, float height = 1000f, TextMarkup markup = TextMarkup.Full) => new()
    {
        Font = Mono,
        FontSize = Size,
        Width = width,
        Height = height,
        Markup = markup,
    };

    public static TextLayout Lay(string text, in TextSettings settings)
    {
        var layout = new TextLayout();
        layout.Update(text, settings);
        return layout;
    }

    /// <summary>The source text of each shown line, joined by "|".</summary>
    public static string LineTexts(TextLayout layout, string text)
    {
        var parts = new List<string>();
        foreach (var line in layout.Lines)
            parts.Add(text[line.SourceStart..line.SourceEnd]);
        return string.Join("|", parts);
    }
}
