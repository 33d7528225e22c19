using Platform.Rendering;

namespace Platform.Text;

/// <summary>A font as rich text names it in <c>&lt;font="…"&gt;</c> (for example "HELVETICANEUE-BOLD SDF"), with the material its texts share.</summary>
public sealed class FontAsset
{
    public FontAsset(string name, Font font)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(font);
        Name = name;
        Font = font;
        Material = new Material(Shaders.Default) { Name = name + " Material" };
    }

    public string Name { get; }

    public Font Font { get; }

    /// <summary>Shared by every text drawn in this font; a skin may swap it.</summary>
    public Material Material { get; set; }

    public override string ToString() => Name;
}
