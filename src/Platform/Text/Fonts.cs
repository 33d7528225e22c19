namespace Platform.Text;

/// <summary>The rich-text fonts by name, the default one, and the default inline-picture asset.</summary>
public static class Fonts
{
    public const string LatinRegularFile = "DejaVuSans.ttf";
    public const string LatinBoldFile = "DejaVuSans-Bold.ttf";
    public const string JapaneseFile = "VL-PGothic-Regular.ttf";
    public const string BuiltInName = "DejaVu Sans";

    static readonly Dictionary<string, FontAsset> _byName = new(StringComparer.OrdinalIgnoreCase);

    public static FontAsset? Default { get; set; }

    public static SpriteAsset? DefaultSpriteAsset { get; set; }

    public static void Register(FontAsset asset)
    {
        ArgumentNullException.ThrowIfNull(asset);
        _byName[asset.Name] = asset;
    }

    public static FontAsset? Find(string name) => _byName.GetValueOrDefault(name);

    /// <summary>Forgets every registered font, the default and the sprite asset (a new host starts clean).</summary>
    public static void Reset()
    {
        _byName.Clear();
        Default = null;
        DefaultSpriteAsset = null;
    }

    /// <summary>
    /// The shipped faces of a fonts folder as one font: the Latin face, regular and bold, for the European
    /// languages, with the Japanese face behind it. Registers nothing.
    /// </summary>
    public static FontAsset LoadBuiltIn(string folder)
    {
        var latin = new Font(
            BuiltInName,
            FontFace.FromFile(Path.Combine(folder, LatinRegularFile)),
            FontFace.FromFile(Path.Combine(folder, LatinBoldFile)));
        latin.Fallbacks.Add(new Font("VL PGothic", FontFace.FromFile(Path.Combine(folder, JapaneseFile))));
        return new FontAsset(BuiltInName, latin);
    }
}
