using Platform.Assets;

namespace Platform.Text;

/// <summary>
/// The font of texts that name none: <see cref="Fonts.Default"/>, else the shipped faces, read once from the
/// resources' "Fonts" folder (or a "Fonts" folder beside the program).
/// </summary>
static class DefaultFonts
{
    static FontAsset? _shipped;
    static readonly Lock Gate = new();

    public static FontAsset Get()
    {
        if (Fonts.Default is { } chosen)
            return chosen;
        lock (Gate)
        {
            return _shipped ??= LoadShipped();
        }
    }

    static FontAsset LoadShipped()
    {
        string[] folders = [Path.Combine(BuiltInResources.Root, "Fonts"), Path.Combine(AppContext.BaseDirectory, "Fonts")];
        foreach (var folder in folders)
        {
            if (File.Exists(Path.Combine(folder, Fonts.LatinRegularFile)))
                return Fonts.LoadBuiltIn(folder);
        }
        throw new FileNotFoundException($"no font: set Fonts.Default, or ship {Fonts.LatinRegularFile} in '{folders[0]}'");
    }
}
