namespace Platform.Text;

/// <summary>A font as rich text names it in <c>&lt;font="…"&gt;</c> (for example "HELVETICANEUE-BOLD SDF").</summary>
public sealed class FontAsset
{
    public FontAsset(string name, Font font)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(font);
        Name = name;
        Font = font;
    }

    public string Name { get; }

    public Font Font { get; }

    public override string ToString() => Name;
}
